namespace Gritlock;

// From the third stage the burning ceiling comes down on the room, in a fixed cycle, once nobody else is in it.
public sealed partial class EnemyPsychonaut
{
    const int RoomLeftX = 3616;
    const int RoomRightX = 3965;
    const int LogStartY = 160;

    static readonly int[] RockKinds = [0, 1, 0, 1, 0];
    static readonly int[] DebrisKinds = [2, 3, 4, 2, 3, 4, 2, 3];
    static readonly int[] RocksPositions = [3690, 3870, 3750, 3810, 3785];
    static readonly int[] RocksDiff = [0, -8, 15, -15, 8];

    /// <summary>The room: no logs fall while anybody else is in it.</summary>
    static readonly Rect EnemyRect = new(3616, 164, 359, 272);

    /// <summary>Never settles: a steady wobble for the rumble.</summary>
    readonly Boing camShake = new(0.6f, 1);
    internal EnemyPsychonautRock[] rocks;
    EnemyPsychonautRock[] debris;

    /// <summary>"wait", "rumble" while the ceiling groans, and "run" while it comes down.</summary>
    internal string rocksStatus = "wait";
    int rocksTime;
    int rocksPos = -1;
    bool logLandSound;
    float lastFire = float.NegativeInfinity;

    EnemyPsychonautRock[] MakeRocks(Main main, int[] kinds)
    {
        var pieces = new EnemyPsychonautRock[kinds.Length];
        for (int i = 0; i < kinds.Length; i++)
            pieces[i] = new EnemyPsychonautRock(main, this, kinds[i], LogStartY, GroundY);
        return pieces;
    }

    /// <summary>A log sets the floor alight, at most once in five seconds.</summary>
    public void StartFire(float atX)
    {
        if (Now - lastFire <= 5)
            return;
        lastFire = Now;
        game.StartMolotovFire(atX, GroundY, Hurt.Source.undefined, 0, 380, sound: true, isLong: false);
    }

    /// <summary>The crash of the first log of a fall.</summary>
    public void PlayLogLandSound()
    {
        if (!logLandSound)
            return;
        snd.PlayLevelGameSound("FireHouseLogs", 0, 1);
        logLandSound = false;
    }

    void DoRocks()
    {
        rocksTime++;
        switch (rocksStatus)
        {
            case "wait":
                DoRocksWait();
                break;
            case "rumble":
                game.BounceCam(0, camShake.FrameEvent() * rocksTime / 100);
                if (rocksTime == 40)
                    DropRocks();
                if (rocksTime >= 100)
                    (rocksStatus, rocksTime) = ("run", 0);
                break;
            case "run":
                if (rocksTime <= 100)
                    game.BounceCam(0, camShake.FrameEvent() * (1 - rocksTime / 100f));
                if (rocksTime > 299)
                    (rocksStatus, rocksTime) = ("wait", 0);
                break;
        }
        StepRocks();
    }

    void DoRocksWait()
    {
        if (rocksTime < 120)
            return;
        if (game.IsAnyEnemyInRect(EnemyRect, this))
        {
            rocksTime = 90;
            return;
        }
        (rocksTime, rocksStatus, logLandSound) = (0, "rumble", true);
        snd.PlayLevelGameSound("FireHouseRumble", 0, 1);
    }

    void DropRocks()
    {
        rocksPos = (rocksPos + 1) % RocksPositions.Length;
        float dropX = RocksPositions[rocksPos];
        if (stageNr == 4)
            dropX = AimAtHider(dropX);
        for (int i = 0; i < debris.Length; i++)
            debris[i].Start(dropX + Random.Range(-15f, 15f), 100 - 15 * i + Random.Range(0f, 4f), 1);
        for (int i = 0; i < rocks.Length; i++)
            rocks[i].Start(dropX + RocksDiff[i], -60 - 10 * i + 2 * game.GetRandomNumber(), 1);
    }

    /// <summary>In the fire form the logs find a hunter who keeps to either end of the room.</summary>
    float AimAtHider(float dropX)
    {
        var left = game.GetClosestPlayer(RoomLeftX, GroundY);
        var right = game.GetClosestPlayer(RoomRightX, GroundY);
        bool leftHides = left.locX < 3694;
        bool rightHides = right.locX > FireRightX;
        return leftHides && rightHides ? (game.GetRandomNumber() > 0.5f ? left.locX : right.locX)
            : leftHides ? left.locX
            : rightHides ? right.locX
            : dropX;
    }

    void StepRocks()
    {
        foreach (var log in rocks)
        {
            if (log.FrameEvent() && CheckPlayerHit(log.x, log.y, 16, 16, checkInPlay: true))
                HitByLog(log);
        }
        foreach (var piece in debris)
            piece.FrameEvent();
    }

    void HitByLog(EnemyPsychonautRock log)
    {
        float hitX = player.locX > log.x ? player.locX - 10 : player.locX + 10;
        var blow = new Hurt.Melee("kick", hitX, player.locY - 20, 2, -2, null);
        if (player.CheckBeHurt(blow))
            game.DoBeHurt(blow);
        game.ShowEffect("smoke3", 4, player.locX - 16, player.locY - 24);
        game.AddLandEffect(log.x, log.y, 1, splash: true, smoke: true);
    }
}
