namespace Gritlock.Maps;

public sealed partial class RinkLine
{
    /// <summary>The tunnel fans in the platforms' tiled walls, between the name boards, and the green lamps that say a train is due.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2sidefan", 2750, 225),
            Scenery("area2sidefan", 3990, 225),
            Scenery("area2sidefan", 5010, 240),
            Scenery("area2sidefan", 5350, 240),
            Scenery("area2greenlight", 2590, 250),
            Scenery("area2greenlight", 4945, 250),
        ]);
}
