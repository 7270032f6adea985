using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The picture house and the houses round it, in level 1-4. Wide ones take their left edge.</summary>
static class CinemaLandmarks
{
    /// <summary>Tongues of flame standing on a floor, with their glow.</summary>
    public static Stage Fire(this Stage stage, int x, int floor, int height)
    {
        stage.Canvas.Draw(Blaze.Fire(height * 2 / 3 + 6, height, (x % 7) / 7f, x % 5), x, floor);
        return stage.Light(x, floor - height / 2, height * 2, height * 1.6f, Flame, 0.7f);
    }

    /// <summary>The front block, faced in cream tiles, from the gallery down to the street.</summary>
    public static Stage Facade(this Stage stage, int x, int top, int width, int floor)
    {
        stage.Wall(x, top, width, floor - top, Sandstone, Facing.Tiles).Shade(x, floor - 40, width, 40, upward: true);
        for (int pier = x; pier <= x + width - 16; pier += 96)
            stage.Column(pier + 8, top + 16, floor, Sandstone, 16);
        stage.Canvas.Slab(x, floor - 10, width, 10, Concrete[1]);
        stage.Scorch(x + 60, top + 40, 80, 50).Scorch(x + 380, top + 20, 70, 40);
        return stage.Window(x + 30, top + 60, Pane.Burning, 40, 50).Light(x + 50, top + 90, 90, 90, Flame, 0.8f);
    }

