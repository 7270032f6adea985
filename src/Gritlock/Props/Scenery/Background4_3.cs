/*
 * Animates the harbour from FrameEvent, which steps the lamp loops, moves and wraps the cars, then
 * lets DoHouse place the house front and the rail light. The windows hang on container and the
 * ship's lamps on container2, so placing an anchor carries its loops along. The loops come from
 * gfx and go back to it in Kill. Kill also clears the fields, after which FrameEvent does no more
 * than return isOK.
 */
namespace Gritlock;

/// <summary>
/// The harbour behind the museum: a house front whose windows blink, put at three places along the middle layer in
/// turn, a ship with two flashing lamps, a light that runs along a rail, and three lanes of cars.
/// </summary>
public sealed class Background4_3 : PlayObject
{
    const string Sheet = "LevelObjects/Anims/area4anim";

    // The window lights: where on the house front, and their tables of frame and frames shown.
    // csharpier-ignore
    static readonly (int X, int Y, int[] Table)[] Windows =
    [
        (258, 156, [28, 10, 29, 10, 30, 40, -1, 20]),
        (249, 154, [35, 60, -1, 10, 35, 10, -1, 10, 35, 10, -1, 10, 35, 10, -1, 10]),
        (253, 146, [34, 60, -1, 60]),
        (313, 172, [33, 10, -1, 10, 33, 10, -1, 10, 33, 10, -1, 10, 33, 60, -1, 10]),
        (292, 137, [32, 30, -1, 10, 32, 10, -1, 10, 32, 10, -1, 50]),
        (306, 159, [31, 30, -1, 30]),
    ];
    static readonly int[] ShipLamp = [25, 2, 24, 2, -1, 2];

    // The frames of the first 34 cars; the last two fast ones both show frame 40.
    // csharpier-ignore
    static readonly int[] CarsV =
    [
        37, 37, 40, 38, 40, 37, 40, 39, 38, 40, 37, 38, 40, 41, 38, 36, 40,
        37, 37, 40, 38, 40, 37, 40, 39, 38, 40, 37, 38, 40, 41, 38, 36, 40,
    ];

    readonly Gfx gfx;
    readonly float myRes;
    readonly Sprite[] frames;
    float bgX,
        bgY;
    SpriteObject? container;
    SpriteObject? container2;
    SpriteObject? light;
    List<SubAnimLoop>? anims = [];
    int houseNr;
    int lightTime;
    SpriteObject[]? cars;

    public Background4_3(Main main)
    {
        this.main = main;
        gfx = main.gfx;
        myRes = gfx.myRes;
        frames = gfx.GetLevelGfx(Sheet);
        // The house is an anchor without a picture of its own. It must exist before the AddAnim
        // calls for the windows, which add nothing when their anchor is null; the same goes for
        // the ship and its lamps.
        container = new SpriteObject(
            main,
            "house",
            null,
            5,
            57,
            gfx.midSprite ?? gfx.bgSprite,
            Layers.Background,
            order: 10
        );
        foreach (var (atX, atY, table) in Windows)
            AddAnim(atX, atY, table, 1);
        container2 = new SpriteObject(main, "ship", frames[27], 325, 128, gfx.bgSprite, Layers.Background, order: 1);
        AddAnim(0, 2, ShipLamp, 2);
        AddAnim(16, 2, ShipLamp, 2);
        light = new SpriteObject(main, "light", frames[26], 297, 149, gfx.bgSprite, Layers.Background, order: 3);

        var dice = main.Runtime.Random;
        cars = new SpriteObject[36];
        for (int i = 0; i < CarsV.Length; i++)
        {
            int frame = CarsV[i];
            // Starts are 30 apart and reach 990, beyond the 522 where cars wrap. With no scroll,
            // car 24 starts at 720 and the first call moves it to 720.8 - 532 = 188.8.
            float carX = 30 * i + (frame is 39 or 36 ? 0 : dice.Range(-10, 10));
            bool far = i < 17;
            var car = Car(far ? "cars1" : "cars1b", frame, carX, (far ? 40 : 60) + dice.Range(-5f, 5f), far ? 1 : 2);
            (car.speedX, car.direction) = (far ? -0.8f : 0.8f, far ? -1 : 1);
            car.SetDir(car.direction, force: true);
            cars[i] = car;
        }
        cars[34] = Car("cars1", 40, 0, 70, 3);
        (cars[34].speedX, cars[34].direction) = (1.2f, 1);
        cars[35] = Car("cars1", 40, 0, 47, 3);
        (cars[35].speedX, cars[35].direction) = (-1.2f, -1);
        cars[35].SetDir(-1, force: true);

        SpriteObject Car(string name, int frame, float carX, float carY, int order) =>
            new(main, name, frames[frame], carX, carY, gfx.bgSprite, Layers.Background, order: order);
    }

