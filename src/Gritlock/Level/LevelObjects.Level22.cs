namespace Gritlock;

// The script of the subway's second level: the secret under the platform, the rain through the gratings, the trains
// that bring the gang to the station, the sliding door by the tracks, and Vuvidid's rink at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level22()
    {
        if (game.atBounty)
        {
            yield return Place(new EnemyVuvidid(main));
            yield break;
        }
        game.ActivatePlayObject(new Background2_1(main));
        yield return Wait.Frame;
        yield return Place(
            new Trigger(
                main,
                Trigger.PlayerEnter(1304, 416, 32, 96),
                Trigger.PlayPlayerClip("EasterEgg2", special: true)
            )
        );
        if (!game.levelPersistentFlags.Contains("HateRollerSkates"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(1320, 224, 80, 81),
                    Trigger.PlayerEnter(1400, 224, 100, 81),
                    Trigger.EnemiesDead(1200, 224, 400, 81),
                    Trigger.Delay(30),
                    Trigger.WaitNoTalk(1),
                    Trigger.PlayHateClip("HateRollerSkates")
                )
            );
        yield return Wait.Frame;
        yield return AddRainAreas(new(745, 0, 239, 302), new(3062, 0, 412, 368), new(4242, 0, 278, 368));
        yield return AddRainSplashes(
            (50, 57, 15),
            (204, 207, 15),
            (211, 214, 15),
            (46, 61, 19),
            (211, 214, 19),
            (191, 217, 23),
            (264, 280, 23)
        );

        // The station's four stops bring the train back while the hunters hold it; the first waits for the door.
        var train = new Train(main);
        train.AddAction("pass", 1900, 0, 256, 512, 2360, 368, 1960, 0, 0, null, 7, null);
        train.AddAction("stop", 2800, 0, 512, 512, 3490, 368, 3020, 2870, 120, "train1", 3, null);
        foreach (
            var (id, waits) in (ReadOnlySpan<(string, string?)>)
                [("train2", "doorevent1"), ("train2b", null), ("train2c", null), ("train2d", null)]
        )
            train.AddAction("stop", 3600, 280, 600, 512, 4200, 368, 3790, 3622, 360, id, 0, waits);
        train.AddAction("stop", 5060, 0, 512, 512, 5250, 368, 4510, 5090, 240, "train3", 7, null);
        yield return Activate(train);

        yield return Place(
            new Elevator(main, 6160, 416, 256, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
        yield return Place(new DoorAuto(main, 4171, 304, 1));
        yield return Place(new SecretFound(main, new Rect(1105, 384, 64, 120)));
        yield return Place(new EnemyVuvidid(main));
    }
}
