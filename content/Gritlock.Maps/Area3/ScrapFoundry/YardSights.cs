using Gritlock.Engine;

namespace Gritlock.Maps.ScrapFoundryKit;

/// <summary>What stands around the scrapyard: its mountain of loose scrap, its patched fence, the cranes and the press.</summary>
static class YardSights
{
    /// <summary>Loose scrap is mostly bare and rusted metal, with the odd panel that kept its paint.</summary>
    static readonly Ramp[] Scrap = [Rust, Smoke, Steel, Rust, Smoke, Sandstone, Olive, Teal, Gold, Wine];

    /// <summary>
    /// A crawler crane parked behind the heaps, its lattice jib raised against the smog and an electromagnet hanging
    /// from its tip with a crushed car held up under it. The jib leans right from the cab at x.
    /// </summary>
    public static Stage Crane(this Stage stage, int x, int floor, int tipX, int tipY, int hang)
    {
        var canvas = stage.Canvas;
        // Tracks, the cab and its counterweight.
        canvas.Solid(RoundBox(x - 34, floor - 14, 72, 14, 6), Smoke[1]);
        for (int link = x - 30; link < x + 34; link += 5)
            canvas.Rect(link, floor - 13, 2, 1, Smoke[3]).Rect(link, floor - 2, 2, 1, Smoke[0]);
        canvas.Solid(Box(x - 26, floor - 42, 48, 28), Gold[1]).Solid(Box(x - 40, floor - 36, 16, 20), Smoke[1]);
        canvas.Flat(Box(x + 6, floor - 38, 12, 10), Glass[1]).Rect(x + 7, floor - 37, 4, 1, Glass[3]);
        canvas.HazardStripes(Box(x - 40, floor - 20, 16, 4));
        canvas.Paint(
            Box(x - 26, floor - 42, 48, 28).Where((px, py) => Noise.Smooth(px / 4f, py / 3f, x) > 0.68f),
            (_, _) => Rust[1]
        );
        // The jib: two chords with a zigzag of lacing between them.
        var foot = V(x + 10, floor - 40);
        var tip = V(tipX, tipY);
        var along = Vector2.Normalize(tip - foot);
        var side = V(-along.Y, along.X) * 7;
        float length = Vector2.Distance(foot, tip);
        canvas
            .Line(foot, tip, Gold[2])
            .Line(foot + V(0, 1), tip + V(0, 1), Gold[1])
            .Line(foot + side, tip + side * 0.5f, Gold[1]);
        for (float step = 0; step < length - 8; step += 8)
        {
            float narrow = 1 - step / length * 0.5f;
            var a = foot + along * step;
            var b = foot + along * (step + 8) + side * (1 - (step + 8) / length * 0.5f);
            canvas.Line(a, b, Gold[1]).Line(b, foot + along * (step + 8), Gold[1]);
            if (step % 32 == 0)
                canvas.Line(a, a + side * narrow, Gold[2]);
        }
        // The pendant ropes from the mast to the tip.
        var mast = V(x - 20, floor - 70);
        canvas
            .Line(V(x - 20, floor - 42), mast, Smoke[2])
            .Line(mast, tip, Smoke[2])
            .Line(mast, V(x - 36, floor - 36), Smoke[2]);
        canvas.Flat(Disc(tip, 3), Gold[2]).Rect((int)tip.X - 1, (int)tip.Y - 1, 2, 2, Smoke[0]);
        // The magnet on its cable, and what it holds.
        int top = (int)tip.Y + 2;
        int magnet = top + hang;
        canvas.Rect((int)tip.X, top, 1, hang - 6, Smoke[3]);
        canvas
            .Line(V(tipX, magnet - 6), V(tipX - 8, magnet - 1), Smoke[3])
            .Line(V(tipX, magnet - 6), V(tipX + 8, magnet - 1), Smoke[3]);
        canvas.Cylinder(Box(tipX - 13, magnet - 1, 26, 7), Steel[1]).Rect(tipX - 13, magnet - 1, 26, 1, Steel[3]);
        canvas.Rect(tipX - 13, magnet + 6, 26, 1, Smoke[0]).Flat(Box(tipX - 2, magnet + 1, 4, 2), Gold[3].Lit);
        stage.Light(tipX, magnet + 2, 16, 10, Gold, 0.4f);
        stage.Bales(tipX - 18, tipX + 18, magnet + 22, magnet + 7, standable: false);
        return stage;
    }

