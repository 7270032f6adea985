using Gritlock.Playtest;

namespace Gritlock.Tests;

public class MonkeyTests
{
    /// <summary>
    /// From the first page, and in each level. A level with an arena is sampled for longer, on a seed that reaches it;
    /// the first level's tutorials take a long sample to get through. The syndicate's two arenas, which no door leads
    /// to, are sampled from their own starts.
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
                // The tower's arena lies behind the office's two mechs, which random keys do not beat: it is sampled
                // from its own start below, with the fall after it.
                var arena = level.Id == new LevelId(4, 5) ? null : PlayableLevels.ArenaAfter(level);
                bool lasts = arena is not null || level.Id == new LevelId(1, 1);
                samples.Add(
                    level.Id.Bundle,
                    nameof(PauseMenu),
                    (arena ?? level).Name,
                    lasts ? 60_000 : 30_000,
                    arena is null ? 1 : 6
                );
            }
            foreach (var arena in PlayableLevels.BakedArenas.Where(arena => arena.Id.Area == 4))
                samples.Add(arena.Id.Bundle, nameof(PauseMenu), arena.Name, 30_000, 1);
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

    /// <summary>
    /// Starts that once raced a scene against a quit, a restart or the last death: a scene that paused or handed back
    /// the game, or started a fade, while the level was already fading out.
    /// </summary>
    [Theory]
    [InlineData("3-5", 1533169263)]
    [InlineData("2-3", 1729065466)]
    [InlineData("2-3", 1202758103)]
    [InlineData("2-3", 1584174467)]
    [InlineData("2-5", 976638614)]
    [InlineData("3-1", 754747230)]
    [InlineData("3-1", 873065444)]
    [InlineData("3-2", 1578722526)]
    [InlineData("2-5", 1279781589)]
    [InlineData("3-5", 744499568)]
    public void A_scene_never_fights_a_fade_out_for_the_game(string level, int seed)
    {
        var report = new Monkey(level).Run(seed, limit: 20_000);

        Assert.True(report.Passed, string.Join('\n', [.. report.Errors, .. report.Stuck, .. report.MissingAssets]));
    }
}
