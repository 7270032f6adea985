namespace Gritlock.Maps;

public sealed partial class NightMarket
{
    /// <summary>Behind the shophouses' shutters rooms are lit and put out as the night goes on.</summary>
    static void Life(Plan plan) =>
        plan.Place([
            Scenery("area4window1", 760, 246),
            Scenery("area4window2", 881, 246),
            Scenery("area4window2", 961, 302),
            Scenery("area4window1", 841, 302),
            Scenery("area4window2", 1101, 276),
            Scenery("area4window1", 1221, 276),
        ]);
}
