/*
 * Keeps a fixed set of car sprites moving over the far layer. The constructor builds them and
 * records the scroll position; FrameEvent then measures the scroll since its last call, hands the
 * lane cars to Lane.Wrap and passes the four single cars to DriveSingle. bgX and bgY carry the
 * last scroll position from one call to the next. FrameEvent returns true each time, so the object
 * lasts until a caller uses Kill.
 */
namespace Gritlock;

/// <summary>
/// The freeway behind the bikers' first two levels: two far lanes of small cars, three nearer lanes, and single cars
/// that cross the view now and then, two of them big and fast and close.
/// </summary>
public sealed class Background3_1 : PlayObject
{
    const string Sheet = "LevelObjects/Anims/area3anim";

    // csharpier-ignore
    static readonly int[] FarX =
        [0, 37, 60, 84, 102, 131, 154, 180, 187, 198, 217, 257, 278, 298, 313, 340, 349, 356, 363, 394, 403, 432, 468,
         483, 502, 510];

    // csharpier-ignore
    static readonly int[] NearX =
        [0, 46, 71, 122, 147, 174, 211, 258, 287, 356, 409, 464, 495, 0, 46, 83, 105, 128, 182, 240, 305, 332, 361, 385,
         428, 475, 500];

    /// <summary>The nearer lanes' first cars: thirteen bound right, then fourteen bound left.</summary>
    // csharpier-ignore
    static readonly int[] Cars2V =
        [146, 145, 144, 143, 142, 141, 58, 44, 46, 145, 141, 44, 143, 48, 51, 53, 45, 59, 52, 51, 49, 50, 48, 54, 47, 45,
         54];

    static readonly int[] Cars5V = [41, 43, 37, 38];
    static readonly int[] Cars6V = [36, 40, 39];

    readonly Sprite[] frames;
    internal readonly SpriteObject[] cars1 = new SpriteObject[52];
    internal readonly SpriteObject[] cars2 = new SpriteObject[47];
    internal readonly SpriteObject car3,
        car4,
        car5,
        car6;
    /// <summary>
    /// Calls left until each single car sets off; 0 means it is under way. A start value of 60
    /// launches car3 on the 60th FrameEvent, and 10 launches car4 on the 10th.
    /// </summary>
    int car3Time = 60,
        car4Time = 10,
        car5Time = 60,
        car6Time = 10;
    /// <summary>
    /// The scroll at the last FrameEvent: x of the far layer, but y of the middle layer, whose
    /// vertical movement car5 and car6 follow.
    /// </summary>
    float bgX,
        bgY;

    Dice Random => main.Runtime.Random;

    public Background3_1(Main main)
    {
        this.main = main;
        frames = main.gfx.GetLevelGfx(Sheet);
        for (int j = 0; j < cars1.Length; j++)
        {
            // Both halves read the same 26 x values: car 30 takes FarX[4] and starts at 102 like
            // car 4, then gains on it at twice the speed.
            bool near = j >= 26;
            cars1[j] = Car(
                near ? "cars1b" : "cars1",
                Random.Range(55, 58),
                near ? 2 : 1,
                FarX[j % 26],
                near ? 149 : 147
            );
            cars1[j].speedX = near ? 0.4f : 0.2f;
        }
        for (int i = 0; i < 27; i++)
        {
            bool right = i < 13;
            cars2[i] = Car("cars2", Cars2V[i], i + 10, NearX[i], Random.Range(-5f, 5f) + (right ? 70 : 90));
            cars2[i].speedX = right ? 1 : -1;
            if (!right)
                cars2[i].SetDir(-1, force: true);
        }
        for (int k = 27; k < cars2.Length; k++)
        {
            cars2[k] = Car("bcar", Random.Range(151, 157), -10, 24 * k + Random.Range(-5f, 5f), Random.Range(100, 120));
            cars2[k].speedX = Random.Range(0.4f, 0.8f);
        }
        car3 = Single("car3", Layers.Background, 100, facing: -1);
        car4 = Single("car4", Layers.Background, 100, facing: 1);
        car5 = Single("car5", Layers.MidGround, 200, facing: -1);
        car6 = Single("car6", Layers.MidGround, 210, facing: 1);
        (bgX, bgY) = (ScrollX, MidScrollY);
    }

