/*
 * Gives Signal its filters, distortion, echo and room. The pass filters and Bell are one Filter
 * loop with different mixes of its low, band and high outputs. Room mixes in what Ring makes, and
 * Ring is a bank of feedback delays followed by two blurring delays and a high-pass. Ring returns
 * a new sound and leaves its source alone; the others change the samples in place, and Echo and
 * Room also lengthen them.
 */
namespace Gritlock.Sound;

public sealed partial class Signal
{
    /// <summary>
    /// Delays in samples, about 25 to 56 ms. They share no common factor, so their repeats seldom
    /// land together and ring as a pitch.
    /// </summary>
    static readonly int[] RoomEchoes = [1213, 1499, 1747, 2011, 2357, 2689];
    static readonly int[] RoomBlurs = [233, 541];

    public Signal LowPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 0, band: 0, high: 1);

    public Signal BandPass(Curve hertz, float resonance = 1) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    /// <summary>Lifts or cuts the band round a frequency.</summary>
    public Signal Bell(Curve hertz, float decibels, float resonance = 1) =>
        Filter(hertz, resonance, 1, Decibels(decibels), 1);

    /// <summary>Overdrives: 1 is warm, 10 is a fuzz box.</summary>
    public Signal Drive(float amount)
    {
        // The result stays within 1 whatever the amount, while quiet samples grow by nearly the
        // full amount: at 3, a sample of 0.1 becomes 0.29 and 1 becomes 0.95.
        foreach (ref float sample in Samples.AsSpan())
            sample = sample * amount / MathF.Sqrt(1 + sample * sample * amount * amount);
        return this;
    }

    /// <summary>Holds each sample, for the grit of cheap electronics.</summary>
    public Signal Crush(float sampleRate)
    {
        // The hold is a whole number of samples, so the rate is approximate: 11025 gives a hold of
        // 4, which is 12000 Hz.
        int hold = Math.Max((int)(Rate / sampleRate), 1);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = Samples[i - i % hold];
        return this;
    }

    /// <summary>Adds repeats, each duller than the last, growing the sound until they have died away.</summary>
    public Signal Echo(float delay, float feedback)
    {
        int lag = Frames(delay);
        // Makes room for the repeats that stay above 0.002 of the original: a feedback of 0.5
        // gives 8. Feedback must lie between 0 and 1.
        Resize(Samples.Length + lag * (int)(MathF.Log(0.002f) / MathF.Log(feedback)));
        float dulled = 0;
        for (int i = lag; i < Samples.Length; i++)
        {
            // Reads samples that already hold earlier repeats, so the loop must run forwards. The
            // tiny constant keeps the state from sinking into subnormal numbers, which are slow to
            // compute.
            dulled += (Samples[i - lag] + 1e-15f - dulled) * 0.45f;
            Samples[i] += dulled * feedback;
        }
        return this;
    }

    /// <summary>Adds a room whose ring takes so many seconds to die.</summary>
    public Signal Room(float seconds, float amount) => Add(Ring(seconds), gain: amount);

    /// <summary>Only the room's answer to this sound. Two variants make a wide stereo pair.</summary>
    public Signal Ring(float seconds, int variant = 0)
    {
        var ring = new Signal(Seconds + seconds);
        foreach (int echo in RoomEchoes)
        {
            var line = new float[echo + variant * 47];
            // Chosen so that the trips made in the given seconds multiply to 0.001, or -60 dB,
            // whatever the line's length. For 1 s, the 1213 line gets about 0.84.
            float feedback = MathF.Pow(0.001f, line.Length / (seconds * Rate));
            // Offsets the energy that feedback builds up, so a longer ring is not also a much
            // louder one.
            float level = MathF.Sqrt((1 - feedback * feedback) / RoomEchoes.Length);
            float dulled = 0;
            for (int i = 0, at = 0; i < ring.Samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                ring.Samples[i] += line[at] * level;
                dulled += (line[at] - dulled) * 0.6f;
                // The slot is read before it is overwritten, so it returns one full line later.
                // Once the source ends, silence goes in and the line rings on.
                line[at] = (i < Samples.Length ? Samples[i] : 0) + dulled * feedback + 1e-15f;
            }
        }
        foreach (int blur in RoomBlurs)
        {
            var line = new float[blur + variant * 19];
            for (int i = 0, at = 0; i < ring.Samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float stored = ring.Samples[i] + line[at] * 0.6f;
                // Both factors of 0.6 must match: that makes this an all-pass, which smears echoes
                // in time without colouring them.
                ring.Samples[i] = line[at] - stored * 0.6f;
                line[at] = stored;
            }
        }
        return ring.HighPass(180);
    }

    // A state-variable filter, which stays stable however fast its frequency moves.
    Signal Filter(Curve hertz, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance;
        float first = 0;
        float second = 0;
        for (int start = 0; start < Samples.Length; start += Block)
        {
            // Read once per block, so the frequency moves in steps of 16 samples. The clamp keeps
            // the tangent clear of 24 kHz, where it grows without bound.
            float g = MathF.Tan(MathF.PI * Math.Clamp(hertz[(float)start / Rate], 10, 21000) / Rate);
            float scale = 1 / (1 + g * (g + damping));
            foreach (ref float sample in Samples.AsSpan(start, Math.Min(Block, Samples.Length - start)))
            {
                float highs = (sample + 1e-15f - (g + damping) * first - second) * scale;
                float mids = g * highs + first;
                float lows = g * mids + second;
                first = g * highs + mids;
                second = g * mids + lows;
                // Lows, damped mids and highs add up to the input, so a Bell of 0 dB changes
                // nothing.
                sample = lows * low + mids * damping * band + highs * high;
            }
        }
        return this;
    }
}
