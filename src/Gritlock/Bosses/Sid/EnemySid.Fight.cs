namespace Gritlock;

// His moves: jabs on the spot, a walk of lunging jabs, and jumps from floor to floor that end in a stomp.
public sealed partial class EnemySid
{
    const int JumpHeight = 30;
    const int JabbFrames = 34;

    // The region around his base. Outside it, the first stage sends him home.
    const int RegionLeft = 6132;
    const int RegionRight = 6552;
    const int WalkLeft = 6152;
    const int WalkRight = 6552;

    /// <summary>The three single jabs: when they can hit, whether the blow is a kick, and the frame after which it is over.</summary>
    static readonly (int From, int To, bool Kick, int End)[] Jabs =
    [
        (13, 33, false, 41),
        (7, 17, false, 27),
        (17, 27, true, 39),
    ];

    /// <summary>He is on his way back to the base.</summary>
    bool jumpToBase;

    /// <summary>The change of stage is running: he takes no damage and hops home.</summary>
    bool forceToBase;

    /// <summary>Set by his first jump attack: from then on he jumps at a hunter who keeps away.</summary>
    bool attackMode;
    float landX,
        landY;
    int jumpSpeed;

    /// <summary>Landings in the second stage, for the rhythm of his throws.</summary>
    int jumps;
    int waitHit;
    int waitTime;
    int jabbNr;
    int hitVer;
    int jabbTime;
    int idleNr;

    bool TargetIsBehind => (player.locX - x) * dir < 0;

    /// <summary>The hunter's floor: the step at 265 counts as the middle floor.</summary>
    float TargetY => player.locY == 265 ? Middle : player.locY;

    /// <summary>How far off the target is, read a little ahead of where he is running.</summary>
    (float X, float Y) TargetDistance(bool cap)
    {
        float predictedX = player.locX + player.speedX * PreMoveX;
        float distX = MathF.Abs(x - predictedX);
        return (cap ? MathF.Min(distX, JumpLength) : distX, MathF.Abs(y - TargetY));
    }

    void StartIdle()
    {
        SetAnimAndStatus("idle" + stageNr, "idle");
        waitTime = 10;
    }

    void DoIdle()
    {
        CheckStage2();
        if (playStatus != "idle")
            return;
        if (waitTime < 1)
            playStatus = "waitplayer";
        else
            waitTime--;
    }

    void StartWaitPlayer() => SetAnimAndStatus("idle" + stageNr, "waitplayer");

    void DoWaitPlayer()
    {
        if (time == -30 && !VoiceIsPlaying)
        {
            // The fifth idle line is kept for nothing.
            idleNr = idleNr % 4 + 1;
            PlayVoice($"Idle{idleNr}{Version}", showBubble: false);
        }
        CheckStage2();
        if (playStatus != "waitplayer" || !player.InPlay(includeDash: true))
            return;
        if (waitHit > 0)
            waitHit--;
        else if (stageNr == 1 || time > 19)
            CheckAttackPlayer();
    }

    /// <summary>Chooses his next move from where the target stands. The first move that can start ends the choice.</summary>
    void CheckAttackPlayer()
    {
        LookAtPlayer();
        if (stageNr == 1)
        {
            if (y == Ground)
            {
                StartJumpToBase();
                return;
            }
            if (jumpToBase)
            {
                if (player.locX < RegionLeft || player.locX > RegionRight)
                {
                    StartJumpToBase();
                    return;
                }
                jumpToBase = false;
            }
        }

        var (distX, distY) = TargetDistance(cap: true);
        landY = y;
        if (stageNr == 1 && distY < 32 && distX < 60)
        {
            StartJabbing();
            return;
        }
        if (stageNr == 1 && distY < 60 && jabbTime < MaxJabb)
        {
            LookAtPlayer();
            StartJabbWalk();
            return;
        }
        jabbTime = 0;

        if (distY < 32 && TryJumpAttack(distX))
            return;
        float towardsY = y < TargetY ? y + 64 : y - 64;
        landY = towardsY;
        if (distY < 65 && TryJumpAttack(distX))
            return;
        if (attackMode || time > 60)
        {
            distX = MathF.Min(distX, 80);
            if (TryJumpAttack(distX))
                return;
            landY = y;
            if (TryJumpAttack(distX))
                return;
        }

        CheckSayComment();
        hitVer = 0;
    }

