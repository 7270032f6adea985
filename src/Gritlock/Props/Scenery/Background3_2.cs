/*
 * Animates the city from FrameEvent with a counter for each effect: zepTime for the zeppelin's
 * flicker, the time of each small fire, fireTime for the big one and a wait for each single car.
 * The constructor makes the sprites once, and the effects show, move and hide them again instead
 * of making new ones. Cars and zeppelin are also shifted by the scroll since the last call,
 * measured against bgX. The truck keeps its own state in BigTruck and is killed here as soon as
 * its FrameEvent returns false.
 */
namespace Gritlock;

/// <summary>
/// The burning city behind the docks: two lanes of cars, a flickering zeppelin, small fires far off, and a big fire
/// on the middle layer that lights a chimney and two houses. On the cruise the big hover truck also comes by twice.
/// </summary>
public sealed partial class Background3_2 : PlayObject
{
    const string Sheet = "LevelObjects/Anims/area3anim";

    // csharpier-ignore
    static readonly int[] LaneX =
        [0, 25, 73, 138, 187, 237, 282, 330, 379, 443, 1, 46, 100, 156, 215, 265, 321, 365, 413, 450];

    // csharpier-ignore
    static readonly int[] Cars1V =
        [131, 130, 124, 125, 126, 127, 131, 128, 129, 123, 140, 132, 139, 137, 135, 138, 136, 136, 133, 134];

    static readonly (int X, int Y)[] SfirePos =
    [
        (20, 272),
        (399, 250),
        (100, 448),
        (344, 281),
        (156, 88),
        (246, 322),
        (296, 212),
    ];

    static readonly int[] Fire1Anim = [69, 70, 71, 72, 73, 74, 75, 76, 77, 78, 79, 94, 95, 96, 97, 98, 99];
    /// <summary>
    /// Static fields are set in written order, so Fire1Anim must stay above these two slices. They
    /// skip its first pictures: Fire2Anim starts at 72 and has 14, Fire3Anim starts at 74 and has
    /// 12.
    /// </summary>
    static readonly int[] Fire2Anim = Fire1Anim[3..];
    static readonly int[] Fire3Anim = Fire1Anim[5..];

    readonly Sprite[] frames;
    readonly SpriteObject[] cars1 = new SpriteObject[20];
    readonly SpriteObject zep,
        car3,
        car4,
        fire1,
        fire2,
        fire3,
        chimney,
        house1,
        house2;
    internal readonly SpriteObject[] sfire = new SpriteObject[7];
    int car3Time = 60,
        car4Time = 10,
        zepTime;
    /// <summary>
    /// Counts up, and the big fire starts at 0, so -100 puts the first one on the 100th call.
    /// </summary>
    internal int fireTime = -100;
    internal BigTruck? bigTruck;
    bool bigTruckOn;
    float bgX,
        bgY;

    Dice Random => main.Runtime.Random;

    public Background3_2(Main main, bool inBigTruck)
    {
        this.main = main;
        var gfx = main.gfx;
        frames = gfx.GetLevelGfx(Sheet);
        for (int i = 0; i < cars1.Length; i++)
        {
            bool near = i >= 10;
            var car = Make(
                near ? "cars1b" : "cars1",
                Cars1V[i],
                near ? 2 : 1,
                LaneX[i],
                (near ? 145 : 125) + Random.Range(-5f, 5f)
            );
            car.speedX = near ? 0.4f : -0.4f;
            car.SetDir(-1, force: true);
            cars1[i] = car;
        }
        zep = Make("zep", 81, 300, Random.Range(0, 100), 165);
        zep.speedX = 0.16f;
        car3 = Hidden("car3", Layers.Background, 160, gfx.bgSprite);
        car4 = Hidden("car4", Layers.Background, 170, gfx.bgSprite);
        car3.SetDir(-1, force: true);
        car4.SetDir(-1, force: true);
        // Without a middle layer the fires hang on the far one, and MidScrollX reads 0.
        var middle = gfx.midSprite ?? gfx.bgSprite;
        fire1 = Hidden("fire1", Layers.MidGround, 10, middle);
        fire2 = Hidden("fire2", Layers.MidGround, 20, middle);
        fire3 = Hidden("fire3", Layers.MidGround, 30, middle);
        chimney = Hidden("chimney", Layers.MidGround, 31, middle);
        house1 = Hidden("house1", Layers.MidGround, 31, middle);
        house2 = Hidden("house1", Layers.MidGround, 31, middle);
        for (int k = 0; k < sfire.Length; k++)
        {
            // version is the fire's fixed index into SfirePos and time its age, set back by 25 per
            // fire so that they do not burn in step: fire 3 starts at -75 and lights on the 75th
            // call.
            sfire[k] = Hidden("sfire", Layers.Background, -10, gfx.bgSprite);
            (sfire[k].version, sfire[k].time) = (k, -25 * k);
        }
        (bgX, bgY) = (ScrollX, ScrollY);
        if (!inBigTruck)
            return;
        bigTruck = new BigTruck(main);
        bigTruckOn = true;
    }

