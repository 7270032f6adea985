namespace Gritlock;

// The title face, whose slanted letters are pushed together until they touch.
public sealed partial class Gfx
{
    const int SizeLength = 4;

    /// <summary>A text's size followed by the x of each character; null for an empty text.</summary>
    public int[]? GetTitleSize(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var line = new LineMeasure();
        var starts = new int[text.Length];
        Glyph? previous = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
            {
                line.width += titleFace.SpaceWidth;
            }
            else if (FindGlyph(titleFace, text[i], version: 0, drawing: false) is { } glyph)
            {
                if (previous is not null || text[0] == ' ')
                    line.width += GetTitleCharOffset(previous, glyph);
                starts[i] = line.width;
                line.Add(glyph);
                previous = glyph;
            }
        }
        return [.. line.ToSize(titleFace), .. starts];
    }

    /// <summary>Blends title text onto a texture, with its bottom-left corner at (x, y).</summary>
    public void AddTitleText(Texture texture, string text, int x, int y, int[]? size = null)
    {
        size ??= GetTitleSize(text);
        if (size is null)
            return;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != ' ' && FindGlyph(titleFace, text[i], version: 0, drawing: true) is { } glyph)
                Blend(texture, glyph, x + size[SizeLength + i], y + size[2] + glyph.Rise);
        }
    }

    /// <summary>How far a letter moves to meet the one before it, or a leading space when there is none.</summary>
    int GetTitleCharOffset(Glyph? previous, Glyph next) =>
        useLanguage ? 2
        : previous is { } before ? -SlideToTouch(before, next)
        : SlideIntoSpace(next);

    static int SlideToTouch(Glyph left, Glyph right)
    {
        int bottom = Math.Max(left.Rise, right.Rise);
        int top = Math.Min(left.Height + left.Rise, right.Height + right.Rise);
        if (top <= bottom)
            return 0;
        int furthest = Math.Min(left.Width, right.Width);
        for (int shift = 1; shift <= furthest; shift++)
        {
            for (int y = bottom; y < top; y++)
            {
                for (int x = 0; x < shift; x++)
                {
                    if (
                        right.PixelAt(x, y - right.Rise).A > 0
                        && left.PixelAt(left.Width - 1 - shift + x, y - left.Rise).A > 0
                    )
                        return shift;
                }
            }
        }
        return furthest + 1;
    }

    // Sweeps a slanted line in from the letter's bottom-left corner until it meets ink.
    static int SlideIntoSpace(Glyph glyph)
    {
        for (int start = 0; start < glyph.Width; start++)
        {
            for (int y = 0; y < Math.Min(3 * start + 3, glyph.Height); y++)
            {
                if (glyph.PixelAt(start - y / 3, y).A > 0)
                    return glyph.Rise / 3 - start;
            }
        }
        return -glyph.Width;
    }

    static void Blend(Texture target, Glyph glyph, int left, int bottom)
    {
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
            {
                var (over, under) = (glyph.PixelAt(x, y), target.GetPixel(left + x, bottom + y));
                var mix = Vector4.Lerp(
                    new Vector4(under.R, under.G, under.B, under.A),
                    new Vector4(over.R, over.G, over.B, over.A),
                    over.A
                );
                target.SetPixel(left + x, bottom + y, new Color(mix.X, mix.Y, mix.Z, mix.W));
            }
        }
    }
}
