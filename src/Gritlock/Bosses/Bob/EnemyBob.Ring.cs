/*
 * Moves the boss through his ring fight as a chain of states named by playStatus, where a Start
 * method sets animation, status and targets and the matching Do method steps it each frame,
 * reading time as the move's frame count. When a move has run its course it usually calls
 * NextMove, which reads the next entry of MoveOrder, though some moves start their follow-up
 * directly. Hunters leaving the ring, or coming close in front, break off the moves that check for
 * it. The leaps share moveX, moveY, toX and toY, so just one can be under way at a time.
 */
namespace Gritlock;

// His moves while a hunter is inside the ring: running the ropes, rolling, leaping off the fence, the clothesline.
public sealed partial class EnemyBob
{
    const float TopRunSpeed = 1.4f;

    /// <summary>
    /// Shared by all his leaps. The height is started twice in a leap, once for the rise and once
    /// for the fall, while the sideways move runs through in one piece.
    /// </summary>
    readonly Easing moveX = new(0),
        moveY = new(0);

    bool FacingRight => dir > 0;

    /// <summary>He has run into the ropes, or up to the fence, on the side he is heading for.</summary>
    bool AtRopeLine => FacingRight ? x >= 3060 : x <= 2950;

    /// <summary>
    /// Heights grow downwards, so a larger locY is lower: the floor is 896, and a hunter at 880 or
    /// less counts as off it.
    /// </summary>
    bool PlayerOnRingFloor => player.locY > OnRingFloor;

    /// <summary>
    /// Both factors change sign together: at x 3000 facing left, a hunter at 2980 gives -20 * -1 =
    /// 20, in front. One exactly at his x is not.
    /// </summary>
    bool PlayerInFront => (player.locX - x) * dir > 0;

    void StartWaitPlayer()
    {
        SetAnimAndStatus("idle", "waitplayer");
    }

    void DoWaitPlayer()
    {
        // He waits until a hunter comes within 230 or 120 frames have gone by, whichever is first.
        if (time <= 120 && DistanceX >= 230)
            return;
        if (!inCage)
        {
            StartIdle();
            return;
        }
        StartRun("runtorope", 0);
        moveOrderNr++;
    }

    /// <summary>Whether his target stands in the ring. With <paramref name="start"/>, he takes up his moves there.</summary>
    bool CheckInCage(bool start)
    {
        // The edges themselves count as outside, here and in CheckOutOfCage, so a hunter is never
        // in and out at once.
        if (player.locX is <= RingLeft or >= RingRight)
            return false;
        if (start)
        {
            inCage = true;
            // The place in the list is kept while he is outside, so he takes up the entry he had
            // reached rather than starting over.
            NextMove(advance: false);
        }
        return true;
    }

    /// <summary>
    /// When this returns true, another move has already been started, so the caller must return
    /// without starting one of its own.
    /// </summary>
    bool CheckOutOfCage()
    {
        if (player.locX is > RingLeft and < RingRight)
            return false;
        StartOutOfCage();
        return true;
    }

    /// <summary>
    /// Clearing inCage hands him to the other switch in DoPlay, which knows fewer states. A state
    /// known there must therefore be started at once, or he would stand unstepped.
    /// </summary>
    void StartOutOfCage()
    {
        inCage = false;
        exitCageTime = game.gameTime;
        // At speed he brakes first. DoBreak calls this method again once speedX is 0, and then the
        // lower half picks his move.
        if (speedX > 1)
        {
            StartBreak();
            return;
        }
        LookAtPlayer();
        if (x is > 2970 and < 3062)
            StartBangShield();
        else
            StartWalk();
    }

    /// <summary>
    /// With advance he goes on to the next entry, wrapping to the first after the last; without it
    /// he plays the current entry again, as after an interruption.
    /// </summary>
    void NextMove(bool advance)
    {
        if (advance && ++moveOrderNr >= MoveOrder[moveNr].Length)
            moveOrderNr = 0;
        switch (MoveOrder[moveNr][moveOrderNr])
        {
            case "runtorope":
                StartRun("runtorope", 0);
                break;
            case "runtostand":
                StartRun("runtostand", 1);
                break;
            case "runtofence":
                StartRun("runtofence", 0);
                break;
            case "roll":
                StartToRoll();
                break;
            case "swoosh":
                StartSwoosh();
                break;
            case "throw":
                StartThrow();
                break;
        }
    }

