/*
 * Runs a gun turret that acts only on calls from its owner. Start, StartMoveRelative, StartBeep
 * and StartShoot each set up an animation, a state or a vertical easing, and DoPlay carries these
 * on frame by frame. Sliding is independent of playStatus, so the turret can load and fire while
 * it moves. DoShoot times the laser and the burst by the frames since loading began. Death is
 * immediate: StartDying throws the wreckage and the first DoDying calls Kill, which also silences
 * the gun and removes the laser.
 */
namespace Gritlock;

/// <summary>
/// A sentry gun on a lift in Zizev's vault. It does nothing of its own accord: the boss slides it into place, beeps
/// it armed, moves it to the hunters' height and has it sweep its laser and fire a burst. It breaks apart when shot up.
/// </summary>
public sealed class EnemyTurret : EnemyMachine
{
    public const int Version = 35;

    /// <summary>How far below its slot a turret starts to rise.</summary>
    public const int RiseHeight = 219;

    const string Weapons = "Audio/Weapons/";
    /// <summary>
    /// The laser sweeps on frames 1 to 59 of turretLoad, and firing starts on frame 60.
    /// </summary>
    const int LoadFrames = 60;
    const int BurstEnd = 90;
    const int Damage = 20;

    // Pieces of the wreck: frame, where from, and how it flies (speeds along its facing, r a fresh random each time).
    static readonly int[] ScrapFrames = [9, 10, 11, 12, 13, 14];
    static readonly int[] SpinningFrames = [15, 16, 17, 18];

    readonly LaserSight laserSight = new();
    /// <summary>
    /// Null until the first slide, which IsMoving treats as standing still.
    /// </summary>
    Easing? yEase;
    Channel? weaponLoopSource;
    int muzzle;
    /// <summary>
    /// Set as soon as dying starts, so IsAlive turns false before Kill has run.
    /// </summary>
    bool dead;

    public EnemyTurret(
        Main main,
        int x,
        int y,
        int version = Version,
        int alternative = 0,
        AppearCue cue = default,
        bool healthPickup = false,
        bool noTokenDrop = false
    )
    {
        healthMultiplier = true;
        SetEnemyVars(
            main,
            x,
            y,
            version,
            alternative,
            healthbarVersion: 7,
            cue: cue,
            healthPickup: healthPickup,
            noTokenDrop: noTokenDrop
        );
        // Has the same frames as turretIdle, but the separate name lets DoPlay see through animVer
        // that a slide is over and idle must be restored.
        AddAnim("turretSlide", [0, 7, 1, 9, 2, 10, 1, 9, 0, 7, 3, 9, 4, 10, 3, 9]);
        AddAnim("turretIdle", [0, 7, 1, 9, 2, 10, 1, 9, 0, 7, 3, 9, 4, 10, 3, 9]);
        AddAnim("turretBeep", [5, AnimCodes.Hold]);
        // Blinks for 41 ticks, then holds frame 0 until DoShoot changes to turretFire at time 60.
        AddAnim("turretLoad", [5, 8, 0, 3, 5, 8, 0, 3, 5, 8, 0, 3, 5, 8, 0, AnimCodes.Hold]);
        AddAnim("turretFire", [0, 2, 6, 2]);
        snd.AddLevelClip("SentryLoop", Weapons + "SentryLoop");
        snd.AddLevelClip("SentryEnd", Weapons + "SentryEnd");
        snd.AddLevelClip("SentryAlert", Weapons + "SentryAlert");
        snd.AddLevelClip("SentryArmed", "Audio/Enemies/Zizove/SentryArmed");
        SetHitSize(15, 15, 28, 0);
        healthBarOffset = -4;
        SetLayer(Layers.Enemies1);
        SetSortingOrder(1);
        // The points for a kill are awarded in StartDying instead.
        killValue = 0;
        keepActive = true;
        laserSight.Init(main, enemy.sprite, 12, -16);
        SetAnimPlayStatus("turretIdle");
    }

    /// <summary>The vertical slide has not ended.</summary>
    public bool IsMoving => yEase is { } ease && !ease.IsDone();

    public bool IsAlive => !dead;

    public int GetFacing() => dir;

    /// <summary>Rises into its slot at (x, y) from below over so many frames, facing the way given.</summary>
    public void Start(float atX, float atY, int facing, int frames)
    {
        status = PLAY;
        SetAnimPlayStatus("turretIdle", force: true);
        // Up is negative, so for a slot at y 300 the turret is placed at 519 and eases up to 300.
        SetPos(atX, atY + RiseHeight);
        SetDir(facing, force: true);
        yEase = new Easing(atY + RiseHeight);
        yEase.Start(atY + RiseHeight, atY, frames, easeOut: true);
    }

    public void StartBeep()
    {
        // The beep pose lasts only until DoPlay sees time 5 and returns to idle.
        PlayLevelSound("SentryArmed");
        SetAnimPlayStatus("turretBeep");
    }

    /// <summary>Sweeps the laser, then fires a burst; a turret already loading carries on as it was.</summary>
    public void StartShoot()
    {
        if (playStatus != "turretLoad")
            SetAnimPlayStatus("turretLoad");
    }

    public void StartMoveRelative(float dy)
    {
        // Only the picture changes here and playStatus stays turretIdle. A turret that is beeping
        // or loading keeps its own animation while it moves.
        if (playStatus == "turretIdle")
            SetAnim("turretSlide");
        yEase ??= new Easing(y);
        // Starts from the present height, so a call in the middle of a slide redirects it without
        // a jump. The cast drops the fraction of the target: from 100.5 with dy -20 it goes to 80.
        yEase.Start(y, (int)(y + dy), 60, easeOut: true);
    }

