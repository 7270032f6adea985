namespace Gritlock;

// TODO(#13): until the computer is built, this goes back to the title page.
public class ComputerMap : MenuPage
{
    public ComputerMap(bool clearMusic) { }

    public override void Update(bool updateControls)
    {
        main.GetFade().FadeOut();
        mainMenu.StartLogoMenu();
    }
}
