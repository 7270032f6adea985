namespace Gritlock.Art;

/// <summary>
/// Dazid, the foundry's rocker: a huge man, a head over any biker and half as broad again, with a towering black
/// quiff, amber shades, a neck lost in muscle, a sleeveless leather vest studded with steel and a spiked pauldron,
/// who swings a flame-red axe guitar by its neck like a club. He rides the melt pot standing on its rim between the
/// arms of its bail, so every pose keeps his legs and reads as well on a platform. The pot, its latch, the chain
/// links, the fireball and the pieces that break away are frames of their own that the boss hangs on the pot's chain.
/// </summary>
public sealed class DazidSheet : Recipe
{
    const string Quiff = """
        ......hHHH..
        ....hhHHHHG.
        ...hHHGGGGGG
        .khHHHHHHHGG
        khhhHHHHHhh.
        khhHhsSSLS..
        .khhdaAA*A..
        .kkhdsSSSS..
        ..khdsSSSSS.
        ..khdsdSSS..
        ...kdsdddd..
        ....ddsS....
        ....dd......
        """;

    internal static readonly Costume Dazid = new Costume(Quiff, Red[1], Leather[1])
    {
        Build = new Build(1.36f, 1.6f, 1.1f, 1.32f),
        Hair = Leather,
        Accent = Gold,
        Jacket = Leather[2],
        Tails = 5,
        Sleeves = Skin[2],
        Boots = Leather[0],
        BootHeight = 0.7f,
        Belt = Steel[3],
        ShoulderPad = Steel[3],
        Details = (canvas, body) =>
        {
            canvas.Flat(body.OnTrunk(Box(-1.5f, -1, 3, 1.5f)), Gold[3]);
            canvas.Flat(body.OnTrunk(Box(1, 4, 1, 1) | Box(1, 7, 1, 1)), Steel[4]);
        },
    }
        .WithYoke(Skin[2], 1.3f)
        .WithFront(HipChain);

    /// <summary>A steel chain slung from the belt across his hip.</summary>
    static void HipChain(Canvas canvas, Skeleton body)
    {
        canvas.Line(body.OnTrunk(-3, 1), body.OnTrunk(2, -2), Steel[3]);
        canvas.Line(body.OnTrunk(2, -2), body.OnTrunk(4, 1), Steel[2]);
    }

    /// <summary>Three steel spikes standing out of the pad on his swinging shoulder, where no biker wears any.</summary>
    static Canvas Spikes(Skeleton body)
    {
        var canvas = Canvas.Around(80);
        var up = Toward(body.TrunkAngle + 165, 1);
        var pad = body.NearArm.Root + Toward(body.TrunkAngle + 180, 2.4f * body.Scale);
        foreach (float along in (ReadOnlySpan<float>)[-2.2f, 0, 2.2f])
        {
            var root = pad + Toward(body.TrunkAngle + 90, along * body.Scale);
            var tip = root + up * (along == 0 ? 5 : 3.5f) + Toward(body.TrunkAngle + 90, along * 0.6f);
            canvas.Solid(
                Polygon(root - Toward(body.TrunkAngle + 90, 1.3f), root + Toward(body.TrunkAngle + 90, 1.3f), tip),
                Steel[3]
            );
        }
        return canvas.Outline();
    }

    /// <summary>An axe guitar held by the neck: headstock, a long neck and a pointed, horned body at the far end.</summary>
    static readonly Weapon Guitar = new(
        """
        .......................aa.......
        ......................aAAa......
        .....................aAAAa......
        ....................aAAAAAa.....
        ...................aAAWWAAAa....
        nnnGwwwwwwwwwwwwwwwaAAWWAAAAAa..
        nWn.vvvvvvvvvvvvvvvaAA**AAAAAAAX
        ...................aAAmmAAAAAa..
        ...................aAAAAAAAa....
        ....................aAAAAa......
        .....................aAAa.......
        ......................aa........
        """,
        Red
    );

    static readonly Pose Ready = Poses.Stand with { Hand = V(3, -5), Aim = 128, OffHand = V(6, 6), Lean = 2 };

    static readonly Bout Fighter = new(Dazid, pose => Draw(pose), Guitar);

