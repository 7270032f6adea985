namespace Gritlock.Art.Scenery;

/// <summary>
/// What edges a road or a waterfront, in place of the same railing everywhere: steel crash barriers, concrete road
/// blocks, bollards with chains, and a quay over dark water. Each runs along a floor from x for a width.
/// </summary>
public static class Roadsides
{
    /// <summary>A steel crash barrier on posts, its reflectors picking up the lamps.</summary>
    public static Stage Guardrail(this Stage stage, int x, int floor, int width, Ramp? reflectors = null)
    {
        var canvas = stage.Canvas;
        for (int post = x + 6; post < x + width; post += 48)
            canvas.Shift(Box(post + 3, floor - 22, 2, 22), -1).Cylinder(Box(post - 2, floor - 24, 5, 24), Steel[1]);
        canvas.Paint(
            Box(x, floor - 22, width, 11),
            (column, y) =>
                (y - floor + 22) switch
                {
                    0 => Steel[3],
                    1 or 9 => Steel[2],
                    10 => Steel[0],
                    var down => Steel[down is 4 or 5 ? 1 : 2] + (Noise.At(column / 9, y, 3) < 0.12f ? -1 : 0),
                }
        );
        for (int mark = x + 30; mark < x + width - 4; mark += 96)
            canvas.Rect(mark, floor - 18, 3, 3, (reflectors ?? Flame)[3].Lit);
        return stage.Streaks(x, floor - 11, width, 8);
    }

    /// <summary>Concrete road blocks end to end, chipped, with hazard paint on some.</summary>
    public static Stage RoadBlocks(this Stage stage, int x, int floor, int width, int seed = 0)
    {
        const int Block = 40;
        var canvas = stage.Canvas;
        for (int left = x; left < x + width - 8; left += Block + 2)
        {
            var block = Polygon(
                left + 6,
                floor - 26,
                left + Block - 6,
                floor - 26,
                left + Block - 3,
                floor - 10,
                left + Block,
                floor - 4,
                left + Block,
                floor,
                left,
                floor,
                left,
                floor - 4,
                left + 3,
                floor - 10
            );
            canvas.Solid(block, Concrete[2], depth: 2).Rect(left + 6, floor - 26, Block - 12, 1, Concrete[3]);
            canvas.Shift(block.Where((column, y) => Noise.Rough(column / 4f, y / 3f, seed + left) < 0.18f), -1);
            if (Noise.At(left, seed) < 0.4f)
                canvas.HazardStripes(Box(left + 8, floor - 20, Block - 16, 4));
        }
        return stage;
    }

    /// <summary>Short iron bollards with a chain swung between each pair.</summary>
    public static Stage Bollards(this Stage stage, int x, int floor, int width, int apart = 40)
    {
        var canvas = stage.Canvas;
        for (int post = x; post <= x + width; post += apart)
        {
            canvas
                .Cylinder(RoundBox(post - 3, floor - 16, 7, 16, 3), Leather[2])
                .Rect(post - 4, floor - 12, 9, 2, Leather[3]);
            if (post + apart > x + width)
                break;
            for (int step = 4; step < apart - 3; step++)
            {
                float along = step / (float)apart;
                canvas[post + step, floor - 11 + (int)(8 * along * (1 - along) * 4 / 2)] = Steel[step % 2 == 0 ? 2 : 1];
            }
        }
        return stage;
    }

    /// <summary>
    /// A stone quay from its coping to dark water: mooring rings on its face, weed at the waterline, and the water
    /// mirroring whatever stands above it.
    /// </summary>
    public static Stage Quay(this Stage stage, int x, int floor, int width, int bottom, Ramp water)
    {
        const int Face = 22;
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, floor, width, bottom - floor),
            (column, y) =>
                (y - floor) switch
                {
                    0 => Steel[3],
                    < 6 and var down => Concrete[
                        down == 1 ? 3
                        : (column + 7) % 36 == 0 ? 0
                        : 2
                    ],
                    < Face and var down => Concrete[(column + down / 6 * 9) % 18 == 0 || down % 6 == 5 ? 0 : 1]
                        - (down > Face - 5 ? 1 : 0),
                    < Face + 2 => Moss[2],
                    var down => water[Noise.Band(1.6f - down / 50f + Noise.At(column / 9, y, 8) * 0.6f, column, y)],
                }
        );
        for (int ring = x + 50 + x % 40; ring < x + width - 20; ring += 150)
            canvas
                .Flat(Oval(ring, floor + 14, 3, 3) - Oval(ring, floor + 14, 2, 2), Rust[2])
                .Rect(ring - 1, floor + 9, 3, 2, Steel[1]);
        return stage.Wet(x, width, floor, floor + Face + 2, bottom);
    }
}
