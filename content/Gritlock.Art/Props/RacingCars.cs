namespace Gritlock.Art;

/// <summary>
/// The hunters' cars in the racing entrance: racing in, braking into a skid and rocking to a stop, then the door and
/// the hunter climbing out. The car left behind is cover made from the same sheet, with the parked car's body and
/// wheels, and the last skid frame is exactly that car.
/// </summary>
public sealed class RacingCars : Recipe
{
    /// <summary>The door frames and the climber are hung from the parked car's origin, this far up from the road.</summary>
    const int HangY = HunterCar.Road - ParkedCars.Lift;

    const int FirstDoor = 9;
    const int DoorDark = 14;
    const int FirstClimb = 15;

    /// <summary>One step of the hunter's way out: where his feet are on the car, and whether the body hides him.</summary>
    /// <param name="Inside">He is still in the seat, so only the doorway shows him.</param>
    sealed record Step(int FeetX, int FeetY, Pose Pose, bool Inside = false);

    /// <param name="Sheet">The number of the racing sheet.</param>
    /// <param name="CrateX">Where the parked car's origin is.</param>
    /// <param name="CrateDiffX">How far right of the racing car the parked one is put.</param>
    /// <param name="Doors">Each door frame, from the first, and the point, from the parked car's origin, that holds it.</param>
    /// <param name="DarkAt">Where the open doorway's dark is held; none when the door carries its own.</param>
    /// <param name="ClimbAt">The point that holds each climbing frame.</param>
    sealed record Racer(
        Hunter Hunter,
        int Sheet,
        int CrateX,
        int CrateDiffX,
        int FirstDoor,
        (Canvas Door, int X, int Y)[] Doors,
        (int X, int Y)? DarkAt,
        (int X, int Y)[] ClimbAt,
        Step[] Climb
    )
    {
        public HunterCar Car => Hunter.Car;
    }

    static readonly Pose Seated = Poses.Duck with { Lean = 30, Aim = -30 };

    /// <summary>Down from the sill to the road, backing off towards the tail with the gun kept forward.</summary>
    static readonly Pose Stepping = Poses.Walk(0.3f) with { Lean = 8, Hand = V(4, 3) };

    static Pose Rising(float risen) => Pose.Blend(Seated, Poses.Rest, risen);

    public override void Bake(Output output)
    {
        var zevev = HunterCar.Interceptor;
        var didOve = HunterCar.Fastback;
        var vivUdo = HunterCar.Wrecker;
        Racer[] racers =
        [
            new(
                Hunter.Zevev,
                22,
                ParkedCars.InterceptorX,
                0,
                FirstDoor,
                [
                    (zevev.LiftedDoor(10), -19, -5),
                    (zevev.LiftedDoor(26), -19, -7),
                    (zevev.LiftedDoor(42), -17, -12),
                    (zevev.LiftedDoor(58), -15, -14),
                    (zevev.LiftedDoor(72), -13, -13),
                ],
                (-21, -2),
                [(-33, -12), (-35, -15), (-36, -28), (-39, -30), (-42, -33), (-36, -34)],
                [
                    new(42, 23, Rising(0.1f), Inside: true),
                    new(39, 21, Rising(0.45f), Inside: true),
                    new(34, 20, Rising(0.85f), Inside: true),
                    new(25, 27, Stepping),
                    new(8, 28, Poses.Duck),
                    new(-10, 28, Poses.Cover),
                ]
            ),
            new(
                Hunter.DidOve,
                24,
                ParkedCars.FastbackX,
                7,
                FirstDoor,
                [
                    (didOve.SwungDoor(0.2f, cab: false), -20, 0),
                    (didOve.SwungDoor(0.4f, cab: false), -27, 1),
                    (didOve.SwungDoor(0.6f, cab: false), -34, 1),
                    (didOve.SwungDoor(0.8f, cab: false), -38, 2),
                    (didOve.SwungDoor(1, cab: false), -38, 1),
                ],
                (-29, -11),
                [(-40, -20), (-36, -20), (-34, -22), (-37, -28), (-41, -33), (-38, -29)],
                [
                    new(63, 23, Rising(0.1f), Inside: true),
                    new(61, 22, Rising(0.4f), Inside: true),
                    new(57, 21, Rising(0.8f), Inside: true),
                    new(46, 27, Stepping),
                    new(34, 28, Poses.Duck),
                    new(22, 28, Poses.Cover),
                ]
            ),
            new(
                Hunter.VivUdo,
                26,
                ParkedCars.WreckerX,
                7,
                FirstDoor + 1,
                [
                    (Opened(vivUdo, 0.25f), -36, -12),
                    (Opened(vivUdo, 0.5f), -30, -18),
                    (Opened(vivUdo, 0.75f), -10, -18),
                    (Opened(vivUdo, 1), -9, -19),
                ],
                null,
                // Out of the cab's back into the bed, behind the truck, then over its side to the road in front.
                [(-32, -10), (-32, -9), (-34, -6), (-36, -4), (-35, 6), (-30, 6)],
                [
                    new(50, 12, Poses.Rest),
                    new(45, 12, Poses.Duck),
                    new(41, 11, Poses.Jump[0]),
                    new(37, 6, Poses.Jump[1]),
                    new(34, 25, Poses.Jump[2]),
                    new(30, 28, Poses.Jump[3]),
                ]
            ),
        ];
        Parallel.ForEach(racers, racer => Frames(racer).Save(output, $"LevelObjects/Crates/CarCrate{racer.Sheet}"));
    }

