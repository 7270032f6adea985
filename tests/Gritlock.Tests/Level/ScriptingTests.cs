/*
 * Plays small pieces of level scripting and checks when they act: a trigger, the boss level
 * setting, the exit, the entrance by car and the black bars. Each test builds its own TestWorld.
 * Several of them compare the number of frames that StepUntil returns, so a shift of a single
 * frame makes them fail.
 */
namespace Gritlock.Tests;

public class ScriptingTests
{
    const int Floor = TestLevel.FloorY;

    [Fact]
    public void A_trigger_waits_for_its_rectangle_then_for_its_delay_and_is_then_gone()
    {
        using var world = new TestWorld();
        var flags = world.Game.levelPersistentFlags;
        // The parts act in the order given. The flag goes on when the conditions hold, stays for
        // the delay of 60 frames and is then removed, so its time in the set measures the delay.
        world.Add(
            new Trigger(
                world.Main,
                Trigger.PlayerEnter(220, 0, 400, 600),
                Trigger.EnemiesDead(0, 0, 600, 600),
                Trigger.SetPersistentFlag("entered"),
                Trigger.Delay(60),
                Trigger.SetPersistentFlag("entered", on: false)
            )
        );
        // Standing still to the left of 220, the edge of the rectangle, must not set the flag.
        world.Step(30);
        Assert.Empty(flags);

        world.Press(world.Keys.RightKey_p0);
        world.StepUntil(() => flags.Contains("entered"));
        Assert.InRange(world.Player.locX, 220, 223);
        Assert.Equal(60, world.StepUntil(() => flags.Count == 0));
        Assert.Empty(world.All<Trigger>());
    }

    [Theory]
    [InlineData("1-5_hoodlum", false)]
    [InlineData("1-5a_hoodlum", true)]
    [InlineData("4-5a_no1_aruvezoz", true)]
    [InlineData("4-5b_no1_aruvezoz", true)]
    public void Every_arena_is_a_boss_level_the_fall_through_the_sky_too(string level, bool boss)
    {
        using var world = new TestWorld();
        world.Main.devLevelName = level;
        // The fights read their arenas from the facts of the level in play.
        var id = LevelId.Parse(level)!.Value;
        (world.Main.gameData.areaNr, world.Main.gameData.levelNr) = (id.AreaIndex, id.Index);

        // The script is an iterator, so one MoveNext runs it only as far as its first yield. By
        // then isBossLevel must have its value.
        world.Game.levelObjects.AddLevelObjects().MoveNext();

        Assert.Equal(boss, world.Main.gameValues.isBossLevel);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 29, true)]
    [InlineData(-1, 30, false)]
    public void The_exit_is_taken_by_passing_it_on_its_own_floor(int ahead, int below, bool taken)
    {
        using var world = new TestWorld();
        // An exit 1 behind the hunter counts as passed, one exactly at his x does not. An exit 29
        // below his floor can still be taken, one 30 below cannot.
        world.Add(new LevelDone(world.Main, TestLevel.StartX + ahead, Floor + below));
        world.Step(2);
        Assert.Equal(taken, world.Player.gameStatus == "doleveldone");
    }

    [Theory]
    [InlineData(Character.Zevev, Character.DidOve, 260, 120, 140)]
    [InlineData(Character.DidOve, Character.Zevev, 260, 140, 120)]
    [InlineData(Character.VivUdo, Character.VivUdo, 240, 150, 170)]
    public void Two_hunters_climb_out_of_their_cars_and_run_in(Character a, Character b, int frames, int toA, int toB)
    {
        using var world = new TestWorld(
            new TestLevel
            {
                Players = 2,
                Hunter = a,
                Partner = b,
                Entrance = true,
            }
        );
        Assert.Equal(frames, world.StepUntil(() => world.All<CarCrate>().Count == 2));

        world.Step(120);
        Assert.Equal(("play", "play"), (world.Player.gameStatus, world.PlayerB.gameStatus));
        // toA is the shortest distance he may have run from StartX, with 15 more allowed.
        Assert.InRange(world.Player.locX - TestLevel.StartX, toA, toA + 15);
        Assert.InRange(world.PlayerB.locX - TestLevel.StartX, toB, toB + 15);
    }

    [Theory]
    [InlineData(false, 31)]
    [InlineData(true, 16)]
    public void The_bars_slide_out_and_remove_themselves(bool slowMachine, int frames)
    {
        using var world = new TestWorld();
        if (slowMachine)
            world.Main.SetAndroid30fps();
        world.Main.GetBlackbars().ShowBars();
        world.Step(5);
        // Kept in a variable, because Main.blackbars is null once the bars have gone and
        // IsDestroyed must still be read.
        var top = world.Runtime.Scene.Find("blackbars")!;
        Assert.Equal(new Bounds(new(0, -45), new(480, 0)), top.Bounds);

        world.Main.GetBlackbars().FadeOut();
        // With SetAndroid30fps the slide takes 16 steps in place of 31, which is half of it
        // rounded up.
        Assert.Equal(frames, world.StepUntil(() => world.Main.blackbars is null));
        Assert.True(top.IsDestroyed);
    }
}