    // The overhead smash: the guitar swung up behind his head, brought down before him, its body on the floor.
    static readonly Attack Smash = new(
        new Pose(new(-10, -28), new(30, 4))
        {
            Lean = -12,
            Hand = V(-2, -11),
            Aim = 118,
            Wind = 0.3f,
        },
        new Pose(new(-34, -50), new(58, 2))
        {
            Lean = 24,
            Hand = V(10, 3),
            Aim = -34,
            Advance = 3,
            Wind = 0.8f,
        },
        new Pose(new(-30, -46), new(52, 4))
        {
            Lean = 18,
            Hand = V(8, 8),
            Aim = -62,
            Advance = 2,
            Wind = 0.3f,
        }
    )
    {
        Striker = Striker.Tip,
        Tell = Gold,
        Smear = Sodium,
        Weight = 5,
        Impact = 6,
        Bow = 14,
        Flash = true,
    };

    // The sweep: the guitar cocked back at the hip and swung level through whoever stands in front.
    static readonly Attack Sweep = new(
        new Pose(new(-4, -30), new(36, 10))
        {
            Lean = -10,
            Hand = V(-7, 3),
            Aim = 172,
            Advance = -2,
            Wind = 0.2f,
        },
        new Pose(new(-26, -40), new(50, 2))
        {
            Lean = 14,
            Hand = V(11, -1),
            Aim = 6,
            Advance = 2,
            Wind = 0.7f,
        },
        new Pose(new(-22, -36), new(44, 4))
        {
            Lean = 8,
            Hand = V(4, 7),
            Aim = -150,
            Wind = 0.3f,
        }
    )
    {
        Striker = Striker.Tip,
        Tell = Gold,
        Smear = Sodium,
        Weight = 4,
        Impact = 5,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // The smash (0-2) and the sweep (3-5); 4 is the guitar swung level, shared by both.
        sheet.Add(0, Fighter.WindUp(Smash));
        sheet.Add(1, Fighter.Strike(Smash));
        sheet.Add(2, Fighter.Recovery(Smash));
        sheet.Add(3, Fighter.WindUp(Sweep));
        sheet.Add(4, Fighter.Strike(Sweep));
        sheet.Add(5, Fighter.Recovery(Sweep));
        sheet.Add(6, Draw(Poses.Hit with { Aim = 100, Hand = V(2, -6) }));

        // Jumping: the crouch, rising, falling; then the leap that ends in a smash.
        sheet.Add(7, Draw(Poses.Jump[3] with { Hand = V(4, 2), Aim = 140 }));
        sheet.Add(8, Draw(Poses.Jump[1] with { Hand = V(2, -6), Aim = 120 }));
        sheet.Add(9, Draw(Poses.Jump[2] with { Hand = V(6, -2), Aim = 90, OffHand = V(-4, -6) }));
        sheet.Add(10, Draw(Smash.WindUp with { Near = new(40, -70), Far = new(70, -30), Lift = 6, Wind = 1 }));
        sheet.Add(
            11,
            Fighter.Recovery(Smash with { Recovery = Smash.Recovery with { Near = new(60, -100), Lean = 34 } })
        );
        sheet.Add(12, Draw(Smash.Recovery with { Lean = 10, Aim = -20, Hand = V(7, 5) }));

        // Standing, the guitar over his shoulder, breathing.
        for (int i = 0; i < 4; i++)
            sheet.Add(13 + i, Draw(Poses.Breathe(Ready, i / 4f)));

        // The dive: he crouches at the edge, springs up and goes into the lava head first.
        sheet.Add(17, Draw(Poses.Duck with { Hand = V(-4, 6), Aim = 160, Lean = 34 }));
        sheet.Add(18, Draw(Poses.Jump[1] with { Hand = V(2, -12), Aim = 100, Lean = -6, Wind = 0.8f }));
        sheet.Add(19, Draw(Diving(-130) with { Lift = 14 }));
        sheet.Add(20, Draw(Diving(-175) with { Lift = 10 }));
        sheet.Add(79, Sinking(22));
        sheet.Add(80, Sinking(42));
        sheet.Add(81, Ripple());

        sheet.Add(21, SweepArc());
        sheet.Add(22, SmashArc());
        sheet.Add(23, LandingArc());

        // The intro: he stays crouched where the cover flew off, then rises to his full height.
        sheet.Add(70, Draw(Rising(0) with { Hand = V(-2, 8), Aim = -120 }));
        for (int i = 0; i < 5; i++)
            sheet.Add(24 + i, Draw(Rising((i + 1) / 5f)));
        sheet.Add(29, Draw(Poses.Stand with { Hand = V(5, 5), Aim = 14, OffHand = V(9, 1), Lean = -4 }));
        sheet.Add(30, Draw(Poses.Cheer with { Hand = V(3, -13), Aim = 70, OffHand = V(-4, 6), Lean = -8 }));
        sheet.Add(31, Draw(Ready with { Slump = 1 }));
        sheet.Add(32, Cover(0));
        sheet.Add(33, Cover(1));
        sheet.Add(34, Splinter());

        // On the pot: the dive starts from it, the leap lands on it, and he rides it either way.
        sheet.Add(35, Draw(Poses.Duck with { Hand = V(-6, 4), Aim = 170, Lean = 22, Advance = 2 }));
        sheet.Add(36, Draw(Poses.Jump[2] with { Hand = V(4, -6), Aim = 110 }));
        sheet.Add(37, Draw(Poses.Duck with { Hand = V(4, -2), Aim = 120, Lean = 10 }));
        sheet.Add(38, Draw(Riding(0.4f) with { Lean = 14, Hand = V(6, 2), Aim = 60 }));
        sheet.Add(39, Draw(Riding(0.2f) with { Lean = 6 }));
        sheet.Add(40, Draw(Riding(0)));
        sheet.Add(41, Draw(Riding(0) with { Lean = 0, Hand = V(2, -8), Aim = 95, OffHand = V(2, 8) }));
        sheet.Add(42, Draw(Riding(0)).Mirrored());

        // Riding towards the left and swinging at whoever stands there; 43-48 also carry his fall.
        sheet.Add(43, Draw(Riding(1)).Mirrored());
        sheet.Add(44, Fighter.WindUp(PotSwing).Mirrored());
        sheet.Add(45, Fighter.Strike(PotSwing).Mirrored());
        sheet.Add(46, Fighter.Recovery(PotSwing).Mirrored());
        sheet.Add(47, Draw(Riding(1)));
        sheet.Add(48, Fighter.WindUp(PotSwing));
        sheet.Add(49, Fighter.Strike(PotSwing));
        sheet.Add(71, Fighter.Recovery(PotSwing));

        for (int i = 0; i < 3; i++)
        {
            sheet.Add(50 + i, Pot(-12 * i, pour: 0));
            sheet.Add(54 + i, Pot(12 * (i + 1), pour: i == 2 ? -1 : 0));
        }

        // Tipped at the end of its swing, pouring over the far lip: to the right at the left end, and back.
        sheet.Add(53, Pot(-30, pour: 1));
        sheet.Add(57, Latch(broken: false));
        for (int turn = 0; turn < 3; turn++)
        {
            sheet.Add(58 + 2 * turn, Link(sideOn: true, 11 * turn));
            sheet.Add(59 + 2 * turn, Link(sideOn: false, 11 * turn));
        }
        for (int i = 0; i < 6; i++)
            sheet.Add(64 + i, FireBall(i));

        // Running with the guitar swung low, and turning about.
        for (int i = 0; i < 6; i++)
            sheet.Add(72 + i, Draw(Poses.Run(i / 6f) with { Hand = V(6, 4), Aim = -150, Lean = 12 }));
        sheet.Add(78, Draw(Ready with { Lean = -2, LooksBack = true, Hand = V(2, 4), Aim = 170 }));

        sheet.Add(82, BrokenPot());
        sheet.Add(83, Latch(broken: true));
        sheet.Save(output, "Enemies/EnemyDazid");
    }

