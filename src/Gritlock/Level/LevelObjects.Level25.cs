/*
 * Two scripts, one for the way to the lift and one for the arena, each registering its objects
 * step by step. Neither asks whether the hunters start at the bounty, so apart from the once-only
 * voice line they build the same things at each start.
 */
namespace Gritlock;

// The scripts of the subway's last level, which ends in the lift up to the rink, and of the rink itself.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> RinkApproach()
    {
        game.ActivatePlayObject(new Background2_1(main));
        yield return Wait.Frame;
        yield return AddRainAreas(
            new(0, 0, 496, 192),
            new(1328, 0, 96, 320),
            new(1856, 0, 80, 592),
            new(3840, 0, 128, 944),
            new(3968, 0, 128, 720)
        );
        // In half tiles: (0, 30, 12) runs from x 0 to 480 at y 192, the bottom edge of the first
        // rain area above.
        yield return AddRainSplashes(
            (0, 30, 12),
            (83, 87, 12),
            (83, 87, 16),
            (83, 87, 20),
            (116, 120, 20),
            (118, 120, 38)
        );
        yield return PlaceHateLine(
            "HateSubways",
            [Trigger.PlayerEnter(176, 714, 300, 65), Trigger.EnemiesDead(176, 714, 460, 65)],
            10,
            1
        );

        // All three actions are added before Activate, as the train runs from then on.
        var train = new Train(main);
        train.AddAction("pass", 130, 810, 256, 210, 690, 960, 470, 0, 0, null, 7, null);
        train.AddAction("stop", 840, 750, 128, 270, 1715, 960, 470, 890, 600, "train1", 7, null);
        train.AddAction("pass", 2500, 820, 200, 200, 2860, 960, 1000, 0, 0, null, 7, null);
        yield return Activate(train);

        yield return Place(new DoorRight(main, 1332, 592, Layers.Walls) { hiddenRect = new(940, 476, 340, 116) });
        yield return Place(new Elevator(main, 1856, 320, 592, version: 1, useRain: true, maxSpeedY: 1, returns: false));
        yield return Place(new Elevator(main, 176, 656, 960, version: 2, useRain: false, maxSpeedY: 1, returns: false));
        yield return Place(new UnholyToElevator(main));
    }

    internal IEnumerable<Wait> UnholyArena()
    {
        yield return AddRainSplashes((8, 13, 21), (24, 29, 21), (5, 32, 25));
        // Raised before UnholySystem is built, so that its constructor already runs with it set.
        main.gameValues.isBossLevel = true;
        yield return Activate(new UnholySystem(main));
    }
}
