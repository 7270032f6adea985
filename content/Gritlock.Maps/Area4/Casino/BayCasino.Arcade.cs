using Gritlock.Maps.Casino;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// The arcade where Viza rides, the stair up from its west end, the high rollers' salon and her own hall.
public sealed partial class BayCasino
{
    const int Hall = 640;
    const int StairLeft = 1248;
    const int StairRight = 1376;
    const int Salon = 336;
    const int SalonCeiling = 144;

    /// <summary>The showroom behind the glass front, where the bike waits: the pane the code breaks, and its transom.</summary>
    const int GlassLeft = 2550;
    const int GlassRight = 2650;
    const int GlassTop = 512;
    const int GlassBottom = 614;
    const int ShowroomTop = 440;

    /// <summary>
    /// The arcade: a long dark hall of neon over a carpet of gold stars, where the code stands its twenty machines on
    /// the floor at y 640 (their tiles on row 37, which is left empty here) and, at the hall's right end, empties and
    /// then shuts the column at x 2640 behind the hunters. The showroom's glass front stands in the back wall there.
    /// </summary>
    static void Arcade(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        canvas.Paint(
            Box(StairRight, GalleryCeiling, CorridorLeft - StairRight, Hall - GalleryCeiling),
            (x, y) =>
            {
                int v = y - GalleryCeiling;
                // Dark lacquer panels, and the glow of the machines rising up the wall behind them.
                bool seam = (x - StairRight) % 96 < 2;
                int glow =
                    v > 150 ? 2
                    : v > 120 ? 1
                    : 0;
                return seam ? NightSky[0] : NightSky[1 + glow / 2] + (glow == 1 && (x + y) % 3 == 0 ? 1 : 0);
            }
        );
        back.Shade(StairRight, GalleryCeiling, CorridorLeft - StairRight, 30, tones: 1);
        // Tubes along the hall in crimson and gold, and between them the signs of the games, in shapes, not words.
        back.Neon(Box(StairRight, GalleryCeiling + 12, CorridorLeft - StairRight, 2), Red, 0.7f);
        back.Neon(Box(StairRight, Hall - 82, CorridorLeft - StairRight, 1), Gold, 0.5f);
        for (int sign = 1440; sign < GlassLeft - 60; sign += 176)
        {
            GameSign(back, sign, 500, sign / 176 % 4);
            // Between the signs, pairs of upright tubes and a fan of light thrown up the wall.
            int tube = sign + 88;
            if (tube < GlassLeft - 30)
            {
                back.Neon(Box(tube - 6, 470, 2, 96), sign / 176 % 2 == 0 ? Red : Gold, 0.6f);
                back.Neon(Box(tube + 4, 470, 2, 96), sign / 176 % 2 == 0 ? Gold : Red, 0.6f);
                back.Light(tube, 540, 40, 90, Violet, 0.4f);
            }
        }
        back.Chasers(StairRight + 8, GalleryCeiling + 18, 2540 - StairRight, 8);
        canvas.Rect(StairRight, Hall - 4, CorridorLeft - StairRight, 4, Wine[0]);
        Showroom(back);
        // The lintel over the hall's right end, down to the column's top.
        plan.Fill(2560, CorridorLeft, GalleryCeiling, 480, Tile.Wall);
        canvas.Solid(Box(2560, GalleryCeiling, CorridorLeft - 2560, 480 - GalleryCeiling), Gold[1], depth: 2);
        canvas.Paint(
            Box(2564, GalleryCeiling + 6, CorridorLeft - 2568, 480 - GalleryCeiling - 12),
            (x, y) =>
                (x - 2564) % 12 == (y - GalleryCeiling) % 12 || (x - 2564) % 12 == 11 - (y - GalleryCeiling) % 12
                    ? Gold[3]
                    : Gold[0]
        );
        canvas
            .Rect(2560, 476, CorridorLeft - 2560, 4, Gold[3])
            .Rect(2560, GalleryCeiling, CorridorLeft - 2560, 2, Gold[4]);
        canvas.Solid(Box(CorridorLeft - 8, 480, 8, Corridor - 480), Gold[2]);
        plan.Slab(StairRight, CorridorLeft, Salon, GalleryCeiling);

        plan.Place([
            Runner(Blade, 1620, Hall).Ambush(1840, 30, Entrance.FromInFront),
            Runner(Twins, 1440, Hall).Ambush(1700, 60, Entrance.FromInFront),
            Runner(Dancer, 1400, Hall).Ambush(1620, 90, Entrance.FromInFront),
            Runner(Fedora, 1300, Hall).Ambush(1560, 40, Entrance.FromInFront),
        ]);
        plan.InStory(Runner(Torch, 1280, Hall).Ambush(1520, 120, Entrance.FromInFront));
        plan.InArcade([
            .. Loot(2, 2060, Hall, 4),
            Runner(Drum, 1320, Hall).Ambush(1600, 70, Entrance.FromInFront),
            Runner(Blade, 2060, Hall).Ambush(2300, 40, Entrance.FromInFront),
            Runner(Twins, 1880, Hall).Ambush(2100, 80, Entrance.FromInFront),
        ]);
        // Down into the arcade, past the column, to the glass where she wakes; she rides away from the hunters, who
        // follow her to the hall's west end.
        plan.Then(Move.Run, 2630, Hall).Then(Move.Run, 2500, Hall).Then(Move.Fight, 2460, Hall);
        plan.Then(Move.Run, 2050, Hall).Then(Move.Fight, 1860, Hall).Then(Move.Fight, 1620, Hall);
        plan.Then(Move.Fight, 1420, Hall);
    }

