using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>Reads and writes PNG files. Pixels run top row first.</summary>
public static class Png
{
    /// <summary>
    /// The longest side of a picture that the game reads: twice the largest it has, and one that every renderer can
    /// hold. A header that claims more is damage, and is refused before anything is set aside for its pixels.
    /// </summary>
    public const int LargestSide = 4096;

    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> file)
    {
        if (file.Length < 24 || !file[1..4].SequenceEqual("PNG"u8))
            throw new InvalidDataException("not a PNG file");
        uint width = BinaryPrimitives.ReadUInt32BigEndian(file[16..]);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(file[20..]);
        if (width is 0 or > LargestSide || height is 0 or > LargestSide)
            throw new InvalidDataException(
                $"a picture of {width} by {height} pixels, where a side is 1 to {LargestSide}"
            );
        return ((int)width, (int)height);
    }

    public static Pixel[] Decode(byte[] file) => MemoryMarshal.Cast<byte, Pixel>(DecodeBytes(file)).ToArray();

    /// <summary>The pixels as the bytes of <see cref="Pixel"/>, with no copy made of them.</summary>
    internal static byte[] DecodeBytes(byte[] file) =>
        StbImageSharp.ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;

    /// <summary>
    /// Writes the smallest file of the three forms tried, each read back to the same pixels: a picture of at most 256
    /// colours, as pixel art mostly is, as numbers into a palette, packed several to a byte when there are few colours;
    /// any other with its rows filtered each in the way that leaves the least to compress.
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        var palette = PaletteOf(pixels);
        int depth = palette is null ? 8 : BitsFor(palette.Count);
        int bytesPerPixel = palette is null ? 4 : 1;
        int rowBytes = palette is null ? width * 4 : (width * depth + 7) / 8;
        var rows = new byte[height * rowBytes];
        if (palette is null)
            MemoryMarshal.AsBytes(pixels).CopyTo(rows);
        else
            Pack(pixels, width, height, palette, depth, rows, rowBytes);

        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG"u8, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, palette is null ? TrueColourWithAlpha : Indexed);
        WriteChunk(file, "IHDR"u8, header);
        if (palette is not null)
        {
            var colours = palette.Keys.ToArray();
            WriteChunk(file, "PLTE"u8, [.. colours.SelectMany(pixel => new[] { pixel.R, pixel.G, pixel.B })]);
            // Only as many alphas as up to the last colour that is not opaque; the rest are opaque.
            int alphas = Array.FindLastIndex(colours, pixel => pixel.A != 255) + 1;
            if (alphas > 0)
                WriteChunk(file, "tRNS"u8, [.. colours.Take(alphas).Select(pixel => pixel.A)]);
        }
        WriteChunk(file, "IDAT"u8, Compress(rows, rowBytes, height, bytesPerPixel, adaptive: palette is null));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    const byte TrueColourWithAlpha = 6;
    const byte Indexed = 3;
    const int PaletteSize = 256;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>Each colour with its number, in the order the colours first appear; null past 256 of them.</summary>
    static Dictionary<Pixel, byte>? PaletteOf(ReadOnlySpan<Pixel> pixels)
    {
        var palette = new Dictionary<Pixel, byte>();
        foreach (var pixel in pixels)
        {
            if (palette.ContainsKey(pixel))
                continue;
            if (palette.Count == PaletteSize)
                return null;
            palette[pixel] = (byte)palette.Count;
        }
        return palette;
    }

    static int BitsFor(int colours) =>
        colours switch
        {
            <= 2 => 1,
            <= 4 => 2,
            <= 16 => 4,
            _ => 8,
        };

    /// <summary>The palette's numbers row by row, the first pixel of a byte in its highest bits.</summary>
    static void Pack(
        ReadOnlySpan<Pixel> pixels,
        int width,
        int height,
        Dictionary<Pixel, byte> palette,
        int depth,
        byte[] rows,
        int rowBytes
    )
    {
        int perByte = 8 / depth;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int shift = 8 - depth * (x % perByte + 1);
                rows[y * rowBytes + x / perByte] |= (byte)(palette[pixels[y * width + x]] << shift);
            }
        }
    }

    /// <summary>
    /// Each row after the filter that leaves the smallest sum of its bytes taken as signed, or after none for numbers
    /// into a palette, which no filter predicts; then all of it compressed as far as it goes.
    /// </summary>
    static byte[] Compress(byte[] rows, int rowBytes, int height, int bytesPerPixel, bool adaptive)
    {
        var filtered = new byte[height * (rowBytes + 1)];
        var trial = new byte[rowBytes];
        var above = new byte[rowBytes];
        for (int y = 0; y < height; y++)
        {
            var row = rows.AsSpan(y * rowBytes, rowBytes);
            var into = filtered.AsSpan(y * (rowBytes + 1), rowBytes + 1);
            long best = long.MaxValue;
            for (byte filter = 0; filter <= (adaptive ? 4 : 0); filter++)
            {
                Filter(filter, row, above, bytesPerPixel, trial);
                long cost = 0;
                foreach (byte value in trial)
                    cost += value < 128 ? value : 256 - value;
                if (cost >= best)
                    continue;
                (best, into[0]) = (cost, filter);
                trial.CopyTo(into[1..]);
            }
            row.CopyTo(above);
        }
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize))
            zlib.Write(filtered);
        return compressed.ToArray();
    }

    static void Filter(byte filter, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, int left, Span<byte> into)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int a = i >= left ? row[i - left] : 0;
            int b = above[i];
            int c = i >= left ? above[i - left] : 0;
            into[i] = (byte)(
                row[i]
                - filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => 0,
                }
            );
        }
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a
            : pb <= pc ? b
            : c;
    }

    static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(kind);
        file.Write(data);
        uint crc = 0xFFFFFFFF;
        foreach (byte next in kind)
            crc = CrcTable[(crc ^ next) & 0xFF] ^ (crc >> 8);
        foreach (byte next in data)
            crc = CrcTable[(crc ^ next) & 0xFF] ^ (crc >> 8);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }

    static uint CrcOfByte(int value)
    {
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
            crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
