namespace Gritlock.Art;

/// <summary>
/// Dazid come back from the lava: the same broad body and towering quiff, but all of him molten iron, glowing through
/// a crust that cools dark in patches, and the guitar gone, so that he slaps with his bare burning hands. He rises from
/// the pool, stands, runs, leaps and slaps, and at the last he sinks into a puddle of his own metal.
/// </summary>
public sealed class DazidMoltenSheet : Recipe
{
    static readonly Bout Fighter = new(DazidSheet.Dazid, pose => Draw(pose));

    static readonly Pose Stance = new(new(-14, -24), new(28, 4))
    {
        Lean = 8,
        Hand = V(6, 6),
        OffHand = V(-2, 8),
        Unarmed = true,
        Slump = 1,
    };

    // The slap after a coiled crouch: the arm flung back, brought round at chest height, then let swing on.
    static readonly Attack Slap = new(
        new Pose(new(-8, -30), new(34, 6))
        {
            Lean = -8,
            Hand = V(-9, -4),
            OffHand = V(6, 4),
            Unarmed = true,
            Wind = 0.3f,
        },
        new Pose(new(-30, -46), new(54, 2))
        {
            Lean = 20,
            Hand = V(12, -2),
            OffHand = V(-6, 6),
            Advance = 3,
            Unarmed = true,
            Wind = 0.8f,
        },
        new Pose(new(-24, -40), new(46, 4))
        {
            Lean = 14,
            Hand = V(6, 9),
            OffHand = V(-4, 4),
            Advance = 2,
            Unarmed = true,
            Wind = 0.3f,
        }
    )
    {
        Tell = Flame,
        Smear = Flame,
        Weight = 4,
        Impact = 5,
        Bow = -8,
        Flash = true,
    };

    // The backhand at whoever stands behind him as he turns: the arm across the chest, then swept back.
    static readonly Attack Backhand = new(
        Stance with
        {
            Hand = V(9, 2),
            OffHand = V(4, 6),
            Lean = 12,
        },
        Stance with
        {
            Hand = V(-12, -2),
            OffHand = V(6, 6),
            Lean = -10,
            LooksBack = true,
            Wind = 0.6f,
        },
        Stance
    )
    {
        Tell = Flame,
        Smear = Flame,
        Weight = 4,
        Impact = 4,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Rising out of the pool: a swell of lava, then his head and shoulders breaking its surface.
        for (int i = 0; i < 5; i++)
            sheet.Add(i, Emerging(i));

        // Crouched on the edge where he climbed out (7 is held while he glares), then rising to his height.
        sheet.Add(5, Draw(Crouch(0) with { Slump = 2 }));
        sheet.Add(6, Draw(Crouch(0) with { Hand = V(8, 10) }));
        sheet.Add(7, Draw(Crouch(0)));
        for (int i = 0; i < 8; i++)
            sheet.Add(8 + i, Draw(Crouch((i + 1) / 8f)));

        // Settling, and standing: drips run off him as he breathes.
        for (int i = 0; i < 4; i++)
        {
            sheet.Add(16 + i, Draw(Poses.Breathe(Stance with { Lean = 12 - 3 * i }, i / 4f), drip: i));
            sheet.Add(20 + i, Draw(Poses.Breathe(Stance, i / 4f), drip: i + 1));
        }

        sheet.Add(24, Fighter.WindUp(Backhand));
        sheet.Add(25, Fighter.Strike(Backhand));

        for (int i = 0; i < 8; i++)
            sheet.Add(26 + i, Draw(Poses.Run(i / 8f) with { Unarmed = true, Hand = V(8, 4), OffHand = V(-6, 6) }, i));

        // Jumping: the crouch, rising, at the top, falling.
        int[] jump = [3, 0, 1, 2];
        for (int i = 0; i < 4; i++)
            sheet.Add(34 + i, Draw(Poses.Jump[jump[i]] with { Unarmed = true, OffHand = V(-4, 4) }, i));

        // The slap, from a deeper crouch.
        sheet.Add(38, Draw(Poses.Jump[3] with { Unarmed = true, Lean = 30, Hand = V(-4, 8), OffHand = V(2, 8) }));
        sheet.Add(39, Draw(Poses.Duck with { Unarmed = true, Hand = V(-6, 6), OffHand = V(4, 8) }));
        sheet.Add(40, Fighter.WindUp(Slap));
        sheet.Add(41, Fighter.Strike(Slap));
        sheet.Add(42, Fighter.Recovery(Slap));

        // Dying: he staggers, sags to his knees and runs down into a puddle.
        sheet.Add(43, Draw(Poses.Hit with { Unarmed = true, OffHand = V(-4, 2) }));
        sheet.Add(44, Draw(Crouch(0.7f) with { Lean = -10, Hand = V(4, 10), OffHand = V(-2, 10) }, drip: 2));
        sheet.Add(45, Melting(0.25f));
        sheet.Add(46, Melting(0.5f));
        sheet.Add(47, Melting(0.75f));
        sheet.Add(48, Melting(1));

        sheet.Add(49, SlamArc());
        sheet.Add(50, SlapArc());
        sheet.Save(output, "Enemies/EnemyDazid2");
    }