    /// <summary>
    /// Negating the layer's position and dividing by myRes gives the scroll in the units of car.x,
    /// so car.x - bgX is a car's place in the view. A missing layer counts as 0.
    /// </summary>
    float ScrollX => -(main.gfx.bgSprite?.LocalPosition.X ?? 0) / main.gfx.myRes;

    float MidScrollY => -(main.gfx.midSprite?.LocalPosition.Y ?? 0) / main.gfx.myRes;

    SpriteObject Car(string name, int frame, int order, float x, float y) =>
        new(
            main,
            name,
            main.gfx.FrameOf(frames, Sheet, frame),
            x,
            y,
            main.gfx.bgSprite,
            Layers.Background,
            order: order
        );

    /// <summary>
    /// The sprite starts hidden, without a picture and at 0, 0, because DriveSingle sets picture,
    /// place and speed at each launch; only the facing is settled here.
    /// </summary>
    SpriteObject Single(string name, string layer, int order, int facing)
    {
        var car = new SpriteObject(main, name, null, 0, 0, main.gfx.bgSprite, layer, order: order, active: false);
        car.SetDir(facing, force: true);
        return car;
    }

    public override bool FrameEvent()
    {
        // The shift has to be taken before bgX and bgY are overwritten, or it would come out as 0.
        float a = ScrollX - bgX,
            b = MidScrollY - bgY;
        (bgX, bgY) = (ScrollX, MidScrollY);
        foreach (var car in cars1)
            Lane.Wrap(car, a, bgX, 522, -10, 532);
        foreach (var car in cars2)
            Lane.Wrap(car, a, bgX, 532, -20, 552);

        // The slow single cars take turns between two lanes.
        DriveSingle(car3, ref car3Time, a, 0, -50, 540, (56, 100), (1, 2.5f), -1, Cars2V, (13, 26));
        DriveSingle(car4, ref car4Time, a, 0, 550, -30, (60, 110), (1, 2.5f), 1, Cars2V, (0, 14));
        DriveSingle(car5, ref car5Time, a, b, -200, 600, null, (3, 3.5f), -1, Cars5V, (0, 4));
        DriveSingle(car6, ref car6Time, a, b, 700, -100, null, (3, 3.5f), 1, Cars6V, (0, 3));
        return true;
    }

    /// <param name="lanes">The two lanes of a slow car, the first one its first; a fast car picks its height afresh.</param>
    void DriveSingle(
        SpriteObject car,
        ref int wait,
        float a,
        float b,
        float exit,
        float start,
        (int First, int Second)? lanes,
        (float Low, float High) speed,
        int facing,
        int[] pictures,
        (int Low, int High) pick
    )
    {
        if (wait < 1)
        {
            // The car hangs on the far layer and already moves with it; taking off a shifts it
            // once more. With speedX 1 and a scroll of 2, car.x falls by 1 and car.x - bgX by 3.
            car.SetPos(car.x + car.speedX - a, car.y - b);
            bool gone = facing < 0 ? car.x - bgX < exit : car.x - bgX > exit;
            if (!gone)
                return;
            car.SetActive(false);
            wait = lanes is null ? Random.Range(200, 600) : Random.Range(100, 200);
            return;
        }
        // Only the call that finds wait at 1 goes on to launch; it leaves wait at 0, which sends
        // the next call into the driving branch above.
        if (wait-- != 1)
            return;
        float y;
        if (lanes is var (first, second))
        {
            // The lane flag: the lanes alternate, the first lane first.
            y = (car.version == 0 ? first : second) + Random.Range(-5, 5);
            car.version = 1 - car.version;
        }
        else
            y = Random.Range(80, 180);
        car.SetPos(bgX + start, y);
        car.speedX = facing * Random.Range(speed.Low, speed.High);
        // Range must exclude the upper end of pick: car5 passes (0, 4) for the four entries of
        // Cars5V.
        car.SetSprite(main.gfx.FrameOf(frames, Sheet, pictures[Random.Range(pick.Low, pick.High)]));
        car.SetActive(true);
    }

    public override void Kill()
    {
        foreach (var car in (SpriteObject[])[.. cars1, .. cars2, car3, car4, car5, car6])
            car.Kill();
    }
}
