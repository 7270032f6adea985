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

    const float FenceTop = 850;
    const float FenceLeft = 2918;
    const float FenceRight = 3102;
    const float RopeLeft = 2922;
    const float RopeRight = 3096;

    /// <summary>The middle of the ring, from which the clothesline throws harder the farther a hunter stands.</summary>
    const float RingCentre = 3008;

    const int RopeRest = 36;
    const int RopeBent = 37;
    const int RopeStretched = 38;
    const int SwooshFrame = 26;

    static readonly Rect FarWall = new(3296, 736, 64, 256);

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [20,18, 21,10, 22,18, 21,10],
        ["idle"] = [0,15, 20,10, 21,10, 22,20],
        ["run"] = [7,6, 8,7, 35,6, 27,6, 28,7, 29,6],
        ["walk"] = [2,10, 1,10, 0,20],
        ["rope"] = [5,8, 39,6, 40,6, 41,6, 42,6, 43,6, 44,1000],
        ["rollstart"] = [45,1000],
        ["roll"] = [46,2, 47,2, 48,2, 49,2, 50,2, 51,2, 53,2],
        ["break"] = [2,8, 6,1000],
        ["jump"] = [39,7, 5,12, 55,1000],
        ["tofence"] = [56,10, 57,10, 56,1000],
        ["fencejump"] = [40,18, 58,10, 59,1000],
        ["fencetorope"] = [40,30, 41,1000],
        ["ropefromfence"] = [42,6, 43,6, 44,1000],
        ["fenceland"] = [60,5, 61,1000],
        ["fencebounce"] = [59,1000],
        ["getup"] = [62,8, 63,8, 64,8, 17,8, 900,1000],
        ["swoosh"] = [9,6, 34,1000],
        ["swooshattack"] = [18,4, 19,1000],
        ["attackfromrun"] = [14,4, 17,4, 9,4, 18,4, 19,1000],
        ["bangshield"] = [24,5, 23,6, 25,12, 24,5, 21,1000],
        ["startcover"] = [14,5, 16,1000],
        ["hitshield"] = [15,3, 16,1000],
        ["throw"] = [18,6, 3,12, 4,6, 5,12, 18,6, 0,1000],
        ["dying"] = [10,125, 11,10, 12,10, 13,1000],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (0, 0, -50), (1, 3, -49), (2, 3, -49), (3, 2, -52), (4, 9, -49), (5, -1, -55), (6, 0, -50), (7, 4, -53),
        (8, 5, -53), (9, -10, -43), (10, 5, -56), (11, 24, -34), (12, 19, -27), (13, 25, -10), (14, 0, -45),
        (15, 0, -38), (16, 1, -39), (17, 0, -42), (18, 5, -56), (19, 1, -55), (20, -1, -50), (21, 0, -50),
        (22, 2, -49), (23, 0, -50), (24, 0, -49), (25, 0, -48), (27, 4, -50), (28, 4, -52), (29, 4, -53),
        (34, 19, -33), (35, 3, -52), (39, 4, -54), (40, 12, -50), (41, 12, -48), (42, 6, -50), (43, 8, -52),
        (44, 10, -50), (45, 21, -35), (54, 8, -53), (55, -2, -53), (56, -4, -54), (57, -4, -53), (58, 16, -43),
        (59, 17, -23), (60, 20, -18), (61, 20, -17), (62, 20, -23), (63, 17, -33), (64, 8, -38),
    ];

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

    readonly SpriteObject rope;

    /// <summary>Whether his target stands inside the ring.</summary>
    internal bool inCage;
    int moveNr;
    int moveOrderNr;
    int stageNr = 1;
    float talkTime;
    int talkNr;

    /// <summary>The next leap off the fence lands him on the ropes, for a clothesline.</summary>
    bool fenceToRope;
    bool doRope;
    int ropeTime;
    float lastFenceBounce1 = float.NegativeInfinity,
        lastFenceBounce2 = float.NegativeInfinity;

    public EnemyBob(Main main)
    {
        SetEnemyVars(main, 3055, (int)RingFloor, "EnemyBob", hurtCount: 3);
        SetHurtControl(113);
        SetIntroMoveIn(-30, -30);
        SetEmoticonVars(0, -54);
        foreach (var (frame, bubbleX, bubbleY) in Bubbles)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);
        for (int frame = 46; frame <= 53; frame++)
            emoPos[frame] = OutOfSight;
        foreach (var (name, table) in Anims)
            anims[name] = table;
        AddClips();

        SetPlayerStartPos(2784, 912, 1);
        SetHiddenRect(2704, 688, 64, 300);
        SetEntranceRect(2688, 736, 1000, 256);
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
            barrels[i] = new SpriteObject(main, "barrel", null, layer: Layers.Enemies2, scaleX: -1, active: false)
            {
                version = i == FireBarrel ? 1 : 0,
                status = "idle",
            };
        }
        currentBarrel = barrels[0];

        if (game.GetLevelPersistentInt(HintCounter) == 0)
            game.SetLevelPersistentInt(HintCounter, 1);
        moveBobIndex = game.GetLevelPersistentInt(HintCounter);
    }

    public override bool FrameEvent()
    {
        StartStep();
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
        if (status != "intro" || introStatus != "bountyFound" || time != 0)
            return;

        // The hunters are let in through the gate, a step into the arena, and there wait for the bell.
        if (game.playerOnA)
            WalkIn(game.player, 2790);
        if (game.playerOnB)
            WalkIn(game.playerB, 2780);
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
        exitCageTime = game.gameTime;
        game.SetMoveOK(true, true);
        talkTime = main.Runtime.Clock.Seconds;
        status = PLAY;
        StartWaitPlayer();
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        if (CheckShot() && health < 1)
        {
            time--;
            return;
        }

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
        var found = game.CheckGotShot(Shot.FromPlayers, x - 10, x + 10, y - 45, y, kill: false);
        if (found is not null && shieldUp && found[Shot.Dir] != dir)
            return BlockBullet();
        if (found is null && shieldUp)
            return BlockBullet();
        if (found is null)
            return false;

        bool hit = false;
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
        float sparkX = x + (8 + Random.Range(0f, 10f)) * dir;
        game.effects.AddRichochet(sparkX, MathF.Min(y - 14, shot.Y), shot.Dir);
        snd.PlayRicochet(SoundX);
        SetAnim("hitshield", restart: true);
        float pushed = x + 2 * shot.Dir;
        if (pushed is >= 2920 and <= 3070)
            x = pushed;
        return true;
    }

    protected override void ReactFromHurt(string kind, int damage)
    {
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
        for (int n = 1; n <= count; n++)
            snd.AddLevelClip($"{line}{n}{enemyVersion}", $"{voiceAddress}{line}{n}");
    }

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>One of his numbered shouts, unless he is already talking.</summary>
    void Shout(string line, int count, bool showBubble = false)
    {
        if (!VoiceIsPlaying)
            PlayVoice($"{line}{Random.Range(1, count + 1)}{enemyVersion}", showBubble);
    }
}