    /// <summary>
    /// The baling press: a steel box with its ram drawn back under the gantry, a bale half out of its mouth, and a
    /// warning lamp. It stands on the floor with its left side at x.
    /// </summary>
    public static Stage Press(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        const int Height = 64;
        int top = floor - Height;
        canvas.Solid(Box(x, top, width, Height), Steel[1]).Rect(x, top, width, 1, Steel[2]);
        for (int seam = x + 24; seam < x + width - 4; seam += 24)
            canvas.Rect(seam, top + 2, 1, Height - 4, Smoke[0]).Rect(seam + 1, top + 2, 1, Height - 4, Steel[2]);
        for (int bolt = x + 4; bolt < x + width - 2; bolt += 8)
            canvas.Rect(bolt, top + 3, 1, 1, Steel[3]).Rect(bolt, floor - 4, 1, 1, Steel[3]);
        // Raised panels between the ribs, a warning band along the top, and rust running down from the seams.
        for (int panel = x + 2; panel < x + width - 20; panel += 24)
            canvas.Slab(panel + 3, top + 12, 18, 16, Steel[2]);
        canvas.HazardStripes(Box(x + 2, top + 4, width - 30, 4));
        canvas.Paint(
            Box(x, top, width, Height).Where((px, py) => Noise.Smooth(px / 4f, py / 6f, x) > 0.8f),
            (px, py) => Sandstone[1 + (px + py) % 2]
        );
        // The ram's cylinder on the far end and the mouth where the bales come out.
        canvas
            .Cylinder(Box(x + width - 26, top - 20, 16, 20), Steel[2])
            .Rect(x + width - 29, top - 22, 22, 3, Steel[1]);
        canvas.Flat(Box(x + 6, floor - 26, 40, 22), Smoke[0]).HazardStripes(Box(x + 4, floor - 32, 44, 5));
        stage.Bales(x + 12, x + 46, floor - 4, floor - 20, standable: false);
        canvas.Flat(Disc(V(x + width - 12, top + 10), 3), Red[3].Lit).Rect(x + width - 13, top + 9, 1, 1, Red[4].Lit);
        stage.Light(x + width - 12, top + 10, 30, 24, Red, 0.5f);
        stage.Streaks(x, top + 4, width, 30);
        return stage;
    }

