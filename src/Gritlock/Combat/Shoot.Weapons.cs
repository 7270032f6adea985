/*
 * Holds the firing behaviour of each weapon. Fire looks up the held weapon in a table and runs its
 * shot, which adds bullets, flashes, shells and sounds through the shared helpers, or swings the
 * weapon if the table has no entry. Each shot returns the rumble for GoShoot to pass to the
 * gamepad, and an empty one means none this frame. GoShoot takes the ammo afterwards, except for
 * weapons that count their own. Shots also write to the player, mainly the reload count and the
 * fire time, which pace the next shot.
 */
namespace Gritlock;

// What each weapon does in a frame in which it fires.
public sealed partial class Shoot
{
    /// <summary>
    /// Compared with the player's weaponFireTime; below it the minigun only makes its sound.
    /// </summary>
    const int MinigunSpinUp = 42;
    /// <summary>
    /// The first beam comes at fire time 22, where the phase is 20, a multiple of 4, so the beam
    /// opens with its damaging piece.
    /// </summary>
    const int GatlingSpinUp = 22;
    /// <summary>
    /// The shortest time between two full jets of the flamer, measured from player.lastBlast.
    /// </summary>
    const int FlameBlastGapMs = 400;

    /// <summary>A gun that fires one bullet and throws one shell.</summary>
    sealed record Rifle(
        Round Round,
        int Ahead,
        int Down,
        float Spread,
        string Flash,
        int FlashDown,
        int ShellAhead,
        float RumbleSeconds
    );

    // csharpier-ignore-start
    //                              round                                                ahead down spread flash  down shell rumble
    static readonly Rifle M60  = new(new(BulletKind.Heavy, Material: 2),                   5, 16, 1,    "gunfire2", 15, 4, 0.2f);
    /// <summary>
    /// Spread scales the entry of the aim table, so 1.5 strays half as far again as the M60. Naming
    /// a ChangeTo also makes AddBullet pass a change time of 15 instead of 0.
    /// </summary>
    static readonly Rifle Ak47 = new(new(BulletKind.RifleA, ChangeTo: BulletKind.RifleC),  2, 16, 1.5f, "gunfire2", 17, 4, 0.15f);
    static readonly Rifle M2   = new(new(BulletKind.Heavy),                                5, 21, 1,    "gunfire3", 21, 4, 0.2f);
    static readonly Rifle Aug  = new(new(BulletKind.RifleC, ChangeTo: BulletKind.RifleB),  1, 14, 0.5f, "gunfire2", 14, 1, 0.15f);
    // csharpier-ignore-end

    delegate Rumble Shot(Shoot shoot, in Muzzle muzzle);

    /// <summary>What each weapon that shoots does in a frame in which it fires. A weapon with no shot here is swung.</summary>
    static readonly Dictionary<int, Shot> Shots = new()
    {
        [WeaponId.MainGun] = (Shoot s, in Muzzle m) => s.FireMainGun(m),
        [WeaponId.Shotgun] = (Shoot s, in Muzzle m) => s.FireShotgun(m),
        [WeaponId.AutoShotgun] = (Shoot s, in Muzzle m) => s.FireAutoShotgun(m),
        [WeaponId.SawedOff] = (Shoot s, in Muzzle m) => s.FireSawedOff(m),
        [WeaponId.Uzi] = (Shoot s, in Muzzle m) => s.FireMachinePistol(m),
        [WeaponId.Mac] = (Shoot s, in Muzzle m) => s.FireMachinePistol(m),
        [WeaponId.M60] = (Shoot s, in Muzzle m) => s.FireRifle(m, M60),
        [WeaponId.Ak47] = (Shoot s, in Muzzle m) => s.FireRifle(m, Ak47),
        [WeaponId.M2] = (Shoot s, in Muzzle m) => s.FireRifle(m, M2),
        [WeaponId.Aug] = (Shoot s, in Muzzle m) => s.FireRifle(m, Aug),
        [WeaponId.ArcadeGun] = (Shoot s, in Muzzle m) => s.FireArcadeGun(m),
        [WeaponId.Pounder] = (Shoot s, in Muzzle m) => s.FirePounder(m),
        [WeaponId.WallGun] = (Shoot s, in Muzzle m) => s.FirePounder(m),
        [WeaponId.Law] = (Shoot s, in Muzzle m) => s.FireRocket(m),
        [WeaponId.Howitzer] = (Shoot s, in Muzzle m) => s.FireHowitzer(m),
        [WeaponId.Thumper] = (Shoot s, in Muzzle m) => s.FireThumper(m),
        [WeaponId.GrenadeLauncher] = (Shoot s, in Muzzle m) => s.FireGrenadeLauncher(m),
        [WeaponId.Flamer] = (Shoot s, in Muzzle m) => s.FireFlamer(m),
        [WeaponId.Minigun] = (Shoot s, in Muzzle m) => s.FireMinigun(m),
        [WeaponId.GatlingLaser] = (Shoot s, in Muzzle m) => s.FireGatlingLaser(m),
        // The blaster charges up, and the player lets it off himself.
        [WeaponId.Blaster] = (Shoot _, in Muzzle _) => default,
    };

