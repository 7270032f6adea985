namespace Gritlock.Maps;

public sealed partial class HarbourMuseum
{
    /// <summary>
    /// The galleries' cameras pan along the walls under the cornices, and the harbour sheds' lanterns swing in the snow.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("museumcamera", 872, 186),
            Scenery("museumcamera", 1375, 186),
            Scenery("museumcamera", 1897, 186),
            Scenery("museumcamera", 2585, 186),
            Scenery("museumcamera", 3012, 104),
            Scenery("museumcamera", 4250, 104),
            Scenery("area4lantern", 5260, 287),
            Scenery("area4lantern", 5480, 287),
            Scenery("area4lantern", 5575, 288),
            Scenery("area4lantern", 5800, 288),
            Scenery("area4lantern", 5895, 288),
            Scenery("area4lantern", 6120, 288),
        ]);
}
