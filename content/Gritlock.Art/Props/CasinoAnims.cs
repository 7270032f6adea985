using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The casino's own sheet: the figure on the stair hall's sill and the white bird he lets go, the broken glass front
/// of the showroom, the syndicate's timed floor hatches, and the arcade's machines with the four ways they are wrecked.
/// The figure stands on the sill 15 px under his point; the bird is drawn about its middle; the glass and the machines
/// hang from their top-left corner, as the game places them; a hatch lies on the floor from its left end.
/// </summary>
public sealed class CasinoAnims : Recipe
{
    const int Figure = 31;
    const int Bird = 37;
    const int Glass = 42;
    const int HatchOpen = 74;
    const int Machine = 82;

    /// <summary>The pane that bursts: x 2550 to 2650, y 512 to 614, placed from (2551, 514).</summary>
    const int PaneWidth = 100;
    const int PaneHeight = 100;

    const int MachineWidth = 32;
    const int MachineHeight = 48;
    const int HatchWidth = 48;
    const int Seat = 15;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        foreach (var (i, pose) in Poses.Index())
            sheet.Add(Figure + i, Runner(pose));
        sheet.Add(Bird, Dove(wings: -1));
        sheet.Add(Bird + 1, 4, i => Dove(wings: i));
        sheet.Add(Glass, BrokenPane());
        sheet.Add(HatchOpen, Hatch(86)).Add(HatchOpen + 1, Hatch(40)).Add(HatchOpen + 2, Hatch(0));
        sheet.Add(HatchOpen + 3, Signal(Red)).Add(HatchOpen + 4, Signal(Gold));
        sheet.Add(Machine, Cabinet(lit: true));
        // The wrecks, by the pairs the machines fall and land in: toppling and flat, split and burst, tipped back.
        sheet.Add(83, Tipped(Cabinet(lit: false), -8)).Add(84, Wreck(Tipped(Cabinet(lit: false), -14), sparks: true));
        sheet
            .Add(85, Tipped(Cabinet(lit: false, shattered: true), 6))
            .Add(86, Wreck(Tipped(Cabinet(lit: false, shattered: true), 10), sparks: false));
        sheet
            .Add(87, Tipped(Cabinet(lit: false), 12))
            .Add(88, Wreck(Tipped(Cabinet(lit: false, shattered: true), 22), sparks: true));
        sheet
            .Add(89, Tipped(Cabinet(lit: false, shattered: true), -4))
            .Add(90, Wreck(Tipped(Cabinet(lit: false, shattered: true), -9), sparks: false));
        sheet.Add(91, Topper());
        var life = SyndicateLife.Casino(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-4");
        output.Json("Tables/Anims/level_4-4", life);
    }

    /// <summary>
    /// A figure's pose: where his hips, knees, feet, shoulders, head and hands are, from his point on the sill, facing
    /// right out of the window.
    /// </summary>
    readonly record struct Pose(
        Vector2 Hip,
        Vector2 Knee,
        Vector2 Foot,
        Vector2 Shoulder,
        Vector2 Head,
        Vector2 Hand,
        float Bow
    );

    // Sitting hunched with the bird cupped in his lap, looking up, rising, standing, the hands lifting, and opening.
    static readonly Pose[] Poses =
    [
        new(V(-2, 13), V(8, 9), V(10, 15), V(3, -3), V(6, -10), V(8, 6), 0.6f),
        new(V(-2, 13), V(8, 9), V(10, 15), V(2, -4), V(4, -12), V(8, 5), 0.2f),
        new(V(-1, 6), V(6, 6), V(6, 15), V(2, -9), V(4, -17), V(8, -1), 0.3f),
        new(V(0, 0), V(2, 7), V(2, 15), V(1, -15), V(2, -23), V(8, -6), 0.1f),
        new(V(0, -1), V(1, 7), V(1, 15), V(0, -16), V(1, -24), V(8, -12), 0),
        new(V(0, -1), V(1, 7), V(1, 15), V(0, -16), V(0, -25), V(10, -18), -0.2f),
    ];