    /// <summary>
    /// Whether a weapon has a shot of its own; one that has none is swung, as a hand weapon is, and so hits nothing
    /// beyond arm's length.
    /// </summary>
    internal static bool HasShot(int weaponId) => Shots.ContainsKey(weaponId);

    /// <summary>
    /// The blaster needs its empty entry in the table, or it would end up in Swing here.
    /// </summary>
    Rumble Fire(in Muzzle shot) =>
        Shots.TryGetValue(shot.Player.weaponId, out var fire) ? fire(this, shot) : Swing(shot.Player);

    Rumble FireMainGun(in Muzzle shot)
    {
        var player = shot.Player;
        // Each character has a bullet, muzzle offset, flash and rumble of his own; the rest of the
        // shot is shared. No ammo is taken here, and CountsOwnAmmo keeps GoShoot from taking any.
        var (kind, ahead, flash, flashAhead, rumble) = player.character switch
        {
            Character.Zevev => (BulletKind.Small, 8, "gunfire1b", 1, new Rumble(0.3f, 0.35f)),
            Character.DidOve => (BulletKind.RifleA, 1, "gunfire4", 0, new Rumble(0.4f, 0.2f)),
            _ => (BulletKind.Small, 0, "gunfire1", -1, new Rumble(0.2f, 0.2f)),
        };
        AddBullet(shot, new Round(kind), ahead, 12, 10, shot.Dip + shot.Spread);
        AddFlash(shot, flash, 2, 12, flashAhead);
        AddShell(shot, 0, 12, 14, random.Range(1.5f, 2.5f), 0.5f * player.speedY - random.Range(2f, 3.5f));

        // Zevev fires bursts, with one sound for the whole burst.
        if (player.character == Character.Zevev)
        {
            // The bullet, flash and shell are already out by now, so the other frames of a burst
            // still shoot, only without sound or rumble.
            if (player.weaponFireTime != 1)
                return default;
            player.weaponFireTime = 8;
        }
        snd.PlayShoot(player);
        return rumble;
    }

    Rumble FireShotgun(in Muzzle shot)
    {
        AddShotgunLoad(shot, lag: 0.01f);
        // RemoveAmmo runs after the shot, so on the last round its much larger count replaces this
        // one.
        shot.Player.reloading = 28;
        return new Rumble(0.5f, 0.3f);
    }

    Rumble FireAutoShotgun(in Muzzle shot)
    {
        AddShotgunLoad(shot, lag: 0);
        snd.PlayShoot(shot.Player);
        AddShell(shot, 5, 6, 20, random.Range(2.5f, 3f), -random.Range(2.5f, 3.5f));
        return new Rumble(0.5f, 0.3f);
    }

