namespace Gritlock.Art.Scenery;

/// <summary>A wall that has been painted: where it stands, what it is made of, and whether it is the inside of a room.</summary>
public sealed record Face(int Left, int Top, int Right, int Bottom, Ramp Ramp, Facing Facing, bool Inside)
{
    /// <summary>The colour of the band that runs along a tiled wall, if it has one: walls of two bands do not match.</summary>
    public Ramp? Band { get; init; }

    public bool Matches(Face other) =>
        other.Ramp == Ramp && other.Facing == Facing && other.Inside == Inside && Equals(other.Band, Band);
}

/// <summary>
/// What stands where one wall meets the next: pilasters, drainpipes and corner stones between two house fronts, a pier
/// with its door frame between two rooms, and the broken section of a wall where a room is cut away to the street.
/// A stage places them itself as walls are painted, so that no material ends in a bare vertical line.
/// </summary>
public static class Seams
{
    /// <summary>Two walls closer than this are taken to meet.</summary>
    const int Touching = 4;

    /// <summary>Walls that share less height than this are only corners of each other.</summary>
    const int SharedHeight = 32;

    /// <summary>Dresses the joins of a wall just painted with those painted before it.</summary>
    public static Stage Join(this Stage stage, Face face)
    {
        foreach (var other in stage.Faces)
        {
            if (other == face || other.Matches(face))
                continue;
            int top = Math.Max(face.Top, other.Top);
            int bottom = Math.Min(face.Bottom, other.Bottom);
            if (bottom - top < SharedHeight)
                continue;
            if (Math.Abs(other.Right - face.Left) <= Touching)
                stage.Seam(face.Left, top, bottom, other, face);
            else if (Math.Abs(face.Right - other.Left) <= Touching)
                stage.Seam(face.Right, top, bottom, face, other);
            else if (CutInto(face, other))
            {
                // Its own sides meet the wall it was cut into.
                stage.Seam(face.Left, top, bottom, other, face);
                stage.Seam(face.Right, top, bottom, face, other);
            }
        }
        return stage;
    }

    /// <summary>
    /// Whether a wall stands inside a larger one painted before it, clear of its sides: a room cut into a building, or
    /// a run of one tile set in a wall of another.
    /// </summary>
    static bool CutInto(Face face, Face wall) =>
        (face.Inside || face.Facing == Facing.Tiles && wall.Facing == Facing.Tiles)
        && face.Left > wall.Left + Touching
        && face.Right < wall.Right - Touching;

    /// <summary>
    /// Cuts away the open sides of every room that no other wall meets, so that an interior never stops dead against
    /// the sky. Call it once, when everything else is painted.
    /// </summary>
    public static Stage CutAwayOpenRooms(this Stage stage)
    {
        var canvas = stage.Canvas;
        // A plate bolted over the wall stays whole: the break shows round it, not through its lettering.
        var plates = stage
            .Signs.Where(sign => sign.Plate is not null)
            .Select(sign => sign.Plate!.Value)
            .Select(plate => canvas.Cropped(plate.X, plate.Y, plate.Width, plate.Height))
            .ToList();
        foreach (var room in stage.Faces.Where(face => face.Inside))
        {
            bool Met(int x) =>
                stage.Faces.Any(other =>
                    other != room
                    && other.Left - Touching <= x
                    && other.Right + Touching >= x
                    && Math.Min(other.Bottom, room.Bottom) - Math.Max(other.Top, room.Top) >= room.Bottom - room.Top - 8
                    && !(other.Left >= room.Left && other.Right <= room.Right)
                );
            if (room.Left > canvas.Left + Touching && !Met(room.Left))
                stage.CutAway(room.Left, room.Top, room.Bottom, room.Ramp, inwards: 1);
            if (room.Right < canvas.Left + canvas.Width - Touching && !Met(room.Right))
                stage.CutAway(room.Right, room.Top, room.Bottom, room.Ramp, inwards: -1);
        }
        foreach (var plate in plates)
            canvas.Draw(plate);
        return stage;
    }

