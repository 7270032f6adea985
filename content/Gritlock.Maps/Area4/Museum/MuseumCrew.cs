/*
 * Names the enemy keys that the level imports statically and passes to Runner and Sentry, so a key
 * changed here changes that guard at each placement.
 */
namespace Gritlock.Maps.Museum;

/// <summary>The syndicate's people who guard the museum, by what they carry.</summary>
static class Crew
{
    /// <summary>
    /// Built on Brawler like Dancer; only the number given to Alt differs, 5 here against 8.
    /// </summary>
    public static readonly EnemyKey Blade = Brawler.Alt(5);
    public static readonly EnemyKey Dancer = Brawler.Alt(8);
    public static readonly EnemyKey Twins = TwinMachinePistols.Alt(3);
    public static readonly EnemyKey Fedora = HeavyPistol.Alt(2);
    public static readonly EnemyKey Duellist = Cautious;
    public static readonly EnemyKey Marksman = Sniper;
    public static readonly EnemyKey Rocket = Stinger;
    public static readonly EnemyKey Drum = DrumShotgun;
    public static readonly EnemyKey Torch = Blaster;
}
