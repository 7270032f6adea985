/*
 * Checks what the scripts of levels 4-2 and 4-3 place in story and arcade games, and what 4-3
 * places after a restart at its bounty. Most tests borrow a level, step twelve frames and count;
 * the last one goes on through a game over and looks at the level as it is built again.
 */
namespace Gritlock.Tests;

public sealed class RooftopsAndMuseumScriptTests
{
    static TestWorld Borrow(string level, bool arcade = false) =>
        new(new TestLevel { Arcade = arcade, Prepare = main => main.Declare(TestLevel.Borrowing(level)) })
        {
            ExpectErrors = true,
        };

    /// <summary>
    /// Adds up two collections, because the set pieces are spread over both.
    /// </summary>
    static int Count<T>(TestWorld world) => world.All<T>().Count + world.Game.playArray.OfType<T>().Count();

    [Theory]
    [InlineData("4-2", false, typeof(PoliceHeli), 1)]
    [InlineData("4-2", false, typeof(EnemyVirid), 1)]
    [InlineData("4-2", false, typeof(Thunder), 1)]
    [InlineData("4-2", false, typeof(Clouds), 1)]
    [InlineData("4-2", false, typeof(RainGround), 33)]
    [InlineData("4-2", true, typeof(PoliceHeli), 0)]
    [InlineData("4-2", true, typeof(EnemyVirid), 1)]
    [InlineData("4-3", false, typeof(Museum), 1)]
    [InlineData("4-3", false, typeof(EnemyDudedu), 1)]
    [InlineData("4-3", false, typeof(SecretFound), 1)]
    [InlineData("4-3", false, typeof(Background4_3), 1)]
    [InlineData("4-3", true, typeof(Museum), 1)]
    public void The_rooftops_and_the_museum_place_their_set_pieces(string level, bool arcade, Type kind, int count)
    {
        using var world = Borrow(level, arcade);
        world.Step(12);
        // The kind arrives as a Type at run time, so the generic Count cannot take it. Comparing
        // GetType also leaves out derived types, which OfType would accept.
        int placed =
            world.All<GeneralObject>().Count(thing => thing.GetType() == kind)
            + world.Game.playArray.Count(thing => thing.GetType() == kind);
        Assert.Equal(count, placed);
    }

    [Fact]
    public void The_rooftops_grumble_about_the_police_only_in_a_story_game()
    {
        // The block disposes of the story world before the arcade world is built, so the two do
        // not exist at once.
        using (var story = Borrow("4-2"))
        {
            story.Step(12);
            Assert.Contains(story.All<Trigger>(), trigger => trigger.x == 1188 + 200);
        }
        using var arcade = Borrow("4-2", arcade: true);
        arcade.Step(12);
        Assert.Empty(arcade.All<Trigger>());
    }

    [Fact]
    public void At_the_bounty_the_museum_has_its_bounty_and_no_alarm_and_a_said_line_is_not_set_up_again()
    {
        using var world = Borrow("4-3");
        world.StepUntil(() => Count<EnemyDudedu>(world) == 1 && Count<Museum>(world) == 1, limit: 30);
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == 1600 + 64);
        var boss = world.All<EnemyDudedu>().Single();

        // Set by hand, as if the line had already been said. After the restart the trigger at 1600
        // + 64 must be missing, while the one at 2800 + 50 is there.
        world.Game.levelPersistentFlags.Add("HateTavrinQuennet");
        world.Game.SetCheckpoint(boss.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        // The first boss may still be listed for a while, so the wait is for a different
        // EnemyDudedu object, which shows that the level has been built again.
        world.StepUntil(() => world.All<EnemyDudedu>().Any(dudedu => dudedu != boss), limit: 1200);
        world.Step(12);
        Assert.Equal(0, Count<Museum>(world));
        Assert.DoesNotContain(world.All<Trigger>(), trigger => trigger.x == 1600 + 64);
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == 2800 + 50);
    }
}
