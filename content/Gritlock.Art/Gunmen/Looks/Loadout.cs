namespace Gritlock.Art;

/// <summary>How a weapon is carried.</summary>
public enum Grasp
{
    /// <summary>In the hands.</summary>
    Plain,

    /// <summary>One in each hand.</summary>
    Pair,

    /// <summary>On the far shoulder, behind the head.</summary>
    Shoulder,
}

/// <summary>What a gunman fights with.</summary>
/// <param name="Weapon">What he carries.</param>
/// <param name="Grasp">How he carries it.</param>
/// <param name="Missile">What he throws.</param>
public sealed record Loadout(Weapon Weapon, Grasp Grasp = Grasp.Plain, Weapon? Missile = null)
{
    /// <summary>By the first key of a version.</summary>
    public static Loadout Of(GunmanVersion version) =>
        version.Keys[0] switch
        {
            "1" or "1000" or "100" => new(Weapons.Pistol),
            "2" or "1000_2" => new(Weapons.MachinePistol),
            "3" => new(Weapons.Shotgun),
            "4" => new(GangWeapons.Bottle, Missile: GangWeapons.Bottle),
            "5" => new(GangWeapons.Chain),
            "6" => new(GangWeapons.Knife),
            "7" => new(Weapons.Bat),
            "7_2" => new(Weapons.Crowbar),
            "7_3" or "11" => new(Weapons.HockeyStick),
            "7_5" => new(Weapons.Katana),
            "8" => new(Weapons.MachinePistol, Grasp.Pair),
            "9" => new(GangWeapons.Revolver, Missile: GangWeapons.Grenade),
            "10" => new(GangWeapons.LongSawedOff),
            "12" => new(Weapons.MachineGun),
            "13" => new(Weapons.Bullpup),
            "14" => new(Weapons.Minigun),
            "15" => new(Weapons.Pistol, Grasp.Pair),
            "16" => new(Weapons.Pounder),
            "17" => new(GangWeapons.HomingTube, Grasp.Shoulder),
            "20" => new(GangWeapons.QuadTube, Grasp.Shoulder),
            "23" => new(Weapons.GrenadeLauncher),
            "24" => new(GangWeapons.HeavyPistol),
            "28" => new(GangWeapons.LongTube, Grasp.Shoulder),
            "29" => new(GangWeapons.RiotCarbine),
            "34" => new(Weapons.AutoShotgun),
            "36" => new(Weapons.Blaster),
            "1000_3" => new(GangWeapons.Revolver),
            "1000_4" => new(GangWeapons.LongBlaster),
            var key => throw new ArgumentException($"Gunman {key} has no weapon."),
        };
}