    static Sheet Frames(Racer racer)
    {
        var car = racer.Car;
        var body = ParkedCars.Body(car);
        var lit = Blank().Draw(body).Draw(car.Lights(bright: true));
        var braking = Blank().Draw(lit).Draw(BrakeGlow(car));
        var wheels = car.Wheels().Outline();

        // The racing car's origin is where the parked car's will be, less the step between them.
        var (x, y) = (racer.CrateX - racer.CrateDiffX, HunterCar.Road);
        Canvas Framed(Canvas shell, Canvas under, int tail, int nose) =>
            Blank().Draw(under).Draw(Tilted(car, shell, tail, nose)).Trimmed().PivotedAt(x, y);

        // The brakes bite and the nose dips, the car slides on its locked wheels, then rocks back and settles.
        var sheet = new Sheet()
            .Add(0, body.Trimmed().PivotedAt(racer.CrateX, HangY))
            .Add(1, Framed(lit, Spinning(car), 0, 0))
            .Add(2, Framed(braking, wheels, 0, 1))
            .Add(3, Framed(braking, wheels, 0, 2))
            .Add(4, Framed(braking, wheels, -1, 2))
            .Add(5, Framed(braking, wheels, 0, 2))
            .Add(6, wheels.Trimmed().PivotedAt(racer.CrateX, HunterCar.Road))
            .Add(7, Framed(lit, wheels, 1, -1))
            .Add(8, Blank().Draw(wheels).Draw(body).Trimmed().PivotedAt(x, y));
        if (racer.FirstDoor > FirstDoor)
            sheet.Add(FirstDoor, Framed(lit, wheels, 0, 1));

        // Door, dark and climber hang from the parked car, whose origin is its point (CrateX, HangY).
        Canvas Hung(Canvas part, (int X, int Y) at) => part.Trimmed().PivotedAt(racer.CrateX + at.X, HangY + at.Y);
        foreach (var (i, (door, atX, atY)) in racer.Doors.Index())
            sheet.Add(racer.FirstDoor + i, Hung(door, (atX, atY)));
        if (racer.DarkAt is { } darkAt)
            sheet.Add(DoorDark, Hung(Doorway(car), darkAt));
        foreach (var (i, step) in racer.Climb.Index())
            sheet.Add(FirstClimb + i, Hung(Climber(racer, step), racer.ClimbAt[i]));
        return sheet;
    }

    /// <summary>The body rocked on its springs, its tail and nose lowered by so many pixels (raised when negative).</summary>
    static Canvas Tilted(HunterCar car, Canvas shell, int tail, int nose)
    {
        float length = car.Shell.Max.X;
        var tilted = Blank();
        return tilted.Paint(
            tilted.All,
            (px, py) => shell[px, py - (int)MathF.Floor(tail + (nose - tail) * Math.Clamp(px / length, 0, 1) + 0.5f)]
        );
    }

    /// <summary>Wheels turning too fast for their bolts to show.</summary>
    static Canvas Spinning(HunterCar car)
    {
        var canvas = car.Wheels();
        foreach (int axle in car.Axles)
            canvas.Flat(Disc(V(axle, 21), 3.3f) - Disc(V(axle, 21), 1.8f), Steel[2]);
        return canvas.Outline();
    }

    /// <summary>The glow round the tail lamp while the brakes are on.</summary>
    static Canvas BrakeGlow(HunterCar car)
    {
        var glow = Blank();
        return glow.Lamp(Box(0, 10, 2, 4), Red)
            .Paint(Oval(-1, 12, 5, 4) - car.Shell, (px, py) => Red[4].Faded(0.5f - MathF.Abs(py - 12) * 0.1f));
    }

    /// <summary>The door swung open over the cab it leaves bare.</summary>
    static Canvas Opened(HunterCar car, float open) => Doorway(car).Draw(car.SwungDoor(open, cab: false));

    /// <summary>
    /// The cab seen through the open doorway: the far window dim above the sill, the seat's back, the wheel's rim.
    /// </summary>
    static Canvas Doorway(HunterCar car)
    {
        var opening = car.DoorArea & car.Shell;
        var (left, right, bottom) = (opening.Min.X, opening.Max.X, opening.Max.Y);
        float sill = car.Windows.Max.Y;
        var farWindow = car.Windows & opening;
        var seat = Capsule(V(left + 5, bottom - 5), V(left + 8, sill - 6), 3, 2.2f);
        var wheel = Oval(right - 5, sill + 1, 1.6f, 4) - Oval(right - 5, sill + 1, 0.6f, 2.6f);
        return Blank()
            .Flat(opening, Leather[0])
            .Flat(farWindow, Leather[1])
            .Glaze(farWindow, 0)
            .Solid(seat & opening, Leather[2])
            .Flat(wheel & opening, Leather[2])
            .Rect((int)left, (int)bottom - 3, (int)(right - left), 1, Leather[1]);
    }

    /// <summary>The hunter on his way out, drawn where he stands on the car.</summary>
    static Canvas Climber(Racer racer, Step step)
    {
        var figure = Blank()
            .Draw(Figure.Draw(racer.Hunter.Costume, step.Pose, racer.Hunter.MainGun), step.FeetX, step.FeetY);
        return step.Inside ? figure.Erase(racer.Car.Shell - racer.Car.DoorArea) : figure;
    }

    static Canvas Blank() => new(240, 110, 50, 70);
}
