using Gritlock.Engine;

namespace Gritlock.Maps.ScrapFoundryKit;

/// <summary>The scrapyard's ground and the bales of crushed cars stacked on it.</summary>
static class FoundrySights
{
    internal static readonly Ramp[] Paints = [Rust, Teal, Olive, Wine, Denim, Gold, Bone, Red];

    /// <summary>
    /// The yard's ground, solid down to the bottom of the map: cinders and earth packed hard by the loaders, with a
    /// lit crust along the top, ruts from their tyres, black pools of sump oil with a sheen on them, rust flakes and
    /// the odd bolt, spring or hubcap trodden in.
    /// </summary>
    public static Plan YardGround(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        int bottom = plan.Bottom;
        canvas.Paint(
            Box(left, floor, right - left, bottom - floor),
            (x, y) =>
            {
                int down = y - floor;
                if (down == 0)
                    return Sandstone[4];
                if (down == 1)
                    return Noise.At(x / 2, y) < 0.3f ? Sandstone[4] : Sandstone[3];
                float oil = Noise.Smooth(x / 26f, down / 5f, 31) - down * 0.004f;
                if (oil > 0.72f && down > 3 && down < 40)
                    return oil > 0.76f && (x + down * 3) % 23 == 0 ? Teal[2]
                        : oil > 0.8f ? Asphalt[0]
                        : Asphalt[1];
                // Two ruts that the loaders' tyres have worn, with the tread's marks across them.
                bool rut = down is >= 9 and < 13 or >= 27 and < 32;
                if (rut)
                    return (x + down) % 5 == 0 ? Sandstone[0] : Sandstone[1];
                float grit = Noise.At(x, y, 5);
                if (grit > 0.985f)
                    return Rust[2];
                if (grit < 0.008f)
                    return Smoke[3];
                float soil = Noise.Smooth(x / 9f, y / 4f, 17) + grit * 0.35f - down / 90f;
                return soil switch
                {
                    > 0.78f => Sandstone[3],
                    > 0.5f => Sandstone[2],
                    > 0.2f => Sandstone[1],
                    _ => Sandstone[0],
                };
            }
        );
        var dice = new Dice(left / 16 + 3);
        for (int x = left + dice.Range(12, 40); x < right - 16; x += dice.Range(30, 70))
        {
            int y = floor + dice.Range(4, 36);
            switch (dice.Range(0, 5))
            {
                case 0:
                    // A hubcap, half trodden in.
                    canvas
                        .Flat(Oval(x, y, 5, 2), Silver[2])
                        .Flat(Oval(x, y, 2, 1), Silver[3])
                        .Rect(x - 5, y + 1, 10, 1, Smoke[1]);
                    break;
                case 1:
                    // A coil spring off a strut.
                    for (int turn = 0; turn < 4; turn++)
                        canvas.Line(V(x + turn * 3, y), V(x + turn * 3 + 2, y - 3), Steel[2]);
                    break;
                case 2:
                    canvas.Slab(x, y, 4, 2, Rust[2]).Rect(x + 5, y + 1, 2, 1, Rust[1]);
                    break;
                case 3:
                    canvas.Rect(x, y, 1, 1, Steel[3]).Rect(x + 1, y, 2, 1, Steel[1]);
                    break;
                default:
                    // A length of loose wire.
                    canvas.Line(V(x, y), V(x + 6, y - 1), Smoke[3]).Line(V(x + 6, y - 1), V(x + 11, y + 1), Smoke[3]);
                    break;
            }
        }
        return plan.Fill(left, right, floor, bottom, Tile.Wall);
    }

    /// <summary>Bales of crushed cars stacked from the floor up to a top that can be stood on.</summary>
    public static Plan Stack(this Plan plan, int left, int right, int floor, int top)
    {
        plan.Back.Bales(left, right, floor, top, standable: true);
        return plan.Fill(left, right, top, floor, Tile.Wall);
    }

    /// <summary>A stack of bales that only shows, behind the fences or at the back of the yard: duller, and unlit on top.</summary>
    public static Stage Heap(this Stage stage, int left, int right, int floor, int top) =>
        stage.Bales(left, right, floor, top, standable: false);

