namespace Gritlock.Art.Scenery;

/// <summary>What stands in a shop window. Each paints inside the glass that it is given.</summary>
public static class Displays
{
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
            canvas
                .Solid(Box(x, glass.Max.Y - 24, 18, 24), Bone[2])
                .Rect(x + 2, (int)glass.Max.Y - 22, 8, 2, Steel[1])
                .Rect(x + 14, (int)glass.Max.Y - 22, 1, 1, Red[3])
                .Flat(Disc(drum, 6.5f), Steel[1])
                .Flat(Disc(drum, 5), Glass[1])
                .Flat(Disc(drum, 5) & Disc(drum + Toward(x * 31, 4), 4.5f), Pick(x, 0)[2]);
        }
    }

    public static void Televisions(Canvas canvas, Form glass)
    {
        for (int y = (int)glass.Max.Y - 16; y > glass.Min.Y + 4; y -= 16)
        {
            for (int x = (int)glass.Min.X + 2 + y % 5; x < glass.Max.X - 20; x += 22)
            {
                int channel = (int)(Noise.At(x, y) * 4);
                int left = x;
                canvas.Solid(Box(x, y, 20, 15), Leather[1]).Rect(x + 17, y + 3, 1, 3, Steel[3]);
                canvas.Paint(
                    RoundBox(x + 2, y + 2, 14, 11, 2),
                    (column, row) =>
                        channel switch
                        {
                            0 => Goods[(column - left - 2) / 3][3],
                            1 => Bone[1 + (int)(Noise.At(column, row) * 3)],
                            _ => Ice[2 + row % 2],
                        }
                );
                if (channel > 1)
                    canvas.Flat(Disc(V(x + 9, y + 6), 2.2f) | Box(x + 5, y + 9, 8, 4), Denim[1]);
            }
        }
    }

    public static void Guitars(Canvas canvas, Form glass)
    {
        for (int x = (int)glass.Min.X + 10; x < glass.Max.X - 6; x += 17)
        {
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

    static Ramp Pick(int x, int y) => Goods[(int)(Noise.At(x, y, 6) * Goods.Length)];
}
