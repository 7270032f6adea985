using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Zizev, the gang's boss: a heavy man in a long teal coat with a white fur collar over his captain's jersey, a gold
/// chain and slicked-back hair, and a sawed-off shotgun. He runs the vault from a booth with a phone; its sliding door
/// and the lever on its wall are here too.
/// </summary>
public sealed class ZizevSheet : Recipe
{
    const string Slicked = """
        ..kkhhhh....
        .khhHHHGG...
        khhhHHHHHG..
        khhhdsSSLS..
        khhkdkkSkk..
        .hhkSdsweSe.
        ...kdssSSSSS
        ...dhsSaaSA.
        ...dhhsSSS..
        ....dd......
        """;

    static readonly Costume Zizev = new Costume(Slicked, Ice[3], Leather[2])
    {
        Build = new Build(1.34f, 1.55f, 1.6f, 1.3f),
        Skin = Skin,
        Hair = Leather,
        Accent = Gold,
        Jacket = Teal[1],
        Tails = 14,
        Sleeves = Teal[1],
        Gloves = Leather[3],
        Boots = Leather[3],
        Details = Captain,
    }
        .WithGut(Ice[2], size: 1.0f)
        .WithYoke(Bone[3], bulk: 1.5f);

    static readonly Weapon Gun = Weapons.SawedOff;

    static readonly Pose Stand = Poses.Rest with { Hand = V(3, 6), Aim = -30, Lean = -2 };

    // Braced forward, so that the muzzle stands where his shot leaves it, 25 ahead and 27 up.
    static readonly Pose Aimed = Poses.Aim with { Hand = V(7, 9), Advance = 2, Lean = 6 };

    // The butt stroke: the gun drawn back to his shoulder, driven out at the face, and let down.
    static readonly Pose Drawn = Poses.Aim with { Hand = V(-3, -5), Aim = 120, Lean = -10, Advance = -2 };
    static readonly Pose Butt = new(new(-34, -50), new(50, 2))
    {
        Lean = 26,
        Advance = 4,
        Hand = V(13, -3),
        Aim = 160,
        Wind = 0.8f,
    };
    static readonly Attack ButtStroke = new(Drawn, Butt, Stand with { Lean = 10 })
    {
        Tell = Gold,
        Smear = Bone,
        Weight = 5,
        Impact = 5,
    };

