namespace Gritlock;

/// <summary>The numbers in a frame table that are not frames or durations.</summary>
public static class AnimCodes
{
    /// <summary>A duration that stops the animation on its entry.</summary>
    public const int Hold = 1000;

    /// <summary>A frame that shows nothing.</summary>
    public const int Blank = -1;

    /// <summary>A frame that ends a level animation.</summary>
    public const int End = -2;

    /// <summary>Frames above this are effects, which a level animation plays and passes over.</summary>
    public const int Effects = 10000;
}