    public void RemoveLaser() => laserSight.SetActive(false);

    public void StopWeaponSoundLoopInstant()
    {
        snd.StopEnemyLoopInstant(weaponLoopSource);
        weaponLoopSource = null;
    }

    public override void Kill()
    {
        // A turret can be removed in mid-burst, before DoShoot reaches the frame that ends the
        // loop.
        StopWeaponSoundLoopInstant();
        laserSight.Kill();
        base.Kill();
    }

    protected override void DoPlay()
    {
        if (playStatus == "turretBeep" && time == 5)
            SetAnimPlayStatus("turretIdle");
        else if (playStatus == "turretLoad")
            DoShoot();

        // IsMoving is true only when yEase exists, which is why the null check can be waived. The
        // first frame after the easing ends takes the other branch and drops the slide animation.
        if (IsMoving)
            y = yEase!.FrameEvent();
        else if (animVer == "turretSlide")
            SetAnimPlayStatus("turretIdle");
    }

    void DoShoot()
    {
        if (time == 1)
        {
            PlayLevelSound("SentryAlert");
            laserSight.SetActive(true);
        }
        if (time < LoadFrames)
            laserSight.FrameEvent();
        if (time == LoadFrames)
        {
            laserSight.SetActive(false);
            // SetAnim leaves playStatus at turretLoad, so DoPlay keeps calling DoShoot and time
            // runs on to BurstEnd.
            SetAnim("turretFire");
            weaponLoopSource = snd.StartEnemyLoop("SentryLoop", SoundX);
        }
        // Fires on frames 60, 63 and so on up to 87, ten rounds a burst.
        if (time >= LoadFrames && time < BurstEnd && time % 3 == 0)
            FireShot();
        if (time != BurstEnd)
            return;
        snd.StopEnemyLoop(weaponLoopSource, "SentryEnd", SoundX);
        weaponLoopSource = null;
        SetAnimPlayStatus("turretIdle");
    }

    /// <summary>One round from each barrel in turn.</summary>
    void FireShot()
    {
        // Flips between 1 and 0 before use, so the very first round leaves at y - 13, the next at
        // y - 16.
        muzzle = 1 - muzzle;
        float barrelY = y - 16 + 3 * muzzle;
        game.AddEnemyBullet(
            BulletKind.Small,
            x + 32 * dir,
            barrelY,
            16 * dir,
            0.4f * game.GetRandomNumber(),
            dir,
            WeaponId.EnemyPistol,
            Damage
        );
        PlayEffect("gunfire1", 2, x + 29 * dir, barrelY, dir);
        // The shell is thrown backwards at 1 to 2.5 and upwards at 1.5 to 3.5.
        game.flyingObjects.StartShell(
            0,
            x + 10 * dir,
            y - 16,
            -(1 + 1.5f * Random.Value()) * dir,
            -1.5f - 2 * Random.Value()
        );
    }

    protected override void ReactToShot(int[] hit) => Ricochet(hit);

    /// <summary>
    /// The wreckage already flies on its own by now, so the turret itself can go at once.
    /// </summary>
    protected override void DoDying() => Kill();

    public override void StartDying(string kind, int damage, int hitDir)
    {
        if (main.gameData.IsArcade)
        {
            // Comes before the score is added, since the points go to KillerNr.
            CreditClosestPlayer();
            game.AddToGameScore(KillerNr, 100);
            game.ShowScorePopup("100", x, y - 20);
        }
        base.StartDying(kind, damage, hitDir);
        dead = true;
        game.StartBigExplosion(x, y - 20, 2);
        BreakApart();
    }

    void BreakApart()
    {
        // Offsets and sideways speeds are multiplied by the facing, so the wreck mirrors with the
        // turret. R draws a new number at each use, so the pieces scatter differently.
        int d = dir;
        Scrap(ScrapFrames[0], x + 5 * d, y - 10, (R + 0.5f) * d, -(R + 2));
        Scrap(ScrapFrames[1], x - 5 * d, y - 15, -(R + 1) * d, -(R + 2));
        Scrap(ScrapFrames[2], x, y + 16, Random.Range(-1, 2) * d, -(R + 4));
        Scrap(ScrapFrames[3], x, y, 0.6f * Random.Range(-1, 2) * d, -R);
        Scrap(ScrapFrames[4], x + 12 * d, y - 20, 0.6f * (R + 0.5f) * d, -R);
        Scrap(ScrapFrames[5], x + 10 * d, y - 17, 0.6f * (R + 0.3f) * d, -R);
        var barrel = game.flyingObjects.StartLargeDebris(
            gfx.GetSpriteFrames(frames, SpinningFrames),
            x + 14 * d,
            y - 15,
            0.6f * (R + 0.3f) * d,
            -R,
            d,
            0,
            8,
            0,
            0
        );
        // Spins either way with an even chance.
        barrel.SetAnimation(6, loop: true).SetRotation(4, Random.Value() < 0.5f ? -1 : 1);
    }

    void Scrap(int frame, float fromX, float fromY, float throwX, float throwY) =>
        game.flyingObjects.StartLargeDebris([frames[frame]], fromX, fromY, throwX, throwY, dir, 0, 8, 0, 0);

    /// <summary>A fresh random value from 0 to 1.</summary>
    float R => Random.Value();
}
