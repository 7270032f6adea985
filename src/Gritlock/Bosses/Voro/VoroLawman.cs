/*
 * Builds the mech, its shield, weapons and rider, and steps them each frame. FrameEvent advances
 * time, runs DoPlay or DoDying by status, then moves the projectiles. DoPlay settles the shots
 * first, then runs the handler for playStatus, then the animation, health bar and camera. Two
 * flags decide who takes a bullet: without targetRider it is the shield; with it the hull deflects
 * until outside is set and the rider can be hit. The inherited x and y are the rider's offset on
 * the mech, so level positions go through RiderPos.
 */
namespace Gritlock;

/// <summary>
/// The arena boss of the first area: a riot cop in a walking mech, behind a riot shield. Break the shield and he climbs
/// out of the hatch, and only then can he be hurt. His coordinator creates and steps him.
/// </summary>
public sealed partial class VoroLawman : Enemy2
{
    public const string Version = "EnemyVoroLawman";

    const int FloorY = 448;
    const int MechStartX = 656;
    const int RiderX = 5;
    const int RiderY = -112;

    /// <summary>A broken shield stays on until this long after the last hit that found it with health.</summary>
    const int DropDelayFrames = 60;

    // Frames of the sheet that the mech, shield and weapons show.
    const int MechWithPaintedShield = 23;
    const int MissileFrame = 121;
    const int ShellFrame = 133;

    static readonly int[] ComingOutLead = [168, 186, 156, 168, 120];

    /// <summary>The spread of the mortar's drops round its target, in units of 24 px.</summary>
    static readonly int[] ShootOffsets = [2, -4, 4, -1, -6, 5, -3, 3, -5, 1, -2, 6];

    VoroSystem? voroSystem;
    internal readonly SpriteObject mech;
    readonly SpriteObject shield;
    readonly SpriteObject shieldShine;
    readonly SpriteObject gunHatch;
    readonly SpriteObject mortar;
    readonly SpriteObject[] missiles = new SpriteObject[4];
    readonly int[] missileTime = new int[4];
    readonly SpriteObject[] shells = new SpriteObject[6];
    readonly Vector2[] shellSpeed = new Vector2[6];
    readonly TargetMarker[] markers = new TargetMarker[6];
    readonly SpriteObject shieldHp;
    readonly SpriteObject healthBorder;
    readonly Sprite?[][] debrisFrames;

    /// <summary>
    /// Copies of the static tables, so reordering one boss's values leaves the tables as they are.
    /// </summary>
    readonly int[] comingOutOffset = [.. ComingOutLead];
    readonly int[] shootOffset = [.. ShootOffsets];
    int shootOffsetIndex;

    // The shield.
    bool shieldAttached = true;
    internal int shieldHealth;
    int baseShieldHealth;

    internal int FullShieldHealth => baseShieldHealth;
    int shieldBlinkTime = -1;
    int shieldHintTimer = -1;
    float shieldLastShot = float.MinValue;
    int dropDelay;
    int shieldLandX;
    internal bool shieldPlatformActive;
    internal int shieldPlatformX;
    internal int shieldKills;

    // The rider.
    int escapeHealth;
    /// <summary>
    /// DoPlay and DoGetHurt look at outside only while this is true.
    /// </summary>
    bool targetRider;
    internal bool outside;

    // The walk and the attacks.
    int walkingDirection = -1;
    /// <summary>
    /// Frames per step, so a smaller number walks faster: 7 makes a walk of 84 frames, 5 one of 60.
    /// </summary>
    int walkSpeed = 7;
    int attackIndex;
    int missileIndex,
        chamberedMissiles;
    int shellIndex;
    int mortarTime = 3000;
    float mortarTarget = -1;
    /// <summary>
    /// So far back that the wait of 800 in ChooseAttack is already over when the level begins.
    /// </summary>
    int lastBackup = -9000;
    /// <summary>
    /// ChooseAttack takes a quarter of health for each stage: 3 allows the call for backup below
    /// 75%.
    /// </summary>
    internal int stage = 3;

