/*
 * LevelObjects.AddLevelObjects steps through this iterator, and each yielded wait hands control
 * back so that the building is spread over frames. The weather goes in first and Virid last, with
 * the story-only pieces between them. Nothing here tests game.atBounty, so a restart at the bounty
 * runs the same steps.
 */
namespace Gritlock;

// The script of the syndicate's rooftops: the storm, the police helicopter that hunts the hunters over the roofs with
// Virid aboard, and Virid's own stand on the landing pad at the end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level42()
    {
        // Decides what the mode gets: arcade play has the weather and Virid, but neither the voice
        // line nor the helicopter.
        bool story = !main.gameData.IsArcade;
        game.ActivatePlayObject(new Thunder(main));
        yield return Wait.Frame;
        yield return AddRainSplashes(
            (153, 179, 2),
            (178, 178, 11),
            (388, 401, 11),
            (203, 208, 13),
            (95, 114, 14),
            (310, 326, 15),
            (383, 386, 15),
            (398, 408, 15),
            (464, 467, 16),
            (68, 96, 17),
            (220, 266, 18),
            (290, 291, 18),
            (294, 296, 18),
            (469, 473, 18),
            (482, 505, 18),
            (310, 313, 19),
            (388, 401, 19),
            (406, 411, 19),
            (446, 449, 19),
            (118, 154, 20),
            (180, 221, 20),
            (453, 460, 20),
            (51, 61, 21),
            (68, 73, 21),
            (22, 27, 22),
            (482, 505, 22),
            (302, 313, 23),
            (382, 386, 23),
            (412, 443, 23),
            (5, 23, 25),
            (33, 67, 25),
            (74, 85, 25),
            (90, 96, 27)
        );
        game.ActivatePlayObject(new Clouds(main, 2, 442, inFront: true, positions: [0, 1420, 442, 1421, 8190, 400]));
        yield return Wait.Frame;
        if (story)
        {
            // The player's zone runs from x 1188 to 1588 (1188 + 400) and is 65 high.
            yield return PlaceHateLine(
                "HateCops",
                [Trigger.PlayerEnter(1188, 208, 400, 65), Trigger.EnemiesDead(1088, 208, 500, 65)],
                30,
                1
            );
            yield return Activate(new PoliceHeli(main, 2100, 501));
        }
        yield return Place(new EnemyVirid(main));
    }
}
