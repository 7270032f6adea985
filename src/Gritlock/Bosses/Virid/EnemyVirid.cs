/*
 * Holds the state that the whole fight shares, builds his sprites and sounds, and steers him from
 * the intro through play. FrameEvent sets the engine volume, steps the status, tests for shots and
 * then animates the helicopter's props. During play DoPlay hands the frame to the method for
 * playStatus, then runs what goes on alongside: remarks, upper body, falling bullets, mines and
 * camera. His figure on foot is split in two, an upper sprite with its own bodyStatus and the legs
 * as its child, joined by legsY. stage is 1 on foot and 2 in the helicopter, and several methods
 * branch on it.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the rooftops: a gunslinger with two revolvers on a pair of stacked landing pads. He shoots from the
/// hip forwards and backwards as he runs and moonwalks, kicks whoever comes close, and three times empties a pistol
/// into the sky to rain bullets on both pads. Brought low he makes for the police helicopter parked there; in it he
/// comes back with a full bar, throwing crates, cops, dogs and mines from the cabin while the pilot sweeps the pads
/// with the minigun, until it goes down in flames.
/// </summary>
public sealed partial class EnemyVirid : Enemy2
{
    /// <summary>
    /// Names his sheet and also ends the ids of many of his voice clips, so AddClips and the calls
    /// that play them agree.
    /// </summary>
    const string Version = "EnemyVirid";
    const string LevelSheet = "LevelObjects/Anims/level_4-2";
    const int StartX = 8005;
    const int StartY = 288;
    const int IntroDropHeight = 56;
    const int CommentCount = 8;

    // The pads: index 0 is no pad, 1 the upper where the helicopter stands, 2 the lower.
    static readonly int[] PlatformY = [224, 288, 352];
    /// <summary>
    /// Both pads share their ends, which PadsLeft and PadsRight repeat for code that treats them as
    /// one area; the numbers must stay equal.
    /// </summary>
    static readonly int[] LeftX = [0, 7712, 7712];
    static readonly int[] RightX = [10, 8096, 8096];

    const int PadsLeft = 7712;
    const int PadsRight = 8096;

    /// <summary>Where the helicopter stands, and its props from the body: (name, frame, x, y, layer, order).</summary>
    const int HeliX = 7981;
    const int HeliY = 276;

    // csharpier-ignore
    static readonly (string Name, int Frame, int X, int Y, string Layer, int Order)[] HeliProps =
    [
        ("Helicopter", 0, HeliX, HeliY, Layers.Level, 1),
        ("Nose", -1, 0, 0, Layers.Enemies1, -1),
        ("Wheels", 7, -8, 12, Layers.Level, 2),
        ("BladeFront", 1, 78, -144, Layers.Level, 2),
        ("BladeBack", 1, -75, -165, Layers.Level, 2),
        ("Lamp1", -1, -30, -32, Layers.Level, 2),
        ("Lamp2", -1, 45, -80, Layers.Level, 2),
        ("Lamp3", -1, -44, -84, Layers.Level, 2),
        ("minigun", -1, 39, -43, Layers.Enemies1, 2),
        ("pilot1", 78, 73, -67, Layers.Level, 2),
        ("pilot2", 82, 95, -68, Layers.Level, 2),
    ];

    /// <summary>
    /// Indices into HeliProps and the helicopter array alike, so the order here and in the table
    /// must match. Hull stays 0 because BuildHelicopter creates the others as its children.
    /// </summary>
    const int Hull = 0,
        Nose = 1,
        Wheels = 2,
        BladeFront = 3,
        BladeBack = 4,
        Lamp1 = 5,
        Lamp2 = 6,
        Lamp3 = 7,
        Minigun = 8,
        Pilot1 = 9,
        Pilot2 = 10;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["introFreeze"] = [83,1000],
        ["intro"] = [70,6, 71,6, 72,6, 73,6, 74,6, 51,6, 52,20, 53,1000],
        ["introIdle"] = [54,8, 55,8, 56,8, 57,8],
        ["introCape"] = [58,10, 59,10, 60,40, 61,26, 28,10000],
        ["reload"] = [30,7, 13,8, 30,7, 15,8, 30,7, 17,8, 30,7, 19,8],
        ["idle"] = [30,10, 31,10, 32,10, 33,10],
        ["turn"] = [29,10, 28,1000],
        ["jump"] = [44,1000],
        ["jumpDown"] = [75,1000],
        ["jumpDownLong"] = [76,1000],
        ["attack"] = [43,20, 44,9, 45,1000],
        ["shoot"] = [12,4, 13,4, 14,4, 15,4, 16,4, 17,4, 18,4, 19,4],
        ["shootBack"] = [20,4, 21,4, 22,4, 23,4, 24,4, 25,4, 26,4, 27,4],
        ["shootSpecial"] = [38,3, 39,3, 40,3, 41,3],
        ["turnBack"] = [29,8, 28,1000],
        ["turnForward"] = [28,8, 29,1000],
        ["changeStance"] = [29,1000],
        ["changeStanceSpecial"] = [29,11, 28,11, 37,1000],
        ["changeBack"] = [37,14, 28,11, 29,1000],
        ["heliLift"] = [77,10, 78,10, 79,1000],
        ["heliIdle"] = [17,8, 18,8, 19,8, 20,8],
        ["fetch"] = [21,8, 22,8, 23,8, 24,10, 25,1000],
        ["throwBarrel"] = [35,14, 34,10, 33,35, 34,10, 35,15, 26,15, 27,10, 28,1000],
        ["throwBox"] = [31,14, 30,10, 29,35, 30,10, 31,15, 26,15, 27,10, 28,1000],
        ["throwCage"] = [39,14, 38,10, 37,35, 38,10, 39,15, 26,15, 27,10, 28,1000],
        ["throwCop"] = [77,14, 76,10, 75,35, 76,10, 77,15, 26,15, 27,10, 28,1000],
        ["throwBarrelFast"] = [34,5, 33,5, 34,8, 35,7, 26,15, 27,5, 28,1000],
        ["throwBoxFast"] = [30,5, 29,5, 30,8, 31,7, 26,15, 27,5, 28,1000],
        ["throwCageFast"] = [38,5, 37,5, 38,8, 39,7, 26,15, 27,5, 28,1000],
        ["throwCopFast"] = [76,5, 75,5, 76,8, 77,7, 26,15, 27,5, 28,1000],
        ["dying"] = [92,42, 93,17, 94,6, 95,12, 94,70, 96,10, 97,10, 98,10, 99,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (3, -24, [12, 13, 14, 15, 16, 17, 18, 19]),
        (-1, -24, [20, 21, 22, 23, 24, 25, 26, 27]),
        (2, -25, [28]), (4, -25, [29]), (3, -25, [30]), (3, -26, [31]), (4, -26, [32]),
        (0, -26, [37, 38, 39, 40, 41]),
        (4, -29, [42]), (-5, -46, [43]), (5, -45, [44]), (7, -42, [45]),
        (-3, -36, [51, 70, 71, 72, 73, 74, 83]),
        (-2, -47, [52]), (-2, -38, [53]),
        (-2, -48, [54, 55, 56, 57, 58, 59, 60, 61]),
        (4, -40, [75]), (-6, -45, [76]),
        (0, -39, [77, 78, 79]),
    ];

    static readonly int[] CapeFrames = [62, 63, 68];
    static readonly int[] GroundHitFrames = [84, 85, 86, 87, 88, 89, 90, 91];

    readonly SpriteObject legs;
    readonly SpriteObject[] bridge = new SpriteObject[3];
    readonly Sprite?[] bridgeFrames;
    readonly Sprite?[] groundHit;

    /// <summary>
    /// Change it through SetPlatformNr, which keeps leftX and rightX in step.
    /// </summary>
    int platformNr = 1;
    int leftX,
        rightX;
    /// <summary>
    /// The player's height when last on the ground, so a jump does not count as a change of level.
    /// </summary>
    float playerGroundY;
    int targetPlatform = 1;

    internal int stage = 1;
    int special = 3;
    bool goToHeli;
    /// <summary>
    /// The health that ends the ground fight; DoBarrage, DoGetHurt and the score added for the
    /// second stage share it.
    /// </summary>
    readonly float heliStartHealth = 200;

    bool commentBlock;
    int commentTime;

    /// <summary>How far past the pads' right end the camera may look; the helicopter's lift widens it.</summary>
    float camLimitRight = 64;

    /// <summary>
    /// Loops on loan from snd: ReturnLoop hands them back and clears the field.
    /// </summary>
    Channel? specialSource,
        heliSource;

    /// <summary>Which pad he stands on, 1 the upper.</summary>
    internal int PlatformNr => platformNr;

    internal bool GoingToHeli => goToHeli;

    internal int SpecialsLeft => special;

    /// <summary>
    /// The order matters in places: the frames must be loaded before the bridge, the helicopter and
    /// the legs are built from them, and yOffset must be set before the sprite is placed. The
    /// helicopter is built here too and stays parked until the lift.
    /// </summary>
    public EnemyVirid(Main main)
    {
        SetEnemyVars(main, StartX, StartY, Version, hurtCount: 4, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(0, -150);
        controlCam = true;
        dontDie = true;
        runPlayersDuringIntro = true;
        game.camLimitX += 2 * game.camWidth;
        SetEmoticonVars(0, -50);
        AddBubbles(Bubbles);
        SetArena();
        SetTellEnemiesMyHealth(false);
        status = "waitEntrance";

        AddAnims(Anims);
        groundHit = gfx.GetSpriteFrames(frames, GroundHitFrames);
        bridgeFrames = gfx.GetLevelGfxFrames(LevelSheet, 47, 48, 49);
        AddClips();
        SetAnim("introFreeze");
        yOffset = IntroDropHeight;

        bridge[0] = BridgePart("bridgeLeft", 0, 7594, 2);
        bridge[1] = BridgePart("bridgeRight", 1, 7727, 1);
        bridge[2] = BridgePart("bridgeCover", 2, 7760, 2);
        helicopterFrames = gfx.GetLevelGfx(HeliSheet);
        BuildHelicopter();
        crate = new SpriteObject(main, "crate", null, layer: Layers.Enemies1, order: 5, active: false);

        legs = new SpriteObject(main, "ViridLegs", frames[StandLegs], 0, 21, enemy.sprite, Layers.Enemies1, order: -1);
        legs.SetActive(false);

        BuildBarrage();
        BuildBackup();

        animate = true;
        SetDir(1);
        enemy.SetPos(x, y - yOffset);
        SetPlatformNr(1);
        enemy.SetLayer(Layers.Enemies1);
        specialComment = Random.Range(1, 6);
        playerCommentPlayed = game.levelPersistentFlags.Contains(PlayerCommentFlag);
        SetHitSize(12, 12, 46, 0);
    }

    SpriteObject BridgePart(string name, int frame, float atX, int order) =>
        new(main, name, bridgeFrames[frame], atX, 288, gfx.levelSprite, Layers.Level, order: order);

    /// <summary>
    /// Clip ids here have to match the strings built where they are played, such as
    /// PilotLiftComment 1 to 3 in DoHeliLift and PilotHeliComment 2 to 4 in DoPilotLines.
    /// </summary>
    void AddClips()
    {
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("ViridPistolLoop", "Audio/Enemies/Enemies/ViridPistolLoop");
        snd.AddLevelClip("ViridPistolEnd", "Audio/Enemies/Enemies/ViridPistolEnd");
        snd.AddLevelClip("HelicopterIdle", "Audio/Effects/Environment/HelicopterIdle");
        snd.AddLevelClip("HeliTurbine", "Audio/Enemies/Vehicles/HeliTurbine");
        snd.AddLevelClip("HeliStart", "Audio/Enemies/Vehicles/HeliStart");
        snd.AddLevelClip("Enemies/Vehicles/HeliLoop", "Audio/Enemies/Vehicles/HeliLoop");
        snd.AddLevelClip("HelicopterGunsStart", "Audio/Enemies/Enemies/HeliGunsStart");
        snd.AddLevelClip("HelicopterGunsLoop", "Audio/Enemies/Enemies/HeliGunsLoop");
        snd.AddLevelClip("HelicopterGunsEnd", "Audio/Enemies/Enemies/HeliGunsEnd");

        // His revolvers are his own: the level need not have a gunman who carries one.
        snd.AddLevelClip("Revolver", "Audio/Enemies/Enemies/Revolver");
        snd.AddLevelClip("RevolverReload", "Audio/Enemies/Enemies/Revolver_Reload");

        for (int n = 1; n <= CommentCount; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"Attack{n}{Version}", $"{voiceAddress}Attack{n}");
        for (int n = 1; n <= 6; n++)
            snd.AddLevelClip($"Special{n}{Version}", $"{voiceAddress}Special{n}");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"PilotLiftComment{n}", $"{voiceAddress}PilotFlyComment1_{n}");
        snd.AddLevelClip("Stage2Comment", $"{voiceAddress}FlyComment2");
        for (int n = 2; n <= 4; n++)
            snd.AddLevelClip($"PilotHeliComment{n}", $"Audio/Voices/PoliceHelicopter/PilotComment{n}");
        snd.AddLevelClip("PilotMissComment", $"{voiceAddress}PilotFlyComment2");
        snd.AddLevelClip("PilotCrashComment", $"{voiceAddress}PilotFlyComment4");
        snd.AddLevelClip("Goat", $"{voiceAddress}Goat");
        snd.AddLevelClip("RotorHit", $"{voiceAddress}RotorHit");

        // The helicopter drops these for the hunters.
        foreach (
            string weapon in (ReadOnlySpan<string>)
                [HunterWeapons.Minigun.Name, HunterWeapons.M2.Name, HunterWeapons.Howitzer.Name]
        )
            snd.AddLevelClipsFromId(weapon);
    }

    float PlayersCentreX => game.GetPlayerCenterX();

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    bool AnyVoicePlaying => VoiceIsPlaying || snd.PlayerVoiceIsPlaying();

    public override void ActivateObject()
    {
        base.ActivateObject();
        // A loop still held is kept, so a second activation does not start another.
        if (heliSource is not null)
            return;
        heliSource = snd.StartEnemyLoop("HelicopterIdle");
        // Silent until DoEngineSound sets the volume from the distance.
        heliSource.Volume = 0;
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        ReturnLoop(ref heliSource);
    }

    /// <summary>
    /// Taking the field by ref lets it be cleared here, so a loop goes back once even when both
    /// InactivateObject and Kill run.
    /// </summary>
    void ReturnLoop(ref Channel? source)
    {
        if (source is null)
            return;
        snd.ReturnEnemyLoop(source);
        source = null;
    }

    public override void Kill()
    {
        base.Kill();
        game.objectMoveCam = false;
        ReturnLoop(ref specialSource);
        ReturnLoop(ref heliSource);
        foreach (var part in bridge)
            part.Kill();
        legs.Kill();
        foreach (var bullet in bullets)
            bullet.Kill();
        foreach (var prop in helicopter)
            prop.Kill();
        foreach (var mine in flyMines)
            mine.Kill();
        crate.Kill();
        foreach (var cop in cops)
            cop.Kill();
        foreach (var dog in dogs)
            dog.Kill();
        helicopterFrames = [];
        frames = [];
    }

    public override void StartFromCheckpoint()
    {
        base.StartFromCheckpoint();
        camPos = GetCamPos(instant: true);
    }

    /// <summary>A hunter who joins or leaves changes the helicopter's health by its own row, not his.</summary>
    public override void UpdateMaxHp()
    {
        if (stage == 1)
        {
            base.UpdateMaxHp();
            return;
        }
        int full = HeliHealth(game.AllPlayersAlive());
        // Keeps the share of health rather than the number: 600 of 1200 becomes 900 when the full
        // value rises to 1800. It must come before startHealth is replaced.
        health = (int)MathF.Round((float)health / startHealth * full);
        startHealth = full;
        startHealthToAttack = full / 20;
        healthToAttack = Math.Min(healthToAttack, startHealthToAttack);
    }

    int HeliHealth(bool twoPlayerFactor) =>
        (int)(main.gameValues.GetEnemyHP("ViridHeli", twoPlayerFactor) * healthModifier);

    public override bool FrameEvent()
    {
        // The engine volume is set before the status step because DoHeliLift reads it for its
        // crossfade.
        StartStep();
        DoEngineSound();
        StepStatus();
        if (canBeHurt)
            CheckShot();
        DoLamps();
        DoRotors();
        DoPilots();
        return base.FrameEvent();
    }

    void DoEngineSound()
    {
        if (heliSource is null)
            return;
        float offset = helicopter[Hull].x - PlayersCentreX;
        // At 0.01 a frame a volume of 1 fades out in 100 frames.
        if (status == "dying")
            heliSource.Volume = MathF.Max(0, heliSource.Volume - 0.01f);
        else
            heliSource.Volume = Snd.GetDistanceVolume(offset, 600, 1.5f, 0);
        heliSource.Pan = offset / 500;
    }

    // The lamps blink on a minute's cycle of frames: (step, lamp, picture on the pad, picture in the air; -1 off).
    // csharpier-ignore
    static readonly (int Step, int Prop, int Parked, int Flying)[] LampSteps =
    [
        (10, Lamp1, 3, 11), (15, Lamp1, -1, -1), (20, Lamp2, 5, 12), (25, Lamp2, -1, -1), (30, Lamp3, 6, 10),
        (35, Lamp3, -1, -1), (39, Lamp1, 4, 13), (43, Lamp1, -1, -1), (50, Lamp1, 4, 13), (55, Lamp1, -1, -1),
    ];

    /// <summary>
    /// Advances heliAnimTime, which DoRotors reads afterwards. A lamp keeps its picture until its
    /// next entry in the table: Lamp2 lights at step 20 and goes out at 25 of each 60.
    /// </summary>
    void DoLamps()
    {
        int step = ++heliAnimTime % 60;
        foreach (var (at, prop, parked, flying) in LampSteps)
        {
            if (at == step)
                ShowHeli(prop, stage == 1 ? parked : flying);
        }
    }

    /// <summary>
    /// Two pictures, four frames each; the back blade runs two frames ahead, so the pair do not
    /// switch together. At time 2 the front shows picture 1 and the back 2.
    /// </summary>
    void DoRotors()
    {
        ShowHeli(BladeFront, 1 + heliAnimTime / 4 % 2);
        ShowHeli(BladeBack, 1 + (heliAnimTime + 2) / 4 % 2);
    }

    void DoPilots()
    {
        if (stage == 1)
        {
            ShowHeli(Pilot1, 78 + PilotLook(HeliProps[Pilot1].X, 55));
            ShowHeli(Pilot2, 82 + PilotLook(HeliProps[Pilot2].X, 40));
            return;
        }
        heliStageTime++;
        // In the air the pilot follows a script of 360 frames: his picture steps from 87 to 90 by
        // frame 20, holds, and steps back to 86 by frame 195.
        int frame = (hoverTime % 360) switch
        {
            5 or 190 => 87,
            10 or 185 => 88,
            15 or 180 => 89,
            20 => 90,
            195 => 86,
            _ => -1,
        };
        // Here -1 means keep the picture; passed on to ShowHeli it would hide him.
        if (frame >= 0)
            ShowHeli(Pilot1, frame);
    }

    /// <summary>A pilot's head turns towards the hunter, in four steps.</summary>
    int PilotLook(int localX, int stepWidth) =>
        Math.Clamp((int)((player.locX - 50 - (helicopter[Hull].x + localX)) / stepWidth) + 2, 0, 3);

    /// <summary>
    /// A negative frame takes the picture away but leaves the prop active, so a later call can show
    /// it again.
    /// </summary>
    void ShowHeli(int prop, int frame) =>
        helicopter[prop].SetSprite(frame < 0 ? null : gfx.FrameOf(helicopterFrames, HeliSheet, frame));

    protected override void DoIntro()
    {
        if (introStatus == "startBountyMusic")
            DoIntroMoves();
        base.DoIntro();
    }

    /// <summary>He drops onto the pad, throws off his cape and reloads; the bridge behind the hunters slides apart.</summary>
    void DoIntroMoves()
    {
        // The left part moves on at 1 px a frame; the right goes 32 px at 0.6 and stops at 7759
        // after about 54 frames.
        if (time > 400)
        {
            bridge[0].SetPosX(bridge[0].x - 1);
            bridge[1].SetPosX(MathF.Min(bridge[1].x + 0.6f, 7759));
        }
        if (time == 37)
            jumpEase.Start(IntroDropHeight, 0, 20, easeIn: true);
        // Twenty frames bring yOffset from 56 to 0, and the five single steps take him from 8005
        // to 8000.
        if (time is >= 38 and <= 57)
        {
            yOffset = jumpEase.FrameEvent();
            if (time is 38 or 39 or 41 or 44 or 47)
                x--;
            enemy.SetPos(x, y - yOffset);
        }
        switch (time)
        {
            case 70:
                SetAnim("introIdle");
                break;
            case 197:
                SetAnim("introCape");
                break;
            // Twenty frames into introCape, when its third picture comes up, the cape leaves him
            // as loose debris.
            case 217:
                game.flyingObjects.StartLargeDebris(
                        gfx.GetSpriteFrames(frames, CapeFrames),
                        x,
                        y - 30,
                        0,
                        0,
                        1,
                        FlyingObjects.LargeDebris.Stays,
                        23,
                        0,
                        1
                    )
                    .SetAnimation(20, loop: false, stopOnLanding: true);
                break;
            // Legs first, since PlaceBody needs the legsY that ActivateLegs sets.
            case 282:
                ActivateLegs();
                SetDir(-1);
                PlaceBody();
                break;
            case 293:
                SetBodySprite("reload");
                break;
            // The reload's eight pictures last 60 frames, so the anim started at 293 has just
            // finished.
            case 354:
                SetBodySprite("idle");
                break;
        }
        if (bodyStatus == "reload" && SecondStepOfFrame)
            PlayLevelSound("RevolverReload");
    }

    /// <summary>
    /// Does at once what the intro would have reached: legs on, facing left, idle body. The bridge
    /// and yOffset are settled in the first frame of DoStartPlay.
    /// </summary>
    public override void SkipIntro()
    {
        game.SetMoveOK(false, true);
        foreach (var hunter in game.Players)
        {
            // Paused hunters go to the start point, 10 px to either side, so that two do not stand
            // on one spot.
            if (hunter.gameStatus == "pause")
                hunter.MovePausedPlayerToPoint(playerStartX + (hunter == game.player ? 10 : -10), playerStartY, 1);
        }
        ActivateLegs();
        SetDir(-1);
        PlaceBody();
        base.SkipIntro();
        SetBodySprite("idle");
        game.SetMoveOK(true, true);
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            foreach (var part in bridge)
                part.Kill();
            // Empties nine spots 16 px apart, from x 7696 down to 7568, to the left of the pads
            // where the bridge was.
            for (int k = 1; k <= 9; k++)
                game.SetTileMaterialFromLoc(PadsLeft - 16 * k, 288, Tile.Empty);
            game.objectMoveCam = true;
            camPos = GetCamPos(instant: true);
            yOffset = 0;
            SetDir(-1);
            PlaceBody();
            status = PLAY;
            StartIdle();
        }
        UpdateAnim();
    }

    /// <summary>
    /// Order counts: the movement state may change x, y, legsY or bodyStatus, so the upper body
    /// runs after it and PlaceBody comes near the end to draw the result.
    /// </summary>
    protected override void DoPlay()
    {
        if (player.status == "ground")
            playerGroundY = player.locY;
        // Held at 120 while the player's hideVal is not 0, then counted down to 0 over the next
        // 120 frames.
        dontMoonwalk = player.hideVal != 0 ? 120 : Math.Max(0, dontMoonwalk - 1);
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "turn":
                DoTurn();
                break;
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "attack":
                DoCloseAttack();
                break;
            case "special":
                DoSpecial();
                break;
            case "heliLift":
                DoHeliLift();
                break;
            case "heli":
                DoHeli();
                break;
        }
        noJump = Math.Max(0, noJump - 1);
        DoIdleComments();
        DoUpperBody();
        DoBullets();
        DoMines();
        MoveCamera();

        // A hit flashes his legs too, and the whole helicopter once he is in it.
        legs.sprite.Material = enemy.sprite.Material;
        if (stage == 2)
            foreach (var prop in helicopter)
                prop.sprite.Material = enemy.sprite.Material;
        PlaceBody();
        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
    }

    /// <summary>
    /// The counter runs only while he is free to speak, so interruptions lengthen the gap of 360
    /// frames between remarks.
    /// </summary>
    void DoIdleComments()
    {
        if (stage != 1 || commentBlock || AnyVoicePlaying || goToHeli)
            return;
        if (++commentTime % 360 != 0)
            return;
        // Goes through the remarks in order: a stored 0 gives 1, 7 gives 8, and 8 starts again at
        // 1.
        int n = game.GetLevelPersistentInt(CommentIndexInt) % CommentCount + 1;
        PlayVoice($"Comment{n}{Version}", showBubble: true);
        game.AddLevelPersistentInt(CommentIndexInt, 1);
    }

    const string CommentIndexInt = "ViridCommentIndex";
    const string PlayerCommentFlag = "ViridSpecialComment";

    /// <summary>
    /// y is the height of his feet. Standing on the upper pad with legsY 21 the sprite sits at 288
    /// - 21 = 267, and the legs, 21 px below it, meet the pad.
    /// </summary>
    void PlaceBody() => enemy.SetPos(x, y - yOffset - legsY);

    void SetPlatformNr(int platform)
    {
        platformNr = platform;
        (leftX, rightX) = (LeftX[platform], RightX[platform]);
    }

    void ActivateLegs()
    {
        legs.SetActive(true);
        // Must equal the legs' own offset below, or his feet leave the ground.
        legsY = 21;
        legs.SetPos(0, 21);
    }

    /// <summary>
    /// For pictures without separate legs: the status none stops DoUpperBody, and a legsY of 0 puts
    /// the sprite itself at y.
    /// </summary>
    void DisableLegs()
    {
        bodyStatus = "none";
        legs.SetActive(false);
        legsY = 0;
    }

    /// <summary>
    /// The status name is also the anim's name, so a new status needs an entry in Anims. The
    /// restart makes a repeated status play from its first picture again, in step with bodyTime.
    /// </summary>
    void SetBodySprite(string name)
    {
        bodyStatus = name;
        SetAnim(name, restart: true);
        bodyTime = 0;
    }

    /// <summary>
    /// A hunter exactly at his x is on neither side, and side 0 matches no one.
    /// </summary>
    bool IsOnSide(Player hunter, int side) => side < 0 ? hunter.locX < x : side > 0 && hunter.locX > x;

    /// <summary>
    /// With two hunters either one is enough, so front and behind can both be true at once.
    /// </summary>
    bool AnyPlayerOnSide(int side) =>
        game.TwoActivePlayers()
            ? IsOnSide(game.player, side) || IsOnSide(game.playerB, side)
            : IsOnSide(game.GetSingleActivePlayer(), side);

    bool CheckPlayerInfront() => AnyPlayerOnSide(dir);

    bool CheckPlayerBehind() => AnyPlayerOnSide(-dir);

    bool CheckPlayerOnHeight()
    {
        foreach (var hunter in game.Players)
        {
            // The pads are 64 px apart, so 15 px takes in only hunters near his own level.
            if (MathF.Abs(hunter.locY - y) <= 15)
                return true;
        }
        return false;
    }

    /// <summary>The camera keeps to the pads: no more than 64 px left of them, and its widening limit right.</summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        var target = game.GetCamValues(usePlayerDir: 0, x: FollowForCamera(), y: 500, part: 0.4f, partY: 0);
        // The limits are in level px and scaled by myRes to the camera's units. The target is the
        // view's left edge, so the screen width comes off on the right: with camLimitRight at 64
        // the view ends at 8160, and at 192, after the lift, at 8288.
        target.X = MathF.Max(target.X, myRes * (PadsLeft - 64));
        target.X = MathF.Min(target.X, (camLimitRight + PadsRight) * myRes - gfx.screenWidth);
        return SmoothCamera(target, instant);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Tests the full damage but takes half: at 230 health a hit of 40 sets goToHeli and leaves
        // 210. Further down the loss is capped: at 150 a hit of 100 is halved to 50, which would
        // leave 100, so it is cut to 10.
        if (stage == 1 && health - damage <= heliStartHealth)
        {
            // The flag is set after this test, so the line is spoken once.
            if (!goToHeli)
                PlayVoiceAsync($"FlyComment1_{Random.Range(1, 5)}", showBubble: true);
            goToHeli = true;
            damage /= 2;
            if (health - damage <= 110 && health < heliStartHealth)
                damage = Math.Min(damage, 10);
            if (health - damage <= 0)
                enemyHealthbar.SetHealth(1 / 138f, hit: true);
        }
        bool hurt = base.DoGetHurt(kind, damage, 0);
        if (stage == 1)
        {
            // Adds the damage after the cuts above. A total over 140 makes him jump away, but only
            // from idle or run, so other moves are not broken off.
            accumulatedDamageSinceJump += damage;
            if (status == PLAY && playStatus is "idle" or "run" && accumulatedDamageSinceJump > 140)
                StartJumpAwayFromPlayer();
        }
        return hurt;
    }

    protected override void ReactToShot(int[] hit)
    {
        // In the helicopter a shot meets metal: it rings and glances off in place of the base
        // class's reaction.
        if (stage != 2)
        {
            base.ReactToShot(hit);
            return;
        }
        var shot = new ShotHit(hit);
        snd.PlayHitMetal(game.PanOf(shot.X));
        game.effects.AddRichochet(shot.X, shot.Y, shot.Dir);
    }
}
