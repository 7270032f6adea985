namespace Gritlock.Sound;

/// <summary>A mono sound at 48 kHz. Operations change it in place and return it, so that they chain.</summary>
public sealed partial class Signal
{
    public const int Rate = 48000;

    /// <summary>Curves are read once for this many samples.</summary>
    internal const int Block = 16;

    public Signal(float seconds) => Samples = new float[Frames(seconds)];

    Signal(float[] samples) => Samples = samples;

    public float[] Samples { get; private set; }
    public float Seconds => (float)Samples.Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Signal operator +(Signal a, Signal b) => a.Copy().Add(b);

    public static Signal operator *(Signal signal, float gain) => signal.Copy().Gain(gain);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Decibels(float decibels) => MathF.Pow(10, decibels / 20);

    public Signal Copy() => new([.. Samples]);

    /// <summary>Mixes another sound in from a moment on, growing as needed.</summary>
    public Signal Add(Signal other, double at = 0, float gain = 1)
    {
        int start = Frames(at);
        Resize(Math.Max(Samples.Length, start + other.Samples.Length));
        var target = Samples.AsSpan(start, other.Samples.Length);
        for (int i = 0; i < target.Length; i++)
            target[i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Multiplies by a curve.</summary>
    public Signal Shape(Curve level)
    {
        float from = level[0];
        for (int start = 0; start < Samples.Length; start += Block)
        {
            float to = level[(float)(start + Block) / Rate];
            for (int i = start; i < Math.Min(start + Block, Samples.Length); i++)
                Samples[i] *= from + (to - from) * (i - start) / Block;
            from = to;
        }
        return this;
    }

    /// <summary>The envelope of something struck: it halves in each <paramref name="halfTime"/>.</summary>
    public Signal Decay(float halfTime, float attack = 0.001f) =>
        Shape(Curve.Fall(1, 0, halfTime)).Fade(attack, Seconds / 4);

    /// <summary>The envelope of something held, whose release takes up the last of the sound.</summary>
    public Signal Envelope(float attack, float halfTime, float sustain, float release) =>
        Shape(Curve.Fall(1, sustain, halfTime)).Fade(attack, release);

    public Signal Fade(float fadeIn, float fadeOut)
    {
        int rise = Math.Min(Frames(fadeIn), Samples.Length);
        int fall = Math.Min(Frames(fadeOut), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    /// <summary>Cuts or pads to an exact length, without a click.</summary>
    public Signal Fit(float seconds)
    {
        Resize(Frames(seconds));
        return Fade(0, 0.01f);
    }

    /// <summary>Drops the first seconds, while filters and motors find their feet, so that a loop starts as it goes on.</summary>
    public Signal Settle(float seconds)
    {
        Samples = Samples[Math.Min(Frames(seconds), Samples.Length)..];
        return this;
    }

    public Signal Reverse()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Makes a seamless loop of a rhythm: whatever rings past the length wraps round to the start.</summary>
    public Signal Wrap(double seconds)
    {
        int length = Frames(seconds);
        for (int i = length; i < Samples.Length; i++)
            Samples[i % length] += Samples[i];
        Resize(length);
        return this;
    }

    /// <summary>Makes a seamless loop of a steady sound, by blending its last stretch into its first.</summary>
    public Signal Seam(float overlap)
    {
        int blend = Frames(overlap);
        int length = Samples.Length - blend;
        for (int i = 0; i < blend; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / blend);
            Samples[i] = Samples[i] * rising + Samples[length + i] * falling;
        }
        Resize(length);
        return this;
    }

    /// <summary>
    /// Puts a seamless loop through an effect as though it had always been playing, so that the effect's ring and the
    /// settling of its filters cross the seam as they cross any other moment: three rounds of the loop go in, and the
    /// middle one comes out with what rang on into it from the round before. The effect must ring out within a round.
    /// </summary>
    public Signal LoopedThrough(Func<Signal, Signal> effect)
    {
        int length = Samples.Length;
        var rounds = new float[3 * length];
        for (int round = 0; round < 3; round++)
            Samples.CopyTo(rounds, round * length);
        Samples = effect(new Signal(rounds)).Samples[length..(2 * length)];
        return this;
    }

    public Signal Normalize(float peakDecibels = 0) => Gain(Decibels(peakDecibels) / MathF.Max(Peak, 1e-9f));

    /// <summary>Brings the loudest tenth of a second to a level, rounding off any peak that would pass -2 dB.</summary>
    public Signal Master(float loudnessDecibels)
    {
        int window = Math.Min(Rate / 10, Samples.Length);
        double energy = 0;
        double most = 1e-18;
        for (int i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i] - (i >= window ? Samples[i - window] * Samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return Gain(Decibels(loudnessDecibels) / (float)Math.Sqrt(most / window)).Limit(Decibels(-2));
    }

    /// <summary>Leaves the lower part of the range alone and bends the rest to stay under a ceiling.</summary>
    public Signal Limit(float ceiling)
    {
        float knee = ceiling * 0.6f;
        foreach (ref float sample in Samples.AsSpan())
        {
            float over = MathF.Abs(sample) - knee;
            if (over > 0)
                sample = MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(over / (ceiling - knee)), sample);
        }
        return this;
    }

    void Resize(int length)
    {
        var samples = Samples;
        Array.Resize(ref samples, length);
        Samples = samples;
    }
}
