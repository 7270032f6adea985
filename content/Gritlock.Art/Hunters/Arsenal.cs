/*
 * Pairs a weapon's row, which holds its name, sheet and muzzle, with the picture that is drawn for
 * it. Armament passes the row's values on, so that code which bakes sheets needs just the one
 * object. HunterSheets goes through Pickups, adds the hunter's own gun, and saves one upper-body
 * sheet for each entry under its Sheet name. HunterTableCheck goes through the same list to test
 * those sheets against the frame tables.
 */
namespace Gritlock.Art;

/// <summary>A weapon that a hunter can carry, as its row declares it, and its picture.</summary>
public sealed record Armament(WeaponRow Row, Weapon Weapon)
{
    /// <inheritdoc cref="WeaponRow.Name"/>
    public string Id => Row.Name;

    /// <inheritdoc cref="WeaponRow.Sheet"/>
    public string Sheet => Row.Sheet;

    /// <inheritdoc cref="WeaponRow.Muzzle"/>
    public Vector2? Muzzle => Row.Muzzle;
}

/// <summary>
/// An entry added here gives each hunter one more sheet and puts that sheet under the table check.
/// Sheet becomes the file name, so two entries must not share one.
/// </summary>
public static class Arsenal
{
    /// <summary>Each weapon that lies in wait to be picked up: every row but the hunters' own gun.</summary>
    public static readonly Armament[] Pickups =
    [
        new(HunterWeapons.Shotgun, Weapons.Shotgun),
        new(HunterWeapons.Uzi, Weapons.MachinePistol),
        new(HunterWeapons.M60, Weapons.MachineGun),
        new(HunterWeapons.Ak47, Weapons.AssaultRifle),
        new(HunterWeapons.M2, Weapons.HeavyMachineGun),
        new(HunterWeapons.SawedOff, Weapons.SawedOff),
        new(HunterWeapons.Law, Weapons.RocketTube),
        new(HunterWeapons.Flamer, Weapons.Flamethrower),
        new(HunterWeapons.Thumper, Weapons.Thumper),
        new(HunterWeapons.Baseball, Weapons.Bat),
        new(HunterWeapons.Crowbar, Weapons.Crowbar),
        new(HunterWeapons.HockeyStick, Weapons.HockeyStick),
        new(HunterWeapons.Minigun, Weapons.Minigun),
        new(HunterWeapons.Aug, Weapons.Bullpup),
        new(HunterWeapons.Pounder, Weapons.Pounder),
        new(HunterWeapons.Howitzer, Weapons.Howitzer),
        new(HunterWeapons.GrenadeLauncher, Weapons.GrenadeLauncher),
        new(HunterWeapons.Blaster, Weapons.Blaster),
        new(HunterWeapons.GatlingLaser, Weapons.GatlingLaser),
        new(HunterWeapons.Wrench, Weapons.Wrench),
        new(HunterWeapons.AutoShotgun, Weapons.AutoShotgun),
        new(HunterWeapons.Stratocaster, Weapons.Guitar),
        new(HunterWeapons.Katana, Weapons.Katana),
        new(HunterWeapons.KatanaMono, Weapons.MonoKatana),
        new(HunterWeapons.WallGun, Weapons.WallGun),
        new(HunterWeapons.Mac, Weapons.SilencedPistol),
        new(HunterWeapons.ArcadeGun, Weapons.ArcadeGun),
    ];
}
