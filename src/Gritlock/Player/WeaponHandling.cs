namespace Gritlock;

/// <summary>How a hunter holds a weapon: the names of its top animations, and two timings in frames.</summary>
/// <param name="Shoot">The shot, or the swing.</param>
/// <param name="Reload">Readying it, after a shot and when it is picked up.</param>
/// <param name="StandFrames">How long the hunter stays up after firing from a crouch.</param>
/// <param name="CoverReload">The reload in a doorway.</param>
/// <param name="CrouchedReload">The reload behind a crate.</param>
/// <param name="CoverStance">The pose in a doorway.</param>
/// <param name="MinHold">How long one tap keeps it firing.</param>
sealed record WeaponHandling(
    string Shoot,
    string Reload,
    int StandFrames = 15,
    string? CoverReload = null,
    string? CrouchedReload = null,
    string CoverStance = "cover",
    int MinHold = 0
)
{
    const string OneHanded = "maincover";

    static readonly WeaponHandling Pump = new("shoot1", "reload1", 32, "coverreload1", "coverduckreload1");

    public static WeaponHandling Of(int weaponId, Character character) =>
        weaponId switch
        {
            WeaponId.MainGun => new("shoot" + character, "reload0", 36, CoverStance: OneHanded),
            WeaponId.Shotgun => Pump,
            WeaponId.Uzi or WeaponId.Mac => new("shoot2", "reload2", CoverStance: OneHanded, MinHold: 8),
            WeaponId.M60 or WeaponId.M2 or WeaponId.ArcadeGun => new("shoot2", "reload3"),
            WeaponId.Ak47 or WeaponId.Aug => new("shoot2", "reload4"),
            WeaponId.SawedOff => Pump with { CoverStance = OneHanded },
            WeaponId.Law => new("shoot3", "reload5", 16, "coverreload5", "coverduckreload5"),
            WeaponId.Flamer => new("shoot4", "reload4", MinHold: 30),
            WeaponId.Thumper => Pump with { Shoot = "shoot9" },
            WeaponId.Minigun => new("shoot11", "reload3"),
            WeaponId.Pounder or WeaponId.WallGun => Pump with { Reload = "reload15", CoverReload = "coverreload15" },
            WeaponId.Howitzer => Pump with { Shoot = "shoot12", Reload = "reload12" },
            WeaponId.GrenadeLauncher => new("shoot9", "reload1"),
            WeaponId.Blaster => new("shoot18", "reload2"),
            WeaponId.GatlingLaser => new("shoot11", "reload0"),
            WeaponId.AutoShotgun => new("shoot21", "reload21"),
            WeaponId.Katana or WeaponId.KatanaMono => new("katana1", "reload10", 16),
            _ => new("shoot10", "reload10", 16),
        };
}
