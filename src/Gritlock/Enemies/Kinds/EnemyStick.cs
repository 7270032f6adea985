/*
 * Drives a skating enemy as a state machine: DoEnemy counts enemyTime and runs the step that
 * enemyStatus names. Walking leads to a rush when the player is on his floor, and the rush to a
 * swing, or to a sliding tackle where the floor would run out. Walls, edges and a player who stays
 * behind him lead to a braking turn, and TurnRound brings him back to walking. The ground steps
 * call InteractWithObjects, which may switch the status for a throwable, crate or door, so they
 * stop for that frame when it returns true. Movement goes through SafeMove except in the tackle
 * and the crate jump.
 */
namespace Gritlock;

/// <summary>A skater with a hockey stick. He patrols his floor, rushes whoever steps onto it, and bats back what is thrown.</summary>
public sealed class EnemyStick : Enemy
{
    const string Skates = "Audio/Enemies/Rollerblades/";

    static readonly string[] GlideSounds = [.. Enumerable.Range(1, 6).Select(n => $"Skate{n}")];
    static readonly string[] RushSounds = [.. Enumerable.Range(1, 6).Select(n => $"SkateHard{n}")];

    readonly Easing easeBack = new(0);
    int behindTime,
        fightTime,
        groundY,
        stepNr;
    /// <summary>
    /// Updated only while the player's status is "ground", so a jump does not change which floor he
    /// counts as being on.
    /// </summary>
    float lastPlayerGroundY;

    public EnemyStick(Main main, Recruit recruit)
    {
        SetEnemyVars(
            main,
            recruit with
            {
                Kind = EnemyKind.HockeyPlayer,
                Trigger = default,
                Guard = false,
                Comment = default,
            }
        );
        foreach (string clip in (string[])[.. GlideSounds, .. RushSounds, "SkateJump", "SkateLand", "SkateTurn"])
            snd.AddLevelClip(clip, Skates + clip);
        AddClip(GunmanKit.WeaponClip("HockeyStickHit"));
        StartValue("stick_walk", "stick_waitPlayer");
        // SetupAppear is given the status that StartValue has just set, so the two calls must stay
        // in this order.
        SetupAppear(enemyStatus);
        marginX = 200;
        runSpeed = 2.7f + 0.3f * game.GetRandomNumber();
    }

    protected override string StandAnim => "stick_walk";

    float FloorGap => MathF.Abs(lastPlayerGroundY - y);
    bool PlayerDashesAtHim => player.IsDashing() && player.playerDir == -DirToPlayer;

    public override void ActivateObject()
    {
        base.ActivateObject();
        // Tests 8 pixels above his feet, so one who is placed in water starts out wading, without
        // a splash.
        if (!inWater && game.IsLocWater(x, y - 8))
            SetInWater(true, splash: false);
    }

    public override void ReturnRun() => StartValue("stick_walk");

    protected override void DoEnemy()
    {
        enemyTime++;
        if (player.status == "ground")
            lastPlayerGroundY = player.locY;
        switch (enemyStatus)
        {
            case "stick_walk":
                DoWalk();
                break;
            case "stick_rush":
                DoRush();
                break;
            case "stick_attack":
                DoStickAttack();
                break;
            case "stick_turn":
                DoTurn();
                break;
            case "stick_tackle":
                DoTackle();
                break;
            case "stick_jumpcrate":
                DoJumpCrate();
                break;
            case "stick_waitPlayer":
                LookAtPlayer();
                speedX = 0.8f;
                ReturnRun();
                break;
        }
        // 1000 is past the 240 that PickAFight waits for, so after a hit his next call to it turns
        // or rushes at once, whatever the distance.
        if (CheckShot())
            fightTime = 1000;
    }

    protected override bool InteractWithObjects()
    {
        // Skipped during the swing, which bats at its own frame 17; otherwise a throwable in reach
        // would keep restarting the swing before it got there.
        if (enemyStatus != "stick_attack" && BatThrowables(30, 60, hit: false))
        {
            StartStickAttack(fast: true);
            return true;
        }
        switch (GetInteractiveObject())
        {
            case "crate":
                StartCrateJump();
                return true;

            // Once he is braking for a door, the turn must run its course.
            case "door" when enemyStatus != "stick_turn":
                StartTurn();
                return true;
            default:
                return false;
        }
    }

    bool FloorAhead(float distance) => IsGround(x + distance * animDir, (int)y + 8);

