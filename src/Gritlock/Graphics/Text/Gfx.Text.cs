namespace Gritlock;

// Measuring and drawing one line in the normal or the small face. A size is (width, height, depth below the baseline,
// height above the tops of plain letters). With special signs on, "#bA#" is a button's picture and, in small text,
// "#kenter#" a key cap.
public sealed partial class Gfx
{
    const int NormalVersions = 7;

    /// <summary>Latin letters are lifted this far to stand level with the taller CJK ones.</summary>
    public const int LatinLift = 4;

    Face normalFace = null!;
    Face smallFace = null!;
    Face titleFace = null!;
    KeyCaps keyCaps = null!;

    /// <summary>The Chinese, Japanese or Korean glyph set, while one is in use.</summary>
    public Language? language;

    public bool useLanguage => language is not null;

    public void SetLanguage(string name)
    {
        string? code = name switch
        {
            "chinese" => "zh",
            "chinese_t" => "zt",
            "japanese" => "ja",
            "korean" => "ko",
            _ => null,
        };
        language = code is null ? null : new Language(main, code);
        int bandHeight = language?.versionHeight ?? 0;
        normalFace.SetExtra(language?.charsValues, language?.fontBigTex, bandHeight);
        smallFace.SetExtra(language?.smallCharsValues, language?.fontSmallTex, bandHeight);
        titleFace.SetExtra(language?.titleCharsValues, language?.fontTitleTex, bandHeight: 0);
    }

    public bool CharsValContains(char character) => normalFace.Record(character) is not null;

    public bool SmallCharsValContains(char character) => smallFace.Record(character) is not null;

    public bool TitleCharsValContains(char character) => titleFace.Record(character) is not null;

    /// <summary>The (x, y, width, height, rise) of a character that the normal face holds.</summary>
    public int[] GetCharsVal(char character) => normalFace.Record(character)!;

    /// <summary>The (x, y, width, height, rise) of a character that the small face holds.</summary>
    public int[] GetSmallCharsVal(char character) => smallFace.Record(character)!;

    /// <summary>Whether the character is one of the language's own tall ones.</summary>
    public bool IsCharHigh(char character) => smallFace.IsExtra(character);

    public int[] GetTextSize(string? text, bool specialSigns = false) => Measure(normalFace, text, specialSigns);

    public int[] GetSmallTextSize(string? text, bool specialSigns = false) => Measure(smallFace, text, specialSigns);

    /// <summary>Draws normal text whose lowest row is y, from x or, aligned "center", around it.</summary>
    public void AddText(
        Texture texture,
        string text,
        int x,
        int y,
        int version = 0,
        string align = "left",
        int[]? size = null,
        bool specialSigns = false
    ) => Draw(normalFace, texture, text, x, y, version % NormalVersions, align, size, specialSigns);

    /// <summary>As <see cref="AddText"/>, in the small face.</summary>
    public void AddSmallText(
        Texture texture,
        string text,
        int x,
        int y,
        int version = 0,
        string align = "left",
        int[]? size = null,
        bool specialSigns = false
    ) => Draw(smallFace, texture, text, x, y, version, align, size, specialSigns);

    /// <summary>Draws a key cap whose lowest row is y, and gives its width.</summary>
    public int AddKeyboardKey(Texture texture, string name, int x, int y, int version)
    {
        bool lifted = useLanguage && y + LatinLift + KeyCaps.Size <= texture.Height;
        return keyCaps.Draw(texture, name, x, y + (lifted ? LatinLift : 0), version);
    }

    void LoadFonts()
    {
        normalFace = new Face(Assets, "FontBig")
        {
            Label = "big",
            LetterHeight = 8,
            SpaceWidth = 4,
            BandHeight = 36,
        };
        smallFace = new Face(Assets, "FontSmall")
        {
            Label = "smal",
            LetterHeight = 6,
            SpaceWidth = 3,
            BandHeight = 22,
        };
        titleFace = new Face(Assets, "FontTitle")
        {
            Label = "title",
            LetterHeight = 22,
            SpaceWidth = 15,
        };
        keyCaps = new KeyCaps(Assets, smallFace, Runtime.Log);
    }

