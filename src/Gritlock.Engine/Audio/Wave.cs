/*
 * Converts between WAV bytes and 16-bit samples. Read walks the chunks after the 12-byte file
 * header, remembers the format when it meets one it can use, and returns a clip at the first data
 * chunk that follows. Encode writes a fixed 44-byte header and then the samples, which Quantize
 * has turned from floats into shorts.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>Reads and writes WAV files of 16-bit samples.</summary>
public static class Wave
{
    public static Clip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8))
            throw new InvalidDataException("not a WAV file");
        int channels = 0;
        int sampleRate = 0;
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            // A chunk that claims more than remains is cut to what is there, so the slice stays in
            // range.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            var chunk = rest.Slice(8, size);
            // Only format 1, plain PCM, at 16 bits is taken; otherwise channels stays 0 and data
            // chunks are passed over.
            if (rest.StartsWith("fmt "u8) && size >= 16 && chunk[0] == 1 && chunk[14] == 16)
                (channels, sampleRate) = (chunk[2], BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]));
            else if (rest.StartsWith("data"u8) && channels is 1 or 2 && sampleRate > 0)
                return new Clip(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray(), channels, sampleRate);
            // Chunks are padded to even lengths: a size of 5 moves on by 14. The minimum covers a
            // final pad byte that is absent.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        throw new InvalidDataException("no 16-bit mono or stereo samples");
    }

    /// <summary>Encodes samples from -1 to 1, interleaved when there are two channels.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate = Mixer.SampleRate)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data header, then the samples.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (short sample in Quantize(samples))
            writer.Write(sample);
        return file.ToArray();
    }

    /// <summary>Samples from -1 to 1 as the 16-bit samples that a clip stores, beyond full scale clamped to it.</summary>
    public static short[] Quantize(ReadOnlySpan<float> samples)
    {
        var quantized = new short[samples.Length];
        // Scaling by 32767 keeps both ends symmetrical, so -1 becomes -32767, and clamping first
        // keeps the cast from overflowing.
        for (int i = 0; i < samples.Length; i++)
            quantized[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return quantized;
    }
}
