namespace Gritlock;

// The script of the freeway: the gang's opening, its car shop, the traffic lane and Zeza's strip of road.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level31()
    {
        bool story = !main.gameData.IsArcade;
        game.ActivatePlayObject(new Background3_1(main));
        yield return Wait.Frame;

        // Zevev's word on the bikers, said once; with two hunters the second stands further right at the start.
        if (story && !game.levelPersistentFlags.Contains("HateMen"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(main.gameData.players == 2 ? 256 : 165, 240, 320, 128),
                    Trigger.WaitNoTalk(0.5f),
                    Trigger.PlayHateClip("HateMen")
                )
            );
        yield return Wait.Frame;

        yield return Place(new EnemyZeza(main));
        if (game.atBounty)
            yield break;

        // The gang's opening plays in a story game that starts the level from its beginning.
        if (story && game.checkpointId < 0)
            Activate(new RivazozodivIntro(main));
        yield return Place(
            new Trigger(
                main,
                Trigger.PlayerEnter(2160, 256, 204, 128),
                Trigger.Delay(120),
                Trigger.EnemiesDead(2100, 256, 364, 128),
                Trigger.Delay(60),
                Trigger.WaitNoTalk(1),
                Trigger.PlayPlayerClip("EncounterRivazozodiv", special: true)
            )
        );
        yield return Place(new CarCrush(main));
        game.ActivatePlayObject(new Clouds(main, 1, 432, inFront: false));
        yield return Wait.Frame;
        yield return Place(new DestructableWall(main, 5136, 304, DestructableWall.Version.WindowPassage));
        yield return Place(new Traffic(main));
    }
}