    // What he says.
    int rocketVoiceIndex = 1;
    int shieldVoiceIndex = 1;
    int exitVoiceIndex;
    int commentIndex;
    readonly int[] commentOrder = [1, 2, 3, 4, 5, 6];
    bool playComingOut;
    bool playerCommentPlayed;

    Channel? engineSource;

    /// <summary>The crowd beyond the fences, which the intro swells.</summary>
    public Channel? riot;

    float lastX,
        smoothCamX;
    readonly Easing shieldEaseX = new(0),
        shieldEaseY = new(0),
        fallEase = new(0);

    public VoroLawman(Main main, VoroSystem voroSystem)
    {
        SetEnemyVars(main, RiderX, RiderY, Version, isBoss: true, hurtCount: 6, armorPercent: 0, healthbarY: 60);
        SetHurtControl(113);
        SetHealthToAttack(200);

        // Only his call for backup tells the waiting enemies how he is.
        SetTellEnemiesMyHealth(false);

        this.voroSystem = voroSystem;
        status = PLAY;
        playStatus = "introwalk";
        time = 0;
        SetHitSize(20, 20, 20, 0);
        // Registers him for the player collisions that CheckMoveObject answers; Kill takes him off
        // again.
        game.AddMoveObject(this);

        // Current and full shield health start equal. They must be set before the bar is filled
        // below.
        baseShieldHealth = shieldHealth = main.gameValues.GetEnemyHP("VoroShield", multiplier: true);
        extraOutroTime = 60;
        SetEmoticonVars(0, -70);

        LoadDrawnTables("EnemyVoroLawman");
        SetAnim("idle");
        enemy.SetVisible(false);
        animate = true;
        SetDir(1, force: true);

        AddClips();
        exitVoiceIndex = Random.Range(1, 6);
        SetUpComments();

        // The mech comes first because the shield, hatch, mortar and rider hang on its sprite and
        // move with it. Only the mech itself is placed in level coordinates.
        mech = new SpriteObject(main, "MechSuit", frames[MechWithPaintedShield], MechStartX, FloorY, gfx.levelSprite);
        mech.SetLayer(Layers.Enemies2);
        mech.SetSortingOrder(-3);
        mech.SetDir(-1);
        shield = new SpriteObject(main, "Shield", null, 0, 0, mech.sprite, Layers.Enemies2, order: -2);
        shieldShine = new SpriteObject(main, "ShieldShine", null, -46, -48, shield.sprite, Layers.Enemies2, order: -1);
        gunHatch = new SpriteObject(main, "gunHatch", null, 0, 0, mech.sprite, Layers.Enemies2, order: -1);
        gunHatch.SetVisible(false);
        mortar = new SpriteObject(main, "mortarCannon", null, -27, -108, mech.sprite, Layers.Enemies2, order: -1);
        for (int i = 0; i < missiles.Length; i++)
        {
            missiles[i] = new SpriteObject(
                main,
                "missile",
                frames[MissileFrame],
                layer: Layers.Enemies1,
                active: false
            );
            // The level is the parent, not the mech, so a missile in flight is not dragged along
            // by the walk.
            missiles[i].SetParent(gfx.levelSprite);
            missiles[i].SetDir(-1);
        }
        for (int i = 0; i < shells.Length; i++)
        {
            shells[i] = new SpriteObject(
                main,
                "mortarShell",
                frames[ShellFrame],
                layer: Layers.Enemies1,
                active: false
            );
            shells[i].SetParent(gfx.levelSprite);
            shells[i].SetDir(-1);
            // Markers are filled in the shells' loop under the same index, so both arrays must
            // keep the same length.
            markers[i] = new TargetMarker(main);
        }
        (shieldHp, healthBorder) = MakeShieldBar();
        // Needs both the bar made just above and the shield health set earlier.
        UpdateShieldHp();
        enemyHealthbar.UpdateHealthbarVersion(8);
        debrisFrames =
        [
            gfx.GetSpriteFrames(frames, [135, 136, 137, 138, 139, 140, 141]),
            gfx.GetEffectFrames(495, 496, 497, 498, 499, 500),
        ];

        // Each continue starts the pattern of drops one place further on, wrapping at its end: 14
        // deaths over 12 offsets give index 2.
        shootOffsetIndex = game.continueDeaths % ShootOffsets.Length;

        enemy.SetParent(mech.sprite);
        // Relative to the mech. RiderPos subtracts x because the mech faces left: with the
        // starting values, 656 - 5 = 651 across and 448 - 112 = 336 down.
        enemy.SetPos(x, y);
        enemy.SetLayer(Layers.Enemies2);
        enemy.SetActive(true);
        landOnDeath = false;
    }

