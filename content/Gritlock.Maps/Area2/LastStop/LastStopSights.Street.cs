using Gritlock.Engine;
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps.LastStopKit;

// Rink Road, where the hunters come in: the skaters' own end of town, all cold stores and rink trade, iced over.
static partial class LastStopSights
{
    /// <summary>
    /// The old cold store that the rink's ice was cut in: a slab of grey concrete panels under a teal band, a row of
    /// frosted windows, the brine pipes across its face furred with frost and hung with icicles, and the loading bay's
    /// strip curtain glowing cold from the freezer behind it. Its condenser on the roof breathes vapour into the rain.
    /// </summary>
    public static Stage ColdStore(this Stage stage, int x, int roof, int width, int floor)
    {
        var canvas = stage.Canvas;
        stage.Wall(x, roof, width, floor - roof, Concrete, Facing.Panels);
        stage.Cornice(x - 3, roof, width + 6, Concrete);
        canvas
            .Rect(x, roof + 14, width, 9, Teal[1])
            .Rect(x, roof + 14, width, 1, Teal[3])
            .Rect(x, roof + 23, width, 1, Teal[0]);
        for (int chevron = x + 8; chevron < x + width - 10; chevron += 18)
            canvas.Flat(
                Polygon(
                    chevron,
                    roof + 16,
                    chevron + 5,
                    roof + 16,
                    chevron + 9,
                    roof + 18.5f,
                    chevron + 5,
                    roof + 21,
                    chevron,
                    roof + 21,
                    chevron + 4,
                    roof + 18.5f
                ),
                Teal[2]
            );

        // Glass-block windows high up, where nobody could reach the stock.
        for (int pane = x + 14; pane + 22 < x + width; pane += 34)
        {
            bool lit = (pane / 34) % 3 != 1;
            canvas.Rect(pane - 1, roof + 33, 24, 16, Concrete[0]);
            canvas.Paint(
                Box(pane, roof + 34, 22, 14),
                (column, row) =>
                    (column - pane) % 6 == 5 || (row - roof - 34) % 5 == 4 ? (lit ? Ice[1] : Glass[0])
                    : lit ? Ice[(column + row) % 7 == 0 ? 4 : 3].Lit
                    : Glass[1]
            );
            canvas.Rect(pane - 2, roof + 49, 26, 2, Concrete[3]);
            if (lit)
                stage.Light(pane + 11, roof + 41, 22, 18, Ice, 0.5f);
        }

        foreach (int pipe in (int[])[roof + 58, roof + 66])
        {
            stage.Pipe(x, pipe, width, 5, Steel);
            Frost(canvas, x, pipe, width, seed: pipe);
        }
        stage.Icicles(x + 2, roof + 71, width - 4, seed: x);

        stage.LoadingBay(x + width / 2 - 54, floor, 72);
        stage.Condenser(x + 34, roof);
        stage.Grime(x, floor - 40, width, floor, seed: x + 3);
        return stage;
    }

    /// <summary>A rime of frost along the top of a pipe or a sill: bright crystals, thickest where the cold collects.</summary>
    static void Frost(Canvas canvas, int x, int y, int width, int seed)
    {
        for (int column = x; column < x + width; column++)
        {
            float rime = Noise.Smooth(column / 13f, seed, 17);
            if (rime < 0.35f)
                continue;
            canvas.Rect(column, y - 1, 1, 1, Ice[rime > 0.6f ? 4 : 3]);
            if (rime > 0.6f && Noise.At(column, seed, 18) > 0.4f)
                canvas.Rect(column, y - 2, 1, 1, Bone[4]);
        }
    }

    /// <summary>Icicles under a ledge, long and short, with the light catching their near edge.</summary>
    public static Stage Icicles(this Stage stage, int x, int y, int width, int seed)
    {
        var dice = new Dice(seed);
        for (int at = x + dice.Range(1, 5); at < x + width; at += dice.Range(3, 9))
        {
            int length = dice.Range(2, 10);
            stage
                .Canvas.Rect(at, y, 1, length, Ice[3])
                .Rect(at + 1, y, 1, length / 2, Ice[1])
                .Rect(at, y, 1, 1, Bone[4]);
        }
        return stage;
    }

