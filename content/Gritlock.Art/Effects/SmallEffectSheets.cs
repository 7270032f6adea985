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
        static Canvas Dark(Pose pose) => Victim.Shape(pose, Asphalt, tones: 1);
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
