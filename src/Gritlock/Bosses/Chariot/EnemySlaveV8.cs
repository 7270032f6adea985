namespace Gritlock;

/// <summary>
/// The hot-rod that tows the chariot. It does all the steering: out of the arena into a tunnel, back on another lane,
/// and every few passes a U-turn in the middle. Nothing hurts it, but a remote bomb on it is passed to the chariot.
/// </summary>
public sealed class EnemySlaveV8 : EnemyVehicleBase
{
    const int WheelFrame = 9;
    const int FlameFrame = 11;
    const int FlameCount = 4;

    const int LaneTop = 288;
    const int LaneHeight = 64;

    // The tunnels reach this far beyond the arena's mouths; there the rig comes back on the next lane.
    const int TunnelLeft = 6730;
    const int TunnelRight = 9060;

    // A U-turn is made only between these.
    const int TurnLeft = 7780;
    const int TurnRight = 8010;

    /// <summary>The crossfade into the tunnel's echo lasts this many pixels of driving.</summary>
    const float EchoLength = 300;

    /// <summary>The lanes taken in turn at each pass through a tunnel.</summary>
    static readonly int[] Path = [1, 2, 1, 0];

    // csharpier-ignore
    static readonly (string Name, int[] Table)[] Anims =
    [
        ("v8Intro", [0,1000]),
        ("v8Start", [0,39, 13,10, 14,10, 13,7, 0,6, 13,7, 14,11, 13,18, 0,1000]),
        ("v8Idle", [0,6, 1,6]),
        ("v8Run", [0,6, 1,6]),
        ("v8Turn", [0,9, 7,10, 8,50, 7,20, 0,1000]),
        ("v8Accelerate", [2,10, 3,10, 4,30, 5,10, 6,1000]),
    ];

    // The exhaust flames of the engine start: its pipes, and the order in which they fire.
    static readonly (int X, int Y)[][] StartBursts =
    [
        [(23, -29), (11, -29)],
        [(1, -30)],
        [(17, -29)],
        [(7, -30)],
    ];
    static readonly (int X, int Y)[] IdleBursts = [(5, -31), (17, -31), (11, -31), (23, -31), (1, -31), (17, -31)];

    EnemyChariot? passenger;
    bool passengerAlive = true;
    int pathIndex;
    int tunnels = 3;
    int turnIndex;

    /// <summary>-1 in the open; else how far into the tunnel's echo the engine is, in pixels.</summary>
    int tunnelTime = -1;
    bool inTunnel;
    Channel? engineReverbSource;

    readonly SpriteObject wheel;
    readonly SpriteObject[] flames = new SpriteObject[FlameCount];
    readonly int[] flameTimes = new int[FlameCount];
    int flameIndex;
    float colliderOffset;

    public EnemySlaveV8(Main main, int x, int y)
        : base(main, new Recruit(x, y, EnemyKind.HotRod) { Range = (0, int.MaxValue) }, 0)
    {
        engineRunSound = VehicleClip("V8Accelerate", "V8_accelerating");
        engineEndSound = VehicleClip("V8Break", "V8_stopping");
        VehicleClip("V8AccelerateReverb", "V8_accelerating_reverb");
        VehicleClip("V8Full", "V8_full");
        VehicleClip("V8FullReverb", "V8_full_reverb");
        VehicleClip("V8Start", "V8_start");
        VehicleClip("V8Idle", "V8_idle");
        (accelerationSpeed, moveMaxSpeed, speedY, bounce) = (0.05f, 6, 0, 0.3f);
        (rightLimit, leftLimit) = (8160, 7630);
        foreach (var (name, table) in Anims)
            AddAnim(name, table);
        runAnim = "v8Run";
        turnAnim = "v8Turn";
        SetLayer(Layers.Enemies1);
        SetSortingOrder(0);

        passenger = new EnemyChariot(main, this);
        game.AddLevelObject(passenger);
        SetHitSize(48, 48, 34, 0);
        SetDir(-1);
        colliderOffset = dir * 15;
        keepActive = true;
        SetAnimPlayStatus("v8Intro", "intro");

        wheel = AddPart("V8Wheel", WheelFrame, 1, Layers.Enemies1, enemy.sprite, -20, 0);
        for (int i = 0; i < FlameCount; i++)
        {
            flames[i] = AddPart("V8Flame", null, 1, Layers.Enemies1, enemy.sprite, 0, 0);
            flames[i].SetActive(false);
        }
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        passenger?.ActivateObject();
    }

