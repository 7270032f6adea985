namespace Gritlock.Maps;

public sealed partial class SewerWorks
{
    /// <summary>Rain off the street drips through the gratings to the drains' floors.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2drip", 301, 146),
            Scenery("area2drip", 469, 146),
            Scenery("area2drip", 1400, 150),
            Scenery("area2drip", 1802, 150),
            Scenery("area2drip3", 2561, 60),
            Scenery("area2drip3", 3191, 60),
        ]);
}
