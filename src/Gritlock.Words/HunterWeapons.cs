using System.Numerics;
using System.Reflection;

namespace Gritlock;

/// <summary>
/// A weapon that a hunter can carry, declared once: the game tunes, sounds, loads and hands it out from its row, and the
/// recipes draw its sheets and pickup from it. The content check refuses a row without its sheet, pickup, clips or
/// texts.
/// </summary>
/// <param name="Id">What it and its bullets go by (<see cref="WeaponId"/>); <see cref="HunterWeapons.All"/> is in its order.</param>
/// <param name="Name">Its name everywhere: in object lists, tuning, texts and the pickup's sheet "Pickups/name".</param>
public sealed record WeaponRow(int Id, string Name)
{
    /// <summary>A hand weapon, whose ammunition counts its blows.</summary>
    public bool Melee { get; init; }

    /// <summary>Where the muzzle is, from the origin of the hunter's upper body.</summary>
    public int Width { get; init; } = 10;

    /// <summary>It fires for as long as the key is held.</summary>
    public bool Automatic { get; init; }

    /// <summary>The most that it holds.</summary>
    public int MaxAmmo { get; init; } = 999;

    /// <summary>Area times ten plus level, up to which finding it is worth a remark.</summary>
    public int PickupTrigger { get; init; }

    /// <summary>Carried behind the hunter (-1) or in front (1).</summary>
    public int SwapSortingOrder { get; init; } = -1;

    /// <summary>How hard it shakes the camera.</summary>
    public float Shake { get; init; }

    /// <summary>Its shots, held or swung: a hunter's pull of the trigger does nothing with a weapon that does not.</summary>
    public bool Fires { get; init; } = true;

    /// <summary>How a hunter holds it: the animations of his upper body, and their timings.</summary>
    public required WeaponHandling Handling { get; init; }

    /// <summary>How it sounds as it fires and as it is taken.</summary>
    public required WeaponClips Clips { get; init; }

    /// <summary>The level clips that it needs, loaded with the level that places it; none when it needs no set.</summary>
    public IReadOnlyList<string>? Sounds { get; init; }

    /// <summary>The name of its upper-body sheet in each hunter's folder.</summary>
    public required string Sheet { get; init; }

    /// <summary>The frame of the hunters' loading in which its sheets are read; 0 for the gun that they always carry.</summary>
    public int LoadStep { get; init; }

    /// <summary>Where the game starts its shots, from the hunter's feet, as its sheets are drawn. Hand weapons have none.</summary>
    public Vector2? Muzzle { get; init; }

    /// <summary>What a hunter starts a level with when the cheat page gives it to him.</summary>
    public int StartAmmo { get; init; } = 100;

    /// <summary>The cheat page offers it as a start weapon.</summary>
    public bool OnCheatPage { get; init; }

    /// <summary>The first of the two frames on its pickup sheet that show it being carried.</summary>
    public int SwapStartFrame => Melee ? 11 : 9;
}

/// <summary>Every weapon that a hunter can carry, by its id.</summary>
public static class HunterWeapons
{
    static readonly WeaponClips Bat = new("Swoosh", Claim: "BaseballPickup", IsGlobal: true);
    static readonly WeaponClips Iron = Bat with { Claim = "CrowbarPickup" };

    const string OneHanded = "maincover";
    static readonly WeaponHandling Pump = new("shoot1", "reload1", 32, "coverreload1", "coverduckreload1");
    static readonly WeaponHandling Rifle = new("shoot2", "reload4");
    static readonly WeaponHandling Braced = Pump with { Reload = "reload15", CoverReload = "coverreload15" };
    static readonly WeaponHandling Sword = new("katana1", "reload10", 16);
    static readonly WeaponHandling Swing = new("shoot10", "reload10", 16);

