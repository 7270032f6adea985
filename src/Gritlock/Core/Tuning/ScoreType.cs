namespace Gritlock;

/// <summary>The pickups of arcade mode.</summary>
public enum ScoreType
{
    None,
    BronzeSkull,
    SilverSkull,
    GoldSkull,
    BronzeCash,
    SilverCash,
    GoldBar,
    Frenzy,
    GoldCircuit,
    GoldCoins,
    GoldDollar,
    GoldDonkey,
    GoldWatch,
    PearlNecklace,
    SilverCircuit,
    SilverCoins,
    SilverDollar,
    SilverDonkey,
    SilverWatch,
    Life,
}

/// <summary>The stunts that earn a bonus in arcade mode.</summary>
public enum Popup
{
    None,
    ExtraKills,
    KickShot,
    HotSwap,
    BarrelKick,
    FireKill,
    ExplosionKill,
    KickShaft,
    MeleeKill,
}
