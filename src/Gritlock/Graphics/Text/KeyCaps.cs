/*
 * Stretches a strip of the key sheet to the width that Width works out, then prints either one
 * small letter or the labels that Parts splits the name into. Width and Draw use the same split,
 * so space measured beforehand fits what is drawn. Each version has its own band of the sheet.
 */
namespace Gritlock;

/// <summary>Draws keyboard keys: a cap that stretches to fit a label of symbols and narrow letters.</summary>
sealed class KeyCaps(Assets assets, Face smallFace, Log log)
{
    public const int Size = 12;
    public const int Rise = -Margin;

    const int Margin = 3;
    const int BandHeight = 24;
    const int Versions = 5;
    const string Blank = "□";

    // The names that have a symbol of their own, in the order they are matched.
    // csharpier-ignore
    static readonly string[] LongKeys =
    [
        "divide", "multiply", "minus", "plus", "equals", "period", "backspace", "enter", "space",
        ".shift", "capslock", "home", "end", "tab", "apple", "windows", "pageup", "pagedown",
    ];

    readonly Texture sheet = assets.LoadSprite("GUI/ButtonsPC").Texture;
    readonly Dictionary<string, int[]> labels = Glyph.LoadTable(
        assets,
        "Tables/KeyLabels",
        assets.LoadSprite("GUI/ButtonsPC").Texture
    );

    /// <summary>
    /// The margins add 6 to the labels' widths: labels of 9 and 7 give 22, while a single 4 gives
    /// 10, raised to 12. A part with no label counts 0, as Draw skips it.
    /// </summary>
    public int Width(string name) =>
        name.Length == 1
            ? Size
            : Math.Max(Size, 2 * Margin + Parts(name).Sum(part => labels.GetValueOrDefault(part)?[2] ?? 0));

    /// <summary>Draws a key with its bottom-left corner at (x, y), and gives its width.</summary>
    public int Draw(Texture target, string name, int x, int y, int version)
    {
        // A version past the last band falls back to the first.
        if (version >= Versions)
            version = 0;
        int band = version * BandHeight;
        int width = Width(name);
        target.Copy(sheet, new PixelRect(0, band, 2, Size), x, y);
        // The closing piece is placed from the right edge and overlaps the middle ones, so any
        // width closes without a gap. At width 30, three pieces reach 26 and the last covers 20 to
        // 30.
        for (int piece = 0; piece < (width - 4) / 8; piece++)
            target.Copy(sheet, new PixelRect(2, band, 8, Size), x + 2 + 8 * piece, y);
        target.Copy(sheet, new PixelRect(2, band, 10, Size), x + width - 10, y);

        if (name == Blank)
            return width;
        // A character that the small face lacks falls through to the label table.
        if (name.Length == 1 && smallFace.Find(name[0], version) is { } letter)
        {
            letter.Print(target, x + (Size - letter.Width) / 2, y + Margin);
            return width;
        }

        int pen = x + Margin;
        foreach (string part in Parts(name))
        {
            if (!labels.TryGetValue(part, out int[]? record))
            {
                log.Warn($"WARNING: Missing string: {part} keyboard list, rendering)!");
                continue;
            }
            var label = Glyph.From(sheet, record, band);
            label.Print(target, name.Length == 1 ? x + (Size - label.Width) / 2 : pen, y + Margin);
            pen += label.Width;
        }
        return width;
    }

    /// <summary>
    /// Takes a listed name where the remaining text starts with one, otherwise a single character,
    /// so "f1" gives "f" and "1".
    /// </summary>
    static IEnumerable<string> Parts(string name)
    {
        while (name.Length > 0)
        {
            string part = Array.Find(LongKeys, key => name.StartsWith(key, StringComparison.Ordinal)) ?? name[..1];
            yield return part;
            name = name[part.Length..];
        }
    }
}
