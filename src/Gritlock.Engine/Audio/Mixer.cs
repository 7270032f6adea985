using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>
/// Mixes every channel into one stereo stream, a frame's worth at a time. Playback advances with the frames; samples
/// are only worked out while something listens to <see cref="Mixed"/>. A clip starts once a frame at most: a second
/// start of it in the same frame would only double it, so the first takes the louder volume of the two instead. And
/// a clip rings out as <see cref="MostCopies"/> copies at most: a burst of one hit would otherwise pile up into a roar
/// that the limiter has to cut, so a further start fades the oldest copy out.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>
    /// Room for many sounds at once before the limiter has to work: the busiest moment of a fight, a burst of hits
    /// over the gun and the music, is cut by less than 2 dB.
    /// </summary>
    public const float MasterGain = 0.52f;

    public const int MostCopies = 4;

    /// <summary>Samples that the stream is heard late by, for the limiter to see its peaks coming.</summary>
    public const int Latency = Limiter.Latency;

    readonly List<Channel> channels = [];
    readonly List<Playhead> startedThisFrame = [];
    readonly List<(Playhead Shot, Clip Clip)> shots = new(64);
    readonly List<(string Bus, Action<ReadOnlySpan<float>> Heard)> taps = [];
    readonly Limiter limiter = new();
    Vector2[] dry = [];
    Vector2[] wet = [];
    Vector2[] alone = [];
    Vector2[] tapped = [];

    /// <summary>Each frame's samples: left, right, left, right.</summary>
    public event Action<ReadOnlySpan<float>>? Mixed;

    /// <summary>Each start of a clip, and whether it is a one-shot, for a tool that logs them.</summary>
    public event Action<Channel, Clip, bool>? Started;

    /// <summary>The least gain that the limiter gave a sample of the last frame: 1 when it cut nothing.</summary>
    public float LimiterGain => limiter.LeastGain;

    public Reverb Reverb { get; } = new();

    /// <summary>
    /// Enough for the voices, the music, the ambience and the effects of a fight at once: every effect is compressed
    /// too, and takes a decoder while it is heard, but for a short one heard often, which reads its kept samples.
    /// </summary>
    internal Decoders Decoders { get; } = new(mono: 32, stereo: 6);

    public IReadOnlyList<Channel> Channels => channels;

    /// <summary>Makes a channel that lasts until the scene is reloaded.</summary>
    public Channel CreateChannel(Bus bus)
    {
        channels.Add(new Channel(bus, this));
        return channels[^1];
    }

    /// <summary>
    /// Hands on, each frame, what the channels of the buses of a name give before the reverb and the limiter, for a
    /// tool that measures a part of the mix on its own. Only heard while something listens to <see cref="Mixed"/>; a
    /// tap outlasts a reload, as the buses that the game makes anew keep their names.
    /// </summary>
    public void Tap(string bus, Action<ReadOnlySpan<float>> heard) => taps.Add((bus, heard));

    internal void Reset()
    {
        foreach (var channel in channels)
            channel.Stop();
        channels.Clear();
        startedThisFrame.Clear();
        shots.Clear();
    }

    /// <summary>The one-shot that started a clip this frame, if one did.</summary>
    internal Playhead? StartedThisFrame(Clip clip)
    {
        foreach (var shot in startedThisFrame)
        {
            if (shot.Clip == clip && shot.Position == 0)
                return shot;
        }
        return null;
    }

    internal void NoteStart(Channel channel, Clip clip, Playhead? shot)
    {
        if (shot is not null)
        {
            startedThisFrame.Add(shot);
            FadeTheOldestCopy(clip, shot);
            shots.Add((shot, clip));
        }
        Started?.Invoke(channel, clip, shot is not null);
    }

    /// <summary>Once a clip rings out as many copies as it may, the oldest of them fades out over the next frame.</summary>
    /// <param name="starting">The one-shot that starts it now, which may have played it before.</param>
    void FadeTheOldestCopy(Clip clip, Playhead starting)
    {
        // A copy is gone once its one-shot has stopped, fades, or has moved on to another start.
        shots.RemoveAll(static copy => copy.Shot.Clip != copy.Clip || copy.Shot.IsFading);
        int copies = 0;
        int oldest = -1;
        for (int i = 0; i < shots.Count; i++)
        {
            if (shots[i].Shot == starting)
            {
                shots.RemoveAt(i--);
                continue;
            }
            if (shots[i].Clip != clip)
                continue;
            copies++;
            if (oldest < 0)
                oldest = i;
        }
        if (copies >= MostCopies)
            shots[oldest].Shot.FadeOut();
    }

    internal void Advance(int frames)
    {
        startedThisFrame.Clear();
        if (Mixed is null)
        {
            foreach (var channel in channels)
                channel.Advance(frames, [], 0);
            return;
        }

        if (dry.Length != frames)
            (dry, wet) = (new Vector2[frames], new Vector2[frames]);
        Array.Clear(dry);
        Array.Clear(wet);
        if (taps.Count > 0)
            AdvanceTapped(frames);
        else
        {
            foreach (var channel in channels)
                channel.Advance(frames, channel.Bus.HasReverb ? wet : dry, channel.Bus.Gain * MasterGain);
        }
        Reverb.Process(wet, dry);
        limiter.Process(dry);
        Mixed(MemoryMarshal.Cast<Vector2, float>(dry));
    }

    void AdvanceTapped(int frames)
    {
        if (alone.Length != frames)
            (alone, tapped) = (new Vector2[frames], new Vector2[frames]);
        foreach (var (bus, heard) in taps)
        {
            Array.Clear(tapped);
            foreach (var channel in channels)
            {
                if (channel.Bus.Name != bus)
                    continue;
                Array.Clear(alone);
                channel.Advance(frames, alone, channel.Bus.Gain * MasterGain);
                Add(alone, tapped);
                Add(alone, channel.Bus.HasReverb ? wet : dry);
            }
            heard(MemoryMarshal.Cast<Vector2, float>(tapped.AsSpan()));
        }
        foreach (var channel in channels)
        {
            if (!IsTapped(channel.Bus))
                channel.Advance(frames, channel.Bus.HasReverb ? wet : dry, channel.Bus.Gain * MasterGain);
        }
    }

    bool IsTapped(Bus bus)
    {
        foreach (var tap in taps)
        {
            if (tap.Bus == bus.Name)
                return true;
        }
        return false;
    }

    static void Add(ReadOnlySpan<Vector2> from, Span<Vector2> to)
    {
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i];
    }
}
