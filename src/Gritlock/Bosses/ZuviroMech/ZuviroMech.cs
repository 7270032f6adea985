/*
 * Builds the mech and drives it frame by frame through its arrival, fight and death. FrameEvent
 * picks the closest hunter and dispatches on status; under PLAY, DoPlay steps the parts that run
 * during every move and dispatches again on playStatus, which the moves rewrite to hand over to
 * each other. Within DoPlay the order counts: bullets are tested first, then the move runs, then
 * the animation advances and the chainsword is fitted to the new picture. Sound, blade and drone
 * wave keep their own counters, so they carry on across a change of move. Kill takes down what the
 * constructor built.
 */
namespace Gritlock;

/// <summary>
/// The Zuviro's flying mech over the tower: a minigun, a chainsword, six missiles and a flock of saw drones. It
/// harries the hunters twice on their climb, lands on the roof to meet them, and there alternates gunmen from the
/// roof hatches under its sweep with missiles, drones and its saw. Shot down, it crashes onto the roof and the fall
/// through the sky begins.
/// </summary>
public sealed partial class ZuviroMech : Enemy2
{
    public const string Version = "EnemyZuviroMech";
    const string FirstSheet = "Enemies/" + Version;
    const string SecondSheet = "Enemies/EnemyZuviroMech2";
    const string LevelSheet = "LevelObjects/Anims/level_4-5a";
    const string SoundFolder = "Audio/Enemies/ZuviroMech/";
    const int LevelFrameCount = 67;
    const int StartX = 640;
    const int StartY = -500;

