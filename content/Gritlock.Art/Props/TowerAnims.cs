using Gritlock.Engine;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The tower's own sheet: the Zuviro in his office, seated at ease (0 to 5), getting up, climbing onto his desk and
/// leaping through the window (6 to 14), his chair (15), his flight on the jet pack (24), the broken window (28) and
/// the sheet of glass that falls outside (41).
/// Seated, he and his chair hang from a point 23 above the floor, level with the desk's top; once he stands on the
/// desk (from frame 8) his feet are at that point, and before that at the floor under it. He faces the hunters, left.
/// </summary>
public sealed class TowerAnims : Recipe
{
    /// <summary>How far the floor lies below the frames' origin while he is on it.</summary>
    const int Seat = 23;

    /// <summary>His chair stands this far left of him, where the game places it.</summary>
    const int ChairLeft = 18;

    const string Head = """
        ...hHHGGG...
        ..hHHGGGHH..
        .khHHHHHHh..
        .khHhsSSLS..
        .khhdkkSkk..
        ..kSdsA*Se..
        ..ddssSSSSS.
        ...dshhhSS..
        ....dhhsS...
        ....dd......
        """;

    /// <summary>A crimson smoking jacket with gold lapels over white, grey hair swept back and a gold monocle.</summary>
    static readonly Costume Zuviro = new Costume(Head, Bone[4], Bone[3])
    {
        Build = Build.Broad with { Height = 1.1f, Chest = 1.25f },
        Skin = SkinPale,
        Hair = Silver,
        Accent = Gold,
        Jacket = Red[2],
        Sleeves = Red[2],
        Collar = Gold[3],
        Tails = 7,
        Belt = Gold[3],
        Boots = Leather,
        Gloves = Bone[4],
    }.WithTie(Gold);

