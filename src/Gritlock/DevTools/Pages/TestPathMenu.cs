namespace Gritlock;

/// <summary>Asks a tester which part of the game to try. Every answer starts it from the top.</summary>
public sealed class TestPathMenu : MenuPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString) = ("TestPathMenu", "select test path");
        menuChoices = ["open", .. Campaign.Areas.Select(area => area.TestPath).OfType<string>()];
        base.Init(main);
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button) || !preferences.IsInitialized)
            return false;
        mainMenu.StartVignette();
        return true;
    }
}
