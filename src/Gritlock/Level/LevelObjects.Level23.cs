/*
 * Registers the sewer's objects a step at a time; EnemyMurdoch comes before the bounty check, so a
 * start there gets him and the background and nothing more.
 */
namespace Gritlock;

// The script of the sewer works: the voice lines along the channels, the garbage truck over its pit, the waters, and
// Murdoch's ledges at the end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level23()
    {
        game.ActivatePlayObject(new Background2_2(main));
        yield return Wait.Frame;
        yield return Place(new EnemyMurdoch(main, 5702, 304));
        if (game.atBounty)
            yield break;
        yield return Place(
            new Trigger(
                main,
                Trigger.PlayerEnter(472, 288, 48, 256),
                Trigger.PlayPlayerClip("SewersWaters" + RandomDigit(), special: true)
            )
        );
        // Runs as EnemiesDead, a delay of 120 frames, a quiet of 2, then the clip.
        yield return PlaceHateLine("HateSewers", [Trigger.EnemiesDead(1500, 224, 500, 128)], 120, 2);
        // The flag is set by the trigger's last step, so a restart before the line has been
        // reached places the trigger again. RandomDigit is drawn here, as the trigger is built,
        // not when the clip plays.
        if (!game.levelPersistentFlags.Contains("MineComment"))
            game.AddLevelObject(
                new Trigger(
                    main,
                    Trigger.PlayerEnter(3770, 288, 256, 96),
                    Trigger.PlayPlayerClip("Mine" + RandomDigit(), special: true),
                    Trigger.SetPersistentFlag("MineComment", on: true)
                )
            );
        yield return Wait.Frame;
        yield return Place(new EnemyGarbageVehicle(main));
        yield return Place(new Water(main, 3, 416, 320, 5, flipped: true));
        yield return Place(new Water(main, 3, 2384, 448, 5, flipped: false));
        yield return Place(new Water(main, 3, 2880, 448, 4, flipped: true));
    }
}
