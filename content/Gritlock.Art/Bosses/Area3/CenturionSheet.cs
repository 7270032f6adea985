namespace Gritlock.Art;

/// <summary>
/// The Centurion in his chariot: a steel tub on one car axle with a muffler bolted across its front, towed by a cable
/// from the hot-rod ahead. He drives it standing, in a bristle-crested helm and a studded leather cuirass, cracks a
/// long bullwhip forward and turns round to spray the lane behind with a machine pistol. The whip and the muffler are
/// frames of their own that the boss hangs on the chariot: the muffler at its origin, the whip 62 px ahead of it.
/// </summary>
public sealed class CenturionSheet : Recipe
{
    static readonly Vector2 Hub = V(-4, -11);
    const float WheelRadius = 11;

    /// <summary>Where his feet are, on the floor of the tub.</summary>
    static readonly Vector2 Stance = V(-6, -4);

    /// <summary>Where the game fires his shots from, in the frames where he aims back.</summary>
    static readonly Vector2 Muzzle = V(-46, -25);

    /// <summary>Where the boss hangs the whip's frames, and his fist on its handle while the whip plays.</summary>
    static readonly Vector2 WhipAt = V(62, -16);

    static readonly Vector2 WhipHand = V(2, -50);

    const string Galea = """
        ....GGGG....
        ...mGGGGM...
        ..mMMMMMMm..
        .mMMMMMMMMM.
        .mMMMMMMMMm.
        .kmMaAAA*AM.
        .kmmsSSSSS..
        .kmmdSSSSS..
        ..kmdsSSww..
        ...kdsddd...
        ....nnnnn...
        """;

    /// <summary>Long-limbed and hard, his cuirass studded in brass, his helm crowned with a stiff brush of bristles.</summary>
    static readonly Costume Centurion = new Costume(Galea, Leather[3], Wine[2])
    {
        Build = Build.Wiry with { Height = 1.14f },
        Hair = Steel,
        Accent = Gold,
        Jacket = Leather[3],
        Sleeves = Skin[2],
        Gloves = Leather[1],
        Boots = Leather[1],
        BootHeight = 0.9f,
        ShoulderPad = Gold[2],
        Tails = 6,
        Streamer = Wine[3],
        Behind = (canvas, body) =>
            canvas.Solid(body.OnTrunk(Brush), Gold[2]).Shift(body.OnTrunk(Brush & Box(-3, -26, 1, 6)), 2),
        Details = (canvas, body) =>
        {
            for (int row = 0; row < 3; row++)
                canvas.Flat(body.OnTrunk(Box(-2.5f, 4 + row * 3.2f, 1, 1) | Box(0.5f, 4 + row * 3.2f, 1, 1)), Gold[4]);
        },
    };

    /// <summary>The bristle crest, standing up off the crown from brow to nape, in the trunk's frame.</summary>
    static readonly Form Brush = Polygon(2, -21, 1, -25, -3, -26, -8, -25, -11, -21, -9, -19);

