/*
 * Plays a scripted ride as a chain of named states: waitPlayer, movein, start, shoot, vshoot, away
 * and idle. FrameEvent steps the machines and bolts, counts time up, picks the hunter to watch and
 * then runs the current state, which sets the next one. The states share x and y, which MoveBike
 * takes from two easings until vshoot switches the sideways part to a speed. GoCam moves the
 * camera alongside the states and has to give it back before idle, which ends all stepping. Kill
 * hands back both sound channels whatever the state.
 */
namespace Gritlock;

/// <summary>
/// Viza's ride through the casino before her fight. She waits on her laser bike behind the glass front of the hall,
/// crashes through it when a hunter comes near, fires a burst of blaster shots, then climbs to a higher line and rides
/// off to the left, raining laser bolts on the floor that wreck the row of arcade machines one after another. In arcade
/// mode none of it happens: she is never seen and the machines stay whole.
/// </summary>
public sealed partial class VizaBike : GeneralObject
{
    const string LevelSheet = "LevelObjects/Anims/level_4-4";
    const int LevelFrames = 92;
    const int GlassFrame = 42;
    const int BoltFrame = 88;
    const int BoltCount = 10;

    /// <summary>The hall's floor, where the bolts land.</summary>
    const float FloorY = 640;

    /// <summary>The column of tiles at the hall's right end that closes behind the hunters once she comes.</summary>
    const int DoorColumn = 165;
    /// <summary>
    /// Rows of 16 units with both ends included: 30 to 39 is ten tiles, from y 480 down to 640,
    /// which is FloorY.
    /// </summary>
    const int DoorTop = 30;
    const int DoorBottom = 39;

    /// <summary>The waiting bike moves by this share of the camera's drift, as though far behind the glass.</summary>
    const float BackPart = 0.2f;

    // The row of machines along the floor: x, number and wreck style. The first three can be shot to pieces.
    // csharpier-ignore
    static readonly (int X, int Nr, int Version)[] Machines =
    [
        (2432, 1, 1), (2400, 2, 2), (2368, 3, 3), (2304, 3, 4), (2272, 4, 3), (2192, 4, 4), (2160, 5, 1),
        (2128, 6, 3), (2096, 7, 2), (1984, 8, 3), (1952, 9, 4), (1920, 10, 2), (1808, 11, 1), (1776, 12, 3),
        (1744, 13, 2), (1680, 14, 1), (1648, 15, 3), (1552, 14, 2), (1520, 15, 4), (1488, 16, 3),
    ];
    const int MachineY = 592;
    /// <summary>
    /// Counts from the start of Machines, so the order of that table decides which can be shot:
    /// here those at 2432, 2400 and 2368.
    /// </summary>
    const int ShootableMachines = 3;

    readonly Sprite?[] frames;
    readonly Sprite?[] diagFlame;
    readonly Sprite?[] diagHit;
    readonly SpriteObject sprite;
    readonly SpriteObject glass;
    readonly Arcade[] arcade;
    /// <summary>
    /// A ring of bolts made once and reused. Slot n belongs with slot n of bulletSpeedX and
    /// bulletDir, so StartBullet writes all three together.
    /// </summary>
    readonly SpriteObject[] bullets = new SpriteObject[BoltCount];
    readonly float[] bulletSpeedX = new float[BoltCount];
    readonly int[] bulletDir = new int[BoltCount];
    readonly Boing vBoingX = new(0.0003f, 1);
    readonly Boing vBoingY = new(0.001f, 1);
    readonly Easing easeX = new();
    readonly Easing easeY = new();
    readonly bool arcadeMode;
    readonly int weaponPower;

    string status = "waitPlayer";
    /// <summary>
    /// Frames since the current state began. FrameEvent raises it before the state runs, so a state
    /// entered with 0 first sees 1.
    /// </summary>
    int time;
    int dir = -1;
    Player player = null!;
    Vector2 camPos;
    /// <summary>
    /// The bike's share in the camera, in 200ths: up by one a frame from the start of the scene,
    /// down again once endCam is set.
    /// </summary>
    int camPart;
    bool camOn;
    bool endCam;
    int shootTime = 69;
    float shootX;
    float speedX;
    /// <summary>
    /// While false, x follows easeX; once true, x moves by speedX a frame and easeX is no longer
    /// read.
    /// </summary>
    bool moveX;
    int bulletNr;
    int breakTime;
    Channel? laserLoop;
    Channel? voice;
    int bikeThrottleTime = 200;

    internal string Status => status;
    internal float SpeedX => speedX;
    internal int BreakTime => breakTime;
    internal SpriteObject Bike => sprite;
    internal IReadOnlyList<Arcade> Arcades => arcade;
    internal IReadOnlyList<SpriteObject> Bolts => bullets;

