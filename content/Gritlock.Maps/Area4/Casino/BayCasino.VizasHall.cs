using Gritlock.Maps.Casino;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// Viza's own hall at the top of the casino, where she fights on three floors and her snakes come out of the walls.
public sealed partial class BayCasino
{
    /// <summary>The hall's right wall, where the snake's right hole is; its left one is at x 2757.</summary>
    const int VizaRight = 3232;
    const int VizaLeft = 2688;
    const int VizaCeiling = 80;
    const int Upper = 208;
    const int Middle = 272;

    /// <summary>
    /// Her hall: black lacquer and gold under a ceiling of serpent scales, the carved screens of the side walls that
    /// her snakes break through (the wall sprites of her sheet stand over them), an upper floor at y 208 on the left,
    /// the middle floor at 272 in two parts over a gap from x 2928 to 3024, the lower floor at 336 over the whole
    /// hall with its two alcoves of cover (x 2824 to 2856 and 3096 to 3128), and the dais of her figure.
    /// </summary>
    static void VizasHall(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        int width = VizaRight - VizaLeft;
        canvas.Paint(
            Box(VizaLeft, VizaCeiling, width, Salon - VizaCeiling),
            (x, y) =>
            {
                int u = (x - VizaLeft) % 32;
                int v = (y - VizaCeiling) % 24;
                // Scales of black lacquer, each with a gold rim on its lower edge.
                int row = (y - VizaCeiling) / 24;
                int w = (u + (row % 2) * 16) % 32;
                float dy = v - 12 - MathF.Abs(w - 16) * 0.4f;
                return dy > 6 && dy < 8 ? Gold[1]
                    : dy > 8 ? NightSky[0]
                    : NightSky[1];
            }
        );
        back.Shade(VizaLeft, VizaCeiling, width, 40, tones: 2);
        // Over the hall, which the camera shows when a hunter stands on its upper floor: coffers of black lacquer in
        // gold frames, each with a crimson boss.
        canvas.Paint(
            Box(VizaLeft, 0, width, VizaCeiling),
            (x, y) =>
            {
                int u = (x - VizaLeft) % 40;
                int v = (VizaCeiling - 1 - y) % 40;
                bool frame = u < 3 || v < 3;
                bool boss = Math.Abs(u - 21) + Math.Abs(v - 21) < 4;
                return frame ? Gold[u == 0 || v == 0 ? 3 : 1]
                    : boss ? Red[2]
                    : u < 6 || v < 6 ? NightSky[1]
                    : NightSky[0];
            }
        );
        canvas.Solid(Box(VizaLeft, VizaCeiling, width, 10), Gold[2]).Rect(VizaLeft, VizaCeiling + 9, width, 1, Gold[4]);
        plan.Fill(VizaLeft, VizaRight, 0, VizaCeiling, Tile.Wall);
        // A great coiled serpent in gold across the back wall, behind the floors.
        for (int i = 0; i < 220; i++)
        {
            float t = i / 220f;
            var at = V(2790 + t * 380, 160 + 60 * MathF.Sin(t * MathF.Tau * 1.5f));
            canvas.Flat(Disc(at, 7 - t * 4), Gold[1 + (i / 6) % 2]);
        }
        canvas.Solid(Oval(3180, 160, 10, 7), Gold[3]).Flat(Disc(V(3184, 157), 1.5f), Red[4].Lit);
        back.Light(2980, 200, 220, 120, Red, 0.45f).Light(2980, 320, 260, 60, Gold, 0.4f);
        foreach (int lamp in (int[])[2780, 2980, 3180])
            back.Lustre(lamp, VizaCeiling + 10, drop: 10, size: 0);
        // The side walls: carved screens, a doorway under the left one, the right one solid to the map.
        Screen(canvas, 2700, VizaCeiling + 10, 2752, 292);
        Screen(canvas, 3200, VizaCeiling + 10, VizaRight, Salon);
        plan.Fill(VizaRight, LiftX, 0, Salon, Tile.Wall);
        OuterWall(back, VizaRight, LiftX);
        canvas.Solid(Box(VizaRight, 0, 16, Salon), Gold[1]);

        // The floors, white marble on gold with a crimson runner.
        Landing(plan, 2752, 2832, Upper);
        Landing(plan, 2752, 2928, Middle);
        Landing(plan, 3024, 3216, Middle);
        canvas.Rect(VizaLeft, Salon - 2, width, 2, Red[2]);
        // Her figure's dais, where it stands in its own light.
        canvas.Solid(Oval(3084, Middle - 2, 14, 3), Steel[2]).Flat(Oval(3084, Middle - 3, 10, 1.5f), Teal[4].Lit);
        back.Light(3084, Middle - 20, 30, 40, Teal, 0.5f);
        foreach (int alcove in (int[])[2808, 3080])
        {
            canvas.Solid(Box(alcove, 286, 80, Salon - 286), Wine[0], depth: 2);
            canvas.Paint(Oval(alcove + 40, 286, 40, 14) & Box(alcove, 272, 80, 14), (_, _) => Wine[0]);
            canvas.Rect(alcove - 2, 284, 2, Salon - 284, Gold[3]).Rect(alcove + 80, 284, 2, Salon - 284, Gold[3]);
        }
        plan.Cover(2824, 2872, Salon).Cover(3096, 3144, Salon);

        // The wave she calls below seven tenths of her health comes in smoke, again after a death at her.
        plan.Place([
            Wave(Blade, 2800, Salon),
            Wave(Twins, 3160, Salon),
            Wave(Fedora, 2860, Middle),
            Wave(Dancer, 3100, Middle),
            // On the lower floor the view rises, so that her standing snake is seen whole, head and all, over the
            // floor it coils on.
            CameraLift(VizaLeft, Salon - 46, width, 60, lift: 44),
        ]);
        plan.Arena(
            new()
            {
                Start = new(2780, Salon),
                Wall = new(2682, 0, 64, 338),
                Entrance = new(2656, 0, 1000, 340),
            }
        );
        plan.Then(Move.Enter, 2670, Salon).Then(Move.Boss, 2960, Salon);
    }

