namespace Gritlock;

// The script of the subway's second level: Vuvidid's rink at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level22()
    {
        yield return Place(new EnemyVuvidid(main));
    }
}
