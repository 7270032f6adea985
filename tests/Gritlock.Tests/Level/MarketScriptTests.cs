namespace Gritlock.Tests;

public sealed class MarketScriptTests
{
    static TestWorld Borrow(bool arcade = false) =>
        new(new TestLevel { Arcade = arcade, Prepare = main => main.Declare(TestLevel.Borrowing("4-1")) });

    static int Count<T>(TestWorld world) => world.All<T>().Count;

    [Fact]
    public void A_fresh_story_start_places_the_opening_the_crates_the_hovercraft_the_water_and_the_twins()
    {
        using var world = Borrow();
        world.ExpectErrors = true;
        world.Step(12);
        Assert.Single(world.Game.playArray.OfType<Background4_1>());
        Assert.Single(world.Game.playArray.OfType<Thunder>());
        Assert.Equal(1, Count<EnemyHovercraft>(world));
        Assert.Equal(1, Count<DroneIntro>(world));
        Assert.Equal(1, Count<CrabIntro>(world));
        Assert.Equal(2, Count<Water>(world));
        Assert.Equal(1, Count<EnemySisters>(world));
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == 1766 + 64);
    }

    [Fact]
    public void In_arcade_there_is_no_opening_and_no_crate()
    {
        using var world = Borrow(arcade: true);
        world.ExpectErrors = true;
        world.Step(12);
        Assert.Equal(0, Count<No1Intro>(world));
        Assert.Equal(0, Count<DroneIntro>(world) + Count<CrabIntro>(world));
        Assert.Equal(1, Count<EnemyHovercraft>(world));
        Assert.Single(world.Game.playArray.OfType<Background4_Drones>());
    }

    [Fact]
    public void The_zeppelin_drifts_left_on_the_far_layer_and_goes_once_it_has_passed()
    {
        using var world = new TestWorld();
        var zeppelin = new Background4_1(world.Main);
        world.Game.ActivatePlayObject(zeppelin);
        world.Step(22);
        Assert.Equal("run", zeppelin.ZepStatus);
        float startX = zeppelin.ZeppelinX;
        world.Step(100);
        Assert.Equal(startX - 10, zeppelin.ZeppelinX, 0.01f);
        world.StepUntil(() => !zeppelin.isOK, limit: 4700);
        Assert.DoesNotContain(zeppelin, world.Game.playArray);
    }

    [Fact]
    public void The_drones_fly_once_for_each_start_area_and_end_after_the_last()
    {
        using var world = new TestWorld(
            new TestLevel { Map = new MapSketch(500, 32).Fill(0, 499, 26, 27).Start(10, 25).ToString() }
        );
        (Rect, int)[] areas = [(new Rect(300, 300, 100, 200), 3), (new Rect(1000, 300, 100, 200), 2)];
        var drones = new Background4_Drones(world.Main, areas);
        world.Game.ActivatePlayObject(drones);
        world.Player.MoveToPoint(350, 416, 1);
        world.StepUntil(() => drones.status == Background4_Drones.RUN, limit: 5);
        Assert.Equal(3, drones.Drones.Count(drone => drone.isActive));
        world.StepUntil(() => drones.status == Background4_Drones.WAIT, limit: 600);

        // Still in the area that fired last: nothing more.
        world.Step(30);
        Assert.Equal(Background4_Drones.WAIT, drones.status);
        world.Player.MoveToPoint(1050, 416, 1);
        world.StepUntil(() => drones.status == Background4_Drones.RUN, limit: 60);
        Assert.Equal(2, drones.Flying);
        world.StepUntil(() => !drones.isOK, limit: 600);
        Assert.Equal("killed", drones.status);
    }
}
