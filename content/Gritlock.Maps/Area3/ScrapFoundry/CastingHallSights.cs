using Gritlock.Engine;

namespace Gritlock.Maps.ScrapFoundryKit;

/// <summary>The iron works' own things: cast floor plates, sand moulds, ladles, slag, furnace mouths and the pit's iron.</summary>
static class CastingHallSights
{
    const int PlateWidth = 32;
    const int PlateHeight = 24;

    /// <summary>
    /// A floor of cast iron, solid down to the bottom of the map: a tread of chequer plate along the top, then heavy
    /// plates riveted at their corners, sooted and rusting, with moulding sand spilt along their joints.
    /// </summary>
    public static Plan IronFloor(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (x, y) =>
            {
                int down = y - floor;
                int across = x - left;
                if (down == 0)
                    return Bone[3];
                if (down < 6)
                    return (across + down * 2) % 6 < 2 && down % 2 == 1 ? Smoke[4]
                        : Noise.At(x / 3, y, 3) > 0.85f ? Sandstone[3]
                        : Smoke[3];
                if (down == 6)
                    return Smoke[0];
                int row = (down - 7) / PlateHeight;
                int u = (across + row % 2 * PlateWidth / 2) % PlateWidth;
                int v = (down - 7) % PlateHeight;
                if (v == 0 || u == 0)
                    return Noise.At(x, row, 9) > 0.7f ? Sandstone[2] : Smoke[0];
                if (v == 1 || u == 1)
                    return Smoke[3];
                if (v == PlateHeight - 1 || u == PlateWidth - 1)
                    return Smoke[0] + 1;
                if ((u is 3 or PlateWidth - 4) && (v is 3 or PlateHeight - 4))
                    return Bone[2];
                if ((u is 3 or PlateWidth - 4) && (v is 4 or PlateHeight - 3))
                    return Smoke[0];
                float rust = Noise.Smooth(x / 5f, y / 4f, 21);
                if (rust > 0.8f)
                    return Rust[rust > 0.86f ? 1 : 0];
                int tone = 2 - down / 60 - (Noise.Smooth(x / 11f, y / 7f, 4) > 0.6f ? 1 : 0);
                return Smoke[Math.Max(tone, 0)];
            }
        );
        plan.Back.Shade(left, floor + 7, right - left, plan.Bottom - floor - 7, upward: true, tones: 1);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// The back of the hall: sheet iron up under the roof over a firebrick wall that the furnaces' mouths open in.
    /// </summary>
    public static Stage HallWall(this Stage stage, int x, int ceiling, int width, int floor, int brickTop)
    {
        stage.SheetIron(x, ceiling, width, brickTop).Wall(x, brickTop, width, floor - brickTop, Rust, Facing.Bricks);
        // Soot has blackened the firebrick; only the furnaces' light brings its red back.
        var canvas = stage.Canvas;
        canvas.Shift(Box(x, brickTop, width, floor - brickTop), -1);
        stage.Shade(x, brickTop, width, 60, tones: 1);
        canvas.Rect(x, brickTop, width, 3, Smoke[1]).Rect(x, brickTop, width, 1, Smoke[2]);
        return stage.Streaks(x, brickTop + 3, width, 40);
    }

