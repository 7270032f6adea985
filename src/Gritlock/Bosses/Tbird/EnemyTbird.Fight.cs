namespace Gritlock;

// The fight: hops between the heights, an aimed shot from each, crossings at the ends, missiles and the kick.
public sealed partial class EnemyTbird
{
    /// <summary>The arena's middle, which he keeps facing when nobody is level with him.</summary>
    const int Middle = 7850;
    const int KickReach = 30;
    const int KickHitReach = 35;
    const int KickFrames = 35;

    static readonly int[] PlatformY = [186, 250, 314, 380, 424];
    static readonly int[] PlatformX = [7690, 8020];

    /// <summary>Where he hovers, before the sway and the recoil.</summary>
    float locX,
        locY;

    // Slow springs with no damping: he never stops drifting.
    readonly Boing boingX = new(0.0001f, 1);
    readonly Boing boingY = new(0.0005f, 1);

    /// <summary>The share of the bob that shows, in percent: none while he aims.</summary>
    readonly Easing partY = new(10);
    float bobPart = 10;

    readonly Easing moveEaseX = new(0),
        moveEaseY = new(0);
    bool recoil;
    float recoilX;

    int platformYNr = -1;
    int dirY = 1;
    int platformXNr = 1;
    int moveSideToY = 30;

    /// <summary>0 at full health, up to 40 near death: every timing of the fight is shortened by it.</summary>
    int speedup;
    int missileNr;
    int missileNext = 8;
    bool kickOn;
    int kickTime;
    int checkDirTime;

    readonly List<Stinger> stingerIdleList = [];
    readonly List<Stinger> stingerUseList = [];
    int stingerUseLength;

    /// <summary>Missiles in the air.</summary>
    internal int MissilesInFlight => stingerUseLength;

    /// <summary>The height he hovers at, or is hopping to, from 0 at the top.</summary>
    internal int PlatformIndex => platformYNr;

    internal bool LaserOn => laserSight.isActive;

    float Health => (float)health / startHealth;

    protected override void DoPlay()
    {
        float oldX = x,
            oldY = y;
        if (recoil)
            DoRecoil();
        if (kickOn)
            DoKick();
        DoBoing(1);
        switch (playStatus)
        {
            case "nextplatform":
                DoNextPlatform();
                break;
            case "shoot":
                DoShoot();
                break;
            case "moveside":
                DoMoveSide();
                break;
            case "shootMissile":
                DoShootMissile();
                break;
        }
        (speedX, speedY) = (x - oldX, y - oldY);

        if (!kickOn && playStatus != "shoot" && animVer is not ("reload" or "missileaim" or "missileshoot"))
        {
            float forward = speedX * dir;
            SetAnim(
                forward > 0.5f ? "forward"
                : forward < -0.5f ? "backward"
                : "idle"
            );
        }
        UpdateJetPos();
        DoJet();
        base.DoPlay();
        GoEngine();
        CheckShot();
    }

    void DoBoing(float part)
    {
        bobPart = partY.FrameEvent();
        x = recoilX + locX + boingX.FrameEvent() * part;
        y = locY + boingY.FrameEvent() * bobPart / 100;
    }

    void StartNextPlatform(bool missile)
    {
        (playStatus, time) = ("nextplatform", 0);
        SetAnim("idle");
        speedup = 40 - (int)(Health * 40);
        if (missile && MissileIsDue())
        {
            (playStatus, time, missileNr) = ("shootMissile", 0, 0);
            LookAtPlayer();
            return;
        }

        if (stageNr < 3)
            platformYNr += dirY;
        else if (platformYNr == 0)
            platformYNr = 1;
        else
            platformYNr += player.locY < y ? -1 : 1;

        if (platformYNr < 0)
        {
            (platformYNr, dirY) = (0, 1);
            StartMoveSide();
        }
        else if (platformYNr >= PlatformY.Length)
        {
            (platformYNr, dirY) = (PlatformY.Length - 1, -1);
            StartMoveSide();
        }
        else
        {
            easeY.Start(locY, PlatformY[platformYNr], 50 + (int)(Health * 40));
        }
        CheckSayComment();
    }

    /// <summary>In the last stage every eighth hop is a missile; in the second, one comes before the bottom crossing.</summary>
    bool MissileIsDue()
    {
        if (stageNr == 3)
            return ++missileNr >= missileNext;
        return stageNr == 2 && dirY == 1 && platformYNr == PlatformY.Length - 1;
    }

    void DoNextPlatform()
    {
        CheckDir();
        locY = easeY.FrameEvent();
        if (time == 10 - speedup / 5)
            SetAnim("reload");
        else if (time == 20 - (int)(speedup * 0.25f))
            EjectShell();

        // At an odd speed-up this frame is never whole, and the beam waits for the shot.
        if (time == 90 - 1.5f * speedup)
            laserSight.SetActive(true);
        if (laserSight.isActive)
            laserSight.FrameEvent();
        if (!easeY.IsDone())
        {
            CheckStartKick();
            return;
        }
        (playStatus, time) = ("shoot", 0);
        partY.Start(bobPart, 0, 30, linear: true);
    }

    void EjectShell()
    {
        snd.PlayGameSound("SniperReload", x - game.GetPlayerCenterX(), 1);
        game.flyingObjects.StartShell(
            2,
            x + 12 * dir,
            y - 23,
            -(Random.Value() + 1.5f) * dir,
            0.5f * speedY - (2 * Random.Value() + 1.5f)
        );
    }

