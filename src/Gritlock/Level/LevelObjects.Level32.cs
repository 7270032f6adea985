namespace Gritlock;

// The script of the bikers' second level: the sniper who waits at the top of the lift shaft.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level32()
    {
        yield return Place(new EnemyTbird(main));
    }
}
