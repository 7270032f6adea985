/*
 * Takes a gunman through an attack and holds the helpers that his weapons share. StartEnemyAttack
 * and StartCloseAttack go through PrepareAttack, which stores where to return to and sets the
 * counters to zero. DoEnemyAttack then adds one to enemyTime on each step and passes on to the
 * routine of his gunVersion, which can read that count as its place in a script. EnemyAttackDone
 * reads callback and sends him on. A running sound loop is kept in audioLoop, loopSource and
 * loopEndSound until one of the stopping methods forgets it.
 */
namespace Gritlock;

public partial class Enemy
{
    /// <summary>
    /// The answers of HideOK. Low cover counts only while the player is on the crate's side of him;
    /// at equal x he has none.
    /// </summary>
    protected const int NoCover = 0;
    protected const int LowCover = 1;
    protected const int FullCover = 3;

    /// <summary>Where an attack returns to: "ReturnRun", "ReturnAttack" or "idleAttack".</summary>
    public string callback = "";
    public bool closeAttack = true,
        longAttack = true,
        canDuck;
    public int closeDist,
        longDist;

    /// <summary>He is inside a full cover.</summary>
    public bool hide;

    protected bool ducking,
        shootOnRun;
    protected int shootCount,
        waitCloseAttack;

    /// <summary>A counter that varies his shots.</summary>
    protected int bulletVer;

    protected bool audioLoop;
    protected Channel? loopSource;
    protected string loopEndSound = "";

    int attackTime;

    /// <summary>The game time of his last bottle or grenade.</summary>
    int lastThrow;

    /// <summary>
    /// He holds fire while a player is being revived, and until both flameLength and bzzLength have
    /// run down to zero.
    /// </summary>
    protected bool CanAttack => !game.IsPlayerReviving() && flameLength <= 0 && bzzLength <= 0;

    /// <summary>
    /// A crate ahead rules ducking out, whatever the player does.
    /// </summary>
    bool WantsToDuck => canDuck && (player.IsDucking() || player.IsReviving()) && NoCrateInFront();
    bool PosesHidden => animCurrent is "hide" or "hide2" or "hide3";

    /// <summary>What follows an attack from a standstill or from cover.</summary>
    public virtual void ReturnAttack() { }

    public void StartAttack()
    {
        // Out of range only the counter restarts and his status stays as it is. With samePlatform
        // false he may use the full height that his kit allows.
        if (PlayerInGunRange(samePlatform: false))
            StartEnemyAttack("ReturnAttack");
        else
            enemyTime = 0;
        noAim = false;
    }

    public void StartEnemyAttack(string returnTo)
    {
        // This comes before the test of CanAttack because EnemyAttackDone reads the callback that
        // is stored here.
        PrepareAttack(returnTo);
        if (CanAttack)
            FaceForAttack("attack");
        else
            EnemyAttackDone();
    }

    protected void StartCloseAttack(string returnTo)
    {
        if (flameLength > 0)
            return;
        PrepareAttack(returnTo);
        FaceForAttack("closeattack");
        noAim = false;
    }

    void PrepareAttack(string returnTo)
    {
        SetSortingOrder(Math.Max(enemy.Order, 0));
        StopSoundLoop();
        callback = returnTo;
        shootCount = enemyTime = 0;
        hide = false;
    }

    void FaceForAttack(string status)
    {
        enemyStatus = status;
        SetStandardHitBox();
        LookAtPlayer();
    }

    void EnemyAttackDone()
    {
        switch (callback)
        {
            case "ReturnRun":
                ReturnRun();
                break;
            case "ReturnAttack":
                ReturnAttack();
                break;
            // The new attack gets "ReturnAttack" as its callback, so this cannot go round for
            // ever: if CanAttack is false, the nested call ends in ReturnAttack.
            case "idleAttack":
                StartEnemyAttack("ReturnAttack");
                break;
        }
    }