    void DoShoot()
    {
        CheckDir();
        if (time == 1 && !laserSight.isActive)
            laserSight.SetActive(true);
        if (laserSight.isActive)
            laserSight.FrameEvent();
        if (time == 32 - (int)(speedup * 0.6f))
            Fire();
        if (time == 53 - speedup)
            StartNextPlatform(missile: true);
    }

    void Fire()
    {
        SetAnim("shoot");
        StartRecoil();
        PlayLevelSound("EnemyM82");
        game.AddEnemyBullet(
            12,
            x + 22 * dir,
            y - 27,
            24 * dir,
            0,
            dir,
            WeaponId.EnemyM82,
            GameValues.GetEnemyWeaponPower("m82"),
            liveOffScreen: true,
            hitMaterialVersion: 3
        );
        game.effects.AddEffect("gunfire3", 3, dir, enemy.sprite, x: 35 * dir, y: -28);
        laserSight.SetActive(false);
        partY.Start(bobPart, 100, 30, linear: true);
    }

    /// <summary>Faces a hunter level with him, or else the arena's middle.</summary>
    void CheckDir()
    {
        if (++checkDirTime < 30)
            return;
        checkDirTime = 0;
        if (MathF.Abs(player.locY - y) < 80)
            LookAtPlayer();
        else
            FaceMiddle();
    }

    void FaceMiddle()
    {
        if ((dir == -1 && x < Middle) || (dir == 1 && x > Middle))
            SetDir(-dir);
    }

    void StartRecoil()
    {
        recoil = true;
        easeX.Start(recoilX, -50 * dir, 20, easeOut: true);
    }

    /// <summary>Counts on the state's frames, so a new state that comes early only delays the drift back.</summary>
    void DoRecoil()
    {
        recoilX = easeX.FrameEvent();
        if (time == 20)
            easeX.Start(recoilX, 0, 100);
        if (time == 120)
            (recoilX, recoil) = (0, false);
    }

    void StartMoveSide()
    {
        FaceMiddle();
        (playStatus, time) = ("moveside", 0);
        moveSideToY = y < 300 ? 50 : -50;
        SetAnim("forward");
        platformXNr = 1 - platformXNr;
        moveEaseX.Start(locX, PlatformX[platformXNr], 150 - speedup);
        moveEaseY.Start(locY, locY - moveSideToY, 75 - speedup / 2, easeOut: true);
    }

    /// <summary>High up the crossing is an arc up and back, low down a dip.</summary>
    void DoMoveSide()
    {
        locX = moveEaseX.FrameEvent();
        locY = moveEaseY.FrameEvent();
        if (time == 130 - speedup)
            LookAtPlayer();
        if (time == 75 - speedup / 2)
            moveEaseY.Start(locY, locY + moveSideToY, 75 - speedup / 2, easeOut: true);
        if (y > 300)
            CheckStartKick();
        if (!moveEaseX.IsDone())
            return;
        moveSideToY = 30;
        StartNextPlatform(missile: true);
    }

    void DoShootMissile()
    {
        if (time == 1)
        {
            SetAnim("missileaim");
            partY.Start(bobPart, 0, 70, linear: true);
            PlayLevelSound("ThumperReload");
        }
        else if (time == 72)
        {
            SetAnim("missileshoot", restart: true);
            StartStinger();
            PlayLevelSound("Stinger");
        }
        else if (time == 100)
        {
            partY.Start(bobPart, 100, 30, linear: true);
        }
        else if (time > 145)
        {
            StartNextPlatform(missile: false);
        }
    }

    void StartStinger()
    {
        Stinger stinger;
        if (stingerIdleList.Count > 0)
        {
            stinger = stingerIdleList[0];
            stingerIdleList.RemoveAt(0);
        }
        else
        {
            stinger = new Stinger(main, gfx.GetSpriteFrames(frames, MissileFrames));
        }
        stinger.Start(x + 15 * dir, y - 53, 0.5f * dir, -0.5f, 90 - 45 * dir);
        stingerUseList.Add(stinger);
        stingerUseLength++;
    }

    /// <summary>Flies the missiles in every status: one may still be on its way when he dies.</summary>
    void DoStingers()
    {
        bool wasDying = status == "dying";
        for (int i = stingerUseList.Count - 1; i >= 0; i--)
        {
            var stinger = stingerUseList[i];
            if (stinger.DoPlay())
                continue;
            stingerUseList.RemoveAt(i);
            stingerUseLength--;
            stingerIdleList.Add(stinger);

            // His own missile's blast finished him.
            if (!wasDying && status == "dying")
                main.gameData.UnlockAchievement(Achievement.VAdidMissile, 100);
        }
    }

    void CheckStartKick()
    {
        if (kickOn || MathF.Abs(player.locX - x) >= KickReach || MathF.Abs(player.locY - y) >= KickReach)
            return;
        LookAtPlayer();
        kickTime = 0;
        kickOn = true;
        SetAnim("kick", restart: true);
        PlayGlobalSound("Swoosh");
    }

    /// <summary>The kick runs beside whatever he is doing.</summary>
    void DoKick()
    {
        if (++kickTime == 1)
        {
            if (MathF.Abs(player.locX - x) < KickHitReach && MathF.Abs(player.locY - y) < KickHitReach)
                game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, y - 20, 3, -4, null));
            game.effects.ShowSpriteFrame(frames[KickArcFrame], 4, x + 17 * dir, y - 3, dir);
        }
        if (kickTime > KickFrames)
            kickOn = false;
    }
}
