namespace Gritlock.Maps;

public sealed partial class BayCasino
{
    /// <summary>The bulbs of the forecourt's marquee chase along it.</summary>
    static void Life(Plan plan) => plan.Place([Scenery("area4lightswipe1", 563, 762)]);
}