    static readonly Bout Bout = new(Zizev, pose => Draw(pose), Gun);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, 6, i => Draw(Poses.Run(i / 6f) with { Hand = V(5, 4), Aim = -10, Wind = 0.7f }), "run");
        sheet.Add(6, Draw(Stand));
        sheet.Add(7, 3, i => Draw(Poses.Breathe(Stand, i / 3f) with { Aim = -30 + 4 * i }), "idle");

        sheet.Add(10, Draw(Aimed with { Aim = 20, Hand = V(5, 8) }));
        sheet.Add(11, Draw(Aimed));
        sheet.Add(12, Fired());
        sheet.Add(13, Draw(Aimed with { Aim = 14, Hand = V(4, 8), Lean = -4 }));
        AddReload(sheet);
        sheet.Add(18, Bout.WindUp(ButtStroke)).Add(19, Bout.Strike(ButtStroke)).Add(20, Bout.Recovery(ButtStroke));

        sheet.Add(34, Draw(Poses.Duck with { Hand = V(4, 4), Aim = -20 }));
        sheet.Add(21, Draw(Poses.Jump[1] with { Hand = V(5, -2), Aim = 20, Wind = 0.8f }));

        sheet.Add(22, Draw(Poses.Hit with { Lean = -28, Hand = V(5, -4), Aim = 60, Slump = 2 }));
        sheet.Add(23, Draw(Poses.FallBack[0] with { Hand = V(9, -3), Aim = 30 }));
        sheet.Add(24, Draw(Poses.FallBack[2] with { Hand = V(6, -7), Aim = 10 }));
        sheet.Add(25, Stack(Draw(Poses.FallBack[3] with { Hand = V(-1, -10), Aim = 0 }), Tells.Scuff(10, 0.8f)));

        AddBooth(sheet);
        sheet.Add(33, Draw(Stand with { Hand = V(10, -6), Aim = 40, OffHand = V(-2, 7), Lean = 4 }));
        sheet.Save(output, "Enemies/EnemyZizev");
    }

    /// <summary>He breaks the gun open, the spent shells jump out, two new ones go in and it snaps shut.</summary>
    static void AddReload(Sheet sheet)
    {
        var open = Stand with { Hand = V(5, 4), Aim = -46, OffHand = V(9, 6), Lean = 8 };
        sheet.Add(14, Draw(open));
        sheet.Add(15, Stack(Draw(open with { Aim = -54 }), Shell(V(2, -22)), Shell(V(-2, -26))));
        sheet.Add(16, Draw(open with { OffHand = V(-2, 6), Slump = 1 }));
        sheet.Add(17, Stack(Draw(open with { OffHand = V(7, 3) }), Shell(V(10, -20))));
    }

    /// <summary>
    /// In the booth: at ease with his feet up, getting up and talking to the hunters, and at the phone.
    /// The chair is part of each seated frame.
    /// </summary>
    static void AddBooth(Sheet sheet)
    {
        var seat = Poses.Sit with { Lean = -18, Hand = V(-2, 4), Aim = -60, OffHand = V(-4, -4), Unarmed = true };
        sheet.Add(26, Seated(seat));
        sheet.Add(27, Seated(seat with { OffHand = V(-3, -5), Slump = 1 }));
        sheet.Add(28, Seated(seat with { Lean = -14 }));

        sheet.Add(29, Seated(Poses.Sit with { Lean = 14, Hand = V(6, 6), OffHand = V(8, 6), Unarmed = true }));
        sheet.Add(30, Draw(Poses.Duck with { Lean = 20, Hand = V(6, 6), OffHand = V(8, 5), Unarmed = true }));
        sheet.Add(31, Draw(Stand with { Unarmed = true, OffHand = V(4, 8), Hand = V(2, 8) }));

        // Talking: a hand out, a jab of the finger, the shrug of a man who owns the place.
        var talk = Stand with
        {
            Unarmed = true,
            Hand = V(2, 8),
            OffHand = V(4, 8),
            Lean = 0,
        };
        sheet.Add(35, Draw(talk with { Hand = V(8, 2) }));
        sheet.Add(36, Draw(talk with { Hand = V(11, -1) }));
        sheet.Add(37, Draw(talk with { Hand = V(12, -5), Lean = 6 }));
        sheet.Add(38, Draw(talk with { Hand = V(7, -3), OffHand = V(6, -2), Lean = -6, Slump = 1 }));
        sheet.Add(39, Draw(talk with { Hand = V(9, 0), LooksBack = true }));

        // The phone: from the cradle to his ear, and his free hand waving as he gives orders.
        Vector2[] lift = [V(9, 6), V(7, 1), V(3, -5), V(-1, -8), V(-3, -10)];
        var phoned = Poses.Sit with { Lean = -4, OffHand = V(7, 8), Unarmed = true };
        for (int i = 0; i < lift.Length; i++)
            sheet.Add(40 + i, Seated(phoned with { Hand = lift[i] }, phone: true));
        sheet.Add(45, Seated(phoned with { Hand = lift[^1], OffHand = V(10, 0) }, phone: true));
        sheet.Add(46, Seated(phoned with { Hand = lift[^1], OffHand = V(11, -5), Lean = 4 }, phone: true));

        // The booth's sliding door, and the lever on its wall.
        sheet.Add(52, Door(0));
        sheet.Add(47, 5, i => Door((i + 1) / 6f), "door");
        sheet.Add(53, Lever());
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Zizev, pose, pose.Unarmed ? null : Gun);

    static Canvas Fired()
    {
        var kicked = Aimed with { Hand = Aimed.Hand - V(2, 1), Aim = 10, Lean = -4 };
        var muzzle = Vector2.Round(new Skeleton(Zizev.Build, kicked, Gun).Muzzle);
        return Stack(
            Draw(kicked),
            Blaze.MuzzleFlash(12, Gold, seed: 2).Turned(-10).Moved((int)muzzle.X + 2, (int)muzzle.Y)
        );
    }

    static Canvas Shell(Vector2 at) =>
        Canvas
            .Around(3)
            .Solid(Box(-1, -2, 2, 4), Red[3])
            .Rect(-1, 1, 2, 1, Gold[3])
            .Outline()
            .Moved((int)at.X, (int)at.Y);

    /// <summary>Seated on a swivel chair, with the phone in his hand when he has it.</summary>
    static Canvas Seated(Pose pose, bool phone = false)
    {
        var body = new Skeleton(Zizev.Build, pose, null);
        var chair = Canvas.Around(30);
        var seat = body.Hip + V(0, 3);
        chair.Solid(RoundBox(seat.X - 9, seat.Y - 1, 15, 4, 1.5f), Wine[2], depth: 2);
        chair.Solid(RoundBox(seat.X - 11, seat.Y - 20, 4, 20, 1.5f), Wine[2], depth: 2);
        chair.Solid(Box(seat.X - 2, seat.Y + 3, 2, -seat.Y - 4), Steel[2]);
        chair.Solid(Box(seat.X - 8, -2, 14, 2), Steel[1]);
        chair.Outline();
        var figure = Figure.Draw(Zizev, pose);
        if (!phone)
            return Stack(chair, figure);
        var hand = Vector2.Round(body.NearArm.End);
        var set = Canvas
            .Around(6)
            .Solid(RoundBox(-1, -4, 3, 7, 1.2f), Leather[3])
            .Flat(Box(0, -5, 1, 1), Leather[4])
            .Outline();
        return Stack(chair, figure, set.Moved((int)hand.X, (int)hand.Y));
    }

    /// <summary>
    /// The booth's front: a glass door in a steel frame, origin on the floor at his feet. Opening, the door slides
    /// behind the frame's post.
    /// </summary>
    static Canvas Door(float open)
    {
        var canvas = new Canvas(60, 56, 30, 54);
        int slide = (int)(26 * open);
        canvas.Solid(Box(-14 + slide, -46, 28, 46), Steel[2], depth: 2);
        canvas.Paint(
            Box(-11 + slide, -42, 22, 26),
            (x, y) => (x - y) % 7 == 0 ? Glass[3].Faded(0.6f) : Glass[1].Faded(0.45f)
        );
        canvas.Panel(-11 + slide, -13, 22, 10, Steel[1]);
        canvas.Rect(-12 + slide, -43, 24, 1, Steel[4]);
        canvas.Lamp(Box(9 + slide, -22, 2, 3), Acid);
        canvas.Solid(Box(14, -50, 8, 50), Steel[1]);
        canvas.Solid(Box(-18, -50, 40, 4), Steel[1]);
        canvas.HazardStripes(Box(-18, -50, 40, 2));
        return canvas.Outline().Trimmed();
    }

    /// <summary>The lever on the booth's wall that raises the lifts, about its pivot.</summary>
    static Canvas Lever()
    {
        var canvas = Canvas.Around(12);
        canvas.Solid(RoundBox(-5, -8, 10, 16, 2), Steel[1], depth: 2);
        canvas.HazardStripes(Box(-4, 5, 8, 2));
        canvas.Line(V(0, 0), V(4, -9), Steel[3]);
        canvas.Ball(V(4, -9), 2, Red[3]);
        canvas.Lamp(Box(-3, -6, 2, 2), Acid);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The "C" of the team's captain on his jersey, and a heavy gold chain.</summary>
    static void Captain(Canvas canvas, Skeleton body)
    {
        var c = Vector2.Round(body.OnTrunk(1.5f, 10));
        canvas.Flat(Box(c.X, c.Y, 2, 1) | Box(c.X - 1, c.Y + 1, 1, 1) | Box(c.X, c.Y + 2, 2, 1), Teal[1]);
        canvas.Line(body.OnTrunk(-1, 15), body.OnTrunk(2, 11.5f), Gold[4]);
        canvas.Line(body.OnTrunk(2, 11.5f), body.OnTrunk(3.5f, 14.5f), Gold[3]);
    }
}
