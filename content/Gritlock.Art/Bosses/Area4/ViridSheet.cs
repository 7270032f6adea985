namespace Gritlock.Art;

/// <summary>
/// Virid, the syndicate's mutant on the rooftops: a green-skinned slab of a man, bald, scarred and veined, his bare
/// forearms bulging from a white greatcoat with a crimson fur collar, a gold-plated revolver in each fist. He fights as two
/// sprites, so that his guns can fire forwards and back while his legs run, moonwalk or kneel: the upper body's frames
/// have their origin at his hips, the legs' on the floor with the hips as high as the game lifts the body (21 standing,
/// 18 halfway, 11 kneeling). His intro, kick and jumps are whole frames, on the floor under him.
/// </summary>
public sealed class ViridSheet : Recipe
{
    // Bald and green, with veins that glow over his scalp, a scar down his brow and eyes lit the same sick green.
    const string Head = """
        ....dSSSL...
        ..dSSaSSLL..
        .dSSSaSSSSL.
        .dSaSSSSaSS.
        .dsSkSddddd.
        .dsdsk*dS*d.
        ..dsSkSSSSS.
        ..dsSSSSSS..
        ..ddsSddSS..
        ...dddsS....
        ....dd......
        """;

    internal static readonly Costume Virid = WithStole(
        new Costume(Head, Leather[1], Leather[2])
        {
            Build = new Build(Height: 1.2f, Chest: 1.55f, Waist: 1.3f, Limbs: 1.25f),
            Hair = Red,
            Skin = Olive,
            Accent = Acid,
            Jacket = Bone[3],
            Sleeves = Bone[3],
            Forearms = Olive[3],
            Collar = Red[2],
            Tails = 10,
            Boots = Leather[0],
            BootHeight = 0.35f,
            Belt = Gold[2],
            Details = (canvas, body) =>
            {
                // The black waistcoat's gold buttons over a white shirt front, and the gold piping of the coat's lapel.
                canvas.Flat(body.OnTrunk(Box(0.2f, -12.4f, 1.8f, 4.5f)), Bone[4]);
                canvas.Flat(body.OnTrunk(Box(0.7f, -12, 0.8f, 3)), Gold[3]);
                canvas.Flat(body.OnTrunk(Box(1, -7, 1, 1) | Box(1, -4.5f, 1, 1)), Gold[4]);
                canvas.Line(body.OnTrunk(0.4f, 12.4f), body.OnTrunk(-2.6f, 2), Gold[2]);
            },
        }.WithYoke(Red[2], 1.5f)
    );

    /// <summary>The crimson fur stole over his shoulders, which no gunman wears, laid over the yoke.</summary>
    static Costume WithStole(Costume costume) =>
        costume with
        {
            Details =
                costume.Details
                + (
                    (canvas, body) =>
                    {
                        // The fur of the collar, which rises round his neck as a yoke, runs on down the coat's front.
                        var near = body.NearArm.Root;
                        var stole = Capsule(near + V(2, 1), body.OnTrunk(1.8f, 4), 2.8f, 1.4f);
                        canvas.Solid(stole, Red[2], depth: 2);
                        canvas.Paint(stole, (x, y) => Noise.At(x, y, 7) < 0.2f ? Red[1] : default);
                    }
                ),
        };

    /// <summary>A long-barrelled revolver, gold-plated, with a fat cylinder.</summary>
    internal static readonly Weapon Revolver = new(
        """
        .m..........m..
        mMMaAAAMWWWWWWX
        nmmaA*AmmmmmmM.
        nGn.aa.........
        nn.............
        """,
        Gold
    );

    /// <summary>How high the game lifts the upper body over the legs in each stance.</summary>
    const int Standing = 21,
        Halfway = 18,
        Kneeling = 11;

