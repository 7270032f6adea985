/*
 * Sets up the boss with his ropes and barrels, and each frame steps them and then his own state.
 * In play, DoPlay deals with shots first and then sends playStatus to one of two switches,
 * depending on inCage: one for a hunter in the ring, one for hunters outside. Falling health
 * changes him twice, through stageNr for the barrels and moveNr for the list of ring moves.
 * Whatever the constructor and AddStartWall put into the level is taken out again by Kill.
 */
namespace Gritlock;

/// <summary>
/// The third bounty, a wrestler in a fenced ring. Inside it he runs the ropes, rolls, leaps off the fence and
/// clotheslines; while the hunters stay out of it he bangs his shield and throws barrels over the fence.
/// </summary>
public sealed partial class EnemyBob : Enemy2
{
    // The ring: a hunter between these counts as inside it.
    const float RingLeft = 2910;
    const float RingRight = 3104;
    const float RingFloor = 896;

    /// <summary>A hunter below this stands on the ring's floor.</summary>
    const float OnRingFloor = 880;

    /// <summary>
    /// Where his leaps end. Smaller heights are higher, so the fence top is 46 above the ring
    /// floor.
    /// </summary>
    const float FenceTop = 850;
    const float FenceLeft = 2918;
    const float FenceRight = 3102;
    const float RopeLeft = 2922;
    const float RopeRight = 3096;

    /// <summary>The middle of the ring, from which the clothesline throws harder the farther a hunter stands.</summary>
    const float RingCentre = 3008;

    /// <summary>
    /// Indexes into frames for the rope sprite, from straight to fully stretched.
    /// </summary>
    const int RopeRest = 36;
    const int RopeBent = 37;
    const int RopeStretched = 38;
    const int SwooshFrame = 26;

    /// <summary>
    /// Kept in one place because Kill must remove the very area that AddStartWall added.
    /// </summary>
    static readonly Rect FarWall = new(3296, 736, 64, 256);

    /// <summary>Rolling, he is a ball: the bubble goes out of sight.</summary>
    static readonly Vector2 OutOfSight = new(-1000, -1000);

    // The moves in the ring, the second list once he is badly hurt.
    static readonly string[][] MoveOrder =
    [
        [
            "runtorope",
            "roll",
            "runtostand",
            "runtofence",
            "runtorope",
            "roll",
            "roll",
            "roll",
            "runtofence",
            "runtofence",
        ],
        [
            "runtostand",
            "throw",
            "runtofence",
            "swoosh",
            "runtostand",
            "throw",
            "runtofence",
            "runtostand",
            "throw",
            "runtofence",
            "swoosh",
            "swoosh",
            "runtostand",
            "throw",
            "runtofence",
        ],
    ];

    /// <summary>
    /// Drawn at the right-hand side, so the moves change its sprite only when he faces right.
    /// </summary>
    readonly SpriteObject rope;

    /// <summary>Whether his target stands inside the ring.</summary>
    internal bool inCage;
    /// <summary>
    /// Which list of MoveOrder he follows. It goes from 0 to 1 when he starts a run with less than
    /// 40% of his health, and does not go back.
    /// </summary>
    int moveNr;
    /// <summary>
    /// His place in that list, kept while he fights outside the ring. It must stay a valid index,
    /// as NextMove reads it without a check when not advancing.
    /// </summary>
    int moveOrderNr;
    /// <summary>
    /// Becomes 2 below 60% of his health, which brings in the last two barrels and up to three
    /// throws in a row.
    /// </summary>
    int stageNr = 1;
    /// <summary>
    /// In clock seconds, unlike the frame counts in time and exitCageTime.
    /// </summary>
    float talkTime;
    int talkNr;

    /// <summary>The next leap off the fence lands him on the ropes, for a clothesline.</summary>
    bool fenceToRope;
    bool doRope;
    int ropeTime;
    /// <summary>
    /// Minus infinity lets each hunter's first bounce pass the one-second wait.
    /// </summary>
    float lastFenceBounce1 = float.NegativeInfinity,
        lastFenceBounce2 = float.NegativeInfinity;

