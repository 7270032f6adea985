namespace Gritlock;

/// <summary>Goes straight into the level that the game was launched with, without any page.</summary>
sealed class DirectLoad : Component
{
    public void Init(Main main)
    {
        var level = Levels.Of(main.Launch.Level!).Id;
        var data = main.gameData;
        (data.areaNr, data.levelNr) = (level.AreaIndex, level.Index);
        (data.player1Character, data.player2Character) = (Character.Zevev, Character.DidOve);
        main.devLevelName = level.Name;
        Run(Load(main));
    }

    IEnumerator<Wait> Load(Main main)
    {
        main.loadManager.LoadGlobalAudio();
        do yield return Wait.Frame;
        while (!main.loadManager.globalAudioLoaded);

        main.gfx.InitGameGfxOneTime();
        main.StartDevLoader();
        var loader = main.devLoader!;
        loader.loaded = () => Run(Play(main, loader));
    }

    IEnumerator<Wait> Play(Main main, DevLoader loader)
    {
        main.snd.InitGameSound();
        main.StartGame();
        var game = main.game;
        while (!game.IsGameReady(includePlayers: true))
            yield return Wait.Frame;

        loader.Kill();
        main.loadManager.StartLoadLevelClipBundles();
        while (!main.loadManager.IsLevelClipsLoaded())
            yield return Wait.Frame;

        game.StartPlayGame();
        foreach (var hunter in game.Players)
            hunter.gameStatus = "waitLevelIntro";
        main.snd.SetMuteEffects(false);
        main.snd.StartGameMusic(pause: false);
        Destroy();
    }
}
