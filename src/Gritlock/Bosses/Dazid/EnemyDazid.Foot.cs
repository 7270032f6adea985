/*
 * Decides and plays the boss's moves on foot as a state machine held in playStatus. DoPlay runs
 * one frame: it measures the target, calls the handler for the current state, then does the
 * stage's upkeep, the fire balls and the camera. Handlers that finish call GetNewAction, which
 * tries an attack, then a way to the target, then idling; the Start methods set up the chosen
 * state. Handlers act on exact values of time, so it has to advance one frame at a time. landX and
 * landY are shared between planning a jump, starting it and landing.
 */
namespace Gritlock;

// On foot: the play step of every stage, the choice of what to do next, runs, turns, jumps and the guitar attacks.
public sealed partial class EnemyDazid
{
    /// <summary>The middle of platform 1, between the two high platforms' ways down.</summary>
    const float HighMiddle = (7616 + 7760) / 2f;

    /// <summary>
    /// StartJump and StarLongJump switch this, leftX and rightX to the landing platform at
    /// take-off, so in mid-air they already describe where he is going.
    /// </summary>
    int platformNr;
    float leftX,
        rightX;
    /// <summary>
    /// The target's height when it last stood on the ground, so a hop does not make him lose track
    /// of its platform.
    /// </summary>
    float playerGroundY;
    bool hitLand;
    int jumpCount;
    float jumpStackX,
        jumpStackY;
    int waitTime;
    /// <summary>
    /// The attack used last, 1 or 2; it completes state names such as attack1 and meltAttack2.
    /// </summary>
    int hitVer = 1;
    float maxSpeed = 1.625f;
    Rect hurtCollider = new(0, 0, 20, 20);
    bool playerCommentPlayed;

    // csharpier-ignore
    static readonly Dictionary<string, (float Width, float Height, float OffsetY, float Forward, bool Centred)> Reaches = new()
    {
        ["jump"] = (50, 40, 5, 25, false),
        ["attack1"] = (75, 55, -5, 20, false),
        ["attack2"] = (100, 35, -10, 0, true),
        ["meltAttack1"] = (120, 25, -5, 0, true),
        ["meltAttack2"] = (65, 55, -5, 10, false),
        ["meltTurnAttack"] = (100, 35, -5, 0, true),
    };

    /// <summary>The attacks: (first moving frame, last moving frame, hit frame, arc frame, frame the arc goes, last frame).</summary>
    // csharpier-ignore
    static readonly Dictionary<string, (int MoveFrom, int MoveTo, int HitFrame, int PushX, int PushY, int Arc, int ArcOff, int End)> Attacks = new()
    {
        ["attack1"] = (40, 49, 41, 2, -6, 22, 47, 79),
        ["attack2"] = (30, 43, 31, 2, -3, 21, 37, 52),
        ["meltAttack1"] = (29, 39, 29, 4, -1, 50, 35, 69),
        ["meltAttack2"] = (20, 29, 29, 2, -3, 49, 35, 69),
    };

    protected override void DoPlay()
    {
        CheckShot();
        // Measured to where the target will be in 30 frames at its present speed: 100 pixels away
        // and closing at 2 a frame counts as 40.
        distX = MathF.Abs(player.locX + player.speedX * 30 - x);
        distY = MathF.Abs(player.locY + player.speedY * 30 - y);
        if (player.status == "ground")
            playerGroundY = player.locY;

        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "dive":
                DoDive();
                break;
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "land":
                DoLand();
                break;
            case "turn":
                DoTurn();
                break;
            case "ascend":
                DoAscend();
                break;
            case "attack1":
                DoAttack1();
                break;
            case "attack2":
                DoAttack2();
                break;
            case "meltAttack1":
                DoMeltAttack1();
                break;
            case "meltAttack2":
                DoMeltAttack2();
                break;
            case "cauldron":
                DoCauldronMoving();
                break;
            case "longJump":
                DoLongJump();
                break;
            case "cauldronIdle":
                DoCauldronIdle();
                break;
            case "meltTurnAttack":
                DoMeltedTurnAttack();
                break;
        }

        if (stage == 1)
            DoPotUpkeep();
        else if (stage == 2)
            DoFootUpkeep();
        else if (playStatus is not ("dive" or "ascend"))
            DoMoltenUpkeep();

        DoFireBalls();
        if (stage > 1)
            DoDebris();
        if (doCam)
            DoMoveCam();
        base.DoPlay();

