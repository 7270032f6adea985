namespace Gritlock;

// Holding, firing and reloading a weapon. The shots themselves are the business of Shoot.
public sealed partial class Player
{
    /// <summary>The count of <see cref="reloading"/> at which an empty weapon is thrown away.</summary>
    const int DropWeaponNow = 1001;

    public int weaponId;
    public int weaponAmmo = -1;
    public int weaponDamage = 1;

    /// <summary>From the top sprite's origin to the muzzle.</summary>
    public int weaponWidth = 37;

    /// <summary>Counts up while the weapon fires, and down while it finishes a burst or spins down.</summary>
    public int weaponFireTime;

    /// <summary>Frames until the weapon can fire again.</summary>
    public int playerShootTime;

    /// <summary>Frames left of a reload; above 1000, until an empty weapon is thrown away.</summary>
    public int reloading;

    /// <summary>The fire key has been let go since the last shot.</summary>
    public bool weaponManualShot = true;

    /// <summary>A shot is wanted in this frame.</summary>
    public bool goShoot;

    /// <summary>Fire was pressed too early for a shot, but not for a kick.</summary>
    public bool kickOnly;
    public bool shootFromCover;
    public bool meleeWeapon;
    public int randomAimNr = -1;

    /// <summary>Which way the flamer's last flame curled, and when in milliseconds it last gave a full blast.</summary>
    public int shootDirY = -1;
    public int lastBlast;
    public float shakeValueY;

    /// <summary>The weapon carried on the back.</summary>
    public int swapWeaponId,
        swapWeaponAmmo;

    WeaponHandling handling = new("shoot1", "reload0");
    string shootAnim = "shoot1";
    int weaponShootTime = 1;
    bool weaponAutomatic;
    bool weaponHold;

    /// <summary>Frames after a shot before the hunter steps back into a doorway.</summary>
    int shootTime;

    /// <summary>Frames after a shot before the hunter crouches again.</summary>
    int shootDuckTime;

    bool IsChargingBlaster => weaponId == WeaponId.Blaster && weaponFireTime > 0;
    float TopY => avatar.GetPlayerTopY();

    public void SetWeapon(
        int id,
        int ammo,
        int shootTime,
        bool automatic,
        int damage,
        int width,
        int maxAmmo,
        bool showPickup
    )
    {
        if (id != weaponId)
            weaponFireTime = playerShootTime = 0;
        weaponId = id;
        weaponAmmo = Math.Min(ammo, maxAmmo);
        weaponShootTime = shootTime;
        weaponDamage = damage;
        weaponWidth = width;
        weaponAutomatic = automatic;
        weaponHold = false;
        shakeValueY = GameValues.GetPlayerWeaponShake(id);
        if (showPickup)
            ShowPickup();

        handling = GameValues.Weapons[id].Handling is { ShootIsHunters: true } own
            ? own with
            {
                Shoot = own.Shoot + character,
            }
            : GameValues.Weapons[id].Handling;
        shootAnim = handling.Shoot;
        meleeWeapon = GameValues.Weapons[id].Melee;
        if (meleeWeapon)
            strikeBonus = 0;
        if (animCurrent == "cover")
            RestartTop(handling.CoverStance);
        else
            StartReloadAnim();
    }

    /// <summary>Asks for a shot. The game calls it in every frame in which fire is held.</summary>
    public void Shoot()
    {
        if (throwing > 0 || gameStatus is not (PLAY or "slide" or "coverslide") || topAnimNew == "wallstand")
            return;
        if (!weaponAutomatic && !weaponManualShot)
            return;
        if (playerShootTime > 0)
        {
            kickOnly |= weaponFireTime == 0;
            return;
        }

        playerShootTime = weaponShootTime;
        goShoot = true;
        shootFromCover = topAnimCurrent == "coverduck";
        if (!weaponHold && handling.MinHold > 0)
        {
            weaponHold = true;
            Controls.shootHold = handling.MinHold;
        }
    }

    public void ReleaseShootKey()
    {
        weaponManualShot = true;
        kickDown = weaponHold = false;
    }

    /// <summary>Lets the sound of automatic fire run out. A charging blaster hums on.</summary>
    public void StopAutoFire()
    {
        if (!IsChargingBlaster)
            AskToEndFireLoop(true);
    }

    /// <summary>Breaks off a burst or a charge, and stops the barrels turning.</summary>
    public void CancelSpecialWeaponFire()
    {
        if (weaponFireTime < 1)
            return;
        if (weaponId == WeaponId.Blaster)
            snd.PlayStopBlaster(this, null);
        weaponFireTime = weaponId is WeaponId.Minigun or WeaponId.GatlingLaser ? 1 : 0;
    }

    public void StartReloadAnim() => topAnimNew = handling.Reload;

    public void ShowPickup()
    {
        avatar.SetPickupColor();
        hitInt = 4;
    }

