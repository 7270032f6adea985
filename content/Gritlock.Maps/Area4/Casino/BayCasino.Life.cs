namespace Gritlock.Maps;

public sealed partial class BayCasino
{
    /// <summary>The bulbs chase along the forecourt's marquee and the gaming gallery's fascia.</summary>
    static void Life(Plan plan) =>
        plan.Place([Scenery("area4lightswipe1", 563, 762), Scenery("area4lightswipe2", 1387, 452)]);
}
