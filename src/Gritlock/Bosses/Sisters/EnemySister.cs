/*
 * Moves one twin through the fight as a state machine: DoPlay runs one Do method a frame, picked
 * by playStatus, and that method reads time, the frames since the move began. Route moves end in
 * SetNextPos, which asks the controller for the next position and starts the move that leads
 * there. DoRun is the hub: it travels to toX and can break off into a dash, slice or leap. The
 * speeds and the three eases are shared by the moves, so each move must set the ones it reads
 * before its Do method runs.
 */
namespace Gritlock;

/// <summary>
/// One of the twins: a sword fighter who runs a fixed route round the arena, three floors, the wall and the roof, and
/// after the roof runs it again in mirror. Only the fight's controller makes and steps her. Her attacks, hurt, rage
/// and death are in the other half of the class.
/// </summary>
public sealed partial class EnemySister : EnemyBase
{
    /// <summary>
    /// Lies between the two lower floors of the route, 352 and 416, so y &gt; 390 is true only down
    /// on 416.
    /// </summary>
    const int LowestFloorY = 390;

    // csharpier-ignore
    static readonly (string Name, int[] Pairs)[] Anims =
    [
        ("intro", [6, 12, 7, 12, 8, 12, 7, 12, 6, 12, 7, 12, 8, 12, 9, 12, 10, 10, 11, 60, 10, 10, 9, 12]),
        ("idle", [6, 12, 7, 12, 8, 12, 7, 12]),
        ("run", [0, 4, 1, 4, 2, 4, 3, 4, 4, 4, 5, 4]),
        ("dash01enter", [12, 6, 13, 5, 34, AnimCodes.Hold]),
        ("dash01exit", [14, 4, 13, 4, 15, 6, 16, AnimCodes.Hold]),
        ("dash02enter", [12, 8, 15, 6, 16, 6, 35, AnimCodes.Hold]),
        ("dash02exit", [16, 6, 24, 6, 25, AnimCodes.Hold]),
        ("jumpattack", [19, 12, 20, 12, 21, 4, 22, 4, 23, 4, 25, AnimCodes.Hold]),
        ("walljump", [18, AnimCodes.Hold]),
        ("hidden", [27, 10, 28, 10, 29, 10, 28, 10]),
        ("fall", [15, 4, 16, AnimCodes.Hold]),
        ("jump", [14, 9, 13, 9, 15, 9, 16, AnimCodes.Hold]),
        ("landing", [25, AnimCodes.Hold]),
        ("turn", [26, AnimCodes.Hold]),
        ("slice", [30, 20, 31, 3, 32, 3, 36, AnimCodes.Hold]),
        ("endslice", [33, AnimCodes.Hold]),
        ("dying", [37, 125, 38, 10, 39, 10, 40, AnimCodes.Hold]),
        ("quickdying", [37, 6, 38, 8, 39, 10, 40, AnimCodes.Hold]),
        ("dashup", [12, 6, 13, 6, 34, 4, 14, 6, 13, 6, 15, 6, 16, 6, 25, AnimCodes.Hold]),
        ("quickslice", [30, 10, 31, 4, 32, 4, 33, AnimCodes.Hold]),
        ("bigjumpattack", [14, 4, 13, 4, 19, 6, 20, AnimCodes.Hold]),
        ("hitbig", [21, 4, 23, 4, 24, 4, 25, AnimCodes.Hold]),
    ];

