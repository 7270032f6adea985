namespace Gritlock.Art.Scenery;

/// <summary>What a wall is faced with.</summary>
public enum Facing
{
    Bricks,
    Blocks,
    Stucco,
    Corrugated,
    Planks,
    Tiles,
    Wallpaper,
    Panels,
}

/// <summary>Walls, and the stonework on them.</summary>
public static class Masonry
{
    /// <summary>Walls at least this big are noted, so that their joins with others are dressed.</summary>
    const int FaceSize = 40;

    /// <summary>A wall of a rectangle. A big one is noted as a face, so that its joins with others are dressed.</summary>
    public static Stage Wall(this Stage stage, int x, int y, int width, int height, Ramp ramp, Facing facing)
    {
        stage.Wall(Box(x, y, width, height), ramp, facing).Dry(x, y, width, height);
        return width >= FaceSize && height >= FaceSize
            ? stage.Faced(new Face(x, y, x + width, y + height, ramp, facing, Inside: false))
            : stage;
    }

    public static Stage Wall(this Stage stage, Form form, Ramp ramp, Facing facing, int tones = 0)
    {
        stage.Canvas.Paint(form, (x, y) => Face(ramp, facing, x, y) + tones);
        return stage;
    }

    /// <summary>A house front from its roof to the floor: a wall with a cornice, corner stones and rising damp.</summary>
    public static Stage Building(this Stage stage, int x, int roof, int width, int floor, Ramp ramp, Facing facing)
    {
        stage.Wall(Box(x, roof, width, floor - roof), ramp, facing);
        var canvas = stage.Canvas;
        for (int y = roof + 12; y < floor - 8; y += 8)
        {
            int length = y / 8 % 2 == 0 ? 10 : 6;
            canvas.Slab(x, y, length, 8, ramp[2]).Slab(x + width - length, y, length, 8, ramp[2]);
        }
        canvas.Shift(Box(x, roof, 2, floor - roof), -1).Shift(Box(x + width - 1, roof, 1, floor - roof), 1);
        canvas.Slab(x, floor - 9, width, 9, Concrete[1]);
        stage.Shade(x, floor - 30, width, 30, upward: true).Cornice(x - 3, roof, width + 6, ramp);
        return stage.Faced(new Face(x, roof, x + width, floor, ramp, facing, Inside: false));
    }

    /// <summary>A roof's edge on a row of corbels, with streaks of dirt under it.</summary>
    public static Stage Cornice(this Stage stage, int x, int y, int width, Ramp ramp)
    {
        stage.Streaks(x + 3, y + 10, width - 6, 34);
        stage.Canvas.Rect(x + 3, y + 5, width - 6, 8, ramp[0]).Slab(x + 2, y + 3, width - 4, 3, ramp[2]);
        for (int corbel = x + 5; corbel < x + width - 7; corbel += 9)
            stage.Canvas.Slab(corbel, y + 6, 4, 5, ramp[2]);
        stage.Canvas.Slab(x, y, width, 3, ramp[2]);
        return stage;
    }

    /// <summary>A band of stone between two storeys. It is dull, so that nobody takes it for a ledge.</summary>
    public static Stage Course(this Stage stage, int x, int y, int width, Ramp ramp)
    {
        stage.Canvas.Slab(x, y, width, 4, ramp[2]).Shift(Box(x, y + 4, width, 2), -1);
        return stage.Streaks(x, y + 6, width, 14);
    }

    /// <summary>A fluted column, centred on x.</summary>
    public static Stage Column(this Stage stage, int x, int top, int floor, Ramp ramp, int width = 14)
    {
        int left = x - width / 2;
        var shaft = Box(left, top, width, floor - top);
        stage
            .Canvas.Shift(shaft.Moved(-4, 0), -1)
            .Cylinder(shaft, ramp[3])
            .Shift(shaft.Where((column, _) => (column - left) % 3 == 0), -1)
            .Slab(left - 3, top, width + 6, 4, ramp[3])
            .Slab(left - 1, top + 4, width + 2, 3, ramp[2])
            .Slab(left - 1, floor - 8, width + 2, 3, ramp[3])
            .Slab(left - 3, floor - 5, width + 6, 5, ramp[2]);
        return stage;
    }

