namespace Gritlock.Maps;

public sealed partial class RustDocks
{
    /// <summary>The red lamps on the gantries' legs, where a driver sees them from the quay, and the ship's funnel smoking at her berth.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area3metallight", 125, 230),
            Scenery("area3metallight", 221, 230),
            Scenery("area3metallight", 1291, 230),
            Scenery("area3metallight", 1391, 230),
            Scenery("area3metallight", 2665, 230),
            Scenery("area3metallight", 2761, 230),
            Scenery("area3metallight", 3225, 230),
            Scenery("area3metallight", 3321, 230),
            Scenery("bladerunnerchimney", 4567, 94),
            Scenery("area3metallight", 6565, 230),
            Scenery("area3metallight", 6661, 230),
        ]);
}
