namespace Gritlock.Art;

/// <summary>
/// Dudedu, the syndicate's grandmaster, keeper of its museum: an old and still thick-set fighter, bald but for a white
/// topknot, with a long white beard, a wine silk tunic frogged in gold, wide white trousers, gold bracers and a sword
/// slung across his back. He fights with an automatic shotgun in each hand and drops into a split to fire under what
/// comes at him. His two kinds of paper-and-lacquer dragon, each a head,
/// body rings and a tail fin, and the flash of the bomb on a dragon's head share his sheet.
/// </summary>
public sealed class DudeduSheet : Recipe
{
    // Bald and lined, the topknot tied high at the back, white brows, and the beard that hangs on over his chest.
    const string Head = """
        .hHG........
        .hHHG.......
        ..hsSSSL....
        .dsSSSSSSL..
        .dsSdSSSSSS.
        .ddhHSShHS..
        ..dSswSSwe..
        ..ddsSSdSSS.
        ..hHHGGHHG..
        ..hHGGGGH...
        ...hHGGH....
        """;

    internal static readonly Costume Dudedu = new Costume(Head, Wine[2], Bone[3])
    {
        Build = new Build(Height: 1.17f, Chest: 1.45f, Waist: 1.2f, Limbs: 1.3f),
        Skin = Skin,
        Hair = Bone,
        Jacket = Wine[2],
        Tails = 7,
        Sleeves = Wine[2],
        Forearms = Gold[2],
        Gloves = Leather[1],
        Boots = Leather[0],
        BootHeight = 0.15f,
        Belt = Gold[3],
        Collar = Gold[3],
        Streamer = Bone[2],
        Behind = (canvas, body) =>
        {
            // The sword slung across his back, its gold-guarded hilt standing over his far shoulder.
            var (tip, mouth) = (body.OnTrunk(-11, -2), body.OnTrunk(3, 16));
            canvas.Solid(Capsule(tip, mouth, 1.3f, 1.6f), Leather[1]).Flat(Disc(tip, 1.4f), Gold[3]);
            canvas.Line(Vector2.Lerp(tip, mouth, 0.3f), Vector2.Lerp(tip, mouth, 0.32f), Gold[3]);
            var (guard, pommel) = (mouth, mouth + (mouth - tip) * 0.3f);
            canvas.Solid(Capsule(guard, pommel, 0.9f, 0.9f), Red[1]).Solid(Disc(pommel, 1.2f), Gold[3]);
            canvas.Solid(Capsule(guard + V(-2.5f, 0.5f), guard + V(2.5f, -0.5f), 0.9f, 0.9f), Gold[3]);
        },
        Details = (canvas, body) =>
        {
            // Gold frogging across the tunic's front, and the beard that falls over it.
            for (int row = 0; row < 3; row++)
                canvas.Flat(body.OnTrunk(Box(-1.5f, -11 + 3 * row, 4, 1)), Gold[3]);
            var chin = body.Neck + V(2, 0);
            canvas.Solid(Polygon(chin + V(-2, -1), chin + V(4, -1), chin + V(2, 6), chin + V(0, 8)), Bone[3], depth: 2);
        },
    }.WithYoke(Wine[1], 1.3f);

    static readonly Weapon Gun = Weapons.AutoShotgun;
    static readonly Bout Fighter = new(Dudedu, pose => Draw(pose), Gun);

    static readonly Pose Ready = new(new(-18, -14), new(26, 6))
    {
        Lean = 4,
        Hand = V(6, 2),
        Aim = -10,
        OffHand = V(3, 5),
    };

