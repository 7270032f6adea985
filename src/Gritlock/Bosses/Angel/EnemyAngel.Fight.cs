/*
 * Drives Angel once the fight is on. DoPlay calls the handler for playStatus, which acts on set
 * values of time and, when its move is over, asks CheckAction for the next. Lashes raise
 * rangedDistance and throws lower it, and that number steers her between chain, knives and cover.
 * Damage counted in DoGetHurt sets findCover, which CheckCover uses up. platformNr names the floor
 * she is on or jumping to.
 */
namespace Gritlock;

public sealed partial class EnemyAngel
{
    const float MaxSpeed = 1.6f;
    const int StrideFrames = 43;
    const int JumpFrames = 40;
    const int JumpHeight = 30;

    readonly Easing jumpEase = new(0);

    /// <summary>Her taste for knives, from 0 to 10: it grows with each lash of the chain and falls with each throw.</summary>
    int rangedDistance = 5;

    /// <summary>The floor that her target last stood on.</summary>
    float playerGroundY;
    float lastTalk;
    int talkInt;
    int talkNr;
    int attackNr = 1;
    /// <summary>
    /// Frames left after a landing in which CheckAction makes her turn rather than jump. DoRun
    /// passes mayJump as true and does not consult it.
    /// </summary>
    int noJump;
    int hurtSinceCover;
    bool findCover;

