namespace Gritlock.Maps;

public sealed partial class CityHall
{
    /// <summary>
    /// The hall burns before the fight does anything to it: flames in six of its windows, each with its foot on the
    /// pane's sill (the frame at the pane's middle less 11, its sill less 30), and smoke welling from its two stacks.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area1windowfire", 187, 298),
            Scenery("area1windowfire3", 137, 368),
            Scenery("area1windowfire2", 351, 165),
            Scenery("area1windowfire2", 446, 218),
            Scenery("area1windowfire", 660, 298),
            Scenery("area1windowfire3", 660, 368),
            Scenery("area1riotsmoke", 190, 128),
            Scenery("area1riotsmoke", 639, 128),
        ]);
}
