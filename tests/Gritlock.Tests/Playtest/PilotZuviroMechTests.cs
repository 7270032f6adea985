/*
 * Lets the playtester's pilot fight the mech on the roof until it is dying, checking on the way
 * that he stands by a hatch during the sweep.
 */
using Gritlock.Maps;
using Gritlock.Playtest;

namespace Gritlock.Tests;

public sealed class PilotZuviroMechTests
{
    [Fact]
    public void The_pilot_shelters_by_a_hatch_from_the_sweep_and_brings_the_mech_down_on_the_roof()
    {
        using var arena = new ZuviroMechArena();
        var (world, mech) = (arena.world, arena.mech);
        arena.StepToFight();
        var route = new Route(world.Game, [new Waypoint(480, ZuviroMechArena.Roof, Move.Boss)]);
        var pilot = new Pilot(world.Main, 1, route, world.Runtime.Random);
        world.ExpectErrors = true;
        bool swept = false;

        world.StepUntil(
            () =>
            {
                // Renewed before each pilot step, so that hits cannot end the fight early.
                world.Player.noHurt = 30;
                pilot.Step();
                if (mech.playStatus == "shootout" && mech.time is > 100 and < 180 && world.Player.status == "ground")
                {
                    swept = true;
                    Assert.Contains(ZuviroMech.HatchX, x => MathF.Abs(x - world.Player.locX) < 36);
                }
                return mech.status == "dying";
            },
            limit: 60000
        );
        // The hatch check runs only inside the sweep's time window, so this proves that it ran at
        // all.
        Assert.True(swept);
        Assert.True(mech.roundNr >= 1);
    }
}