    /// <summary>
    /// The showroom seen through the glass front: a dark room in crimson under two spotlights, the bike's turntable
    /// on its floor. The pane over x 2550 to 2650, y 512 to 614 is the one that bursts; the transom over it stays.
    /// </summary>
    static void Showroom(Stage back)
    {
        var canvas = back.Canvas;
        int width = GlassRight - GlassLeft;
        canvas.Paint(
            Box(GlassLeft, ShowroomTop, width, GlassBottom - ShowroomTop),
            (x, y) =>
            {
                float fromMiddle = MathF.Abs(x - (GlassLeft + width / 2f)) / (width / 2f);
                float down = (y - ShowroomTop) / (float)(GlassBottom - ShowroomTop);
                int tone = Math.Clamp((int)(3 - fromMiddle * 2.5f - (1 - down) * 1.2f), 0, 3);
                return Wine[tone];
            }
        );
        // The turntable under her bike, and the spotlights' cones down onto it.
        canvas.Solid(Oval(GlassLeft + width / 2f, GlassBottom - 6, 40, 5), Bone[2], depth: 2);
        canvas.Rect(GlassLeft + 12, GlassBottom - 7, width - 24, 1, Gold[4].Lit);
        foreach (int lamp in (int[])[GlassLeft + 20, GlassRight - 20])
            canvas
                .Solid(Box(lamp - 4, ShowroomTop + 2, 8, 6), Steel[2])
                .Flat(Box(lamp - 3, ShowroomTop + 8, 6, 1), Bone[4].Lit);
        back.Light(GlassLeft + width / 2, GlassBottom - 40, 60, 90, Bone, 0.7f);
        // The glass: faint sheen in long diagonal strokes, the transom's bar, and the gilt frame.
        canvas.Paint(
            Box(GlassLeft, ShowroomTop, width, GlassTop - ShowroomTop)
                | Box(GlassLeft, GlassTop, 6, GlassBottom - GlassTop),
            (x, y) => (x - y + 3000) % 29 < 2 ? Ice[3].Faded(0.35f) : canvas[x, y]
        );
        canvas
            .Slab(GlassLeft - 4, ShowroomTop - 4, width + 8, 4, Gold[2])
            .Slab(GlassLeft - 4, GlassTop - 4, width + 8, 4, Gold[2]);
        canvas
            .Slab(GlassLeft - 4, ShowroomTop, 4, GlassBottom - ShowroomTop, Gold[2])
            .Slab(GlassRight, ShowroomTop, 4, GlassBottom - ShowroomTop, Gold[2]);
        canvas.Slab(GlassLeft - 6, GlassBottom, width + 12, 4, Bone[3]);
    }

