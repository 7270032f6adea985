/*
 * Runs the fight on foot as a chain of states timed by time: idle leads to walk, walk to turn, and
 * turn back to idle or into a jump, which ends in land. A punch can break into idle, walk, turn
 * and land, as each asks CheckCloseAttack first. CheckNextStage is asked where a state ends, in
 * StartTurn, StartIdle and on touching down. These checks return true when they have started
 * something, and the caller must then leave at once or it would overwrite the new state.
 */
namespace Gritlock;

// On his feet: he walks the floor behind a wall of fire, punches whoever comes close, and jumps after whoever hides
// on another floor.
public sealed partial class EnemyPsychonaut
{
    const string SpecialCommentFlag = "PsychonautSpecialComment";
    const float WalkSpeed = 0.8f;
    const float LungeSpeed = 2.4f;
    const int JumpFrames = 40;
    const int JumpHeight = 30;

    /// <summary>He turns back here when walking left, short of the way in.</summary>
    const int LeftTurnX = 3640;

    /// <summary>
    /// Drives yOffset alone, the arch of a jump, while x and y follow the straight line to the
    /// landing.
    /// </summary>
    readonly Easing jumpEase = new(0);

    /// <summary>Flips before every flame, so that they fan up and down by turns.</summary>
    int shootDirY = 1;

    /// <summary>Jumps chained since he last stood idle.</summary>
    int fastJump;
    /// <summary>
    /// In seconds of Now, not in frames.
    /// </summary>
    float punchTime;

    void StartWalk()
    {
        SetAnimAndStatus("walk");
        // A loop still running is left alone, so the start sound isn't played twice.
        if (!audioLoop)
        {
            StartSoundLoop("FlamerLoop", "FlamerEnd");
            snd.PlayLevelGameSound("FlamerStart", 0, 1);
        }
        if (Now - talkTime <= 2 || snd.PlayerVoiceIsPlaying())
            return;
        // Set before the check of his own voice, so a try that finds him talking also waits out
        // the two seconds.
        talkTime = Now;
        if (VoiceIsPlaying)
            return;
        int line = 1;
        if (Random.Value() > 0.45f)
            line = talkNr = talkNr % 4 + 1;
        PlayVoice($"Comment{line}{enemyVersion}", showBubble: true);
    }

    void DoWalk()
    {
        if (CheckCloseAttack())
            return;
        // Flames leave at time 1, 8, 15 and so on. The first frame adds four more, at 22, 34, 46
        // and 58 ahead with delays of 0, 10, 20 and 30.
        if (time % 7 == 1)
        {
            AddFlame(22, 0);
            if (time == 1)
            {
                // A wall of fire ahead of his first steps.
                for (int i = 0; i < 4; i++)
                    AddFlame(22 + 12 * i, 10 * i);
            }
        }

        // speedX has no sign here, dir gives the side. From rest he is at full speed after about
        // eight frames.
        if (speedX < WalkSpeed)
            speedX += 0.1f;
        x += speedX * dir;
        // He needs floor 20 ahead and no wall within the probe 50 ahead. The left limit counts
        // only when he faces left, so he can walk back out from beyond it.
        bool blocked =
            !game.IsLocGround(x + 20 * dir, y + 10)
            || game.IsLocWall(x + 50 * dir, y - 10, people: true)
            || (x < LeftTurnX && dir < 0);
        if (blocked)
            StartTurn();
        else if (time % 60 == 59)
            CheckHuntVertical();
    }

    /// <summary>One flame from the nozzle, drifting up or down.</summary>
    void AddFlame(int ahead, int delay)
    {
        shootDirY = -shootDirY;
        game.flames.AddFlame(
            x + ahead * dir,
            y - 27,
            dir,
            1.8f * dir,
            Random.Range(0.05f, 0.4f) * shootDirY,
            Hurt.Source.hostile,
            Hurt.Target.everyone,
            -delay
        );
    }

    void StartTurn()
    {
        if (CheckNextStage())
            return;
        speedX = 0;
        CutFlamer();
        SetAnimAndStatus("turn");
    }

    /// <summary>Cuts the flamethrower off at once, with its end.</summary>
    void CutFlamer()
    {
        // Asked before the loop is stopped, while these still tell which loop is running; another
        // loop gets no flamer end.
        if (audioLoop && loopEndSound == "FlamerEnd")
            snd.PlayLevelGameSound("FlamerEnd", 0, 1);
        StopSoundLoopInstant(stopVoice: false);
    }

    void DoTurn()
    {
        if (CheckCloseAttack())
            return;
        if (time == 7)
            SetDir(-dir);
        if (time < 40)
            return;
        // He hunts from a turn only when lastBulletOwner is at least 1; if no jump comes of it he
        // goes idle.
        if (!(lastBulletOwner >= 1 && CheckHuntVertical()))
            StartIdle();
    }

    void StartIdle()
    {
        if (CheckNextStage())
            return;
        SetAnimAndStatus("idle");

        // Drawn only to keep the game's dice in step.
        game.GetRandomNumber();
        if (playerCommentPlayed || HealthFraction >= 0.55f || VoiceIsPlaying || snd.PlayerVoiceIsPlaying())
            return;
        var onlooker = game.GetFurthestPlayer(x, y);
        if (!onlooker.InPlay(includeDash: true))
            return;
        // Marked only once an onlooker in play is found; otherwise the next idle tries again.
        playerCommentPlayed = true;
        game.levelPersistentFlags.Add(SpecialCommentFlag);
        snd.PlayPlayerLevelClip(onlooker, "special", false, true, true, "Psychonaut1", null);
    }

