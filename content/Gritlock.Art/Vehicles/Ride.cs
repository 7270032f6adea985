namespace Gritlock.Art;

/// <summary>Someone on a machine, whose pose has his hips at his place on it.</summary>
readonly record struct Crew(Costume Costume, Pose Pose, Weapon? Weapon = null);

/// <summary>Puts machines, drawn side on and facing right, through their turns and jumps with their crews aboard.</summary>
static class Ride
{
    public static Canvas Blank() => new(150, 100, 75, 85);

    public static Costume Helmeted(this Costume costume, Ramp shell) =>
        costume with
        {
            Head = GangHeads.FullFace,
            Hair = shell,
            Accent = Gold,
        };

    public static Pose Seated(Vector2 hips, Leg legs, float lean) =>
        new(legs, legs)
        {
            HipsAt = hips,
            Lean = lean,
            Wind = 1,
        };

    /// <summary>The pose with its hands on points of the machine.</summary>
    public static Pose Holding(this Pose pose, Vector2 hand, Vector2? offHand = null)
    {
        var shoulder = pose.HipsAt!.Value + Turn(V(0, -9.9f), -pose.Lean);
        return pose with { Hand = hand - shoulder, OffHand = offHand - shoulder };
    }

    /// <param name="machine">Without an outline.</param>
    /// <param name="width">1 is side on, less is turned towards the viewer, and below 0 it points the other way.</param>
    /// <param name="pitch">Degrees that its nose is up.</param>
    /// <param name="axle">The point that it pitches about.</param>
    /// <param name="crew">From back to front.</param>
    public static Canvas Posed(Canvas machine, float width, float pitch, Vector2 axle, params Crew[] crew)
    {
        var squeeze = V(MathF.Abs(width), 1);
        var canvas = Blank();
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                var source = axle + Turn(V(x + 0.5f, y + 0.5f) / squeeze - axle, -pitch);
                return machine[(int)MathF.Floor(source.X), (int)MathF.Floor(source.Y)];
            }
        );
        canvas.Outline();
        foreach (var member in crew)
        {
            var hips = (axle + Turn(member.Pose.HipsAt!.Value - axle, pitch)) * squeeze;
            canvas.Draw(Person(member with { Pose = member.Pose with { HipsAt = hips, Spin = pitch } }));
        }
        return (width < 0 ? canvas.Mirrored() : canvas).Trimmed();
    }

    public static Canvas Person(Crew member, Half half = Half.Both)
    {
        // Drawn well clear of the floor, which would cut his feet off.
        var hips = Vector2.Round(member.Pose.HipsAt!.Value);
        return Figure
            .Draw(member.Costume, member.Pose with { HipsAt = V(0, -30) }, member.Weapon, half)
            .Moved((int)hips.X, (int)hips.Y + 30);
    }

    public static Canvas Tube(this Canvas canvas, Ink ink, float radius, params Vector2[] points) =>
        canvas.Solid(points.Zip(points[1..], (a, b) => Capsule(a, b, radius, radius)).Aggregate((a, b) => a | b), ink);

    /// <summary>A wheel with a knobbly tread and a painted rim.</summary>
    public static Canvas Tyre(this Canvas canvas, Vector2 hub, float radius, Ramp rim)
    {
        for (int knob = 0; knob < 12; knob++)
            canvas.Flat(Disc(hub + Toward(knob * 30 + 15, radius - 1), 1.3f), Leather[2]);
        return canvas
            .Wheel(hub, radius - 0.8f)
            .Solid(Disc(hub, radius - 1) - Disc(hub, radius * 0.6f), Leather[2], shadow: false)
            .Dye(Disc(hub, radius * 0.56f), rim);
    }

    public static Canvas LooseTyre(float radius, Ramp rim) => Canvas.Around(14).Tyre(V(0, 0), radius, rim).Outlined();

    /// <summary>A copy that has been through a fire.</summary>
    public static Canvas Burnt(this Canvas machine)
    {
        var wreck = machine.Shot(0.5f).Recolor(ink => Smoke[Math.Clamp((int)ink.Tone, 0, 3)]);
        return wreck.Wear(wreck.All, 0.9f, seed: 3).Outlined();
    }
}
