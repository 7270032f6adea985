/*
 * Holds the courier's fighting: shots behind him while he runs, shots ahead and kicks while he
 * stands, and his answers to each kind of hurt. DoRun calls DecideShootingBack every 30 frames,
 * and DoShootBack fires while shootCount is above zero. DoShootFront and DoKick are states of
 * their own that end in StartNextPath, where continuePath decides whether the interrupted leg is
 * taken again. Most hurt goes through TakeHit, and the ways to die meet in DropStash, which lets
 * go of the stash once and sends the vehicle off.
 */
namespace Gritlock;

public sealed partial class EnemyStashGuy
{
    /// <summary>His next shot backwards does not wait for the hunter to be level with him.</summary>
    bool doShoot;
    bool stashDropped;

    bool HasUzi => version == 2;
    bool PlayerWithinKick => DistanceY < 16 && DistanceX < 50;
    bool InView => game.IsObjectInVisibleScreenRange(x, y, 30, 50);

    /// <summary>
    /// Version 0 loads nothing here; PlayShotSound plays its pistol as a global sound instead of a
    /// level one.
    /// </summary>
    void LoadGun()
    {
        switch (version)
        {
            case 2:
                AddClip(GunmanKit.Clip("Mac10_Short"));
                break;
            case 3:
                AddClip(GunmanKit.Clip("Revolver"));
                break;
            case 4:
                AddClip(GunmanKit.WeaponClip("Blaster"));
                gender = 1;
                break;
        }
    }

    /// <summary>With a hunter on his heels, he fires back for two half seconds out of three.</summary>
    void DecideShootingBack()
    {
        // Within 30 of the leg's end he does not start a volley, as the next leg would soon reset
        // shootCount.
        bool chased = (DistanceY < 65 || doShoot) && PlayerIsBehind && MathF.Abs(toX - x) > 30;
        // Called at frames 30, 60 and 90 of a chase, shootCount goes 0 to 1, 1 to 2, then back to
        // 0, which gives the pause. A set doShoot waives the height test for one volley.
        if (chased && shootCount <= 1)
        {
            animNew = shootCount++ == 0 ? "stash_shoot1" : "stash_shoot2";
            doShoot = false;
        }
        else if (shootCount != 0)
        {
            shootCount = 0;
            animNew = "stash_run";
        }
    }

    void DoShootBack()
    {
        // Shots fall in the middle of each half second, at frames 45 and 75 for example. The uzi
        // adds two more, at 49 and 54.
        int beat = enemyTime % 30;
        if (!(beat == 15 || (HasUzi && beat is 19 or 24)) || !InView)
            return;

        bool second = EverySecondShot();
        switch (version)
        {
            case 0:
                FireBack(0, 15, 30, WeaponId.EnemyPistol, "pistol");
                ShowShot("gunfire1", -15, 28, -12, 29);
                break;
            case 2:
                FireBack(0, 15, 31, 0, "uzi", second ? 0.6f : 0);
                ShowShot("gunfire1", -15, 31, -12, 31);
                animNew = "stash_shoot2";
                break;
            case 3:
                FireBack(20, 16, 29, 0, "revolver");
                ShowShot("gunfire2", -16, 27, -12, 29);
                break;
            default:
                FireBack(18, 42, 30, WeaponId.Blaster, "blaster");
                MuzzleFlash("blasterfire2", 3, -30, 30);
                break;
        }
        // The uzi's burst gets one sound, on its first shot.
        if (beat == 15)
            PlayShotSound();
    }

    /// <summary>
    /// The distance behind is given as a positive number and negated here, with a negative speed to
    /// match. FireFront passes its distances ahead as they are.
    /// </summary>
    void FireBack(int kind, int behind, int up, int weaponId, string gun, float climb = 0) =>
        Fire(kind, -behind, up, weaponId, PowerOf(gun), climb, speed: -10, offScreen: true);

    void DoShootFront()
    {
        // Frame 29 is the shot of each gun, and the uzi follows up at 33 and 37.
        if (enemyTime == 29 || (HasUzi && enemyTime is 33 or 37))
        {
            bool second = EverySecondShot();
            if (InView)
                FireFront(second);
        }
        // A frame either moves on or tests for shots, so a death begun by CheckShot is not
        // replaced by the next leg in that frame.
        if (enemyTime > 55)
            StartNextPath();
        else
            CheckShot();
    }

