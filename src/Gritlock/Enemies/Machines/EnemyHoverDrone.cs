/*
 * Runs the drone as a state machine on playStatus, stepped by DoPlay, which picks a target, raises
 * the alarm or runs DoStatus, then moves the bullets, tests for a shock and sets the height.
 * Patrol alternates idle and move; a target in the light, or a hit that Provoke accepts, leads
 * through alarm, open, attack and close back to idle. A hunter close enough to touch brings on
 * closeattack from any status but intro. Patrol and Pursue share speed and moveDir, while the
 * limits that ProbeAhead learns outlast an attack.
 */
namespace Gritlock;

/// <summary>
/// A flying sentry that cannot be destroyed. It sweeps a stretch of floor with its searchlight, and rains bullets on
/// whoever the light finds.
/// </summary>
public sealed partial class EnemyHoverDrone : EnemyMachine
{
    const int Altitude = 120;
    const float TopSpeed = 1.5f;
    const int SearchLight = 19;
    const int AlarmLight = 20;
    const int ShockMidY = -15;

    /// <summary>An attack ends on this frame; losing its target skips to shortly before.</summary>
    const int AttackEnd = 1200;
    const int GivingUp = 1160;

    // Where the one drone that makes an entrance rises from.
    const int IntroX = 1988;
    const int IntroY = 368;

    readonly int leftX,
        rightX,
        groundY,
        startX;
    readonly Boing slowBob = new(0.001f, 1),
        counterBob = new(0.001f, 1);

    // How far it has found that it can follow.
    float maxLeftX,
        maxRightX = 10000;
    float speed,
        idleBeepTime;
    int moveDir;
    bool attacking;
    /// <summary>
    /// Held from the end of "open" until the attack ends. Every way out has to let it go: DoAttack
    /// stops it, while StartShock, InactivateObject and Kill release it.
    /// </summary>
    Channel? weaponLoop;

    // csharpier-ignore
    public EnemyHoverDrone(Main main, Recruit recruit)
    {
        // These locals hide the inherited x and y. Here y is the floor under the drone, which is
        // why it becomes groundY and the flight height is y - Altitude.
        var (x, y) = (recruit.X, recruit.Y);
        SetEnemyVars(
            main, x, y - Altitude, (int)EnemyKind.HoverDrone, 0, healthbarVersion: 7, waitDoor: false,
            recruit.Appear);
        (leftX, rightX, groundY, startX, toY, killValue) = (recruit.Range.Left, recruit.Range.Right, y, x, y - Altitude, 0);
        SetHitSize(12, 12, 38, 0);
        SetMargins(200, 200);
        AddClips(DroneClips, "DroneAlert", "DroneIdle", "DroneOpen", "DroneClose", "DroneFireLoop", "DroneFireEnd", "DroneSearch");
        AddClips("Audio/Enemies/Jetpack/", "Jetpack");
        AddClips(EnemyClips, "ElectricBlast");

        AddAnim("hoveridle", [10, 18, 11, 3, 10, 24, 12, 3, 10, 8, 12, 3, 10, 18]);
        AddAnim("hoveralarm", [13, 3, 14, 3]);
        AddAnim("hoveropen", [14, 6, 15, 6, 16, 6, 17, AnimCodes.Hold]);
        AddAnim("hoverattack", [18, 3, 17, 9]);
        AddAnim("hoverclose", [17, 6, 16, 6, 15, 6, 14, AnimCodes.Hold]);
        AddAnim("hovercloseattack", [49, 4, 50, 4, 49, 4, 48, 4, 47, AnimCodes.Hold]);

        light = AddPart("light", SearchLight, -2, Altitude, order: -10);
        engines = [AddPart("engine1", 0, -15, -19, order: 10), AddPart("engine2", 5, 8, -18, order: 10)];
        SetBodyLayer(Layers.Enemies1);
        bullets = [AddBullet(), AddBullet(), AddBullet(), AddBullet()];
        groundHit = frames[37..45];
        slowBob.Start(100);
        counterBob.Start(-50);
        SetAnimPlayStatus("hoveridle", "idle");
    }

    /// <summary>
    /// The argument is ignored: loudness is judged from 80 pixels below the drone, nearer the floor
    /// it watches.
    /// </summary>
    public override float GetVol(float y = -1) => base.GetVol(this.y + 80);

