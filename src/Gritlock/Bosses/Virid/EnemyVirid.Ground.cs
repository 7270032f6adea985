/*
 * Moves him on foot as a state machine on playStatus: idle, run, turn, jump, attack and special,
 * each Start method setting up what its Do method then plays out by the frame count. Legs and
 * upper body are animated apart, so he can shoot or reload while walking, but jumps and kicks hide
 * the legs and use a whole-body animation. Idle and run first look for the helicopter and the next
 * special, then for a kick, then for a hop to the player's pad. Once goToHeli is set, the states
 * steer him to the upper pad, to the door and into the cockpit.
 */
namespace Gritlock;

// On foot: running and moonwalking along the pads, hops between them, the kick, and the way to the helicopter.
public sealed partial class EnemyVirid
{
    // His legs: (lift of the body, frame).
    const int StandLegs = 34;
    const int KneelLegs = 35;
    const int HalfLegs = 10;
    const int StandLift = 21;
    const int HalfLift = 18;
    const int KneelLift = 11;

    /// <summary>The middle of the lower pad, where he fires his barrage, and the helicopter's door on the upper.</summary>
    const int SpecialLeft = 7780;
    const int SpecialRight = 8000;
    const int SpecialMiddle = 7904;
    const int HeliDoorX = 7980;
    const int CockpitX = 8004;
    /// <summary>
    /// DoJump recognises the hop into the helicopter by this height, so it must differ from the
    /// height of either pad.
    /// </summary>
    const int CockpitY = 228;

    /// <summary>His moonwalking legs, by the step of a 49-frame cycle.</summary>
    static readonly (int Step, int Frame)[] MoonwalkLegs = [(1, 6), (13, 7), (19, 8), (25, 9), (37, 10), (43, 11)];

    float maxSpeed;
    /// <summary>
    /// Set to 120 by a jump; hops out of a run wait until it is back at 0.
    /// </summary>
    int noJump;
    bool moonwalk;
    /// <summary>
    /// Moonwalking can start only when this is exactly 0; it is set to 60 when a moonwalk is broken
    /// off.
    /// </summary>
    int dontMoonwalk = 100;
    int accumulatedDamageSinceJump;
    readonly Easing jumpEase = new(0);
    int legsY;
    int yellIndex = 1;
    int specialComment;
    bool playerCommentPlayed;

    /// <summary>What his upper body is doing, apart from his legs.</summary>
    internal string bodyStatus = "none";
    int bodyTime;

    /// <summary>
    /// The stance is read back from the lift of the legs, so the kneeling lift has to stay
    /// different from the other two.
    /// </summary>
    bool Kneeling => legsY == KneelLift;

    void SetLegs(int lift, int frame)
    {
        legsY = lift;
        legs.SetPos(0, lift);
        legs.SetSprite(gfx.FrameOf(frames, SheetName, frame));
    }

    void StandingLegs() => SetLegs(StandLift, StandLegs);

    void KneelingLegs() => SetLegs(KneelLift, KneelLegs);

    void HalfwayLegs() => SetLegs(HalfLift, HalfLegs);

    void ShowLegs(int frame) => legs.SetSprite(gfx.FrameOf(frames, SheetName, frame));

    void StartIdle()
    {
        (time, playStatus, speedX) = (0, "idle", 0);
        // Only an empty upper body is reset, so a shot or reload already under way carries on when
        // the legs change state.
        if (bodyStatus == "none")
            SetBodySprite("idle");

        // A hunter's remark on him, once in the level, when he is well hurt and nobody is talking.
        if (!playerCommentPlayed && health < 0.6f * startHealth && !AnyVoicePlaying)
        {
            var hunter = game.GetFurthestPlayer(x, y);
            if (hunter.InPlay())
                snd.PlayPlayerLevelClip(hunter, "special", file: "Virid1");
            // The remark is marked as used even when the chosen hunter is not in play and says
            // nothing.
            game.levelPersistentFlags.Add(PlayerCommentFlag);
            playerCommentPlayed = true;
        }
        ActivateLegs();
        StandingLegs();
    }

