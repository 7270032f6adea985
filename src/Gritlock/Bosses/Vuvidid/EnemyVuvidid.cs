namespace Gritlock;

/// <summary>
/// The bounty of the subway's rink, a skater in hockey armour. She skates the two floors of her rink, jumps between
/// them to reach the hunters, swings her stick at anyone close and bats their grenades back. A hunter she knocks into
/// the goal scores. Once her armour is shot away she works the ceiling welder from the back room and comes out faster.
/// </summary>
public sealed partial class EnemyVuvidid : Enemy2
{
    const string Version = "EnemyVuvidid";
    const string Sheet2 = "Enemies/EnemyVuvidid2";
    const string RinkSheet = "LevelObjects/Anims/Level_2-2";
    const string Effects = "Audio/Enemies/Vuvidid/";

    // The rink's floors, 0 to 2; the fight only uses 1 (upper) and 2 (lower).
    static readonly int[] PlatformYArray = [128, 192, 256];
    static readonly int[] LeftXArray = [6680, 6574, 6494];
    static readonly int[] RightXArray = [6770, 6994, 7020];

    // Frames of the second sheet.
    const int DarkRinkFrame = 24;
    const int GoalFrame = 45;
    const int GoalLightFrame = 46;
    static readonly int[] BulbFrames = [41, 42, 43, 44, 41, 42, 43, 44, 41, 42, 43, 44, 41, 42, 43, 44];
    static readonly int[] ArmorSpritesNr = [31, 32, 33];

    // The door to the back room, on the upper floor, and its two pictures on the rink's sheet.
    const int DoorX = 6908;
    const int DoorOpenFrame = 29;
    const int DoorWideFrame = 30;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [24,16, 25,16, 26,16, 25,16],
        ["introtalk"] = [27,16, 28,205, 27,16],
        ["idle"] = [0,10, 1,14, 2,10, 3,10, 4,14, 5,10, 0,10, 1,14, 2,10, 3,10, 4,14, 5,10, 0,10, 1,14, 2,10, 3,10,
                    4,74, 5,10],
        ["rush"] = [14,7, 17,7, 16,12, 17,7, 14,7, 15,12],
        ["turn"] = [20,6, 21,1000],
        ["jump"] = [22,1000],
        ["attack"] = [18,14, 19,16, 15,8, 901,1000],
        ["hurt"] = [6,20, 901,1000],
        ["dying"] = [10,125, 11,10, 12,10, 13,1000],
        ["todoor"] = [49,5, 50,5, 51,5, -1,1000],
        ["leave"] = [52,10, 20,1000],
        ["break"] = [63,6, 64,6, 65,6, 66,1000],
        ["breakup"] = [67,10, 68,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (2, -52, [0, 1, 2, 3, 4, 5]), (-1000, -1000, [6]), (2, -48, [14]), (4, -47, [15]), (9, -45, [16]),
        (6, -47, [17]), (11, -45, [18]), (6, -43, [19]), (3, -43, [20]), (-2, -47, [21]), (6, -43, [22, 23]),
        (-9, -45, [24, 25, 26, 27, 28]), (3, -51, [49]), (1, -52, [50, 51]), (2, -50, [52]), (1, -50, [53]),
        (12, -47, [63]), (7, -37, [64]), (8, -32, [65]), (7, -22, [66]), (2, -31, [67]), (0, -35, [68]), (5, -4, [69]),
        (10, -4, [70]), (15, -4, [71, 72, 73]), (11, -3, [74]),
    ];

    readonly Sprite[] frames2;
    readonly Sprite?[] bulbSprites;
    readonly Sprite?[] helmetSprites;
    readonly SpriteObject goal;
    readonly SpriteObject background;
    readonly SpriteObject door;
    readonly SpriteObject window;
    readonly SpriteObject healthBarBehindArmor;
    readonly SpriteObject healthLine;
    readonly VuvididLaser laser;
    readonly Easing jumpEase = new(0);

    int platformNr;
    int leftX,
        rightX;
    int stageNr = 1;

    /// <summary>The fight's stage: 1 to 4, advanced by hits alone.</summary>
    internal int StageNr => stageNr;

    /// <summary>The floor she skates on: 1 the upper, 2 the lower.</summary>
    internal int PlatformNr => platformNr;

    internal VuvididLaser Laser => laser;

