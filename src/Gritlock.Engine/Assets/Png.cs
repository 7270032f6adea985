using System.Buffers.Binary;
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

    public static byte[] Encode(int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        using var file = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(
            MemoryMarshal.AsBytes(pixels).ToArray(),
            width,
            height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            file
        );
        return file.ToArray();
    }
}
