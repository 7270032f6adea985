using Gritlock.Playtest;

namespace Gritlock.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(null, nameof(SlotMenu), null, 60_000, 1)]
    [InlineData("1-1", nameof(PauseMenu), "1-1_hoodlum", 60_000, 1)]
    [InlineData("1-2", nameof(PauseMenu), "1-2_hoodlum", 30_000, 1)]
    [InlineData("1-3", nameof(PauseMenu), "1-3_hoodlum", 30_000, 1)]
    [InlineData("1-4", nameof(PauseMenu), "1-4_hoodlum", 30_000, 1)]
    [InlineData("1-5", nameof(PauseMenu), "1-5a_hoodlum", 60_000, 2)]
    public void Random_input_breaks_nothing(
        string? level,
        string pageOnTheWay,
        string? levelOnTheWay,
        int frames,
        int seed
    )
    {
        var report = new Monkey(level).Run(seed, limit: frames);

        Assert.True(report.Passed, string.Join('\n', [.. report.Errors, .. report.Stuck, .. report.MissingAssets]));
        Assert.Contains(pageOnTheWay, report.Pages);
        if (levelOnTheWay is not null)
            Assert.Contains(levelOnTheWay, report.Levels);
    }
}