        // Checked after this frame's move. A jump is left to finish, and the dive then starts on a
        // later frame.
        if (stage == 2 && HealthShare < 0.35f && playStatus != "jump" && status == PLAY)
            StartDive();
    }

    /// <summary>Reports his health on the bounty's scale, and fits his talk and his mother's in between.</summary>
    void DoFootUpkeep()
    {
        // h falls from 1 at 65% of the starting health to 0 at 35%, where DoPlay starts the dive.
        // At half health it is 0.5, and the bounty gets 0.31 + 0.195 = 0.505.
        float h = ((float)health - 0.35f * startHealth) / (0.3f * startHealth);
        game.SetBountyHurt("bounty", 0.31f + 0.39f * Math.Clamp(h, 0, 1));
        if (Now - motherFinishTalkTime <= 1 || AnyVoicePlays)
            return;
        // Her lines come in order: the first needs only a quiet moment, the second health below
        // 56% (0.35 + 0.7 * 0.3), the third below 45.5%.
        bool motherSpeaks =
            motherTalkIndex == 1 || (motherTalkIndex == 2 && h < 0.7f) || (motherTalkIndex == 3 && h < 0.35f);
        if (motherSpeaks)
        {
            PlayMother(motherTalkIndex);
            motherTalkIndex++;
        }
        else if (Now - talkTime > 4)
        {
            // The timer restarts even when an attack or a jump keeps him quiet, so that remark is
            // dropped, not saved up.
            talkTime = Now;
            if (!playStatus.Contains("ttack") && playStatus != "jump")
            {
                talkNr = talkNr % 6 + 1;
                PlayVoice($"CommentRun{talkNr}{Version}", showBubble: true);
            }
        }
    }

    /// <summary>His mother in the lava speaks from the middle, over everything.</summary>
    void PlayMother(int line)
    {
        string clip = "LavaMother" + line;
        snd.PlayLevelGameSound(clip, 0);
        // The end of the line is worked out in advance, so DoFootUpkeep can leave a pause after
        // it.
        motherFinishTalkTime = Now + snd.GetLevelClipLength(clip);
    }

    void GetNewAction()
    {
        // StartAttack and GoToPlayer have already set the new state when they return true; going
        // on from there would overwrite it with idle.
        if (StartAttack(1))
            return;
        if (player.InPlay(includeDash: true) && GoToPlayer())
            return;
        StartIdle();
    }

    /// <summary>Tries the other attack first, then the last one; molten, a hunter behind him gets the turn attack.</summary>
    bool StartAttack(float probability)
    {
        // The trial box is smaller than the real blow: 1 gives 0.9 of the reach, and the 0.75 used
        // while idling gives 0.65. HurtWith later uses the full size, which leaves the target some
        // room to move during the wind-up.
        float size = probability - 0.1f;
        int other = hitVer % 2 + 1;
        string prefix = stage == 3 ? "meltAttack" : "attack";
        if (Touches(prefix + other, size))
        {
            hitVer = other;
        }
        else if (!Touches(prefix + hitVer, size))
        {
            if (stage == 3 && Touches("meltTurnAttack", size))
            {
                // Turning towards his own x keeps him on the spot.
                StartTurn(x);
                return true;
            }
            return false;
        }
        // He faces the target first because speedX takes the sign of dir here, whereas a run keeps
        // speedX positive and multiplies it by dir. The joined name must be a key in both Reaches
        // and Attacks.
        LookAtPlayer();
        SetAnimAndStatus(prefix + hitVer, restart: true);
        speedX = dir * 3;
        return true;
    }

    bool Touches(string state, float size)
    {
        SetHurtCollider(state, size);
        return game.CheckRectCollidePlayers(hurtCollider);
    }

    void SetHurtCollider(string state, float size)
    {
        // An unknown state leaves the previous box in place.
        if (!Reaches.TryGetValue(state, out var reach))
            return;
        float width = reach.Width * size,
            height = reach.Height * size;
        // At x 100, y 200 and facing right, attack1 at full size covers x 82.5 to 157.5 and y 140
        // to 195. The size scales width and height but not the offsets.
        float left = x - width / 2 + (reach.Centred ? 0 : reach.Forward * dir);
        hurtCollider = new Rect(left, y - height + reach.OffsetY, width, height);
    }

    bool HurtWith(string state, int hitDir, float pushX, float pushY)
    {
        SetHurtCollider(state, 1);
        return game.CheckRectHurtPlayers(
            hitDir,
            20,
            2,
            false,
            false,
            false,
            Hurt.Source.hostile,
            hurtCollider,
            pushX,
            pushY,
            false
        );
    }

    /// <summary>The platform that the target stands on, allowing him a little over each edge; -1 for none.</summary>
    int TargetPlatform()
    {
        // Heights are compared exactly, so playerGroundY has to equal a value in platformYArray;
        // if several platforms match, the last one wins.
        int found = -1;
        for (int n = 0; n < platformYArray.Length; n++)
            if (
                platformYArray[n] == playerGroundY
                && player.locX >= leftXArray[n] - 24
                && player.locX <= rightXArray[n] + 24
            )
                found = n;
        return found;
    }

    bool GoToPlayer()
    {
        int target = TargetPlatform();
        bool facing = (player.locX - x) * dir >= 0;
        if (target == platformNr)
        {
            // Running or molten, he turns by way of the turn state; otherwise he simply swaps
            // sides and sets off.
            if (facing)
                StartRun();
            else if (stage == 3 || playStatus == "run")
                StartTurn(x);
            else
            {
                LookAtPlayer();
                StartRun();
            }
            return true;
        }

        (landX, landY) = (player.locX + player.speedX * 15, playerGroundY);
        // The first choice is a jump to where the target will be 15 frames on. A refused jump
        // leaves landX and landY alone, so the long jump can try the same spot without the
        // distance limits.
        if (StartJump())
            return true;
        if (target == -1)
            return false;
        if (stage == 3 && StarLongJump())
            return true;
        if (StartJumpToPlatform(target))
            return true;

        // With no direct jump he goes by way of another platform. From 0 or 2 he tries 1 and 3,
        // with 1 first if the target is higher up. Between 1 and 3 he tries 0 and 2, and if both
        // are out of reach he runs towards HighMiddle.
        if (platformNr is 0 or 2)
        {
            var (first, second) = player.locY < y ? (1, 3) : (3, 1);
            if (!StartJumpToPlatform(first) && !StartJumpToPlatform(second))
            {
                LookAtPlayer();
                StartRun();
            }
        }
        else if (target is 1 or 3)
        {
            if (!StartJumpToPlatform(0) && !StartJumpToPlatform(2))
            {
                SetDir(x > HighMiddle ? -1 : 1);
                StartRun();
            }
        }
        else
        {
            if (distY < 80)
                LookAtPlayer();
            StartRun();
        }
        return true;
    }

    int LandingPlatform()
    {
        // There is no margin over the edges as in TargetPlatform, so a spot predicted past an end
        // gives -1 and the jump is refused.
        for (int n = 0; n < platformYArray.Length; n++)
            if (platformYArray[n] == landY && landX >= leftXArray[n] && landX <= rightXArray[n])
                return n;
        return -1;
    }

    bool StartJump()
    {
        if (MathF.Abs(landX - x) > 100 || MathF.Abs(landY - y) > 70)
            return false;
        int platform = LandingPlatform();
        if (platform == -1)
            return false;
        SetPlatformNr(platform);
        SetDir(x > landX ? -1 : 1);
        SetAnimAndStatus("jump", restart: true);
        // He waits 8 frames, then spends 40 in the air. The speeds follow the straight line and
        // easing adds a rise of 40 pixels: for a landing 80 to the right and 40 lower they are 2
        // and 1, and at frame 20 he is about 20 above startY.
        time = -8;
        (speedX, speedY) = ((landX - x) / 40, (landY - y) / 40);
        // Read before StackJump counts this jump, so jumpCount covers the earlier ones only. A
        // landing below him also attacks if the target is within 55 of the spot.
        hitLand = (landY > y && MathF.Abs(player.locX - landX) < 55) || jumpCount > 2 || stage == 3;
        startY = y;
        easing.Start(0, 40, 20, easeOut: true);
        StackJump();
        return true;
    }

    bool StarLongJump()
    {
        int platform = LandingPlatform();
        if (platform == -1)
            return false;
        SetPlatformNr(platform);
        SetDir(x > landX ? -1 : 1);
        SetAnimAndStatus("longJump", restart: true);
        // Works like StartJump, but with 20 frames of waiting, 60 in the air and no limit on
        // distance.
        time = -20;
        hitLand = true;
        startY = y;
        (speedX, speedY) = ((landX - x) / 60, (landY - y) / 60);
        easing.Start(0, 40, 30, easeOut: true);
        StackJump();
        return true;
    }

    /// <summary>Counts jumps to the same spot: from the fifth on, the landing is an attack.</summary>
    void StackJump()
    {
        // A new spot starts at 0, so after four jumps the count is 3 and the fifth passes
        // StartJump's test for more than 2. The spot compared with stays that of the first jump,
        // so drifting 48 pixels from it starts a new count.
        if (MathF.Abs(landX - jumpStackX) < 48)
            jumpCount++;
        else
            (jumpCount, jumpStackX, jumpStackY) = (0, landX, landY);
    }

    bool StartJumpToPlatform(int platform)
    {
        landY = platformYArray[platform];
        // Aims 48 ahead of him, kept 8 inside the platform's ends. If that moves the spot more
        // than 100 away, StartJump refuses it, but landX and landY stay overwritten.
        landX = Math.Clamp(x + 48 * dir, leftXArray[platform] + 8, rightXArray[platform] - 8);
        return StartJump();
    }

    void SetPlatformNr(int platform)
    {
        platformNr = platform;
        (leftX, rightX) = (leftXArray[platform], rightXArray[platform]);
    }

    void StartIdle()
    {
        SetAnimAndStatus("idle");
        if (stage == 2 && !playerCommentPlayed && !AnyVoicePlays)
            SaySpecialComment("CorvanPellow1", SpecialCommentFlag);
        // DoIdle counts this down and picks a new action on the 60th step; steps with the target
        // out of play do not count.
        waitTime = 59;
    }

    /// <summary>The hunter farthest from him has a word to say about him, once in a level.</summary>
    void SaySpecialComment(string line, string flag)
    {
        var speaker = game.GetFurthestPlayer(x, y);
        // Nothing is marked as said when the speaker is out of play, so a later idle can try
        // again.
        if (!speaker.InPlay())
            return;
        snd.PlayPlayerLevelClip(speaker, "special", false, true, true, line, null);
        playerCommentPlayed = true;
        game.levelPersistentFlags.Add(flag);
    }

    void StartRun()
    {
        SetAnimAndStatus("run");
        speedX = 0;
        SetDir(dir, force: true);
    }

    void StartTurn(float turnX)
    {
        SetAnimAndStatus(stage == 3 ? "meltTurnAttack" : "turn", restart: true);
        // Clamped so that the slide in DoTurn cannot carry him off the platform.
        toX = Math.Clamp(turnX, leftX, rightX);
    }

    void StartMeltLandAttack()
    {
        // The landing has its own animation but runs as meltAttack2 from frame 28, which skips the
        // wind-up: the blow falls on frame 29.
        SetAnim("meltLandAttack", restart: true);
        (playStatus, time) = ("meltAttack2", 28);
    }

    void DoIdle()
    {
        if (!player.InPlay(includeDash: true) || StartAttack(0.75f))
            return;
        if (distY < 80)
            LookAtPlayer();
        if (waitTime < 1)
            GetNewAction();
        else
            waitTime--;
    }

    void DoRun()
    {
        if (StartAttack(1))
            return;
        // From a standstill it takes 17 steps of 0.1 to reach 1.625.
        speedX = MathF.Min(speedX + 0.1f, maxSpeed);

        // A hunter just past an end still counts as on this platform and draws him on run after run: the end stops him.
        x = Math.Clamp(x + speedX * dir, leftX, rightX);
        bool behind = (player.locX - x) * dir < 0;
        // The turn slides on by about one more step. Otherwise, within 10 pixels of the end ahead,
        // he chooses again, which may become a jump.
        if (behind && distY < 40)
            StartTurn(Math.Clamp(x + speedX * dir, leftX, rightX));
        else if ((dir == 1 && x > rightX - 10) || (dir == -1 && x < leftX + 10))
            GetNewAction();
        if (stage == 3 && time % 20 == 10)
            PlayLevelSound($"Step{Random.Range(1, 7)}{Version}");
    }

    void DoTurn()
    {
        x = Game.LimitSmoothTo(maxSpeed, x, toX, 10, 0.2f);
        if (time == 1)
        {
            // The effect needs the old facing, so it comes before SetDir.
            game.AddSlideEffect(x + 6 * dir, y, -dir);
            speedX = 0;
            SetDir(-dir);
        }
        if (time > 21)
            GetNewAction();
    }

    void DoJump()
    {
        if (time < 0)
            return;
        if (time == 0 && stage == 3)
            PlayLevelSound("Jump" + Version);
        if (time == 20)
            easing.Start(40, 0, 20, easeIn: true);
        x += speedX;
        y = startY + speedY * time - easing.FrameEvent();
        if (stage == 2 && hitLand)
        {
            if (time == 10 && !VoiceIsPlaying)
                PlayLevelSound("Attack3" + Version);
            if (time == 25)
                SetAnim("landattack");
        }
        // x moves on each frame from 0 to 40, which makes 41 steps of a fortieth, so Land puts him
        // on the exact spot.
        if (time == 40)
            Land();
    }

    void Land()
    {
        (x, y) = (landX, landY);
        if (!hitLand)
        {
            SetAnimAndStatus("land");
            return;
        }
        if (stage == 3)
        {
            StartMeltLandAttack();
            speedX = dir * 3;
            PlayLevelSound("Land" + Version);
            return;
        }
        if (HurtWith("jump", dir, 2, -3))
            PlayLevelSound("StratocasterHit");
        else
            PlayGlobalSound("Swoosh");
        game.effects.AddEffect("smoke1", 4, x: x + 8 + 35 * dir, y: y, speedX: -0.3f);
        game.AddLandEffect(x - 8, y);
        game.AddLandEffect(x + 8, y);
        PlayLevelSound("BountyLanding");
        game.BounceCam(3, 10);
        ShowSwing(23, 0, 0, 1);
        // The animation and the state have different names here: DoLand runs the recovery, and
        // hitLand stretches it from 10 frames to 59.
        SetAnimAndStatus("landafterattack", "land");
    }

    void DoLongJump()
    {
        if (time < 0)
            return;
        if (time == 0)
            PlayLevelSound("Jump" + Version);
        if (time == 30)
            easing.Start(40, 0, 30, easeIn: true);
        x += speedX;
        y = startY + speedY * time - easing.FrameEvent();
        if (time != 60)
            return;
        (x, y) = (landX, landY);
        StartMeltLandAttack();
        speedX = dir * 3;
        PlayLevelSound("Land" + Version);
    }

    void DoLand()
    {
        if (time == 6)
            swing.SetSprite(null);
        // An attack can cut the recovery short, so the arc is hidden on both ways out as well as
        // at frame 6.
        if (StartAttack(1))
        {
            swing.SetSprite(null);
            return;
        }
        if (time > (hitLand ? 59 : 10))
        {
            swing.SetSprite(null);
            GetNewAction();
        }
    }

    void DoAttack1() => DoAttack("attack1");

    void DoAttack2() => DoAttack("attack2");

    void DoMeltAttack1() => DoAttack("meltAttack1");

    void DoMeltAttack2() => DoAttack("meltAttack2");

    /// <summary>A guitar blow on foot, or a slap of molten arm: he steps in, hits on one frame, then recovers.</summary>
    void DoAttack(string state)
    {
        // Arc is the picture given to ShowSwing, while the other frame fields are values of time.
        // In attack1 he steps in by 3 a frame from 40 to 49, so he has moved up to 6 pixels when
        // the blow falls on 41; the arc goes at 47 and a new action follows at 80.
        var attack = Attacks[state];
        if (time == 1 && stage == 2 && !VoiceIsPlaying)
            PlayLevelSound($"Attack{hitVer}{Version}");
        if (time >= attack.MoveFrom && time <= attack.MoveTo)
            DoMoveAttack();
        if (time == attack.HitFrame)
        {
            bool hit = HurtWith(playStatus, dir, attack.PushX, attack.PushY);
            if (hit)
                PlayLevelSound(stage == 3 ? $"Slap{Random.Range(1, 4)}{Version}" : "StratocasterHit");
            else
                PlayGlobalSound("Swoosh");
            ShowSwing(attack.Arc, 0, 0, 1);
        }
        if (time == attack.ArcOff)
            swing.SetSprite(null);
        if (playStatus == "meltAttack2" && time == 60)
            PlayLevelSound("Sticky");
        if (time > attack.End)
            GetNewAction();
    }

    void DoMoveAttack()
    {
        if (speedX == 0)
            return;
        // Once he is level with the target or past it he stops, and the zero speed holds him there
        // for the rest of the blow.
        if ((player.locX - x) * dir <= 0)
        {
            speedX = 0;
            return;
        }
        x = Math.Clamp(x + speedX, leftX, rightX);
    }
}
