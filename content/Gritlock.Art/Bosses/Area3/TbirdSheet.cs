namespace Gritlock.Art;

/// <summary>
/// Tbird, the sniper of the lift shaft: a tall, rangy man a head over any biker, in a flying cap and goggles, a
/// shearling collar and armoured shoulders, a duster streaming from a big twin-tank jet pack that rises over his head,
/// with a heavy rifle as long as he is tall and a launcher slung for his missiles. He
/// hovers with his origin under his boots; the game lights the jets under the pack's nozzles, draws the laser from his
/// muzzle and fires from just behind it, so the frames that aim hold the muzzle on that spot.
/// </summary>
public sealed class TbirdSheet : Recipe
{
    /// <summary>Where the laser leaves the muzzle.</summary>
    static readonly Vector2 Muzzle = V(33, -28);

    /// <summary>Where the missiles leave the launcher.</summary>
    static readonly Vector2 LauncherMouth = V(15, -53);

    static readonly Vector2 Hips = V(4, -22);

    const string FlyingCap = """
        ...hhHHHh...
        ..hHHHHHHHh.
        .khHHHHHHHH.
        .khhHnmmmMh.
        .khhnA*A*Mh.
        .khhhnmmmn..
        .kkhdsSSSSS.
        ..khdsSSSSL.
        ..khdsdSSS..
        ...kdsdddd..
        ....GGGGG...
        ....dd......
        """;

    static readonly Costume Tbird = new Costume(FlyingCap, Bone[2], Leather[2])
    {
        Build = new Build(1.38f, 1.15f, 0.95f, 1.08f),
        Hair = Leather,
        Accent = Gold,
        Jacket = Wood[3],
        Tails = 14,
        Sleeves = Wood[3],
        Gloves = Leather[1],
        Boots = Leather[1],
        BootHeight = 0.8f,
        ShoulderPad = Steel[3],
        Streamer = Gold[3],
    }
        .WithPack(Steel[2], height: 21, depth: 9, dress: (canvas, body, pack) => Dress(canvas, body))
        .WithYoke(Bone[3], bulk: 1.1f)
        .WithFront(Harness);

    /// <summary>
    /// Nozzles under the pack where the game lights its jets, two fuel tanks standing over his shoulders, a hazard
    /// band, an amber lamp and an exhaust stack.
    /// </summary>
    static void Dress(Canvas canvas, Skeleton body)
    {
        canvas.Cylinder(body.OnTrunk(RoundBox(-11.5f, -26, 3, 6, 1)), Steel[1]);
        canvas.Flat(body.OnTrunk(Box(-11.5f, -26, 3, 1)), Leather[0]);
        canvas.Solid(body.OnTrunk(RoundBox(-12, -2, 4, 4, 1) | RoundBox(-7.5f, -2, 4, 4, 1)), Steel[1]);
        canvas.Flat(body.OnTrunk(Box(-11, 1, 2, 1) | Box(-6.5f, 1, 2, 1)), Flame[2].Lit);
        canvas.Cylinder(body.OnTrunk(RoundBox(-15, -19, 4, 15, 2)), Olive[2]);
        canvas.Flat(body.OnTrunk(Box(-15, -14, 4, 1) | Box(-15, -9, 4, 1)), Olive[0]);
        canvas.HazardStripes(body.OnTrunk(Box(-11, -7, 7, 2)));
        canvas.Lamp(body.OnTrunk(Box(-7, -15, 2, 2)), Gold);
        canvas.Solid(body.OnTrunk(Box(-4, -17, 2, 12)), Leather[2]);
    }

    /// <summary>The harness of the flight rig, buckled over the duster.</summary>
    static void Harness(Canvas canvas, Skeleton body)
    {
        canvas.Solid(body.OnTrunk(Box(-3, -8, 7, 2)), Leather[1]);
        canvas.Solid(body.OnTrunk(Box(0, -12, 2, 10)), Leather[1]);
        canvas.Flat(body.OnTrunk(Box(0, -8, 2, 2)), Gold[3]);
    }

    /// <summary>A heavy rifle with a muzzle brake, a long scope and a bipod folded under.</summary>
    static readonly Weapon Rifle = new(
        """
        ......nmMMMMm.............
        .....mmnnnnnm........mm...
        mmmmmmMMMMMMMMWWWWWWWMMMMX
        .mnnnmmmmmmmmmmmmmmmmmm...
        .mn.nGnmm..mnnFnnnm.......
        ....nmm...................
        """,
        Gold
    );

    static readonly Leg Dangle = new(22, -4);
    static readonly Leg Trail = new(8, -16);

    static Pose Hover(float breath = 0) =>
        new(Dangle, Trail)
        {
            HipsAt = Hips,
            Lean = 4,
            Aim = -4,
            Hand = V(12, 1),
            OffHand = V(20, 2),
            Wind = 0.6f + 0.2f * breath,
            Flutter = breath,
            Slump = breath > 0.5f ? 1 : 0,
        };