    /// <summary>
    /// A lone man in a long dark coat, the collar up against the rain, his hair cropped white; in the last pose his
    /// hands are open and empty, the bird gone from them.
    /// </summary>
    static Canvas Runner(Pose pose)
    {
        var canvas = new Canvas(48, 56, 22, 38);
        var coat = Asphalt;
        // The far leg, then the coat's skirt over the hips, then the near leg.
        canvas.Solid(Capsule(pose.Hip + V(-2, 0), pose.Knee + V(-2, 0), 3, 2.6f), coat[1]);
        canvas.Solid(Capsule(pose.Knee + V(-2, 0), pose.Foot + V(-2, 0), 2.6f, 2.2f), coat[1]);
        var skirt = Polygon(pose.Shoulder + V(-5, 2), pose.Shoulder + V(5, 2), pose.Hip + V(6, 3), pose.Hip + V(-7, 4));
        canvas.Solid(skirt, coat[2], depth: 2);
        canvas.Solid(Capsule(pose.Hip, pose.Knee, 3.2f, 2.8f), coat[2]);
        canvas.Solid(Capsule(pose.Knee, pose.Foot, 2.8f, 2.3f), coat[2]);
        canvas.Solid(RoundBox(pose.Foot.X - 2, pose.Foot.Y - 2, 7, 3, 1), Leather[1]);
        // The torso and the collar turned up.
        canvas.Solid(Capsule(pose.Shoulder, pose.Hip, 5, 4.5f), coat[2], depth: 2);
        canvas.Flat(Capsule(pose.Shoulder + V(1, 1), pose.Hip + V(2, -1), 1, 1), coat[3]);
        canvas.Solid(
            Polygon(pose.Shoulder + V(-4, -1), pose.Shoulder + V(3, -3), pose.Head + V(3, 5), pose.Head + V(-3, 6)),
            coat[3]
        );
        // The head, bowed by so much, pale under white stubble.
        var head = pose.Head + V(pose.Bow * 2, pose.Bow * 2);
        canvas.Solid(Oval(head.X, head.Y, 3.6f, 4.2f), SkinPale[2], depth: 2);
        canvas
            .Flat(Oval(head.X - 0.5f, head.Y - 2.5f, 3.8f, 2), Bone[4])
            .Rect((int)head.X + 2, (int)head.Y, 1, 1, Asphalt[0]);
        // The arm, from the shoulder to the hands before his chest.
        var elbow = Vector2.Lerp(pose.Shoulder, pose.Hand, 0.5f) + V(-2, 4);
        canvas.Solid(Capsule(pose.Shoulder + V(1, 1), elbow, 2.4f, 2.2f), coat[3]);
        canvas.Solid(Capsule(elbow, pose.Hand, 2.2f, 1.8f), coat[3]);
        canvas.Solid(Oval(pose.Hand.X + 1, pose.Hand.Y, 2.4f, 1.8f), SkinPale[2]);
        return canvas.Outline();
    }

    /// <summary>A white dove, folded in the hands (wings -1), or in flight with its wings at one of four beats.</summary>
    static Canvas Dove(int wings)
    {
        var canvas = Canvas.Around(10);
        canvas.Solid(Oval(0, 0, 4.5f, 2.6f), Bone[3], depth: 2);
        canvas.Solid(Disc(V(4, -2), 2), Bone[4]).Rect(6, -2, 2, 1, Gold[3]).Rect(4, -3, 1, 1, Asphalt[0]);
        canvas.Solid(Polygon(-4, -1, -9, -2, -9, 2, -4, 1), Bone[2]);
        if (wings < 0)
        {
            canvas.Flat(Oval(-1, 0, 3, 1.5f), Bone[2]);
            return canvas.Outline();
        }
        // The wing's tip at each beat: high, level, low and sweeping back up.
        var tip = wings switch
        {
            0 => V(-3, -9),
            1 => V(-6, -3),
            2 => V(-4, 6),
            _ => V(-7, -6),
        };
        canvas.Solid(Polygon(V(-2, -1), V(2, -1), tip + V(3, 0), tip), Bone[wings == 2 ? 2 : 4]);
        return canvas.Outline();
    }

    /// <summary>
    /// The showroom's pane once her bike has gone through it: a ragged hole with the room dark behind, the last shards
    /// hanging in the frame and glinting.
    /// </summary>
    static Canvas BrokenPane()
    {
        var canvas = new Canvas(PaneWidth + 4, PaneHeight + 4, 1, 2);
        var hole = Polygon(8, 96, 4, 60, 14, 30, 6, 12, 30, 6, 48, 14, 70, 4, 92, 18, 86, 44, 96, 70, 90, 96);
        canvas.Paint(
            Box(0, 0, PaneWidth - 1, PaneHeight - 2) - hole,
            (x, y) => (x - y + 3000) % 13 < 2 ? Ice[4].Lit.Faded(0.5f) : Ice[1].Faded(0.4f)
        );
        // Cracks running out from the hole to the frame.
        foreach (
            var (from, to) in ((Vector2, Vector2)[])
                [
                    (V(14, 30), V(0, 26)),
                    (V(48, 14), V(50, 0)),
                    (V(92, 18), V(98, 8)),
                    (V(96, 70), V(98, 74)),
                    (V(30, 6), V(24, 0)),
                ]
        )
            canvas.Line(from, to, Bone[4].Lit);
        foreach (var (x, y) in ((int, int)[])[(10, 58), (22, 16), (62, 10), (88, 36), (84, 88)])
            canvas.Rect(x, y, 2, 1, Bone[4].Lit);
        return canvas;
    }

