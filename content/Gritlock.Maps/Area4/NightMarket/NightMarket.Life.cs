namespace Gritlock.Maps;

public sealed partial class NightMarket
{
    /// <summary>Behind the shophouses' shutters rooms are lit and put out as the night goes on.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area4window1", 760, 134),
            Scenery("area4window2", 961, 134),
            Scenery("area4window1", 841, 302),
            Scenery("area4window2", 1061, 164),
            Scenery("area4window1", 1221, 164),
        ]);
}
