namespace Gritlock;

/// <summary>The frame round a gang's opening scene: a second of black, the script, and the camera's glide back.</summary>
public abstract class GangIntro : CineMaticBase
{
    const string SeenFlag = "levelIntro";
    const int LeadInFrames = 60;

    protected readonly Emoticon emoticon;

    /// <summary>All lines and sounds of the script play here.</summary>
    protected Channel? audioSource;

    readonly Clip? introClip;
    readonly int outroFrames;
    int delayTimer = LeadInFrames;

    /// <param name="main">The root component.</param>
    /// <param name="centre">The middle of the scene, in the level.</param>
    /// <param name="music">The path of its music.</param>
    /// <param name="portrait">Who speaks first.</param>
    /// <param name="outroFrames">How long the camera takes to get back to the hunters.</param>
    protected GangIntro(Main main, (int X, int Y) centre, string music, string portrait, int outroFrames)
        : base(main)
    {
        this.outroFrames = outroFrames;
        introClip = main.Runtime.Assets.LoadClip(music);
        audioSource = snd.GetEnemyAudioSource();
        camEaseX = new Easing(centre.X * myRes - gfx.screenWidth / 2);
        camEaseY = new Easing(centre.Y - game.camHeight / 2);
        emoticon = new Emoticon(main, game.hud.GetPortrait(portrait), Hud.MainPortrait);
    }

    public override bool FrameEvent()
    {
        if (delayTimer > 0)
        {
            DoLeadIn();
            return isOK;
        }

        if (++time < 30 && snd.IsMusicPlaying())
            snd.PauseMusic(pauseAmbience: false);
        if (time == 1)
            game.SceneFade?.FadeOut(frames: 60);
        DoScript();
        MoveCamera();
        return base.FrameEvent();
    }

    public override void Kill()
    {
        emoticon.Kill();
        snd.Release(ref audioSource);
        base.Kill();
        isOK = false;
    }

    /// <summary>The scene itself, by <see cref="SetPiece.time"/>. It ends by starting the outro.</summary>
    protected abstract void DoScript();

    /// <summary>The screen has gone black and the scene is about to play.</summary>
    protected virtual void Begin() { }

    /// <summary>This run of the level has shown the scene already.</summary>
    protected virtual void AlreadySeen() { }

    protected virtual void RestoreMusic() => snd.ResumeMusic();

    /// <param name="marker">The speech marker, when the speaker is not the one of <see cref="emoticon"/>.</param>
    protected void Say(
        string clipId,
        SpriteObject speaker,
        float offsetX,
        float offsetY,
        string subtitleKey,
        Emoticon? marker = null
    )
    {
        audioSource?.PlayOnce(snd.GetLevelClip(clipId));
        int frames = (int)(snd.GetLevelClipLength(clipId) * 60);
        (marker ?? emoticon).Start(
            "!",
            speaker.sprite,
            offsetX,
            offsetY,
            frames,
            main.gameText.GetSubtitle(subtitleKey)
        );
    }

    protected override void DoOutro()
    {
        base.DoOutro();
        if (outroTime > outroFrames)
        {
            Finish();
            return;
        }
        if (outroTime == 1)
        {
            camEaseX.Start(game.camX, (int)camPos.X, outroFrames);
            camEaseY.Start(game.camY, (int)camPos.Y, outroFrames);
        }
        camEaseX.UpdateEndValue(camPos.X);
        camEaseY.UpdateEndValue(camPos.Y);
        audioSource?.Volume = 1 - (float)outroTime / outroFrames;
    }

    protected override void Finish()
    {
        base.Finish();
        RestoreMusic();
        if (skip)
            main.GetBlackbars().HideBars();
        else
            main.GetBlackbars().FadeOut(30);
        game.objectMoveCam = false;
        game.InstantCam();
        Kill();
    }

    void DoLeadIn()
    {
        if (delayTimer == LeadInFrames && !game.levelPersistentFlags.Add(SeenFlag))
        {
            AlreadySeen();
            Kill();
            return;
        }
        if (delayTimer == LeadInFrames)
            TakeOver();
        if (delayTimer-- != LeadInFrames / 2)
            return;
        introSource = snd.GetEnemyAudioSource();
        (introSource.Clip, introSource.Bus) = (introClip, snd.musicGroup);
        introSource.Play();
    }

    void TakeOver()
    {
        main.gameValues.introPlayed = true;
        game.ResetPlayersKeys();
        game.PauseGame(this, runPlayers: false);
        game.objectMoveCam = true;
        main.GetBlackbars().ShowBars();
        // A restart or a quit begun in the lead-in owns the fader, and its fade hides the scene's start as well.
        game.SceneFade?.InstantFadeIn();
        Begin();
        MoveCamera();
    }

    void MoveCamera() => (game.camX, game.camY) = (camEaseX.FrameEvent(), camEaseY.FrameEvent());
}
