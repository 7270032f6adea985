using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>
/// Mixes every channel into one stereo stream, a frame's worth at a time. Playback advances with the frames; samples
/// are only worked out while something listens to <see cref="Mixed"/>. A clip starts once a frame at most: a second
/// start of it in the same frame would only double it, so the first takes the louder volume of the two instead.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Room for many sounds at once before the limiter has to work.</summary>
    public const float MasterGain = 0.7f;

    /// <summary>Samples that the stream is heard late by, for the limiter to see its peaks coming.</summary>
    public const int Latency = Limiter.Latency;

    readonly List<Channel> channels = [];
    readonly List<Playhead> startedThisFrame = [];
    readonly List<(string Bus, Action<ReadOnlySpan<float>> Heard)> taps = [];
    readonly Limiter limiter = new();
    Vector2[] dry = [];
    Vector2[] wet = [];
    Vector2[] alone = [];
    Vector2[] tapped = [];

    /// <summary>Each frame's samples: left, right, left, right.</summary>
    public event Action<ReadOnlySpan<float>>? Mixed;

    /// <summary>Each start of a clip or a one-shot, for a tool that logs them.</summary>
    public event Action<Channel, Clip>? Started;

    /// <summary>The least gain that the limiter gave a sample of the last frame: 1 when it cut nothing.</summary>
    public float LimiterGain => limiter.LeastGain;

    public Reverb Reverb { get; } = new();

    /// <summary>Enough for the voices, the music, the ambience and a fight's compressed clips at once.</summary>
    internal Decoders Decoders { get; } = new(mono: 12, stereo: 6);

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
            startedThisFrame.Add(shot);
        Started?.Invoke(channel, clip);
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
