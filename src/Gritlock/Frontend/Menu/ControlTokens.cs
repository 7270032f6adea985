namespace Gritlock;

/// <summary>Turns the placeholders of a help text into pictures of the controls that a player is using.</summary>
static class ControlTokens
{
    /// <summary>Up, down, right, left, jump, action, fire, throw, dash.</summary>
    static readonly string[] Placeholders = ["#U#", "#N#", "#R#", "#L#", "#A#", "#B#", "#C#", "#D#", "#E#"];

    static readonly string[] Arrows = ["#b↑#", "#b↓#", "#b→#", "#b←#"];

    /// <param name="main">The game.</param>
    /// <param name="text">The text with its placeholders.</param>
    /// <param name="inMenu">Names the pad's menu buttons, which rebinding does not move.</param>
    /// <param name="playerNr">Whose controls: 1 or 2.</param>
    public static string ConvertKeyCodes(Main main, string text, bool inMenu = false, int playerNr = 1)
    {
        foreach (var (placeholder, token) in Placeholders.Zip(Tokens(main, inMenu, playerNr == 1)))
            text = text.Replace(placeholder, token);
        return text;
    }

    static IEnumerable<string> Tokens(Main main, bool inMenu, bool one)
    {
        var (keys, pad) = (main.keyboard, main.gamepad);
        switch (main.gfx.GetUsesIconography(one ? 1 : 2))
        {
            case IconographyType.Keyboard:
                // csharpier-ignore
                Key[] bound = one
                    ? [
                        keys.UpKey_p0, keys.DownKey_p0, keys.RightKey_p0, keys.LeftKey_p0, keys.JumpKey_p0,
                        keys.ActionKey_p0, keys.ShootKey_p0, keys.ThrowKey_p0, keys.DashKey_p0,
                    ]
                    : [
                        keys.UpKey_p1, keys.DownKey_p1, keys.RightKey_p1, keys.LeftKey_p1, keys.JumpKey_p1,
                        keys.ActionKey_p1, keys.ShootKey_p1, keys.ThrowKey_p1, keys.DashKey_p1,
                    ];
                return bound.Select(MainMenu.KeyCodeToString);
            case IconographyType.Gamepad:
                string[] buttons =
                [
                    pad.GetAssignedJumpButton(one, inMenu),
                    pad.GetAssignedActionButton(one, inMenu),
                    pad.GetAssignedFireButton(one, inMenu),
                    pad.GetAssignedThrowButton(one, inMenu),
                    pad.GetAssignedDashButton(one, inMenu),
                ];
                return Arrows.Concat(buttons.Select(MainMenu.StringToButtonCode));
            default:
                string throwButton = (one ? main.gameData.player1Character : main.gameData.player2Character) switch
                {
                    Character.Zevev => "#bH#",
                    Character.VivUdo => "#bG#",
                    _ => "#bC#",
                };
                return [.. Arrows, "#bA#", "#bD#", "#bB#", throwButton, "#bE#"];
        }
    }
}
