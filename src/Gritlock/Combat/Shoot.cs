/*
 * Decides what a frame of firing becomes. GoShoot reads what the player aims at, tries a kick
 * first, and otherwise advances the aim table, fires through the weapon table, takes ammo and
 * rumbles. RemoveAmmo is also called by the shots that count their own rounds, and starts the
 * countdown for an empty weapon. The two rating methods stand apart from this path: they turn a
 * bullet's owner, weapon and age into damage and knock-back.
 */
namespace Gritlock;

/// <summary>Turns a player's wish to fire into a kick, a swing or a shot, and rates the bullets that hit.</summary>
public sealed partial class Shoot(Main main)
{
    /// <summary>A reload count above this runs down to the moment when the empty weapon is thrown away.</summary>
    const int EmptyWeapon = 1000;

    /// <summary>
    /// GetPelletPower reads these by index, from the youngest pellets to the oldest.
    /// </summary>
    static readonly string[] EnemyShotgunStages = ["shotgun_1", "shotgun_2", "shotgun_3"];
    static readonly string[] EnemySawedOffStages = ["sawedoff_1", "sawedoff_2", "sawedoff_3"];

    /// <summary>
    /// These are read once, at construction, so main must already hold them by then.
    /// </summary>
    readonly Game game = main.game;
    readonly GameValues gameValues = main.gameValues;
    readonly Snd snd = main.snd;
    readonly Dice random = main.Runtime.Random;

    /// <summary>One frame of firing.</summary>
    public void GoShoot(Player player)
    {
        // TryKick may clear the aim, which is why it goes by reference: a player off the ground
        // gets no dip towards a low target.
        int aim = GetAim(player);
        if (TryKick(player, ref aim))
            return;
        if (player.kickOnly)
        {
            player.kickOnly = false;
            return;
        }

        // Moves on before TakeAim reads the entry, and wraps to 0 after the last one.
        player.randomAimNr = (player.randomAimNr + 1) % Game.randomAimArray.Length;
        if (HunterWeapons.Of(player.weaponId) is { Fires: true })
        {
            var rumble = Fire(TakeAim(player, low: aim == Aim.LowTarget));
            // Has to follow Fire, so that the count for an empty weapon overwrites the reload
            // count set by the shot.
            if (!player.meleeWeapon && !CountsOwnAmmo(player.weaponId))
                RemoveAmmo(player);
            if (rumble.Strength > 0)
                main.gamepad.Vibrate(player.playerNr, rumble.Strength, rumble.Seconds);
        }
        player.weaponManualShot = false;
    }

    /// <summary>Uses up one round; after the last, the player gets ready to throw the weapon away.</summary>
    public void RemoveAmmo(Player player)
    {
        if (!game.UnlimitedAmmo)
            player.weaponAmmo--;
        // With unlimited ammo the count stays as it was, but one that is already 0 still takes the
        // empty path below.
        player.weaponAmmo = Math.Max(player.weaponAmmo, 0);
        game.hud.ShowAmmo(player.playerNr, player.weaponAmmo);
        if (player.weaponAmmo > 0)
            return;

        snd.PlayLastRound(player);
        snd.StopPlayerWeaponLoop(player.playerNr);
        // The part above 1000 is the wait before the throw: 40 for a hand weapon, 60 for the Law
        // and 10 for other guns.
        if (player.meleeWeapon)
            player.reloading = EmptyWeapon + 40;
        else
            player.reloading = EmptyWeapon + (player.weaponId == WeaponId.Law ? 60 : 10);
    }

