/*
 * Fills shop windows, and shelves elsewhere, with goods and people. Each window painter takes a
 * canvas and the glass, reads only the glass's Min and Max corners, and repeats its item across
 * that box. Where goods vary in colour, Pick chooses a ramp from the shared Goods list. Choices
 * come from position, and for televisions from a seed as well, so nothing is kept between calls.
 * Person is a bare silhouette that its callers colour or crop.
 */
namespace Gritlock.Art.Scenery;

/// <summary>What stands in a shop window. Each paints inside the glass that it is given.</summary>
public static class Displays
{
    /// <summary>
    /// Pick and the television colour bars both scale by this length, so adding or reordering ramps
    /// recolours goods in several displays at once.
    /// </summary>
    static readonly Ramp[] Goods = [Red, Gold, Acid, Teal, Pink, Bone, Rust];

    /// <summary>The silhouette of someone 39 pixels tall.</summary>
    public static Form Person(float x, float floor) =>
        (
            Oval(0.5f, -35, 3.2f, 4)
            | RoundBox(-6, -30, 13, 16, 3)
            | Polygon(-4, -16, 5, -16, 5, 0, 2, 0, 0.5f, -12, -1, 0, -4, 0)
        ).Moved(x, floor);

    public static void Bottles(Canvas canvas, Form glass)
    {
        // Glass 42 high gets shelves at 16, 28 and 40 from its top. A bottle with its neck reaches
        // 9 at most, which clears the shelf 12 above.
        for (int y = (int)glass.Min.Y + 16; y < glass.Max.Y; y += 12)
        {
            canvas.Rect((int)glass.Min.X, y, (int)(glass.Max.X - glass.Min.X), 2, Leather[0]);
            for (int x = (int)glass.Min.X + 2; x < glass.Max.X - 4; x += 5)
            {
                var (ramp, tall) = (Pick(x, y), 4 + (int)(Noise.At(y, x) * 3));
                if (Noise.At(x, y, 2) > 0.2f)
                    canvas
                        .Rect(x, y - tall, 3, tall, ramp[1])
                        .Rect(x + 1, y - tall - 3, 1, 3, ramp[1])
                        .Rect(x + 2, y - tall, 1, 2, ramp[3]);
            }
        }
    }

    public static void Washers(Canvas canvas, Form glass)
    {
        for (int x = (int)glass.Min.X + 2; x < glass.Max.X - 17; x += 20)
        {
            var drum = V(x + 9, glass.Max.Y - 10);
            // The washing is the overlap of the drum and a disc pushed 4 to one side, at an angle
            // taken from x, so it lies differently in each machine yet stays behind the round
            // door.
            canvas
                .Solid(Box(x, glass.Max.Y - 24, 18, 24), Bone[2])
                .Rect(x + 2, (int)glass.Max.Y - 22, 8, 2, Steel[1])
                .Rect(x + 14, (int)glass.Max.Y - 22, 1, 1, Red[3])
                .Flat(Disc(drum, 6.5f), Steel[1])
                .Flat(Disc(drum, 5), Glass[1])
                .Flat(Disc(drum, 5) & Disc(drum + Toward(x * 31, 4), 4.5f), Pick(x, 0)[2]);
        }
    }

    /// <summary>
    /// Without a seed this has the same parameters as the other displays. Seed 0 gives the wall of
    /// equal sets.
    /// </summary>
    public static void Televisions(Canvas canvas, Form glass) => Televisions(canvas, glass, seed: 0);

    /// <summary>A bank of sets stacked and tuned by a seed, to give a shop window.</summary>
    public static Action<Canvas, Form> Televisions(int seed) => (canvas, glass) => Televisions(canvas, glass, seed);