    static void Seam(this Stage stage, int x, int top, int bottom, Face left, Face right)
    {
        int seed = x * 7 + top;
        if (left.Facing == Facing.Tiles && right.Facing == Facing.Tiles)
            stage.TileJoint(x, top, bottom);
        else if (left.Inside && right.Inside)
            stage.Pier(x, top, bottom, left.Ramp.Equals(right.Ramp) ? left.Ramp : Darker(left, right).Ramp);
        else if (left.Inside || right.Inside)
        {
            var room = left.Inside ? left : right;
            stage.CutAway(x, top, bottom, room.Ramp, inwards: left.Inside ? -1 : 1);
        }
        else if ((seed & 3) == 0)
            stage.Drainpipe(x, top + 6, bottom);
        else if ((seed & 3) == 1)
            stage.Quoins(x, top, bottom, Darker(left, right).Ramp, side: left.Top < right.Top ? -1 : 1);
        else
            stage.Pilaster(x, top, bottom, (seed & 3) == 2 ? Concrete : Plaster);
    }

    static Face Darker(Face a, Face b) => Brightness(a.Ramp) <= Brightness(b.Ramp) ? a : b;

    static int Brightness(Ramp ramp)
    {
        var pixel = ramp[2].ToPixel();
        return pixel.R + pixel.G + pixel.B;
    }

    /// <summary>A flat stone pier over a join, centred on x, with a cap and a plinth, casting a shadow to its right.</summary>
    public static Stage Pilaster(this Stage stage, int x, int top, int floor, Ramp ramp, int width = 10)
    {
        int left = x - width / 2;
        stage
            .Canvas.Shift(Box(left + width, top, 3, floor - top), -1)
            .Slab(left, top, width, floor - top, ramp[2])
            .Rect(left + 1, top, 1, floor - top, ramp[3])
            .Rect(left + width - 2, top, 1, floor - top, ramp[1]);
        for (int course = top + 24; course < floor - 16; course += 24)
            stage.Canvas.Rect(left, course, width, 1, ramp[1]);
        stage.Canvas.Slab(left - 2, top, width + 4, 5, ramp[3]).Slab(left - 2, floor - 12, width + 4, 12, ramp[2]);
        return stage.Streaks(left, top + 5, width, 30);
    }

    /// <summary>
    /// Where one run of glazed tiles meets another: a column cased in enamelled steel, edged with round-nosed tiles
    /// on both sides, on a plinth and under a cap, casting a shadow to its right.
    /// </summary>
    public static Stage TileJoint(this Stage stage, int x, int top, int floor, int width = 12)
    {
        int left = x - width / 2;
        stage
            .Canvas.Shift(Box(left + width + 2, top, 3, floor - top), -1)
            .Slab(left - 2, top, 2, floor - top, Bone[1])
            .Slab(left + width, top, 2, floor - top, Bone[0])
            .Slab(left, top, width, floor - top, Steel[1])
            .Rect(left + 2, top, 1, floor - top, Steel[3])
            .Rect(left + width - 2, top, 1, floor - top, Steel[0]);
        // The casing's bolted joints, and the dark edges of the trim tiles every course.
        for (int course = top + 16; course < floor - 14; course += 16)
            stage
                .Canvas.Rect(left, course, width, 1, Steel[1])
                .Rect(left + 3, course + 3, 1, 1, Steel[3])
                .Rect(left + width - 4, course + 3, 1, 1, Steel[3])
                .Rect(left - 2, course - 8, 2, 1, Bone[0])
                .Rect(left + width, course - 8, 2, 1, Bone[0]);
        stage.Canvas.Slab(left - 3, top, width + 6, 4, Steel[2]).Slab(left - 3, floor - 10, width + 6, 10, Steel[1]);
        return stage.Streaks(left, top + 4, width, 24);
    }

    /// <summary>A downpipe with its hopper under the eaves, its brackets and the shoe that spills onto the ground.</summary>
    public static Stage Drainpipe(this Stage stage, int x, int top, int floor, Ramp? ramp = null)
    {
        var metal = ramp ?? Steel;
        var canvas = stage.Canvas;
        stage.Streaks(x - 4, top + 8, 9, floor - top - 8);
        canvas
            .Shift(Box(x + 3, top + 6, 2, floor - top - 10), -1)
            .Cylinder(Box(x - 2, top + 4, 5, floor - top - 10), metal[1])
            .Solid(Polygon(x - 5, top, x + 6, top, x + 3, top + 6, x - 2, top + 6), metal[1])
            .Solid(
                Polygon(x - 2, floor - 8, x + 3, floor - 8, x + 8, floor - 3, x + 8, floor - 1, x + 3, floor - 3),
                metal[1]
            );
        for (int bracket = top + 20; bracket < floor - 14; bracket += 38)
            canvas.Slab(x - 3, bracket, 7, 2, metal[2]);
        canvas.Shift(Oval(x + 8, floor - 1, 7, 2), -1);
        return stage;
    }