    public override void Bake(Output output)
    {
        var seat = Poses.Sit with { Lean = -10, Hand = V(6, 6), OffHand = V(7, 6), Unarmed = true };
        var sheet = new Sheet()
            .Add(0, Seated(seat))
            .Add(1, Seated(seat with { Hand = V(8, 1) }))
            .Add(2, Seated(seat with { Hand = V(9, -3), Lean = -8 }))
            .Add(3, Seated(seat with { Hand = V(8, -6), Lean = -6 }))
            .Add(4, Seated(seat with { LooksBack = true, Lean = -12 }))
            .Add(5, Seated(seat with { LooksBack = true, Hand = V(5, -2), Lean = -12 }));
        AddGettingUp(sheet);
        sheet.Add(15, Chair());
        sheet.Add(24, JetPack());
        sheet.Add(
            28,
            OfficeBay.Paint(
                new Canvas(OfficeBay.Width, OfficeBay.Height, -OfficeBay.Left, -OfficeBay.Top),
                0,
                0,
                broken: true
            )
        );
        sheet.Add(41, FallingGlass());
        var life = SyndicateLife.Tower(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-5");
        output.Json("Tables/Anims/level_4-5", life);
    }

    /// <summary>
    /// Up out of the chair (6), a step to the desk (7), onto it (8), turning to the window and squaring up to it
    /// (9 to 11), the crouch (12), the leap (13) and into the glass, arms over his head (14).
    /// </summary>
    static void AddGettingUp(Sheet sheet)
    {
        var rising = Poses.Duck with { Lean = 24, Hand = V(6, 7), OffHand = V(8, 6), Unarmed = true };
        var stand = Poses.Stand with { Unarmed = true, Hand = V(2, 8), OffHand = V(4, 8), Lean = 0 };
        sheet.Add(6, OnFloor(rising));
        sheet.Add(7, OnFloor(Poses.Jump[0] with { Unarmed = true, Hand = V(4, 4), OffHand = V(6, 5) }));
        sheet.Add(8, Draw(Poses.Jump[3] with { Unarmed = true, Hand = V(6, 3), OffHand = V(7, 4) }));
        sheet.Add(9, Draw(stand with { LooksBack = true }));
        sheet.Add(10, Draw(stand with { Hand = V(11, -1), OffHand = V(-3, 4), LooksBack = true, Lean = -4 }));
        sheet.Add(11, Draw(stand with { Hand = V(6, -6), OffHand = V(5, -5), Lean = -2 }));
        sheet.Add(
            12,
            Draw(Poses.Duck with { Lean = 10, Hand = V(-4, 6), OffHand = V(-2, 7), Unarmed = true, LooksBack = true })
        );
        sheet.Add(
            13,
            Draw(Poses.Jump[1] with { Unarmed = true, Hand = V(-2, -12), OffHand = V(0, -12), LooksBack = true })
        );
        sheet.Add(14, Draw(Poses.Jump[2] with { Unarmed = true, Hand = V(-4, -14), OffHand = V(-1, -14), Lean = -20 }));
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Zuviro, pose).Mirrored();

    static Canvas OnFloor(Pose pose) => Canvas.Around(60).Draw(Draw(pose), 0, Seat).Trimmed();

    /// <summary>Seated: his feet on the floor, his seat on the chair's, which the game draws just behind him.</summary>
    static Canvas Seated(Pose pose) => OnFloor(pose);

    /// <summary>
    /// His chair, seen from the side: a high back of crimson leather buttoned in gold, behind him on his right, its
    /// seat under his, on a gold column and a five-spoked foot with casters.
    /// </summary>
    static Canvas Chair()
    {
        var body = new Skeleton(Zuviro.Build, Poses.Sit, null);
        var canvas = Canvas.Around(60);
        // He faces left, so the figure's hip lies right of his origin; the chair's origin is left of his.
        int seatX = ChairLeft - (int)body.Hip.X;
        int seatY = Seat + (int)body.Hip.Y + 3;
        canvas.Solid(RoundBox(seatX + 4, seatY - 34, 9, 36, 3), Red[1], depth: 2);
        foreach (int button in (int[])[-28, -20, -12])
            canvas.Flat(Box(seatX + 8, seatY + button, 1, 1), Gold[3]);
        canvas.Solid(RoundBox(seatX - 10, seatY - 1, 22, 5, 2), Red[2], depth: 2);
        canvas.Solid(Box(seatX - 1, seatY + 4, 3, Seat - seatY - 8), Gold[1]);
        canvas.Solid(Box(seatX - 11, Seat - 4, 24, 2), Gold[2]);
        foreach (int caster in (int[])[-11, 1, 12])
            canvas.Solid(Disc(V(seatX + caster, Seat - 1), 1.5f), Leather[1]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>
    /// Away on his jet pack: arms at his sides as he climbs, the pack's twin gold nozzles on his back burning white and
    /// crimson under him.
    /// </summary>
    static Canvas JetPack()
    {
        var pose = Poses.Jump[1] with { Unarmed = true, Hand = V(3, 8), OffHand = V(4, 8), Lean = 6, Wind = 1.6f };
        var figure = Figure.Draw(Zuviro, pose);
        var body = new Skeleton(Zuviro.Build, pose, null);
        var pack = Canvas.Around(70);
        var back = body.OnTrunk(-5, 6);
        pack.Solid(RoundBox(back.X - 7, back.Y - 12, 8, 18, 2), Gold[2], depth: 2);
        pack.Solid(RoundBox(back.X - 9, back.Y - 8, 4, 14, 1.5f), Red[2]);
        pack.Lamp(Box((int)back.X - 6, (int)back.Y - 10, 2, 2), Red);
        foreach (int nozzle in (int[])[-7, -3])
        {
            var mouth = V(back.X + nozzle, back.Y + 8);
            pack.Solid(Box(mouth.X - 1, mouth.Y - 2, 3, 3), Steel[2]);
            pack.Flat(Polygon(mouth.X - 3, mouth.Y + 1, mouth.X + 3, mouth.Y + 1, mouth.X, mouth.Y + 30), Red[3].Lit);
            pack.Flat(Polygon(mouth.X - 2, mouth.Y + 1, mouth.X + 2, mouth.Y + 1, mouth.X, mouth.Y + 20), Flame[3].Lit);
            pack.Flat(Polygon(mouth.X - 1, mouth.Y + 1, mouth.X + 1, mouth.Y + 1, mouth.X, mouth.Y + 10), Bone[4].Lit);
        }
        return Stack(pack, figure).Mirrored();
    }

    /// <summary>The window's glass going down outside in a scatter of shards, each catching the light along one edge.</summary>
    static Canvas FallingGlass()
    {
        var canvas = new Canvas(100, 90, 0, 0);
        var dice = new Dice(45);
        for (int i = 0; i < 26; i++)
        {
            int x = dice.Range(2, 92);
            int y = dice.Range(2, 82);
            int size = dice.Range(3, 9);
            var shard = Polygon(
                x,
                y,
                x + size,
                y + dice.Range(-2, 3),
                x + dice.Range(0, size),
                y + size + dice.Range(0, 4)
            );
            canvas.Solid(shard, Ice[dice.Range(1, 3)]);
            canvas.Line(V(x, y), V(x + size, y), Ice[4].Lit);
        }
        return canvas;
    }
}
