/*
 * Runs a repeating 300-frame cycle on one counter, time: a rumble and a growing camera shake, then
 * ten sprites that fall together, then a fire on the floor. ActivateObject sets the counter from
 * the level clock, and DoFrameEvent advances it and chooses between warning, StartRun and DoRun.
 * StartRun reuses the same ten sprites for each fall; DoRun moves them until none is active and
 * then winds the counter back. The first beam near the floor starts waitFireTime, a second
 * countdown that DoFloorFire runs beside the fall.
 */
namespace Gritlock;

/// <summary>Burning beams that come down from a ceiling every five seconds and set the floor alight.</summary>
public sealed class FallingFireLogs : GeneralObject
{
    const int CycleFrames = 300;
    const int RumbleFrames = 30;
    const int Ember = 3;

    static readonly int[] LogsDiff = [0, -8, 15, -15, 8];

    readonly Sprite[] frames;
    readonly SpriteObject[] logs = new SpriteObject[2 * LogsDiff.Length];
    readonly Boing camShake = new(0.6f, 1);
    readonly int startTime;
    readonly int startY;
    readonly int endY;
    bool falling;
    int time;
    /// <summary>
    /// A full count means no shake is running; setting it to 0 starts one.
    /// </summary>
    int rumbleTime = RumbleFrames;
    int waitFireTime;
    float fireTime = float.MinValue;

    public FallingFireLogs(Main main, int x, int y, int startTime)
    {
        SetGeneralVars(main, x, y + 64);
        (this.startTime, startY) = (startTime, y);
        endY = FindFloor() ?? y + 160;
        snd.AddLevelClip("FireHouseLogs", "Audio/Effects/Environment/FireHouseLogs");
        snd.AddLevelClip("FireHouseRumble", "Audio/Effects/Environment/FireHouseRumble");
        frames = gfx.GetLevelGfx("LevelObjects/Anims/level_1-4");
        for (int i = 0; i < logs.Length; i++)
            logs[i] = new SpriteObject(main, "logs", null, order: 10 + i, active: false);
        camShake.Start(3);
    }

    Dice Dice => main.Runtime.Random;

    public override void ActivateObject()
    {
        // Clearing falling drops a fall that was cut short. Time is then kept below startTime, so
        // the next fall keeps step with the level clock: with startTime 100 and level time 250 it
        // becomes -50 and reaches 100 at level time 400.
        falling = false;
        time = game.levelTime % CycleFrames;
        if (time >= startTime)
            time -= CycleFrames;
    }

    public override void InactivateObject() => Array.ForEach(logs, log => log.SetActive(false));

    public override void Kill() => Array.ForEach(logs, log => log.Kill());

    public override void DoFrameEvent()
    {
        time++;
        if (rumbleTime < RumbleFrames)
            game.BounceCam(0, camShake.FrameEvent() * ++rumbleTime / RumbleFrames);
        if (time == startTime - 80)
            snd.PlayLevelGameSound("FireHouseRumble", 0, 1);

        if (falling)
            DoRun();
        else if (time >= startTime)
            StartRun();
        else if (time == startTime - 50 && game.IsInsideScreen(x))
            rumbleTime = 0;

        if (waitFireTime > 0)
            DoFloorFire();
    }

    int? FindFloor()
    {
        for (int down = 32; down <= 336; down += Game.tileSize)
        {
            if (game.IsLocWall(x, y + down + 2, people: true))
                return (int)y + down;
        }
        return null;
    }

    void StartRun()
    {
        int count = LogsDiff.Length;
        for (int i = 0; i < count; i++)
        {
            float fromX = x + LogsDiff[i] + 10 * game.GetRandomNumber() - 5;
            Drop(logs[i], i % 2, fromX, y - 304 - 15 * i + 2 * game.GetRandomNumber(), 4 + 4 * (i % 2));
        }
        for (int i = 0; i < count; i++)
            Drop(
                logs[count + i],
                Ember,
                x + Dice.Range(-15f, 15f),
                y - 50 - 10 * i + Dice.Range(-2f, 2f),
                Dice.Range(23, 26)
            );
        falling = true;
    }

    void Drop(SpriteObject log, int version, float fromX, float fromY, int frame)
    {
        (log.version, log.time, log.speedY) = (version, 0, 3 + 2 * game.GetRandomNumber());
        log.SetSprite(frames[frame]);
        log.SetPos(fromX, fromY);
        log.SetActive(true);
    }

    void DoRun()
    {
        // Taken as over until a log still in flight says otherwise, so the run ends one frame
        // after the last one lands.
        falling = false;
        foreach (var log in logs)
        {
            if (!log.isActive)
                continue;
            falling = true;
            log.SetPosY(log.y + (log.y < startY ? 5 : log.speedY));
            log.SetActive(log.y < endY);
            if (log.version != Ember)
                DoLog(log);
        }
        // The counter went on during the fall, so taking off a whole cycle keeps the period at
        // 300: a fall begun at 100 and over at 180 leaves -120, which is 220 frames before the
        // next.
        if (!falling)
            time -= CycleFrames;
    }

    void DoLog(SpriteObject log)
    {
        float now = main.Runtime.Clock.Seconds;
        // Several beams pass this height in one fall; the running countdown and the three-second
        // gap let just one of them light the floor.
        if (waitFireTime == 0 && log.y >= endY - 32 && now > fireTime + 3)
            (waitFireTime, fireTime) = (20, now);
        CheckPlayerHit(log.x, log.y);
        log.SetSprite(frames[4 + 4 * log.version + ++log.time / 5 % 3]);
    }

    void DoFloorFire()
    {
        // Set to 20 and counted down from the same frame on, it lights the fire on the fourth call
        // and jolts the camera on the twentieth.
        if (--waitFireTime == 16)
        {
            game.StartMolotovFire(x, endY, Hurt.Source.undefined, 0, 60, sound: false, isLong: false);
            snd.PlayLevelGameSound("FireHouseLogs", game.PanOf(x), 1);
        }
        else if (waitFireTime == 0 && game.IsInsideScreen(x))
            game.BounceCam(0, 10);
    }

    void CheckPlayerHit(float logX, float logY)
    {
        var player = game.GetClosestPlayer(logX, logY);
        var (playerX, playerY) = (player.locX, player.locY);
        if (!player.InPlay(noHurtOnly: true) || MathF.Abs(logX - playerX) > 16 || MathF.Abs(logY - (playerY - 15)) > 16)
            return;
        var blow = new Hurt.Melee("kick", playerX + (logX < playerX ? -10 : 10), playerY - 20, 2, -2, player: null);
        if (!player.CheckBeHurt(blow))
            return;
        game.DoBeHurt(blow);
        game.ShowEffect("smoke3", 4, playerX - 16, playerY - 24);
        game.AddLandEffect(logX, logY);
    }
}
