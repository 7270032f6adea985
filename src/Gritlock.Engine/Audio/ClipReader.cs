using Concentus;

namespace Gritlock.Engine;

/// <summary>Reads one clip at a time, sample by sample, decoding just the stretch that is being played.</summary>
/// <param name="decoders">Where a compressed clip's decoder comes from while it plays; without one, the reader makes
/// its own, and keeps nothing that it decodes.</param>
sealed class ClipReader(Decoders? decoders = null)
{
    /// <summary>After a jump the decoder needs a few packets to settle.</summary>
    const int SettlePackets = 10;

    Decoding? decoding;
    short[] window = [];

    /// <summary>Where the window begins in <see cref="window"/>, which may be a block of kept packets.</summary>
    int windowOffset;

    int windowStart;
    int windowLength;
    int nextPacket;
    Clip clip = null!;

    /// <summary>
    /// Whether the packets since the last jump come from <see cref="KeptPackets"/>, or else whether the decoder has
    /// gone through every packet from the clip's first, so that what it gives may be kept.
    /// </summary>
    bool fromKept;

    bool decodedFromFirst;

    /// <summary>Whether the clip is being played on a loop, told by the playhead before it reads.</summary>
    public bool Looping { get; set; }

    public void Open(Clip clip)
    {
        Close();
        this.clip = clip;
        // A compressed clip takes a decoder when it is first heard, so that one started where nothing listens, as
        // every effect is in a run with no speaker, takes none.
        (window, windowLength) = clip.Samples is { } samples ? (samples, clip.FrameCount) : ([], 0);
        (windowStart, windowOffset) = (0, 0);
        nextPacket = -1;
    }

    /// <summary>Gives the decoder back; the reader reads nothing more until it is opened again.</summary>
    public void Close()
    {
        if (decoding is not null)
            decoders?.Return(decoding);
        if (decoding is not null || fromKept)
            (decoding, window, windowOffset, windowLength) = (null, [], 0, 0);
        (fromKept, decodedFromFirst) = (false, false);
    }

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 Read(int frame)
    {
        if ((uint)(frame - windowStart) >= windowLength && !Decode(frame))
            return Vector2.Zero;
        return Sample(window, windowOffset + (frame - windowStart) * clip.Channels, clip.Channels);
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
            windowOffset + (frame - windowStart) * clip.Channels,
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
        if (wanted != nextPacket)
        {
            int from = Math.Max(wanted - SettlePackets, 0);
            // The decoder, started afresh at the first packet, gives what it gave the time the packets were kept.
            fromKept = from == 0 && decoders is not null && clip.HeardFromStart(Looping) is { IsWhole: true };
            decodedFromFirst = from == 0;
            if (!fromKept)
                ResetDecoder(channels);
            nextPacket = from;
            windowLength = 0;
        }
        windowStart = packets.StartOf(wanted) - 1;
        if (fromKept)
        {
            (window, windowOffset, int length) = clip.Kept!.Packet(wanted);
            windowLength = length / channels;
            nextPacket = wanted + 1;
            return true;
        }

        var decoder = decoding!.Decoder;
        var kept = decodedFromFirst && decoders is not null ? clip.Kept : null;
        // The window keeps the frame before its packet, which interpolation still looks back to.
        for (; nextPacket <= wanted; nextPacket++)
        {
            if (windowLength > 0)
                window.AsSpan((windowLength - 1) * channels, channels).CopyTo(window);
            else
                window.AsSpan(0, channels).Clear();
            windowLength = 1 + decoder.Decode(packets[nextPacket], window.AsSpan(channels), Decoding.MaxPacketFrames);
            kept?.Keep(nextPacket, window.AsSpan(0, windowLength * channels));
        }
        return true;
    }

    void ResetDecoder(int channels)
    {
        decoding ??= decoders?.Take(channels) ?? new Decoding(channels);
        decoding.Decoder.ResetState();
        (window, windowOffset) = (decoding.Window, 0);
    }
}

/// <summary>
/// The decoded packets of a short clip that is heard often, or of a loop, each with the frame before it as a reader's
/// window holds it, kept as the mixer first decodes them one after the other from the clip's first packet. Once all
/// are kept, a start of the clip reads them instead of decoding it again. They lie one after the other in a block
/// made at once, so that keeping them allocates nothing as they are decoded.
/// </summary>
sealed class KeptPackets
{
    readonly short[] samples;
    readonly int[] offsets;
    int kept;

    public KeptPackets(OpusPackets packets, int channels)
    {
        offsets = new int[packets.Count + 1];
        for (int i = 0; i < packets.Count; i++)
            offsets[i + 1] = offsets[i] + (packets.StartOf(i + 1) - packets.StartOf(i) + 1) * channels;
        samples = new short[offsets[^1]];
    }

    public bool IsWhole => kept == offsets.Length - 1;

    /// <summary>The block, and where a packet's window lies in it.</summary>
    public (short[] Samples, int Offset, int Length) Packet(int index) =>
        (samples, offsets[index], offsets[index + 1] - offsets[index]);

    /// <summary>Keeps a packet's window if it is the next one missing, and is the length that its packet gives.</summary>
    public void Keep(int index, ReadOnlySpan<short> window)
    {
        if (index == kept && window.Length == offsets[index + 1] - offsets[index])
            window.CopyTo(samples.AsSpan(offsets[kept++]));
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