    /// <summary>The damage of a bullet of that age; the owner is a <see cref="Hurt.Source"/>.</summary>
    public int GetWeaponHurtPower(int owner, int damage, int weaponId, int age)
    {
        if (owner == (int)Hurt.Source.hostile)
        {
            return weaponId switch
            {
                WeaponId.EnemyShotgun => GetPelletPower(EnemyShotgunStages, age),
                WeaponId.EnemySawedOff => GetPelletPower(EnemySawedOffStages, age),
                _ => damage,
            };
        }
        // These two carry their damage on the bullet itself; other named weapons are rated by age,
        // and unnamed ones fall back on the bullet.
        if (weaponId is WeaponId.MainGun or WeaponId.GatlingLaser)
            return damage;
        return GameValues.GetWeaponName(weaponId) is { } name ? gameValues.GetPlayerWeaponPower(name, age) : damage;
    }

    public int GetWeaponKnockBack(int owner, int weaponId, int age)
    {
        // Hostile bullets never push; a player's weapon without a name pushes by a flat 10.
        if (owner == (int)Hurt.Source.hostile)
            return 0;
        if (weaponId == WeaponId.MainGun)
            return gameValues.GetPlayerWeaponMainKnockBack(owner, age);
        return GameValues.GetWeaponName(weaponId) is { } name ? gameValues.GetPlayerWeaponKnockBack(name, age) : 10;
    }

    /// <summary>Whether one of two players is already kicking a door in.</summary>
    public bool CheckOtherPlayerKickDoor() =>
        game.TwoActivePlayers() && (game.player.animCurrent == "longkick" || game.playerB.animCurrent == "longkick");

    /// <summary>
    /// The minigun and the gatling laser call RemoveAmmo inside their shots, since not every frame
    /// of firing costs a round.
    /// </summary>
    static bool CountsOwnAmmo(int weaponId) =>
        weaponId is WeaponId.MainGun or WeaponId.Minigun or WeaponId.Blaster or WeaponId.GatlingLaser;

    /// <summary>
    /// Pellets change stage with age: 9 is still the first, 10 the second, 17 the third, and from
    /// 24 on the power is a flat 10.
    /// </summary>
    int GetPelletPower(string[] stages, int age) =>
        age switch
        {
            <= 9 => GameValues.GetEnemyWeaponPower(stages[0]),
            <= 16 => GameValues.GetEnemyWeaponPower(stages[1]),
            <= 23 => GameValues.GetEnemyWeaponPower(stages[2]),
            _ => 10,
        };

    int GetAim(Player player)
    {
        int aim = game.CheckAimAtObject(player.playerDir, player.locX, player.locY, notClose: true);
        bool crouchWalking = player.speedX != 0 && (player.duck || player.jumpDuckKey == 1);
        // The order matters: a door counts even with a hand weapon, which drops every other aim
        // and so swings at close range instead of kicking.
        return aim switch
        {
            Aim.Door => aim,
            _ when player.meleeWeapon => Aim.Nothing,
            Aim.LowTarget when !player.shootFromCover => Aim.Nothing,
            Aim.KickRange when crouchWalking => Aim.Nothing,
            _ => aim,
        };
    }

    bool TryKick(Player player, ref int aim)
    {
        // Only an airborne player gets the jump kick, and kickDown stops it from starting again.
        if (aim == Aim.KickRange && player.status == "air" && !player.kickDown)
        {
            player.StartJumpKick();
            if (player.weaponId == WeaponId.MainGun)
                player.weaponFireTime = 0;
            return true;
        }
        if (player.status != "ground")
            aim = Aim.Nothing;

        // A door that cannot be kicked now, because the player ducks or the other one is at it,
        // lets the frame go on to a shot.
        bool kicksDoor = aim == Aim.Door && !player.duck && !CheckOtherPlayerKickDoor();
        if (player.kickDown || !(kicksDoor || aim == Aim.KickRange))
            return false;

        if (player.weaponId is WeaponId.MainGun or WeaponId.Blaster)
            player.CancelSpecialWeaponFire();
        player.StartKick(slow: kicksDoor);
        // GoShoot returns right after a kick and skips its own reset, so the press is used up
        // here.
        player.weaponManualShot = false;
        return true;
    }
}