    static readonly Pose Planted = new(new(-16, -10), new(22, 8)) { Lean = 2 };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int i = 0; i < 6; i++)
            sheet.Add(i, Legs(Poses.Run(i / 6f) with { Wind = 0.45f }, Standing));
        sheet.Add(6, Legs(Moonwalk(0), Standing));
        sheet.Add(7, Legs(Moonwalk(1), Standing));
        sheet.Add(8, Legs(Moonwalk(2), Standing));
        sheet.Add(9, Legs(Moonwalk(3), Standing));
        sheet.Add(10, Legs(Moonwalk(4), Halfway + 1));
        sheet.Add(11, Legs(Moonwalk(5), Standing));
        sheet.Add(34, Legs(Planted, Standing));
        sheet.Add(35, Legs(Kneel, Kneeling));

        AddShooting(sheet);
        AddKick(sheet);
        AddIntro(sheet);
        AddSpecial(sheet);

        for (int i = 0; i < 3; i++)
            sheet.Add(65 + i, Bullet(i * 13));
        for (int i = 0; i < 8; i++)
            sheet.Add(84 + i, GroundHit(i / 8f));
        sheet.Save(output, "Enemies/EnemyVirid");
    }

    /// <summary>Forwards (12-19), forwards and back in turn (20-27), turning (28, 29) and standing easy (30-33).</summary>
    static void AddShooting(Sheet sheet)
    {
        // Each shot and its kick: the near gun high, the far gun low, the near gun fanned at the hip, the far gun level.
        (Vector2 Near, float NearAim, Vector2 Far, float FarAim)[] forward =
        [
            (V(22, -14), 2, V(2, -3), -50),
            (V(20, -16), 22, V(2, -3), -50),
            (V(5, -2), -40, Grip(V(23, -5), -4), -4),
            (V(5, -2), -40, Grip(V(21, -7), 18), 18),
            (V(13, -7), 0, V(2, -2), -60),
            (V(12, -9), 26, V(2, -2), -60),
            (V(5, -3), -40, Grip(V(23, -10), 0), 0),
            (V(5, -3), -40, Grip(V(21, -12), 20), 20),
        ];
        for (int i = 0; i < 8; i++)
            sheet.Add(12 + i, Upper(Aimed(forward[i].Near, forward[i].NearAim, forward[i].Far, 2), forward[i].FarAim));

        // Crossfire: the near gun forwards, the far gun swung back behind him.
        (Vector2 Near, float NearAim, Vector2 Far, float FarAim)[] both =
        [
            (V(22, -12), 0, Grip(V(-16, -10), 180), 180),
            (V(20, -14), 20, Grip(V(-16, -10), 180), 180),
            (V(14, -9), 0, Grip(V(-28, -13), 180), 180),
            (V(14, -9), 0, Grip(V(-26, -15), 160), 160),
            (V(23, -5), -2, Grip(V(-18, -6), 180), 180),
            (V(21, -7), 18, Grip(V(-18, -6), 180), 180),
            (V(14, -7), 0, Grip(V(-25, -6), 180), 180),
            (V(14, -7), 0, Grip(V(-23, -8), 160), 160),
        ];
        for (int i = 0; i < 8; i++)
            sheet.Add(20 + i, Upper(Aimed(both[i].Near, both[i].NearAim, both[i].Far, -2), both[i].FarAim));

        sheet.Add(28, Upper(Aimed(V(14, -8), 10, Grip(V(-20, -9), 170), -4) with { LooksBack = true }, 170));
        sheet.Add(29, Upper(Aimed(V(14, -4), -20, V(3, -3), 0), -60));
        for (int i = 0; i < 4; i++)
            sheet.Add(30 + i, Upper(Poses.Breathe(Aimed(V(9, 4), -62, V(1, -2), 1), i / 4f), -75));
    }

    /// <summary>The stamping kick (43-45); its strike doubles as his leap up, 75 and 76 are his drops.</summary>
    static void AddKick(Sheet sheet)
    {
        var fighter = new Bout(Virid, pose => Whole(pose), Revolver);
        var kick = new Attack(
            new Pose(new(92, -40), new(-6, -4))
            {
                Lean = -14,
                Hand = V(4, -2),
                Aim = 40,
                OffHand = V(-6, 2),
                Wind = 0.2f,
            },
            new Pose(new(96, 90), new(-14, -16))
            {
                Lean = -22,
                Hand = V(2, 0),
                Aim = 30,
                OffHand = V(-7, -1),
                Advance = 3,
                Lift = 3,
                Wind = 0.8f,
            },
            new Pose(new(40, -10), new(-10, -6))
            {
                Lean = -4,
                Hand = V(5, 3),
                Aim = -20,
                OffHand = V(-4, 5),
                Advance = 2,
                Wind = 0.4f,
            }
        )
        {
            Striker = Striker.NearFoot,
            Tell = Red,
            Smear = Bone,
            Weight = 4,
            Impact = 0,
        };
        sheet.Add(43, fighter.WindUp(kick));
        sheet.Add(44, fighter.Strike(kick));
        sheet.Add(45, fighter.Recovery(kick));
        sheet.Add(75, Whole(Poses.Jump[2] with { Hand = V(7, -4), Aim = -30, OffHand = V(-6, -6), Lean = 6 }));
        sheet.Add(
            76,
            Whole(Poses.Jump[1] with { Hand = V(8, -2), Aim = -10, OffHand = V(-8, -9), Lean = -10, Wind = 1.2f })
        );
    }

    /// <summary>
    /// Crouched in the helicopter's doorway under his cape (83, 70-74), the spring (51), the drop (52), the landing (53),
    /// standing in the cape (54-57), throwing it off (58-61) and the cape as it flies, tumbles and lies (62, 63, 68).
    /// He then climbs back in to lift off (77-79).
    /// </summary>
    static void AddIntro(Sheet sheet)
    {
        var crouch = new Pose(new(70, -50), new(96, -20))
        {
            Lean = 24,
            Hand = V(4, 8),
            Aim = -70,
            OffHand = V(8, 9),
        };
        sheet.Add(83, Caped(crouch, 0.05f, 0));
        for (int i = 0; i < 5; i++)
            sheet.Add(70 + i, Caped(crouch with { Slump = i is 1 or 2 ? 1 : 0 }, 0.15f + 0.08f * i, i / 5f));
        sheet.Add(51, Caped(Poses.Jump[3] with { Hand = V(4, 7), Aim = -70, OffHand = V(8, 8) }, 0.3f, 0.2f));
        sheet.Add(52, Caped(Poses.Jump[2] with { Hand = V(6, 2), Aim = -40, OffHand = V(-6, 2) }, 1.2f, 0.5f));
        sheet.Add(53, Caped(Poses.Duck with { Hand = V(7, 6), Aim = -50, OffHand = V(9, 7) }, 0.3f, 0.1f));
        var tall = Planted with { Hand = V(3, 8), Aim = -80, OffHand = V(6, 9), Lean = -2 };
        for (int i = 0; i < 4; i++)
            sheet.Add(54 + i, Caped(Poses.Breathe(tall, i / 4f), 0.2f + 0.1f * MathF.Sin(i * MathF.PI / 2), i / 4f));

        // He takes the cape's edge in his far hand, whips it up and round, and lets it fly.
        sheet.Add(58, Caped(tall with { OffHand = V(-2, -2), Lean = 2 }, 0.3f, 0.1f));
        sheet.Add(59, Caped(tall with { OffHand = V(-9, -10), Lean = -6, Slump = 1 }, 0.9f, 0.4f));
        sheet.Add(60, Whole(tall with { OffHand = V(-11, -12), Lean = -8, Hand = V(6, 4), Aim = -30, Wind = 0.6f }));
        sheet.Add(61, Whole(tall with { OffHand = V(-4, 4), Lean = 0, Hand = V(7, 3), Aim = -20, Wind = 0.3f }));
        sheet.Add(62, Cape(spread: 1, turn: -20));
        sheet.Add(63, Cape(spread: 0.5f, turn: 40));
        sheet.Add(68, Heap());

        // Into the helicopter: he lands in the doorway, grabs the frame overhead and stands braced in the rotor wash.
        sheet.Add(
            77,
            Whole(Poses.Duck with { Hand = V(8, 4), Aim = -40, OffHand = V(-4, -12), Wind = 0.6f }, farGun: false)
        );
        sheet.Add(
            78,
            Whole(Planted with { Hand = V(8, 2), Aim = -30, OffHand = V(-2, -14), Wind = 0.8f }, farGun: false)
        );
        sheet.Add(
            79,
            Whole(
                Planted with
                {
                    Hand = V(10, -2),
                    Aim = 10,
                    OffHand = V(-1, -15),
                    Wind = 1,
                    Flutter = 0.5f,
                },
                farGun: false
            )
        );
    }

    /// <summary>The barrage (37-41): he kneels, throws both guns up and fans them from behind him to before him.</summary>
    static void AddSpecial(Sheet sheet)
    {
        // The far gun, held high behind his head, fans round to where the game fires each round from, over his
        // kneeling hips; the near one points up before his face, kicking with each shot.
        sheet.Add(37, Upper(Aimed(V(17, -22), 70, Grip(V(-4, -42), 100), -4), 100));
        (Vector2 Far, float Aim)[] fan = [(V(-12, -40), 118), (V(-6, -47), 100), (V(6, -46), 80), (V(12, -41), 62)];
        for (int i = 0; i < 4; i++)
        {
            var (far, aim) = fan[i];
            sheet.Add(38 + i, Upper(Aimed(V(17, -23 - i % 2 * 2), 66 + 8 * (i % 2), Grip(far, aim), -4 + 2 * i), aim));
        }
    }

    /// <summary>Where the hand holds a revolver whose muzzle is on a point at some aim.</summary>
    static Vector2 Grip(Vector2 muzzle, float aim) => muzzle - Turn(Revolver.Muzzle, aim);

    /// <summary>
    /// A pose with the near gun's muzzle on a point from the hips at some aim and the far hand on another; the lean
    /// tips the trunk. The far gun's aim is the painter's.
    /// </summary>
    static Pose Aimed(Vector2 near, float nearAim, Vector2 farHand, float lean)
    {
        var pose = Planted with { Lean = lean, HipsAt = V(0, 0) };
        var shoulder = new Skeleton(Virid.Build, pose, Revolver).NearArm.Root;
        return pose with
        {
            Aim = nearAim,
            Hand = (near - Turn(Revolver.Muzzle, nearAim) - shoulder) / Virid.Build.Height,
            OffHand = (farHand - shoulder) / Virid.Build.Height,
        };
    }

    /// <summary>The upper body alone, with its origin at the hips, and the far gun in the far hand.</summary>
    static Canvas Upper(Pose pose, float farAim) =>
        Figure.Draw(WithFarGun(farAim), pose with { HipsAt = V(0, 0) }, Revolver, Half.Top).Trimmed();

    /// <summary>The legs alone, bent until the hips stand so high, with their origin on the floor.</summary>
    static Canvas Legs(Pose pose, int hips)
    {
        var bent = pose;
        for (float t = 0; t <= 1; t += 0.02f)
        {
            bent = Pose.Blend(pose, Poses.Duck with { Lean = pose.Lean }, t) with { Lift = 0, Advance = 0 };
            if (-new Skeleton(Virid.Build, bent, null).Hip.Y <= hips + 0.5f)
                break;
        }
        return Figure.Draw(Virid, bent with { HipsAt = V(0, -hips), Wind = pose.Wind }, null, Half.Legs).Trimmed();
    }

    static readonly Pose Kneel = new(new(86, -6), new(-20, -88)) { Lean = 4 };

    /// <summary>A slide of the moonwalk: one foot flat and gliding back, the other up on its toes, in six steps.</summary>
    static Pose Moonwalk(int step) =>
        step switch
        {
            0 => new(new(8, -6), new(-8, -30)),
            1 => new(new(-4, -2), new(4, -28)),
            2 => new(new(-10, -24), new(6, 0)),
            3 => new(new(-8, -30), new(10, -4)),
            4 => new(new(18, -40), new(-12, -40)),
            _ => new(new(8, -26), new(-6, -4)),
        };

    /// <summary>The whole man, on the floor under him.</summary>
    /// <param name="farGun">Whether the far hand holds the second revolver or grips what it reaches for.</param>
    internal static Canvas Whole(Pose pose, bool farGun = true) =>
        Figure.Draw(farGun && !pose.Unarmed ? WithFarGun(pose.Aim - 20) : Virid, pose, Revolver).Trimmed();

    /// <summary>The whole man in his cape, which streams back with the wind and ripples with the flutter.</summary>
    static Canvas Caped(Pose pose, float wind, float flutter)
    {
        var posed = pose with { Wind = wind, Flutter = flutter };
        var costume = WithFarGun(posed.Aim - 20) with
        {
            Tails = 0,
            Behind =
                Virid.Behind
                + (
                    (canvas, body) =>
                    {
                        var (cape, folds) = CapeOn(body, wind, flutter);
                        cape &= Box(-64, -80, 128, 81);
                        canvas.Solid(cape, Red[1], depth: 2);
                        foreach (var (from, to) in folds)
                            canvas.Paint(cape, (x, y) => OnLine(x, y, from, to) ? Red[0] : default);
                        canvas.Flat(cape & Box(-64, -2, 128, 3), Wine[1]);
                    }
                ),
            Details =
                Virid.Details
                + (
                    (canvas, body) =>
                    {
                        // Over his shoulders the cape covers the back of his coat; its crimson lining shows at the edge.
                        var neck = body.Neck;
                        var (shoulder, front) = (body.OnTrunk(3.5f, 11.5f), body.OnTrunk(2.5f, 3));
                        var mantle = Polygon(
                            body.OnTrunk(1.5f, 14),
                            shoulder,
                            front,
                            body.OnTrunk(-6, 1.5f),
                            body.OnTrunk(-7.5f, 9),
                            body.OnTrunk(-4, 14)
                        );
                        canvas.Solid(mantle, Red[2], depth: 2);
                        canvas
                            .Line(shoulder, front, Gold[2])
                            .Line(body.OnTrunk(-1, 12), body.OnTrunk(-2.5f, 3), Red[1]);
                        canvas.Solid(Capsule(neck + V(-5, 1), neck + V(4, 1), 2.2f, 2.2f), Red[3], depth: 2);
                        canvas.Flat(Disc(neck + V(3, 2), 1.4f), Gold[4]);
                    }
                ),
        };
        return Figure.Draw(costume, posed, Revolver).Trimmed();
    }

    /// <summary>The cape falls from both shoulders to his calves, and streams back and lifts in the wind.</summary>
    static (Form Cape, (Vector2, Vector2)[] Folds) CapeOn(Skeleton body, float wind, float flutter)
    {
        float length = 30 * body.Scale;
        float sway = MathF.Sin(flutter * MathF.Tau) * 4;
        float angle = -34 * wind + sway;
        var (front, top) = (body.OnTrunk(3, 12), body.OnTrunk(-7, 11));
        var hem = top + Toward(angle - 18, length) + V(-2, 0);
        var foot = body.OnTrunk(2, 0) + Toward(angle * 0.5f, length * 0.62f);
        var middle = Vector2.Lerp(hem, foot, 0.5f) + V(0, -2 - 2 * wind + sway * 0.5f);
        var cape = Polygon(front, top, top + Toward(angle - 14, length * 0.5f) + V(-3, 0), hem, middle, foot);
        (Vector2, Vector2)[] folds =
        [
            (Vector2.Lerp(top, front, 0.2f), Vector2.Lerp(hem, middle, 0.3f)),
            (Vector2.Lerp(top, front, 0.5f), Vector2.Lerp(middle, foot, 0.2f)),
            (Vector2.Lerp(top, front, 0.75f), Vector2.Lerp(middle, foot, 0.7f)),
        ];
        return (cape, folds);
    }

    /// <summary>Whether a pixel lies on the straight line between two points.</summary>
    static bool OnLine(int x, int y, Vector2 from, Vector2 to)
    {
        var way = to - from;
        float t = Math.Clamp(Vector2.Dot(V(x + 0.5f, y + 0.5f) - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(from + way * t, V(x + 0.5f, y + 0.5f)) < 0.6f;
    }

    /// <summary>The thrown cape, spread in the air and turning some degrees, its crimson lining showing.</summary>
    static Canvas Cape(float spread, float turn)
    {
        var canvas = Canvas.Around(34);
        var cloth = Polygon(
            -8,
            -16,
            8,
            -17 + 3 * spread,
            22,
            -4 + 6 * spread,
            14,
            12,
            2,
            10 - 3 * spread,
            -12,
            14,
            -22,
            2
        );
        canvas.Solid(cloth, Red[1], depth: 2);
        canvas.Flat(Polygon(-12, 14, 2, 10 - 3 * spread, 14, 12, 18, 6, 4, 6, -14, 8) & cloth, Wine[2]);
        foreach (var (from, to) in new[] { (V(-6, -14), V(-14, 8)), (V(2, -15), V(-2, 8)), (V(10, -12), V(10, 8)) })
            canvas.Paint(cloth, (x, y) => OnLine(x, y, from, to) ? Red[0] : default);
        canvas.Flat(Disc(V(-7, -15), 1.6f), Gold[4]);
        return canvas.Outline().Turned(turn).Trimmed();
    }

    /// <summary>The cape in a heap where it landed, its origin on the floor.</summary>
    static Canvas Heap()
    {
        var canvas = new Canvas(40, 14, 20, 12);
        var heap = Polygon(-18, 0, -14, -5, -6, -8, 2, -6, 9, -9, 16, -4, 18, 0);
        canvas.Solid(heap, Red[1], depth: 2);
        canvas.Flat(Polygon(-6, 0, 2, -6, 9, -9, 12, 0) & heap, Wine[2]);
        canvas.Flat((Box(-8, -7, 1, 7) | Box(5, -7, 1, 6)) & heap, Red[0]);
        canvas.Flat(Disc(V(9, -7), 1.2f), Gold[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A pistol round, drawn flying right, with a short streak that bends off by some degrees.</summary>
    static Canvas Bullet(float bend)
    {
        var canvas = Canvas.Around(10);
        var tail = Toward(270 - bend, 7);
        canvas.Line(V(0, 0), tail, Gold[2].Lit.Faded(0.6f));
        canvas.Line(V(0, 0), tail * 0.5f, Gold[3].Lit);
        canvas.Rect(0, 0, 2, 1, Gold[4].Lit).Rect(2, 0, 1, 1, Bone[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>A round striking the floor: a white flash, sparks thrown up and a wisp of grit that rises and thins.</summary>
    static Canvas GroundHit(float age)
    {
        var canvas = Canvas.Around(16);
        var dust = Blaze.Cloud(2 + 4 * age, age, Smoke, seed: 5).Recolor(ink => ink.Faded(0.9f - 0.8f * age));
        canvas.Draw(dust, 0, (int)(-2 - 4 * age));
        var dice = new Dice(3);
        for (int spark = 0; spark < 6; spark++)
        {
            float heading = 180 + dice.Range(-75f, 75f);
            float reach = dice.Range(5f, 11f) * (0.3f + age);
            if (age < 0.6f)
                canvas.Line(Toward(heading, reach * 0.6f), Toward(heading, reach), Gold[3 + spark % 2].Lit);
        }
        if (age < 0.2f)
            canvas.Flat(Disc(V(0, -1), 2.5f - 8 * age), Bone[4].Lit).Rect(-3, -1, 7, 1, Gold[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>The costume with the second revolver in the far hand, at its own aim.</summary>
    internal static Costume WithFarGun(float aim) =>
        Virid with
        {
            Behind = Virid.Behind + ((canvas, body) => canvas.Overlay(Revolver.Draw().Turned(aim), body.FarArm.End)),
        };
}
