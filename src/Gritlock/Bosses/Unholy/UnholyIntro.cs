/*
 * Runs the boss's entrance as a small state machine on status and time, which it shares with its
 * base class. The constructor picks the route: "intro" for the full show, "arcadeintro" for the
 * filling bar, or straight to "gameon" after a restart. FrameEvent polls the skip button and then
 * steps the current status. The routes meet in DoGameOn, which moves the camera to the players,
 * starts the fight's music and lets the boss be hurt. The time set on entering "gameon" decides
 * which of its steps still run.
 */
namespace Gritlock;

/// <summary>
/// The goalie's entrance. In full, a show timed to the speech that the hunters heard on their way up: the camera
/// comes down from high over the rink while he works the crowd from the stands, then he leaps onto the ice. Arcade
/// players get a short show of his bar filling, and after a restart, or a skip, only the last part plays.
/// </summary>
public sealed class UnholyIntro : ArenaIntro
{
    const int CentreX = 300;
    const int StandX = 440;
    const int PlayY = 320;
    const int SpeechEndSeconds = 52;

    /// <summary>The show's clock never starts later than this frame of the speech.</summary>
    const int LatestStart = 2200;

    /// <summary>From this frame of the show on the speech is kept to the show's clock.</summary>
    const int SyncFrom = 1741;

    /// <summary>
    /// Frames of the show's clock, 60 to the second, at which the entry of IntroAnims with the same
    /// index begins, so both arrays must keep the same length and the times must rise. DoStaging
    /// counts from these: index 7 is 5286, so its step at 255 falls on frame 5541.
    /// </summary>
    static readonly int[] TimeSync =
    [
        1800,
        2298,
        2895,
        3375,
        3745,
        4591,
        4890,
        5286,
        5622,
        5868,
        6282,
        6450,
        6732,
        6924,
    ];

    /// <summary>
    /// The empty last entry is the end mark: DoIntro goes over to the name show there, which also
    /// keeps introNr inside both arrays.
    /// </summary>
    static readonly string[] IntroAnims =
    [
        "intro0",
        "intro1",
        "intro2",
        "intro3",
        "intro4",
        "intro5",
        "introidle",
        "intro6",
        "intro7",
        "idle",
        "intro8",
        "idle",
        "intro9",
        "",
    ];

    UnholySystem? unholySystem;
    readonly UnholyKeeper unholyKeeper;
    readonly UnholyCrowd unholyCrowd;
    public readonly bool arcade;
    /// <summary>
    /// Shakes set off by BounceCam; they reach the camera only through SetCameraWithSprings.
    /// </summary>
    readonly Boing camBoingX = new(0.2f, 0.9f),
        camBoingY = new(0.4f, 0.8f);
    Easing camEaseX;
    Easing? camEaseY;
    /// <summary>
    /// DoIntro writes these to the boss every frame, so he is held at x 300, y 315 until DoStaging
    /// starts his leap.
    /// </summary>
    readonly Easing unholyEaseX = new(CentreX),
        unholyEaseY = new(315);
    public int introNr;
    readonly GameText.Subtitle[] subtitles = [];
    int subtitleIndex;

