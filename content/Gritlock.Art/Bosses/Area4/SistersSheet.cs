using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The twins who guard the market's back hall: two syndicate swordswomen a head taller than the gang's gunmen, each
/// with a long scabbard across her back. The white twin wears a long coat with gold pauldrons and a bun pinned with
/// gold; the crimson twin a short coat, a cape off one shoulder, a white scarf and her bleached hair in a high tail.
/// Both sheets share one frame layout; the second also holds the arena's slicer dolls and wall arrows
/// (<see cref="SistersTraps"/>).
/// </summary>
public sealed partial class SistersSheet : Recipe
{
    const int Hold = AnimCodes.Hold;

    /// <summary>The game plays these for both twins; the first one registered wins, so they share one table.</summary>
    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [6,12, 7,12, 8,12, 7,12, 6,12, 7,12, 8,12, 9,12, 10,10, 11,60, 10,10, 9,12],
        ["idle"] = [6,12, 7,12, 8,12, 7,12],
        ["run"] = [0,4, 1,4, 2,4, 3,4, 4,4, 5,4],
        ["dash01enter"] = [12,6, 13,5, 34,Hold],
        ["dash01exit"] = [14,4, 13,4, 15,6, 16,Hold],
        ["dash02enter"] = [12,8, 15,6, 16,6, 35,Hold],
        ["dash02exit"] = [16,6, 24,6, 25,Hold],
        ["jumpattack"] = [19,12, 20,12, 21,4, 22,4, 23,4, 25,Hold],
        ["walljump"] = [18,Hold],
        ["hidden"] = [27,10, 28,10, 29,10, 28,10],
        ["fall"] = [15,4, 16,Hold],
        ["jump"] = [14,9, 13,9, 15,9, 16,Hold],
        ["landing"] = [25,Hold],
        ["turn"] = [26,Hold],
        ["slice"] = [30,20, 31,3, 32,3, 36,Hold],
        ["endslice"] = [33,Hold],
        ["dying"] = [37,125, 38,10, 39,10, 40,Hold],
        ["quickdying"] = [37,6, 38,8, 39,10, 40,Hold],
        ["dashup"] = [12,6, 13,6, 34,4, 14,6, 13,6, 15,6, 16,6, 25,Hold],
        ["quickslice"] = [30,10, 31,4, 32,4, 33,Hold],
        ["bigjumpattack"] = [14,4, 13,4, 19,6, 20,Hold],
        ["hitbig"] = [21,4, 23,4, 24,4, 25,Hold],
    };

    /// <summary>Her speech bubble from her feet, by frame; the dash streaks put it far off screen.</summary>
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (2, -42, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9]), (-2, -43, [10]), (-11, -49, [11]), (2, -40, [12]), (6, -49, [13]),
        (13, -49, [14]), (2, -38, [15]), (2, -46, [16]), (0, -40, [17]), (21, -36, [18]), (3, -48, [19, 20, 21, 22]),
        (3, -42, [23]), (10, -23, [24]), (11, -31, [25]), (-7, -39, [26]), (2, -32, [27, 28, 29]), (-2, -42, [30]),
        (4, -42, [31]), (8, -34, [32]), (16, -31, [33]), (-1000, -1000, [34, 35, 36]), (2, -42, [37]), (-7, -43, [38]),
        (-13, -32, [39]), (-18, -11, [40]),
    ];

    /// <summary>The white twin's hair: a tall bun with two gold pins through it.</summary>
    const string Bun = """
        ....A...A...
        .....AhHA...
        ....khHHG...
        ....khHHH...
        ..khHHHHHHG.
        .khHHHHHHHH.
        .khHHhhhhhh.
        .khhdsSweSe.
        ..khdsSSSSS.
        ..kk.dsSsS..
        .....ddsS...
        ....dd......
        """;

    /// <summary>The crimson twin's: bleached hair in a high tail whipping back, a stripe of paint under the eye.</summary>
    const string HighTail = """
        ....hHHG....
        hhHGkhHHHGH.
        khHhHHHHHHH.
        .k.khHhhhhH.
        ...khhSweSe.
        ...kddsaaAA.
        ....dsSSsS..
        .....ddsS...
        ....dd......
        """;
    static readonly Build Tall = new(1.17f, 1.12f, 0.8f, 1.08f);

    static readonly Costume White = new Costume(Bun, Red[2], Bone[3])
    {
        Build = Tall,
        Skin = SkinPale,
        Hair = Leather,
        Accent = Gold,
        Jacket = Bone[4],
        Sleeves = Bone[4],
        Tails = 15,
        Collar = Red[3],
        Gloves = Red[1],
        Boots = Leather[1],
        BootHeight = 0.9f,
        Belt = Gold[3],
        ShoulderPad = Gold[3],
        Behind = Scabbard(Red[1]),
    };

    static readonly Costume Crimson = new Costume(HighTail, Bone[4], Leather[2])
    {
        Build = Tall with { Chest = 1.16f },
        Skin = SkinPale,
        Hair = Bone,
        Accent = Ice,
        Jacket = Red[2],
        Sleeves = Red[2],
        Tails = 5,
        Collar = Gold[3],
        Gloves = Bone[4],
        Boots = Red[1],
        BootHeight = 0.9f,
        Belt = Gold[3],
        KneePads = Gold[3],
        Streamer = Bone[4],
        Behind = Scabbard(Leather[1]) + Cape,
    };

    /// <summary>A twin as her sheet draws her: what she wears, the blade she swings and the colour of its tells.</summary>
    sealed record Twin(string Sheet, Costume Costume, Weapon Blade, Ramp Tell);

    /// <summary>A long blade of dark steel whose edge burns in the twin's colour.</summary>
    const string LongBlade = """
        .....A..................WW
        nFnGnAMMMMMMMMMMMMMMMMMMWX
        .....a******************..
        """;

    static readonly Twin First = new("EnemySister1", White, new(LongBlade, Red), Red);
    static readonly Twin Second = new("EnemySister2", Crimson, new(LongBlade, Gold), Gold);

    public override void Bake(Output output)
    {
        foreach (var twin in (Twin[])[First, Second])
        {
            var sheet = Fighter(twin);
            if (twin == Second)
                SistersTraps.Add(sheet);
            sheet.Save(output, $"Enemies/{twin.Sheet}");
            BossTables.Save(
                output,
                twin.Sheet,
                Anims,
                Bubbles.SelectMany(b => b.Frames.Select(frame => (frame, b.X, b.Y)))
            );
        }
    }

    /// <summary>Frames 0 to 40: the run, the stance, the leaps and dashes, the four cuts and the fall.</summary>
    static Sheet Fighter(Twin twin)
    {
        var bout = new Bout(twin.Costume, pose => Draw(twin, pose), twin.Blade);
        var slice = new Attack(Coiled, Lunge, FollowThrough)
        {
            Striker = Striker.Tip,
            Tell = twin.Tell,
            Smear = twin.Tell,
            Weight = 4,
            Impact = 0,
            Bow = 10,
        };
        var chop = new Attack(Overhead, Chop, Landed)
        {
            Striker = Striker.Tip,
            Tell = twin.Tell,
            Smear = twin.Tell,
            Weight = 4,
            Bow = -16,
            Flash = true,
        };
        var cleave = new Attack(Overhead with { Lift = 0, Near = new(-20, -40), Far = new(40, -10) }, Cleave, Kneel)
        {
            Striker = Striker.Tip,
            Tell = twin.Tell,
            Smear = twin.Tell,
            Weight = 5,
            Impact = 6,
            Bow = -20,
        };

        var sheet = new Sheet();
        sheet.Add(0, 6, i => Draw(twin, Running(i / 6f)), "run");
        sheet.Add(6, 3, i => Draw(twin, Poses.Breathe(Guard, i / 3f)), "idle");
        sheet.Add(9, Draw(twin, Guard with { Hand = V(4, -6), Aim = 100, Lean = 0, OffHand = V(6, 6) }));
        sheet.Add(10, Draw(twin, Salute with { Hand = V(0, -10), Aim = 150, Lean = -4 }));
        sheet.Add(11, Draw(twin, Salute));

        // Leaps: crouched to spring, springing, tucked at the top, dropping and reaching for the floor.
        sheet.Add(12, Draw(twin, Spring));
        sheet.Add(13, Draw(twin, Launch));
        sheet.Add(14, Draw(twin, Tucked));
        sheet.Add(15, Draw(twin, Dropping));
        sheet.Add(16, Draw(twin, Reaching));
        sheet.Add(17, Draw(twin, Plunge));
        sheet.Add(18, Draw(twin, OnWall));

        // The leaping chop: the blade comes up over her head, then down through the one beneath her.
        sheet.Add(19, Draw(twin, Launch with { Hand = V(-6, 5), Aim = -125, Lift = 6 }));
        sheet.Add(20, bout.WindUp(chop));
        sheet.Add(21, bout.Strike(chop));
        sheet.Add(22, bout.Strike(cleave));
        sheet.Add(23, Draw(twin, Chop with { Hand = V(9, 8), Aim = -60, Lift = 1 }));
        sheet.Add(24, bout.Recovery(cleave));
        sheet.Add(25, Draw(twin, Landed));
        sheet.Add(26, Draw(twin, Braking));
        sheet.Add(27, 3, i => Draw(twin, Poses.Breathe(Lurking, i / 3f) with { Wind = 0.3f + 0.3f * i }), "hidden");

        // The draw cut: coiled low with the blade back, the cut, the lunge at full reach, and the slide after it.
        sheet.Add(30, bout.WindUp(slice));
        sheet.Add(31, Draw(twin, Cut));
        sheet.Add(32, bout.Strike(slice));
        sheet.Add(33, bout.Recovery(slice));

        // So fast that she is only a streak: up a floor, down a floor, and across the arena.
        sheet.Add(34, Streak(twin, Launch, V(-10, 14), twin.Tell));
        sheet.Add(35, Streak(twin, Plunge, V(-10, -14), twin.Tell));
        sheet.Add(36, Streak(twin, Lunge, V(-22, 0), twin.Tell));

        sheet.Add(37, Draw(twin, Stagger));
        sheet.Add(38, Draw(twin, Poses.FallBack[0] with { Lift = 2 }));
        sheet.Add(39, Draw(twin, Poses.FallBack[2] with { Lift = 6 }));
        sheet.Add(40, Draw(twin, Poses.FallBack[3]).Moved(0, 4));
        return sheet;
    }

    /// <summary>
    /// The twins waiting by the limousine in the market's opening, turned to face the meeting: the white twin leaning
    /// on her sheathed blade, glancing round and touching its hilt; the crimson twin idly twirling hers.
    /// </summary>
    internal static void AddWaiting(Sheet sheet, int first)
    {
        var lean = Poses.Rest with { Hand = V(3, 7), Aim = -84, OffHand = V(5, 5), Lean = -2 };
        sheet.Add(first, Draw(First, lean).Mirrored());
        sheet.Add(first + 1, Draw(First, lean with { LooksBack = true, Slump = 1 }).Mirrored());
        sheet.Add(
            first + 2,
            Draw(First, lean with { Hand = V(4, 3), Aim = -60, OffHand = V(6, 2), Lean = 4 }).Mirrored()
        );
        float[] twirl = [-70, 20, 110, 200];
        for (int i = 0; i < twirl.Length; i++)
            sheet.Add(
                first + 3 + i,
                Draw(Second, Poses.Rest with { Hand = V(7, 0), Aim = twirl[i], OffHand = V(-2, 8) }).Mirrored()
            );
    }

    /// <summary>Every frame of her is lit from behind in her colour, the lanterns' red or the gilt of the hall.</summary>
    static Canvas Draw(Twin twin, Pose pose) =>
        Tells.Backlit(Figure.Draw(twin.Costume, pose, pose.Unarmed ? null : twin.Blade), twin.Tell);

    /// <summary>Her figure with fading copies of itself strung out behind her and lines along the way she goes.</summary>
    static Canvas Streak(Twin twin, Pose pose, Vector2 behind, Ramp tell)
    {
        var figure = Draw(twin, pose with { Wind = 1.2f });
        var ghost = Afterimage(Draw(twin, pose with { Wind = 1.2f }), tell[3].Faded(0.6f), rows: 2);
        var far = Afterimage(Draw(twin, pose with { Wind = 1.2f }), tell[2].Faded(0.35f), rows: 3);
        var lines = Canvas.Around(48);
        for (int i = 0; i < 5; i++)
        {
            var from = V(-4 + 3 * i, -6 - 8 * i);
            lines.Line(from + behind * 0.6f, from + behind * 2.2f, (i % 2 == 0 ? Bone[4] : tell[3]).Faded(0.7f));
        }
        return Stack(
            lines,
            far.Moved((int)(behind.X * 2), (int)(behind.Y * 2)),
            ghost.Moved((int)behind.X, (int)behind.Y),
            figure
        );
    }

    /// <summary>Her outline struck through in bands of one colour, as the eye keeps where she was.</summary>
    static Canvas Afterimage(Canvas figure, Ink ink, int rows) =>
        figure.Erase(figure.All.Where((_, y) => ((y % rows) + rows) % rows != 0)).Recolor(_ => ink);

    /// <summary>A long lacquered scabbard slung across the back, its end past her hip and its mouth over a shoulder.</summary>
    static Action<Canvas, Skeleton> Scabbard(Ink ink) =>
        (canvas, body) =>
        {
            canvas.Solid(body.OnTrunk(Capsule(V(-12, 3), V(3, -25), 1.1f, 1.1f)), ink, depth: 2);
            canvas.Solid(body.OnTrunk(Box(-13, 2, 3, 2) | Box(2, -27, 3, 2)), Gold[3]);
        };

    /// <summary>A half cape off the far shoulder, streaming back as she moves.</summary>
    static void Cape(Canvas canvas, Skeleton body)
    {
        float wind = body.Pose.Wind;
        var cape = Polygon(
            V(0, -22),
            V(-4, -22),
            V(-7 - 5 * wind, -12 + 3 * wind),
            V(-6 - 7 * wind, -1 + 4 * wind),
            V(-2 - 4 * wind, -3 + 3 * wind),
            V(-1, -10)
        );
        canvas.Solid(body.OnTrunk(cape), Bone[3], depth: 2);
        canvas.Line(body.OnTrunk(-7 - 5 * wind, 12 - 3 * wind), body.OnTrunk(-6 - 7 * wind, 1 - 4 * wind), Gold[3]);
    }
}
