namespace Gritlock.Art.Scenery;

/// <summary>
/// Seeded variants of the motifs that a level repeats: fires behind windows, shop displays, banks of screens and
/// parked vehicles. The same seed gives the same picture; neighbouring seeds differ in shape and shift in colour.
/// </summary>
public static class Variants
{
    /// <summary>What is burning in a room, as seen through its window.</summary>
    public const int Fires = 4;

    /// <summary>The colours that fire can take: an ordinary blaze, a hot white heart, a dull red smoulder.</summary>
    static readonly Ramp[] Burns = [Flame, Gold, Red];

    /// <summary>A room on fire, painted inside a window's glass.</summary>
    public static void Fire(Canvas canvas, Form glass, int seed)
    {
        var (x, y) = ((int)glass.Min.X, (int)glass.Min.Y);
        var (width, height) = ((int)(glass.Max.X - glass.Min.X), (int)(glass.Max.Y - glass.Min.Y));
        var burn = Burns[seed / Fires % Burns.Length];
        var room = new Canvas(width, height, -x, -y);

        // The room behind glows from below; smoke hangs under its ceiling.
        room.Paint(
            glass,
            (column, row) =>
            {
                float depth = (row - y) / (float)height;
                return depth < 0.28f + Noise.Smooth(column / 6f, seed, 40) * 0.2f
                    ? Smoke[Noise.Band(0.6f + depth * 4, column, row)]
                    : FireSky[Noise.Band(3 + depth * 5, column, row)];
            }
        );
        switch (seed % Fires)
        {
            case 0:
                // Flames lick up from the sill across the whole width.
                room.Draw(Burn(Blaze.Fire(width + 6, height * 3 / 4, 0.3f, seed), burn), x + width / 2, y + height);
                break;
            case 1:
                // A chair and a lamp stand black against the blaze.
                room.Flat(
                    (Box(4, -12, 3, 12) | Box(4, -7, 11, 3) | Box(13, -7, 2, 7) | Box(width - 9, -22, 1, 22)).Moved(
                        x,
                        y + height
                    ),
                    Leather[0]
                );
                room.Draw(Burn(Blaze.Fire(width / 2, height / 2, 0.6f, seed), burn), x + width * 3 / 4, y + height);
                break;
            case 2:
                // The curtain has caught: one tall tongue up the side, the rest red.
                int side = seed / 7 % 2 == 0 ? x + 5 : x + width - 5;
                room.Draw(Burn(Blaze.Fire(12, height + 4, 0.1f, seed), burn), side, y + height);
                room.Flat(Box(side - 2, y, 4, 5), Rust[0]);
                break;
            default:
                // Thick smoke pours out of the top; the fire is low and hidden.
                room.Draw(Burn(Blaze.Fire(width, height / 3, 0.8f, seed), burn), x + width / 2, y + height);
                room.Flat(
                    glass.Where((column, row) => row < y + height / 2 + Noise.At(column / 3, seed) * 6),
                    Smoke[1]
                );
                break;
        }
        canvas.Paint(glass, (column, row) => room[column, row].Lit);
    }

    /// <summary>Fire of another heat: gold for a white-hot blaze, red for a smoulder; flame as it is.</summary>
    public static Canvas Burn(Canvas fire, Ramp heat) =>
        heat == Flame ? fire : fire.Recolor(ink => ink.IsNone ? ink : heat[Math.Min(ink.Tone + 1, 4)].Lit);

    /// <summary>The goods in a shop window, chosen by seed among all that there are.</summary>
    public static Action<Canvas, Form> Display(int seed) => Shops[seed % Shops.Length];

    static readonly Action<Canvas, Form>[] Shops =
    [
        Displays.Bottles,
        Displays.Washers,
        Displays.Guitars,
        Displays.Dummies,
        Displays.Televisions(1),
        Displays.Records,
        Displays.Shoes,
        Displays.Clocks,
    ];

    /// <summary>A parked or abandoned car's shape, chosen by seed, its paint a tone lighter or darker.</summary>
    public static Canvas Vehicle(int seed, Ramp paint, float wear = 0) =>
        Machines.Car(paint, wear, seed: seed, shape: (CarShape)(seed % 4), tones: seed / 4 % 3 - 1);
}
