/*
 * Moves the boss through her on-foot states. Start methods choose a target, speed and animation
 * and set playStatus; the matching Do methods advance that state by time and hand over to the next
 * Start. A run picks a row of Paths, ends at toX and passes through DoNext into a jump or
 * teleport, which leads back to running or shooting. Kicks, cover and the snake form branch off
 * from runs and shots. The states share x, y, speedX, toX, toY and jumpEase, so each Start sets
 * what its own Do reads, while cover and turnShoot carry an intention across several states.
 */
namespace Gritlock;

// On foot: she runs the three floors on fixed paths, shoots, kicks, hides, teleports and slithers as a small snake.
public sealed partial class EnemyViza
{
    const float RunSpeed = 2.6f;
    const int UpperFloor = 208;
    const int MiddleFloor = 272;
    const int LowerFloor = 336;

    // Each run by facing and floor: the x where it ends. What follows is in DoNext.
    // csharpier-ignore
    static readonly (int Path, int Dir, int Floor, int ToX)[] Paths =
    [
        (1, 1, UpperFloor, 2810), (2, 1, MiddleFloor, 2910), (3, 1, LowerFloor, 3140), (4, 1, MiddleFloor, 3140),
        (5, -1, UpperFloor, 2786), (6, -1, MiddleFloor, 3036), (7, -1, LowerFloor, 2824), (8, -1, MiddleFloor, 2824),
    ];

    /// <summary>
    /// Row of Paths being run, or 9 during a jump that must end in a turn. DoNext has no case for
    /// 9, because the StartRun after the turn picks a real path again.
    /// </summary>
    int pathNr;
    /// <summary>
    /// Height along the straight line of a jump, kick or snake leap, without the arc. The drawn y
    /// is locY plus jumpEase, so the arc never accumulates in it.
    /// </summary>
    float locY;
    readonly Easing jumpEase = new(0);
    int jumpHeight,
        jumpSpeed,
        jumpUpDown;
    /// <summary>
    /// Counts down in DoRun and blocks shooting until zero, so a fresh run lasts a moment before
    /// she can fire.
    /// </summary>
    int waitShoot;
    /// <summary>
    /// These are clock readings in seconds, compared with Now; they are unrelated to time, which
    /// paces the states.
    /// </summary>
    float lastShoot,
        lastTeleport,
        lastCover;
    bool turnShoot,
        cover;
    int hurtSinceTeleport;
    int bulletVer;
    int commentNr;
    float commentTime;
    int snakeJumpHeight;
    float sinceSnakeTime;
    bool playerCommentPlayed;
    bool enemiesSent;
    readonly Rect enemiesRect = new(2740, 0, 550, 350);
    int talkKick,
        kickNr;

    float Now => main.Runtime.Clock.Seconds;

    internal bool EnemiesSent => enemiesSent;

    internal int PathNr => pathNr;

    /// <summary>
    /// Returns false when there is no ground 16 ahead and a teleport was started instead; callers
    /// must then not treat her as running.
    /// </summary>
    internal bool StartRun()
    {
        waitShoot = 25;
        if (!game.IsLocGround(x + dir * 16, y + 8))
        {
            StartTeleport();
            return false;
        }
        // Direction and exact floor height choose the row, and x splits the two middle-floor rows.
        // Facing right on 272, x = 2856 gives path 2 ending at 2910, while x = 3040 gives path 4
        // ending at 3140. If no row fits, the previous pathNr and toX stay in force.
        foreach (var (path, pathDir, floor, endX) in Paths)
        {
            if ((pathDir == 1) != (dir == 1) || (int)y != floor)
                continue;

            // The middle floor's second paths start past the jump of the first.
            if (path == 2 && x > 2910 || path == 4 && x <= 2910 || path == 6 && x < 3036 || path == 8 && x >= 3036)
                continue;
            (pathNr, toX) = (path, endX);
            break;
        }
        // Jumps and the snake can leave a higher speed behind, so it is capped here; a lower one
        // is kept and DoRun builds it up by 0.1 a step.
        speedX = MathF.Min(speedX, RunSpeed);
        SetAnim("run");
        playStatus = "run";
        return true;
    }

