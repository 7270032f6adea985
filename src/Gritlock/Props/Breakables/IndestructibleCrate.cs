namespace Gritlock;

/// <summary>Cover that lasts. It glints now and then, to tell it from the kind that breaks.</summary>
public sealed class IndestructibleCrate(Main main, int x, int y, int version, int triggerX = 0, int triggerY = 0)
    : Crate(main, x, y, version, triggerX, triggerY)
{
    public override bool DoGetHurt(string kind, int damage, int dir) => true;

    public override void DoHurtShot(int[] shot)
    {
        snd.PlayRicochet(Pan);
        Ricochet(shot);
    }

    protected override void DoRun()
    {
        if (++animTime >= (animFrame == 0 ? 201 : 9))
        {
            (animTime, animFrame) = (0, (animFrame + 1) % 3);
            ShowFrame(animFrame);
        }
        CheckShot();
    }
}
