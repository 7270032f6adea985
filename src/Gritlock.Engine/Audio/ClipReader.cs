using Concentus;

namespace Gritlock.Engine;

/// <summary>Reads one clip at a time, sample by sample, decoding just the stretch that is being played.</summary>
sealed class ClipReader
{
    const int MaxPacketFrames = 5760;

    /// <summary>After a jump the decoder needs a few packets to settle.</summary>
    const int SettlePackets = 10;

    readonly IOpusDecoder?[] decoders = new IOpusDecoder?[2];
    short[]? decoded;
    short[] window = [];
    int windowStart;
    int windowLength;
    int nextPacket;
    Clip clip = null!;

    public void Open(Clip clip)
    {
        this.clip = clip;
        // A compressed clip's stretch is set aside when it is first decoded, which only listening asks for.
        window = clip.Samples ?? decoded ?? [];
        windowStart = 0;
        windowLength = clip.Samples is null ? 0 : clip.FrameCount;
        nextPacket = -1;
    }

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 Read(int frame)
    {
        if ((uint)(frame - windowStart) >= windowLength && !Decode(frame))
            return Vector2.Zero;
        return Sample(window, (frame - windowStart) * clip.Channels, clip.Channels);
    }

    /// <summary>
    /// The samples from a frame to the end of the stretch that is decoded, interleaved when there are two channels,
    /// so that playing at the clip's own speed reads them without a call for each one. Empty where the clip has none.
    /// </summary>
    public ReadOnlySpan<short> ReadOn(int frame)
    {
        if ((uint)(frame - windowStart) >= windowLength && !Decode(frame))
            return [];
        return window.AsSpan(
            (frame - windowStart) * clip.Channels,
            (windowStart + windowLength - frame) * clip.Channels
        );
    }

    /// <summary>The left and right sample at an index into interleaved samples; a mono one is heard on both sides.</summary>
    public static Vector2 Sample(ReadOnlySpan<short> samples, int index, int channels) =>
        new Vector2(samples[index], samples[index + channels - 1]) / 32768f;

    bool Decode(int frame)
    {
        if (clip.Packets is not { } packets || packets.IndexOf(frame) is not (>= 0 and var wanted))
            return false;
        int channels = clip.Channels;
        var decoder = decoders[channels - 1] ??= OggOpus.CreateDecoder(channels);
        window = decoded ??= new short[(MaxPacketFrames + 1) * 2];
        if (wanted != nextPacket)
        {
            decoder.ResetState();
            nextPacket = Math.Max(wanted - SettlePackets, 0);
            windowLength = 0;
        }

        // The window keeps the frame before its packet, which interpolation still looks back to.
        for (; nextPacket <= wanted; nextPacket++)
        {
            if (windowLength > 0)
                window.AsSpan((windowLength - 1) * channels, channels).CopyTo(window);
            windowLength = 1 + decoder.Decode(packets[nextPacket], window.AsSpan(channels), MaxPacketFrames);
        }
        windowStart = packets.StartOf(wanted) - 1;
        return true;
    }
}
