namespace Gritlock;

/// <summary>Turns the placeholders of a help text into pictures of the controls that player one is using.</summary>
static class ControlTokens
{
    /// <summary>Up, down, right, left, jump, action, fire, throw, dash.</summary>
    static readonly string[] Placeholders = ["#U#", "#N#", "#R#", "#L#", "#A#", "#B#", "#C#", "#D#", "#E#"];

    static readonly string[] Arrows = ["#b↑#", "#b↓#", "#b→#", "#b←#"];

    /// <param name="main">The game.</param>
    /// <param name="text">The text with its placeholders.</param>
    /// <param name="inMenu">Names the pad's menu buttons, which rebinding does not move.</param>
    public static string ConvertKeyCodes(Main main, string text, bool inMenu = false)
    {
        foreach (var (placeholder, token) in Placeholders.Zip(Tokens(main, inMenu)))
            text = text.Replace(placeholder, token);
        return text;
    }

    static IEnumerable<string> Tokens(Main main, bool inMenu)
    {
        var (keys, pad) = (main.keyboard, main.gamepad);
        switch (main.gfx.GetUsesIconography(1))
        {
            case IconographyType.Keyboard:
                // csharpier-ignore
                Key[] bound =
                [
                    keys.UpKey_p0, keys.DownKey_p0, keys.RightKey_p0, keys.LeftKey_p0, keys.JumpKey_p0,
                    keys.ActionKey_p0, keys.ShootKey_p0, keys.ThrowKey_p0, keys.DashKey_p0,
                ];
                return bound.Select(MainMenu.KeyCodeToString);
            case IconographyType.Gamepad:
                string[] buttons =
                [
                    pad.GetAssignedJumpButton(true, inMenu),
                    pad.GetAssignedActionButton(true, inMenu),
                    pad.GetAssignedFireButton(true, inMenu),
                    pad.GetAssignedThrowButton(true, inMenu),
                    pad.GetAssignedDashButton(true, inMenu),
                ];
                return Arrows.Concat(buttons.Select(MainMenu.StringToButtonCode));
            default:
                string throwButton = main.gameData.player1Character switch
                {
                    Character.Zevev => "#bH#",
                    Character.VivUdo => "#bG#",
                    _ => "#bC#",
                };
                return [.. Arrows, "#bA#", "#bD#", "#bB#", throwButton, "#bE#"];
        }
    }
}
