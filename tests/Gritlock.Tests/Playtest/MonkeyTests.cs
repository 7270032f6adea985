using Gritlock.Playtest;

namespace Gritlock.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(null, nameof(SlotMenu))]
    [InlineData("1-1", nameof(PauseMenu))]
    public void Random_input_breaks_nothing(string? level, string pageOnTheWay)
    {
        var report = new Monkey(level).Run(seed: 1, limit: 60_000);

        Assert.True(report.Passed, string.Join('\n', [.. report.Errors, .. report.Stuck, .. report.MissingAssets]));
        Assert.Contains(pageOnTheWay, report.Pages);
    }
}
