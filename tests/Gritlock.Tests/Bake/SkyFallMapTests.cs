using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>What the last fight counts on of the falling rocks: his points, the slabs' rows, the fall and the sky.</summary>
public sealed class SkyFallMapTests
{
    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    static LevelFiles Level => LevelFiles.Read(Content, "4-5b");

    [Fact]
    public void The_map_is_bare_platforms_over_the_fall_with_no_tint_and_no_covers()
    {
        var map = Level.Map;

        Assert.Equal((64, 40, 344, 384), (map.Width, map.Height, map.StartX, map.StartY));
        Assert.Null(map.Tint);
        Assert.Empty(map.Covers);
        Assert.Subset(
            new HashSet<int> { Tile.Empty, Tile.Platform, Tile.OneWay, Tile.Chips, Tile.Fall },
            map.Tiles.ToHashSet()
        );
        Assert.All(map.Tiles.AsSpan(30 * map.Width, map.Width).ToArray(), tile => Assert.Equal(Tile.Fall, tile));
        Assert.Equal(Move.Boss, Level.Route[^1].Do);
    }

    /// <summary>He leaps between five points on the rock, landing up to 20 px to either side of each.</summary>
    [Theory]
    [InlineData(360, 272)]
    [InlineData(360, 384)]
    [InlineData(496, 336)]
    [InlineData(632, 288)]
    [InlineData(632, 384)]
    public void There_is_rock_under_each_of_his_points(int x, int y)
    {
        var map = Level.Map;

        Assert.All(Enumerable.Range(x - 20, 41), at => Assert.True(map.IsFloor(at, y), $"no floor at ({at}, {y})"));
    }

    /// <summary>The fight lays the slabs' tiles and empties them again when it ends.</summary>
    [Theory]
    [InlineData(20, 12, 17)]
    [InlineData(28, 27, 34)]
    [InlineData(21, 44, 49)]
    public void The_slabs_rows_are_left_to_the_fight(int row, int first, int last)
    {
        var map = Level.Map;

        Assert.All(
            Enumerable.Range(first, last - first + 1),
            column => Assert.Equal(Tile.Empty, map.Tiles[row * map.Width + column])
        );
    }

    [Fact]
    public void The_sky_is_tall_enough_to_slide_up_out_of_the_storm()
    {
        const int ViewHeight = 270;
        const int Rise = 242;
        var sky = Content.LoadTemplate("area4/level5b/FixedBg");

        Assert.NotNull(sky);
        Assert.NotEmpty(sky.Pieces);
        Assert.All(
            sky.Pieces,
            piece => Assert.True(Content.LoadSheet(piece.Sheet)[piece.Frame].Rect.Height >= ViewHeight + Rise)
        );
    }
}
