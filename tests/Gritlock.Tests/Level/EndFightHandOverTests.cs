using System.Text.Json;

namespace Gritlock.Tests;

/// <summary>The way from the tower's roof to the fall through the sky, as the mech's death takes it.</summary>
public sealed class EndFightHandOverTests
{
    const int Width = 64;
    const int Height = 40;
    const int StartX = 344;
    const int Ground = 384;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_fights_name_takes_the_hunters_from_the_roof_into_the_sky(bool arcade)
    {
        using var world = new TestWorld(new TestLevel { Arcade = arcade });
        LayRock(world.Runtime.Assets);
        var (data, values) = (world.Main.gameData, world.Main.gameValues);
        (data.areaNr, data.levelNr) = (3, 4);

        (values.bossVersion, values.playBossIntro) = ("ZuviroEndFight", true);
        world.Game.GoToBoss();
        world.StepUntil(() => world.Main.gotoBoss is null && world.Game.gameStatus == Game.PLAY, 600);

        Assert.Equal("4-5b_no1_aruvezoz", world.Main.devLevelName);
        Assert.Equal("4-5b", data.GetLevelAssetBundleName());
        Assert.True(values.isBossLevel);
        Assert.Equal(((float)StartX, (float)Ground), (world.Player.locX, world.Player.locY));
    }

    /// <summary>A ledge of rock under the hunters' start, in a sky of the arena's own size.</summary>
    static void LayRock(Assets assets)
    {
        var tiles = new int[Width * Height];
        tiles.AsSpan(Ground / 16 * Width + 15, 30).Fill(Tile.Wall);
        var map = new
        {
            width = Width,
            height = Height,
            startX = StartX,
            startY = Ground,
            tiles,
            covers = Array.Empty<int>(),
        };
        string list = JsonSerializer.Serialize(new { objects = Array.Empty<object>() });
        assets.OverrideText("levels/4-5b/Map.json", JsonSerializer.Serialize(map));
        assets.OverrideText("levels/4-5b/Objects_4-5b.json", list);
        assets.OverrideText("levels/4-5b/Arcade_Objects_4-5b.json", list);
        assets.OverrideText("levels/4-5b/Level_4-5b.template.json", """{ "name": "Level", "pieces": [] }""");
        assets.OverrideText("levels/4-5b/Facts.json", "{}");
        assets.OverrideText("levels/4-5/Facts.json", "{}");
    }
}
