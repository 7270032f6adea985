/*
 * Runs the script of level 4-1 in a borrowed test world for twelve frames and counts what it has
 * placed, once as a story game and once as an arcade game. Each test builds its own world through
 * Borrow and disposes of it at the end.
 */
namespace Gritlock.Tests;

public sealed class MarketScriptTests
{
    static TestWorld Borrow(bool arcade = false) =>
        new(new TestLevel { Arcade = arcade, Prepare = main => main.Declare(TestLevel.Borrowing("4-1")) });

    /// <summary>
    /// Counts only what All returns; the backgrounds and the thunder are looked up in playArray
    /// instead.
    /// </summary>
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
        // A sum of zero proves both counts zero, since neither can be negative.
        Assert.Equal(0, Count<DroneIntro>(world) + Count<CrabIntro>(world));
        Assert.Equal(1, Count<EnemyHovercraft>(world));
        Assert.Single(world.Game.playArray.OfType<Background4_Drones>());
    }
}
