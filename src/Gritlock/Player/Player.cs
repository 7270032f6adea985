/*
 * Declares a hunter's public fields and the methods that other types, such as PlayerAvatar, call
 * on it. The fields hold the whole shared state and are open to any holder of the instance, with
 * no check or notice on a write. A new instance has only what the initialisers give it: airborne,
 * in the "play" state, with numbers at zero and flags false. Each method declared here throws
 * NotImplementedException at once, so a call changes no field and returns no value.
 */
namespace Gritlock;

// TODO(#6)
public sealed partial class Player
{
    /// <summary>
    /// As a constant it can stand in `is` patterns and case labels, which is how gameStatus is
    /// tested. Other assemblies copy its text when they compile, so a changed value needs them
    /// rebuilt.
    /// </summary>
    public const string PLAY = "play";
    /// <summary>
    /// `null!` only silences the nullable warning. Both this field and playerSign hold null until
    /// something assigns them, and using them before that throws NullReferenceException.
    /// </summary>
    public PlayerAvatar avatar = null!;
    public PlayerSign playerSign = null!;
    /// <summary>
    /// Must be set before a PlayerAvatar is built, because its constructor reads this once to fix
    /// the speech bubble's height: 3 for Zevev, 5 for the others.
    /// </summary>
    public Character character;
    /// <summary>
    /// States are plain text matched exactly. A gameStatus that DoState does not list runs no
    /// handler in that frame, and the compiler does not catch a misspelling.
    /// </summary>
    public string status = "air",
        gameStatus = PLAY,
        animCurrent = "",
        animNew = "",
        topAnimCurrent = "",
        topAnimNew = "",
        shootAnim = "";
    /// <summary>
    /// PlayerAvatar passes playerNr - 1 to the portrait, so hunter 1 gives 0. It also draws any
    /// playerDir other than 1 mirrored, which includes the initial 0. Healing stops at startHealth:
    /// with health 4 of 5, adding 3 gives 5.
    /// </summary>
    public int playerNr,
        playerDir,
        time,
        idleTime,
        startX,
        startY,
        health,
        startHealth,
        noHurt,
        hideVal,
        animFallTime,
        animTileNr,
        lockCamDiffX,
        camDiff,
        goX;
    /// <summary>
    /// Game y grows downwards, while the scene's y grows upwards, so PlayerAvatar negates it. With
    /// locY 100 and no offsets, the legs sit at -100 and the top, 43 higher, at -57. A positive
    /// frameSpeedY therefore means the feet went down.
    /// </summary>
    public float locX,
        locY,
        tempX,
        tempY,
        speedX,
        speedY,
        frameSpeedY,
        camY,
        toCamY,
        shakeValueY,
        shootPosX,
        shootPosY,
        animPosX,
        animPosY;
    /// <summary>
    /// PlayerAvatar turns weaponId into a name and looks up that sheet once the last group has
    /// loaded, so by then the id must belong to a weapon with a loaded sheet.
    /// </summary>
    public int weaponId,
        weaponAmmo,
        weaponDamage,
        weaponWidth,
        weaponShootTime,
        weaponFireTime,
        playerShootTime,
        shootTime,
        reloading,
        randomAimNr,
        swapWeaponId,
        swapWeaponAmmo;
    /// <summary>
    /// GoPlayer stores jumpDuckKey before the jumpDown countdown cancels ducking, and works out
    /// throwVersion after it. With duck 1 while jumpDown is running, jumpDuckKey is 1 but
    /// throwVersion is 0.
    /// </summary>
    public int throwId,
        throwAmmo,
        throwVersion,
        throwing,
        throwCoolDown,
        throwCoolDownTime,
        jumpDuckKey;
    /// <summary>
    /// playerSignOn decides whether the sign gets its frame step. useSlowkick picks between the two
    /// handlers of the "kick" state, where the guarded case has to come first.
    /// </summary>
    public bool playerSignOn,
        dontRevive,
        autoControl,
        duck,
        inWater,
        useSlowkick,
        holdRemote,
        goShoot,
        goThrow,
        kickOnly,
        kickDown,
        throwManualShot,
        weaponManualShot,
        weaponAutomatic,
        weaponHold,
        meleeWeapon,
        shootFromCover,
        doMelee;

    /// <summary>
    /// Stores neither argument: after `new Player(main, 2)`, playerNr is still 0.
    /// </summary>
    public Player(Main main, int playerNr) { }

    public void InitLevel(float x, float y, bool revived, bool instant) => throw new NotImplementedException();

    public void ResetGame() => throw new NotImplementedException();

    public void Kill() => throw new NotImplementedException();

    public void GoPlayer(int x, int jump, int limitX, int duck, int dash) => throw new NotImplementedException();

    public void SetPlayerDir(int dir, bool force = false) => throw new NotImplementedException();

    public void SetPlayerPos(float x, float y, int dir = 0) => throw new NotImplementedException();

    /// <summary>
    /// Unlike SetPlayerPos, this gives dir no default, so the caller has to state the facing.
    /// </summary>
    public void MoveToPoint(float x, float y, int dir) => throw new NotImplementedException();

    public void Pause() => throw new NotImplementedException();

    public void UnPause() => throw new NotImplementedException();

    public void MovePausedPlayerToPoint(float x, float y, int dir) => throw new NotImplementedException();

