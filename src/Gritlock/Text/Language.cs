namespace Gritlock;

/// <summary>
/// The glyphs of Chinese, Japanese or Korean. A glyph record is x and y from its sheet's bottom-left corner, width,
/// height, and how far above the baseline it sits.
/// </summary>
public sealed class Language
{
    /// <summary>The small and the normal face share one sheet.</summary>
    public readonly Texture fontSmallTex,
        fontBigTex,
        fontTitleTex;

    /// <summary>How far each colour of the small sheet lies above the one before.</summary>
    public readonly int versionHeight;

    public readonly Dictionary<char, int[]> smallCharsValues,
        charsValues,
        titleCharsValues;

    /// <param name="main">The root component.</param>
    /// <param name="code">"ja", "ko", "zh" or "zt".</param>
    public Language(Main main, string code)
    {
        var assets = main.Runtime.Assets;
        fontSmallTex = fontBigTex = assets.LoadSprite($"GUI/Font_{code}").Texture;
        fontTitleTex = assets.LoadSprite($"GUI/FontTitle_{code}").Texture;
        smallCharsValues = Glyph.LoadFont(assets, $"Tables/Font_{code}", fontSmallTex);
        titleCharsValues = Glyph.LoadFont(assets, $"Tables/FontTitle_{code}", fontTitleTex);
        charsValues = smallCharsValues.ToDictionary(glyph => glyph.Key, glyph => Raised(glyph.Value));
        versionHeight = smallCharsValues.Values.Select(glyph => glyph[1] + glyph[3]).DefaultIfEmpty().Max();
    }

    static int[] Raised(int[] glyph) => [.. glyph[..4], glyph[4] + 1];
}
