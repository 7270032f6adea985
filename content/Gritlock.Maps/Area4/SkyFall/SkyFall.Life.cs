namespace Gritlock.Maps;

public sealed partial class SkyFall
{
    /// <summary>The street lamp torn off with the east rock still catches, and the wreckage beside it smoulders.</summary>
    static void Life(Plan plan) =>
        plan.Place([Scenery("area4falllamp", 638, 353), Scenery("area4fallsmoke", 595, 362)]);
}
