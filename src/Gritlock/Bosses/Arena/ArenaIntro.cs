namespace Gritlock;

/// <summary>
/// What every arena intro shares: the players lose control under the cinema bars, the boss's name types out while his
/// bar fills, and at the end the bars slide away and control comes back.
/// </summary>
public abstract class ArenaIntro
{
    protected Main main;
    protected Game game;
    protected Gfx gfx;
    protected Snd snd;
    protected readonly int myRes;

    public string status = "";
    public int time;

    protected ArenaIntro(Main main)
    {
        (this.main, game, gfx, snd, myRes) = (main, main.game, main.gfx, main.snd, main.gfx.myRes);
        game.SetMoveOK(false, reset: true);
    }

    protected abstract Enemy2 Boss { get; }

    /// <summary>Frames of the bar's fill, its fill time, and whether it counts up.</summary>
    protected virtual (int Frames, int Time, bool CountUp) NameShowFill => (120, 20, false);

    public abstract void FrameEvent();

    /// <summary>The handler of the status: the intro's own show, the name show and the hand-over.</summary>
    protected void StepStatus()
    {
        switch (status)
        {
            case "intro":
                DoIntro();
                break;
            case "showname":
                DoShowName();
                DoOwnNameEvents();
                break;
            case "gameon":
                DoGameOn();
                break;
        }
    }

    // An intro that has no such part, or steps its statuses itself, leaves these as they are.
    protected virtual void DoIntro() { }

    /// <summary>What the intro adds to the name show, up to its last frame.</summary>
    protected virtual void DoOwnNameEvents() { }

    protected virtual void DoGameOn() { }

    public virtual void Kill() { }

    /// <summary>The banner starts typing the boss's name.</summary>
    public void StartShowName()
    {
        Boss.bountyName.StartMessage();
        (status, time) = ("showname", 0);
    }

    /// <summary>A frame of the name show. The caller adds its own events, and its last frame ends the show.</summary>
    protected void DoShowName()
    {
        time++;
        var boss = Boss;
        boss.bountyName.FrameEvent();
        var bar = boss.enemyHealthbar;
        var (frames, fillTime, countUp) = NameShowFill;
        if (time == 50)
        {
            bar.SetAlpha(0);
            bar.SetHealth(0, hit: false);
        }
        else if (time is > 50 and <= 60)
            bar.SetAlpha((time - 50) / 10f);
        if (time == 60)
            boss.StartHealthBoostSound();
        if (time > 60 && time <= 60 + frames && (time - 60) % 5 == 0)
            bar.SetPart((float)(time - 60) / frames, fillTime, countUp);
    }

    /// <summary>The cinema bars leave, and in arcade with two players so does the banner.</summary>
    protected void FadeOutBars()
    {
        main.GetBlackbars().FadeOut(30);
        if (main.gameData.IsArcade && game.TwoActivePlayers())
            Boss.bountyName.StartFadeOut();
    }

    /// <summary>Gives the players back to themselves: the banner and the bar drop behind the HUD.</summary>
    protected void HandOver()
    {
        Boss.bountyName.SetBossPos(false);
        Boss.enemyHealthbar.SetBossBarTop(false);
        game.SetMoveOK(true, reset: true);
        game.timerActive = true;
        main.mainMenu.canChangePlayers = true;
        status = "done";
    }

    /// <summary>The boss's place becomes the checkpoint, and the players start it with full health.</summary>
    protected void MakeBossTheCheckpoint()
    {
        game.CheckpointFullHealth();
        game.SetCheckpoint(Boss.checkpointId, storeItems: true, atBoss: true);
    }
}
