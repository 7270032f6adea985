/*
 * Carries the ninja from running into his leaps and attacks and back again. DoRun takes a trial
 * stride and lets Decide choose a leap, a turn, a vanishing or an attack, then undoes the stride
 * if the run is over. True from CheckJumpAwayFromBullet, LeapAhead or CheckStartSwoshAttack means
 * that a new state has begun, so the caller must stop handling the old one. speedX is a plain
 * amount multiplied by dir while he runs, but carries its own direction in jumps and the gliding
 * slash.
 */
namespace Gritlock;

// Closing in, leaping, and his four attacks.
public sealed partial class EnemyNinja
{
    const int LeapFrames = 46;
    const int QuickLeapFrames = 26;
    const int MaxTurns = 2;
    const int SwoshLength = 180;

    /// <summary>The frames of the leap that he is looking for, before his own tempo is added.</summary>
    int leapFrames = LeapFrames;

    int closeAttackTime;
    int turnTimes;

    /// <summary>Jump kicks since the last gliding slash.</summary>
    int kicks;

    bool MayAttack => hurtTime == 0 && !IsBurning && player.InPlay(noHurtOnly: true, includeDash: true);

    bool PlayerAtSwordpoint => CheckCloseAttack(50, 30, -15, 32 * dir);

    protected override bool TryLeap(float landingX, int rows, bool somersault, bool forced)
    {
        if (game.CheckWallBetweenPoints(x, landingX, y + Game.tileSize * (rows - 1)) || (!forced && !MakesUpHisMind()))
            return false;
        // Forced leaps use the length that LeapAhead left in leapFrames. Others use the constant,
        // since the field may still hold 26 from a dodge. With a pause of 10, a forced dodge lasts
        // 36 frames and an ordinary leap 56.
        TakeOff("ninja_startjump", "jump", landingX, rows, (forced ? leapFrames : LeapFrames) + pause);
        rotate = somersault;
        return true;
    }

    bool LeapAhead(int steps)
    {
        leapFrames = steps;
        return LeapOverGap(heights: 12, distances: 7);
    }

    void Shout() => PlayAnyOf("NinjaAttack", 5);

    void StartRun()
    {
        (speedX, speedY) = (runSpeed / 5, 0);
        LookAtPlayer();
        SetAnimPlayStatus("ninja_run", "run");
    }

    void DoRun()
    {
        if (time == 10 && game.GetRandomNumber() < 0.45f && DistanceY <= 50 && DistanceX > 50 && !IsBurning)
        {
            StartThrow();
            return;
        }
        if (CheckJumpAwayFromBullet())
            return;
        if (speedX < runSpeed)
            speedX += runSpeed / 10;

        // He decides from where this stride takes him, and takes it back if he does something else instead.
        float before = x;
        x += speedX * dir;
        if (Decide(before))
            x = before;
    }

    bool Decide(float before)
    {
        if (hurtTime == 0 && LeapTowardPlayer(distancesUp: 6))
            return true;
        bool wall = IsWall(x + 24 * dir, y - 8) || IsWall(x + 4 * dir, y - 8);
        if (!wall && IsGround(x + 20 * dir, y))
            return DecideInTheOpen(before);

        // The leap must start from ground he really stands on, so the stride is undone first. If
        // no leap is found, an edge makes him vanish, and so does a wall met within two frames of
        // starting to run.
        x = before;
        if (!LeapAhead(LeapFrames))
            TurnOrVanish(mayTurn: wall && time > 2);
        return true;
    }

    bool DecideInTheOpen(float before)
    {
        // Counts down only here, so the 30-frame wait passes only while he runs in the open.
        if (closeAttackTime > 0)
            closeAttackTime--;
        if (closeAttackTime == 0 && MayAttack && PlayerAtSwordpoint)
        {
            closeAttackTime = 30;
            StartSwordAttack();
        }
        else if (time % 30 == 0 && PlayerBehind)
            TurnOrVanish(mayTurn: DistanceY <= 70 && DistanceX <= 290);
        else if (HasAnOpening())
            ChooseAttack(before);
        else if (hurtTime == 0 && time > pause + 120 && DistanceY <= 30)
        {
            // Restarted even when he burns and does not throw, so the whole wait has to pass
            // again.
            time = 0;
            if (!IsBurning)
                StartThrow();
        }
        return playStatus != "run";
    }

