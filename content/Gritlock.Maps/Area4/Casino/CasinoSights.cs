namespace Gritlock.Maps.Casino;

public static class CasinoMoods
{
    /// <summary>
    /// 4-4: the storm over the bay, the cloud low and wine-dark; but the casino burns with its own light, crimson neon
    /// and gold bulbs by the hundred, and every window of it throws that light out into the slanting rain.
    /// </summary>
    public static readonly Mood Neon = new(NightSky, Gold, Red)
    {
        Horizon = 4,
        Clouds = 0.95f,
        Rain = 0.8f,
        Fog = 0.4f,
        Cast = new(1.0f, 0.88f, 0.96f),
        Shadow = new(124, 98, 116),
    };
}

/// <summary>The casino's own scenery: its marble, its velvet, its gold and its machines, all in the syndicate's colours.</summary>
static class CasinoSights
{
    /// <summary>
    /// A floor slab seen edge on between two rooms: white marble on top, a crimson frieze with gold studs, and a gilt
    /// cornice under it where the ceiling of the room below begins. Solid from its top to its bottom.
    /// </summary>
    public static Plan Slab(this Plan plan, int left, int right, int top, int bottom)
    {
        var canvas = plan.Back.Canvas;
        int width = right - left;
        canvas.Paint(
            Box(left, top, width, bottom - top),
            (x, y) =>
            {
                int down = y - top;
                if (down < 2)
                    return Bone[4];
                if (down < 7)
                    return Bone[(x / 32 + down) % 5 == 0 ? 2 : 3];
                if (y >= bottom - 8)
                    return Gold[
                        y >= bottom - 3 ? 1
                        : (x & 7) < 2 ? 3
                        : 2
                    ];
                int u = (x - left) % 40;
                bool stud = u == 20 && (y - top) % 12 == 6;
                return stud ? Gold[4]
                    : (y - top) % 12 == 0 ? Wine[0]
                    : Wine[u < 3 ? 0 : 1];
            }
        );
        canvas.Rect(left, top + 7, width, 1, Gold[2]);
        return plan.Fill(left, right, top, bottom, Tile.Wall);
    }

    /// <summary>
    /// A room of the casino: walls of crimson damask over a dark wainscot, a gilt rail at hand height, a ceiling band
    /// of gold coffers and, every so often, a white marble pilaster.
    /// </summary>
    public static Stage Salon(this Stage stage, int left, int right, int ceiling, int floor, Ramp damask, int seed)
    {
        var canvas = stage.Canvas;
        int width = right - left;
        canvas.Paint(
            Box(left, ceiling, width, floor - ceiling),
            (x, y) =>
            {
                int u = (x - left + seed * 7) % 24;
                int v = (y - ceiling) % 32;
                // A lozenge of the damask, each a little darker at its heart.
                int d = Math.Abs(u - 12) + Math.Abs(v - 16);
                int tone =
                    d < 5 ? 0
                    : d < 12 ? 1
                    : 2;
                if ((d == 12 || d == 5) && ((x + y) & 1) == 0)
                    tone = 3;
                return damask[tone];
            }
        );
        stage.Shade(left, ceiling, width, 40, tones: 2);
        // The wainscot: dark lacquer panels with gold lines, under a rail.
        int wainscot = Math.Min(44, (floor - ceiling) / 3);
        canvas.Rect(left, floor - wainscot, width, wainscot, Wine[0]);
        for (int panel = left + 4; panel < right - 20; panel += 32)
            canvas
                .Slab(panel, floor - wainscot + 8, 26, wainscot - 14, Wine[1])
                .Rect(panel + 2, floor - wainscot + 10, 22, 1, Gold[1]);
        canvas.Slab(left, floor - wainscot - 3, width, 4, Gold[2]).Rect(left, floor - wainscot - 3, width, 1, Gold[4]);
        // The coffered band under the ceiling.
        canvas.Paint(
            Box(left, ceiling, width, 12),
            (x, y) =>
                (x - left) % 20 < 2 || y - ceiling < 2 ? Gold[1]
                : (x - left) % 20 < 4 ? Gold[3]
                : Gold[2]
        );
        canvas.Rect(left, ceiling + 12, width, 2, Gold[0]);
        for (int pilaster = left + 56 + seed % 3 * 16; pilaster < right - 40; pilaster += 176)
            Pilaster(canvas, pilaster, ceiling + 14, floor - wainscot - 3);
        stage.Dry(left, ceiling, width, floor - ceiling);
        return stage.Faced(new Face(left, ceiling, right, floor, damask, Facing.Wallpaper, Inside: true));
    }

