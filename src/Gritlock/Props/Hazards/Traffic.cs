/*
 * Moves a fixed set of cars round a loop and tests each hunter's feet against the lane.
 * ActivateObject starts the sound and shows the masks; DoFrameEvent then drives the cars, checks
 * the hunters and steers the roar's volume; InactivateObject and Kill give the sound channel back.
 * Cars keep their positions while inactive and go on from there. The sound methods share
 * trafficLoopOn, which tells whether a channel is held.
 */
namespace Gritlock;

/// <summary>
/// The freeway's live lane: cars drive endlessly between two black masks, and a hunter who steps down onto the lane
/// is run over and thrown back. The freeway's roar swells while the hunters are beside it.
/// </summary>
public sealed class Traffic : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_3-1";
    const int CarFrame = 50;
    const int LaneY = 432;
    /// <summary>
    /// Eight above LaneY, the height at which the cars are placed; feet at or below it are hit.
    /// </summary>
    internal const int LaneFeetY = 424;
    /// <summary>
    /// One length for both directions, so cars of equal speed keep their distances lap after lap.
    /// </summary>
    const float LoopLength = 1350;
    const float HornSeconds = 5;

    // csharpier-ignore
    static readonly (int Version, int X, float Speed, string Layer)[] Cars =
    [
        (0, 5524, 4, Layers.Enemies1), (2, 5694, 4, Layers.Enemies1), (3, 5844, 4, Layers.Enemies1),
        (0, 6054, 4, Layers.Enemies1), (3, 6268, 4, Layers.Enemies1), (2, 6444, 4, Layers.Enemies1),
        (3, 6644, 4, Layers.Enemies1), (1, 5624, 6, Layers.Enemies1), (1, 5934, 6, Layers.Enemies1),
        (1, 6154, 6, Layers.Enemies1), (1, 6444, 6, Layers.Enemies1), (4, 5744, -3, Layers.Enemies3),
        (5, 6098, -3, Layers.Enemies3), (6, 6414, -3, Layers.Enemies3),
    ];

    internal readonly SpriteObject[] cars;
    readonly SpriteObject leftWall,
        rightWall;
    int time;
    Channel? trafficLoop;
    bool trafficLoopOn;
    internal int trafficVol;
    /// <summary>
    /// Low enough for the first hit to sound the horn at once.
    /// </summary>
    float hornTime = float.MinValue;

    public Traffic(Main main)
    {
        SetGeneralVars(main, 6092, 368);
        SetMargins(550, 100);
        foreach (string id in (string[])["Freeway", "TruckHorn"])
            snd.AddLevelClip(id, $"Audio/Enemies/Zeza/{id}");

        var frames = gfx.GetLevelGfx(Sheet);
        cars = new SpriteObject[Cars.Length];
        for (int i = 0; i < Cars.Length; i++)
        {
            var (version, startX, speed, layer) = Cars[i];
            var car = new SpriteObject(
                main,
                "car",
                gfx.FrameOf(frames, Sheet, CarFrame + version),
                startX,
                LaneY,
                gfx.levelSprite,
                layer,
                order: i,
                active: false
            );
            (car.version, car.speedX) = (version, speed);
            if (speed < 0)
                car.SetDir(-1, force: true);
            cars[i] = car;
        }
        leftWall = Wall("leftWall", 5292);
        rightWall = Wall("rightWall", 6616);
    }

    SpriteObject Wall(string name, float atX) =>
        new(main, name, gfx.blackSprite, atX, 351, gfx.levelSprite, Layers.Walls, 250, 150, order: 0, active: false);

    public override void ActivateObject()
    {
        StartTrafficSound();
        // Leaves them hidden; DriveCar shows those in the visible stretch on the next frame.
        foreach (var car in cars)
            car.SetPos(car.x, car.y);
        leftWall.SetActive(true);
        rightWall.SetActive(true);
    }

    public override void InactivateObject()
    {
        StopTrafficSound();
        foreach (var car in cars)
            car.SetActive(false);
        leftWall.SetActive(false);
        rightWall.SetActive(false);
    }

    public override void DoFrameEvent()
    {
        time++;
        for (int i = 0; i < cars.Length; i++)
            DriveCar(cars[i], i);
        foreach (var hunter in (Player?[])[game.player, game.playerB])
        {
            if (hunter is not null)
                CheckTrafficHit(hunter);
        }
        UpdateTrafficSoundVolume();
    }

    void DriveCar(SpriteObject car, int number)
    {
        float atX = car.x + car.speedX;
        // Both jumps lie outside the shown stretch of 5452 to 6600: a car going right passes 6660
        // and comes out near 5310, one going left passes 5372 and comes out near 6722.
        if (car.speedX > 0 && atX > 6660)
            atX -= LoopLength;
        else if (car.speedX < 0 && atX < 5372)
            atX += LoopLength;
        car.SetPosX(atX);
        bool shown = atX > 5452 && atX < 6600;
        car.SetActive(shown);
        // Adding the car's number staggers the puffs, which come every fifth frame from versions 0
        // and 3 alone.
        if (!shown || car.version is not (0 or 3) || (time + number) % 5 != 1)
            return;
        var random = main.Runtime.Random;
        int facing = car.speedX < 0 ? -1 : 1;
        float tail = car.version == 0 ? 100 : 50;
        game.ShowEffect("smoke3", 4, atX - facing * tail + random.Range(0, 6), car.y - 10 - random.Range(0, 6));
    }

    void CheckTrafficHit(Player player)
    {
        if (player.locY >= LaneFeetY)
            DoTraffickHit(player);
    }

    void DoTraffickHit(Player player)
    {
        // A dead hunter on the lane is not thrown again but ruled out for revival.
        if (player.health <= 0)
        {
            player.dontRevive = true;
            game.PlayerChange();
            return;
        }
        game.ShowEffect("smoke2", 4, player.locX - 16, player.locY - 24);
        // Left of 6050 he is thrown to the right and otherwise to the left, back towards the
        // middle of the stretch.
        player.SetHit(
            player.locX < 6050 ? 1 : -1,
            3,
            -4.4f,
            40,
            alwaysHurt: false,
            Hurt.Source.undefined,
            skipLedgeGuard: true
        );
        float now = main.Runtime.Clock.Seconds;
        if (now - hornTime <= HornSeconds)
            return;
        snd.PlayLevelGameSound("TruckHorn", 0, 1);
        hornTime = now;
    }

    void StartTrafficSound()
    {
        // Keeps a second channel from being taken, and leaves the lane silent when the clip is not
        // OK.
        if (trafficLoopOn || !snd.IsLevelClipOK("Freeway"))
            return;
        trafficLoop = snd.StartEnemyLoop("Freeway", 0, "level", 1);
        trafficLoop.Volume = 0;
        trafficLoopOn = true;
    }

    void StopTrafficSound()
    {
        if (!trafficLoopOn)
            return;
        // Given back once: the cleared flag turns the next call into nothing, as when Kill follows
        // InactivateObject.
        snd.ReturnEnemyLoop(trafficLoop);
        (trafficLoop, trafficLoopOn) = (null, false);
    }

    void UpdateTrafficSoundVolume()
    {
        if (!trafficLoopOn)
            return;
        float centre = game.GetPlayerCenterX();
        // Moves by one a frame between 0 and 100, so the roar takes 100 frames to swell fully or
        // die away.
        trafficVol = centre > 5450 && centre < 6600 ? Math.Min(trafficVol + 1, 100) : Math.Max(trafficVol - 1, 0);
        trafficLoop?.Volume = trafficVol / 100f;
    }

    public override void Kill()
    {
        StopTrafficSound();
        foreach (var car in cars)
            car.Kill();
        leftWall.Kill();
        rightWall.Kill();
    }
}