    /// <summary>One of the two leaves of a hatch in white enamel with a gold chevron, swung down by so many degrees.</summary>
    static Canvas Hatch(float degrees)
    {
        var leaf = Canvas
            .Around(HatchWidth / 2 + 6)
            .Slab(0, 0, HatchWidth / 2, 6, Bone[2])
            .Rect(0, 0, HatchWidth / 2, 1, degrees == 0 ? Bone[4] : Bone[2])
            .Rect(2, 2, HatchWidth / 2 - 4, 2, Gold[2])
            .Rect(2, 4, HatchWidth / 2 - 4, 1, Red[1])
            .Turned(-degrees)
            .Ball(V(1, 3), 3, Gold[3])
            .Outlined();
        return Stack(leaf, leaf.Mirrored().Moved(HatchWidth, 0));
    }

    /// <summary>The hatch's lamp: gold while it holds, crimson while it is open.</summary>
    static Canvas Signal(Ramp colour) =>
        Canvas.Around(12).Slab(0, 1, 7, 7, Steel[1]).Lamp(Box(2, 3, 3, 3), colour).Outlined();

    /// <summary>
    /// An arcade cabinet in white and gold, its screen lit with a game of falling stars, a crimson marquee over it and a
    /// control deck of two buttons and a stick; unlit and cracked once it is wrecked.
    /// </summary>
    static Canvas Cabinet(bool lit, bool shattered = false)
    {
        var canvas = new Canvas(MachineWidth + 12, MachineHeight + 12, 6, 6);
        var side = Polygon(2, 0, 30, 0, 30, 48, 2, 48);
        canvas.Solid(side, Bone[2], depth: 3);
        canvas.Solid(Box(4, 2, 24, 8), Red[2]).Rect(5, 4, 22, 1, lit ? Gold[4].Lit : Gold[2]);
        canvas.Rect(5, 7, 22, 1, lit ? Red[4].Lit : Red[1]);
        var screen = Box(6, 12, 20, 14);
        if (lit)
            canvas.Paint(
                screen,
                (x, y) =>
                    (x * 7 + y * 3) % 17 == 0 ? Gold[4].Lit
                    : (x + y * 5) % 23 == 0 ? Bone[4].Lit
                    : y % 3 == 0 ? Violet[1].Lit
                    : Violet[0].Lit
            );
        else
            canvas.Flat(screen, Asphalt[0]);
        if (shattered)
            canvas
                .Line(V(8, 13), V(20, 25), Bone[3])
                .Line(V(20, 25), V(24, 14), Bone[3])
                .Line(V(14, 19), V(7, 24), Bone[2]);
        canvas.Rect(5, 11, 22, 1, Gold[3]).Rect(5, 26, 22, 1, Gold[3]);
        // The control deck, sloping out.
        canvas.Solid(Polygon(2, 28, 30, 28, 32, 33, 0, 33), Bone[3]);
        canvas
            .Flat(Disc(V(9, 30), 1.5f), Red[3])
            .Flat(Disc(V(14, 30.5f), 1.2f), Gold[4])
            .Flat(Disc(V(18, 30.5f), 1.2f), Gold[4]);
        canvas.Rect(24, 27, 1, 3, Steel[3]).Flat(Disc(V(24.5f, 27), 1.2f), Red[4]);
        canvas.Rect(12, 38, 8, 5, Asphalt[1]).Rect(13, 40, 6, 1, lit ? Gold[3].Lit : Gold[1]);
        canvas.Rect(2, 45, 28, 3, Gold[1]);
        if (lit)
            canvas.Flat(Box(6, 12, 20, 14) & Box(6, 12, 20, 2), Bone[4].Lit.Faded(0.5f));
        return canvas.Outline();
    }

    /// <summary>A cabinet tipped about the middle of its foot, still hung from its top-left corner as the game places it.</summary>
    static Canvas Tipped(Canvas machine, float degrees) =>
        machine
            .PivotedAt(MachineWidth / 2, MachineHeight)
            .Turned(degrees)
            .PivotedAt(-MachineWidth / 2, -MachineHeight)
            .Trimmed();

    /// <summary>A wreck where it landed: dented, its screen dark, smoke-blackened, with sparks or shards about it.</summary>
    static Canvas Wreck(Canvas machine, bool sparks)
    {
        var canvas = Stack(machine);
        canvas.Paint(Box(4, 18, 24, 16), (x, y) => (x * 3 + y) % 5 == 0 ? Asphalt[1] : canvas[x, y]);
        if (sparks)
            foreach (var (x, y) in ((int, int)[])[(6, 16), (26, 22), (16, 10)])
                canvas.Rect(x, y, 1, 2, Gold[4].Lit).Rect(x - 1, y + 1, 3, 1, Flame[4].Lit);
        else
            foreach (var (x, y) in ((int, int)[])[(0, 46), (10, 47), (30, 46)])
                canvas.Rect(x, y, 3, 1, Ice[3]);
        return canvas;
    }

    /// <summary>The marquee that a wreck of the fourth kind throws off as it tips.</summary>
    static Canvas Topper() =>
        Canvas
            .Around(14)
            .Solid(Box(-12, -4, 24, 8), Red[2], depth: 2)
            .Rect(-11, -2, 22, 1, Gold[2])
            .Rect(-11, 1, 22, 1, Red[1])
            .Outlined();
}
