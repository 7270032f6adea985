/*
 * Plays the entrances that bring the hunters into a level and checks where and when each hunter is
 * handed over to the player. Floors builds a plain map with the hunters parked out of the way,
 * Enter puts the game into its intro state and activates one entrance, and UntilEngaged steps
 * until play has begun. Positions are checked as narrow ranges, because hunters may still be
 * running when they are handed over. Several tests also check that the entrance object lets go
 * afterwards.
 */
namespace Gritlock.Tests;

public sealed class EntranceTests
{
    /// <summary>A level with floors at these heights, each from x 0 to x 640, and the hunters parked far below.</summary>
    static TestLevel Floors(int players, params int[] heights)
    {
        var rows = new List<string>();
        for (int row = 0; row < 40; row++)
        {
            string cells = new('.', 80);
            // Heights are in pixels and rows are 16 high, so 480 becomes row 30 and 40 solid cells
            // reach x 640. A height that is no multiple of 16, or is beyond row 39, gets no floor.
            // The start point in row 38 stands on a short floor of its own in row 39.
            if (Array.IndexOf(heights, row * 16) >= 0)
                cells = new string('#', 40) + cells[40..];
            else if (row == 38)
                cells = new string('.', 60) + "P" + cells[61..];
            else if (row == 39)
                cells = new string('.', 56) + new string('#', 10) + cells[66..];
            rows.Add(cells);
        }
        return new TestLevel { Map = string.Join('\n', rows), Players = players };
    }

    /// <summary>Starts an entrance as the level's start does, once the level is loaded.</summary>
    static T Enter<T>(TestWorld world, Func<Main, T> entrance)
        where T : GeneralObject
    {
        // The intro state is set before the entrance is built, so its constructor already finds
        // the game in it. Only then is the object activated, which lets the world step it.
        world.Game.levelIntro = true;
        world.Game.timerActive = world.Main.mainMenu.canChangePlayers = false;
        var made = entrance(world.Main);
        world.Game.ActivateObject(made);
        return made;
    }

    /// <summary>Steps until every hunter is handed over and the banner is up, and gives the frames that took.</summary>
    static int UntilEngaged(TestWorld world, int limit = 900) =>
        world.StepUntil(
            () =>
                world.Game.showMessageOn
                && world.Game.okMove
                && !world.Game.levelIntro
                && Hunters(world).All(hunter => hunter.gameStatus == Player.PLAY),
            limit
        );

    /// <summary>
    /// Gathers the players into a list, on which the callers can use LINQ such as All.
    /// </summary>
    static List<Player> Hunters(TestWorld world)
    {
        var hunters = new List<Player>();
        foreach (var hunter in world.Game.Players)
            hunters.Add(hunter);
        return hunters;
    }

    [Theory]
    [InlineData(1, 3, 2, LevelIntroFence)]
    [InlineData(2, 2, 1, LevelIntroEscalator)]
    [InlineData(2, 3, 1, LevelIntroLadder)]
    [InlineData(2, 4, 1, LevelIntroSewer)]
    [InlineData(3, 2, 1, LevelIntroElevator)]
    [InlineData(1, 2, 1, LevelIntroDefault)]
    [InlineData(2, 1, 1, LevelIntroDefault)]
    public void Each_level_gets_its_own_entrance(int area, int level, int players, string kind)
    {
        using var world = new TestWorld(Floors(players, 480));
        // The name is changed after loading, so the choice of entrance is tested on the same plain
        // map without loading the real level.
        world.Main.devLevelName = new LevelId(area, level).Name;
        LevelIntro.Start(world.Main);
        Assert.Single(world.Game.objectArray, thing => thing.ClassName == kind);
    }

    /// <summary>
    /// Attribute arguments must be constants, which nameof gives. Inside this class these names
    /// hide the types, which is why the tests write Gritlock.LevelIntroFence and so on for the
    /// classes.
    /// </summary>
    const string LevelIntroFence = nameof(Gritlock.LevelIntroFence);
    const string LevelIntroEscalator = nameof(Gritlock.LevelIntroEscalator);
    const string LevelIntroLadder = nameof(Gritlock.LevelIntroLadder);
    const string LevelIntroSewer = nameof(Gritlock.LevelIntroSewer);
    const string LevelIntroElevator = nameof(Gritlock.LevelIntroElevator);
    const string LevelIntroDefault = nameof(Gritlock.LevelIntroDefault);