    /// <summary>The neon sign of a game on the arcade's wall: a star, a pair of dice, a cherry or a crown.</summary>
    static void GameSign(Stage back, int x, int y, int kind)
    {
        back.Canvas.Solid(RoundBox(x - 26, y - 4, 52, 40, 6), NightSky[0], depth: 2);
        var tube = Gold;
        Form shape = kind switch
        {
            0 => Polygon(
                x,
                y,
                x + 6,
                y + 12,
                x + 18,
                y + 12,
                x + 8,
                y + 20,
                x + 12,
                y + 32,
                x,
                y + 24,
                x - 12,
                y + 32,
                x - 8,
                y + 20,
                x - 18,
                y + 12,
                x - 6,
                y + 12
            ),
            1 => RoundBox(x - 18, y + 6, 16, 16, 3) | RoundBox(x + 2, y + 10, 16, 16, 3),
            2 => Disc(V(x - 7, y + 24), 7) | Disc(V(x + 8, y + 22), 7),
            _ => Polygon(
                x - 16,
                y + 30,
                x + 16,
                y + 30,
                x + 18,
                y + 8,
                x + 8,
                y + 18,
                x,
                y + 2,
                x - 8,
                y + 18,
                x - 18,
                y + 8
            ),
        };
        if (kind == 1 || kind == 2)
            tube = Red;
        var canvas = back.Canvas;
        canvas.Flat(shape, NightSky[1]);
        // Only the shape's rim is tube.
        foreach (var (px, py) in shape.Pixels())
        {
            if (!shape.Has(px + 2, py) || !shape.Has(px - 2, py) || !shape.Has(px, py + 2) || !shape.Has(px, py - 2))
                canvas.Rect(px, py, 1, 1, tube[4].Lit);
        }
        if (kind == 1)
            canvas.Rect(x - 11, y + 13, 2, 2, Bone[4].Lit).Rect(x + 9, y + 17, 2, 2, Bone[4].Lit);
        if (kind == 2)
            canvas.Line(V(x - 7, y + 17), V(x + 2, y + 4), Olive[3]).Line(V(x + 8, y + 15), V(x + 2, y + 4), Olive[3]);
        back.Light(x, y + 16, 50, 50, tube, 0.6f);
    }

    /// <summary>
    /// The stair from the arcade's west end up to the salon: four marble landings over one another in a tall hall.
    /// </summary>
    static void Stair(Plan plan)
    {
        var back = plan.Back;
        back.Salon(StairLeft, StairRight, SalonCeiling, Hall, Wine, seed: 5);
        back.Lustre(1312, SalonCeiling + 14, drop: 40, size: 1);
        foreach (int floor in (int[])[576, 512, 448, 384])
            Landing(plan, StairLeft, StairRight, floor);
        plan.Fill(StairLeft, StairRight, 0, SalonCeiling, Tile.Wall);
        plan.Then(Move.Run, 1330, Hall)
            .Then(Move.Jump, 1310, 576)
            .Then(Move.Jump, 1320, 512)
            .Then(Move.Jump, 1310, 448);
        plan.Then(Move.Jump, 1340, 384).Then(Move.Jump, 1400, Salon);
    }