    // The spinning kick that comes at a hunter who closes in: a chambered knee, the heel driven out, the foot set down.
    static readonly Attack Kick = new(
        new Pose(new(100, -60), new(-8, -8))
        {
            Lean = -10,
            Hand = V(-2, 3),
            Aim = 150,
            OffHand = V(4, 4),
            Wind = 0.2f,
        },
        new Pose(new(94, 92), new(-18, -22))
        {
            Lean = -30,
            Hand = V(-4, 2),
            Aim = 170,
            OffHand = V(-2, 6),
            Advance = 4,
            Lift = 2,
            Wind = 0.9f,
        },
        new Pose(new(30, -4), new(-14, -10))
        {
            Lean = -2,
            Hand = V(5, 3),
            Aim = -20,
            OffHand = V(3, 5),
            Advance = 2,
            Wind = 0.3f,
        }
    )
    {
        Striker = Striker.NearFoot,
        Tell = Gold,
        Smear = Bone,
        Weight = 5,
        Impact = 5,
        Bow = 8,
        Flash = true,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Beaten: struck to his knees, falling back, and laid out.
        sheet.Add(0, Draw(Poses.Duck with { Lean = -20, Hand = V(6, 6), Aim = -60, OffHand = V(-4, 6) }));
        sheet.Add(1, Draw(Poses.FallBack[1] with { Hand = V(8, -6), Aim = 40 }));
        sheet.Add(2, Draw(Poses.FallBack[3] with { Hand = V(2, -10), Aim = 170 }));

        sheet.Add(3, Fighter.WindUp(Kick));
        sheet.Add(4, Fighter.Strike(Kick));
        sheet.Add(5, Fighter.Recovery(Kick));
        for (int i = 0; i < 4; i++)
            sheet.Add(6 + i, Draw(Poses.Breathe(Ready, i / 4f)));

        // Dropping into the split, and firing from it, one gun then the other.
        sheet.Add(10, Draw(Split(0.5f)));
        sheet.Add(11, Draw(Split(1)));
        sheet.Add(12, Draw(Split(1) with { Aim = 4, Hand = V(8, -1) }));
        sheet.Add(13, Draw(Split(1) with { Aim = 18, Hand = V(6, -2) }));
        sheet.Add(14, Draw(Split(1) with { OffHand = V(9, 0) }, farAim: 2));
        sheet.Add(15, Draw(Split(1) with { OffHand = V(7, -1) }, farAim: 16));

        sheet.Add(16, Draw(Poses.Duck with { Hand = V(6, 2), Aim = -20, OffHand = V(4, 4) }));
        sheet.Add(17, Draw(Poses.Jump[3] with { Hand = V(5, 4), Aim = -30, OffHand = V(3, 6) }));

        // Firing standing: the near gun and its kick, then the far gun and its kick.
        sheet.Add(18, Draw(Ready with { Hand = V(9, -1), Aim = 0 }));
        sheet.Add(19, Draw(Ready with { Hand = V(7, -3), Aim = 16, Lean = 1 }));
        sheet.Add(20, Draw(Ready with { OffHand = V(9, 0) }, farAim: 0));
        sheet.Add(21, Draw(Ready with { OffHand = V(7, -2), Lean = 1 }, farAim: 16));

        // Tumbling forwards through the air, a quarter turn a frame.
        for (int i = 0; i < 4; i++)
            sheet.Add(22 + (i + 2) % 4, Draw(Tuck with { Spin = -90 * i }));

        sheet.Add(26, Draw(Poses.Cover with { Hand = V(4, -6), Aim = 80, OffHand = V(1, -4) }, farAim: 96));

        // The tornado: he coils with both guns crossed, the glint where they will swing from, then spins firing both ways.
        var coil = new Pose(new(-30, -40), new(40, -20))
        {
            Lean = -16,
            Hand = V(-6, 0),
            Aim = 160,
            OffHand = V(-4, 4),
            Wind = 0.3f,
        };
        sheet.Add(27, Tells.Flash(Draw(coil, farAim: 170), Gold));
        sheet.Add(
            28,
            Particles.Stack(Draw(coil with { Slump = 1 }, farAim: 170), Tells.Gather(18, 0.3f, Gold).Moved(0, -24))
        );
        sheet.Add(29, Particles.Stack(Draw(coil, farAim: 170), Tells.Gather(18, 0.7f, Gold).Moved(0, -24)));
        for (int i = 0; i < 4; i++)
            sheet.Add(30 + i, Tornado(i));

        // The intro: posed like a temple guardian on his plinth, arms raised; he lowers them, runs a form and draws.
        var guardian = new Pose(new(-4, -6), new(4, 4))
        {
            Lean = 0,
            Hand = V(3, -14),
            OffHand = V(-2, -14),
            Unarmed = true,
        };
        sheet.Add(35, Draw(guardian));
        sheet.Add(36, Draw(guardian with { Hand = V(6, -11), OffHand = V(1, -12) }));
        sheet.Add(37, Draw(guardian with { Hand = V(8, -6), OffHand = V(4, -8) }));
        sheet.Add(38, Draw(Ready with { Unarmed = true, Hand = V(7, 2), OffHand = V(4, 4) }));
        sheet.Add(39, Draw(Ready with { Unarmed = true, Hand = V(9, -2), OffHand = V(2, 6), Lean = 6 }));
        (Vector2 Near, Vector2 Far, float Lean)[] form =
        [
            (V(11, -2), V(2, 4), 8),
            (V(3, 3), V(11, -1), 10),
            (V(12, -6), V(3, 2), 6),
            (V(2, -10), V(10, 0), 2),
            (V(12, 0), V(-2, 6), 12),
            (V(4, 5), V(12, -3), 8),
            (V(10, -10), V(10, -6), -2),
            (V(5, 4), V(3, 5), 2),
        ];
        for (int i = 0; i < 8; i++)
            sheet.Add(
                40 + i,
                Draw(Ready with { Unarmed = true, Hand = form[i].Near, OffHand = form[i].Far, Lean = form[i].Lean })
            );
        sheet.Add(48, Draw(Ready with { Unarmed = true, Hand = V(-4, -2), OffHand = V(-5, 0), Lean = 10 }));
        sheet.Add(49, Draw(Ready with { Hand = V(-4, 0), Aim = -120, OffHand = V(-5, 2), Lean = 8 }, farAim: -120));
        sheet.Add(50, Draw(Ready with { Hand = V(2, -6), Aim = 70, OffHand = V(0, -4), Lean = 2 }, farAim: 80));
        sheet.Add(51, Draw(Ready with { Hand = V(8, -4), Aim = 30, OffHand = V(6, -2) }, farAim: 20));
        sheet.Add(52, Draw(Ready with { Lean = 6 }));

        for (int version = 0; version < 2; version++)
        {
            var (skin, trim) = version == 0 ? (Gold, Red) : (Bone, Gold);
            int first = 54 + 11 * version;
            for (int i = 0; i < 4; i++)
            {
                sheet.Add(first + i, DragonHead(skin, trim, i));
                sheet.Add(first + 6 + i, DragonTail(skin, trim, i));
            }
            sheet.Add(first + 4, DragonRing(skin, trim, 8));
            sheet.Add(first + 5, DragonRing(skin, trim, 5.5f));
        }
        sheet.Add(64, BombFlash());
        sheet.Save(output, "Enemies/EnemyDudedu");
    }

