using Gritlock.Engine;

namespace Gritlock.Maps.Market;

/// <summary>The syndicate's gunmen in the market, by what they carry.</summary>
static class MarketCrew
{
    public static readonly EnemyKey Blade = Brawler.Alt(5);
    public static readonly EnemyKey Dancer = Brawler.Alt(8);
    public static readonly EnemyKey Twins = TwinMachinePistols.Alt(3);
    public static readonly EnemyKey Dandy = Cautious;
    public static readonly EnemyKey Scope = Sniper;
    public static readonly EnemyKey Magnum = HeavyPistol.Alt(2);
    public static readonly EnemyKey Drum = DrumShotgun;
}

/// <summary>
/// The night market's own scenery: stalls under striped awnings, shophouses with tiled eaves, strings of paper
/// lanterns, decks of planking, the canals and the glass roof of the canal hall.
/// </summary>
static class MarketSights
{
    /// <summary>
    /// A deck of planks on posts, with its edge lit, that can be stood on and jumped up through: a stall's roof, a
    /// loading stage, a gallery.
    /// </summary>
    /// <param name="ground">Where its posts stand, or 0 for a deck hung from a wall.</param>
    public static Plan Deck(this Plan plan, int left, int right, int floor, Ramp wood, int ground = 0, int apart = 64)
    {
        var canvas = plan.Back.Canvas;
        plan.Back.Shade(left, floor + 6, right - left, 18);
        canvas.Slab(left, floor, right - left, 8, wood[3]).Rect(left, floor, right - left, 1, Gold[3]);
        canvas.Rect(left, floor + 1, right - left, 1, wood[4]);
        for (int seam = left + 11; seam < right; seam += 13)
            canvas.Rect(seam, floor + 2, 1, 5, wood[1]);
        canvas.Rect(left, floor + 8, right - left, 2, wood[0]).Rect(left, floor + 5, right - left, 1, Gold[1]);
        for (int post = left + 4; ground > floor && post < right; post += apart)
            plan.Back.Column(post, floor + 9, ground, wood, width: 6);
        return plan.Fill(left, right, floor, floor + 16, Tile.Platform);
    }

    /// <summary>A market stall: a counter of goods under a striped awning on two poles, a lamp hung from its front.</summary>
    public static Stage Stall(this Stage stage, int x, int floor, int width, Ramp stripe, int seed)
    {
        var canvas = stage.Canvas;
        int top = floor - 58;
        canvas
            .Rect(x + 2, top + 10, 3, floor - top - 10, Wood[1])
            .Rect(x + width - 5, top + 10, 3, floor - top - 10, Wood[1]);
        // Goods piled on the counter: fruit, fish on ice, bolts of cloth, by the seed.
        canvas.Solid(Box(x + 4, floor - 22, width - 8, 22), Wood[2]).Rect(x + 4, floor - 22, width - 8, 1, Wood[4]);
        var dice = new Dice(seed);
        for (int item = x + 8; item < x + width - 10; item += dice.Range(5, 9))
        {
            var ramp = (seed % 3) switch
            {
                0 => dice.Range(0, 3) switch
                {
                    0 => Red,
                    1 => Gold,
                    _ => Olive,
                },
                1 => dice.Range(0, 2) == 0 ? Silver : Ice,
                _ => dice.Range(0, 2) == 0 ? Wine : Bone,
            };
            int size = dice.Range(3, 5);
            canvas.Solid(Oval(item, floor - 24 - size / 2, size, size - 1), ramp[2]);
        }
        stage.Awning(x - 4, top, width + 8, stripe);
        stage.HoodLamp(x + width / 2, top + 16, Gold, 3);
        return stage;
    }

    /// <summary>A string of paper lanterns sagging between two points, alternately crimson and gold.</summary>
    public static Stage Lanterns(this Stage stage, int x1, int y1, int x2, int y2, int sag = 16)
    {
        var canvas = stage.Canvas;
        int span = x2 - x1;
        for (int step = 0; step <= span; step++)
        {
            float t = step / (float)span;
            int y = (int)(y1 + (y2 - y1) * t + sag * 4 * t * (1 - t));
            canvas.Rect(x1 + step, y, 1, 1, Asphalt[1]);
            if (step % 22 == 11 && step < span - 6)
            {
                var ramp = step % 44 == 11 ? Red : Gold;
                canvas.Rect(x1 + step, y + 1, 1, 2, Asphalt[1]);
                canvas.Flat(Oval(x1 + step + 0.5f, y + 7, 4, 5), ramp[3].Lit);
                canvas.Rect(x1 + step - 3, y + 7, 7, 1, ramp[1].Lit).Rect(x1 + step - 2, y + 2, 5, 1, Gold[1]);
                canvas.Rect(x1 + step - 2, y + 12, 5, 1, Gold[1]).Rect(x1 + step, y + 13, 1, 3, Red[2]);
                stage.Light(x1 + step, y + 7, 28, 26, ramp, 0.5f);
            }
        }
        return stage;
    }

    /// <summary>The fronts of the quarter: white stucco, cream stone, or old grey brick, chosen by the seed.</summary>
    static readonly (Ramp Wall, Facing Facing, Ramp Trim)[] Fronts =
    [
        (Plaster, Facing.Stucco, Red),
        (Sandstone, Facing.Blocks, Wine),
        (Plaster, Facing.Stucco, Gold),
        (SlateBrick, Facing.Bricks, Red),
    ];

