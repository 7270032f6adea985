namespace Gritlock;

/// <summary>
/// The second bounty, a weightlifter who holds a raised base in a gym of three floors. He cannot be beaten until his
/// boombox has played: at a third of his health he hops home, pumps himself back up, and fights on with weights.
/// </summary>
public sealed partial class EnemySid : Enemy2
{
    const string Version = "EnemySid";
    const string CommentInt = "SidComment";

    // The gym's floors, and the middle of his base.
    const int Ground = 352;
    const int Middle = 288;
    const int Top = 224;
    const int BaseX = 6352;

    const int RadioFrame = 56;
    const int WeightsFrame = 57;
    const int DumbbellFrame = 52;
    const int DumbbellCount = 4;

    /// <summary>How far he reaches for a jump attack, and how many frames ahead he reads a moving hunter.</summary>
    const int JumpLength = 100;
    const int PreMoveX = 30;

    /// <summary>The frames that he may spend jabbing his way forward before he stops to think.</summary>
    const int MaxJabb = 200;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [20,8, 21,8, 22,8, 23,8],
        ["idle"] = [20,8, 21,8, 22,8, 23,8],
        ["idle1"] = [20,8, 21,8, 22,8, 23,8],
        ["idle2"] = [6,8, 7,8, 8,8, 9,8, 8,8, 7,8],
        ["attack11"] = [14,4, 0,12, 1,14, 0,1000],
        ["attack21"] = [14,4, 2,12, 3,14, 2,1000],
        ["attack31"] = [15,4, 4,10, 5,14, 4,4, 15,1000],
        ["attack12"] = [33,4, 36,12, 37,33, 0,1000],
        ["attack22"] = [33,4, 38,12, 39,33, 2,1000],
        ["attack32"] = [34,4, 40,10, 41,33, 40,4, 34,1000],
        ["jump1"] = [16,12, 17,1000],
        ["jump2"] = [35,12, 47,1000],
        ["land1"] = [15,1000],
        ["land2"] = [34,1000],
        ["landattack1"] = [18,1000],
        ["landattack2"] = [18,1000],
        ["landafterattack1"] = [19,80, 15,1000],
        ["landafterattack2"] = [19,80, 34,1000],
        ["fall"] = [10,12, 11,12, 12,12, 58,1000],
        ["radio"] = [24,10, 25,15, 26,10, 27,30, 28,30, 29,10, 30,15, 31,10, 32,1000],
        ["curls"] = [48,10, 49,10, 50,10, 51,10, 50,10, 49,10],

        // The spin quickens until frame 46, the release, shows from the throw's frame 110.
        ["throw"] = [33,10, 34,10, 40,10, 43,9, 44,7, 45,6, 44,5, 43,5, 44,5, 45,4, 44,4, 43,4, 44,3, 45,3, 44,3,
                     43,3, 44,3, 45,2, 44,2, 43,2, 44,2, 45,3, 44,5, 46,20, 31,1000],
        ["dying"] = [10,125, 11,10, 12,10, 13,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (2, -43, [3, 5, 6, 7, 8, 9, 14, 20, 21, 22, 23, 33, 39, 43]), (7, -37, [2, 38]), (-2, -43, [0]), (4, -43, [1]),
        (2, -36, [4, 15, 34]), (0, -46, [10]), (4, -47, [11]), (16, -24, [12]), (22, -11, [13]), (6, -47, [16, 17]),
        (7, -42, [18]), (8, -29, [19]), (-4, -43, [24, 25, 26]), (-1, -45, [27]), (2, -45, [28]), (9, -44, [29]),
        (14, -44, [30]), (9, -48, [31]), (9, -49, [32]), (5, -46, [35]), (-2, -43, [36]), (5, -43, [37]),
        (2, -35, [40]), (2, -41, [41]), (6, -44, [42]), (-3, -43, [44]), (-7, -43, [45]), (15, -40, [46]),
        (6, -46, [47]), (1, -50, [48, 49, 50, 51]), (7, -29, [58]),
    ];

    // His own motion, the drawn height of a jump, and the camera while he holds it.
    readonly Easing jumpEase = new(0),
        sidEaseX = new(0),
        sidEaseY = new(0),
        camEaseX = new(0),
        camEaseY = new(0);

    readonly SpriteObject radio;

    /// <summary>The weights that lie on his base until he picks them up.</summary>
    readonly SpriteObject weights;

    int stageNr = 1;
    int talkNr;
    float talkTime;

    /// <summary>He holds the camera through the change of stage.</summary>
    bool doCam;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>1 until his boombox has played, then 2.</summary>
    internal int StageNr => stageNr;

    public EnemySid(Main main)
    {
        SetEnemyVars(main, 6388, Top, Version);
        SetHurtControl(113);
        SetIntroMoveIn(-120, 100);
        AddClips();

        // The base reports nothing; from the second stage on he reports his health himself.
        SetTellEnemiesMyHealth(false);
        talkNr = game.GetLevelPersistentInt(CommentInt);

        SetEmoticonVars(0, -50);
        foreach (var (bubbleX, bubbleY, shown) in Bubbles)
        foreach (int frame in shown)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);

