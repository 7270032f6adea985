namespace Gritlock.Art;

/// <summary>
/// Virid's second sheet: the police helicopter he takes, parked on the roof (0-7) and flying (8-15), its pilots, and
/// Virid in its doorway fetching and throwing crates, a barrel, a dog's cage and a cop, with what bursts out of them
/// and the mines he drops. Flying, the fuselage is shown turned to the left, so its door and cockpit glass are cut
/// away and drawn behind it (9, 91), with Virid between the two.
/// </summary>
public sealed class ViridHeliSheet : Recipe
{
    /// <summary>Where the flying fuselage lies against the parked one, whose parts the game places from its own origin.</summary>
    static readonly (int X, int Y) Flying = (-33, -21);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, PoliceHelicopter.Fuselage(flying: false));
        sheet.Add(1, PoliceHelicopter.Rotor(0));
        sheet.Add(2, PoliceHelicopter.Rotor(1));
        sheet.Add(3, PoliceHelicopter.Flash(Red, 4));
        sheet.Add(4, PoliceHelicopter.Flash(Ice, 4));
        sheet.Add(5, PoliceHelicopter.Flash(Bone, 3));
        sheet.Add(6, PoliceHelicopter.Flash(Sodium, 3));
        sheet.Add(7, PoliceHelicopter.Wheels());

        sheet.Add(8, PoliceHelicopter.Fuselage(flying: true).Moved(Flying.X, Flying.Y));
        sheet.Add(9, Behind(broken: false));
        sheet.Add(91, Behind(broken: true));

        // The flying lamps, each drawn where its light sits on the fuselage from the point the game hangs it at.
        sheet.Add(10, PoliceHelicopter.Flash(Sodium, 3, 21, -266));
        sheet.Add(11, PoliceHelicopter.Flash(Red, 4, 3, 7));
        sheet.Add(12, PoliceHelicopter.Flash(Bone, 3, 0, -4));
        sheet.Add(13, PoliceHelicopter.Flash(Ice, 4, 3, 7));
        sheet.Add(14, ChinFlash(0));
        sheet.Add(15, ChinFlash(1));

        AddVirid(sheet);

        sheet.Add(32, Crate());
        sheet.Add(36, Barrel());
        sheet.Add(40, Cage());
        for (int i = 0; i < 5; i++)
        {
            sheet.Add(41 + i, Splinter(Wood, i, long_: true));
            sheet.Add(47 + i, Splinter(Wood, i + 5, long_: false));
            sheet.Add(59 + i, Splinter(Steel, i, long_: true));
        }
        for (int i = 0; i < 4; i++)
            sheet.Add(54 + i, Splinter(Steel, i + 5, long_: false));
        for (int i = 0; i < 3; i++)
        {
            sheet.Add(65 + i, Chicken(i));
            sheet.Add(68 + i, Goat(i));
        }
        for (int i = 0; i < 4; i++)
            sheet.Add(71 + i, Mine(i));

        // The pilots in the parked cockpit, each looking from behind him round to the front; then the pilot flying,
        // leaning further and further over to look down at the roofs.
        for (int k = 0; k < 4; k++)
        {
            sheet.Add(78 + k, Pilot(k, lean: 0, Denim));
            sheet.Add(82 + k, Pilot(k, lean: 0, Steel));
        }
        for (int i = 0; i < 5; i++)
            sheet.Add(86 + i, Pilot(3, lean: i, Denim));
        sheet.Save(output, "Enemies/EnemyVirid2");
    }

    /// <summary>
    /// Virid in the doorway: standing by (17-20), fetching from the cabin (21-25), winding up with a box (29-31), a
    /// barrel (33-35), a cage (37-39) or a cop (75-77), the throw (26-28), and blown out of the helicopter (92-99).
    /// </summary>
    static void AddVirid(Sheet sheet)
    {
        var braced = new Pose(new(-14, -8), new(20, 6))
        {
            Hand = V(9, 0),
            Aim = -10,
            OffHand = V(-2, -15),
            Lean = -2,
        };
        for (int i = 0; i < 4; i++)
            sheet.Add(
                17 + i,
                ViridSheet.Whole(Poses.Breathe(braced, i / 4f) with { Wind = 0.6f + 0.2f * (i % 2) }, farGun: false)
            );
        for (int i = 0; i < 5; i++)
        {
            float t = i / 4f;
            sheet.Add(
                21 + i,
                ViridSheet.Whole(
                    braced with
                    {
                        Lean = float.Lerp(-2, 40, t),
                        LooksBack = i > 0,
                        Hand = V(float.Lerp(9, -10, t), float.Lerp(0, 8, t)),
                        Aim = -60,
                        OffHand = V(float.Lerp(-2, -12, t), float.Lerp(-15, 6, t)),
                        Wind = 0.6f,
                    }
                )
            );
        }

        // Winding up: the load lifted from the floor, hugged to his chest, then pressed up over his head.
        Pose Lifting(int step) =>
            new(new(-18, -10), new(24, 6))
            {
                Unarmed = true,
                Lean = step switch
                {
                    0 => 14,
                    1 => 4,
                    _ => -8,
                },
                Hand = step switch
                {
                    0 => V(7, 6),
                    1 => V(7, 1),
                    _ => V(3, -13),
                },
                OffHand = step switch
                {
                    0 => V(4, 7),
                    1 => V(4, 2),
                    _ => V(-4, -13),
                },
                Wind = 0.6f,
            };
        (int First, Func<Canvas> Load)[] loads = [(29, Crate), (33, Barrel), (37, Cage), (75, () => Cop())];
        foreach (var (first, load) in loads)
        {
            for (int step = 0; step < 3; step++)
            {
                var pose = Lifting(step);
                var hand = new Skeleton(ViridSheet.Virid.Build, pose, null).NearArm.End;
                // Low and at his chest the load hides him; pressed up, it rests on his hands over his head.
                var held = Canvas.Around(70).Draw(load(), (int)hand.X - 2, (int)hand.Y + (step == 2 ? 1 : 16));
                var figure = ViridSheet.Whole(pose);
                sheet.Add(
                    first + 2 - step,
                    (step == 2 ? Particles.Stack(held, figure) : Particles.Stack(figure, held)).Trimmed()
                );
            }
        }

        // The throw: arms flung forward and down, then back to standing by.
        sheet.Add(
            26,
            ViridSheet.Whole(
                braced with
                {
                    Unarmed = true,
                    Lean = 26,
                    Hand = V(12, 2),
                    OffHand = V(11, 4),
                    Wind = 0.8f,
                }
            )
        );
        sheet.Add(27, ViridSheet.Whole(braced with { Unarmed = true, Lean = 18, Hand = V(9, 8), OffHand = V(8, 9) }));
        sheet.Add(28, ViridSheet.Whole(braced with { Lean = 4, Hand = V(8, 3), Aim = -30 }));

        // Blown out: tumbling through the air, slammed down on the roof, sliding, and laid out.
        sheet.Add(92, ViridSheet.Whole(Poses.FallBack[1] with { Hand = V(8, -8), Aim = 60, Spin = 40, Wind = 1 }));
        sheet.Add(93, ViridSheet.Whole(Poses.FallBack[2] with { Hand = V(6, -8), Aim = 90 }));
        sheet.Add(94, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(1, -10), Aim = 170, Wind = 0.6f }));
        sheet.Add(95, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(4, -8), Aim = 120, Lift = 2 }));
        sheet.Add(96, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(6, -4), Aim = 60, Slump = 1 }));
        sheet.Add(97, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(2, -9), Aim = 150 }));
        sheet.Add(98, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(0, -10), Aim = 175, Slump = 1 }));
        sheet.Add(99, ViridSheet.Whole(Poses.FallBack[3] with { Hand = V(-1, -10), Aim = 180 }));
    }

    /// <summary>
    /// What shows through the flying fuselage's open door and glass: the dark cabin with its webbing and the cockpit's
    /// panes, whole or shot through. The origin is where the game hangs it, 27 px behind and 24 px over the fuselage's.
    /// </summary>
    static Canvas Behind(bool broken)
    {
        var canvas = new Canvas(124, 70, 8, 104);
        var (dx, dy) = (27 + Flying.X, 24 + Flying.Y);
        var cabin = Box(2 + dx - 2, -102 + dy, 48, 60);
        canvas.Paint(cabin, (x, y) => Leather[1 + ((y - dy + 102) / 12 % 2)]);
        canvas.Flat(Box(8 + dx, -96 + dy, 30, 2), Leather[3]);
        for (int x = 10; x < 44; x += 8)
            canvas.Flat(Box(x + dx, -94 + dy, 1, 40), Leather[2]);
        var glass = Polygon(60, -102, 86, -102, 108, -84, 116, -62, 114, -52, 62, -52).Placed(V(dx, dy), 0);
        canvas.Glaze(glass, 2);
        canvas.Flat(Box(84 + dx, -102 + dy, 2, 50) & glass, Steel[1]);
        if (broken)
        {
            canvas.Flat(Disc(V(84, -60), 6) & glass, Leather[0]).Cracks(glass, 6, seed: 9);
            canvas.Line(V(74, -68), V(94, -52), Glass[4]).Line(V(78, -50), V(90, -72), Glass[4]);
        }
        return canvas.Trimmed();
    }

    /// <summary>The chin gun's flash, from the point the game hangs it at to the barrels' ends 20 px on and 12 down.</summary>
    static Canvas ChinFlash(int step)
    {
        var flash = Blaze.MuzzleFlash(step == 0 ? 12 : 9, Gold, seed: step);
        return Canvas.Around(40).Draw(flash, 20, 12).Trimmed();
    }

    /// <summary>A wooden supply crate, its origin under its middle.</summary>
    static Canvas Crate()
    {
        var canvas = new Canvas(30, 26, 15, 24);
        canvas.Solid(Box(-12, -22, 24, 22), Wood[2], depth: 2);
        canvas.Flat(Box(-12, -22, 24, 2) | Box(-12, -2, 24, 2) | Box(-12, -22, 2, 22) | Box(10, -22, 2, 22), Wood[3]);
        canvas.Line(V(-10, -4), V(9, -20), Wood[3]).Line(V(-10, -3), V(9, -19), Wood[1]);
        canvas.Rect(-3, -14, 6, 4, Bone[3]).Rect(-2, -13, 4, 2, Red[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A red fuel drum with hazard bands, its origin under its middle.</summary>
    static Canvas Barrel()
    {
        var canvas = new Canvas(24, 28, 12, 26);
        canvas.Cylinder(Box(-9, -24, 18, 24), Red[2]);
        canvas.HazardStripes(Box(-9, -18, 18, 3));
        canvas.Shift(Box(-9, -8, 18, 1) | Box(-9, -22, 18, 1), -1);
        canvas.Rect(-5, -13, 10, 3, Bone[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A dog's travelling cage of welded bars, with the dog's eyes in the dark, its origin under its middle.</summary>
    static Canvas Cage()
    {
        var canvas = new Canvas(34, 26, 17, 24);
        canvas.Flat(Box(-13, -19, 26, 17), Leather[0]);
        canvas.Flat(Box(-4, -12, 1, 1) | Box(2, -12, 1, 1), Red[3].Lit);
        for (int x = -14; x <= 14; x += 4)
            canvas.Solid(Box(x, -20, 1.6f, 20), Steel[3]);
        canvas.Solid(Box(-15, -21, 30, 2) | Box(-15, -2, 30, 2), Steel[2]);
        canvas.Solid(Box(-4, -25, 8, 2) | Box(-4, -25, 2, 5) | Box(2, -25, 2, 5), Steel[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A cop held overhead, kicking: the officer that Virid throws down at the hunters.</summary>
    static Canvas Cop()
    {
        var cop = PoliceCostumes.All[EnemyKind.Officer];
        var pose = Poses.FallBack[1] with { Unarmed = true, Spin = 80, Hand = V(6, -6), OffHand = V(-2, 8) };
        return Figure.Draw(cop, pose).Trimmed().PivotedAt(0, 0);
    }

    /// <summary>A splinter of a burst crate or cage: a long plank end or a short chip, turned by its seed.</summary>
    static Canvas Splinter(Ramp ramp, int seed, bool long_)
    {
        var dice = new Dice(seed + (long_ ? 0 : 50));
        var canvas = Canvas.Around(10);
        var piece = long_ ? Polygon(-7, -1, 5, -2, 7, 0, 4, 1.5f, -6, 1.5f) : Polygon(-3, -2, 3, -1, 2, 2, -3, 1);
        canvas.Solid(piece, ramp[2], depth: 2);
        return canvas.Outline().Turned(dice.Range(0f, 360f)).Trimmed();
    }

    /// <summary>A chicken flapping out of a burst crate: wings up, level, down.</summary>
    static Canvas Chicken(int step)
    {
        var canvas = new Canvas(20, 18, 10, 16);
        canvas.Solid(Oval(0, -6, 5, 4), Bone[4], depth: 2);
        canvas.Solid(Disc(V(4, -11), 2.4f), Bone[4]);
        canvas.Flat(Box(6, -11, 2, 1), Gold[3]).Flat(Box(3, -14, 2, 2), Red[3]).Rect(4, -12, 1, 1, Leather[0]);
        float wing = step switch
        {
            0 => -6,
            1 => -2,
            _ => 2,
        };
        canvas.Solid(Polygon(-3, -7, 2, -7, -4, -7 + wing - 3, -6, -7 + wing), Bone[3]);
        canvas.Line(V(-1, -2), V(-2, 0), Gold[2]).Line(V(1, -2), V(2, 0), Gold[2]);
        canvas.Solid(Polygon(-5, -8, -8, -11, -7, -6), Bone[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A goat tumbling out of a crate, legs kicking in three steps.</summary>
    static Canvas Goat(int step)
    {
        var canvas = new Canvas(30, 24, 15, 22);
        float kick = (step - 1) * 3;
        foreach (float x in (float[])[-6, -3, 5, 8])
            canvas.Solid(Capsule(V(x, -8), V(x + kick * (x < 0 ? 1 : -1), 0), 1, 1), Bone[2]);
        canvas.Solid(Oval(0, -11, 9, 5), Bone[3], depth: 2);
        canvas.Solid(Capsule(V(8, -14), V(12, -18), 3, 2.4f), Bone[3]);
        canvas.Solid(Capsule(V(10, -21), V(6, -23), 1, 0.8f), Leather[2]);
        canvas.Rect(11, -19, 1, 1, Leather[0]).Flat(Box(12, -16, 1, 3), Bone[2]);
        canvas.Flat(Oval(-2, -12, 3, 2), Smoke[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A proximity mine in flight and on the roof: a squat drum whose lamp blinks round four steps.</summary>
    static Canvas Mine(int step)
    {
        var canvas = new Canvas(20, 12, 10, 10);
        canvas.Solid(RoundBox(-8, -7, 16, 7, 2), Olive[1], depth: 2);
        canvas.Solid(Box(-3, -9, 6, 2), Steel[2]);
        canvas.HazardStripes(Box(-7, -3, 14, 2));
        canvas.Rect(-1, -10, 2, 1, step == 0 ? Red[4].Lit : Red[1]);
        if (step == 0)
            canvas.Flat(Disc(V(0, -10), 2.5f), Red[3].Lit.Faded(0.5f));
        return canvas.Outline().Trimmed();
    }

    /// <summary>
    /// A pilot's head and shoulders in the cockpit, seen through its glass: helmet, visor and mike, looking from behind
    /// him (0) round to the front (3), and leaning forward by steps.
    /// </summary>
    static Canvas Pilot(int look, int lean, Ramp suit)
    {
        var canvas = new Canvas(26, 26, 13, 14);
        var shoulders = Polygon(-8, 10, -6, 3, 6, 3, 9, 10).Placed(V(lean, 0), -lean * 4);
        canvas.Solid(shoulders, suit[2], depth: 2);
        var head = V(lean * 1.6f, -2 + lean * 0.6f);
        canvas.Solid(Disc(head, 5), Bone[3], depth: 2);
        float face = look switch
        {
            0 => -3.5f,
            1 => -1,
            2 => 1.5f,
            _ => 3,
        };
        canvas.Flat(Oval(head.X + face, head.Y + 0.5f, 2.6f, 2), Leather[0]);
        canvas.Flat(Box(head.X + face - 1, head.Y, 2, 1), Ice[3].Lit);
        canvas.Line(head + V(face * 0.4f, 3), head + V(face + 1.4f, 4), Steel[3]);
        canvas.Flat(Box(head.X - 5, head.Y - 1, 10, 1), Red[2]);
        canvas.Outline();
        canvas.Paint(
            canvas.All,
            (x, y) =>
                canvas[x, y].IsNone ? default
                : (x + y) % 9 == 0 ? Glass[4]
                : canvas[x, y] - 1
        );
        return canvas.Trimmed();
    }
}
