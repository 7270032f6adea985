namespace Gritlock;

/// <summary>
/// Runs an arena fight: it owns the boss and his intro, chooses which intro plays, steps one or the other every frame
/// and hands over from the intro to the fight. The boss's own death ends the level.
/// </summary>
public abstract class ArenaSystem : GeneralObject
{
    public const string PLAY = "play";

    public string status = "";

    /// <summary>Counts the frames of the developer's wait before the intro.</summary>
    public int time;

    protected ArenaSystem(Main main, int x, int y)
    {
        SetGeneralVars(main, x, y);
        keepActive = true;
    }

    /// <summary>The boss of the fight, while he lives.</summary>
    protected abstract Enemy2? Boss { get; }

    /// <summary>Makes the fight's intro, in its full or its continue form.</summary>
    protected abstract void CreateIntro(bool inContinue);

    protected abstract void FrameIntro();

    public abstract void KillIntro();

    public void StartIntro(bool inContinue)
    {
        CreateIntro(inContinue);
        status = "intro";
        time = 0;
    }

    /// <summary>Called by the intro once it has given the players back their controls.</summary>
    public virtual void EndIntro()
    {
        KillIntro();
        status = PLAY;
    }

    /// <summary>
    /// The full intro when the players have just arrived from the area's last level, the short one after a restart,
    /// or, for developers, a second of black before the full one.
    /// </summary>
    protected void ChooseIntro()
    {
        var values = main.gameValues;
        if (values.playBossIntro)
        {
            values.playBossIntro = false;
            StartIntro(inContinue: false);
        }
        else if (!values.DEV_simulateWaitBossIntro)
            StartIntro(inContinue: true);
        else
        {
            values.DEV_simulateWaitBossIntro = false;
            status = "devwaitintro";
            time = 0;
        }
    }

    public override bool FrameEvent()
    {
        switch (status)
        {
            case PLAY:
                Boss?.FrameEvent();
                break;
            case "intro":
                FrameIntro();
                Boss?.UpdateAnim();
                break;
            case "devwaitintro":
                DoDevWait();
                break;
        }
        return isOK;
    }

    protected virtual void DoDevWait()
    {
        if (++time != 60)
            return;
        game.SceneFade?.FadeOut(null, 40, 0);
        StartIntro(inContinue: false);
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name == "p2added" && Boss?.bountyName is { } banner)
            banner.SetAlpha(0);
        return false;
    }

    public override void ChangedPlayerNumber(int players) => Boss?.ChangedPlayerNumber(players);
}
