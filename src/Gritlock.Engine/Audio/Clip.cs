namespace Gritlock.Engine;

/// <summary>A sound or a piece of music, ready to play. Compressed clips are decoded as they play.</summary>
public sealed class Clip
{
    /// <summary>
    /// Four seconds, as long as a big explosion's ring. A compressed clip as short keeps its decoded samples from the
    /// first time it is heard from its start: a shot, a shell, a step or a blow is heard again and again in a level,
    /// and each would be decoded again. What is kept shares one room, the longest unheard given up first.
    /// </summary>
    internal const int LongestKept = 4 * Mixer.SampleRate;

    /// <summary>Makes a clip of 16-bit samples, interleaved when there are two channels.</summary>
    public Clip(string name, short[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        (Name, Samples, Channels, SampleRate) = (name, samples, channels, sampleRate);
        FrameCount = samples.Length / channels;
    }

    internal Clip(string name, OpusPackets packets, int channels, int frameCount) =>
        (Name, Packets, Channels, SampleRate, FrameCount) = (name, packets, channels, OggOpus.SampleRate, frameCount);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal short[]? Samples { get; }
    internal OpusPackets? Packets { get; }

    /// <summary>The decoded samples kept so far, while <see cref="Decoders"/> keeps them.</summary>
    internal KeptSamples? Kept { get; private set; }

    /// <summary>
    /// Whether the clip keeps its decoded samples once it is heard from its start: a short one always, a longer one
    /// only where it loops.
    /// </summary>
    internal bool KeepsWhenHeard(bool looping) => Packets is not null && (FrameCount <= LongestKept || looping);

    internal KeptSamples Keep() => Kept = new KeptSamples(this);

    internal void Forget() => Kept = null;

    /// <summary>The whole clip as samples from -1 to 1, with its channels mixed into one.</summary>
    public float[] ReadSamples()
    {
        var reader = new ClipReader();
        reader.Open(this);
        var samples = new float[FrameCount];
        for (int frame = 0; frame < samples.Length; frame++)
        {
            var sample = reader.Read(frame);
            samples[frame] = (sample.X + sample.Y) / 2;
        }
        return samples;
    }
}
