namespace Gritlock.Bake;

/// <summary>A picture for developers' eyes, with its origin at the top left.</summary>
public sealed class Plot
{
    /// <summary>The digits 0 to 9 as five rows of three dots.</summary>
    static readonly int[] Digits = [0x7B6F, 0x2C97, 0x73E7, 0x73CF, 0x5BC9, 0x79CF, 0x79EF, 0x7249, 0x7BEF, 0x7BCF];

    readonly Pixel[] pixels;

    public Plot(int width, int height, Color paper)
    {
        (Width, Height) = (width, height);
        pixels = new Pixel[width * height];
        Array.Fill(pixels, paper.ToPixel());
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Blends a colour over a rectangle.</summary>
    public void Box(int x, int y, int width, int height, Color color)
    {
        for (int row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        {
            for (int column = Math.Max(x, 0); column < Math.Min(x + width, Width); column++)
            {
                var under = pixels[row * Width + column].ToColor();
                pixels[row * Width + column] = new Color(
                    float.Lerp(under.R, color.R, color.A),
                    float.Lerp(under.G, color.G, color.A),
                    float.Lerp(under.B, color.B, color.A)
                ).ToPixel();
            }
        }
    }

    /// <summary>Draws a sprite with its top-left corner at (x, y).</summary>
    public void Sprite(Sprite sprite, int x, int y, int scale)
    {
        for (int row = 0; row < sprite.Height; row++)
        {
            for (int column = 0; column < sprite.Width; column++)
            {
                var color = sprite.Texture.GetPixel(sprite.Rect.X + column, sprite.Rect.Y + sprite.Height - 1 - row);
                if (color.A > 0)
                    Box(x + column * scale, y + row * scale, scale, scale, color);
            }
        }
    }

    /// <summary>Writes a number that is not negative, 10 pixels high.</summary>
    public void Number(int number, int x, int y, Color color)
    {
        foreach (char digit in number.ToString())
        {
            for (int dot = 0; dot < 15; dot++)
            {
                if ((Digits[digit - '0'] >> (14 - dot) & 1) != 0)
                    Box(x + dot % 3 * 2, y + dot / 3 * 2, 2, 2, color);
            }
            x += 8;
        }
    }

    public byte[] ToPng() => Png.Encode(Width, Height, pixels);
}
