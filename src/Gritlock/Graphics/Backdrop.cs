namespace Gritlock;

/// <summary>Which layers stand behind a level, and how they move.</summary>
/// <param name="Bundle">The folder that holds the layers; none leaves the background black.</param>
public sealed record Backdrop(string? Bundle)
{
    public bool Fixed { get; init; } = true;
    public bool Far { get; init; } = true;
    public bool Middle { get; init; } = true;

    /// <summary>The camera's position is divided by these to place the two scrolling layers.</summary>
    public Vector2 MiddleParts { get; init; } = new(5, 5);

    /// <inheritdoc cref="MiddleParts"/>
    public Vector2 FarParts { get; init; } = new(16, 20);

    /// <summary>How fast the layer rolls by on its own, in pixels a frame.</summary>
    public float MiddleSpeed { get; init; }

    /// <inheritdoc cref="MiddleSpeed"/>
    public float FarSpeed { get; init; }
    public bool MiddleWraps { get; init; }

    /// <summary>Whether the camera may rise above the top of the map.</summary>
    public bool OpenSky { get; init; } = true;
}