    static Pose Crouch(float t) =>
        Pose.Blend(
            new Pose(new(96, -120), new(104, -110))
            {
                Lean = 50,
                Hand = V(10, 12),
                OffHand = V(4, 12),
                Unarmed = true,
            },
            Stance,
            t
        ) with
        {
            Unarmed = true,
        };

    static Canvas Draw(Pose pose) => Draw(pose, drip: 0);

    /// <summary>Him in a pose, turned to molten iron, with drops of it running off his arms at some phase.</summary>
    static Canvas Draw(Pose pose, int drip)
    {
        var canvas = Molten(DazidSheet.Draw(pose with { Unarmed = true }));
        var body = new Skeleton(DazidSheet.Dazid.Build, pose, null);
        foreach (var hand in (ReadOnlySpan<Vector2>)[body.NearArm.End, body.FarArm.End])
        {
            float fall = 2 + drip % 4 * 2;
            canvas.Flat(Capsule(hand, hand + V(0, fall), 1, 0.6f), Flame[3].Lit);
            canvas.Flat(Disc(hand + V(0, fall + 2), 0.8f), Flame[2].Lit);
        }
        return canvas.Trimmed();
    }

    /// <summary>
    /// The frame's every ink turned to iron: a skin of it glows under a near-black outline, while deeper in he has
    /// cooled to dark crust split by glowing seams, so he reads against the lava-lit walls and the red-coated hunter.
    /// </summary>
    static Canvas Molten(Canvas frame)
    {
        var molten = Canvas.Around(80).Draw(frame);
        return molten.Paint(
            molten.All,
            (x, y) =>
            {
                var ink = molten[x, y];
                if (ink.IsNone)
                    return ink;
                if (ink.Tone < 0)
                    return Leather[-1];
                float vein = Noise.Smooth(x / 3f, y / 3f, seed: 17);
                bool seam = MathF.Abs(vein - 0.5f) < 0.07f;
                int depth = DepthInside(molten, x, y);
                if (depth >= 3 && !seam)
                    return ink.Tone >= 3 ? Rust[1] : Steel[Math.Min((int)ink.Tone, 1)];
                if (depth >= 3)
                    return Flame[2].Lit;
                return depth == 1
                    ? Flame[Math.Clamp((int)ink.Tone, 1, 3)].Lit
                    : Flame[Math.Clamp(ink.Tone - 1, 0, 2)].Lit;
            }
        );
    }

    /// <summary>How many pixels a point lies inside his body, counting up to 3, along the four straight ways out.</summary>
    static int DepthInside(Canvas canvas, int x, int y)
    {
        for (int d = 1; d <= 3; d++)
        {
            if (!InBody(canvas[x - d, y]) || !InBody(canvas[x + d, y]))
                return d;
            if (!InBody(canvas[x, y - d]) || !InBody(canvas[x, y + d]))
                return d;
        }
        return 3;

        static bool InBody(Ink ink) => !ink.IsNone && ink.Tone >= 0;
    }

    /// <summary>Rising from the pool, in five steps from a swell of lava (0) to his head and chest above it (4).</summary>
    static Canvas Emerging(int step)
    {
        var canvas = Canvas.Around(60);
        if (step > 0)
        {
            canvas.Draw(Draw(Stance with { Lift = -60 + step * 11, Lean = 4 }));
            canvas.Erase(Box(-60, -2, 120, 62));
        }
        float swell = 6 + step * 2;
        canvas.Flat(Oval(0, 0, swell + 6, 4 + step), Flame[1].Lit);
        canvas.Flat(Oval(0, -1, swell + 2, 2 + step * 0.6f), Flame[2].Lit);
        canvas.Erase(Box(-60, 1, 120, 60));
        return canvas.Draw(DazidSheet.Splash(8 + step * 2, step / 5f), 0, 0).Trimmed();
    }

    /// <summary>Running down into a puddle: the shape of him kneeling sinks and spreads as it goes (1 is flat).</summary>
    static Canvas Melting(float t)
    {
        var canvas = Canvas.Around(60);
        var kneel = Crouch(0.2f) with { Lean = float.Lerp(20, 80, t) };
        canvas.Draw(Draw(kneel with { Lift = -t * 24 }));
        canvas.Erase(Box(-60, -2, 120, 62));
        float spread = 10 + 18 * t;
        canvas.Flat(Oval(2, -1, spread, 2 + 2 * t), Flame[1].Lit);
        canvas.Flat(Oval(2, -1.5f, spread * 0.7f, 1 + t), Flame[2].Lit);
        canvas.Flat(Oval(-spread * 0.4f, -1, spread * 0.25f, 1), Rust[1]);
        return canvas.Trimmed();
    }

    /// <summary>The slap's swoosh at chest height, ahead of him.</summary>
    static Canvas SlapArc()
    {
        var path = Tells.Arc(V(-10, -40), V(30, -26), bow: -8);
        return Canvas.Around(50).Draw(Tells.Smear(path, Flame, 5)).Trimmed();
    }

    /// <summary>The landing slam: a downward swoosh to the floor before him, with a spray of molten drops.</summary>
    static Canvas SlamArc()
    {
        var path = Tells.Arc(V(-2, -50), V(30, 0), bow: 14);
        var canvas = Canvas.Around(60).Draw(Tells.Smear(path, Flame, 6));
        return canvas.Draw(DazidSheet.Splash(12, 0.2f), 30, 0).Trimmed();
    }
}