    /// <summary>
    /// The salon's bar against the back wall: a marble counter with a gold rail, and behind it shelves of bottles lit
    /// from below under a crimson canopy.
    /// </summary>
    static void Bar(Stage back, int x, int floor)
    {
        var canvas = back.Canvas;
        const int Width = 120;
        canvas.Solid(Box(x, 176, Width, floor - 176 - 40), Wine[0], depth: 2);
        canvas.Solid(Polygon(x - 8, 176, x + Width + 8, 176, x + Width, 166, x, 166), Red[2], depth: 2);
        canvas.Rect(x - 8, 176, Width + 16, 2, Gold[3]);
        for (int shelf = 200; shelf < floor - 50; shelf += 24)
        {
            canvas.Rect(x + 4, shelf, Width - 8, 2, Gold[2]);
            for (int bottle = x + 8; bottle < x + Width - 8; bottle += 7)
            {
                var glass = ((bottle / 7 + shelf / 24) % 4) switch
                {
                    0 => Olive,
                    1 => Gold,
                    2 => Red,
                    _ => Ice,
                };
                int tall = 8 + (bottle * 3 + shelf) % 5;
                canvas
                    .Solid(Box(bottle, shelf - tall, 4, tall), glass[2])
                    .Rect(bottle + 1, shelf - tall - 3, 2, 3, glass[1]);
                canvas.Rect(bottle, shelf - tall + 2, 1, tall - 3, glass[4].Lit);
            }
        }
        back.Light(x + Width / 2, 230, Width / 2 + 20, 60, Gold, 0.6f);
        canvas
            .Solid(Box(x - 10, floor - 40, Width + 20, 40), Bone[2], depth: 2)
            .Rect(x - 10, floor - 40, Width + 20, 2, Bone[4]);
        canvas.Rect(x - 10, floor - 30, Width + 20, 2, Gold[3]).Rect(x - 10, floor - 4, Width + 20, 4, Wine[1]);
    }

    /// <summary>
    /// The high rollers' salon over the arcade: damask, mirrors and chandeliers, card tables where the syndicate's own
    /// play; its right end is the way into Viza's hall.
    /// </summary>
    static void HighRollers(Plan plan)
    {
        var back = plan.Back;
        back.Salon(StairRight, VizaLeft, SalonCeiling, Salon, Wine, seed: 6);
        plan.Fill(StairRight, VizaLeft, 0, SalonCeiling, Tile.Wall);
        // Mirrors of three widths between the chandeliers, and the bar where the salon's middle mirror would be.
        int[] widths = [56, 40, 72];
        for (int mirror = 1460, i = 0; mirror < 2600; mirror += 240, i++)
        {
            if (i == 2)
                Bar(back, mirror - 30, Salon);
            else
                back.Mirror(mirror + (56 - widths[i % 3]) / 2, 190, widths[i % 3], 70 - i % 2 * 12);
            back.Lustre(mirror + 120, SalonCeiling + 14, drop: 12 + i % 3 * 6, size: 1 + i % 2);
        }
        back.CardTable(1620, Salon, seed: 3).CardTable(1880, Salon, seed: 5).Roulette(2140, Salon);
        back.CardTable(2380, Salon, seed: 6).Palm(1530, Salon, 70).Palm(2560, Salon, 76);
        back.Canvas.Rect(StairRight, Salon - 2, VizaLeft - StairRight, 2, Red[2]);

        plan.Place([
            Checkpoint(1470, Salon),
            Runner(Duellist, 1700, Salon).Ambush(1540, 30),
            Runner(Blade, 1780, Salon).Ambush(1580, 60),
            Hider(Fedora, 1940, Salon),
            Runner(Twins, 2060, Salon).Ambush(1860, 40),
            Runner(Drum, 2200, Salon).Ambush(1980, 80),
            Runner(Dancer, 2300, Salon).Ambush(2100, 30),
            Runner(Torch, 2460, Salon).Ambush(2240, 60),
            Runner(Blade, 2520, Salon).Ambush(2300, 100, Entrance.FromInFront),
            Stash(2600, Salon),
        ]);
        plan.InStory(
            Runner(Twins, 2400, Salon).Ambush(2200, 140),
            Runner(Dancer, 1900, Salon).Ambush(1700, 130),
            Pickup("medkitmini", 2000, Salon)
        );
        plan.InArcade([
            .. Loot(3, 1800, Salon, 4),
            Runner(Duellist, 2440, Salon).Ambush(2240, 50),
            Runner(Blade, 1900, Salon).Ambush(1700, 100),
            Runner(Torch, 2560, Salon).Ambush(2360, 90),
            Runner(Fedora, 2200, Salon).Ambush(2000, 120),
        ]);
        plan.Then(Move.Run, 1560, Salon).Then(Move.Fight, 1760, Salon).Then(Move.Fight, 2000, Salon);
        plan.Then(Move.Fight, 2240, Salon).Then(Move.Fight, 2460, Salon).Then(Move.Stash, 2600, Salon);
    }
}
