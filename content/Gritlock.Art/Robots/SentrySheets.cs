/*
 * Draws two small robots, a legged one with a mortar tube and a hovering one with a gun, and saves
 * a sheet for each. Crab and Hover draw a complete, outlined robot from a few parameters, and most
 * frames are just different values of these. Rimmed and Sparking then work on the finished picture
 * to show alarm, cold or electric arcs. Jets and searchlights are separate frames with origins of
 * their own.
 */
namespace Gritlock.Art;

/// <summary>The syndicate's two sentries, in its white, crimson and gold: the walking mortar and the flying gun.</summary>
public sealed class SentrySheets : Recipe
{
    static readonly Ink Calm = Teal[3].Lit;
    static readonly Ink Alarm = Red[4].Lit;
    static readonly Ink Dark = Red[1];

    public override void Bake(Output output)
    {
        // As the mortar fires up, the tube grows through 1, 4, 7 and 10 while the body sinks by 1,
        // 2, 3 and 3.
        new Sheet()
            .Add(0, 8, i => Crab(Calm, stride: i / 8f))
            .Add(8, Crab(Calm))
            .Add(9, Crab(Teal[1]))
            .Add(10, Rimmed(Crab(Alarm), Red))
            .Add(11, Crab(Calm, eyeX: 0))
            .Add(12, 4, i => Crab(Alarm, tube: 1 + 3 * i, squat: Math.Min(i + 1, 3)))
            .Add(16, Particles.Stack(Crab(Alarm, tube: 6, squat: 4), Particles.Glint(4, Acid).Moved(3, -22)))
            .Add(17, Rimmed(Crab(Ice[4].Lit), Ice))
            .Add(18, 2, i => Sparking(Rimmed(Crab(Ice[4].Lit), Ice), 17 + 9 * i, -11))
            .Add(20, CrabWreck())
            .Add(21, 8, i => Particles.Chunk(Bone[3], 8, 5, i * 45, 1))
            .Add(
                29,
                8,
                i => Canvas.Around(8).Solid(Capsule(V(-4, 1), V(4, -1), 1.5f, 0.8f), Gold).Turned(i * 45).Outlined()
            )
            .Save(output, EnemyKind.CrabDrone.Sheet());

        float[] tilts = [0, 14, 28, -14, -28];
        // The ten jet frames are the five tilts twice over, first at one offset and then at
        // another, so the index is split by the remainder and by i < 5.
        new Sheet()
            .Add(0, 10, i => Jet(tilts[i % 5]).Moved(i < 5 ? 1 : 6, i < 5 ? 0 : -1))
            .Add(10, Hover(Calm))
            .Add(11, Hover(Teal[4].Lit, beacon: true))
            .Add(12, Hover(Teal[1]))
            .Add(13, Rimmed(Hover(Alarm, beacon: true), Red))
            .Add(14, 4, i => Hover(i == 0 ? Dark : Alarm, gun: 3 * i))
            .Add(18, Hover(Flame[4].Lit, gun: 7))
            .Add(19, Searchlight(Ice))
            .Add(20, Searchlight(Red))
            .Add(
                37,
                8,
                i => Particles.Stack(Particles.GroundDust(9, i / 8f), Blaze.Sparks(10, i / 8f, 5, Gold).Moved(0, -5))
            )
            .Add(47, Hover(Ice[3].Lit))
            .Add(48, Rimmed(Hover(Ice[4].Lit), Ice))
            .Add(49, 2, i => Sparking(Rimmed(Hover(Ice[4].Lit), Ice), 20 + 9 * i, -20))
            .Save(output, EnemyKind.HoverDrone.Sheet());
    }

    /// <summary>
    /// Outline ink has a negative tone, which is how the rim is found, so the robot must already be
    /// outlined.
    /// </summary>
    static Canvas Rimmed(Canvas robot, Ramp glow) => robot.Recolor(ink => ink.Tone < 0 ? glow[3].Lit : ink);

    /// <summary>
    /// The reach doubles as the seed, so each size of arc also gets its own pattern.
    /// </summary>
    static Canvas Sparking(Canvas robot, int reach, int middleY) =>
        Particles.Stack(robot, Particles.Arcs(Ice, reach, 6, reach).Moved(0, middleY));

    static Canvas Crab(Ink eye, float? stride = null, int tube = 0, int squat = 0, int eyeX = 7)
    {
        var crab = Canvas.Around(32);
        // Larger y is lower, so squat sinks the body. Walking adds a bob of 0, 1, 0, -1 pixels,
        // run through twice in the eight frames, once for each step.
        float top = squat + (stride is { } phase ? MathF.Round(MathF.Sin(phase * 2 * MathF.Tau) * 0.6f) : 0);
        // The back legs go half a cycle apart from the front ones and are drawn first, narrower
        // and darker, so the shell covers them. A null stride stays null after the addition, which
        // keeps all legs still.
        CrabLegs(crab, top, stride + 0.5f, spread: 9, Gold[1]);
        if (tube > 0)
            crab.Cylinder(Capsule(V(-1, top - 15), V(tube * 0.3f - 1, top - 15 - tube), 3.2f, 3.2f), Steel[2])
                .Rect((int)(tube * 0.3f) - 3, (int)top - 18 - tube, 5, 2, Acid[3].Lit);
        var shell = Oval(0, top - 11, 12, 8) & Box(-12, top - 20, 24, 11);
        crab.Solid(RoundBox(-9, top - 10, 18, 5, 2), Steel[1]).Solid(shell, Bone[3], depth: 2);
        crab.Dye(shell & Box(-12, top - 11, 24, 2), Red, -1).Dye(shell & Box(-4, top - 20, 7, 3), Gold);
        crab.Flat(Disc(V(eyeX, top - 13), 3.2f), Leather[0]).Flat(Disc(V(eyeX, top - 13), 1.9f), eye);
        CrabLegs(crab, top, stride, spread: 14, Gold[2]);
        return crab.Outline().Trimmed();
    }

