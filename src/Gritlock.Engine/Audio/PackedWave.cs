using System.Buffers.Binary;
using System.IO.Compression;

namespace Gritlock.Engine;

/// <summary>
/// Reads and writes the game's own lossless clips, for seamless loops: 16-bit samples that read back exactly as they
/// went in, in under two thirds of the bytes of a WAV once an archive has compressed both. Each channel's samples are
/// predicted from the two before, and what the guess missed by is kept, its low bytes and then its high bytes (mostly
/// nought or all ones), deflated.
/// </summary>
/// <remarks>
/// The file: "GLPK", a byte of channels (1 or 2), the sample rate and the samples in each channel as 32-bit
/// little-endian numbers, then the deflated misses, channel by channel.
/// </remarks>
public static class PackedWave
{
    static ReadOnlySpan<byte> Mark => "GLPK"u8;
    const int HeaderLength = 13;

    /// <summary>The longest clip that is read: ten minutes, far past any loop.</summary>
    const int MostFrames = 10 * 60 * Mixer.SampleRate;

    public static Clip Read(string name, byte[] file)
    {
        if (file.Length < HeaderLength || !file.AsSpan().StartsWith(Mark))
            throw new InvalidDataException("not a packed clip");
        int channels = file[4];
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(5));
        int frames = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(9));
        if (channels is not (1 or 2) || sampleRate <= 0 || frames is < 0 or > MostFrames)
            throw new InvalidDataException("not a mono or stereo packed clip");
        var misses = new byte[2 * channels * frames];
        using (
            var deflate = new DeflateStream(
                new MemoryStream(file, HeaderLength, file.Length - HeaderLength),
                CompressionMode.Decompress
            )
        )
        {
            try
            {
                deflate.ReadExactly(misses);
            }
            catch (EndOfStreamException)
            {
                throw new InvalidDataException("a packed clip shorter than it says");
            }
            if (deflate.ReadByte() >= 0)
                throw new InvalidDataException("a packed clip longer than it says");
        }
        var samples = new short[channels * frames];
        int count = samples.Length;
        for (int channel = 0; channel < channels; channel++)
        {
            int before = 0;
            int twoBefore = 0;
            for (int frame = 0; frame < frames; frame++)
            {
                int at = channel * frames + frame;
                int miss = misses[at] | misses[count + at] << 8;
                short sample = (short)(2 * before - twoBefore + miss);
                samples[frame * channels + channel] = sample;
                (twoBefore, before) = (before, sample);
            }
        }
        return new Clip(name, samples, channels, sampleRate);
    }

    /// <summary>Packs 16-bit samples, interleaved when there are two channels.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int sampleRate = Mixer.SampleRate)
    {
        if (channels is not (1 or 2) || samples.Length % channels != 0)
            throw new ArgumentException("a packed clip has one channel or two, each as long as the other");
        int frames = samples.Length / channels;
        var misses = new byte[2 * samples.Length];
        for (int channel = 0; channel < channels; channel++)
        {
            int before = 0;
            int twoBefore = 0;
            for (int frame = 0; frame < frames; frame++)
            {
                int at = channel * frames + frame;
                int sample = samples[frame * channels + channel];
                int miss = sample - (2 * before - twoBefore);
                (misses[at], misses[samples.Length + at]) = ((byte)miss, (byte)(miss >> 8));
                (twoBefore, before) = (before, sample);
            }
        }
        using var file = new MemoryStream();
        file.Write(Mark);
        Span<byte> header = stackalloc byte[HeaderLength - 4];
        header[0] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(header[1..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[5..], frames);
        file.Write(header);
        using (var deflate = new DeflateStream(file, CompressionLevel.SmallestSize, leaveOpen: true))
            deflate.Write(misses);
        return file.ToArray();
    }
}
