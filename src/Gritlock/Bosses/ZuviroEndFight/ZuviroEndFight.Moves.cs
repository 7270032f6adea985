/*
 * Moves him between the eight entries of Positions, with playStatus naming the move under way and
 * the shared time counting its steps. Idle leads to a close stroke or to ChooseMove, which starts
 * a jump or a dash; a jump that goes downwards ends as a smash. Landings, charges and returns from
 * a teleport pass through CheckSpecial, which may start a special move before he falls back to
 * idle. toX holds a coordinate during leaps and teleports but a point number during charges and
 * dashes, so read it only by the rules of the current move.
 */
namespace Gritlock;

// His moves: he only ever goes from one of his eight points to another, by a leap, a dash, or a teleport.
public sealed partial class ZuviroEndFight
{
    /// <summary>
    /// The value for moveTime after a smash: DoIdle then waits until time passes 20, which gives
    /// the hunters an opening.
    /// </summary>
    const int SmashRest = 20;

    /// <summary>
    /// The strokes that end in Kick ask with includeDash true, those that end in Strike with false.
    /// </summary>
    bool InReach(bool includeDash) => player.InPlay(noHurtOnly: true, includeDash);

    /// <summary>A sword stroke that knocks the hunter away from him.</summary>
    void Strike() => player.SetHit(dir, 3, -3, 20, alwaysHurt: false, Hurt.Source.hostile, skipLedgeGuard: false);

