using Gritlock.Playtest;

namespace Gritlock.Tests;

public class MonkeyTests
{
    /// <summary>
    /// From the first page, and in each level. A level with an arena is sampled for longer, on a seed that reaches it;
    /// the first level's tutorials take a long sample to get through.
    /// </summary>
    public static TheoryData<string?, string, string?, int, int> Samples
    {
        get
        {
            var samples = new TheoryData<string?, string, string?, int, int>
            {
                { null, nameof(SlotMenu), null, 60_000, 1 },
            };
            foreach (var level in PlayableLevels.Baked)
            {
                var arena = PlayableLevels.ArenaAfter(level);
                bool lasts = arena is not null || level.Id == new LevelId(1, 1);
                samples.Add(
                    level.Id.Bundle,
                    nameof(PauseMenu),
                    (arena ?? level).Name,
                    lasts ? 60_000 : 30_000,
                    arena is null ? 1 : 6
                );
            }
            return samples;
        }
    }

    [Theory]
    [MemberData(nameof(Samples))]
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
