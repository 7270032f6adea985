/*
 * Builds the level one step at a time, handing back a Wait after each object so that the work is
 * spread over frames; a start at the bounty ends early with the background and EnemyBob alone.
 */
namespace Gritlock;

// The script of the third level, the suburbs.
public sealed partial class LevelObjects
{
    const string Level13Sheet = "LevelObjects/Anims/level_1-3";

    internal IEnumerable<Wait> Suburbs()
    {
        game.ActivatePlayObject(new Background1_2(main));
        yield return Wait.Frame;
        yield return Place(new EnemyBob(main));
        if (game.atBounty)
            yield break;

        yield return Place(new DogIntro1_3(main));

        // Registers nothing once HateSuburbs is set, yet gives its frame either way.
        yield return PlaceHateLine("HateSuburbs", Trigger.EnemiesDead(2200, 208, 600, 128), delay: 30);

        yield return Place(new Plane1_4(main));
        game.ActivatePlayObject(new Clouds(main, 1, 880, inFront: false));
        yield return Wait.Frame;
        yield return Place(
            new WallEffect(
                main,
                3644,
                506,
                Level13Sheet,
                [31, 32, 33, 28, 29, 30, 25, 26],
                new Rect(3628, 478, 34, 50),
                -1,
                592
            )
        );
    }
}