    /// <summary>The roof's floor.</summary>
    public const int Roof = 48;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["idle"] = [0,10, 1,10, 2,10, 3,10],
        ["takeoff"] = [5,10, 4,20, 18,1000],
        ["air"] = [18,1000],
        ["land"] = [4,40, 5,10, 900,1000],
        ["attack"] = [10,7, 16,7, 11,7, 12,10, 14,12, 117,4, 113,4, 114,4, 115,4, 8,3, 116,3, 13,3, 118,3, 119,3, 15,6, 7,6, 6,5, 900,1000],
        ["plowstart"] = [16,10, 17,10, 19,10, 20,10, 21,30, 23,5, 24,1000],
        ["plowwalk"] = [25,10, 26,10, 27,10, 28,10, 29,10, 30,10, 31,10, 22,10, 23,10, 24,10],
        ["plowstop"] = [32,1000],
        ["plowend"] = [24,10, 21,6, 20,6, 19,6, 17,6, 16,6, 900,1000],
        ["stuck"] = [33,3, 34,3],
        ["side"] = [44,1000],
        ["sideopen"] = [45,1000],
        ["sideshoot"] = [46,3, 45,3],
        ["backair"] = [35,10, 42,10, 43,10, 42,10],
        ["backmove"] = [37,10, 38,1000],
        ["backshoot"] = [36,5, 38,2],
        ["dying"] = [20,8, 47,1000],
    };

    // Where the speech bubble sits over each body frame; (-1000, -1000) hides it.
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (7, -110, [0, 1, 2, 3]), (8, -82, [4]), (7, -94, [5]), (9, -112, [6]), (4, -115, [7]), (45, -93, [8]),
        (37, -105, [10]), (49, -100, [11]), (44, -99, [12]), (43, -89, [13]), (43, -100, [14]), (9, -116, [15]),
        (-1000, -1000, [16, 20, 34, 47]), (16, -103, [17]), (13, -136, [18]), (22, -114, [19]), (26, -131, [21]),
        (30, -124, [22]), (33, -116, [23]), (34, -109, [24]), (28, -125, [25]), (29, -132, [26]), (31, -134, [27]),
        (30, -125, [28]), (31, -122, [29]), (30, -123, [30]), (28, -127, [31]), (33, -110, [32]), (36, -108, [33]),
        (1, -94, [35]), (8, -77, [36]), (5, -71, [37]), (8, -78, [38]), (1, -93, [39, 40, 41, 42, 43]),
        (13, -139, [44]), (9, -139, [45, 46]), (44, -98, [113]), (45, -98, [114]), (47, -97, [115]),
        (45, -92, [116]), (44, -99, [117]), (27, -96, [118]), (20, -105, [119]),
    ];

    // The chainsword over each body frame that shows it: its version, and its place above the body.
    // csharpier-ignore
    static readonly Dictionary<int, (int Version, int X, int Y)> SwordPlaces = new()
    {
        [7] = (0, -93, 177), [15] = (0, -96, 179), [12] = (1, -96, 110), [117] = (1, -96, 110),
        [14] = (1, -102, 114), [21] = (2, 28, 167), [22] = (3, 73, 73), [23] = (3, 73, 75),
        [24] = (3, 73, 73), [25] = (3, 73, 73), [26] = (3, 73, 73), [27] = (3, 73, 73), [28] = (3, 73, 73),
        [29] = (3, 73, 73), [30] = (3, 73, 73), [31] = (3, 73, 73), [32] = (3, 73, 73), [33] = (3, 73, 73),
        [34] = (3, 75, 73),
    };

    // Two flickering frames for each of the four blades.
    static readonly int[] SwordFrames = [48, 71, 49, 73, 50, 70, 51, 72];

    /// <summary>
    /// Each is registered under "Zuviro" plus the entry, which is the name the moves ask for, as in
    /// "ZuviroJetTakeOff"; the path uses the bare entry.
    /// </summary>
    static readonly string[] MechSounds =
    [
        "ChainswordStart",
        "ChainswordLoop",
        "ChainswordEnd",
        "ChainswordImpact",
        "ChainswordSwoosh",
        "ChainswordCombo",
        "ChainswordIdle",
        "GunBackEnd",
        "GunBackLoop",
        "GunOpen",
        "GunClose",
        "GunEnd",
        "GunLoop",
        "JetLanding",
        "JetLoop",
        "JetTakeOff",
    ];

    /// <summary>
    /// Registered under these bare names, without the prefix that the mech's own sounds get.
    /// </summary>
    static readonly string[] DroneSounds =
    [
        "SawDroneStart",
        "SawDroneLoop",
        "SawDroneIdle",
        "SawDroneHit",
        "SawDroneGround",
        "SawDroneDive",
    ];

    /// <summary>
    /// Each stem stands for clips numbered 1 to Count. The roof moves wrap at the same limits, 15
    /// for ZuviroSword, 9 for ZuviroDronePun and 8 for ZuviroSawRoof; a limit raised there but not
    /// here would ask for a clip that was not loaded.
    /// </summary>
    static readonly (string Stem, int Count)[] Lines =
    [
        ("ZuviroWall", 3),
        ("ZuviroWindowsA", 5),
        ("ZuviroWindowsB", 5),
        ("ZuviroSword", 15),
        ("ZuviroDronePun", 9),
        ("ZuviroSawRoof", 8),
    ];

    EnemyZuviroMechSystem? system;
    /// <summary>
    /// Null until the last line of the constructor and again after Kill, hence the ?. wherever it
    /// is used.
    /// </summary>
    ZuviroMechDrones? drones;
    readonly Effects effects;
    internal readonly Sprite[] levelFrames;
    /// <summary>
    /// A second bullet target for the blade, apart from the body's own; CheckShot switches it on
    /// and off.
    /// </summary>
    readonly AdditionalHitbox swordHitBox;

    /// <summary>The line down the middle of the roof.</summary>
    public readonly float middleX = 480;

    /// <summary>
    /// swordNr is the blade version last shown, -1 before the first. swordTime is the flicker step.
    /// lastFrame is the body picture DoSword last saw, so that it looks up a place only when the
    /// picture changes.
    /// </summary>
    int swordNr = -1,
        swordTime,
        lastFrame = -1;
    readonly SpriteObject sword;
    internal readonly SpriteObject groundHit;
    /// <summary>
    /// Eight level pictures. The spark object starts on the first, and DoGroundHit runs through the
    /// other seven.
    /// </summary>
    internal readonly Sprite?[] groundHitFrames;
    int groundHitTime;
    readonly Sprite?[] shootFrames;
    readonly Sprite?[] smokeFrames;

    readonly Boing boingX = new(0.0001f, 1);
    readonly Boing boingY = new(0.0005f, 1);

    Channel? idleLoop;
    /// <summary>
    /// Keeps StartSoundLoops from starting a second hum over the first.
    /// </summary>
    bool idleLoopOn;
    readonly Easing idleEase = new(0);
    float idleVolume;

    /// <summary>The frame of the drones' shared wave, 0 to 90.</summary>
    int curlTime;

    /// <summary>
    /// The order matters: the sheets must be loaded before Frame or LevelFrame is asked for a
    /// picture, and the animations added before SetAnim names one. The drones come last, as they
    /// are handed both the pictures and the mech.
    /// </summary>
    public ZuviroMech(Main main, EnemyZuviroMechSystem system)
    {
        this.system = system;
        SetHurtControl(160);
        SetEnemyVars(main, StartX, StartY, Version, isBoss: true, hurtCount: 4, armorPercent: 0, healthbarY: 80);
        tellEnemiesMyHealth = false;
        SetArena();
        effects = game.effects;

        AddClips();
        // A random start varies the order of the sword lines between fights; DoAttack steps on
        // from it before it speaks, so this number is not the first one heard.
        attackNr = Random.Range(1, 15);
        frames = [.. gfx.GetLevelGfx(FirstSheet), .. gfx.GetLevelGfx(SecondSheet)];
        levelFrames = gfx.GetLevelGfx(LevelSheet, LevelFrameCount);
        SetEmoticonVars(0, -150);
        AddAnims(Anims);

        SetAnim("side");
        SetDir(-1, force: true);
        enemy.SetPos(StartX, StartY);
        enemy.SetLayer(Layers.Enemies2);
        enemy.SetActive(true);
        // DoPlay has no case for "start", so no roof move runs until another playStatus is set.
        playStatus = "start";
        time = 0;

        BuildRoofFight();
        BuildClimb();
        AddBubbles(Bubbles);

        // Attached to the body's sprite, so it travels with the mech and DoSword only has to set
        // its offset. It stays hidden until a body picture calls for it.
        sword = new SpriteObject(main, "sword", Frame(48), 0, 0, enemy.sprite, Layers.Enemies2, order: 100);
        sword.SetActive(false);
        shootFrames = [Frame(67), Frame(68), Frame(69)];
        smokeFrames = [.. Enumerable.Range(60, 7).Select(Frame)];
        groundHitFrames = [.. Enumerable.Range(53, 8).Select(LevelFrame)];
        groundHit = new SpriteObject(main, "groundhit", LevelFrame(53), active: false);
        BuildWindows();

        SetHitSize(70, 70, 138, 0);
        SetBulletHitSize(40, 40, 138, 0);
        swordHitBox = new AdditionalHitbox(main, this);
        // Bullets that meet this box go to DoSwordShot instead of the body's handling.
        swordHitBox.SetBulletHitSize(100, 100, 70, 0, DoSwordShot);

        drones = new ZuviroMechDrones(main, this, frames);
    }

    /// <summary>
    /// Registers each clip as a name and a path, and the names must agree with those the moves
    /// play. The numbered lines start at 1, so ("ZuviroWall", 3) becomes ZuviroWall1 to
    /// ZuviroWall3.
    /// </summary>
    void AddClips()
    {
        string voices = voiceAddress;
        snd.AddLevelClip("Comment1" + Version, voices + "Comment1");
        foreach (string name in MechSounds)
            snd.AddLevelClip("Zuviro" + name, SoundFolder + name);
        snd.AddLevelClip("EnemyMissileStart", "Audio/Enemies/Enemies/MissileStart");
        snd.AddLevelClip("Stinger", "Audio/Enemies/Enemies/StingerFire");
        snd.AddLevelClip("StingerLoop", "Audio/Enemies/Enemies/StingerLoop");
        foreach (string name in DroneSounds)
            snd.AddLevelClip(name, SoundFolder + name);
        foreach (var (stem, count) in Lines)
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip(stem + n, voices + stem + n);
        snd.AddLevelClip("Effects/Environment/HatchOpen", "Audio/Effects/Environment/HatchOpen");
        snd.AddLevelClip("MissileLoaded", SoundFolder + "MissilesLoaded");
    }

    /// <summary>
    /// Usable only once the constructor has filled frames. The result can be null, so callers keep
    /// it in nullable fields or pass it straight on.
    /// </summary>
    internal Sprite? Frame(int nr) => gfx.FrameOf(frames, FirstSheet, nr);

    internal Sprite? LevelFrame(int nr) => gfx.FrameOf(levelFrames, LevelSheet, nr);

    /// <summary>The mech's own moves, the drones', then the score of this frame's hits.</summary>
    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        // Chosen anew each frame before a move runs, so the distance test in DoWaitDrones is made
        // against the hunter who is nearest now.
        player = game.GetClosestPlayer(x, y);
        // The outer stage of the mech's life; the playStatus moves run only under PLAY. A status
        // without a case runs no move, but the drones and the base step still follow.
        switch (status)
        {
            case PLAY:
                DoPlay();
                break;
            case "dying":
                DoDying();
                break;
            case "waitAppear":
                DoWaitAppear();
                break;
            case "appear1":
                DoAppear1();
                break;
            case "sideshoot":
                DoSideShoot();
                break;
            case "sideleave":
                DoSideLeave();
                break;
            case "appear2":
                DoAppear2();
                break;
            case "windowshoot1":
                DoWindowShoot1();
                break;
            case "intro":
                DoIntro();
                break;
        }
        // Outside the switch, so the drones keep moving in whatever status the mech is, dying
        // included, as long as they exist.
        drones?.FrameEvent();
        return base.FrameEvent();
    }

    protected override void DoPlay()
    {
        // Counted before the dispatch, so a move that sets time to 0 hands its successor a 1 on
        // the next frame, and the -30 of StartTakeOff is first seen as -29. The tests for frame 1
        // depend on this.
        time++;
        CheckHitFlash();
        StepIdleLoop();
        foreach (var lid in hatch)
            lid.FrameEvent();
        // Runs on during every move, so all drones read one common clock through Curl and keep
        // their spacing.
        curlTime = curlTime >= 90 ? 0 : curlTime + 1;
        if (missilesOn)
            foreach (var missile in missiles)
                missile.FrameEvent(camX, camY);
        DoStingers();
        CheckShot();
        switch (playStatus)
        {
            case "takeoff":
                DoTakeOff();
                break;
            case "landing":
                DoLanding();
                break;
            case "plow":
                DoPlow();
                break;
            case "plowstop":
                DoPlowStop();
                break;
            case "attack":
                DoAttack();
                break;
            case "waitdrones":
                DoWaitDrones();
                break;
            case "tobackshootout":
                DoToBackShootOut();
                break;
            case "tobackdrones":
                DoToBackDrones();
                break;
            case "shootout":
                DoShootOut();
                break;
        }
        UpdateAnim();
        // Comes after UpdateAnim so that the blade fits the picture now on show; the other way
        // round it would trail the body by a frame.
        DoSword();
        enemyHealthbar.BossFrameEvent();
    }

    /// <summary>The blade takes bullets only while it is down in the roof; elsewhere they reach the body.</summary>
    public override bool CheckShot()
    {
        // Pictures 22 to 34 are those for which SwordPlaces gives blade version 3. Set before the
        // base call, so that this frame's test already uses it.
        swordHitBox.SetCanBeHurt(animFrameNr is >= 22 and <= 34);
        return base.CheckShot();
    }

    /// <summary>A bullet on the blade glances off.</summary>
    void DoSwordShot(int[] hit)
    {
        // Nothing here lowers the health, so bullets on the blade cost the mech nothing.
        effects.AddRichochet(hit[2], hit[3], hit[1]);
        snd.PlayRicochet(0);
    }

    /// <summary>The drones' up-and-down wave: each drone runs ten frames behind the one before it.</summary>
    public float Curl(int nr)
    {
        // k is the drone's place in a round of 90 frames, 45 up and 45 down. At curlTime 0, drone
        // 3 has k 30 and a height of about 0.78; k 45 gives 1, and k 75 is back at about 0.22.
        // Numbers nine apart, such as 0 and 9, move together.
        int k = (curlTime + 10 * nr) % 90;
        return k <= 45 ? Wave(k / 22.5f) : 1 - Wave((k - 45) / 22.5f);

        // Eases from 0 at u 0 to 1 at u 2, slow at both ends. Both halves give 0.5 at u 1, so the
        // wave has no jump where they meet.
        static float Wave(float u) => u < 1 ? u * u / 2 : -((u - 1) * (u - 3) - 1) / 2;
    }

    /// <summary>
    /// The hum starts silent and stays so until SetIdleVolume begins a fade, so a move can bring it
    /// in when it needs it. Repeated calls do nothing.
    /// </summary>
    void StartSoundLoops()
    {
        if (idleLoopOn)
            return;
        idleLoopOn = true;
        idleLoop = snd.StartEnemyLoop("ZuviroChainswordIdle", SoundX, "level", 1);
        idleLoop.Volume = 0;
        idleEase.Start(0, 0, 0);
    }

    void StepIdleLoop()
    {
        // Stored on each frame because SetIdleVolume starts from it: a fade out called when a fade
        // in has reached 40 goes down from 40 and does not leap to 100 first. The fade runs on
        // even without a loop to apply it to.
        idleVolume = idleEase.FrameEvent();
        if (idleLoop is { } loop)
            loop.Volume = idleVolume / 100;
    }

    /// <summary>The chainsword's hum rises or falls to <paramref name="volume"/> (0 to 100).</summary>
    void SetIdleVolume(float volume, int frames) => idleEase.Start(idleVolume, volume, frames);

    /// <summary>The blade follows the body frame, and flickers between its two pictures.</summary>
    void DoSword()
    {
        int shown = animFrameNr;
        if (shown == lastFrame)
        {
            // No blade has been shown yet, and -1 would give a negative index into SwordFrames.
            if (swordNr == -1)
                return;
            // The steps run 0 to 3, with the first picture set at 1 and the second at 3, so each
            // stays for two frames. Version 2 reads entries 4 and 5 and so flickers between
            // pictures 50 and 70.
            int old = swordTime++;
            if (old == 1)
                sword.SetSprite(Frame(SwordFrames[2 * swordNr]));
            else if (old == 3)
            {
                sword.SetSprite(Frame(SwordFrames[2 * swordNr + 1]));
                swordTime = 0;
            }
            return;
        }
        lastFrame = shown;
        if (!SwordPlaces.TryGetValue(shown, out var place))
        {
            // swordNr is kept while the blade is hidden, so the next body picture with the same
            // version does not restart the flicker.
            sword.SetActive(false);
            return;
        }
        sword.SetActive(true);
        // The step restarts only with a new version. From body picture 23 to 24, both version 3,
        // it carries on, although the first blade picture is set again below.
        if (place.Version != swordNr)
            (swordNr, swordTime) = (place.Version, 0);
        sword.SetSprite(Frame(SwordFrames[2 * place.Version]));
        // The table measures upwards from the body while y grows downwards, hence the minus:
        // picture 24 puts the blade at (73, -73).
        sword.SetPos(place.X, -place.Y);
    }

    /// <summary>Ten puffs of smoke kicked up where it lands or lifts off.</summary>
    void PuffSmoke()
    {
        // The speed spreads the puffs to both sides: puff 0 drifts left at -1, puff 5 has no
        // sideways speed and puff 9 drifts right at 0.8.
        for (int i = 0; i < 10; i++)
            effects.AddEffect(
                "smoke1",
                Random.Range(2, 10),
                1,
                layer: Layers.Effects,
                sortNr: i,
                x: x + Random.Range(-60, 60),
                y: y - Random.Range(0, 20),
                speedX: i / 5f - 1,
                speedY: -Random.Range(0.2f, 0.5f)
            );
    }

    /// <summary>Hits the hunters in a box about the mech, as the roof fight's moves do.</summary>
    bool HitPlayers(float left, float right, float top, float bottom, float pushX, float pushY, bool spareDashing) =>
        game.CheckHitPlayers(
            x + left,
            x + right,
            y + top,
            y + bottom,
            dir,
            pushX,
            pushY,
            40,
            false,
            false,
            spareDashing
        );

    public override void Kill()
    {
        base.Kill();
        system = null;
        drones?.Kill();
        // Cleared so that a later FrameEvent skips the drones and a second Kill does not reach
        // them again.
        drones = null;
        KillRoofFight();
        KillClimb();
        swordHitBox.Kill();
        sword.Kill();
        // Back to "no blade yet", so DoSword does not go on flickering the killed sprite while the
        // body picture stays the same.
        swordNr = -1;
        if (idleLoop is not null)
            snd.StopEnemyLoopInstant(idleLoop, null, 0, 1);
        // StepIdleLoop checks for null, so it no longer sets the volume of a channel that has been
        // stopped.
        idleLoop = null;
        groundHit.Kill();
    }
}
