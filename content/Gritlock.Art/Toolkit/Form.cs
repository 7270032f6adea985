using System.Globalization;

namespace Gritlock.Art;

/// <summary>A shape with no colour yet. Join forms with |, clip with &amp;, cut with -; then paint one on a canvas.</summary>
public readonly record struct Form(Func<Vector2, bool> Contains, Vector2 Min, Vector2 Max)
{
    public static Form operator |(Form a, Form b) =>
        new(p => a.Has(p) || b.Has(p), Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static Form operator &(Form a, Form b) =>
        new(p => a.Has(p) && b.Has(p), Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    public static Form operator -(Form a, Form b) => a with { Contains = p => a.Contains(p) && !b.Has(p) };

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A step of some length: 0 degrees is straight down, 90 to the right, 180 up.</summary>
    public static Vector2 Toward(float degrees, float length = 1)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * length;
    }

    /// <summary>Turns a point counter-clockwise, as seen on screen.</summary>
    public static Vector2 Turn(Vector2 point, float degrees) =>
        Toward(degrees + 90, point.X) + Toward(degrees, point.Y);

    public static Form Box(float x, float y, float width, float height) =>
        new(_ => true, V(x, y), V(x + width, y + height));

    public static Form RoundBox(float x, float y, float width, float height, float radius)
    {
        var (min, max) = (V(x + radius, y + radius), V(x + width - radius, y + height - radius));
        return Box(x, y, width, height) with
        {
            Contains = p => Vector2.Distance(p, Vector2.Min(Vector2.Max(p, min), max)) <= radius,
        };
    }

    public static Form Oval(float x, float y, float radiusX, float radiusY) =>
        new(
            p => ((p - V(x, y)) / V(radiusX, radiusY)).LengthSquared() <= 1,
            V(x - radiusX, y - radiusY),
            V(x + radiusX, y + radiusY)
        );

    public static Form Disc(Vector2 center, float radius) => Oval(center.X, center.Y, radius, radius);

    /// <summary>A limb: a rod with round ends that tapers from one radius to the other.</summary>
    public static Form Capsule(Vector2 a, Vector2 b, float radiusA, float radiusB)
    {
        var reach = new Vector2(MathF.Max(radiusA, radiusB));
        return new(
            p =>
            {
                float along = Math.Clamp(Vector2.Dot(p - a, b - a) / ((b - a).LengthSquared() + 1e-6f), 0, 1);
                return Vector2.Distance(p, Vector2.Lerp(a, b, along)) <= float.Lerp(radiusA, radiusB, along);
            },
            Vector2.Min(a, b) - reach,
            Vector2.Max(a, b) + reach
        );
    }

    /// <summary>A polygon through x, y, x, y and so on.</summary>
    public static Form Polygon(params float[] coordinates) =>
        Polygon([.. coordinates.Chunk(2).Select(pair => V(pair[0], pair[1]))]);

    /// <summary>A polygon through "x,y x,y" and so on.</summary>
    public static Form Polygon(string corners) =>
        Polygon([.. corners.Split(' ', ',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    public static Form Polygon(params Vector2[] corners) =>
        new(
            p =>
            {
                bool inside = false;
                var a = corners[^1];
                foreach (var b in corners)
                {
                    inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y);
                    a = b;
                }
                return inside;
            },
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max)
        );

    public bool Has(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X < Max.X && p.Y < Max.Y && Contains(p);

    public bool Has(int x, int y) => Has(V(x + 0.5f, y + 0.5f));

    public Form Moved(float x, float y) => Placed(V(x, y));

    /// <summary>This form scaled and turned about its origin, with the origin then put at a point.</summary>
    public Form Placed(Vector2 at, float degrees = 0, float scale = 1)
    {
        var form = this;
        Vector2[] corners =
        [
            .. new[] { Min, Max, V(Min.X, Max.Y), V(Max.X, Min.Y) }.Select(corner =>
                at + Turn(corner * scale, degrees)
            ),
        ];
        return new(
            p => form.Has(Turn(p - at, -degrees) / scale),
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max)
        );
    }

    /// <summary>The part of this form where a test of the pixel holds: stripes, checks, blotches.</summary>
    public Form Where(Func<int, int, bool> test)
    {
        var form = this;
        return this with { Contains = p => test((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y)) && form.Contains(p) };
    }

    public IEnumerable<(int X, int Y)> Pixels()
    {
        for (int y = (int)MathF.Floor(Min.Y); y < Max.Y; y++)
        {
            for (int x = (int)MathF.Floor(Min.X); x < Max.X; x++)
            {
                if (Has(x, y))
                    yield return (x, y);
            }
        }
    }
}