    public UnholyIntro(Main main, UnholySystem unholySystem, bool inContinue)
        : base(main)
    {
        this.unholySystem = unholySystem;
        unholyKeeper = unholySystem.unholyKeeper!;
        unholyCrowd = unholySystem.crowd!;
        arcade = main.gameData.IsArcade;
        main.GetBlackbars().ShowBars();
        game.objectMoveCam = true;
        // The camera's x is the left edge of the view, so half the screen comes off to centre it
        // on CentreX. The y values work the same way with half of camHeight.
        camEaseX = new Easing(CentreX * myRes - gfx.screenWidth / 2f);
        game.ResetPlayersKeys();

        if (inContinue || arcade)
        {
            camEaseY = new Easing(PlayY - game.camHeight / 2f);
            SetCamera();
            unholyKeeper.StartBossContinueHealthbar();
            StandReady();
            // A restart wins over arcade. DoGameOn adds one before it looks at time, so -90 makes
            // its first step -89, where the boss is activated.
            if (inContinue)
                (status, time) = ("gameon", -90);
            else
            {
                (status, time) = ("arcadeintro", -20);
                SetCamera();
            }
            game.hud.skipButton.Disable();
            return;
        }

        // Cut short or not, the players may always skip the speech.
        game.hud.skipButton.Enable();
        camEaseY = new Easing(0);
        (status, time) = ("intro", 0);
        // The centre of the view starts at y -100, above the rink, and comes down to 246.
        float top = -game.camHeight / 2f - 100;
        (game.camX, game.camY) = (camEaseX.endVal, top);
        float song = snd.GetMusicTime(UnholySystem.SpeechSong);
        // The descent is timed to end when the speech reaches 52 seconds: with the music at 40 it
        // takes 12 * 60 = 720 frames. From 52 seconds on it takes a single second.
        int descent = song < SpeechEndSeconds ? (int)((SpeechEndSeconds - song) * 60) : 60;
        camEaseY.Start(top, 246 - game.camHeight / 2f, descent, easeOut: true);
        subtitles = main.gameText.GetSubtitle("bounty2-5") ?? [];
        (introNr, subtitleIndex) = (0, 0);
        unholyKeeper.StartBossHealthbar(top: true);
    }

    protected override Enemy2 Boss => unholyKeeper;

    /// <summary>
    /// The same fill that DoArcadeIntro does by hand: 80 frames, a time of 25, counting up.
    /// </summary>
    protected override (int Frames, int Time, bool CountUp) NameShowFill => (80, 25, true);

    /// <summary>Whether the show's camera has come down to the rink.</summary>
    public float CameraY => game.camY;

    /// <summary>
    /// Leaves the springs out, so BounceCam has no effect during DoGameOn. Needs camEaseY, which
    /// Kill clears.
    /// </summary>
    void SetCamera()
    {
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY!.FrameEvent();
    }

    void SetCameraWithSprings()
    {
        game.camX = camEaseX.FrameEvent() + camBoingX.FrameEvent();
        game.camY = camEaseY!.FrameEvent() + camBoingY.FrameEvent();
    }

    public void BounceCam(float x, float y)
    {
        camBoingX.Start(x);
        camBoingY.Start(y);
    }

    /// <summary>He stands on the ice facing the hunters, ready for the last part.</summary>
    void StandReady()
    {
        unholyKeeper.SetDir(-1, force: true);
        unholyKeeper.SetPos(StandX, UnholyKeeper.IceY);
        unholyKeeper.SetAnim("idle");
        unholyKeeper.enemy.SetLayer(Layers.Enemies1);
    }

    public override void FrameEvent()
    {
        var skip = game.hud.skipButton;
        // The button is stepped only while enabled. After a skip the new status gets its first
        // step in this same frame.
        if (skip.GetEnabled() && skip.FrameEvent())
            Skip();
        if (status == "arcadeintro")
            DoArcadeIntro();
        else
            StepStatus();
    }

    public override void Kill()
    {
        unholySystem = null;
        camEaseY = null;
    }

    /// <summary>
    /// Entering at -130 rather than -90 gives DoGameOn room to fade the speech out before the boss
    /// is activated at -89.
    /// </summary>
    void Skip()
    {
        MakeBossTheCheckpoint();
        // A fresh easing drops a descent still under way, so the view cuts straight to playing
        // height.
        camEaseY = new Easing(PlayY - game.camHeight / 2f);
        SetCamera();
        game.SceneFade?.FadeOut(null, 40, 0);
        unholyKeeper.StartBossContinueHealthbar();
        StandReady();
        (status, time) = ("gameon", -130);
    }