    bool WallAhead(float distance) => IsWall((int)(x + distance * animDir), (int)y - 8);

    /// <summary>Rolls on, unless that leaves no floor <paramref name="margin"/> ahead of him.</summary>
    bool SafeMove(float margin)
    {
        // Both probes look at the place the step would take him to plus the margin: 10.5 pixels
        // ahead at speed 2.5 and margin 8. On failure x stays as it was, and the caller must brake
        // or turn him.
        bool safe = FloorAhead(speedX + margin) && !WallAhead(speedX + margin);
        if (safe)
            x += speedX * animDir;
        return safe;
    }

    /// <summary>
    /// Both sound sets share stepNr, so a change between walk and rush carries on at the next
    /// number instead of starting over.
    /// </summary>
    void PlaySkateSound(string[] sounds) => PlayLevelSound(sounds[stepNr++ % sounds.Length], GetVol());

    void DoWalk()
    {
        // He settles at half his run speed, coming down from a rush or up from a stop. The 0.02 of
        // slack keeps the speed from flickering around the target.
        if (speedX < runSpeed / 2)
            speedX += 0.02f;
        else if (speedX > runSpeed / 2 + 0.02f)
            speedX -= 0.02f;
        if (inWater)
            speedX = MathF.Min(speedX, 0.22f);
        SafeMove(0);

        float lookAhead = 40 * speedX;
        // Floor 15 pixels ahead is enough to go on; only if that probe misses must both the 16
        // pixel and the far probe find floor. The wall probe grows with speed: 54 pixels at 1.35.
        if (!((FloorAhead(lookAhead) && FloorAhead(16)) || FloorAhead(15)) || WallAhead(lookAhead))
        {
            StartTurn();
            return;
        }
        if (InteractWithObjects())
            return;
        // Counts only while the player's last floor is exactly his own. The count is kept when the
        // player passes in front again, and is cleared by a turn or a rush.
        if (PlayerIsBehind && (int)lastPlayerGroundY == (int)y)
            behindTime++;

        if (PlayerIsBehind && behindTime > 80)
            StartTurn();
        else if (enemyTime % 20 == 1)
            PlaySkateSound(GlideSounds);
        else if (FloorGap <= 12)
            PickAFight();
    }

    void PickAFight()
    {
        // A player in front and within 150 pixels is rushed right away. Otherwise it takes 240
        // earlier calls, and those come only while the floors are at most 12 pixels apart.
        if (fightTime++ >= 240)
        {
            fightTime = 0;
            if (PlayerIsBehind)
                StartTurn();
            else
                StartRush();
        }
        else if (PlayerIsInFront && DistanceX < 150)
            StartRush();
    }

    void StartRush()
    {
        behindTime = 0;
        StartValue("stick_rush");
    }

    void DoRush()
    {
        speedX = MathF.Min(speedX + 0.1f, inWater ? 0.5f : runSpeed);
        SafeMove(8);
        // Two probes are used for floor and wall alike, since one at 64 pixels would miss a short
        // gap or thin wall close to him.
        if (!FloorAhead(64) || !FloorAhead(32) || WallAhead(64) || WallAhead(32))
        {
            StartTurn();
            return;
        }
        if (InteractWithObjects())
            return;
        if (PlayerIsBehind && ++behindTime > 40)
        {
            StartTurn();
            return;
        }
        if (enemyTime % 20 == 1)
            PlaySkateSound(RushSounds);
        if (FloorGap > 32 || !player.InPlay(includeDash: true) || waitCloseAttack != 0)
            return;

        bool fast = PlayerDashesAtHim;
        // A dash is judged by where it will be 40 pixels on: from 100 pixels away it counts as 60,
        // which is under the limit of 70. The minimum covers a dash that would end beyond him.
        float distance = fast ? MathF.Min(DistanceX, MathF.Abs(player.locX + 40 * player.playerDir - x)) : DistanceX;
        if (distance < (player.speedX * animDir <= 0 ? 70 : 40))
            StartStickAttack(fast);
    }

    void StartStickAttack(bool fast)
    {
        // Looks along the path of the swing in strides of four frames, up to 36 times speedX. At
        // speed 2.5, with floor missing at 40 pixels, the tackle ends at the last good point, 30
        // pixels ahead.
        for (int point = 0; point < 10; point++)
        {
            if (FloorAhead(point * 4 * speedX))
                continue;

            // The swing would carry him over the edge.
            StartTurn("stick_tackle");
            toX = x + (point - 1) * 4 * speedX * animDir;
            return;
        }
        if (flameLength > 0)
            return;
        if (fast)
            QuickenSwing();
        else
            StartValue("stick_attack");
    }