    public override void Kill()
    {
        StopReverbSoundLoopInstant();
        passenger = null;
        base.Kill();
    }

    /// <summary>Bullets ring off it, and nothing else touches it.</summary>
    public override bool DoGetHurt(string kind, int damage, int dir) => false;

    /// <summary>Only a remote bomb gets through, and to the chariot.</summary>
    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        if (passenger is null || hurt.damage != main.gameValues.GetPlayerWeaponPower("c4"))
            return false;
        return passenger.DoSlaveHurtBomb(hurt, power, range);
    }

    /// <summary>From the chariot's death on, its own step drives the hot-rod a second time in each frame.</summary>
    public void DoPlayOutro()
    {
        passengerAlive = false;
        DoPlay();
    }

    protected override void DoPlay()
    {
        DoFlames();
        if (playStatus == "intro")
            DoIntro();

        // It waits for the chariot: through its intro, and a restart's first frame.
        if (passenger is null || (passenger.status != PLAY && passengerAlive))
            return;
        if (playStatus == Run)
            DoRun();
        else if (playStatus == Turn)
            DoTurn();
        DoPhysics();
        if (engineSource is not null)
            DoEngineSound(engineSource);

        var box = new Rect(x + colliderOffset - 15, y - 25, 30, 25);
        int damage = passengerAlive ? 20 : 0;
        game.CheckRectHurtPlayers(dir, damage, 2, false, false, false, Hurt.Source.hostile, box, 2, -4, false);
    }

    protected override void DoDying() => Kill();

    protected override void DoPhysics()
    {
        x += speedX;
        SetPos(x, y);
    }

    void DoIntro()
    {
        int t = time;
        if (t == 60)
        {
            PlayLevelSound("V8Start");
            SetAnim("v8Start");
        }
        if (t is >= 110 and <= 113)
            StartFlames(StartBursts[t - 110]);
        if (t is >= 110 and <= 126 && (t - 110) % 6 < StartBursts.Length)
            StartFlames(StartBursts[(t - 110) % 6]);
        if (t is >= 140 and <= 156 && (t - 140) % 6 < StartBursts.Length)
            StartFlames(StartBursts[(t - 140) % 6]);
        if (t >= 150 && (t - 150) % 25 is var beat && beat % 4 == 0 && beat / 4 < IdleBursts.Length)
            StartFlame(IdleBursts[beat / 4].X, IdleBursts[beat / 4].Y);
        if (t == 210)
            PlayLevelSound("V8Idle");
        if (t == 247)
            SetAnim("v8Idle");
        if (t > 280)
            SetAnimPlayStatus(runAnim, Run);
    }

    void StartFlames((int X, int Y)[] burst)
    {
        foreach (var (flameX, flameY) in burst)
            StartFlame(flameX, flameY);
    }

    void StartFlame(float atX, float atY)
    {
        var flame = flames[flameIndex];
        flame.SetSprite(gfx.FrameOf(frames, sheetName, FlameFrame));
        flame.SetPos(atX, atY);
        flame.SetActive(true);
        flameTimes[flameIndex] = 0;
        flameIndex = (flameIndex + 1) % FlameCount;
    }

    void DoFlames()
    {
        for (int i = 0; i < FlameCount; i++)
        {
            if (!flames[i].isActive)
                continue;
            int shown = ++flameTimes[i];
            if (shown == 3)
                flames[i].SetSprite(gfx.FrameOf(frames, sheetName, FlameFrame + 1));
            else if (shown >= 4)
                flames[i].SetActive(false);
        }
    }

    protected override void DoRun()
    {
        // Its first run may come long after its run began, while it waited for the chariot: the engine starts then.
        if (engineSource is null && time != 1)
            PlayEngine(engineRunSound);
        base.DoRun();

        int t = time;
        wheel.SetSprite(gfx.FrameOf(frames, sheetName, t % 2 == 0 ? WheelFrame : WheelFrame + 1));
        int wheelX = animFrameNr switch
        {
            3 => -18,
            4 => -12,
            5 => -10,
            6 => -16,
            _ => -20,
        };
        wheel.SetPos(wheelX, 0);

        switch (t)
        {
            case 1:
                SetAnim("v8Accelerate");
                break;
            case 24:
                StartFlame(8, -37);
                break;
            case 28:
                StartFlame(13, -39);
                break;
            case 32:
                StartFlame(19, -39);
                break;
            case 36:
                StartFlame(24, -42);
                break;
            case 75:
                flameIndex = 0;
                SetAnim(runAnim);
                break;
        }
        if (t > 75 && t % 30 == 0)
            StartFlame(flameIndex % FlameCount * 6 + 5, -31);
        DoExhaust(pipeX: 38, pipeY: 16, tyreX: 29, Layers.Effects, Layers.Level, 1000);
        if (t == 1 && engineSource is { IsPlaying: false })
            engineSource.Play();
    }

    /// <summary>A U-turn when no tunnel passes are left; else, past a tunnel's end, back the other way on the next lane.</summary>
    protected override bool CheckTurn()
    {
        if (tunnels < 1 && x is > TurnLeft and < TurnRight)
        {
            SetAnimPlayStatus(turnAnim, Turn);
            wheel.SetPos(-20, 0);
            StopSoundLoopInstant();
            tunnels = turnIndex % 2 + 2;
            turnIndex++;
            return true;
        }
        if (!passengerAlive || passenger is null)
            return false;
        bool gone = passenger.dir == 1 ? passenger.x > TunnelRight : passenger.x < TunnelLeft;
        if (!gone)
            return false;

        y = Path[pathIndex++ % Path.Length] * LaneHeight + LaneTop;
        x = Math.Clamp(x, TunnelLeft, TunnelRight);
        SetPos(x, y);
        passenger.Teleport(y);
        speedX = -speedX;
        SetDir(-dir);
        tunnels--;
        (tunnelTime, inTunnel) = (900, true);
        Restart(engineReverbSource, "V8FullReverb");
        Restart(engineSource, "V8Full");
        return false;

        void Restart(Channel? source, string clip)
        {
            if (source is null)
                return;
            (source.Clip, source.Loop, source.Volume) = (snd.GetLevelClip(clip), true, 0);
            source.Play();
        }
    }

    protected override void DoTurn()
    {
        switch (time)
        {
            case 1 when passengerAlive:
                passenger?.StartTurn(speedX);
                break;
            case 8:
                wheel.SetActive(false);
                colliderOffset = dir * 13;
                break;
            case 18:
                colliderOffset = dir * 8;
                break;
            case 68:
                SetDir(-dir);
                colliderOffset = dir * 13;
                break;
            case 88:
                wheel.SetActive(true);
                break;
        }
        if (time > 159)
        {
            SetAnimPlayStatus(runAnim, Run);
            colliderOffset = dir * 18;
        }
        speedX *= 0.95f;
    }

    /// <summary>In the open the engine fades with distance; in a tunnel it crossfades into its echo and back out.</summary>
    void DoEngineSound(Channel engine)
    {
        float fromCentre = x - game.GetPlayerCenterX();
        if (tunnelTime == -1)
        {
            engine.Volume = Math.Clamp(Snd.GetDistanceVolume(fromCentre, 1400, 1.3f), 0, 1);
            if (dir == 1 ? x > rightLimit : x < leftLimit)
            {
                tunnelTime = 0;
                engineReverbSource = snd.GetEnemyAudioSource();
                (engineReverbSource.Clip, engineReverbSource.Loop) = (snd.GetLevelClip("V8AccelerateReverb"), false);
                engineReverbSource.Play();
            }
            return;
        }

        engineReverbSource?.Pan = engine.Pan;
        int travelled = (int)MathF.Abs(speedX);
        tunnelTime += inTunnel ? -travelled : travelled;
        float echo = Math.Clamp(tunnelTime / EchoLength, 0, 1);
        float volume = Math.Clamp(1.3f - MathF.Abs(fromCentre) / 1000, 0, 1);
        engine.Volume = (1 - echo) * volume;
        engineReverbSource?.Volume = echo * volume;
        if (tunnelTime >= 1)
            return;
        tunnelTime = -1;
        StopReverbSoundLoopInstant();
        inTunnel = false;
    }

    /// <summary>Cuts the engine off with the sound of its brakes.</summary>
    void StopSoundLoopInstant()
    {
        float offset = SoundX;
        snd.StopEnemyLoopInstant(engineSource, engineEndSound, offset, 1.3f - MathF.Abs(offset) / 250);
        engineSource = null;
    }

    void StopReverbSoundLoopInstant()
    {
        snd.ReturnEnemyLoop(engineReverbSource);
        engineReverbSource = null;
    }
}
