/*
 * Immutable boxes in whole pixels or vectors; corners are stored unchecked, so a Max below Min
 * gives a negative size.
 */
namespace Gritlock.Engine;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 HalfSize => Size / 2;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Covers any gap too: (0,0)-(1,1) with (3,0)-(4,2) gives (0,0)-(4,2).
    /// </summary>
    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
