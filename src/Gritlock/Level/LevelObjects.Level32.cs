namespace Gritlock;

// The script of the bikers' second level: the lift shaft, and the sniper who waits at its top.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level32()
    {
        game.ActivatePlayObject(new Background3_1(main));
        yield return Wait.Frame;
        yield return Place(new EnemyTbird(main));
        game.ActivatePlayObject(new Clouds(main, 2, 460, inFront: false));
        yield return Wait.Frame;

        // At the bounty the lift and the sighting are behind the hunters; the step still takes its frame.
        if (!game.atBounty)
        {
            game.AddLevelObject(
                new Elevator(main, 2176, 192, 400, version: 2, useRain: false, maxSpeedY: 1, returns: false)
            );
            if (!main.gameData.IsArcade)
                game.AddLevelObject(
                    new Trigger(
                        main,
                        Trigger.PlayerEnter(3088, -80, 80, 129),
                        Trigger.PlayPlayerClip("EncounterJetpack", special: true)
                    )
                );
        }
        yield return Wait.Frame;
    }
}
