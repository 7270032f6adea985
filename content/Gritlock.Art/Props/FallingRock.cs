namespace Gritlock.Art;

/// <summary>
/// The stone of the hill the Zuviro's tower stood on, torn loose with it: dark grey rock in rough facets, lit red along
/// its tops by the storm, split by seams that still glow crimson from the blast, and here and there a slab of the
/// tower's white cladding with its gold trim and crimson band still fixed to it.
/// </summary>
public static class FallingRock
{
    /// <summary>Paints rock over a form. The texture turns with <paramref name="degrees"/>, the light does not.</summary>
    public static Canvas Rock(this Canvas canvas, Form shape, int seed, float degrees = 0)
    {
        var (cos, sin) = (MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        return canvas.Paint(
            shape,
            (x, y) =>
            {
                // Storm light falls from above: a red rim on every upward face, the undersides in the dark.
                if (!shape.Has(x, y - 1))
                    return Wine[3];
                if (!shape.Has(x, y - 2))
                    return Red[1];
                if (!shape.Has(x, y + 1) || !shape.Has(x, y + 2))
                    return Leather[0];
                if (!shape.Has(x - 1, y))
                    return Smoke[0];
                if (!shape.Has(x + 1, y))
                    return Smoke[3];

                float u = x * cos + y * sin,
                    v = y * cos - x * sin;
                float seam = Noise.Smooth(u / 16f, v / 5f, seed + 5);
                if (seam is > 0.493f and < 0.507f)
                    return Noise.Smooth(u / 9f, v / 9f, seed + 3) > 0.62f ? Red[3].Lit : Leather[0];
                var (face, joint) = Facet(u, v, seed);
                if (joint && Noise.Smooth(u / 12f, v / 12f, seed + 7) > 0.4f)
                    return Smoke[0];
                // Faces tilted up catch the storm's light; the rock darkens toward its underside.
                float light = 0.7f + face * 2.6f - (shape.Has(x, y + 5) ? 0 : 1) + (shape.Has(x, y - 6) ? 0 : 0.6f);
                return Noise.Band(light, x, y, 0.1f) switch
                {
                    >= 3 => Smoke[3],
                    2 => Smoke[2],
                    1 => Smoke[1],
                    _ => Leather[1],
                };
            }
        );
    }

    /// <summary>
    /// The face of the rock that a point lies on, as its tone from 0 to 1, and whether the point lies on the joint
    /// between two faces. The faces are cells about 16 by 11 around points jittered off a grid.
    /// </summary>
    static (float Face, bool Joint) Facet(float u, float v, int seed)
    {
        const float Across = 16,
            Down = 11;
        var (column, row) = ((int)MathF.Floor(u / Across), (int)MathF.Floor(v / Down));
        float nearest = float.MaxValue,
            next = float.MaxValue;
        float face = 0;
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
        {
            var (cx, cy) = (column + dx, row + dy);
            float px = (cx + Noise.At(cx, cy, seed)) * Across - u,
                py = (cy + Noise.At(cx, cy, seed + 1)) * Down - v;
            float distance = MathF.Sqrt(px * px + py * py);
            if (distance < nearest)
                (next, nearest, face) = (nearest, distance, Noise.At(cx, cy, seed + 2));
            else if (distance < next)
                next = distance;
        }
        return (face, next - nearest < 0.8f);
    }

    /// <summary>
    /// A slab of the tower's cladding: white stone in courses, a crimson band with a gold line over it, chipped at
    /// the edges where it broke from the wall.
    /// </summary>
    public static Canvas Cladding(this Canvas canvas, Form shape, int seed, int band)
    {
        var broken = shape.Where((x, y) => Noise.Rough(x / 3f, y / 3f, seed + 9) > 0.3f);
        return canvas.Paint(
            broken,
            (x, y) =>
            {
                if (!broken.Has(x, y - 1))
                    return Bone[3];
                if (!broken.Has(x, y + 1) || !broken.Has(x - 1, y))
                    return Bone[0];
                int course = y - band;
                if (course is >= 0 and < 5)
                    return course == 0 ? Gold[3] : Red[course < 3 ? 2 : 1];
                if (course == 5)
                    return Gold[1];
                if ((y - band) % 9 == 0 || (x + (y - band) / 9 * 11) % 22 == 0)
                    return Bone[1];
                return Noise.At(x, y, seed) < 0.08f ? Bone[1] : Bone[2];
            }
        );
    }

    /// <summary>An uneven lump about <paramref name="reachX"/> by <paramref name="reachY"/> from its middle.</summary>
    public static Form Lump(int seed, float reachX, float reachY, int corners = 8, float degrees = 0)
    {
        var dice = new Dice(seed * 31 + 7);
        var points = new Vector2[corners];
        for (int k = 0; k < corners; k++)
        {
            var along = Toward(k * 360f / corners + dice.Range(-12f, 12f) + degrees);
            float reach = dice.Range(0.62f, 1f);
            points[k] = new Vector2(along.X * reachX * reach, along.Y * reachY * reach);
        }
        return Polygon(points);
    }

    /// <summary>
    /// A floating slab whose flat top, <paramref name="width"/> across from x 0, is a floor at y 0; its underside
    /// narrows to a jagged keel <paramref name="depth"/> below.
    /// </summary>
    public static Form Slab(int width, int depth, int seed)
    {
        var dice = new Dice(seed * 17 + 3);
        var points = new List<Vector2> { V(-3, 2), V(0, 0), V(width, 0), V(width + 3, 2) };
        const int Steps = 7;
        for (int i = 0; i <= Steps; i++)
        {
            // From the right end back to the left, the keel hanging lowest under the middle.
            float t = i / (float)Steps;
            float sag = MathF.Sin(t * MathF.PI);
            float x = float.Lerp(width + 2, -2, t) + (t - 0.5f) * width * 0.25f * sag;
            float y = 4 + depth * sag * dice.Range(0.7f, 1f) + (i % 2 == 0 ? 0 : 5);
            points.Add(V(x, y));
        }
        return Polygon([.. points]);
    }
}