    /// <summary>
    /// The checks run in order of priority, and each one that changes state returns at once, so a
    /// later check cannot overwrite the new state.
    /// </summary>
    void DoRun()
    {
        waitShoot = Math.Max(waitShoot - 1, 0);
        if (time == 3)
            DoComment();
        if (!game.IsLocGround(x + dir * 8, y + 8))
        {
            StartTeleport();
            return;
        }
        if (speedX < RunSpeed)
            speedX += 0.1f;
        SetPos(x + speedX * dir, y);
        if (dir == 1 ? x >= toX : x <= toX)
        {
            DoNext();
            return;
        }
        // The last 20 before toX are excluded, leaving the end of the path to DoNext.
        if (
            MathF.Abs(toX - x) > 20
            && CheckCloseAttack(60, 30, -15)
            && player.InPlay(noHurtOnly: true, includeDash: true)
            && InFront(player)
        )
        {
            StartCloseAttack();
            return;
        }
        if (Now - lastShoot > 3 && game.IsInsideScreen(x) && waitShoot == 0 && GetPlayerInSight() is { } seen)
        {
            if (InFront(seen))
                StartShoot();
            else
            {
                // A hunter behind her needs a turn first; the flag tells DoTurn to shoot rather
                // than run when it is done.
                turnShoot = true;
                StartTurn();
            }
            return;
        }
        // A hunter on the upper floor shortens the teleport wait from ten seconds to two. More
        // than 80 in hurtSinceTeleport needs no wait.
        bool upstairs = player.locY == UpperFloor && Now - lastTeleport > 2;
        if (game.IsInsideScreen(x) && (Now - lastTeleport > 10 || hurtSinceTeleport > 80 || upstairs))
        {
            StartTeleport();
            return;
        }
        CheckStartCover();
    }

    bool InFront(Player hunter) => dir == 1 ? x < hunter.locX : x > hunter.locX;

    void DoComment()
    {
        if (talkKick > 0 || Now - commentTime <= 8 || VoiceIsPlaying || snd.PlayerVoiceIsPlaying())
            return;
        commentTime = Now;
        commentNr = commentNr >= 8 ? 1 : commentNr + 1;
        PlayVoice($"VizaComment{commentNr}", showBubble: true);
    }

    void DoNext()
    {
        switch (pathNr)
        {
            case 1:
                StartJump(2856, MiddleFloor, 0);
                break;
            case 2:
                JumpUpOrDown(2978, LowerFloor, 3040, MiddleFloor);
                break;
            case 3:
                StartJump(3180, MiddleFloor, 9);
                break;
            case 4:
                StartJump(3180, LowerFloor, 9);
                break;
            case 5:
                StartTeleport();
                break;
            case 6:
                JumpUpOrDown(3010, LowerFloor, 2916, MiddleFloor);
                break;
            case 7:
                StartJump(2780, MiddleFloor, 9);
                break;
            case 8:
                StartJump(2780, LowerFloor, 9);
                break;
        }
    }

    /// <summary>Three jumps to the first point, then three to the second; both middle-floor paths share the count.</summary>
    void JumpUpOrDown(float x1, float y1, float x2, float y2)
    {
        jumpUpDown++;
        if (jumpUpDown > 3)
            StartJump(x2, y2, 0);
        else
            StartJump(x1, y1, 0);
        if (jumpUpDown >= 6)
            jumpUpDown = 0;
    }

    /// <summary>
    /// Aims an arc at a fixed landing point. jumpSpeed is the length of each half, so both speeds
    /// divide by twice that. From 2910 to 3040 on one floor the distance 130 exceeds 100, giving 24
    /// per half and 130 / 48 = 2.7 a step. speedX has no sign, so dir must already point at jumpX.
    /// </summary>
    void StartJump(float jumpX, float jumpY, int path)
    {
        locY = y;
        (toX, toY) = (jumpX, jumpY);
        (jumpHeight, jumpSpeed) = jumpY > y ? (-30, 16) : (-30, 18);
        if (MathF.Abs(jumpX - x) > 100)
            (jumpHeight, jumpSpeed) = (-40, 24);
        speedX = MathF.Abs(jumpX - x) / (2 * jumpSpeed);
        speedY = (jumpY - y) / (2 * jumpSpeed);
        jumpEase.Start(0, jumpHeight, jumpSpeed, easeOut: true);
        SetAnimAndStatus("jump");
        if (path != 0)
            pathNr = path;
        game.AddLandEffect2(x, y, dir);
    }

