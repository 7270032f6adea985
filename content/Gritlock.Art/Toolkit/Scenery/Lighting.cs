namespace Gritlock.Art.Scenery;

/// <summary>A pool of light, or a cone when it has an aim. Spread is the cone's half width over its length.</summary>
public sealed record Light(
    Vector2 At,
    Vector2 Reach,
    Ramp Color,
    float Strength,
    Vector2 Aim = default,
    float Spread = 0
)
{
    public Vector3 Hue { get; } = HueOf(Color);

    /// <summary>From 0 at its edge to its strength at its heart.</summary>
    public float On(int x, int y)
    {
        var offset = V(x, y) - At;
        float near = 1 - (offset / Reach).Length();
        if (near <= 0)
            return 0;
        if (Spread == 0)
            return Strength * near * (0.45f + 0.55f * near);
        float along = Vector2.Dot(offset, Aim);
        float across = MathF.Abs(offset.X * Aim.Y - offset.Y * Aim.X) / (along * Spread + 3);
        return along < 0 || across > 1 ? 0 : Strength * MathF.Sqrt(near) * MathF.Min((1 - across) * 2.5f, 1);
    }

    static Vector3 HueOf(Ramp color)
    {
        var pixel = color[3].ToPixel();
        return new Vector3(pixel.R, pixel.G, pixel.B) / Math.Max(pixel.R, Math.Max(pixel.G, pixel.B));
    }
}

/// <summary>All the lights of a scene. They colour its picture in bands, and tint whoever walks through them.</summary>
/// <param name="shadow">The tint of an unlit tile, where mid grey changes nothing; a little cold unless told.</param>
public sealed class Lighting(Vector3? shadow = null)
{
    const int Bands = 6;
    const int MostTints = 255;

    readonly List<Light> lights = [];

    public void Add(Light light) => lights.Add(light);

    /// <summary>The banded light on each pixel of a rectangle, row by row.</summary>
    public Vector3[] Over(int left, int top, int width, int height)
    {
        var sum = new Vector3[width * height];
        foreach (var light in lights)
        {
            var min = Vector2.Max(light.At - light.Reach, V(left, top));
            var max = Vector2.Min(light.At + light.Reach, V(left + width, top + height));
            for (int y = (int)min.Y; y < max.Y && min.X < max.X; y++)
            {
                for (int x = (int)min.X; x < max.X; x++)
                    sum[(y - top) * width + x - left] += light.Hue * Noise.Band(light.On(x, y) * Bands, x, y) / Bands;
            }
        }
        return sum;
    }

    /// <summary>A colour 0xRRGGBB for each tile, where mid grey changes nothing.</summary>
    public int[] TintGrid(int columns, int rows, int tileSize)
    {
        var tints = new Vector3[columns * rows];
        for (int i = 0; i < tints.Length; i++)
        {
            var (x, y) = (i % columns * tileSize + tileSize / 2, i / columns * tileSize + tileSize / 2);
            var light = lights.Aggregate(Vector3.Zero, (sum, one) => sum + one.Hue * one.On(x, y));
            tints[i] = (shadow ?? new Vector3(116, 114, 128)) + Vector3.Min(light, Vector3.One) * 48;
        }
        for (int step = 4; ; step++)
        {
            int Round(float channel) => (int)MathF.Round(channel / step) * step;
            int[] grid = [.. tints.Select(tint => Round(tint.X) << 16 | Round(tint.Y) << 8 | Round(tint.Z))];
            if (grid.Distinct().Count() <= MostTints)
                return grid;
        }
    }
}
