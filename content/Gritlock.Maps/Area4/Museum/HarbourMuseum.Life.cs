namespace Gritlock.Maps;

public sealed partial class HarbourMuseum
{
    /// <summary>
    /// The galleries' cameras pan along the walls from the pilasters, and the harbour sheds' lanterns swing in the snow.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("museumcamera", 872, 225),
            Scenery("museumcamera", 1375, 225),
            Scenery("museumcamera", 2068, 225),
            Scenery("museumcamera", 2585, 225),
            Scenery("museumcamera", 3012, 225),
            Scenery("museumcamera", 4250, 225),
            Scenery("area4lantern", 5260, 287),
            Scenery("area4lantern", 5480, 287),
            Scenery("area4lantern", 5575, 288),
            Scenery("area4lantern", 5800, 288),
            Scenery("area4lantern", 5895, 288),
            Scenery("area4lantern", 6120, 288),
        ]);
}
