using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// The real Viza in her rig on the balcony, who works the avatar through a visor, and how the rig dies with her; and
// the arena's pieces: the shutters that close the cover spots and the two wall faces that hide the giant snake.
public sealed partial class VizaSheet
{
    const string Visored = """
        ....hHHHG...
        ..khHHHHHHG.
        .khHHHHHHHHG
        .khnmMMMMW*.
        .khnmMMMMM*.
        .khHdsSSSSS.
        .khHhdsSSSS.
        .khHhddsaa..
        .khHk.ddS...
        ..kHk.dd....
        """;

    static readonly Costume InRig = Viza with { Head = Visored, Accent = Acid };

    /// <summary>Where the rig's two pylons stand from her feet; the game bursts them at these points.</summary>
    const int LeftPylon = -31,
        RightPylon = 33;

    static void AddRig(Sheet sheet)
    {
        var working = Poses.Stand with { Lean = 0, Hand = V(8, 2), OffHand = V(7, 4), Unarmed = true };
        (int Frame, Vector2 Hand, Vector2 Off, float Slump)[] idle =
        [
            (175, V(8, 2), V(7, 4), 0),
            (176, V(9, 0), V(6, 5), 1),
            (177, V(10, -4), V(5, 1), 0),
            (178, V(7, -7), V(9, -2), 0),
            (179, V(6, -12), V(4, -11), 0),
        ];
        foreach (var (frame, hand, off, slump) in idle)
            sheet.Add(frame, Rig(working with { Hand = hand, OffHand = off, Slump = slump }, frame, whole: true));

        // The rig gives way: the jolt, the shaking, the stagger, the visor torn off, the fall.
        sheet.Add(
            180,
            Rig(working with { Lean = -18, Hand = V(4, -8), OffHand = V(3, -9) }, 180, whole: true, sparks: 1)
        );
        for (int i = 0; i < 5; i++)
        {
            var shake = working with
            {
                Lean = -10 + 8 * (i % 2),
                Hand = V(6 - 3 * (i % 3), -6 + 4 * (i % 2)),
                OffHand = V(4 + 2 * (i % 2), -3 - 3 * (i % 3)),
                Slump = i % 2,
            };
            sheet.Add(181 + i, Glitched(Rig(shake, 181 + i, whole: true, sparks: 2), i));
        }
        for (int i = 0; i < 3; i++)
            sheet.Add(
                186 + i,
                Rig(
                    Poses.Hit with
                    {
                        Lean = 20 + 8 * i,
                        Unarmed = true,
                        Hand = V(5, 6),
                        OffHand = V(3, 7),
                    },
                    186 + i,
                    true,
                    1
                )
            );
        sheet.Add(
            189,
            Rig(working with { Lean = 14, Hand = V(3, -10), OffHand = V(4, 6), Slump = 1 }, 189, true, 2, head: false)
        );
        sheet.Add(190, Rig(Poses.FallForward[1] with { Unarmed = true }, 190, whole: false, head: false));
        sheet.Add(191, Rig(Poses.FallForward[3] with { Unarmed = true }, 191, whole: false, head: false));

        // The pylons burst: one blast, and a spray of green sparks in two steps.
        sheet.Add(192, Stack(Fireball(10, 0.4f, seed: 3), Spray(Acid, 0.5f, 16, 90, 160, 9, seed: 2)).Moved(0, -20));
        sheet.Add(193, Stack(Glow(Disc(V(0, 0), 6), Acid), Arcs(Acid, 12, 5, seed: 4)).Moved(0, -20));
        sheet.Add(194, Stack(Arcs(Acid, 16, 6, seed: 5), Spray(Acid, 0.8f, 18, 90, 180, 8, seed: 6)).Moved(0, -20));
    }

    /// <summary>
    /// Her in the rig: a gold ring on the floor, a pylon each side casting green light on her, the cables from her back;
    /// broken, the pylons stand as stumps. With <paramref name="head"/> false she has torn the visor off.
    /// </summary>
    static Canvas Rig(Pose pose, int seed, bool whole, int sparks = 0, bool head = true)
    {
        var canvas = Canvas.Around(64);
        canvas.Solid(Oval(0, -1, 22, 3), Gold[2]);
        canvas.Flat(Oval(0, -2, 18, 1.5f), Acid[3].Lit.Faded(0.5f));
        foreach (int x in (int[])[LeftPylon, RightPylon])
        {
            int top = whole ? -52 : -14;
            canvas.Solid(Box(x - 2, top, 4, -top), Bone[4]);
            canvas.Flat(Box(x - 2, top + 4, 4, 2) | Box(x - 2, -8, 4, 2), Gold[3]);
            if (whole)
            {
                canvas.Flat(Box(x - 1, top - 3, 2, 3), Acid[4].Lit);
                var beam = Polygon(V(x, top - 1), V(x, top + 2), V(0, -24), V(0, -32));
                canvas.Flat(beam, Acid[3].Lit.Faded(0.22f));
            }
            else
                canvas.Flat(Box(x - 2, top - 1, 4, 1), Leather[0]);
        }
        var costume = head ? InRig : Viza;
        var figure = Figure.Draw(costume, pose);
        canvas.Draw(figure);
        canvas.Line(V(-6, -30), V(-14, -24), Leather[1]).Line(V(-14, -24), V(LeftPylon, -8), Leather[1]);
        if (sparks > 0)
            canvas.Draw(Arcs(Acid, 6 + 3 * sparks, 3 + sparks, seed), 2, -40);
        return canvas;
    }