    bool PlayerInGunRange(bool samePlatform)
    {
        if (playersDead)
            return false;
        // A kit that reaches higher than 32 is not stopped by walls here. With a reach of 60, a
        // player 50 px above is in range, but not when samePlatform asks for 20 at most.
        if (kit.AttackDistY > 32)
            return DistanceY <= (samePlatform ? 20 : kit.AttackDistY);
        return DistanceY <= 20 && !game.CheckWallBetweenPoints(x, player.locX, player.locY);
    }

    protected bool NoCrateInFront() =>
        game.CheckHidePosition(x, y, animDir) is not { } spot || spot.side == HideSpot.Full;

    /// <summary>What the cover at his feet is worth against his target.</summary>
    protected int HideOK() =>
        game.CheckHidePosition(x, y)?.side switch
        {
            HideSpot.LeftOfCrate when x < player.locX => LowCover,
            HideSpot.RightOfCrate when x > player.locX => LowCover,
            HideSpot.Full => FullCover,
            _ => NoCover,
        };

    protected virtual void DoEnemyAttack()
    {
        // When CheckShot takes over, enemyTime has not moved yet, so no step of the script is
        // lost.
        if (CheckShot())
            return;
        enemyTime++;
        // A player who comes too close turns the shot into a blow. The callback is passed on, so
        // he returns to the same place afterwards. At this range the step ends here even if no
        // blow starts, so the gun stays silent.
        if (closeAttack && playerDistY < 40 && playerDistX < closeDist && waitCloseAttack == 0)
        {
            if (player.InPlay())
                StartCloseAttack(callback);
            return;
        }

        switch (gunVersion)
        {
            case "pistol":
                DoEnemyAttackPistol();
                break;
            case "dualpistol":
                DoEnemyAttackDualPistol();
                break;
            case "revolver":
                DoEnemyAttackRevolver();
                break;
            case "automag":
                DoEnemyAttackAutomag();
                break;
            // The case with the laser sight has to stand first, since the plain one takes every
            // m82.
            case "m82" when laserSight is not null:
                DoSniperAttack(laserSight);
                break;
            case "m82":
                DoEnemyAttackM82();
                break;
            case "uzi":
                DoEnemyAttackUzi();
                break;
            case "kg9":
                DoEnemyAttackKG9();
                break;
            case "steyr":
                DoEnemyAttackSteyr();
                break;
            case "shotgun":
                DoEnemyAttackShotgun();
                break;
            case "autoshotgun":
                DoEnemyAttackAutoShotgun();
                break;
            case "sawedoff":
                DoEnemyAttackSawedOff();
                break;
            case "blaster":
                DoEnemyAttackBlaster();
                break;
            case "molotov":
                DoEnemyAttackMolotov();
                break;
            case "law":
                DoEnemyAttackLaw();
                break;

            // A brawler who is sent here from cover has nothing to fire.
            default:
                ReturnRun();
                break;
        }
    }

    /// <summary>Raises the gun from whatever he was doing. True when he was standing in the open.</summary>
    protected bool TakeAim(string fromOpen = "aim", string fromHide = "hidetoaim1", string fromDuck = "ducktoaim")
    {
        // His animation decides this and not the hide flag, which PrepareAttack has already
        // cleared.
        bool open = animCurrent != "duck" && !PosesHidden;
        RestartAnim(
            open ? fromOpen
            : PosesHidden ? fromHide
            : fromDuck
        );
        LookAtPlayer();
        return open;
    }

    /// <summary>Goes down on one knee to reach a hunter who ducks.</summary>
    void CheckDuck(string anim)
    {
        if (!canDuck)
            return;
        // Without canDuck the method returns earlier and leaves the flag as it was.
        ducking = WantsToDuck;
        if (ducking)
            RestartAnim(anim);
    }

    void LowerGun(string anim = "stopaim")
    {
        // From a duck only the flag is cleared, and no lowering animation is asked for.
        if (ducking)
            ducking = false;
        else
            animNew = anim;
    }

    void HideOrLowerGun(string anim = "stopaim")
    {
        // In cover the attack ends at once. In the open only the gun goes down, and the attack
        // still has to be ended by a later step, such as EndAttackAfter.
        if (HideOK() != NoCover)
            EnemyAttackDone();
        else
            LowerGun(anim);
    }

