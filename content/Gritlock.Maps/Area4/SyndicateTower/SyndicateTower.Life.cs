namespace Gritlock.Maps;

public sealed partial class SyndicateTower
{
    /// <summary>The syndicate's flags fly from their poles on the avenue, in the teeth of the blizzard.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area4towerflag", 1878, 246),
            Scenery("area4towerflag2", 2039, 246),
            Scenery("area4towerflag", 2199, 246),
            Scenery("area4towerflag2", 2359, 246),
            Scenery("area4towerflag", 2519, 246),
        ]);
}
