namespace Gritlock;

// The backup: buggies that cross the lanes in scripted waves, each announced by a flashing lamp over its lane.
public sealed partial class EnemyChariot
{
    const string LevelSheet = "LevelObjects/Anims/level_3-3";
    const int Lanes = 3;
    const int LaneTop = 288;
    const int LaneHeight = 64;

    /// <summary>A buggy comes this many frames after its lamp starts to flash.</summary>
    const int WarningFrames = 90;

    // The tunnel mouths, where the rig leaves the arena and the backup comes in.
    const int LeftMouth = 7630;
    const int RightMouth = 8160;
    const int LeftEntry = 7575;
    const int RightEntry = 8215;

    const int FirstLampFrame = 33;
    const int WaitingForWave = -1;
    const int AllWavesDone = -2;

    // The lamps and their glows, by lane and then by mouth, left first: (lamp x, y, light x, y, light frame).
    // csharpier-ignore
    static readonly (int X, int Y, int LightX, int LightY, int LightFrame)[] Lamps =
    [
        (7688, 241, 7632, 227, 52), (8042, 241, 7906, 227, 55),
        (7688, 305, 7632, 301, 53), (8042, 305, 7907, 302, 56),
        (7688, 369, 7632, 366, 54), (8042, 369, 7907, 366, 57),
    ];

    /// <summary>The share of his health at or below which each wave may start.</summary>
    // csharpier-ignore
    static readonly float[] BackupTrigger =
        [0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.7f, 0.7f, 0.7f, 0.5f, 0.5f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f,
         0.4f, 0.4f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f];

    /// <summary>Each wave's buggies: (lamp time, lane, direction). Direction 1 comes from the left mouth.</summary>
    // csharpier-ignore
    static readonly (int Time, int Lane, int Dir)[][] Waves =
    [
        [(40, 0, -1)],
        [(40, 2, 1)],
        [(40, 1, -1)],
        [(10, 0, 1), (70, 2, 1)],
        [(40, 0, -1), (40, 2, 1)],
        [(0, 0, 1), (60, 1, 1), (120, 2, 1)],
        [(0, 2, -1), (60, 1, -1), (120, 0, -1)],
        [(40, 2, -1), (80, 2, -1), (120, 2, -1)],
        [(20, 2, 1), (100, 2, 1), (60, 0, 1), (140, 0, 1)],
        [(0, 1, -1), (20, 1, -1), (40, 1, -1), (80, 0, -1), (100, 0, -1)],
        [(0, 2, 1), (40, 1, 1), (80, 0, 1)],
        [(60, 0, -1), (90, 1, -1), (120, 2, -1)],
        [(0, 2, 1), (30, 1, 1), (60, 0, 1), (90, 1, 1), (120, 2, 1)],
        [(40, 0, -1), (40, 2, -1), (100, 1, -1)],
        [(40, 0, 1), (60, 2, 1), (80, 1, -1)],
        [(20, 2, -1), (20, 0, -1), (120, 1, 1)],
        [(0, 0, 1), (40, 1, 1), (80, 2, 1), (120, 0, 1), (140, 1, 1)],
        [(0, 0, -1), (70, 0, -1), (0, 2, 1), (70, 2, 1), (140, 1, -1)],
        [(0, 0, 1), (30, 1, 1), (60, 2, 1), (90, 1, 1), (120, 0, 1)],
        [(0, 2, -1), (30, 2, -1), (60, 1, -1), (90, 1, -1), (120, 0, -1)],
        [(0, 0, 1), (30, 0, 1), (60, 1, 1), (90, 1, 1), (120, 2, 1)],
        [(0, 1, -1), (30, 1, -1), (80, 1, -1), (110, 1, -1), (140, 1, -1)],
        [(40, 0, -1), (40, 2, -1), (100, 1, -1)],
        [(40, 0, 1), (60, 2, 1), (80, 1, -1)],
        [(40, 2, -1), (40, 0, -1), (100, 1, 1)],
    ];

    readonly SpriteObject[] lamp = new SpriteObject[Lanes * 2];
    readonly int[] lampTimes = new int[Lanes * 2];
    readonly SpriteObject[] lights = new SpriteObject[Lanes * 2];
    readonly float[] lightsAlpha = new float[Lanes * 2];
    readonly List<EnemyArenaGrasshopper> backup = [];
    Sprite?[] lampSprites = [];

    /// <summary>The lamp that flashes for the rig as it comes back out of a tunnel, or -1.</summary>
    int chariotLamp = -1;
    int chariotLampTime;

    /// <summary>Frames since the rig last came out of a tunnel; at its end before the first time.</summary>
    int teleportTime = int.MaxValue;

    int backupStage;
    int carIndex;

    /// <summary>The wave's clock; or waiting for the next wave, or done with them all.</summary>
    int backupTime = WaitingForWave;

    /// <summary>A wave has started during the rig's present visit to a tunnel mouth.</summary>
    bool waveBlock;
    internal int carsKilled;

