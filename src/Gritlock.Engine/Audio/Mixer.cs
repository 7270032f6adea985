using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>
/// Mixes every channel into one stereo stream, a frame's worth at a time. Playback advances with the frames; samples
/// are only worked out while something listens to <see cref="Mixed"/>.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Room for many sounds at once before the limiter has to work.</summary>
    public const float MasterGain = 0.7f;

    const float Ceiling = 0.89f;
    const float LimiterRelease = 1f / (0.15f * SampleRate);

    readonly List<Channel> channels = [];
    Vector2[] dry = [];
    Vector2[] wet = [];
    float limiterGain = 1;

    /// <summary>Each frame's samples: left, right, left, right.</summary>
    public event Action<ReadOnlySpan<float>>? Mixed;

    public Reverb Reverb { get; } = new();

    public IReadOnlyList<Channel> Channels => channels;

    /// <summary>Makes a channel that lasts until the scene is reloaded.</summary>
    public Channel CreateChannel(Bus bus)
    {
        channels.Add(new Channel(bus));
        return channels[^1];
    }

    internal void Reset()
    {
        foreach (var channel in channels)
            channel.Stop();
        channels.Clear();
    }

    internal void Advance(int frames)
    {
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
        foreach (var channel in channels)
            channel.Advance(frames, channel.Bus.HasReverb ? wet : dry, channel.Bus.Gain * MasterGain);
        Reverb.Process(wet, dry);
        Limit(dry);
        Mixed(MemoryMarshal.Cast<Vector2, float>(dry));
    }

    void Limit(Span<Vector2> mix)
    {
        // Once the gain has settled, where a step back towards full gain no longer moves it, it stays until a sample
        // would go over the ceiling: up to there the samples are only scaled, and at full gain not even that.
        int settled = 0;
        float gain = limiterGain;
        if (gain + (1 - gain) * LimiterRelease == gain)
        {
            while (settled < mix.Length && Peak(mix[settled]) * gain <= Ceiling)
                settled++;
            if (gain != 1)
            {
                foreach (ref var sample in mix[..settled])
                    sample *= gain;
            }
        }
        foreach (ref var sample in mix[settled..])
        {
            float peak = Peak(sample);
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            sample *= limiterGain;
        }
    }

    static float Peak(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
}
