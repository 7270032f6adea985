namespace Gritlock;

// The script of the sewer works: the garbage truck over its pit, and Murdoch's ledges at the end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level23()
    {
        if (!game.atBounty)
            yield return Place(new EnemyGarbageVehicle(main));
        yield return Place(new EnemyMurdoch(main, 5702, 304));
    }
}
