namespace Gritlock.Art;

/// <summary>A playable hunter: his folder's name, his looks, his own gun and his car.</summary>
public sealed record Hunter(string Name, Costume Costume, Weapon MainGun, HunterCar Car)
{
    public static readonly Hunter Zevev = new("Zevev", HunterCostumes.Zevev, Weapons.Carbine, HunterCar.Interceptor);
    public static readonly Hunter DidOve = new("DidOve", HunterCostumes.DidOve, Weapons.HandCannon, HunterCar.Fastback);
    public static readonly Hunter VivUdo = new("VivUdo", HunterCostumes.VivUdo, Weapons.RivetDriver, HunterCar.Wrecker);
}
