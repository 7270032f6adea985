namespace Gritlock;

// Which button does what.
public sealed partial class GamePad
{
    /// <summary>For each <see cref="Binding"/>: its setting, its button out of the box, and its button in menus.</summary>
    static readonly (string Setting, string Standard, string InMenu)[] Bindings =
    [
        ("JUMP", "Jump", "Jump"),
        ("FIRE", "Fire", "Fire"),
        ("ACTION", "Fire2", "Fire2"),
        ("THROW", "Action", "Action"),
        ("DASH", "B9", "Dash"),
        ("START", "Start", "Start"),
        ("BACK", "Back", "Back"),
    ];

    static readonly string[] BindableButtons =
    [
        "Jump",
        "Fire",
        "Action",
        "Fire2",
        "Dash",
        "Start",
        "Back",
        "B8",
        "B9",
        "B10",
    ];

    enum Binding
    {
        Jump,
        Fire,
        Action,
        Throw,
        Dash,
        Start,
        Back,
    }

    public string GetAssignedJumpButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Jump, inMenu);

    public string GetAssignedFireButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Fire, inMenu);

    public string GetAssignedActionButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Action, inMenu);

    public string GetAssignedThrowButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Throw, inMenu);

    public string GetAssignedDashButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Dash, inMenu);

    public string GetAssignedStartButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Start, inMenu);

    public string GetAssignedBackButton(bool playerOne, bool inMenu = false) =>
        GetAssigned(playerOne, Binding.Back, inMenu);

    public void AssignJumpButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Jump, button, save);

    public void AssignFireButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Fire, button, save);

    public void AssignActionButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Action, button, save);

    public void AssignThrowButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Throw, button, save);

    public void AssignDashButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Dash, button, save);

    public void AssignStartButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Start, button, save);

    public void AssignBackButton(bool playerOne, string button, bool save) =>
        Assign(playerOne, Binding.Back, button, save);

    /// <param name="playerOne">Whose pad.</param>
    /// <param name="action">As <see cref="ReplaceButton"/> numbers them.</param>
    public string GetAssignedButton(bool playerOne, int action) => Of(playerOne).buttons[action];

    /// <summary>Binds and stores the button of an action, as <see cref="ReplaceButton"/> numbers them.</summary>
    public void AssignButton(bool playerOne, int action, string button) =>
        Assign(playerOne, (Binding)action, button, save: true);

    /// <summary>
    /// Binds a button read from the settings by the rules of the pad page: a button the pad does not have is ignored,
    /// and one that another action holds is swapped with it, so that no button does two things.
    /// </summary>
    /// <param name="setting">The action's setting without the player, such as "FIRE".</param>
    public void BindStored(bool playerOne, string setting, string button)
    {
        int action = Array.FindIndex(Bindings, binding => binding.Setting == setting);
        if (action < 0 || PadSeat.ButtonOf(button) is null)
            return;
        ReplaceButton(playerOne, button, Of(playerOne).buttons[action], save: false);
        Assign(playerOne, (Binding)action, button, save: false);
    }

    /// <summary>Stores each of a player's stored buttons as <see cref="BindStored"/> read it, where that differs.</summary>
    public void StoreBindingsAsRead(bool playerOne)
    {
        for (int i = 0; i < Bindings.Length; i++)
        {
            string setting = Bindings[i].Setting + (playerOne ? "_p0" : "_p1");
            if (main.preferences.HasKey(setting) && main.preferences.GetString(setting) != Of(playerOne).buttons[i])
                Assign(playerOne, (Binding)i, Of(playerOne).buttons[i], save: true);
        }
    }

    /// <summary>Moves the action that sits on one button to another.</summary>
    /// <returns>0 jump, 1 fire, 2 action, 3 throw, 4 dash, 5 start, 6 back; -1 when the button was free.</returns>
    public int ReplaceButton(bool playerOne, string target, string replacement, bool save)
    {
        int found = Array.IndexOf(Of(playerOne).buttons, target);
        if (found >= 0)
            Assign(playerOne, (Binding)found, replacement, save);
        return found;
    }

    public void SetDefaultAssign(bool playerOne, bool save)
    {
        for (int i = 0; i < Bindings.Length; i++)
            Assign(playerOne, (Binding)i, Bindings[i].Standard, save);
    }

    /// <summary>The button that was let go in this frame, or the empty text.</summary>
    public string DoCheckButtons(bool playerOne)
    {
        foreach (string button in BindableButtons)
        {
            if (Of(playerOne).seat.WasReleased(button))
                return button;
        }
        return "";
    }

    string GetAssigned(bool playerOne, Binding binding, bool inMenu) =>
        inMenu ? Bindings[(int)binding].InMenu : Of(playerOne).buttons[(int)binding];

    void Assign(bool playerOne, Binding binding, string button, bool save)
    {
        Of(playerOne).buttons[(int)binding] = button;
        if (save)
            main.preferences.SetString(Bindings[(int)binding].Setting + (playerOne ? "_p0" : "_p1"), button);
    }

    /// <summary>Gives an action its standard button back, swapping with whatever sits there now.</summary>
    void RestoreStandardButton(bool playerOne, Binding binding)
    {
        string current = Of(playerOne).buttons[(int)binding];
        string standard = Bindings[(int)binding].Standard;
        if (current == standard)
            return;
        ReplaceButton(playerOne, standard, current, save: true);
        Assign(playerOne, binding, standard, save: true);
    }
}
