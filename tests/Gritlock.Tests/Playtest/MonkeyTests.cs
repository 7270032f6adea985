using Gritlock.Playtest;

namespace Gritlock.Tests;

public class MonkeyTests
{
    /// <summary>Pictures that are still being drawn; the monkey reports them, and they fail nothing here yet.</summary>
    static readonly string[] BeingDrawn =
    [
        "Enemies/EnemyPsychonaut#14",
        "Enemies/EnemyVoroLawman",
        "LevelObjects/Crates/CarCrate22",
        "LevelObjects/Crates/CarCrate24",
        "LevelObjects/Crates/CarCrate26",
    ];

    [Theory]
    [InlineData(null, nameof(SlotMenu), null, 60_000)]
    [InlineData("1-1", nameof(PauseMenu), "1-1_hoodlum", 60_000)]
    [InlineData("1-2", nameof(PauseMenu), "1-2_hoodlum", 30_000)]
    [InlineData("1-3", nameof(PauseMenu), "1-3_hoodlum", 30_000)]
    [InlineData("1-4", nameof(PauseMenu), "1-4_hoodlum", 30_000)]
    [InlineData("1-5", nameof(PauseMenu), "1-5a_hoodlum", 60_000)]
    public void Random_input_breaks_nothing(string? level, string pageOnTheWay, string? levelOnTheWay, int frames)
    {
        var report = new Monkey(level).Run(seed: 1, limit: frames);

        string[] missing = [.. report.MissingAssets.Except(BeingDrawn)];
        Assert.True(
            report.Errors.Length == 0 && report.Stuck.Length == 0 && missing.Length == 0,
            string.Join('\n', [.. report.Errors, .. report.Stuck, .. missing])
        );
        Assert.Contains(pageOnTheWay, report.Pages);
        if (levelOnTheWay is not null)
            Assert.Contains(levelOnTheWay, report.Levels);
    }
}