    void StartRun(string runStatus, float speed)
    {
        StartComment();

        // Badly hurt, he throws the plan away for a meaner one, and keeps to it.
        if (moveNr == 0 && health < startHealth * 0.4f)
        {
            (moveNr, moveOrderNr) = (1, 0);
            // Plays the first entry of the second list, which comes back into StartRun. As moveNr
            // is now 1, the test above fails and the calls end there.
            NextMove(advance: false);
            return;
        }
        // Runs to the ropes and the fence lead away from the hunter; a run to a stand keeps the
        // way he already faces.
        if (runStatus != "runtostand")
            LookAwayFromPlayer();
        SetAnimAndStatus("run", runStatus);
        speedX = speed;
    }

    /// <summary>One stride of any run; false when the run has turned into something else.</summary>
    bool DoRun()
    {
        if (speedX < TopRunSpeed)
            speedX += 0.2f;
        x += speedX * dir;
        // The first sixteen frames are spared the ring check, so a run gets going before it can be
        // called off. Either check starts its own move when it succeeds, hence the false for the
        // callers.
        return !((time > 16 && CheckOutOfCage()) || CheckCloseAttack());
    }

    void DoRunToRope()
    {
        if (DoRun() && AtRopeLine)
            StartToRope();
    }

    void DoRunToFence()
    {
        if (DoRun() && AtRopeLine)
            StartToFence();
    }

    void DoRunToStand()
    {
        // These marks lie near the side he comes from: heading left from the right-hand ropes he
        // brakes as soon as he is down to 3070. Starting beyond the mark, he brakes on the first
        // stride.
        if (DoRun() && (FacingRight ? x >= 2940 : x <= 3070))
            StartBreak();
    }

    bool CheckCloseAttack()
    {
        if (!PlayerOnRingFloor || !PlayerInFront || DistanceX > 40)
            return false;
        SetAnim("attackfromrun");
        playStatus = "swooshattack";
        // The status is set by hand so that time can start at -12, which gives a wind-up before
        // the blow at frame 3. The speed of 4 is spent in steps of 3.5, 3, 2.5 and so on, a lunge
        // of 14 in all.
        time = -12;
        speedX = 4;
        return true;
    }

    /// <summary>Kicks the hunter nearest the point, if he stands within the blow's reach and on the ring's level.</summary>
    /// <param name="spareNoHurt">A hunter who cannot be hurt just now is let be, rather than knocked about.</param>
    void CheckHitPlayer(float atX, float atY, float pushX, float pushY, bool spareNoHurt)
    {
        // This also changes his target: whoever is nearest the point is the one he goes on to face
        // and chase. The 100 added to the height favours the lower hunter.
        player = game.GetClosestPlayer(atX, atY + 100);
        if (player.locY < 870 || !player.InPlay(noHurtOnly: spareNoHurt, includeDash: true))
            return;
        bool low = player.IsDucking() || player.IsSliding() || player.IsReviving() || player.IsDashing();
        // Ducking helps against a blow from above: with the point at 874 and the hunter at 896 the
        // gap is 22, which catches him standing but not low.
        float reachY = low ? 18 : 30;
        if (MathF.Abs(player.locX - atX) > 16 || MathF.Abs(player.locY - atY) > reachY)
            return;
        game.DoBeHurt(
            new Hurt.Melee("kick", player.locX - dir, player.locY - 20, pushX, pushY, null, alwaysHurt: true)
        );
    }

    /// <summary>
    /// Each call advances both easings by a frame, so call it once a frame and only after both have
    /// been started.
    /// </summary>
    void FollowMoves()
    {
        x = moveX.FrameEvent();
        y = moveY.FrameEvent();
    }

    void StartToRope()
    {
        SetAnimAndStatus("rope");
        // The landing height has to be kept before the hop changes y; DoToRope eases back down to
        // it from frame 20.
        toY = y;
        toX = FacingRight ? RopeRight : RopeLeft;
        moveX.Start(x, toX, 40, linear: true);
        moveY.Start(y, y - 10, 20, easeOut: true);
    }