    void StartRun()
    {
        (time, playStatus) = (0, "run");
        if (bodyStatus == "none")
            SetBodySprite("idle");
        ActivateLegs();
        StandingLegs();
        if (!goToHeli)
            return;
        // On the way to the door he faces away from it, since moonwalking carries him backwards:
        // right of the door he looks right and glides left.
        SetDir(x > HeliDoorX ? 1 : -1);
        moonwalk = true;
    }

    void DoRun()
    {
        if (CheckJumpHeli() || CheckSpecial())
            return;

        if (moonwalk)
        {
            // He keeps moonwalking while the player has hideVal 0 and is nearer than 200, or for
            // as long as he is heading for the helicopter.
            bool keepUp = (player.hideVal == 0 && DistanceX < 200) || goToHeli;
            if (!keepUp)
                (moonwalk, dontMoonwalk) = (false, 60);
        }
        else if (
            MathF.Abs(x + player.speedX * 50 - player.locX) < 130
            && MathF.Abs(y - player.locY) < 40
            && dontMoonwalk == 0
        )
            moonwalk = true;

        if (moonwalk)
        {
            maxSpeed = 1.2f;
            // The legs change only on the listed steps and hold their frame in between, so frame 6
            // stays from step 1 to step 12.
            int step = time % 49;
            foreach (var (at, frame) in MoonwalkLegs)
            {
                if (at == step)
                    ShowLegs(frame);
            }
        }
        else
        {
            maxSpeed = 1;
            ShowLegs(time / 8 % 6);
        }

        if (CheckCloseAttack(35, 25, -15) && !goToHeli)
        {
            StartCloseAttack();
            return;
        }

        // He gains 0.05 a frame, reaching walking speed from rest in 20 frames, and drops to the
        // lower limit at once when a moonwalk ends.
        speedX = MathF.Min(speedX + 0.05f, maxSpeed);
        int moving = moonwalk ? -dir : dir;
        x += speedX * moving;

        // At 16 pixels from an edge a walk turns round, while a moonwalk just stops, as he already
        // faces back along the pad.
        if (moving < 0 && x < leftX + 16)
        {
            if (moonwalk)
                StartIdle();
            else
                StartTurn(leftX);
        }
        else if (moving > 0 && x > rightX - 16)
        {
            if (moonwalk)
                StartIdle();
            else
                StartTurn(rightX);
        }
        else if (noJump <= 0 && !goToHeli && !CheckPlayerOnHeight() && bodyStatus == "idle" && bodyTime == 80)
            StartJumpToPlayer();
    }

    void StartTurn(float targetX)
    {
        (playStatus, time) = ("turn", 0);
        toX = Math.Clamp(targetX, leftX, rightX);
        SetBodySprite("turn");
    }

    void DoTurn()
    {
        x = Game.LimitSmoothTo(speedX, x, toX, 10, 0.2f);
        if (time % 10 == 0)
            game.AddLandEffect(x + 16 * dir, y);
        if (time != 20)
            return;
        (speedX, time) = (0, 0);
        SetDir(-dir);
        // Cleared before StartRun, which sets it again when he is bound for the helicopter. The
        // body sprite comes last, as it depends on the direction he now faces.
        moonwalk = false;
        StartRun();
        shootTimes = 0;
        SetBodySprite(CheckPlayerInfront() ? "shoot" : "turnBack");
    }