    /// <summary>
    /// A bay of the hall's wall between two columns, dressed as the casters left it: the soot that the columns'
    /// shadows keep off the brick, a rack of the tongs and skimmers they pour with, and a switchboard for the crane
    /// with its lamps still lit. The bay runs from x for its width; its floor is given.
    /// </summary>
    public static Stage CastersBay(this Stage stage, int x, int width, int floor, int seed)
    {
        var canvas = stage.Canvas;
        // Each column throws its shadow on the wall to either side, so that the lamps' pools stand out between.
        canvas.Shift(Box(x, 136, 36, floor - 136), -1).Shift(Box(x + width - 36, 136, 36, floor - 136), -1);
        var dice = new Dice(seed);
        int rack = x + dice.Range(50, 90);
        canvas.Slab(rack, floor - 96, 64, 5, Wood[1]).Rect(rack, floor - 96, 64, 1, Wood[3]);
        for (int peg = rack + 6; peg < rack + 60; peg += 12)
        {
            canvas.Rect(peg, floor - 93, 2, 3, Steel[2]);
            switch ((peg - rack) / 12 % 3)
            {
                case 0:
                    // Tongs, their jaws open.
                    canvas.Line(V(peg, floor - 92), V(peg - 3, floor - 52), Steel[1]);
                    canvas.Line(V(peg + 1, floor - 92), V(peg + 4, floor - 52), Steel[1]);
                    canvas.Rect(peg - 4, floor - 53, 3, 2, Steel[2]).Rect(peg + 3, floor - 53, 3, 2, Steel[2]);
                    break;
                case 1:
                    // A skimmer, its dish crusted with slag.
                    canvas.Rect(peg, floor - 92, 1, 34, Steel[2]);
                    canvas.Flat(Oval(peg, floor - 56, 4, 2.5f), Smoke[1]).Rect(peg - 2, floor - 57, 3, 1, Rust[1]);
                    break;
                default:
                    // A shovel, its blade worn bright.
                    canvas.Rect(peg, floor - 92, 1, 28, Wood[2]);
                    canvas.Flat(
                        Polygon(peg - 4, floor - 64, peg + 5, floor - 64, peg + 3, floor - 52, peg - 2, floor - 52),
                        Steel[2]
                    );
                    canvas.Rect(peg - 3, floor - 63, 7, 1, Silver[3]);
                    break;
            }
        }
        int board = x + width - dice.Range(90, 120);
        canvas.Solid(Box(board, floor - 110, 34, 44), Olive[1]).Rect(board + 1, floor - 110, 32, 1, Olive[3]);
        for (int dial = 0; dial < 2; dial++)
            canvas
                .Flat(Disc(V(board + 10 + dial * 14, floor - 100), 4), Bone[2])
                .Line(V(board + 10 + dial * 14, floor - 100), V(board + 12 + dial * 14, floor - 103), Asphalt[0]);
        canvas.Rect(board + 6, floor - 88, 3, 3, Red[3].Lit).Rect(board + 14, floor - 88, 3, 3, Acid[3].Lit);
        canvas.Rect(board + 24, floor - 90, 4, 12, Smoke[0]).Rect(board + 25, floor - 86, 2, 4, Steel[3]);
        canvas.Rect(board + 16, floor - 66, 2, 60, Smoke[0]);
        stage.Light(board + 10, floor - 87, 14, 10, Red, 0.5f);
        return stage.Streaks(x + 40, 139, width - 80, 30);
    }

    /// <summary>
    /// Sheet iron under the roof, black with the years of smoke and lit through a row of high windows by the smog
    /// outside.
    /// </summary>
    public static Stage SheetIron(this Stage stage, int x, int ceiling, int width, int bottom)
    {
        stage.Interior(x, ceiling, width, bottom, Smoke, Facing.Corrugated).Shade(x, ceiling, width, 50, tones: 2);
        var canvas = stage.Canvas;
        for (int pane = x + 40; pane < x + width - 40; pane += 80)
        {
            canvas.Flat(Box(pane, ceiling + 46, 44, 18), Smoke[0]);
            canvas.Paint(
                Box(pane + 1, ceiling + 47, 42, 16),
                (px, py) =>
                    (px - pane) % 11 == 0 || (py - ceiling) % 8 == 6 ? Smoke[0] : SmogSky[5 + (py - ceiling - 47) / 6]
            );
            canvas.Erase(Box(pane + 1, ceiling + 47, 42, 16).Where((px, py) => Noise.At(px, py, pane) > 0.93f));
        }
        return stage;
    }

    /// <summary>
    /// One of the works' brick stacks, standing on the roof with its foot at x and its crown below the top of the map: bound with iron hoops, sooted from the
    /// top, its crown lit by the fire inside and its fumes rolling away downwind.
    /// </summary>
    public static Stage Chimney(this Stage stage, int x, int roof, int height, int width = 18)
    {
        var canvas = stage.Canvas;
        int top = roof - height;
        var shaft = Polygon(x - width / 2, roof, x - width / 2 + 2, top, x + width / 2 - 2, top, x + width / 2, roof);
        canvas.Paint(
            shaft,
            (px, py) =>
            {
                int course = (py - top) / 4;
                bool joint = (py - top) % 4 == 3 || (px + course % 2 * 3) % 6 == 0;
                int tone = joint ? 0 : 1 + (Noise.At(px / 6, course, x) > 0.6f ? 1 : 0);
                return Rust[tone - ((float)(py - top) / height < 0.3f ? 1 : 0)];
            }
        );
        canvas.Shift(shaft.Where((px, _) => px < x - width / 4), -1);
        for (int hoop = top + 14; hoop < roof - 6; hoop += 22)
            canvas
                .Rect(x - width / 2 + 1, hoop, width - 2, 2, Smoke[1])
                .Rect(x - width / 2 + 1, hoop, width - 2, 1, Smoke[3]);
        canvas
            .Slab(x - width / 2, top - 4, width, 5, Smoke[1])
            .Rect(x - width / 2 + 3, top - 5, width - 6, 1, Flame[2].Lit);
        stage.Light(x, top - 6, 20, 10, Flame, 0.6f);
        // The level's picture ends at the top of the map, so the fumes only rise as far as that.
        return stage.Plume(x, top - 6, Math.Max(top - 12, 0), SmogSky);
    }

