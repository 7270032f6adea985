namespace Gritlock.Art;

/// <summary>The game's name in chrome, on a riveted plate with a padlock for its O. Origins are at the bottom left.</summary>
public static class Logo
{
    public const int Width = 278;
    const int Tall = 46;
    const float Slant = 0.2f;

    // Upright letters 46 tall, each with its width and what is cut out of it.
    // csharpier-ignore
    static readonly (int Width, Form Shape)[] Letters =
    [
        (33, Polygon("7,0 33,0 33,10 11,10 11,36 22,36 22,28 16,28 16,19 33,19 33,39 26,46 7,46 0,39 0,7")),
        (33, Polygon("0,0 26,0 33,7 33,22 27,27 34,46 22,46 16,29 11,29 11,46 0,46") - Box(11, 10, 11, 10)),
        (11, Box(0, 0, 11, Tall)),
        (31, Polygon("0,0 31,0 31,10 21,10 21,46 10,46 10,10 0,10")),
        (27, Polygon("0,0 11,0 11,36 27,36 27,46 0,46")),
        (36, Padlock),
        (31, Polygon("7,0 31,0 31,10 11,10 11,36 31,36 31,46 7,46 0,39 0,7")),
        (34, Polygon("0,0 11,0 11,17 21,0 34,0 21,22 35,46 22,46 11,28 11,46 0,46")),
    ];

    public static Form LockBody =>
        RoundBox(0, 8, 36, 38, 6) - (Disc(V(18, 22), 5.5f) | Polygon("16,23 20,23 23,38 13,38"));

    public static Form Shackle => (RoundBox(5, -11, 26, 40, 13) - RoundBox(10, -6, 16, 40, 8)) & Box(0, -12, 36, 20);

    public static Form Padlock => LockBody | Shackle;

    /// <summary>The name as far as some x, with a gleam at another.</summary>
    public static Canvas Name(int shownTo = Width, int gleamAt = -99)
    {
        var face = new Canvas(Width + 12, 70, 0, 62);
        int left = 4;
        foreach (var (index, (width, shape)) in Letters.Index())
        {
            int x0 = left;
            bool Has(int x, int y) => shape.Has(V(x + 0.5f - x0 + y * Slant, y + 0.5f + Tall));
            face.Paint(
                Box(x0, -58, Math.Min(width + 14, shownTo - x0), 58).Where(Has),
                (x, y) =>
                    !Has(x, y - 1) || !Has(x + 1, y) || MathF.Abs(x + y - gleamAt) < 4 || x + y - gleamAt == 8 ? Bone[4]
                    : index == 5 && y + Tall < 8 ? Steel[3]
                    : Chrome(x, y + Tall, gold: index == 5) - (Has(x - 1, y) && Has(x, y + 1) ? 0 : 1)
            );
            left += width + 3;
        }

        var logo = new Canvas(Width + 12, 70, 0, 62);
        for (int depth = 4; depth > 0; depth--)
            logo.Draw(
                face.Copy()
                    .Recolor(_ =>
                        Pink[
                            depth == 4 ? 2
                            : depth == 1 ? 0
                            : 1
                        ]
                    ),
                -depth / 2,
                depth
            );
        return logo.Draw(face).Outline();
    }

    /// <summary>The plate behind the name: cold steel, or with its neon on.</summary>
    public static Canvas Plate(bool lit)
    {
        var slab = Polygon("8,-64 286,-64 274,2 -6,2");
        var tube = Polygon("11,-60 281,-60 271,-1 -1,-1");
        var plate = new Canvas(Width + 40, 90, 20, 76).Round(slab, Steel[1], 3).Flat(tube, Steel[0]);
        plate.Shift(tube.Where((x, y) => (x + y) % 6 == 0 && (x - y) % 6 == 0), 1);
        var edge = tube - (tube.Moved(1, 1) & tube.Moved(-1, -1));
        plate.Flat(edge, lit ? Pink[3] : Steel[2]);
        foreach (var (x, y) in new[] { (9, -62), (282, -62), (-3, -1), (272, -1) })
            plate.Ball(V(x, y), 2.4f, Steel[3]);
        plate.Outline();
        if (!lit)
            return plate;

        // The overlay lies in front of the name, so it must leave the letters clear.
        var name = Name();
        var motto = Lettering.Small("no law. just a price.", Teal[4], Teal[3]);
        return plate
            .Erase(plate.All.Where((x, y) => !name[x, y + 8].IsNone))
            .Round(Polygon("82,-1 196,-1 193,10 79,10"), Steel[0], 1)
            .Draw(motto, 138, 2);
    }

    /// <summary>Name and plate together, about their middle.</summary>
    public static Canvas Whole() => Plate(lit: true).Draw(Name(), 0, -8).PivotedAt(Width / 2, -31);

    /// <summary>Metal that mirrors a cold sky, a ragged horizon and a burning street.</summary>
    static Ink Chrome(int x, int row, bool gold)
    {
        int horizon = 24 + (int)(Noise.At(x / 5, 1) * 3);
        if (row < horizon)
            return (gold ? Gold : Ice)[Math.Clamp(Noise.Band(1.6f + row / 9f, x, row, 0.9f), 2, 4)];
        if (row < horizon + 2)
            return gold ? Rust[1] : Violet[0];
        Ink[] street = gold ? [Gold[1], Gold[2], Gold[3], Gold[4]] : [Pink[2], Pink[3], Red[4], Gold[3]];
        return street[Math.Clamp(Noise.Band((row - 27) / 5.5f, x, row, 0.9f), 0, 3)];
    }
}