    internal int HouseNr => houseNr;

    /// <summary>
    /// Not a number once Kill has cleared the light.
    /// </summary>
    internal float LightX => light?.x ?? float.NaN;

    internal IReadOnlyList<SpriteObject> Cars => cars ?? [];

    float BgScrollX => -(gfx.bgSprite?.LocalPosition.X ?? 0) / myRes;

    float BgScrollY => (gfx.bgSprite?.LocalPosition.Y ?? 0) / myRes;

    float MidScrollX => -(gfx.midSprite?.LocalPosition.X ?? 0) / myRes;

    void AddAnim(float atX, float atY, int[] table, int version)
    {
        // Version 1 is a window on the house and 2 a lamp on the ship; it settles both the anchor
        // and the layer.
        var anchor = version == 1 ? container : container2;
        if (anchor is null)
            return;
        var loop = gfx.GetSubAnim(
            table,
            frames,
            version == 1 ? Layers.MidGround : Layers.Background,
            false,
            1,
            0,
            atX,
            atY,
            2
        );
        loop.so.SetParent(anchor.sprite);
        loop.so.SetPos(atX, atY);
        anims!.Add(loop);
    }

    public override bool FrameEvent()
    {
        if (anims is null || cars is null)
            return isOK;
        foreach (var loop in anims)
            loop.FrameEvent();
        float scrollX = BgScrollX;
        // bgX still holds the scroll of the last call here, so this must come before it is
        // replaced.
        float moved = scrollX - bgX;
        (bgX, bgY) = (scrollX, BgScrollY);
        foreach (var car in cars)
        {
            float carX = car.x + car.speedX - moved;
            // The jump of 532 is the width of the span from -10 to 522, so a car that leaves at
            // one edge comes in at the other: 523 becomes -9. One call corrects by one width only.
            if (carX - bgX > 522)
                carX -= 532;
            else if (carX - bgX < -10)
                carX += 532;
            car.SetPosX(carX);
        }
        DoHouse();
        return isOK;
    }

    /// <summary>The house front moves on ahead as the middle layer scrolls, and never back.</summary>
    void DoHouse()
    {
        float midX = MidScrollX;
        // The two tests are not exclusive: if the middle layer is already past 1180 while houseNr
        // is 0, both run in one call and the house ends at its third place.
        if (houseNr == 0 && midX > 590)
            SetHouseNr(1, 1024, 114);
        if (houseNr == 1 && midX > 1180)
            SetHouseNr(2, 1536, 50);
        // lightTime runs from 0 to 47 and the light moves at multiples of 7, from 297 at 0 to 417
        // at 42. It rests there for 6 calls and then starts over.
        lightTime = lightTime >= 47 ? 0 : lightTime + 1;
        if (lightTime % 7 == 0)
            light?.SetPosX(297 + 20 * (lightTime / 7));
    }

    void SetHouseNr(int nr, float atX, float atY)
    {
        houseNr = nr;
        container?.SetPos(atX, atY);
    }

    public override void Kill()
    {
        // The null tests let Kill run again without returning a loop or killing a sprite twice.
        if (container is not null)
        {
            // The loops hang on the two anchors, so they go back to gfx before the anchors are
            // killed.
            foreach (var loop in anims!)
                gfx.ReturnSubAnim(loop);
            anims = null;
            container.Kill();
            container2?.Kill();
            light?.Kill();
            (container, container2, light) = (null, null, null);
        }
        if (cars is not null)
        {
            foreach (var car in cars)
                car.Kill();
            cars = null;
        }
        isOK = false;
    }
}
