namespace Gritlock;

/// <summary>Where a row may end, besides at a blank.</summary>
enum RowBreaks
{
    BlanksOnly,

    /// <summary>After an ideographic full stop or a full-width comma.</summary>
    AfterPunctuation,

    /// <summary>Before any character that Japanese lets a row begin with.</summary>
    BetweenCharacters,
}

/// <summary>Splits a bounty's text into rows that fit the intelligence page.</summary>
/// <param name="glyphWidth">A character's width in the small font, or null when the font lacks it.</param>
/// <param name="log">Told of missing characters and of rows that cannot be broken.</param>
/// <param name="breaks">The language's rule.</param>
sealed class RowSplitter(Func<char, int?> glyphWidth, Log log, RowBreaks breaks)
{
    public const int RowWidth = 284;

    const int BlankWidth = 4;
    const string NeverFirst =
        "ヽヾーァィゥェォッャュョヮヵヶぁぃぅぇぉっゃゅょゎゕゖㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々〻。.・、:;,";

    public int Measure(string text) => text.Sum(WidthOf);

    public string[] Split(string key, string text, int firstIndent, int indent)
    {
        var rows = new List<string>();
        while (FindBreak(text, rows.Count == 0 ? firstIndent : indent) is var (end, next))
        {
            if (end == 0)
            {
                log.Error($"Bounty {key} line is longer than a row is allowed to be.");
                break;
            }
            rows.Add(text[..end]);
            text = text[next..];
        }
        return [.. rows, text];
    }

    /// <summary>Where the first row ends and the next begins, or null when the whole text fits.</summary>
    (int End, int Next)? FindBreak(string text, int position)
    {
        var last = (End: 0, Next: 0);
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            position += WidthOf(character);
            if (character == ' ')
                last = (i, i + 1);
            if (position > RowWidth)
                return last;
            if (breaks == RowBreaks.AfterPunctuation && character is '。' or '，')
                last = (i + 1, i + 1);
            else if (breaks == RowBreaks.BetweenCharacters && character != ' ' && !NeverFirst.Contains(character))
                last = (i, i);
        }
        return null;
    }

    int WidthOf(char character)
    {
        if (character == ' ')
            return BlankWidth;
        if (glyphWidth(character) is { } width)
            return width;
        log.Error($"Missing charachter!{character} (Char num:{(int)character})");
        return 0;
    }
}
