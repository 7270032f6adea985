namespace Gritlock;

/// <summary>
/// The hovering garbage truck of the sewer works, with a gunner on its roof. It rises out of the pit when a hunter
/// passes, shuts the stretch ahead with a wall, and fights over it: machine-gun bursts, oil barrels dropped on the
/// hunters, and a pass high over the arena for every quarter of its health lost. Shot down it crashes, blows the wall
/// away and leaves its gun.
/// </summary>
public sealed partial class EnemyGarbageVehicle : EnemyBase
{
    const int Key = 33;
    const string WallSheet = "LevelObjects/Anims/Level_2-4";
    const string IntroFlag = "GarbageVehicleIntro";

    const string Idle = "hovercraft_idle";
    const string Turning = "hovercraft_turn";

    // Frames of its sheet.
    const int GunnerFrame = 7;
    const int GunFrame = 5;
    const int GunFiringFrame = 6;
    const int BarrelFrame = 11;
    const int WreckFrame = 12;
    static readonly string[] DebrisSets = ["13-19", "20-25", "26-32", "33-40"];

    /// <summary>The arena's floor, and the middle of the truck's beat over it.</summary>
    const int GroundY = 432;
    const int GroundX = 2766;

    /// <summary>A hunter past this wakes it.</summary>
    const int TriggerX = 2260;

    /// <summary>Below the arena, out of sight.</summary>
    const int PitY = 600;

    readonly SpriteObject enemy1;
    readonly SpriteObject enemy2;
    readonly SpriteObject barrel;
    readonly SpriteObject wall;
    readonly Rect hiddenRect = new(3200, 0, 32, 512);
    readonly Sprite?[][] debris;
    readonly Emoticon emoticon;
    readonly ScorePool score;
    readonly Boing boing = new(0.002f, 1);
    readonly Boing boing2 = new(0.00001f, 1);
    readonly Easing attackEaseX = new(0),
        attackEaseY = new(0),
        camEaseX = new(0),
        camEaseY = new(0);

    readonly int groundY = GroundY;
    readonly int groundX = GroundX;
    readonly float startX = GroundX;

    int vehicleAnimNr,
        vehicleAnimTime;
    int healthToAttack;
    float moveSpeed;
    Channel? loopSource;
    Channel? engineLoop;
    bool audioLoop;
    string loopEndSound = "EnemyM2End";
    int fadeInLoop;

    public EnemyGarbageVehicle(Main main)
    {
        camPart = 1;
        healthMultiplier = true;
        SetEnemyVars(main, 2800, 384, Key, 0, 6);
        healthBarOffset = -20;
        AddClips();
        AddAnim(Idle, [0, 10, 1, 10, 2, 10]);
        AddAnim(Turning, [3, 11, 4, 12, 3, 11]);
        SetLayer(Layers.Enemies1);
        SetSortingOrder(-1);

        enemy1 = Part("vehicle_enemy1", GunnerFrame, x - 36, y - 53, 10);
        enemy2 = Part("vehicle_enemy2", GunFrame, x - 48, y - 45, 12);
        enemy1.SetParent(enemy.sprite);
        enemy2.SetParent(enemy.sprite);
        enemy1.SetPos(-36, -53);
        enemy2.SetPos(-48, -45);
        barrel = Part("vehicle_barrel", BarrelFrame, -100, -100, 11);
        barrel.SetActive(false);

        healthToAttack = startHealth / 4;
        boing.Start(20);
        boing2.Start(900);
        SetDir(-1, force: true);
        keepActive = true;

        wall = new SpriteObject(
            main,
            "GarbageWall",
            gfx.GetLevelGfxFrame(WallSheet, 0),
            3092,
            GroundY,
            gfx.levelSprite,
            Layers.Level
        );
        game.AddMoveObject(this);
        hitRect = new Rect(3152, 0, 32, 512);
        game.AddHiddenAreaX(hiddenRect);

        SetAnimPlayStatus(Idle, "waitPlayer");
        SetHitSize(77, 77, 55, 0);
        SetBulletHitSize(55, 55, 55, 0);
        killValue = 3;
        debris = [.. DebrisSets.Select(set => gfx.GetSpriteFrames(frames, FrameList.Parse(set)))];
        emoticon = new Emoticon(main, game.hud.GetPortrait("GarbageVehicle"), Hud.MainPortrait);
        marginX = 200;
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);

