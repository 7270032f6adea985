/*
 * Lets the player pick one of two levels, each shown as a full-screen picture. status runs from
 * fade to show to toLoader, with time counting the updates in between. Keys and mouse both end in
 * SelectLevel and ClickStart, and once the closing fade has run Update hands selectedNr to the
 * loader.
 */
namespace Gritlock;

/// <summary>The chooser for showing the game at a stand: one of two levels, with nothing else to get lost in.</summary>
public sealed class DemoSelect : MenuPage
{
    const int FadeFrames = 40;

    SpriteObject picture = null!;

    public override void Init(Main main)
    {
        (menuId, status, controller) = ("DemoSelect", "fade", 0);
        base.Init(main);
        picture = AddFullScreen("DemoSelect", "Menu/DemoSelect1", -1);
        main.GetFade().FadeOut(null, FadeFrames);
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (status == "fade" && time >= FadeFrames)
            status = "show";
        else if (status == "show" && updateControls)
            FollowMouse(main.Runtime.Input);
        else if (status == "toLoader" && time < FadeFrames)
            snd.SetMusicVolume(1 - (float)time / FadeFrames);
        else if (status == "toLoader")
        {
            snd.StopMusic();
            mainMenu.StartLoadLevel(0, selectedNr);
        }
    }

    public override bool ClickLeft(int player) => SelectLevel(0);

    public override bool ClickRight(int player) => SelectLevel(1);

    public override bool ClickStart(int player, int button)
    {
        if (InputDenied(player))
            return false;
        (status, time) = ("toLoader", 0);
        main.GetFade().FadeIn(null, FadeFrames);
        return true;
    }

    void FollowMouse(Input input)
    {
        // A press chooses the half of the screen under the pointer, after screenXOffset is taken
        // off; the release then confirms that choice.
        if (input.MousePressed)
            SelectLevel(input.MousePosition.X - gfx.screenXOffset > gfx.screenWidth / 2 ? 1 : 0);
        if (input.MouseReleased && ClickStart(1, Confirm))
            snd.PlayMenuSound(mainMenu.startSound, 1);
    }

    bool SelectLevel(int level)
    {
        // False tells the caller that nothing changed: choices wait for the end of the opening
        // fade, and choosing the same level again is no change.
        if (status != "show" || level == selectedNr)
            return false;
        selectedNr = level;
        snd.PlayMenuSound(mainMenu.selectSound, 1);
        picture.SetSprite(main.Runtime.Assets.LoadSprite($"Menu/DemoSelect{level + 1}"));
        return true;
    }
}
