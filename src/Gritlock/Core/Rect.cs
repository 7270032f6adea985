namespace Gritlock;

/// <summary>A rectangle in game pixels, y down.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width / 2, y + height / 2);

    /// <summary>The left and top edges are inside; the right and bottom ones are not.</summary>
    public readonly bool Contains(float pointX, float pointY) =>
        pointX >= x && pointX < xMax && pointY >= y && pointY < yMax;

    public readonly bool Contains(Vector2 point) => Contains(point.X, point.Y);

    /// <summary>Merely touching is not overlapping.</summary>
    public readonly bool Overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;
}