    public VizaBike(Main main)
    {
        SetGeneralVars(main, 2864, 550);
        frames = gfx.GetLevelGfx(VizaSheet.Address, VizaSheet.Frames);
        var levelFrames = gfx.GetLevelGfx(LevelSheet, LevelFrames);
        sprite = new SpriteObject(
            main,
            "vizabike",
            frames[VizaSheet.ParkedBike],
            layer: Layers.Level,
            order: -10,
            active: false
        );
        sprite.SetDir(-1);
        vBoingX.Start(40);
        vBoingY.Start(9);
        glass = new SpriteObject(main, "glass", levelFrames[GlassFrame], 2551, 514, layer: Layers.Level, active: false);
        arcadeMode = main.gameData.gameMode == GameMode.Arcade;
        weaponPower = GameValues.GetEnemyWeaponPower("dualpistol");
        shootX = x;
        diagFlame = [frames[86], frames[87]];
        diagHit = [frames[89], frames[90], frames[91]];
        for (int n = 0; n < BoltCount; n++)
            bullets[n] = new SpriteObject(main, "vizabullet", frames[BoltFrame], layer: Layers.Enemies1, active: false);
        SetTileLimit(Tile.Empty);
        arcade = new Arcade[Machines.Length];
        for (int n = 0; n < Machines.Length; n++)
        {
            var (machineX, nr, version) = Machines[n];
            arcade[n] = new Arcade(
                main,
                levelFrames,
                machineX,
                MachineY,
                nr,
                version,
                !arcadeMode && n < ShootableMachines
            );
        }
    }

    public override void ActivateObject()
    {
        (x, y) = (2660, 500);
        sprite.SetActive(!arcadeMode);
        UpdatePos();
    }

    public override bool FrameEvent()
    {
        // Idle skips GoCam as well, so the camera must be back by then. It needs about 198 frames,
        // and the ride from 2600 to 1630 takes over 320 even at the top speed of 3.
        if (status == "idle")
            return isOK;
        foreach (var machine in arcade)
            machine.FrameEvent(shootX);
        GoBullets();
        time++;
        // Nearest to a fixed point at 3250, not to the bike: among hunters left of that point and
        // at like height, this is the one furthest right.
        player = game.GetClosestPlayer(3250, y);
        switch (status)
        {
            case "waitPlayer":
                DoWaitPlayer();
                break;
            case "movein":
                DoMoveIn();
                break;
            case "start":
                DoStart();
                break;
            case "shoot":
                DoShoot();
                break;
            case "vshoot":
                DoVShoot();
                break;
            case "away":
                DoAway();
                break;
        }
        if (camOn)
            GoCam();
        if (voice is { IsPlaying: true })
            voice.Pan = Math.Clamp((x - game.GetPlayerCenterX()) / 200, -0.5f, 0.5f);
        return isOK;
    }

    public override void Kill()
    {
        StopLaser();
        StopVoice();
        foreach (var bolt in bullets)
            bolt.Kill();
        sprite.Kill();
        glass.Kill();
        foreach (var machine in arcade)
            machine.Kill();
        status = "dead";
        isOK = false;
    }

    void SetTileLimit(int material)
    {
        for (int row = DoorTop; row <= DoorBottom; row++)
            game.SetTileMaterialFromLoc(DoorColumn * 16, row * 16, material);
    }

    void UpdatePos() => sprite.SetPos(x + vBoingX.FrameEvent() / 10, y + vBoingY.FrameEvent() / 3);

    /// <summary>Waiting behind the glass, the bike drifts as though it stood far back in the hall.</summary>
    void UpdateBackPos()
    {
        // Dividing by myRes brings the middle of the view into the units of x and y. With x at
        // 2660 and that middle at 2500, the bike is drawn at 2628, before the sway.
        float centerX = (game.camX + gfx.screenWidth / 2) / myRes;
        float centerY = (game.camY + gfx.screenHeight / 2) / myRes;
        sprite.SetPos(
            x + (centerX - x) * BackPart + vBoingX.FrameEvent() / 10,
            y - BackPart * (centerY - y) + vBoingY.FrameEvent() / 3
        );
    }

    /// <summary>
    /// Each call takes one step of the easings, so a moving state calls it once a frame. The glides
    /// begun in DoWaitPlayer run on through movein and start into shoot.
    /// </summary>
    void MoveBike()
    {
        x = moveX ? x + speedX * dir : easeX.FrameEvent();
        y = easeY.FrameEvent();
        UpdatePos();
    }

    void Anim(int frame) => sprite.SetSprite(frames[frame]);

    void SetDir(int facing)
    {
        dir = facing;
        sprite.SetDir(facing);
    }