    public static readonly WeaponRow MainGun = new(WeaponId.MainGun, "maingun")
    {
        Handling = new("shoot", "reload0", 36, CoverStance: OneHanded) { ShootIsHunters = true },
        Width = 46,
        Shake = 0.5f,
        Clips = new("Main", IsGlobal: true),
        Sheet = "MainGun",
        Muzzle = new(20, -31),
        StartAmmo = -1,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Shotgun = new(WeaponId.Shotgun, "shotgun")
    {
        Handling = Pump,
        Width = 43,
        Shake = 3,
        Clips = new("Shotgun", Claim: "ShotgunReload", IsGlobal: true),
        Sounds = [],
        LoadStep = 9,
        Sheet = "Shotgun",
        Muzzle = new(17, -25),
    };

    public static readonly WeaponRow Uzi = new(WeaponId.Uzi, "uzi")
    {
        Handling = new("shoot2", "reload2", CoverStance: OneHanded, MinHold: 8),
        Width = 39,
        Automatic = true,
        SwapSortingOrder = 1,
        Shake = 0.5f,
        Clips = new("UziLoop", "UziEnd", FireSound.Burst, 5, IsGlobal: true),
        Sounds = [],
        LoadStep = 9,
        Sheet = "Uzi",
        Muzzle = new(13, -26),
    };

    public static readonly WeaponRow M60 = new(WeaponId.M60, "m60")
    {
        Handling = Rifle with { Reload = "reload3" },
        Width = 49,
        Automatic = true,
        PickupTrigger = 22,
        Shake = 1,
        Clips = new("M60Loop", "M60End", FireSound.Loop, 8, Claim: "SniperReload", IsGlobal: true),
        Sounds = [],
        LoadStep = 1,
        Sheet = "M60",
        Muzzle = new(23, -28),
    };

    public static readonly WeaponRow Ak47 = new(WeaponId.Ak47, "ak47")
    {
        Handling = Rifle,
        Width = 46,
        Automatic = true,
        PickupTrigger = 13,
        Shake = 0.5f,
        Clips = new("AK47Loop", "AK47End", FireSound.Loop, 8, Claim: "ReloadRifles", IsGlobal: true),
        Sounds = [],
        LoadStep = 1,
        Sheet = "AK47",
        Muzzle = new(20, -26),
    };

    public static readonly WeaponRow M2 = new(WeaponId.M2, "m2")
    {
        Handling = Rifle with { Reload = "reload3" },
        Width = 57,
        Automatic = true,
        PickupTrigger = 55,
        Shake = 1,
        Clips = new("M2Loop", "M2End", FireSound.Loop, 12, Claim: "SniperReload"),
        Sounds = ["M2Loop", "M2End"],
        LoadStep = 1,
        Sheet = "M2",
        Muzzle = new(31, -22),
    };

    public static readonly WeaponRow SawedOff = new(WeaponId.SawedOff, "sawedoff")
    {
        Handling = Pump with { CoverStance = OneHanded },
        Width = 43,
        SwapSortingOrder = 1,
        Shake = 6,
        Clips = new("Sawedoff", Claim: "Sawed_offReload", IsGlobal: true),
        Sounds = ["Sawed_offReload"],
        LoadStep = 2,
        Sheet = "SawedOff",
        Muzzle = new(17, -25),
        StartAmmo = 30,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Law = new(WeaponId.Law, "law")
    {
        Handling = new("shoot3", "reload5", 16, "coverreload5", "coverduckreload5"),
        Width = 39,
        PickupTrigger = 24,
        Shake = 6,
        Clips = new("LAW", Claim: "LAWReload"),
        Sounds = ["LAW", "LAWReload"],
        LoadStep = 2,
        Sheet = "LAW",
        Muzzle = new(13, -30),
    };

    public static readonly WeaponRow Flamer = new(WeaponId.Flamer, "flamer")
    {
        Handling = new("shoot4", "reload4", MinHold: 30),
        Width = 20,
        Automatic = true,
        PickupTrigger = 19,
        SwapSortingOrder = 1,
        Clips = new("FlamerLoop", "FlamerStart", FireSound.Flame, 6, "FlamerEnd"),
        Sounds = ["FlamerStart", "FlamerLoop", "FlamerEnd"],
        LoadStep = 2,
        Sheet = "Flamer",
        Muzzle = new(24, -25),
        StartAmmo = 200,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Thumper = new(WeaponId.Thumper, "thumper")
    {
        Handling = Pump with { Shoot = "shoot9" },
        Width = 43,
        PickupTrigger = 19,
        SwapSortingOrder = 1,
        Clips = new("Thumper", Claim: "ThumperReload"),
        Sounds = ["Thumper", "ThumperReload"],
        LoadStep = 3,
        Sheet = "Thumper",
        Muzzle = new(17, -26),
    };

    public static readonly WeaponRow Baseball = new(WeaponId.Baseball, "baseball")
    {
        Handling = Swing,
        Melee = true,
        MaxAmmo = 4,
        Clips = Bat,
        Sounds = ["BaseballHit", "BaseballCrack", "BaseballPickup"],
        LoadStep = 3,
        Sheet = "Baseball",
    };

    public static readonly WeaponRow Crowbar = new(WeaponId.Crowbar, "crowbar")
    {
        Handling = Swing,
        Melee = true,
        MaxAmmo = 6,
        SwapSortingOrder = 1,
        Clips = Iron,
        Sounds = ["CrowbarHit", "CrowbarCrack", "CrowbarPickup"],
        LoadStep = 3,
        Sheet = "Crowbar",
    };

    public static readonly WeaponRow HockeyStick = new(WeaponId.HockeyStick, "hockeystick")
    {
        Handling = Swing,
        Melee = true,
        MaxAmmo = 4,
        Clips = Bat,
        Sounds = ["HockeyStickHit", "BaseballCrack", "BaseballPickup"],
        LoadStep = 4,
        Sheet = "Hockeystick",
    };

    public static readonly WeaponRow Minigun = new(WeaponId.Minigun, "minigun")
    {
        Handling = new("shoot11", "reload3"),
        Width = 53,
        Automatic = true,
        PickupTrigger = 33,
        Clips = new("MinigunLoop", "MinigunStart", FireSound.Spin, 5, "MinigunStop", "SniperReload"),
        Sounds = ["MinigunStart", "MinigunLoop", "MinigunStop"],
        LoadStep = 4,
        Sheet = "Minigun",
        Muzzle = new(27, -21),
        StartAmmo = 300,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Aug = new(WeaponId.Aug, "aug")
    {
        Handling = Rifle,
        Width = 48,
        Automatic = true,
        Shake = 1,
        Clips = new("SteyrLoop", "SteyrEnd", FireSound.Loop, 7, Claim: "ReloadRifles"),
        Sounds = ["SteyrLoop", "SteyrEnd"],
        LoadStep = 4,
        Sheet = "SteyrAUG",
        Muzzle = new(22, -29),
    };

    public static readonly WeaponRow Pounder = new(WeaponId.Pounder, "pounder")
    {
        Handling = Braced,
        Width = 56,
        PickupTrigger = 32,
        Shake = 2,
        Clips = new("M82", Claim: "SniperReload"),
        Sounds = ["M82"],
        LoadStep = 5,
        Sheet = "LilPounder",
        Muzzle = new(30, -25),
    };

    public static readonly WeaponRow Howitzer = new(WeaponId.Howitzer, "howitzer")
    {
        Handling = Pump with { Shoot = "shoot12", Reload = "reload12" },
        Width = 36,
        PickupTrigger = 55,
        Shake = 2,
        Clips = new("Howizter"),
        Sounds = ["Howizter"],
        LoadStep = 5,
        Sheet = "PortableHowitzer",
        Muzzle = new(27, -30),
        StartAmmo = 7,
        OnCheatPage = true,
    };

    public static readonly WeaponRow GrenadeLauncher = new(WeaponId.GrenadeLauncher, "grenadelauncher")
    {
        Handling = new("shoot9", "reload1"),
        Width = 45,
        Automatic = true,
        SwapSortingOrder = 1,
        Clips = new("Thumper"),
        Sounds = ["Thumper"],
        LoadStep = 5,
        Sheet = "GrenadeLauncher",
        Muzzle = new(19, -27),
        StartAmmo = 20,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Blaster = new(WeaponId.Blaster, "blaster")
    {
        Handling = new("shoot18", "reload2"),
        Width = 50,
        Automatic = true,
        SwapSortingOrder = 1,
        Clips = new("BlasterLoop", "BlasterCharge", FireSound.Charge, 1),
        Sounds = ["Blaster", "BlasterCharge", "BlasterLoop", "BlasterEnd"],
        LoadStep = 6,
        Sheet = "Blaster",
        Muzzle = new(24, -25),
        StartAmmo = 120,
        OnCheatPage = true,
    };

    public static readonly WeaponRow GatlingLaser = new(WeaponId.GatlingLaser, "gatlinglaser")
    {
        Handling = new("shoot11", "reload0"),
        Width = 48,
        Automatic = true,
        Clips = new("AutoblasterLoop", "AutoblasterStart", FireSound.Spin, 5, "AutoblasterStop"),
        Sounds = ["AutoblasterHit", "AutoblasterStart", "AutoblasterLoop", "AutoblasterStop"],
        LoadStep = 6,
        Sheet = "GatlingLaser",
        Muzzle = new(22, -23),
        StartAmmo = 300,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Wrench = new(WeaponId.Wrench, "wrench")
    {
        Handling = Swing,
        Melee = true,
        MaxAmmo = 6,
        SwapSortingOrder = 1,
        Clips = Iron,
        Sounds = ["CrowbarHit", "CrowbarCrack", "CrowbarPickup"],
        LoadStep = 6,
        Sheet = "Wrench",
    };

    public static readonly WeaponRow AutoShotgun = new(WeaponId.AutoShotgun, "autoshotgun")
    {
        Handling = new("shoot21", "reload21"),
        Width = 48,
        Automatic = true,
        Shake = 2.5f,
        Clips = new("Shotgun", Claim: "ReloadRifles", IsGlobal: true),
        Sounds = [],
        LoadStep = 7,
        Sheet = "AutomaticShotgun",
        Muzzle = new(18, -25),
    };

    public static readonly WeaponRow Stratocaster = new(WeaponId.Stratocaster, "stratocaster")
    {
        Handling = Swing,
        Melee = true,
        MaxAmmo = 4,
        SwapSortingOrder = 1,
        Clips = Bat,
        Sounds = ["StratocasterHit", "StratocasterCrack", "BaseballPickup"],
        LoadStep = 7,
        Sheet = "Stratocaster",
        StartAmmo = 4,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Katana = new(WeaponId.Katana, "katana")
    {
        Handling = Sword,
        Melee = true,
        MaxAmmo = 6,
        Clips = new("KatanaSwoosh", Claim: "KatanaPickup"),
        Sounds = ["KatanaHit1", "KatanaHit2", "KatanaSwoosh", "KatanaPickup", "CrowbarCrack"],
        LoadStep = 7,
        Sheet = "Katana",
    };

    public static readonly WeaponRow KatanaMono = new(WeaponId.KatanaMono, "katanamono")
    {
        Handling = Sword,
        Melee = true,
        MaxAmmo = 1000,
        Clips = new("MonoKatanaSwoosh", Claim: "MonoKatanaPickup"),
        Sounds = ["MonoKatanaHit", "MonoKatanaSwoosh", "MonoKatanaPickup", "CrowbarCrack"],
        LoadStep = 8,
        Sheet = "KatanaMono",
        StartAmmo = 1000,
        OnCheatPage = true,
    };

    public static readonly WeaponRow WallGun = new(WeaponId.WallGun, "wallgun")
    {
        Handling = Braced,
        Width = 62,
        PickupTrigger = 43,
        Shake = 2,
        Clips = new("WallGun", Claim: "WallGunReload"),
        Sounds = ["WallGun", "WallGunReload"],
        LoadStep = 8,
        Sheet = "WallGun",
        Muzzle = new(36, -25),
        StartAmmo = 20,
        OnCheatPage = true,
    };

    public static readonly WeaponRow Mac = new(WeaponId.Mac, "mac")
    {
        Handling = new("shoot2", "reload2", CoverStance: OneHanded, MinHold: 8),
        Width = 46,
        Automatic = true,
        SwapSortingOrder = 1,
        Shake = 0.5f,
        Clips = new("MacLoop", "MacEnd", FireSound.Loop, 6),
        Sounds = ["MacLoop", "MacEnd"],
        LoadStep = 8,
        Sheet = "Mac",
        Muzzle = new(20, -26),
    };

    public static readonly WeaponRow ArcadeGun = new(WeaponId.ArcadeGun, "arcadegun")
    {
        Handling = Rifle with { Reload = "reload3" },
        Width = 52,
        Automatic = true,
        Shake = 1,
        Clips = new("ArcadeGunLoop", "ArcadeGunEnd", FireSound.Loop, 8),
        Sounds = ["ArcadeGunLoop", "ArcadeGunEnd"],
        LoadStep = 1,
        Sheet = "ArcadeGun",
        Muzzle = new(26, -26),
    };

    /// <summary>Every row above, in the order of their ids, from 0: a row is in the game by being declared here.</summary>
    public static readonly IReadOnlyList<WeaponRow> All = InIdOrder(
        typeof(HunterWeapons)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(WeaponRow))
            .Select(field => (WeaponRow)field.GetValue(null)!)
    );

    /// <summary>The row of an id, or null for what is no hunter's weapon.</summary>
    public static WeaponRow? Of(int id) => (uint)id < All.Count ? All[id] : null;

    /// <summary>The row of a name, or null for what is no hunter's weapon.</summary>
    public static WeaponRow? Named(string? name)
    {
        foreach (var row in All)
        {
            if (row.Name == name)
                return row;
        }
        return null;
    }

    /// <exception cref="InvalidOperationException">
    /// Two rows share an id, an id from 0 to the last has no row, or no row is found at all.
    /// </exception>
    static WeaponRow[] InIdOrder(IEnumerable<WeaponRow> declared)
    {
        var rows = declared.OrderBy(row => row.Id).ToArray();
        if (rows is [])
            throw new InvalidOperationException("No weapon rows are found in HunterWeapons.");
        foreach (var (at, row) in rows.Index())
        {
            if (row.Id != at)
                throw new InvalidOperationException(
                    at > 0 && rows[at - 1].Id == row.Id
                        ? $"The weapons {rows[at - 1].Name} and {row.Name} both have the id {row.Id}."
                        : $"No weapon has the id {at}, though {row.Name} has {row.Id}."
                );
        }
        return rows;
    }
}