    /// <summary>The cold store's loading bay: a dock with its bumpers, a strip curtain lit from the freezer, and its hazard lintel.</summary>
    static Stage LoadingBay(this Stage stage, int x, int floor, int width)
    {
        const int Height = 58;
        var canvas = stage.Canvas;
        int top = floor - Height;
        canvas.Solid(Box(x - 4, top - 6, width + 8, Height + 6), Concrete[1]);
        canvas.HazardStripes(Box(x - 4, top - 6, width + 8, 4));
        canvas.Paint(
            Box(x, top, width, Height - 10),
            (column, row) =>
            {
                int strip = (column - x) % 9;
                int down = row - top;
                if (strip == 0)
                    return Ice[1];
                // The strips hang slightly apart, and the freezer's light shows brightest through the gaps.
                return Ice[Math.Clamp(4 - down / 14 - (strip is 1 or 8 ? 1 : 0), 1, 4)].Lit;
            }
        );
        canvas.Rect(x, top, width, 2, Steel[1]);
        canvas.Slab(x - 4, floor - 10, width + 8, 10, Concrete[2]).Rect(x - 4, floor - 10, width + 8, 1, Concrete[4]);
        foreach (int bumper in (int[])[x + 4, x + width - 10])
            canvas.Solid(Box(bumper, floor - 16, 6, 10), Leather[1]);
        // Vapour rolls out under the curtain and lies along the dock.
        canvas.Paint(
            Box(x - 8, floor - 22, width + 16, 12),
            (column, row) =>
                Noise.Smooth(column / 9f, row / 4f, 23) > 0.55f + Math.Abs(column - x - width / 2) / (width * 1.4f)
                    ? Bone[3].Faded(0.55f)
                    : default
        );
        return stage.Light(x + width / 2, floor - 28, width * 0.9f, 40, Ice, 0.8f);
    }

