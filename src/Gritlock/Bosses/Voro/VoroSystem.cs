/*
 * Creates the boss and his intro, hands the boss to the arena base through Boss, and gives him the
 * camera when the intro ends.
 */
namespace Gritlock;

/// <summary>The arena fight of the first area: Voro in his mech, and his entrance.</summary>
public sealed class VoroSystem : ArenaSystem
{
    public VoroLawman? voro;
    public VoroIntro? intro;

    public VoroSystem(Main main)
        : base(main, 0, 0)
    {
        // Built before ChooseIntro, so an intro made there finds voro already set.
        voro = new VoroLawman(main, this);
        game.timerActive = false;
        ChooseIntro();
    }

    protected override Enemy2? Boss => voro;

    protected override void CreateIntro(bool inContinue) => intro = new VoroIntro(main, this, inContinue);

    protected override void FrameIntro() => intro?.FrameEvent();

    public override void KillIntro()
    {
        intro?.Kill();
        intro = null;
    }

    public override void EndIntro()
    {
        base.EndIntro();
        voro?.StartPlayCam();
    }

    public override void Kill()
    {
        // The intro goes first, while the boss still exists.
        KillIntro();
        voro?.Kill();
        voro = null;
        status = "killed";
        isOK = false;
    }
}
