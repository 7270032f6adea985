using Gritlock.Maps.Museum;

namespace Gritlock.Maps.Towers;

// The tower's upper storeys: the faces behind its setbacks, their ledges, the cleaners' cradle, the sky terrace and
// the rooms of the Zuviro's floor.
static partial class TowerSights
{
    /// <summary>The tower's upper face behind a setback, its curtain wall standing on the setback's floor.</summary>
    public static Stage UpperFace(this Stage stage, int left, int right, int floor)
    {
        stage.Canvas.Paint(
            Box(left, 0, right - left, floor),
            (column, row) => Glazing(column - left, floor - row, Storey, seed: left / 64)
        );
        stage.Shade(left, floor - 24, right - left, 24, upward: true);
        return stage;
    }

    /// <summary>A setback's edge of white stone with a gold coping and snow on it, solid to the bottom.</summary>
    public static Plan Ledgework(this Plan plan, int left, int right, int floor)
    {
        var back = plan.Back;
        // The storeys under the setback stand nearer: white stone with deep-set windows, some of them lit.
        back.Canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (column, row) =>
            {
                int u = ((column - left) % 48 + 48) % 48;
                int v = (row - floor) % 40;
                bool window = u > 14 && u < 34 && v > 14 && v < 32;
                bool lit = ((column - left) / 48 * 3 + (row - floor) / 40 * 5 + left / 16) % 7 == 0;
                if (window)
                    return lit ? Gold[v < 19 ? 3 : 2].Lit
                        : v < 17 ? Leather[0]
                        : Glass[0];
                // The stone's courses, and the shadow that each sill casts.
                bool sill = u > 12 && u < 36;
                return v == 0 ? Gold[1]
                    : v == 32 && sill ? Bone[3]
                    : v == 33 && sill ? Bone[0]
                    : v % 10 == 0 ? Bone[1]
                    : Bone[2];
            }
        );
        plan.Back.Canvas.Paint(
            Box(left, floor, right - left, 14),
            (_, row) =>
                (row - floor) switch
                {
                    0 => Bone[4],
                    < 4 => Bone[3],
                    < 6 => Gold[2],
                    _ => Bone[1],
                }
        );
        back.Snow(left, floor, right - left, seed: left + 11);
        back.Railing(left, floor, right - left, 14);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>The window cleaners' cradle on its cables, a ledge that can be jumped up through and dropped off.</summary>
    public static Plan Cradle(this Plan plan, int left, int right, int floor, int under)
    {
        var canvas = plan.Back.Canvas;
        foreach (int cable in (int[])[left + 10, right - 10])
            canvas.Rect(cable, 0, 1, floor, Steel[2]);
        canvas.Rect(left, floor, right - left, 6, Steel[1]).Rect(left, floor, right - left, 2, Gold[3]);
        canvas.Railing(left, floor, right - left);
        canvas.HazardStripes(Box(left, floor + 6, right - left, 3));
        plan.Back.Snow(left, floor, right - left, seed: left + 13);
        return plan.Fill(left, right, floor, floor + TileMap.TileSize, Tile.Platform);
    }

    static Canvas Railing(this Canvas canvas, int left, int floor, int width)
    {
        canvas.Rect(left, floor - 18, width, 2, Steel[3]);
        for (int post = left; post <= left + width; post += 16)
            canvas.Rect(post, floor - 18, 2, 18, Steel[2]);
        return canvas;
    }

