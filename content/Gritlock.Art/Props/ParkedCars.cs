namespace Gritlock.Art;

/// <summary>Cars that serve as cover: whole, alarmed, shot up and burning, then wheels, wreck and flying parts.</summary>
public sealed class ParkedCars : Recipe
{
    /// <summary>The game holds a body this far above the road, and lowers it on its springs.</summary>
    public const int Lift = 6;

    /// <summary>Where the game puts the origin of each hunter's parked car, from its tail.</summary>
    public const int InterceptorX = 15;
    public const int FastbackX = 46;
    public const int WreckerX = 65;

    /// <summary>The car on the bikers' lift, which drops to become this parked one.</summary>
    public static readonly HunterCar ShopCar = Coupe(Violet, Pink);

    public override void Bake(Output output)
    {
        // The x is where the game puts the car's origin, from its tail.
        (int Model, HunterCar Car, int X)[] models =
        [
            (1, Coupe(Red, Bone), 31),
            (2, Hatchback(Denim, Silver), 29),
            (3, Coupe(Gold, Leather), 31),
            (4, Hatchback(Olive, Wood), 29),
            (16, ShopCar, 31),
            (20, Coupe(Bone, Red), 31),
            (21, HunterCar.Interceptor, InterceptorX),
            (23, HunterCar.Fastback, FastbackX),
            (25, HunterCar.Wrecker, WreckerX),
        ];
        Parallel.ForEach(models, m => Frames(m.Car, m.X).Save(output, $"LevelObjects/Crates/CarCrate{m.Model}"));
    }

    static HunterCar Coupe(Ramp paint, Ramp trim) =>
        new(
            paint,
            trim,
            Polygon(0, 10, 12, 10, 22, 3, 43, 3, 53, 10, 73, 12, 76, 16, 75, 23, 2, 23, 0, 17),
            Polygon(16, 10, 23, 5, 29, 5, 29, 10) | Polygon(31, 10, 31, 5, 42, 5, 49, 10),
            Box(30, 4, 22, 17),
            [16, 61]
        );

    static HunterCar Hatchback(Ramp paint, Ramp trim) =>
        new(
            paint,
            trim,
            Polygon(0, 11, 7, 3, 44, 3, 53, 10, 68, 12, 71, 17, 70, 23, 1, 23),
            Polygon(5, 10, 9, 5, 27, 5, 27, 10) | Polygon(30, 10, 30, 5, 43, 5, 49, 10),
            Box(29, 4, 22, 17),
            [14, 57]
        );

    /// <summary>The body with its lights off and its wheel arches open, for the wheels that the game draws behind it.</summary>
    public static Canvas Body(HunterCar car) =>
        car.Axles.Aggregate(car.Body(wheels: false), (shell, axle) => shell.Erase(Disc(V(axle, 21), 7)));

    static Sheet Frames(HunterCar car, int x)
    {
        var body = Body(car);
        Canvas Hung(Canvas canvas) => canvas.Trimmed().PivotedAt(x, HunterCar.Road - Lift);
        Canvas Hit(int stage) =>
            body.Shot(stage * 0.12f)
                .Paint(car.Windows, (px, py) => Noise.Smooth(px / 3f, py / 2f) < stage * 0.22f ? Leather[0] : default)
                .Wear(car.Shell, stage * 0.2f);
        var burnt = Hit(4).Dye(body.All, Smoke, -1).Wear(car.Shell, 0.9f, seed: 4).Erase(car.Windows);
        var lamps = Box(-1, 9, 4, 6) | Box(car.Shell.Max.X - 5, 13, 5, 5);
        var wheel = Canvas.Around(9).Wheel(V(0, 0), 7.2f).Outlined();
        var door = Canvas.Around(110).Paint(car.DoorArea & car.Shell, (px, py) => body[px, py]).Centred();

        return new Sheet()
            .Add(0, Hung(body))
            .Add(1, Hung(body.Trimmed().Lamp(lamps, Flame)))
            .Add(2, 4, i => Hung(Hit(i + 1)))
            .Add(6, car.Wheels().Outline().Trimmed().PivotedAt(x, HunterCar.Road))
            .Add(7, Hung(burnt).Moved(0, 3))
            .Tumbling(8, 11, car.Paint[2], 15, 6)
            .Add(12, 3, i => wheel.Turned(i * 24).Trimmed())
            .Add(15, 6, i => door.Turned(i * 60).Outlined())
            .Tumbling(21, 27, Steel[3], 7, 3)
            .Tumbling(28, 35, car.Paint[2], 6, 4);
    }
}