    /// <summary>
    /// pause is a divisor here and must not be zero. The ground tested 120 pixels ahead is where
    /// ChooseAttack aims the jump kick, and the wall test reaches 12 further.
    /// </summary>
    bool HasAnOpening() =>
        MayAttack
        && time % pause == 0
        && DistanceIn(30) < 120
        && y <= player.locY
        && MathF.Abs(y - 8 - player.locY) < 40
        && (dir == -1 ? player.locX < x - 40 : player.locX > x)
        && !IsWall(x + 132 * dir, y - 8)
        && IsGround(x + 120 * dir, y + 8);

    void ChooseAttack(float before)
    {
        // The slash test comes last in its condition because a successful call already starts it.
        // If rolls are even from 0 to 1, with two kicks behind him and room to glide, he throws
        // 35% of the time, slashes 26% and kicks 39%.
        if (game.GetRandomNumber() < 0.35f)
            StartThrow();
        else if (kicks > 1 && game.GetRandomNumber() < 0.4f && CheckStartSwoshAttack(quick: false))
            kicks = 0;
        else
        {
            kicks++;
            TakeOff("ninja_jumpkick", "jumpkick", before + 120 * dir, 0, 60);
        }
    }

    void TurnOrVanish(bool mayTurn)
    {
        if (mayTurn && turnTimes < MaxTurns)
        {
            turnTimes++;
            SetAnimPlayStatus("ninja_turn", "turn");
        }
        else
            StartDisappear();
    }

    void DoTurn()
    {
        // Slows to nothing by frame 20, stands until 30 and is back at full speed at 50, so the
        // flip at 24 comes while he is still. At frames 10 and 40 the step is half of speedX, in
        // opposite directions.
        float step = speedX * (time < 20 ? 1 - time / 20f : Math.Max(time - 30, 0) / 20f) * dir;

        // The skid stops at an edge too, or he would be left running on air.
        if (game.IsOkToGo(x + step, y))
            x += step;
        switch (time)
        {
            case 6:
                Puff(0, -8, 0.3f * dir);
                break;
            case 24:
                SetDir(-dir);
                SetAnim("ninja_endturn");
                Shout();
                break;
            case 32:
                SetAnim("ninja_run");
                break;
            case 50:
                (playStatus, time) = ("run", 0);
                break;
        }
    }

    bool CheckJumpAwayFromBullet()
    {
        // The box is 50 pixels wide and begins 20 in front of him: at x = 100 it spans 120 to 170
        // facing right, 30 to 80 facing left.
        float left = dir == 1 ? x + 20 : x - 70;
        return game.CheckGotShot(Shot.FromPlayers, left, left + 50, y - 50, y + 10, kill: false) is not null
            && (CheckStartSwoshAttack(quick: true) || LeapAhead(QuickLeapFrames));
    }

    bool CheckJumpBack()
    {
        float landingX = x - 100 * dir;
        if (!HasRoomAt(landingX))
            return false;
        TakeOff("ninja_backjump", "jump", landingX, 0, pause + 36);
        rotate = true;
        return true;
    }

    /// <summary>
    /// Ground at foot height but none 8 pixels higher means a floor level with his own, not a
    /// raised step.
    /// </summary>
    bool HasRoomAt(float spot) =>
        IsGround(spot, y) && !IsGround(spot, y - 8) && !game.CheckWallBetweenPoints(x, spot, y);

    void MoveUnlessWalled(float step)
    {
        if (!IsWall(x + step, y))
            x += step;
    }

    void DoJump()
    {
        if (time == 1)
        {
            // Worked out on the first frame of flight, after DoRun has put x back, so the speed
            // fits the real starting point.
            speedX = (toX - x) / jumpLength;
            Shout();
        }
        bool unfolds = time == jumpLength - 14;
        if (!unfolds && time != jumpLength)
            MoveUnlessWalled(speedX);
        y = FlightY(jumpLength);
        if (rotate && time > 4 && time < jumpLength - 14)
            Tuck(18);
        else
            StandUp();

        if (time == 4 && rotate)
            SetAnim("ninja_rotate");
        else if (unfolds)
        {
            SetAnim("ninja_land");
            enemy.SetRotation(0);
        }
        else if (time == jumpLength)
        {
            TouchDown();
            StartRun();
        }
    }

