using System.Runtime.InteropServices;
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
    int windowStart;
    int windowLength;
    int nextPacket;
    Clip clip = null!;

    /// <summary>
    /// The samples kept of the clip, which the packets since the last jump fill as the decoder goes through every
    /// packet from the clip's first, or which they are read from once the clip is whole in them.
    /// </summary>
    KeptSamples? kept;

    /// <summary>Whether the packets since the last jump are read from <see cref="kept"/>.</summary>
    bool fromKept;

    /// <summary>Whether the clip plays on from its end to its start, which lets it keep its decoded samples.</summary>
    public bool Looping { get; set; }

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
        if (decoding is not null)
            decoders?.Return(decoding);
        if (decoding is not null || fromKept)
            (decoding, window, windowLength) = (null, [], 0);
        kept?.Release();
        (kept, fromKept) = (null, false);
    }

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 Read(int frame)
    {
        if ((uint)(frame - windowStart) >= windowLength && !Decode(frame))
            return Vector2.Zero;
        if (fromKept)
            return (uint)frame < clip.FrameCount
                ? Sample(kept!.Samples, frame * clip.Channels, clip.Channels)
                : Vector2.Zero;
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
        // The kept samples are the clip's own frames alone, which are all that a playhead reads.
        if (fromKept)
            return (uint)frame < clip.FrameCount
                ? kept!.Samples[
                    (frame * clip.Channels)..(Math.Min(windowStart + windowLength, clip.FrameCount) * clip.Channels)
                ]
                : [];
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
        if (wanted != nextPacket)
        {
            int from = Math.Max(wanted - SettlePackets, 0);
            // The decoder, started afresh at the first packet, gives what it gave the time the samples were kept.
            kept?.Release();
            kept = from == 0 ? decoders?.KeptFromStart(clip, Looping)?.Hold() : null;
            fromKept = kept is { IsWhole: true };
            if (!fromKept)
                ResetDecoder(channels);
            else if (decoding is not null)
            {
                // What is kept is read with no decoder.
                decoders!.Return(decoding);
                (decoding, window) = (null, []);
            }
            nextPacket = from;
            windowLength = 0;
        }
        windowStart = packets.StartOf(wanted) - 1;
        if (fromKept)
        {
            // The packet as the decoder gives it, with the frame before it.
            windowLength = 1 + packets.StartOf(wanted + 1) - packets.StartOf(wanted);
            nextPacket = wanted + 1;
            return true;
        }

        var decoder = decoding!.Decoder;
        // The window keeps the frame before its packet, which interpolation still looks back to.
        for (; nextPacket <= wanted; nextPacket++)
        {
            if (windowLength > 0)
                window.AsSpan((windowLength - 1) * channels, channels).CopyTo(window);
            else
                window.AsSpan(0, channels).Clear();
            int frames = decoder.Decode(packets[nextPacket], window.AsSpan(channels), Decoding.MaxPacketFrames);
            windowLength = 1 + frames;
            kept?.Keep(nextPacket, packets.StartOf(nextPacket), window.AsSpan(channels, frames * channels));
        }
        return true;
    }

    void ResetDecoder(int channels)
    {
        decoding ??= decoders?.Take(channels) ?? new Decoding(channels);
        decoding.Decoder.ResetState();
        window = decoding.Window;
    }
}

/// <summary>
/// The decoded samples of a compressed clip, kept as a reader first decodes them one packet after the other from the
/// clip's first, so that every later start of it from there reads them: a decoder started afresh at the first packet
/// gives the same samples every time. They lie in native memory, given back as soon as <see cref="Decoders"/> lets
/// them go: a block of megabytes on the managed heap would go to the large object heap and wait there for a full
/// collection, and so would the clips that hold them.
/// </summary>
sealed unsafe class KeptSamples : IDisposable
{
    readonly int channels;

    /// <summary>The packets that hold a frame of the clip: a last one may start past its end.</summary>
    readonly int packetsNeeded;

    short* samples;
    int keptPackets;

    public KeptSamples(Clip clip)
    {
        Clip = clip;
        channels = clip.Channels;
        packetsNeeded = clip.Packets!.IndexOf(clip.FrameCount - 1) + 1;
        Bytes = BytesFor(clip);
        samples = (short*)NativeMemory.Alloc((nuint)Bytes);
    }

    ~KeptSamples() => Free();

    public Clip Clip { get; }

    public long Bytes { get; }

    /// <summary>The readers that read or fill the samples, which may not be let go while they do.</summary>
    public int Holders { get; private set; }

    public bool IsWhole => keptPackets >= packetsNeeded;

    /// <summary>The clip's frames, interleaved when there are two channels; whole only once <see cref="IsWhole"/>.</summary>
    public ReadOnlySpan<short> Samples => new(samples, Clip.FrameCount * channels);

    public static long BytesFor(Clip clip) => (long)clip.FrameCount * clip.Channels * sizeof(short);

    public KeptSamples Hold()
    {
        Holders++;
        return this;
    }

    public void Release() => Holders--;

    /// <summary>Keeps the frames of the clip that a packet gives, if it is the next packet missing.</summary>
    /// <param name="start">The clip's frame that the packet starts at, before the first where it starts early.</param>
    public void Keep(int index, int start, ReadOnlySpan<short> decoded)
    {
        if (index != keptPackets || samples is null)
            return;
        int from = Math.Max(0, -start);
        int to = Math.Min(decoded.Length / channels, Clip.FrameCount - start);
        if (to > from)
            decoded[(from * channels)..(to * channels)]
                .CopyTo(new Span<short>(samples + (start + from) * channels, (to - from) * channels));
        keptPackets++;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(samples);
        samples = null;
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
    /// <summary>
    /// Room for the samples kept at once: half a minute of stereo, as long as a level's ambience, which plays under
    /// the whole level and would otherwise be decoded again on every pass, and the effects and lines that a level
    /// has heard, up to four seconds each. What no reader holds, the longest unheard first, gives its room up to a newcomer.
    /// </summary>
    public const long KeptBytes = 10 * 1024 * 1024;

    readonly Stack<Decoding>[] free = [new(), new()];

    /// <summary>The samples kept, the one heard longest ago first.</summary>
    readonly List<KeptSamples> kept = [];
    long keptBytes;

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

    /// <summary>
    /// Gives the samples kept of a clip whose decoding starts at its first packet, whole or being filled: a clip of
    /// no more than <see cref="Clip.LongestKept"/> keeps them from its first hearing, and a longer one if it loops. Null where the clip keeps none, or the samples held leave no room for it.
    /// </summary>
    public KeptSamples? KeptFromStart(Clip clip, bool looping)
    {
        if (clip.Kept is { } samples)
        {
            // Heard again, it is the last to give its room up.
            kept.Remove(samples);
            kept.Add(samples);
            return samples;
        }
        long bytes = KeptSamples.BytesFor(clip);
        // A track of a minute or more would take the room of everything else, and is decoded as it plays.
        if (!clip.KeepsWhenHeard(looping) || bytes > KeptBytes)
            return null;
        for (int i = 0; i < kept.Count && keptBytes + bytes > KeptBytes; i++)
        {
            if (kept[i].Holders > 0)
                continue;
            keptBytes -= kept[i].Bytes;
            kept[i].Clip.Forget();
            kept[i].Dispose();
            kept.RemoveAt(i--);
        }
        if (keptBytes + bytes > KeptBytes)
            return null;
        keptBytes += bytes;
        kept.Add(clip.Keep());
        return kept[^1];
    }
}
