namespace Gritlock;

// The script of the freeway: the gang's car shop, and Zeza's strip of road.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level31()
    {
        if (!game.atBounty)
            yield return Place(new CarCrush(main));
        yield return Place(new EnemyZeza(main));
    }
}
