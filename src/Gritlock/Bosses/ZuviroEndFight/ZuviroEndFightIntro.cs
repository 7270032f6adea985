namespace Gritlock;

/// <summary>
/// The end fight's intro. The Zuviro plays his own way in, out of the wreck; the intro shows his name while his bar
/// fills, then gives him back the frame to finish the hand-over himself. After a restart he starts at once.
/// </summary>
public sealed class ZuviroEndFightIntro : ArenaIntro
{
    ZuviroEndFightSystem? system;
    ZuviroEndFight? zuviro;

    public ZuviroEndFightIntro(Main main, ZuviroEndFightSystem system, bool inContinue)
        : base(main)
    {
        this.system = system;
        zuviro = system.zuviro!;
        game.objectMoveCam = true;
        var bars = main.GetBlackbars();
        if (inContinue)
        {
            bars.ShowBars();
            zuviro.StartBossContinueHealthbar();
            zuviro.StartContinue(true);
        }
        else
        {
            bars.FadeIn(30);
            zuviro.StartBossHealthbar(top: true);
            zuviro.StartIntro();
        }
        (status, time) = ("intro", 0);
    }

    protected override Enemy2 Boss => zuviro!;

    public override void FrameEvent()
    {
        // He steps himself through his own way in and through the hand-over; the intro adds only his name.
        zuviro?.FrameEvent();
        StepStatus();
    }

    protected override void DoOwnNameEvents()
    {
        if (time != 180)
            return;
        zuviro?.StartContinue(false);
        status = "idle";
    }

    public override void Kill() => (system, zuviro) = (null, null);
}
