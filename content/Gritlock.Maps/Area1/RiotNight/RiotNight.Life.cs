namespace Gritlock.Maps;

public sealed partial class RiotNight
{
    /// <summary>
    /// What keeps moving while the city burns: the precinct's beacons, a lamp on its last legs by the pawnbroker's
    /// side door, the mast light on the curfew board, the air units of the tenement over the arcade, the tattoo
    /// parlour's heart and the bar's glass.
    /// </summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area1copsiren", 1165, 388),
            Scenery("area1copsiren2", 1418, 388),
            Scenery("area1redlight", 1585, 262),
            Scenery("area1lightflick", 1866, 380),
            Scenery("area1compressor", 3177, 262),
            Scenery("area1compressor", 3020, 262),
            Scenery("area1neontattoo", 7478, 318),
            Scenery("area1barsign", 8125, 300),
        ]);
}
