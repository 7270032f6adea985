/*
 * Registers the house's objects in steps, with a shorter path for a start at the bounty that
 * leaves only the background and EnemyPsychonaut.
 */
namespace Gritlock;

// The script of the burning house.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> BurningHouse()
    {
        game.ActivatePlayObject(new Background1_2(main, streetLights: false));
        yield return Wait.Frame;
        if (game.atBounty)
        {
            // Nothing is registered here, so the bounty path takes three frames in all against six
            // on the full one.
            yield return Wait.Frame;
        }
        else
        {
            yield return Place(
                new Elevator(main, 256, 560, 304, version: 2, useRain: false, maxSpeedY: 1, returns: false)
            );
            yield return Place(new DestructableWall(main, 2112, 240, DestructableWall.Version.WoodenPassage));
            yield return Place(new PsychonautEvent(main));
            // The steps run in order: the line waits for the fight to end, then 60 frames, then
            // for quiet.
            yield return Place(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(3090, 304, 96, 142),
                    Trigger.EnemiesDead(3000, 304, 500, 142),
                    Trigger.Delay(60),
                    Trigger.WaitNoTalk(1),
                    Trigger.PlayPlayerClip("ScensingPsychonaut", special: true)
                )
            );
        }
        yield return Place(new EnemyPsychonaut(main));
    }
}
