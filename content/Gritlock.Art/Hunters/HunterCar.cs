namespace Gritlock.Art;

/// <summary>
/// A hunter's car, facing right. Everything is drawn in one frame of reference: the origin is the car's top-left
/// corner as the entrance places it, 28 px above the road.
/// </summary>
/// <param name="Paint">The body colour.</param>
/// <param name="Trim">The colour of its stripe.</param>
/// <param name="Shell">The body's outline.</param>
/// <param name="Windows">The side glass.</param>
/// <param name="DoorArea">The driver's door.</param>
/// <param name="Axles">The x of each wheel.</param>
public sealed record HunterCar(Ramp Paint, Ramp Trim, Form Shell, Form Windows, Form DoorArea, int[] Axles)
{
    public const int Road = 28;

    /// <summary>Zevev's old pursuit car: a black wedge with a door that lifts.</summary>
    public static readonly HunterCar Interceptor = new(
        Leather,
        Red,
        Polygon(0, 5, 14, 6, 25, -3, 45, -3, 60, 7, 86, 13, 88, 17, 86, 23, 3, 23, 0, 16)
            | Polygon(-2, 0, 9, 1, 7, 3, 5, 6, 2, 6, 2, 3, -2, 2),
        Polygon(18, 6, 26, -1, 30, -1, 28, 7) | Polygon(31, 7, 33, -1, 44, -1, 55, 7),
        Box(29, -3, 25, 24),
        [17, 70]
    );

    /// <summary>DidOve's courier car: all engine.</summary>
    public static readonly HunterCar Fastback = new(
        Gold,
        Leather,
        Polygon(0, 8, 10, 8, 40, -1, 62, -1, 72, 8, 99, 10, 101, 15, 99, 23, 4, 22, 0, 17) | Box(79, 4, 11, 6),
        Polygon(26, 7, 41, 1, 50, 1, 50, 8) | Polygon(53, 8, 53, 1, 61, 1, 68, 8),
        Box(52, 0, 20, 21),
        [22, 84]
    );

    /// <summary>VivUdo's dockyard tow truck.</summary>
    public static readonly HunterCar Wrecker = new(
        Teal,
        Gold,
        Polygon(0, 10, 54, 10, 55, -8, 80, -8, 86, 5, 106, 7, 108, 12, 108, 23, 0, 22)
            | Capsule(V(40, 9), V(8, -12), 3, 1.8f)
            | Box(7, -12, 1, 14),
        Polygon(59, 5, 59, -5, 78, -5, 82, 5),
        Box(57, -6, 27, 27),
        [22, 94]
    );

    /// <summary>The car with its lights off.</summary>
    public Canvas Body(bool wheels = true)
    {
        var canvas = Blank();
        int nose = (int)Shell.Max.X;
        canvas
            .Solid(Shell, Paint[Paint == Leather ? 3 : 2], depth: 2)
            .Shift(Box(-4, 18, 120, 6), -1)
            .Shift(Box(1, 11, nose - 4, 1), 1);
        canvas
            .Dye(Box(0, 13, nose, 2), Trim)
            .Glaze(Windows, 2)
            .Shift((DoorArea - DoorArea.Moved(1, 0)) | (DoorArea - DoorArea.Moved(-1, 0)), -1);
        canvas
            .Rect((int)DoorArea.Min.X + 3, 10, 4, 1, Steel[4])
            .Slab(-2, 18, 8, 3, Steel[3])
            .Slab(nose - 7, 19, 9, 3, Steel[3]);
        canvas.Rect(0, 10, 2, 4, Red[1]).Rect(nose - 4, 14, 3, 3, Bone[2]);
        foreach (int x in Axles)
            canvas.Dye(Disc(V(x, 21), 9), Leather, -4);
        return (wheels ? canvas.Draw(Wheels()) : canvas).Outline();
    }

    public Canvas Wheels(float turn = 0) => Axles.Aggregate(Blank(), (canvas, x) => canvas.Wheel(V(x, 21), 7.2f, turn));

    /// <summary>Head and tail lamps, bright or dying.</summary>
    public Canvas Lights(bool bright)
    {
        float nose = Shell.Max.X;
        var canvas = Blank().Lamp(Box(0, 10, 2, 4), Red).Lamp(Box(nose - 4, 14, 3, 3), Gold);
        var beam = Polygon(nose, 14, nose + 56, 6, nose + 56, Road, nose + 30, Road, nose, 17);
        return canvas.Paint(
            beam,
            (x, y) => Gold[4].Faded(Noise.Band((nose + 56 - x) / 16, x, y) * (bright ? 0.11f : 0.04f))
        );
    }

    /// <summary>The door swung out on its front hinge, from 0 (shut) to 1, over the dark of the cab unless left out.</summary>
    public Canvas SwungDoor(float open, bool cab = true)
    {
        var body = Body();
        float hinge = DoorArea.Max.X;
        float squeeze = 1 - open * 0.72f;
        var door = Blank()
            .Paint(
                Blank().All,
                (x, y) =>
                    DoorArea.Has(V(hinge + (x - hinge) / squeeze, y))
                        ? body[(int)(hinge + (x - hinge) / squeeze), y]
                        : default
            );
        var under = cab ? Blank().Flat(DoorArea & Shell, Leather[0]) : Blank();
        return under.Draw(open > 0 ? door.Outline() : door);
    }

    /// <summary>The door lifted by so many degrees about its top front corner.</summary>
    public Canvas LiftedDoor(float degrees)
    {
        var (x, y) = ((int)DoorArea.Max.X, 8);
        var body = Body();
        var door = Blank().Paint(DoorArea & Shell, (column, row) => body[column, row]);
        return Blank().Draw(door.PivotedAt(x, y).Turned(-degrees), x, y).Outline();
    }

    static Canvas Blank() => new(190, 80, 10, 48);
}
