namespace Gritlock.Art;

/// <summary>A weapon that a hunter can pick up.</summary>
/// <param name="Id">Its name in the tuning tables.</param>
/// <param name="Sheet">The name of its sheet in each hunter's folder.</param>
/// <param name="Weapon">Its picture.</param>
/// <param name="Muzzle">Where the game starts its shots, from the hunter's feet. Hand weapons have none.</param>
public sealed record Armament(string Id, string Sheet, Weapon Weapon, Vector2? Muzzle = null);

public static class Arsenal
{
    public static readonly Vector2 MainGunMuzzle = V(20, -31);

    public static readonly Armament[] Pickups =
    [
        new("shotgun", "Shotgun", Weapons.Shotgun, V(17, -25)),
        new("uzi", "Uzi", Weapons.MachinePistol, V(13, -26)),
        new("m60", "M60", Weapons.MachineGun, V(23, -28)),
        new("ak47", "AK47", Weapons.AssaultRifle, V(20, -26)),
        new("m2", "M2", Weapons.HeavyMachineGun, V(31, -22)),
        new("sawedoff", "SawedOff", Weapons.SawedOff, V(17, -25)),
        new("law", "LAW", Weapons.RocketTube, V(13, -30)),
        new("flamer", "Flamer", Weapons.Flamethrower, V(24, -25)),
        new("thumper", "Thumper", Weapons.Thumper, V(17, -26)),
        new("baseball", "Baseball", Weapons.Bat),
        new("crowbar", "Crowbar", Weapons.Crowbar),
        new("hockeystick", "Hockeystick", Weapons.HockeyStick),
        new("minigun", "Minigun", Weapons.Minigun, V(27, -21)),
        new("aug", "SteyrAUG", Weapons.Bullpup, V(22, -29)),
        new("pounder", "LilPounder", Weapons.Pounder, V(30, -25)),
        new("howitzer", "PortableHowitzer", Weapons.Howitzer, V(27, -30)),
        new("grenadelauncher", "GrenadeLauncher", Weapons.GrenadeLauncher, V(19, -27)),
        new("blaster", "Blaster", Weapons.Blaster, V(24, -25)),
        new("gatlinglaser", "GatlingLaser", Weapons.GatlingLaser, V(22, -23)),
        new("wrench", "Wrench", Weapons.Wrench),
        new("autoshotgun", "AutomaticShotgun", Weapons.AutoShotgun, V(18, -25)),
        new("stratocaster", "Stratocaster", Weapons.Guitar),
        new("katana", "Katana", Weapons.Katana),
        new("katanamono", "KatanaMono", Weapons.MonoKatana),
        new("wallgun", "WallGun", Weapons.WallGun, V(36, -25)),
        new("mac", "Mac", Weapons.SilencedPistol, V(20, -26)),
        new("arcadegun", "ArcadeGun", Weapons.ArcadeGun, V(26, -26)),
    ];
}
