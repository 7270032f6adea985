using System.Text.Json.Nodes;

namespace Gritlock.Tests;

public class BenchTests
{
    /// <summary>
    /// The bench times the game under the runtime's settings for it (collector, compiler), or its figures are not
    /// the game's. Each program's settings are written beside it as it builds.
    /// </summary>
    [Fact]
    public void The_playtester_runs_the_game_with_the_settings_that_it_ships_with()
    {
        var game = Settings("Gritlock.Desktop");
        var playtester = Settings("Gritlock.Playtest");

        Assert.Contains("System.GC.ConserveMemory", game.Keys);
        Assert.Equal(game, playtester);
    }

    static SortedDictionary<string, string> Settings(string program)
    {
        string file = Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json");
        var properties = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!.AsObject();
        return new(
            properties
                .Where(property => !property.Key.StartsWith("System.CommandLine."))
                .ToDictionary(property => property.Key, property => property.Value!.ToJsonString())
        );
    }
}
