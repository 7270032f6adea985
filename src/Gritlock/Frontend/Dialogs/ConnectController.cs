namespace Gritlock;

/// <summary>Waits for a button on any pad, and gives that pad to a player.</summary>
public sealed class ConnectController(int playerNr = 1) : MenuPage
{
    bool found;

    public override void Init(Main main)
    {
        string suffix = playerNr == 2 ? "2" : "";
        (menuId, headlineString) = ("ConnectController" + suffix, Text("connectController" + suffix));
        (headlineVer, outlineEnabled) = (2, true);
        orderOffset += AboveEverything;
        subheading = [Text("pressAnyButton")];
        menuChoices = [Text("cancel")];
        base.Init(main);
        if (playerNr == 2)
            controller = 0;
    }

    public override void Update(bool updateControls)
    {
        if (!updateControls)
            return;
        if (!found)
        {
            found = main.gamepad.SearchForPlayerController(playerNr - 1, steal: true);
            return;
        }

        // The press that chose the pad must not act on the page below.
        mainMenu.SetGamepad(playerNr);
        Resume();
    }

    public override bool ClickStart(int player, int button) =>
        button == Confirm && player <= playerNr && ClickBack(player);

    public override bool ClickBack(int player)
    {
        if (!found)
            Resume();
        return !found;
    }

    public override bool ClickGamepadStart(int player) => false;
}
