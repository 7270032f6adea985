namespace Gritlock.Maps;

public sealed partial class NightLine
{
    /// <summary>
    /// Steam off the street's grates under the deck, two tubes in the ticket hall that have seen better days, and the
    /// red lamps on the platforms' walls between the tunnel mouths.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area2pumpvent", 330, Street),
            Scenery("area2pumpvent", 1130, Street),
            Scenery("area2striplight", 1750, HallCeiling + 4),
            Scenery("area2striplight", 2120, HallCeiling + 4),
            Scenery("area2redlight", 2650, 250),
            Scenery("area2redlight", 3300, 250),
            Scenery("area2redlight", 5050, 250),
        ]);
}