    void DoJumpKick()
    {
        if (time == 1)
        {
            speedX = (toX - x) / jumpLength;
            PlayLevelSound("NinjaAttack0");
        }
        if (time == 30)
            Shout();
        if (time is 30 or 33)
            Puff(-12 * dir, -20);
        // A slow rise, then a rush. For 120 pixels in 60 frames speedX is 2, so he moves 1.2 a
        // frame up to frame 30, then about 4.3, easing to 2.9.
        if (time != jumpLength - 8 && time != jumpLength)
            MoveUnlessWalled(speedX * (time <= 30 ? 0.6f : 1.4f + (1 - (time - 30) / 30f) * 0.8f));
        y = FlightY(30);

        if (time is 40 or 50 && hurtTime == 0 && CheckPlayerHit(x + 14 * dir, y, 30, 26) && player.InPlay())
        {
            snd.PlayPunch();
            player.SetHit(dir, 3, -3, 20);
        }
        if (time == jumpLength - 8)
            SetAnim("ninja_land");
        if (time < jumpLength)
            return;
        TouchDown();
        // Keeps his facing and full speed, both of which StartRun would set anew.
        speedX = runSpeed;
        SetAnimPlayStatus("ninja_run", "run");
    }

    bool CheckStartSwoshAttack(bool quick)
    {
        if (version == Novice || DistanceY > 32 || DistanceX > 120 || PlayerBehind || !HasRoomAt(x + SwoshLength * dir))
            return false;
        SetAnimPlayStatus("ninja_attack2", "swoshattack");
        // This is 3.6 pixels a frame. Over the 49 frames from 31 to 79 he glides about 176 pixels,
        // inside the 180 that HasRoomAt has just checked, which is why DoSwoshAttack tests no
        // walls.
        speedX = SwoshLength * dir / 50f;
        // Must follow SetAnimPlayStatus, which restarts time. Starting at 20 skips most of the
        // wind-up before the glide at 31.
        if (quick)
            time = 20;
        return true;
    }

    void DoSwoshAttack()
    {
        if (time == 1)
            PlayLevelSound("NinjaPreAttack");
        if (time == 31)
        {
            SetAnim("ninja_swosh");
            PlayLevelSound("NinjaAttack6");
        }
        if (time is >= 31 and < 80)
        {
            x += speedX;
            Cut();
        }
        if (time == 80)
            SetAnim("ninja_endattack2");
        if (time >= pause + 100)
            StartRun();
    }

    void StartSwordAttack()
    {
        // SlowDown moves him by speedX * dir. As LookAtPlayer is about to flip dir, the sign flips
        // too and he slides on the way he was going.
        if (DirToPlayer != dir)
            speedX = -speedX;
        LookAtPlayer();
        SetAnimPlayStatus("ninja_attack1", "swordattack");
    }

    void DoSwordAttack()
    {
        SlowDown();
        if (CheckJumpAwayFromBullet())
            return;
        if (time == 1)
            PlayLevelSound("NinjaPreAttack");
        else if (time == 26)
            Shout();
        else if (time == 30 && !Cut())
            PlayLevelSound(MissSound);
        else if (time > 75)
            StartRun();
    }

    bool Cut()
    {
        if (!PlayerAtSwordpoint)
            return false;
        player.SetHit(dir, 3, -3, 20);
        if (version == Electric)
            player.ApplyEffectBzz(60);
        PlayLevelSound(HitSound);
        return true;
    }

    void SlowDown()
    {
        // Takes 0.1 off the size and keeps the sign, stopping at zero: a speed of 3 is gone in
        // about 30 frames.
        speedX = MathF.CopySign(MathF.Max(MathF.Abs(speedX) - 0.1f, 0), speedX);
        if (speedX == 0)
            return;
        if (IsGround(x + speedX * dir, y))
            x += speedX * dir;
        if (time % 8 is 0 or 3)
            game.AddLandEffect(x + Random.Range(4, 12) * (time % 8 == 0 ? -1 : 1), y);
    }

    void StartThrow()
    {
        LookAtPlayer();
        SetAnimPlayStatus("ninja_throw", "throw");
    }

    void DoThrow()
    {
        if (CheckJumpAwayFromBullet())
            return;
        // A dodge before this frame leaves the shuriken unthrown.
        if (time == 16)
        {
            game.flyingObjects.StartEnemyThrowable("shuriken", (int)x, (int)y - 30, 5 * dir, 0);
            Shout();
        }
        else if (time > 39)
            StartRun();
    }
}
