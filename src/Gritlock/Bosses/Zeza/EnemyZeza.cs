/*
 * Builds the truck, its lance, the traffic, the walls, the rocks and the breakable strip, carries
 * them through intro and death, and takes them down again. The constructor makes every piece up
 * front, with the cars hidden until the intro or a checkpoint start shows them. FrameEvent steps
 * the lance before the status, and the intro and death run off exact values of time. locX and locY
 * hold the drive itself, and DoBoing derives x and y from them, so a move in play must go through
 * locX and locY. StartFromCheckpoint sets up at once what DoIntro brings in gradually, so the two
 * must be kept in step.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the freeway: Zeza drives his lance truck up and down a strip of road, with Zoey on the back cheering
/// him on. He charges, swings round, and rides the roof with his lance so that rocks rain down; from half health a
/// boulder breaks the strip open, and whoever drops through into the traffic is thrown back out.
/// </summary>
public sealed partial class EnemyZeza : Enemy2
{
    const string Version = "EnemyZeza";
    const string LevelSheet = "LevelObjects/Anims/level_3-1";
    /// <summary>
    /// Added to a Traffic row's picture number: pictures 0 to 6 take frames 50 to 56, ending just
    /// before the left wall's 57.
    /// </summary>
    const int FirstCarFrame = 50;
    const int LeftWallFrame = 57;
    const int RightWallFrame = 58;
    const int FirstGroundFrame = 35;
    const int GroundFrames = 6;
    /// <summary>
    /// StartRock cycles through the first four with rockNr % 4, and StartRockHit keeps the last
    /// one, index 4, for the boulder.
    /// </summary>
    const int RockCount = 5;
    /// <summary>
    /// Must not exceed the number of rows in Traffic, since the constructor reads one row for each
    /// car.
    /// </summary>
    const int CarCount = 12;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["introsit"] = [14,6, 16,11, 900,1000],
        ["intro"] = [11,8, 12,8, 13,8, 14,8],
        ["idle"] = [0,8, 1,8, 2,8, 6,8],
        ["forward"] = [0,7, 1,7, 2,7, 6,7],
        ["roof"] = [0,7, 1,7, 2,7, 6,7],
        ["forwardup"] = [7,6, 8,6],
        ["turn"] = [3,8, 4,8, 5,1000],
        ["turndone"] = [6,8, 0,1000],
        ["dying"] = [18,8, 19,8, 20,8],
    };

    // The lance's swing, high over the cab and low along the road; the tables below play them.
    // csharpier-ignore
    static readonly int[] Swing = [22,4,-12,-47, 23,4,5,-45, 24,4,12,-53, 25,3,10,-54, 26,3,10,-42, 27,3,-3,-33, 28,3,-23,-46];

    // csharpier-ignore
    static readonly int[] LowSwing = [22,2,-10,-24, 23,3,6,-24, 27,3,-3,-12, 28,3,-24,-28, 21,3,-17,-28, 22,3,-10,-24,
                                      23,3,7,-24, 24,3,13,-32, 25,3,11,-33];

    // The lance hangs off the truck: (frame, frames, dx, dy), the offsets facing right.
    // csharpier-ignore
    static readonly Dictionary<string, int[]> LanceAnims = new()
    {
        ["lidle"] = [21,8,-17,-27, 21,8,-17,-28, 21,8,-17,-27, 21,8,-17,-26],
        ["lintrosit"] = [24,6,12,-51, 23,6,3,-36, 22,1000,-13,-37],
        ["lintro"] = [21,8,-18,-47, 21,8,-19,-47, 21,8,-18,-48, 21,8,-17,-47],
        ["lintroswing"] = [.. Swing, 21,8,-17,-47, .. Swing, 21,3,-17,-47,
                           22,4,-12,-47, 23,4,5,-45, 24,4,12,-53, 25,9,10,-54, 25,8,11,-54, 25,1000,11,-53],
        ["lintroh"] = [25,16,10,-54, 25,8,11,-54, 25,8,11,-53],
        ["ldown"] = [22,5,-9,-24, 23,5,7,-24, 24,5,13,-31, 25,6,11,-33, 26,1000,11,-21],
        ["lroofstart"] = [22,7,-9,-24, 23,1000,7,-24],
        ["lroof"] = [23,4,8,-23, 23,3,6,-22, 23,2,4,-20, 23,2,6,-22, 23,3,8,-23, 23,7,6,-22],
        ["lswing"] = [.. LowSwing, 25,1000,13,-33],
        ["lturn"] = [23,7,0,-24, 22,7,0,-24, 21,1000,-17,-27],
        ["lswinglow"] = [.. LowSwing, 25,3,13,-33, 26,1000,11,-21],
    };

    // Where the bubble sits over each speaker, by the frame that shows. Frame 17 has none.
    // csharpier-ignore
    static readonly (int[] Frames, int ZezaX, int ZezaY, int ZoeyX, int ZoeyY)[] Bubbles =
    [
        ([0, 1, 2], -10, -55, -28, -51), ([3], -4, -49, -15, -48), ([4], -4, -49, -11, -48), ([5], 9, -49, 20, -47),
        ([6], -9, -54, -28, -51), ([7, 8], -12, -55, -34, -46), ([9, 10], -3, -49, -28, -51),
        ([11, 12, 13, 14, 15], -10, -77, -28, -51), ([16], -13, -65, -28, -51), ([18, 19, 20], 3, -52, -32, -62),
    ];

    // The traffic below the strip: (picture, start x, speed). The last three come the other way, nearer.
    // csharpier-ignore
    static readonly (int Version, int X, int SpeedX)[] Traffic =
    [
        (0, 6220, 4), (2, 6390, 4), (3, 6530, 4), (0, 6760, 4), (3, 6960, 4), (1, 6320, 6), (1, 6510, 6),
        (1, 6740, 6), (1, 9080, 6), (4, 9200, -3), (5, 9600, -3), (6, 9900, -3),
    ];

    /// <summary>
    /// Keyed by animation frame. UseBubbles copies the speaker's table into emoPos, and on a frame
    /// without an entry it leaves the bubble where it was.
    /// </summary>
    readonly Dictionary<int, Vector2> zezaEmoPos = [];
    readonly Dictionary<int, Vector2> zoeyEmoPos = [];

    readonly EnemyZezaRock[] rocks = new EnemyZezaRock[RockCount];
    /// <summary>
    /// One piece for each entry of HitRockPos: hitRocks picks both the landing place and the piece
    /// that breaks, so the two must stay in the same order.
    /// </summary>
    readonly EnemyZezaGround[] platforms = new EnemyZezaGround[3];
    readonly SpriteObject[] cars = new SpriteObject[CarCount];
    readonly SpriteObject leftWall;
    readonly SpriteObject rightWall;
    readonly SubAnimLoop lance;
    Sprite[]? carframes;

    public EnemyZeza(Main main)
    {
        // The drive's position is copied from x and y straight after this, because DoBoing
        // overwrites x and y from locX and locY. Without the copy the truck would jump to the left
        // end of the level on the first step.
        SetEnemyVars(main, 8000, 344, Version, hurtCount: 2, healthbarY: 70);
        (locX, locY) = (x, y);
        SetHurtControl(128);
        SetIntroMoveIn(-120, 0);
        controlCam = true;
        landOnDeath = false;
        noAim = true;
        AddClips();

        foreach (var (shown, zezaX, zezaY, zoeyX, zoeyY) in Bubbles)
        foreach (int frame in shown)
        {
            zezaEmoPos[frame] = new Vector2(zezaX, zezaY);
            zoeyEmoPos[frame] = new Vector2(zoeyX, zoeyY);
        }
        SetEmoticonVars(2, -68);

        SetArena();
        status = "waitEntrance";
        foreach (var (name, table) in Anims)
            anims[name] = table;
        // The tables must be in anims by now, and the first animation must not be "idle": the
        // SetAnim override would then reach for the lance, which is not made yet.
        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetPos(x, y);
        enemy.SetLayer(Layers.Enemies1);
        enemy.SetSortingOrder(100000);
        boingX.Start(-40);
        boingY.Start(10);

        lance = gfx.GetSubAnim(LanceAnims["lidle"], frames, Layers.Enemies1, true, 1, 0, 0, 0, 10);
        lance.so.SetParent(enemy.sprite);
        SetLanceAnim("lintro");

        for (int i = 0; i < RockCount; i++)
            rocks[i] = new EnemyZezaRock(main, frames);
        // Loaded before any LevelFrame call, which would otherwise look the frame up in an empty
        // array.
        carframes = gfx.GetLevelGfx(LevelSheet);
        for (int k = 0; k < CarCount; k++)
        {
            var (version, startX, speed) = Traffic[k];
            // The sign of the speed decides layer and facing here, and in DoCars which end of the
            // loop the car wraps at.
            bool oncoming = speed < 0;
            var car = new SpriteObject(
                main,
                "car",
                LevelFrame(version + FirstCarFrame),
                startX,
                432,
                gfx.levelSprite,
                oncoming ? Layers.Enemies3 : Layers.Enemies1,
                order: k,
                active: false
            );
            car.SetDir(oncoming ? -1 : 1);
            (car.version, car.speedX) = (version, speed);
            cars[k] = car;
        }
        leftWall = new SpriteObject(main, "leftwall", LevelFrame(LeftWallFrame), 7380, 351, layer: Layers.Walls);
        rightWall = new SpriteObject(main, "rightwall", LevelFrame(RightWallFrame), 8144, 282, layer: Layers.Walls);

        SetHitSize(10, 10, 60, 0);
        // The six sprites, frames 35 to 40, are looked up once and shared by the three pieces of
        // the strip.
        var groundSprites = new Sprite?[GroundFrames];
        for (int i = 0; i < GroundFrames; i++)
            groundSprites[i] = LevelFrame(FirstGroundFrame + i);
        for (int version = 0; version < platforms.Length; version++)
            platforms[version] = new EnemyZezaGround(main, groundSprites, version);
    }

    /// <summary>
    /// The names registered here must match those the fight puts together, such as Attack2EnemyZeza
    /// in DoForward or ZoeyCheer3 in SayComment.
    /// </summary>
    void AddClips()
    {
        AddVoices("Comment", 4, Version);
        AddVoices("Attack", 3, Version);
        AddVoices("ZoeyCheer", 3);
        AddVoices("ZoeyComon", 3);
        snd.AddLevelClip("ZoeyLevelIntro4", voiceAddress + "ZoeyLevelIntro4");

        // The fourth cheer and come-on and the first of the faster lines are Zoey's three calls for blood.
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"ZoeyFaster{n + 1}", $"{voiceAddress}ZoeyFaster{n}");
        // SayComment counts zoeyNr from 1 to 4 whatever the prefix, so each of Zoey's three
        // prefixes needs a fourth clip.
        snd.AddLevelClip("ZoeyCheer4", voiceAddress + "ZoeyKillEm1");
        snd.AddLevelClip("ZoeyComon4", voiceAddress + "ZoeyKillEm2");
        snd.AddLevelClip("ZoeyFaster1", voiceAddress + "ZoeyKillEm3");
        AddVoices("ZoeyHurt", 2);
        foreach (string name in (ReadOnlySpan<string>)["Freeway", "TruckHorn", "LanceScraping", "ZezaAttack"])
            snd.AddLevelClip(name, "Audio/Enemies/Zeza/" + name);
        foreach (string name in (ReadOnlySpan<string>)["ZezaIdle", "ZezaRam", "ZezaThrottle"])
            snd.AddLevelClip(name, "Audio/Enemies/Zeza/" + name);
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"Rocks{n}", $"Audio/Enemies/Zeza/Rocks{n}");

        // The suffix goes into the clip's name but not its path: Comment1EnemyZeza is loaded from
        // Comment1 under voiceAddress.
        void AddVoices(string line, int count, string suffix = "")
        {
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip($"{line}{n}{suffix}", $"{voiceAddress}{line}{n}");
        }
    }

    Sprite? LevelFrame(int frame) => gfx.FrameOf(carframes ?? [], LevelSheet, frame);

    public override bool FrameEvent()
    {
        // The lance steps before the status, so a table chosen by the status is first advanced on
        // the next frame.
        StartStep();
        lance.FrameEvent();
        StepStatus();
        return base.FrameEvent();
    }

    public override void Kill()
    {
        carframes = null;
        StopLoops();
        // Gives back the camera control that DoStartPlay took.
        game.objectMoveCam = false;
        foreach (var rock in rocks)
            rock.Kill();
        foreach (var platform in platforms)
            platform.Kill();
        foreach (var car in cars)
            car.Kill();
        leftWall.Kill();
        rightWall.Kill();

        // The lance goes back to the pool, so it must not go down with his sprite.
        lance.so.SetParent(gfx.levelSprite);
        gfx.ReturnSubAnim(lance);
        base.Kill();
    }

    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        camPos = GetCamPos(instant: true);
        StartTrafficSound(1);
        StartEngine();
        // Brings the cars in without the long approach of the intro: the first goes from 6220 to
        // 7320, already inside the loop of 7272 to 8250 that DoCars keeps.
        for (int k = 0; k < CarCount; k++)
        {
            var car = cars[k];
            car.SetActive(true);
            car.SetPosX(car.x + (car.speedX > 0 ? 1100 : -1100));
        }
    }

    /// <summary>A hit while he waits for the hunters starts the fight at once.</summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // The time restarts as well, because DoIntroPlay acts on exactly frames 1 and 30. The hit
        // itself still counts, through the base call.
        if (status == PLAY && playStatus == "waitplayer")
            (playStatus, time) = ("introplay", 0);
        return base.DoGetHurt(kind, damage, dir);
    }

    public override void SetAnim(string name, bool restart = false)
    {
        base.SetAnim(name, restart);
        // Idling normally brings the lance to rest too. DoRoof passes restart: true to idle the
        // truck while the lance keeps its roof animation.
        if (name == "idle" && !restart)
            SetLanceAnim("lidle");
    }

    protected override void DoIntro()
    {
        // Both calls are made on every frame of the intro: the engine starts only if it has no
        // loop yet, while the traffic gains a hundredth of its volume per call up to full.
        StartEngine();
        FadeUpTrafficSound();
        switch (time)
        {
            case 1:
                // Cars now drive in from outside: the first, at 6220 with speed 4, needs 263
                // frames to reach 7272.
                foreach (var car in cars)
                    car.SetActive(true);
                break;
            case 256:
                // The table moves for 88 frames and then holds its last pose, until about 344, so
                // it is done when lintroh takes over at 353. The swooshes at 260 and 290 fall just
                // after its first two swings begin.
                SetLanceAnim("lintroswing");
                break;
            case 260:
            case 290:
                PlayGlobalSound("Swoosh");
                break;
            case 353:
                SetLanceAnim("lintroh");
                break;
            case 480:
                SetAnim("introsit");
                SetLanceAnim("lintrosit");
                break;
        }
        DoCars();
        DoBoing(1);
        // DoBoing only works out x and y, so the sprite has to be moved to them here.
        enemy.SetPos(x, y);
        DoIdleSmoke();
        base.DoIntro();
    }

    protected override Vector2 GetCamPos(bool instant)
    {
        // Smoothed twice: lastX trails the truck, and smoothCamX trails the target worked out from
        // lastX. Both start at 0, so an instant call must come first, or the camera would slide in
        // from far away.
        lastX = instant ? x : Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        var target = game.GetCamValues(usePlayerDir: 0, x: lastX, y: 500, skipY: true, part: 0.8f);
        camPos = target;
        smoothCamX = instant ? target.X : Game.SmoothTo(smoothCamX, target.X, 8, 0.2f);
        return new Vector2(smoothCamX, target.Y);
    }

    /// <summary>He groans less often than the others: his truck does most of his talking.</summary>
    protected override void CommentHurt(string kind, int damage)
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - voiceTime < 8)
            return;
        // Stamped before the voice is checked, so a groan dropped because he is already talking
        // still costs the full eight seconds. With a hurtCount of 2 the clips alternate.
        voiceTime = now;
        hurtNr++;
        if (voice?.IsPlaying() == false)
            PlayVoice($"Hurt{hurtNr % hurtCount + 1}{enemyVersion}", showBubble: false);
    }

    protected override void DoDying()
    {
        base.DoDying();
        // Rocks and cars keep moving, but they hurt and throw nobody now, since those checks need
        // the PLAY status.
        DoRocks();
        DoCars();
        if (time == 1)
        {
            enemy.SetLayer(Layers.Effects);
            enemy.SetSortingOrder(0);
            game.StartBigExplosion(x + dir * 30, y - 30, 2);
            // The charge's speed is dropped so that the wreck starts from rest; at 0.04 more each
            // frame it reaches 2.4 after 60. The sink to 384 takes 180 frames.
            speedX = speedY = 0;
            landEaseY.Start(y, 384, 180);
            StopLoops();
            SetLanceAnim(null);
        }
        if (time == 10)
            PlayLevelSound("ZoeyHurt1");
        if (time == 30)
            PlayLevelSound("ZezaThrottle");
        if (time == 80)
            PlayLevelSound("ZoeyHurt2");
        // A blast every 16 frames, but only every third has sound, and only before 140: those at
        // 48 and 96 are heard, 144 is not.
        if (time % 16 == 0)
            game.StartBigExplosion(
                x + Random.Range(-20, 20) + dir * 30,
                y + Random.Range(-20, 20) - 30,
                1,
                speedX * dir,
                speedY,
                Layers.Enemies1,
                sound: time % 48 == 0 && time < 140
            );

        // The wreck rolls on, faster and faster, and sinks to the road.
        if (time < 1)
            return;
        // Reached only from time 1 on, when landEaseY has been started and the old speed cleared.
        speedX += 0.04f;
        SetPos(x + speedX * dir, landEaseY.FrameEvent());
    }

    /// <summary>Plays one of the lance's tables from its start, or hides the lance.</summary>
    void SetLanceAnim(string? name)
    {
        if (name is null)
        {
            lance.so.SetActive(false);
            return;
        }
        // Naming a table also brings back a lance hidden by null, as after a turn. A name missing
        // from LanceAnims throws.
        lance.so.SetActive(true);
        lance.SetAnimArray(LanceAnims[name]);
    }
}