    void DoIdle()
    {
        if (goToHeli)
        {
            StartToHeli();
            return;
        }
        if (CheckSpecial())
            return;
        if (CheckCloseAttack(35, 25, -15))
        {
            StartCloseAttack();
            return;
        }
        if (bodyStatus == "idle")
        {
            // The exact match gives one try for each idle spell of the body; if the hop is refused
            // he runs instead.
            if (bodyTime == 80 && !CheckPlayerOnHeight())
            {
                if (!StartJumpToPlayer())
                    StartRun();
                return;
            }
            if (bodyTime > 40)
            {
                // After 40 frames he copies the player's stance, but kneels only if the player's
                // ground is within 15 pixels of his own height.
                bool ducks = player.IsDucking();
                if (Kneeling && !ducks)
                    SetBodySprite("changeStance");
                else if (!Kneeling && ducks && MathF.Abs(playerGroundY - y) <= 15)
                    SetBodySprite("changeStance");
            }
        }
        // He sets off after 60 frames if the player is farther than 130, and after 180 in any
        // case, but not while kneeling or changing stance.
        if (time >= 60 && (time >= 180 || DistanceX > 130) && !Kneeling && bodyStatus != "changeStance")
            StartRun();
    }

    void StartJump()
    {
        // The arc rises 30 pixels in 20 frames here, and DoJump brings it down in the next 20. toX
        // and toY must be set beforehand.
        jumpEase.Start(0, 30, 20, easeOut: true);
        // The speed has no sign because DoJump multiplies it by dir, so he must already face the
        // target. A hop of 120 pixels moves 3 a frame for 40 frames.
        speedX = MathF.Abs(toX - x) / 40;
        speedY = (toY - y) / 40;
        game.AddLandEffect2(x, y);
        bool down = toY > y;
        SetAnim(
            down && speedX > 0.5f ? "jumpDownLong"
            : down ? "jumpDown"
            : "jump"
        );
        playStatus = "jump";
        DisableLegs();
        (time, noJump) = (0, 120);
    }

    void DoJump()
    {
        yOffset = jumpEase.FrameEvent();
        if (time == 20)
            jumpEase.Start(30, 0, 20, easeIn: true);
        x += speedX * dir;
        y += speedY;
        if (time != 40)
            return;

        // Snapping to the target removes rounding left by the 40 steps, so he stands exactly at
        // the pad's height.
        yOffset = 0;
        (x, y) = (toX, toY);
        if (goToHeli && toY != CockpitY)
            StartToHeli();
        else if (goToHeli)
            StartHeliLift();
        else
        {
            // He lands kneeling, and gets up to meet the hunter's stance.
            StartIdle();
            SetBodySprite("changeStance");
            // These come after StartIdle, which would put him back on standing legs. Starting
            // bodyTime at -10 delays what is timed by it.
            KneelingLegs();
            bodyTime = -10;
        }
        game.AddLandEffect2(x, y);
        snd.PlayLevelNoDuck("BountyLanding");
    }

    bool StartJumpToPlatform(int platform)
    {
        if (platform == 0)
            return false;
        accumulatedDamageSinceJump = 0;
        toY = PlatformY[platform];
        bool running = playStatus == "run" && !moonwalk;
        // From a run he lands where 30 more frames would take him, otherwise 10 pixels ahead;
        // either way the spot is kept 10 pixels inside the pad.
        toX = running ? x + speedX * 30 * dir : x + 10 * dir;
        if (toX > RightX[platform] - 10)
            toX = RightX[platform] - 10;
        else if (toX < LeftX[platform] + 10)
            toX = LeftX[platform] + 10;

        // He never jumps backwards.
        if ((toX - x) * dir < 0)
            return false;
        SetPlatformNr(platform);
        StartJump();
        return true;
    }

    bool StartJumpToPlayer()
    {
        // Larger y is lower, and platform 2 is the lower pad, so a player below him means one
        // number up.
        if (playerGroundY > y && platformNr < 2)
            return StartJumpToPlatform(platformNr + 1);
        if (playerGroundY < y && platformNr > 1)
            return StartJumpToPlatform(platformNr - 1);
        return false;
    }

    bool StartJumpAwayFromPlayer()
    {
        if (player.locY <= 288 && platformNr == 1)
            return StartJumpToPlatform(2);
        if (player.locY > 288 && platformNr == 2)
            return StartJumpToPlatform(1);
        return false;
    }

