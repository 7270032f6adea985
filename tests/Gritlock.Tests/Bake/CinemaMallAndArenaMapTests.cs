using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>The floors and clear spaces that the set pieces and bosses of levels 1-4, 1-5 and 1-5a count on.</summary>
public sealed class CinemaMallAndArenaMapTests
{
    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    [Theory]
    [InlineData("1-4", 752, 330, 580)] // Psychonaut's walk on the marquee
    [InlineData("1-4", 944, 1400, 1680)] // the stalls, where his second walk is watched
    [InlineData("1-4", 304, 336, 1248)] // the roof the lift rises to
    [InlineData("1-4", 240, 2112, 2128)] // under the boarded door
    [InlineData("1-4", 432, 3416, 3983)] // the way in to the boss and his room's ground floor
    [InlineData("1-4", 384, 3690, 3880)]
    [InlineData("1-4", 320, 3690, 3880)]
    [InlineData("1-4", 256, 3690, 3880)]
    [InlineData("1-5", 368, 16, 2070)] // the racing entrance's road
    [InlineData("1-5", 304, 4304, 5000)] // the forecourt of the brutes and the taxi
    [InlineData("1-5", 208, 5430, 5450)] // the office roof's blind end
    [InlineData("1-5", 400, 5400, 5800)] // the street under the hate trigger
    [InlineData("1-5", 208, 6900, 8175)] // the riot avenue
    [InlineData("1-5a", 448, 80, 735)] // the arena floor
    [InlineData("1-5a", 288, 16, 79)] // the rubble the hunters walk in from
    public void Scripted_floors_are_flat_where_the_scripts_expect(string level, int y, int left, int right)
    {
        var map = LevelFiles.Read(Content, level).Map;

        Assert.All(Enumerable.Range(left, right - left + 1), x => Assert.True(map.IsFloor(x, y), $"no floor at {x}"));
    }

    [Fact]
    public void The_lift_shaft_is_clear_up_to_its_landing_and_the_arena_row_of_the_shield_is_empty()
    {
        var cinema = LevelFiles.Read(Content, "1-4").Map;
        var arena = LevelFiles.Read(Content, "1-5a").Map;

        for (int y = 320; y < 560; y++)
            Assert.All(Enumerable.Range(256, 80), x => Assert.Equal(0, cinema.At(x, y)));
        Assert.All(Enumerable.Range(256, 80), x => Assert.Equal(Tile.Platform, cinema.At(x, 304)));
        Assert.All(Enumerable.Range(80, 656), x => Assert.Equal(0, arena.At(x, 400)));
    }

    [Fact]
    public void Nothing_stands_in_the_road_that_the_cars_race_down()
    {
        const int Road = 368;
        var mall = LevelFiles.Read(Content, "1-5");

        // Flames flickering in the windows over the road are scenery, not in the cars' way.
        Assert.DoesNotContain(mall.Story.Concat(mall.Arcade), thing => thing.x < 2100 && thing.type != "animation");
        Assert.All(
            mall.Story.Where(thing => thing.x < 2100),
            flames => Assert.True(flames.y < Road - 60, $"flames at {flames.x}, {flames.y}")
        );
    }
}
