/*
 * Bakes the flamethrower guard's sheet by giving numbered frames a pose and the gear that belongs
 * to it. Bare draws the man with his tank, and Armed stacks the lance and the shield in front of
 * him. Turning and Dropped use the same Shield for his swing to the front and for its fall. The
 * armed frames vary the Guard stance, while the burning ones vary a kneel.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The flamethrower guard: a fire suit, a red tank, and a furnace door for a shield.</summary>
public sealed class FlamerSheet : Recipe
{
    static readonly Costume Suit = new(GangHeads.GasMask, Gold[2], Rust[2])
    {
        Build = Build.Heavy with { Height = 1.1f },
        Hair = Rust,
        Accent = Flame,
        Sleeves = Gold[2],
        Forearms = Gold[2],
        Gloves = Leather[3],
        Boots = Leather[3],
        KneePads = Steel[3],
        ShoulderPad = Steel[3],
    };

    static readonly Pose Guard = Poses.Aim with { Lean = 10, Advance = -5, Hand = V(4, 4), OffHand = V(11, 1) };

    public override void Bake(Output output)
    {
        // Only the legs come from the walk, at sixths of its cycle. The arms stay as Guard has
        // them, which keeps the gear steady while he steps.
        Pose Walking(int i) => Guard with { Near = Poses.Walk(i / 6f).Near, Far = Poses.Walk(i / 6f).Far };
        var kneel = Poses.Duck with { Lean = 26, Slump = 1, Hand = V(5, 9), OffHand = V(8, 8) };
        var panic = kneel with { Lean = -6, LooksBack = true, Hand = V(-7, -6), OffHand = V(7, -7) };
        // The lifts rely on whole-number division: 2 + i % 3 / 2 gives 2, 2, 3, 2, 2, 3, a bob on
        // each third frame, and 1 - i / 2 gives 1, 1, 0, 0. Frame numbers are explicit and skip
        // 38, so a new frame needs a free number, not a place in the chain.
        new Sheet()
            .Add(0, 6, i => Armed(Walking(i), lift: 2 + i % 3 / 2))
            .Add(6, 6, i => Armed(Walking(i) with { Lean = 15 }, lift: 2, firing: true))
            .Add(12, 4, i => Armed(Guard with { Slump = i is 1 or 2 ? 1 : 0, LooksBack = i == 3 }, lift: 1 - i / 2))
            .Add(16, Armed(Guard with { Lean = 17 }, lift: 0, firing: true))
            .Add(17, 3, Turning)
            .Add(20, Bare(Poses.Hit, heat: 0))
            .Add(21, Bare(Poses.Jump[3] with { Hand = V(4, 9) }, heat: 0))
            .Add(22, Bare(kneel, heat: 0))
            .Add(23, Bare(kneel with { Lean = 8, LooksBack = true }, heat: 0))
            .Add(24, Bare(panic with { Hand = V(-8, 3), OffHand = V(6, 3) }, heat: 1))
            .Add(25, Bare(panic, heat: 2))
            .Add(26, Bare(panic with { Lean = 6, Hand = V(-9, -2), OffHand = V(3, -9) }, heat: 1))
            .Add(27, 5, Dropped)
            .Run(32, 37, age => Fireball(7, age, seed: 39).Moved(-6 - (int)(age * 8), -(int)(age * 12)))
            .Add(39, Armed(Guard with { Lean = -8, Advance = -8 }, lift: 3, shieldX: 7, tilt: 10))
            .Add(
                40,
                Armed(
                    Guard with
                    {
                        Near = new(-42, -56),
                        Far = new(62, 6),
                        Lean = 32,
                        Advance = 1,
                    },
                    lift: 2,
                    shieldX: 24,
                    tilt: -9
                )
            )
            .Add(41, Armed(Guard with { Lean = 20, Advance = -2 }, lift: 0, shieldX: 19, tilt: -3))
            .Save(output, EnemyKind.Flamer.Sheet());
    }

    /// <summary>The man alone. His tank glows as it heats up.</summary>
    static Canvas Bare(Pose pose, int heat) =>
        Figure.Draw(
            Suit.WithBack(
                (canvas, body) =>
                {
                    var tank = body.OnTrunk(RoundBox(-16, -17, 11, 18, 4));
                    // Heat is also the index into Flame, but zero means the cold red tank, so
                    // Flame[0] is not used here. The bands are cut to the tank's form because
                    // their boxes are square and its corners are round.
                    canvas
                        .Solid(Capsule(body.OnTrunk(-10.5f, 16), body.OnTrunk(-10.5f, 19), 1.5f, 2), Steel[3])
                        .Solid(tank, heat == 0 ? Red[2] : Flame[heat].Lit, depth: 2)
                        .Dye(tank & body.OnTrunk(Box(-16, -13, 11, 1.4f) | Box(-16, -4, 11, 1.4f)), Steel, 1)
                        .Flat(body.OnTrunk(Polygon(-13, -6, -8, -6, -10.5f, -11)), Gold[4]);
                }
            ),
            pose
        );

    static Canvas Armed(Pose pose, int lift, bool firing = false, int shieldX = 14, float tilt = 0)
    {
        // Each x is measured from shieldX, so the lance goes forward with the shield: at 14 the
        // barrel runs from -1 to 19 and the tip starts at 23. Its height ignores lift. The tip is
        // painted after the outline and so has none.
        var lance = Canvas
            .Around(48)
            .Cylinder(Box(shieldX - 15, -30, 20, 3), Steel[2], lying: true)
            .Cylinder(Box(shieldX + 4, -31, 5, 5), firing ? Flame[2] : Steel[3], lying: true)
            .Outline()
            .Flat(Box(shieldX + 9, firing ? -30 : -28, 2, firing ? 3 : 1), firing ? Flame[4].Lit : Ice[3].Lit);
        // The shield is turned before it is moved, so it tilts about its own middle. Its plate
        // reaches 20 px below that, so without tilt a lift of 0 puts the lower edge at -2 and a
        // lift of 2 at -4.
        return Stack(Bare(pose, heat: 0), lance, Shield(halfWidth: 5).Turned(tilt).Moved(shieldX, -22 - lift))
            .Trimmed();
    }

    /// <summary>He swings the shield across himself until it faces the viewer.</summary>
    static Canvas Turning(int stage) =>
        Stack(
            Bare(
                Guard with
                {
                    Near = new(-10, -14),
                    Far = new(14, 4),
                    Lean = 2,
                    Advance = stage * 2 - 3,
                    OffHand = V(6, 3),
                },
                heat: 0
            ),
            Shield(halfWidth: 7 + 3 * stage).Moved(10 - 5 * stage, -21)
        );

    /// <summary>
    /// The width alone tells how far the shield faces the viewer: 5 is side on, and Turning asks
    /// for 7, 10 and 13 while its middle moves from 10 to 0.
    /// </summary>
    static Canvas Shield(int halfWidth)
    {
        var plate = RoundBox(-halfWidth, -20, 2 * halfWidth, 40, 3);
        var canvas = Canvas
            .Around(26)
            .Solid(plate, Steel[2], depth: 2)
            .HazardStripes(plate & Box(-halfWidth + 1, 8, 2 * halfWidth - 2, 7))
            .Rect(-halfWidth + 2, -15, 2 * halfWidth - 4, 4, Leather[0])
            .Lamp(Box(-halfWidth + 3, -14, 2 * halfWidth - 6, 2), Flame)
            .Wear(plate, 0.2f, seed: 39);
        // Rivets sit at -8, -4, 0 and 4, clear of the stripes that start at 8. The right column is
        // at halfWidth - 3 because a rivet is 1 px wide, which leaves the same margin on both
        // sides.
        for (int y = -8; y < 7; y += 4)
            canvas.Rect(-halfWidth + 2, y, 1, 1, Steel[4]).Rect(halfWidth - 3, y, 1, 1, Steel[4]);
        return canvas.Outline();
    }

    /// <summary>The shield topples until it lies flat, with its lowest point on the origin.</summary>
    static Canvas Dropped(int stage)
    {
        // The five stages turn it by 18 degrees each, from -18 to -90. Trimming comes first so
        // that Top and Height below measure the drawn pixels.
        var shield = Shield(halfWidth: stage < 4 ? 5 : 4).Turned(-18 * (stage + 1)).Trimmed();
        // The lowest row is Top + Height - 1: with a Top of -6 and a Height of 11 it is 4.
        return shield.PivotedAt(0, shield.Top + shield.Height - 1);
    }
}