    float ScrollX => -(main.gfx.bgSprite?.LocalPosition.X ?? 0) / main.gfx.myRes;

    float ScrollY => -(main.gfx.bgSprite?.LocalPosition.Y ?? 0) / main.gfx.myRes;

    float MidScrollX => -(main.gfx.midSprite?.LocalPosition.X ?? 0) / main.gfx.myRes;

    Sprite? Frame(int frame) => main.gfx.FrameOf(frames, Sheet, frame);

    SpriteObject Make(string name, int frame, int order, float x, float y) =>
        new(main, name, Frame(frame), x, y, main.gfx.bgSprite, Layers.Background, order: order);

    SpriteObject Hidden(string name, string layer, int order, Node? parent) =>
        new(main, name, null, 0, 0, parent, layer, order: order, active: false);

    public override bool FrameEvent()
    {
        float a = ScrollX - bgX;
        (bgX, bgY) = (ScrollX, ScrollY);
        foreach (var car in cars1)
            Lane.Wrap(car, a, bgX, 522, -10, 532);
        Lane.Wrap(zep, a, bgX, 532, -20, 552);
        // The flicker cycle has 23 calls, zepTime 0 to 22: a random picture shows from 19 until 22
        // puts picture 81 back. The -1 set there becomes 0 through the increment below.
        if (zepTime == 19)
            zep.SetSprite(Frame(Random.Range(147, 151)));
        if (zepTime == 22)
        {
            zep.SetSprite(Frame(81));
            zepTime = -1;
        }
        zepTime++;

        DriveSingle(car3, ref car3Time, a, -1, -50, 540, (90, 130), (132, 135));
        DriveSingle(car4, ref car4Time, a, 1, 550, -30, (135, 160), (129, 132));
        foreach (var fire in sfire)
            BurnSmallFire(fire);
        BurnLargeFire();

        if (bigTruck is { } truck && !truck.FrameEvent())
            KillBigTruck();
        return true;
    }

    void DriveSingle(
        SpriteObject car,
        ref int wait,
        float a,
        int facing,
        float exit,
        float start,
        (int Low, int High) height,
        (int Low, int High) picture
    )
    {
        // This branch drives a car under way. A wait of 1 or more is counted down instead, and the
        // call that finds 1 launches the car and leaves 0.
        if (wait < 1)
        {
            car.SetPosX(car.x + car.speedX - a);
            if (facing < 0 ? car.x - bgX >= exit : car.x - bgX <= exit)
                return;
            car.SetActive(false);
            wait = Random.Range(100, 200);
            return;
        }
        if (wait-- != 1)
            return;
        car.SetPos(bgX + start, Random.Range(height.Low, height.High));
        car.speedX = facing * Random.Range(1f, 1.5f);
        car.SetSprite(Frame(Random.Range(picture.Low, picture.High)));
        car.SetActive(true);
    }