    /// <summary>
    /// The canopy over the doors: its board of letters, a fringe of bulbs, and a stone globe at its end. The board
    /// hangs on rods well below the canopy, so that a banner across the top of the screen, which shows while the
    /// hunters come in under it, never lies over its letters.
    /// </summary>
    public static Stage Marquee(this Stage stage, int x, int floor, int width)
    {
        const int Board = 26;
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor - 4, width, 14), Wine[1], depth: 2).Rect(x, floor, width, 1, Silver[3]);
        foreach (int rod in (int[])[x + 72, x + width - 42])
            canvas.Rect(rod, floor + 10, 2, Board - 10, Steel[1]);
        canvas.Solid(Box(x + 60, floor + Board, width - 90, 30), Bone[2], depth: 2);
        canvas.Flat(Lettering("NOW BURNING", x + 60 + (width - 90) / 2, floor + Board + 4, 9, 0.8f), Leather[0]);
        canvas.Flat(Lettering("LATE SHOW", x + 60 + (width - 90) / 2, floor + Board + 18, 5), Red[1]);
        for (int bulb = x + 4; bulb < x + width - 2; bulb += 8)
            canvas.Lamp(Box(bulb, floor + 9, 2, 2), bulb % 24 == x % 24 ? Ice : Gold);
        foreach (int rod in (int[])[x + 40, x + width - 40])
            canvas.Line(V(rod, floor - 4), V(rod + 30, floor - 70), Steel[1]);
        canvas.Solid(Box(x + 4, floor - 14, 14, 10), Sandstone[2]).Slab(x, floor - 16, 22, 3, Sandstone[3]);
        return stage.Light(x + width / 2, floor + 20, width / 2 + 40, 60, Gold, 0.8f);
    }

    public static Stage Chandelier(this Stage stage, int x, int ceiling)
    {
        var canvas = stage.Canvas;
        canvas.Line(V(x, ceiling), V(x, ceiling + 18), Gold[1]);
        canvas.Solid(
            Polygon(x - 18, ceiling + 18, x + 18, ceiling + 18, x + 10, ceiling + 30, x - 10, ceiling + 30),
            Gold[2]
        );
        for (int drop = x - 16; drop <= x + 16; drop += 4)
            canvas.Rect(drop, ceiling + 30, 1, 3 + Math.Abs(drop - x) / 5, Glass[3].Lit);
        return stage.Light(x, ceiling + 30, 90, 60, Gold, 0.6f);
    }

    /// <summary>The ticket kiosk, with its window lit.</summary>
    public static Stage Kiosk(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(RoundBox(x - 26, floor - 70, 52, 70, 6), Wine[2], depth: 2);
        stage
            .Canvas.Flat(RoundBox(x - 18, floor - 58, 36, 26, 4), Gold[3].Lit)
            .Slab(x - 22, floor - 32, 44, 4, Gold[1]);
        // Painted on the glass, low enough to stay clear of the banners' rows from the stalls and the foyer.
        return stage.Words("PAY HERE", x, floor - 39, 5, Wine[0]).Light(x, floor - 45, 50, 40, Gold, 0.6f);
    }

    /// <summary>The screen, its curtains scorched, still showing the last reel.</summary>
    public static Stage Screen(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 6, y - 6, width + 12, height + 12), Leather[1]);
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) => Denim[Noise.Band(1.7f - (row - y) * 1.1f / height, column, row, 0.5f)]
        );
        canvas.Flat(
            Displays.Person(x + width / 3, y + height) | Displays.Person(x + width * 2 / 3, y + height - 4),
            Leather[0]
        );
        canvas.Flat(Lettering("THE END", x + width / 2, y + 16, 13, 0.9f), Bone[3]);
        foreach (int side in (int[])[x - 30, x + width + 6])
        {
            canvas.Paint(Box(side, y - 10, 24, height + 40), (column, row) => Red[(column - side) % 6 < 3 ? 1 : 2]);
            stage.Scorch(side + 12, y + height - 20, 20, 40);
        }
        return stage
            .Beam(x + width / 2, y + height, 120, Ice, 0, 0.6f)
            .Light(x + width / 2, y + height / 2, width, height, Ice, 0.3f);
    }

    /// <summary>
    /// The broken back wall: a corridor behind it, lit by fire, and two pillars left standing. The pillars are also
    /// in the set-piece sheet, so that what walks behind them is hidden where they stand.
    /// </summary>
    public static Stage Exits(this Stage stage, int x, int top, int width, int floor)
    {
        var hole = Polygon(
            x,
            floor + 6,
            x + 10,
            top + 20,
            x + 60,
            top,
            x + width - 50,
            top + 4,
            x + width,
            top + 30,
            x + width - 4,
            floor + 6
        );
        stage.Canvas.Paint(hole, (column, row) => Wine[Noise.Band(0.4f + (row - top) / 60f, column, row, 0.4f)]);
        // The corridor behind: a dado rail, and the doors out, dark against the fire along its floor.
        stage.Canvas.Paint(hole & Box(x, floor - 34, width, 2), (column, row) => Wine[0]);
        for (int door = x + 34; door < x + width - 30; door += 74)
            stage
                .Canvas.Paint(hole & Box(door, floor - 44, 20, 44), (column, row) => Leather[1])
                .Paint(hole & Box(door + 2, floor - 42, 16, 42), (column, row) => Leather[0])
                .Rect(door + 14, floor - 24, 2, 4, Steel[2]);
        stage
            .Canvas.Rect(x + width / 2 - 9, top + 40, 18, 7, Leather[0])
            .Flat(Lettering("EXIT", x + width / 2, top + 41, 5), Acid[3].Lit);
        stage.Scorch(x + width / 2, top - 10, width / 2, 50).Streaks(x + 40, top, width - 80, 36);
        // His walk along the corridor is out of the hunters' reach, so its boards have no lit edge.
        stage.Canvas.Rect(x, floor, width, 6, Wood[0]).Rect(x, floor + 5, width, 1, Wood[1]);
        stage.Light(x + width / 2, floor - 10, width / 2, 30, Flame, 0.35f);
        stage.Canvas.Draw(PsychonautScene.Pillar(0), PsychonautScene.PillarX[0], PsychonautScene.PillarY);
        stage.Canvas.Draw(PsychonautScene.Pillar(1), PsychonautScene.PillarX[1], PsychonautScene.PillarY);
        return stage;
    }

    /// <summary>Gilt lamps along the auditorium's walls, each throwing a fan of light up the wallpaper.</summary>
    public static Stage Sconces(this Stage stage, int y, params int[] places)
    {
        foreach (int x in places)
        {
            var fan = Polygon(x - 2, y, x + 3, y, x + 16, y - 46, x - 15, y - 46);
            stage.Canvas.Paint(
                fan,
                (column, row) =>
                    Noise.Dither(column, row) < 1 - (y - row) / 46f ? stage.Canvas[column, row] + 1 : default
            );
            stage
                .Canvas.Flat(Polygon(x - 5, y, x + 6, y, x + 3, y + 7, x - 2, y + 7), Gold[1])
                .Rect(x - 1, y + 7, 3, 5, Gold[0])
                .Rect(x - 4, y - 2, 9, 2, Gold[3].Lit);
            stage.Light(x, y - 10, 40, 50, Gold, 0.45f);
        }
        return stage;
    }

    /// <summary>Rows of seat backs along a floor.</summary>
    public static Stage Seats(this Stage stage, int left, int right, int floor)
    {
        for (int x = left; x < right; x += 12)
        {
            bool burnt = Noise.At(x / 12, floor) < 0.25f;
            stage.Canvas.Solid(RoundBox(x, floor - 18, 10, 14, 3), burnt ? Leather[1] : Red[1]);
            stage.Canvas.Rect(x + 1, floor - 6, 8, 6, Leather[0]);
        }
        return stage;
    }

    /// <summary>The projection booth's windows, high on the circle's back wall.</summary>
    public static Stage Booth(this Stage stage, int x, int y)
    {
        stage.Canvas.Solid(Box(x - 40, y, 80, 36), Concrete[1], depth: 2);
        foreach (int port in (int[])[x - 24, x + 8])
            stage.Canvas.Flat(Box(port, y + 10, 16, 12), Bone[3].Lit);
        // A reel on each side says what the booth is for: words up here would sit in the banners' rows.
        foreach (int reel in (int[])[x - 34, x + 34])
        {
            var spokes = Enumerable
                .Range(0, 3)
                .Select(i => Disc(V(reel, y + 18) + Toward(i * 120 + 30, 2.6f), 1.1f))
                .Aggregate((a, b) => a | b);
            stage.Canvas.Flat(Disc(V(reel, y + 18), 5) - spokes - Disc(V(reel, y + 18), 0.8f), Concrete[3]);
        }
        stage.Canvas.Rect(x - 29, y + 23, 58, 1, Concrete[3]);
        return stage;
    }

    /// <summary>
    /// A column of chasing bulbs down the front, on a dark board with a gold trim. The name is on the roof; a blade
    /// down here would sit in the banners' rows for the hunters on the street.
    /// </summary>
    public static Stage Chaser(this Stage stage, int x, int y, int height)
    {
        stage.BladeBoard(x, y, height, Gold);
        for (int row = y + 6; row < y + height - 6; row += 6)
        {
            foreach (int side in (int[])[-4, 4])
                stage.Canvas.Rect(x + side, row, 2, 2, Gold[(row / 6 + side) % 3 == 0 ? 2 : 4].Lit);
        }
        var star = Blaze.Star(5, 2, 5).Moved(x + 1, y + height / 2);
        return stage.Neon(star, Flame, 0.6f);
    }

    /// <summary>The green exit sign over the circle's doors: a neon figure running out through a door.</summary>
    public static Stage ExitSign(this Stage stage, int x, int y)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        var runner =
            Disc(V(x - 4, y + 3), 1.6f)
            | Tube(x - 5, y + 6, x - 7, y + 11)
            | Tube(x - 7, y + 11, x - 3, y + 15)
            | Tube(x - 7, y + 11, x - 11, y + 14)
            | Tube(x - 5, y + 7, x - 1, y + 9)
            | Tube(x - 5, y + 7, x - 10, y + 8);
        var door =
            Tube(x + 3, y + 15, x + 3, y + 1) | Tube(x + 3, y + 1, x + 11, y + 1) | Tube(x + 11, y + 1, x + 11, y + 15);
        stage.Canvas.Solid(RoundBox(x - 16, y - 4, 32, 24, 3), Leather[1]);
        return stage.Neon(runner | door, Acid);
    }

    /// <summary>A ghost sprayed on the wall by a kid who sneaked in, with hollow eyes and a wavy hem.</summary>
    public static Stage Ghost(this Stage stage, int x, int y, Ramp paint)
    {
        var hem = Enumerable.Range(0, 4).Select(i => Disc(V(x - 6 + i * 4, y + 14), 2)).Aggregate((a, b) => a | b);
        var body = Oval(x, y + 4, 8, 7) | Box(x - 8, y + 4, 16, 9) | hem;
        var outline = body - (Oval(x, y + 4, 6.8f, 5.8f) | Box(x - 6.8f, y + 4, 13.6f, 8.6f));
        var eyes = Oval(x - 3, y + 3, 1.4f, 2) | Oval(x + 3, y + 3, 1.4f, 2);
        stage.Canvas.Paint(outline | eyes, (column, row) => Noise.At(column, row) < 0.04f ? default : paint[2]);
        foreach (int drip in (int[])[x - 6, x + 5])
            stage.Canvas.Rect(drip, y + 16, 1, 3 + drip % 3, paint[1]);
        return stage;
    }

    /// <summary>An open steel cage for the goods lift, from the roof down to the gallery.</summary>
    public static Stage LiftShaft(this Stage stage, int x, int top, int bottom)
    {
        const int Width = 80;
        stage.Canvas.Paint(
            Box(x, top - 100, Width, bottom - top + 100),
            (column, row) => SlateBrick[(row / 8 + column / 16) % 2]
        );
        stage
            .Girder(x - 8, top - 110, 8, bottom - top + 110, Steel)
            .Girder(x + Width, top - 110, 8, bottom - top + 110, Steel);
        stage.Girder(x - 8, top - 118, Width + 16, 10, Steel);
        stage
            .Canvas.Ball(V(x + Width / 2, top - 106), 6, Steel[2])
            .Line(V(x + Width / 2, top - 100), V(x + Width / 2, bottom - 60), Steel[2]);
        stage.Canvas.HazardStripes(Box(x, bottom - 2, Width, 4)).HazardStripes(Box(x, top - 2, Width, 4));
        return stage.Words("GOODS", x + Width / 2, top - 90, 6, Gold[2]).HoodLamp(x + Width / 2, top - 70, Gold);
    }

    /// <summary>
    /// The house's name on a low frame over the roof: low enough that a banner across the top of the screen, which
    /// shows while a hunter stands on this roof, never lies over the letters.
    /// </summary>
    public static Stage Letters(this Stage stage, int x, int roof)
    {
        const int Height = 30;
        int top = roof - 80;
        stage.Girder(x - 10, top + Height + 4, 230, 8, Steel);
        foreach (int leg in (int[])[x, x + 100, x + 200])
            stage.Girder(leg, top + Height + 12, 6, roof - top - Height - 12, Steel);
        string[] letters = ["L", "U", "M", "E", "N"];
        for (int i = 0; i < letters.Length; i++)
        {
            bool dead = i == 3;
            var letter = Lettering(letters[i], x + 20 + i * 40, top, Height, 1.3f);
            if (dead)
                stage.Canvas.Flat(letter, Leather[1]);
            else
                stage.Neon(letter, i == 1 ? Pink : Flame);
        }
        return stage.Light(x + 105, top + 20, 150, 70, Flame, 0.7f);
    }

    /// <summary>A brick stack breathing smoke.</summary>
    public static Stage Chimney(this Stage stage, int x, int roof)
    {
        stage.Wall(x - 10, roof - 70, 20, 70, Brick, Facing.Bricks).Canvas.Slab(x - 13, roof - 74, 26, 5, Concrete[2]);
        return stage.Plume(x, roof - 74, 90, NightSky);
    }

    /// <summary>The fly tower's rigging: a gallery of ropes, battens and a hanging backcloth.</summary>
    public static Stage Rigging(this Stage stage, int x, int ceiling, int width, int floor)
    {
        var canvas = stage.Canvas;

        // The pin rail down the left wall, its cleats tied off with the lines that run up to the grid.
        canvas.Slab(x + 8, floor - 96, 10, 70, Wood[1]);
        for (int cleat = floor - 90; cleat < floor - 30; cleat += 9)
            canvas.Rect(x + 6, cleat, 14, 2, Steel[2]).Line(V(x + 13, cleat), V(x + 13 + cleat % 5, ceiling), Wood[2]);

        // Lines drop from the grid to the battens, and the spare ones hang weighted with sandbags.
        for (int rope = x + 60; rope < x + width - 20; rope += 52)
        {
            int end = floor - 70 - rope % 50;
            canvas.Line(V(rope, ceiling), V(rope, end), Wood[2]);
            if (rope % 3 != 0)
                canvas.Solid(RoundBox(rope - 4, end, 9, 12, 3), Sandstone[2]).Rect(rope - 1, end - 2, 3, 3, Steel[2]);
        }
        for (int batten = x + 60; batten < x + width - 100; batten += 230)
        {
            int y = ceiling + 40 + batten % 30;
            canvas.Slab(batten, y, 120, 4, Steel[1]);
            for (int lantern = batten + 14; lantern < batten + 110; lantern += 32)
                stage
                    .Canvas.Solid(RoundBox(lantern - 4, y + 4, 8, 9, 2), Leather[2])
                    .Lamp(Box(lantern - 3, y + 13, 6, 1), Gold);
        }

        // A painted cloth let down on its batten: a river at dusk, its hem caught by the fire.
        var (left, top, clothWidth, drop) = (x + 400, ceiling + 14, 180, 116);
        canvas.Slab(left - 6, top - 4, clothWidth + 12, 4, Steel[1]);
        canvas.Paint(
            Box(left, top, clothWidth, drop)
                .Where((column, row) => row < top + drop - 6 - (int)(Noise.At(column / 3, 7) * 8)),
            (column, row) =>
            {
                float down = (row - top) / (float)drop;
                float hills = top + drop * (0.55f + 0.12f * MathF.Sin((column - left) / 23f));
                return row > hills + 10 ? Teal[1 + (column / 6 + row / 3) % 2]
                    : row > hills ? Moss[2]
                    : Vector2.Distance(V(column, row), V(left + 130, top + 32)) < 11 ? Bone[3]
                    : Rust[Noise.Band(3 - down * 3.4f, column, row)];
            }
        );
        canvas.Shift(Box(left, top, clothWidth, drop).Where((column, _) => (column - left) % 30 == 0), -1);
        stage.Scorch(x + 490, ceiling + 110, 90, 30).Light(x + 490, ceiling + 120, 100, 60, Flame, 0.6f);
        stage.Plate(x + 180, floor - 88, Acid, emblem: 2);
        return stage.Words("SAFETY FIRST", x + 200, floor - 40, 6, Gold[1]);
    }

    /// <summary>A hole burnt through a wall, each its own ragged shape, charred round its lip, with the fire behind it.</summary>
    public static Stage Breach(this Stage stage, int x, int y)
    {
        var dice = new Gritlock.Engine.Dice(x * 31 + y);
        var (wide, high) = (dice.Range(15, 25), dice.Range(11, 18));
        var (dx, dy) = (dice.Range(-12, 13), dice.Range(2, 8));
        float Reach(int column, int row)
        {
            float main = ((V(column, row) - V(x, y)) / V(wide, high)).Length();
            float lobe = ((V(column, row) - V(x + dx, y + dy)) / V(wide * 0.6f, high * 0.75f)).Length();
            float angle = MathF.Atan2(row - y, column - x);
            return MathF.Min(main, lobe)
                - (Noise.Rough(angle * 2.5f + 10, 0.5f, x % 9) - 0.5f) * 0.8f
                - (Noise.At(column, row, 3) - 0.5f) * 0.12f;
        }
        var around = Box(x - wide - 24, y - high - 24, wide * 2 + 48, high * 2 + 48);
        var ragged = around.Where((column, row) => Reach(column, row) < 1);
        var charred = around.Where((column, row) => Noise.At(column, row, 5) < 1.6f - Reach(column, row));
        stage.Canvas.Paint(charred, (column, row) => stage.Canvas[column, row] - 2);
        stage
            .Canvas.Flat(ragged.Moved(1, 1), Leather[0])
            .Paint(
                ragged,
                (column, row) => Rust[Noise.Band(0.6f + (row - y + high) / (high * 1.4f), column, row, 0.5f)]
            )
            .Paint(ragged, (column, row) => Reach(column, row) > 0.86f ? Flame[0] : default);
        int tall = dice.Range(18, 30);
        stage.Canvas.Draw(Blaze.Fire(tall - 4, tall, (x % 7) / 7f, x % 4), x + dx / 2, y + high);
        return stage.Scorch(x, y - high - 4, wide + 20, 26).Light(x, y, 70, 60, Flame, 0.9f);
    }

    /// <summary>The boss room's storeys, burnt through to their joists, over a glowing ground floor.</summary>
    public static Stage BurntFloors(this Stage stage, int left, int right)
    {
        var canvas = stage.Canvas;
        foreach (var (floorY, from, to) in new[] { (384, 3600, 3952), (320, 3632, 3936), (256, 3664, 3920) })
        {
            canvas.Slab(from, floorY, to - from, 10, Wood[2]).Rect(from, floorY + 10, to - from, 2, Wood[0]);
            canvas.Flat(Polygon(from, floorY, from - 8, floorY + 4, from, floorY + 10), Wood[1]);
            canvas.Flat(Polygon(to, floorY, to + 8, floorY + 5, to, floorY + 10), Wood[1]);
            for (int joist = from + 6; joist < to; joist += 28)
                canvas.Rect(joist, floorY + 8, 4, 10 + joist % 7, Wood[0]);
            stage.Scorch(from + 20, floorY + 10, 30, 14).Scorch(to - 20, floorY + 10, 30, 14);
        }
        for (int x = left + 40; x < right - 20; x += 96)
            stage.Scorch(x, 400, 40, 30);
        return stage.Light((left + right) / 2, 400, (right - left) / 2, 90, Flame, 0.8f);
    }

    /// <summary>
    /// The house's footings under its ground floor: a plinth, barred cellar lights that glow with the fire spreading
    /// below, and a drain along the foot. Nothing here can be stood on, so it stays dull.
    /// </summary>
    public static Stage Footings(this Stage stage, int left, int right, int floor)
    {
        const int LightWidth = 32;
        const int LightHeight = 14;
        stage.Course(left, floor + 14, right - left, Concrete).Streaks(left, floor + 60, right - left, 40);
        for (int x = left + 52; x < right - LightWidth - 24; x += 120)
        {
            int y = floor + 28;
            stage.Window(x, y, Pane.Burning, LightWidth, LightHeight);
            for (int bar = x + 3; bar < x + LightWidth; bar += 5)
                stage.Canvas.Rect(bar, y, 1, LightHeight, Steel[0]);
        }
        stage.Pipe(left, floor + 74, right - left, 6, Steel);
        return stage.Shade(left, floor + 80, right - left, 60, upward: true, tones: 2);
    }
}
