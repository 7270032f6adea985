namespace Gritlock;

// The script of the freeway: the gang's opening, its car shop, and Zeza's strip of road.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level31()
    {
        // The gang's opening plays in a story game that starts the level from its beginning.
        if (!main.gameData.IsArcade && game.checkpointId < 0)
            yield return Activate(new RivazozodivIntro(main));
        if (!game.atBounty)
            yield return Place(new CarCrush(main));
        yield return Place(new EnemyZeza(main));
    }
}