    void JumpTowards(float middle, int platform)
    {
        toY = PlatformY[platform];
        // One hop covers at most 120 pixels: from 7600 towards 7904 he lands at 7720, and the
        // caller's check sends him hopping again until he is near enough.
        toX = x - Math.Clamp(x - middle, -120, 120);
        if (toX < x && dir > 0)
            SetDir(-1);
        else if (toX > x && dir < 0)
            SetDir(1);
        SetPlatformNr(platform);
        StartJump();
    }

    bool StartJumpToSpecial()
    {
        JumpTowards(SpecialMiddle, 2);
        return true;
    }

    void StartJumpToHeli() => JumpTowards(HeliDoorX, 1);

    void StartCloseAttack()
    {
        SetAnim("attack", restart: true);
        (playStatus, time) = ("attack", 0);
        DisableLegs();
    }

    void DoCloseAttack()
    {
        if (time == 1)
        {
            if (!VoiceIsPlaying)
                PlayVoice($"Attack{yellIndex}{Version}", showBubble: false);
            yellIndex = yellIndex % 3 + 1;
            LookAtPlayer();
            // The reach is wider than the 35 by 25 that started the kick, so a small step back
            // does not escape it. He turns to the player first, because the push follows dir.
            if (CheckCloseAttack(50, 30, -15))
                game.DoBeHurt(new Hurt.Melee("kick", player.locX, player.locY - 20, 2 * dir, -2, null));
        }
        if (time is >= 1 and <= 9)
            x = Math.Clamp(x + dir, leftX, rightX);
        if (time < 43)
            return;
        SetBodySprite(CheckPlayerInfront() ? "shoot" : "turnBack");
        if (goToHeli)
            StartToHeli();
        else
            StartIdle();
    }

    /// <summary>The share of his health below which the next special comes, for so many specials still to come.</summary>
    float GetNextSpecialTrigger()
    {
        float start = startHealth;
        // The triggers are spread evenly above the helicopter's threshold. With that at 20 percent
        // and three specials to come, the next starts below 0.2 + 0.8 * 3 * 0.25 = 80 percent,
        // then 60, then 40.
        return heliStartHealth / start + (start - heliStartHealth) / start * special * 0.25f;
    }

    bool CheckSpecial()
    {
        if (goToHeli || (float)health / startHealth >= GetNextSpecialTrigger())
            return false;
        if (x < SpecialLeft || x > SpecialRight || platformNr != 2)
            return StartJumpToSpecial();
        // Used up only once he stands in the zone on the lower pad; the hops that bring him there
        // leave the count alone, so the check stays true until he arrives.
        special--;
        if (playStatus != "special")
            StartSpecial();
        return true;
    }

    void StartSpecial()
    {
        (time, playStatus) = (0, "special");
        PlayVoice($"Special{specialComment % 6 + 1}{Version}", showBubble: true);
        specialComment++;
        SetBodySprite("reload");
        StandingLegs();
        bulletFireDir = 0;
        commentBlock = true;
    }

    void StartToHeli()
    {
        commentBlock = true;
        if (platformNr == 1)
            StartRun();
        else
            StartJumpToHeli();
    }

    bool CheckJumpHeli()
    {
        if (!goToHeli)
            return false;
        if (platformNr != 1)
        {
            StartJumpToHeli();
            return true;
        }
        // The cockpit lies 24 pixels right of the door, so from within 5 pixels of the door he
        // must face right for the hop.
        if (MathF.Abs(x - HeliDoorX) <= 5)
        {
            (toX, toY) = (CockpitX, CockpitY);
            SetDir(1);
            StartJump();
            return true;
        }
        // Here the moonwalk is carrying him away from the door. The turn slides him 5 pixels on
        // and flips him, and StartRun then sets him gliding back.
        if (moonwalk && playStatus == "run" && ((dir < 0 && x > HeliDoorX) || (dir > 0 && x < HeliDoorX)))
        {
            StartTurn(dir < 0 ? x + 5 : x - 5);
            return true;
        }
        return false;
    }
}
