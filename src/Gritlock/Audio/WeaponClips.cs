namespace Gritlock;

/// <summary>How a weapon's sound begins and ends.</summary>
enum FireSound
{
    /// <summary>One clip for each shot.</summary>
    Shot,

    /// <summary>A loop that finishes its cycle before the end clip.</summary>
    Loop,

    /// <summary>A loop that the end clip cuts off.</summary>
    Burst,

    /// <summary>A loop with an ignition over its start.</summary>
    Flame,

    /// <summary>A loop between a spin-up and a spin-down.</summary>
    Spin,

    /// <summary>A charge, then a hum until the shot is let go.</summary>
    Charge,
}

/// <summary>The clips of one weapon.</summary>
/// <param name="Fire">The shot, or the loop.</param>
/// <param name="Second">What ends a loop; for a flame, a spin or a charge, what begins it.</param>
/// <param name="Kind">How they are played.</param>
/// <param name="Hold">Steps after the last shot before the loop may end.</param>
/// <param name="Stop">The level clip that ends a flame or a spin.</param>
/// <param name="Claim">The sound of taking the weapon, if it has one of its own.</param>
/// <param name="IsGlobal">Whether the firing clips are in the global table.</param>
sealed record WeaponClips(
    string? Fire,
    string? Second = null,
    FireSound Kind = FireSound.Shot,
    int Hold = 0,
    string Stop = "",
    string? Claim = null,
    bool IsGlobal = false
)
{
    static readonly WeaponClips Silent = new(Fire: null);
    static readonly WeaponClips Bat = new("Swoosh", Claim: "BaseballPickup", IsGlobal: true);
    static readonly WeaponClips Iron = Bat with { Claim = "CrowbarPickup" };

    // csharpier-ignore
    static readonly WeaponClips[] ById =
    [
        /* maingun */         new("Main", IsGlobal: true),
        /* shotgun */         new("Shotgun", Claim: "ShotgunReload", IsGlobal: true),
        /* uzi */             new("UziLoop", "UziEnd", FireSound.Burst, 5, IsGlobal: true),
        /* m60 */             new("M60Loop", "M60End", FireSound.Loop, 8, Claim: "SniperReload", IsGlobal: true),
        /* ak47 */            new("AK47Loop", "AK47End", FireSound.Loop, 8, Claim: "ReloadRifles", IsGlobal: true),
        /* m2 */              new("M2Loop", "M2End", FireSound.Loop, 12, Claim: "SniperReload"),
        /* sawedoff */        new("Sawedoff", Claim: "Sawed_offReload", IsGlobal: true),
        /* law */             new("LAW", Claim: "LAWReload"),
        /* flamer */          new("FlamerLoop", "FlamerStart", FireSound.Flame, 6, "FlamerEnd"),
        /* thumper */         new("Thumper", Claim: "ThumperReload"),
        /* baseball */        Bat,
        /* crowbar */         Iron,
        /* hockeystick */     Bat,
        /* minigun */         new("MinigunLoop", "MinigunStart", FireSound.Spin, 5, "MinigunStop", "SniperReload"),
        /* aug */             new("SteyrLoop", "SteyrEnd", FireSound.Loop, 7, Claim: "ReloadRifles"),
        /* pounder */         new("M82", Claim: "SniperReload"),
        /* howitzer */        new("Howizter"),
        /* grenadelauncher */ new("Thumper"),
        /* blaster */         new("BlasterLoop", "BlasterCharge", FireSound.Charge, 1),
        /* gatlinglaser */    new("AutoblasterLoop", "AutoblasterStart", FireSound.Spin, 5, "AutoblasterStop"),
        /* wrench */          Iron,
        /* autoshotgun */     new("Shotgun", Claim: "ReloadRifles", IsGlobal: true),
        /* stratocaster */    Bat,
        /* katana */          new("KatanaSwoosh", Claim: "KatanaPickup"),
        /* katanamono */      new("MonoKatanaSwoosh", Claim: "MonoKatanaPickup"),
        /* wallgun */         new("WallGun", Claim: "WallGunReload"),
        /* mac */             new("MacLoop", "MacEnd", FireSound.Loop, 6),
        /* arcadegun */       new("ArcadeGunLoop", "ArcadeGunEnd", FireSound.Loop, 8),
    ];

    public bool ClaimIsGlobal => Claim is "ShotgunReload" or "SniperReload" or "ReloadRifles";

    /// <summary>An unknown weapon is silent.</summary>
    public static WeaponClips Of(int weaponId) => (uint)weaponId < ById.Length ? ById[weaponId] : Silent;
}
