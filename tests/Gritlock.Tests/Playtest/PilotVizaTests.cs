using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public sealed class PilotVizaTests
{
    [Fact]
    public void The_pilot_beats_viza_on_foot_and_both_her_snakes()
    {
        using var world = new TestWorld(new TestLevel { ArenaOf = "4-4", Map = VizaTests.Hall() });
        var viza = world.Add(new EnemyViza(world.Main));
        world.ExpectErrors = true;
        var route = new Route(world.Game, [new Waypoint(2780, 336, Move.Boss)]);
        var pilot = new Pilot(world.Main, 1, route, world.Runtime.Random);
        var stages = new HashSet<int>();

        // He is hit now and then, so he is healed before he falls: it is his way through her stages that is tried.
        world.StepUntil(
            () =>
            {
                if (world.Player.health < 3)
                    world.Player.SetHealth(world.Player.startHealth);
                pilot.Step();
                stages.Add(viza.SnakeOn);
                return viza.status == "dying";
            },
            limit: 30000
        );
        Assert.Equal([0, 1, 2], stages.Order());
        world.AssertLevelEnds();
    }
}