    /// <summary>
    /// The blow is placed 10 to his side of the hunter, if he faces him, and 20 above the hunter's
    /// position.
    /// </summary>
    void Kick() => game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, player.locY - 20, 2, -2, player: null));

    /// <summary>
    /// Callers pass small offsets such as 26, -2 for the place, not level coordinates.
    /// </summary>
    void StartSwoosh(int frame, float atX, float atY, int frames)
    {
        swoosh.SetSprite(BossFrame(frame));
        swoosh.SetPos(atX, atY);
        swoosh.SetActive(true);
        swooshTime = frames;
    }

    void FacePoint(float pointX) => SetDir(x < pointX ? 1 : -1);

    void StartIdle()
    {
        SetAnimAndStatus("idle");
        // With moveTime 0, DoIdle picks the next move as soon as time is above 0.
        moveTime = 0;
        // A null voice gives null here, not false, so then no comment is spoken.
        if (voice?.IsPlaying() == false)
            PlayComment();
    }

    void DoIdle()
    {
        if (!CheckAttack() && time > moveTime)
            ChooseMove();
    }

    /// <summary>
    /// On true the status is already attack1, so the caller must drop its own move at once, as
    /// DoAttack3 does by returning.
    /// </summary>
    bool CheckAttack()
    {
        if (!CheckCloseAttack(50, 40, -15, 20 * dir) || !InReach(includeDash: true))
            return false;
        LookAtPlayer();
        SetAnimAndStatus("attack1");
        StartYell();
        return true;
    }

    void DoAttack1()
    {
        if (time == 1)
            PlayPanned("MonoKatanaHit", x);
        if (time == 15)
        {
            // The hit is tested at this one step only, so a hunter who gets out of reach within
            // the 14 steps before it is spared.
            StartSwoosh(37, 12, -9, 5);
            if (CheckCloseAttack(50, 40, -10, 20 * dir) && InReach(includeDash: true))
                Kick();
        }
        if (time == 90)
            ChooseMove();
    }

    /// <summary>A bullet at him while he stands: the sword whirls, and the shots glance off it.</summary>
    void CheckStartGuard()
    {
        LookAtPlayer();
        snd.PlayRicochetH(x - game.GetPlayerCenterX());
        // Further bullets only turn him and sound the ricochet; the guard is not restarted, so
        // steady fire cannot stretch it past its 60 steps.
        if (playStatus == "guard")
            return;
        SetAnimAndStatus("guard");
        if (twirlOn)
            return;
        twirlSource = snd.StartEnemyLoop("ZuviroWhirlLoop", x - game.GetPlayerCenterX(), "level", 1);
        twirlOn = true;
    }

    void DoGuard()
    {
        // Two sword pictures of 3 frames each, started at steps 3 and 6 of every 9, make the whirl
        // flicker.
        if (time % 9 == 3)
            StartSwoosh(10, 13, 0, 3);
        else if (time % 9 == 6)
            StartSwoosh(9, 10, 0, 3);
        LookAtPlayer();
        // Both ways out of the guard stop the loop first, or it would sound on into the next move.
        if (CheckAttack())
            StopTwirlSound();
        else if (time > 60)
        {
            StopTwirlSound();
            ChooseMove();
        }
    }

    /// <summary>The sword's whirl while he parries, if it sounds.</summary>
    internal Channel? WhirlLoop => twirlSource;

    void StopTwirlSound()
    {
        // twirlOn makes a repeated call harmless: the channel is given back once and then
        // forgotten.
        if (!twirlOn)
            return;
        twirlOn = false;
        snd.ReturnEnemyLoop(twirlSource);
        twirlSource = null;
        PlayPanned("ZuviroWhirlEnd", x);
    }

    /// <summary>Where he goes next, by the point he stands on and where the hunter is.</summary>
    void ChooseMove()
    {
        float px = player.locX,
            py = player.locY;
        bool dashes = stageNr >= 2;
        // No dash straight after a dash, save from point 1 to point 3, the one branch that does
        // not ask for it.
        bool fresh = !justSwooshed;
        switch (pathNr)
        {
            case 1:
                if (dashes && py <= 384 && px > 420)
                    Dash(3, 1);
                else if (dashes && py > 384 && fresh)
                    Dash(7, 1);
                else if (py >= 290)
                    Jump(2, 1);
                else
                    Jump(0, -1);
                break;
            case 2:
                if (dashes && px > 420 && fresh)
                    Dash(py <= 336 ? 4 : 6, 1);
                else if (px >= x)
                    Jump(py > 408 ? 7 : 3, py > 408 ? -1 : 1);
                else if (py < 320)
                    Jump(3, 1);
                else
                    Jump(1, -1);
                break;
            case 3:
                if (dashes && px < 295 && fresh)
                    Dash(1, -1);
                else if (dashes && px > 690 && fresh)
                    Dash(5, 1);
                else if (px <= x)
                    Jump(py < 274 ? 0 : 2, py < 274 ? 1 : -1);
                else
                    Jump(py < 290 ? 4 : 6, py < 290 ? 1 : -1);
                break;
            case 5:
                if (dashes && px < 690 && fresh)
                    Dash(py <= 336 ? 3 : 7, py <= 336 ? -1 : 1);
                else if (py >= 290)
                    Jump(6, 1);
                else
                    Jump(4, -1);
                break;
            case 6:
                if (dashes && px < 560 && fresh)
                    Dash(py <= 336 ? 0 : 2, -1);
                else if (px <= x)
                    Jump(py > 430 ? 7 : 3, py > 430 ? 1 : -1);
                else
                    Jump(py < 320 ? 3 : 5, py < 320 ? 1 : -1);
                break;
            case 0:
                if (dashes && px > 420 && fresh)
                    Dash(py <= 300 ? 4 : 6, py <= 300 ? 1 : -1);
                else
                    Walk();
                break;
            case 4:
                if (dashes && px < 560 && fresh)
                    Dash(py <= 288 ? 0 : 2, py <= 288 ? 1 : -1);
                else
                    Walk();
                break;
            case 7:
                if (dashes && px < 420 && fresh)
                    Dash(1, -1);
                else if (dashes && px > 560 && fresh)
                    Dash(5, -1);
                else
                    Walk();
                break;
        }

        // walkDir is the way Walk will go on from a point such as 0, 4 or 7. It is chosen so that
        // he leaves on the far side: coming to 0 from 1 he has -1 and goes on to 3, coming from 3
        // he has 1 and goes on to 1.
        void Jump(int point, int walkDir)
        {
            (pathNr, pathDir, justSwooshed) = (point, walkDir, false);
            StartJump(point);
        }

        void Dash(int point, int walkDir)
        {
            // pathNr keeps the old point until the dash is over; DoSwooshAttack sets it then.
            pathDir = walkDir;
            StartSwooshAttack(point);
        }
    }

    /// <summary>From a point with a single way on, a step along the path: 0 to 1 or 3, 4 to 5 or 3, 7 to 2 or 6.</summary>
    void Walk()
    {
        pathNr += pathDir;
        if (pathNr == 8)
            pathNr = 2;
        else if (pathNr == -1 && pathDir == -1)
            pathNr = 3;
        else if (pathNr == 7 && pathDir == 1)
            pathNr = 3;
        justSwooshed = false;
        StartJump(pathNr);
    }

    void StartJump(int point)
    {
        pathNr = point;
        playStatus = "jump";
        time = -20;
        // In a leap toY is the height he starts from; the climb or drop comes from speedY.
        toY = y;
        toX = Positions[point].X;
        FacePoint(toX);

        // He lands on the near side of the point, as seen from the hunter.
        var judge = game.GetClosestPlayer(toX + 20 * dir, toY);
        if (judge.locX == toX)
            toX += dir == 1 ? -20 : 20;
        else
            toX += judge.locX > toX ? 20 : -20;

        // After a smash moveTime is 20, so he crouches for 20 steps; after a plain idle it is 0
        // and he leaps on the next step.
        if (moveTime != 0)
            SetAnim("land");
        else
            time = -1;
        float distance = 4 * MathF.Abs(toX - x);
        // Always a multiple of 4 and at least 40, so that the quarter and the half are whole steps
        // and the equality tests on time are met. For 200 across, distance is 800, 700 / 800 * 5
        // is 4.375, cut to 4, which gives 56 steps.
        jumpLength = 4 * (int)((distance - 100) / 800 * 20 * 0.25f) + 40;
        speedX = (toX - x) / jumpLength;
        speedY = (Positions[point].Y - y) / jumpLength;
    }

    void DoJump()
    {
        if (time < 0)
            return;
        float length = jumpLength;
        if (time == 0)
            SetAnim("jumpup");

        if (airAttackTime < 1)
        {
            // A stroke can start only in the middle half of the leap, and not at a hunter standing
            // on ground above him.
            if (
                time > length / 4
                && time < length - length / 4
                && CheckCloseAttack(30, 40, -10, 0)
                && InReach(includeDash: true)
                && !PlayerAboveOnGround()
            )
            {
                StartYell();
                SetAnim("airattack", restart: true);
                airAttackTime = 30;
                PlayPanned("MonoKatanaHit", x);
            }
        }
        else
        {
            int before = airAttackTime--;
            // The stroke can hit during its first 9 steps, from 30 down to 22.
            if (before >= 22 && CheckCloseAttack(30, 40, -10, 0) && !PlayerAboveOnGround())
                Kick();
            if (before >= 17)
            {
                // Taking the step back holds him in the air for 14 steps, from 30 down to 17; the
                // leap then goes on where it stopped.
                time--;
                return;
            }
        }

        if (time == (int)(length / 2) && animVer == "jumpup" && speedY <= 0)
            SetAnim("jumpdown");
        MoveAlongJump(length);

        // A leap to a lower point becomes a smash 5 steps before landing. time runs on without a
        // reset, because DoSmash finishes the same curve with the same jumpLength.
        if (speedY > 0 && time == length - 5)
        {
            playStatus = "smash";
            SetAnim("smash");
            moveTime = SmashRest;
            PlayPanned("MonoKatanaHit", x);
            StartYell();
            return;
        }
        Land(length);
    }

    /// <summary>
    /// y grows downwards, so a smaller locY is higher up.
    /// </summary>
    bool PlayerAboveOnGround() => player.locY < y && player.status == "ground";

    void MoveAlongJump(float length)
    {
        float half = length / 2;
        // The straight line from start to goal plus an arc: out to JumpHeight in the first half,
        // back to 0 in the second. After landing only x still slides, each step a fifth of the one
        // before.
        if (time <= half)
            y = toY + speedY * time + Easing.EaseOut(time, 0, JumpHeight, half);
        else if (time <= length)
            y = toY + speedY * time + Easing.EaseIn(time - (int)half, JumpHeight, -JumpHeight, half);
        else
            speedX *= 0.2f;
        x += speedX;
        enemy.SetPos(x, y);
    }

    void Land(float length)
    {
        if (time == length)
        {
            // Snaps him onto the exact goal, so that rounding and the extra step at time 0 do not
            // add up from leap to leap.
            SetPos(toX, Positions[pathNr].Y);
            SetAnim("land");
            game.AddLandEffect(x - 10, y, -1, true, true);
            snd.PlayLevelNoDuck("BountyLanding", 1);
        }
        if (time == length + 8)
            game.AddLandEffect(x + 10, y, 1, true, true);
        if (time == length + 10)
        {
            time = 0;
            if (!CheckSpecial())
                StartIdle();
        }
    }

    void DoSmash()
    {
        float length = jumpLength;
        if (time <= length)
        {
            y = toY + speedY * time + Easing.EaseIn(time - (int)(length / 2), JumpHeight, -JumpHeight, length / 2);
            x += speedX;
            enemy.SetPos(x, y);
            if (CheckCloseAttack(30, 40, -20, 10 * dir) && InReach(includeDash: false))
                Strike();
        }
        if (time == length)
        {
            StartSwoosh(36, 26, -2, 5);
            game.AddLandEffect(x + 10, y, 1, true, true);
            BounceCam(2, 20);
        }
        if (time == length + 8)
            game.AddLandEffect(x + 10, y, 1, true, true);
        if (time == length + 10 && voice?.IsPlaying() == false)
            PlayComment();
        if (time == length + 30 && !CheckSpecial())
        {
            // StartIdle is passed over, since it would set moveTime to 0 and take away the rest
            // after the smash.
            SetAnimAndStatus("idle");
            moveTime = SmashRest;
        }
    }

    /// <summary>After each move: a teleport strike in the last stage, or the long charge in the first two.</summary>
    bool CheckSpecial()
    {
        // Both counters count calls, that is finished moves, not frames. In stage 4 every third
        // call teleports him; the charge needs ten calls and comes in stage 1 only.
        lastAttack3++;
        lastTeleport++;
        if (stageNr == 4 && lastTeleport >= 3)
        {
            lastTeleport = 0;
            StartPort();
            return true;
        }
        if (lastAttack3 < 10 || stageNr > 1)
            return false;
        float px = player.locX,
            py = player.locY;
        // He charges only along a lane with the hunter ahead on it: from point 0 to 4 when the
        // hunter is at 288 or higher up and to his right. Point 7 has no lane.
        int target = pathNr switch
        {
            0 when py <= 288 && px > x => 4,
            4 when py <= 288 && px < x => 0,
            1 when py >= 290 && px > x && px < 530 => 3,
            3 when py >= 290 && px < x => 1,
            3 when py >= 290 && px > x => 5,
            5 when py >= 290 && px > 430 && px < x => 3,
            2 when py >= 290 && px > x => 6,
            6 when py >= 290 && px < x => 2,
            _ => -1,
        };
        if (target < 0)
            return false;
        StartAttack3(target);
        return true;
    }

    void StartAttack3(int point)
    {
        // toX carries the number of the goal point here; DoAttack3 turns it back into pathNr at
        // the end.
        toX = point;
        SetAnimAndStatus("idlespin", "attack3");
        var to = Positions[point];
        // The eases are set now but first stepped at 105, which works because he stands still
        // during the wind-up.
        easeX.Start(x, (int)to.X, 30);
        easeY.Start(y, (int)to.Y, 30);
        FacePoint(to.X);
    }

    void DoAttack3()
    {
        if (time < 105)
        {
            // A hunter who comes close in the wind-up gets the sword instead. lastAttack3 is
            // cleared only at step 105, so a charge broken off this way stays due.
            if (CheckAttack())
                return;
            if (time == 45)
            {
                SetAnim("attack3aim");
                PlayPanned("ZuviroAttack3", x);
            }
            return;
        }
        if (time == 105)
        {
            SetAnim("attack3");
            lastAttack3 = 0;
        }
        if (time <= 135)
        {
            SetPos(easeX.FrameEvent(), easeY.FrameEvent());
            if (CheckCloseAttack(30, 40, -10, 20 * dir) && InReach(includeDash: false))
                Strike();
        }
        // He stands for about 70 steps after the charge before the goal counts as his point and
        // the next move is sought.
        if (time >= 205)
        {
            pathNr = (int)toX;
            if (!CheckSpecial())
                StartIdle();
        }
    }

    void StartSwooshAttack(int point)
    {
        justSwooshed = true;
        toX = point;
        var to = Positions[point];
        // Must come before easeX is started, since dir decides on which side he overshoots the
        // point by 24.
        FacePoint((int)to.X);
        easeX.Start(x, (int)to.X + 24 * dir, 30);
        easeY.Start(y, (int)to.Y, 30);
        PlayPanned("ZuviroAttack4", x);
        // y grows downwards: a goal more than 30 below is down, more than 20 above is up. From y
        // 300, a goal at 340 is down, 270 is up and 320 is straight.
        swooshVer =
            (int)to.Y > y + 30 ? "down"
            : (int)to.Y < y - 20 ? "up"
            : "straight";
        SetAnimAndStatus($"h_{swooshVer}charge", "swooshattack");
        // The charge pose lasts while time is below 0; the dash itself starts at 0.
        time = -30;
    }

    void DoSwooshAttack()
    {
        if (time == 0)
            SetAnim("h_" + swooshVer);
        if (time is >= 0 and <= 30)
        {
            SetPos(easeX.FrameEvent(), easeY.FrameEvent());
            if (CheckCloseAttack(20, 40, -10, 20 * dir) && InReach(includeDash: false))
                Strike();
        }
        if (time > 49)
        {
            pathNr = (int)toX;
            SetAnimAndStatus("h_turn");
        }
    }

    void DoTurn()
    {
        // He turns about halfway through, having dashed past the point, and then idles.
        if (time == 5)
            SetDir(-dir);
        if (time > 9)
            StartIdle();
    }

    void StartPort()
    {
        // He stays beyond harm from here until step 40 of DoPortBack, the stone fall included.
        SetCanBeHurt(false);
        SetAnimAndStatus("portaway");
        PlayPanned("Disappear" + Version, x);
    }

    void DoPortAway()
    {
        if (time == 40)
            enemy.SetActive(false);
        // Stages 1 and 3 end with this vanishing: the stage goes up to 2 or 4 and the stones fall
        // before he returns.
        if (time == 50 && stageNr is 1 or 3)
        {
            stageNr++;
            StartStones();
            return;
        }

        // A hunter who stays in the air keeps him away.
        if (time < 61 || player.status != "ground")
            return;
        pathNr = GetClosestPathNr(player.locX, player.locY, noUp: false);
        // He takes the hunter's facing and comes in from 60 behind the point nearest to the
        // hunter, so the blow tends to come from the back.
        SetDir(player.playerDir);
        (toX, toY) = (Positions[pathNr].X, Positions[pathNr].Y);
        easeX.Start(toX - 60 * dir, (int)toX, 26, easeIn: true);
        easeY.Start(toY - 20, (int)toY, 26, easeIn: true);
        SetPos(toX - 60 * dir, toY - 20);
        SetAnimAndStatus("portback");
        enemy.SetActive(true);
        PlayPanned("Appear" + Version, x);
    }

    void DoPortBack()
    {
        if (time == 20)
            StartYell();
        // Exactly 26 steps, the length of both eases.
        if (time is >= 21 and <= 46)
            SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        // He can be hurt again one step before his own blow can land.
        if (time == 40)
            SetCanBeHurt(true);
        if (time is >= 41 and <= 59 && CheckCloseAttack(30, 50, -10, 20 * dir) && InReach(includeDash: false))
            Strike();
        if (time == 46)
        {
            StartSwoosh(36, 26, -2, 5);
            game.AddLandEffect(x + 10, y, 1, true, true);
            BounceCam(2, 20);
            PlayPanned("MonoKatanaHit", x);
        }
        if (time > 89 && !CheckSpecial())
            StartIdle();
    }

    void StartStones()
    {
        playStatus = "stones";
        // The steps below 0 are for the rumble and the jolts; the first stone falls at 0.
        time = -60;
        snd.PlayLevelGameSound("ZuviroRumble", 0, 1);
    }

    void DoStones()
    {
        // The curve gets 71, 51 and 31 as its time, all past its length of 30.
        if (time is -41 or -21 or -1)
        {
            // The in-out curve taken past its end: a hard jolt, a lesser one, then almost none.
            float jolt = Easing.EaseInOut(30 - time, 15, -15, 30);
            BounceCam(jolt / 3, jolt);
        }
        // stageNr has already gone up: stage 2 throws 15 stones, at 0, 40 and so on to 560, and
        // stage 4 throws 30.
        int every = stageNr < 3 ? 40 : 20;
        if (time is >= 0 and <= 599 && time % every == 0)
            ThrowStone();
        // Back to portaway at 120, past the steps that hide him and raise the stage, so he returns
        // as soon as the hunter is on the ground.
        if (time >= 760 && !AnyActiveStones())
            (playStatus, time) = ("portaway", 120);
    }

    void ThrowStone()
    {
        // The stones are reused in a ring. Odd ones fall at a random x from 210 on, even ones on
        // the hunter closest to 490, 336, so standing still is punished.
        stoneNr = (stoneNr + 1) % stones.Count;
        float atX =
            stoneNr % 2 == 1 ? (int)(game.GetRandomNumber() * 570) + 210 : (int)game.GetClosestPlayer(490, 336).locX;
        stones[stoneNr].Start(atX, 0, game.camY + gfx.screenHeight / myRes + 30);
    }
}
