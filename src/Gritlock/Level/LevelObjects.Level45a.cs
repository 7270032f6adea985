namespace Gritlock;

// The script of the tower's arena: the mech that harries the climb and waits on the roof, and the two lifts.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> ZuviroMechArena()
    {
        main.gameValues.isBossLevel = true;
        yield return Activate(new EnemyZuviroMechSystem(main));

        // A hunter's remark on the mines, once in a level.
        if (!game.levelPersistentFlags.Contains("MineComment"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(613, 1888, 144, 144),
                    Trigger.PlayPlayerClip("Mine" + main.Runtime.Random.Range(1, 3), special: true),
                    Trigger.SetPersistentFlag("MineComment")
                )
            );
        yield return Wait.Frame;
        yield return Place(new Elevator(main, 352, 432, 48, version: 1, useRain: false, maxSpeedY: 1, returns: false));
        yield return Place(
            new Elevator(main, 768, 1072, 688, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
    }
}