    void DoIdle()
    {
        if (!CheckCloseAttack() && time > 20)
            StartWalk();
    }

    /// <summary>A punch for a hunter in reach, at most one in two seconds; true when one starts.</summary>
    bool CheckCloseAttack()
    {
        if (MathF.Abs(player.locY - y) > 30 || DistanceX >= 30 || Now - punchTime < 2)
            return false;
        punchTime = Now;
        LookAtPlayer();
        StartPunch();
        return true;
    }

    void StartPunch()
    {
        StopSoundLoopInstant(stopVoice: false);
        // The status is already the attack while the picture stays idle, so DoPunch runs the wait
        // from -20 up to 0.
        SetAnimAndStatus("idle", "attack");

        // He stands a moment before he swings.
        time = -20;
    }

    void DoPunch()
    {
        if (time < 0)
            return;
        if (time == 0)
        {
            SetAnim("attack");
            snd.PlayLevelGameSound("Attack1" + enemyVersion, 0, 1);
        }
        else if (time == 10)
        {
            // Chosen afresh, as the hunter who set off the punch has had 30 frames to move. The
            // reach is measured from 10 ahead of him.
            player = game.GetClosestPlayer(x, y);
            if (MathF.Abs(x + 10 * dir - player.locX) < 30 && MathF.Abs(y - player.locY) < 30)
                game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, y - 20, 4, -3, null));
        }
        else if (time is >= 11 and <= 30)
        {
            // Twenty frames at 2.4 carry him 48 at most; a step into a wall or off the floor is
            // taken back.
            float from = x;
            x += LungeSpeed * dir;
            if (game.IsLocWall(x, y - 10, people: true) || !game.IsLocGround(x, y + 10))
                x = from;
        }
        else if (time > 40)
        {
            StartIdle();
        }
    }

    /// <summary>Jumps towards a hunter on another floor; true when a jump starts.</summary>
    bool CheckHuntVertical()
    {
        // Up to 30 either way counts as his own floor, and no jump starts.
        if (player.locY < y - 30)
            return CheckStartJumpUp();
        if (player.locY > y + 30)
            return CheckStartFallDown();
        return false;
    }

    bool CheckStartJumpUp()
    {
        int probeX = (int)(x + 20 * dir);
        // The lowest rise with ground wins. A rise of 32 probes at y - 28, 4 below the landing
        // height, and lands at y - 32. The probe is 20 ahead, just where StartJump lands him.
        foreach (int rise in (ReadOnlySpan<int>)[32, 48, 64])
        {
            if (game.IsLocGround(probeX, (int)y - rise + 4))
            {
                StartJump((int)y - rise);
                return true;
            }
        }
        return false;
    }

    bool CheckStartFallDown()
    {
        int probeX = (int)(x + 20 * dir);
        foreach (int drop in (ReadOnlySpan<int>)[42, 58, 74, 90])
        {
            int probeY = (int)y + drop;
            // Ground here but none 16 higher means the top of a floor. A drop of 42 probes y + 42
            // and y + 26, then lands at y + 32.
            if (game.IsLocGround(probeX, probeY) && !game.IsLocGround(probeX, probeY - 16))
            {
                StartJump(probeY - 10);
                return true;
            }
        }
        return false;
    }

    void StartJump(int landY)
    {
        (toX, toY) = (x + 20 * dir, landY);
        (speedX, speedY) = ((toX - x) / JumpFrames, (toY - y) / JumpFrames);
        // The first 20 frames rise to 30; DoJump starts the other half at frame 20.
        jumpEase.Start(0, JumpHeight, JumpFrames / 2, easeOut: true);
        StopSoundLoopInstant(stopVoice: false);
        SetAnimAndStatus("jump");
    }

    void DoJump()
    {
        yOffset = jumpEase.FrameEvent();
        if (time == JumpFrames / 2)
            jumpEase.Start(JumpHeight, 0, JumpFrames / 2, easeIn: true);

        // The jump's speeds are signed, unlike a walk's.
        x += speedX;
        y += speedY;
        if (time < JumpFrames)
            return;
        // Only a jump that lands lower shakes the camera and splashes.
        if (speedY > 0)
        {
            game.AddLandEffect2(x, y, -1, splash: true, smoke: true);
            game.BounceCam(0, 5);
            snd.PlayLevelNoDuck("BountyLanding", 1);
        }
        (yOffset, speedX, speedY, x, y) = (0, 0, 0, toX, toY);
        // Asked once he stands exactly on the landing point with his speeds cleared, so a new
        // stage starts from the floor.
        if (!CheckNextStage())
            SetAnimAndStatus("land");
    }

    void DoLand()
    {
        if (CheckCloseAttack() || time < 20)
            return;
        LookAtPlayer();
        fastJump++;
        // From stage 2 on, one more jump may follow the first. The second landing counts 2, fails
        // this test and ends the chain in idle.
        if (stageNr >= 2 && fastJump == 1 && CheckHuntVertical())
            return;
        fastJump = 0;
        StartIdle();
    }
}
