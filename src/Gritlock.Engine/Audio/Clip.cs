namespace Gritlock.Engine;

/// <summary>A sound or a piece of music, ready to play. Compressed clips are decoded as they play.</summary>
public sealed class Clip
{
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