    public void StopAndStand() => throw new NotImplementedException();

    public bool InPlay(bool noHurtOnly = false, bool includeDash = false) => throw new NotImplementedException();

    public bool IsDashing(bool includeGround = false) => throw new NotImplementedException();

    public bool IsReviving() => throw new NotImplementedException();

    public bool IsDucking() => throw new NotImplementedException();

    public bool IsSliding() => throw new NotImplementedException();

    public bool PlayerInCover() => throw new NotImplementedException();

    public void SetHealth(int value) => throw new NotImplementedException();

    public void AddHealth(int value, bool effect) => throw new NotImplementedException();

    public void SetFullHealth(bool effect) => throw new NotImplementedException();

    public void EndHealthbar() => throw new NotImplementedException();

    public void StopFlash() => throw new NotImplementedException();

    public void SetNoHurt(int frames) => throw new NotImplementedException();

    /// <summary>
    /// Called with x and y alone, it receives 0, 0 and null for the rest. The compiler writes these
    /// defaults into the calling code.
    /// </summary>
    public void MovePlayer(float x, float y, float forceX = 0, float forceY = 0, string? kind = null) =>
        throw new NotImplementedException();

    public float GetCamY(float max) => throw new NotImplementedException();

    public int CameraDir() => throw new NotImplementedException();

    public float GetToCamX(int centerX, int usePlayerDir) => throw new NotImplementedException();

    public void StopSlide(string topAnim, string legsAnim) => throw new NotImplementedException();

    /// <summary>
    /// Several neighbouring parameters share a type, so swapped arguments still compile; named
    /// arguments guard against that. The shootTime parameter hides the field of that name, which is
    /// reachable only as this.shootTime.
    /// </summary>
    public void SetWeapon(
        int id,
        int ammo,
        int shootTime,
        bool automatic,
        int damage,
        int width,
        int maxAmmo,
        bool showPickup
    ) => throw new NotImplementedException();

    public void Shoot() => throw new NotImplementedException();

    public void ReleaseShootKey() => throw new NotImplementedException();

    public void StopAutoFire() => throw new NotImplementedException();

    public void CancelSpecialWeaponFire() => throw new NotImplementedException();

    public void StartReloadAnim() => throw new NotImplementedException();

    public void SetReloading(int frames) => throw new NotImplementedException();

    public bool Throw() => throw new NotImplementedException();

    public void SetThrowable(int id, int ammo, int cooldown) => throw new NotImplementedException();

    public void SetMainThrowable() => throw new NotImplementedException();

    public void RemoveRemote(string name) => throw new NotImplementedException();

    public void TriggerRemote(bool force) => throw new NotImplementedException();

    public void PickupBoomerang() => throw new NotImplementedException();

    public void ShowPickup() => throw new NotImplementedException();

    public void ShowPickupContinue() => throw new NotImplementedException();

    public bool CheckActionButtonOn() => throw new NotImplementedException();

    public void StartMelee(int frames) => throw new NotImplementedException();

    public int GetMeleeHitEnemy(bool streak) => throw new NotImplementedException();

    public void StartKick(bool slow) => throw new NotImplementedException();

    public void StartJumpKick() => throw new NotImplementedException();

    public void StartDogAttack(int dir, float x, float y) => throw new NotImplementedException();

    public void StartDogAttackGround(float x, float y) => throw new NotImplementedException();

    public void StartKickDog() => throw new NotImplementedException();

    public bool CheckBeHurt(Hurt.Standard record) => throw new NotImplementedException();

    /// <summary>
    /// A call that omits source counts as hostile. The speedX and speedY parameters hide the
    /// hunter's own speed fields, which need `this.` inside the body.
    /// </summary>
    public void SetHit(
        int dir,
        float speedX,
        float speedY,
        int power,
        bool alwaysHurt = false,
        Hurt.Source source = Hurt.Source.hostile,
        bool skipLedgeGuard = false
    ) => throw new NotImplementedException();

    public void ApplyEffectBzz(int frames, int version = 0) => throw new NotImplementedException();

    public void ApplyEffectFlame(int frames) => throw new NotImplementedException();

    public void AnimPlayer() => throw new NotImplementedException();

    public void SetTopAnim(string name) => throw new NotImplementedException();

    public void StartWaitSurgeryVehicle(float x, float y) => throw new NotImplementedException();

    public void StartLevelIntro(float x, float y) => throw new NotImplementedException();

    public void StartLevelIntroRunToX(float x) => throw new NotImplementedException();

    public void IntroStartPlay(bool updateAnim, bool reload) => throw new NotImplementedException();

    public void StartLevelDone() => throw new NotImplementedException();

    public void TryStartVictoryAnim() => throw new NotImplementedException();

    public bool StartVoiceDelayed(string clip, int delay, bool replace, float genericLack, float anyLack) =>
        throw new NotImplementedException();

    /// <summary>
    /// The second argument selects the overload: a string here, an int delay in the one that takes
    /// a single clip name.
    /// </summary>
    public bool StartVoiceDelayed(
        string bundle,
        string file,
        int delay,
        bool replace,
        float genericLack,
        float anyLack
    ) => throw new NotImplementedException();

    public void ClearVoiceDelayed() => throw new NotImplementedException();

    public bool ClearVoiceDelayedIfVoiceline(string clip) => throw new NotImplementedException();
}