    // The swing from the pot, a short arc at a hunter riding level with it. Its frames also carry his fall, so its
    // wind-up shows the glint and strain but does not flash his whole body.
    static readonly Attack PotSwing = Sweep with
    {
        WindUp = Sweep.WindUp with { Near = new(-16, -20), Far = new(30, 8), Advance = 0 },
        Strike = Sweep.Strike with { Near = new(-16, -24), Far = new(34, 4), Advance = 0 },
        Recovery = Sweep.Recovery with { Near = new(-14, -20), Far = new(30, 6) },
    };

    /// <summary>Braced on the pot's rim, leaning into its travel (0 at rest, 1 at full swing), hair streaming.</summary>
    static Pose Riding(float travel) =>
        new(new(-14, -20), new(28, 6))
        {
            Lean = float.Lerp(2, 12, travel),
            Hand = V(4, -4),
            Aim = 126,
            OffHand = V(7, 5),
            Wind = float.Lerp(0.2f, 1, travel),
            Flutter = travel * 0.6f,
        };

    /// <summary>From a crouch over his knees (0) to standing tall (1).</summary>
    static Pose Rising(float t) =>
        Pose.Blend(
            new Pose(new(96, -120), new(104, -110))
            {
                Lean = 56,
                Hand = V(-2, 6),
                Aim = -110,
                Slump = 2,
            },
            Ready,
            t
        );

    static Pose Diving(float spin) =>
        Poses.Jump[1] with
        {
            Spin = spin,
            Near = new(10, -8),
            Far = new(20, -4),
            Hand = V(4, -12),
            Aim = 90,
            Wind = 1,
        };