    public EnemyBob(Main main)
    {
        SetEnemyVars(main, 3055, (int)RingFloor, "EnemyBob", hurtCount: 3);
        SetHurtControl(113);
        SetIntroMoveIn(-30, -30);
        SetEmoticonVars(0, -54);
        LoadDrawnTables("EnemyBob");
        // Applies to the frames that show him as a ball.
        for (int frame = 46; frame <= 53; frame++)
            emoPos[frame] = OutOfSight;
        AddClips();

        SetArena();
        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetLayer(Layers.Enemies1);
        SetHitSize(10, 10, 40, 0);
        status = "waitEntrance";

        rope = new SpriteObject(main, "rope", frames[RopeRest], 3088, RingFloor, layer: Layers.Level, order: 10);
        barrels = new SpriteObject[BarrelCount];
        for (int i = 0; i < BarrelCount; i++)
        {
            // The barrels are made once, hidden, and used in turn. The version picks their
            // sprites, 30 and 31 for a plain one, 32 and 33 for the burning one, and also decides
            // the fire and the bounce.
            barrels[i] = new SpriteObject(main, "barrel", null, layer: Layers.Enemies2, scaleX: -1, active: false)
            {
                version = i == FireBarrel ? 1 : 0,
                status = "idle",
            };
        }
        currentBarrel = barrels[0];

        // The count outlives this object, so it is set only when still 0. Starting at 1 makes the
        // first hint wait 600 * 1 + 600 = 1200 frames, the next 1800.
        if (game.GetLevelPersistentInt(HintCounter) == 0)
            game.SetLevelPersistentInt(HintCounter, 1);
        moveBobIndex = game.GetLevelPersistentInt(HintCounter);
    }

    public override bool FrameEvent()
    {
        StartStep();
        // Stepped before his own move, so a barrel let go in this frame starts flying in the next.
        DoBarrels();
        if (doRope)
            DoRope();

        // He can be shot only in play, where his own shot check runs.
        StepStatus();
        return base.FrameEvent();
    }

    protected override void DoIntro()
    {
        base.DoIntro();
        // Passes only at time 0 of this part of the intro, so the hunters are placed once.
        if (status != "intro" || introStatus != "bountyFound" || time != 0)
            return;

        // The hunters are let in through the gate, a step into the arena, and there wait for the bell.
        if (game.playerOnA)
            WalkIn(game.player, 2790);
        if (game.playerOnB)
            WalkIn(game.playerB, 2780);
        // Holds until DoStartPlay calls it with true for both.
        game.SetMoveOK(false, true);
    }

    void WalkIn(Player hunter, float atX)
    {
        hunter.MovePausedPlayerToPoint(atX, playerStartY, playerStartDir);
        hunter.UnPause();
        hunter.GoPlayer(1, 0, 0, 0, 0);
    }

    protected override void AddStartWall()
    {
        base.AddStartWall();
        game.AddHiddenAreaX(FarWall);
    }

    protected override void DoStartPlay()
    {
        if (time != 1)
            return;
        // The wait for the first hint is counted from the start of the fight, although no one has
        // left the ring yet.
        exitCageTime = game.gameTime;
        game.SetMoveOK(true, true);
        // Keeps him from commenting during the first five seconds.
        talkTime = main.Runtime.Clock.Seconds;
        status = PLAY;
        StartWaitPlayer();
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        // Shots come before moves, so once he is killed no further move or hint runs in this
        // frame.
        if (CheckShot() && health < 1)
        {
            time--;
            return;
        }

        // A status missing from the chosen switch is simply not stepped. Code that changes inCage
        // must therefore also start a move that the other switch knows; "throw", "break" and
        // "waitplayer" are in both.
        if (!inCage)
        {
            switch (playStatus)
            {
                case "idle":
                    DoIdle();
                    break;
                case "walk":
                    DoWalk();
                    break;
                case "bangshield":
                    DoBangShield();
                    break;
                case "throw":
                    DoThrow();
                    break;
                case "break":
                    DoBreak();
                    break;
                case "waitplayer":
                    DoWaitPlayer();
                    break;
            }
            // Hints are given only while he is being fought from outside.
            DoHint();
        }
        else
        {
            DoRingMove();
        }
        base.DoPlay();
    }

    void DoRingMove()
    {
        switch (playStatus)
        {
            case "roll":
                DoRoll();
                break;
            case "rope":
                DoToRope();
                break;
            case "break":
                DoBreak();
                break;
            case "cover" or "stand":
                DoStand();
                break;
            case "getup":
                DoGetUp();
                break;
            case "throw":
                DoThrow();
                break;
            case "swoosh":
                DoSwoosh();
                break;
            case "toroll":
                DoToRoll();
                break;
            case "tofence":
                DoJumpToFence();
                break;
            case "fencejump":
                DoFenceJump();
                break;
            case "runtorope":
                DoRunToRope();
                break;
            case "waitplayer":
                DoWaitPlayer();
                break;
            case "runtostand":
                DoRunToStand();
                break;
            case "runtofence":
                DoRunToFence();
                break;
            case "fencetorope":
                DoFenceToRope();
                break;
            case "swooshattack":
                DoSwooshAttack();
                break;
        }
    }