    static readonly Pose Tuck = new(new(120, -150), new(110, -140))
    {
        Hand = V(7, 6),
        Aim = -30,
        OffHand = V(6, 7),
        Lean = 30,
        Lift = 4,
        Wind = 0.7f,
    };

    /// <summary>From standing (0) to the legs laid flat along the floor either way (1), both guns forward.</summary>
    static Pose Split(float t) =>
        new Pose(
            new(float.Lerp(30, 88, t), float.Lerp(30, 92, t)),
            new(float.Lerp(-30, -88, t), float.Lerp(-30, -92, t))
        )
        {
            Lean = float.Lerp(6, 10, t),
            Hand = V(8, 0),
            Aim = 0,
            OffHand = V(6, 2),
            Wind = 0.3f,
        };

    /// <summary>A step of the spin: arms flung wide, a gun each way, the braid and tunic whirled out by a ring of wind.</summary>
    static Canvas Tornado(int step)
    {
        var spread = new Pose(new(-10, -10), new(10, 4))
        {
            Lean = 0,
            Lift = 4,
            Hand = V(13, -3),
            Aim = 0,
            OffHand = V(-13, -3),
            Wind = 1,
            Flutter = step / 4f,
        };
        var figure = step switch
        {
            0 => Draw(spread, farAim: 180),
            1 => Draw(spread with { Hand = V(6, -4), OffHand = V(-6, -4) }, farAim: 180),
            2 => Draw(spread, farAim: 180).Mirrored(),
            _ => Draw(spread with { Hand = V(6, -4), OffHand = V(-6, -4) }, farAim: 180).Mirrored(),
        };
        var whirl = Canvas.Around(40);
        for (int ring = 0; ring < 3; ring++)
        {
            float y = -8 - ring * 14;
            float phase = step * 0.25f + ring * 0.3f;
            var path = Tells.Arc(V(-18 + ring * 2, y + 3), V(18 - ring * 2, y - 2), 4 + ring);
            var swept = Tells.Smear(path, Bone, 2.5f);
            whirl.Draw(phase % 0.5f < 0.25f ? swept : swept.Mirrored(), 0, 0);
        }
        return Particles.Stack(figure, whirl, Tells.Scuff(10, 0.3f + 0.1f * step, seed: step));
    }

    /// <summary>The man in a pose, with the second shotgun in the far hand at its own aim.</summary>
    static Canvas Draw(Pose pose, float? farAim = null)
    {
        var costume = pose.Unarmed
            ? Dudedu
            : Dudedu with
            {
                Behind =
                    Dudedu.Behind
                    + ((canvas, body) => canvas.Overlay(Gun.Draw().Turned(farAim ?? pose.Aim - 8), body.FarArm.End)),
            };
        return Figure.Draw(costume, pose, Gun).Trimmed();
    }

