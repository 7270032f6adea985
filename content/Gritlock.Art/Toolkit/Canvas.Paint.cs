namespace Gritlock.Art;

// The key light comes from above and in front (the right): tops and fronts catch it, backs and undersides do not.
public sealed partial class Canvas
{
    /// <summary>Fills a form with whatever ink a function gives for each pixel; no ink leaves the pixel alone.</summary>
    public Canvas Paint(Form form, Func<int, int, Ink> inkAt)
    {
        foreach (var (x, y) in (form & All).Pixels())
        {
            if (inkAt(x, y) is { IsNone: false } ink)
                this[x, y] = ink;
        }
        return this;
    }

    public Canvas Flat(Form form, Ink ink) => Paint(form, (_, _) => ink);

    public Canvas Rect(int x, int y, int width, int height, Ink ink) => Flat(Box(x, y, width, height), ink);

    public Canvas Erase(Form form)
    {
        foreach (var (x, y) in (form & All).Pixels())
            this[x, y] = default;
        return this;
    }

    /// <summary>Paints a solid part: lit along its top, shaded so deep along its back, darkening what it overlaps.</summary>
    public Canvas Solid(Form form, Ink ink, int depth = 1, bool shadow = true)
    {
        if (shadow)
            CastShadow(form);
        return Paint(
            form,
            (x, y) =>
                !form.Has(x, y - 1) && form.Has(x - 1, y) ? ink + 1
                : !form.Has(x - depth, y) || !form.Has(x, y + Math.Max(depth - 1, 1)) ? ink - 1
                : !form.Has(x + 1, y - 1) ? ink + 1
                : ink
        );
    }

    /// <summary>Paints a ball with a highlight.</summary>
    public Canvas Ball(Vector2 center, float radius, Ink ink)
    {
        CastShadow(Disc(center, radius));
        return Paint(Disc(center, radius), (x, y) => ink + BallTone((V(x + 0.5f, y + 0.5f) - center) / radius));
    }

    /// <summary>Paints a form as a cylinder that stands upright, or lies on its side.</summary>
    public Canvas Cylinder(Form form, Ink ink, bool lying = false) =>
        Paint(
            form,
            (x, y) =>
            {
                var place = (V(x + 0.5f, y + 0.5f) - form.Min) / (form.Max - form.Min);
                return ink
                    + (lying ? 1 - place.Y : place.X) switch
                    {
                        < 0.3f => -1,
                        > 0.6f and < 0.82f => 1,
                        _ => 0,
                    };
            }
        );

    /// <summary>A box with a lit top edge and a dark bottom one.</summary>
    public Canvas Slab(int x, int y, int width, int height, Ink ink) =>
        Rect(x, y, width, height, ink).Rect(x, y + height - 1, width, 1, ink - 1).Rect(x, y, width, 1, ink + 1);

    public Canvas Line(Vector2 from, Vector2 to, Ink ink)
    {
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)));
        for (int step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / Math.Max(steps, 1));
            this[(int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)] = ink;
        }
        return this;
    }

    /// <summary>Lightens, or darkens, what is already painted inside a form.</summary>
    public Canvas Shift(Form form, int tones) => Paint(form, (x, y) => this[x, y].Glows ? default : this[x, y] + tones);

    /// <summary>Changes the material of what is already painted inside a form, keeping its shading.</summary>
    public Canvas Dye(Form form, Ramp ramp, int tones = 0) =>
        Paint(form, (x, y) => this[x, y] is { IsNone: false, Glows: false } ink ? ramp[ink.Tone] + tones : default);

    /// <summary>Draws hand-placed pixels: rows apart by white space, a dot for none, other characters from the key.</summary>
    public Canvas Stamp(string rows, int x, int y, Func<char, Ink> key)
    {
        foreach (var (row, line) in rows.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                if (mark != '.')
                    this[x + column, y + row] = key(mark);
            }
        }
        return this;
    }

    /// <summary>A canvas of just a stamp, with its origin at a point of the grid.</summary>
    public static Canvas FromStamp(string rows, int originX, int originY, Func<char, Ink> key)
    {
        string[] lines = rows.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return new Canvas(lines.Max(line => line.Length), lines.Length, originX, originY).Stamp(
            rows,
            -originX,
            -originY,
            key
        );
    }

    /// <summary>The tones to add at a point of a unit ball.</summary>
    internal static int BallTone(Vector2 point) =>
        (0.45f * point.X - 0.62f * point.Y + 0.64f * MathF.Sqrt(MathF.Max(1 - point.LengthSquared(), 0))) switch
        {
            < 0.25f => -1,
            < 0.78f => 0,
            < 0.975f => 1,
            _ => 2,
        };

    void CastShadow(Form form) => Shift((form.Moved(0, 1) | form.Moved(-1, 0)) - form, -1);
}
