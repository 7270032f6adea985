/*
 * Carries out what the trigger does for each gun, with weaponFireTime as the shared clock.
 * DoAttack raises that count and calls DoTriggerHeld in a frame with a shot; in a frame without
 * one it calls DoTriggerReleased for as long as the count is above 0. The release methods must
 * therefore bring the count down to 0, or they keep being called. Spinning guns and bursts count
 * down step by step, while the blaster reads the count as its charge and clears it when it fires.
 */
namespace Gritlock;

// Guns that do more than fire when the trigger is pulled: bursts, spinning barrels and the charged blaster.
public sealed partial class Player
{
    const int GatlingSpinFrames = 21;
    const int MinigunSpinFrames = 41;
    /// <summary>
    /// Release at this count already fires the beam; BlasterChargedFrames only changes the look of
    /// the charge.
    /// </summary>
    const int BlasterChargeFrames = 40;
    const int BlasterChargedFrames = 50;
    const int ChargedShotAmmo = 9;
    const int ChargedShotDamage = 235;
    const int BeamRange = 400;

    bool HasBurstGun => weaponId == WeaponId.MainGun && character == Character.Zevev;
    bool HandsAreBusy => topAnimCurrent == "wallstand" || topAnimNew == throwAnim;
    bool ShowsKick => animCurrent is "kick" or "kick2" or "longkick" or "jumpkick";

    void StopZevevMainGun()
    {
        if (HasBurstGun)
            weaponFireTime = 0;
    }

    void DoTriggerHeld()
    {
        if (weaponId == WeaponId.GatlingLaser)
            SpinUp("gatlingstop", GatlingSpinFrames);
        else if (weaponId == WeaponId.Minigun)
            SpinUp("minigunstop", MinigunSpinFrames);
        else if (weaponId == WeaponId.Blaster)
            ChargeBlaster();
        else
            RestartTop(shootAnim);
    }

    void DoTriggerReleased()
    {
        if (HasBurstGun)
            DoBurst();
        else if (weaponId == WeaponId.Minigun)
            DoMinigunStop();
        else if (weaponId == WeaponId.GatlingLaser)
            DoGatlingStop();
        else if (weaponId == WeaponId.Howitzer)
            DoHowitzerRecoil();
        else if (weaponId == WeaponId.Blaster)
            FireBlaster();
        else
            weaponFireTime = 0;
    }

    // Spinning up is the spin-down animation, kept from getting past its fast frames.
    void SpinUp(string stopAnim, int frames)
    {
        // Equality makes the firing animation start once, as the count passes this value. Below
        // it, each call sets the spin-down animation back two frames once its index is above 2.
        if (weaponFireTime == frames)
            RestartTop(shootAnim);
        if (weaponFireTime >= frames)
            return;
        if (topAnimCurrent != stopAnim)
            topAnimNew = stopAnim;
        else if (top.index > 2)
            top.index -= 2;
    }

    /// <summary>
    /// Callers lower the count right afterwards, so the 1 set for busy hands ends the spin at once.
    /// Otherwise the cap keeps long fire from lengthening the spin-down: a minigun count of 100
    /// becomes 41, then 40. Letting go halfway through spinning up finds the animation already on,
    /// and the count runs down from where it was.
    /// </summary>
    void SpinDown(string stopAnim, int frames)
    {
        if (HandsAreBusy)
        {
            weaponFireTime = 1;
        }
        else if (!PlayerInCover() && topAnimCurrent != stopAnim)
        {
            weaponFireTime = Math.Min(weaponFireTime, frames);
            topAnimNew = stopAnim;
        }
    }

    void DoMinigunStop()
    {
        SpinDown("minigunstop", MinigunSpinFrames);
        snd.PlaySpinDown(this);
        weaponFireTime--;
    }

    void DoGatlingStop()
    {
        // The beam fires on until its wave is complete.
        if (!HandsAreBusy && weaponFireTime > GatlingSpinFrames && (weaponFireTime - 2) % 8 != 3)
        {
            // Let go at 24, the beam fires on through 28 and stops at 29, as (29 - 2) % 8 is 3.
            // Outside cover, SpinDown then cuts the count to 21, so the test above fails from
            // there on.
            weaponFireTime++;
            game.shoot.GoShoot(this);
            return;
        }
        SpinDown("gatlingstop", GatlingSpinFrames);
        snd.PlaySpinDown(this);
        weaponFireTime--;
    }

    void DoBurst()
    {
        // Fires on multiples of 4 after the decrement, 0 included: a count of 8 gives bullets at 4
        // and 0.
        if (--weaponFireTime % 4 != 0)
            return;
        randomAimNr = (randomAimNr + 1) % Game.randomAimArray.Length;
        if (shakeValueY > 0)
            game.BounceCam(0, shakeValueY);
        FireBullet(kind: 0, Ahead(14), TopY + 12);
        game.flyingObjects.StartShell(
            0,
            Ahead(12),
            TopY + 14,
            0.4f * speedX - (random.Value() + 1.5f) * playerDir,
            0.5f * speedY - 2 - 1.5f * random.Value()
        );
    }

