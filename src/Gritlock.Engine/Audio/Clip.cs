namespace Gritlock.Engine;

/// <summary>A sound or a piece of music, ready to play. Compressed clips are decoded as they play.</summary>
public sealed class Clip
{
    /// <summary>
    /// A compressed clip of no more than <see cref="LongestKept"/>, heard this many times from its start, keeps its
    /// decoded samples: a shot, a shell or a step is heard hundreds of times in a level, and each would be decoded
    /// again.
    /// </summary>
    const int HeardToKeep = 8;

    /// <summary>Two and a half seconds, as long as a gunman's pistol, a body's fall or a small explosion ring.</summary>
    internal const int LongestKept = 5 * Mixer.SampleRate / 2;

    int heardFromStart;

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
    /// Counts a start of the mixer's decoding at the first packet, and tells whether the clip should keep its
    /// samples: a short one heard often, or a longer one that loops.
    /// </summary>
    internal bool HeardFromStart(bool looping) =>
        Packets is not null && (FrameCount <= LongestKept ? ++heardFromStart >= HeardToKeep : looping);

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