    /// <summary>
    /// Tall windows of many small panes in the works' front, lit from inside by the pour, with the odd pane gone.
    /// Their tops are at y.
    /// </summary>
    public static Stage WorksWindows(this Stage stage, int y, int height, params ReadOnlySpan<int> lefts)
    {
        var canvas = stage.Canvas;
        foreach (int left in lefts)
        {
            var pane = Box(left, y + 10, 30, height - 10) | Oval(left + 15, y + 10, 15, 10);
            canvas.Flat(pane.Moved(-2, -2) | pane.Moved(2, 2), Sandstone[1]).Flat(pane, Smoke[0]);
            canvas.Paint(
                pane,
                (px, py) =>
                    (px - left) % 6 == 0 || (py - y) % 8 == 0 ? Smoke[0]
                    : Noise.At(px / 6, (py - y) / 8, left) > 0.88f ? Smoke[1]
                    : (py - y > height * 0.6f ? Flame[2] : Sodium[3]).Lit
            );
            canvas.Slab(left - 3, y + height, 36, 3, Sandstone[2]);
            stage.Light(left + 15, y + height / 2, 40, height, Sodium, 0.5f);
        }
        return stage;
    }

    /// <summary>
    /// A furnace's arched mouth in the firebrick, white hot at its heart, with a lip of slag, soot licked up above it
    /// and its light on the floor. It stands on the floor with its middle at x.
    /// </summary>
    public static Stage FurnaceMouth(this Stage stage, int x, int floor, int height = 48)
    {
        var canvas = stage.Canvas;
        int half = height / 2;
        var arch =
            Box(x - half, floor - height + half, height, height - half) | Oval(x, floor - height + half, half, half);
        var inner =
            Box(x - half + 5, floor - height + half, height - 10, height - half)
            | Oval(x, floor - height + half, half - 5, half - 5);
        stage.Scorch(x, floor - height - 10, height, 50);
        canvas.Flat(arch, Sandstone[1]);
        canvas.Paint(
            arch - inner,
            (px, py) => (px + py / 4 * 3) % 6 == 0 || py % 4 == 0 ? Smoke[0] : Sandstone[2 + (py + px) % 3 / 2]
        );
        canvas.Paint(
            inner,
            (px, py) =>
            {
                float heat = 1 - (float)(floor - py) / height + Noise.Smooth(px / 4f, py / 3f, x) * 0.4f;
                return heat switch
                {
                    > 1.05f => Flame[4].Lit,
                    > 0.8f => Flame[3].Lit,
                    > 0.55f => Flame[2].Lit,
                    > 0.3f => Flame[1].Lit,
                    _ => Flame[0].Lit,
                };
            }
        );
        canvas
            .Slab(x - half + 2, floor - 5, height - 4, 5, Smoke[1])
            .Rect(x - half + 4, floor - 5, height - 8, 1, Flame[2].Lit);
        return stage.Light(x, floor - 14, 90, 60, Flame, 1.1f).HeatHaze(x - half, floor - height - 40, height, 40);
    }

    /// <summary>
    /// The shimmer over something hot: thin, faint threads of its light that waver as they rise and thin out.
    /// </summary>
    public static Stage HeatHaze(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        for (int thread = x + 4; thread < x + width - 3; thread += 9)
        {
            for (int up = 0; up < height; up++)
            {
                if ((up + thread) % 14 < 6)
                    continue;
                float sway = MathF.Sin((up + thread * 1.7f) / 6f) * 2;
                float fade = 0.14f * (1 - (float)up / height);
                canvas.Rect(thread + (int)sway, y + height - up, 1, 1, Flame[3].Lit.Faded(fade));
            }
        }
        return stage;
    }

