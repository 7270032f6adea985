namespace Gritlock.Art;

/// <summary>The Chinese, Japanese and Korean fonts: for each language, just the characters that its texts use.</summary>
public sealed class CjkFonts : Recipe
{
    const string Typeface = "third_party/fusion-pixel/fusion-pixel-10px-proportional-sc-latin-400-normal.woff";

    /// <summary>The language page shows each language's name in its own script.</summary>
    const string LanguageNames = "简体中文繁體日本語한국어";

    const string Digits = "0123456789";

    const int SmallHeight = 14;
    const int TitleHeight = 25;

    /// <summary>The code of each language's glyph set.</summary>
    public static IReadOnlyDictionary<string, string> Codes { get; } =
        new Dictionary<string, string>
        {
            ["chinese"] = "zh",
            ["chinese_t"] = "zt",
            ["japanese"] = "ja",
            ["korean"] = "ko",
        };

    public override IEnumerable<string> Inputs => [Typeface, TextSource.Folder];

    public override void Bake(Output output)
    {
        var sources = TextSource.ReadAll(output);
        using var typeface = new PixelTypeface(File.ReadAllBytes(output.InputPath(Typeface)));
        foreach (var (language, code) in Codes)
        {
            var shapes = (sources.GetValueOrDefault(language)?.AllText ?? [])
                .Prepend(LanguageNames)
                .SelectMany(text => text)
                .Where(IsEastern)
                // Digits come at the script's own size, or "2" stands half as tall as the character beside it.
                .Concat(Digits)
                .Distinct()
                .Select(character => (Character: character, Shape: typeface.Shape(character)))
                .Where(glyph => glyph.Shape.Count > 0)
                .ToDictionary(glyph => glyph.Character, glyph => Narrowed(glyph.Character, glyph.Shape));
            Save(output, $"Font_{code}", shapes, 1022, FontColor.Versions.Count, PaintSmall);
            Save(output, $"FontTitle_{code}", shapes, 254, 1, (shape, _) => PaintTitle(shape));
        }

        string[] names = ["日本語", "简体中文", "繁體中文", "한국어"];
        new Sheet().Add(0, 8, i => PaintName(typeface, names[i / 2], version: i % 2)).Save(output, "GUI/LanguageChars");
    }

    internal static bool IsEastern(char character) => character >= '\u2E80' || "—…“”‘’·".Contains(character);

    /// <summary>Full-width punctuation is mostly air, which a small screen cannot spare.</summary>
    static Glyph Narrowed(char character, HashSet<(int X, int Y)> pixels)
    {
        if (char.IsLetter(character))
            return new Glyph(pixels, Math.Max(PixelTypeface.Em, pixels.Max(pixel => pixel.X) + 2));
        int left = pixels.Min(pixel => pixel.X) - 1;
        return new Glyph(
            [.. pixels.Select(pixel => (pixel.X - left, pixel.Y))],
            pixels.Max(pixel => pixel.X) - left + 3
        );
    }

    /// <summary>Shadowed like the Latin letters, and level with them where the game lifts those beside it.</summary>
    static Canvas PaintSmall(Glyph glyph, int version)
    {
        const int Baseline = 10;
        var color = FontColor.Versions[version];
        var canvas = new Canvas(glyph.Width, SmallHeight);
        foreach (var (x, y) in glyph.Pixels)
            canvas.Rect(x, Baseline + y, 2, 2, color.Shadow);
        foreach (var (x, y) in glyph.Pixels)
            canvas[x, Baseline + y] = y < -3 ? color.Upper : color.Lower;
        return canvas;
    }

    /// <summary>A language's name as a picture, for the page that lists them all whatever font is loaded.</summary>
    static Canvas PaintName(PixelTypeface typeface, string name, int version)
    {
        var picture = new Canvas(name.Length * (PixelTypeface.Em + 1), SmallHeight, 0, 2);
        foreach (var (place, character) in name.Index())
            picture.Draw(
                PaintSmall(Narrowed(character, typeface.Shape(character)), version),
                place * (PixelTypeface.Em + 1),
                -2
            );
        return picture;
    }

    /// <summary>Twice the size, in the chrome of the Latin titles.</summary>
    static Canvas PaintTitle(Glyph glyph)
    {
        const int Baseline = 20;
        const int Ascent = 16;
        var letter = new Canvas(glyph.Width * 2 + 1, TitleHeight);
        foreach (var (x, y) in glyph.Pixels)
            letter.Paint(Box(1 + x * 2, Baseline + y * 2, 2, 2), (_, row) => TitleFont.Chrome(row - Baseline + Ascent));
        letter.Outline().Recolor(ink => ink.Tone < 0 ? Leather[-1] : ink);
        return new Canvas(letter.Width, TitleHeight).Draw(letter, 1, 1).Recolor(_ => Pink[1]).Draw(letter);
    }

    /// <summary>Packs glyphs in rows from the bottom left, and stacks one such block for each colour.</summary>
    static void Save(
        Output output,
        string name,
        Dictionary<char, Glyph> glyphs,
        int width,
        int versions,
        Func<Glyph, int, Canvas> paint
    )
    {
        var records = new Dictionary<char, int[]>();
        var (x, y, blockHeight) = (0, 0, 0);
        foreach (var (character, glyph) in glyphs)
        {
            var size = paint(glyph, 0);
            if (x + size.Width > width)
                (x, y) = (0, blockHeight);
            records[character] = [x, y, size.Width, size.Height, 0];
            (x, blockHeight) = (x + size.Width, y + size.Height);
        }

        var picture = new Canvas(width, blockHeight * versions);
        foreach (var (character, record) in records)
        {
            for (int version = 0; version < versions; version++)
            {
                int top = picture.Height - version * blockHeight - record[1] - record[3];
                picture.Draw(paint(glyphs[character], version), record[0], top);
            }
        }
        output.Picture($"GUI/{name}", width, picture.Height, picture.ToPixels());
        output.Json($"Tables/{name}", records);
    }

    sealed record Glyph(HashSet<(int X, int Y)> Pixels, int Width);
}