    /// <summary>A riveted steel beam with lattice between its flanges, lying or upright by its shape.</summary>
    public static Stage Girder(this Stage stage, int x, int y, int width, int height, Ramp ramp)
    {
        bool lying = width > height;
        int depth = lying ? height : width;
        stage.Canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                var (along, across) = lying ? (column - x, row - y) : (row - y, x + width - 1 - column);
                int zigzag = Math.Abs(along % (depth * 2) - depth);
                return across == 0 ? ramp[3]
                    : across == depth - 1 ? ramp[0]
                    : across < 4 || across >= depth - 4
                        ? ramp[along % 6 == 0 && (across == 2 || across == depth - 3) ? 4 : 2]
                    : Math.Abs(zigzag - across) < 2 ? ramp[2]
                    : Math.Abs(depth - zigzag - across) < 2 ? ramp[1]
                    : default;
            }
        );
        return stage;
    }

    /// <summary>A pipe, lying or upright by its shape, with a collar every so often.</summary>
    public static Stage Pipe(this Stage stage, int x, int y, int width, int height, Ramp? ramp = null)
    {
        Ink ink = ramp?[1] ?? Concrete[2];
        bool lying = width > height;
        stage.Canvas.Shift(Box(x - 2, y + 2, width, height - 2), -1).Cylinder(Box(x, y, width, height), ink, lying);
        for (int along = 10; along < Math.Max(width, height) - 3; along += 37)
            stage.Canvas.Solid(lying ? Box(x + along, y - 1, 3, height + 2) : Box(x - 1, y + along, width + 2, 3), ink);
        return stage;
    }

    /// <summary>Darkens a rectangle at its top, or its foot, fading out toward the other side.</summary>
    public static Stage Shade(this Stage stage, int x, int y, int width, int height, bool upward = false, int tones = 1)
    {
        stage.Canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                float depth = upward ? (row - y) / (float)height : 1 - (row - y) / (float)height;
                var ink = stage.Canvas[column, row];
                return ink.Glows ? ink : ink - Math.Max(Noise.Band(depth * tones, column, row), 0);
            }
        );
        return stage;
    }

    /// <summary>Runs of dirt down a wall.</summary>
    public static Stage Streaks(this Stage stage, int x, int y, int width, int length)
    {
        stage.Canvas.Shift(
            Box(x, y, width, length)
                .Where((column, row) => row - y < length * MathF.Pow(Noise.Rough(column / 5f, y, 2), 2.5f) * 1.6f),
            -1
        );
        return stage;
    }

    /// <summary>A smudge of soot, centred on a point.</summary>
    public static Stage Scorch(this Stage stage, int x, int y, int reachX, int reachY)
    {
        stage.Canvas.Paint(
            Oval(x, y, reachX, reachY),
            (column, row) =>
            {
                float near = 1 - (V(column - x, row - y) / V(reachX, reachY)).Length();
                float soot = near * 5 * Noise.Rough(column / 6f, row / 18f, 4);
                var ink = stage.Canvas[column, row];
                return ink.Glows ? ink : ink - Math.Max(Noise.Band(soot, column, row), 0);
            }
        );
        return stage;
    }

    static Ink Face(Ramp ramp, Facing facing, int x, int y) =>
        facing switch
        {
            Facing.Bricks => Bond(ramp, x, y, 10, 4),
            Facing.Blocks => Bond(ramp, x, y, 28, 12) - Speck(x, y),
            Facing.Stucco => Noise.Rough(x / 46f, y / 26f, 8) switch
            {
                < 0.24f => Bond(Brick, x, y, 10, 4),
                < 0.255f => ramp[Noise.Rough(x / 46f, (y + 2) / 26f, 8) < 0.245f ? 0 : 3],
                var wear => ramp[Noise.Band(1.75f + wear * 0.9f, x, y, 0.25f)] - Speck(x, y),
            },
            Facing.Corrugated => ramp[
                y % 44 == 0 ? 0
                : x % 5 == 0 ? 3
                : x % 5 < 3 ? 2
                : 1
            ] - (Noise.Rough(x / 9f, y / 30f, 6) < 0.33f ? 1 : 0),
            Facing.Planks => x % 9 == 0 || (y + x / 9 * 23) % 70 == 0
                ? ramp[0]
                : ramp[Noise.At(x / 9, 0) < 0.4f ? 3 : 2] - (Noise.Smooth(x, y / 11f, 1) < 0.27f ? 1 : 0),
            Facing.Tiles => x % 8 == 0 || y % 8 == 0
                ? ramp[1]
                : ramp[Noise.At(x / 8, y / 8) < 0.07f ? 1 : 2] + (x % 8 > 4 && y % 8 == 1 ? 1 : 0),
            // Paper and panels are clean: their grime is laid on where it forms, by the dressing rules.
            Facing.Wallpaper => x % 28 == 0
                ? ramp[1]
                : ramp[Math.Abs(x % 14 - 7) + Math.Abs((y + x / 14 * 9) % 18 - 9) is 4 or 0 ? 3 : 2],
            _ => x % 48 == 0 || y % 32 == 0 ? ramp[0]
            : y % 32 == 1 || x % 48 == 1 ? ramp[3]
            : x % 48 is 5 or 43 && y % 32 is 6 or 27 ? ramp[0]
            : ramp[x % 48 > 44 ? 1 : 2] - Speck(x, y),
        };

    static Ink Bond(Ramp ramp, int x, int y, int length, int height)
    {
        int row = y / height;
        int along = x + row % 2 * length / 2;
        if (y % height == height - 1 || along % length == 0)
            return ramp[1];
        float worn =
            Noise.At(along / length, row) * 0.55f + Noise.Smooth(along / length * length / 50f, y / 34f) * 0.45f;
        int tone = worn switch
        {
            < 0.23f => 1,
            > 0.66f => 3,
            _ => 2,
        };
        return ramp[tone + (y % height == 0 && worn is > 0.5f and < 0.66f or > 0.8f ? 1 : 0)];
    }

    static int Speck(int x, int y) => Noise.At(x / 2, y, 9) < 0.025f ? 1 : 0;
}
