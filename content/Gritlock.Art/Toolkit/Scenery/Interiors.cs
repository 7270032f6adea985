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
