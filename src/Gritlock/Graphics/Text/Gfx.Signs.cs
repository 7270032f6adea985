using System.Text.RegularExpressions;

namespace Gritlock;

// Signs: a few words above the control that does the thing, drawn for each player and cached for the level.
public sealed partial class Gfx
{
    readonly Dictionary<string, SignInfo> signArray = [];

    /// <summary>A player's sign for a text. The first request for that text fixes its prompt and colour.</summary>
    /// <param name="textId">A weapon's name, or a key of the text library.</param>
    /// <param name="playerNr">1 or 2.</param>
    /// <param name="button">The prompt, in which Jump, Fire, Fire2, Action, Dash and arrows stand for controls.</param>
    /// <param name="version">The colour.</param>
    public Sprite GetSignGfx(string textId, int playerNr, string button, int version = 0)
    {
        if (!signArray.TryGetValue(textId, out var sign))
            signArray[textId] = sign = new SignInfo(textId, button, version);
        return sign.Sprites[playerNr - 1] ??= GenerateSign(sign, playerNr);
    }

    public Sprite GetWeaponSign(string weapon, int playerNr) => GetSignGfx(weapon, playerNr, "Fire2");

    /// <summary>Draws every sign again after a change of controls or language, and has those who show one fetch it.</summary>
    public void ReGenerateSigns()
    {
        if (main.game is not { gameInitiated: true } game)
            return;
        foreach (var sign in signArray.Values)
        {
            for (int i = 0; i < sign.Sprites.Length; i++)
            {
                if (sign.Sprites[i] is not null)
                    sign.Sprites[i] = GenerateSign(sign, i + 1);
            }
        }
        foreach (var player in game.Players)
        {
            if (player.playerSignOn)
                player.playerSign.UpdateSprite();
        }
        for (int i = 0; i < game.objectArray.Count; i++)
            game.objectArray[i].UpdateSigns();
        game.revivePlayer.ReGenerateIconografy();
    }

    /// <summary>Draws player two's copy of every sign that player one has.</summary>
    public void AddPlayerTwoSigns()
    {
        foreach (var sign in signArray.Values)
        {
            if (sign.Sprites[0] is not null)
                sign.Sprites[1] ??= GenerateSign(sign, 2);
        }
    }

    // A sign is first drawn in play, as a hunter comes to a pickup; its prompt's pattern, the names of the keys and the
    // text's drawing would then run for the first time in that step, and may first be compiled. One weapon's sign is
    // drawn as the game's graphics start, and not kept.
    void WarmUpSigns() => GenerateSign(new SignInfo(HunterWeapons.MainGun.Name, "Fire2", 0), playerNr: 1);

    Sprite GenerateSign(SignInfo sign, int playerNr)
    {
        var texts = main.gameText;
        string id = sign.TextId;
        string[] lines = (texts.GetHasWeaponName(id) ? texts.GetWeaponName(id) : texts.GetString(id)).Split('\n');

        // One pass, because the token of an arrow key holds an arrow itself.
        string prompt = ControlWords().Replace(sign.Button, word => ControlToken(word.Value, playerNr));

        SetPlayerButtonTexture(playerNr);
        int[] promptSize = GetSmallTextSize(prompt, specialSigns: true);
        int[][] sizes = Array.ConvertAll(lines, line => GetTextSize(line, specialSigns: true));
        int width = Math.Max(promptSize[0], sizes.Max(size => size[0]));
        var texture = new Texture(width, promptSize[1] + sizes.Sum(size => size[1] + 2));
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            int y = 10 * (lines.Length - 1 - i) + promptSize[1] - sizes[i][2] + 2;
            AddText(texture, lines[i], width / 2, y, sign.Version, "center", sizes[i], specialSigns: true);
        }
        int promptX = (width - promptSize[0]) / 2;
        AddSmallText(texture, prompt, promptX, 0, sign.Version, "left", promptSize, specialSigns: true);
        ResetButtonTexture();
        return new Sprite(texture, TopLeft);
    }

    string ControlToken(string word, int playerNr)
    {
        var (keys, pad, one) = (main.keyboard, main.gamepad, playerNr == 1);
        var type = GetUsesIconography(playerNr);
        string Token(string touch, string button, Key key) =>
            type switch
            {
                IconographyType.Touch => touch,
                IconographyType.Gamepad => MainMenu.StringToButtonCode(button),
                _ => MainMenu.KeyCodeToString(key),
            };
        return word switch
        {
            "Fire2" => Token("#bF#", pad.GetAssignedActionButton(one), one ? keys.ActionKey_p0 : keys.ActionKey_p1),
            "Fire" => Token("#bB#", pad.GetAssignedFireButton(one), one ? keys.ShootKey_p0 : keys.ShootKey_p1),
            "Jump" => Token("#bA#", pad.GetAssignedJumpButton(one), one ? keys.JumpKey_p0 : keys.JumpKey_p1),
            "Action" => Token("#bC#", pad.GetAssignedThrowButton(one), one ? keys.ThrowKey_p0 : keys.ThrowKey_p1),
            "Dash" => Token("#bE#", pad.GetAssignedDashButton(one), one ? keys.DashKey_p0 : keys.DashKey_p1),
            _ => type == IconographyType.Keyboard ? $"#k{word}#" : $"#b{word}#",
        };
    }

    [GeneratedRegex("Fire2|Fire|Jump|Action|Dash|[←→↑↓]")]
    private static partial Regex ControlWords();

    sealed record SignInfo(string TextId, string Button, int Version)
    {
        /// <summary>By player index; null until asked for.</summary>
        public Sprite?[] Sprites { get; } = new Sprite?[2];
    }
}
