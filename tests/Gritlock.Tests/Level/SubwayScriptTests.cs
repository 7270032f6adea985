/*
 * Builds levels 2-1 to 2-5 in borrowed worlds and checks what their scripts have placed. No test
 * steps a frame, so the objects must be there as soon as the world is. Borrow makes the world from
 * a level name and the arcade switch, and each test disposes of its own.
 */
namespace Gritlock.Tests;

public sealed class SubwayScriptTests
{
    [Theory]
    [InlineData("2-1", typeof(EnemyZuved))]
    [InlineData("2-1", typeof(RorirozudovIntro))]
    [InlineData("2-2", typeof(EnemyVuvidid))]
    [InlineData("2-2", typeof(DoorAuto))]
    [InlineData("2-3", typeof(EnemyMurdoch))]
    [InlineData("2-3", typeof(EnemyGarbageVehicle))]
    [InlineData("2-4", typeof(EnemyZizev))]
    public void A_level_of_the_subway_places_its_bounty_and_its_set_pieces(string level, Type kind)
    {
        using var world = Borrow(level);
        // Single fails on two matches as well as on none, and a derived type does not match.
        Assert.Single(world.All<GeneralObject>(), thing => thing.GetType() == kind);
    }

    // What each level builds, counted by kind: its trains and lifts, walls and doors, waters, traps, rain and lines.
    [Theory]
    [InlineData("2-1", false, "Train 1, Elevator 1, DestructableWall 1, RorirozudovWatchOut 1, Trigger 2")]
    [InlineData("2-1", true, "Train 1, Elevator 1, DestructableWall 1, RorirozudovWatchOut 0, Trigger 2")]
    [InlineData("2-2", false, "Train 1, Elevator 1, SecretFound 1, RainArea 3, RainGround 7, Trigger 2")]
    [InlineData("2-3", false, "Water 3, Trigger 3")]
    [InlineData("2-4", false, "GasTrap 7, Water 6, Elevator 1, Trigger 2")]
    [InlineData(
        "2-5",
        false,
        "Train 1, Elevator 2, DoorRight 1, RainArea 5, RainGround 6, UnholyToElevator 1, Trigger 1"
    )]
    public void Each_level_builds_what_its_script_lists(string level, bool arcade, string expected)
    {
        using var world = Borrow(level, arcade);
        var things = world.All<GeneralObject>();
        // The expected text also says which kinds to count. Each entry is cut to its first word,
        // counted by type name and written out again in the same order, so that one string
        // comparison checks them all. A kind that must be absent is listed with 0, like
        // RorirozudovWatchOut in the arcade case.
        string counted = string.Join(
            ", ",
            expected
                .Split(", ")
                .Select(entry => entry.Split(' ')[0])
                .Select(kind => $"{kind} {things.Count(thing => thing.GetType().Name == kind)}")
        );
        Assert.Equal(expected, counted);
    }

    [Theory]
    [InlineData("2-1", false, 3)]
    [InlineData("2-1", true, 4)]
    [InlineData("2-2", false, 7)]
    [InlineData("2-5", false, 3)]
    public void The_train_of_a_level_gets_its_legs_and_an_arcade_game_an_extra_stop(string level, bool arcade, int legs)
    {
        using var world = Borrow(level, arcade);
        var train = Assert.Single(world.All<Train>());
        Assert.Equal(legs, train.ActionCount);
        Assert.Contains(train, world.Game.objectArray);
    }

    [Fact]
    public void The_door_of_the_last_subway_level_hides_the_room_behind_it()
    {
        using var world = Borrow("2-5");
        // Rect takes x, y, width and height, so the hidden room spans 940 to 1280 across and 476
        // to 592 down.
        Assert.Equal(new Rect(940, 476, 340, 116), Assert.Single(world.All<DoorRight>()).hiddenRect);
    }

    static TestWorld Borrow(string level, bool arcade = false) =>
        new(new TestLevel { Arcade = arcade, Prepare = main => main.Declare(TestLevel.Borrowing(level)) });
}