    Rumble FireSawedOff(in Muzzle shot)
    {
        AddPellets(shot, life: 140, ahead: 0, speed: 9, fan: 0.7f, lag: 0.01f);
        snd.PlayShoot(shot.Player);
        // Life and speed equal those of the pellets above, so the blast that is seen keeps pace
        // with the pellets that hurt.
        AddBlast(shot, new Round(BulletKind.SawedOffBlast, Life: 140), WeaponId.SawedOffBlast, 40, 17, 9);
        AddBlastFlash(shot, "sawedofffire");
        snd.PlayShoot(shot.Player);
        shot.Player.reloading = 38;
        return new Rumble(0.5f, 0.3f);
    }

    void AddShotgunLoad(in Muzzle shot, float lag)
    {
        AddPellets(shot, life: 100, ahead: -20, speed: 10, fan: 0.3f, lag);
        AddBlastFlash(shot, "shotgunfire");
        snd.PlayShoot(shot.Player);
        AddBlast(shot, new Round(BulletKind.ShotgunBlast), WeaponId.ShotgunBlast, 50, 19, 10);
    }

    /// <summary>Five unseen pellets do a shotgun's damage; what the player sees is the harmless blast.</summary>
    void AddPellets(in Muzzle shot, int life, int ahead, float speed, float fan, float lag)
    {
        var round = new Round(BulletKind.Small, life);
        // The pellets cross over: with a fan of 0.3 and no dip, pellet -2 starts at 16.4 and moves
        // down at 0.6, while pellet 2 starts at 17.6 and moves up at 0.6.
        for (int i = -2; i <= 2; i++)
        {
            var pellet = AddBullet(shot, round, ahead, 17 + 0.3f * i, speed, shot.Dip - fan * i, show: false);
            pellet.speedX -= lag * Math.Abs(i);
        }
    }

    void AddBlast(in Muzzle shot, Round round, int weaponId, int ahead, int down, float speed)
    {
        // AddBullet fills in the player's own weapon and damage, so both are replaced afterwards;
        // with the player's weapon id the blast would be rated like a pellet.
        var blast = AddBullet(shot, round, ahead, down, speed, shot.Dip);
        blast.weaponId = weaponId;
        blast.damage = 0;
    }

    void AddBlastFlash(in Muzzle shot, string name)
    {
        // This flash does not go through AddFlash, so it has to make the same wall check itself.
        if (!shot.Flashes)
            return;
        var player = shot.Player;
        float y = player.avatar.GetPlayerTopY() + 18;
        game.ShowEffect(name, 2, player.locX + 17 * shot.Dir, y, shot.Dir, speedX: player.speedX);
    }

    Rumble FireMachinePistol(in Muzzle shot)
    {
        // AddBullet multiplies by the facing again, which cancels this one: a roll of 0.75 shifts
        // the bullet 4 to the right whichever way the player faces.
        float scatter = (16 * game.GetRandomNumber() - 8) * shot.Dir;
        // The constant 0.3 lifts the aim a little, as negative speeds go up.
        AddBullet(shot, new Round(BulletKind.Small), scatter, 17, 10, shot.Dip + 1.5f * shot.Spread - 0.3f);
        AddFlash(shot, "gunfire1", 2, 17);
        snd.PlayShoot(shot.Player);
        AddShell(shot, 0, 4, 17, random.Range(1f, 2.5f), 0.5f * shot.Player.speedY - random.Range(1.5f, 3.5f));
        return new Rumble(0.3f, 0.2f);
    }

    Rumble FireRifle(in Muzzle shot, Rifle rifle)
    {
        AddBullet(shot, rifle.Round, rifle.Ahead, rifle.Down, 10, shot.Dip + rifle.Spread * shot.Spread);
        AddFlash(shot, rifle.Flash, 3, rifle.FlashDown);
        snd.PlayShoot(shot.Player);
        // The shell leaves at the height of the bullet, not of the flash, which has its own in the
        // table.
        AddRifleShell(shot, 2, rifle.ShellAhead, rifle.Down);
        return new Rumble(0.4f, rifle.RumbleSeconds);
    }

    Rumble FireArcadeGun(in Muzzle shot)
    {
        AddBullet(shot, new Round(BulletKind.Heavy), 1, 17, 15, shot.Dip + shot.Spread);
        AddFlash(shot, "gunfire3", 3, 17);
        snd.PlayShoot(shot.Player);
        AddShell(shot, 2, 0, 16, random.Range(2f, 5f), 0.8f * shot.Player.speedY - random.Range(1.2f, 4.2f));
        return new Rumble(0.4f, 0.2f);
    }

