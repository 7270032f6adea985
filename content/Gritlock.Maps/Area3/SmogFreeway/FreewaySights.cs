namespace Gritlock.Maps;

/// <summary>The concrete, steel and signs of the bikers' freeway. Wide things take their left edge, the rest their middle.</summary>
static class FreewaySights
{
    /// <summary>
    /// A carriageway on a concrete deck: a bright kerb to stand on, dusty asphalt with an amber lane line, and the
    /// deck's stained face below, solid down to a bottom.
    /// </summary>
    public static Plan Roadway(this Plan plan, int left, int right, int floor, int? bottom = null)
    {
        int foot = bottom ?? plan.Bottom;
        plan.Back.Poured(left, floor, right - left, foot - floor).Carriageway(left, floor, right - left);
        return plan.Fill(left, right, floor, foot, Tile.Wall);
    }

    /// <summary>
    /// The dark under a deck where the live lane runs in, from left to right below top: the deck's edge beam over it
    /// with its clearance stripes, and a pier on the side that the traffic never crosses.
    /// </summary>
    public static Stage ShadowMouth(this Stage stage, int left, int right, int top, int bottom, int pierSide)
    {
        var canvas = stage.Canvas;
        canvas
            .Slab(left - 8, top - 12, right - left + 16, 12, Concrete[1])
            .Rect(left - 8, top - 12, right - left + 16, 1, Concrete[2]);
        canvas
            .HazardStripes(Box(left, top - 6, right - left, 3))
            .Rect(left - 8, top - 1, right - left + 16, 1, Asphalt[0]);
        int pier = pierSide < 0 ? left - 12 : right;
        canvas.Solid(Box(pier, top - 12, 12, bottom - top + 12), Concrete[1]);
        canvas.Rect(pier + (pierSide < 0 ? 10 : 0), top, 2, bottom - top, Asphalt[0]);
        return stage.Streaks(pier, top, 12, 40);
    }

    /// <summary>
    /// One of the columns that carry an overpass, on the median behind the lane: cast concrete, its bearing under
    /// the soffit, its shaded side, and the striped foot that the traffic is warned by.
    /// </summary>
    public static Stage OverpassColumn(this Stage stage, int x, int soffit, int floor)
    {
        var canvas = stage.Canvas;
        stage.Poured(x - 14, soffit, 28, floor - soffit);
        canvas.Shift(Box(x + 6, soffit, 8, floor - soffit), -1).Rect(x - 14, soffit, 1, floor - soffit, Concrete[2]);
        canvas.Slab(x - 22, soffit, 44, 9, Concrete[1]).Rect(x - 22, soffit + 9, 44, 1, Asphalt[0]);
        canvas.HazardStripes(Box(x - 14, floor - 24, 28, 6));
        return stage.Streaks(x - 14, soffit + 10, 28, 50);
    }

    /// <summary>A yard of packed grit and oil, rutted by tyres, solid down to the bottom of the map.</summary>
    public static Plan Lot(this Plan plan, int left, int right, int floor)
    {
        plan.Back.Canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (x, y) =>
                (y - floor) switch
                {
                    0 => Sandstone[4],
                    1 or 2 => Sandstone[2],
                    var down when down < 40 && (down + x / 37) % 9 == 4 => Leather[0],
                    var down => (Noise.At(x / 2, y / 2, 11) < 0.2f ? Sandstone : Leather)[down > 30 ? 0 : 1],
                }
        );
        plan.Back.Shade(left, floor + 24, right - left, plan.Bottom - floor - 24, upward: true, tones: 1);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>A face of poured concrete, with a pale lip along its top.</summary>
    public static Stage Poured(this Stage stage, int x, int y, int width, int height)
    {
        stage.Canvas.Paint(Box(x, y, width, height), (column, row) => Formwork.At(column, row - y, height));
        return stage.Streaks(x, y + 4, width, Math.Min(height - 4, 30));
    }

    /// <summary>The road surface of a deck: its top edge, the lane line, and the lip of its parapet.</summary>
    public static Stage Carriageway(this Stage stage, int x, int floor, int width)
    {
        stage.Canvas.Paint(
            Box(x, floor, width, 16),
            (column, y) =>
                (y - floor) switch
                {
                    0 => Sandstone[4],
                    1 => Concrete[3],
                    6 or 7 when column % 48 < 22 => Gold[2],
                    < 12 and var down => Asphalt[
                        Noise.Band(2.2f - down / 12f + Noise.At(column / 2, y) * 0.7f, column, y)
                    ],
                    12 => Concrete[3],
                    _ => Concrete[column % 64 == 0 ? 0 : 1],
                }
        );
        return stage;
    }

    /// <summary>
    /// A sign gantry over the road: two lattice legs, a truss at <paramref name="top"/>, and green boards with white
    /// words hung from it. The truss stands low enough that the words read just over a hunter's head.
    /// </summary>
    public static Stage Gantry(this Stage stage, int x, int floor, int width, int top, params string[] boards)
    {
        stage.Girder(x, top, 8, floor - top, Steel).Girder(x + width - 8, top, 8, floor - top, Steel);
        stage.Girder(x, top + 4, width, 8, Steel).Girder(x, top + 34, width, 6, Steel);
        int across = (width - 24) / Math.Max(boards.Length, 1);
        for (int i = 0; i < boards.Length; i++)
        {
            int middle = x + 12 + across * i + across / 2;
            int half = Math.Min(across / 2 - 4, 6 + boards[i].Length * 4);
            stage
                .Canvas.Flat(RoundBox(middle - half, top + 10, half * 2, 30, 3), Bone[1])
                .Flat(RoundBox(middle - half + 1, top + 11, half * 2 - 2, 28, 2), Moss[2]);
            stage.Words(boards[i], middle, top + 20, 9, Bone[3], 0.8f);
            stage.Light(middle, top + 44, 40, 40, Sodium, 0.35f);
        }
        return stage;
    }

