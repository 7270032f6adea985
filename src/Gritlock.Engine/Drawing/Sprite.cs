namespace Gritlock.Engine;

/// <summary>A rectangle of a texture, with the point that sits on its node's position.</summary>
public sealed class Sprite
{
    /// <param name="texture">The picture.</param>
    /// <param name="rect">The part shown, from the picture's bottom-left corner.</param>
    /// <param name="pivot">In fractions of the rectangle, y up: (0, 1) is its top-left corner.</param>
    /// <param name="pixelsPerUnit">How many of its pixels span one unit of its node.</param>
    /// <param name="name">A name to pick it by.</param>
    public Sprite(Texture texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit = 1, string name = "")
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Name = name;
        var size = new Vector2(rect.Width, rect.Height);

        // Fractions such as 13/27 must come back as whole pixels.
        var origin = Vector2.Round(pivot * size * 64) / 64;
        LocalBounds = new Bounds(-origin / pixelsPerUnit, (size - origin) / pixelsPerUnit);
    }

    /// <summary>A sprite of a whole texture.</summary>
    public Sprite(Texture texture, Vector2 pivot)
        : this(texture, new PixelRect(0, 0, texture.Width, texture.Height), pivot) { }

    public Texture Texture { get; }
    public PixelRect Rect { get; }
    public Vector2 Pivot { get; }
    public string Name { get; }
    public int Width => Rect.Width;
    public int Height => Rect.Height;

    /// <summary>The box round the sprite in its node's units, with the pivot at the origin.</summary>
    public Bounds LocalBounds { get; }

    /// <summary>Set on a frame that was never drawn: the name under which showing it is reported.</summary>
    public string? MissingAs { get; internal init; }

    internal Bounds BoundsUnder(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(LocalBounds.Center, matrix);
        var half = LocalBounds.HalfSize;
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return new Bounds(center - reach, center + reach);
    }
}