    /// <summary>
    /// With her at 7900 facing right (dir 1) and the player at 7880, 20 * 1 is above 0, so he is
    /// behind; at equal x he is not.
    /// </summary>
    bool PlayerIsBehind => (x - player.locX) * dir > 0;
    bool PlayerIsOnOtherFloor => MathF.Abs(playerGroundY - y) > 15;
    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    protected override void DoStartPlay()
    {
        lastTalk = main.Runtime.Clock.Seconds;
        status = PLAY;
        StartIdle();
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        // Updated only while he is on the ground, so a hop on the spot does not count as a change
        // of floor.
        if (player.status == "ground")
            playerGroundY = player.locY;
        // Stepped outside the switch, so knives in the air keep flying whatever move she is in.
        knives.FrameEvent();
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "run":
                DoRun();
                break;
            case "turn":
                DoTurn();
                break;
            case "jump":
                DoJump();
                break;
            case "cover":
                DoCover();
                break;
            case "attack":
                DoCloseAttack();
                break;
            case "ranged":
                DoRangedAttack();
                break;
        }
        if (noJump > 0)
            noJump--;
        base.DoPlay();
        PlayChainSound();
    }

    float KeepOnPlatform(float atX) => Math.Clamp(atX, Platforms[platformNr].Left, Platforms[platformNr].Right);

    /// <summary>Chooses the move that follows the one just ended; false when the way ahead is simply clear.</summary>
    bool CheckAction()
    {
        // The order is the priority: lash, then cover, then facing the player. A true result means
        // the new move has already begun, so callers must not start another over it.
        if (CheckCloseAttack() || CheckCover())
            return true;
        if (!PlayerIsBehind)
            return false;
        TurnOrJump(mayJump: noJump == 0);
        return true;
    }

    void StartIdle() => SetAnimAndStatus("idle");

    void DoIdle()
    {
        // Starting the attack over keeps her to the same lash, and sends her to her knives sooner.
        if (CheckCloseAttack())
            StartCloseAttack();
        else if (!CheckAction())
            StartRun();
    }

    void StartRun()
    {
        SetAnimAndStatus("run");
        // Speed builds from zero by 0.1 a frame and reaches 1.6 after 16 frames.
        speedX = 0;
        SetDir(dir, force: true);
        // Ten seconds must pass between two comments. What is set below is only a countdown, which
        // DoRun steps.
        if (main.Runtime.Clock.Seconds - lastTalk <= 10)
            return;
        lastTalk = main.Runtime.Clock.Seconds;
        talkInt = Random.Range(10, 20);
    }

    void DoRun()
    {
        // CheckCloseAttack has already begun a lash when it returns true, so the call below begins
        // it over: attackNr steps twice and rangedDistance rises by two. A crate 10 units ahead
        // also draws a lash, which breaks it through the killcrate hurt.
        if (
            (CheckCloseAttack() && (rangedDistance < 10 || findCover))
            || game.GetMoveObjectType(x + 10 * dir, y) == "crate"
        )
        {
            StartCloseAttack();
            return;
        }

        CountDownToComment();
        speedX = MathF.Min(speedX + 0.1f, MaxSpeed);
        x += speedX * dir;
        if (dir < 0 ? x < Platforms[platformNr].Left + 10 : x > Platforms[platformNr].Right - 10)
        {
            TurnOrJump(mayJump: true);
            return;
        }
        // Cover is tested on each frame, but turning and throwing only once per stride, on frames
        // 1, 44, 87 and so on.
        if (CheckCover() || (time - 1) % StrideFrames != 0)
            return;

        // Needs a rangedDistance of 9 or 10. As a throw costs one, a value of 10 allows two throws
        // from a run before she must lash again.
        if (PlayerIsBehind)
            TurnOrJump(mayJump: true);
        else if (time > 10 && rangedDistance > 8 && playerGroundY == y && DistanceX > 50)
            StartRangedAttack();
    }

    void CountDownToComment()
    {
        // The order matters: talkInt drops only when it is above zero and neither voice is
        // playing, so talk delays the comment rather than cancelling it.
        if (talkInt == 0 || snd.PlayerVoiceIsPlaying() || VoiceIsPlaying || --talkInt > 0)
            return;
        talkNr = talkNr % 4 + 1;
        PlayVoice($"Comment{talkNr}{enemyVersion}", showBubble: true);
    }

    void TurnOrJump(bool mayJump)
    {
        if (mayJump && PlayerIsOnOtherFloor && StartJumpToPlayer())
            return;
        SetAnimAndStatus("turn");
        toX = (int)KeepOnPlatform(x + speedX * dir);
    }

    void DoTurn()
    {
        x = Game.LimitSmoothTo(MaxSpeed, x, toX, 10, 0.2f);
        // She turns round on frame 31, at the slide effect, and may choose her next move from
        // frame 38.
        if (time == 31)
        {
            game.AddSlideEffect(x + 6 * dir, y, -dir, true, true);
            speedX = 0;
            SetDir(-dir);
        }
        if (time >= 38 && !CheckAction())
            StartRun();
    }

    /// <summary>
    /// Unlike the overload with numbers, which Lash uses as a plain test, this one also starts the
    /// attack.
    /// </summary>
    bool CheckCloseAttack()
    {
        if (!CheckCloseAttack(60, 30, midY: -15))
            return false;
        StartCloseAttack();
        return true;
    }

    void StartCloseAttack()
    {
        // Alternates between 1 and 2. It starts at 1, so the first call gives 2.
        attackNr = attackNr % 2 + 1;
        rangedDistance = Math.Min(rangedDistance + 1, 10);
        SetAnimAndStatus(attackNr == 1 ? "attack1" : "attack2", "attack", restart: true);
    }

    void DoCloseAttack()
    {
        if (time == 1)
            LookAtPlayer();
        else if (time == 30 && !VoiceIsPlaying)
            PlayVoice($"Attack{attackNr}{enemyVersion}", showBubble: false);
        else if (time == 38)
            Lash();
        else if (time > 38)
            x = KeepOnPlatform(x + dir * (60 - time) / 10f);

        if (time > 60 && !CheckAction())
            StartIdle();
    }

    void Lash()
    {
        for (int wait = 0; wait < 10; wait += 2)
        {
            float fling = Random.Range(-3f, 3f);
            game.flyingObjects.StartSpark(
                x + 40 * dir + 2 * fling,
                y - 10 + Random.Range(-2f, 2f),
                fling,
                Random.Range(-2.5f, 0.5f),
                wait,
                lifeTime: 80
            );
        }
        snd.PlayLevelNoDuck($"ChainWhip{attackNr}", 1);
        // Reach is tested again here, in a narrower box shifted 20 units ahead, so a player who
        // backs off during the windup is missed.
        if (CheckCloseAttack(50, 30, midY: -15, midX: 20 * dir))
            game.DoBeHurt(new Hurt.Melee("kick", player.locX, player.locY - 20, 2 * dir, -2, null));
        game.DoBeHurt(
            new Hurt.Standard("killcrate", x + 10 * dir, y - 10, Hurt.Target.nonPlayers, Hurt.Source.hostile)
        );
    }

    void StartRangedAttack()
    {
        rangedDistance = Math.Max(rangedDistance - 1, 0);
        SetAnimAndStatus("throw", "ranged");
    }

    void DoRangedAttack()
    {
        if (time == 60)
            knives.Throw(x + 29 * dir, y - 20, dir);
        else if (time >= 71 && !CheckAction())
            StartIdle();
    }

    /// <summary>While she is looking for cover, takes it on reaching either recess.</summary>
    bool CheckCover()
    {
        bool atRecess = x is (> 7792 and < 7840) or (> 7952 and < 8000);
        // Out of reach of a recess the search simply goes on, unless rangedDistance is 0, which
        // ends it below.
        if (!findCover || (rangedDistance > 0 && !atRecess))
            return false;

        (findCover, hurtSinceCover) = (false, 0);
        // The flag and the damage count are already cleared, so giving up here ends the search
        // until something sets findCover again.
        if (rangedDistance == 0 || DistanceX <= 15)
            return false;
        SetAnimAndStatus("hide", "cover");
        SetDir(-dir);
        speedX = 0;
        return true;
    }

    void DoCover()
    {
        if (time == 18)
        {
            SetDir(-dir);
            InCover = true;
        }
        if (time <= 18)
            return;
        // Each way out of cover has to clear InCover: this one, and BreakCover.
        if (CheckCloseAttack())
        {
            InCover = false;
            return;
        }
        if (time % 30 == 0)
            LookAtPlayer();
        if (time >= 66)
            BreakCover();
    }

    void BreakCover()
    {
        InCover = false;
        if (StartJumpToPlayer())
        {
            rangedDistance = Math.Max(rangedDistance - 1, 0);
            findCover = true;
            return;
        }
        // Near players send her looking for cover again after the throw. At a rangedDistance of 4
        // the limit is 8 * 20 = 160 units, and at 0 it is nothing. The test comes before the throw
        // lowers the number.
        findCover |= MathF.Pow(rangedDistance, 1.5f) * 20 > DistanceX;
        StartRangedAttack();
    }

    bool StartJumpToPlayer() =>
        platformNr == Lower
            ? playerGroundY < y && StartJumpToPlatform(Upper)
            : playerGroundY > y && StartJumpToPlatform(Lower);

    /// <summary>False when the other floor is too far off, or could only be reached by jumping backwards.</summary>
    bool StartJumpToPlatform(int nr)
    {
        var (floor, left, right) = Platforms[nr];
        float carried = x + speedX * JumpFrames * dir;
        float landing = Math.Clamp(carried, left + 5, right - 5);
        // Matters only if the jump had to be bent to reach the floor. The floors are 64 apart, so
        // its edge may be at most 26 away: from 7690 to the upper edge at 7712 gives 22 + 64 = 86,
        // which passes.
        bool tooFar =
            landing != carried && MathF.Abs(x - (carried > landing ? right : left)) + MathF.Abs(floor - y) > 90;
        if (tooFar || (landing - x) * dir < -5)
            return false;

        (platformNr, toX, toY) = (nr, landing, floor);
        speedX = MathF.Abs(toX - x) / JumpFrames;
        speedY = (toY - y) / JumpFrames;
        SetAnimAndStatus("jump");
        return true;
    }

    /// <summary>
    /// Takes off on frame 12, moves on frames 13 to 51 and is set exactly on the target on 52, the
    /// fortieth step. x and y run in a straight line, while yOffset adds the arc, 20 frames up and
    /// 20 down.
    /// </summary>
    void DoJump()
    {
        switch (time)
        {
            case 12:
                game.AddLandEffect2(x + 4 * dir, y);
                jumpEase.Start(0, JumpHeight, JumpFrames / 2, easeOut: true);
                break;
            case > 12 and < 52:
                yOffset = jumpEase.FrameEvent();
                if (time == 32)
                    jumpEase.Start(JumpHeight, 0, JumpFrames / 2, easeIn: true);
                x += speedX * dir;
                y += speedY;
                break;
            case 52:
                (x, y, speedX, yOffset) = (toX, toY, 0, 0);
                game.AddLandEffect2(x, y);
                snd.PlayLevelNoDuck("BountyLanding", 1);
                break;
            case 74:
                // Set before CheckAction, so she cannot jump straight back from the landing.
                noJump = 60;
                if (!CheckAction())
                    StartRun();
                break;
        }
    }
}