    /// <summary>The waves that have been sent.</summary>
    internal int BackupStage => backupStage;

    internal IReadOnlyList<EnemyArenaGrasshopper> Backup => backup;

    /// <summary>Whether a warning lamp shows a picture.</summary>
    internal bool IsLampLit(int index) => lamp[index].GetSprite() is not null;

    void AddLamps()
    {
        var sheet = gfx.GetLevelGfx(LevelSheet);
        lampSprites =
        [
            gfx.FrameOf(sheet, LevelSheet, FirstLampFrame),
            gfx.FrameOf(sheet, LevelSheet, FirstLampFrame + 1),
        ];
        for (int i = 0; i < lamp.Length; i++)
            lamp[i] = new SpriteObject(main, "WarningLamp", null, Lamps[i].X, Lamps[i].Y, null, Layers.Level, order: 2);
    }

    void AddBackup()
    {
        foreach (var wave in Waves)
        foreach (var _ in wave)
        {
            var recruit = new Recruit(0, 0, EnemyKind.Grasshopper, Random.Value() < 0.5f ? 0 : 2)
            {
                Range = (0, int.MaxValue),
            };
            backup.Add(new EnemyArenaGrasshopper(main, recruit));
        }
    }

    void AddLights()
    {
        var sheet = gfx.GetLevelGfx(LevelSheet);
        for (int i = 0; i < lights.Length; i++)
        {
            var (_, _, lightX, lightY, frame) = Lamps[i];
            lights[i] = LightSprite(gfx.FrameOf(sheet, LevelSheet, frame), lightX, lightY);
        }
    }

    SpriteObject LightSprite(Sprite? sprite, float atX, float atY)
    {
        var light = new SpriteObject(main, "light", sprite, atX, atY, null, Layers.Level, order: 1);
        light.SetAlpha(0);
        return light;
    }

    void KillBackup()
    {
        foreach (var warning in lamp)
            warning.Kill();
        lampSprites = [];
        foreach (var buggy in backup)
            buggy.Kill();
        backup.Clear();
        foreach (var light in lights)
            light.Kill();
    }

    /// <summary>A step of the waves and the lamps. The chariot's run takes it, so both stand still while he turns.</summary>
    void DoBackUp()
    {
        bool atMouth = (ride.x < LeftMouth && dir == -1) || (ride.x > RightMouth && dir == 1);
        if (!atMouth)
            waveBlock = false;
        bool hurtEnough = backupStage < Waves.Length && (float)health / startHealth <= BackupTrigger[backupStage];
        if (backupTime == WaitingForWave && !waveBlock && atMouth && hurtEnough)
            (backupTime, waveBlock) = (0, true);
        if (backupTime >= 0)
            StepWave(Waves[backupStage]);
        StepLamps();
    }

    void StepWave((int Time, int Lane, int Dir)[] wave)
    {
        foreach (var (lampTime, lane, from) in wave)
        {
            if (lampTime + WarningFrames == backupTime)
                SendBuggy(lane, from);
            if (lampTime == backupTime)
                lampTimes[lane * 2 + (from == -1 ? 1 : 0)] = WarningFrames;
        }
        if (backupTime != wave[^1].Time + WarningFrames)
        {
            backupTime++;
            return;
        }
        backupStage++;
        backupTime = backupStage < Waves.Length ? WaitingForWave : AllWavesDone;
    }

    void SendBuggy(int lane, int from)
    {
        var buggy = backup[carIndex++];
        buggy.creator = this;
        buggy.SetStartDir(from);
        buggy.SetPos(from == -1 ? RightEntry : LeftEntry, LaneTop + LaneHeight * lane);
        buggy.activated = true;
        game.ActivateObject(buggy);
        buggy.ActivateObject();
    }

    void StepLamps()
    {
        if (chariotLampTime > 0)
        {
            if (--chariotLampTime == 0)
            {
                lamp[chariotLamp].SetSprite(null);
                chariotLamp = -1;
            }
        }
        else if (teleportTime == 40)
        {
            chariotLampTime = WarningFrames;
            chariotLamp = (int)((ride.y - LaneTop) / LaneHeight) * 2 + (x > LeftMouth ? 1 : 0);
        }

        for (int i = 0; i < lamp.Length; i++)
        {
            if (lampTimes[i] < 0)
                lamp[i].SetSprite(i == chariotLamp ? lampSprites[chariotLampTime / 10 % 2] : null);
            else
            {
                lamp[i].SetSprite(lampSprites[(backupTime - 1) / 10 % 2 & 1]);
                lampTimes[i]--;
            }

            bool lit = i == chariotLamp || lampTimes[i] > 0;
            float alpha = Math.Clamp(lightsAlpha[i] + (lit ? 0.02f : -0.02f), 0, 1);
            if (alpha == lightsAlpha[i])
                continue;
            lightsAlpha[i] = alpha;
            lights[i].SetAlpha(alpha);
        }
    }
}
