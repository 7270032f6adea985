/*
 * Registers the market's objects over several frames, along paths chosen by three questions:
 * whether the hunters start at the bounty, whether the level starts from its beginning, and
 * whether this is a story game. A bounty start skips the whole middle block and keeps the
 * background, the thunder and EnemySisters.
 */
namespace Gritlock;

// The script of the syndicate's market: the zeppelin and the thunder over it, the drones in the sky, the opening by
// the limousine, the two crates that let the drones out, the hovercraft on the canal, and the twins' arena at its end.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level41()
    {
        bool story = !main.gameData.IsArcade;
        // Below 0 the level starts from its beginning, so the opening is due.
        bool fresh = game.checkpointId < 0;
        game.ActivatePlayObject(new Background4_1(main));
        yield return Wait.Frame;
        game.ActivatePlayObject(new Thunder(main));
        yield return Wait.Frame;
        if (!game.atBounty)
        {
            game.ActivatePlayObject(new Background4_Drones(main, Background4_Drones.Market));
            // The returned Wait is dropped, so the drones and all 25 splashes share the one frame
            // given below. The first, (377, 401, 5), covers x 6032 to 6416 at y 80.
            AddRainSplashes(
                (377, 401, 5),
                (345, 359, 7),
                (363, 373, 7),
                (413, 415, 7),
                (270, 273, 10),
                (338, 341, 10),
                (402, 405, 10),
                (276, 283, 14),
                (334, 382, 14),
                (386, 393, 14),
                (64, 69, 16),
                (402, 435, 17),
                (74, 78, 18),
                (270, 283, 18),
                (0, 34, 19),
                (38, 45, 19),
                (243, 246, 22),
                (268, 271, 22),
                (277, 283, 22),
                (38, 42, 23),
                (112, 147, 23),
                (35, 113, 26),
                (148, 174, 26),
                (243, 299, 26),
                (402, 462, 26)
            );
            yield return Wait.Frame;
            if (fresh && story)
            {
                yield return Activate(new No1Intro(main));
                // Takes no frame of its own; it shares the hovercraft's.
                game.AddLevelObject(
                    new Trigger(
                        main,
                        Trigger.PlayerEnter(1766, 336, 128, 96),
                        Trigger.Delay(180),
                        Trigger.WaitNoTalk(1),
                        Trigger.PlayPlayerClip("EncounterDrone", special: true)
                    )
                );
            }
            yield return Place(new EnemyHovercraft(main, 4620, 260, groundY: 416));
            // Unlike the opening, these two are placed again when a story game restarts from a
            // checkpoint before the bounty.
            if (story)
            {
                game.AddLevelObject(new DroneIntro(main));
                yield return Place(new CrabIntro(main));
            }
            // Both waters go in within a single frame.
            game.AddLevelObject(new Water(main, 5, 5072, 432, 5, flipped: false));
            yield return Place(new Water(main, 5, 5664, 432, 7, flipped: false));
        }
        yield return Place(new EnemySisters(main));
    }
}
