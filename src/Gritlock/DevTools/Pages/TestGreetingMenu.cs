namespace Gritlock;

/// <summary>The picture that welcomes a tester, before the story's intro.</summary>
public sealed class TestGreetingMenu : MenuPage
{
    const int DeafFrames = 60;
    const int FadeFrames = 40;

    /// <summary>Screen pixels to one of the picture's on a screen of ordinary height.</summary>
    const int PictureScale = 4;

    public override void Init(Main main)
    {
        menuId = "TestGreetingMenu";
        base.Init(main);

        // Only the middle 680 rows of the 1080 have to be seen.
        float height = gfx.screenHeight;
        float fit = height / Math.Clamp(height, 680, 1080);
        AddSprite("Background", main.Runtime.Assets.LoadSprite("Menu/GritlockBeta"), 0, 0, -2, backdrop)
            .SetScale(fit * PictureScale / gfx.maxRes);
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (status == "fadeOut" && time >= FadeFrames)
            mainMenu.StartIntro();
    }

    public override bool ClickAnykey()
    {
        if (status != "show" || time <= DeafFrames)
            return false;
        (status, time) = ("fadeOut", 0);
        main.GetFade().FadeIn(null, FadeFrames);
        return true;
    }
}