    /// <summary>The pose with its hand moved until the muzzle meets the laser's mark.</summary>
    static Pose OnMark(Pose pose)
    {
        for (int pass = 0; pass < 3; pass++)
        {
            var body = new Skeleton(Tbird.Build, pose, Rifle);
            pose = pose with { Hand = pose.Hand + (Muzzle - body.Muzzle) / body.Scale, OffHand = null };
        }
        return pose;
    }

    static readonly Bout Fighter = new(Tbird, pose => Draw(pose));

    // The kick at a hunter who comes too close: knee up to the chest, the boot driven out, then let fall.
    static readonly Attack KickBlow = new(
        new Pose(new(92, -40), Trail)
        {
            HipsAt = Hips,
            Lean = -6,
            Hand = V(8, 4),
            Aim = -50,
            Wind = 0.6f,
        },
        new Pose(new(98, 94), new(-10, -20))
        {
            HipsAt = Hips,
            Lean = -18,
            Hand = V(6, 6),
            Aim = -60,
            Wind = 1,
        },
        new Pose(new(-26, -56), new(12, -10))
        {
            HipsAt = Hips,
            Lean = 18,
            Hand = V(8, 5),
            Aim = -45,
            Wind = 0.4f,
        }
    )
    {
        Striker = Striker.NearFoot,
        Tell = Gold,
        Smear = Bone,
        Weight = 4,
        Impact = 5,
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Hovering, the rifle on the mark; the coat and scarf stream and the body breathes.
        for (int i = 0; i < 4; i++)
            sheet.Add(i, Draw(OnMark(Hover(i / 4f))));

        // Flying toward the next height and away from it.
        sheet.Add(4, Draw(Hover() with { Lean = 24, Near = new(-10, -30), Far = new(-24, -40), Aim = -30, Wind = 1 }));
        sheet.Add(5, Draw(Hover() with { Lean = -14, Near = new(40, 10), Far = new(28, 0), Aim = 10, Wind = 0.3f }));

        // The shot: the flash at the brake, then the kick throws the barrel up and him back.
        sheet.Add(6, Fired());
        sheet.Add(7, Draw(OnMark(Hover()) with { Aim = 14, Lean = -10, Hand = OnMark(Hover()).Hand + V(-3, -2) }));

        // Reloading: barrel down, the rifle tipped up to work the bolt, the bolt thrown back.
        sheet.Add(8, Draw(Hover() with { Aim = -32, Hand = V(9, 5), OffHand = V(13, 8) }));
        sheet.Add(9, Draw(Hover() with { Aim = 20, Hand = V(9, 0), OffHand = V(4, -2) }));
        sheet.Add(10, Draw(Hover() with { Aim = 24, Hand = V(9, -1), OffHand = V(-1, -3), Lean = 0 }));

        // The launcher: reached for over the shoulder, swung up, and laid on it pointing up the shaft.
        sheet.Add(12, Draw(Hover() with { Aim = -60, Hand = V(6, 8), OffHand = V(-3, -6) }, launcher: 0.2f));
        var hunched = Hover() with { Lean = 16, Near = new(-8, -44), Far = new(-20, -30), Aim = -70, Hand = V(5, 9) };
        sheet.Add(13, Draw(hunched with { OffHand = V(0, -9) }, launcher: 0.5f));
        sheet.Add(14, Draw(Hover() with { Aim = -70, Hand = V(5, 9), OffHand = V(4, -10) }, launcher: 0.8f));
        sheet.Add(15, Draw(Aiming(), launcher: 1));

        // The launch rocks him back on his jets, legs swung forward.
        var rocked = Aiming() with
        {
            Lean = -14,
            Near = new(52, 20),
            Far = new(36, 6),
        };
        sheet.Add(16, Draw(rocked, launcher: 1, blast: 1));
        sheet.Add(17, Draw(rocked with { Lean = -6, Near = new(34, 6) }, launcher: 1, blast: 0.5f));

        // Hit: the pack blows off (the game throws it as a frame of its own) and he falls.
        sheet.Add(18, Figure.Draw(Tbird with { Behind = null }, Poses.Hit with { HipsAt = Hips, Unarmed = true }));
        for (int i = 0; i < 3; i++)
            sheet.Add(19 + i, Figure.Draw(Tbird with { Behind = null }, Poses.FallBack[i] with { Wind = 1 }));

        int[] packFrames = [22, 23, 32, 33, 34, 35, 36, 37];
        for (int i = 0; i < packFrames.Length; i++)
            sheet.Add(packFrames[i], LoosePack(i * 45));
        for (int i = 0; i < 4; i++)
            sheet.Add(24 + i, Missile(i * 22.5f));

        sheet.Add(28, Fighter.WindUp(KickBlow));
        sheet.Add(29, Fighter.Strike(KickBlow));
        sheet.Add(30, Fighter.Recovery(KickBlow));
        sheet.Add(31, KickArc());
        sheet.Save(output, "Enemies/EnemyTbird");
    }