    /// <summary>Tries half the distance (in the first stage only), then all of it.</summary>
    bool TryJumpAttack(float distX) =>
        (stageNr == 1 && CheckStartJumpAttack(x + distX * dir * 0.5f)) || CheckStartJumpAttack(x + distX * dir);

    bool CheckStartJumpAttack(float atX)
    {
        if (!game.IsOkToGo(atX, landY))
            return false;
        landX = atX;
        CheckSayComment();
        StartJump(landX, landY, dir);
        attackMode = true;
        return true;
    }

    void StartJump(float atX, float atY, int direction)
    {
        SetDir(direction);
        int half = ((int)(MathF.Abs(atX - x) / 150 * 20) + 40) / 2;
        int duration = 2 * half;
        sidEaseX.Start(x, (int)atX, duration, linear: true);
        sidEaseY.Start(y, (int)atY, duration, linear: true);
        jumpEase.Start(0, JumpHeight, half, easeOut: true);
        jumpSpeed = duration;
        SetAnimAndStatus("jump" + stageNr, "jump", restart: true);
        CheckSayComment();
    }

    void DoJump()
    {
        yOffset = jumpEase.FrameEvent();
        x = sidEaseX.FrameEvent();
        y = sidEaseY.FrameEvent();
        if (time == jumpSpeed / 2)
            jumpEase.Start(yOffset, 0, jumpSpeed / 2, easeIn: true);
        if (stageNr == 2)
        {
            if (time == 10 && !VoiceIsPlaying)
                PlayVoice($"Attack3{Version}", showBubble: false);
            if (time == jumpSpeed - 6)
                SetAnim("landattack2");
            if (time == jumpSpeed - 4)
                Stomp();
        }
        if (sidEaseX.IsDone() && sidEaseY.IsDone())
            Land();
    }

    /// <summary>Comes down on a hunter who stands right under him, unless the hunter dashes clear.</summary>
    void Stomp()
    {
        bool under = MathF.Abs(player.locX - x) <= 25 && y > player.locY - 40 && y < player.locY + 10;
        if (under && !player.IsDashing())
            player.SetHit(x < player.locX ? 1 : -1, 3, -3, 20, source: Hurt.Source.hostile);
    }

    void Land()
    {
        yOffset = 0;
        if (stageNr == 2)
        {
            game.BounceCam(3, 10);
            SetAnimAndStatus("landafterattack2", "land", restart: true);
            PlayEffect("smoke1", 4, x + 8, y, driftX: -0.3f);
            game.AddLandEffect(x - 8, y, -1, splash: true, smoke: true);
            game.AddLandEffect(x + 8, y, 1, splash: true, smoke: true);
            snd.PlayLevelNoDuck("BountyLanding", 1);
            PlayLevelSound(Random.Value() < 0.5f ? "WeightsBounce" : "WeightsBounce2");
            return;
        }
        if (forceToBase && y < 240)
            MakePlayersMoveFromRadio();
        snd.PlayLevelNoDuck("BountyLanding", 1);
        SetAnimAndStatus("land1", "land", restart: true);
    }

    void DoLand()
    {
        if (time == 1)
            CheckStage2();
        if (playStatus != "land")
            return;
        if (forceToBase)
        {
            if (time > 20)
                StartJumpToBase();
            return;
        }

        var (distX, distY) = TargetDistance(cap: false);
        if (stageNr == 2)
        {
            if (time < 30)
                return;

            // Every second landing ends in a throw.
            if (++jumps == 2)
            {
                jumps = 0;
                StartThrow();
            }
            else if (distY < 32 && distX < 60)
            {
                StartJabbing();
            }
            else
            {
                StartWaitPlayer();
            }
            return;
        }

        if (distY < 32 && distX < 50)
        {
            StartJabbing();
        }
        else if (time == 18 && jumpToBase)
        {
            CheckAttackPlayer();
        }
        else if (time >= 20)
        {
            if (distY < 60)
            {
                LookAtPlayer();
                StartJabbWalk();
            }
            else
            {
                StartWaitPlayer();
            }
        }
    }