    void FireBullet(int kind, float x, float y)
    {
        var bullet = gfx.GetBullet();
        // randomAimNr is -1 until it is first advanced, so it is raised to 0 to stay inside the
        // array.
        float aim = Game.randomAimArray[Math.Max(randomAimNr, 0)];
        bullet.Start(kind, playerDir, 0, weaponDamage, this, weaponId, 100, x, y, 10 * playerDir, aim, 1, 0, 0, true);
        game.bulletArray.Add(bullet);
    }

    /// <summary>The howitzer is too much gun for anybody's shoulder.</summary>
    void DoHowitzerRecoil()
    {
        // The count runs down, so 22 comes first and 1 last. VivUdo throws six sparks at each of
        // those two, all from one side and drifting outward by side / 4; the others bleed instead.
        if (character != Character.VivUdo)
        {
            if (weaponFireTime is <= 6 or 19 or 21 or 22)
                AddBloodDrop(
                    locX,
                    TopY + 17 + random.Range(-2f, 2f),
                    random.Range(1f, 2f) * playerDir,
                    -random.Value()
                );
        }
        else if (weaponFireTime is 1 or 22)
        {
            float side = random.Range(-10f, 10f);
            for (int wait = 0; wait <= 10; wait += 2)
            {
                game.flyingObjects.StartDebris(
                    Spark,
                    locX + side,
                    TopY + 17 + random.Range(-3f, 3f),
                    side / 4 + random.Range(-1f, 1f),
                    random.Range(-1f, 2.5f),
                    10,
                    wait,
                    120
                );
            }
        }
        weaponFireTime--;
    }

    void ChargeBlaster()
    {
        // Counting back from 50 in threes, pulses fall on 8, 11, 14 and so on, and on 50, 53 and
        // later.
        bool pulse = (weaponFireTime - BlasterChargedFrames) % 3 == 0;
        if (weaponFireTime == BlasterChargeFrames)
        {
            if (!ShowsKick)
                topAnimNew = "blasterCharging";
            AddMuzzleEffect("blasterCharge", 2, inset: 0, y: 18);
        }
        else if (weaponFireTime >= BlasterChargedFrames)
        {
            if (!ShowsKick)
                topAnimNew = "blasterCharged";
            if (pulse)
                AddMuzzleEffect("blasterCharged", 2, inset: 1, y: 18);
        }
        else if (weaponFireTime >= 8 && pulse)
        {
            AddMuzzleEffect("blasterIntro", 2, inset: 3, y: 18);
        }
        snd.PlayShootBlaster(this);
    }

    void AddMuzzleEffect(string name, int frameTime, int inset, int y) =>
        game.ShowEffectOn(avatar.playerTop, name, frameTime, playerDir * (weaponWidth - inset), y, playerDir);

    void FireBlaster()
    {
        if (!ShowsKick && topAnimNew != throwAnim)
            RestartTop(shootAnim);
        AddMuzzleEffect("blasterfire2", 3, inset: 0, y: 17);
        // A charged shot takes an ammo of 20 to 11 and one of 6 to 1 before RemoveAmmo is called.
        if (weaponFireTime >= BlasterChargeFrames)
        {
            // One unit is kept for the shot itself, which then empties the gun in the usual way.
            if (!game.UnlimitedAmmo)
                weaponAmmo = Math.Max(weaponAmmo - ChargedShotAmmo, 1);
            snd.PlayStopBlaster(this, "BlasterEnd");
            FireBeam(Ahead(23), TopY + 17);
            game.BounceCam(0, 1.5f);
            Rumble(0.8f, 0.5f);
        }
        else
        {
            FireBullet(kind: 18, Ahead(22), TopY + 17);
            snd.PlayStopBlaster(this, "Blaster");
            game.BounceCam(0, 0.5f);
            Rumble(0.4f, 0.2f);
        }
        // Starts below 10, the count at which DoReload shows a reload, so this is a plain pause.
        reloading = 5;
        game.shoot.RemoveAmmo(this);
        weaponFireTime = 0;
    }

    void FireBeam(float x, float y)
    {
        // The first stretch ends at the edge of the muzzle's tile: 10 units into it, that is 10
        // facing left and TileSize - 10 facing right. Whole tiles follow up to BeamRange, and
        // testing 8 units past the end looks inside the next tile before the beam enters it.
        int intoTile = (int)x % TileSize;
        int length = playerDir == 1 ? TileSize - intoTile : intoTile;
        while (length < BeamRange && !game.IsLocHitWall(x + (length + 8) * playerDir, y))
            length = Math.Min(length + TileSize, BeamRange);

        game.ShowEffectOn(
            avatar.playerTop,
            "blasterBlast",
            4,
            playerDir * weaponWidth,
            17,
            playerDir,
            order: -1,
            scaleX: length
        );
        game.ShowEffect("blasterCharged", 2, x + length * playerDir, y, playerDir);
        // The length is signed, so a beam to the left reaches back from x.
        game.DoBeHurt(
            new Hurt.Laser(x, y, ChargedShotDamage, length * playerDir, (Hurt.Source)playerNr, Hurt.Target.nonPlayers)
        );
    }
}
