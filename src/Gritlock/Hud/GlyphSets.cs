namespace Gritlock;

/// <summary>The HUD sheet's five sets of digits.</summary>
public static class GlyphSets
{
    public const int Plain = 0;
    public const int Gold = 1;
    public const int Clock = 2;
    public const int Score = 3;
    public const int Continues = 4;

    static readonly (int Zero, int Placeholder)[] Frames = [(0, 20), (10, 22), (166, 176), (120, 119), (93, 92)];

    /// <summary>Picks each set's ten digits and its placeholder from the HUD sheet.</summary>
    public static Sprite[][] From(Sprite[] hudSprites) =>
        Array.ConvertAll<(int Zero, int Placeholder), Sprite[]>(
            Frames,
            set => [.. hudSprites.AsSpan(set.Zero, 10), hudSprites[set.Placeholder]]
        );
}
