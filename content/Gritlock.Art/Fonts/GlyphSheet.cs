using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>
/// Packs glyphs into one colour band of a font sheet and stacks the bands. Like the game's text code it measures from
/// the bottom left. A glyph's canvas has its origin on the baseline.
/// </summary>
sealed class GlyphSheet(int width, int bandHeight, int bands)
{
    readonly Dictionary<string, int[]> records = [];
    readonly List<PixelRect> taken = [];
    readonly Canvas picture = new(width, bandHeight * bands);

    /// <summary>Adds a glyph in every colour, at a fixed place or else the first free one.</summary>
    public void Add(string name, Func<int, Canvas> paintVersion, (int X, int Y)? place = null)
    {
        var glyph = paintVersion(0);
        var (x, y) = place ?? FindRoom(glyph);
        taken.Add(new PixelRect(x, y, glyph.Width, glyph.Height));
        if (name.Length > 0)
            records[name] = [x, y, glyph.Width, glyph.Height, -glyph.Top - glyph.Height];
        for (int version = 0; version < bands; version++)
            picture.Draw(paintVersion(version), x - glyph.Left, TopRow(y, glyph.Height, version) - glyph.Top);
    }

    /// <summary>Adds glyphs: those with a fixed place first, then the tallest.</summary>
    public void AddAll<T>(
        Dictionary<string, T> glyphs,
        Func<T, int, Canvas> paint,
        Dictionary<string, (int X, int Y)> places
    )
    {
        foreach (var (name, place) in places)
            Add(name, version => paint(glyphs[name], version), place);
        var loose = glyphs.Where(glyph => !places.ContainsKey(glyph.Key));
        foreach (var (name, glyph) in loose.OrderByDescending(glyph => paint(glyph.Value, 0).Height))
            Add(name, version => paint(glyph, version));
    }

    /// <summary>Lets a second name use a glyph.</summary>
    public void Share(string name, string with) => records[name] = records[with];

    /// <summary>Writes the picture and the table. Frame 10 x version + digit is that digit.</summary>
    public void Save(Output output, string picturePath, string tablePath)
    {
        var digits =
            from version in Enumerable.Range(0, bands)
            from digit in "0123456789"
            let record = records[digit.ToString()]
            select new SheetFrame(record[0], TopRow(record[1], record[3], version), record[2], record[3], 0, 0);
        output.Picture(picturePath, width, picture.Height, picture.ToPixels(), new SheetLayout([.. digits]));
        output.Json(tablePath, records);
    }

    int TopRow(int y, int height, int version) => picture.Height - version * bandHeight - y - height;

    (int X, int Y) FindRoom(Canvas glyph)
    {
        for (int y = 0; y + glyph.Height <= bandHeight; y++)
        {
            var inTheWay = taken.Where(rect => rect.Y < y + glyph.Height && y < rect.Y + rect.Height);
            int x = 0;
            foreach (var rect in inTheWay.OrderBy(rect => rect.X))
            {
                if (rect.X < x + glyph.Width)
                    x = Math.Max(x, rect.X + rect.Width);
            }
            if (x + glyph.Width <= width)
                return (x, y);
        }
        throw new InvalidOperationException("The font sheet is full.");
    }
}
