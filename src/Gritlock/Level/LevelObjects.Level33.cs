namespace Gritlock;

// The script of the third level of the bikers: the cruise on the hidden spot, and the chariot's arena.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level33()
    {
        game.ActivatePlayObject(new Background3_2(main, inBigTruck: true));
        yield return Wait.Frame;
        if (!game.atBounty)
        {
            yield return Place(new SecretFound(main, new Rect(1923, 304, 64, 120)));
            yield return Place(new DukesCars(main));
        }

        // The hot-rod brings the chariot, its bounty, with it.
        yield return Place(new EnemySlaveV8(main, 7910, 288));
    }
}