    void FireFront(bool second)
    {
        switch (version)
        {
            case 0:
                Fire(0, 15, 30, WeaponId.EnemyPistol, PowerOf("pistol"));
                ShowShot("gunfire1", 24, 28, 22, 26);
                break;
            case 2:
                Fire(0, 15, 30, WeaponId.EnemyUzi, PowerOf("uzi"), second ? 0.6f : 0);
                ShowShot("gunfire1", 24, 28, 22, 26);
                break;
            case 3:
                Fire(20, 16, 29, WeaponId.EnemyRevolver, PowerOf("revolver"));
                ShowShot("gunfire2", 25, 27, 22, 26);
                break;
            default:
                Fire(18, 51, 28, WeaponId.Blaster, PowerOf("blaster"));
                MuzzleFlash("blasterfire2", 3, 43, 28);
                break;
        }
        if (enemyTime == 29)
            PlayShotSound();
    }

    void ShowShot(string flash, int flashAhead, int flashUp, int shellAhead, int shellUp)
    {
        MuzzleFlash(flash, 3, flashAhead, flashUp);
        EjectShell(2, shellAhead, shellUp, toss: 2);
    }

    void PlayShotSound()
    {
        if (version == 0)
            PlayGlobalSound("EnemyPistol");
        else
            PlayLevelSound(
                version switch
                {
                    2 => "Mac10_Short",
                    3 => "Revolver",
                    _ => "Blaster",
                }
            );
    }

    void DoKick()
    {
        if (enemyTime == 5)
            LookAtPlayer();
        // The reach is measured again when the foot lands, so a hunter who has stepped back by
        // then is missed. The blow is placed 10 to the courier's side of him.
        if (enemyTime == 7 && PlayerWithinKick)
            game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * animDir, player.locY - 20, 2, -3, null, true));
        if (enemyTime >= 51)
            StartNextPath();
        else
            CheckShot();
    }

    // Nothing throws him off his path: a hit either kills him or it does not.
    void TakeHit(int damage, float forceX, float forceY, string dieVersion)
    {
        // From 50 health, a hit of 30 leaves 20 and shows the bar; the next gives -10 and kills.
        health -= damage;
        if (health > 0)
            ShowHealthbar();
        else
            StartEnemyDying(forceX, forceY, dieVersion);
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        if (hurt.type == "dash" && DashReaches(hurt))
        {
            // A dash that reaches him counts as handled even when it is 30 or more away and does
            // no damage.
            if (MathF.Abs(hurt.x - x) < 30)
                TakeHit(30, 2 * DirAwayFrom(hurt.x), -2, "kick");
            return true;
        }

        int dir = hurt.type == "kick" ? KickDir(hurt) : 0;
        // Zero stands for no hit, whether the hurt is of another type or the kick misses.
        if (dir == 0)
            return false;
        PuffFromBlow(dir);
        TakeHit(30, 2 * dir, -2, "kick");
        snd.PlayKick();
        return true;
    }

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        var force = BlastForce(hurt, power);
        TakeHit(BlastDamage(hurt, power), force.X * DirAwayFrom(hurt.x), -force.Y, "dying");
        if (health > 0)
            FlashHit();
        return true;
    }

    public override bool DoHurtMelee(Hurt.Melee hurt, int dir)
    {
        if (dir == 0)
            return false;
        TakeBlow(hurt, dir);
        // Passes no damage, since TakeBlow has dealt with the blow. The call is there to show the
        // bar or start his death.
        TakeHit(0, 2 * dir, -2, hurt.type);
        return true;
    }

    public override bool DoHurtLaser(Hurt.Laser hurt)
    {
        TakeHit(hurt.damage, 2 * DirAwayFrom(hurt.x), -2, "dying");
        if (health > 0)
            FlashHit();
        StartBzz(0);
        return true;
    }

    public override void StartFireDeath()
    {
        // More fire on a dying man must not repeat the scream.
        if (enemyStatus != "dying")
            snd.PlayDeathFromFire(gender, SoundX);
        StartEnemyDying(2 * animDir, -2, "dying");
    }

    public override bool StartEnemyGored(int dir, int damage)
    {
        // Dropped before the body is destroyed, as this death does not wait for SetDead to do it.
        DropStash("", 1);
        return base.StartEnemyGored(dir, damage);
    }

    public override bool StartEnemyDisintegrated(int dir)
    {
        DropStash("", 1);
        return base.StartEnemyDisintegrated(dir);
    }

    public override bool StartEnemyLaserDisintegrated(int dir)
    {
        DropStash("", 1);
        return base.StartEnemyLaserDisintegrated(dir);
    }

    protected override void SetDead()
    {
        DropStash("throw", 0.25f * animDir);
        SetDeadAnim();
        ComeToRest();
    }

    void DropStash(string status, float throwPart)
    {
        // Several deaths can lead here for one courier, and the flag keeps it to one stash.
        if (!stashDropped)
            gfx.GetPickup("stash", x, y, ScoreType.None, status, 0, 1, throwPart);
        stashDropped = true;
        SendVehicleAway();
    }
}
