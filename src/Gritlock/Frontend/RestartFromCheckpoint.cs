namespace Gritlock;

/// <summary>Rebuilds the level around the last checkpoint after every hunter has died, keeping its map and sounds.</summary>
public sealed class RestartFromCheckpoint : Component
{
    Main main = null!;
    IEnumerator<bool> stages = null!;
    bool loading;

    public void Init(Main main) => (this.main, stages) = (main, Restart(main.game));

    public void ContinueFromDevLoader() => loading = false;

    public override void Step()
    {
        if (!loading)
            stages.MoveNext();
    }

    // Each yield ends a frame.
    IEnumerator<bool> Restart(Game game)
    {
        loading = true;
        main.StartDevLoader();
        game.CheckAddPlayerTwo();

        do yield return true;
        while (!game.IsGameReady(includePlayers: true));
        main.snd.InitGameSound();
        game.RestartGame(fetchPlayerData: true);

        do yield return true;
        while (!game.IsGameReady(includePlayers: true) || !game.levelObjectsLoaded);
        main.devLoader?.Kill();

        yield return true;
        main.gamepad.Reset();
        game.StartPlayGame();

        yield return true;
        main.snd.ContinueMusic();
        main.EndRestartFromCheckPoint();
    }
}
