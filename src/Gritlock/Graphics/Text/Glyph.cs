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