    int[] Measure(Face face, string? text, bool tokens)
    {
        if (text is null)
            return [1, 1, 1, 1];
        var line = new LineMeasure();
        for (int i = 0; i < text.Length; i++)
        {
            if (tokens && ReadKeyToken(face, text, ref i) is { } key)
                line.Add(keyCaps.Width(key), KeyCaps.Size, KeyCaps.Rise);
            else if (tokens && ReadButtonToken(face, text, ref i, drawing: false) is { } button)
                line.Add(button);
            else if (text[i] == ' ')
                line.width += face.SpaceWidth;
            else if (FindGlyph(face, text[i], version: 0, drawing: false) is { } glyph)
                line.Add(glyph);
        }
        return line.ToSize(face);
    }

    void Draw(Face face, Texture target, string text, int x, int y, int version, string align, int[]? size, bool tokens)
    {
        size ??= Measure(face, text, tokens);
        int pen = align == "center" ? x - size[0] / 2 : x;
        int baseline = y + size[2];
        for (int i = 0; i < text.Length; i++)
        {
            if (tokens && ReadKeyToken(face, text, ref i) is { } key)
            {
                pen += AddKeyboardKey(target, key, pen, y, version);
            }
            else if (tokens && ReadButtonToken(face, text, ref i, drawing: true) is { } button)
            {
                bool lifted = face == normalFace && useLanguage && !IsCharHigh(text[i - 1]) && target.Height >= 13;
                button.Draw(target, pen, baseline + (lifted ? 2 : 0));
                pen += button.Width;
            }
            else if (text[i] == ' ')
            {
                pen += face.SpaceWidth;
            }
            else if (FindGlyph(face, text[i], version, drawing: true) is { } glyph)
            {
                // Whether there is room is asked of a plain letter, so that a dash or a full stop near the top of
                // the picture rises with the letters beside it.
                bool lifted = useLanguage && !IsCharHigh(text[i]) && baseline + 12 < target.Height;
                glyph.Draw(target, pen, baseline + (lifted ? LatinLift : 0));
                pen += glyph.Width;
            }
        }
    }

    /// <summary>The key named by a token that starts at the index, which then moves to the token's end.</summary>
    string? ReadKeyToken(Face face, string text, ref int index)
    {
        if (face != smallFace || !text.AsSpan(index).StartsWith("#k"))
            return null;
        int start = index + 2;
        int end = text.IndexOf('#', start);
        if (end < 0)
            return null;
        index = end;
        return text[start..end];
    }

    /// <summary>The button named by a token that starts at the index, which then moves to the token's end.</summary>
    Glyph? ReadButtonToken(Face face, string text, ref int index, bool drawing)
    {
        if (text.AsSpan(index) is not ['#', var kind, var code, '#', ..])
            return null;
        if (kind != 'b')
        {
            if (drawing && face == smallFace)
                Runtime.Log.Warn("WARNING: Unhandled '#' (smal font, rendering!)");
            return null;
        }
        var prompts = playerPrompts[controllerButtonPlayer];
        if (!prompts.buttons.TryGetValue(code, out int[]? record))
        {
            WarnMissing($"button code: {code}", face, drawing);
            return null;
        }
        index += 3;
        return Glyph.From(prompts.sheet, record);
    }

    Glyph? FindGlyph(Face face, char character, int version, bool drawing)
    {
        var glyph = face.Find(character, version);
        if (glyph is null)
            WarnMissing($"charachter: {character}", face, drawing);
        return glyph;
    }

    void WarnMissing(string what, Face face, bool drawing) =>
        Runtime.Log.Warn(
            $"WARNING: Font missing {what} ({face.Label} font, {(drawing ? "rendering" : "calculating")})!"
        );
}
