namespace Gritlock;

/// <summary>
/// The mech's name card on the roof. The mech plays its own fall and speech and calls the name show; this intro adds
/// the banner, the bar, its remark and the take-off that opens the fight. The intro never moves the camera.
/// </summary>
public sealed class ZuviroMechIntro : ArenaIntro
{
    EnemyZuviroMechSystem? system;
    readonly ZuviroMech zuviro;

    public ZuviroMechIntro(Main main, EnemyZuviroMechSystem system, bool inContinue)
        : base(main)
    {
        this.system = system;
        zuviro = system.zuviro!;
        game.timerActive = false;
        var bars = main.GetBlackbars();
        if (inContinue)
        {
            bars.ShowBars();
            StartGameOn();
            return;
        }
        bars.FadeIn(30);
        zuviro.StartIntro();
        if (main.gameData.canSkipCutscenes)
            game.hud.skipButton.Enable();
        (status, time) = ("intro", 0);
        zuviro.StartBossHealthbar(top: true);
    }

    protected override Enemy2 Boss => zuviro;

    protected override (int Frames, int Time, bool CountUp) NameShowFill => (70, 20, false);

    public override void FrameEvent()
    {
        if (main.gameData.canSkipCutscenes && status is "intro" or "showname" && game.hud.skipButton.FrameEvent())
        {
            KeepPlayersAtBoss();
            game.SceneFade?.FadeOut(null, 40, 0);
            (status, time) = ("gameon", 0);
            zuviro.StartSkipIntro();
        }
        if (status == "intro")
            zuviro.FrameEvent();
        StepStatus();
    }

    /// <summary>Called back by the mech's skip: the bars at once, the full bar, and on to the take-off.</summary>
    public void SkipIntro()
    {
        main.GetBlackbars().ShowBars();
        StartGameOn();
    }

    void StartGameOn()
    {
        zuviro.StartBossContinueHealthbar();
        zuviro.enemy.SetLayer(Layers.Enemies2);
        (status, time) = ("gameon", -30);
    }

    // Restarting here keeps what the hunters carry, whichever way the talk ended.
    void KeepPlayersAtBoss()
    {
        game.CheckpointFullHealth();
        game.StorePlayersData(checkpoint: true, storeItems: true);
    }

    protected override void DoOwnNameEvents()
    {
        if (time == 140)
        {
            zuviro.ActivateObject();
            SayComment();
        }
        if (time == 150)
        {
            game.hud.skipButton.Disable();
            KeepPlayersAtBoss();
            (status, time) = ("gameon", 0);
        }
    }

    void SayComment() =>
        zuviro.PlayVoice("Comment1" + ZuviroMech.Version, showBubble: false, main.gameText.GetSubtitle("bounty4-5_1b"));

    protected override void DoGameOn()
    {
        if (time++ == 0)
            game.hud.HideKills();
        switch (time)
        {
            case -10:
                zuviro.ActivateObject();
                SayComment();
                break;
            case 110:
                snd.PlayLevelGameSound("ZuviroJetTakeOff", game.PanOf(zuviro.x), 1);
                FadeOutBars();
                break;
            case 140:
                HandOver();
                snd.StartGameMusicFromAddress("Audio/Music/Zuviro", 1, loop: true);
                snd.playingBountyMusic = true;
                zuviro.StartPlay();
                system?.EndIntro();
                break;
        }
    }

    public override void Kill() => system = null;
}
