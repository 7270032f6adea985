/*
 * Lays a row of fires when activated and kills them when inactivated, so the list is filled just
 * while the row is awake.
 */
namespace Gritlock;

/// <summary>A row of fires that never burn out: so many middle pieces between two end pieces.</summary>
public sealed class FireArea : GeneralObject
{
    const int Spacing = 14;
    const int Forever = 1000;

    readonly List<Fire> fire = [];
    readonly int length;

    public FireArea(Main main, int x, int y, int length)
    {
        SetGeneralVars(main, x, y);
        this.length = length;
    }

    public override void ActivateObject()
    {
        // A filled list means the row already burns.
        if (!isOK || fire.Count > 0)
            return;
        // With length 3 this makes five fires at offsets 0, 14, 28, 42 and 56, with versions 1, 0,
        // 0, 0 and 2.
        for (int i = 0; i < length + 2; i++)
        {
            int version =
                i == 0 ? 1
                : i > length ? 2
                : 0;
            fire.Add(game.effects.GetFire(x + Spacing * i, y, Hurt.Source.undefined, 0, 0, false, Forever, version));
        }
    }

    public override void InactivateObject()
    {
        fire.ForEach(flame => flame.Kill());
        fire.Clear();
    }

    public override void Kill()
    {
        InactivateObject();
        keepInactive = keepActive = isOK = false;
    }
}
