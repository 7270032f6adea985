namespace Gritlock;

/// <summary>The options, as the start page opens them.</summary>
public class OptionMenu : SettingsPage
{
    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        Leave();
        return true;
    }

    protected override void Describe()
    {
        menuId = nameof(OptionMenu);
        Offer(
            "options",
            Link("audio", () => new AudioMenu()),
            Button("video", () => VideoMenu.Open(mainMenu)),
            Link("game", () => new GameMenu()),
            Link("controls", () => new ControlsMenu()),
            Link("language", () => new LanguageMenu()),
            Button("back", Leave)
        );
        outlineEnabled = false;
    }

    protected virtual void Leave() => mainMenu.StartStartMenu();
}

/// <summary>The options in a box, over a pause page.</summary>
public sealed class SubOptionMenu : OptionMenu
{
    protected override void Describe()
    {
        base.Describe();
        outlineEnabled = true;
    }

    protected override void Leave() => Resume();
}

/// <summary>The empty page under the screen sizes. It closes when they do.</summary>
public sealed class VideoMenu : MenuPage
{
    public static void Open(MainMenu mainMenu, int firstSelection = 0)
    {
        mainMenu.AddSubMenu(new VideoMenu(), true);
        mainMenu.AddSubMenu(new ResolutionMenu(firstSelection), true);
    }

    public override void Resumed() => Resume();
}