        SpriteObject Part(string name, int frame, float atX, float atY, int order) =>
            new(main, name, frames[frame], atX, atY, gfx.levelSprite, Layers.Enemies1, order: order);
    }

    void AddClips()
    {
        foreach (
            string clip in (ReadOnlySpan<string>)
                [
                    "GarbageVehicle",
                    "GarbageDamage",
                    "GarbageCrash",
                    "OilBarrel",
                    "EnemyM2Loop",
                    "EnemyM2End",
                    "GarbageVehicleVoice",
                ]
        )
            snd.AddLevelClip(clip, "Audio/Enemies/Enemies/" + clip);
        snd.AddLevelClipsFromId(HunterWeapons.M2.Name);
    }

    /// <summary>The play status of its fight: "waitPlayer", "intro", "run", "bomb", "turn" or "attack".</summary>
    internal string PlayStatus => playStatus;

    internal bool BarrelOn => barrelOn;

    public override void ActivateObject()
    {
        base.ActivateObject();
        engineLoop ??= snd.StartEnemyLoop("GarbageVehicle", 0, "level", 1);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        StopSoundLoop();
        StopEngine();
    }

    public override void Kill()
    {
        if (status == "dying")
            snd.SetMusicVolume(1);
        StopSoundLoopInstant();
        StopEngine();
        game.RemoveMoveObject(this);
        game.RemoveHiddenAreaX(hiddenRect);
        emoticon.Kill();
        enemy1.Kill();
        enemy2.Kill();
        barrel.Kill();
        wall.Kill();
        barrelOn = false;
        base.Kill();
    }

    /// <summary>The wall beside its arena keeps the hunters in until it is shot down.</summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        if (hitRect.Contains(locX, locY))
            hunter.MovePlayer(3152, locY);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    protected override void ReactToShot(int[] hit)
    {
        snd.PlayHitMetal(game.PanOf(hit[Shot.X]));
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    void ShowScorePopup(int value) =>
        game.ShowScorePopup($"{value}", x, y - 60, style: 1, quick: true, parent: null, baseSortingOrder: 10000);

    protected override void DoPlay()
    {
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "bomb":
                DoBomb();
                break;
            case "turn":
                DoTurn();
                break;
            case "attack":
                DoAttack();
                break;
            case "intro":
                DoIntro();
                break;
            case "waitPlayer":
                DoWaitPlayer();
                break;
        }
        if (barrelOn)
            DoBarrel();
        UpdateFx();
        if (goCam)
            GoCam();
        score.FrameEvent(health);
    }

    /// <summary>The body bobs and sways on its springs, and the engine's hum follows its height and distance.</summary>
    void UpdateFx()
    {
        xOffset = boing2.FrameEvent() / 100;
        yOffset = boing.FrameEvent() / 10;
        if (engineLoop is null)
            return;
        engineLoop.Pitch = (groundY - y) / 500 + 0.7f;
        engineLoop.Volume = Snd.GetDistanceVolume(x - player.locX, 700, 1.2f, 0) * fadeInLoop / 100;
        engineLoop.Pan = Math.Clamp((x - player.locX) / 400, -1, 1);
    }

    /// <summary>Every ninth frame the body shows its next hover picture.</summary>
    void Animate()
    {
        if (++vehicleAnimTime < 9)
            return;
        vehicleAnimTime = 0;
        vehicleAnimNr = (vehicleAnimNr + 1) % 3;
        enemy.SetSprite(frames[vehicleAnimNr]);
    }

    void StopSoundLoop()
    {
        if (audioLoop)
            snd.StopEnemyLoop(loopSource, loopEndSound, SoundX, "level", 1);
        (audioLoop, loopSource) = (false, null);
    }

    void StopSoundLoopInstant()
    {
        if (audioLoop)
            snd.StopEnemyLoopInstant(loopSource, null, 0, 1);
        (audioLoop, loopSource) = (false, null);
    }

    void StopEngine()
    {
        if (engineLoop is not null)
            snd.StopEnemyLoopInstant(engineLoop, null, 0, 1);
        engineLoop = null;
    }

    void PlaySound(string clip) => snd.PlayLevelGameSound(clip, x - game.GetPlayerCenterX(), 1);
}
