using System.Text.Json.Nodes;
using Gritlock.Playtest;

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

    public static TheoryData<string> LevelsAndArenas =>
        [.. PlayableLevels.Baked.Concat(PlayableLevels.BakedArenas).Select(level => level.Id.Bundle)];

    /// <summary>
    /// Play allocates under 200 bytes a step, so that the collector seldom runs, and no step allocates a large block,
    /// such as a music track read there, which costs that step a full collection: whatever a level's scenes play is
    /// read while it loads. Allocation is counted exactly, unlike time, which the bench keeps.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelsAndArenas))]
    public void Play_allocates_under_200_bytes_a_step_and_no_large_block(string level)
    {
        const long LargeBlock = 85_000;
        const long MostBytesPerStep = 200;
        var large = new List<string>();
        var (steps, playSteps, playBytes) = (0, 0, 0L);
        using var run = new Playthrough(new PlayOptions(level) { Players = 2 })
        {
            Stepper = runtime =>
            {
                var main = Main.Of(runtime);
                bool playing = main.HasGame && main.game.gameStatus == Game.PLAY;
                long before = GC.GetAllocatedBytesForCurrentThread();
                runtime.Step();
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                steps++;
                // The ending holds the results page open over the level: the page is no step of play.
                if (!playing || main.mainMenu.active is not null)
                    return;
                (playSteps, playBytes) = (playSteps + 1, playBytes + bytes);
                if (bytes >= LargeBlock)
                    large.Add($"{main.devLevelName} step {steps}: {bytes} bytes, music {main.snd.MusicAddress}");
            },
        };

        Assert.True(run.Play().Finished);
        Assert.True(large.Count == 0, string.Join("\n", large));
        Assert.InRange(playBytes / Math.Max(playSteps, 1), 0, MostBytesPerStep - 1);
    }

    /// <summary>
    /// A collection that falls between two steps of play, where the playtester's pilot does its work, costs the
    /// player's frame all the same, so the bench counts it with play, in the step after it; and the pilot's own bytes
    /// are told apart from the game's.
    /// </summary>
    [Fact]
    public void A_full_collection_between_two_steps_of_play_counts_to_play()
    {
        const int CollectAt = 60;
        var (playSteps, previousWasPlay, collectedBefore) = (0, false, -1);
        var (report, samples) = Bench.Run(
            new PlayOptions("1-1") { Players = 2 },
            beforeFrame: game =>
            {
                // The bench counts a step as play by the game as the step starts, as here.
                bool play = game.gameStatus == Game.PLAY && game.main.mainMenu.active is null;
                if (play && previousWasPlay && playSteps >= CollectAt && collectedBefore < 0)
                {
                    GC.Collect(2, GCCollectionMode.Forced, blocking: true);
                    _ = new byte[1000];
                    collectedBefore = playSteps;
                }
                (playSteps, previousWasPlay) = (playSteps + (play ? 1 : 0), play);
            },
            goal: _ => playSteps >= CollectAt + 30
        );

        Assert.True(report.Finished);
        Assert.InRange(collectedBefore, CollectAt, CollectAt + 30);
        var step = samples[collectedBefore];
        Assert.True(step.PilotGen2 >= 1 && step.PilotCollections >= step.PilotGen2, $"{step}");
        Assert.True(step.PilotBytes >= 1000, $"{step}");
        Assert.True(report.Gen2 >= 1);
        Assert.True(report.PilotBytesPerStep > 0);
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
