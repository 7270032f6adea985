namespace Gritlock;

// The script of the tower's arena: the mech that harries the climb and waits on the roof, and the two lifts.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> ZuviroMechArena()
    {
        main.gameValues.isBossLevel = true;
        yield return Activate(new EnemyZuviroMechSystem(main));

        yield return PlaceMineComment(613, 1888, 144, 144);
        yield return Place(new Elevator(main, 352, 432, 48, version: 1, useRain: false, maxSpeedY: 1, returns: false));
        yield return Place(
            new Elevator(main, 768, 1072, 688, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
    }

    /// <summary>A hunter's remark on the mines, once in a level, where he first comes near them.</summary>
    Wait PlaceMineComment(float x, float y, float width, float height)
    {
        if (!game.levelPersistentFlags.Contains("MineComment"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(x, y, width, height),
                    Trigger.PlayPlayerClip("Mine" + main.Runtime.Random.Range(1, 3), special: true),
                    Trigger.SetPersistentFlag("MineComment")
                )
            );
        return Wait.Frame;
    }
}
