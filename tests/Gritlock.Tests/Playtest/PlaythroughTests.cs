using Gritlock.Playtest;

namespace Gritlock.Tests;

public class PlaythroughTests
{
    [Theory]
    [InlineData(Character.Zevev, false, 1, false)]
    [InlineData(Character.DidOve, false, 2, true)]
    [InlineData(Character.VivUdo, true, 1, true)]
    [InlineData(Character.Zevev, true, 2, false)]
    public void The_pilot_clears_the_first_level(Character hunter, bool arcade, int players, bool skip)
    {
        var report = Play(
            new("1-1")
            {
                Hunter = hunter,
                Arcade = arcade,
                Players = players,
                SkipCutscenes = skip,
            }
        );

        AssertFinished(report);
        Assert.InRange(report.Kills, report.KillTarget, int.MaxValue);
        Assert.Equal(3, report.Stashes);
    }

    [Fact]
    public void A_run_depends_on_its_seed_and_nothing_else()
    {
        string Hash(int seed) => Play(new("1-1") { Seed = seed }).StateHash;

        string first = Hash(7);

        Assert.Equal(first, Hash(7));
        Assert.NotEqual(first, Hash(8));
    }

    [Fact]
    public void The_level_can_be_finished_after_a_death_at_every_checkpoint_and_at_the_bounty()
    {
        HashSet<int> diedAt = [];
        int framesInPlay = 0;

        var report = Play(
            new("1-1"),
            game =>
            {
                bool due = game.gameStatus == Game.PLAY && game.player.InPlay() && !diedAt.Contains(game.checkpointId);
                framesInPlay = due ? framesInPlay + 1 : framesInPlay;
                if (framesInPlay < 240)
                    return;
                game.player.SetHealth(1);
                game.player.SetHit(1, 1, -2, power: 20, alwaysHurt: true);
                diedAt.Add(game.checkpointId);
                framesInPlay = 0;
            }
        );

        AssertFinished(report);
        Assert.Equal(diedAt.Count, report.Deaths);
        Assert.InRange(report.Deaths, 4, 10);
    }

    static PlayReport Play(PlayOptions options, Action<Game>? beforeFrame = null)
    {
        using var run = new Playthrough(options) { BeforeFrame = beforeFrame };
        return run.Play();
    }

    static void AssertFinished(PlayReport report)
    {
        Assert.Empty(report.Errors);
        Assert.Empty(report.MissingAssets);
        Assert.True(report.Finished, $"Stalled at {report.StalledAt}.");
    }
}
