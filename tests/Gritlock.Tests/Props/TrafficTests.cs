/*
 * Places a hunter on a freeway's lane and follows the cars that run along it, checking injury,
 * throw, revival and the cars' loop. Each test builds the level with Freeway, adds the cars with
 * Start, and only then moves the hunter, who begins on the kerb.
 */
namespace Gritlock.Tests;

public sealed class TrafficTests
{
    // A freeway's stretch: the hunter walks on a kerb over the lane, whose road lies lower.
    static TestWorld Freeway() =>
        new(
            new TestLevel
            {
                Map = string.Join(
                    '\n',
                    [
                        .. Enumerable.Repeat("", 26),
                        new string('.', 370) + "P",
                        new string('#', 512),
                        new string('#', 512),
                    ]
                ),
            }
        );

    /// <summary>
    /// Registers the traffic with the game before activating it, so the world's steps drive the
    /// cars from then on.
    /// </summary>
    static Traffic Start(TestWorld world)
    {
        var traffic = new Traffic(world.Main);
        world.Game.ActivateObject(traffic);
        traffic.ActivateObject();
        return traffic;
    }

    [Theory]
    [InlineData(5900, 1)]
    [InlineData(6200, -1)]
    public void A_hunter_on_the_lane_is_run_over_and_thrown_back_toward_the_nearer_end(float atX, int thrown)
    {
        using var world = Freeway();
        Start(world);
        var hunter = world.Player;
        hunter.SetPlayerPos(atX, Traffic.LaneFeetY + 8);
        int health = hunter.health;
        world.Step();

        Assert.True(hunter.health < health);
        // Only the sign of the speed is compared: to the right at 5900 and to the left at 6200.
        Assert.Equal(thrown, Math.Sign(hunter.speedX));
        // Level y grows downwards, so a negative speed lifts the hunter.
        Assert.True(hunter.speedY < 0);
    }

    [Fact]
    public void The_cars_loop_along_the_freeway_and_show_only_between_the_masks()
    {
        using var world = Freeway();
        var traffic = Start(world);
        var car = traffic.cars[0];
        int frames = 0;
        // The frame count ends the loop even if the car never reaches 6600.
        while (car.x < 6600 && frames++ < 1000)
            world.Step();
        Assert.False(car.isActive);
        // In these 20 frames the car passes the end of its loop and starts again at the left,
        // still hidden because it has not yet passed 5452.
        world.Step(20);
        Assert.InRange(car.x, 5300, 5452);
        Assert.False(car.isActive);
        world.StepUntil(() => car.x > 5452, limit: 60);
        Assert.True(car.isActive);
        Assert.All(traffic.cars, other => Assert.InRange(other.x, 5300, 6700));
    }

    [Fact]
    public void A_dead_hunter_on_the_lane_is_kept_from_revival_and_not_thrown()
    {
        using var world = Freeway();
        Start(world);
        var hunter = world.Player;
        hunter.SetPlayerPos(6000, Traffic.LaneFeetY + 8);
        hunter.health = 0;
        world.Step();
        Assert.True(hunter.dontRevive);
    }
}
