using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public class PlaythroughTests
{
    public static TheoryData<string> Levels => ["1-1", "1-3"];

    public static TheoryData<string> LevelsWithDeaths => ["1-1"];

    /// <summary>Each level is flown four ways at once: both modes, alone and with two, all three hunters, four seeds.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pilot_clears_the_level_in_both_modes_alone_and_with_two(string level)
    {
        PlayOptions[] runs =
        [
            new(level) { Hunter = Character.Zevev, Seed = 0 },
            new(level)
            {
                Hunter = Character.DidOve,
                Players = 2,
                SkipCutscenes = true,
                Seed = 1,
            },
            new(level)
            {
                Hunter = Character.VivUdo,
                Arcade = true,
                SkipCutscenes = true,
                Seed = 2,
            },
            new(level)
            {
                Hunter = Character.Zevev,
                Arcade = true,
                Players = 2,
                Seed = 3,
            },
        ];

        var faults = runs.AsParallel().AsOrdered().SelectMany(options => Faults(Play(options), $"{options}")).ToArray();

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_run_depends_on_its_seed_and_nothing_else()
    {
        string Hash(int seed) => Play(new("1-1") { Seed = seed }).StateHash;

        string first = Hash(7);

        Assert.Equal(first, Hash(7));
        Assert.NotEqual(first, Hash(8));
    }

    [Theory]
    [MemberData(nameof(LevelsWithDeaths))]
    public void The_level_can_be_finished_after_a_death_at_every_checkpoint_and_at_the_bounty(string level)
    {
        HashSet<int> diedAt = [];
        int framesInPlay = 0;
        int checkpoints = 0;
        bool diedAtBounty = false;

        var report = Play(
            new(level) { Seed = 4 },
            game =>
            {
                checkpoints = game.checkpointList.Count;
                bool due = game.gameStatus == Game.PLAY && game.player.InPlay() && !diedAt.Contains(game.checkpointId);
                framesInPlay = due ? framesInPlay + 1 : framesInPlay;
                if (framesInPlay < 240)
                    return;
                diedAtBounty |= game.checkpointList.ElementAtOrDefault(game.checkpointId) is Enemy2;
                game.player.SetHealth(1);
                game.player.SetHit(1, 1, -2, power: 20, alwaysHurt: true);
                diedAt.Add(game.checkpointId);
                framesInPlay = 0;
            }
        );

        AssertFinished(report, level);
        Assert.Equal(diedAt.Count, report.Deaths);
        Assert.Equal(Enumerable.Range(-1, checkpoints + 1), diedAt.Order());
        Assert.True(diedAtBounty);
    }

    /// <summary>The way up runs from the first floor of the tall house over the stair landing into the attic.</summary>
    [Fact]
    public void The_secret_of_the_suburbs_can_be_reached()
    {
        using var run = new Playthrough(new("1-3"))
        {
            Route =
            [
                new(232, 480, Move.Run),
                new(480, 480, Move.Fight),
                new(640, 560, Move.Run),
                new(1024, 560, Move.Fight),
                new(1060, 512, Move.Jump),
                new(1120, 464, Move.Jump),
                new(1360, 464, Move.Fight),
                new(1400, 416, Move.Jump),
                new(1340, 384, Move.Jump),
                new(1300, 320, Move.Jump),
                new(1460, 256, Move.Jump),
            ],
            Goal = game => game.main.gameData.secretsFound != 0,
        };

        var report = run.Play();

        AssertFinished(report, "the secret");
    }

    static PlayReport Play(PlayOptions options, Action<Game>? beforeFrame = null)
    {
        using var run = new Playthrough(options) { BeforeFrame = beforeFrame };
        return run.Play();
    }

    static IEnumerable<string> Faults(PlayReport report, string run)
    {
        if (report.Errors.Length > 0 || report.MissingAssets.Length > 0 || !report.Finished)
            yield return $"{run}: stalled at {report.StalledAt}, missing {string.Join(", ", report.MissingAssets)}, {string.Join("; ", report.Errors)}";
        if (report.Kills < report.KillTarget)
            yield return $"{run}: {report.Kills} of {report.KillTarget} kills";
        if (report.Stashes != 3)
            yield return $"{run}: {report.Stashes} stashes";
    }

    static void AssertFinished(PlayReport report, string run)
    {
        Assert.True(report.Errors.Length == 0, $"{run}: {string.Join("\n", report.Errors)}");
        Assert.True(report.MissingAssets.Length == 0, $"{run}: missing {string.Join(", ", report.MissingAssets)}");
        Assert.True(report.Finished, $"{run}: stalled at {report.StalledAt}.");
    }
}
