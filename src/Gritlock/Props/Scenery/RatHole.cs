namespace Gritlock;

/// <summary>
/// A spot where a rat comes out to feed. Each time the spot comes into range while its rat is not already out, the
/// rat runs in from its side, gnaws there and runs back.
/// </summary>
public sealed class RatHole : GeneralObject
{
    readonly Rat rat;
    readonly int dir;

    /// <param name="dir">1 for a rat that comes in from the left, -1 from the right.</param>
    public RatHole(Main main, int x, int y, int dir)
    {
        SetGeneralVars(main, x, y);
        // It wakes once the spot is well inside the view, so that the rat is seen to come.
        SetMargins(-140, -20);
        rat = new Rat(main);
        this.dir = dir;
    }

    public override void ActivateObject()
    {
        if (!rat.IsOut)
            rat.Start(x, y, dir);
    }

    public override void Kill() => rat.Kill();
}