    /// <summary>A frame torn into bands shifted sideways, as the link to the avatar breaks up.</summary>
    static Canvas Glitched(Canvas frame, int seed)
    {
        var torn = Canvas.Around(64);
        var dice = new Dice(seed + 40);
        for (int band = -64; band < 64; band += 4)
        {
            int shift = dice.Range(0f, 1f) < 0.3f ? dice.Range(-3, 4) : 0;
            var strip = Canvas
                .Around(64)
                .Draw(frame)
                .Erase(Box(-64, -64, 128, band + 64))
                .Erase(Box(-64, band + 4, 128, 64));
            if (shift != 0)
                strip.Recolor(ink => ink.IsNone ? ink : (dice.Range(0f, 1f) < 0.5f ? Acid[4].Lit : ink));
            torn.Draw(strip, shift, 0);
        }
        return torn;
    }

    static void AddArena(Sheet sheet)
    {
        for (int i = 0; i < 6; i++)
            sheet.Add(195 + i, Shutter(i / 5f, slammed: i == 5));
        sheet.Add(236, WallFace(38, 214, 2));
        sheet.Add(237, WallFace(48, 152, 7));
    }

    /// <summary>
    /// The shutter that comes down over a cover spot, from its top left corner: a white and gold housing, and a crimson
    /// panel let down as far as asked, which slams onto the floor 50 px below with a puff of dust.
    /// </summary>
    static Canvas Shutter(float down, bool slammed)
    {
        const int Width = 64,
            Height = 50;
        var canvas = new Canvas(Width + 8, Height + 8, 4, 4);
        int drop = (int)((Height - 6) * down);
        if (drop > 0)
        {
            canvas.Solid(Box(2, 6, Width - 4, drop), Red[2]);
            for (int y = 10; y < 6 + drop; y += 6)
                canvas.Flat(Box(2, y, Width - 4, 1), Red[1]);
            canvas.Flat(Box(2, 4 + drop, Width - 4, 2), Gold[3]);
            for (int x = 6; x < Width - 4; x += 10)
                canvas.Flat(Box(x, 4 + drop, 2, 2), Gold[4]);
        }
        canvas.Solid(Box(0, 0, Width, 7), Bone[4], depth: 2);
        canvas.Flat(Box(0, 5, Width, 1), Gold[3]);
        canvas.Flat(Box(Width / 2 - 3, 1, 6, 3), Acid[4].Lit);
        if (slammed)
            canvas.Draw(Tells.Scuff(20, 0.3f), Width / 2, Height);
        return canvas;
    }

    /// <summary>
    /// A face of the arena's wall, from its top left corner, in front of the giant snake as it goes in and out: white
    /// marble veined grey between gold bands, with a crimson inset down its middle.
    /// </summary>
    static Canvas WallFace(int width, int height, int seed)
    {
        var canvas = new Canvas(width, height, 0, 0);
        canvas.Slab(0, 0, width, height, Bone[3]);
        canvas.Paint(Box(0, 0, width, height), (x, y) => Noise.At(x + seed * 31, y, 9) > 0.88f ? Bone[2] : default);
        canvas.Flat(Box(width / 2 - 4, 10, 8, height - 20), Red[2]);
        canvas.Flat(Box(width / 2 - 3, 11, 1, height - 22), Red[3]);
        for (int y = 0; y < height; y += 64)
        {
            canvas.Flat(Box(0, y, width, 3), Gold[3]);
            canvas.Flat(Box(0, y + 3, width, 1), Gold[1]);
        }
        canvas.Flat(Box(0, height - 4, width, 4), Gold[2]);
        canvas.Flat(Box(0, 0, 1, height), Bone[4]);
        canvas.Flat(Box(width - 1, 0, 1, height), Bone[1]);
        return canvas;
    }
}
