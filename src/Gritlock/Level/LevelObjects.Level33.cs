namespace Gritlock;

// The script of the third level of the bikers: the cruise on the hidden spot, and the chariot's arena.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level33()
    {
        if (!game.atBounty)
            yield return Place(new DukesCars(main));

        // The hot-rod brings the chariot, its bounty, with it.
        yield return Place(new EnemySlaveV8(main, 7910, 288));
    }
}