    static Pose Aiming() => Hover() with { Aim = -70, Hand = V(9, -5), OffHand = V(5, -9), Lean = 2 };

    static Canvas Draw(Pose pose) => Draw(pose, launcher: 0);

    /// <summary>Him in a pose; the launcher, from slung across his back (0) to laid on his shoulder and aimed (1).</summary>
    static Canvas Draw(Pose pose, float launcher, float blast = 0)
    {
        var canvas = Canvas.Around(72);
        var body = new Skeleton(Tbird.Build, pose, Rifle);
        var shoulder = body.NearArm.Root;
        float angle = float.Lerp(-120, 45, launcher);
        var mouth = launcher >= 1 ? LauncherMouth : shoulder + Toward(90 + angle, 15);
        var along = Vector2.Normalize(mouth - shoulder);
        var tail = mouth - along * (Vector2.Distance(mouth, shoulder) + 9);

        Tube(canvas, tail, mouth);
        canvas.Draw(Figure.Draw(Tbird, pose, launcher > 0.1f ? null : Rifle));
        if (blast > 0)
        {
            var blown = tail - along * (6 + 6 * blast);
            canvas.Draw(Blaze.Cloud(3 + 4 * blast, 1 - blast, Smoke, seed: 4), (int)blown.X, (int)blown.Y);
            canvas.Draw(Blaze.MuzzleFlash(6 * blast + 4, Flame, seed: 3).Turned(45), (int)mouth.X, (int)mouth.Y);
        }
        return canvas.Trimmed();
    }

    static void Tube(Canvas canvas, Vector2 tail, Vector2 mouth)
    {
        canvas.Cylinder(Capsule(tail, mouth, 2.6f, 2.6f), Olive[2]);
        canvas.Solid(Capsule(mouth - Vector2.Normalize(mouth - tail) * 3, mouth, 3.2f, 3.2f), Olive[3]);
        canvas.Solid(
            Capsule(Vector2.Lerp(tail, mouth, 0.45f), Vector2.Lerp(tail, mouth, 0.5f), 3.4f, 3.4f),
            Leather[2]
        );
        canvas.Flat(Disc(mouth, 1.4f), Leather[0]);
        canvas.Outline();
    }

    /// <summary>The shot on the mark, with the flash at the brake.</summary>
    static Canvas Fired()
    {
        var canvas = Canvas.Around(72).Draw(Draw(OnMark(Hover())));
        return canvas.Draw(Blaze.MuzzleFlash(14, Gold, seed: 1), (int)Muzzle.X, (int)Muzzle.Y).Trimmed();
    }

    /// <summary>The pack alone, tumbling, turned by some degrees; its origin at its middle.</summary>
    static Canvas LoosePack(float degrees)
    {
        var canvas = Canvas.Around(20);
        var shell = RoundBox(-5, -9, 10, 18, 4);
        canvas.Solid(shell, Steel[2], depth: 2).HazardStripes(Box(-4, -2, 8, 2)).Lamp(Box(-1, 3, 2, 2), Gold);
        canvas.Solid(Box(-5, 8, 4, 4) | Box(1, 8, 4, 4), Steel[1]).Scorch(shell, 0.5f, seed: 2);
        canvas.Solid(Box(-7, -6, 2, 3) | Box(5, -6, 2, 3), Leather[2]).Dents(shell, 2, seed: 3);
        return canvas.Turned(degrees).Outline().Trimmed();
    }

    /// <summary>A finned missile with an amber nose, pointing some degrees up from the right; origin at its middle.</summary>
    static Canvas Missile(float degrees)
    {
        var canvas = Canvas.Around(16);
        canvas.Cylinder(RoundBox(-9, -2, 17, 4, 2), Olive[3], lying: true);
        canvas.Solid(Polygon(6, -2, 11, 0, 6, 2), Gold[3]).Rect(-4, -2, 2, 4, Red[3]);
        canvas.Solid(Polygon(-9, -2, -6, -2, -9, -5) | Polygon(-9, 2, -6, 2, -9, 5), Steel[2]);
        return canvas.Turned(degrees).Outline().Trimmed();
    }

    /// <summary>The kick's swoosh: a crescent swept up from below the boot, its origin where the game puts it.</summary>
    static Canvas KickArc()
    {
        var path = Tells.Arc(V(-14, 8), V(10, -22), bow: -16);
        return Canvas.Around(40).Draw(Tells.Smear(path, Bone, 5)).Trimmed();
    }
}
