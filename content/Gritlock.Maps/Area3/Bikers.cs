namespace Gritlock.Maps;

/// <summary>The bikers of area 3, by what they carry: every level of the area dresses its riders alike.</summary>
static class Bikers
{
    public static readonly EnemyKey Hog = Shotgun.Alt(3);
    public static readonly EnemyKey Moll = Brawler.Alt(7);
    public static readonly EnemyKey Magnum = HeavyPistol;
    public static readonly EnemyKey Sawn = SawnOff.Alt(2);
    public static readonly EnemyKey Twins = TwinMachinePistols.Alt(4);
    public static readonly EnemyKey Scope = Rifleman;
    public static readonly EnemyKey Lobber = Grenadier.Alt(2);
}
