namespace Gritlock.Maps;

public sealed partial class RinkLine
{
    /// <summary>The tunnel fans high on the platforms' back walls, and the green lamps that say a train is due.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2sidefan", 2650, 100),
            Scenery("area2sidefan", 4000, 100),
            Scenery("area2sidefan", 5200, 90),
            Scenery("area2sidefan", 5900, 90),
            Scenery("area2greenlight", 2590, 250),
            Scenery("area2greenlight", 4945, 250),
        ]);
}