    internal float MechX => mech.x;
    float MechY => mech.y;

    /// <summary>Where Voro is in the level while he rides: his offset on the mech, which faces left.</summary>
    internal Vector2 RiderPos => new(MechX - x, MechY + y);

    /// <summary>A sound of the level played once at the mech.</summary>
    void PlayAtMech(string clip) => snd.PlayLevelGameSound(clip, game.PanOf(MechX), 1);

    public override bool FrameEvent()
    {
        DoHurtControlFrameEvent();
        // Raised before the handlers run, so a state set with time 0 sees 1 on its first frame.
        // That is why their timelines begin at 1.
        time++;
        if (status == PLAY)
            DoPlay();
        else if (status == "dying")
            DoDying();

        // The voice reaches its full pan of 0.5 at 75 px from the player's centre and stays there
        // beyond it.
        if (voice?.source is { } voiceSource)
            voiceSource.Pan = Math.Clamp((x + MechX - game.GetPlayerCenterX()) / 150, -0.5f, 0.5f);
        if (engineSource is { } engine)
        {
            // The start clip has played out, so the engine settles into its hum.
            if (!engine.IsPlaying)
            {
                // Happens once for each start: a looping engine keeps playing, so the test above
                // fails from then on.
                engine.Loop = true;
                engine.Clip = snd.GetLevelClip("MechEngineLoop");
                engine.Play();
            }
            engine.Pan = (MechX - game.GetPlayerCenterX()) / 250;
        }

        // These run outside the status branch, so what is already in the air flies on while he is
        // dying.
        DoMissiles();
        DoMortarClock();
        DoShells();
        foreach (var marker in markers)
            marker.DoPlay();
        return base.FrameEvent();
    }

    protected override void DoPlay()
    {
        CheckHitFlash();
        player = game.GetClosestPlayer(MechX, MechY);

        if (!targetRider)
        {
            CheckShotIn(ShieldBox());
            DoShieldBlink();
        }
        else
        {
            SetShieldNormalColor();
            if (outside)
            {
                var rider = RiderPos;
                // The box is 40 px wide and reaches from 20 px above his point to 5 px below it.
                CheckShotIn(new Rect(rider.X - 20, rider.Y - 20, 40, 25));
                // The shots just checked may have killed him. Leaving here keeps a play state from
                // running on after that.
                if (status == "dying")
                    return;
            }
            else
            {
                CatchBulletsOnMech();
            }
        }

        // A frame in which CheckDropShield returns true skips the handler of the current state.
        if (!CheckDropShield())
            RunPlayStatus();

        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
        // Last, so the camera follows the place the mech reached in this frame.
        DoMoveCam();
    }

    /// <summary>
    /// A name that is not listed runs nothing and raises no error, so a misspelt status would leave
    /// him standing still.
    /// </summary>
    void RunPlayStatus()
    {
        switch (playStatus)
        {
            case "introwalk":
                DoIntroWalk();
                break;
            case "walk":
                DoWalk();
                break;
            case "dropShield":
                DoDropShield();
                break;
            case "enterMech":
                DoEnterMech();
                break;
            case "duck":
                DoDuck();
                break;
            case "shoot":
                DoShoot();
                break;
            case "mortar":
                DoMortar();
                break;
            case "molotov":
                DoMolotov();
                break;
            case "backup":
                DoBackup();
                break;
            case "stand":
                DoStand();
                break;
            case "newShield":
                DoNewShield();
                break;
        }
    }

    /// <summary>
    /// Name and time change together, because a new state with the old time would start in the
    /// middle of its timeline. A value for at does that on purpose, as the intro walk does.
    /// </summary>
    void SetPlayStatus(string next, int at = 0) => (playStatus, time) = (next, at);

