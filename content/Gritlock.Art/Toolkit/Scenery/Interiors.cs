namespace Gritlock.Art.Scenery;

/// <summary>Rooms and their furniture. Furniture is centred on its x.</summary>
public static class Interiors
{
    /// <summary>
    /// A back wall over a panelled dado, darkening toward the ceiling, with the grime that a used room gathers: scuffs
    /// along the dado rail and damp at the skirting.
    /// </summary>
    public static Stage Interior(this Stage stage, int x, int ceiling, int width, int floor, Ramp ramp, Facing facing)
    {
        stage.Wall(Box(x, ceiling, width, floor - ceiling), ramp, facing).Shade(x, ceiling, width, 44, tones: 2);
        stage.Canvas.Rect(x, floor - 22, width, 22, ramp[0]).Slab(x, floor - 24, width, 3, ramp[2]);
        for (int panel = x + 2; panel < x + width - 20; panel += 24)
            stage.Canvas.Slab(panel, floor - 18, 20, 14, ramp[1]);
        stage.Grime(x, ceiling, width, floor, seed: x + ceiling);
        stage.Dry(x, ceiling, width, floor - ceiling);
        return stage.Faced(new Face(x, ceiling, x + width, floor, ramp, facing, Inside: true));
    }

    /// <summary>
    /// Paper that still clings to a stripped or burnt wall, in torn sheets with curled, lighter edges. The seed picks
    /// where the sheets hang and how much of them is left.
    /// </summary>
    public static Stage Peeling(this Stage stage, int x, int y, int width, int height, Ramp paper, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                // Sheets hang in tall strips, the way paper tears along its joins, with the wall showing between.
                float left = Noise.Smooth(column / 16f, row / 70f, seed) - 0.6f;
                if (left < 0)
                    return canvas[column, row];
                bool edge = left < 0.025f;
                bool motif = Math.Abs(column % 14 - 7) + Math.Abs((row + column / 14 * 9) % 18 - 9) is 4;
                return paper[
                    edge ? 3
                    : motif ? 2
                    : 1
                ];
            }
        );
        return stage;
    }

    /// <summary>Pictures in frames on a wall, hung a little askew, one of them a portrait.</summary>
    public static Stage Frames(this Stage stage, int x, int y, int count, int seed)
    {
        var dice = new Dice(seed);
        for (int frame = 0; frame < count; frame++)
        {
            int left = x + frame * 30 + dice.Range(-3, 4);
            int top = y + dice.Range(-4, 5);
            var (width, height) = (dice.Range(14, 22), dice.Range(16, 24));
            var picture = Canvas
                .Around(16)
                .Solid(Box(-width / 2, -height / 2, width, height), Gold[1])
                .Flat(
                    Box(-width / 2 + 2, -height / 2 + 2, width - 4, height - 4),
                    AreaLook.Pick([Olive, Denim, Wine], seed, left)[1]
                );
            if (frame % 2 == 0)
                picture.Flat(
                    Displays.Person(0, height / 2 + 6) & Box(-width / 2 + 2, -height / 2 + 2, width - 4, height - 4),
                    Leather[1]
                );
            stage.Canvas.Shift(Box(left - width / 2 + 2, top - height / 2 + 2, width, height), -1);
            stage.Canvas.Draw(picture.Turned(dice.Range(-6f, 6f)), left, top);
        }
        return stage;
    }

    /// <summary>A brick fireplace with a mantel shelf, a low fire in its grate and soot up the chimney breast.</summary>
    public static Stage Fireplace(this Stage stage, int x, int floor, int height = 150)
    {
        stage
            .Wall(Box(x - 26, floor - height, 52, height), Brick, Facing.Bricks)
            .Scorch(x, floor - 60, 18, 50)
            .Canvas.Slab(x - 32, floor - 52, 64, 5, Sandstone[2])
            .Slab(x - 24, floor - 47, 48, 47, Sandstone[1])
            .Rect(x - 16, floor - 38, 32, 38, Asphalt[0])
            .Rect(x - 14, floor - 4, 28, 2, Steel[1]);
        stage.Canvas.Draw(Blaze.Fire(22, 18, 0.4f, x % 9), x, floor - 4);
        return stage.Light(x, floor - 10, 60, 30, Flame, 0.8f);
    }

    /// <summary>A polished, chequered floor.</summary>
    public static Stage Chequers(this Stage stage, int x, int floor, int width, int bottom, Ramp ramp)
    {
        stage.Canvas.Paint(
            Box(x, floor, width, bottom - floor),
            (column, y) =>
            {
                int down = y - floor;
                int row = (int)(MathF.Sqrt(down + 6) * 1.3f);
                int square = (int)MathF.Floor((column - x - width / 2) / (16 + down * 0.14f));
                return down == 0
                    ? Steel[3]
                    : ramp[Noise.Band(((row + square) & 1) * 1.6f + 1.2f - down / 45f, column, y)];
            }
        );
        return stage.Wet(x, width, floor, floor + 2, bottom);
    }

    /// <summary>
    /// A carpet runner laid from a doorway out across the floor towards us, widening as it nears, its middle worn pale
    /// by feet and its edge bound in a darker braid. Laid over the line where one room's floor meets the next, it
    /// hides the change of tile.
    /// </summary>
    public static Stage Runner(this Stage stage, int x, int floor, int bottom, Ramp ramp, int seed = 0)
    {
        const int Half = 13;
        const float Spread = 0.14f;
        float far = (bottom - floor) * Spread;
        var rug = Polygon(x - Half, floor + 2, x + Half, floor + 2, x + Half + far, bottom, x - Half - far, bottom);
        stage.Canvas.Shift(rug.Moved(2, 1), -2);
        stage.Canvas.Paint(
            rug,
            (column, y) =>
            {
                float half = Half + (y - floor) * Spread;
                float across = MathF.Abs(column - x) / half;
                if (across > 0.84f)
                    return ramp[0];
                if (across > 0.7f)
                    return Gold[1];
                float wear = Noise.Smooth(column / 5f, y / 3f, seed) * (1 - across) * 1.6f;
                return ramp[Noise.Band(1.2f + wear - (y - floor) / 60f, column, y)];
            }
        );
        // The near end is tucked under a brass rod where it meets the sill, and cloth does not shine in the wet.
        stage.Canvas.Slab(x - Half - 1, floor + 1, Half * 2 + 2, 2, Gold[2]);
        for (int y = floor; y < bottom; y += 8)
        {
            int half = (int)(Half + (y + 8 - floor) * Spread) + 1;
            stage.Dry(x - half, y, half * 2, 8);
        }
        return stage;
    }

    /// <summary>A coin-operated game with its screen alight.</summary>
    public static Stage Cabinet(this Stage stage, int x, int floor, Ramp paint)
    {
        var cabinet = Canvas.Around(52).Solid(Box(-11, -48, 22, 48), paint[1]).Rect(-9, -39, 18, 17, Leather[0]);
        cabinet
            .Paint(Box(-9, -46, 18, 5), (column, y) => paint[y == -44 && Noise.At(column, x) < 0.7f ? 4 : 2].Lit)
            .Paint(
                RoundBox(-7, -37, 14, 13, 2),
                (column, y) =>
                    (
                        Noise.At(Math.Abs(column * 2 + 1) / 3, y / 2, x) < 0.26f
                            ? (y < -31 ? Acid : Ice)[3]
                            : Glass[y % 2 + 1]
                    ).Lit
            )
            .Slab(-12, -22, 24, 5, paint[2])
            .Rect(-6, -25, 2, 3, Red[3])
            .Rect(2, -22, 2, 1, Gold[4])
            .Rect(6, -22, 2, 1, Ice[3])
            .Rect(-5, -14, 10, 11, Leather[0])
            .Flat(Box(-3, -12, 2, 2) | Box(1, -12, 2, 2), Flame[2].Lit);
        return stage.Prop(cabinet.Outline(), x, floor, 0).Light(x, floor - 34, 30, 38, paint, 0.55f);
    }

    /// <summary>A counter with stools before it and shelves of bottles behind.</summary>
    public static Stage Counter(this Stage stage, int x, int floor, int width, Ramp ramp)
    {
        int left = x - width / 2;
        var shelves = Box(left + 4, floor - 68, width - 8, 42);
        stage.Canvas.Solid(shelves, Sandstone[1]);
        Displays.Bottles(stage.Canvas, shelves);
        stage
            .Wall(left, floor - 22, width, 22, Sandstone, Facing.Planks)
            .Canvas.Slab(left - 2, floor - 25, width + 4, 4, ramp[1]);
        for (int stool = left + 10; stool < left + width - 5; stool += 22)
            stage
                .Canvas.Rect(stool, floor - 13, 2, 13, Steel[2])
                .Rect(stool - 3, floor - 1, 8, 1, Steel[2])
                .Solid(RoundBox(stool - 5, floor - 16, 12, 4, 2), ramp[2]);
        return stage;
    }

    /// <summary>A round table with a bottle on it, between two chairs.</summary>
    public static Stage Table(this Stage stage, int x, int floor)
    {
        var chair = Canvas
            .Around(26)
            .Rect(-22, -23, 2, 23, Wood)
            .Rect(-14, -10, 2, 10, Wood)
            .Slab(-22, -11, 10, 2, Wood);
        var table = Canvas.Around(30).Draw(chair).Draw(chair.Mirrored());
        table
            .Rect(-1, -16, 2, 16, Steel)
            .Slab(-5, -2, 10, 2, Steel)
            .Slab(-11, -18, 22, 3, Wood)
            .Flat(Box(2, -24, 3, 6) | Box(3, -27, 1, 3), Acid);
        return stage.Prop(table.Outline(), x, floor);
    }

    public static Stage Sofa(this Stage stage, int x, int floor, Ramp cloth)
    {
        var sofa = Canvas
            .Around(30)
            .Solid(RoundBox(-22, -23, 22, 16, 4), cloth)
            .Solid(RoundBox(0, -23, 22, 16, 4), cloth);
        sofa.Solid(RoundBox(-22, -11, 44, 9, 2), cloth)
            .Solid(RoundBox(-27, -16, 7, 16, 3), cloth)
            .Solid(RoundBox(20, -16, 7, 16, 3), cloth);
        return stage.Prop(sofa.Wear(sofa.All, 0.5f, x).Outline(), x, floor);
    }

    /// <summary>A stack of loudspeakers.</summary>
    public static Stage Speakers(this Stage stage, int x, int floor, int count = 2)
    {
        for (int top = floor - 22; top >= floor - count * 22; top -= 22)
            stage
                .Canvas.Panel(x - 11, top, 22, 22, Leather[1])
                .Flat(Disc(V(x, top + 11), 8), Leather[2])
                .Flat(Disc(V(x, top + 11), 7), Leather[0])
                .Ball(V(x, top + 11), 3, Leather[2]);
        return stage;
    }
}