    void DoJump()
    {
        if (time == jumpSpeed)
        {
            jumpEase.Start(jumpHeight, 0, jumpSpeed, easeIn: true);
            SetAnim("jumpdown");
        }
        locY += speedY;
        SetPos(x + speedX * dir, locY + jumpEase.FrameEvent());
        if (time != 2 * jumpSpeed)
            return;
        // Snapping to the target removes rounding drift; StartRun compares y with the floor
        // heights and would find no path if it were off by one.
        SetPos(toX, toY);
        if (pathNr == 9)
        {
            StartTurn();
            return;
        }
        if (StartRun())
        {
            waitShoot = 25;
            game.AddLandEffect2(x, y, dir);
            snd.PlayLevelNoDuck("BountyLanding", 1);
        }
    }

    void StartTurn()
    {
        SetAnimAndStatus("turn");
        SetDir(-dir);
        game.AddLandEffect2(x, y, dir, splash: false);
    }

    void DoTurn()
    {
        // She slides on in her old direction as she turns.
        speedX /= 2;
        SetPos(x - speedX * dir, y);
        if (time % 5 == 0)
            game.AddLandEffect2(x - time * dir, y, dir, splash: false);
        if (time <= 10)
            return;
        if (turnShoot)
        {
            turnShoot = false;
            StartShoot();
        }
        else
            StartRun();
    }

    /// <summary>
    /// Lunges up to 60 ahead over 30 steps, but not past 2768 or 3220. From 3200 facing right, toX
    /// becomes 3220 and the speed 20 / 30 = 0.67.
    /// </summary>
    void StartCloseAttack()
    {
        toX = Math.Clamp(x + dir * 60, 2768, 3220);
        speedX = MathF.Abs(toX - x) / 30;
        jumpEase.Start(0, -16, 15, easeOut: true);
        locY = toY = y;
        SetAnimAndStatus("closeattack");
        PlayAttackSound();
    }

    void DoCloseAttack()
    {
        float nextX = x + speedX * dir;
        SetPos(dir == 1 ? MathF.Min(nextX, toX) : MathF.Max(nextX, toX), locY + jumpEase.FrameEvent());
        if (time == 15)
            jumpEase.Start(-16, 0, 15, easeIn: true);
        if (time is >= 9 and <= 25 && CheckCloseAttack(40, 30, -15) && player.InPlay(noHurtOnly: true))
        {
            player.SetHit(dir, 5, -2, 20, source: Hurt.Source.hostile);
            game.AddLandEffect2(player.locX, player.locY - 15, dir);
            snd.PlayPunch();
            // While this is above zero, DoComment stays silent.
            talkKick = 50;
        }
        if (time > 30)
        {
            SetPos(x, toY);
            StartRun();
        }
    }

    void PlayAttackSound()
    {
        if (!VoiceIsPlaying)
            snd.PlayLevelGameSound($"VizaAttack{Random.Range(1, 4)}", 0, 1);
    }

    internal void StartShoot()
    {
        LookAtPlayer();
        // The snake needs a distant target: from 141 away, DoToSnake's shift of 28 leaves 113,
        // still outside the 110 at which DoSnake strikes.
        bool snakeChance =
            player.locY > 304 && (int)y == LowerFloor && Now - sinceSnakeTime > 16 && MathF.Abs(player.locX - x) > 140;
        if (snakeChance)
        {
            sinceSnakeTime = Now;
            SetAnimAndStatus("tosnake");
            snd.PlayLevelGameSound("Disappear" + enemyVersion, 0, 1);
        }
        else
            SetAnimAndStatus("aim", "shoot");
    }

    void DoShoot()
    {
        if (time is 20 or 30 or 40 or 50 or 60 or 70)
            DoDualPistolShoot();
        if (time == 20)
            SetAnim("shoot");
        if (time == 80)
            SetAnim("returnaim");
        // cover is tested first because a return to cover falls within the five-second pause that
        // CheckStartCover would refuse.
        if (time == 91 && (cover || CheckStartCover()))
        {
            InCover = true;
            SetAnimAndStatus("cover");
        }
        // The status test keeps a switch to cover from being overridden by a run. lastShoot is
        // stamped at the end, so the three-second pause counts from the finished burst.
        if (time >= 120 && playStatus == "shoot")
        {
            lastShoot = Now;
            StartRun();
        }
    }

