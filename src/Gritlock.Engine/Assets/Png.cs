using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>Reads and writes PNG files. Pixels run top row first.</summary>
public static class Png
{
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> file)
    {
        if (file.Length < 24 || !file[1..4].SequenceEqual("PNG"u8))
            throw new InvalidDataException("not a PNG file");
        return (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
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
