namespace Gritlock;

/// <summary>A cut-scene inside a level. It ends with an outro that hands the camera back, or is skipped through black.</summary>
public abstract class CineMaticBase : SetPiece
{
    const int SkipFrames = 30;

    protected Easing camEaseX = new(),
        camEaseY = new();

    /// <summary>Where the hunters' own camera would be now.</summary>
    protected Vector2 camPos;
    protected bool outro,
        skip;
    protected int outroTime,
        skipTime;

    /// <summary>Plays the scene's music.</summary>
    protected Channel? introSource;

    protected CineMaticBase(Main main)
        : base(main, 250, 250)
    {
        keepActive = true;
        game.hud.skipButton.Enable();
    }

    /// <summary>A subclass runs its script first, then this.</summary>
    public override bool FrameEvent()
    {
        if (!outro && !skip && game.hud.skipButton.FrameEvent())
            StartSkip();
        if (skip)
            DoSkip();
        else if (outro)
            DoOutro();
        return isOK;
    }

    public override void Kill()
    {
        snd.Release(ref introSource);
        base.Kill();
    }

    protected virtual void StartOutro(bool stayPaused = false)
    {
        outro = true;
        game.hud.skipButton.Disable();
        if (!stayPaused)
            game.UnPauseGame();
        camPos = game.GetCamValues();
    }

    protected virtual void DoOutro()
    {
        outroTime++;
        camPos = game.GetCamValues();
    }

    protected virtual void StartSkip()
    {
        skip = true;
        game.UnPauseGame();
    }

    /// <summary>
    /// Goes through black. A quit or a restart begun meanwhile owns the fader, and its fade hides the cut as well.
    /// </summary>
    protected virtual void DoSkip()
    {
        skipTime++;
        introSource?.Volume = 1 - (float)skipTime / SkipFrames;
        if (skipTime == 1)
            game.SceneFade?.FadeIn(frames: SkipFrames);
        if (skipTime != SkipFrames)
            return;
        Finish();
        game.SceneFade?.FadeOut(frames: 40);
        snd.Release(ref introSource);
    }

    protected virtual void Finish() => game.hud.ClearPortraits();
}