    void DoToRope()
    {
        if (time <= 40)
        {
            if (time == 20)
                moveY.Start(y, toY, 20, easeIn: true);
            if (FacingRight && time == 30)
                rope.SetSprite(frames[RopeBent]);
            if (FacingRight && time == 38)
                rope.SetSprite(frames[RopeStretched]);
            if (time == 30)
                PlayLevelSound("WrestlingRopes1");
            FollowMoves();
            CheckHitPlayer(x, y, 5, -3, spareNoHurt: false);
            return;
        }

        // His weight in the ropes: the step is 0.175 outwards at frame 41, nothing at 48 and 0.3
        // back inwards at 60.
        x += ((time - 40) / -40f + 0.2f) * dir;
        if (time < 60)
            return;
        if (FacingRight)
            StartRopeBoing();
        // The turn comes after the rope test, which needs the old facing, and before the next
        // move, which steps off along the new one.
        SetDir(-dir);
        NextMove(advance: true);
        // Read after NextMove, so it tells what he does next; the roll and the clothesline play a
        // rope sound of their own.
        if (playStatus.Contains("run"))
            PlayLevelSound("WrestlingRopes3");
    }

    void StartRopeBoing()
    {
        // Starting from 0 lets a new bounce cut in on ropes that are still swinging.
        ropeTime = 0;
        doRope = true;
        rope.SetSprite(frames[RopeRest]);
    }

    // The right-hand ropes twang after he has bounced off them.
    void DoRope()
    {
        // Stepped from FrameEvent, so the ropes swing on whatever he does next. The last sprite,
        // at frame 70, is the resting one, and the swing stops a frame later.
        switch (ropeTime)
        {
            case 3 or 16 or 30 or 56:
                rope.SetSprite(frames[RopeStretched]);
                break;
            case 6 or 13 or 18 or 25 or 36 or 51 or 62:
                rope.SetSprite(frames[RopeBent]);
                break;
            case 9 or 21 or 44 or 70:
                rope.SetSprite(frames[RopeRest]);
                break;
            case 71:
                doRope = false;
                break;
        }
        ropeTime++;
    }

    void StartToRoll()
    {
        PlayLevelSound("WrestlingRopes2");
        SetAnimAndStatus("rollstart", "toroll");
        x += 8 * dir;
    }

    void DoToRoll()
    {
        x += 1.8f * dir;
        if (time <= 3)
            return;
        speedX = 3;
        SetAnimAndStatus("roll");
        // The third size drops from 40 to 30 for the ball and must be put back when the roll ends,
        // as DoRoll does at the ropes.
        SetHitSize(10, 10, 30, 0);
        PlayLevelSound("WrestlingRoll");
    }

    /// <summary>
    /// A roll isn't called off when the hunter leaves the ring; it runs on to the ropes.
    /// </summary>
    void DoRoll()
    {
        CheckHitPlayer(x, y, 6, -3, spareNoHurt: true);
        if (time % 4 == 1)
            game.AddSlideEffect(x + Random.Range(-3f, 3f), y, dir, splash: false);
        x += speedX * dir;
        if (!AtRopeLine)
            return;
        SetHitSize(10, 10, 40, 0);
        StartToRope();
    }

    void StartToFence()
    {
        Shout("Jump", 5);
        SetAnimAndStatus("jump", "tofence");
        toY = FenceTop;
        toX = FacingRight ? FenceRight : FenceLeft;
        moveX.Start(x, toX, 40, linear: true);
        // He rises past the fence top to 840 in 25 frames, then drops to 850 in 15, which together
        // match the 40 frames of the sideways move.
        moveY.Start(y, 840, 25, easeOut: true);
    }

    void DoJumpToFence()
    {
        if (time <= 40)
        {
            if (time == 25)
                moveY.Start(y, FenceTop, 15, easeIn: true);
            FollowMoves();
            if (time == 40)
            {
                SetAnim("tofence");
                PlayLevelSound("WrestlingFence1");
            }
            CheckHitPlayer(x, y - 10, 3, -3, spareNoHurt: false);
            return;
        }
        if (time < 80)
            return;

        PlayLevelSound("WrestlingFence2");
        Shout("Attack", 2);
        // He turns before the landing is chosen, so FacingRight now means the far side: from the
        // right-hand fence he makes for the left.
        SetDir(-dir);
        int riseTime;
        if (fenceToRope || (moveNr == 1 && inCage))
        {
            fenceToRope = false;
            SetAnimAndStatus("fencetorope");
            toX = FacingRight ? RopeRight : RopeLeft;
            riseTime = 30;
        }
        else
        {
            SetAnimAndStatus("fencejump");
            toX = FacingRight ? 3045 : 2960;
            // The fall starts at frame 30 in both leaps, so here he hangs for five frames at the
            // top.
            riseTime = 25;
        }
        toY = RingFloor;
        moveX.Start(x, toX, 60, linear: true);
        moveY.Start(y, y - 30, riseTime, easeOut: true);
    }