    /// <summary>Her look without armour, which also holds the welder, the goal and the back room's window.</summary>
    internal Sprite[] Frames2 => frames2;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    public EnemyVuvidid(Main main)
    {
        SetEnemyVars(main, 6811, 191, Version, hurtCount: 3, armorPercent: 0.45f, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(-60, 30);
        AddClips();
        SetEmoticonVars(-10, -48);
        AddBubbles(Bubbles);

        SetArena();
        status = "waitEntrance";
        AddAnims(Anims);
        SetAnim("intro");
        animate = true;
        SetDir(1, force: true);
        enemy.SetPos(x, y - yOffset);
        SetPlatformNr(1);
        enemy.SetLayer(Layers.Enemies1);
        SetHitSize(30, 30, 50, 0);
        SetBulletHitSize(20, 20, 50, 0);

        frames2 = gfx.GetLevelGfx(Sheet2);
        laser = new VuvididLaser(main, this);

        goal = new SpriteObject(main, "goal", frames2[GoalFrame], 7053, 216, gfx.levelSprite, Layers.Enemies1);
        goal.SetSortingOrder(1000);
        goal.SetActive(false);
        bulbSprites = gfx.GetSpriteFrames(frames2, BulbFrames);
        background = Prop("background", frames2[DarkRinkFrame], 6566, 0, 0);
        helmetSprites = gfx.GetSpriteFrames(frames, 29, 30);
        door = Prop("door", null, 6894, 142, 10);
        window = Prop("window", null, 6938, 141, 10);

        // Under the armour's fill the bar shows the health it guards, and a line marks where the armour ends.
        var barBackground = enemyHealthbar.Background.sprite;
        healthBarBehindArmor = new SpriteObject(
            main,
            "healthBarBehindArmor",
            game.hud.GetHealthbar(8),
            6,
            3,
            barBackground,
            Layers.Gui,
            scaleX: 139,
            order: -19
        );
        healthLine = new SpriteObject(
            main,
            "healthBarLine",
            gfx.blackSprite,
            140,
            3,
            barBackground,
            Layers.Gui,
            scaleY: 5,
            order: -16
        );

        SpriteObject Prop(string name, Sprite? picture, float atX, float atY, int order) =>
            new(main, name, picture, atX, atY, gfx.levelSprite, Layers.Level, order: order, active: false);
    }

    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("rollerbladesBackgroundbounty", Effects + "rollerblades_bakgrund");
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"rollerbladesStep{n}bounty", $"{Effects}rollerblades_bentag{n}");
        snd.AddLevelClip("rollerbladesJumpbounty", Effects + "rollerblades_hoppar");
        snd.AddLevelClip("rollerbladesBrakebounty", Effects + "rollerblades_inbromsning");
        snd.AddLevelClip("rollerbladesLandbounty", Effects + "rollerblades_landar");
        snd.AddLevelClip("WelderAttack", Effects + "WelderAttack");
        snd.AddLevelClip("WelderLong", Effects + "WelderLong");
        snd.AddLevelClip("WelderShort", Effects + "WelderShort");
        snd.AddLevelClip("SlamHit", Effects + "SlamHit");
        snd.AddLevelClip("LightsOff", "Audio/Effects/Environment/LightsOff");
        snd.AddLevelClip("HockeyScore", "Audio/Effects/Effects/HockeyScore");

        // Her stick's crack on a batted grenade: no other object of the rink brings it.
        snd.AddLevelClip("HockeyStickHit", "Audio/Weapons/HockeyStickHit");
        for (int n = 1; n <= 12; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
        AddPair("Ha", "Ha");
        AddPair("VuvididScore", "Score");
        AddPair("VuvididWait", "Wait");
        AddPair("VuvididStartLaser", "StartLaser");
        snd.AddLevelClip("VuvididStage2Begin", voiceAddress + "Stage2Begin");

        void AddPair(string id, string file)
        {
            for (int n = 1; n <= 2; n++)
                snd.AddLevelClip($"{id}{n}", $"{voiceAddress}{file}{n}");
        }
    }

    void SetPlatformNr(int nr) => (platformNr, leftX, rightX) = (nr, LeftXArray[nr], RightXArray[nr]);

    public override void ActivateObject()
    {
        base.ActivateObject();
        laser.ActivateObject();
        goal.SetActive(true);
    }

    public override void Kill()
    {
        background.Kill();
        goal.Kill();
        window.Kill();
        laser.Kill();
        door.Kill();
        healthBarBehindArmor.Kill();
        healthLine.Kill();
        base.Kill();
    }

    public override bool FrameEvent()
    {
        StartStep();
        if (doorOn)
            DoDoor();
        StepStatus();
        return base.FrameEvent();
    }

    protected override void DoStartPlay()
    {
        if (time != 1)
        {
            UpdateAnim();
            return;
        }
        lastTalk = main.Runtime.Clock.Seconds;
        status = PLAY;
        StartRush();
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        if (player.status == "ground")
            playerGroundY = player.locY;
        laser.DoPlay();
        DoGoal();
        if (doBackground)
            DoBackground();

        bool hit = playStatus != "startlaser" && canBeHurt && CheckShot();
        if (hit && health <= 0)
            time--;
        else
            StepPlayStatus();

        enemy.SetPos(x, y - yOffset);
        enemyHealthbar.BossFrameEvent();
        if (healthBarBehindArmorOn)
            DoHealthBarBehindArmor();
    }

    void StepPlayStatus()
    {
        switch (playStatus)
        {
            case "rush":
                DoRush();
                break;
            case "turn":
                DoTurn();
                break;
            case "jump":
                DoJump();
                break;
            case "todoor":
                DoToDoor();
                break;
            case "leave":
                DoLeave();
                break;
            case "startlaser":
                DoStartLaser();
                break;
            case "break":
                DoBreakArmor();
                break;
        }
        DoAttack();
        hurtTime = Math.Max(hurtTime - 1, 0);
        noJump = Math.Max(noJump - 1, 0);
        UpdateAnim();
    }

    /// <summary>A frame of hers shown from whichever sheet she wears now.</summary>
    Sprite? Frame2(int frame) => frames2[frame];

    /// <summary>Where the hunters stand, for the pan of her sounds.</summary>
    float PlayersPan => x - game.GetPlayerCenterX();
}
