namespace Gritlock;

/// <summary>
/// Where each button's picture lies in a button sheet, as glyph records. A text shows one with "#b", its character and
/// "#". Capitals are the buttons at rest, small letters pressed, dotted capitals highlighted.
/// </summary>
public static class ButtonVars
{
    const int Size = 15;
    const int Cell = 16;
    const int Hang = -3;

    static readonly Dictionary<char, int[]> DefaultButtons = PadButtons();
    static readonly Dictionary<char, int[]> UnknownButtons = PadButtons().Row("XY", 97).Row("xy", 81).Row("ẊẎ", 65);
    static readonly Dictionary<char, int[]> TouchButtons = new Dictionary<char, int[]>
    {
        ['F'] = [0, 48, 22, 16, Hang],
        ['f'] = [23, 48, 22, 16, Hang],
    }
        .Row("HCG", 32)
        .Row("ABED", 16)
        .Row("←→↑↓", 0);

    /// <summary>The table of the sheet with that name.</summary>
    public static IReadOnlyDictionary<char, int[]> GetButtonVars(string? sheet) =>
        sheet switch
        {
            "ButtonsUnknown" => UnknownButtons,
            "ButtonsTouch" => TouchButtons,
            _ => DefaultButtons,
        };

    static Dictionary<char, int[]> PadButtons()
    {
        var table = new Dictionary<char, int[]>()
            .Row("ABCDEFGH", 49)
            .Row("abcdefgh", 33)
            .Row("ȦḂĊḊ", 17, left: 1)
            .Row("ĖḞĠḢ", 17, left: 64)
            .Row("←→↑↓", 1);

        // Start, Back and anything else share one plain button.
        foreach (char button in "XYxyØø")
            table[button] = [64, 1, Size, Size, Hang];
        foreach (char button in "ẊẎǾ")
            table[button] = [81, 2, 13, 13, Hang];
        return table;
    }

    static Dictionary<char, int[]> Row(this Dictionary<char, int[]> table, string buttons, int y, int left = 0)
    {
        for (int i = 0; i < buttons.Length; i++)
            table[buttons[i]] = [left + i * Cell, y, Size, Size, Hang];
        return table;
    }
}
