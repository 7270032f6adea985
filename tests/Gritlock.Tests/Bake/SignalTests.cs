using Gritlock.Maps;

namespace Gritlock.Tests;

public sealed class SignalTests : IDisposable
{
    const int Rail = 368;
    const int StopX = 2870;

    readonly TestWorld world = new(
        new TestLevel
        {
            Map = new MapSketch(400, 26)
                .Fill(0, 399, Rail / 16, Rail / 16 + 2, '#')
                .Start(1000 / 16, Rail / 16 - 1)
                .ToString(),
        }
    );

    public void Dispose() => world.Dispose();

    /// <summary>The point of a door that must be in view for it to count as seen.</summary>
    static float DoorPoint(int door) => StopX + 180 + 146 * door + 46;

    /// <summary>Whether a rider of that record would have stepped off by now.</summary>
    bool SteppedOff(DevLevelObject rider) => world.Game.GetBountyHurt(rider.bountyid!) <= rider.bountyhurt / 100f;

    /// <summary>
    /// As each door of a stopped train comes into view its rider steps off, and the riders of the doors further back
    /// stay on until theirs do; all of them are off as it pulls away.
    /// </summary>
    [Fact]
    public void A_rider_steps_off_a_train_when_his_own_door_comes_into_view()
    {
        world.Main.gameData.godMode = true;
        var train = new Train(world.Main);
        train.AddAction("stop", 2800, 0, 512, 512, 3490, Rail, 3020, StopX, 120, "train3", 7, null);
        world.Game.ActivateObject(train);
        var riders = Enumerable
            .Range(0, 7)
            .Select(door => Things.Runner(EnemyKind.Pistol, 0, Rail).ArrivesBy("train3", door))
            .ToArray();

        world.Player.MoveToPoint(2810, Rail, 1);
        world.Game.InstantCam();
        world.StepUntil(() => train.status == "wait", limit: 500);
        Assert.DoesNotContain(riders, SteppedOff);

        // Walking on along the platform brings one door after another into view.
        int seen = 0;
        for (float x = 2810; seen < riders.Length; x += 24)
        {
            world.Player.MoveToPoint(x, Rail, 1);
            world.Game.InstantCam();
            world.Step(2);
            int furthest = Enumerable
                .Range(0, 7)
                .Where(door => world.Game.IsInsideScreen(DoorPoint(door)))
                .Max(door => door + 1);
            seen = Math.Max(seen, furthest);
            Assert.Equal(seen, riders.Count(SteppedOff));
        }
        world.StepUntil(() => train.status == "continue", limit: 400);
        Assert.All(riders, rider => Assert.True(SteppedOff(rider)));
    }
}
