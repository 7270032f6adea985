namespace Gritlock.Maps;

public sealed partial class Interchange
{
    /// <summary>The flares burning on the carriageways, and the warning lamp on the tower crane's mast.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("bladerunnerfiresmall", 781, 392),
            Scenery("bladerunnerfiresmall", 2500, 376),
            Scenery("bladerunnerfiresmall", 4436, 183),
            Scenery("bladerunnerfiresmall", 6560, 391),
            Scenery("area3metallight", 2262, 240),
        ]);
}
