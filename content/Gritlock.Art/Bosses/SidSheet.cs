using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Sid: a short, wide weightlifter in a magenta vest. He boxes bare-fisted at first, and once his music plays he fights
/// with a dumbbell in each hand; his boombox and the weights he keeps on his base are here too.
/// </summary>
public sealed class SidSheet : Recipe
{
    const int Hold = AnimCodes.Hold;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [20,8, 21,8, 22,8, 23,8],
        ["idle"] = [20,8, 21,8, 22,8, 23,8],
        ["idle1"] = [20,8, 21,8, 22,8, 23,8],
        ["idle2"] = [6,8, 7,8, 8,8, 9,8, 8,8, 7,8],
        ["attack11"] = [14,4, 0,12, 1,14, 0,Hold],
        ["attack21"] = [14,4, 2,12, 3,14, 2,Hold],
        ["attack31"] = [15,4, 4,10, 5,14, 4,4, 15,Hold],
        ["attack12"] = [33,4, 36,12, 37,33, 0,Hold],
        ["attack22"] = [33,4, 38,12, 39,33, 2,Hold],
        ["attack32"] = [34,4, 40,10, 41,33, 40,4, 34,Hold],
        ["jump1"] = [16,12, 17,Hold],
        ["jump2"] = [35,12, 47,Hold],
        ["land1"] = [15,Hold],
        ["land2"] = [34,Hold],
        ["landattack1"] = [18,Hold],
        ["landattack2"] = [18,Hold],
        ["landafterattack1"] = [19,80, 15,Hold],
        ["landafterattack2"] = [19,80, 34,Hold],
        ["fall"] = [10,12, 11,12, 12,12, 58,Hold],
        ["radio"] = [24,10, 25,15, 26,10, 27,30, 28,30, 29,10, 30,15, 31,10, 32,Hold],
        ["curls"] = [48,10, 49,10, 50,10, 51,10, 50,10, 49,10],

