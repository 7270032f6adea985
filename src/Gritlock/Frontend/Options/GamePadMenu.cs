namespace Gritlock;

/// <summary>One player's pad buttons. Binding one that is in use swaps the two actions.</summary>
public sealed class GamePadMenu(int playerNr, int firstSelection = 0) : BindingsPage(playerNr, firstSelection)
{
    public const string NoPad = "ButtonsTouch";
    public const string UnknownPad = "ButtonsUnknown";

    /// <summary>The last two are only for a pad of unknown make, whose start and back may be anywhere.</summary>
    static readonly string[] Rows = ["jump", "shoot", "action", "throw", "dash", "start", "back"];

    string buttonsVersion = "";

    GamePad Pad => main.gamepad;
    bool PlayerOne => PlayerNr == 1;

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        switch (selectedNr - RowCount)
        {
            case < 0:
                return (player == 1 || Pad.GetPlayerHasController(1))
                    && Open(new SelectButtonMenu(this, menuChoices![selectedNr], PlayerNr));
            case 0:
                Pad.SetDefaultAssign(PlayerOne, save: true);
                BindingsChanged();
                return true;
            case 1:
                return Open(new ConnectController(PlayerNr));
            default:
                return CloseFor(player);
        }
    }

    public override void Update(bool updateControls)
    {
        string version = gfx.GetControllerButtonsVersion(PlayerNr);
        if (version == buttonsVersion)
            return;
        if (version != NoPad)
            Push(new GamePadMenu(PlayerNr));
        Resume();
    }

    /// <summary>Binds a button to the selected row.</summary>
    public void AssignButton(string button)
    {
        Pad.ReplaceButton(PlayerOne, button, Pad.GetAssignedButton(PlayerOne, selectedNr), save: true);
        Pad.AssignButton(PlayerOne, selectedNr, button);
        BindingsChanged();
    }

    protected override void Describe()
    {
        buttonsVersion = gfx.GetControllerButtonsVersion(PlayerNr);
        bool additionalButtons = buttonsVersion == UnknownPad;
        Offer(
            "gamepadSettings",
            "gamepad",
            additionalButtons ? Rows : Rows[..5],
            "setToDefault",
            "assignGamepad",
            "back"
        );
        menuMinHeight = 2 * menuSelectionSeperation + 156 + (additionalButtons ? 18 : 0);
    }

    protected override void Build() => Arrange(18 * ((RowCount - 5) / 2) + 2 * menuSelectionSeperation + 19);

    protected override string TokenOf(int row) => MainMenu.StringToButtonCode(Pad.GetAssignedButton(PlayerOne, row));

    protected override int StepUp() =>
        selectedNr == 0 || selectedNr > RowCount || (selectedNr == RowCount && LeftSide) ? -1 : -2;

    protected override int StepDown() => selectedNr < RowCount - 1 ? 2 : 1;
}

/// <summary>Waits for a pad button to be let go, and binds it to a row.</summary>
public sealed class SelectButtonMenu(GamePadMenu gamePadMenu, string action, int playerNr) : ScenePage
{
    /// <summary>The press that opened the page is over, so the next release counts.</summary>
    bool armed,
        listening;
    bool cancel;

    public override bool ClickStartRelease(int player, int button)
    {
        if (button != Confirm || (player != playerNr && controller != 0))
            return false;
        return armed = true;
    }

    public override bool ClickExit(int player)
    {
        cancel |= !InputDenied(player);
        return true;
    }

    public override void Update(bool updateControls)
    {
        if (!updateControls)
            return;
        var pad = main.gamepad;
        if (listening && ((controller == 0 && TakeButton(3 - playerNr)) || TakeButton(playerNr)))
            return;

        // The pad's own exit button may be the very one to bind, so it only cancels once it is let go.
        if (listening && ((controller != 2 && pad.DoExit(true)) || (controller != 1 && pad.DoExit(false))))
            cancel = false;
        listening = armed;
        if (cancel)
            Resume();
    }

    protected override void Describe() =>
        (outlineEnabled, headlineString, headlineVer, subheading) = (true, action, 2, Texts("pressbuttontoassign"));

    bool TakeButton(int player)
    {
        string button = main.gamepad.DoCheckButtons(player == 1);
        if (button.Length == 0)
            return false;
        if (button is not ("Start" or "Back") || gfx.GetControllerButtonsVersion(player) == GamePadMenu.UnknownPad)
        {
            snd.PlayMenuSound(mainMenu.startSound);
            gamePadMenu.AssignButton(button);
        }
        Resume();
        return true;
    }
}
