namespace Gritlock;

/// <summary>The sprite kinds of bullets. Rockets, grenades and howitzer shells explode where they end.</summary>
public static class BulletKind
{
    public const int Small = 0;
    public const int Heavy = 1;
    public const int Rocket = 2;
    public const int Grenade = 3;
    public const int SmallB = 4;

    /// <summary>The first of four.</summary>
    public const int Minigun = 7;
    public const int Tracer = 12;
    public const int HowitzerShell = 13;

    /// <summary>The first of four.</summary>
    public const int GatlingBeam = 14;
    public const int BlasterBolt = 18;

    /// <summary>Flies on through whatever it hits.</summary>
    public const int PiercingBolt = 19;
    public const int RifleA = 20;
    public const int RifleB = 21;
    public const int RifleC = 22;
    public const int ShotgunBlast = 24;
    public const int SawedOffBlast = 25;
}