    /// <summary>
    /// The yard's mountain of loose scrap, piled far higher than the bales behind everything else: a ragged ridge of
    /// panels, wheels, tyres and pipes jumbled together, darker the higher and farther back it climbs, with the odd
    /// car end sticking out of its skyline.
    /// </summary>
    public static Stage ScrapMountain(this Stage stage, int left, int right, int floor, int peak, int seed)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(seed);
        int width = right - left;
        var humps = new (float Middle, float Half, float Height)[5];
        for (int hump = 0; hump < humps.Length; hump++)
            humps[hump] = (
                left + (hump + dice.Range(0.2f, 0.8f)) / humps.Length * width,
                dice.Range(0.14f, 0.26f) * width,
                dice.Range(0.55f, 1f) * (floor - peak)
            );
        var ridge = new int[width];
        for (int x = 0; x < width; x++)
        {
            float height = 0;
            foreach (var (middle, half, rise) in humps)
                height = MathF.Max(height, rise * (1 - MathF.Pow((left + x - middle) / half, 2)));
            height +=
                (Noise.Smooth((left + x) / 5f, 0, seed) - 0.5f) * 8 + (Noise.At(left + x, 0, seed) > 0.9f ? 2 : 0);
            ridge[x] = floor - (int)MathF.Max(height, 0);
        }
        var mound = Box(left, peak - 10, width, floor - peak + 10).Where((x, y) => y >= ridge[x - left]);
        canvas.Paint(
            mound,
            (x, y) =>
                Noise.Smooth(x / 7f, y / 5f, seed + 1) > 0.6f ? Smoke[1]
                : Noise.Smooth(x / 4f, y / 6f, seed + 2) > 0.65f ? Rust[0]
                : Smoke[0]
        );
        // The jumble: bent panels in old paint, wheels and tyres, pipes, each caught by the light from the front.
        for (int piece = 0; piece < width / 2; piece++)
        {
            int x = left + dice.Range(0, width);
            int top = ridge[x - left];
            if (top >= floor - 4)
                continue;
            int y = top + dice.Range(2, Math.Max(3, floor - top));
            var paint = Scrap[dice.Range(0, Scrap.Length)];
            int tone = (y < floor - (floor - peak) / 2 ? 0 : 1) + dice.Range(0, 2);
            switch (dice.Range(0, 6))
            {
                case 0:
                case 1:
                    int w = dice.Range(8, 20);
                    int h = dice.Range(4, 9);
                    int lean = dice.Range(-4, 5);
                    canvas.Solid(
                        Polygon(x, y, x + w, y + lean, x + w - 1, y + lean + h, x + 1, y + h) & mound,
                        paint[tone]
                    );
                    break;
                case 2:
                    canvas.Flat(Disc(V(x, y), 5) & mound, Smoke[0]).Flat(Disc(V(x, y), 3) & mound, Smoke[1 + tone]);
                    canvas.Flat(Disc(V(x, y), 1) & mound, Steel[1 + tone]);
                    break;
                case 3:
                    canvas.Flat(Oval(x, y, 6, 2) & mound, Smoke[0]).Flat(Oval(x, y - 1, 5, 1) & mound, Smoke[1]);
                    break;
                case 4:
                    var end = V(x + dice.Range(-16, 17), y + dice.Range(-6, 7));
                    canvas.Flat(Capsule(V(x, y), end, 1.4f, 1.4f) & mound, Steel[tone]);
                    break;
                default:
                    canvas.Solid(Box(x, y, dice.Range(6, 14), dice.Range(5, 10)) & mound, Rust[tone]);
                    break;
            }
        }
        // What sticks up out of the skyline: the tail of a car, a bent mast, a bed frame.
        for (int jut = 0; jut < width / 140; jut++)
        {
            int x = left + dice.Range(20, width - 20);
            int top = ridge[x - left];
            switch (jut % 3)
            {
                case 0:
                    canvas.Solid(
                        Polygon(x - 10, top + 6, x - 6, top - 10, x + 12, top - 14, x + 14, top + 4),
                        Smoke[1]
                    );
                    canvas.Rect(x + 8, top - 11, 3, 2, Red[1]).Flat(Disc(V(x - 2, top + 1), 4), Smoke[0]);
                    break;
                case 1:
                    canvas
                        .Line(V(x, top + 4), V(x + 5, top - 26), Smoke[1])
                        .Line(V(x + 5, top - 26), V(x + 12, top - 22), Smoke[1]);
                    break;
                default:
                    canvas.Rect(x - 8, top - 12, 1, 14, Smoke[1]).Rect(x + 8, top - 9, 1, 11, Smoke[1]);
                    for (int spring = top - 10; spring < top; spring += 3)
                        canvas.Rect(x - 7, spring, 15, 1, Smoke[1]);
                    break;
            }
        }
        // Farther up is farther back, deeper in the smog, whose glow just catches the ridge.
        stage.Shade(left, peak - 30, width, (floor - peak) / 2 + 30, tones: 1);
        for (int x = 0; x < width; x++)
        {
            if (canvas[left + x, ridge[x]] is { IsNone: false })
                canvas.Rect(left + x, ridge[x], 1, 1, Sandstone[1]);
        }
        return stage.Light(left + width / 3, floor - 70, width / 3, 60, Sodium, 0.35f);
    }

    /// <summary>
    /// The yard's fence, patched together from what came in: sheets of corrugated iron, car doors with their windows
    /// knocked out and bonnets, in every paint, bolted to rails and topped with barbed wire.
    /// </summary>
    public static Stage PatchFence(this Stage stage, int x, int floor, int width, int height = 52)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(x + 91);
        int top = floor - height;
        for (int left = x; left < x + width; )
        {
            int panel = Math.Min(dice.Range(18, 34), x + width - left);
            int rise = dice.Range(-5, 4);
            var paint = FoundrySights.Paints[dice.Range(0, FoundrySights.Paints.Length)];
            int kind = dice.Range(0, 3);
            int panelTop = top + rise;
            canvas.Paint(
                Box(left, panelTop, panel, floor - panelTop),
                (px, py) =>
                {
                    int across = px - left;
                    var ink = kind switch
                    {
                        0 => paint[across % 4 < 2 ? 0 : 1],
                        1 => paint[py - panelTop is > 4 and < 16 && across is > 3 and var a && a < panel - 3 ? 0 : 1]
                            - 1,
                        _ => paint[(py - panelTop) % 12 == 0 ? 0 : 1] - 1,
                    };
                    if (Noise.Smooth(px / 4f, py / 5f, left) > 0.64f)
                        ink = Rust[(px + py) % 2];
                    if (across == 0)
                        ink -= 1;
                    return ink - (floor - py < 10 ? 1 : 0);
                }
            );
            if (kind == 1)
                canvas.Rect(left + panel - 7, panelTop + 20, 4, 1, Silver[2]);
            canvas.Rect(left, panelTop, panel, 1, paint[1]);
            left += panel - dice.Range(0, 3);
        }
        // The rails the sheets are bolted to, the posts, and the wire along the top.
        foreach (int rail in (ReadOnlySpan<int>)[top + 12, floor - 14])
        {
            for (int bolt = x + 5; bolt < x + width; bolt += 11)
                canvas.Rect(bolt, rail, 1, 1, Steel[3]).Rect(bolt, rail + 1, 1, 1, Smoke[0]);
        }
        for (int post = x; post <= x + width; post += 96)
            canvas.Cylinder(Box(post - 1, top - 14, 3, height + 14), Steel[1]);
        for (int coil = x + 4; coil < x + width - 3; coil += 7)
            canvas.Flat(Oval(coil, top - 9, 5, 5) - Oval(coil, top - 9, 4, 4.2f), Smoke[3]);
        return stage;
    }
}
