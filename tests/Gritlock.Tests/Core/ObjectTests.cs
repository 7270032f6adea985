/*
 * Checks when level objects wake, step, sleep and end as the camera moves, and how the game clock
 * behaves under scripted pauses and slow frames. Dummies record their wake, sleep and kill calls
 * in Events and count their frames in Steps, so a test moves the camera or steps the world and
 * then reads both.
 */
namespace Gritlock.Tests;

public class ObjectTests : WorldTest
{
    [Fact]
    public void An_object_wakes_80_pixels_from_the_view_and_sleeps_when_the_camera_leaves()
    {
        var (near, far) = (AddDummy(480 + 80), AddDummy(480 + 81));
        World.Step(3);
        Assert.Equal((3, 0), (near.Steps, far.Steps));

        JumpTo(1500);
        JumpTo(TestLevel.StartX);
        Assert.Equal(["woke", "slept", "woke"], near.Events);
        // Waking and sleeping move an object between the two arrays; it must be in one of them,
        // once.
        Assert.Single(Game.objectArray.Concat(Game.idleObjectArray), near);
    }

    [Fact]
    public void Triggers_and_flags_decide_what_becomes_of_an_object_out_of_range()
    {
        var triggered = AddDummy(900);
        // At 900 the object itself is out of range; the trigger point at 300 is what wakes it.
        triggered.SetTrigger(300, Floor);
        var (tireless, disposable) = (AddDummy(300), AddDummy(300));
        (tireless.keepActive, disposable.keepInactive) = (true, false);
        World.Step(3);
        Assert.Equal(3, triggered.Steps);

        JumpTo(1800);
        Assert.Equal(["woke", "slept"], triggered.Events);
        Assert.Equal(["woke"], tireless.Events);
        Assert.Equal(["woke", "slept", "killed"], disposable.Events);
        Assert.DoesNotContain(disposable, World.All<Dummy>());
    }

    [Fact]
    public void A_crowd_wakes_32_to_a_step_and_one_that_ends_does_not_cost_the_next_its_turn()
    {
        var crowd = Enumerable.Range(0, 50).Select(_ => new Dummy(Main, 300, Floor)).ToList();
        crowd.ForEach(Game.AddLevelObject);
        World.Step();
        Assert.InRange(crowd.Count(dummy => dummy.Steps == 1), 30, 32);

        World.Step();
        int[] before = [.. crowd.Select(dummy => dummy.Steps)];
        // Two neighbours end in the same step, since a removal that shifted the list during the
        // walk would make the next object miss its turn. Both still get this last step before they
        // go, leaving 48.
        crowd[10].isOK = crowd[11].isOK = false;
        World.Step();
        Assert.Equal(before.Select(steps => steps + 1), crowd.Select(dummy => dummy.Steps));
        Assert.Equal(48, World.All<Dummy>().Count);
    }

    [Fact]
    public void A_scripted_pause_stops_the_clock_and_everything_but_its_own_object()
    {
        var (actor, bystander) = (AddDummy(300), AddDummy(340));
        int time = Game.gameTime;
        Game.PauseGame(actor, runPlayers: true);
        World.Hold(10, World.Keys.RightKey_p0);
        Assert.Equal((10, 0, time, TestLevel.StartX), (actor.Steps, bystander.Steps, Game.gameTime, (int)Hunter.locX));

        Game.UnPauseGame();
        World.Step();
        Assert.Equal((11, 1, time + 1), (actor.Steps, bystander.Steps, Game.gameTime));
    }

    [Theory]
    [InlineData(0.021f, 0.021f, 51)]
    [InlineData(0.03f, 0.03f, 26)]
    [InlineData(0.03f, 0.015f, 99)]
    public void Slow_frames_halve_the_frame_rate_but_not_the_speed_of_play(float odd, float even, int frames)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            // Checked before each frame, so the switch must come on the very last one. The rows
            // fit a tally that must pass 50: 0.021 adds 1, 0.03 adds 2 and 0.015 takes 1 off, so
            // 49 pairs make 49 and frame 99 makes 51.
            Assert.False(Main.fps30);
            World.Runtime.Step(frame % 2 == 1 ? odd : even);
        }
        Assert.Equal(30, World.Runtime.Display.TargetFrameRate);

        int time = Game.gameTime;
        // At 30 frames a second each frame runs two game steps, hence 60 ticks for 30 frames.
        World.Hold(30, World.Keys.RightKey_p0);
        Assert.Equal(time + 60, Game.gameTime);
        Assert.InRange(Hunter.locX - TestLevel.StartX, 80, 130);
    }

    [Fact]
    public void Occasional_slow_frames_a_long_stall_and_a_slow_menu_keep_the_full_rate()
    {
        World.Runtime.Step(5);
        for (int frame = 0; frame < 200; frame++)
            World.Runtime.Step(frame % 2 == 0 ? 0.021f : 0.015f);
        World.Tap(Key.Escape);
        for (int frame = 0; frame < 100; frame++)
            World.Runtime.Step(0.05f);
        Assert.Equal(60, World.Runtime.Display.TargetFrameRate);
    }
}
