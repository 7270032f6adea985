namespace Gritlock.Art;

/// <summary>Randomness that depends only on the place asked about. Every result lies from 0 up to 1.</summary>
public static class Noise
{
    static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static float At(int x, int y, int seed = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft blotches about one unit across.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        return float.Lerp(
            float.Lerp(At(left, top, seed), At(left + 1, top, seed), across),
            float.Lerp(At(left, top + 1, seed), At(left + 1, top + 1, seed), across),
            down
        );
    }

    /// <summary>Blotches with ragged edges.</summary>
    public static float Rough(float x, float y, int seed = 0) =>
        Smooth(x, y, seed) * 0.6f
        + Smooth(x * 2.3f, y * 2.3f, seed + 1) * 0.28f
        + Smooth(x * 5, y * 5, seed + 2) * 0.12f;

    /// <summary>The ordered-dither threshold of a pixel.</summary>
    public static float Dither(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16;

    /// <summary>Rounds to a whole band, with a strip of dither where two bands meet.</summary>
    public static int Band(float value, int x, int y, float strip = 0.5f) =>
        (int)MathF.Floor(value + 0.5f + (Dither(x, y) - 0.5f) * strip);

    static float Ease(float t) => t * t * (3 - 2 * t);
}
