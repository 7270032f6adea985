/*
 * Runs the house's script over the test street and checks its set pieces on a fresh start and
 * after a restart at the bounty. The world is built as a field, so xUnit makes one for each test
 * and disposes of it. Only the boss may come back after the restart.
 */
namespace Gritlock.Tests;

public sealed class BurningHouseScriptTests : IDisposable
{
    const string Sheet = "LevelObjects/Anims/level_1-4";

    // The house's own script, run over the usual street, with blank frames for set pieces that may not be drawn yet.
    readonly TestWorld world = new(
        new TestLevel
        {
            Prepare = main =>
            {
                main.devLevelName = "1-4_hoodlum";
                main.gfx.AddLevelGfx(Sheet, main.Runtime.Assets.LoadSheet(Sheet + "_blank"));
            },
        }
    );

    public void Dispose() => world.Dispose();

    int Count<T>() => world.All<T>().Count;

    [Fact]
    public void The_house_has_its_lift_wall_sighting_and_bounty_and_a_restart_at_the_bounty_keeps_only_him()
    {
        world.StepUntil(() => Count<EnemyPsychonaut>() == 1, limit: 30);
        Assert.Equal((1, 1, 1), (Count<Elevator>(), Count<DestructableWall>(), Count<PsychonautEvent>()));
        // The sighting's trigger is known only by its x, 3090 + 48 = 3138.
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == 3090 + 48);

        var boss = world.All<EnemyPsychonaut>().Single();
        world.Game.SetCheckpoint(boss.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        // A boss other than the remembered one shows that the restart has rebuilt the level.
        world.StepUntil(() => world.All<EnemyPsychonaut>().Any(psychonaut => psychonaut != boss), limit: 1200);

        Assert.Equal((0, 0, 0), (Count<Elevator>(), Count<DestructableWall>(), Count<PsychonautEvent>()));
    }
}
