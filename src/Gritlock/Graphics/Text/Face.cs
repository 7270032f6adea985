namespace Gritlock;

/// <summary>One size of bitmap font, with its colour versions stacked up its sheet in bands.</summary>
sealed class Face(Assets assets, string name)
{
    readonly Texture sheet = assets.LoadSprite("GUI/" + name).Texture;
    readonly Dictionary<char, int[]> glyphs = Glyph.LoadFont(
        assets,
        "Tables/" + name,
        assets.LoadSprite("GUI/" + name).Texture
    );

    /// <summary>Chinese, Japanese or Korean glyphs, which go before the Latin ones.</summary>
    (Dictionary<char, int[]> Glyphs, Texture Sheet, int BandHeight)? extra;

    /// <summary>What the log calls it.</summary>
    public required string Label { get; init; }
    public required int LetterHeight { get; init; }
    public required int SpaceWidth { get; init; }
    public int BandHeight { get; init; }

    public void SetExtra(Dictionary<char, int[]>? records, Texture? texture, int bandHeight) =>
        extra = records is null || texture is null ? null : (records, texture, bandHeight);

    public bool IsExtra(char character) => extra?.Glyphs.ContainsKey(character) ?? false;

    public int[]? Record(char character) =>
        extra?.Glyphs.GetValueOrDefault(character) ?? glyphs.GetValueOrDefault(character);

    public Glyph? Find(char character, int version = 0)
    {
        if (extra is var (records, texture, bandHeight) && records.TryGetValue(character, out int[]? record))
            return Glyph.From(texture, record, version * bandHeight);
        return glyphs.TryGetValue(character, out record) ? Glyph.From(sheet, record, version * BandHeight) : null;
    }
}
