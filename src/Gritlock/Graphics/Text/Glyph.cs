namespace Gritlock;

/// <summary>A picture that stands in a line of text.</summary>
/// <param name="Sheet">The texture that it is copied from.</param>
/// <param name="Source">Where it lies there; its width also advances the pen.</param>
/// <param name="Rise">How far its bottom edge stands above the baseline.</param>
readonly record struct Glyph(Texture Sheet, PixelRect Source, int Rise)
{
    public int Width => Source.Width;
    public int Height => Source.Height;

    /// <summary>From a record of (x, y, width, height, rise), in a colour band that many pixels up the sheet.</summary>
    public static Glyph From(Texture sheet, int[] record, int band = 0) =>
        new(sheet, new PixelRect(record[0], record[1] + band, record[2], record[3]), record[4]);

    /// <summary>
    /// A sheet's table of glyph records by name. A record that is not five numbers with its rectangle inside the
    /// sheet is damage: it is left out and reported missing, so that neither a short record nor a vast one can stop
    /// the text that uses it.
    /// </summary>
    public static Dictionary<string, int[]> LoadTable(Assets assets, string path, Texture sheet)
    {
        var table = assets.LoadTables(path);
        foreach (var (name, record) in table)
        {
            if (!Fits(record, sheet) || name.Length == 0)
            {
                table.Remove(name);
                assets.ReportMissing($"{path}#{name}");
            }
        }
        return table;
    }

    /// <summary>As <see cref="LoadTable"/>, for a font, whose names are single characters.</summary>
    public static Dictionary<char, int[]> LoadFont(Assets assets, string path, Texture sheet)
    {
        var font = new Dictionary<char, int[]>();
        foreach (var (name, record) in LoadTable(assets, path, sheet))
        {
            if (name.Length != 1 || !font.TryAdd(name[0], record))
                assets.ReportMissing($"{path}#{name}");
        }
        return font;
    }

    static bool Fits(int[] record, Texture sheet) =>
        record is [var x, var y, var width, var height, _]
        && x >= 0
        && y >= 0
        && width >= 0
        && height >= 0
        && x + width <= sheet.Width
        && y + height <= sheet.Height;

    public static Glyph Whole(Texture picture) => new(picture, new PixelRect(0, 0, picture.Width, picture.Height), 0);

    /// <summary>A pixel from the glyph's bottom-left corner; all round it is transparent.</summary>
    public Color PixelAt(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? Sheet.GetPixel(Source.X + x, Source.Y + y) : Color.Clear;

    public void Draw(Texture target, int x, int baseline) => target.Copy(Sheet, Source, x, baseline + Rise);

    /// <summary>Draws only the ink, so that what lies behind shows between its strokes.</summary>
    public void Print(Texture target, int left, int baseline)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (PixelAt(x, y) is { A: > 0.5f } ink)
                    target.SetPixel(left + x, baseline + Rise + y, ink);
            }
        }
    }
}

/// <summary>Adds up the size of a line of text.</summary>
struct LineMeasure
{
    public int width;
    int ascent;
    int descent;

    public void Add(Glyph glyph) => Add(glyph.Width, glyph.Height, glyph.Rise);

    public void Add(int advance, int height, int rise)
    {
        width += advance;
        ascent = Math.Max(ascent, height + rise);
        descent = Math.Max(descent, -rise);
    }

    /// <summary>Width, height, depth below the baseline, and height above the tops of plain letters.</summary>
    public readonly int[] ToSize(Face face) => [width, ascent + descent, descent, ascent - face.LetterHeight];
}
