/*
 * Sends the game to the end fight by its name and checks the level, position and fight system it
 * arrives with.
 */
namespace Gritlock.Tests;

/// <summary>The way from the tower's roof to the fall through the sky, as the mech's death takes it.</summary>
public sealed class EndFightHandOverTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_fights_name_takes_the_hunters_from_the_roof_into_the_sky(bool arcade)
    {
        using var world = new TestWorld(new TestLevel { Arcade = arcade });
        ZuviroEndFightArena.LayRocks(world.Runtime.Assets);
        // These numbers count from zero, so 3 and 4 mean level 4-5, from which the arena 4-5b is
        // reached.
        var (data, values) = (world.Main.gameData, world.Main.gameValues);
        (data.areaNr, data.levelNr) = (3, 4);

        (values.bossVersion, values.playBossIntro) = ("ZuviroEndFight", true);
        world.Game.GoToBoss();
        // Both conditions are needed: the request must be used up and play must have begun.
        world.StepUntil(() => world.Main.gotoBoss is null && world.Game.gameStatus == Game.PLAY, 600);

        Assert.Equal("4-5b_no1_aruvezoz", world.Main.devLevelName);
        Assert.Equal("4-5b", data.GetLevelAssetBundleName());
        Assert.True(values.isBossLevel);
        Assert.Equal((344f, (float)ZuviroEndFightArena.Ground), (world.Player.locX, world.Player.locY));
        Assert.Single(world.All<ZuviroEndFightSystem>());
    }
}