    internal static Canvas Draw(Pose pose)
    {
        var guitar = pose.Unarmed ? null : Guitar;
        var canvas = Canvas.Around(80).Draw(Figure.Draw(Dazid, pose, guitar));
        return canvas.Draw(Spikes(new Skeleton(Dazid.Build, pose, guitar))).Trimmed();
    }

    /// <summary>Head first in the lava: only his legs above its surface, sinking by some pixels.</summary>
    static Canvas Sinking(int depth)
    {
        var canvas = Canvas.Around(60).Draw(Draw(Diving(-180) with { Lift = -depth }));
        canvas.Erase(Box(-60, 0, 120, 60));
        return canvas.Draw(Splash(14, 0.4f), 0, 0).Trimmed();
    }

    /// <summary>The lava closing over him: a ring of molten drops around where he went in.</summary>
    static Canvas Ripple() => Canvas.Around(30).Draw(Splash(10, 0.9f), 0, 0).Trimmed();

    /// <summary>A crown of molten drops thrown up from the surface, from fresh (0) to falling back (1).</summary>
    internal static Canvas Splash(float reach, float age)
    {
        var canvas = Canvas.Around((int)reach + 8);
        float height = reach * (1 - age * 0.6f);
        canvas.Flat(Oval(0, 0, reach * 0.8f, 2), Flame[2].Lit);
        canvas.Flat(Oval(0, -1, reach * 0.5f, 1.4f), Flame[3].Lit);
        for (int i = -2; i <= 2; i++)
        {
            float x = i * reach * 0.32f;
            float top = height * (1 - MathF.Abs(i) * 0.25f);
            canvas.Flat(Capsule(V(x, -1), V(x * 1.3f, -top), 1.4f, 1), Flame[i == 0 ? 3 : 2].Lit);
            canvas.Flat(Disc(V(x * 1.4f, -top - 2), 1.2f), Flame[4].Lit);
        }
        return canvas;
    }

    static Canvas SmashArc()
    {
        var path = Tells.Arc(V(-8, -62), V(40, -2), bow: 22);
        return Canvas.Around(70).Draw(Tells.Smear(path, Sodium, 6)).Trimmed();
    }

    static Canvas SweepArc()
    {
        var path = Tells.Arc(V(-30, -30), V(46, -26), bow: 10);
        return Canvas.Around(70).Draw(Tells.Smear(path, Sodium, 5)).Trimmed();
    }

    /// <summary>The landing smash: an arc from over his head down to the floor before him, with a spray of sparks.</summary>
    static Canvas LandingArc()
    {
        var path = Tells.Arc(V(-4, -66), V(44, 0), bow: 26);
        var canvas = Canvas.Around(76).Draw(Tells.Smear(path, Sodium, 7));
        return canvas.Draw(Blaze.Sparks(16, 0.3f, 9, Gold, seed: 5), 44, -2).Trimmed();
    }

    /// <summary>The scorched tarp he hides under: a heap on the floor (0) or flung and flapping (1).</summary>
    static Canvas Cover(float flung)
    {
        var canvas = Canvas.Around(30);
        var heap =
            flung > 0
                ? Polygon(-18, -6, -6, -16, 8, -12, 20, -18, 16, -4, 4, 0, -10, 2)
                : Polygon(-17, 0, -14, -14, -6, -24, 4, -26, 12, -20, 17, -8, 18, 0);
        canvas.Solid(heap, Rust[1], depth: 2);
        canvas.Shift(heap & Box(-20, flung > 0 ? -20 : -28, 40, 6), 1);
        canvas.Flat(heap & (Box(-20, -12, 40, 1) | Box(-4, -30, 1, 30)), Rust[0]);
        canvas.Scorch(heap, 0.5f, seed: 7);
        canvas.Flat(heap & Box(6, -9, 3, 3), Gold[2]);
        canvas.Outline();
        return canvas.Trimmed();
    }

