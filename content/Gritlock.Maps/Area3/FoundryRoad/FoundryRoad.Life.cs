namespace Gritlock.Maps;

public sealed partial class FoundryRoad
{
    /// <summary>The crucibles smoke along the road, and the casting hall's furnaces roar.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area3cruciblesmoke", 2462, 384),
            Scenery("area3furnacefire", 2900, 383),
            Scenery("area3furnacefire", 3400, 383),
            Scenery("area3furnacefire", 3900, 383),
            Scenery("area3cruciblesmoke", 4600, 323),
            Scenery("area3cruciblesmoke", 5720, 323),
        ]);
}
