namespace Gritlock;

/// <summary>A boxed page of rows that each know their text, and what confirm and left or right do to them.</summary>
public abstract class SettingsPage : ScenePage
{
    protected override string KeyHintKey => "menuKeys";

    Row[] rows = [];

    protected Row Back => new(() => Text("back"), Resume);

    /// <summary>The page that the options were opened from, at the bottom of the stack.</summary>
    protected string BottomPage => mainMenu.paused.Count > 0 ? mainMenu.paused[0].menuId : "";

    /// <summary>Whether rebuilding the scene would cost the player a level or an arcade run.</summary>
    protected bool ReloadLosesProgress =>
        BottomPage == "PauseMenu" || (BottomPage == "ComputerMap" && gameData.IsArcade);

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button) || rows[selectedNr].Act is not { } confirm)
            return false;
        confirm();
        Refresh();
        return true;
    }

    public override bool ClickLeft(int player) => Step(player, -1);

    public override bool ClickRight(int player) => Step(player, 1);

    public override bool ClickBack(int player) => CloseFor(player);

    /// <summary>Sets the page's headline and rows.</summary>
    protected void Offer(string headlineKey, params IEnumerable<Row?> offered)
    {
        outlineEnabled = true;
        headlineString = Text(headlineKey);
        rows = [.. offered.OfType<Row>()];
        menuChoices = [.. rows.Select(row => row.Label())];
    }

    protected Row Button(string key, Action confirm) => new(() => Text(key), confirm);

    /// <summary>A row that opens another page.</summary>
    protected Row Link(string key, Func<MenuPage> page) => Button(key, () => Push(page()));

    protected Row Setting(string key, Func<string> value, Action? confirm, Action<int>? step = null) =>
        new(() => $"{Text(key)}: {value()}", confirm, step);

    protected Row Switch(string key, Func<bool> isOn, Action<bool> set) =>
        Setting(key, () => Text(isOn() ? "on" : "off"), () => set(!isOn()), _ => set(!isOn()));

    protected void AskBeforeReload(string callback) =>
        Ask(callback, gameData.IsArcade ? "warningRestartGame" : "levelWillRestart");

    protected void Ask(string callback, string questionKey) =>
        mainMenu.DisplayQuestion(callback, Text(questionKey), Texts("areYouSureMessage"), 1, "yes", "no");

    /// <summary>Rebuilds the scene for a new view size, and comes back to the level or to the pages named.</summary>
    protected void Reload(string pages)
    {
        if (mainMenu.paused is [ComputerMap computer, ..])
            gameData.mapStatus = computer.GetCallbackState();
        if (BottomPage == "PauseMenu")
            main.StoreGlobal("Level");
        else
            main.StoreGlobal(BottomPage == "ComputerMap" ? $"ComputerMap-{pages}" : $"OptionMenu-{pages}");
        status = "reload";
        Runtime.Settings.Save();
        Runtime.ReloadScene();
    }

    /// <summary>Redraws the rows whose text has changed.</summary>
    protected virtual void Refresh()
    {
        for (int i = 0; i < rows.Length && status == "show" && focus; i++)
        {
            string label = rows[i].Label();
            if (label == menuChoices![i])
                continue;
            menuChoices[i] = label;
            UpdateSelection(i);
        }
    }

    bool Step(int player, int direction)
    {
        if (InputDenied(player) || rows[selectedNr].Step is not { } step)
            return false;
        PlaySelect();
        step(direction);
        Refresh();
        return true;
    }

    /// <param name="Label">Its text, as things stand.</param>
    /// <param name="Act">What confirming it does.</param>
    /// <param name="Step">What left (-1) and right (1) do.</param>
    protected sealed record Row(Func<string> Label, Action? Act, Action<int>? Step = null);
}
