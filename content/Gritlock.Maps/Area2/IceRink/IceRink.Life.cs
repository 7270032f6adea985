namespace Gritlock.Maps;

public sealed partial class IceRink
{
    /// <summary>The lift's lamp, the goal lamps on the benches' roofs, and the green tube up the far wall.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2yellowlight", 40, 265),
            Scenery("area2goallight", 175, 318),
            Scenery("area2goallight", 432, 318),
            Scenery("area2rinktube", 552, 270),
        ]);
}