    /// <summary>A machine pistol with a long ported barrel and a wire stock.</summary>
    static readonly Weapon LongPistol = new(
        """
        .m..............m.
        mMMMWWMMMMWmWmWMMX
        mmnnmmmmmmmmmmmm..
        ..nGn.F...........
        ..nm..............
        ..nm..............
        """,
        Gold
    );

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, Muffler(shaken: false));
        sheet.Add(1, Towline());
        sheet.Add(6, LooseWheel());

        // Driving, the reins of the towline in both fists.
        for (int i = 0; i < 3; i++)
            sheet.Add(2 + i, Chariot(Driving(i), bob: i == 1 ? -1 : 0));

        // The whip held high and back: the whip's own frames swing it round from his fist.
        sheet.Add(5, Chariot(WhipRaised()));

        // He looks back, swings the gun round, aims, fires.
        sheet.Add(7, Chariot(Driving(0) with { Lean = -12, OffHand = V(-6, 2) }));
        sheet.Add(9, Chariot(Aiming(swing: 0.5f), facingBack: true));
        sheet.Add(10, Chariot(Aiming(swing: 1), facingBack: true));
        sheet.Add(11, Firing());

        // The chariot swinging round the hot-rod: three-quarter, end on, three-quarter the other way.
        sheet.Add(12, Squeezed(Chariot(Driving(0)), 0.6f));
        sheet.Add(13, EndOn());
        sheet.Add(14, Squeezed(Chariot(Driving(2)), -0.6f));

        // Thrown out over the front when the chariot breaks up, falling, and still on the road.
        sheet.Add(15, Figure.Draw(Centurion, Poses.FallBack[1] with { Wind = 1 }).Moved(0, -8));
        sheet.Add(16, Figure.Draw(Centurion, Poses.FallBack[2] with { Wind = 1 }));
        sheet.Add(17, Figure.Draw(Centurion, Poses.FallBack[3]));

        AddWhip(sheet);
        sheet.Add(25, Chariot(Poses.Hit with { Unarmed = true, Hand = V(-3, -6), Advance = 0 }, bob: 1, hurt: true));
        sheet.Save(output, "Enemies/EnemyTheCenturion");
    }

    static Pose Driving(int step) =>
        Poses.Stand with
        {
            Lean = 10 + step % 2,
            Hand = V(10, 4 - step % 2),
            OffHand = V(8, 5),
            Unarmed = true,
            Wind = 0.7f,
            Flutter = step / 3f,
        };

    static Pose WhipRaised() =>
        Poses.Stand with
        {
            Lean = -16,
            Hand = V(8, -15),
            OffHand = V(12, -2),
            Unarmed = true,
            Wind = 0.7f,
        };

    /// <summary>Turned round, the pistol swung from his hip toward the lane behind.</summary>
    static Pose Aiming(float swing) =>
        Poses.Aim with
        {
            Lean = 24,
            Aim = float.Lerp(-50, 0, swing),
            Hand = Vector2.Lerp(V(6, 6), V(12, -1), swing),
            Wind = 0.4f,
        };

    /// <summary>The chariot with him in it, its origin on the road under the axle.</summary>
    static Canvas Chariot(Pose pose, int bob = 0, bool facingBack = false, bool hurt = false)
    {
        var canvas = Canvas.Around(72);
        Tub(canvas, hurt);
        if (facingBack)
            canvas.Draw(BackFacing(pose), 0, bob);
        else
        {
            canvas.Draw(Figure.Draw(Centurion, pose), (int)Stance.X, (int)Stance.Y + bob);
            if (pose.Unarmed && pose.Hand.Y > 0)
                Reins(canvas, pose, bob);
        }
        Front(canvas, hurt);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The reins from his fists down to the cable's ring on the nose.</summary>
    static void Reins(Canvas canvas, Pose pose, int bob)
    {
        var body = new Skeleton(Centurion.Build, pose, null);
        var offset = Stance + V(0, bob);
        canvas.Line(body.NearArm.End + offset, V(17, -21), Leather[1]);
        canvas.Line(body.FarArm.End + offset, V(17, -21), Leather[0]);
    }

    /// <summary>Him facing the way the chariot came, placed so that his pistol's muzzle is where the shots start.</summary>
    static Canvas BackFacing(Pose pose)
    {
        // Mirrored, he stands on the tub's floor facing right; his hand is moved until the muzzle meets the mark.
        var feet = V(-Stance.X + 12, Stance.Y);
        var mark = V(-Muzzle.X, Muzzle.Y) - feet;
        for (int pass = 0; pass < 3; pass++)
        {
            var body = new Skeleton(Centurion.Build, pose, LongPistol);
            pose = pose with { Hand = pose.Hand + (mark - body.Muzzle) / body.Scale };
        }
        var figure = Figure.Draw(Centurion, pose, LongPistol);
        return Canvas.Around(72).Draw(figure, (int)feet.X, (int)feet.Y).Mirrored();
    }

    static Canvas Firing()
    {
        var canvas = Chariot(Aiming(swing: 1), facingBack: true);
        var flash = Blaze.MuzzleFlash(13, Gold, seed: 2).Mirrored();
        return Canvas.Around(72).Draw(canvas).Draw(flash, (int)Muzzle.X, (int)Muzzle.Y).Trimmed();
    }

    // Low at the open back where he steps in, rising to a curled guard over the nose.
    static readonly Form TubShape = Polygon(
        -18,
        -15,
        -15,
        -19,
        2,
        -22,
        9,
        -30,
        13,
        -34,
        17,
        -33,
        15,
        -25,
        12,
        -6,
        -16,
        -6
    );

    /// <summary>The back of the tub and the axle: what is behind him.</summary>
    static void Tub(Canvas canvas, bool hurt)
    {
        canvas.Solid(Polygon(-16, -18, 4, -22, 10, -28, 10, -14, -16, -14), Rust[1]);
        canvas.Tube(Steel[2], 1.4f, V(8, -21), V(18, -21));
        if (hurt)
            canvas.Draw(Breakage.Shards(Rust[3], 14, 0.3f, 5, seed: 3), 0, -30);
    }

    /// <summary>The front of the tub, the wheel and the pole to the cable: what is in front of his legs.</summary>
    static void Front(Canvas canvas, bool hurt)
    {
        canvas.Solid(TubShape, Rust[3], depth: 2).Wear(TubShape, 0.4f, seed: 1);
        canvas.Shift(Polygon(-16, -17, 2, -21, 9, -29, 13, -33, 13, -31, 10, -27, 3, -19, -16, -15), 1);
        canvas.Rect(-16, -11, 28, 1, Gold[3]).Solid(Disc(V(14, -33), 2.2f), Gold[3]);
        canvas.Solid(Polygon(-2, -18, 4, -20, 6, -14, 0, -12), Gold[2]);
        if (hurt)
            canvas.Dents(TubShape, 3, seed: 2);
        SpokedWheel(canvas, Hub, 15);
    }

    /// <summary>A tall wheel with a steel tyre and eight turned spokes round a brass hub.</summary>
    static void SpokedWheel(Canvas canvas, Vector2 hub, float turn)
    {
        canvas.Solid(Disc(hub, WheelRadius) - Disc(hub, WheelRadius - 2.2f), Leather[2]);
        canvas.Flat(Disc(hub, WheelRadius - 0.6f) - Disc(hub, WheelRadius - 1.4f), Steel[3]);
        for (int spoke = 0; spoke < 8; spoke++)
            canvas.Line(hub, hub + Toward(turn + spoke * 45, WheelRadius - 2), Wood[3]);
        canvas.Ball(hub, 2.4f, Gold[3]);
    }

    /// <summary>Narrowed as if turned away from side on; a negative width faces it the other way.</summary>
    static Canvas Squeezed(Canvas frame, float width)
    {
        var squeeze = MathF.Abs(width);
        var canvas = Canvas.Around(72);
        canvas.Paint(canvas.All, (x, y) => frame[(int)MathF.Floor((x + 0.5f) / squeeze), y]);
        return (width < 0 ? canvas.Mirrored() : canvas).Trimmed();
    }

    /// <summary>Head on, halfway round: the tub's face, the cable's pole, him standing in it.</summary>
    static Canvas EndOn()
    {
        var canvas = Canvas.Around(72);
        canvas.Solid(RoundBox(-14, -16, 4, 16, 2), Leather[1]).Solid(RoundBox(10, -16, 4, 16, 2), Leather[1]);
        canvas.Tube(Steel[2], 1.4f, V(-12, -8), V(12, -8));
        canvas.Draw(Figure.Draw(Centurion, Driving(1) with { Lean = 0 }), 0, -4);
        var face = Polygon(-13, -29, 13, -29, 11, -5, -11, -5);
        canvas.Solid(face, Rust[3], depth: 2).Wear(face, 0.4f, seed: 4).Rect(-12, -22, 24, 1, Gold[3]);
        canvas.Solid(Box(-6, -24, 12, 6), Steel[3]).Vent(-5, -23, 10, 4, Steel[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The chromed muffler bolted across the tub's nose, as the chariot frames place it.</summary>
    static Canvas Muffler(bool shaken)
    {
        var canvas = Canvas.Around(40);
        var can = RoundBox(-24, -10, 15, 6, 3);
        canvas.Cylinder(can, Steel[3], lying: true).Rect(-22, -9, 11, 1, Steel[4]);
        canvas.Tube(Steel[2], 1, V(-24, -7), V(-28, -6)).Flat(Box(-29, -7, 1, 2), Leather[0]);
        canvas.Tube(Steel[2], 1, V(-10, -7), V(-6, -9));
        canvas.Solid(Box(-21, -11, 2, 8) | Box(-14, -11, 2, 8), Gold[2]);
        return canvas.Outline().Trimmed().Moved(0, shaken ? -1 : 0);
    }

    /// <summary>A length of steel cable, even along its length so that it can be stretched.</summary>
    static Canvas Towline() =>
        new Canvas(16, 3, 0, 1).Rect(0, 0, 16, 1, Steel[3]).Rect(0, 1, 16, 1, Steel[2]).Rect(0, 2, 16, 1, Steel[0]);

    static Canvas LooseWheel()
    {
        var canvas = Canvas.Around(14);
        SpokedWheel(canvas, V(0, 0), 50);
        return canvas.Cracks(Disc(V(0, 0), WheelRadius), 2, seed: 5).Outline();
    }

    // The whip from his fist, by frame 18 to 24: back over his shoulder, up, circling overhead, then the crack along
    // the lane (the frame that hurts), the lash sprawled on the road, and coiled back in.
    static readonly Vector2[][] Lash =
    [
        [V(-10, 2), V(-26, 8), V(-40, 18), V(-48, 30)],
        [V(-8, -6), V(-20, -16), V(-30, -22), V(-34, -34)],
        [V(2, -10), V(8, -24), V(4, -36), V(-8, -42)],
        [V(10, -4), V(28, -12), V(44, -8), V(56, 2)],
        [V(30, 4), V(70, 12), V(110, 18), V(156, 22)],
        [V(20, 14), V(50, 34), V(80, 44), V(110, 50)],
        [V(8, 10), V(18, 24), V(28, 34), V(34, 46)],
    ];

    static void AddWhip(Sheet sheet)
    {
        for (int i = 0; i < Lash.Length; i++)
            sheet.Add(18 + i, Whip(i));
    }

    static Canvas Whip(int step)
    {
        var fist = WhipHand - WhipAt;
        var canvas = Canvas.Around(180);
        Vector2[] points = [fist, .. Lash[step].Select(point => fist + point)];

        // The wind-up trails a blur behind the tip; the crack leaves a streak along the lane and a snap at its end.
        if (step is 2 or 3)
            canvas.Draw(Tells.Smear(Tells.Arc(fist + Lash[step - 1][^1], points[^1], bow: 10), Bone, 2));
        if (step == 4)
        {
            canvas.Draw(Tells.Smear([fist + V(20, -2), fist + V(90, 10), points[^1]], Bone, 2));
            canvas.Draw(Tells.Burst(6, Gold, seed: 2), (int)points[^1].X, (int)points[^1].Y);
        }

        for (int i = 0; i + 1 < points.Length; i++)
        {
            float width = float.Lerp(1.3f, 0.5f, i / (float)(points.Length - 1));
            canvas.Solid(Capsule(points[i], points[i + 1], width, width), Leather[2]);
        }
        canvas.Flat(Disc(points[^1], 0.8f), Bone[3]);
        canvas.Solid(Capsule(fist + V(-2, 3), fist + V(3, -2), 1.5f, 1.5f), Wood[3]);
        return canvas.Outline().Trimmed();
    }
}