    [Theory]
    [InlineData(1, 232)]
    [InlineData(2, 222)]
    public void Over_the_fence_the_hunters_climb_hop_over_and_land_running(int players, int climbX)
    {
        using var world = new TestWorld(Floors(players, 480));
        var fence = Enter(world, main => new Gritlock.LevelIntroFence(main));
        world.Step();
        // One hunter climbs at x 232; two climb at 222 and 242, ten pixels to either side of it.
        Assert.Equal(climbX, world.Player.locX);
        Assert.InRange(world.Player.locY, 493, 494);
        if (players == 2)
        {
            // The second climber starts half a second later, at the far end of the fence.
            world.Step(29);
            // Thirty frames have passed and the second hunter must not be in place yet; the next
            // step puts him there.
            Assert.NotEqual(242, world.PlayerB.locX);
            world.Step();
            Assert.Equal(242, world.PlayerB.locX);
        }

        UntilEngaged(world);
        foreach (var hunter in Hunters(world))
        {
            Assert.Equal(480, hunter.locY);
            Assert.True(hunter.locX > 245, $"Hunter {hunter.playerNr} is still at the fence.");
        }
        // The fence gives up keepActive one step after play has begun, not in the same frame.
        world.Step();
        Assert.False(fence.keepActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_escalator_carries_the_hunters_down_and_a_second_ride_is_shorter(int players)
    {
        using var world = new TestWorld(Floors(players, 240));
        var ride = Enter(world, main => new Gritlock.LevelIntroEscalator(main));
        // The hunters may not move while they ride; UntilEngaged waits for okMove to come back.
        Assert.False(world.Game.okMove);
        int frames = UntilEngaged(world, limit: 1200);
        Assert.InRange(world.Player.locX, 250, 265);
        if (players == 2)
            Assert.InRange(world.PlayerB.locX, 220, 235);
        // The first ride must have left the object list before another starts, or two entrances
        // would move the hunters at once.
        world.StepUntil(() => !world.Game.objectArray.Contains(ride), limit: 40);

        Enter(world, main => new Gritlock.LevelIntroEscalator(main));
        world.Step();
        // The second ride starts at x 142.5, already on its way, and must save more than 90
        // frames.
        Assert.Equal(142.5f, world.Player.locX);
        Assert.InRange(world.Player.locY, 190, 191);
        Assert.True(UntilEngaged(world, limit: 1200) < frames - 90);
    }

    [Theory]
    [InlineData(1, 164)]
    [InlineData(2, 200)]
    public void Down_the_ladder_the_first_hunter_runs_on_when_there_are_two(int players, int firstAt)
    {
        using var world = new TestWorld(Floors(players, 320));
        Enter(world, main => new Gritlock.LevelIntroLadder(main));
        Assert.True(world.Game.objectMoveCam);
        UntilEngaged(world);

        // A single hunter stops from 164 on. With two, the first runs on to 200 or more, which
        // leaves that place to the second.
        Assert.InRange(world.Player.locX, firstAt, firstAt + 25);
        if (players == 2)
            Assert.InRange(world.PlayerB.locX, 164, 190);
        // The entrance moves the camera itself, so it must hand it back, or the camera would stay
        // under an object's control in play.
        Assert.False(world.Game.objectMoveCam);
        Assert.Empty(world.All<Gritlock.LevelIntroLadder>());
    }

    [Theory]
    [InlineData(1, 210, 0)]
    [InlineData(2, 240, 210)]
    public void Out_of_the_sewer_the_hunters_walk_in_one_after_the_other(int players, int firstTo, int secondTo)
    {
        using var world = new TestWorld(Floors(players, 144));
        Enter(world, main => new Gritlock.LevelIntroSewer(main));
        world.Step();
        // The first step puts the hunter at the sewer's mouth, on the floor at 144.
        Assert.Equal((76f, 144f), (world.Player.locX, world.Player.locY));
        UntilEngaged(world);

        // With two hunters the first goes on to 240 and the second takes 210, the place where one
        // alone would stop.
        Assert.InRange(world.Player.locX, firstTo, firstTo + 25);
        if (players == 2)
            Assert.InRange(world.PlayerB.locX, secondTo, secondTo + 25);
        Assert.Empty(world.All<Gritlock.LevelIntroSewer>());
    }

    [Theory]
    [InlineData(3, 1, 416, 165f, 0f)]
    [InlineData(3, 2, 416, 165f, 240f)]
    public void The_elevator_lifts_the_hunters_and_the_second_steps_out_later(
        int area,
        int players,
        int floor,
        float firstX,
        float secondX
    )
    {
        using var world = new TestWorld(Floors(players, floor));
        var lift = Enter(world, main => new Gritlock.LevelIntroElevator(main, area));
        Assert.False(world.Game.okMove);
        world.StepUntil(() => world.Player.gameStatus == Player.PLAY);
        Assert.Equal((firstX, (float)floor), (world.Player.locX, world.Player.locY));
        if (players == 2)
        {
            // StepUntil returns the frames it took, so this fixes the delay of the second hunter
            // at exactly 20.
            Assert.Equal(20, world.StepUntil(() => world.PlayerB.gameStatus == Player.PLAY, limit: 30));
            Assert.Equal(secondX, world.PlayerB.locX);
        }
        // The hunters are already under control, so just the banner and the end of the intro are
        // awaited and a short limit will do.
        UntilEngaged(world, limit: 30);
        world.Step();
        Assert.False(lift.keepActive);
    }

    [Fact]
    public void The_elevator_lets_go_of_its_motor_sound_once_and_so_never_cuts_off_another()
    {
        using var world = new TestWorld(Floors(1, 416));
        var lift = Enter(world, main => new Gritlock.LevelIntroElevator(main, 3));
        world.StepUntil(() => lift.elevatorLoop is not null, limit: 3);
        var motor = lift.elevatorLoop!;
        // The ride must go on past the point where it gives up its motor sound, or the pool could
        // not hand out that channel again.
        world.Step(140);

        // The pool hands the channel to the next loop that starts; leaving the level must not stop that one.
        var snd = world.Main.snd;
        Channel other;
        // New loops are started until the pool returns the very channel the lift had used. It now
        // belongs to another sound, so Kill must leave it looping.
        do other = snd.StartEnemyLoop("ElevatorLoop");
        while (other != motor);
        lift.Kill();
        Assert.True(other.Loop);
    }
}
