/*
 * Holds the boss's state, builds his parts and runs him frame by frame until Kill gives everything
 * back. The constructor leaves status at init; the first FrameEvent takes the sound channels and
 * switches to play, and from then on DoPlay raises time, steps the road hazards and runs the step
 * for the current stage. The stage also decides which parts flash when hit and how far right the
 * hunters may go. Cues all over the class compare time for equality, so a frame that raised it by
 * more than one would lose them.
 */
namespace Gritlock;

/// <summary>
/// Rezaz's armoured road-rage truck, parked at the head of the convoy. Rura works the vortex cannon on its bed while
/// Rezaz throws wrecks and wheels across the road and calls in missiles on whoever hangs back; with the cannon gone
/// he leans out of his cabin with a revolver, and when the cabin breaks up he comes down with a chainsaw.
/// </summary>
public sealed partial class RezazRoadRage : Enemy2
{
    /// <summary>
    /// Also names the boss's sprite sheet and ends several clip names, so changing it changes what
    /// is loaded and played.
    /// </summary>
    public const string Version = "EnemyRezaz";
    const string CannonSheet = "Enemies/EnemyRezazCannon";
    const string SoundFolder = "Audio/Enemies/RezazRoadRage/";
    /// <summary>
    /// Many other numbers are absolute world positions too, such as 3518 in CheckMoveObject and
    /// 3672 in Launch, and do not follow if the truck is placed elsewhere.
    /// </summary>
    const int StartX = 3563;
    const int StartY = 234;
    const int BulletHoles = 40;
    const int LaserParts = 39;
    /// <summary>
    /// Stage 1 fires all eight in a strike, stage 0 the first seven.
    /// </summary>
    const int Missiles = 8;
    /// <summary>
    /// Three cars, then three wheels. The split at 3 is written out in the car code, so raising
    /// this number alone only adds slots that are not launched.
    /// </summary>
    const int CarSlots = 6;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["idle"] = [18,8, 19,8, 20,8, 19,8],
        ["turning"] = [21,8, 22,8, 23,1000],
        ["turningBack"] = [22,8, 21,8, 900,1000],
        ["honk"] = [17,60, 900,1000],
        ["callAirStrike"] = [24,180, 900,1000],
        ["turningFire"] = [25,8, 26,8, 27,8, 28,8, 29,8, 30,1000],
        ["revolverFire"] = [96,60, 31,6, 32,8, 30,16, 96,60, 33,6, 34,8, 30,16],
        ["turningBackFire"] = [29,8, 28,8, 27,8, 26,8, 25,8, 900,1000],
        ["intro"] = [107,263, 108,10, 109,10, 110,10, 111,10, 112,24, 113,10, 114,10, 112,39, 113,10, 114,10, 112,1000],
        ["idle2"] = [6,12, 97,7, 98,7, 99,12, 98,7, 97,7],
        ["run"] = [0,5, 1,5, 2,5, 3,5, 4,5, 5,5],
        ["jump"] = [102,5, 103,5, 104,4, 105,14, 106,11, 105,12, 104,8, 102,5, 103,5, 102,1000],
        ["turn"] = [100,16, 101,1000],
        ["dying"] = [10,125, 11,8, 12,8, 13,8, 14,8, 15,8, 16,1000],
    };

    // Where the bubble sits over his frames: (x, y, frames).
    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (6, -49, [0, 1, 2, 3, 4, 5]), (-4, -49, [6]), (8, -46, [10]), (7, -54, [11]), (18, -45, [12]), (22, -20, [13]),
        (-12, -27, [17]), (-9, -27, [18, 21, 24, 26]), (-8, -27, [19, 27]), (-8, -26, [20]), (-10, -26, [22]),
        (-11, -25, [23]), (-12, -28, [25]), (-4, -28, [28]), (-3, -27, [29, 39, 40]),
        (-3, -24, [30, 33, 34, 96]), (-2, -24, [31, 32]), (-8, -25, [35]), (-5, -27, [36]), (-4, -26, [37]),
        (-3, -28, [38]), (-2, -48, [97]), (-1, -48, [98]), (0, -46, [99]), (-9, -49, [100]), (-5, -51, [101]),
        (-5, -43, [102]), (-5, -41, [103]), (-11, -47, [104]), (-10, -55, [105]), (-1, -54, [106]),
        (-3, -51, [107]), (-4, -48, [108]), (-6, -42, [109, 111]), (-6, -40, [110]), (-5, -50, [112, 113, 114]),
    ];

    RezazSystem? rezazSystem;

    /// <summary>0 the vortex cannon, 1 the cabin, 2 on foot.</summary>
    public int stage;

    /// <summary>While the cabin breaks up: nothing is thrown or hurts, and the camera runs on its eases.</summary>
    public bool paused;
    /// <summary>
    /// Frames spent in the break-up script or in the present chainsaw state, whose handler sees 1
    /// in its first frame.
    /// </summary>
    int playTime;
    /// <summary>
    /// Frames left until he remarks on the lost cannon, set to 120 by BreakVortex. The road rage
    /// and artillery lines hold back while it runs.
    /// </summary>
    int vortexDestroyedReactionTimer;

    Sprite[] cannonFrames = [];
    readonly SpriteObject container;
    internal readonly SpriteObject cannon;
    readonly SpriteObject metalBars;
    readonly SpriteObject metalCork;
    readonly SpriteObject chainsaw;
    readonly SpriteObject cabin;
    readonly SpriteObject rura;
    readonly SpriteObject exhaust1;
    readonly SpriteObject exhaust2;
    internal readonly SpriteObject[] bulletHoles = new SpriteObject[BulletHoles];
    /// <summary>
    /// Both the number of holes placed and the index of the next free one; at 40 no more are added.
    /// </summary>
    int bulletHoleIndex;
    readonly Emoticon ruraEmoticon;

    Channel? engineSource;
    /// <summary>
    /// Taken in the init frame and returned at his death or in Kill. It is null outside that span,
    /// so test it before use.
    /// </summary>
    Channel? weaponSource;
    /// <summary>
    /// The material last passed on to the parts, kept so that SpreadHitFlash can see a change.
    /// </summary>
    Material material = Material.Default;
    int exhaustTime;

    public RezazRoadRage(Main main, RezazSystem rezazSystem)
    {
        this.rezazSystem = rezazSystem;
        SetHurtControl(180);
        // The parts below are placed from x and y and take pictures from the boss's sheet, so this
        // comes before them.
        SetEnemyVars(
            main,
            StartX,
            StartY,
            Version,
            "rezaz road rage",
            isBoss: true,
            hurtCount: 3,
            armorPercent: 0.8f,
            healthbarY: 60
        );
        AddClips();
        if (main.gameData.players == 2)
        {
            gfx.GetPickup(HunterWeapons.Ak47.Name, 2943, 180, ScoreType.None, "", 90, 1, throwPart: 1);
            gfx.GetPickup(HunterWeapons.Uzi.Name, 3095, 240, ScoreType.None, "", 150, 1, throwPart: 1);
        }

        var effectHoles = gfx.effectSheet;
        for (int i = 0; i < BulletHoles; i++)
        {
            // The holes are all made now and kept hidden, so a shot only has to place and show
            // one. Three pictures take turns: 378, 379, 380, 378.
            var hole = gfx.FrameOf(effectHoles, "fx", 378 + i % 3);
            bulletHoles[i] = new SpriteObject(
                main,
                "RezazBulletHole" + i,
                hole,
                0,
                0,
                null,
                Layers.Enemies2,
                order: -1
            );
            bulletHoles[i].SetActive(false);
        }
        SetEmoticonVars(-10, -28);
        AddBubbles(Bubbles);
        AddAnims(Anims);

        // CannonFrame reads this array, so it is filled before the first part that uses it.
        cannonFrames = gfx.GetLevelGfx(CannonSheet);
        var root = gfx.levelSprite;
        int atX = (int)x,
            atY = (int)y;
        container = Part("container", CannonFrame(0), atX - 88, atY + 30, root, 1);
        // The cannon and the bars hang on the container and the cork on the cannon, so each parent
        // has to be made first, and these positions are offsets from it. The cabin, Rura and the
        // exhausts hang on the level root instead and get world positions.
        cannon = Part("cannon", BossFrame(8), -26, -19, container.sprite, 2, shown: false);
        metalBars = Part("metalbars", CannonFrame(7), 8, -8, container.sprite, 3, shown: false);
        metalCork = Part("metalCork", BossFrame(70), 26, -13, cannon.sprite, 4, shown: false);
        chainsaw = Part("chainsaw", BossFrame(61), 0, 0, enemy.sprite, 1, shown: false, Layers.Enemies1);
        cabin = Part("cabin", BossFrame(9), atX - 18, atY + 22, root, -2);
        rura = Part("Rura", BossFrame(41), atX - 46, atY + 11, root, -1);
        exhaust1 = Part("exhaust1", BossFrame(59), atX - 24, atY - 43, root, -2);
        exhaust2 = Part("exhaust2", BossFrame(60), atX - 45, atY - 42, root, -2);
        ruraEmoticon = new Emoticon(main, rura.sprite, 0, -32, "!", game.hud.GetPortrait("Rura"), 2);

        enemy.SetPos(x, y - yOffset);
        enemy.SetActive(true);
        enemy.SetLayer(Layers.Enemies2);
        SetDir(1, force: true);
        SetAnim("idle");

        CreateCars();
        for (int i = 0; i < Missiles; i++)
            missiles[i] = new Missile(main);
        keepActive = true;
        // Play starts partway into the cycle: the honk at 450 comes after 400 frames.
        time = 50;
        status = "init";
        playStatus = "none";
        SetHitSize(100, 15, 64, 16);

        // A restart at the fight puts the hunters where the short intro then stands them.
        SetArena();
        CreateLaser();
    }

    Sprite? BossFrame(int frame) => gfx.FrameOf(frames, "Enemies/" + Version, frame);

    Sprite? CannonFrame(int frame) => gfx.FrameOf(cannonFrames, CannonSheet, frame);

    SpriteObject Part(
        string name,
        Sprite? picture,
        float atX,
        float atY,
        Node parent,
        int order,
        bool shown = true,
        string layer = Layers.Enemies2
    )
    {
        var part = new SpriteObject(main, name, picture, atX, atY, parent, layer, order: order);
        part.SetActive(shown);
        return part;
    }

    void AddClips()
    {
        foreach (string name in (ReadOnlySpan<string>)["BlasterRezaz", "ChainsawAttack", "ChainsawKickstart"])
            snd.AddLevelClip(name, SoundFolder + name);
        foreach (string name in (ReadOnlySpan<string>)["VortexAppear", "VortexFire", "VortexReload"])
            snd.AddLevelClip(name, SoundFolder + name);
        // The first argument is the name that play calls use, and it may differ from the file's
        // own name.
        snd.AddLevelClip("EnemySawIdle", SoundFolder + "ChainsawIdle");
        snd.AddLevelClip("RezazHonk", SoundFolder + "Horn");
        snd.AddLevelClip("RezazCarBounce", SoundFolder + "CarBounce");
        snd.AddLevelClip("RezazCarSwoosh", SoundFolder + "CarSwoosh");
        snd.AddLevelClip("RezazCarHorns", SoundFolder + "CarHorns");
        snd.AddLevelClip("EnemySawStart", "Audio/Enemies/Enemies/chainsaw_start");
        snd.AddLevelClip("EnemySawLoop", "Audio/Enemies/Enemies/chainsaw_loop");
        snd.AddLevelClip("EnemySawStop", "Audio/Enemies/Enemies/chainsaw_end");
        snd.AddLevelClip("Effects/Effects/RezazEngines", "Audio/Effects/Effects/RezazEngines");

        foreach (
            string line in (ReadOnlySpan<string>)["RuraReload1", "RuraReload2", "CabinDestroyed", "VortexDestroyed"]
        )
            snd.AddLevelClip(line, voiceAddress + line);
        snd.AddLevelClip("Intro2" + Version, voiceAddress + "Intro2");
        // These counts have to match the index wraps where the lines are spoken, such as % 8 for
        // RoadRage. A larger wrap would ask for a clip that was not added.
        AddLines("Artillery", 3, "");
        AddLines("Attack", 5, Version);
        AddLines("Fire", 3, Version);
        AddLines("LastLines", 3, "");
        AddLines("Reload", 3, Version);
        AddLines("RoadRage", 8, "");

        void AddLines(string line, int count, string suffix)
        {
            // Numbering starts at 1, and the suffix goes on the clip name but not on the path:
            // Attack with Version gives Attack1EnemyRezaz, loaded from Attack1. Callers such as
            // DoJump build the same name.
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip($"{line}{n}{suffix}", $"{voiceAddress}{line}{n}");
        }
    }

    /// <summary>
    /// Having no voice at all counts as silence.
    /// </summary>
    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    float PlayersCentreX => game.GetPlayerCenterX();

    /// <summary>
    /// The distance is signed, so a truck to the right of the hunters' middle gives a positive one.
    /// </summary>
    void PlayAtBoss(string clip) => snd.PlayLevelGameSound(clip, x - PlayersCentreX, 1);

    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        // One case runs per frame, so the init frame only prepares the sound and DoPlay first runs
        // in the next.
        switch (status)
        {
            case PLAY:
                DoPlay();
                break;
            case "dying":
                DoDying();
                break;
            case "init":
                StartEngineSound();
                weaponSource = snd.GetEnemyAudioSource();
                // weaponClip starts out as VortexFire as well, so name and clip agree from the
                // beginning.
                weaponSource.Clip = snd.GetLevelClip("VortexFire");
                status = PLAY;
                break;
        }
        // status is read again after the switch, so the frame in which he starts dying already
        // leaves the camera alone.
        if (status != "dying")
            DoMoveCam();
        // Comes after DoPlay, so a material changed there reaches the parts in the same frame.
        SpreadHitFlash();
        DoEngineSound();
        return base.FrameEvent();
    }

    protected override void DoPlay()
    {
        time++;
        CheckHitFlash();
        PanVoice();
        // Chosen before the stage step, because the chainsaw states take player as their target.
        player = game.GetClosestPlayer(x, y);

        // Cars move before new ones are launched, so a new car stays at its starting point for the
        // rest of its first frame.
        DoCars();
        DoMissiles();
        if (!paused)
            DoLaunches();
        // The timer is lowered only while above 0, so it comes to rest there and the line is
        // spoken once for each time it is set.
        if (vortexDestroyedReactionTimer > 0 && --vortexDestroyedReactionTimer == 0)
            PlayVoice("VortexDestroyed", showBubble: true);
        switch (stage)
        {
            case 2:
                DoChainsawStage();
                break;
            case 1:
                DoRevolver();
                break;
            default:
                DoVortexCannon();
                break;
        }
        if (canBeHurt)
            CheckShot();
        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
    }

    /// <summary>The hit flash of the truck shows on whatever part of it is under fire.</summary>
    void SpreadHitFlash()
    {
        var now = enemy.sprite.Material;
        if (now == material)
            return;
        material = now;
        switch (stage)
        {
            case 0:
                cannon.sprite.Material = metalCork.sprite.Material = now;
                break;
            case 1:
                cabin.sprite.Material = exhaust1.sprite.Material = exhaust2.sprite.Material = now;
                foreach (var hole in bulletHoles)
                    hole.sprite.Material = now;
                break;
            default:
                chainsaw.sprite.Material = now;
                break;
        }
    }

    public override void UpdateAnim()
    {
        base.UpdateAnim();
        DoCannonAnim();
        exhaustTime++;
        // Two frames at 0, then two at 1. It is added to one pipe and taken from the other, so
        // they shake in opposite directions.
        int wobble = exhaustTime / 2 % 2;
        // The pipes do not hang on the truck's sprite, so their place is worked out from x and y
        // in each frame.
        exhaust1.SetPos((int)x - 24, (int)y - 43 + wobble);
        exhaust2.SetPos((int)x - 45, (int)y - 42 - wobble);
    }

    /// <summary>Keeps the hunters off the truck while its bed and its cabin stand.</summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        // The limit moves right as the truck loses parts. In stage 2 it is a value no position
        // exceeds, so the hunters may run past him.
        float limit = stage switch
        {
            0 => 3390,
            1 => 3518,
            _ => float.MaxValue,
        };
        if (locX > limit)
            hunter.MovePlayer(limit, locY);
    }

    /// <summary>The coordinator restarts the fight through its short intro.</summary>
    public override void StartFromCheckpoint() { }

    protected override void CommentHurt(string kind, int damage)
    {
        if (stage == 2)
            base.CommentHurt(kind, damage);
    }

    public void SetVortexFrame(int frame)
    {
        container.SetSprite(CannonFrame(frame));
        // The cannon, bars and cork were made hidden, and frame 6 is the one that brings them out.
        // Other frames change the container's picture and leave the three as they are.
        if (frame != 6)
            return;
        cannon.SetActive(true);
        metalBars.SetActive(true);
        metalCork.SetActive(true);
    }

    /// <summary>
    /// A second call keeps the loop that is already running and takes no further channel.
    /// </summary>
    public void StartEngineSound() => engineSource ??= snd.StartEnemyLoop("Effects/Effects/RezazEngines");

    /// <summary>The engines are loud by the truck and fade away down the road.</summary>
    public void DoEngineSound()
    {
        if (engineSource is null)
            return;
        // Half the screen is added in pixels before myRes turns the sum into world units. With the
        // view centred on 3475 the distance is 125 and the pan 0.5.
        float fromCentre = 3600 - (game.camX + gfx.screenWidth / 2f) / myRes;
        engineSource.Volume = Snd.GetDistanceVolume(fromCentre, 500, 1, 0);
        engineSource.Pan = Math.Clamp(fromCentre / 250, -1, 1);
    }

    public void StopEngineSound()
    {
        // Called at his death and again from Kill; by the second time the field is null, and null
        // is what gets passed on.
        snd.ReturnEnemyLoop(engineSource, stop: true);
        engineSource = null;
    }

    public override void Kill()
    {
        base.Kill();
        StopEngineSound();
        game.RemoveMoveObject(this);
        rezazSystem = null;
        foreach (var missile in missiles)
            missile?.Kill();
        // A car stopped in mid-flight still holds its channel, while a slot with none passes null.
        // Clearing the entries keeps a channel from being returned twice.
        for (int i = 0; i < carSource.Length; i++)
        {
            snd.ReturnEnemyLoop(carSource[i], stop: true);
            carSource[i] = null;
        }
        snd.ReturnEnemyLoop(weaponSource, stop: true);
        weaponSource = null;
        foreach (var part in (ReadOnlySpan<SpriteObject>)[container, cannon, metalBars, metalCork, chainsaw])
            part.Kill();
        KillLaser();
        foreach (var hole in bulletHoles)
            hole.Kill();
        // The loop variable has the field's name, so the field needs this.
        foreach (var car in this.car)
            car.Kill();
        foreach (var part in (ReadOnlySpan<SpriteObject>)[cabin, rura, exhaust1, exhaust2])
            part.Kill();
        ruraEmoticon.Kill();
        cannonFrames = [];
        // From here on a CarFrame call would fail on its sheet index, so no car may be stepped
        // after Kill.
        carFrames = [];
    }
}