    static void CrabLegs(Canvas crab, float top, float? stride, int spread, Ink ink)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The two sides are half a cycle apart. At stride 0 the right foot is down with a
            // swing of (0, 0) and the left is at the top of its step with (0, -3). The foot lifts
            // only while the cosine is growing, so it moves forwards in the air and backwards on
            // the floor.
            float angle = (stride + side * 0.25f) * MathF.Tau ?? 0;
            var swing = stride is null ? V(0, 0) : V(4 * MathF.Cos(angle), -3 * MathF.Max(-MathF.Sin(angle), 0));
            // The knee takes half of the body's sinking and 0.6 of the foot's swing, which keeps
            // the leg joined to both.
            var knee = V(side * (spread - 1), top / 2 - 9) + swing * 0.6f;
            crab.Solid(Capsule(V(side * (spread - 8), top - 7), knee, 1.2f, 1.4f), Steel[2], shadow: false);
            crab.Solid(Capsule(knee, V(side * spread, -1) + swing, 2, 0.7f), ink, shadow: false);
        }
    }

    static Canvas CrabWreck()
    {
        // The old outline is removed first, because the hole and the wear change the silhouette; a
        // new one is drawn at the end.
        var wreck = Crab(Smoke[0], squat: 5).Recolor(ink => ink.Tone < 0 ? default : Smoke[ink.Tone] - 1);
        return wreck.Erase(Polygon(-8, -20, -5, -9, -1, -11, 2, -7, 8, -20)).Wear(wreck.All, 0.7f).Outlined();
    }

    /// <summary>The origin is where the muzzle is with the gun run out.</summary>
    static Canvas Hover(Ink eye, int gun = 0, bool beacon = false)
    {
        var drone = Canvas.Around(44);
        // The barrel ends at gun - 9, so it reaches the origin at the full 9 used in the last of
        // the four opening frames. It is drawn before the hull, which hides its upper end.
        drone.Cylinder(Box(-3, -12, 4, 3 + gun), Steel[3]).Cylinder(Box(-4, -12 + gun, 6, 2), Steel[2]);
        // The two flaps part as the gun comes out: at 9 each has moved 4.5 pixels outwards and
        // turned 36 degrees.
        foreach (int side in (int[])[-1, 1])
            drone.Solid(
                Polygon(0, 0, 7 * side, 0, 5 * side, 4, 0, 5).Placed(V(side * gun * 0.5f - 1, -12), side * gun * 4),
                Gold
            );
        drone.Rect(-15, -21, 30, 3, Steel[1]).Line(V(5, -33), V(7, -39), Steel[3]);
        drone.Rect(-4, -37, 5, 4, beacon ? Alarm : Dark);
        var hull = Oval(-0.5f, -23, 10.5f, 12);
        drone
            .Solid(hull, Bone[3], depth: 3)
            .Dye(hull & Box(-12, -16, 24, 2), Red, -1)
            .Dye(hull & Box(-12, -35, 24, 4), Gold);
        drone.Flat(Disc(V(0, -24), 5.5f), Leather[0]).Flat(Disc(V(0, -24), 3.4f), eye).Rect(1, -27, 1, 1, Bone[4].Lit);
        return drone.Outline().Trimmed();
    }

    static Canvas Jet(float degrees)
    {
        var jet = Canvas
            .Around(20)
            .Cylinder(RoundBox(-3.5f, -6, 7, 11, 2.5f), Red)
            .Cylinder(Box(-3, 4, 6, 2), Steel[2]);
        jet.Flat(Polygon(-2.5f, 6, 2.5f, 6, 0, 16), Ice[3].Lit.Faded(0.7f))
            .Flat(Polygon(-1.5f, 6, 1.5f, 6, 0, 11), Ice[4].Lit);
        // The outline comes after the turn, so it follows the rotated pixels.
        return jet.Turned(degrees).Outlined();
    }

    /// <summary>The origin is on the floor, under the drone.</summary>
    static Canvas Searchlight(Ramp color) =>
        new Canvas(48, 132, 22, 128)
            .Paint(
                Polygon(-1, -126, 4, -126, 22, 0, -18, 0),
                (x, y) => color[3].Faded(0.1f + Noise.Band(-y / 50f, x, y) * 0.06f)
            )
            .Flat(Oval(2, 0, 21, 3), color[3].Faded(0.45f))
            .Flat(Oval(2, 0, 12, 1.6f), color[4].Faded(0.7f));
}