    /// <summary>
    /// Sets on sale, every one showing something: bars, snow, a face, the news or a game. The seed picks how they are
    /// stacked (a wall of equal sets, one big set among small ones, or sets of all sizes on shelves) and the channels.
    /// </summary>
    public static void Televisions(Canvas canvas, Form glass, int seed)
    {
        var (left, top) = ((int)glass.Min.X, (int)glass.Min.Y);
        var (right, bottom) = ((int)glass.Max.X, (int)glass.Max.Y);
        switch (seed % 3)
        {
            case 0:
                for (int y = bottom - 16; y > top + 4; y -= 16)
                {
                    // The remainder staggers the rows: those at y = 84, 68 and 52 start 4, 3 and 2
                    // further in.
                    for (int x = left + 2 + y % 5; x < right - 20; x += 22)
                        Set(canvas, x, y, 20, 15, seed + (int)(Noise.At(x, y) * 5));
                }
                break;
            case 1:
                int middle = (left + right) / 2;
                Set(canvas, middle - 17, bottom - 30, 34, 28, seed + 2);
                for (int x = left + 2; x < right - 16; x += 18)
                {
                    // The big set reaches 17 to either side of the middle, so small ones that
                    // would come within 18 are left out.
                    if (x + 16 < middle - 18 || x > middle + 18)
                        Set(canvas, x, bottom - 14, 16, 12, seed + x);
                }
                break;
            default:
                canvas.Rect(left, bottom - 14, right - left, 2, Wood[1]);
                for (int x = left + 3; x < right - 14; )
                {
                    // Sizes are 12, 16 or 20, with heights of 9, 12 or 15. The loop header has no
                    // step because the width to move on by is known only here.
                    int size = 12 + (int)(Noise.At(x, seed, 5) * 3) * 4;
                    Set(canvas, x, bottom - 14 - size * 3 / 4, size, size * 3 / 4, seed + x / 3);
                    x += size + 3;
                }
                break;
        }
    }

    /// <summary>One set, its screen lit with a channel.</summary>
    static void Set(Canvas canvas, int x, int y, int width, int height, int channel)
    {
        canvas.Solid(Box(x, y, width, height), Leather[1]).Rect(x + width - 3, y + 3, 1, 3, Steel[3]);
        var screen = RoundBox(x + 2, y + 2, width - 6, height - 4, 2);
        var (sx, sy, sw, sh) = (x + 2, y + 2, width - 6, height - 4);
        // Multiplying before the whole division spreads the seven ramps evenly: on a screen 14
        // wide, column 5 gives 5 * 7 / 14 = 2, the third bar.
        canvas.Paint(
            screen,
            (column, row) =>
                (channel % 5) switch
                {
                    0 => Goods[(column - sx) * Goods.Length / sw][3],
                    1 => Bone[1 + (int)(Noise.At(column, row, channel) * 3)],
                    2 => Ice[2 + row % 2],
                    3 => row > sy + sh * 2 / 3 ? Red[2 + row % 2] : Denim[2 + row % 2],
                    _ => row > sy + sh / 2 ? Acid[1 + (column / 3 + row) % 2] : Ice[3],
                }
        );
        // Figures lie over the painted screen, so they come after it. Max keeps the remainder from
        // dividing by zero when sw is 1.
        if (channel % 5 is 2 or 3)
            canvas.Flat(
                Disc(V(sx + sw / 2f, sy + sh * 0.4f), sh / 5f) | Box(sx + sw / 4, sy + sh * 0.6f, sw / 2, sh),
                Denim[1]
            );
        else if (channel % 5 == 4)
            canvas.Rect(sx + (channel * 7) % Math.Max(sw - 1, 1), sy + sh / 2 - 2, 1, 1, Bone[4]);
    }

    /// <summary>Racks of records, their sleeves face out, and one on a stand.</summary>
    public static void Records(Canvas canvas, Form glass)
    {
        var (left, bottom) = ((int)glass.Min.X, (int)glass.Max.Y);
        canvas.Rect(left, bottom - 11, (int)(glass.Max.X - glass.Min.X), 11, Wood[1]);
        for (int x = left + 3; x < glass.Max.X - 10; x += 13)
        {
            var sleeve = Pick(x, 7);
            // Sleeves end at bottom - 11, exactly the top of the rack.
            canvas.Solid(Box(x, bottom - 24, 11, 13), sleeve[2]).Flat(Disc(V(x + 5.5f, bottom - 17.5f), 3), sleeve[4]);
        }
        int stand = (int)glass.Max.X - 24;
        canvas.Flat(Disc(V(stand, bottom - 32), 8), Leather[0]).Flat(Disc(V(stand, bottom - 32), 2.5f), Red[3]);
    }

