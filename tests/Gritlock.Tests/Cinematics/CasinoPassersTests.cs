/*
 * Tests two passing sights of the casino level on generated streets. The limo is followed by
 * moving the hunter along: his x ends one pass, starts the next and finally removes the limo. The
 * figure and its bird wait for a hunter to come near, then run on their own clock.
 */
namespace Gritlock.Tests;

/// <summary>
/// Ground height follows from startRow: 56 empty rows and the start row put the ground at 57 * 16 =
/// 912, and 25 put it at 416, the heights used when moving the hunter.
/// </summary>
public sealed class CasinoPassersTests
{
    /// <summary>The casino's street, low in a tall level as in 4-4, or a ledge higher up, and a long way along.</summary>
    static TestLevel Street(int startTile, int startRow = 56) =>
        new()
        {
            Map =
                string.Concat(Enumerable.Repeat("\n", startRow))
                + $"{new string('.', startTile)}P\n{new string('#', 260)}\n{new string('#', 260)}",
        };

    [Fact]
    public void The_limo_drives_past_on_the_street_then_waits_to_drive_past_again_and_is_gone_beyond_the_halls()
    {
        using var world = new TestWorld(Street(startTile: 10));
        var hunter = world.Player;
        var limo = new VizaLimo(world.Main);
        world.Game.ActivatePlayObject(limo);

        world.Step();
        Assert.Equal((VizaLimo.RUN, 0), (limo.Status, limo.Stage));
        world.Step(10);
        // The car starts at -30 and moves 2.2 a frame; ten or eleven moves put it between -8 and
        // -5.8, with a hundredth allowed for rounding.
        Assert.InRange(limo.Viza.x, -30 + 2.2f * 10, -30 + 2.2f * 11 + 0.01f);
        Assert.Equal(limo.Viza.x - 170, limo.Limo.x, 3);
        Assert.True(limo.Viza.isActive && limo.Limo.isActive);

        hunter.MoveToPoint(1300, 912, 1);
        world.Step();
        // The hunter's jump ahead ends the first pass in one step, and Stage already names the
        // pass to come.
        Assert.Equal((VizaLimo.WAIT, 1), (limo.Status, limo.Stage));
        Assert.False(limo.Viza.isActive || limo.Limo.isActive);

        // It waits however long the hunters stay short of the second stretch.
        hunter.MoveToPoint(1770, 912, 1);
        world.Step(30);
        Assert.Equal(VizaLimo.WAIT, limo.Status);

        // The second stretch begins somewhere between 1770, where the limo still waited, and 1790.
        hunter.MoveToPoint(1790, 912, 1);
        world.Step();
        Assert.Equal(VizaLimo.RUN, limo.Status);
        Assert.True(limo.Viza.isActive && limo.Limo.isActive);
        Assert.InRange(limo.Viza.x, 1780, 1790);

        hunter.MoveToPoint(3010, 912, 1);
        world.Step();
        Assert.False(limo.isOK);
        Assert.DoesNotContain(limo, world.Game.playArray);
    }

    [Theory]
    [InlineData(600, 912, 1, true)]
    [InlineData(300, 700, 0, false)]
    public void Where_the_hunters_start_decides_which_pass_is_seen_and_high_up_none(
        int startX,
        int startY,
        int stage,
        bool drives
    )
    {
        using var world = new TestWorld(Street(startTile: 10));
        world.Player.MoveToPoint(startX, startY, 1);
        var limo = new VizaLimo(world.Main);
        world.Game.ActivatePlayObject(limo);
        world.Step(2);

        // Started high up, the limo drops out within two steps; started at 600 on the street, it
        // skips the first pass and drives the second at once.
        Assert.Equal(drives, limo.isOK);
        if (drives)
        {
            Assert.Equal((VizaLimo.RUN, stage), (limo.Status, limo.Stage));
            Assert.InRange(limo.Viza.x, 1780, 1790);
        }
    }

    [Fact]
    public void The_figure_rises_when_a_hunter_comes_and_lets_the_bird_fly_up_and_away_and_a_hunter_remarks_on_it()
    {
        using var world = new TestWorld(Street(startTile: 215, startRow: 25));
        var runner = world.Add(new BladeRunner(world.Main));
        world.Step(30);
        // The start, at tile 215 or about x = 3440, is too far off to wake the figure.
        Assert.Equal("waitPlayer", runner.Status);

        world.Player.MoveToPoint(3570, 416, 1);
        world.Game.InstantCam();
        world.StepUntil(() => runner.Status == "run", limit: 5);
        Assert.True(runner.Figure.isActive);
        int frames = world.StepUntil(() => runner.Status == "bird", limit: 200);
        Assert.Equal(154, frames);
        Assert.True(runner.Bird.isActive);

        // It climbs away to the right, and half way a hunter has something to say about it.
        world.Step(150);
        // After 150 frames the bird must be over 100 pixels to the right of 3858 and above 384, y
        // growing downwards.
        Assert.True(runner.Bird.x > 3858 + 100 && runner.Bird.y < 384);
        Assert.True(world.Player.ClearVoiceDelayedIfVoiceline("special"));
        world.StepUntil(() => runner.Status == "done", limit: 100);
        Assert.False(runner.Bird.isActive);
        // The bird goes, but the figure stays on show.
        Assert.True(runner.Figure.isActive);
    }
}