    /// <summary>
    /// A row of sand moulds on the floor, each a pair of steel flasks clamped shut over the rammed sand, on a low
    /// pallet; the ones just poured glow in their pouring cups and risers and give off fumes, the cold ones show the
    /// dark mouth of an empty cup. Their left side is at x.
    /// </summary>
    public static Stage Moulds(this Stage stage, int x, int floor, int count, int seed)
    {
        const int Width = 30;
        var canvas = stage.Canvas;
        var dice = new Dice(seed);
        for (int mould = 0; mould < count; mould++)
        {
            int left = x + mould * (Width + 4);
            int height = dice.Range(16, 23);
            int top = floor - 3 - height;
            int parting = top + height / 2;
            canvas.Slab(left - 2, floor - 3, Width + 4, 3, Smoke[1]);
            // Sand shows between the flasks' flanges, rammed and speckled.
            canvas.Paint(
                Box(left, top, Width, height),
                (px, py) => Noise.At(px, py, seed) > 0.8f ? Sandstone[3] : Sandstone[2]
            );
            foreach (int flange in (ReadOnlySpan<int>)[top, parting - 2, parting + 1, floor - 6])
                canvas.Slab(left - 1, flange, Width + 2, 3, Steel[1]);
            canvas.Rect(left, parting, Width, 1, Smoke[0]);
            // The clamps across the parting line, and the handles at the ends.
            foreach (int clamp in (ReadOnlySpan<int>)[left + 4, left + Width - 6])
                canvas.Rect(clamp, parting - 4, 2, 9, Smoke[3]).Rect(clamp, parting - 4, 2, 1, Bone[2]);
            canvas.Rect(left - 3, parting - 1, 2, 3, Steel[2]).Rect(left + Width + 1, parting - 1, 2, 3, Steel[2]);
            int cup = left + dice.Range(8, 14);
            int riser = left + dice.Range(19, 25);
            if (dice.Range(0, 3) > 0)
            {
                canvas.Flat(Oval(cup, top, 3.5f, 1.5f), Flame[3].Lit).Rect(cup - 1, top - 1, 2, 1, Flame[4].Lit);
                canvas.Flat(Oval(riser, top, 2, 1), Flame[2].Lit);
                stage.Light(cup, top, 30, 22, Flame, 0.7f);
                // A thread of fumes off the cup, bending as it climbs.
                for (int up = 2; up < 30; up++)
                {
                    int sway = (int)(MathF.Sin(up / 5f + cup) * up / 8f);
                    canvas.Rect(cup + sway, top - up, up > 12 ? 2 : 1, 1, Smoke[3].Faded(0.5f - up / 70f));
                }
            }
            else
            {
                canvas.Flat(Oval(cup, top, 3.5f, 1.5f), Smoke[0]).Flat(Oval(riser, top, 2, 1), Smoke[0]);
            }
        }
        return stage;
    }

    /// <summary>
    /// The travelling crane over the gantry: its box girder on the rail, the crab that runs along it with the
    /// driver's cab slung under, and the hook block on its falls. The girder's left end is at x, its top at y.
    /// </summary>
    public static Stage OverheadCrane(this Stage stage, int x, int y, int width, int crab, int drop)
    {
        var canvas = stage.Canvas;
        canvas
            .Solid(Box(x, y, width, 14), Gold[1], shadow: false)
            .Rect(x, y, width, 1, Gold[3])
            .Rect(x, y + 13, width, 1, Smoke[0]);
        for (int bolt = x + 6; bolt < x + width - 2; bolt += 12)
            canvas.Rect(bolt, y + 3, 1, 1, Gold[3]).Rect(bolt, y + 10, 1, 1, Gold[0]);
        canvas.HazardStripes(Box(x, y + 5, 10, 4)).HazardStripes(Box(x + width - 10, y + 5, 10, 4));
        canvas.Paint(
            Box(x, y, width, 14).Where((px, py) => Noise.Smooth(px / 4f, py / 3f, x) > 0.74f),
            (_, _) => Rust[1]
        );
        // The crab and its cab.
        canvas.Solid(Box(crab - 16, y + 14, 32, 8), Smoke[1], shadow: false);
        canvas
            .Solid(Box(crab + 6, y + 22, 22, 18), Gold[1], shadow: false)
            .Flat(Box(crab + 9, y + 25, 16, 8), Glass[1]);
        canvas.Rect(crab + 10, y + 26, 5, 1, Glass[3]).Rect(crab + 18, y + 30, 2, 2, Sodium[3].Lit);
        stage.Light(crab + 19, y + 31, 20, 16, Sodium, 0.5f);
        // The falls and the hook block.
        int block = y + 22 + drop;
        canvas.Rect(crab - 6, y + 22, 1, drop, Smoke[3]).Rect(crab - 2, y + 22, 1, drop, Smoke[3]);
        canvas
            .Solid(RoundBox(crab - 9, block, 10, 12, 2), Gold[1], shadow: false)
            .HazardStripes(Box(crab - 8, block + 2, 8, 3));
        canvas.Line(V(crab - 4, block + 12), V(crab - 4, block + 17), Steel[2]);
        canvas
            .Flat(Capsule(V(crab - 4, block + 19), V(crab + 1, block + 22), 1.8f, 1.6f), Steel[2])
            .Line(V(crab + 1, block + 22), V(crab + 2, block + 17), Steel[3]);
        return stage;
    }

