/*
 * Carries the change to the arena through in stages, spread over many frames. Step turns the disk
 * and then advances the iterator from Load by one stage, unless the dev loader is still at work.
 * Load fetches the level, restarts the game, loads the level's clips, fades the disk out and hands
 * control back through EndGoToBoss. The flag loading stops the iterator, and loaded passes the
 * disk's alpha from AnimateIcon to Load.
 */
namespace Gritlock;

/// <summary>Switches the running game to an area's arena, with a disk spinning in the corner while it loads.</summary>
public sealed class GoToBoss : Component
{
    const int FadeFrames = 20;
    const int IconFrames = 8;
    const float IconSeconds = 0.13f;

    Main main = null!;
    IEnumerator<bool> stages = null!;
    Node diskette = null!;
    Sprite[] frames = [];
    float frameTime;
    int frameNr,
        disketteAlpha;
    bool loading,
        loaded;

    /// <summary>
    /// Creating the iterator runs nothing of Load yet; its first part runs with the first Step.
    /// </summary>
    public void Init(Main main)
    {
        (this.main, stages) = (main, Load(main.game));
        var gfx = main.gfx;
        frames = gfx.GetGameGfx("Saving");
        frameTime = Runtime.Clock.Seconds;
        diskette = Runtime.Scene.Create("Diskette");
        (diskette.Sprite, diskette.Layer, diskette.Order, diskette.Alpha) = (frames[0], Layers.Menu, 10000, 0);
        gfx.SetScale(diskette, gfx.maxRes, gfx.maxRes);
        gfx.SetPos(diskette, gfx.screenWidth - 25 * gfx.maxRes, 39 * gfx.maxRes);
    }

    /// <summary>
    /// Load stays at its first yield until this is called.
    /// </summary>
    public void ContinueFromDevLoader() => loading = false;

    public override void Step()
    {
        AnimateIcon();
        if (!loading)
            stages.MoveNext();
    }

    /// <summary>
    /// The disk is a node of its own, so it is destroyed along with this component.
    /// </summary>
    protected override void Destroyed() => diskette.Destroy();

    void AnimateIcon()
    {
        // Fades in over 20 steps and stops once loaded is set, or it would work against the fading
        // out in Load.
        if (!loaded && disketteAlpha < FadeFrames)
            diskette.Alpha = ++disketteAlpha / (float)FadeFrames;

        // By the clock, so that it keeps turning while a slow load holds the frames back.
        if (Runtime.Clock.Seconds - frameTime < IconSeconds)
            return;
        frameTime = Runtime.Clock.Seconds;
        frameNr = (frameNr + 1) % IconFrames;
        diskette.Sprite = frames[frameNr];
    }

    // Each yield ends a frame.
    IEnumerator<bool> Load(Game game)
    {
        game.CheckAddPlayerTwo();
        main.devLevelName = main.gameValues.GetBossLevel();
        // Set before the loader starts, so that a ContinueFromDevLoader during that call is not
        // overwritten.
        loading = true;
        main.StartDevLoader();

        // Waits at least one frame before the first test, as do the loops below.
        do yield return true;
        while (!game.IsGameReady(includePlayers: true));
        main.snd.InitGameSound();
        game.PreloadFetchPlayersData();
        game.RestartGame(fetchPlayerData: false);

        do yield return true;
        while (!game.IsGameReady(includePlayers: true) || !game.objectsLoaded);
        main.loadManager.StartLoadLevelClipBundles();
        main.devLoader?.Kill();

        do yield return true;
        while (!main.loadManager.IsLevelClipsLoaded());
        main.snd.ClearUnusedLevelClips();
        main.gfx.ClearUnusedLevelGfx();
        game.FetchPlayersData();
        loaded = true;

        for (int time = 1; time <= FadeFrames; time++)
        {
            yield return true;
            diskette.Alpha = 1 - time / (float)FadeFrames;
        }
        main.gamepad.Reset();
        game.StartPlayGame();

        yield return true;
        main.gamepad.Reset();
        main.EndGoToBoss();
    }
}
