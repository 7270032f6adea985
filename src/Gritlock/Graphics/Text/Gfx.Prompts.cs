namespace Gritlock;

// Which pictures stand for each player's controls.
public sealed partial class Gfx
{
    const string TouchSheet = "ButtonsTouch";

    readonly Prompts[] playerPrompts = [new(), new()];

    /// <summary>The index of the player whose buttons the "#b" tokens show.</summary>
    int controllerButtonPlayer;

    /// <summary>Draws button tokens in that player's pictures, until <see cref="ResetButtonTexture"/>.</summary>
    public void SetPlayerButtonTexture(int playerNr) => controllerButtonPlayer = playerNr - 1;

    public void ResetButtonTexture() => controllerButtonPlayer = 0;

    public IconographyType GetUsesIconography(int playerNr) => PromptsOf(playerNr).type;

    /// <summary>The name of the sheet that holds a player's button pictures.</summary>
    public string GetControllerButtonsVersion(int playerNr) => PromptsOf(playerNr).sheetName;

    /// <summary>Switches a player's prompts to the kind of device that they have just used.</summary>
    public void SetUsesIconography(int playerNr, IconographyType type)
    {
        var prompts = PromptsOf(playerNr);
        if (prompts.type == type)
            return;
        prompts.type = type;
        if (playerNr == 1 && main.game is { active: true })
            ShowTouchControls(type == IconographyType.Touch);

        string sheet = type switch
        {
            IconographyType.Gamepad => main.gamepad.GetGamepadButtonsSprite(playerNr - 1),
            IconographyType.Touch => TouchSheet,
            _ => prompts.sheetName,
        };
        if (!ChangeControllerButtonsSprite(sheet, playerNr - 1))
            AnnouncePrompts(playerNr);
    }

    /// <summary>Gives a player (index 0 or 1) another sheet of button pictures; false when they already have it.</summary>
    public bool ChangeControllerButtonsSprite(string name, int index)
    {
        if (playerPrompts[index].sheetName == name)
            return false;
        if (!LoadButtons(playerPrompts[index], name))
            Runtime.Log.Error("Failed to load controller button sprites: " + name);
        AnnouncePrompts(index + 1);
        return true;
    }

    void InitIconography()
    {
        foreach (var prompts in playerPrompts)
            LoadButtons(prompts, TouchSheet);
    }

    bool LoadButtons(Prompts prompts, string name)
    {
        var sheet = Assets.LoadTexture("GUI/" + name);
        prompts.sheetName = name;
        prompts.sheet = sheet ?? prompts.sheet;
        prompts.buttons = ButtonVars.GetButtonVars(name);
        return sheet is not null;
    }

    void ShowTouchControls(bool shown)
    {
        var touch = main.touchButtons;
        if (!shown)
        {
            touch.FadeOut();
        }
        else if (!touch.active)
        {
            touch.SetVisible(false);
            touch.SetActive();
        }
        main.game.SetPlayerCenterY(shown);
    }

    void AnnouncePrompts(int playerNr)
    {
        main.mainMenu?.IconographyUpdated(playerNr);
        ReGenerateSigns();
    }

    Prompts PromptsOf(int playerNr) => playerPrompts[playerNr == 1 ? 0 : 1];

    /// <summary>One player's kind of controls, and the pictures of their buttons.</summary>
    sealed class Prompts
    {
        public IconographyType type = IconographyType.Keyboard;
        public string sheetName = "";
        public Texture sheet = new(1, 1);
        public IReadOnlyDictionary<char, int[]> buttons = null!;
    }
}
