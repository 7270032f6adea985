namespace Gritlock;

/// <summary>
/// The bounty of the lift shaft: a sniper on a jetpack who hops between five heights on one side of a tall arena,
/// marks a hunter with his laser and fires a heavy rifle from each. At the top and the bottom he crosses over, and he
/// kicks whoever comes close. Hurt, he shoots faster and adds homing missiles.
/// </summary>
public sealed partial class EnemyTbird : Enemy2
{
    const string Version = "EnemyTbird";
    const int StartX = 8020;
    const int StartY = 120;
    const int KickArcFrame = 31;
    const int CommentCount = 8;

    /// <summary>The frames of his sheet that the fight shows.</summary>
    const int SheetFrames = 38;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [0,8, 1,8, 2,8, 3,8],
        ["idle"] = [0,8, 1,8, 2,8, 3,8],
        ["forward"] = [4,1000],
        ["backward"] = [5,1000],
        ["reload"] = [8,10, 9,8, 10,20, 9,14, 8,10, 0,1000],
        ["shoot"] = [6,12, 7,1000],
        ["missileaim"] = [8,10, 9,8, 12,8, 13,8, 14,8, 15,1000],
        ["missileshoot"] = [16,8, 17,8, 15,20, 14,8, 13,8, 12,8, 9,8, 8,1000],
        ["dying"] = [18,8, 19,8, 20,8, 21,8],
        ["kick"] = [28,2, 29,14, 30,10, 28,10, 900,1000],
    };

    // Where the bubble sits over each group of frames; the others leave it where it is.
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (-1, -52, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14]),
        (-7, -53, [15, 16, 17]),
        (-1, -50, [28, 29, 30]),
    ];

    /// <summary>The jetpack tumbling away at his death.</summary>
    static readonly int[] PackFrames = [22, 23, 32, 33, 34, 35, 36, 37];

    static readonly int[] MissileFrames = [24, 25, 26, 27];

    /// <summary>Half the view, for how far his engine carries.</summary>
    readonly int camWidth,
        camHeight;

    readonly LaserSight laserSight = new();
    readonly SpriteObject diePack;
    readonly Boing packBoingX = new(0.003f, 1);
    readonly Boing packBoingY = new(0.005f, 1);
    int packFrame,
        packTime;

    int stageNr = 1;
    int commentNr;
    float lastTalk;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    /// <summary>Which stage of the fight he is in, from 1 to 3.</summary>
    internal int StageNr => stageNr;

    public EnemyTbird(Main main)
    {
        SetEnemyVars(main, StartX, StartY, Version, hurtCount: 3, healthbarY: 70);
        frames = gfx.GetLevelGfx("Enemies/" + Version, SheetFrames);
        SetHurtControl(128);
        SetIntroMoveIn(0, 200);
        noAim = true;
        AddClips();
        landOnDeath = false;

        SetEmoticonVars(0, -50);
        SetArena();
        (locX, locY) = (x, y);
        (camWidth, camHeight) = (game.camWidth / 2, game.camHeight / 2);
        status = "waitEntrance";

        AddAnims(Anims);
        AddBubbles(Bubbles);

        jetSprites = gfx.GetEffectFrames(254, 255, 256);
        jet1 = new SpriteObject(main, "jet", jetSprites[0], -2, -2, enemy.sprite, Layers.Enemies2, order: -100);
        jet2 = new SpriteObject(main, "jet", jetSprites[0], -7, -2, enemy.sprite, Layers.Enemies2, order: -90);
        boingX.Start(-16);
        boingY.Start(8);
        UpdateJetPos();

        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetLayer(Layers.Enemies1);
        for (int n = 0; n < 3; n++)
            stingerIdleList.Add(new Stinger(main, gfx.GetSpriteFrames(frames, MissileFrames)));
        smokeX.Start(-3);
        smokeY.Start(-1);
        SetHitSize(10, 10, 60, 0);

        laserSight.Init(main, enemy.sprite, 33, -28);
        laserSight.SetLayer(Layers.Enemies1, -1);
        diePack = new SpriteObject(main, "diepack", null, layer: Layers.Enemies2, active: false);
        packBoingX.Start(20);
        packBoingY.Start(30);
    }

    void AddClips()
    {
        snd.AddLevelClip("EnemyM82", "Audio/Enemies/Enemies/Pounder");
        snd.AddLevelClip("M82", "Audio/Weapons/Pounder");
        snd.AddLevelClip("ThumperReload", "Audio/Weapons/ThumperReload");
        snd.AddLevelClip("Stinger", "Audio/Enemies/Enemies/StingerFire");
        snd.AddLevelClip("StingerLoop", "Audio/Enemies/Enemies/StingerLoop");
        snd.AddLevelClip("Jetpack", "Audio/Enemies/Jetpack/Jetpack");
        for (int n = 1; n <= CommentCount; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
    }

    public override bool FrameEvent()
    {
        StartStep();
        StepStatus();
        DoStingers();
        return base.FrameEvent();
    }

    public override void Kill()
    {
        base.Kill();
        StopEngine();
        foreach (var stinger in stingerUseList)
            stinger.Kill();
        foreach (var stinger in stingerIdleList)
            stinger.Kill();
        stingerUseList.Clear();
        stingerIdleList.Clear();
        jet1.Kill();
        jet2.Kill();
        laserSight.Kill();
        diePack.Kill();
    }

    /// <summary>Stages only rise, and one heavy blow can skip the second.</summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        bool hurt = base.DoGetHurt(kind, damage, dir);
        float share = (float)health / startHealth;
        if (stageNr == 1 && share <= 0.6f)
            stageNr = 2;
        if (stageNr < 3 && share <= 0.25f)
            stageNr = 3;
        return hurt;
    }

    protected override void DoIntro()
    {
        if (!engineOn)
            StartEngine();
        else
            GoEngine();
        DoBoing(0.1f);
        enemy.SetPos(x, y);
        DoJet();
        base.DoIntro();
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            if (!engineOn)
                StartEngine();
            status = PLAY;
            useJet = true;
            StartNextPlatform(missile: true);
        }
        UpdateAnim();
    }

    protected override void DoDying()
    {
        base.DoDying();
        if (time >= 21)
            speedY += 0.04f;
        if (time == 1)
            StartFall();
        SetPos(x, y + speedY);
        if (diePack.isActive)
            DoDiePack();
    }

    void StartFall()
    {
        game.StartBigExplosion(x, y, 1, layer: Layers.Level, bouncePower: 1, debris: true);
        laserSight.SetActive(false);
        StopEngine();
        useJet = false;
        jet1.SetActive(false);
        jet2.SetActive(false);
        speedX = speedY = 0;

        diePack.SetSprite(frames[PackFrames[0]]);
        diePack.SetLayer(Layers.Enemies2);
        diePack.SetSortingOrder(-10);
        diePack.SetPos(x - packBoingX.pos, y - 30 - packBoingY.pos);
        diePack.SetActive(true);
        diePack.SetDir(dir);
        moveEaseX.Start(diePack.x, diePack.x - 300 * dir, 180, easeIn: true);
        moveEaseY.Start(diePack.y, diePack.y - 100, 180, easeIn: true);
    }

    /// <summary>The pack flies off on its own, spinning faster and faster, smoking, and at last on fire.</summary>
    void DoDiePack()
    {
        diePack.SetPos(
            packBoingX.FrameEvent() + moveEaseX.FrameEvent(),
            packBoingY.FrameEvent() + moveEaseY.FrameEvent()
        );
        packTime += time / 4;
        if (packTime >= 50)
        {
            packTime = 0;
            packFrame = (packFrame + 1) % PackFrames.Length;
            diePack.SetSprite(frames[PackFrames[packFrame]]);
        }
        if (time % 2 == 0)
            game.effects.AddEffect(
                "smoke4",
                4,
                layer: Layers.Level,
                sortNr: 50,
                x: diePack.x,
                y: diePack.y,
                speedX: -0.5f * dir,
                speedY: 1
            );
        if (time >= 51 && (time - 51) % 20 == 0)
            game.effects.AddEffect("flame", 4, follow: diePack.sprite, x: Random.Range(-6, 6), y: Random.Range(-6, 6));
    }

    /// <summary>A remark at most every fifteen seconds; over another voice it waits three more.</summary>
    void CheckSayComment()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - lastTalk <= 15)
            return;
        if (VoiceIsPlaying || snd.PlayerVoiceIsPlaying())
        {
            lastTalk = now - 12;
            return;
        }
        lastTalk = now;
        commentNr = commentNr % CommentCount + 1;
        PlayVoice($"Comment{commentNr}{Version}", showBubble: true);
    }
}
