namespace Gritlock;

// The script of the subway's first level: the gang's welcome, and Zuved's yard at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level21()
    {
        // The welcome plays once, at the start of a story game that has not reached a checkpoint.
        if (!main.gameData.IsArcade && !game.atBounty && game.checkpointId < 0)
            yield return Activate(new RorirozudovIntro(main));
        yield return Place(new EnemyZuved(main));
    }
}
