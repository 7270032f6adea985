/*
 * Steps a fade by hand to check its callback and colour. Main.GetFade returns the fade in use, and
 * a new one once that has finished.
 */
namespace Gritlock.Tests;

public sealed class FadeTests : HudScene
{
    public FadeTests() => Load();

    [Fact]
    public void A_pending_callback_refuses_other_fades_until_it_has_run()
    {
        var fade = Main.GetFade();
        fade.FadeIn("first", 40);
        Assert.False(fade.FadeOut("second", 10));
        Assert.Equal(["Trying to FadeOut with an already active callback: first, new callback: second"], Errors);

        Repeat(40, fade.Step);
        // Full alpha comes on step 40, but the fade is done only after one more step, which runs
        // the callback.
        Assert.Equal((1, false), (Main.gfx.fadeObject.Alpha, fade.IsDone()));
        fade.Step();
        Assert.True(fade.IsDone());
        Assert.True(fade.FadeOut("second", 10));
    }

    [Fact]
    public void A_finished_white_fade_leaves_the_next_one_black()
    {
        var fade = Main.GetFade();
        fade.UseWhite();
        fade.WaitFadeOut(5, frames: 10);
        // Five frames of waiting, ten of fading and one to finish.
        Repeat(16, fade.Step);

        Assert.NotSame(fade, Main.GetFade());
        Assert.Equal((Main.gfx.blackSprite, false), (Main.gfx.fadeObject.Sprite, Main.gfx.fadeObject.Active));
    }
}