    Rumble FirePounder(in Muzzle shot)
    {
        // Only the dip is passed on, so this shot ignores the aim table and flies level unless the
        // target is low.
        AddBullet(shot, new Round(BulletKind.Tracer, Material: 3), 0, 19, 20, shot.Dip);
        AddFlash(shot, "gunfire3", 3, 18);
        snd.PlayShoot(shot.Player);
        shot.Player.reloading = 38;
        return new Rumble(0.4f, 0.2f);
    }

    Rumble FireRocket(in Muzzle shot)
    {
        var player = shot.Player;
        AddBullet(shot, Explosive(BulletKind.Rocket), 15, 11, 8, shot.Dip + shot.Spread);
        AddFlash(shot, "gunfire1", 2, 13);
        // The back blast faces the other way and sits behind the player, so the wall check for the
        // muzzle does not apply to it.
        game.effects.AddEffect("gunfire3", 4, -shot.Dir, player.avatar.playerTop, x: 10 * shot.Dir, y: 13);
        // Reversing the direction sends the flame backwards, while the negative offset, counted
        // along the facing, starts it behind the player.
        AddFlame(shot, -shot.Dir, ahead: -7, down: 12, speed: 2, speedY: 0, age: 10);
        snd.PlayShoot(player);
        player.reloading = 60;
        return new Rumble(0.6f, 0.4f);
    }

    Rumble FireHowitzer(in Muzzle shot)
    {
        var player = shot.Player;
        AddBullet(shot, Explosive(BulletKind.HowitzerShell), 24, 11, 8, shot.Dip + shot.Spread);
        if (shot.Flashes)
        {
            float x = player.locX + shot.Dir * player.weaponWidth;
            // Serves as the muzzle flash: it is given a place and not a Hurt.Bomb, and is silent
            // because PlayShoot makes the sound.
            game.StartBigExplosion(x, shot.Top + 11, BigExplosion.Small, 2 * shot.Dir, sound: false);
        }
        AddRifleShell(shot, 7, 1, 11);
        snd.PlayShoot(player);
        player.StartVoiceDelayed("special", $"Howitzer{random.Range(1, 3)}", 50, replace: false, 10, 0.5f);
        return new Rumble(0.8f, 0.5f);
    }

    Rumble FireThumper(in Muzzle shot)
    {
        // The same grenade as the launcher's; the reload count below is what makes this weapon
        // slower.
        LobGrenade(shot, flashDown: 17);
        shot.Player.reloading = 60;
        return new Rumble(0.2f, 0.3f);
    }

    Rumble FireGrenadeLauncher(in Muzzle shot)
    {
        LobGrenade(shot, flashDown: 16);
        return new Rumble(0.3f, 0.3f);
    }

    void LobGrenade(in Muzzle shot, int flashDown)
    {
        // The lob rises at 1.6 and takes a fifth of the player's own vertical speed: at a fall of
        // 5 it rises at only 0.6. Dip and spread are left out.
        AddBullet(shot, Explosive(BulletKind.Grenade), 3, 18, 5, shot.Player.frameSpeedY / 5 - 1.6f);
        AddFlash(shot, "gunfire1", 2, flashDown);
        snd.PlayShoot(shot.Player);
    }

    static Round Explosive(int kind) => new(kind, Life: 400, Material: 0);

    Rumble FireFlamer(in Muzzle shot)
    {
        var player = shot.Player;
        // TryKick refuses to kick while this is set, so the jet is not broken off by a kick.
        player.kickDown = true;
        AddJetFlame(shot, 0);
        snd.PlayShoot(player);

        // A fresh press fills the whole jet at once, with flames that are already on their way.
        int now = (int)(main.Runtime.Clock.Seconds * 1000);
        // GoShoot clears weaponManualShot after each shot, so holding the trigger adds just the
        // single flame above.
        if (player.weaponManualShot && now - player.lastBlast >= FlameBlastGapMs)
        {
            player.lastBlast = now;
            for (int step = 0; step < 4; step++)
                AddJetFlame(shot, step);
        }
        return new Rumble(0.04f, 0.4f);
    }