    /// <summary>The store's condenser on its roof, its fan behind a grille, and the vapour it breathes out.</summary>
    static Stage Condenser(this Stage stage, int x, int roof)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, roof - 22, 58, 22), Steel[1]);
        canvas.Vent(x + 4, roof - 18, 22, 14, Steel[2]);
        canvas.Flat(Disc(V(x + 42, roof - 11), 8), Steel[0]);
        for (int blade = 0; blade < 3; blade++)
        {
            float turn = blade * MathF.Tau / 3;
            canvas.Line(
                V(x + 42, roof - 11),
                V(x + 42 + MathF.Cos(turn) * 7, roof - 11 + MathF.Sin(turn) * 7),
                Steel[3]
            );
        }
        canvas.Rect(x, roof - 22, 58, 1, Steel[3]);
        Frost(canvas, x, roof - 22, 58, seed: x);
        // Its breath rises off the fan and leans away with the wind, thinning as it goes.
        canvas.Paint(
            Box(x + 26, roof - 70, 60, 52),
            (column, row) =>
            {
                float up = (roof - 20 - row) / 50f;
                float across = (column - x - 42 - up * up * 26) / (6 + up * 14);
                float puff = Noise.Smooth(column / 7f, row / 5f, 31) - across * across * 0.6f - up * 0.55f;
                return puff < 0.25f || Noise.Dither(column, row) < up * 0.6f ? default
                    : puff > 0.5f ? Bone[3].Faded(0.35f + up * 0.4f)
                    : Steel[3].Faded(0.5f + up * 0.3f);
            }
        );
        return stage;
    }

    /// <summary>
    /// The skaters' pro shop on the ground floor of a green glazed-brick block: a teal tiled front, its window of
    /// sticks, skates and helmets lit cold, and the "ICE" sign over it on its brackets.
    /// </summary>
    public static Stage ProShop(this Stage stage, int x, int roof, int width, int floor)
    {
        var canvas = stage.Canvas;
        stage.Building(x, roof, width, floor, Moss, Facing.Bricks);
        // The flats over the shop: blinds down in one, a cold box in the next, the rest dark.
        Pane[] flats = [Pane.Blinds, Pane.Cooler, Pane.Dark, Pane.Dark];
        for (int i = 0; i < flats.Length; i++)
            stage.Window(x + 14 + (width - 28) * (2 * i + 1) / (2 * flats.Length) - 11, roof + 14, flats[i]);
        stage.Icicles(x, roof + 8, width, seed: x + 1);

        // The shop front: teal tiles to the height of the fascia.
        const int Front = 62;
        // A tone down, so that the shop front stays behind whoever fights in front of it.
        stage.Wall(Box(x + 4, floor - Front, width - 8, Front), Teal, Facing.Tiles, tones: -2);
        canvas.Slab(x, floor - Front - 6, width, 6, Teal[1]).Rect(x, floor - Front - 6, width, 1, Teal[3]);
        stage.Icicles(x + 2, floor - Front, width - 4, seed: x + 2);

        int window = x + width - 100;
        stage.KitWindow(window, floor - 50, 84, 40);
        stage.Neon("ICE", window + 42, floor - 84, 11, Ice);
        foreach (int bracket in (int[])[window + 22, window + 62])
            canvas.Rect(bracket, floor - 73, 2, 5, Steel[1]);
        return stage;
    }

    /// <summary>The shop's window: sticks fanned on the back wall, skates hung by their laces, a helmet on a stand.</summary>
    static Stage KitWindow(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 3, y - 3, width + 6, height + 6), Steel[1]);
        canvas.Paint(Box(x, y, width, height), (column, row) => Teal[row - y < height / 2 ? 1 : 0]);
        for (int stick = 0; stick < 5; stick++)
        {
            float foot = x + 10 + stick * 6;
            canvas
                .Line(V(foot, y + height - 4), V(foot + 10, y + 4), Wood[3])
                .Line(V(foot, y + height - 4), V(foot - 5, y + height - 4), Bone[3]);
        }
        for (int skate = 0; skate < 2; skate++)
        {
            int left = x + 48 + skate * 16;
            canvas.Line(V(left + 4, y + 2), V(left + 4, y + 12), Bone[2]);
            canvas.Solid(
                Polygon(
                    left,
                    y + 12,
                    left + 7,
                    y + 12,
                    left + 7,
                    y + 18,
                    left + 12,
                    y + 20,
                    left + 12,
                    y + 23,
                    left,
                    y + 23
                ),
                skate == 0 ? Bone[3] : Leather[2]
            );
            canvas.Rect(left - 1, y + 24, 14, 1, Silver[4]);
        }
        canvas.Solid(Oval(x + 62, y + height - 10, 8, 6), Acid[2]).Rect(x + 55, y + height - 9, 14, 2, Leather[0]);
        canvas.Rect(x + 60, y + height - 4, 4, 4, Steel[2]);
        canvas.Glaze(Box(x, y, width, height).Where((column, row) => ((column + row) % 23 + 23) % 23 < 3), 3);
        canvas.Rect(x - 3, y + height + 3, width + 6, 2, Teal[3]);
        return stage.Light(x + width / 2, y + height / 2, width * 0.7f, 42, Ice, 0.65f);
    }

    /// <summary>Grey slush pushed up against the foot of the walls, rotten with grit and glinting where it is wet.</summary>
    public static Stage Slush(this Stage stage, int x, int width, int floor)
    {
        stage.Canvas.Paint(
            Box(x, floor - 9, width, 9),
            (column, row) =>
            {
                float heap = Noise.Smooth(column / 26f, 3, 29) * 9 - 2;
                int down = floor - row;
                if (down > heap)
                    return default;
                float grit = Noise.At(column, row, 30);
                return down > heap - 1 ? Bone[grit < 0.3f ? 4 : 3]
                    : grit < 0.15f ? Asphalt[2]
                    : Bone[grit < 0.6f ? 2 : 1];
            }
        );
        return stage;
    }
}