    public override bool CheckIfShootable() => playStatus != "intro" && base.CheckIfShootable();

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (kind == "bullet")
        {
            snd.PlayHitMetal(SoundX);
            game.effects.AddRichochet(x + Random.Range(-8, 8), y - Random.Range(10, 20), dir);
        }
        Provoke();
        return false;
    }

    public override void DoHurtShot(int[] hit)
    {
        Ricochet(hit);
        Provoke();
    }

    public override bool DoHurtLaser(Hurt.Laser hurt)
    {
        snd.PlayHitMetal(SoundX);
        Provoke();
        return true;
    }

    public override bool DoHurtFlame(Hurt.Flame hurt)
    {
        Provoke();
        return true;
    }

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        if (appearVersion != 1)
            return;
        SetCanBeHurt(false);
        (playStatus, x, y, toY) = ("intro", IntroX, IntroY, IntroY);
        light.SetSprite(null);
        SetBodyLayer(Layers.Level);
    }

    protected override void DoPlay()
    {
        ChooseTarget();
        float lastX = x;
        if (playStatus is "idle" or "move" && SeesTarget())
            StartAlarm();
        else
            DoStatus();
        MoveBullets();
        // Frame 11 stays up for several game frames, and the half second keeps it to one beep for
        // each showing.
        if (animFrameNr == 11 && Now - idleBeepTime > 0.5f)
        {
            idleBeepTime = Now;
            PlayAtDistance("DroneIdle");
        }
        if (playStatus is not ("closeattack" or "intro") && TargetWithin(20, 25, ShockMidY))
            StartShock();

        // The bob is added to toY afresh each frame, so a lasting change of height must go into
        // toY, as in DoIntro; one made to y is lost here. The light's offset takes the bob out
        // again: with toY 300 and y 302 it is 118, which still puts the light at 420.
        y = toY + (slowBob.FrameEvent() + counterBob.FrameEvent()) / 40;
        light.SetPosY(toY + Altitude - y);
        TiltEngines();
        // In the intro the pitch sinks from 1.5 to 1 over 100 frames. After that it follows the
        // distance really flown this frame, so 1.5 pixels give 1.075.
        jetPitch = 1 + (playStatus == "intro" ? 10 - time / 10f : MathF.Abs(x - lastX)) / 20;
    }

    /// <summary>Of two hunters in play it prefers one who is below it, and then the nearer.</summary>
    void ChooseTarget()
    {
        // The first hunter wins a tie, and is also the choice when neither is in play, so the
        // later tests of InPlay are still needed.
        if (!game.TwoActivePlayers())
        {
            player = game.GetSingleActivePlayer();
            return;
        }
        var (first, second) = (game.player, game.playerB);
        bool better = second.locY >= y && (first.locY < y || MathF.Abs(second.locX - x) < MathF.Abs(first.locX - x));
        player = second.InPlay(includeDash: true) && (better || !first.InPlay(includeDash: true)) ? second : first;
    }

    bool SeesTarget() =>
        player.locY - y is >= 0 and <= 140
        && DistanceX <= 20
        && player.InPlay(includeDash: true)
        && player.hideVal != HideSpot.Full;

    void DoStatus()
    {
        if (playStatus is "alarm" or "open" or "attack" or "closeattack")
            Pursue();
        switch (playStatus)
        {
            case "idle" when time > 20:
                StartPatrol();
                break;
            case "move":
                DoPatrol();
                break;
            case "alarm" when time == 32:
                light.SetSprite(null);
                break;
            case "alarm" when time >= 38:
                SetAnimPlayStatus("hoveropen", "open");
                PlayAtDistance("DroneOpen");
                break;
            case "open" when time >= 34:
                weaponLoop = snd.StartEnemyLoop("DroneFireLoop", SoundX);
                SetAnimPlayStatus("hoverattack", "attack");
                break;
            case "attack":
                DoAttack();
                break;
            case "close":
                speed = speed > 0 ? MathF.Max(speed - 0.05f, 0) : 0;
                x += speed * moveDir;
                if (time > 23)
                    StopAttack();
                break;
            case "closeattack" when time == 4:
                ShockTarget(ShockMidY);
                break;
            case "closeattack" when time > 19:
                StopAttack();
                break;
            case "intro":
                DoIntro();
                break;
        }
    }

    void DoIntro()
    {
        x = IntroX + Game.EaseInOut(time, 0, 8, 100);
        toY = IntroY - Game.EaseInOut(time, 0, Altitude, 100);
        if (time < 100)
            return;
        (playStatus, time) = ("idle", 0);
        light.SetSprite(frames[SearchLight]);
        SetBodyLayer(Layers.Enemies1);
        SetCanBeHurt(true);
    }

    void StartPatrol()
    {
        if (moveDir == 0)
            moveDir = DirToPlayer;
        (toX, speed, playStatus, time) = (moveDir > 0 ? rightX : leftX, 0, "move", 0);
        SetEnginePos(moveDir);
    }

    void DoPatrol()
    {
        speed = MathF.Min(speed + 0.01f, TopSpeed);
        x = Game.LimitSmoothTo(speed, x, toX, 20, 0.2f);
        if (MathF.Abs(toX - x) < 50)
            SetEnginePos(0);
        if (MathF.Abs(toX - x) < 0.4f)
            (moveDir, playStatus, time) = (-moveDir, "idle", 0);
    }

    void Provoke()
    {
        // The attacking flag lasts from StartAlarm to StopAttack, so further hits do not restart
        // the alarm. A shock can begin straight from patrol with the flag still false, hence the
        // separate test for "closeattack".
        if (!attacking && status == PLAY && playStatus is not ("intro" or "closeattack"))
            StartAlarm();
    }

    void StartAlarm()
    {
        // A hit can come through Provoke before ChooseTarget has ever set a target.
        player ??= game.GetClosestPlayer(x, y);

        // Flying the wrong way, it has to brake first.
        if ((player.locX - x) * moveDir < 0)
            speed *= -0.9f;
        PlayAtDistance("DroneAlert");
        SetAnimPlayStatus("hoveralarm", "alarm");
        light.SetSprite(frames[AlarmLight]);
        attacking = true;
    }

    void StartShock()
    {
        SetAnimPlayStatus("hovercloseattack", "closeattack");
        light.SetSprite(null);
        PlayLevelSound("ElectricBlast");
        snd.Release(ref weaponLoop);
    }

    void StopAttack()
    {
        // The next patrol leg heads back towards where the drone was first placed.
        moveDir = x < startX ? 1 : -1;
        SetAnimPlayStatus("hoveridle", "idle");
        light.SetSprite(frames[SearchLight]);
        PlayAtDistance("DroneSearch");
        attacking = false;
    }

    void Pursue()
    {
        // A negative speed, set by StartAlarm, means it still coasts along the old moveDir. From
        // 1.5 it starts at -1.35 and loses 0.1 a frame, so the turn waits about 14 frames;
        // subtracting the negative value keeps x moving the old way meanwhile.
        if (speed < 0)
        {
            speed += 0.1f;
            x -= speed * moveDir;
            return;
        }

        int towards = player.locX > x ? 1 : -1;
        speed = towards == moveDir ? MathF.Min(speed + 0.01f, TopSpeed) : 0;
        moveDir = towards;
        if (player.locX >= maxLeftX && player.locX <= maxRightX)
            ProbeAhead();
        // A hunter beyond a learned limit draws the drone only as far as that limit: with
        // maxRightX 500 and the hunter at 560 it makes for 500.
        float target = MathF.Max(MathF.Min(player.locX, maxRightX), maxLeftX);
        float step = Game.LimitSmoothTo(speed, x, target, 20, 0.2f) - x;
        x += step;

        // The slack keeps rounding in x from passing for an arrival.
        bool arriving = MathF.Abs(step) < speed - 0.002f;
        // Taking over the shortened step lets it speed up again from its real pace if the hunter
        // moves on.
        if (arriving)
            speed = MathF.Abs(step);
        SetEnginePos(arriving ? 0 : moveDir);
    }

    /// <summary>Learns where a wall, or the end of its floor, stops it.</summary>
    void ProbeAhead()
    {
        // Looks 0, 8, 16 and 24 pixels ahead and stops at the first obstacle. A wall at flight
        // height keeps it 16 pixels off, missing floor or a wall at floor level 8. Flying right
        // from 400 with a wall first met at 416, maxRightX becomes 400; with the floor found
        // missing at 424, it becomes 416.
        for (int ahead = 0; ahead <= 24; ahead += 8)
        {
            float probe = x + ahead * moveDir;
            int standOff =
                IsBlocked(probe, y - 4) ? 16
                : !game.IsLocGround(probe, groundY + 4) || IsBlocked(probe, groundY - 4) ? 8
                : 0;
            if (standOff == 0)
                continue;
            if (moveDir > 0)
                maxRightX = (int)probe - standOff;
            else
                maxLeftX = (int)probe + standOff;
            return;
        }
    }

    bool IsBlocked(float atX, float atY) => game.IsLocWall(atX, atY, people: true, enemyOnly: true);

    /// <summary>
    /// At a learned limit the target is lost only if he is beyond it. Hiding counts only within 8
    /// pixels, so the drone first flies up to the hiding place.
    /// </summary>
    bool HasLostTarget() =>
        (x > maxRightX - 1 && player.locX > x)
        || (x < maxLeftX + 1 && player.locX < x)
        || DistanceX > 160
        || player.locY - y is < 0 or > 130
        || (DistanceX <= 8 && player.hideVal == HideSpot.Full)
        || !player.InPlay(includeDash: true);

    void DoAttack()
    {
        if (time % 12 == 1)
            Fire();
        // Skipping ahead leaves 40 frames, in which shots still fall at 1165, 1177 and 1189. The
        // time test keeps a target that stays lost from setting the clock back again and again.
        if (time < GivingUp && HasLostTarget())
            time = GivingUp;
        weaponLoop?.Volume = GetVol();
        weaponLoop?.Pan = Math.Clamp(SoundX / 250, -0.8f, 0.8f);
        if (time < AttackEnd)
            return;
        snd.StopEnemyLoop(weaponLoop, "DroneFireEnd", SoundX, volume: GetVol());
        weaponLoop = null;
        SetAnimPlayStatus("hoverclose", "close");
        PlayAtDistance("DroneClose");
    }
}