    void DoWaitPlayer()
    {
        if (arcadeMode)
            return;
        UpdateBackPos();
        if (time % 28 == 14)
            Anim(81);
        else if (time % 28 == 0)
            Anim(VizaSheet.ParkedBike);
        if (player.locX <= 2400 || player.locX >= 2550 || player.locY >= 650)
            return;

        // The hall's right end closes, so that nobody runs from her.
        SetTileLimit(Tile.PeopleWall);
        (status, time) = ("movein", 0);
        // Both glides start from where the sprite was drawn, since UpdateBackPos shifts it away
        // from x and y; starting from those would make the bike jump.
        easeX.Start(sprite.x, 2600, 100);
        easeY.Start(sprite.y, 638, 120);
        game.objectMoveCam = camOn = true;
        camPos = game.GetCamValues(1, sprite.x, sprite.y, part: 0);
        game.camX = Game.SmoothTo(game.camX, camPos.X, 10, 0.2f);
        keepActive = true;
    }

    // csharpier-ignore
    void DoMoveIn()
    {
        // Frame 60 brings the bike to the enemies' layer and bursts the glass in one step, and
        // from 61 it can hit hunters. The two SetDir calls at 65 and 70 turn her right and then
        // left again.
        switch (time)
        {
            case 1: snd.PlayLevelGameSound("BikeIntro", 0, 1); Anim(95); break;
            case 10: Anim(96); break;
            case 20: case 40: Anim(97); break;
            case 30: Anim(98); break;
            case 50: Anim(99); break;
            case 55: Anim(100); break;
            case 60: Anim(101); sprite.SetLayer(Layers.Enemies1); BurstGlass(); break;
            case 65: Anim(93); SetDir(-dir); break;
            case 70: Anim(82); SetDir(-dir); break;
        }
        MoveBike();
        if (time == 80)
        {
            SetDir(-1);
            Anim(66);
            (status, time) = ("start", 0);
        }
        else if (time >= 61)
            CheckBikeHitPlayers();
    }

    void BurstGlass()
    {
        game.flyingObjects.StartDebrisExplosion(8, 2550, 2650, 512, 614, 3, 0, playSound: true, power: 0.8f, powerY: 1);
        glass.SetActive(true);
    }

    void DoStart()
    {
        MoveBike();
        CheckBikeHitPlayers();
        if (time <= 9)
            return;
        StartShoot();
        snd.PlayLevelGameSound("BikeAccelerate1", 0.6f, 1);
    }

    void StartShoot()
    {
        shootTime = 69;
        Anim(73);
        (status, time) = ("shoot", 0);
        StartLaser();
    }

    void StartLaser() => laserLoop = snd.StartEnemyLoop("BikeLaserLoop", 0.6f, "level", 1);

    void StopLaser()
    {
        snd.ReturnEnemyLoop(laserLoop);
        laserLoop = null;
    }

    void StopVoice()
    {
        snd.ReturnVoicesLoop(voice);
        voice = null;
    }

    void DoShoot()
    {
        // Shots fall on frames 10 to 60 in steps of 10, six in all, from muzzles 54 and 48 in
        // turn. Frame 10 is the 100th step of easeX, so the first comes as her glide to 2600 ends.
        if (time > 9)
        {
            if (time % 10 == 5)
                Anim(74);
            else if (time % 10 == 0)
            {
                Anim(75);
                StartVehicleShot(time % 20 == 10 ? 54 : 48);
            }
        }
        if (time >= shootTime)
        {
            StopLaser();
            snd.PlayLevelGameSound("BikeLaserEnd", x - game.GetPlayerCenterX(), 1);
            StartVShoot();
        }
        MoveBike();
        CheckBikeHitPlayers();
    }

    void StartVehicleShot(int muzzle)
    {
        float shotX = sprite.x + dir * muzzle;
        float shotY = sprite.y - 19;
        game.AddEnemyBullet(
            18,
            shotX,
            shotY,
            dir * 12,
            game.GetRandomNumber() * 0.3f - 0.15f,
            dir,
            1000,
            weaponPower,
            liveOffScreen: true,
            hitMaterialVersion: 3
        );
        game.effects.AddEffect("blasterfire2", 3, dir, x: shotX, y: shotY);
    }

    void StartVShoot()
    {
        (status, time) = ("vshoot", 0);
        // easeY is free for a new glide: its 120 steps ended on frame 30 of shoot, so y rests at
        // 638 and she climbs 142.
        easeY.Start(y, 496, 80);
        snd.PlayLevelGameSound("BikeSweep", 0.4f, 1);
    }