    /// <summary>Shoes on stepped shelves, each pair its own colour.</summary>
    public static void Shoes(Canvas canvas, Form glass)
    {
        var (left, bottom) = ((int)glass.Min.X, (int)glass.Max.Y);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            int y = bottom - 4 - shelf * 11;
            // Each shelf up is 6 shorter at both ends: glass 80 wide gives 80, 68 and 56.
            canvas.Rect(left + shelf * 6, y, (int)(glass.Max.X - glass.Min.X) - shelf * 12, 2, Bone[3]);
            for (int x = left + 5 + shelf * 6; x < glass.Max.X - 10 - shelf * 6; x += 12)
            {
                var leather = Pick(x, y);
                canvas.Solid(Polygon(x, y, x, y - 5, x + 3, y - 5, x + 8, y - 2, x + 8, y), leather[2]);
            }
        }
    }

    /// <summary>Clocks of every shape, all stopped at different times.</summary>
    public static void Clocks(Canvas canvas, Form glass)
    {
        var (left, top) = ((int)glass.Min.X, (int)glass.Min.Y);
        for (int x = left + 9, i = 0; x < glass.Max.X - 8; x += 15, i++)
        {
            // Odd clocks hang 12 lower. Both hands turn by multiples of i, so clock 0 points to 0
            // and 40 degrees and clock 1 to 67 and 191.
            var face = V(x, top + 14 + i % 2 * 12);
            float radius = 5 + i % 3;
            canvas
                .Flat(Disc(face, radius + 1), Pick(x, 9)[1])
                .Flat(Disc(face, radius), Bone[3])
                .Line(face, face + Toward(i * 67, radius - 1), Leather[0])
                .Line(face, face + Toward(i * 151 + 40, radius - 2), Leather[0]);
        }
        canvas.Rect(left, (int)glass.Max.Y - 4, (int)(glass.Max.X - glass.Min.X), 4, Wood[1]);
    }

    public static void Guitars(Canvas canvas, Form glass)
    {
        for (int x = (int)glass.Min.X + 10; x < glass.Max.X - 6; x += 17)
        {
            // A step of 17 changes x % 3 each time, so neighbours sit at different heights, 0, 2
            // or 4 up.
            int y = (int)glass.Max.Y - 9 - x % 3 * 2;
            canvas
                .Solid(Oval(x, y, 6, 5) | Oval(x, y - 7, 4.5f, 4), Pick(x, 1)[2])
                .Rect(x - 1, y - 24, 2, 22, Wood[0])
                .Rect(x - 2, y - 27, 4, 4, Wood[1])
                .Rect(x - 2, y + 1, 4, 1, Bone[3]);
        }
    }

    public static void Dummies(Canvas canvas, Form glass)
    {
        for (int x = (int)glass.Min.X + 13; x < glass.Max.X - 8; x += 25)
        {
            float foot = glass.Max.Y + 3;
            // The dress is measured from the same foot as Person and painted after it, so a change
            // to that figure's proportions must be matched here.
            var dress = Polygon(-5, -30, 6, -30, 3, -21, 8, -8, -7, -8, -2, -21).Moved(x, foot);
            canvas.Solid(Person(x, foot), Bone[1]).Solid(dress, Pick(x, 3)[1]);
        }
    }

    /// <summary>Late customers on stools, under hanging lamps.</summary>
    public static void Patrons(Canvas canvas, Form glass)
    {
        int bottom = (int)glass.Max.Y;
        canvas.Slab((int)glass.Min.X, bottom - 12, (int)(glass.Max.X - glass.Min.X), 12, Wine[2]);
        for (int x = (int)glass.Min.X + 12; x < glass.Max.X - 8; x += 20)
        {
            canvas.Slab(x - 5, bottom - 5, 11, 3, Red[2]).Rect(x, bottom - 2, 1, 2, Steel[3]);
            // A place gets either a customer or a lamp. The figure's feet are set 9 under the
            // glass and the box cuts it at the seat, bottom - 5, so head and trunk show as if
            // sitting.
            if (Noise.At(x, 4) < 0.5f)
                canvas
                    .Flat(Person(x, bottom + 9) & Box(x - 8, bottom - 40, 16, 35), Wine[0])
                    .Rect(x + 8, bottom - 15, 3, 3, Bone[3]);
            else
                canvas
                    .Rect(x, bottom - 42, 1, 9, Leather[0])
                    .Flat(Polygon(x - 4, bottom - 30, x + 0.5f, bottom - 35, x + 5, bottom - 30), Teal[1])
                    .Rect(x - 2, bottom - 30, 5, 1, Gold[4]);
        }
    }

    /// <summary>
    /// The same x and y give the same ramp. Displays with a single row pass a fixed y, such as 7
    /// for records and 9 for clocks, so that each draws its own sequence. The index relies on noise
    /// staying below 1.
    /// </summary>
    static Ramp Pick(int x, int y) => Goods[(int)(Noise.At(x, y, 6) * Goods.Length)];
}
