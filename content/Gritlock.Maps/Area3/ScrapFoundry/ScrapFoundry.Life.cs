namespace Gritlock.Maps;

public sealed partial class ScrapFoundry
{
    /// <summary>The foundry's stacks smoke over the yard, and its hearths burn along the works.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("bladerunnerchimney", 3730, 14),
            Scenery("bladerunnerchimney", 3930, 24),
            Scenery("bladerunnerchimney", 4035, 10),
            Scenery("area3hearthfire", 4321, 206),
            Scenery("area3hearthfire", 4960, 206),
            Scenery("area3hearthfire", 5599, 239),
            Scenery("area3hearthfire", 6240, 271),
            Scenery("area3hearthfire", 6880, 301),
        ]);
}