    protected override void DoIntro()
    {
        // The first step takes up the speech where the ride left it: 30 seconds in gives 1800. The
        // cap of 2200 lies before the second cue at 2298, so at most one cue is overdue, and only
        // one is taken per frame.
        if (time == 0)
            time = Math.Min((int)(snd.GetMusicTime(UnholySystem.SpeechSong) * 60), LatestStart);
        time++;
        SetCameraWithSprings();

        // Started straight in, with no ride up, the show runs from the top to the level's own track.
        if (time >= SyncFrom)
            snd.KeepMusicTo(UnholySystem.SpeechSong, time);
        ShowSubtitle();

        if (time >= TimeSync[introNr])
        {
            // Returns before introNr moves, since there is no entry after this one.
            if (IntroAnims[introNr] == "")
            {
                StartShowName();
                return;
            }
            unholyKeeper.SetAnim(IntroAnims[introNr]);
            introNr++;
            // Each new cue calms the crowd, ending whatever reaction the last one left running.
            unholyCrowd.SetCrowd2Anim("CrowdIdle", 0);
        }
        // Before the first cue there is no index to count from. The staging comes before SetPos so
        // that an easing it starts moves him in the same frame.
        if (introNr > 0)
            DoStaging(introNr - 1, time - TimeSync[introNr - 1]);
        unholyKeeper.SetPos(unholyEaseX.FrameEvent(), unholyEaseY.FrameEvent());
    }

    /// <summary>
    /// Takes at most one line per frame; startTime is in seconds and time in frames. The index
    /// moves on even when there is no voice to show the line.
    /// </summary>
    void ShowSubtitle()
    {
        if (subtitleIndex >= subtitles.Length || subtitles[subtitleIndex].startTime * 60 > time)
            return;
        var line = subtitles[subtitleIndex++];
        float start = line.startTime;
        // The line is due now, so it is handed over with no wait of its own, and its real start is
        // put back afterwards.
        line.startTime = 0;
        unholyKeeper.voice?.Start((int)(line.displayTime * 60), [line]);
        line.startTime = start;
    }

    /// <summary>The crowd's answers to his speech, and his leap onto the ice, by the cue last reached.</summary>
    void DoStaging(int cue, int d)
    {
        // Each step matches one exact frame, which works because time grows by one per frame.
        // Steps that lie before a late start are passed over: a start at 2200 is already 400
        // frames into cue 0.
        switch (cue, d)
        {
            case (0, 352) or (1, 538 or 562 or 598) or (2, 366 or 388 or 412) or (3, 295 or 315 or 350):
            case (4, 572 or 847):
                unholyCrowd.SetCrowd2Anim("CrowdUpHalf", 0);
                break;
            case (0, 360) or (4, 581):
                unholyCrowd.SetCrowd2Anim("CrowdCheer", 0);
                break;
            case (1, 547 or 571) or (2, 377 or 399) or (3, 305 or 325):
                unholyCrowd.SetCrowd2Anim("CrowdUpFull", 0);
                break;
            case (2, 420) or (3, 360):
                unholyCrowd.SetCrowd2Anim("CrowdIdle", 0);
                break;
            case (5, 1):
                camEaseY!.Start(game.camY, PlayY - game.camHeight / 2f, 180);
                break;
            // The leap is in two halves: up to y 100 here, then down to the ice from cue 8, with
            // the bounce at 31 just after the 30 frames of falling.
            case (7, 255):
                unholyEaseY.Start(300, 100, 40, easeOut: true);
                unholyEaseX.Start(CentreX, StandX, 70, linear: true);
                break;
            case (8, 1):
                unholyEaseY.Start(100, UnholyKeeper.IceY, 30, easeIn: true);
                break;
            case (8, 10):
                unholyKeeper.enemy.SetLayer(Layers.Enemies1);
                break;
            case (8, 31):
                BounceCam(2, 10);
                break;
            case (8, 224):
                unholyKeeper.SetDir(-1);
                break;
            case (11, 30):
                SayComment();
                break;
        }
    }

    void SayComment()
    {
        var hunter = game.player;
        snd.PlayPlayerLevelClip(
            hunter,
            "PlayerComment",
            interrupt: true,
            indicator: true,
            fromAssetBundle: false,
            file: null,
            subtitle: main.gameText.GetSubtitle("bounty2-5" + hunter.character)
        );
    }

