using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>The floors and open spaces of level 3-1 that its opening, car shop, traffic and Zeza count on.</summary>
public sealed class FreewayMapTests
{
    const int Lane = 432;
    const int Strip = 352;

    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    static TileMap Map => LevelFiles.Read(Content, "3-1").Map;

    [Theory]
    [InlineData(304, 16, 640)] // the ramp that the hunters' car pulls up on
    [InlineData(368, 698, 1128)] // the lot under the gang's opening
    [InlineData(304, 880, 960)] // the container roof that Zeza stands on
    [InlineData(304, 1950, 2464)] // the car shop, its lift at 2176 and the talker at 2280
    [InlineData(304, 5040, 5130)] // up to the boarded window
    [InlineData(Strip, 7344, 8159)] // Zeza's strip, the hunters' start at 7600 and the pieces that break
    public void Scripted_floors_are_flat_where_the_scripts_expect(int y, int left, int right)
    {
        var map = Map;

        Assert.All(Enumerable.Range(left, right - left + 1), x => Assert.True(map.IsFloor(x, y), $"no floor at {x}"));
    }

    [Fact]
    public void A_hunter_who_falls_through_the_broken_strip_lands_in_the_traffic()
    {
        var map = Map;

        // Once Zeza's boulders clear their tiles, nothing but the lane is left under the three pieces.
        foreach (int column in (int[])[477, 478, 483, 484, 485, 486, 491, 492])
        {
            int x = column * TileMap.TileSize + TileMap.TileSize / 2;
            Assert.Equal(Tile.OneWay, map.At(x, Strip));
            Assert.Equal(Lane, map.FloorUnder(x, Strip + TileMap.TileSize));
        }
    }

    [Fact]
    public void The_carriageways_have_road_to_fall_to_and_catwalks_to_climb_back_from()
    {
        var map = Map;

        Assert.All(Enumerable.Range(5552, 6608 - 5552), x => Assert.True(map.IsFloor(x, Lane), $"no lane at {x}"));
        foreach (int gap in (int[])[5744, 5968, 6208, 6432])
            Assert.Equal(0, map.At(gap + 24, Strip));
        // Each catwalk is within a jump of the lane and of the decks.
        foreach (int gap in (int[])[5744, 5968, 6432])
            Assert.Equal(400, map.FloorUnder(gap + 24, Strip + TileMap.TileSize));
        Assert.Equal(Lane, map.FloorUnder(6232, Strip));
    }
}