    void AddJetFlame(in Muzzle shot, int step)
    {
        // Flipping the sign for each flame makes them curl up and down in turn.
        shot.Player.shootDirY = -shot.Player.shootDirY;
        float curl = shot.Player.shootDirY * random.Range(0.05f, 0.4f);
        // Step 3 starts 61 ahead with an age of 30, as if fired earlier.
        AddFlame(shot, shot.Dir, ahead: 25 + 12 * step, down: 18, speed: 1.5f, curl, age: 10 * step);
    }

    Rumble FireMinigun(in Muzzle shot)
    {
        var player = shot.Player;
        // Runs before the spin-up check, so the sound can follow the fire time from the first
        // frame.
        snd.PlayShootMinigun(player, player.weaponFireTime);
        if (player.weaponFireTime < MinigunSpinUp)
            return default;

        // Two streams of bullets run on the level clock, each taking its own round. Both can fall
        // in one frame: 9 leaves 1 when divided by 8 and 0 when divided by 3.
        if (game.levelTime % 8 == 1)
        {
            float down = 22 + 4 * (2 * game.GetRandomNumber() - 1);
            AddBullet(shot, new Round(BulletKind.Tracer), -7, down, 32, 2 * game.GetRandomNumber() - 1);
            AddFlash(shot, "gunfire2", 3, 22);
            RemoveAmmo(player);
        }
        if (game.levelTime % 3 == 0)
        {
            float speedY = shot.Spread + shot.Dip + 0.6f * game.GetRandomNumber() - 1;
            // The ammo count picks one of four consecutive bullet kinds and, when even, the
            // damage, so both are read before RemoveAmmo lowers it.
            var bullet = AddBullet(shot, new Round(BulletKind.Minigun + player.weaponAmmo % 4), 3, 22, 16, speedY);
            if (player.weaponAmmo % 2 == 0)
                bullet.damage = 10;
            RemoveAmmo(player);
        }
        // Shake, shell and rumble come in one frame out of four, whether or not a bullet left in
        // it.
        if (game.levelTime % 4 != 1)
            return default;

        game.BounceCam(0, 2);
        // AddShell subtracts the backward speed, so a negative one throws the shell forward; the
        // positive vertical speed sends it down.
        AddShell(shot, 2, 6, 30, -random.Range(1f, 3f), random.Range(0f, 2f));
        return new Rumble(0.4f, 0.2f);
    }

    Rumble FireGatlingLaser(in Muzzle shot)
    {
        var player = shot.Player;
        snd.PlayShootGatlingLaser(player, player.weaponFireTime);
        if (player.weaponFireTime < GatlingSpinUp)
            return default;

        // The beam is drawn in lengths of four pieces, of which only the first does damage.
        int phase = player.weaponFireTime - 2;
        // Flips every four frames, so the lengths of the beam go down and up in turn: phases 20 to
        // 23 give -1 and 24 to 27 give 1.
        int wave = (phase & 4) == 0 ? 1 : -1;
        var beam = AddBullet(shot, new Round(BulletKind.GatlingBeam + phase % 4, Material: 0), 9, 21, 7, wave);
        if (phase % 4 == 0)
        {
            RemoveAmmo(player);
            AddFlash(shot, "blasterfire1", 2, 20);
            game.BounceCam(0, 1);
            main.gamepad.Vibrate(player.playerNr, 0.4f, 0.01f);
        }
        else
        {
            // GetWeaponHurtPower returns this weapon's bullet damage unchanged, so zero here
            // really makes the piece harmless. Ammo also goes down only with the first piece.
            beam.damage = 0;
        }
        return new Rumble(0.3f, 0.2f);
    }

    Rumble Swing(Player player)
    {
        player.StartMelee(6);
        snd.PlayShoot(player);
        return new Rumble(0.3f, 0.15f);
    }
}