    /// <summary>
    /// A dragon's head, facing right with the origin at the tip of its snout: horns swept back, a gold mane, whiskers,
    /// and jaws that open and shut through four pictures. It reaches 40 px back from the snout.
    /// </summary>
    static Canvas DragonHead(Ramp skin, Ramp trim, int step)
    {
        var canvas = new Canvas(52, 40, 46, 20);
        float gape = step switch
        {
            0 => 1,
            1 => 3,
            2 => 5,
            _ => 3,
        };
        float wave = MathF.Sin(step * MathF.PI / 2) * 2;
        canvas.Solid(Polygon(-40, -10, -30, -18, -22, -14, -26, -6), trim[2], depth: 2);
        canvas.Solid(Polygon(-38, 2, -28, 10 + wave, -22, 4, -30, -2), trim[2], depth: 2);
        canvas.Solid(Polygon(-30, -10, -36, -19, -33, -9) | Polygon(-24, -10, -30, -21, -27, -9), Bone[4]);
        var skull = Polygon(-32, -8, -22, -11, -10, -9, -2, -5, 0, -2, -2, 0, -14, 1, -30, 2);
        var jaw = Polygon(-28, 2, -14, 2 + gape * 0.4f, -4, 1 + gape, -2, 3 + gape, -16, 6 + gape * 0.6f, -28, 7);
        canvas.Solid(jaw, skin[1], depth: 2);
        canvas.Flat(Polygon(-14, 1, -4, 1, -4, 1 + gape * 0.8f, -14, 2 + gape * 0.3f), Red[0]);
        for (int tooth = 0; tooth < 3; tooth++)
            canvas.Rect(-12 + tooth * 3, 1, 1, 1, Bone[4]).Rect(-11 + tooth * 3, (int)(1 + gape * 0.7f), 1, 1, Bone[4]);
        // The bomb it carries in its jaws, whose lamp is where the flash shows.
        canvas.Solid(Disc(V(-20, 2), 4.2f), Leather[2], depth: 2);
        canvas.Flat(Box(-24, 3, 9, 1), trim[2]).Rect(-21, 1, 2, 2, Red[2]);
        canvas.Solid(skull, skin[2], depth: 2);
        canvas.Flat(Box(-20, -9, 12, 1) & skull, trim[3]);
        canvas.Flat(Disc(V(-16, -6), 1.6f), trim[4].Lit).Rect(-16, -6, 1, 1, Leather[0]);
        canvas.Rect(-2, -4, 1, 1, Leather[0]);
        canvas.Line(V(-6, 0), V(-1 + wave, 8), trim[3]).Line(V(-1 + wave, 8), V(-6 + wave, 13), trim[3]);
        canvas.Line(V(-8, -6), V(-4 - wave, -13), trim[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A ring of the dragon's body: a lacquered drum in rows of scales, a gold belly and spines along its back.</summary>
    static Canvas DragonRing(Ramp skin, Ramp trim, float radius)
    {
        var canvas = Canvas.Around((int)radius + 5);
        var spines =
            Polygon(-radius * 0.7f, -radius * 0.6f, -radius * 0.45f, -radius - 3, 0, -radius * 0.8f)
            | Polygon(0, -radius * 0.8f, radius * 0.35f, -radius - 3.5f, radius * 0.7f, -radius * 0.6f);
        canvas.Solid(spines, trim[2]);
        var drum = Oval(0, 0, radius * 0.92f, radius);
        canvas.Solid(drum, skin[2], depth: 2);
        canvas.Paint(drum, (x, y) => ((x + 64) / 3 + (y + 64) / 2) % 2 == 0 && (y + 64) % 2 == 0 ? skin[1] : default);
        canvas.Flat(drum & Box(-radius, radius * 0.35f, 2 * radius, radius), trim[3]);
        canvas.Flat(drum & Box(-radius, radius * 0.35f, 2 * radius, 1), trim[1]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The tail fin, from its root at the origin back to the left, rippling through four pictures.</summary>
    static Canvas DragonTail(Ramp skin, Ramp trim, int step)
    {
        var canvas = new Canvas(34, 28, 30, 14);
        float wave = MathF.Sin(step * MathF.PI / 2) * 3;
        var fin = Polygon(
            0,
            -4,
            -10,
            -7 - wave,
            -22,
            -12 + wave,
            -28,
            -8 - wave,
            -20,
            0,
            -28,
            8 + wave,
            -18,
            8,
            -8,
            5,
            0,
            4
        );
        canvas.Solid(fin, trim[2], depth: 2);
        canvas.Flat(fin & Polygon(-4, -1, -20, -4 + wave * 0.5f, -20, 2 + wave * 0.5f, -4, 1), trim[4]);
        canvas.Solid(Oval(-1, 0, 4.5f, 4.5f), skin[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The bomb on a dragon's head as it blinks: a hot white core in a red ring.</summary>
    static Canvas BombFlash()
    {
        var canvas = Canvas.Around(8);
        canvas.Flat(Disc(V(0, 0), 5.5f), Red[3].Lit.Faded(0.55f));
        canvas.Flat(Disc(V(0, 0), 3.5f), Red[4].Lit);
        canvas.Flat(Disc(V(0, 0), 1.8f), Bone[4].Lit);
        return canvas.Trimmed();
    }
}