    /// <summary>A fluted white marble pilaster with a gilt capital and base.</summary>
    static void Pilaster(Canvas canvas, int x, int top, int foot)
    {
        canvas.Paint(
            Box(x - 7, top + 8, 14, foot - top - 12),
            (column, _) =>
                (column - x + 7) switch
                {
                    0 => Bone[1],
                    13 => Bone[0],
                    int u when u % 4 == 2 => Bone[2],
                    _ => Bone[3],
                }
        );
        canvas.Solid(Box(x - 10, top, 20, 8), Gold[2]).Rect(x - 10, top, 20, 1, Gold[4]);
        canvas.Solid(Box(x - 9, foot - 5, 18, 5), Gold[1]);
    }

    /// <summary>A crystal chandelier on a gold chain, its candles lit, and the warm pool of light it throws.</summary>
    public static Stage Lustre(this Stage stage, int x, int ceiling, int drop = 18, int size = 1)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, ceiling, 1, drop, Gold[2]);
        int y = ceiling + drop;
        int half = 12 + 6 * size;
        canvas.Solid(Oval(x + 0.5f, y + 4, half, 4), Gold[2]).Rect(x - half + 2, y + 2, 2 * half - 4, 1, Gold[4]);
        canvas.Solid(Polygon(x - 4, y + 7, x + 5, y + 7, x + 0.5f, y + 16 + 3 * size), Gold[1]);
        // Drops of crystal in a fringe, each catching the flames.
        for (int drip = x - half + 2; drip <= x + half - 2; drip += 3)
        {
            int hang = 3 + (drip * 7 & 3) + (Math.Abs(drip - x) < half / 2 ? 3 : 0);
            canvas.Rect(drip, y + 8, 1, hang, Ice[3]).Rect(drip, y + 8 + hang, 1, 1, Bone[4].Lit);
        }
        for (int candle = x - half + 3; candle <= x + half - 3; candle += 5)
            canvas.Rect(candle, y - 1, 1, 3, Bone[4]).Flat(Oval(candle + 0.5f, y - 3, 1, 2), Flame[4].Lit);
        return stage.Light(x, y + 20, 90 + 30 * size, 150, Gold, 0.8f);
    }

    /// <summary>A velvet drape gathered to one side by a gold cord, from its pelmet down to the floor.</summary>
    public static Stage Drape(this Stage stage, int x, int top, int floor, int width = 22, Ramp? cloth = null)
    {
        var velvet = cloth ?? Red;
        var canvas = stage.Canvas;
        int tie = top + (floor - top) * 5 / 9;
        canvas.Paint(
            Polygon(x, top, x + width, top, x + width * 0.4f, tie, x + width * 0.6f, floor, x, floor),
            (column, y) =>
            {
                float fold = MathF.Sin((column - x) * 0.7f + (y - top) * 0.02f);
                return velvet[
                    fold > 0.5f ? 3
                    : fold > -0.3f ? 2
                    : 1
                ];
            }
        );
        canvas.Rect(x, tie - 1, (int)(width * 0.5f), 3, Gold[3]).Flat(Disc(V(x + width * 0.5f, tie + 3), 2), Gold[4]);
        canvas.Slab(x - 2, top - 4, width + 6, 6, Gold[2]);
        return stage;
    }

    /// <summary>
    /// A window of the casino's long glass front onto the boulevard. The glass is left clear, so that the traffic and
    /// the city behind show through; only its gold mullions and a faint sheen are drawn. The road shows from `road`
    /// to the sill, the wainscot under it.
    /// </summary>
    public static Stage GlassBay(this Stage stage, int left, int top, int width, int road, int sill)
    {
        var canvas = stage.Canvas;
        canvas.Erase(Box(left, top + 8, width, road - top - 8));
        canvas.Erase(Oval(left + width / 2f, top + 8, width / 2f, 10) & Box(left, top - 2, width, 10));
        Road(canvas, left, road, width, sill - road);
        canvas.Paint(
            Box(left, top, width, road - top),
            (x, y) => ((x + y) % 23 < 2 && y < top + (road - top) / 2) ? Ice[3].Faded(0.25f) : canvas[x, y]
        );
        for (int mullion = left + width / 3; mullion < left + width - 4; mullion += width / 3)
            canvas.Rect(mullion - 1, top + 4, 2, road - top - 4, Gold[1]);
        canvas.Rect(left, top + (road - top) / 3, width, 2, Gold[1]);
        // The frame round it, and the deep sill.
        canvas
            .Slab(left - 3, top - 4, 3, sill - top + 4, Gold[2])
            .Slab(left + width, top - 4, 3, sill - top + 4, Gold[2]);
        canvas.Slab(left - 6, sill - 2, width + 12, 5, Bone[3]).Rect(left - 6, sill - 2, width + 12, 1, Bone[4]);
        return stage;
    }

    /// <summary>A strip of wet boulevard seen beyond the glass, its kerb and the lamps' streaks in it.</summary>
    static void Road(Canvas canvas, int left, int top, int width, int height)
    {
        canvas.Paint(
            Box(left, top, width, height),
            (x, y) =>
            {
                int down = y - top;
                // The far kerb that the wheels run along, the lane's dashes, and the lamps mirrored in the wet.
                if (down < 2)
                    return Concrete[down == 0 ? 3 : 2];
                if (down == height / 2 && x % 32 < 14)
                    return Bone[2];
                bool streak = (x * 5 + (x >> 3) * 11) % 37 < 3 && down > 3;
                return streak ? (x % 3 == 0 ? Red[2] : Gold[2]).Lit.Faded(0.6f)
                    : down == height - 3 ? Concrete[3]
                    : down > height - 3 ? Concrete[1]
                    : Asphalt[down < 5 ? 2 : 1];
            }
        );
    }

    /// <summary>The near lane of the boulevard outside, under the sky: wet asphalt to a kerb and the pavement.</summary>
    public static Stage Boulevard(this Stage stage, int left, int right, int road, int floor)
    {
        Road(stage.Canvas, left, road, right - left, floor - road);
        return stage;
    }

    /// <summary>
    /// A bank of slot machines against the wall: tall cabinets in white and gold with crimson trim, each with its
    /// lit reels and a topper lamp. They stand on the floor and come to about a hunter's shoulder.
    /// </summary>
    public static Stage SlotBank(this Stage stage, int x, int floor, int count, int seed)
    {
        var canvas = stage.Canvas;
        for (int i = 0; i < count; i++)
        {
            int left = x + i * 22;
            var trim =
                (seed + i) % 3 == 0 ? Red
                : (seed + i) % 3 == 1 ? Gold
                : Wine;
            canvas.Solid(RoundBox(left, floor - 40, 20, 40, 2), Bone[2], depth: 2);
            canvas.Rect(left + 1, floor - 40, 18, 2, trim[3]).Rect(left, floor - 8, 20, 8, trim[1]);
            // The reels behind their glass, three symbols lit.
            canvas.Solid(Box(left + 3, floor - 31, 14, 10), Asphalt[0], shadow: false);
            for (int reel = 0; reel < 3; reel++)
            {
                var ink = ((seed * 3 + i + reel) % 4) switch
                {
                    0 => Red[4],
                    1 => Gold[4],
                    2 => Bone[4],
                    _ => Red[3],
                };
                canvas
                    .Rect(left + 4 + reel * 5, floor - 30, 3, 8, Bone[4].Lit)
                    .Rect(left + 5 + reel * 5, floor - 28, 1, 3, ink.Lit);
            }
            canvas.Rect(left + 3, floor - 19, 14, 2, Gold[3]).Rect(left + 17, floor - 26, 2, 9, Steel[3]);
            canvas.Flat(Disc(V(left + 18, floor - 27), 1.5f), Red[4].Lit);
            // The topper: a lamp that flashes when a machine pays out.
            canvas
                .Solid(RoundBox(left + 4, floor - 47, 12, 7, 3), trim[2])
                .Flat(Oval(left + 10, floor - 44, 4, 2), trim[4].Lit);
            stage.Light(left + 10, floor - 30, 18, 22, (seed + i) % 2 == 0 ? Gold : Red, 0.35f);
        }
        return stage;
    }

    /// <summary>A card table in crimson baize with a gold rim, its cards and chips laid out, on a lacquered pedestal.</summary>
    public static Stage CardTable(this Stage stage, int x, int floor, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 5, floor - 18, 10, 18), Wine[1]).Solid(Box(x - 14, floor - 3, 28, 3), Gold[1]);
        canvas.Solid(Oval(x, floor - 21, 34, 5), Red[2], depth: 2).Rect(x - 34, floor - 20, 68, 1, Gold[3]);
        canvas.Flat(Oval(x, floor - 22, 30, 3), Red[3]);
        for (int card = 0; card < 4; card++)
            canvas.Rect(x - 20 + card * 11 + seed % 3, floor - 24, 4, 2, Bone[4]);
        for (int chip = 0; chip < 3; chip++)
            canvas.Rect(x + 10 + chip * 4, floor - 25 - chip % 2, 3, 2 + chip % 2, chip == 1 ? Gold[4] : Bone[3]);
        canvas.Flat(Oval(x, floor - 1, 30, 2), Wine[0]);
        stage.Light(x, floor - 60, 50, 50, Gold, 0.4f);
        // A shaded lamp low over the baize.
        canvas.Solid(Polygon(x - 12, floor - 64, x + 12, floor - 64, x + 8, floor - 72, x - 8, floor - 72), Gold[2]);
        canvas.Rect(x - 11, floor - 64, 22, 1, Gold[4].Lit);
        return stage;
    }

    /// <summary>A roulette wheel on its table, the wheel's pockets in crimson and white under a gold rim.</summary>
    public static Stage Roulette(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 40, floor - 20, 80, 20), Wine[1], depth: 2).Rect(x - 40, floor - 20, 80, 2, Gold[3]);
        canvas.Solid(Oval(x - 18, floor - 24, 16, 5), Gold[2]);
        for (int pocket = 0; pocket < 12; pocket++)
            canvas.Rect(x - 30 + pocket * 2, floor - 25, 2, 2, pocket % 2 == 0 ? Red[3] : Bone[3]);
        canvas.Flat(Disc(V(x - 18, floor - 27), 2), Gold[4]).Rect(x - 18, floor - 33, 1, 6, Gold[3]);
        canvas.Paint(Box(x + 2, floor - 23, 34, 3), (px, _) => px % 4 < 2 ? Red[3] : Bone[2]);
        stage.Light(x, floor - 40, 60, 40, Gold, 0.3f);
        return stage;
    }

    /// <summary>A gilt-framed mirror panel, the room's light lying across it in two pale bars.</summary>
    public static Stage Mirror(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 3, y - 3, width + 6, height + 6), Gold[2], depth: 2);
        canvas.Paint(
            Box(x, y, width, height),
            (px, py) =>
            {
                int band = (px - x + (py - y) / 2) % 40;
                return band < 5 ? Ice[3]
                    : band < 8 ? Ice[2]
                    : NightSky[2];
            }
        );
        canvas.Rect(x, y, width, 1, Gold[4]);
        return stage;
    }

    /// <summary>A sign in gold bulbs on a crimson board, its bulbs alternately lit: the casino's chasers.</summary>
    public static Stage Chasers(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, y, width, height), Wine[1], depth: 2);
        for (int bulb = x + 3; bulb < x + width - 2; bulb += 5)
        {
            canvas.Flat(Disc(V(bulb + 0.5f, y + 2.5f), 1.2f), (bulb / 5 % 2 == 0 ? Gold[4] : Bone[4]).Lit);
            canvas.Flat(Disc(V(bulb + 0.5f, y + height - 2.5f), 1.2f), (bulb / 5 % 2 == 1 ? Gold[4] : Bone[4]).Lit);
        }
        stage.Light(x + width / 2, y + height / 2, width / 2 + 20, height + 30, Gold, 0.6f);
        return stage;
    }

    /// <summary>
    /// The casino's pylon over the forecourt: a gilt mast carrying a crimson shield rimmed with chasing bulbs, a white
    /// serpent coiled in neon about a pair of gold dice on it, and a crown on top. It bears no word, only the house's
    /// sign, so nothing is lettered over the hunters.
    /// </summary>
    public static Stage HouseSign(this Stage stage, int x, int floor, int top)
    {
        var canvas = stage.Canvas;
        int board = top + 14;
        const int Half = 34;
        const int Height = 78;
        canvas.Solid(Box(x - 4, board + Height, 8, floor - board - Height), Gold[1], depth: 2);
        canvas.Rect(x - 4, board + Height, 2, floor - board - Height, Gold[3]);
        canvas.Solid(Box(x - 10, floor - 10, 20, 10), Bone[2], depth: 2);
        var shield = Polygon(
            x - Half,
            board,
            x + Half,
            board,
            x + Half,
            board + Height - 24,
            x,
            board + Height,
            x - Half,
            board + Height - 24
        );
        canvas.Solid(shield, Wine[1], depth: 3);
        canvas.Paint(shield, (px, py) => (py - board) % 6 == 0 ? Wine[0] : canvas[px, py]);
        // The bulbs round the rim, alternately gold and white.
        int bulb = 0;
        foreach (var (px, py) in shield.Pixels())
        {
            bool rim =
                !shield.Has(px - 3, py)
                || !shield.Has(px + 3, py)
                || !shield.Has(px, py - 3)
                || !shield.Has(px, py + 3);
            if (rim && (px + py) % 5 == 0 && bulb++ % 2 == 0)
                canvas.Rect(px, py, 1, 1, ((px / 5) % 2 == 0 ? Gold[4] : Bone[4]).Lit);
        }
        // The dice, and the serpent coiled round them, its head raised.
        canvas
            .Solid(RoundBox(x - 14, board + 26, 14, 14, 2), Gold[3], depth: 2)
            .Solid(RoundBox(x + 1, board + 30, 13, 13, 2), Gold[2], depth: 2);
        canvas
            .Flat(Disc(V(x - 7, board + 33), 1.2f), Wine[0])
            .Flat(Disc(V(x + 5, board + 34), 1), Wine[0])
            .Flat(Disc(V(x + 10, board + 39), 1), Wine[0]);
        for (int i = 0; i < 90; i++)
        {
            float t = i / 90f;
            float angle = t * MathF.Tau * 1.25f;
            var at = V(x + MathF.Cos(angle) * (22 - t * 6), board + 36 + MathF.Sin(angle) * (14 - t * 4) - t * 14);
            canvas.Flat(Disc(at, 1.6f), (i % 7 == 0 ? Red[4] : Bone[4]).Lit);
        }
        canvas.Solid(Oval(x + 14, board + 14, 4, 3), Bone[4]).Flat(Disc(V(x + 15, board + 13), 0.8f), Red[4].Lit);
        // The crown.
        canvas.Solid(
            Polygon(
                x - 16,
                board - 2,
                x + 16,
                board - 2,
                x + 18,
                board - 16,
                x + 8,
                board - 8,
                x,
                board - 20,
                x - 8,
                board - 8,
                x - 18,
                board - 16
            ),
            Gold[2],
            depth: 2
        );
        foreach (int point in (int[])[-18, 0, 18])
            canvas.Flat(Disc(V(x + point, board - 16 - (point == 0 ? 4 : 0)), 1.6f), Red[4].Lit);
        stage.Light(x, board + 36, 70, 80, Red, 0.8f).Light(x, board + 30, 50, 50, Gold, 0.5f);
        return stage;
    }

    /// <summary>A stanchion of polished brass with a velvet rope sagging to the next.</summary>
    public static Stage Ropes(this Stage stage, int x, int floor, int count, int apart = 40)
    {
        var canvas = stage.Canvas;
        for (int i = 0; i < count; i++)
        {
            int post = x + i * apart;
            canvas
                .Solid(Box(post - 1, floor - 22, 3, 22), Gold[3])
                .Flat(Disc(V(post + 0.5f, floor - 23), 2.5f), Gold[4]);
            canvas.Solid(Oval(post + 0.5f, floor - 1, 5, 1.5f), Gold[1]);
            if (i == count - 1)
                continue;
            for (int run = 2; run < apart - 1; run++)
            {
                float t = run / (float)apart;
                canvas.Rect(post + run, floor - 20 + (int)(10 * 4 * t * (1 - t)), 1, 2, Red[2]);
            }
        }
        return stage;
    }

    /// <summary>A tall palm in a gilt urn, its fronds drooping in the rain.</summary>
    public static Stage Palm(this Stage stage, int x, int floor, int height = 80)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Polygon(x - 9, floor, x + 9, floor, x + 12, floor - 18, x - 12, floor - 18), Gold[2], depth: 2);
        canvas.Rect(x - 12, floor - 18, 24, 2, Gold[4]);
        for (int ring = floor - 20; ring > floor - height; ring -= 4)
            canvas.Rect(x - 2 + (floor - ring) / 30, ring, 4, 3, Wood[ring % 8 == 0 ? 1 : 2]);
        int crown = floor - height;
        int sway = height / 30;
        foreach (float degrees in (float[])[-160, -130, -100, -70, -40, -15, 200])
        {
            float rad = degrees * MathF.PI / 180;
            for (int leaf = 0; leaf < 34; leaf++)
            {
                float t = leaf / 34f;
                var at = V(x + sway + MathF.Cos(rad) * leaf, crown + MathF.Sin(rad) * leaf * 0.55f + t * t * 18);
                canvas.Flat(Disc(at, 2.6f - 2 * t), Olive[leaf % 5 == 0 ? 1 : 2]);
            }
        }
        return stage;
    }

    /// <summary>A crimson curtain across a doorway, on the front layer, with one edge caught up on a gold tassel.</summary>
    public static Stage Curtain(this Stage stage, int x, int top, int width, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, top, width, floor - top),
            (px, py) =>
            {
                float fold = MathF.Sin((px - x) * 0.55f + (py - top) * 0.015f);
                return Red[
                    fold > 0.55f ? 3
                    : fold > -0.2f ? 2
                    : 1
                ];
            }
        );
        canvas.Slab(x - 3, top - 6, width + 6, 7, Gold[2]).Rect(x - 3, top - 6, width + 6, 1, Gold[4]);
        canvas
            .Rect(x + width - 4, top + (floor - top) / 2, 2, 10, Gold[3])
            .Flat(Disc(V(x + width - 3, top + (floor - top) / 2 + 12), 2), Gold[4]);
        return stage;
    }
}
