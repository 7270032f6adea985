namespace Gritlock.Art;

/// <summary>Frames that the people who fight hand to hand share.</summary>
public static class Tumbling
{
    /// <summary>A figure with its origin at the hips, to be spun.</summary>
    public static Canvas AboutHips(Costume costume, Pose pose, Weapon? weapon = null) =>
        Figure.Draw(costume, pose with { HipsAt = V(0, -30) }, weapon).PivotedAt(0, -30);

    /// <summary>Curled into a ball round the origin.</summary>
    public static Canvas Tucked(Costume costume) =>
        AboutHips(
                costume,
                new Pose(new(128, -22), new(116, -30))
                {
                    Lean = 38,
                    Hand = V(4, 8),
                    OffHand = V(6, 7),
                    Wind = 0.6f,
                }
            )
            .PivotedAt(4, -4);

    /// <summary>Falling on the back in frames 6 to 9, and on the face in 10 to 13.</summary>
    public static Sheet AddFalls(this Sheet sheet, Costume costume) =>
        sheet
            .Add(6, 4, i => Figure.Draw(i == 3 ? costume.Bloodied() : costume, Poses.FallBack[i]), "back")
            .Add(10, 4, i => Figure.Draw(i == 3 ? costume.Bloodied() : costume, Poses.FallForward[i]), "front");

    /// <summary>The smear of something swung, thickest at its right end.</summary>
    public static Canvas Smear(float x, float y, float radiusX, float radiusY, Form within, Ramp ramp)
    {
        var crescent = (Oval(x, y, radiusX, radiusY) - Oval(x - 5, y, radiusX, radiusY - 1)) & within;
        return Canvas
            .Around(72)
            .Flat(crescent, ramp[3].Lit.Faded(0.7f))
            .Flat(crescent - Oval(x - 2, y, radiusX, radiusY), ramp[4].Lit)
            .Trimmed();
    }
}
