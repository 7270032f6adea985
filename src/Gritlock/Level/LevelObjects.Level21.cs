namespace Gritlock;

// The script of the subway's first level: the gang's welcome, the trains, the lift down to the tracks, the hidden
// wall, and Zuved's yard at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level21()
    {
        bool story = !main.gameData.IsArcade;
        bool fresh = game.checkpointId < 0;
        if (game.atBounty)
        {
            yield return Place(new EnemyZuved(main));
            yield break;
        }
        game.ActivatePlayObject(new Background2_1(main));
        yield return Wait.Frame;
        game.ActivatePlayObject(new Background2_1intro(main));
        yield return Wait.Frame;
        if (fresh && story)
            yield return Activate(new RorirozudovIntro(main));
        if (fresh)
            yield return Place(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(380, 128, 48, 256),
                    Trigger.PlayPlayerClip("PassingMassacre" + RandomDigit(), special: true)
                )
            );
        if (fresh && story)
            yield return Place(new RorirozudovWatchOut(main));
        if (fresh)
            yield return Place(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(2240, 235, 80, 16),
                    Trigger.PlayPlayerClip("EncounterRorirozudov", special: true)
                )
            );

        var train = new Train(main);
        train.AddAction("stop", 2920, 0, 160, 600, 3440, 416, 2230, 2442, 60, "train1", 7, null);
        if (!story)
        {
            train.AddAction("stop", 3950, 0, 160, 600, 3980, 416, 2230, 2442, 60, "trainfrenzy", 7, null);
            yield return Wait.Frame;
        }
        train.AddAction("pass", 4180, 0, 128, 320, 5010, 416, 4510, 0, 0, null, 7, null);
        train.AddAction("stop", 5000, 0, 128, 512, 5444, 416, 4526, 4784, 240, "train2", 4, null);
        yield return Activate(train);

        yield return Place(
            new Elevator(main, 2240, 224, 416, version: 2, useRain: false, maxSpeedY: 1, returns: false)
        );
        yield return Place(new DestructableWall(main, 3783, 416, DestructableWall.Version.HiddenWall));
        yield return Place(new EnemyZuved(main));
    }

    /// <summary>Picks one of a pair of numbered voice lines, 1 or 2 with even chance.</summary>
    string RandomDigit() => main.Runtime.Random.Range(1, 3).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Rain inside rectangles in game pixels; the drops come from the shared rain pool.</summary>
    Wait AddRainAreas(params ReadOnlySpan<Rect> areas)
    {
        game.flyingObjects.StartRainPool(180);
        foreach (var area in areas)
            game.AddLevelObject(new RainArea(main, area));
        return Wait.Frame;
    }

    /// <summary>Rain splashing on stretches of floor, given as (x1, x2, y) in half tiles of 16 px.</summary>
    Wait AddRainSplashes(params ReadOnlySpan<(int X1, int X2, int Y)> splashes)
    {
        foreach (var (x1, x2, splashY) in splashes)
            game.AddLevelObject(new RainGround(main, x1 * 16, x2 * 16, splashY * 16));
        return Wait.Frame;
    }
}