    /// <summary>
    /// A pavilion of frosted glass on the terrace, warm inside, gold ribs over its panes and a cornice of white stone;
    /// its flat roof is a ledge.
    /// </summary>
    public static Plan Pavilion(this Plan plan, int left, int right, int roof, int floor)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        canvas.Paint(
            Box(left, roof, right - left, floor - roof),
            (column, row) =>
            {
                int u = column - left;
                int down = row - roof;
                if (u % 32 < 2 || down < 8)
                    return down < 8 ? Bone[down < 2 ? 4 : 2] : Gold[2];
                bool frost = (column * 5 + row * 3) % 11 == 0;
                return frost ? Sandstone[3].Lit : Sandstone[down < 30 ? 2 : 1].Lit;
            }
        );
        // Shadows through the frost: a table, its lamp, two chairs.
        int middle = (left + right) / 2;
        canvas.Flat(Box(middle - 18, floor - 20, 36, 3) | Box(middle - 2, floor - 17, 4, 17), Leather[1]);
        canvas.Flat(Box(middle - 30, floor - 26, 4, 26) | Box(middle + 26, floor - 26, 4, 26), Leather[1]);
        canvas.Flat(Oval(middle, floor - 28, 6, 4), Gold[4].Lit);
        canvas.Rect(left, roof + 8, right - left, 1, Gold[3]);
        back.Light(middle, floor - 24, 80, 44, Gold, 0.9f);
        back.Snow(left, roof, right - left, seed: left);
        return plan.Ledge(left, right, roof);
    }

    /// <summary>
    /// The upper lobby's front on the terrace: two storeys of glass in gold frames, warm inside, a chandelier hung
    /// in its height and the shapes of palms in tubs, with a string of crimson lanterns along the terrace before it.
    /// </summary>
    public static Stage LobbyFront(this Stage stage, int left, int right, int floor)
    {
        var canvas = stage.Canvas;
        int top = floor - 150;
        canvas.Paint(
            Box(left, top, right - left, floor - top),
            (column, row) =>
            {
                int u = column - left;
                int down = row - top;
                if (u % 48 < 3 || down % 75 < 3)
                    return Gold[down % 75 < 1 ? 3 : 2];
                float glow = 0.5f + down / 70f + Noise.At(column / 6, row / 8) * 0.5f;
                return Gold[Math.Clamp((int)glow, 0, 2)].Lit;
            }
        );
        int middle = (left + right) / 2;
        canvas.Rect(middle, top, 1, 40, Gold[1]);
        canvas.Solid(Oval(middle, top + 46, 22, 7), Gold[2]).Flat(Box(middle - 20, top + 40, 40, 2), Bone[4].Lit);
        for (int drop = middle - 18; drop <= middle + 18; drop += 4)
            canvas.Rect(drop, top + 52, 1, 5 + (drop - middle + 18) % 12 / 3, Ice[4].Lit);
        foreach (int palm in (int[])[left + 36, right - 40])
        {
            canvas.Flat(Box(palm - 8, floor - 18, 16, 18), Leather[1]).Rect(palm - 1, floor - 60, 3, 42, Leather[1]);
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-22, 8), (-16, -6), (0, -14), (16, -6), (22, 8)])
                canvas.Line(V(palm, floor - 60), V(palm + dx, floor - 60 + dy), Leather[1]);
        }
        canvas
            .Solid(Box(left - 4, top - 10, right - left + 8, 10), Bone[3], depth: 2)
            .Rect(left - 4, top - 2, right - left + 8, 1, Gold[3]);
        stage.Snow(left - 4, top - 10, right - left + 8, floor: false, seed: left);
        stage.Light(middle, top + 60, right - left, 120, Gold, 0.9f);
        stage.LanternString(left - 200, right, top + 16, apart: 48);
        return stage;
    }

    /// <summary>A gold brazier on three legs, its coals burning against the snow.</summary>
    public static Stage Brazier(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas
            .Line(V(x - 8, floor), V(x - 4, floor - 20), Gold[1])
            .Line(V(x + 8, floor), V(x + 4, floor - 20), Gold[1]);
        canvas.Solid(Polygon(x - 12, floor - 28, x + 12, floor - 28, x + 7, floor - 18, x - 7, floor - 18), Gold[2]);
        canvas.Flat(Oval(x, floor - 30, 10, 3), Flame[3].Lit).Flat(Oval(x - 2, floor - 33, 5, 3), Flame[4].Lit);
        stage.Light(x, floor - 30, 70, 50, Flame, 0.9f);
        return stage;
    }

    /// <summary>The ante-room's glass doors to the terrace, standing open, the gold frame round them.</summary>
    public static Stage GlassDoors(this Stage stage, int x, int floor, int ceiling)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, ceiling, 12, floor - ceiling), Gold[2], depth: 2);
        canvas.Flat(
            Box(x + 12, ceiling + 16, 20, floor - ceiling - 16).Where((column, row) => (column + row) % 5 == 0),
            Ice[2]
        );
        canvas.Rect(x + 12, ceiling + 14, 20, 2, Gold[3]);
        return stage;
    }

    /// <summary>The office's doorway: two gold-leafed jambs and a lintel with the syndicate's crest.</summary>
    public static Stage OfficeDoorway(this Stage stage, int x, int floor, int ceiling)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 8, ceiling, 8, floor - ceiling), Gold[2], depth: 2);
        canvas.Solid(Box(x + 32, ceiling, 8, floor - ceiling), Gold[1], depth: 2);
        canvas.Solid(Box(x - 12, ceiling - 10, 56, 12), Gold[2], depth: 2);
        canvas.Solid(Disc(V(x + 16, ceiling - 4), 5), Red[2]).Flat(Disc(V(x + 16, ceiling - 4), 2), Gold[4]);
        return stage;
    }

    /// <summary>
    /// The office's walls: crimson silk between gilded pilasters over a dado of black lacquer, a ceiling of gold
    /// coffers, and three chandeliers of crystal.
    /// </summary>
    public static Stage OfficeWalls(this Stage stage, int left, int right, int ceiling, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(left, ceiling, right - left, floor - ceiling),
            (column, row) =>
            {
                int down = floor - row;
                if (down < 40)
                    return down == 39 ? Gold[3]
                        : down % 10 == 0 ? Leather[1]
                        : Leather[0];
                bool damask = ((column / 4 + row / 4) % 6 == 0) ^ ((column / 4 - row / 4 + 600) % 6 == 0);
                return damask ? Red[1] : Wine[row < ceiling + 40 ? 0 : 1];
            }
        );
        canvas.Paint(
            Box(left, 0, right - left, ceiling),
            (column, row) =>
            {
                int u = (column - left) % 48;
                int v = (ceiling - 1 - row) % 32;
                return u < 3 || v < 3 ? Gold[1] : Leather[0];
            }
        );
        canvas.Solid(Box(left, ceiling - 4, right - left, 8), Gold[2], depth: 2);
        for (int pilaster = left + 56; pilaster < right - 20; pilaster += 112)
            stage.Pilaster(pilaster, ceiling + 4, floor - 40, Gold, 8);
        // The bay of the great window keeps out of their light, so that the game's broken window matches it.
        foreach (int lamp in (int[])[left + 120, left + 296, right - 112])
        {
            canvas.Rect(lamp, ceiling + 4, 1, 18, Gold[2]);
            canvas
                .Solid(Oval(lamp, ceiling + 28, 14, 6), Ice[3])
                .Flat(Box(lamp - 12, ceiling + 24, 24, 2), Bone[4].Lit);
            for (int drop = lamp - 12; drop <= lamp + 12; drop += 4)
                canvas.Rect(drop, ceiling + 32, 1, 4 + (drop - lamp + 12) % 8 / 2, Ice[4].Lit);
            stage.Light(lamp, ceiling + 40, 100, floor - ceiling, Gold, 0.7f);
        }
        return stage;
    }

    /// <summary>
    /// His private lift: a gold surround, the crest over it, and the cabin behind lit warm, which shows when the game
    /// opens its doors (the doors hang from the opening's top left, 48 by 72).
    /// </summary>
    public static Stage PrivateLift(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        int top = floor - 72;
        canvas.Solid(Box(x - 8, top - 12, 64, 84), Gold[2], depth: 3);
        canvas.Paint(Box(x, top, 48, 72), (_, row) => Gold[Math.Clamp((row - top) / 18, 0, 3)].Lit);
        canvas.Rect(x + 4, top + 40, 40, 2, Gold[4].Lit).Rect(x + 2, floor - 2, 44, 2, Bone[3]);
        canvas.Solid(Disc(V(x + 24, top - 20), 6), Red[2]).Flat(Disc(V(x + 24, top - 20), 2), Gold[4].Lit);
        stage.Light(x + 24, top + 30, 50, 60, Gold, 0.8f);
        return stage;
    }
}