    /// <summary>His shield stops bullets from the front while it is up; from behind, and otherwise, they hit.</summary>
    public override bool CheckShot()
    {
        bool shieldUp = playStatus == "cover";
        // Only a look, with kill false: the bullet stays in play for BlockBullet or NextShot to
        // deal with.
        var found = game.CheckGotShot(Shot.FromPlayers, x - 10, x + 10, y - 45, y, kill: false);
        // A bullet flying against the way he faces comes from the front. One flying the same way
        // comes from behind and goes on to the hits below.
        if (found is not null && shieldUp && found[Shot.Dir] != dir)
            return BlockBullet();
        if (found is null && shieldUp)
            return BlockBullet();
        if (found is null)
            return false;

        bool hit = false;
        // Takes every bullet that reaches him in this frame but stops when his health is gone. The
        // kill details are set before the hurt, so they already name the shot that fells him.
        while (health > 0 && NextShot() is { } bullet)
        {
            var shot = new ShotHit(bullet);
            killSource = (Hurt.Source)shot.Owner;
            killType = "bullet";
            killWeapon = shot.Weapon;
            DoHurtShot(bullet);
            hit = true;
        }
        return hit;
    }

    /// <summary>
    /// Uses his current collider rather than the fixed box of the first look, so a shot seen there
    /// can still miss him.
    /// </summary>
    int[]? NextShot()
    {
        var box = bulletCollider;
        return game.CheckGotShot(
            Shot.FromPlayers,
            x - box.hitLeft,
            x + box.hitRight,
            y - yOffset - box.hitTop,
            y - yOffset + box.hitBottom
        );
    }

    bool BlockBullet()
    {
        if (game.CheckGotShot(Shot.FromPlayers, x - 10, x + 10, y - 30, y) is not { } bullet)
            return false;
        var shot = new ShotHit(bullet);
        // The spark shows 8 to 18 in front of him, and never lower than 14 above his feet.
        float sparkX = x + (8 + Random.Range(0f, 10f)) * dir;
        game.effects.AddRichochet(sparkX, MathF.Min(y - 14, shot.Y), shot.Dir);
        snd.PlayRicochet(SoundX);
        SetAnim("hitshield", restart: true);
        float pushed = x + 2 * shot.Dir;
        // Each blocked bullet shoves him 2 along its flight, but not out of this stretch; a shove
        // that would do so is dropped whole.
        if (pushed is >= 2920 and <= 3070)
            x = pushed;
        return true;
    }

    protected override void ReactFromHurt(string kind, int damage)
    {
        // Checked after each hurt, but stageNr is raised only once.
        if (stageNr == 1 && health < startHealth * 0.6f)
            stageNr = 2;
    }

    public override void Kill()
    {
        base.Kill();
        game.RemoveHiddenAreaX(FarWall);
        rope.Kill();
        KillBarrels();
    }

    void AddClips()
    {
        snd.AddLevelClip("Enemy100Shield", "Audio/Enemies/Enemies/Enemy100Shield");
        // The counts must match the numbers asked for elsewhere: 13 in StartComment, 10 in
        // DoThrow, and those passed to Shout. A higher number there would name a clip not loaded
        // here.
        AddVoiceLines("Comment", 13);
        AddVoiceLines("Attack", 2);
        AddVoiceLines("Jump", 5);
        AddVoiceLines("Throw", 10);
        foreach (
            string clip in (string[])
                [
                    "WrestlingFence1",
                    "WrestlingFence2",
                    "WrestlingRopes1",
                    "WrestlingRopes2",
                    "WrestlingRopes3",
                    "WrestlingLand",
                    "WrestlingRoll",
                    "BarrelBounce",
                ]
        )
            snd.AddLevelClip(clip, voiceAddress + clip);
    }

    void AddVoiceLines(string line, int count)
    {
        // Numbered from 1. The clip's name carries enemyVersion but its path does not.
        for (int n = 1; n <= count; n++)
            snd.AddLevelClip($"{line}{n}{enemyVersion}", $"{voiceAddress}{line}{n}");
    }

    /// <summary>
    /// Having no voice yet counts as silent.
    /// </summary>
    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>One of his numbered shouts, unless he is already talking.</summary>
    void Shout(string line, int count, bool showBubble = false)
    {
        // The upper bound is left out of the draw, so a count of 5 gives 1 to 5.
        if (!VoiceIsPlaying)
            PlayVoice($"{line}{Random.Range(1, count + 1)}{enemyVersion}", showBubble);
    }
}
