namespace Gritlock;

/// <summary>The level clips that each weapon, throwable and level feature needs.</summary>
static class SoundSets
{
    public static readonly string[] Movement =
    [
        "Landing",
        "LandingHeavy",
        "Jump",
        "Dash",
        "DashAir",
        "DashLand",
        .. Enumerable.Range(1, 10).Select(number => $"FootStep{number}"),
    ];

    // csharpier-ignore
    public static readonly string[] Arcade =
    [
        "DoubleKill", "MultiKill", "OverKill", "FireKill", "KickBarrel", "KickShaft", "KickShotgun", "KillExplosion",
        "KillSwapGuns", "MeleeKill", "BerserkStart", "LetterType", "ContinueBeep", "GameOverVoice", "DazuCounter",
        "LifeCounter", "Life", "DazuLaugh",
    ];

    /// <summary>The clip ids of each set.</summary>
    public static readonly Dictionary<string, string[]> ById = new()
    {
        ["ak47"] = [],
        ["arcadegun"] = ["ArcadeGunLoop", "ArcadeGunEnd"],
        ["aug"] = ["SteyrLoop", "SteyrEnd"],
        ["autoshotgun"] = [],
        ["baseball"] = ["BaseballHit", "BaseballCrack", "BaseballPickup"],
        ["blaster"] = ["Blaster", "BlasterCharge", "BlasterLoop", "BlasterEnd"],
        ["boomerang"] = ["BoomerangLoop", "BoomerangHit", "BoomerangPickup"],
        ["c4"] = ["PickupGrenade", "RemoteBombArmed", "Explosion_C4"],
        ["cluster"] = ["PickupGrenade", "ClusterRelease", "ClusterExplosion"],
        ["crowbar"] = ["CrowbarHit", "CrowbarCrack", "CrowbarPickup"],
        ["flamer"] = ["FlamerStart", "FlamerLoop", "FlamerEnd"],
        ["gatlinglaser"] = ["AutoblasterHit", "AutoblasterStart", "AutoblasterLoop", "AutoblasterStop"],
        ["grenade"] = ["PickupGrenade"],
        ["grenadelauncher"] = ["Thumper"],
        ["hockeystick"] = ["HockeyStickHit", "BaseballCrack", "BaseballPickup"],
        ["howitzer"] = ["Howizter"],
        ["katana"] = ["KatanaHit1", "KatanaHit2", "KatanaSwoosh", "KatanaPickup", "CrowbarCrack"],
        ["katanamono"] = ["MonoKatanaHit", "MonoKatanaSwoosh", "MonoKatanaPickup", "CrowbarCrack"],
        ["knife"] = ["KnifeThrow", "KnifeHit1", "KnifeHit2", "KnifeHit3", "KnifePickup"],
        ["law"] = ["LAW", "LAWReload"],
        ["m2"] = ["M2Loop", "M2End"],
        ["m60"] = [],
        ["mac"] = ["MacLoop", "MacEnd"],
        ["minigun"] = ["MinigunStart", "MinigunLoop", "MinigunStop"],
        ["molotov"] = ["MolotovThrow", "MolotovBurn", "PickupMolotov"],
        ["pounder"] = ["M82"],
        ["sawedoff"] = ["Sawed_offReload"],
        ["sentrygun"] = ["SentryFoldUp", "SentryLoop", "SentryEnd", "SentryAlert"],
        ["shotgun"] = [],
        ["shuriken"] = ["Shuriken", "ShurikenPickup", "ShurikenWallhit", "ShurikenHit"],
        ["stratocaster"] = ["StratocasterHit", "StratocasterCrack", "BaseballPickup"],
        ["thumper"] = ["Thumper", "ThumperReload"],
        ["tomahawk"] = ["AxeThrow", "AxeHit", "AxePickup"],
        ["uzi"] = [],
        ["wallgun"] = ["WallGun", "WallGunReload"],
        ["water"] =
        [
            "WaterExplosion",
            .. Enumerable.Range(1, 6).SelectMany(n => new[] { $"WaterMove{n}", $"WaterSplashSmall{n}" }),
            "WaterSplashBig1",
            "WaterSplashBig2",
            "WaterSplashUp",
        ],
        ["wrench"] = ["CrowbarHit", "CrowbarCrack", "CrowbarPickup"],
    };

    /// <summary>The hunters' own throwables and the water are never picked up.</summary>
    public static bool HasSign(string setId) => setId is not ("knife" or "tomahawk" or "boomerang" or "water");

    /// <summary>Where a clip of a set lies. Most are weapon sounds named like their id.</summary>
    public static string AddressOf(string clipId) =>
        clipId switch
        {
            "BlasterEnd" => "Audio/Weapons/blasterUnleash",
            "Explosion_C4" => "Audio/Effects/Effects/Explosion_C4",
            "Howizter" => "Audio/Weapons/Cannon",
            "KatanaHit1" => "Audio/Weapons/KatanaHit",
            "KnifeThrow" => "Audio/Weapons/KnifesThrow",
            "M82" => "Audio/Weapons/Pounder",
            "MolotovBurn" => "Audio/Enemies/Enemies/Molotov_Burn",
            "MolotovThrow" => "Audio/Enemies/Enemies/Molotov_Throw",
            "StratocasterCrack" => "Audio/Weapons/GuitarCrack",
            "StratocasterHit" => "Audio/Weapons/GuitarHit",
            "WallGunReload" => "Audio/Weapons/ReloadWallGun",
            _ when clipId.StartsWith("Water") => $"Audio/Effects/Water/{clipId}",
            _ => $"Audio/Weapons/{clipId}",
        };
}
