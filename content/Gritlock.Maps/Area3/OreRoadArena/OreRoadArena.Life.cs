namespace Gritlock.Maps;

public sealed partial class OreRoadArena
{
    // The wagons are 256 long; the first ends at 444, and its marker lamp sits on the body 3 short of the end.
    const int FirstWagonEnd = 441;
    const int WagonLength = 256;

    /// <summary>The marker lamps on the ends of every other ore wagon, blinking as the train runs.</summary>
    static void Life(Plan plan)
    {
        for (int wagon = 0; wagon < 15; wagon += 2)
            plan.Place(Scenery("area3wagonlamp", FirstWagonEnd + wagon * WagonLength, Deck + 12));
    }
}
