/*
 * Turns keys and pad buttons into the short tokens that menu texts carry, and seconds into clock
 * times. A key becomes #k, a name and #; a button becomes #b, one glyph and #. The token takes the
 * place of a marker in a translated text, as the prompt for player two does with #0#.
 */
using System.Globalization;

namespace Gritlock;

// Tokens that the fonts draw as keys and buttons, and times.
public sealed partial class MainMenu
{
    /// <summary>
    /// Both glyph rows run parallel to ButtonNames, with one extra glyph at the end for unknown
    /// buttons. A new button needs its glyph at the same index in both rows, before that last one.
    /// </summary>
    const string PlainGlyphs = "ABCDEFGHXYØ";
    const string OrangeGlyphs = "ȦḂĊḊĖḞĠḢẊẎǾ";

    static readonly string[] ButtonNames =
    [
        "Jump",
        "Fire2",
        "Fire",
        "Action",
        "Dash",
        "B8",
        "B9",
        "B10",
        "Start",
        "Back",
    ];

    public static string KeyCodeToString(Key key)
    {
        // The arrows and control keys need their own cases, as the general rule would make
        // "l.arrow" of LeftArrow. That rule lowers the case first, because the replacements match
        // small letters: Alpha1 becomes "1".
        string name = key switch
        {
            Key.Return => "enter",
            Key.Escape => "esc",
            Key.Comma => ",",
            Key.Delete => "del",
            Key.Insert => "ins",
            Key.UpArrow => "↑",
            Key.DownArrow => "↓",
            Key.RightArrow => "→",
            Key.LeftArrow => "←",
            Key.RightControl => "r.ctrl",
            Key.LeftControl => "l.ctrl",
            _ => key.ToString()
                .ToLowerInvariant()
                .Replace("keypad", "num")
                .Replace("alpha", "")
                .Replace("left", "l.")
                .Replace("right", "r."),
        };
        return $"#k{name}#";
    }

    public static string StringToButtonCode(string? button) => ButtonCode(button, PlainGlyphs);

    public static string StringToOrangeButtonCode(string? button) => ButtonCode(button, OrangeGlyphs);

    /// <summary>
    /// "Fire" has index 2 and gives #bC#. For null or an unknown name IndexOf returns -1, and ^1
    /// picks the last glyph, Ø.
    /// </summary>
    static string ButtonCode(string? button, string glyphs) =>
        $"#b{glyphs[Array.IndexOf(ButtonNames, button) is >= 0 and int index ? index : ^1]}#";

    /// <summary>What a pad button does by default, in the player's language.</summary>
    public string ButtonToString(string? button) =>
        button switch
        {
            "Start" => Text("pause"),
            "Fire" => Text("shoot"),
            "Fire2" => Text("action"),
            "Jump" => Text("jump"),
            "Action" => Text("throw"),
            "Dash" => Text("dash"),
            _ => "",
        };

    /// <summary>Such as 1:15.50.</summary>
    public static string ToTimeString(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)seconds / 60}:{seconds % 60:00.00}");

    /// <summary>Such as 1:15.</summary>
    public static string ToTimeString(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");

    string Text(string key) => main.gameText.GetString(key);
}