    void DoFenceJump()
    {
        switch (time)
        {
            case 30:
                moveY.Start(y, RingFloor, 30, easeIn: true);
                break;
            case 60:
                PlayLevelSound("WrestlingLand");
                SetAnim("fenceland");
                moveX.Start(x, x + 16 * dir, 30, easeOut: true);
                SetHitSize(10, 10, 25, 0);
                foreach (float dustX in (ReadOnlySpan<float>)[x - 10, x, x + 10])
                    game.AddLandEffect2(dustX, y - 4, dir, splash: false);
                break;
            case 64:
                SetAnim("fencebounce");
                moveY.Start(y, y - 4, 6, easeOut: true);
                break;
            case 70:
                moveY.Start(y, RingFloor, 6, easeIn: true);
                break;
            case 76:
                SetAnim("fenceland");
                break;
            case 100:
                SetAnimAndStatus("getup");
                return;
        }
        // The leap hurts just as he lands, during these five frames; until then he passes over the
        // hunters.
        if (time is >= 60 and <= 64)
            CheckHitPlayer(x, y - 10, 3, -3, spareNoHurt: false);
        // Comes after the switch, so an easing started in this frame also takes its first step in
        // it.
        FollowMoves();
    }

    void DoFenceToRope()
    {
        if (time <= 60)
        {
            if (time == 30)
                moveY.Start(y, toY, 30, easeIn: true);
            if (FacingRight && time == 50)
                rope.SetSprite(frames[RopeBent]);
            if (FacingRight && time == 58)
                rope.SetSprite(frames[RopeStretched]);
            if (time == 60)
            {
                SetAnim("ropefromfence");
                CheckHitPlayer(x, y - 10, 3, -3, spareNoHurt: false);
            }
            FollowMoves();
            return;
        }

        // The same give and push as in DoToRope, twenty frames later: 0.175 outwards at frame 61,
        // nothing at 68, 0.3 inwards at 80.
        x += ((time - 60) / -40f + 0.2f) * dir;
        if (time <= 79)
            return;
        if (FacingRight)
            StartRopeBoing();
        SetDir(-dir);
        // The status is still "fencetorope" here, which is what lets StartSwoosh go straight into
        // the charge.
        StartSwoosh();
    }

    void DoGetUp()
    {
        if (time == 20)
            SetHitSize(10, 10, 40, 0);
        if (time <= 31)
            return;
        SetAnimAndStatus("idle", "stand");
        LookAtPlayer();
    }

    void StartSwoosh()
    {
        // A clothesline needs the ropes at his back: he goes up the fence and comes down on them first.
        if (playStatus is not ("fencetorope" or "rope"))
        {
            // Stepping back keeps the entry from being lost: after the detour and its charge, the
            // advance at the ropes lands on this swoosh again. No list starts with one, so the
            // number can't fall below 0.
            moveOrderNr--;
            fenceToRope = true;
            StartRun("runtofence", 0);
            return;
        }
        Shout("Jump", 5);
        PlayLevelSound("WrestlingRopes2");
        SetAnimAndStatus("swoosh");
        speedX = 0;
        x += 8 * dir;
    }

    void DoSwoosh()
    {
        if (time > 10 && CheckOutOfCage())
            return;
        if (time <= 4)
        {
            speedX += 1;
            x += speedX * dir;
        }
        else if (time == 5)
        {
            x -= 16 * dir;
        }
        else
        {
            if (time % 4 == 0)
                game.AddSlideEffect(x + Random.Range(-3f, 3f), y, dir, splash: false);
            if (time >= 16 && speedX > 1)
                speedX -= 0.01f;
            x += speedX * dir;
        }

        // Tested before the ropes, so a hunter caught close to them is struck rather than run
        // past.
        if (PlayerOnRingFloor && PlayerInFront && DistanceX <= 40)
            SetAnimAndStatus("swooshattack");
        else if (FacingRight ? x >= 3030 : x <= 2980)
            StartToRope();
    }