    /// <summary>
    /// The thickness of the hall's wall beyond its right screen, which the camera shows through her fight: tall panels
    /// of black lacquer in gold frames under the hall's coffers and its gold band, each with a crimson boss, on a dark
    /// plinth, so that the marble pier of her snake's right hole stands in a wall of the hall's own make.
    /// </summary>
    static void OuterWall(Stage back, int left, int right)
    {
        var canvas = back.Canvas;
        canvas.Paint(
            Box(left, 0, right - left, VizaCeiling),
            (x, y) =>
            {
                int u = (x - VizaLeft) % 40;
                int v = (VizaCeiling - 1 - y) % 40;
                bool boss = Math.Abs(u - 21) + Math.Abs(v - 21) < 4;
                return u < 3 || v < 3 ? Gold[u == 0 || v == 0 ? 3 : 1]
                    : boss ? Red[2]
                    : u < 6 || v < 6 ? NightSky[1]
                    : NightSky[0];
            }
        );
        canvas
            .Solid(Box(left, VizaCeiling, right - left, 10), Gold[2])
            .Rect(left, VizaCeiling + 9, right - left, 1, Gold[4]);
        LacquerWall(back, left, right, VizaCeiling + 10, Salon);
    }

    /// <summary>
    /// A solid wall of the casino's make from a gold band down to a floor: tall panels of black lacquer in gold frames,
    /// each with a crimson boss, on a dark plinth, under a lamp.
    /// </summary>
    static void LacquerWall(Stage back, int left, int right, int band, int floor)
    {
        var canvas = back.Canvas;
        const int Panel = 48;
        int top = band + 8;
        int plinth = floor - 24;
        canvas.Rect(left, band, right - left, floor - band, NightSky[0]);
        for (int x = left + 20; x + Panel - 8 <= right; x += Panel)
        {
            int width = Panel - 8;
            canvas.Solid(Box(x, top, width, plinth - 8 - top), Gold[1], depth: 1);
            canvas.Paint(
                Box(x + 3, top + 3, width - 6, plinth - 14 - top),
                (column, row) => (row - top + column / 3) % 29 == 0 ? NightSky[2] : NightSky[row < top + 40 ? 0 : 1]
            );
            int middle = (top + plinth) / 2;
            canvas.Solid(
                Polygon(
                    x + width / 2,
                    middle - 7,
                    x + width / 2 + 6,
                    middle,
                    x + width / 2,
                    middle + 7,
                    x + width / 2 - 6,
                    middle
                ),
                Red[2]
            );
            canvas.Flat(Disc(V(x + width / 2, middle), 1.5f), Gold[4]);
        }
        canvas
            .Solid(Box(left, plinth, right - left, floor - plinth), Wine[0], depth: 2)
            .Rect(left, plinth, right - left, 2, Gold[3]);
        back.Shade(left, band, right - left, 50, tones: 2);
        back.Light(left + 70, band + 14, 80, 50, Gold, 0.3f);
    }

    static Thing Wave(EnemyKey key, int x, int y) =>
        Runner(key, x, y).OnSignal("bounty", 30, Entrance.InSmoke) with
        {
            notoken = true,
        };

    /// <summary>A carved screen of gold lattice on black, between two x, from a top to a foot.</summary>
    static void Screen(Canvas canvas, int left, int top, int right, int foot)
    {
        canvas.Paint(
            Box(left, top, right - left, foot - top),
            (x, y) =>
            {
                int u = (x - left) % 12;
                int v = (y - top) % 12;
                return u == v || u == 11 - v ? Gold[2]
                    : u < 1 || v < 1 ? Gold[1]
                    : NightSky[0];
            }
        );
        canvas.Rect(left, top, right - left, 2, Gold[4]).Rect(left, foot - 3, right - left, 3, Gold[1]);
    }
}