    /// <summary>One blast from one of her two blasters; every second one drops a little.</summary>
    void DoDualPistolShoot()
    {
        game.AddEnemyBullet(
            18,
            x + dir * 29,
            y - 31.5f,
            dir * 12,
            bulletVer == 1 ? 0.6f : 0,
            dir,
            1000,
            GameValues.GetEnemyWeaponPower("dualpistol"),
            liveOffScreen: true,
            hitMaterialVersion: 3
        );
        bulletVer = bulletVer == 1 ? 0 : bulletVer + 1;
        game.effects.AddEffect("blasterfire2", 3, dir, x: x + dir * 32, y: y - 31);
        snd.PlayLevelGameSound("Blaster", x - game.GetPlayerCenterX(), 1);
    }

    bool CheckStartCover()
    {
        bool inSpot = x is > 2824 and < 2854 || x is > 3096 and < 3128;
        if (stageNr > 0 || player.locY != LowerFloor || y != LowerFloor || Now - lastCover <= 5 || !inSpot)
            return false;
        InCover = cover = true;
        lastCover = Now;
        SetAnimAndStatus("cover");
        return true;
    }

    void DoCover()
    {
        LookAtPlayer();
        if (time > 70 && game.IsInsideScreen(x) && GetPlayerInSight() is { } seen && InFront(seen))
        {
            // Only InCover is dropped for the burst; cover stays true, which makes DoShoot bring
            // her back here afterwards.
            InCover = false;
            StartShoot();
        }
        // lastCover dates from first entering cover, so the six seconds include any bursts in
        // between. Resetting all three stamps makes her run for a while before covering,
        // teleporting or shooting again.
        if (Now - lastCover > 6)
        {
            cover = InCover = false;
            lastCover = lastTeleport = lastShoot = Now;
            StartRun();
            return;
        }
        if (time > 20 && CheckCloseAttack(60, 30, -15) && player.InPlay(noHurtOnly: true, includeDash: true))
        {
            cover = InCover = false;
            lastCover = lastTeleport = Now;
            StartCloseAttack();
        }
    }

    /// <summary>
    /// InCover and the hurt lock set here last through the whole disappearance, until DoTelIn lifts
    /// them.
    /// </summary>
    internal void StartTeleport()
    {
        InCover = true;
        SetCanBeHurt(false);
        hurtSinceTeleport = 0;
        SetAnimAndStatus("telout");
        snd.PlayLevelGameSound("Disappear" + enemyVersion, 0, 1);
        TrySpecialComment();
    }

    /// <summary>The far hunter has a word about her, once a fight and each of the two lines once a level run.</summary>
    void TrySpecialComment()
    {
        if (playerCommentPlayed || VoiceIsPlaying || snd.PlayerVoiceIsPlaying())
            return;
        var hunter = game.GetFurthestPlayer(x, y);
        if (!hunter.InPlay(includeDash: true))
            return;
        playerCommentPlayed = true;
        int n = Random.Range(1, 3);
        if (game.levelPersistentFlags.Contains($"VizaSpecialComment{n}"))
            n = 3 - n;
        game.levelPersistentFlags.Add($"VizaSpecialComment{n}");
        snd.PlayPlayerLevelClip(hunter, "special", file: $"Viza{n}");
    }

    void DoTelOut()
    {
        if (time == 40)
        {
            SetPos(x, -100);
            // Below 70 percent health, the first teleport to get here goes to waitenemies instead
            // of arriving. enemiesSent lets the second pass through.
            if (!enemiesSent && health < 0.7f * startHealth)
            {
                enemiesSent = true;
                game.SetBountyHurt("bounty", 0.3f);
                playStatus = "waitenemies";
                return;
            }
        }
        if (time < 45)
            return;
        player = game.GetFurthestPlayer(x, y + 100);
        // Until the chosen hunter is on the ground she stays away, and the choice is made anew on
        // each step.
        if (player.status != "ground")
            return;
        PickArrival(player);
        SetPos(toX, toY);
        SetAnimAndStatus("telin");
        snd.PlayLevelGameSound("Appear" + enemyVersion, 0, 1);
        LookAtPlayer();
    }