    void DoSwooshAttack()
    {
        if (time == 1)
            Shout("Attack", 2);
        if (time == 3)
            Clothesline();
        if (speedX > 0)
        {
            speedX = MathF.Max(speedX - 0.5f, 0);
            x += speedX * dir;
        }
        // The ring is checked only after frame 69, so the blow is always played out. The entry is
        // then repeated, since the attack cut it short.
        if (time > 69 && !CheckOutOfCage())
            NextMove(advance: false);
        CheckFenceBounce();
    }

    void Clothesline()
    {
        game.effects.ShowSpriteFrame(frames[SwooshFrame], 12, x + 16 * dir, y, dir, Layers.Effects);
        player = game.GetClosestPlayer(x, y);
        // The reach of 50 is wider than the 40 that sets the attack off, so a short step back
        // doesn't save the hunter.
        if (DistanceX > 50 || DistanceY > 50)
            return;

        // The nearer the ropes he is caught, the farther he flies.
        float pushX = MathF.Abs(player.locX - RingCentre) / 48 + 4;
        float pushY = player.health < 2 ? -3 : -6;
        game.DoBeHurt(
            new Hurt.Melee("kick", player.locX - dir, player.locY - 20, pushX, pushY, null, alwaysHurt: true)
        );
    }

    void CheckFenceBounce()
    {
        // Timed in seconds, not frames, with a mark for each hunter, so that one bounce doesn't
        // hold up the other's.
        float now = main.Runtime.Clock.Seconds;
        if (game.playerOnA && now - lastFenceBounce1 >= 1 && CheckFenceBouncePlayer(game.player))
            lastFenceBounce1 = now;
        if (game.playerOnB && now - lastFenceBounce2 >= 1 && CheckFenceBouncePlayer(game.playerB))
            lastFenceBounce2 = now;
    }

    /// <summary>A hunter thrown against the fence is flung back into the ring.</summary>
    bool CheckFenceBouncePlayer(Player hunter)
    {
        if (hunter.gameStatus != "explosion" || hunter.health <= 0 || MathF.Abs(hunter.speedX) >= 5.5f)
            return false;
        bool intoLeft = hunter.speedX > 0 && hunter.locX is > 2880 and < 2930;
        bool intoRight = hunter.speedX < 0 && hunter.locX is > 3080 and < 3140;
        if (!intoLeft && !intoRight)
            return false;
        // The sign is kept, as both bands ask for movement towards the middle of the ring. At 5.5
        // the speed test above no longer passes, so the same throw isn't boosted again at once.
        hunter.speedX = 5.5f * MathF.Sign(hunter.speedX);
        // The higher he is, the weaker the lift: -6 from the floor at 896, -5 from 846.
        hunter.speedY = (RingFloor - hunter.locY) / 50 - 6;
        snd.PlayLevelGameSound("WrestlingFence1", hunter.locX > 3020 ? -0.5f : 0.5f, 1);
        return true;
    }

    void DoStand()
    {
        if (time % 10 == 0)
            LookAtPlayer();
        if (CheckOutOfCage() || CheckCloseAttack())
            return;
        if (playStatus == "stand" && game.CheckBulletComing(x, y, 50))
        {
            // Only the animation and status change, so time runs on and covering doesn't lengthen
            // his stand of 60 frames.
            SetAnim("startcover");
            playStatus = "cover";
        }
        if (time > 59)
            NextMove(advance: true);
    }

    void StartBreak() => SetAnimAndStatus("break");

    void DoBreak()
    {
        if (speedX > 0)
        {
            speedX = MathF.Max(speedX - 0.2f, 0);
            x += speedX * dir;
            if (time % 4 == 0)
                game.AddLandEffect2(x, y, dir, splash: false);
            return;
        }
        // He may have begun braking because the hunter left; now that speedX is 0, StartOutOfCage
        // goes on to the shield or the walk.
        if (!inCage)
        {
            StartOutOfCage();
            return;
        }
        SetAnimAndStatus("idle", "stand");
        StartComment();
    }

    void StartComment()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - talkTime <= 5 || snd.PlayerVoiceIsPlaying())
            return;
        talkTime = now;
        // Counts 1 to 13 and round again, as 13 % 13 + 1 is 1. Number and time move on even when
        // his voice is busy, so that comment is skipped, not put off.
        talkNr = talkNr % 13 + 1;
        if (!VoiceIsPlaying)
            PlayVoice($"Comment{talkNr}{enemyVersion}", showBubble: true);
    }
}
