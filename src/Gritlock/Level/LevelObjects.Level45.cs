namespace Gritlock;

// The script of the tower: the Zuviro's office at the top of the climb, and the lift to the roof.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level45()
    {
        yield return Activate(new ZuviroIntro(main));
        yield return Place(
            new Elevator(main, 4704, 416, 192, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
        if (!game.levelPersistentFlags.Contains("HateMechs"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.EnemiesDead(3780, 296, 600, 128),
                    Trigger.Delay(10),
                    Trigger.PlayHateClip("HateMechs")
                )
            );
        yield return Wait.Frame;
    }
}
