/*
 * Covers skipping a cut scene, first on the skip button alone and then through a small scripted
 * opening played in a real world. The opening pauses the game, and whether it runs out or is
 * skipped it must give control back, play just once, and not hold on to the fader when the player
 * quits.
 */
namespace Gritlock.Tests;

public sealed class CutSceneTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // Frames alternately pressed and released, beginning with a press.
    [Theory]
    [InlineData(true, 1, 25, 1)]
    [InlineData(false, 200)]
    [InlineData(false, 1, 5, 1)]
    [InlineData(false, 1, 470, 1)]
    public void Skipping_takes_two_separate_presses_close_together(bool skips, params int[] spells)
    {
        var button = world.Game.hud.skipButton;
        // Even entries are presses: 1, 25, 1 is a press, 25 frames of release and a second press,
        // which skips. Holding for 200 frames is one press, a gap of 5 is too short and one of 470
        // too long.
        foreach (var (i, frames) in spells.Index())
        {
            for (int frame = 0; frame < frames; frame++)
                button.FrameEvent(clicked: i % 2 == 0);
        }
        Assert.Equal(skips, button.Skipped());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opening_hands_the_game_back_and_is_not_shown_twice(bool skip)
    {
        var opening = Open();
        Assert.Equal("pause", world.Game.gameStatus);
        world.Step(70);
        if (skip)
        {
            var fire = world.Keys.ShootKey_p0;
            world.Tap(fire);
            world.Step(25);
            world.Tap(fire);
        }
        int frames = world.StepUntil(() => !opening.isOK);
        // A skipped opening must end within 30 frames, and an unskipped one must take longer.
        Assert.Equal(skip, frames <= 30);
        Assert.True(world.Game.gameStatus == Game.PLAY && !world.Game.objectMoveCam);

        Assert.False(Open().isOK);
        Assert.Equal(Game.PLAY, world.Game.gameStatus);
    }

    [Fact]
    public void A_quit_during_the_skip_leaves_the_fader_to_the_quit()
    {
        Open();
        world.Step(70);
        var fire = world.Keys.ShootKey_p0;
        world.Tap(fire);
        world.Step(25);
        world.Tap(fire);
        // Quits as soon as play resumes, when the skip's own fade may still be under way.
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY);

        world.Game.ClickResetGame();
        Assert.Equal("gameover", world.Game.gameStatus);
        world.StepUntil(() => world.Main.mainMenu.active is LogoMenu);
    }

    Opening Open()
    {
        var opening = new Opening(world.Main);
        world.Game.ActivateObject(opening);
        world.Step();
        return opening;
    }

    sealed class Opening(Main main) : GangIntro(main, (600, 200), "Audio/Music/GameOver", "2", outroFrames: 60)
    {
        protected override void DoScript()
        {
            // Unskipped, the scene runs 200 frames and then a 60-frame outro.
            if (time == 200)
                StartOutro();
        }
    }
}