    // Where her bubble sits by sheet frame; the frames of a dash put it far off the screen.
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (2, -42, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9]), (-2, -43, [10]), (-11, -49, [11]), (2, -40, [12]), (6, -49, [13]),
        (13, -49, [14]), (2, -38, [15]), (2, -46, [16]), (0, -40, [17]), (21, -36, [18]), (3, -48, [19, 20, 21, 22]),
        (3, -42, [23]), (10, -23, [24]), (11, -31, [25]), (-7, -39, [26]), (2, -32, [27, 28, 29]), (-2, -42, [30]),
        (4, -42, [31]), (8, -34, [32]), (16, -31, [33]), (-1000, -1000, [34, 35, 36]), (2, -42, [37]),
        (-7, -43, [38]), (-13, -32, [39]), (-18, -11, [40]),
    ];

    // The dash down, the dash up and the leap onto the roof: at which frame of the move she steps by how much, and the
    // sheet frame she shows then (-1 shows the "hidden" anim instead).
    static readonly (int Frame, int X, int Y, int Sheet)[] DashDownSteps =
    [
        (1, 12, 18, 17),
        (5, 33, 34, 35),
        (8, 15, 12, 17),
        (11, 22, 0, 24),
    ];
    /// <summary>
    /// The steps add up to 122 ahead and 64 up, exactly one floor (416 to 352). A changed offset
    /// must be balanced by another, or she ends beside the floor.
    /// </summary>
    static readonly (int Frame, int X, int Y, int Sheet)[] DashUpSteps =
    [
        (1, 0, 0, 12),
        (5, 18, -2, 13),
        (8, 37, -19, 34),
        (11, 12, -26, 14),
        (14, 16, -16, 13),
        (16, 18, -15, 15),
        (18, 4, 9, 16),
        (20, 17, 5, 25),
    ];
    /// <summary>
    /// The steps add up to 186 ahead and 154 up, which takes her from the wall position at y 308 to
    /// the roof at y 154.
    /// </summary>
    static readonly (int Frame, int X, int Y, int Sheet)[] RoofSteps =
    [
        (1, 32, -14, 13),
        (4, 21, -23, 14),
        (7, 39, -20, 34),
        (10, 32, -50, 14),
        (13, 22, -25, 13),
        (16, 24, -30, 15),
        (20, 8, 8, 16),
        (24, 8, 0, -1),
    ];

    readonly EnemySisters enemySisters;
    public readonly int version;
    readonly int leftWallX;
    /// <summary>
    /// Index into the controller's route tables, 1 to 9 while she plays. It names the position she
    /// is heading for, not the one she left.
    /// </summary>
    public int posNr;
    public int posType;
    /// <summary>
    /// 0 runs the route as the tables give it, 1 mirrors x. The twins start with different values.
    /// </summary>
    public int roundNr;
    readonly Easing jumpEase = new(0),
        easeX = new(0),
        easeY = new(0);
    /// <summary>
    /// Her height in the jump to the wall without the arc; DoJumpToWall adds jumpEase on top, so
    /// the arc never piles up in y.
    /// </summary>
    float locY;
    int[]? hurtArray;
    int hurtTime;
    bool lastDying;
    public bool rageMode;
    /// <summary>
    /// Set on her first arrival on the roof in rage, so that the traps are started once and later
    /// visits only start the arrows.
    /// </summary>
    bool enemyRage;
    /// <summary>
    /// DoRun allows a quick slice only while this is 2 or less; SetNextPos clears it for the next
    /// leg.
    /// </summary>
    int slices;
    public float runSpeed;
    public readonly Emoticon emoticon;
    public float emoX,
        emoY = -40;
    readonly Dictionary<int, Vector2> emoPos = [];
    /// <summary>
    /// Filled by the controller after the constructor returns, and needed before its first frame,
    /// as it steps both pools each frame.
    /// </summary>
    public ScorePool score = null!;

    /// <summary>
    /// Runs inside the controller's own constructor, when its twins and traps are not set yet. Only
    /// leftWallX may be read from it here, since a field initializer has already filled that.
    /// Health and score are given to her afterwards.
    /// </summary>
    public EnemySister(Main main, int version, int x, int y, EnemySisters controller)
    {
        enemySisters = controller;
        this.version = version;
        leftWallX = controller.leftWallX;
        SetEnemyVars(main, x, y, 0, 0, 0, specialNamedEnemy: "Sister" + version);
        SetHitSize(20, 20, 45, 0);
        emoticon = new Emoticon(main, game.hud.GetPortrait("Sisters"), 2);
        foreach (var (bubbleX, bubbleY, shown) in Bubbles)
        foreach (int frame in shown)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);
        foreach (var (name, pairs) in Anims)
            AddAnim(name, pairs);
        runSpeed = version == 1 ? 3 : 3.5f;

        string voiceAddress = $"Audio/Voices/EnemySisters/Sister{version}/";
        foreach (
            var (kind, count) in (ReadOnlySpan<(string, int)>)[("Comment", 5), ("Rage", 7), ("Attack", 5), ("Hurt", 5)]
        )
            for (int k = 1; k <= count; k++)
                snd.AddLevelClip($"Sister{version}{kind}{k}", voiceAddress + kind + k);

        // Her death adds no kill, and her own bar stays off the screen: the controller's bar shows the pool.
        killValue = 0;
        healthBarOffset = -10030;
        SetDir(-1, force: true);
        SetAnimPlayStatus("intro");
    }

    /// <summary>The move she is in: "intro", "waitplay", "run", "slice", "enemyrage" and the rest.</summary>
    internal string PlayStatus => playStatus;

    internal bool LastDying => lastDying;

    internal int HurtTime => hurtTime;

    /// <summary>
    /// Time starts below zero and DoWaitPlay lets her go once it reaches 0. The controller passes
    /// 60 and 90, so the second twin sets off 30 frames after the first.
    /// </summary>
    public void StartPlayWait(int frames)
    {
        playStatus = "waitplay";
        time = -frames;
    }

    /// <summary>
    /// Position 1 is normally where she lands from the roof. The first twin is made at x 7760
    /// facing left with the goal at 7814, so she is already past it, and DoRun goes straight on to
    /// position 2.
    /// </summary>
    public void StartPlay()
    {
        SetDir(version == 1 ? -1 : 1, force: true);
        (posNr, posType, roundNr) = (1, 1, version == 1 ? 0 : 1);
        toX = enemySisters.GetPosNrX(1, roundNr);
        toY = enemySisters.GetPosNrY(1);
        (speedX, speedY) = (0, 0);
        SetAnimPlayStatus("run");
    }

    /// <summary>
    /// Called when a move is over. It advances the route and starts the move that leads to the new
    /// position, from whatever floor she is on now.
    /// </summary>
    public void SetNextPos()
    {
        posNr++;
        // After position 9 this reads entry 10, which exists in the type table but has no
        // position. The wrap below replaces the type before toX and toY are looked up.
        posType = enemySisters.GetPosNrType(posNr);
        if (posNr > 9)
        {
            (posNr, posType) = (1, 7);
            // Flipping the round here, on the roof, makes her fall towards the mirrored position
            // 1. From the left wall she is at about 7736, and the goal is 7984 - 264 = 7720.
            roundNr = 1 - roundNr;
        }
        slices = 0;
        toX = enemySisters.GetPosNrX(posNr, roundNr);
        toY = enemySisters.GetPosNrY(posNr);
        // The quick turn only follows a landing from the drop. If she came to the lowest floor
        // another way and ran here, she takes the slower sliding turn.
        if (posType == 9 && playStatus != "falldown")
            posType = 6;
        // A dash changes her floor but not posNr, so the route's next drop can come up when she is
        // already at the bottom.
        bool onLowestFloor = y > LowestFloorY;
        switch (posType)
        {
            case 1:
                StartRun();
                break;
            case 2 when onLowestFloor:
                SetAnimPlayStatus("run");
                break;
            case 2:
                SetAnimPlayStatus("dash02enter", "jumpdown");
                PlaySound("JumpFast");
                break;
            case 4:
                // Aims 20 short of the wall, and DoJumpToWall snaps her to the exact place on
                // frame 40. From 50 away the speed is (50 - 20) / 40 = 0.75 a frame.
                speedX = (MathF.Abs(toX - x) - 20) / 40;
                speedY = (toY - y) / 40;
                SetAnimPlayStatus("jump", "jumptowall");
                jumpEase.Start(0, -40, 20, easeOut: true);
                locY = y;
                PlaySound("JumpFast");
                break;
            case 5:
                // Sets the status directly, so the wall pose stays until the first of the
                // RoofSteps shows its own sheet frame. Time must then be cleared by hand, as the
                // steps match exact frames.
                playStatus = "jumptoroof";
                time = 0;
                PlaySound("JumpFast");
                break;
            case 6:
                SetAnimPlayStatus("turn");
                speedY = 0;
                // Carries its sign already, and DoTurn adds it without dir. In the run and the
                // wall jump speedX is a plain amount that is multiplied by dir.
                speedX = dir * 2;
                break;
            case 7:
                SetAnimPlayStatus("fall");
                speedX = (toX - x) / 30;
                // Here jumpEase holds her whole height, from the roof to the floor. In the other
                // moves it is only an offset added to another height.
                jumpEase.Start(y, (int)toY, 30, easeIn: true);
                break;
            // On the lowest floor there is nowhere to drop to: she runs on to the next place. A slice or a big jump
            // that ends here must not leave her standing in a move that has finished.
            case 8 when onLowestFloor:
                if (playStatus != "run")
                    StartRun();
                break;
            case 8:
                // Lands 30 past the position, while jumpEase adds a hop of 30 up; DoFallDown
                // starts the way back down at frame 15.
                easeX.Start(x, (int)toX + dir * 30, 30, linear: true);
                easeY.Start(y, (int)toY, 30, linear: true);
                jumpEase.Start(0, -30, 15, easeOut: true);
                SetAnimPlayStatus("fall", "falldown");
                break;
            case 9:
                SetAnimPlayStatus("turn", "quickturn");
                break;
        }
    }

    void StartRun()
    {
        (speedX, speedY) = (0, 0);
        SetAnimPlayStatus("run");
    }

    public void StartRoofWait() => SetAnimPlayStatus("hidden", "roofwait");

    /// <summary>The traps let her down from the roof a second later.</summary>
    public void StartAfterTraps()
    {
        // DoEnemyRage leaves the roof at 3600, so this leaves 60 frames. In any other move time
        // belongs to that move and must not be touched.
        if (playStatus == "enemyrage")
            time = 3540;
    }

    protected override void UpdateAnim()
    {
        base.UpdateAnim();
        // A sheet frame without an entry leaves the bubble where it was.
        if (!emoPos.TryGetValue(animFrameNr, out var bubble))
            return;
        (emoX, emoY) = (bubble.X, bubble.Y);
        emoticon.SetPos(emoX, emoY);
    }

    public override void Kill()
    {
        emoticon.Kill();
        base.Kill();
    }

    protected override void DoPlay()
    {
        // Counts down before the move runs, so a given value, such as the 50 that DoRun tests for,
        // is seen by one frame only.
        if (hurtTime > 0)
            hurtTime--;
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "jumpdown":
                DoJumpDown();
                break;
            case "falldown":
                DoFallDown();
                break;
            case "quickturn":
                DoQuickTurn();
                break;
            case "bigjumpattack":
                DoBigJumpAttack();
                break;
            case "dashup":
                DoDashUp();
                break;
            case "dashdown":
                DoDashDown();
                break;
            case "turn":
                DoTurn();
                break;
            case "jumptowall":
                DoJumpToWall();
                break;
            case "jumptoroof":
                DoJumpToRoof();
                break;
            case "roofwait":
                DoRoofWait();
                break;
            case "fall":
                DoFall();
                break;
            case "slice":
                DoSlice();
                break;
            case "jumpattack":
                DoJumpAttack();
                break;
            case "quickslice":
                DoQuickSlice();
                break;
            case "enemyrage":
                DoEnemyRage();
                break;
            case "waitplay":
                DoWaitPlay();
                break;
        }
    }

    void DoWaitPlay()
    {
        if (time >= 0)
            StartPlay();
    }

    void DoRoofWait()
    {
        if (time > 60)
            SetNextPos();
    }

    /// <summary>
    /// Measures along the way she faces, so a hunter behind her gives a negative distance.
    /// Ahead(20) &amp;&amp; !Ahead(80) means more than 20 and at most 80 in front.
    /// </summary>
    bool Ahead(float byMore) => dir == 1 ? player.locX - x > byMore : x - player.locX > byMore;

    /// <summary>
    /// The checks run in order of priority and each one that starts a move returns. Reaching the
    /// goal comes last, so an attack begun on that frame puts off SetNextPos.
    /// </summary>
    void DoRun()
    {
        float d = player.locX - x;
        if (time % 20 == 1)
            snd.PlayEnemyStep(x - game.GetPlayerCenterX(), y - game.GetPlayerCenterY());
        if (time == 20)
            enemySisters.SayComment(version, forced: false);
        // Builds up from 0 in about 15 to 18 frames and can end up to 0.2 above runSpeed, as the
        // test comes before the addition.
        if (speedX < runSpeed)
            speedX += 0.2f;
        SetPos(x + speedX * dir, y);

        bool behind = (dir == 1 && player.locX < x) || (dir == -1 && player.locX > x);
        // Hit from behind, she dashes on to another floor. The 100 left to run leaves room for
        // most of the dash, which covers 122 going up and about 90 going down.
        if (behind && (hurtArray is not null || hurtTime == 50) && MathF.Abs(toX - x) > 100)
        {
            // From 416 she goes up to 352; from 288 or 352 she goes down one floor.
            playStatus = y > 370 ? "dashup" : "dashdown";
            time = 0;
            PlaySound("JumpFast");
            return;
        }
        // Floors are 64 apart, so a height difference under 50 keeps the slices to hunters on
        // about her own level.
        if (time >= 3 && MathF.Abs(player.locY - y) < 50 && hurtTime == 0)
        {
            if (MathF.Abs(d) < 180 && MathF.Abs(toX - x) > 210 && Ahead(20))
            {
                SetAnimPlayStatus("slice");
                return;
            }
            if (MathF.Abs(d) < 50 && slices <= 2 && Ahead(0) && player.InPlay(noHurtOnly: true, includeDash: true))
            {
                SetAnimPlayStatus("quickslice");
                return;
            }
        }
        if (time >= 41 && TryBigJumpAttack())
            return;
        // The leap carries her 70 ahead, so it needs more than that left before the goal.
        if (hurtTime == 0 && MathF.Abs(toX - x) > 70 && Ahead(20) && !Ahead(80))
        {
            // The hunter must stand exactly one floor away, and not on the 288 floor: from 352 she
            // can leap down to 416 but not up to 288.
            bool floorAway = player.locY > 288 && MathF.Abs(y - player.locY) == 64;
            if (floorAway || y == player.locY)
            {
                easeY.Start(y, (int)player.locY, 36, linear: true);
                easeX.Start(x, (int)x + dir * 70, 36, linear: true);
                jumpEase.Start(0, -30, 18, easeOut: true);
                SetAnimPlayStatus("jumpattack");
                return;
            }
        }
        if ((dir == -1 && x <= toX) || (dir == 1 && x >= toX))
            SetNextPos();
    }

    /// <summary>A hunter on a part of the arena that her run does not pass gets a leap from above.</summary>
    bool TryBigJumpAttack()
    {
        int w = leftWallX;
        // Position 5 is the long run along the middle floor and 7 the one back along the lowest.
        // The round tells which way she is running, and the offsets from the wall are roughly
        // mirrored for it.
        if (posNr == 5)
        {
            if (roundNr == 0 && x < w + 330 && AnyPlayerAtRange(w + 370, w + 480, 100, 360))
                return StartBigJumpAttack(410, (int)y);
            if (roundNr == 1 && x > w + 120 && AnyPlayerAtRange(w - 10, w + 70, 100, 360))
                return StartBigJumpAttack(30, (int)y);
            // Aims 64 higher than she is, which is the floor above the middle one.
            if (roundNr == 0 && x < w + 200 && AnyPlayerAtRange(w + 255, w + 310, 0, 295))
                return StartBigJumpAttack(280, (int)y - 64);
            if (roundNr == 1 && x > w + 250 && AnyPlayerAtRange(w + 140, w + 200, 0, 295))
                return StartBigJumpAttack(170, (int)y - 64);
        }
        else if (posNr == 7)
        {
            if (roundNr == 1 && x < w + 330 && AnyPlayerAtRange(w + 370, w + 480, 360, 500))
                return StartBigJumpAttack(410, (int)y);
            if (roundNr == 0 && x > w + 120 && AnyPlayerAtRange(w - 10, w + 70, 360, 500))
                return StartBigJumpAttack(30, (int)y);
        }
        return false;
    }

    /// <summary>Steps through a move given as frames with offsets; true on a step's frame.</summary>
    bool Step((int Frame, int X, int Y, int Sheet)[] steps)
    {
        foreach (var (frame, stepX, stepY, sheet) in steps)
        {
            // Matches the exact frame, so each offset is applied once; a skipped frame would lose
            // its offset and leave her off the floor.
            if (time != frame)
                continue;
            SetPos(x + stepX * dir, y + stepY);
            if (sheet >= 0)
                SetAnimFrame(sheet, AnimCodes.Hold);
            return true;
        }
        return false;
    }

    void DoDashDown()
    {
        Step(DashDownSteps);
        if (time == 11)
            speedX = 2;
        if (time >= 12)
        {
            // Slides out of the dash: 2 shrinking by a fifth each frame adds nearly 8 in all by
            // frame 26.
            speedX *= 0.8f;
            SetPos(x + speedX * dir, y);
        }
        if (time == 26)
            QuickSliceOr(() => SetAnimPlayStatus("run"));
    }

    /// <summary>Lands from a dash or a fall into a quick slice when a hunter stands right ahead, or goes on.</summary>
    void QuickSliceOr(Action otherwise)
    {
        if (hurtTime == 0 && CloseAttack(50, 30, -15, dir * 20) && Ahead(0) && player.InPlay(true, true))
            SetAnimPlayStatus("quickslice");
        else
            otherwise();
    }

    // The jump down runs the dash down's steps and ends with it, at frame 26.
    void DoJumpDown() => DoDashDown();

    void DoDashUp()
    {
        Step(DashUpSteps);
        if (time == 30)
            SetAnimPlayStatus("run");
    }

    void DoTurn()
    {
        speedX *= 0.8f;
        SetPos(x + speedX, y);
        // The slide lasts 11 frames and covers about 7 before she faces the other way.
        if (time < 11)
            return;
        SetDir(-dir);
        SetAnimPlayStatus("run");
        (speedX, speedY) = (0, 0);
    }

    void DoQuickTurn()
    {
        if (time < 6)
            return;
        SetDir(-dir);
        SetAnimPlayStatus("run");
        (speedX, speedY) = (0, 0);
    }

    void DoFall()
    {
        SetPos(x + speedX, jumpEase.FrameEvent());
        if (time == 30)
        {
            SetAnim("landing");
            game.AddLandEffect2(x, y, dir);
            PlaySound("BountyLanding");
        }
        if (time >= 31)
            speedX *= 0.8f;
        if (time >= 40)
            QuickSliceOr(SetNextPos);
    }

    void DoFallDown()
    {
        // Must come before the eases are read, so the falling half of the hop takes over from -30
        // on this same frame.
        if (time == 15)
            jumpEase.Start(-30, 0, 15, easeIn: true);
        SetPos(easeX.FrameEvent(), easeY.FrameEvent() + jumpEase.FrameEvent());
        if (time == 30)
        {
            SetAnim("landing");
            PlaySound("BountyLanding");
        }
        if (time >= 40)
            SetNextPos();
    }

    void DoJumpToWall()
    {
        if (time == 20)
            jumpEase.Start(-40, 0, 20, easeIn: true);
        if (time < 40)
        {
            locY += speedY;
            SetPos(x + speedX * dir, locY + jumpEase.FrameEvent());
        }
        else if (time == 40)
        {
            // Puts her on the exact wall position, because RoofSteps are relative and would carry
            // any error up to the roof. She then faces away from the wall, which sends those steps
            // into the arena.
            SetPos(toX, toY);
            SetAnim("walljump");
            SetDir(-dir);
        }
        else if (time == 50)
        {
            SetNextPos();
            PlaySound("JumpFast");
        }
    }

    void DoJumpToRoof()
    {
        // Only the last step, at frame 24, ends the climb; on the earlier ones she has just been
        // moved.
        if (!Step(RoofSteps) || time != 24)
            return;
        if (!rageMode)
        {
            StartRoofWait();
            return;
        }
        SetAnimPlayStatus("hidden", "enemyrage");
        if (!enemyRage)
        {
            enemyRage = true;
            enemySisters.StartTraps(this);
            enemySisters.SayComment(version, forced: true);
        }
        else
        {
            enemySisters.traps.StartArrows();
        }
    }

    void DoEnemyRage()
    {
        if (time == 1)
            game.SetBountyHurt("bounty", 0.5f);
        if (time % 400 == 1)
            enemySisters.SayComment(version, forced: false);
        // The longest she stays up, unless StartAfterTraps moves time forward. SetNextPos then
        // wraps the route and she falls as after a normal roof wait.
        if (time >= 3600)
            SetNextPos();
    }

    void PlaySound(string clip) => snd.PlayLevelGameSound(clip, x - game.GetPlayerCenterX(), 1);
}
