/*
 * Builds the last boss and his arena, then runs him on two levels of state: status picks waiting,
 * intro, play or dying, and in play playStatus picks the move. A frame steps the hurt control and
 * the scene, then the state, then the camera, which so follows where he stands now. Damage comes
 * in through DoGetHurt and ReactToShot, which turn it away on the same states. DoGetHurt stops a
 * hit at 65% and at 30% of his health and sets stageNr to 1 or 3, which sends him off through
 * StartPort. Kill gives back what the fight took and restores the sky and the player centre.
 */
namespace Gritlock;

/// <summary>
/// The Zuviro himself, the last fight of the game, out of his wrecked mech on a handful of rocks that fall through the
/// sky. He leaps, dashes and teleports between eight points on the rocks with his sword, parries bullets while he
/// stands, and at two thirds and at a third of his health vanishes and sends stones up through the rocks.
/// </summary>
public sealed partial class ZuviroEndFight : Enemy2
{
    public const string Version = "EnemyZuviroEndFight";
    const string Sheet = "LevelObjects/Anims/level_4-5b";
    const string EndingSheet = "LevelObjects/Anims/Ending";
    const string Sounds = "Audio/Enemies/ZuviroEndFight/";
    const int StoneCount = 16;
    const int CommentCount = 14;
    const int YellCount = 4;
    const float CommentSeconds = 8;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["idle"] = [0,10, 1,10, 2,10, 3,10],
        ["idlespin"] = [6,5, 7,5, 8,5],
        ["guard"] = [6,2, 7,2, 8,2],
        ["land"] = [12,1000],
        ["smash"] = [18,6, 19,1000],
        ["jumpup"] = [16,1000],
        ["jumpdown"] = [17,1000],
        ["attack1"] = [25,14, 26,22, 910,1000],
        ["dying"] = [0,1000],
        ["mechintro"] = [39,30, 40,1000],
        ["mechland"] = [19,30, 20,10, 12,10, 910,1000],
        ["airattack"] = [11,10, 27,5, 28,5, 17,1000],
        ["attack3aim"] = [4,3, 5,3],
        ["attack3"] = [21,5, 22,5, 23,10, 22,5, 21,5, 24,20, 12,10, 910,1000],
        ["fall"] = [48,1000],
        ["stuckfall"] = [47,1000],
        ["diefall"] = [47,10, 48,60, 49,6, 50,6, 51,6, 52,6, 53,6, 54,6, 55,5, 56,5, 57,1000],
        ["hang"] = [41,10, 42,10, 43,60, 44,10, 45,10, 46,30, 44,10, 45,10, 46,70],
        ["portaway"] = [17,5, 30,10, 31,5, 32,5, 33,5, 34,5, 23,1000],
        ["portback"] = [34,5, 33,15, 15,3, 29,7, 16,10, 18,6, 19,60, 20,10, 12,10, 910,1000],
        ["h_downcharge"] = [63,3, 64,3],
        ["h_down"] = [65,5, 66,5, 67,5, 66,5, 65,5, 68,15, 24,5, 900,1000],
        ["h_upcharge"] = [12,3, 38,3],
        ["h_up"] = [69,5, 70,5, 71,5, 70,5, 69,5, 72,15, 72,5, 900,1000],
        ["h_straightcharge"] = [4,5],
        ["h_straight"] = [21,5, 22,5, 23,10, 22,5, 21,5, 24,15, 12,5, 900,1000],
        ["h_turn"] = [6,1000],
    };

    // Where the bubble sits over his frames: (x, y, frames). Frames not named keep the place before.
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (0, -54, [0, 1, 2, 3]), (-5, -49, [4]), (-5, -50, [5]), (-5, -51, [6, 7, 8]), (4, -62, [11]), (-3, -49, [12]),
        (5, -61, [13, 14]), (11, -62, [16]), (2, -56, [17]), (5, -47, [18]), (16, -27, [19]), (12, -34, [20]),
        (-17, -41, [21, 22]), (3, -43, [24]), (-1, -48, [25]), (13, -47, [26]), (1, -50, [27]), (9, -53, [28]),
        (11, -57, [29]), (-2, -39, [30, 31, 32, 33, 34, 35]), (-3, -47, [38]), (-6, -36, [39]), (8, -39, [40]),
        (-2, -64, [41, 42, 43, 44, 45, 46, 47]), (-2, -61, [48]), (0, -58, [49]), (0, -54, [50]), (-2, -50, [51]),
        (-5, -45, [52]), (-11, -34, [53]), (-12, -23, [54]), (-14, -12, [55]), (-12, -11, [56]), (-8, -6, [57]),
        (-8, -51, [63, 64]), (11, -31, [65, 66]), (-1000, -1000, [67]), (11, -43, [68]), (8, -49, [69, 70]),
        (-1000, -1000, [71]), (2, -47, [72]),
    ];

    /// <summary>The eight points that he moves between; 1, 7 and 5 lie on the floating platforms.</summary>
    static readonly Vector2[] Positions =
    [
        new(360, 272),
        new(232, 320),
        new(360, 384),
        new(496, 336),
        new(632, 288),
        new(760, 336),
        new(632, 384),
        new(496, 448),
    ];

    ZuviroEndFightSystem? system;
    public ZuviroEndFightBlocks? blocks;
    DynamicPlatform? platform1,
        platform2,
        platform3;
    readonly List<ZuviroStone> stones = [];
    int stoneNr = -1;
    public Sprite[] sprites = [];
    readonly Sprite?[] smokeEffect;

    int pathNr;
    int pathDir = 1;
    bool justSwooshed;
    int moveTime;

    // During a jump toX is where he lands and toY where he took off; in a dash or a charge toX is the point he goes to.
    readonly Easing jumpEase = new();
    const float JumpHeight = -50;
    float jumpLength = 50;
    int airAttackTime;

    /// <summary>
    /// 0 until his health reaches 65%, where DoGetHurt makes it 1. The 30% mark is tested only at 2
    /// and makes it 3; at 1 and 3 a hit that counts leads to StartPort.
    /// </summary>
    public int stageNr;
    int lastAttack3;
    int lastTeleport;
    string swooshVer = "straight";
    readonly SpriteObject swoosh;
    int swooshTime;

    /// <summary>
    /// Clock time of the last comment, or of the start of play before the first one.
    /// </summary>
    float commentTime;
    int commentNr;
    int yellNr;

    Channel? windSource;
    bool windOn;
    Channel? twirlSource;
    bool twirlOn;

    public ZuviroEndFight(Main main, ZuviroEndFightSystem system)
    {
        this.system = system;
        SetHurtControl(160);
        SetEnemyVars(main, 340, 272, Version, isBoss: true, hurtCount: 4, armorPercent: 0, healthbarY: 60);
        tellEnemiesMyHealth = false;

        gfx.GetLevelGfx(EndingSheet);
        // SheetFrame reads this array, so it has to be loaded before the wreck, the clouds and the
        // stones ask for their pictures.
        sprites = gfx.GetLevelGfx(Sheet);
        SetArena();
        AddClips();
        SetEmoticonVars(0, -70);

        // The snow and the sparks stream up past the falling rocks.
        var flying = game.flyingObjects;
        flying.SetWind(0, -40);
        flying.ClearHiddenAreas();
        flying.SetScale(1, 2);

        AddAnims(Anims);
        AddBubbles(Bubbles);
        SetAnim("idle");
        SetDir(-1, force: true);
        enemy.SetPos(x, y);
        enemy.SetLayer(Layers.Enemies2);
        enemy.SetActive(true);

        (status, playStatus, time) = ("waitintro", "start", 0);
        game.objectMoveCam = true;

        // Needs his x and y from SetEnemyVars, as the intro camera is aimed at him.
        SetUpScene();
        blocks = new ZuviroEndFightBlocks(main, this);
        swoosh = new SpriteObject(
            main,
            "ZuviroSwoosh",
            BossFrame(37),
            0,
            0,
            enemy.sprite,
            Layers.Enemies2,
            order: 1000
        );
        swoosh.SetActive(false);
        SetHitSize(15, 15, 50, 0, true);

        // The last three numbers are the tile column, row and length, and they must agree with
        // Positions. At 16 px a tile this row is y 320 from x 192 to 288, under point 1 at (232,
        // 320); the next two lie under points 7 and 5 in the same way.
        platform1 = new DynamicPlatform(main, "zuviroplatform02", 175, 317, 12, 20, 6);
        platform2 = new DynamicPlatform(main, "zuviroplatform05", 431, 428, 27, 28, 8);
        platform3 = new DynamicPlatform(main, "zuviroplatform07", 704, 336, 44, 21, 6);
        // Sheet frames 65 to 69, as many as the Pictures constant that a stone loops over. With
        // fewer, a running stone would read past the end of the array.
        Sprite?[] stoneFrames = [.. Enumerable.Range(65, 5).Select(SheetFrame)];
        for (int i = 0; i < StoneCount; i++)
            stones.Add(new ZuviroStone(main, this, stoneFrames));
        smokeEffect = gfx.GetEffectFrames(10, 11, 12, 13, 14, 15, 16, 17);
        SetUpClouds();
        // Kept so that Kill can put the game's value back.
        playerCenterY = game.playerCenterY;
        // The sign is turned to give the form that SetBgPos hands to gfx.SetPosY. This must be
        // read before the SetBgPos call below, which places the sky from it.
        bgFixedY = gfx.bgFixedSprite is { } sky ? -sky.LocalPosition.Y : 0;
        SetBgPos(0);
    }

    void AddClips()
    {
        string voices = voiceAddress;
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("CockpitOpens", Sounds + "CockpitOpens");
        snd.AddLevelClip("ZuviroWind", Sounds + "Wind");
        snd.AddLevelClip("ZuviroAttack3", Sounds + "ZuviroAttack3");
        snd.AddLevelClip("ZuviroAttack4", Sounds + "ZuviroAttack4");
        snd.AddLevelClip("ZuviroWhirlLoop", Sounds + "ZuviroWhirlLoop");
        snd.AddLevelClip("ZuviroWhirlEnd", Sounds + "ZuviroWhirlEnd");
        snd.AddLevelClip("Appear" + Version, Sounds + "Appear");
        snd.AddLevelClip("Disappear" + Version, Sounds + "Disappear");
        snd.AddLevelClip("MonoKatanaHit", "Audio/Weapons/MonoKatanaHit");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"Swoosh{n}{Version}", $"{Sounds}Swoosh{n}");
        snd.AddLevelClip("CrashFinal", Sounds + "CrashFinal");
        snd.AddLevelClip("ZuviroRumble", Sounds + "ZuviroRumble");
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"Outro{n}{Version}", $"{voices}Outro{n}");
        snd.AddLevelClip("hurtlast", voices + "HurtLast");
        // The clip names are built again in PlayComment and StartYell, so number and Version must
        // be joined in the same order there. The two counts also set where those methods wrap
        // round.
        for (int n = 1; n <= CommentCount; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voices}Comment{n}");
        for (int n = 1; n <= YellCount; n++)
            snd.AddLevelClip($"Attack{n}{Version}", $"{voices}Attack{n}");
        snd.AddLevelClip("DazuFlyBy", voices + "DazuFlyBy");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"Rocks{n}", $"Audio/Enemies/Zeza/Rocks{n}");
    }

    Sprite? BossFrame(int frame) => gfx.FrameOf(frames, "Enemies/" + Version, frame);

    public Sprite? SheetFrame(int frame) => gfx.FrameOf(sprites, Sheet, frame);

    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        DoScene();
        switch (status)
        {
            case PLAY:
                DoPlayStep();
                break;
            case "dying":
                DoDying();
                break;
            case "intro":
                DoIntroStep();
                break;
            case "waitintro":
                // Asked again on each frame for as long as status stays "waitintro".
                system?.StartIntro(inContinue: false);
                break;
        }
        // Comes after the state step, so the follow camera uses this frame's position and health.
        DoMoveCam();
        return base.FrameEvent();
    }

    void DoPlayStep()
    {
        time++;
        CheckHitFlash();
        // Chosen anew each frame before the move runs, so every step below acts on the hunter who
        // is closest now.
        player = game.GetClosestPlayer(x, y, true);
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "smash":
                DoSmash();
                break;
            case "attack1":
                DoAttack1();
                break;
            case "guard":
                DoGuard();
                break;
            case "attack3":
                DoAttack3();
                break;
            case "portaway":
                DoPortAway();
                break;
            case "portback":
                DoPortBack();
                break;
            case "stones":
                DoStones();
                break;
            case "swooshattack":
                DoSwooshAttack();
                break;
            case "h_turn":
                DoTurn();
                break;
        }
        // Sent after the move, so the system gets the position and health he ends the step with.
        system?.SetSentryInfo(x, y, health);
        UpdateAnim();

        // Away in his teleport he takes no bullets: they fly on through where he stood.
        if (canBeHurt)
            CheckShot();
        enemyHealthbar.BossFrameEvent();
    }

    public override void StartPlay()
    {
        SetCanBeHurt(true);
        status = PLAY;
        time = 0;
        player = game.GetClosestPlayer(x, y, true);
        StartIdle();
        // Counting from the start of play holds the first comment back by CommentSeconds.
        commentTime = main.Runtime.Clock.Seconds;
    }

    // The hits that he cannot take while away or while he parries, and the two thresholds that no hit carries him past.
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Away or behind the stones, a hit is dropped with no reaction at all. When idle or on
        // guard it also costs him nothing, but gives CheckStartGuard the chance to raise the
        // parry.
        if (playStatus is "portaway" or "stones")
            return false;
        if (playStatus is "idle" or "guard")
        {
            CheckStartGuard();
            return false;
        }
        // Cuts the hit down so that it ends on the mark. With 1000 health at the start, 700 left
        // and 100 damage, the ratio would be 0.6, so the damage becomes 50 and he stops at 650.
        // The cast rounds down, which leaves him on the mark or just above it.
        if (stageNr == 0 && (float)(health - damage) / startHealth <= 0.65f)
            (stageNr, damage) = (1, (int)(health - 0.65f * startHealth));
        else if (stageNr == 2 && (float)(health - damage) / startHealth <= 0.30f)
            (stageNr, damage) = (3, (int)(health - 0.30f * startHealth));
        bool counted = base.DoGetHurt(kind, damage, dir);
        // Left out when the hit killed him or when he is already on his way. The pattern "is 1 or
        // 3" binds as one test, so the earlier conditions hold for both values.
        if (status != "dying" && playStatus is not ("portaway" or "stones") && stageNr is 1 or 3)
            StartPort();
        return counted;
    }

    protected override void ReactToShot(int[] hit)
    {
        // Bullets are sorted as in DoGetHurt: nothing happens while he is away, idle or guard may
        // turn into a parry, and only in his other states does the base class see the hit.
        if (playStatus is "portaway" or "stones")
            return;
        if (playStatus is "idle" or "guard")
        {
            CheckStartGuard();
            return;
        }
        base.ReactToShot(hit);
        if (stageNr is 1 or 3)
            StartPort();
    }

    protected override void ControlFromAnim(int code)
    {
        // Code 910 stands where a frame number would in Anims. In "attack1" it follows frames 25
        // and 26, so the swing runs on into the idle spin without the move having to set it.
        if (code == 910)
            SetAnim("idlespin");
    }

    public override void StartFromCheckpoint()
    {
        // Puts him back in his opening pose, facing left, with the sky at its lowest, and asks for
        // the intro in its continue form.
        base.StartFromCheckpoint();
        SetAnim("idle");
        SetDir(-1);
        enemy.SetActive(true);
        system?.StartIntro(inContinue: true);
        SetBgPos(0);
    }

    void PlayComment()
    {
        float now = main.Runtime.Clock.Seconds;
        // More than 8 seconds must have passed, and he doesn't talk over a hunter. A refused call
        // changes nothing, so the same comment is still next.
        if (now - commentTime <= CommentSeconds || snd.PlayerVoiceIsPlaying())
            return;
        commentTime = now;
        // Runs 1 to 14 and back to 1; from the starting 0 the first comment is number 1.
        commentNr = commentNr >= CommentCount ? 1 : commentNr + 1;
        PlayVoice($"Comment{commentNr}{Version}", showBubble: true);
    }

    void StartYell()
    {
        // Null is not equal to false, so this returns with no voice as well as with one still
        // playing. He yells only over a voice that exists and is silent.
        if (voice?.IsPlaying() != false)
            return;
        yellNr = yellNr >= YellCount ? 1 : yellNr + 1;
        PlayVoice($"Attack{yellNr}{Version}", showBubble: false);
    }

    void PlayPanned(string clip, float atX) => snd.PlayLevelGameSound(clip, atX - game.GetPlayerCenterX(), 1);

    /// <summary>About the left or the right edge of the view, and never within 250 px of the hunters.</summary>
    public float GetRandomX()
    {
        float screenWidth = gfx.screenWidth;
        // Picks one side with even odds, then a spot from 80 px outside the view to 20 px inside
        // it. The camera's x is divided by myRes to get level units.
        float atX =
            Random.Value() < 0.5f
                ? game.camX / myRes + Random.Range(-80f, 20f)
                : (game.camX + screenWidth) / myRes + Random.Range(-20f, 80f);
        float centre = game.GetPlayerCenterX();
        // Pushes the spot out on the side where it already lies: with the hunters' centre at 500,
        // 600 becomes 750 and 400 becomes 250.
        if (atX > centre && atX < centre + 250)
            return centre + 250;
        if (atX > centre - 250 && atX < centre)
            return centre - 250;
        return atX;
    }

    /// <param name="noUp">Only points at or below him count.</param>
    int GetClosestPathNr(float atX, float atY, bool noUp)
    {
        // Also the answer when noUp rules out every point, which happens when he is below y 448.
        int closest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < Positions.Length; i++)
        {
            var point = Positions[i];
            // y grows downwards, so a smaller Y is a point above him. From y 400 only point 7, at
            // 448, is left.
            if (noUp && point.Y < y)
                continue;
            // Adds the two offsets instead of taking the straight line. From (500, 440) point 7 is
            // 4 + 8 = 12 away. On a tie the lower index wins, as only a smaller distance replaces
            // the best.
            float distance = MathF.Abs(atX - point.X) + MathF.Abs(atY - point.Y);
            if (distance < best)
                (closest, best) = (i, distance);
        }
        return closest;
    }

    /// <summary>A puff of rock smoke where a stone bursts through, and two showers of grit.</summary>
    public void StartSmoke(float atX, float atY, int wait, string layer, int sort)
    {
        var effects = game.effects;
        // Only this puff uses wait and sort, and it is drawn in the Effects layer whatever layer
        // was passed in; the grit takes that layer and starts at once.
        effects.AddEffect(
            smokeEffect,
            5,
            layer: Layers.Effects,
            sortNr: sort,
            x: atX,
            y: atY,
            speedY: -0.5f,
            startTime: wait
        );
        // Two showers of four pieces make eight a call, and a stone's burst calls this three
        // times.
        for (int shower = 0; shower < 2; shower++)
        {
            // The end frame is left out, so this picks from 534 to 537. The rise is negative
            // because up is towards smaller y.
            Grit(534, 538, -Random.Range(4f, 6f));
            Grit(539, 542, -Random.Range(7f, 8f));
            Grit(74, 81, -Random.Range(4f, 6f));
            Grit(125, 129, -Random.Range(4f, 6f));
        }

        void Grit(int first, int end, float rise) =>
            effects.AddEffect(
                gfx.GetEffectFrames(Random.Range(first, end)),
                60,
                layer: layer,
                x: atX + Random.Range(-20f, 20f),
                y: atY + Random.Range(-20, 20),
                speedX: Random.Range(-2f, 2f),
                speedY: rise
            );
    }

    public bool AnyActiveStones()
    {
        foreach (var stone in stones)
        {
            // A stone still waiting to start counts too, since IsActive is false only for "idle".
            if (stone.IsActive())
                return true;
        }
        return false;
    }

    public override void Kill()
    {
        // The sky and the player centre belong to the level and the game, which he only borrowed,
        // so both go back to where he found them.
        SetBgPos(0);
        game.playerCenterY = playerCenterY;
        base.Kill();
        foreach (var stone in stones)
            stone.Kill();
        stones.Clear();
        platform1?.Kill();
        platform2?.Kill();
        platform3?.Kill();
        (platform1, platform2, platform3) = (null, null, null);
        KillMech();
        blocks?.Kill();
        blocks = null;
        swoosh.Kill();
        // The wind is a loop taken from the sound system, so it is handed back here and the field
        // cleared, and SetWindVolume then does nothing.
        if (windSource is not null)
            snd.ReturnEnemyLoop(windSource);
        (windSource, windOn) = (null, false);

        // A restart or a quit while he parries leaves no whirl behind.
        if (twirlSource is not null)
            snd.ReturnEnemyLoop(twirlSource);
        (twirlSource, twirlOn) = (null, false);
        KillClouds();
        system = null;
    }
}
