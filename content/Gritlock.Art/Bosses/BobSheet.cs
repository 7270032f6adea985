using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Bob: a masked wrestler in a wine singlet and a gold belt, with a dented bin lid strapped to his arm. Here too are
/// his fuel drums, the plain ones and the one that burns, the ropes of his ring and the blur of his clothesline.
/// </summary>
public sealed class BobSheet : Recipe
{
    const int Hold = AnimCodes.Hold;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [20,18, 21,10, 22,18, 21,10],
        ["idle"] = [0,15, 20,10, 21,10, 22,20],
        ["run"] = [7,6, 8,7, 35,6, 27,6, 28,7, 29,6],
        ["walk"] = [2,10, 1,10, 0,20],
        ["rope"] = [5,8, 39,6, 40,6, 41,6, 42,6, 43,6, 44,Hold],
        ["rollstart"] = [45,Hold],
        ["roll"] = [46,2, 47,2, 48,2, 49,2, 50,2, 51,2, 53,2],
        ["break"] = [2,8, 6,Hold],
        ["jump"] = [39,7, 5,12, 55,Hold],
        ["tofence"] = [56,10, 57,10, 56,Hold],
        ["fencejump"] = [40,18, 58,10, 59,Hold],
        ["fencetorope"] = [40,30, 41,Hold],
        ["ropefromfence"] = [42,6, 43,6, 44,Hold],
        ["fenceland"] = [60,5, 61,Hold],
        ["fencebounce"] = [59,Hold],
        ["getup"] = [62,8, 63,8, 64,8, 17,8, 900,Hold],
        ["swoosh"] = [9,6, 34,Hold],
        ["swooshattack"] = [18,4, 19,Hold],
        ["attackfromrun"] = [14,4, 17,4, 9,4, 18,4, 19,Hold],
        ["bangshield"] = [24,5, 23,6, 25,12, 24,5, 21,Hold],
        ["startcover"] = [14,5, 16,Hold],
        ["hitshield"] = [15,3, 16,Hold],
        ["throw"] = [18,6, 3,12, 4,6, 5,12, 18,6, 0,Hold],
        ["dying"] = [10,125, 11,10, 12,10, 13,Hold],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (0, 0, -50), (1, 3, -49), (2, 3, -49), (3, 2, -52), (4, 9, -49), (5, -1, -55), (6, 0, -50), (7, 4, -53),
        (8, 5, -53), (9, -10, -43), (10, 5, -56), (11, 24, -34), (12, 19, -27), (13, 25, -10), (14, 0, -45),
        (15, 0, -38), (16, 1, -39), (17, 0, -42), (18, 5, -56), (19, 1, -55), (20, -1, -50), (21, 0, -50),
        (22, 2, -49), (23, 0, -50), (24, 0, -49), (25, 0, -48), (27, 4, -50), (28, 4, -52), (29, 4, -53),
        (34, 19, -33), (35, 3, -52), (39, 4, -54), (40, 12, -50), (41, 12, -48), (42, 6, -50), (43, 8, -52),
        (44, 10, -50), (45, 21, -35), (54, 8, -53), (55, -2, -53), (56, -4, -54), (57, -4, -53), (58, 16, -43),
        (59, 17, -23), (60, 20, -18), (61, 20, -17), (62, 20, -23), (63, 17, -33), (64, 8, -38),
    ];

    // A full mask with a gold fin along its crown, the eyes ringed in gold, and his jaw left bare.
    const string Head = """
        ......AA....
        ....A*AA....
        ...hA*AAH...
        ..hHHAAHHG..
        .khHHHAHHHG.
        .khHHAAAAAH.
        .khHHAwweAA.
        .khhHHAAAAHH
        .kkhHHHHHHHH
        ..khhHdsSSS.
        ..khhdsSddS.
        ...kddsSSS..
        ...ddd......
        """;

    /// <summary>A barrel of a man: a chest and belly that fill the ring's ropes, and arms like a ham.</summary>
    static readonly Costume Bob = new Costume(Head, Wine[3], Wine[2])
    {
        Build = new Build(1.16f, 2, 1.7f, 1.65f),
        Hair = Violet,
        Accent = Gold,
        Forearms = Bone[3],
        Boots = Violet[3],
        BootHeight = 0.85f,
        KneePads = Violet[2],
        Belt = Gold[3],
    }
        .WithGut(Wine[3], size: 1.35f)
        .WithFront(TitleBelt);

    static readonly Pose Stance = new(new(-22, -40), new(36, -10))
    {
        Lean = 12,
        Hand = V(6, 5),
        OffHand = V(8, 4),
        Unarmed = true,
    };

    static readonly Pose Upright = new(new(-10, -16), new(18, 2))
    {
        Hand = V(3, 8),
        OffHand = V(6, 6),
        Unarmed = true,
    };

    static readonly Bout Ring = new(Bob, pose => Draw(pose));

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddStanding(sheet);
        AddRunning(sheet);
        AddThrowing(sheet);
        AddShield(sheet);
        AddRopes(sheet);
        AddFence(sheet);
        AddRolling(sheet);
        AddFalls(sheet);
        sheet.Add(26, Tumbling.Smear(2, -30, 20, 11, Box(0, -44, 34, 30), Pink).Outlined());
        sheet.Add(30, Drum(burning: false, flying: false));
        sheet.Add(31, Drum(burning: false, flying: true));
        sheet.Add(32, Drum(burning: true, flying: false));
        sheet.Add(33, Drum(burning: true, flying: true));
        sheet.Add(36, 3, Ropes, "rope");
        sheet.Save(output, "Enemies/EnemyBob");
        BossTables.Save(output, "EnemyBob", Anims, Bubbles);
    }

    /// <summary>His stance, the taunts that he plays to the crowd with, and his stomping walk.</summary>
    static void AddStanding(Sheet sheet)
    {
        sheet.Add(0, Draw(Stance));
        sheet.Add(1, Draw(Stance with { Near = new(-30, -36), Far = new(40, 6), Lean = 14, Slump = 1 }));
        sheet.Add(2, Draw(Stance with { Near = new(60, -30), Far = new(26, -14), Lean = 8, Lift = 1 }));
        sheet.Add(20, Draw(Upright with { Lean = -4, Hand = V(-4, -8), OffHand = V(5, -9) }));
        sheet.Add(21, Draw(Upright with { Lean = 0, Hand = V(0, -2), OffHand = V(7, -2) }));
        sheet.Add(22, Draw(Upright with { Lean = 4, Hand = V(11, 0), OffHand = V(6, 5) }));
        sheet.Add(
            6,
            Draw(
                new Pose(new(46, 8), new(-18, -34))
                {
                    Lean = -16,
                    Hand = V(-6, 3),
                    OffHand = V(9, -2),
                    Unarmed = true,
                    Wind = 0.6f,
                }
            )
        );
    }

    /// <summary>A charge with the lid held out in front; the last run leans into a clothesline.</summary>
    static void AddRunning(Sheet sheet)
    {
        int[] frames = [7, 8, 35, 27, 28, 29];
        foreach (var (i, frame) in frames.Index())
        {
            var (sin, cos) = MathF.SinCos(i / 6f * MathF.Tau);
            sheet.Add(
                frame,
                Draw(
                    Poses.Run(i / 6f) with
                    {
                        Lean = 16,
                        Hand = V(-4 * cos, 6),
                        OffHand = V(9, 3 + sin),
                        Unarmed = true,
                    }
                )
            );
        }
        sheet.Add(34, Draw(Poses.Run(0.3f) with { Lean = 42, Hand = V(-6, 5), OffHand = V(12, 0), Unarmed = true }));
        // Leaning back to wind up the clothesline, he flashes red.
        sheet.Add(
            9,
            Tells.Flash(
                Draw(
                    new Pose(new(30, -10), new(-16, -42))
                    {
                        Lean = -24,
                        Hand = V(-9, 2),
                        OffHand = V(-4, -4),
                        Unarmed = true,
                    }
                ),
                Red
            )
        );
        sheet.Add(
            18,
            Draw(
                new Pose(new(-34, -40), new(50, 4))
                {
                    Lean = 8,
                    Hand = V(-8, 8),
                    OffHand = V(14, -3),
                    Unarmed = true,
                    Wind = 0.5f,
                }
            )
        );
        sheet.Add(
            19,
            Draw(
                new Pose(new(-28, -34), new(44, 2))
                {
                    Lean = 2,
                    Hand = V(-6, 7),
                    OffHand = V(13, -5),
                    Unarmed = true,
                }
            )
        );
    }

    /// <summary>He heaves a drum up from behind his hip, flashing red as he takes its weight, and lobs it over his head.</summary>
    static readonly Attack Heave = new(
        Upright with
        {
            Lean = -10,
            Near = new(-26, -30),
            Far = new(30, 0),
            Hand = V(-6, 8),
            OffHand = V(-4, 9),
        },
        Upright with
        {
            Lean = 14,
            Near = new(-34, -40),
            Far = new(44, 2),
            Hand = V(11, -6),
            OffHand = V(12, -7),
        },
        Upright with
        {
            Lean = -4,
            Lift = 2,
            Hand = V(3, -12),
            OffHand = V(6, -12),
        }
    )
    {
        Tell = Red,
        Flash = true,
    };

    /// <summary>A fist raised over the lid, brought down on it with a clang.</summary>
    static readonly Attack Bang = new(
        Upright with
        {
            Lean = -10,
            OffHand = V(10, 3),
            Hand = V(-2, -15),
        },
        Upright with
        {
            Near = new(-22, -34),
            Far = new(30, 0),
            Lean = 16,
            Slump = 1,
            OffHand = V(10, 3),
            Hand = V(10, -1),
        },
        Upright with
        {
            Lean = 4,
            OffHand = V(10, 3),
            Hand = V(5, -6),
        }
    )
    {
        Weight = 3,
        Impact = 5,
    };

    // Where the game holds the drum at his hip, and where it lets it go over his head.
    static readonly Vector2 DrumHeld = V(-7, -22);
    static readonly Vector2 DrumLetGo = V(17, -37);

    /// <summary>The heave's smear follows the drum itself, up from his hip and over his head.</summary>
    static void AddThrowing(Sheet sheet)
    {
        var path = Tells.Arc(DrumHeld, DrumLetGo, bow: 18);
        sheet.Add(3, Ring.WindUp(Heave));
        sheet.Add(4, Stack(Tells.Smear(path[3..], Flame, 8), Ring.Paint(Heave.Strike)));
        sheet.Add(5, Ring.Paint(Heave.Recovery));
    }

    /// <summary>Banging the lid with his fist, and crouching behind it.</summary>
    static void AddShield(Sheet sheet)
    {
        sheet.Add(24, Ring.Paint(Bang.Recovery)).Add(23, Ring.WindUp(Bang)).Add(25, Ring.Strike(Bang));

        var crouch = new Pose(new(30, -70), new(76, -24))
        {
            Lean = 18,
            Slump = 1,
            Hand = V(4, 6),
            OffHand = V(9, -6),
            Unarmed = true,
        };
        sheet.Add(14, Draw(crouch with { OffHand = V(9, -1) }));
        sheet.Add(15, Draw(crouch with { Lean = 6, Advance = -2, OffHand = V(7, -7) }));
        sheet.Add(16, Draw(crouch));
        sheet.Add(17, Draw(crouch with { Near = new(20, -50), Far = new(60, -10), Lean = 14, OffHand = V(8, 5) }));
    }

    /// <summary>Leaping into the ropes, leaning on them, and pushing himself off.</summary>
    static void AddRopes(Sheet sheet)
    {
        sheet.Add(
            39,
            Draw(
                new Pose(new(84, -30), new(10, -16))
                {
                    Lean = 6,
                    Lift = 3,
                    Hand = V(5, -9),
                    OffHand = V(8, -9),
                    Unarmed = true,
                }
            )
        );
        var leaning = new Pose(new(-30, -26), new(30, -4))
        {
            Lean = 24,
            Hand = V(10, -2),
            OffHand = V(12, -3),
            Unarmed = true,
        };
        sheet.Add(40, Draw(leaning));
        sheet.Add(41, Draw(leaning with { Lean = 32, Advance = 1, Hand = V(11, 1), OffHand = V(12, 0) }));
        sheet.Add(42, Draw(leaning with { Lean = 14, Hand = V(8, -1), OffHand = V(10, -3) }));
        sheet.Add(43, Draw(leaning with { Lean = 12, Lift = 1, Hand = V(6, 0), OffHand = V(9, -4) }));
        sheet.Add(44, Draw(leaning with { Lean = 20, Hand = V(9, 0), OffHand = V(11, -2) }));
    }

    /// <summary>Up onto the fence, showing off on top of it, and the body splash back into the ring.</summary>
    static void AddFence(Sheet sheet)
    {
        sheet.Add(
            55,
            Draw(
                new Pose(new(20, -40), new(-10, -22))
                {
                    Lean = -6,
                    Lift = 3,
                    Hand = V(-8, -4),
                    OffHand = V(10, -4),
                    Unarmed = true,
                }
            )
        );
        var perched = new Pose(new(-4, -6), new(6, 0)) { Lean = -6, Unarmed = true };
        sheet.Add(56, Draw(perched with { Hand = V(-5, -11), OffHand = V(6, -11) }));
        sheet.Add(57, Draw(perched with { Lean = -4, Hand = V(-2, -12), OffHand = V(9, -8) }));
        sheet.Add(
            58,
            Draw(
                new Pose(new(-20, -10), new(-34, -20))
                {
                    Spin = -48,
                    Lift = 4,
                    Hand = V(6, -8),
                    OffHand = V(9, -6),
                    Unarmed = true,
                    Wind = 0.8f,
                }
            )
        );
        var splash = new Pose(new(-10, -6), new(-24, -14))
        {
            Spin = -86,
            Hand = V(2, -10),
            OffHand = V(9, -4),
            Unarmed = true,
        };
        sheet.Add(59, Draw(splash with { Lift = 5, Wind = 0.6f }));
        sheet.Add(60, Landed(splash with { Near = new(-20, -30), Far = new(-30, -40) }, dust: true));
        sheet.Add(61, Landed(splash with { Hand = V(3, -9), OffHand = V(6, -6) }, dust: false));
        sheet.Add(62, Draw(Poses.FallForward[2] with { Spin = -70, Hand = V(4, 6), OffHand = V(6, 5) }));
        sheet.Add(
            63,
            Draw(
                new Pose(new(96, -40), new(100, -36))
                {
                    Lean = 50,
                    Hand = V(6, 10),
                    OffHand = V(8, 9),
                    Unarmed = true,
                }
            )
        );
        sheet.Add(
            64,
            Draw(Poses.Duck with { Lean = 24, Slump = 1, Hand = V(6, 8), OffHand = V(8, 6), Unarmed = true })
        );
    }

    /// <summary>A dive forward, then a ball that turns one seventh of a roll in each frame, its lowest point on the floor.</summary>
    static void AddRolling(Sheet sheet)
    {
        sheet.Add(
            45,
            Draw(
                new Pose(new(-40, -10), new(-10, -30))
                {
                    Lean = 58,
                    Hand = V(8, 9),
                    OffHand = V(10, 8),
                    Unarmed = true,
                }
            )
        );
        var ball = Tumbling.Tucked(Bob).Centred();
        int[] frames = [46, 47, 48, 49, 50, 51, 53];
        foreach (var (i, frame) in frames.Index())
        {
            var turned = ball.Turned(-360f / frames.Length * i).Trimmed();
            sheet.Add(frame, turned.PivotedAt(0, turned.Top + turned.Height - 1));
        }
    }

    static void AddFalls(Sheet sheet)
    {
        sheet.Add(10, Draw(Poses.Hit with { Lift = 4, Hand = V(-6, -6), OffHand = V(4, -10), Unarmed = true }));
        sheet.Add(11, Draw(Poses.FallForward[1]));
        sheet.Add(12, Stack(Lid(V(-22, -3), 70), Draw(Poses.FallForward[2] with { Lift = 5 }, lid: false)));
        sheet.Add(13, Stack(Lid(V(-20, -2), 88), Draw(Poses.FallForward[3], lid: false)));
    }

    /// <summary>Flat on the canvas after a body splash, which splits the boards under him and throws up the dust.</summary>
    static Canvas Landed(Pose pose, bool dust)
    {
        var cracks = Arena.Cracked(44, Wood, seed: 2);
        return dust ? Stack(cracks, Draw(pose), Tells.Scuff(14, 0.3f)) : Stack(cracks, Draw(pose));
    }

    /// <summary>Bob with his lid on the forearm of his far arm, which he leads with.</summary>
    static Canvas Draw(Pose pose, bool lid = true)
    {
        var figure = Figure.Draw(Bob, pose);
        if (!lid)
            return figure;
        var hand = new Skeleton(Bob.Build, pose, null).FarArm;
        var along = Vector2.Normalize(hand.End - hand.Middle);
        return Stack(figure, Lid(Vector2.Lerp(hand.Middle, hand.End, 0.55f) + V(along.Y, -along.X) * 0.5f, pose.Spin));
    }

    /// <summary>A dented steel bin lid seen almost edge on, ribbed, turned with the body.</summary>
    static Canvas Lid(Vector2 at, float degrees)
    {
        var canvas = Canvas.Around(14);
        var rim = Oval(0, 0, 3.8f, 9.4f);
        canvas.Solid(rim, Steel[3], depth: 2);
        canvas.Shift(Oval(0.5f, 0, 2.6f, 7.4f) - Oval(0.5f, 0, 1.4f, 5), -1);
        canvas.Rect(2, -3, 1, 6, Steel[4]).Solid(Box(3, -1.5f, 2, 3), Steel[2]);
        canvas.Dents(rim, 3, seed: 6).Rect(1, -8, 1, 1, Steel[4]);
        return canvas.Turned(degrees).Outlined().Moved((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
    }

    /// <summary>A fuel drum, about its middle. The one that burns glows through its seams.</summary>
    static Canvas Drum(bool burning, bool flying)
    {
        var canvas = Canvas.Around(24);
        var body = RoundBox(-6, -7, 12, 15, 1.5f);
        canvas.Cylinder(body, burning ? Rust[2] : Red[2]);
        canvas.Shift(Box(-6, -7, 12, 1) | Box(-6, -3, 12, 1) | Box(-6, 3, 12, 1), -1);
        canvas.Shift(Box(-6, -6, 12, 1) | Box(-6, 4, 12, 1), 1);
        canvas.Flat(Polygon(-2, 2, 0, -2, 2, 2), Gold[3]).Rect(0, 0, 1, 1, Leather[1]);
        if (burning)
        {
            canvas.Flat(Box(-6, -3, 12, 1), Flame[2].Lit).Wear(body, 0.5f, seed: 3);
            canvas.Draw(Blaze.Fire(12, 14, 0.3f, seed: 5), 0, -7);
        }
        canvas.Flat(Box(-5, -8, 10, 1), Steel[1]);
        var drum = canvas.Outline();
        if (!flying)
            return drum.Trimmed();

        // In flight it tips over and leaves a streak behind.
        var tumbling = drum.Turned(-35);
        for (int i = 0; i < 3; i++)
            tumbling.Line(
                V(-12 - 2 * i, -4 + 4 * i),
                V(-8 - i, -4 + 4 * i),
                (burning ? Flame : Bone)[3 - i].Lit.Faded(0.8f)
            );
        return tumbling.Trimmed();
    }

    /// <summary>The ropes at his end of the ring, on their corner post: at rest, and pushed out by his weight.</summary>
    static Canvas Ropes(int stretch)
    {
        var canvas = new Canvas(40, 52, 20, 48);
        canvas.Solid(Box(11, -44, 3, 44), Steel[2]).Solid(Box(10, -46, 5, 3), Steel[3]);
        foreach (int height in (int[])[12, 22, 32])
        {
            float bulge = stretch * 3.5f;
            canvas.Flat(Capsule(V(-6, -height), V(4 + bulge, -height + stretch), 0.9f, 0.9f), Red[3]);
            canvas.Flat(Capsule(V(4 + bulge, -height + stretch), V(10, -height), 0.9f, 0.9f), Red[3]);
            canvas.Line(V(-6, -height - 1), V(4 + bulge, -height - 1 + stretch), Red[4]);
            canvas.Solid(RoundBox(9, -height - 2.5f, 5, 5, 1.2f), Pink[2]);
        }
        return canvas.Outline().Trimmed();
    }

    /// <summary>A champion's belt: a broad gold plate over the singlet.</summary>
    static void TitleBelt(Canvas canvas, Skeleton body)
    {
        canvas.Solid(body.OnTrunk(Box(-5.2f, -3.6f, 10.6f, 2.6f)), Gold[2]);
        canvas.Solid(body.OnTrunk(RoundBox(1.2f, -4.6f, 4.4f, 4.6f, 1)), Gold[3]);
        canvas.Flat(body.OnTrunk(Box(2.8f, -3.2f, 1.4f, 1.4f)), Red[4].Lit);
    }
}
