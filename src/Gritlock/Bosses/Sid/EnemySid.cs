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
        LoadDrawnTables("EnemySid");

        SetArena();
        status = "waitEntrance";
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