    void EndAttackAfter(int lastFrame)
    {
        // The status is checked too, because the attack may have turned into a close attack, which
        // must not be ended from here.
        if (enemyTime > lastFrame && enemyStatus == "attack")
            EnemyAttackDone();
    }

    /// <summary>True on every second call.</summary>
    protected bool EverySecondShot()
    {
        // From 0 the answers run false, true, false, true. Any value other than 1 counts as a
        // first shot and leaves 1 behind.
        bool second = bulletVer == 1;
        bulletVer = second ? 0 : 1;
        return second;
    }

    protected static int PowerOf(string weapon) => GameValues.GetEnemyWeaponPower(weapon);

    /// <summary>Fires a bullet from a point <paramref name="ahead"/> of his feet and <paramref name="up"/> from them.</summary>
    protected void Fire(
        int kind,
        float ahead,
        float up,
        int weaponId,
        int power,
        float climb = 0,
        float speed = 10,
        bool? offScreen = null,
        int material = 1,
        bool shown = true
    ) =>
        game.AddEnemyBullet(
            kind,
            x + ahead * animDir,
            y - up,
            speed * animDir,
            climb,
            speed < 0 ? -animDir : animDir,
            weaponId,
            power,
            offScreen ?? huntMode,
            material,
            shown
        );

    /// <summary>
    /// The offset is mirrored with him: 18 ahead and 25 up, facing left, lands at -18, -25. A
    /// negative distance puts the flash behind him and turns it the other way.
    /// </summary>
    protected void MuzzleFlash(string effect, int frameTime, float ahead, float up, int delay = 0) =>
        AttachEffect(effect, frameTime, ahead * animDir, -up, ahead < 0 ? -animDir : animDir, delay: delay);

    /// <param name="toss">The least upward speed of the shell.</param>
    protected void EjectShell(int kind, float ahead, float up, float toss = 1.5f)
    {
        // The shell flies against the barrel: facing right, a gun held ahead throws it to the
        // left, and one held behind throws it to the right.
        float backwards = (Random.Value() + 1.5f) * (ahead < 0 ? animDir : -animDir);
        game.flyingObjects.StartShell(
            kind,
            x + ahead * animDir,
            y - up,
            backwards,
            speedY * 0.5f - (2 * Random.Value() + toss)
        );
    }

    protected void StartSoundLoop(string loop, string end)
    {
        loopSource = snd.StartEnemyLoop(loop, SoundX, "level", 1, null);
        loopEndSound = end;
        audioLoop = true;
    }

    /// <summary>Lets the loop finish its pass, then plays its end.</summary>
    protected void StopSoundLoop()
    {
        if (audioLoop)
            snd.StopEnemyLoop(loopSource, loopEndSound, SoundX, "level", 1);
        ForgetSoundLoop();
    }

    protected void StopSoundLoopInstant()
    {
        if (audioLoop)
            snd.StopEnemyLoopInstant(loopSource, loopEndSound, SoundX, 1);
        ForgetSoundLoop();
    }

    /// <summary>Like <see cref="StopSoundLoop"/>, but keeps the source until <see cref="ReturnSoundLoop"/>.</summary>
    protected void PlayEnemyEndLoop()
    {
        // The loop is not forgotten here, because ReturnSoundLoop still needs the source to hand
        // it back.
        if (audioLoop && loopSource is not null && loopEndSound != "")
            snd.PlayEnemyEndLoop(loopSource, loopEndSound, "level");
    }

    protected void ReturnSoundLoop()
    {
        if (audioLoop)
            snd.ReturnEnemyLoop(loopSource, true);
        ForgetSoundLoop();
    }

    /// <summary>
    /// Each way of ending a loop comes through here, so a second stop finds audioLoop false and
    /// leaves the sound player alone.
    /// </summary>
    void ForgetSoundLoop()
    {
        audioLoop = false;
        loopSource = null;
    }
}
