namespace Gritlock.Maps;

public sealed partial class SmogFreeway
{
    /// <summary>The truck stop's coffee cup and the tyre shop's tyre in tube, the lamp on the scrapyard crane's jib, and the
    /// beacons turning on the toll canopy.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area3cupneon", 1225, 330),
            Scenery("area3tyreneon", 2010, 240),
            Scenery("area3metallight", 3117, 108),
            Scenery("area3tollbeacon", 3600, 204),
            Scenery("area3tollbeacon", 4130, 204),
        ]);
}