    /// <summary>Behind the hunter on his floor, or in front of him where a wall or a gap is behind.</summary>
    void PickArrival(Player hunter)
    {
        if (hunter.locY <= UpperFloor && hunter.locX < 2826)
        {
            (toX, toY) = (2760, UpperFloor);
            return;
        }
        toY =
            hunter.locY < 210 ? UpperFloor
            : hunter.locY > 275 ? LowerFloor
            : MiddleFloor;
        float probeY = toY - 8;
        int facing = hunter.playerDir;
        // Tries 40 behind, then 40 in front if that is a wall. For a hunter at 2900 facing right:
        // 2860, then 2940. Missing ground adds another 80, and if that fails too she lands 20 in
        // front, at 2920.
        toX = hunter.locX - facing * 40;
        if (game.IsLocWall(toX, probeY, people: true))
            toX += facing * 80;
        if (!game.IsLocGround(toX, toY + 8))
        {
            toX += facing * 80;
            if (!game.IsLocGround(toX, toY + 8))
                toX = hunter.locX + facing * 20;
        }
    }

    void DoTelIn()
    {
        if (time < 43)
            return;
        SetCanBeHurt(true);
        InCover = false;
        LookAtPlayer();
        lastTeleport = Now;
        if (y <= UpperFloor)
            StartShoot();
        else
            StartRun();
    }

    /// <summary>She is away until her gang in the hall is beaten, and at least four seconds.</summary>
    void DoWaitEnemies()
    {
        // Re-enters telout at 20, so the step at 40 runs again, now with enemiesSent set, and
        // arrival follows from 45.
        if (time < 241 || game.GetActiveHostilesinRect(enemiesRect) > 0)
            return;
        (playStatus, time) = ("telout", 20);
    }

    void DoToSnake()
    {
        if (time == 16)
            InCover = true;
        if (time < 41)
            return;
        SetAnimAndStatus("snake");
        snd.PlayLevelGameSound("SnakeLoop", 0, 1);
        SetPos(x + dir * 28, y);
    }

    void DoSnake()
    {
        if (speedX < 4)
            speedX += 0.2f;
        SetPos(x + speedX * dir, y);
        if (MathF.Abs(player.locX - x) < 110 || !InFront(player))
            StartSnakeAttack();
    }

    void StartSnakeAttack()
    {
        speedY = 0;
        locY = y;
        // The high leap needs both a hunter above 300 and less than half her health.
        snakeJumpHeight = player.locY < 300 && health < startHealth / 2f ? -50 : -20;
        jumpEase.Start(0, snakeJumpHeight, 25, easeOut: true);
        SetAnimAndStatus("snakeaim", "snakeattack");
        SetPos(x - dir * 26, y);
    }

    void DoSnakeAttack()
    {
        if (time < 12)
        {
            SetPos(x + speedX * dir, locY);
            return;
        }
        // The arc is first read here, so its rising half of 25 ends at 37, where the fall begins.
        if (time == 12)
        {
            game.AddLandEffect2(x, y, dir);
            SetAnim("snakefly");
            SetPos(x + dir * 32, y);
            speedX = 4;
            snd.PlayLevelGameSound("VizaAttack4", 0, 1);
        }
        locY += speedY;
        SetPos(x + speedX * dir, locY + jumpEase.FrameEvent());
        if (CheckSnakeAttack() && player.InPlay(noHurtOnly: true))
        {
            player.SetHit(dir, 3, -2, 20, source: Hurt.Source.hostile);
            snd.PlayPunch();
        }
        if (time == 37)
        {
            jumpEase.Start(snakeJumpHeight, 0, 25, easeIn: true);
            SetAnim("snakeend");
        }
        if (time > 70)
        {
            // The leap always ends with an arrival on the upper floor, where DoTelIn clears
            // InCover and starts a shot instead of a run.
            SetPos(2775, UpperFloor);
            SetAnimAndStatus("telin");
            snd.PlayLevelGameSound("Disappear" + enemyVersion, 0, 1);
            SetDir(1);
        }
    }

    /// <summary>
    /// Reaches from her own x to 60 ahead. The heights reduce to y + 2 - player.locY, so a hunter
    /// from 38 above to 42 below her is hit.
    /// </summary>
    bool CheckSnakeAttack() =>
        MathF.Abs(x + dir * 30 - player.locX) <= 30 && MathF.Abs(y - 13 - (player.locY - 15)) <= 40;

    /// <summary>Player one when on her level, else player two.</summary>
    Player? GetPlayerInSight()
    {
        foreach (var hunter in game.Players)
        {
            // Only height counts, so callers check InFront themselves. Floors lie 64 apart, which
            // keeps a hunter standing on another floor out of the 40 limit.
            if (MathF.Abs(hunter.locY - y) <= 40)
                return hunter;
        }
        return null;
    }
}
