using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Drifting ash, the shapes of gunmen about to come in, and the missile that falls from the sky.</summary>
public sealed class SmallEffectSheets : Recipe
{
    public override void Bake(Output output)
    {
        // Glowing embers, then dead flakes.
        new Sheet()
            .Run(0, 7, turn => Chunk(Flame[2], 2.6f, 1.4f, turn * 360, 1))
            .Run(8, 16, turn => Chunk(Smoke[3], 3, 1.4f, turn * 360, 2))
            .Save(output, "Effects/Ash");
        Appearances().Save(output, "Enemies/Appear");
        Missile().Save(output, "Effects/Missile");
    }

    static Sheet Appearances()
    {
        static Canvas Dark(Pose pose) => RimLit(Victim.Shape(pose, Asphalt, tones: 1));
        static Canvas Rising(float age) =>
            Dark(Pose.Blend(Poses.Duck, Poses.Stand, age * 0.6f))
                .Moved(0, (int)(22 * (1 - age)))
                .Cropped(-24, -48, 48, 48);
        return new Sheet()
            .Run(0, 2, Rising)
            .Run(3, 7, Rising)
            .Run(8, 9, age => Dark(Poses.Stand with { Lean = 12 + age * 25 }).Cropped(0, -48, 24, 48))
            .Run(10, 13, age => Dark(Poses.Walk(age)).Recolor(_ => Asphalt[0].Faded(0.2f + 0.4f * age)));
    }

    /// <summary>
    /// The shape of someone about to come in, caught by the light behind him: a cold rim along his head, shoulders and
    /// back, so that against a dark wall he reads as a man crouching in the shadow and not as part of the scenery.
    /// </summary>
    static Canvas RimLit(Canvas figure)
    {
        var inked = figure.All.Pixels().Where(pixel => !figure[pixel.X, pixel.Y].IsNone).ToList();
        if (inked.Count == 0)
            return figure;
        // The light falls from above, so it catches his sides only as far down as his chest.
        int chest = inked.Min(pixel => pixel.Y) + 20;
        var rim = new List<(int X, int Y, Ink Ink)>();
        foreach (var (x, y) in inked)
        {
            if (figure[x, y - 1].IsNone)
                rim.Add((x, y, Silver[3].Lit));
            else if (figure[x, y - 2].IsNone)
                rim.Add((x, y, Silver[1]));
            else if (y < chest && (figure[x - 1, y].IsNone || figure[x + 1, y].IsNone))
                rim.Add((x, y, y < chest - 8 ? Silver[2].Lit : Silver[1]));
        }
        foreach (var (x, y, ink) in rim)
            figure[x, y] = ink;
        return figure;
    }

    // Far away it climbs on a column of smoke, which the game stretches; close up it falls nose first.
    static Sheet Missile()
    {
        var far = Dot(Silver[2], 2, 7).Rect(0, 0, 2, 2, Red[3]).Moved(-1, -7);
        return new Sheet()
            .Add(0, far)
            .Add(2, 2, i => Stack(Fireball(2 + i, 0).Moved(0, 2), far))
            .Add(4, Dot(Smoke[4].Faded(0.6f), 3, 1).Moved(-1, 0))
            .Add(7, 2, i => Blaze.Fire(12, 30, i / 2f).Trimmed())
            .Add(9, 3, i => Blaze.Cloud(5, 0.2f * i, Smoke, i))
            .Add(12, 4, Falling);
    }

    static Canvas Falling(int roll)
    {
        float fin = 5 + 4 * MathF.Abs(MathF.Cos(roll * MathF.PI / 4));
        return Canvas
            .Around(50)
            .Solid(Polygon(-fin, -47, fin, -47, 0, -32), Red[2])
            .Cylinder(Polygon(-4, -45, 4, -45, 4, -11, 0, 0, -4, -11), Silver[3])
            .Dye(Box(-5, -11, 10, 12), Red)
            .HazardStripes(Box(-4, -22 - roll % 2, 8, 5))
            .Outlined();
    }
}