    public void ShowPickupContinue()
    {
        game.hud.FlashContinue();
        hitInt = 4;
    }

    /// <summary>Whether the hunter carries anything that was picked up.</summary>
    public bool CheckActionButtonOn() => throwAmmo > 0 || weaponAmmo > 0;

    void AskToEndFireLoop(bool end)
    {
        snd.SetSlide(playerNr, end);
    }

    /// <summary>Gives back the duck command, cleared when the hunter stands up to fire.</summary>
    int DoAttack(int duck)
    {
        if (goShoot)
        {
            weaponFireTime++;
            shootTime = 18;
            if (StandUpFromAutoCover(handling.StandFrames))
                duck = 0;
            if (meleeWeapon)
                ChooseSwing();
            DoTriggerHeld();
        }
        else if (weaponFireTime > 0)
        {
            DoTriggerReleased();
        }
        DoMelee();
        return duck;
    }

    bool StandUpFromAutoCover(int frames)
    {
        if (!autoControl || waitDuck != 0 || jumpDuckKey == 1)
            return false;
        bool crouched = topAnimCurrent is "coverduck" or "ducktocover" || shootDuckTime > 0;
        bool slidIn = (TopSlides || hideVal == CoverAhead) && slideToCover && speedX == 0;
        if (!crouched && !slidIn)
            return false;
        animNew = "stand";
        shootDuckTime = frames;
        return true;
    }

    /// <summary>Lifts the muzzle out of a wall, which also stops the hunter firing into it.</summary>
    void CheckWallStand()
    {
        bool atEase = topAnimCurrent is "stand" or "wallstand" or "duckturn" or "midair";
        bool spraying = topAnimCurrent is "shoot2" or "shoot4" or "gatlingstop" or "minigunstop" || IsChargingBlaster;
        if (!atEase && !spraying)
            return;

        int material = MaterialAt(Ahead(weaponId == WeaponId.Flamer ? 28 : 16), locY - 20);
        bool atWall = IsWall(material) && material != Tile.PeopleWall;
        if (atWall == (topAnimCurrent == "wallstand"))
            return;
        topAnimNew = atWall ? "wallstand" : "stand";
        if (!atWall)
            return;
        goShoot = goThrow = false;
        CancelSpecialWeaponFire();
        StopAutoFire();
    }

    void DoReload(int duck)
    {
        goShoot = false;
        if (reloading-- == DropWeaponNow)
        {
            reloading = 0;
            if (ThrowAwayEmptyWeapon())
                return;
        }

        if (reloading == 10)
            ShowReload(duck);
        else if (reloading == 1 && weaponId == WeaponId.SawedOff)
            EjectShell();
        else if (reloading == 0 && weaponId is not (WeaponId.MainGun or WeaponId.Law or WeaponId.Blaster))
            EjectShell();
    }

    void ShowReload(int duck)
    {
        StartReloadAnim();
        snd.PlayClaimGun(weaponId, character.ToString());
        if (speedX != 0)
            return;
        CheckHiding(duck, force: true);
        if (PlayerInCover())
            topAnimNew = (InHalfCover ? handling.CrouchedReload : handling.CoverReload) ?? topAnimNew;
    }

    void EjectShell() =>
        game.flyingObjects.StartShell(
            GetShellId(),
            Ahead(6),
            TopY + 18,
            0.4f * speedX - (0.5f * random.Value() + 2.5f) * playerDir,
            0.5f * speedY - (random.Value() + 2.5f)
        );

    int GetShellId() =>
        weaponId switch
        {
            WeaponId.SawedOff => 4,
            WeaponId.Thumper => 6,
            WeaponId.Pounder or WeaponId.WallGun => 2,
            WeaponId.AutoShotgun => 5,
            _ => 1,
        };

    void CheckThrowEmptyWeapon()
    {
        if (reloading < DropWeaponNow)
            return;
        reloading = 0;
        ThrowAwayEmptyWeapon();
    }

    bool ThrowAwayEmptyWeapon()
    {
        if (weaponAmmo != 0)
            return false;
        if (!meleeWeapon)
            DropWeapon(weaponId, 0, "throwEmpty");
        game.SetWeapon(this, HunterWeapons.MainGun.Name, -1, show: true);
        snd.PlayClaimGun(WeaponId.MainGun, character.ToString());
        return true;
    }

    void DropWeapon(int id, int ammo, string how) => DropPickup(GameValues.GetWeaponName(id)!, ammo, how, -playerDir);

    void DropPickup(string name, int ammo, string how, int dir) =>
        gfx.GetPickup(name, locX, locY, ScoreType.None, how, ammo, dir, 1);

    /// <summary>What being knocked down or grabbed does to the gun hand.</summary>
    void InterruptWeapon()
    {
        StopAutoFire();
        CancelSpecialWeaponFire();
        CheckThrowEmptyWeapon();
        reloading = 0;
    }
}
