namespace Gritlock;

/// <summary>The ids that weapons and their bullets go by.</summary>
public static class WeaponId
{
    // csharpier-ignore
    public const int
        MainGun = 0, Shotgun = 1, Uzi = 2, M60 = 3, Ak47 = 4, M2 = 5, SawedOff = 6, Law = 7, Flamer = 8, Thumper = 9,
        Baseball = 10, Crowbar = 11, HockeyStick = 12, Minigun = 13, Aug = 14, Pounder = 15, Howitzer = 16,
        GrenadeLauncher = 17, Blaster = 18, GatlingLaser = 19, Wrench = 20, AutoShotgun = 21, Stratocaster = 22,
        Katana = 23, KatanaMono = 24, WallGun = 25, Mac = 26, ArcadeGun = 27;

    public const int EnemyPistol = 1000;
    public const int EnemyShotgun = 1001;
    public const int EnemyUzi = 1002;
    public const int EnemyKg9 = 1003;
    public const int EnemyM60 = 1004;
    public const int EnemyRevolver = 1005;
    public const int EnemySawedOff = 1006;
    public const int EnemyM82 = 1007;
    public const int EnemyMinigun = 1008;
    public const int EnemyAutomag = 1009;
    public const int EnemyGrenade = 1010;
    public const int EnemyLaw = 1012;
    public const int EnemyBlaster = 1014;
    public const int EnemySineGun = 1011;
    public const int Drone = 1013;

    // Thrown blades hit as if they were bullets.
    public const int Shuriken = 5000;
    public const int Tomahawk = 5001;
    public const int Boomerang = 5002;
    public const int Knife = 5003;

    /// <summary>The pictures of a blast of pellets, which travel as harmless bullets.</summary>
    public const int ShotgunBlast = 10000;
    public const int SawedOffBlast = 10001;
}