    /// <summary>Long and short stones up the corner of the wall on one side (-1 left of x, 1 right).</summary>
    public static Stage Quoins(this Stage stage, int x, int top, int floor, Ramp ramp, int side)
    {
        for (int y = top + 4, i = 0; y < floor - 10; y += 9, i++)
        {
            int length = i % 2 == 0 ? 12 : 7;
            int left = side < 0 ? x - length : x;
            stage.Canvas.Slab(left, y, length, 8, Plaster[2]).Rect(left, y + 8, length, 1, ramp[0]);
        }
        return stage;
    }

    /// <summary>A pier between two rooms, centred on x, with the mouldings of a door frame down both sides.</summary>
    public static Stage Pier(this Stage stage, int x, int top, int floor, Ramp ramp, int width = 14)
    {
        int left = x - width / 2;
        stage
            .Canvas.Shift(Box(left - 4, top, 4, floor - top), -1)
            .Shift(Box(left + width, top, 4, floor - top), -1)
            .Slab(left, top, width, floor - top, ramp[1])
            .Rect(left + 3, top, width - 6, floor - top, ramp[0]);
        stage.DoorFrame(left + 1, top + 2, width - 2, floor - top - 2, Wood);
        return stage;
    }

    /// <summary>The moulded frame round an opening, mitred at its head; its inside edge is left open.</summary>
    public static Stage DoorFrame(this Stage stage, int x, int y, int width, int height, Ramp ramp)
    {
        stage
            .Canvas.Slab(x - 3, y - 3, width + 6, 3, ramp[2])
            .Slab(x - 3, y, 3, height, ramp[2])
            .Slab(x + width, y, 3, height, ramp[2])
            .Rect(x - 2, y - 2, width + 4, 1, ramp[3])
            .Rect(x - 2, y - 1, 1, height + 1, ramp[3]);
        stage.Canvas.Slab(x - 4, y + height - 6, 5, 6, ramp[1]).Slab(x + width - 1, y + height - 6, 5, 6, ramp[1]);
        return stage;
    }

    /// <summary>
    /// The broken section of a wall where a room is opened to view: rough brick and plaster in depth, bent bars, and
    /// a dark edge toward the room. Inwards is the side the room lies on, -1 left of x and 1 right.
    /// </summary>
    public static Stage CutAway(this Stage stage, int x, int top, int floor, Ramp ramp, int inwards)
    {
        const int Thickness = 12;
        var canvas = stage.Canvas;
        int outer = x - inwards * 2;
        for (int y = top; y < floor; y++)
        {
            // The break wanders in and out; it is deepest half way up, where the wall has most to lose.
            float bite = Noise.Smooth(x / 3f, y / 7f, 17) * 6 + Noise.At(x, y / 3, 18) * 2;
            int depth = Thickness + (int)(bite * MathF.Sin(MathF.PI * (y - top) / (floor - top)));
            for (int across = 0; across < depth; across++)
            {
                int column = outer + inwards * across;
                bool face = across < 2;
                bool mortar = (y + column / 10 * 2) % 5 == 0 || (column + y / 5 * 5) % 10 == 0;
                canvas[column, y] =
                    face ? Concrete[across == 0 ? 3 : 2]
                    : across >= depth - 2 ? ramp[0]
                    : mortar ? Concrete[1]
                    : Brick[2 + (Noise.At(column / 10, y / 5, 19) < 0.3f ? 1 : 0)];
            }
        }
        for (int bar = top + 18; bar < floor - 20; bar += 27 + (bar * 13 & 15))
        {
            var root = V(outer, bar);
            canvas.Line(root, root + V(-inwards * (4 + bar % 3), 2 + bar % 4), Rust[2]);
        }
        // The room's own wall is in shadow for a hand's width beside the break.
        canvas.Shift(Box(inwards > 0 ? x + Thickness : x - Thickness - 6, top, 6, floor - top), -1);
        return stage;
    }
}