    protected override void DoOwnNameEvents()
    {
        if (time == 110)
        {
            unholyKeeper.ActivateObject();
            unholyKeeper.PlayVoice("Intro" + UnholyKeeper.Version, showBubble: true);
        }
        // Entering at 0 passes over step -89 of DoGameOn, because the boss was already activated
        // and given his voice line at 110.
        if (time == 160)
        {
            game.hud.skipButton.Disable();
            MakeBossTheCheckpoint();
            (status, time) = ("gameon", 0);
        }
    }

    void DoArcadeIntro()
    {
        time++;
        SetCameraWithSprings();
        var bar = unholyKeeper.enemyHealthbar;
        if (time == 10)
        {
            bar.SetAlpha(0);
            bar.SetHealth(0, hit: false);
            bar.SetLayer(Layers.Menu);
            unholyKeeper.bountyName.SetBossPos(true);
        }
        if (time is >= 11 and <= 20)
            bar.SetAlpha((time - 10) / 10f);
        if (time == 20)
            unholyKeeper.StartHealthBoostSound();
        // Sixteen steps of a sixteenth each: 5 / 80 at frame 25, up to the full bar at frame 100.
        if (time is >= 21 and <= 100 && time % 5 == 0)
            bar.SetPart((time - 20) / 80f, 25, countUp: true);
        if (time >= 120)
        {
            game.hud.skipButton.Disable();
            MakeBossTheCheckpoint();
            (status, time) = ("gameon", -90);
        }
    }

    protected override void DoGameOn()
    {
        time++;
        SetCamera();
        // Reached only after a skip, the one route that starts early enough. The volume goes from
        // 0.95 down to 0.05.
        if (time is >= -129 and <= -111)
            snd.SetMusicVolume(1 - (time + 130) / 20f);
        if (time >= 100)
            unholyKeeper.bountyName.FrameEvent();

        switch (time)
        {
            case -89:
                unholyKeeper.ActivateObject();
                unholyKeeper.PlayVoice("Intro" + UnholyKeeper.Version, showBubble: true);
                PlacePlayersAtStart();
                break;
            case 1:
                unholyKeeper.SetAnim("gameon");
                game.hud.HideKills();
                break;
            case 50:
                camPos = PlayerCamera();
                camEaseX.Start(game.camX, camPos.X, 60);
                camEaseY!.Start(game.camY, camPos.Y, 60);
                break;
            case 100:
                FadeOutBars();
                break;
            case 130:
                HandOver();
                snd.SetMusicMixerGroup(snd.musicGroup);
                snd.StartGameMusicFromAddress("Audio/Music/UnholyLoop", 1, loop: true);
                unholyCrowd.StartChant();
                unholyKeeper.SetCanBeHurt(true);
                unholySystem?.EndIntro();
                // Leaves before the camera update below, which needs the camEaseY that Kill
                // clears.
                return;
        }
        // The players may move during the pan, so its target follows them each frame instead of
        // staying where it was at 50.
        if (time > 50)
        {
            camPos = PlayerCamera();
            camEaseX.UpdateEndValue(camPos.X);
            camEaseY!.UpdateEndValue(camPos.Y);
        }
    }

    Vector2 camPos;

    Vector2 PlayerCamera() => game.GetCamValues(1, 0, 0, false, 1, -1);

    /// <summary>
    /// Two hunters stand 20 apart around the start point, A on the right; one alone stands right on
    /// it.
    /// </summary>
    void PlacePlayersAtStart()
    {
        float startX = game.level.startX;
        float startY = game.level.startY;
        bool two = game.TwoActivePlayers();
        if (game.playerOnA)
            game.player.MoveToPoint(two ? startX + 10 : startX, startY, 1);
        if (game.playerOnB)
            game.playerB.MoveToPoint(two ? startX - 10 : startX, startY, 1);
    }
}
