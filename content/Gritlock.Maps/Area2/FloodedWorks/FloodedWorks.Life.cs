namespace Gritlock.Maps;

public sealed partial class FloodedWorks
{
    /// <summary>The pump hall's valves leak steam, and the strongroom's lamp blinks its warning.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2valvesteam", 1004, 346),
            Scenery("area2valvesteam", 1304, 346),
            Scenery("area2valvesteam", 1645, 346),
            Scenery("area2valvesteam", 4360, 300),
            Scenery("area2redlight2", 6745, 225),
        ]);
}
