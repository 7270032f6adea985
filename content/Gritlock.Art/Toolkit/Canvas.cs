using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>
/// A grid of inks, y down. Its point (0, 0) can lie anywhere, and becomes the pivot of the frame made from it.
/// Painting outside the grid does nothing.
/// </summary>
public sealed partial class Canvas(int width, int height, int originX = 0, int originY = 0)
{
    readonly Ink[] inks = new Ink[width * height];

    public int Width => width;
    public int Height => height;
    public int Left => -originX;
    public int Top => -originY;

    /// <summary>The whole grid.</summary>
    public Form All => Box(Left, Top, width, height);

    public Ink this[int x, int y]
    {
        get => Holds(x, y) ? inks[(y - Top) * width + x - Left] : default;
        set
        {
            if (Holds(x, y))
                inks[(y - Top) * width + x - Left] = value;
        }
    }

    /// <summary>A roomy canvas with the origin in its middle, to be <see cref="Trimmed"/> afterwards.</summary>
    public static Canvas Around(int reach) => new(reach * 2, reach * 2, reach, reach);

    /// <summary>Draws another canvas with its origin at (x, y).</summary>
    public Canvas Draw(Canvas other, int x = 0, int y = 0)
    {
        foreach (var (column, row) in other.Inked())
            this[x + column, y + row] = other[column, row];
        return this;
    }

    /// <summary>Draws another canvas as a part in front, which darkens what lies just under its edge.</summary>
    public Canvas Overlay(Canvas other, Vector2 at)
    {
        var (x, y) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        CastShadow(other.All.Where((column, row) => !other[column, row].IsNone).Moved(x, y));
        return Draw(other, x, y);
    }

    /// <summary>Surrounds everything that does not glow with the darkest tone of its own material.</summary>
    public Canvas Outline()
    {
        var ring = new List<(int X, int Y, Ink Ink)>();
        foreach (var (x, y) in All.Pixels())
        {
            if (!this[x, y].IsNone)
                continue;
            foreach (var beside in (ReadOnlySpan<Ink>)[this[x, y + 1], this[x - 1, y], this[x + 1, y], this[x, y - 1]])
            {
                if (beside is not { Ramp: { } ramp, Glows: false })
                    continue;
                ring.Add((x, y, ramp[-1]));
                break;
            }
        }
        foreach (var (x, y, ink) in ring)
            this[x, y] = ink;
        return this;
    }

    /// <summary>A copy cut down to its ink, with a margin; the origin stays on the same pixel.</summary>
    public Canvas Trimmed(int margin = 0)
    {
        var inked = Inked().DefaultIfEmpty().ToList();
        var (left, top) = (inked.Min(p => p.X) - margin, inked.Min(p => p.Y) - margin);
        return Cropped(left, top, inked.Max(p => p.X) + margin - left + 1, inked.Max(p => p.Y) + margin - top + 1);
    }

    /// <summary>A copy of a rectangle; the origin stays on the same pixel.</summary>
    public Canvas Cropped(int x, int y, int newWidth, int newHeight)
    {
        var cropped = new Canvas(newWidth, newHeight, -x, -y);
        return cropped.Paint(cropped.All, (column, row) => this[column, row]);
    }

    /// <summary>A copy whose origin is this canvas's point (x, y).</summary>
    public Canvas PivotedAt(int x, int y) => new Canvas(width, height, x - Left, y - Top).Draw(this, -x, -y);

    public Canvas Mirrored()
    {
        var mirrored = new Canvas(width, height, width + Left, -Top);
        return mirrored.Paint(mirrored.All, (x, y) => this[-1 - x, y]);
    }

    /// <summary>A copy turned counter-clockwise about the origin.</summary>
    public Canvas Turned(float degrees)
    {
        var turned = Around((int)V(Math.Max(-Left, width + Left), Math.Max(-Top, height + Top)).Length() + 2);
        return turned.Paint(
            turned.All,
            (x, y) =>
            {
                var source = Vector2.Round(Turn(V(x + 0.5f, y + 0.5f), -degrees), MidpointRounding.ToNegativeInfinity);
                return this[(int)source.X, (int)source.Y];
            }
        );
    }

    /// <summary>Changes every ink on the canvas.</summary>
    public Canvas Recolor(Func<Ink, Ink> change)
    {
        foreach (var (x, y) in Inked())
            this[x, y] = change(this[x, y]);
        return this;
    }

    /// <summary>Top row first.</summary>
    public Pixel[] ToPixels() => Array.ConvertAll(inks, ink => ink.ToPixel());

    IEnumerable<(int X, int Y)> Inked() => All.Pixels().Where(p => !this[p.X, p.Y].IsNone);

    bool Holds(int x, int y) => (uint)(x - Left) < width && (uint)(y - Top) < height;
}
