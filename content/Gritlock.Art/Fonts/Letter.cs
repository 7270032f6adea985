namespace Gritlock.Art;

/// <summary>A glyph's hand-placed pixels, top row first, and how far its lowest row stands above the baseline.</summary>
sealed record Letter(string[] Rows, int Rise = 0)
{
    public int Width => Rows[0].Length;

    /// <summary>Reads glyphs that are written side by side, one for each name.</summary>
    public static IEnumerable<(string Name, Letter Letter)> Strip(IEnumerable<string> names, int rise, string picture)
    {
        var lines = picture.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        return names.Select((name, i) => (name, new Letter([.. lines.Select(line => line[i])], rise).Trimmed()));
    }

    /// <inheritdoc cref="Strip(IEnumerable{string}, int, string)"/>
    public static IEnumerable<(string Name, Letter Letter)> Strip(string characters, int rise, string picture) =>
        Strip(characters.Select(char.ToString), rise, picture);

    /// <summary>With a mark centred one empty row above it.</summary>
    public Letter Under(Letter mark) => Stack([.. mark.Rows, "", .. Rows], Rise);

    /// <summary>With a mark hanging from it.</summary>
    public Letter Over(Letter mark) => Stack([.. Rows, .. mark.Rows], Rise - mark.Rows.Length);

    /// <summary>One row shorter, by dropping a row that repeats.</summary>
    public Letter Squeezed()
    {
        int repeat = Enumerable.Range(1, Rows.Length - 1).First(row => Rows[row] == Rows[row - 1]);
        return this with { Rows = [.. Rows[..repeat], .. Rows[(repeat + 1)..]] };
    }

    public Letter UpsideDown() => this with { Rows = [.. Rows.Reverse().Select(row => string.Concat(row.Reverse()))] };

    /// <summary>Paints it with a shadow down and to the right, which also spaces it. The origin is on the baseline.</summary>
    public Canvas Paint(FontColor color, int upperFrom)
    {
        int height = Rows.Length + 1;
        var canvas = new Canvas(Width + 1, height, 0, height + Rise);
        string pixels = string.Join(' ', Rows);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1), (1, 1)])
            canvas.Stamp(pixels, x, canvas.Top + y, _ => color.Shadow);
        foreach (var (row, line) in Rows.Index())
            canvas.Stamp(line, 0, canvas.Top + row, _ => canvas.Top + row < -upperFrom ? color.Upper : color.Lower);
        return canvas;
    }

    Letter Trimmed()
    {
        int top = Array.FindIndex(Rows, row => row.Contains('#'));
        int bottom = Array.FindLastIndex(Rows, row => row.Contains('#'));
        return new Letter(Rows[top..(bottom + 1)], Rise + Rows.Length - 1 - bottom);
    }

    static Letter Stack(string[] rows, int rise)
    {
        int width = rows.Max(row => row.Length);
        return new([.. rows.Select(row => row.PadLeft((width + row.Length) / 2, '.').PadRight(width, '.'))], rise);
    }
}