    /// <summary>
    /// A shophouse: a tiled roof with upturned gilt eaves, windows with their shutters or lit paper screens above, a
    /// signboard in the house's colours over the shop, pillars at its corners, and the pipes and boxes of a lived-in
    /// front dressed along it.
    /// </summary>
    public static Stage Shophouse(this Stage stage, int x, int roof, int width, int floor, int seed)
    {
        var canvas = stage.Canvas;
        var (wall, facing, trim) = Fronts[seed % Fronts.Length];
        stage.Wall(x, roof, width, floor - roof, wall, facing);
        stage.Shade(x, roof, width, 20, tones: 2);
        int lowest = floor - 70;
        for (int storey = roof + 26; storey < lowest; storey += 56)
        {
            for (int window = x + 14 + seed % 2 * 8; window < x + width - 30; window += 40)
            {
                float light = Noise.At(window, storey, seed);
                canvas.Solid(Box(window - 2, storey - 2, 26, 34), trim[1]);
                if (light < 0.22f)
                {
                    // Paper screens lit from within, crossed by their lattice.
                    canvas.Paint(
                        Box(window, storey, 22, 30),
                        (column, row) => (column - window) % 6 == 5 || (row - storey) % 8 == 7 ? Wood[1] : Bone[3].Lit
                    );
                    stage.Light(window + 11, storey + 15, 34, 34, Gold, 0.4f);
                }
                else if (light < 0.5f)
                {
                    canvas.Flat(Box(window, storey, 22, 30), Gold[2].Lit).Rect(window + 10, storey, 2, 30, trim[0]);
                    canvas.Rect(window, storey + 14, 22, 2, trim[0]);
                    stage.Light(window + 11, storey + 15, 30, 30, Gold, 0.35f);
                }
                else
                {
                    // Shutters closed against the storm.
                    canvas.Paint(
                        Box(window, storey, 22, 30),
                        (column, row) =>
                            (row - storey) % 3 == 0 ? trim[0]
                            : column - window == 11 ? Asphalt[0]
                            : trim[1]
                    );
                }
                canvas.Slab(window - 3, storey + 31, 28, 3, wall[3]);
            }
            canvas.Rect(x, storey + 38, width, 3, wall[3]).Rect(x, storey + 41, width, 1, wall[0]);
        }
        // The shop's signboard: a crimson board in a gilt frame with the house's fan at either end.
        int board = floor - 64;
        if (width > 120)
        {
            canvas
                .Solid(Box(x + 20, board - 14, width - 40, 14), Red[1])
                .Rect(x + 20, board - 14, width - 40, 1, Gold[3]);
            canvas.Rect(x + 20, board - 1, width - 40, 1, Gold[1]);
            foreach (int end in (int[])[x + 28, x + width - 29])
                canvas
                    .Flat(Disc(V(end + 0.5f, board - 7), 3.5f), Gold[3])
                    .Flat(Disc(V(end + 0.5f, board - 7), 1.5f), Red[2]);
            // A band of gilt lozenges between the fans.
            for (int lozenge = x + 42; lozenge < x + width - 46; lozenge += 10)
                canvas.Flat(
                    Polygon(
                        lozenge,
                        board - 7,
                        lozenge + 4,
                        board - 11,
                        lozenge + 8,
                        board - 7,
                        lozenge + 4,
                        board - 3
                    ),
                    Gold[2]
                );
            canvas.Rect(x + 38, board - 7, width - 80, 1, Gold[1]);
        }
        stage.Dress(x + 14, roof + 20, width - 28, floor, AreaLook.Syndicate, seed, Pieces.Pipes | Pieces.Boxes, 0.6f);
        foreach (int pillar in (int[])[x + 4, x + width - 12])
            canvas.Cylinder(Box(pillar, roof + 12, 8, floor - roof - 12), Red[2]);
        Eaves(stage, x - 10, roof, width + 20);
        return stage;
    }

    /// <summary>Tiled eaves that turn up at both ends, their ridge and tips gilt.</summary>
    public static Stage Eaves(this Stage stage, int x, int y, int width)
    {
        var canvas = stage.Canvas;
        var tiles = Polygon(
            x,
            y - 2,
            x + 12,
            y - 14,
            x + width - 12,
            y - 14,
            x + width,
            y - 2,
            x + width - 6,
            y + 4,
            x + 6,
            y + 4
        );
        canvas.Paint(
            tiles,
            (column, row) =>
                (
                    column % 5 == 0 ? Wine[0]
                    : row < y - 8 ? Wine[2]
                    : Wine[1]
                )
        );
        canvas.Rect(x + 12, y - 16, width - 24, 2, Gold[3]).Rect(x + 6, y + 3, width - 12, 1, Gold[1]);
        canvas.Flat(Polygon(x, y - 2, x - 4, y - 10, x + 4, y - 4), Gold[3]);
        canvas.Flat(Polygon(x + width, y - 2, x + width + 4, y - 10, x + width - 4, y - 4), Gold[3]);
        return stage;
    }

    /// <summary>A glass roof on iron ribs over the canal hall, rain running down its panes.</summary>
    public static Stage GlassRoof(this Stage stage, int x, int y, int width, int depth, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, y, width, depth),
            (column, row) =>
                (column - x) % 48 < 3 || row - y < 3 ? Steel[1]
                : Noise.At(column, row / 3, seed) < 0.05f ? Ice[2].Lit.Faded(0.5f)
                : NightSky[3].Faded(0.6f)
        );
        canvas.Rect(x, y, width, 1, Silver[3]).Rect(x, y + depth - 2, width, 2, Steel[0]);
        return stage;
    }
}
