using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>
/// A picture in memory. Coordinates start at the bottom-left corner. It may be edited after it has been drawn, and
/// needs no freeing.
/// </summary>
public sealed class Texture
{
    // The bytes of the pixels: a decoded file comes as bytes, and a copy into pixels would double what it leaves
    // behind for the collector.
    Lazy<byte[]> bytes;

    /// <summary>Decodes the file again; null for a picture that was made in memory.</summary>
    readonly Func<byte[]>? decode;

    /// <summary>Set once the game itself reads the pixels, which it would then have to wait for each time.</summary>
    bool readByGame;

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height)
        : this(width, height, new Lazy<byte[]>(Blank(width, height))) { }

    // Files are decoded when first looked at, so a run without a display hardly decodes any.
    internal Texture(int width, int height, Func<byte[]> decode)
        : this(width, height, new Lazy<byte[]>(decode)) => this.decode = decode;

    Texture(int width, int height, Lazy<byte[]> bytes)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        this.bytes = bytes;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Goes up with every edit.</summary>
    public int Revision { get; private set; }

    /// <summary>Every pixel, top row first.</summary>
    public ReadOnlySpan<Pixel> Rows => Pixels;

    Span<Pixel> Pixels => MemoryMarshal.Cast<byte, Pixel>(bytes.Value.AsSpan());

    /// <summary>
    /// Lets the decoded pixels go, once a renderer holds its own copy of them. Only an unedited picture from a file
    /// that the game has not read goes; it is decoded again should it ever be needed.
    /// </summary>
    public void Forget()
    {
        if (decode is not null && Revision == 0 && !readByGame && bytes.IsValueCreated)
            bytes = new Lazy<byte[]>(decode);
    }

    /// <summary>The sprites that a loaded picture is cut into.</summary>
    internal Sprite[] Frames { get; set; } = [];

    /// <summary>Reads a pixel; outside the picture it is transparent.</summary>
    public Color GetPixel(int x, int y)
    {
        readByGame = true;
        return Contains(x, y) ? Pixels[Index(x, y)].ToColor() : Color.Clear;
    }

    /// <summary>Writes a pixel; outside the picture nothing happens.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!Contains(x, y))
            return;
        Pixels[Index(x, y)] = color.ToPixel();
        Revision++;
    }

    public void Fill(Color color)
    {
        Pixels.Fill(color.ToPixel());
        Revision++;
    }

    /// <summary>Replaces pixels from (x, y) up with a rectangle of another picture, clipped to both.</summary>
    public void Copy(Texture source, PixelRect from, int x, int y)
    {
        int left = Math.Max(0, Math.Max(-from.X, -x));
        int bottom = Math.Max(0, Math.Max(-from.Y, -y));
        int right = Math.Min(from.Width, Math.Min(source.Width - from.X, Width - x));
        int top = Math.Min(from.Height, Math.Min(source.Height - from.Y, Height - y));
        if (right <= left)
            return;
        source.readByGame = true;
        for (int row = bottom; row < top; row++)
        {
            source
                .Rows.Slice(source.Index(from.X + left, from.Y + row), right - left)
                .CopyTo(Pixels[Index(x + left, y + row)..]);
        }
        Revision++;
    }

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        bytes = new Lazy<byte[]>(Blank(Width, Height));
        Revision++;
    }

    static byte[] Blank(int width, int height) => new byte[Math.Max(width, 1) * Math.Max(height, 1) * 4];

    bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    int Index(int x, int y) => (Height - 1 - y) * Width + x;
}
