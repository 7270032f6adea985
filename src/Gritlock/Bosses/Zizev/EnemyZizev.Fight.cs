/*
 * Runs the shotgun fight as a state machine on playStatus, one DoFight call a frame. Each state
 * counts on time and, at its end, asks GetUrgentAction for a kick, shot, jump or reload, falling
 * back on a run when it returns false. targetPlatform steers him: -1 means he follows the hunter's
 * ground height, and 0 to 3 means he makes for that platform until he stands on it. A jump claims
 * its platform at take-off, so platformNr, leftX and rightX already describe the landing place
 * while he is in the air.
 */
namespace Gritlock;

// The platform fight: runs, turns, jumps between four platforms, the shotgun and a kick.
public sealed partial class EnemyZizev
{
    const int JumpHeight = 30;

    // The platforms: 0 left, 1 the middle and highest, 2 right, 3 the floor.
    static readonly int[] PlatformYArray = [288, 256, 288, 352];
    /// <summary>
    /// Ends of each platform, by the same index as the heights. The floor, 6960 to 7280, runs under
    /// the other three.
    /// </summary>
    static readonly int[] LeftXArray = [7008, 7088, 7168, 6960];
    static readonly int[] RightXArray = [7072, 7152, 7232, 7280];

    /// <summary>Where the clock sends him from each platform when a fight stands still.</summary>
    static readonly int[] ClockTargets = [2, 3, 0, 1];

    /// <summary>The pellets' rise, in the order they leave the barrel.</summary>
    static readonly float[] PelletSpeedY = [0, -0.7f, 0.7f, -1.4f, 1.4f];

    readonly Easing jumpEase = new(0);
    int platformNr;
    int leftX,
        rightX;
    float maxSpeed = 2;
    float playerGroundY;
    int ammo = 2;
    int talkNr;
    float nextTalk;
    int attackNr;
    /// <summary>
    /// -1 for none. It is cleared only in GetUrgentAction, once he is on that platform.
    /// </summary>
    int targetPlatform = -1;
    int targetPlaftormIndex;
    int lastIdleTime;

    /// <summary>The platform he stands on, 0 to 3, or -1 before he comes out.</summary>
    internal int PlatformNr => platformNr;

    internal int Ammo => ammo;

    void SetPlatformNr(int nr) => (platformNr, leftX, rightX) = (nr, LeftXArray[nr], RightXArray[nr]);