    void DoVShoot()
    {
        if (time == 20)
            Say("CommentBike1");
        if (time is 10 or 20 or 30 or 40)
            Anim(82 + (time - 10) / 10);
        // speedX is still 0 at this point, so she makes no way to the left until Throttle starts
        // at frame 40.
        if (time == 10)
            moveX = true;
        if (time == 40)
        {
            endCam = true;
            StartLaser();
        }
        if (time >= 40)
        {
            // One bolt every six frames, from two muzzles in turn: the first at 42, the next at
            // 48.
            if (time % 12 == 6)
                DropBolt(40, 23, 44, 25);
            else if (time % 12 == 0)
                DropBolt(33, 24, 37, 26);
            Throttle();
        }
        DoBikeThrottle();
        if (x < 1630)
        {
            Say("CommentBike2");
            (status, time) = ("away", 0);
            StopLaser();
            snd.PlayLevelGameSound("BikeLaserEnd", x - game.GetPlayerCenterX(), 1);
        }
        MoveBike();
        CheckBikeHitPlayers();
    }

    /// <summary>She rides faster to catch a hunter who runs ahead, and brakes when one of her bolts strikes one.</summary>
    void Throttle()
    {
        // Speed nears the target by at most 0.1 a frame and does not overshoot. The test on x
        // comes first, so left of 1880 the target is 3 wherever the hunter is; before that, 2.5
        // needs one more than 220 ahead.
        if (breakTime <= 0)
        {
            float target =
                x < 1880 ? 3
                : player.locX < x - 220 ? 2.5f
                : 1.8f;
            speedX = speedX < target ? MathF.Min(speedX + 0.1f, target) : MathF.Max(speedX - 0.1f, target);
            return;
        }
        // Braking from 3 reaches about 1 in ten frames, and the rest of breakTime is ridden at
        // that speed.
        if (speedX > 1)
            speedX -= 0.2f;
        breakTime--;
    }

    void DropBolt(int flameX, int flameY, int boltX, int boltY)
    {
        game.effects.AddEffect(
            diagFlame,
            3,
            dir,
            x: sprite.x + dir * flameX,
            y: sprite.y + flameY,
            speedX: dir * speedX
        );
        // Adding 10 to her own speed makes the bolt pull ahead by 10 a frame: at 2.5 it flies at
        // 12.5. Its height comes from y, without the sway.
        StartBullet(sprite.x + dir * boltX, y + boltY, (speedX + 10) * dir);
    }

    void StartBullet(float boltX, float boltY, float speed)
    {
        var bolt = bullets[bulletNr];
        bolt.SetPos(boltX, boltY);
        bolt.SetDir(dir);
        bolt.SetActive(true);
        (bulletSpeedX[bulletNr], bulletDir[bulletNr]) = (speed, dir);
        // At one bolt every six frames the ring comes round after 60 frames and takes the oldest
        // slot again, even if that bolt is still active.
        bulletNr = (bulletNr + 1) % BoltCount;
    }

    void Say(string clip)
    {
        // Both lines share one channel, so the second takes over from the first. DoAway hands it
        // back when the ride is done.
        voice ??= snd.GetVoicesAudioSource();
        voice.Clip = snd.GetLevelClip(clip);
        voice.Play();
    }

    void DoAway()
    {
        speedX += 0.1f;
        if (time == 10)
            Anim(83);
        else if (time == 20)
            Anim(82);
        else if (time == 30)
            Anim(68);
        // She rides on for at least 90 frames, and longer while her line is playing, because
        // StopVoice gives up its channel.
        if (time < 90 || voice is { IsPlaying: true })
        {
            MoveBike();
            DoBikeThrottle();
            return;
        }
        status = "idle";
        sprite.SetActive(false);
        StopVoice();
    }

    void DoBikeThrottle()
    {
        // The value is tested before it is lowered, so the opening 200 means a sound on the 200th
        // call.
        if (bikeThrottleTime-- > 1)
            return;
        var random = main.Runtime.Random;
        snd.PlayLevelGameSound("BikeThrottle" + random.Range(1, 4), x - game.GetPlayerCenterX(), 1);
        bikeThrottleTime = random.Range(30, 60);
    }

    void GoCam()
    {
        if (!endCam)
        {
            // 200 is the full share. In this script endCam comes one frame short of it, at 199.
            if (camPart < 200)
                camPart++;
            camPos = game.GetCamValues(1, sprite.x, sprite.y, part: camPart / 200f);
            game.camX = Game.SmoothTo(game.camX, camPos.X, 10, 0.2f);
            return;
        }
        camPart--;
        camPos = game.GetCamValues(1, sprite.x, sprite.y, part: MathF.Max(camPart, 0) / 200f);
        // Whole-number division lowers the smoothing value as camPart falls: 198 gives 10, 100
        // gives 6 and 19 gives 1.
        game.camX = Game.SmoothTo(game.camX, camPos.X, camPart / 20 + 1, 0.2f);
        if (camPart <= 1)
            game.objectMoveCam = camOn = false;
    }
}