        SetPlayerStartPos(6072, Ground, 1);
        SetHiddenRect(5934, 0, 64, 512);
        SetEntranceRect(5942, 0, 1000, 512);
        status = "waitEntrance";
        foreach (var (name, table) in Anims)
            anims[name] = table;
        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetPos(x, y - yOffset);
        enemy.SetLayer(Layers.Enemies1);
        SetHitSize(10, 10, 40, 0);

        radio = new SpriteObject(
            main,
            "radio",
            frames[RadioFrame],
            6310,
            Top,
            gfx.levelSprite,
            Layers.Level,
            order: 1000
        );
        radio.SetActive(false);
        weights = new SpriteObject(main, "dumbbells", frames[WeightsFrame], 6369, 212, gfx.levelSprite, Layers.Level);
        weights.SetSortingOrder(1000);
        for (int n = 0; n < DumbbellCount; n++)
            dumbbellsIdle.Add(new Dumbbell(new SpriteObject(main, $"dumbbell_{n}")));
    }

    void AddClips()
    {
        AddVoices("Comment", 17);
        AddVoices("Attack", 3);
        AddVoices("ThrowAttack", 6);
        AddVoices("Idle", 5);
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"StageChange{n}", $"{voiceAddress}StageChange{n}");
        snd.AddLevelClip("StageChangeHurt", voiceAddress + "StageChangeHurt");
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("BoomboxIntro", voiceAddress + "BoomboxIntro");
        snd.AddLevelClip("WeightsBounce", "Audio/Effects/Effects/WeightsBounce");
        snd.AddLevelClip("WeightsBounce2", "Audio/Effects/Effects/WeightsBounce2");
        snd.AddLevelClip("CrowbarHit", "Audio/Weapons/CrowbarHit");

        void AddVoices(string line, int count)
        {
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip($"{line}{n}{Version}", $"{voiceAddress}{line}{n}");
        }
    }

    public override bool FrameEvent()
    {
        StartStep();
        if (dumbbellsOn)
            DoDumbbells();
        StepStatus();
        if (status != "dying" && doCam)
            DoCam();
        if (canBeHurt)
            CheckShot();
        return base.FrameEvent();
    }

    public override void Kill()
    {
        radio.Kill();
        weights.Kill();
        foreach (var bell in dumbbellsIdle)
            bell.sprite.Kill();
        foreach (var bell in dumbbellsActive)
            bell.sprite.Kill();
        dumbbellsIdle.Clear();
        dumbbellsActive.Clear();
        base.Kill();
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (forceToBase)
            return false;

        // The first stage cannot end him, however hard the blow: the base only ever takes less than it is given.
        if (stageNr == 1 && health - damage < 1)
            health = damage + 1;
        bool hurt = base.DoGetHurt(kind, damage, dir);
        if (stageNr == 2)
            PublishHealth();
        return hurt;
    }

    public override bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        bool hit = base.DoHurtMelee(hurt, dir);
        if (hurt.player is { weaponId: WeaponId.Stratocaster, weaponAmmo: 0 })
            main.gameData.UnlockAchievement(Achievement.SidGuitar, 100);
        return hit;
    }

    /// <summary>Stung from behind during a jab walk, he turns on the hunter, or else hops back home.</summary>
    protected override void ReactFromHurt(string kind, int damage)
    {
        if (playStatus != "jabbwalk" || forceToBase || (player.locX - x) * dir >= 0)
            return;
        if (game.GetRandomNumber() > 0.4f)
        {
            SetDir(-dir);
            time = 0;
        }
        else
        {
            StartJumpToBase();
        }
    }

    protected override void DoStartPlay()
    {
        if (time != 1)
            return;
        status = PLAY;
        StartIdle();
        talkTime = main.Runtime.Clock.Seconds - 2;
    }

    protected override void DoPlay()
    {
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "waitplayer":
                DoWaitPlayer();
                break;
            case "jump":
                DoJump();
                break;
            case "jabbwalk":
                DoJabbWalk();
                break;
            case "attack1":
                DoAttack1();
                break;
            case "attack2":
                DoAttack2();
                break;
            case "attack3":
                DoAttack3();
                break;
            case "throw":
                DoThrow();
                break;
            case "land":
                DoLand();
                break;
            case "radio":
                DoRadioIntro();
                break;
            case "fall":
                DoFall();
                break;
        }
        base.DoPlay();
    }

    void DoCam()
    {
        game.camX = camEaseX.FrameEvent();
        game.camY = camEaseY.FrameEvent();
    }

    /// <summary>A remark, at most one in five seconds, and never over a hunter's own line.</summary>
    void CheckSayComment()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - talkTime <= 5 || snd.PlayerVoiceIsPlaying())
            return;
        if (VoiceIsPlaying)
        {
            // He is still talking: try again in two seconds.
            talkTime = now - 3;
            return;
        }
        talkTime = now;
        talkNr = talkNr % 17 + 1;
        PlayVoice($"Comment{talkNr}{Version}", showBubble: true);
        game.SetLevelPersistentInt(CommentInt, talkNr);
    }
}