    /// <summary>Offers every player bullet in a box of the level to him, as the shared boss rules would.</summary>
    void CheckShotIn(Rect box)
    {
        if (!canBeHurt || !CheckIfShootable())
            return;
        // Both live for the whole loop, so CountBullet knows the bullets already counted in this
        // frame.
        int count = 0;
        int lastWeapon = -1;
        // Takes bullets until the box has none left. The hit that ends the loop early still does
        // its damage, since DoHurtShot comes before the break.
        while (game.CheckGotShot(Shot.FromPlayers, box.xMin, box.xMax, box.yMin, box.yMax) is { } hit)
        {
            bool pierces = CountBullet(hit, ref count, ref lastWeapon);
            DoHurtShot(hit);
            if (pierces || status == "dying")
                break;
        }
    }

    /// <summary>While Voro sits inside, the mech's hull stops bullets that get past the shield's place.</summary>
    void CatchBulletsOnMech()
    {
        float top = RiderPos.Y;
        // Covers the hull from the rider's height down to the feet. Bullets caught here only
        // bounce; no damage is passed on.
        while (game.CheckGotShot(Shot.FromPlayers, MechX - 40, MechX + 30, top, MechY) is { } hit)
            Ricochet(hit);
    }

    void Ricochet(int[] hit)
    {
        var shot = new ShotHit(hit);
        snd.PlayHitMetal(game.PanOf(hit[Shot.X]));
        // The direction is negated, so the sparks fly back the way the bullet came.
        game.effects.ShowMetalRicochet(hit[Shot.X], shot.Y, -shot.Dir);
    }

    /// <summary>
    /// The same flag that picks the target picks the effect: blood at the rider's x but the
    /// bullet's own height, or sparks off the shield.
    /// </summary>
    protected override void ReactToShot(int[] hit)
    {
        var shot = new ShotHit(hit);
        if (targetRider)
            game.StartBlood(RiderPos.X, shot.Y, shot.Dir, shot.Damage, health, force: true);
        else
            Ricochet(hit);
    }