    void StartJabbing()
    {
        LookAtPlayer();
        toX = game.IsOkToGo(x + 30 * dir, y) ? x + 30 * dir : x;
        hitVer = hitVer % 3 + 1;
        speedX = (toX - x) / 10;
        SetAnimAndStatus($"attack{hitVer}{stageNr}", $"attack{hitVer}", restart: true);
        CheckSayComment();
    }

    void DoAttack1() => DoJab(1);

    void DoAttack2() => DoJab(2);

    void DoAttack3() => DoJab(3);

    void DoJab(int nr)
    {
        var (from, to, kick, end) = Jabs[nr - 1];
        if (time == 1)
            PlayJabSound($"Attack{nr}{Version}");
        if (time >= from && time <= to)
        {
            StartEnemyHit(kick);
            DoMoveAttack();
        }
        if (time > end)
            StartWaitPlayer();
    }

    /// <summary>A grunt with the blow, or only the swish of it when he is already talking.</summary>
    void PlayJabSound(string grunt)
    {
        if (VoiceIsPlaying)
            PlayGlobalSound("Swoosh");
        else
            PlayVoice(grunt, showBubble: false);
    }

    // Each jab of the walk chooses its own animation.
    void StartJabbWalk() => (jabbTime, playStatus, time) = (0, "jabbwalk", 0);

    void DoJabbWalk()
    {
        jabbTime++;
        if (time == 1)
            StartLunge();
        else if (time == 14)
            PlayJabSound(jabbNr == 3 ? $"Attack2{Version}" : $"Attack1{Version}");
        else if (time is >= 17 and <= 32)
        {
            x = sidEaseX.FrameEvent();
            StartEnemyHit(kick: jabbNr == 3);
            CheckSayComment();
        }
        else if (time >= JabbFrames)
        {
            if (jabbTime >= MaxJabb)
                StartWaitPlayer();
            else
                time = 0;
        }
        CheckStage2();
    }

    /// <summary>The first frame of each jab of the walk: a long lunge at a far hunter, a short one when that is barred.</summary>
    void StartLunge()
    {
        CheckSayComment();
        jabbNr = jabbNr % 3 + 1;
        SetAnim($"attack{jabbNr}{stageNr}", restart: true);
        float step = MathF.Abs(player.locX - x) > 100 ? 60 : 40;
        toX = x + dir * step;
        if (!MayLungeTo(toX))
            toX = x + dir * 20;
        if (!MayLungeTo(toX))
        {
            if (MathF.Abs(y - player.locY) >= 32 || !TargetIsBehind)
            {
                StartWaitPlayer();
                return;
            }
            SetDir(-dir, force: true);
            time = 0;
            return;
        }
        sidEaseX.Start(x, (int)toX, 16, easeOut: true);
    }

    bool MayLungeTo(float atX) =>
        game.IsOkToGo(atX, y) && !(x < WalkLeft && player.locX > x) && !(x > WalkRight && player.locX < x);

    /// <summary>Lands a blow on the target when the target is within reach, and then gives the hunter a moment.</summary>
    void StartEnemyHit(bool kick)
    {
        if (MathF.Abs(player.locX - x) > 30 || MathF.Abs(player.locY - y) > 30)
            return;
        var blow = new Hurt.Melee("kick", player.locX - dir * 10, y - 20, 3, kick ? -4 : -2, null);
        if (game.DoBeHurt(blow) && stageNr == 2)
            PlayLevelSound("CrowbarHit");
        waitHit = 60;
    }

    /// <summary>Carries a jab forward, but never past the target, through a wall or off a ledge.</summary>
    void DoMoveAttack()
    {
        float nextX = x + speedX;
        if ((player.locX - nextX) * dir < 0)
        {
            speedX = 0;
            return;
        }
        if (game.IsLocWall(nextX, y - 10, people: true) || !game.IsLocGround(nextX, y + 10))
            return;
        x = nextX;
    }
}
