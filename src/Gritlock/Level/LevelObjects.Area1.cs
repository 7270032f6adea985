namespace Gritlock;

// The scripts of the first area's levels.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RiotNight()
    {
        bool story = !main.gameData.IsArcade;
        game.ActivatePlayObject(new Background1_1(main, marks: [1350, 5500]));
        yield return Wait.Frame;
        if (!game.atBounty)
        {
            yield return Place(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(2220, 320, 32, 128),
                    Trigger.PlayerEnter(1680, 320, 32, 128),
                    Trigger.PlayPlayerClip("WrongDirection", special: false)
                )
            );
            if (story)
            {
                yield return Activate(new TutorialIntro(main));
                yield return Activate(new CoverTutorial(main));
                yield return Place(new TutorialJumpDown(main));
            }
            yield return Place(new PoliceNpc(main, EnemyKind.RiotCop.Key(), 1255, 432, -1, "stand", "firstguard", 42));
            var lieutenant = new PoliceNpc(main, EnemyKind.Pistol.Key(3), 1373, 432, -1, "stand", "idle", 40);
            lieutenant.voice.SetPortrait(EnemyKind.Pistol.Key(3) + "S", Hud.MainPortrait);
            yield return Place(lieutenant);
            yield return Place(new PoliceRobot(main));
            if (story)
            {
                yield return Place(new PoliceTruck(main));
                yield return Place(
                    new PoliceNpc(main, EnemyKind.RiotCop.Key() + "_B", 6286, 352, 1, "none", "stayingPut", 40)
                );
            }
        }
        else if (story)
        {
            // In place of the two tutorials, so that the boss's checkpoint keeps its number.
            game.AddCheckpoint(null);
            game.AddCheckpoint(null);
        }

        yield return Place(new EnemyAngel(main));
    }

    /// <summary>
    /// A hunter's line about what he thinks of the place, said once in a level: once its flag is set, a restart places
    /// nothing here, and the step still takes its frame.
    /// </summary>
    Wait PlaceHateLine(string flag, Trigger.Element when, int delay) => PlaceHateLine(flag, [when], delay, 1);

    /// <summary>The same, when the line waits on several steps, on no delay, or on a different quiet.</summary>
    Wait PlaceHateLine(string flag, Trigger.Element[] when, int? delay, float noTalk)
    {
        if (!game.levelPersistentFlags.Contains(flag))
        {
            Trigger.Element[] then = [Trigger.WaitNoTalk(noTalk), Trigger.PlayHateClip(flag)];
            Trigger.Element[] wait = delay is int frames ? [Trigger.Delay(frames)] : [];
            game.AddLevelObject(new Trigger(main, [.. when, .. wait, .. then]));
        }
        return Wait.Frame;
    }

    /// <summary>Registers an object that sleeps until the camera comes near.</summary>
    Wait Place(GeneralObject thing)
    {
        game.AddLevelObject(thing);
        return Wait.Frame;
    }

    /// <summary>Registers an object that runs from the start.</summary>
    Wait Activate(GeneralObject thing)
    {
        game.ActivateObject(thing);
        return Wait.Frame;
    }
}
