using Concentus;

namespace Gritlock.Engine;

/// <summary>Reads one clip at a time, sample by sample, decoding just the stretch that is being played.</summary>
/// <param name="decoders">Where a compressed clip's decoder comes from while it plays; without one, the reader makes
/// its own.</param>
sealed class ClipReader(Decoders? decoders = null)
{
    /// <summary>After a jump the decoder needs a few packets to settle.</summary>
    const int SettlePackets = 10;

    Decoding? decoding;
    short[] window = [];
    int windowStart;
    int windowLength;
    int nextPacket;
    Clip clip = null!;

    public void Open(Clip clip)
    {
        Close();
        this.clip = clip;
        // A compressed clip takes a decoder when it is first heard, so that one started where nothing listens, as
        // every effect is in a run with no speaker, takes none.
        (window, windowLength) = clip.Samples is { } samples ? (samples, clip.FrameCount) : ([], 0);
        windowStart = 0;
        nextPacket = -1;
    }

    /// <summary>Gives the decoder back; the reader reads nothing more until it is opened again.</summary>
    public void Close()
    {
        if (decoding is null)
            return;
        decoders?.Return(decoding);
        (decoding, window, windowLength) = (null, [], 0);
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
        decoding ??= decoders?.Take(channels) ?? new Decoding(channels);
        window = decoding.Window;
        var decoder = decoding.Decoder;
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
            windowLength = 1 + decoder.Decode(packets[nextPacket], window.AsSpan(channels), Decoding.MaxPacketFrames);
        }
        windowStart = packets.StartOf(wanted) - 1;
        return true;
    }
}

/// <summary>A decoder of compressed sound for one or two channels, and the window that it decodes into.</summary>
sealed class Decoding(int channels)
{
    public const int MaxPacketFrames = 5760;

    public int Channels { get; } = channels;
    public IOpusDecoder Decoder { get; } = OggOpus.CreateDecoder(channels);
    public short[] Window { get; } = new short[(MaxPacketFrames + 1) * 2];
}

/// <summary>
/// The mixer's decoders, lent to the clips that play and given back as they stop. A decoder is a block of tens of
/// kilobytes, slow to make: made in play it would cost the step that starts a track or a line, so enough for a busy
/// fight are made with the mixer.
/// </summary>
sealed class Decoders
{
    readonly Stack<Decoding>[] free = [new(), new()];

    public Decoders(int mono, int stereo)
    {
        for (int i = 0; i < mono; i++)
            free[0].Push(new Decoding(1));
        for (int i = 0; i < stereo; i++)
            free[1].Push(new Decoding(2));
    }

    public Decoding Take(int channels) =>
        free[channels - 1].TryPop(out var decoding) ? decoding : new Decoding(channels);

    public void Return(Decoding decoding) => free[decoding.Channels - 1].Push(decoding);
}
