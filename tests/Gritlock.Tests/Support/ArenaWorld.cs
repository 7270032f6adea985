using System.Text.Json.Nodes;

namespace Gritlock.Tests;

/// <summary>An arena loaded in a test world as the lift from its fifth level would send the hunters there.</summary>
static class ArenaWorld
{
    /// <summary>
    /// Loads <paramref name="level"/> after <paramref name="moveToArena"/> has made it the arena, finds the arena's
    /// coordinator, and stands the hunters up, as the way in from the last level leaves them: on their feet, with no
    /// entrance of their own to wait for.
    /// </summary>
    public static (TestWorld World, T System) Load<T>(
        TestLevel level,
        Action<Main> moveToArena,
        bool fullIntro,
        bool developerWait = false
    )
    {
        var world = new TestWorld(
            level with
            {
                Entrance = true,
                Prepare = main =>
                {
                    moveToArena(main);
                    main.gameValues.playBossIntro = fullIntro;
                    main.gameValues.DEV_simulateWaitBossIntro = developerWait;
                },
            }
        );
        var system = world.All<T>().Single();
        foreach (var hunter in world.Game.Players)
            hunter.gameStatus = Player.PLAY;
        return (world, system);
    }

    /// <summary>Facts that give nothing but a level's baked arena, for a small map laid over its bundle.</summary>
    public static string ArenaFacts(Assets assets, string level) =>
        new JsonObject { ["bossArena"] = BakedArena(assets, level) }.ToJsonString();

    /// <summary>The arena of a level's bounty, as its baked facts give it.</summary>
    public static JsonNode? BakedArena(Assets assets, string level) =>
        JsonNode.Parse(assets.LoadText($"levels/{level}/Facts")!)!["bossArena"]?.DeepClone();

    /// <summary>Lays the first level's baked map, lists and picture over the arena's bundle, under its names.</summary>
    public static void BorrowFirstLevel(Assets assets, string arena, params string[] extra)
    {
        foreach (string file in (string[])["Map", .. extra, "Objects_1-1", "Arcade_Objects_1-1", "Level_1-1.template"])
            assets.OverrideText(
                $"levels/{arena}/{file.Replace("1-1", arena)}.json",
                assets.LoadText($"levels/1-1/{file}")!
            );
    }
}
