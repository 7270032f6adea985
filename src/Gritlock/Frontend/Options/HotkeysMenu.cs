/*
 * Shows one player's nine keys and lets them be rebound or put back to the standard set.
 * Confirming a row opens SelectKeyMenu, which waits for a press and hands the key to AssignKey
 * once that press is over. AssignKey clears the key wherever either player has it, then writes it
 * to main.keyboard and to the preferences. The order of Rows is shared by selectedNr, the row
 * constants and the switch in KeyOf, so a change to it has to be made in all of them.
 */
namespace Gritlock;

/// <summary>One player's keys. The players share the keyboard, so a key is taken from whoever had it.</summary>
public sealed class HotkeysMenu(int playerNr) : BindingsPage(playerNr, firstSelection: 0)
{
    const int DuckRow = 6;
    const int DashRow = 8;
    const int SetToDefault = 9;

    /// <summary>Each row's text key, the name of its setting, and both players' keys out of the box.</summary>
    static readonly (string Text, string Setting, Key One, Key Two)[] Rows =
    [
        ("left", "LeftKey", Key.LeftArrow, Key.J),
        ("shoot", "ShootKey", Key.C, Key.E),
        ("right", "RightKey", Key.RightArrow, Key.L),
        ("throw", "ThrowKey", Key.Z, Key.Q),
        ("cover", "UpKey", Key.UpArrow, Key.I),
        ("action", "ActionKey", Key.X, Key.W),
        ("duck", "DownKey", Key.DownArrow, Key.K),
        ("jump", "JumpKey", Key.V, Key.R),
        ("dash", "DashKey", Key.B, Key.F),
    ];

    // Either player's keys work the page, so that one who has lost his own can still get them back.
    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(PlayerNr, button))
            return false;
        if (selectedNr < RowCount)
            return Open(new SelectKeyMenu(this, menuChoices![selectedNr]));
        if (selectedNr != SetToDefault)
            return CloseFor(PlayerNr);
        // Each standard key goes through AssignKey, so the other player loses any of them that he
        // had taken. The nine keys of a set differ from one another, so a later row does not clear
        // what an earlier one has just been given.
        foreach (var (row, standard) in Rows.Index())
            AssignKey(PlayerNr == 1 ? standard.One : standard.Two, row);
        return true;
    }

    public override bool ClickBack(int player) => CloseFor(PlayerNr);

    /// <summary>Binds a key to the selected row, unless the menus need it.</summary>
    public void AssignKey(Key key) => AssignKey(key, selectedNr);

    protected override void Describe()
    {
        Offer("keyboardSettings", "keyboard", [.. Rows.Select(row => row.Text)], "setToDefault", "back");
        menuMinHeight = 5 * menuSelectionSeperation + 118;
    }

    protected override void Build() => Arrange(5 * menuSelectionSeperation + 1);

    protected override string TokenOf(int row) => MainMenu.KeyCodeToString(KeyOf(PlayerNr, row));

    /// <summary>
    /// Odd rows stand on the right. Dash is row 8, and would fall on the left by that rule, but is
    /// put under jump, which gives the right column five rows.
    /// </summary>
    protected override bool IsOnTheRight(int row) => row % 2 == 1 || row == DashRow;

    /// <summary>
    /// A step of two stays in the same column. Dash goes up by one to jump (8 to 7), and from the
    /// left of SetToDefault three up is duck (9 to 6), passing over dash on the other side.
    /// </summary>
    protected override int StepUp() =>
        selectedNr switch
        {
            SetToDefault when LeftSide => -3,
            > 0 and < DashRow => -2,
            _ => -1,
        };

    /// <summary>
    /// The mirror of StepUp: shoot goes to throw (1 to 3), duck passes over dash to SetToDefault (6
    /// to 9), and from jump on the rows follow one by one.
    /// </summary>
    protected override int StepDown() =>
        selectedNr switch
        {
            < DuckRow => 2,
            DuckRow => 3,
            _ => 1,
        };

    void AssignKey(Key key, int row)
    {
        // A refused key changes nothing: the row keeps its old key, and nobody loses the one asked
        // for.
        if (!Keyboard.Allows(key, Rows[row].Setting))
            return;
        // The old holders are cleared first. After Store, the sweep would find the new binding too
        // and wipe it.
        RemoveKeycode(key);
        Store(PlayerNr, row, key);
        BindingsChanged();
    }

    void RemoveKeycode(Key key)
    {
        for (int player = 1; player <= 2; player++)
        {
            for (int row = 0; row < Rows.Length; row++)
            {
                if (KeyOf(player, row) == key)
                    Store(player, row, Key.None);
            }
        }
    }

    void Store(int player, int row, Key key)
    {
        // KeyOf returns a reference, so this assignment writes the field in main.keyboard itself.
        KeyOf(player, row) = key;
        // The setting's suffix counts players from 0: player 1's left key is stored under
        // "LeftKey_p0".
        preferences.SetString($"{Rows[row].Setting}_p{player - 1}", key.ToString());
    }

    // csharpier-ignore
    ref Key KeyOf(int player, int row)
    {
        // Any player but 1 is taken for the second, and any row outside 0 to 7 for dash, so a
        // wrong index would quietly change a dash key.
        var (keys, one) = (main.keyboard, player == 1);
        switch (row)
        {
            case 0: return ref one ? ref keys.LeftKey_p0 : ref keys.LeftKey_p1;
            case 1: return ref one ? ref keys.ShootKey_p0 : ref keys.ShootKey_p1;
            case 2: return ref one ? ref keys.RightKey_p0 : ref keys.RightKey_p1;
            case 3: return ref one ? ref keys.ThrowKey_p0 : ref keys.ThrowKey_p1;
            case 4: return ref one ? ref keys.UpKey_p0 : ref keys.UpKey_p1;
            case 5: return ref one ? ref keys.ActionKey_p0 : ref keys.ActionKey_p1;
            case 6: return ref one ? ref keys.DownKey_p0 : ref keys.DownKey_p1;
            case 7: return ref one ? ref keys.JumpKey_p0 : ref keys.JumpKey_p1;
            default: return ref one ? ref keys.DashKey_p0 : ref keys.DashKey_p1;
        }
    }
}

/// <summary>Waits for the key to bind to a row.</summary>
public sealed class SelectKeyMenu(HotkeysMenu hotkeysMenu, string action) : ScenePage
{
    Key assignedKey;

    public override bool ClickAnykey()
    {
        assignedKey = Runtime.Input.PressedKey;
        return assignedKey != Key.None;
    }

    // The page closes only once that press is over, or the page below would act on it.
    public override void Update(bool updateControls)
    {
        if (assignedKey == Key.None || Runtime.Input.WasPressed(assignedKey))
            return;
        // Backspace closes the page with the binding untouched, so it cannot be bound from here.
        if (assignedKey != Key.Backspace)
        {
            hotkeysMenu.AssignKey(assignedKey);
            snd.PlayMenuSound(mainMenu.startSound);
        }
        Resume();
    }

    public override bool ClickExit(int player)
    {
        Resume();
        return true;
    }

    protected override void Describe() =>
        (outlineEnabled, headlineString, headlineVer, subheading) = (true, action, 2, Texts("presskeytoassign"));
}