        // The spin quickens until frame 46, the release, shows from the throw's frame 110.
        ["throw"] = [33,10, 34,10, 40,10, 43,9, 44,7, 45,6, 44,5, 43,5, 44,5, 45,4, 44,4, 43,4, 44,3, 45,3, 44,3,
                     43,3, 44,3, 45,2, 44,2, 43,2, 44,2, 45,3, 44,5, 46,20, 31,Hold],
        ["dying"] = [10,125, 11,10, 12,10, 13,Hold],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (2, -43, [3, 5, 6, 7, 8, 9, 14, 20, 21, 22, 23, 33, 39, 43]), (7, -37, [2, 38]), (-2, -43, [0]), (4, -43, [1]),
        (2, -36, [4, 15, 34]), (0, -46, [10]), (4, -47, [11]), (16, -24, [12]), (22, -11, [13]), (6, -47, [16, 17]),
        (7, -42, [18]), (8, -29, [19]), (-4, -43, [24, 25, 26]), (-1, -45, [27]), (2, -45, [28]), (9, -44, [29]),
        (14, -44, [30]), (9, -48, [31]), (9, -49, [32]), (5, -46, [35]), (-2, -43, [36]), (5, -43, [37]),
        (2, -35, [40]), (2, -41, [41]), (6, -44, [42]), (-3, -43, [44]), (-7, -43, [45]), (15, -40, [46]),
        (6, -46, [47]), (1, -50, [48, 49, 50, 51]), (7, -29, [58]),
    ];

    const string Head = """
        ...hHHGGG...
        .khHHGGHHH..
        khhHHHHHhh..
        AaaAAAAAAA..
        a.khdkkSkk..
        ..kSdsweSe..
        ..ddssSSSSS.
        ..ddshHHGH..
        ..ddsHsddH..
        ...dddsSS...
        ...ddd......
        """;

    /// <summary>A wedge of a man: a yoke of muscle up to his ears, arms as thick as his legs, taped fists.</summary>
    static readonly Costume Sid = new Costume(Head, Pink[3], Wine[2])
    {
        Build = new Build(1.02f, 2.3f, 1, 1.8f),
        Hair = Gold,
        Accent = Red,
        Gloves = Bone[3],
        Boots = Bone[3],
        BootHeight = 0.25f,
        Details = LiftingBelt,
    }.WithYoke(Skin[2], bulk: 1.3f);

    static readonly Pose Guard = new(new(-20, -30), new(34, 2))
    {
        Lean = 8,
        Hand = V(6, 1),
        OffHand = V(10, -2),
        Unarmed = true,
    };

    static readonly Pose Stand = new(new(-10, -16), new(18, 2))
    {
        Lean = 0,
        Hand = V(2, 9),
        OffHand = V(4, 9),
        Unarmed = true,
    };

    // The moves he makes in both stages; in the second the fists hold dumbbells. Each blow coils first: the jab
    // draws back past his ear, the cross and uppercut come out of a tuck, and the kick out of a chambered knee.
    static readonly Pose Tuck = Guard with { Lean = 20, Advance = -1, Hand = V(3, 2), OffHand = V(7, 1), Slump = 1 };
    static readonly Pose Cocked = new(new(-34, -26), new(30, 4))
    {
        Lean = -12,
        Advance = -3,
        Hand = V(-9, -4),
        OffHand = V(9, -3),
        Unarmed = true,
    };
    static readonly Pose Jab = new(new(-48, -52), new(60, 6))
    {
        Lean = 24,
        Advance = 5,
        Hand = V(17, -2),
        OffHand = V(4, 2),
        Wind = 0.6f,
        Unarmed = true,
    };
    static readonly Pose Cross = new(new(-10, -80), new(70, -30))
    {
        Lean = 40,
        Advance = 6,
        Slump = 1,
        Hand = V(4, 6),
        OffHand = V(15, 8),
        Wind = 0.5f,
        Unarmed = true,
    };
    static readonly Pose Uppercut = new(new(-30, -36), new(36, 0))
    {
        Lean = -14,
        Lift = 2,
        Advance = 2,
        Hand = V(9, -15),
        OffHand = V(3, 4),
        Wind = 0.4f,
        Unarmed = true,
    };
    static readonly Pose Crouch = new(new(34, -56), new(72, -14))
    {
        Lean = 20,
        Slump = 1,
        Hand = V(6, 2),
        OffHand = V(9, 0),
        Unarmed = true,
    };
    static readonly Pose Chamber = new(new(88, -44), new(26, -48))
    {
        Lean = 8,
        Hand = V(4, 0),
        OffHand = V(8, -3),
        Unarmed = true,
    };
    static readonly Pose Kick = new(new(96, 92), new(-8, -12))
    {
        Lean = -10,
        Advance = 2,
        Hand = V(2, 2),
        OffHand = V(8, -2),
        Wind = 0.5f,
        Unarmed = true,
    };
    static readonly Pose Launch = new(new(-16, -30), new(60, -18))
    {
        Lean = 8,
        Lift = 2,
        Hand = V(5, -9),
        OffHand = V(8, -10),
        Wind = 0.3f,
        Unarmed = true,
    };
    static readonly Pose Airborne = Poses.Jump[1] with
    {
        Lift = 3,
        Lean = 10,
        Hand = V(5, -6),
        OffHand = V(9, -7),
        Unarmed = true,
    };

    static readonly Attack JabBlow = new(Cocked, Jab, Cocked) { Weight = 5 };
    static readonly Attack CrossBlow = new(Tuck, Cross, Tuck) { Striker = Striker.FarHand, Weight = 5 };

    /// <summary>The cross carries on up into an uppercut, which sweeps and lands nothing more.</summary>
    static readonly Attack UppercutBlow = new(Cross, Uppercut, Guard)
    {
        Impact = 0,
        Bow = -6,
        Weight = 5,
    };

    static readonly Attack KickBlow = new(Chamber, Kick, Crouch)
    {
        Striker = Striker.NearFoot,
        Tell = Red,
        Smear = Pink,
        Weight = 5,
        Impact = 5,
        Flash = true,
    };

    static readonly Bout Bare = new(Sid, pose => Draw(pose));
    static readonly Bout Armed = new(Sid, pose => Draw(pose, bells: true));

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddBlows(sheet, Bare, [14, 0, 1, 2, 3, 4, 5]);
        AddBlows(sheet, Armed, [33, 36, 37, 38, 39, 40, 41]);
        AddFirstStage(sheet);
        AddFalls(sheet);
        AddRadio(sheet);
        AddSecondStage(sheet);

        // A dumbbell tumbling end over end, then the boombox and the weights that wait on the base.
        sheet.Add(52, 4, i => Dumbbell(45 * i).Outlined().Moved(0, -5), "dumbbell");
        sheet.Add(56, Boombox());
        sheet.Add(57, Weights());
        sheet.Save(output, "Enemies/EnemySid");
        BossTables.Save(
            output,
            "EnemySid",
            Anims,
            Bubbles.SelectMany(b => b.Frames.Select(frame => (frame, b.X, b.Y)))
        );
    }

    /// <summary>
    /// The same blows in both stages: the tuck that both punches start from, the jab's wind-up and strike, the cross
    /// and the uppercut it carries into, and the kick's chamber and strike.
    /// </summary>
    static void AddBlows(Sheet sheet, Bout bout, int[] frames)
    {
        sheet
            .Add(frames[0], bout.WindUp(CrossBlow))
            .Add(frames[1], bout.WindUp(JabBlow))
            .Add(frames[2], bout.Strike(JabBlow))
            .Add(frames[3], bout.Strike(CrossBlow))
            .Add(frames[4], bout.Strike(UppercutBlow))
            .Add(frames[5], bout.WindUp(KickBlow))
            .Add(frames[6], bout.Strike(KickBlow));
    }

    static void AddFirstStage(Sheet sheet)
    {
        sheet.Add(15, Draw(Crouch)).Add(16, Draw(Launch)).Add(17, Draw(Airborne));
        sheet.Add(20, 4, i => Draw(Poses.Breathe(Guard, i / 4f) with { Lift = i is 1 or 2 ? 1 : 0 }), "idle");
    }

    static void AddFalls(Sheet sheet)
    {
        sheet
            .Add(10, Draw(Poses.Hit with { Lift = 2, Hand = V(-5, -8), OffHand = V(4, -9), Unarmed = true }))
            .Add(
                11,
                Draw(
                    new Pose(new(-30, -20), new(40, -50))
                    {
                        Lean = 14,
                        Lift = 2,
                        Hand = V(8, -9),
                        OffHand = V(-4, -7),
                        Unarmed = true,
                    }
                )
            )
            .Add(12, Draw(Poses.FallForward[1]))
            .Add(13, Draw(Poses.FallForward[3]))
            .Add(58, Draw(Poses.Duck with { Lean = 28, Hand = V(6, 9), OffHand = V(8, 7), Slump = 1, Unarmed = true }));
    }

    /// <summary>He switches his boombox on behind him, shows off, and picks up his weights.</summary>
    static void AddRadio(Sheet sheet)
    {
        var lookBack = Stand with { Lean = -4, LooksBack = true, Hand = V(-3, 8), OffHand = V(3, 8) };
        sheet
            .Add(24, Draw(lookBack))
            .Add(
                25,
                Draw(lookBack with { Lean = -8, Hand = V(-12, -1) })
                    .Draw(Remote(lookBack with { Lean = -8, Hand = V(-12, -1) }))
            )
            .Add(26, Draw(lookBack with { Hand = V(-7, 4) }))
            .Add(27, Draw(Stand with { Lean = -6, Slump = 0, Hand = V(-3, -9), OffHand = V(7, -9) }))
            .Add(28, Draw(Stand with { Lean = 6, Slump = 1, Hand = V(5, 4), OffHand = V(6, 5) }))
            .Add(29, Draw(Stand with { Lean = 22, Advance = 2, Hand = V(9, 6), OffHand = V(11, 5) }))
            .Add(
                30,
                Draw(
                    new Pose(new(24, -44), new(44, -34))
                    {
                        Lean = 36,
                        Advance = 3,
                        Hand = V(10, 11),
                        OffHand = V(12, 10),
                        Unarmed = true,
                    },
                    bells: true
                )
            )
            .Add(31, Draw(Stand with { Lean = -2, Hand = V(5, 1), OffHand = V(7, 0) }, bells: true))
            .Add(32, Draw(Stand with { Lean = -4, Hand = V(1, -11), OffHand = V(3, -11) }, bells: true));

        Vector2[] curl = [V(2, 9), V(6, 6), V(7, 1), V(4, -4)];
        sheet.Add(
            48,
            4,
            i => Draw(Stand with { Hand = curl[i], OffHand = curl[i] + V(2, 0), Slump = i / 2 }, bells: true),
            "curls"
        );
    }

    static void AddSecondStage(Sheet sheet)
    {
        Vector2[] curl = [V(2, 9), V(6, 6), V(7, 2), V(5, -2)];
        sheet.Add(6, 4, i => Draw(Guard with { Hand = curl[i], OffHand = V(5, 8), Lean = 4 }, bells: true), "idle2");
        sheet
            .Add(34, Draw(Crouch, bells: true))
            .Add(35, Draw(Launch, bells: true))
            .Add(47, Draw(Airborne, bells: true))
            .Add(
                18,
                Draw(
                    Poses.Jump[2] with
                    {
                        Lift = 2,
                        Lean = -6,
                        Hand = V(3, -12),
                        OffHand = V(5, -12),
                        Unarmed = true,
                    },
                    bells: true
                )
            )
            .Add(19, Smash());
        AddSpin(sheet);
    }

    /// <summary>The throw: he turns on the spot with one dumbbell held out, and lets it go with a lunge that smears after it.</summary>
    static void AddSpin(Sheet sheet)
    {
        var planted = new Pose(new(-26, -30), new(30, 0)) { Lean = 4, Unarmed = true };
        sheet.Add(43, Swung(planted with { Hand = V(-13, 1), OffHand = V(5, 8) }, side: true));
        sheet.Add(44, Swung(planted with { LooksBack = true, Hand = V(4, 3), OffHand = V(2, 9) }, side: false));
        sheet.Add(45, Swung(planted with { Lean = 10, Hand = V(-14, 0), OffHand = V(4, 8) }, side: true).Mirrored());
        sheet.Add(
            46,
            Stack(
                Tumbling.Smear(14, -27, 20, 7, Box(14, -40, 24, 20), Bone),
                Draw(
                    new Pose(new(-50, -44), new(70, 8))
                    {
                        Lean = 30,
                        Advance = 4,
                        Hand = V(14, -4),
                        OffHand = V(-3, 8),
                        Wind = 0.8f,
                        Unarmed = true,
                    },
                    farBell: true
                )
            )
        );
    }

    /// <summary>Both weights driven into the floor, which splits under them.</summary>
    static Canvas Smash()
    {
        var pose = Poses.Duck with { Lean = 34, Slump = 1, Hand = V(10, 11), OffHand = V(12, 10), Unarmed = true };
        var hands = new Skeleton(Sid.Build, pose, null).NearArm.End;
        return Stack(Arena.Cracked(34, Concrete, seed: 4).Moved((int)hands.X, 0), Draw(pose, bells: true));
    }

    static Canvas Draw(Pose pose, bool bells = false, bool farBell = false)
    {
        var body = new Skeleton(Sid.Build, pose, null);
        var figure = Figure.Draw(Sid, pose);
        if (!bells && !farBell)
            return figure;
        var near = bells ? Plate(body.NearArm.End) : Canvas.Around(1);
        return Stack(Plate(body.FarArm.End), figure, near);
    }

    /// <summary>He holds a dumbbell out at arm's length, seen along its bar or end on.</summary>
    static Canvas Swung(Pose pose, bool side)
    {
        var body = new Skeleton(Sid.Build, pose, null);
        var hand = Vector2.Round(body.NearArm.End);
        var held = side ? Dumbbell(90).Outlined().Moved((int)hand.X, (int)hand.Y) : Plate(body.NearArm.End);
        return Stack(Plate(body.FarArm.End), Figure.Draw(Sid, pose), held);
    }

    /// <summary>A dumbbell seen end on: its near plate over the fist.</summary>
    static Canvas Plate(Vector2 at)
    {
        var (front, back) = (at + V(1.5f, 0.5f), at + V(-1.5f, -1));
        return Canvas
            .Around(64)
            .Ball(back, 3, Steel[1])
            .Solid(Capsule(back, front, 1, 1), Steel[3])
            .Ball(front, 3.3f, Steel[2])
            .Flat(Disc(front, 0.9f), Steel[4])
            .Outline();
    }

    /// <summary>A dumbbell seen from the side, its bar level at no degrees, about its middle.</summary>
    static Canvas Dumbbell(float degrees)
    {
        var canvas = Canvas.Around(12);
        canvas.Cylinder(Box(-5, -1, 10, 2), Steel[3], lying: true);
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Solid(RoundBox(side * 6 - 2, -4.5f, 4, 9, 1.2f), Steel[2]);
            canvas.Solid(Box(side * 4 - 1, -2.5f, 2, 5), Steel[3]);
        }
        return canvas.Turned(degrees);
    }

    static Canvas Remote(Pose pose)
    {
        var hand = Vector2.Round(new Skeleton(Sid.Build, pose, null).NearArm.End);
        return Canvas
            .Around(64)
            .Solid(Box(hand.X - 5, hand.Y - 2, 4, 2), Leather[2])
            .Flat(Box(hand.X - 5, hand.Y - 2, 1, 1), Red[4].Lit)
            .Outline();
    }

    /// <summary>A wide leather belt with a brass plate, the kind worn for heavy lifts.</summary>
    static void LiftingBelt(Canvas canvas, Skeleton body)
    {
        float waist = 3.2f * body.Scale * 1.05f;
        canvas.Solid(body.OnTrunk(Box(-waist - 0.3f, -4.2f, 2 * waist + 0.8f, 3.6f)), Leather[3]);
        canvas.Flat(body.OnTrunk(Box(waist - 2.2f, -3.6f, 2.2f, 2.4f)), Gold[3]);
    }

    /// <summary>A boombox standing on its end of the base, its lights on; the origin on the floor under it.</summary>
    static Canvas Boombox()
    {
        var canvas = Canvas.Around(20);
        canvas.Solid(Polygon(-8, -16, -6, -18, 6, -18, 8, -16), Steel[1]);
        canvas.Solid(RoundBox(-11, -14, 22, 14, 2), Leather[3], depth: 2);
        canvas.Rect(-10, -13, 20, 1, Pink[3]);
        foreach (int x in (int[])[-6, 6])
        {
            canvas.Ball(V(x, -6), 4.2f, Leather[1]);
            canvas.Flat(Disc(V(x, -6), 2.3f), Steel[1]);
            canvas.Flat(Disc(V(x - 0.5f, -6.5f), 1.1f), Steel[3]);
        }
        canvas.Rect(-2, -11, 4, 3, Glass[2]).Rect(-2, -11, 4, 1, Ice[3].Lit);
        canvas.Lamp(Box(-2, -7, 1, 1), Pink).Lamp(Box(1, -7, 1, 1), Acid).Lamp(Box(-2, -4, 4, 1), Gold);
        canvas.Line(V(8, -15), V(15, -24), Steel[3]).Rect(15, -25, 1, 1, Steel[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>Two dumbbells lying on the floor twelve pixels below the origin, where the prop is placed.</summary>
    static Canvas Weights() => Stack(Dumbbell(0).Moved(0, 7), Dumbbell(0).Moved(2, -2)).Outlined();
}