    void BurnSmallFire(SpriteObject fire)
    {
        int age = ++fire.time;
        if (age == 0)
        {
            var (px, py) = SfirePos[fire.version];
            // Picks the repeat of px, one every 512, that lies more than 0 and at most 512 to the
            // right of bgX. With px 399 and bgX 1000 the floor gives 2, so the fire is lit at
            // 1423, which is 423 into the view.
            fire.SetPos(px + 512 * MathF.Floor((bgX + 512 - px) / 512), py - 122);
            fire.SetSprite(Frame(100));
            fire.SetActive(true);
        }
        // Each picture lasts 8 calls: age 0 shows 100 and age 120 shows 115, the last one, which
        // stays until 125 hides it.
        if (age >= 0 && age <= 125 && age % 8 == 0)
            fire.SetSprite(Frame(100 + age / 8));
        if (age != 125)
            return;
        fire.SetActive(false);
        // After 80 more calls the age is 0 again, and the fire lights at a place worked out from
        // the scroll at that time.
        fire.time = -80;
    }

    void BurnLargeFire()
    {
        int age = ++fireTime;
        if (age == 0)
        {
            // fire1 must be placed first, as the chimney, the houses and the later flames take
            // their places from it. It lands at most 513 to the right of MidScrollX: a scroll of
            // 400 gives 512 * 1 + 353 = 865.
            Light(fire1, 512 * MathF.Floor((160 + MidScrollX) / 512) + 353, 210, 69);
            Light(chimney, fire1.x - 8, fire1.y + 26, 68);
            Light(house1, fire1.x - 59, fire1.y - 17, 117);
            Light(house2, fire1.x + 55, fire1.y - 56, 120);
        }
        if (age == 38)
            Light(fire2, fire1.x, fire1.y - 14, 72);
        if (age == 68)
            Light(fire3, fire1.x, fire1.y - 25, 74);
        // The last age of each flame is its first plus 8 for each further picture, so range and
        // table must change together: the 14 pictures of fire2 run from 38 to 142. Each flame is
        // hidden 5 calls after its last picture.
        Flame(fire1, Fire1Anim, age, 0, 128);
        Flame(fire2, Fire2Anim, age, 38, 142);
        Flame(fire3, Fire3Anim, age, 68, 156);
        // The chimney goes from frame 68 through 67 to 66, later back through 67 to 68, and is
        // hidden with the houses at 86 while the flames burn on.
        switch (age)
        {
            case 2 or 66:
                FireShine(67, 118, 121);
                break;
            case 6:
                FireShine(66, 119, 122);
                break;
            case 76:
                FireShine(68, 117, 120);
                break;
            case 86:
                chimney.SetActive(false);
                house1.SetActive(false);
                house2.SetActive(false);
                break;
            case 133:
                fire1.SetActive(false);
                break;
            case 147:
                fire2.SetActive(false);
                break;
            case 161:
                fire3.SetActive(false);
                break;
        }
        // Age 211 resets the counter and the fire starts again 30 calls later, so a full cycle
        // takes 241 calls.
        if (age > 210)
            fireTime = -30;
    }

    void Light(SpriteObject sprite, float x, float y, int frame)
    {
        sprite.SetPos(x, y);
        sprite.SetSprite(Frame(frame));
        sprite.SetActive(true);
    }

    void Flame(SpriteObject flame, int[] anim, int age, int from, int to)
    {
        if (age >= from && age <= to && (age - from) % 8 == 0)
            flame.SetSprite(Frame(anim[(age - from) / 8]));
    }

    /// <summary>The big fire's glow on the chimney and the two houses.</summary>
    public void FireShine(int chimneyFrame, int house1Frame, int house2Frame)
    {
        chimney.SetSprite(Frame(chimneyFrame));
        house1.SetSprite(Frame(house1Frame));
        house2.SetSprite(Frame(house2Frame));
    }

    public void KillBigTruck()
    {
        // With no truck this changes nothing, so Kill can call it whether or not the truck has
        // already ended.
        bigTruck?.Kill();
        (bigTruck, bigTruckOn) = (null, false);
    }

    public override void Kill()
    {
        KillBigTruck();
        foreach (
            var sprite in (SpriteObject[])
                [.. cars1, zep, car3, car4, fire1, fire2, fire3, chimney, house1, house2, .. sfire]
        )
            sprite.Kill();
    }
}