    /// <summary>A splinter of the guitar's horn with its broken string, cracked off as he strikes his first chord.</summary>
    static Canvas Splinter()
    {
        var canvas = Canvas.Around(10);
        canvas.Solid(Polygon(-4, -1, 3, -3, 4, 1, -2, 2), Red[2]);
        canvas.Line(V(-4, 0), V(-8, 3), Steel[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The melt pot, its origin under the rim where he stands, tipped some degrees; it pours over its right lip (1), its left (-1) or not at all.</summary>
    static Canvas Pot(float degrees, float pour)
    {
        var canvas = Canvas.Around(64);
        var body = Polygon(-19, 8, 29, 8, 27, 30, 20, 46, 5, 52, -10, 46, -17, 30);
        canvas.Flat(Capsule(V(-20, 10), V(-4, -26), 1.6f, 1.6f) | Capsule(V(30, 10), V(0, -26), 1.6f, 1.6f), Steel[1]);
        canvas.Solid(body, Rust[1], depth: 3);
        canvas.Solid(Box(-21, 6, 52, 4), Steel[2]);
        canvas.Flat(Box(-19, 7, 48, 1), Flame[3].Lit);
        canvas.Solid(Box(-18, 24, 46, 3) | Box(-12, 40, 34, 2), Steel[1]);
        canvas.Solid(Disc(V(-19, 10), 2.6f) | Disc(V(29, 10), 2.6f), Steel[2]);
        canvas.Scorch(body, 0.4f, seed: 3).Dents(body, 3, seed: 4);
        canvas.Flat(body & Box(-14, 30, 2, 8), Flame[1].Lit);
        if (pour != 0)
        {
            float lip = pour > 0 ? 31 : -21;
            var spill = Capsule(V(lip, 8), V(lip + 5 * pour, 14), 2, 3);
            canvas.Flat(spill | Capsule(V(lip + 5 * pour, 14), V(lip + 7 * pour, 40), 3, 2), Flame[3].Lit);
        }
        canvas.Outline();
        return canvas.Turned(degrees).Trimmed();
    }

    /// <summary>The shackle that the chain holds and the pot hangs from; its origin at the chain's eye.</summary>
    static Canvas Latch(bool broken)
    {
        var canvas = Canvas.Around(34);
        canvas.Solid(Oval(0, -1, 3.5f, 3.5f) - Oval(0, -1, 1.5f, 1.5f), Steel[2]);
        var block = RoundBox(-6, 2, 12, 12, 2);
        canvas.Solid(block, Steel[1], depth: 2).HazardStripes(Box(-5, 9, 10, 2));
        if (broken)
        {
            canvas.Solid(Capsule(V(0, 14), V(3, 19), 1.8f, 1.4f), Steel[2]);
            canvas.Cracks(block, 2, seed: 8);
        }
        else
            canvas.Solid(Capsule(V(0, 14), V(3, 22), 1.8f, 1.8f) | Box(-6, 22, 16, 3), Steel[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A chain link seen edge on or face on, turned some degrees with the chain's slant.</summary>
    static Canvas Link(bool sideOn, float degrees)
    {
        var canvas = Canvas.Around(8);
        if (sideOn)
            canvas.Solid(RoundBox(-1, -5, 2, 10, 1), Steel[2]);
        else
            canvas.Solid(Oval(0, 0, 3, 5) - Oval(0, 0, 1, 3), Steel[3]);
        return canvas.Outline().Turned(degrees).Trimmed();
    }

    /// <summary>A glob of molten iron, flickering through its phases.</summary>
    internal static Canvas FireBall(int phase)
    {
        var canvas = Canvas.Around(12);
        float wobble = MathF.Sin(phase * MathF.Tau / 6);
        canvas.Flat(Oval(0, 0, 5 + wobble, 5 - wobble), Flame[1].Lit);
        canvas.Flat(Oval(0.5f, -0.5f, 3.5f + wobble * 0.5f, 3.5f - wobble * 0.5f), Flame[2].Lit);
        canvas.Flat(Oval(1, -1, 2, 2), Flame[3].Lit);
        canvas.Flat(Disc(V(1.5f, -2), 0.8f), Flame[4].Lit);
        canvas.Flat(Disc(V(-4 - wobble, 3), 1), Flame[2].Lit);
        return canvas.Trimmed();
    }

    /// <summary>The pot torn from its bail: split open down one side, its iron gone cold and black.</summary>
    static Canvas BrokenPot()
    {
        var canvas = Canvas.Around(64);
        var body = Polygon(-19, 8, 12, 8, 18, 18, 27, 22, 20, 46, 5, 52, -10, 46, -17, 30);
        canvas.Solid(body, Rust[1], depth: 3);
        canvas.Solid(Box(-21, 6, 34, 4), Steel[2]);
        canvas.Solid(Box(-18, 24, 42, 3), Steel[1]);
        canvas.Flat(Polygon(12, 9, 18, 18, 14, 30, 10, 14), Flame[2].Lit);
        canvas.Cracks(body, 4, seed: 11).Scorch(body, 0.8f, seed: 12).Dents(body, 4, seed: 13);
        return canvas.Outline().Trimmed();
    }
}