    /// <summary>A heap of slag against the wall: black glassy lumps with a still-hot crack in them here and there.</summary>
    public static Stage Slag(this Stage stage, int x, int floor, int width, int seed)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(seed + 7);
        for (int lump = 0; lump < width / 5; lump++)
        {
            float across = dice.Range(4f, width - 4f);
            float rise = (1 - MathF.Abs(across / width * 2 - 1)) * 12;
            var at = V(x + across, floor - 2 - dice.Range(0f, rise));
            float size = dice.Range(2.5f, 5.5f);
            canvas.Solid(Oval(at.X, at.Y, size, size * 0.7f), Smoke[1]);
            if (dice.Range(0, 4) == 0)
                canvas.Rect((int)at.X - 1, (int)at.Y, 3, 1, Flame[2].Lit);
            else if (dice.Range(0, 3) == 0)
                canvas.Rect((int)at.X, (int)(at.Y - size * 0.5f), 1, 1, Violet[3]);
        }
        return stage.Light(x + width / 2, floor - 4, width * 0.6f, 14, Flame, 0.35f);
    }

    /// <summary>
    /// A ladle of molten iron hung from the crane's hook by its bail: a riveted steel pot lined with firebrick, its
    /// metal skinned over and glowing at the lip. Its hook hangs from y; its middle is at x.
    /// </summary>
    public static Stage Ladle(this Stage stage, int x, int y, int drop)
    {
        var canvas = stage.Canvas;
        int lip = y + drop;
        canvas.Rect(x, y, 1, drop - 18, Smoke[3]).Rect(x - 1, y, 1, drop - 18, Smoke[1]);
        canvas.Flat(Capsule(V(x - 2, lip - 20), V(x + 2, lip - 20), 2, 2), Steel[2]);
        canvas.Line(V(x, lip - 18), V(x - 17, lip + 4), Steel[2]).Line(V(x, lip - 18), V(x + 17, lip + 4), Steel[2]);
        var pot = Polygon(x - 18, lip, x + 18, lip, x + 13, lip + 30, x - 13, lip + 30);
        canvas
            .Solid(pot, Smoke[1], shadow: false)
            .Rect(x - 19, lip, 38, 3, Smoke[2])
            .Rect(x - 19, lip, 38, 1, Smoke[3]);
        for (int band = lip + 9; band < lip + 28; band += 9)
            canvas.Rect(x - 16, band, 32, 1, Smoke[0]);
        for (int rivet = x - 14; rivet <= x + 14; rivet += 7)
            canvas.Rect(rivet, lip + 5, 1, 1, Steel[3]);
        canvas.Paint(pot.Where((px, py) => Noise.Smooth(px / 3f, py / 6f, x) > 0.78f), (_, _) => Rust[1]);
        canvas.Flat(Box(x - 17, lip - 2, 34, 2), Flame[3].Lit).Rect(x - 10, lip - 3, 12, 1, Flame[4].Lit);
        canvas.Flat(Polygon(x + 18, lip, x + 23, lip - 2, x + 22, lip + 2), Smoke[2]);
        return stage.Light(x, lip - 10, 56, 30, Flame, 0.8f).HeatHaze(x - 16, lip - 34, 32, 32);
    }
}
