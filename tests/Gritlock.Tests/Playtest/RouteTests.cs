using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public sealed class RouteTests : HunterTest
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