    /// <summary>A tall lamp on the median, its sodium head over the road.</summary>
    public static Stage HighwayLamp(this Stage stage, int x, int floor, int side = 1)
    {
        int top = floor - 140;
        stage.Canvas.Cylinder(Box(x - 1, top, 3, 140), Steel[1]).Line(V(x, top), V(x + side * 18, top - 6), Steel[2]);
        stage
            .Canvas.Solid(RoundBox(x + side * 18 - 7, top - 9, 14, 5, 2), Steel[2])
            .Rect(x + side * 18 - 5, top - 4, 10, 1, Sodium[4].Lit);
        return stage.Light(x + side * 18, top + 20, 70, 150, Sodium, 0.9f);
    }

    /// <summary>The underside of an overpass: its deck edge, the beams under it and a pier at either end.</summary>
    public static Stage Overpass(this Stage stage, int left, int right, int soffit, int floor, bool piers = true)
    {
        stage
            .Poured(left, soffit - 30, right - left, 30)
            .Shade(left, soffit - 30, right - left, 30, upward: true, tones: 2);
        stage
            .Canvas.Slab(left, soffit - 34, right - left, 5, Concrete[2])
            .Rect(left, soffit, right - left, 2, Asphalt[0]);
        for (int beam = left + 20; beam < right - 10; beam += 64)
            stage.Canvas.Shift(Box(beam, soffit, 10, 6), -2);
        stage.Drips(left, soffit + 2, right - left, seed: left);
        if (piers)
            foreach (int x in (int[])[left + 26, right - 26])
                stage.Pier(x, soffit, floor, Concrete, 24);
        return stage;
    }

    /// <summary>A toll booth three tiles wide, whose flat roof can be stood on, with a striped barrier arm.</summary>
    public static Stage TollBooth(this Stage stage, int x, int floor, bool raised)
    {
        const int Height = 64;
        stage
            .Wall(x - 24, floor - Height, 48, Height, Steel, Facing.Panels)
            .Window(x - 16, floor - 50, Pane.Blinds, 32, 20);
        stage.Canvas.Slab(x - 26, floor - Height, 52, 5, Rust[2]).Slab(x - 24, floor - 6, 48, 6, Concrete[2]);
        stage.Canvas.Rect(x - 26, floor - Height, 52, 1, Sandstone[4]);
        stage.Light(x, floor - 40, 40, 36, Sodium, 0.6f);
        var arm = raised
            ? Capsule(V(x + 26, floor - 26), V(x + 50, floor - 84), 1.2f, 1.2f)
            : Capsule(V(x + 26, floor - 26), V(x + 96, floor - 26), 1.2f, 1.2f);
        stage
            .Canvas.Solid(Box(x + 24, floor - 30, 6, 30), Steel[2])
            .Paint(arm, (column, y) => (column + y) / 6 % 2 == 0 ? Red[2] : Bone[2]);
        return stage;
    }

    /// <summary>
    /// A lattice mast over a yard, with a bank of two mercury lamps at its head: the one cold light on the freeway,
    /// which leaves the wrecks under it blue-white in the brown smog.
    /// </summary>
    public static Stage YardMast(this Stage stage, int x, int floor, int height)
    {
        int top = floor - height;
        stage.Canvas.Cylinder(Box(x - 2, top, 4, height), Steel[0]);
        stage.Girder(x - 14, top - 4, 28, 5, Steel);
        // The two heads are aimed out to either side, so that the mast itself stands dark between their pools.
        foreach (int side in (int[])[-1, 1])
        {
            int head = x + side * 9;
            stage
                .Canvas.Solid(RoundBox(head - 5, top + 1, 10, 6, 2), Steel[2])
                .Rect(head - 4, top + 6, 8, 1, Mercury[4].Lit);
            stage.Beam(head, top + 7, height * 1.1f, Mercury, degrees: side * 38, spread: 0.34f);
        }
        return stage.Light(x, top + 4, 30, 16, Mercury, 0.8f).Light(x, floor - 10, 90, 26, Mercury, 0.45f);
    }

    /// <summary>A strip lamp under a canopy or a soffit, a tube of cold light and the pool it throws below.</summary>
    public static Stage Tube(this Stage stage, int x, int y, int reach, Ramp color)
    {
        stage.Canvas.Rect(x - 9, y, 18, 2, Steel[1]).Rect(x - 8, y + 2, 16, 1, color[4].Lit);
        return stage.Beam(x, y + 3, reach, color, spread: 0.55f).Light(x, y + 3, 22, 10, color, 0.7f);
    }

    /// <summary>A road authority's plate, its words on a coloured board inside a white border, bolted where it is seen.</summary>
    public static Stage RoadPlate(this Stage stage, string text, int x, int y, int width, Ramp board)
    {
        stage.Canvas.Solid(Box(x - width / 2 - 1, y - 1, width + 2, 19), Bone[2]);
        return stage.Fascia(text, x, y, width, board, Bone[3]);
    }

    /// <summary>Oil drums, some rusted through, stood together.</summary>
    public static Stage Drums(this Stage stage, int x, int floor, int count, int seed = 0)
    {
        for (int i = 0; i < count; i++)
        {
            int left = x + i * 15;
            var paint =
                (i + seed) % 3 == 0 ? Rust
                : (i + seed) % 3 == 1 ? Olive
                : Steel;
            stage
                .Canvas.Cylinder(Box(left, floor - 22, 13, 22), paint[2])
                .Rect(left, floor - 16, 13, 1, paint[1])
                .Rect(left, floor - 8, 13, 1, paint[1]);
        }
        return stage;
    }
}