    /// <summary>
    /// Cars crushed into bales a tile or so high: folded layers of faded paint, the slit of the squashed windows, a
    /// line of chrome, a wheel rim pressed into the side, the baling straps, and rust blooming through. Each bale
    /// throws a shadow on the one under it, and a bale's left end, away from the light, is a tone darker.
    /// </summary>
    internal static Stage Bales(this Stage stage, int left, int right, int floor, int top, bool standable)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(left * 7 + top);
        int dim = standable ? 0 : -1;
        for (int y = floor; y > top; )
        {
            int height = Math.Min(dice.Range(13, 20), y - top);
            int bale = y - height;
            int inset = bale == top ? 0 : dice.Range(0, 5);
            int x0 = left + inset;
            int width = right - left - 2 * inset + (bale == top ? 0 : dice.Range(-2, 3));
            width = Math.Min(width, right - x0);
            int seed = dice.Range(0, 1000);
            // Two or three cars went into each bale, each folded into a layer of its own paint.
            var paints = new[]
            {
                Paints[dice.Range(0, Paints.Length)],
                Paints[dice.Range(0, Paints.Length)],
                Paints[dice.Range(0, Paints.Length)],
            };
            int firstFold = dice.Range(4, 8);
            int secondFold = firstFold + dice.Range(4, 8);
            canvas.Paint(
                Box(x0, bale, width, height),
                (x, yy) =>
                {
                    int across = x - x0;
                    // The folds between the layers sag and buckle a little across the bale.
                    int down = yy - bale + (int)(Noise.Smooth(x / 9f, 0, seed) * 3) - 1;
                    int layer =
                        down < firstFold ? 0
                        : down < secondFold ? 1
                        : 2;
                    int within =
                        down
                        - (
                            layer == 0 ? 0
                            : layer == 1 ? firstFold
                            : secondFold
                        );
                    var paint = paints[layer];
                    var ink =
                        within == 0 ? paint[0] - 1
                        : within == 1 ? paint[2]
                        : (across + layer * 5 + seed) % 11 == 0 ? paint[0]
                        : paint[1];
                    if (Noise.Smooth(x / 6f, yy / 4f, seed + 1) > 0.76f)
                        ink = Rust[1 + (x + yy) % 2];
                    if (across < 3 || across >= width - 1 || yy == bale + height - 1)
                        ink -= 1;
                    return ink + dim;
                }
            );
            if (height > 12)
            {
                // The squashed glass, a chrome strip under it and a wheel rim.
                int slit = x0 + dice.Range(6, Math.Max(7, width / 2));
                int slitWidth = Math.Min(dice.Range(10, 22), x0 + width - slit - 4);
                canvas
                    .Rect(slit, bale + 3, slitWidth, 2, Glass[0] + dim)
                    .Rect(slit + 1, bale + 3, 3, 1, Glass[3] + dim);
                canvas.Paint(
                    Box(x0 + 2, bale + 7, width - 4, 1),
                    (x, _) => (x * 5 + seed) % 11 < 8 ? Silver[2 + dim] : default
                );
                if (dice.Range(0, 2) == 0)
                {
                    var hub = V(x0 + dice.Range(8, Math.Max(9, width - 8)), bale + height - 5);
                    canvas
                        .Flat(Oval(hub.X, hub.Y, 4.5f, 3.5f), Smoke[0])
                        .Flat(Oval(hub.X, hub.Y, 2.5f, 2), Steel[2 + dim]);
                    canvas.Rect((int)hub.X, (int)hub.Y - 1, 1, 1, Steel[3 + dim]);
                }
            }
            // The steel straps that hold the bale together.
            foreach (int strap in (ReadOnlySpan<int>)[x0 + width / 4, x0 + width * 3 / 4])
                canvas.Rect(strap, bale, 1, height - 1, Steel[1 + dim]).Rect(strap, bale + 1, 1, 1, Steel[3 + dim]);
            // This bale casts its shadow over the top of the one under it where that one stands out.
            if (y != floor)
                canvas.Shift(Box(left, y, right - left, 2), -1);
            y = bale;
        }
        // The top of the stack, seen a little from above: a lighter band with a dark crease where it turns down.
        canvas.Shift(Box(left, top + 1, right - left, 3), 1).Shift(Box(left, top + 4, right - left, 1), -2);
        if (standable)
            canvas.Rect(left, top, right - left, 1, Silver[3]).Rect(left, top + 1, right - left, 1, Bone[2]);
        else
            canvas.Shift(Box(left, top, right - left, 2), -1);
        return stage;
    }
}