    void DoFight()
    {
        bool hit = CheckShot();
        if (hit && health < 1)
        {
            // Takes one off the frame clock and leaves before the state switch, so no fight action
            // starts or advances in this frame.
            time--;
            return;
        }
        DoBackgroundTurrets();
        if (playStatus != "closeattack")
            DoComments();
        DoClockTarget();
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "turn":
                DoTurn();
                break;
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "shoot":
                DoShoot();
                break;
            case "reload":
                DoReload();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
        }
    }

    void DoComments()
    {
        if (Now <= nextTalk || snd.PlayerVoiceIsPlaying())
            return;
        // Runs 1 to 6 and round again, as 6 % 6 + 1 is 1. It moves on even when his own voice
        // blocks the line, so that comment is passed over for this round.
        talkNr = talkNr % 6 + 1;
        if (!VoiceIsPlaying)
            PlayVoice($"Comment{talkNr}{Version}", showBubble: true);
        nextTalk = Now + Random.Range(5f, 10f);
    }

    /// <summary>A fight that stays on one platform too long sends him to another.</summary>
    void DoClockTarget()
    {
        // Measured from the last time this fired, or from his leap out of the booth; changing
        // platform does not restart it. The mark also moves on when a target is already set, and
        // that target is kept.
        if (game.levelTime <= lastIdleTime + 780)
            return;
        lastIdleTime = game.levelTime;
        if (targetPlatform == -1 && platformNr >= 0)
            targetPlatform = ClockTargets[platformNr];
    }

    /// <summary>
    /// Uses the hunter's last height on the ground, so a hunter's jump does not look like a change
    /// of level.
    /// </summary>
    float GetTargetY() => targetPlatform == -1 ? playerGroundY : PlatformYArray[targetPlatform];

    bool TargetOnAnotherLevel => MathF.Abs(GetTargetY() - y) > 15;

    /// <summary>Faces the hunter, or the middle of the platform he is making for.</summary>
    void LookAtTarget()
    {
        if (targetPlatform == -1)
        {
            LookAtPlayer();
            return;
        }
        int left = LeftXArray[targetPlatform];
        int right = RightXArray[targetPlatform];
        if (x > left && x < right)
            return;
        SetDir((left + right) / 2 < x ? -1 : 1);
    }

    /// <summary>
    /// True means a new state has begun and the caller must start nothing else. The order is the
    /// priority: no hunter in play, kick, shot or reload, then movement.
    /// </summary>
    bool GetUrgentAction()
    {
        if (!player.InPlay(includeDash: true))
        {
            StartIdle();
            return true;
        }
        if (CheckCloseAttack(30, 22, -20))
        {
            StartCloseAttack();
            return true;
        }
        if (CheckShoot())
            return true;
        // Also true when there is no target, as -1 is not a platform. On the hunter's level that
        // gives false and the caller runs; on another level he tries a jump.
        if (targetPlatform != platformNr)
        {
            if (!TargetOnAnotherLevel)
                return false;
            LookAtTarget();
            return StartJumpToTarget();
        }

        // Reached only on the target platform itself. Clearing the target lets CheckShoot reload
        // again and LookAtTarget face the hunter.
        targetPlatform = -1;
        if (ammo > 0)
            StartIdle();
        else
            StartReload();
        return true;
    }

    bool CheckShoot()
    {
        if (ammo > 0)
        {
            // A shot needs the hunter more than 10 and less than 160 away, under 20 apart in
            // height and out of cover. Nearer is left to the kick.
            float apart = MathF.Abs(player.locX - x);
            if (apart is <= 10 or >= 160 || MathF.Abs(player.locY - y) >= 20 || player.PlayerInCover())
                return false;
            StartShoot();
            return true;
        }
        // An empty gun is not reloaded on the way to a chosen platform; GetUrgentAction does it on
        // arrival.
        if (targetPlatform != -1)
            return false;
        StartReload();
        return true;
    }

    void StartIdle()
    {
        SetAnimAndStatus("idle");
    }

    void DoIdle()
    {
        if (CheckCloseAttack(30, 22, -20))
            StartCloseAttack();
        else if (!CheckShoot() && time > 119)
            StartRun();
    }

    void StartRun()
    {
        LookAtTarget();
        SetAnimAndStatus("run");
    }

    void DoRun()
    {
        if (CheckCloseAttack(30, 22, -20))
        {
            StartCloseAttack();
            return;
        }
        if (CheckShoot())
            return;

        float dx = player.locX - x;
        // Turns when the hunter is over 50 behind. Facing right at 7100 with the hunter at 7040,
        // dx is -60 and dx * dir is negative. With a platform target he keeps his course.
        if (targetPlatform == -1 && MathF.Abs(dx) > 50 && dx * dir < 0)
        {
            StartTurn((int)Math.Clamp(x + speedX * dir, leftX, rightX));
            return;
        }
        speedX = MathF.Min(speedX + 0.1f, maxSpeed);
        x += speedX * dir;

        // Within 10 of the left end he leaps to the next platform, or turns if no leap is
        // possible. From the right platform he tries the floor first when his target is on another
        // level, then the middle one.
        if (dir == -1 && x < leftX + 10)
        {
            if (platformNr == 2 && ((TargetOnAnotherLevel && StartJumpToPlatform(3)) || StartJumpToPlatform(1)))
                return;
            if (platformNr == 1 && StartJumpToPlatform(0))
                return;
            StartTurn(leftX);
            return;
        }
        if (dir == 1 && x > rightX - 10)
        {
            if (platformNr == 0 && ((TargetOnAnotherLevel && StartJumpToPlatform(3)) || StartJumpToPlatform(1)))
                return;
            if (platformNr == 1 && StartJumpToPlatform(2))
                return;
            StartTurn(rightX);
            return;
        }

        if (TargetOnAnotherLevel)
        {
            // Jumps only while the hunter is less than 120 ahead or less than 6 behind, so he does
            // not leap from far off. The return holds back the jumps below, which are for a target
            // on his own level.
            if ((dir == 1 && dx is > -6 and < 120) || (dir == -1 && dx is > -120 and < 6))
                StartJumpToTarget();
            return;
        }
        if (dir == 1 && dx > 220 && StartJumpAwayFromPlayer())
            return;
        if (dir == -1 && dx < -220 && StartJumpAwayFromPlayer())
            return;
        if (dir == 1 && dx < -20 && StartJumpAwayFromPlayer())
            return;
        if (dir == -1 && dx > 20)
            StartJumpAwayFromPlayer();
    }

    void StartTurn(int atX)
    {
        toX = atX;
        SetAnimAndStatus("turn");
    }

    void DoTurn()
    {
        // Slides towards toX while still facing the old way; the facing flips at step 10.
        x = Game.LimitSmoothTo(2, x, toX, 10, 0.2f);
        if (time == 5)
            game.AddSlideEffect((int)x + dir * 6, y, -dir);
        if (time != 10)
            return;
        speedX = 0;
        time = 0;
        SetDir(-dir);
        if (!GetUrgentAction())
            StartRun();
    }

    /// <summary>Leaps to a platform that a path links to his own, landing a little ahead. False when it cannot.</summary>
    bool StartJumpToPlatform(int nr)
    {
        if (nr == platformNr)
            return false;
        // The outer platforms do not link to each other, nor the middle one to the floor, so those
        // trips take two jumps.
        if ((nr, platformNr) is (0, 2) or (2, 0) or (1, 3) or (3, 1))
            return false;
        // Aims 20 ahead, held 10 inside the platform's ends. From 7145 facing right to platform 2,
        // 7165 becomes 7178, 33 ahead, and he jumps. Facing left, 7125 also becomes 7178, which is
        // behind him, and the jump is refused.
        float landX = Math.Clamp(x + dir * 20, LeftXArray[nr] + 10, RightXArray[nr] - 10);
        if ((landX - x) * dir < 10)
            return false;

        (toX, toY) = (landX, PlatformYArray[nr]);
        SetPlatformNr(nr);
        jumpEase.Start(0, JumpHeight, 20, easeOut: true);
        // Spreads the way over 40 steps. DoJump makes 39 of them, from 11 to 49, and sets the
        // exact landing point at 50, so rounding never leaves him off the platform's height.
        speedX = MathF.Abs(toX - x) / 40;
        speedY = (toY - y) / 40;
        SetAnim("jump", restart: true);
        playStatus = "jump";
        time = 0;
        return true;
    }

    bool StartJumpToTarget() =>
        platformNr switch
        {
            0 or 2 => StartJumpToPlatform(GetTargetY() > y ? 3 : 1),
            1 => StartJumpToPlatform(player.locX > x ? 2 : 0),
            3 => GetTargetY() < y && StartJumpToPlatform(x < 7120 ? 0 : 2),
            _ => false,
        };

    bool StartJumpAwayFromPlayer() =>
        platformNr switch
        {
            0 or 1 => StartJumpToPlatform(2),
            2 => StartJumpToPlatform(x < 7080 ? 0 : 1),
            _ => false,
        };

    void DoJump()
    {
        // The first ten steps are the crouch before take-off, with no movement.
        if (time < 10)
            return;
        if (time == 10)
        {
            game.AddLandEffect2((int)x + dir * 4, y, dir);
            jumpEase.Start(0, JumpHeight, 20, easeOut: true);
        }
        if (time is >= 11 and <= 49)
        {
            // The arc lives in yOffset, which DoPlay takes off y when drawing, while y itself
            // moves in a straight line between the platforms. The ease rises to JumpHeight and is
            // turned back to 0 at step 30.
            yOffset = jumpEase.FrameEvent();
            if (time == 30)
                jumpEase.Start(JumpHeight, 0, 20, easeIn: true);
            x += speedX * dir;
            y += speedY;
        }
        if (time == 50)
        {
            (x, y) = (toX, toY);
            speedX = 0;
            yOffset = 0;
            snd.PlayLevelNoDuck("BountyLanding", 1);
            game.AddLandEffect(x, y, dir);
        }
        // Ten steps after touching down he may act again.
        if (time == 60 && !GetUrgentAction())
            StartRun();
    }

    void StartShoot()
    {
        speedX = 0;
        LookAtPlayer();
        // From a run he first raises the gun; from other states the raised pose is shown at once.
        SetAnimAndStatus(playStatus == "run" ? "aim" : "aimed", "shoot");
    }

    void DoShoot()
    {
        if (time == 35 && ammo > 0)
            FireShotgun();
        if (time != 45)
            return;
        if (ammo == 0)
        {
            // An exact match of heights means the hunter stands on his level, so he goes elsewhere
            // to reload. Otherwise he reloads where he is.
            if (playerGroundY != y)
            {
                StartReload();
                return;
            }
            ChooseTargetPlatform();
        }
        if (!GetUrgentAction())
            StartRun();
    }

    void FireShotgun()
    {
        PlayLevelSound("Enemy_Sawed_Off");
        SetAnim("shoot", restart: true);
        foreach (float rise in PelletSpeedY)
            game.AddEnemyBullet(0, x + dir * 25, y - 27, dir * 10, rise, dir, WeaponId.EnemySawedOff, 1);
        AttachEffect("sawedofffire", 2, dir * 25, -27, dir);
        game.AddEnemyBullet(
            BulletKind.SawedOffBlast,
            x + dir * (25 + 49),
            y - 27,
            dir * 10,
            0,
            dir,
            WeaponId.SawedOffBlast,
            -1,
            liveOffScreen: true
        );
        ammo--;
    }

    /// <summary>Out of shells with the hunter on his level: he makes for another platform and reloads there.</summary>
    void ChooseTargetPlatform()
    {
        // From an outer platform he alternates between floor and middle, floor first while the
        // index is even. From the middle or the floor he takes the outer platform on his own half,
        // split at 7120. The index rises in both cases.
        targetPlatform = platformNr switch
        {
            0 or 2 => targetPlaftormIndex % 2 == 1 ? 1 : 3,
            _ => x > 7120 ? 2 : 0,
        };
        targetPlaftormIndex++;
    }

    void StartReload()
    {
        SetAnimAndStatus("reload");
        speedX = 0;
        PlayLevelSound("Sawed_Off_Load1");
        // Throws out two spent shells, one for each shot of a full load.
        foreach (int ahead in (ReadOnlySpan<int>)[20, 23])
        {
            float r = Random.Value();
            game.flyingObjects.StartShell(
                1,
                x + dir * ahead,
                y - 28,
                -(r + 1.5f) * dir,
                speedY * 0.5f - (2 * r + 1.5f)
            );
        }
    }

    void DoReload()
    {
        if (time == 55)
            PlayLevelSound("Sawed_Off_Load2");
        if (time <= 80)
            return;
        // Reloading starts only with an empty gun, so this brings it back to two.
        ammo += 2;
        if (!GetUrgentAction())
            StartIdle();
    }

    void StartCloseAttack()
    {
        LookAtPlayer();
        SetAnimAndStatus("closeattack");
    }

    void DoCloseAttack()
    {
        if (time == 1)
        {
            attackNr = attackNr % 2 + 1;
            PlayVoice($"Attack{attackNr}{Version}", showBubble: false);
        }
        // The reach is tested again when the kick lands, with larger values than those that
        // started it, so a hunter who has got clear by now is not hurt.
        if (time == 5 && CheckCloseAttack(35, 27, -20))
        {
            var kick = new Hurt.Melee("kick", player.locX - enemy.direction * 10, player.locY - 25, 1.7f, -2.2f, null);
            game.DoBeHurt(kick);
        }
        if (time > 60 && !GetUrgentAction())
            StartRun();
    }
}
