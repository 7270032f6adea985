namespace Gritlock.Maps;

public sealed partial class LastStop
{
    /// <summary>
    /// Rink Road's pro shop keeps its skate lit, the deck drips into the underpass under a tube that will not settle,
    /// and a lamp blinks by the board of the closed line.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2opensign", 375, 88),
            Scenery("area2hallwaylight", 1000, 100),
            Scenery("area2tunneldrip", 560, 97),
            Scenery("area2tunneldrip", 870, 97),
            Scenery("area2tunneldrip", 1120, 97),
            Scenery("area2yellowlight", 1575, 874),
        ]);
}
