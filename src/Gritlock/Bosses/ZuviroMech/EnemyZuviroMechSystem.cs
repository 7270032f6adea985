namespace Gritlock;

/// <summary>
/// Runs the fight over the tower: it owns the Zuviro's mech and, once the mech has landed on the roof, its intro.
/// The mech plays its own approach up the building and calls for the intro itself. The name is part of the
/// behaviour: a hunter's sentry gun aims at objects whose class names it knows, and this one carries the mech's
/// position and health for it.
/// </summary>
public sealed class EnemyZuviroMechSystem : ArenaSystem
{
    public ZuviroMech? zuviro;
    public ZuviroMechIntro? intro;

    public EnemyZuviroMechSystem(Main main)
        : base(main, 0, 0)
    {
        zuviro = new ZuviroMech(main, this);
        status = PLAY;
    }

    protected override Enemy2? Boss => zuviro;

    protected override void CreateIntro(bool inContinue) => intro = new ZuviroMechIntro(main, this, inContinue);

    protected override void FrameIntro() => intro?.FrameEvent();

    public override void KillIntro()
    {
        intro?.Kill();
        intro = null;
    }

    public override bool FrameEvent()
    {
        base.FrameEvent();
        if (status == PLAY && zuviro is { } mech)
            (x, y, health) = (mech.x, mech.y, mech.health);
        return isOK;
    }

    public override bool EventCall(string name, float[]? values)
    {
        switch (name)
        {
            case "p2added":
                base.EventCall(name, values);
                return true;
            case "cheat":
                zuviro?.Cheat();
                return true;
        }
        return false;
    }

    public override void Kill()
    {
        KillIntro();
        zuviro?.Kill();
        zuviro = null;
        status = "killed";
    }
}
