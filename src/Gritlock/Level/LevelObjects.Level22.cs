namespace Gritlock;

// The script of the subway's second level: the sliding door by the tracks, and Vuvidid's rink at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level22()
    {
        yield return Place(new DoorAuto(main, 4171, 304, 1));
        yield return Place(new EnemyVuvidid(main));
    }
}
