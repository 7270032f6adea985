namespace Gritlock;

// The script of the third area's arena, on the road behind the foundry.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RezazArena()
    {
        game.ActivatePlayObject(new Clouds(main, 1, 448, inFront: false));
        yield return Wait.Frame;
        game.AddMovePlayObject(new Wind(main));
        yield return Wait.Frame;
        yield return Activate(new RezazSystem(main));

        // A hunter's remark on the mines, once in a level.
        if (!game.levelPersistentFlags.Contains("MineComment"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(1948, 120, 48, 136),
                    Trigger.PlayPlayerClip("Mine" + main.Runtime.Random.Range(1, 3), special: true),
                    Trigger.SetPersistentFlag("MineComment")
                )
            );
        yield return Wait.Frame;
    }
}
