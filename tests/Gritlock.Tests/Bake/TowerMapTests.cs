using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>The floors, shafts and ceilings of the tower's arena that the mech's climb and roof fight count on.</summary>
public sealed class TowerMapTests
{
    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    static LevelFiles Level => LevelFiles.Read(Content, "4-5a");

    static TileMap Map => Level.Map;

    [Theory]
    [InlineData(1712, 650, 796)] // the street by the side wall, where the mech breaks in and sprays
    [InlineData(1456, 225, 752)] // the lower window floor, under the sweep
    [InlineData(1328, 225, 752)] // the upper window floor
    [InlineData(1328, 752, 800)] // and its way on past the end of the glass
    [InlineData(48, 200, 760)] // the roof, with the three hatches
    public void The_floors_lie_where_the_mech_fights(int y, int left, int right)
    {
        var map = Map;

        Assert.All(Enumerable.Range(left, right - left + 1), x => Assert.True(map.IsFloor(x, y), $"no floor at {x}"));
    }

    [Theory]
    [InlineData(352, 8, 432, 48)] // the crown lift, up to the roof
    [InlineData(768, 632, 1072, 688)] // the cradle, up to the gantries
    public void The_lift_shafts_are_clear_but_for_the_ledge_at_their_heads(int left, int top, int bottom, int head)
    {
        var map = Map;

        for (int y = top; y < bottom; y++)
        {
            int tile = y / TileMap.TileSize == head / TileMap.TileSize ? Tile.Platform : Tile.Empty;
            Assert.All(Enumerable.Range(left, 80), x => Assert.Equal(tile, map.At(x, y)));
        }
    }

    /// <summary>The window sweep ends, and the roof wakes, only once a hunter has passed the end of the glass.</summary>
    [Fact]
    public void Over_the_upper_window_floor_the_only_way_up_lies_past_the_end_of_the_glass()
    {
        var map = Map;

        Assert.All(Enumerable.Range(0, 751), x => Assert.Contains(Enumerable.Range(1200, 120), y => map.IsWall(x, y)));
    }

    /// <summary>
    /// A sign's wall rises from its own floor, two tiles wide, 32 to 48 pixels behind it. Over the stairwell's head it
    /// would stand in the air over the top landing and shut the stairs for a hunter the sweep blows back down them.
    /// </summary>
    [Fact]
    public void The_office_checkpoints_wall_stands_on_the_upper_floor_clear_of_the_stairs()
    {
        var level = Level;
        var sign = Assert.Single(level.Story, thing => thing is { type: "checkpoint", y: 1328 });

        foreach (int behind in (int[])[32, 48])
            Assert.True(level.Map.IsWall(sign.x - sign.vehicledir * behind, sign.y), $"{behind} px behind the sign");
    }
}
