/*
 * Holds the tables from which Snd builds a level's list of clips. Snd.AddLevelClipsFromId looks a
 * set up in ById, passes each clip id through AddressOf to find its file, and then asks HasSign
 * whether to draw a pickup sign. ById begins with the weapons that declare sounds; the sets
 * written out after them replace any weapon of the same name. A clip id is also the key under
 * which the clip is later played, so it must be spelt as the player of the sound spells it:
 * WeaponClips asks for "M82", although its file is called Pounder.
 */
namespace Gritlock;

/// <summary>The level clips that each weapon, throwable and level feature needs.</summary>
static class SoundSets
{
    /// <summary>
    /// Each name serves twice in Snd.AddPlayerClips: "Landing" becomes the id "P1_Landing" for
    /// player 1, and is also the file name in the character's folder. "Landing" must stay in the
    /// list, because its presence in the level table tells AddPlayerClips that the player's clips
    /// are still held; without it they would be cleared at each call. The range adds FootStep1 to
    /// FootStep10.
    /// </summary>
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

    /// <summary>The clip ids of each set: each weapon's own, and those of the throwables and level features.</summary>
    public static readonly Dictionary<string, IReadOnlyList<string>> ById = new(
        HunterWeapons
            .All.Where(weapon => weapon.Sounds is not null)
            .ToDictionary(weapon => weapon.Name, weapon => weapon.Sounds!)
    )
    {
        ["boomerang"] = ["BoomerangLoop", "BoomerangHit", "BoomerangPickup"],
        ["c4"] = ["PickupGrenade", "RemoteBombArmed", "Explosion_C4"],
        ["cluster"] = ["PickupGrenade", "ClusterRelease", "ClusterExplosion"],
        ["grenade"] = ["PickupGrenade"],
        ["knife"] = ["KnifeThrow", "KnifeHit1", "KnifeHit2", "KnifeHit3", "KnifePickup"],
        ["molotov"] = ["MolotovThrow", "MolotovBurn", "PickupMolotov"],
        ["sentrygun"] = ["SentryFoldUp", "SentryLoop", "SentryEnd", "SentryAlert"],
        ["shuriken"] = ["Shuriken", "ShurikenPickup", "ShurikenWallhit", "ShurikenHit"],
        ["tomahawk"] = ["AxeThrow", "AxeHit", "AxePickup"],
        ["water"] =
        [
            "WaterExplosion",
            .. Enumerable.Range(1, 6).SelectMany(n => new[] { $"WaterMove{n}", $"WaterSplashSmall{n}" }),
            "WaterSplashBig1",
            "WaterSplashBig2",
            "WaterSplashUp",
        ],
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
