using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public sealed class RouteTests
{
    /// <summary>
    /// A boss fight goes on as long as the bounty keeps losing a fair share of his health; one in which he loses a
    /// sliver now and then, or that runs on far past any fight's length, is reported as stalled, with his health.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(10, 5, true)]
    [InlineData(200, 5, false)]
    [InlineData(50, 25, true)]
    public void A_boss_fight_stalls_unless_the_bounty_loses_a_fair_share_in_time(
        int lossEachMinute,
        int minutes,
        bool stalls
    )
    {
        using var world = new TestWorld(new TestLevel { ArenaOf = "4-4", Map = VizaTests.Hall() });
        var viza = world.Add(new EnemyViza(world.Main));
        world.Game.atBounty = true;
        var route = new Route(world.Game, [new Waypoint(2780, 336, Move.Boss)]);
        int start = viza.health;
        for (int frame = 1; frame <= minutes * 60 * 60 && !route.IsStalled; frame++)
        {
            if (frame % 3600 == 0)
                viza.health -= lossEachMinute;
            route.Step();
        }
        Assert.Equal(stalls, route.IsStalled);
        if (stalls)
            Assert.Contains($"bounty at {viza.health} of {start} health", route.ToString());
    }
}

public sealed class RouteCheckpointTests : HunterTest
{
    const int Upper = TestLevel.FloorY - 64;

    /// <summary>
    /// The party reached the sign on the upper floor, and the hunter was thrown back down before its wall rose: the way
    /// up is still open, so he goes back for it rather than jump at the upper floor from under it for ever.
    /// </summary>
    [Fact]
    public void A_hunter_thrown_below_a_checkpoint_before_its_wall_rises_goes_back_for_the_way_up()
    {
        Start();
        Game.AddLevelObject(new Checkpoint(Main, 300, TestLevel.FloorY, 1, 1, 0, 0));
        var route = new Route(
            Game,
            [new(100, TestLevel.FloorY, Move.Run), new(200, Upper, Move.Jump), new(400, Upper, Move.Run)]
        );
        for (int leg = 0; leg < 2; leg++)
        {
            route.Arrive(Hunter);
            route.Step();
        }
        Place(330, FloorY);
        StepUntil(() =>
        {
            route.Step();
            return Game.checkpointId == 0;
        });
        Assert.Equal(400, route.Next.X);

        StepUntil(
            () =>
            {
                route.Step();
                return route.Next.X != 400;
            },
            limit: 300
        );
        Assert.Equal(100, route.Next.X);
    }
}