    void QuickenSwing()
    {
        StartValue("stick_qattack", "stick_attack");
        // Set after StartValue, this skips the wind-up: the strike at frame 17 comes six frames
        // later. Being above 10, it also keeps DoStickAttack from quickening the same swing again.
        enemyTime = 11;
    }

    void DoStickAttack()
    {
        if (enemyTime <= 10 && PlayerDashesAtHim)
            QuickenSwing();
        if (InteractWithObjects())
            return;
        if (speedX < 2)
            speedX += 0.1f;
        // Held at an edge or wall, he gains 0.1 and is cut to a fifth each frame, so his speed
        // drops well below 1 and the swing ends in a turn.
        if (!SafeMove(8))
            speedX /= 5;

        if (enemyTime == 17)
        {
            if (BatThrowables(30, 60, hit: true))
                PlayLevelSound("HockeyStickHit", GetVol());
            CheckStickHit(20, 40, 50, -3);
            PlayGlobalSound("Swoosh", GetVol());
        }
        else if (enemyTime > 40 && speedX < 1)
            TurnRound();
        else if (enemyTime > 40)
            ReturnRun();
    }

    void CheckStickHit(int ahead, int reachX, int reachY, float pushY)
    {
        // The reach is centred ahead of him: with 20 and 40, the swing covers from 20 pixels
        // behind him to 60 in front.
        if (DistanceY < reachY && MathF.Abs(x + ahead * animDir - player.locX) < reachX)
            KickPlayer(3, pushY);
    }

    void StartTurn(string status = "stick_turn")
    {
        behindTime = 0;
        StartValue("stick_turn", status);
        PlayLevelSound("SkateTurn", GetVol());
    }

    void DoTurn()
    {
        if (InteractWithObjects())
            return;
        // Braking from 2.7 takes 40 frames to get below 0.1; the next frame turns him round.
        if (speedX > 0.1f)
            speedX *= 0.92f;
        else
        {
            speedX = 0;
            TurnRound();
        }
        if (!SafeMove(0) || GetInteractiveObject() == "door")
            speedX *= 0.3f;
        Skid();
    }

    void DoTackle()
    {
        if (InteractWithObjects())
            return;
        // The glide goes to the fixed toX without probing the floor again, because
        // StartStickAttack has already picked a point on it.
        x = Game.LimitSmoothTo(runSpeed, x, toX, 10, 0.2f);
        if (MathF.Abs(toX - x) < 2)
        {
            speedX = 0;
            TurnRound();
            return;
        }
        if (player.InPlay())
            CheckStickHit(10, 20, 30, -2);
        Skid();
    }

    void TurnRound()
    {
        SetDir(-animDir);
        behindTime = 0;
        ReturnRun();
    }

    void Skid()
    {
        if (enemyTime % 10 == 1 && speedX > 0.6f)
            game.AddLandEffect(x, y, animDir);
    }

    void StartCrateJump()
    {
        StartStatus("stick_jumpcrate");
        groundY = (int)y;
        jumpKicked = false;
        PlayLevelSound("SkateJump", GetVol());
        if (inWater)
            SetInWater(false);
    }

    void DoJumpCrate()
    {
        switch (enemyTime)
        {
            case 1:
                // Jumps the count ahead, so the rise lasts from frame 11 to 29 and the descent is
                // set up at 30.
                enemyTime = 10;
                animNew = "stick_jumpup";
                PlayEffect("smoke2", 4, x - 8, y - 16, driftX: -0.5f * animDir);
                break;
            case < 30:
                RiseOverCrate();
                break;
            case 30:
                // He comes down to the height he took off from; the floor is not probed during the
                // jump.
                easeBack.Start(y, groundY, 20, easeIn: true);
                animNew = "stick_jumpdown";
                break;
            default:
                ComeDownFromCrate();
                break;
        }
        x += 1.5f * animDir;
    }

    void ComeDownFromCrate()
    {
        CheckEnterWater();
        y = easeBack.FrameEvent();
        if (!easeBack.IsDone())
        {
            CheckJumpKick();
            return;
        }
        PlayLevelSound("SkateLand", GetVol());
        speedX = MathF.Min(speedX, 2);
        StartRush();
    }
}
