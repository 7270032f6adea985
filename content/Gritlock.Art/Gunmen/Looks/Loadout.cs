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
        (version.Keys[0].Kind, version.Keys[0].Alternative) switch
        {
            (EnemyKind.Pistol, 0) or (EnemyKind.Courier, 0) or (EnemyKind.Officer, 0) => new(Weapons.Pistol),
            (EnemyKind.MachinePistol, 0) or (EnemyKind.Courier, 2) => new(Weapons.MachinePistol),
            (EnemyKind.Shotgun, 0) => new(Weapons.Shotgun),
            (EnemyKind.FireBottle, 0) => new(GangWeapons.Bottle, Missile: GangWeapons.Bottle),
            (EnemyKind.Chain, 0) => new(GangWeapons.Chain),
            (EnemyKind.Knife, 0) => new(GangWeapons.Knife),
            (EnemyKind.Brawler, 0) => new(Weapons.Bat),
            (EnemyKind.Brawler, 2) => new(Weapons.Crowbar),
            (EnemyKind.Brawler, 3) or (EnemyKind.HockeyPlayer, 0) => new(Weapons.HockeyStick),
            (EnemyKind.Brawler, 5) => new(Weapons.Katana),
            (EnemyKind.TwinMachinePistols, 0) => new(Weapons.MachinePistol, Grasp.Pair),
            (EnemyKind.Grenadier, 0) => new(GangWeapons.Revolver, Missile: GangWeapons.Grenade),
            (EnemyKind.SawnOff, 0) => new(GangWeapons.LongSawedOff),
            (EnemyKind.MachineGunner, 0) => new(Weapons.MachineGun),
            (EnemyKind.Rifleman, 0) => new(Weapons.Bullpup),
            (EnemyKind.Minigunner, 0) => new(Weapons.Minigun),
            (EnemyKind.Cautious, 0) => new(Weapons.Pistol, Grasp.Pair),
            (EnemyKind.Sniper, 0) => new(Weapons.Pounder),
            (EnemyKind.Stinger, 0) => new(GangWeapons.HomingTube, Grasp.Shoulder),
            (EnemyKind.Flash, 0) => new(GangWeapons.QuadTube, Grasp.Shoulder),
            (EnemyKind.GrenadeLauncher, 0) => new(Weapons.GrenadeLauncher),
            (EnemyKind.HeavyPistol, 0) => new(GangWeapons.HeavyPistol),
            (EnemyKind.Bazooka, 0) => new(GangWeapons.LongTube, Grasp.Shoulder),
            (EnemyKind.RiotCop, 0) => new(GangWeapons.RiotCarbine),
            (EnemyKind.DrumShotgun, 0) => new(Weapons.AutoShotgun),
            (EnemyKind.Blaster, 0) => new(Weapons.Blaster),
            (EnemyKind.Courier, 3) => new(GangWeapons.Revolver),
            (EnemyKind.Courier, 4) => new(GangWeapons.LongBlaster),
            _ => throw new ArgumentException($"Gunman {version.Keys[0]} has no weapon."),
        };
}
