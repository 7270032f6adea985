namespace Gritlock.Maps;

public sealed partial class MallRiot
{
    /// <summary>
    /// What moves while the mall burns: smoke welling up under the burnt blocks' plumes and over the mob's fire, the
    /// salon's scissors still buzzing on the upper floor, and the beacons turning over the loading bays.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area1riotsmoke", 645, 204),
            Scenery("area1riotsmoke", 1270, 217),
            Scenery("area1riotsmoke", 1724, 191),
            Scenery("area1riotsmoke", 2318, 228),
            Scenery("mallsignhair", 3674, 232),
            Scenery("area1truckalarmv1", 4575, 345),
            Scenery("area1truckalarmv1", 4950, 350),
            Scenery("area1riotsmoke", 7958, 188),
        ]);
}
