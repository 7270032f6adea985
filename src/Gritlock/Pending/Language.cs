/*
 * Holds three glyph tables keyed by character and three font textures. The tables start empty and
 * the textures null, so test both before use.
 */
namespace Gritlock;

// TODO(#5)
public class Language
{
    public Language(Main main, string code) { }

    public Dictionary<char, int[]> charsValues = [],
        smallCharsValues = [],
        titleCharsValues = [];
    public Texture? fontBigTex,
        fontSmallTex,
        fontTitleTex;
    public int versionHeight;
}
