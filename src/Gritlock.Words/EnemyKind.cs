namespace Gritlock;

/// <summary>
/// Every kind of regular enemy, as object lists, sheets and tables know it. The number is what a list's "ver" holds and
/// what an enemy's sheet and tables are named after; nothing else writes it.
/// </summary>
public enum EnemyKind
{
    Pistol = 1,
    MachinePistol = 2,
    Shotgun = 3,
    FireBottle = 4,
    Chain = 5,
    Knife = 6,

    /// <summary>His weapon comes from his alternative: bat, crowbar, hockey stick, wrench or sword.</summary>
    Brawler = 7,
    TwinMachinePistols = 8,
    Grenadier = 9,
    SawnOff = 10,
    HockeyPlayer = 11,
    MachineGunner = 12,
    Rifleman = 13,
    Minigunner = 14,

    /// <summary>Two pistols; he keeps his distance.</summary>
    Cautious = 15,
    Sniper = 16,
    Stinger = 17,
    Jetpack = 18,
    Bike = 19,
    Flash = 20,
    Motocross = 21,
    Ninja = 22,
    GrenadeLauncher = 23,
    HeavyPistol = 24,
    Mech = 25,
    Grasshopper = 26,
    Taxi = 27,
    Bazooka = 28,
    RiotCop = 29,

    /// <summary>The hot-rod that tows a chariot; it cannot be worn down.</summary>
    HotRod = 30,
    MartialArtist = 31,
    Hovercraft = 32,
    GarbageTruck = 33,
    DrumShotgun = 34,
    Turret = 35,
    Blaster = 36,
    Dog = 37,
    Brute = 38,
    Flamer = 39,
    CrabDrone = 40,
    HoverDrone = 41,

    /// <summary>The gang's wagon with its mounted gunner, which teaches the hunters to take cover.</summary>
    GunWagon = 42,
    Hoverboard = 43,
    Officer = 100,

    /// <summary>Zuved in an officer's coat; his sheet goes by his name.</summary>
    Zuved = 101,

    /// <summary>A brawler with a death cry of his own; no map places him, so he has no sheet or row.</summary>
    ScreamingBrawler = 103,

    /// <summary>The stash courier, who flees with the loot.</summary>
    Courier = 1000,
}

/// <summary>How an enemy kind and its alternative are named in sheets and tables.</summary>
public static class EnemyKeys
{
    /// <summary>Such as "38" for a brute, or "7_3" for the brawler with the hockey stick.</summary>
    public static string Key(this EnemyKind kind, int alternative = 0) =>
        alternative == 0 ? $"{(int)kind}" : $"{(int)kind}_{alternative}";

    public static EnemyKey Alt(this EnemyKind kind, int alternative) => new(kind, alternative);

    /// <summary>The sheet that holds its frames.</summary>
    public static string Sheet(this EnemyKind kind, int alternative = 0) => "Enemies/Enemy" + kind.Key(alternative);

    /// <summary>The animations that its sheet was drawn for, which all its alternatives share.</summary>
    public static string Tables(this EnemyKind kind) => SheetTables.Of(kind.Sheet());
}

/// <summary>A kind and one of its alternatives, as an object list places an enemy: <c>Pistol</c> or <c>Pistol.Alt(2)</c>.</summary>
public readonly record struct EnemyKey(EnemyKind Kind, int Alternative = 0)
{
    public static implicit operator EnemyKey(EnemyKind kind) => new(kind);

    /// <inheritdoc cref="EnemyKeys.Key"/>
    public override string ToString() => Kind.Key(Alternative);
}
