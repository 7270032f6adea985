/*
 * Checks that the gang waiting for a bounty is back in the same number after a restart at him. The
 * reserves are counted, the game is reset from his checkpoint, and they are counted again once a
 * new boss exists. Boss and Waiting search the world at each call, so they see the restarted
 * level.
 */
namespace Gritlock.Tests;

public sealed class BountyReserveTests
{
    [Theory]
    [InlineData("2-4", false)]
    [InlineData("2-4", true)]
    [InlineData("1-5a", false)]
    [InlineData("2-5a", false)]
    [InlineData("2-5a", true)]
    public void A_bountys_reserves_wait_for_him_again_after_a_restart_at_him(string level, bool arcade)
    {
        using var world = new TestWorld(new TestLevel { Real = level, Arcade = arcade });
        var boss = Boss(world);
        int reserves = Reserves(world);
        // Without a lower bound, a level with no reserves would pass the later comparison of 0
        // with 0.
        Assert.InRange(reserves, 4, 40);

        world.Game.SetCheckpoint(boss.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        world.StepUntil(() => world.Game.checkpointList.OfType<Enemy2>().Any(again => again != boss), limit: 1200);
        world.Step(12);
        Assert.Equal(reserves, Reserves(world));

        // None of them climbs out where the hunters are set down again.
        foreach (var hunter in world.Game.Players)
            Assert.All(Waiting(world), enemy => Assert.True(MathF.Abs(enemy.x - hunter.locX) > 40, $"{enemy.x}"));
    }

    static Enemy2 Boss(TestWorld world) => world.Game.checkpointList.OfType<Enemy2>().Single();

    /// <summary>The gang who wait out of sight for the fight to call them.</summary>
    static IEnumerable<RankAndFile> Waiting(TestWorld world) =>
        world.All<RankAndFile>().Where(enemy => enemy.WaitsForBounty);

    static int Reserves(TestWorld world) => Waiting(world).Count();
}