    /// <summary>
    /// Damage has three ways to go: to the shield while it is the target, nowhere while he still
    /// sits inside, and to his own health through the base once he is outside.
    /// </summary>
    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (!targetRider)
            return HurtShield(damage);
        if (!outside)
            return false;
        bool hurt = base.DoGetHurt(kind, damage, dir);
        // The cast avoids a whole-number division. With 1000 starting health the faster walk
        // begins below 420, checked after the damage is taken.
        if ((float)health / startHealth < 0.42f)
            walkSpeed = 5;
        return hurt;
    }

    /// <summary>
    /// Keeps a player from walking through the mech's front, which lies 70 px left of its middle.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        float front = MechX - 70;
        if (hunter.gameStatus is "dead" or "waitdie" || locX < front)
            return;
        // Removes a quarter of the depth per call, which pushes softly: with the front at 430 a
        // player at 470 goes to 460.
        hunter.MovePlayer((3 * locX + front) / 4, locY);
        // Only a walk towards the player's side hurts. Time must be past 1 because DoWalk may
        // still turn the mech round at 1.
        if (playStatus == "walk" && walkingDirection == -1 && time > 1)
            hunter.SetHit(-1, 4, -2, 20, source: Hurt.Source.hostile);
    }

    public override void StartFromCheckpoint() { }

    public override void ChangedPlayerNumber(int count)
    {
        base.ChangedPlayerNumber(count);
        SetHealthToAttack(200);
    }

    public override void UpdateMaxHp()
    {
        base.UpdateMaxHp();
        // The share is taken before the full value changes, so a half-broken shield stays half
        // broken: 150 of 300 becomes 225 of 450. A full value of 0 gives a share of 0 instead of a
        // division by it.
        float share = baseShieldHealth > 0 ? (float)shieldHealth / baseShieldHealth : 0;
        baseShieldHealth = (int)(main.gameValues.GetEnemyHP("VoroShield", multiplier: true) * healthModifier);
        // Halves go to the even number: 0.5 of 225 is 112.5 and becomes 112.
        shieldHealth = (int)MathF.Round(share * baseShieldHealth, MidpointRounding.ToEven);
        UpdateShieldHp();
    }

    protected override void ShowScorePopup(int value) =>
        game.ShowScorePopup($"{value}", MechX - x + Random.Range(-5, 5), y + MechY - 15, quick: true);

    /// <summary>
    /// Ends the mech's parts, projectiles, markers and sounds one by one, with the base last. A new
    /// sprite made in the constructor needs its own line here.
    /// </summary>
    public override void Kill()
    {
        voroSystem = null;
        game.RemoveMoveObject(this);
        mech.Kill();
        if (shieldPlatformActive)
            SetShieldPlatformActive(false);
        shield.Kill();
        shieldShine.Kill();
        gunHatch.Kill();
        mortar.Kill();
        StopEngineLoopInstant();
        snd.ReturnEnemyLoop(riot, stop: true);
        // The loop has been handed back, so the reference to it is dropped.
        riot = null;
        foreach (var missile in missiles)
            missile.Kill();
        foreach (var shell in shells)
            shell.Kill();
        foreach (var marker in markers)
            marker.Kill();
        shieldHp.Kill();
        healthBorder.Kill();
        base.Kill();
    }

    /// <summary>Advances his animation by a frame, for a scene that shows him outside the fight.</summary>
    public void IntroEvent() => UpdateAnim();

    void AddClips()
    {
        snd.AddLevelClip("Riot", "Audio/Effects/Environment/Riot");
        snd.AddLevelClip("Revolver", "Audio/Enemies/Enemies/Revolver");
        snd.AddLevelClip("RevolverReload", "Audio/Enemies/Enemies/Revolver_Reload");
        snd.AddLevelClip("EnemyFireball", "Audio/Enemies/Enemies/EnemyFireball");
        snd.AddLevelClip("MolotovThrow", "Audio/Enemies/Enemies/Molotov_Throw");
        snd.AddLevelClip("MolotovBurn", "Audio/Enemies/Enemies/Molotov_Burn");
        snd.AddLevelClip("LAW", "Audio/Weapons/LAW");
        foreach (
            string clip in (string[])
                [
                    "MechEngineLoop",
                    "MechEngineStart",
                    "MechEngineStop",
                    "GunLidClose",
                    "GunLidOpen",
                    "MechStepStart",
                    "MechStepStop",
                    "ShieldGround",
                    "ShieldPickup",
                    "VoroDrinking",
                    "MortarClose",
                    "MortarFire",
                    "MortarIncoming",
                    "MortarOpen",
                    "ShieldDebris1",
                    "ShieldDebris2",
                    "ShieldDebris3",
                    "ShieldDebris4",
                    "ShieldDebris5",
                ]
        )
            snd.AddLevelClip(clip, "Audio/Enemies/VoroLawman/" + clip);
        // These two ids carry a prefix that their files lack, so they cannot join the list above,
        // where id and file name are the same.
        snd.AddLevelClip("VoroHatchClose", "Audio/Enemies/VoroLawman/HatchClose");
        snd.AddLevelClip("VoroHatchOpen", "Audio/Enemies/VoroLawman/HatchOpen");

        foreach (var (id, file, count) in VoiceLines)
        {
            // Takes are numbered from 1: VoroBackup with a count of 4 loads VoroBackup1 to
            // VoroBackup4.
            for (int n = 1; n <= count; n++)
                snd.AddLevelClip($"{id}{n}", $"{voiceAddress}{file}{n}");
        }
    }

    /// <summary>
    /// Id is the name a clip is stored under, File its name after voiceAddress, and Count the
    /// number of its takes.
    /// </summary>
    static readonly (string Id, string File, int Count)[] VoiceLines =
    [
        ("VoroBackup", "Backup", 4),
        ("VoroComingOut", "ComingOut", 5),
        ("VoroComment", "Comment", 7),
        ("VoroRocketAttack", "RocketAttack", 4),
        ("VoroShieldDown", "ShieldDown", 5),
    ];
}
