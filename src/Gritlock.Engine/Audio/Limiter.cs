namespace Gritlock.Engine;

/// <summary>
/// Keeps the mix under its ceiling between the samples as well as on them. The peaks between two samples are found by
/// reading the stream four times over, and the gain looks ahead: it has come down by the time a peak arrives, and
/// comes back up slowly after it, so that nothing is clipped and nothing pumps. The stream comes out
/// <see cref="Latency"/> samples late.
/// </summary>
sealed class Limiter
{
    /// <summary>1.7 dB under full scale, to be sure of staying under one between the samples.</summary>
    public const float Ceiling = 0.82f;

    /// <summary>Samples of each side of the point between two that it is read from.</summary>
    const int Reach = 6;

    /// <summary>How far ahead the gain sees, two thirds of a millisecond: it slides down over as long.</summary>
    const int LookAhead = 32;

    public const int Latency = Reach + LookAhead - 1;

    const float Release = 1f / (0.15f * Mixer.SampleRate);

    /// <summary>Lets the gain reach full at last, where a step a share of the way there no longer moves it.</summary>
    const float ReleaseFloor = 1e-6f;

    const int RingLength = 64;
    const int RingMask = RingLength - 1;

    /// <summary>The points a quarter, a half and three quarters of the way from one sample to the next.</summary>
    static readonly float[][] Between = [Interpolation(0.25f), Interpolation(0.5f), Interpolation(0.75f)];

    /// <summary>
    /// No point between the samples is louder than this many times the loudest sample around it, so a stretch whose
    /// samples all stay under the ceiling by this much needs no reading between them.
    /// </summary>
    static readonly float Overshoot = Between.Max(weights => weights.Sum(MathF.Abs));

    readonly Vector2[] samples = new Vector2[RingLength];
    readonly float[] needed = new float[RingLength];
    readonly float[] gains = new float[RingLength];
    long count;
    long lastLoud = long.MinValue / 2;
    long lastNeed = long.MinValue / 2;
    long lastCut = long.MinValue / 2;
    float gain = 1;

    public Limiter()
    {
        Array.Fill(needed, 1);
        Array.Fill(gains, 1);
    }

    /// <summary>The least gain given to a sample in the last stretch, 1 when nothing was cut.</summary>
    public float LeastGain { get; private set; } = 1;

    /// <summary>Takes in a stretch of the mix and gives back, in its place, the same length of limited stream.</summary>
    public void Process(Span<Vector2> mix)
    {
        float least = 1;
        for (int i = 0; i < mix.Length; i++, count++)
        {
            var sample = mix[i];
            samples[count & RingMask] = sample;
            if (Peak(sample) * Overshoot > Ceiling)
                lastLoud = count;

            // The stretch from the sample before `at` to `at` has all it needs to be read between now.
            long at = count - Reach;
            float need = 1;
            if (count - lastLoud <= 2 * Reach)
            {
                float peak = TruePeak(at);
                if (peak > Ceiling)
                    (need, lastNeed) = (Ceiling / peak, at);
            }
            needed[at & RingMask] = need;

            float held = at - lastNeed < LookAhead ? Least(needed, at) : 1;
            gain = MathF.Min(held, MathF.Min(1, gain + (1 - gain) * Release + ReleaseFloor));
            gains[at & RingMask] = gain;
            if (gain < 1)
                lastCut = at;

            // Each gain of the look-ahead is no more than what this sample needs, so neither is their mean.
            long outAt = at - LookAhead + 1;
            float given = at - lastCut < LookAhead ? Mean(gains, at) : 1;
            least = MathF.Min(least, given);
            mix[i] = given == 1 ? samples[outAt & RingMask] : samples[outAt & RingMask] * given;
        }
        LeastGain = least;
    }

    /// <summary>The loudest of a sample and the points between it and the one before.</summary>
    float TruePeak(long at)
    {
        float peak = Peak(samples[at & RingMask]);
        foreach (float[] weights in Between)
        {
            var point = Vector2.Zero;
            for (int k = 0; k < weights.Length; k++)
                point += samples[(at - Reach + k) & RingMask] * weights[k];
            peak = MathF.Max(peak, Peak(point));
        }
        return peak;
    }

    static float Least(float[] ring, long last)
    {
        float least = 1;
        for (long index = last - LookAhead + 1; index <= last; index++)
            least = MathF.Min(least, ring[index & RingMask]);
        return least;
    }

    static float Mean(float[] ring, long last)
    {
        float sum = 0;
        for (long index = last - LookAhead + 1; index <= last; index++)
            sum += ring[index & RingMask];
        return MathF.Min(1, sum / LookAhead);
    }

    static float Peak(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    /// <summary>
    /// Weights of the samples from <see cref="Reach"/> before a point to <see cref="Reach"/> after it, the point lying
    /// a fraction of the way from the sixth to the seventh: a sinc narrowed by a Blackman window, summing to one.
    /// </summary>
    static float[] Interpolation(float fraction)
    {
        var weights = new float[2 * Reach];
        for (int k = 0; k < weights.Length; k++)
        {
            double offset = k - (Reach - 1) - fraction;
            double sinc = Math.Abs(offset) < 1e-9 ? 1 : Math.Sin(Math.PI * offset) / (Math.PI * offset);
            double phase = (offset + Reach) / (2 * Reach);
            double window = 0.42 - 0.5 * Math.Cos(2 * Math.PI * phase) + 0.08 * Math.Cos(4 * Math.PI * phase);
            weights[k] = (float)(sinc * window);
        }
        float total = weights.Sum();
        for (int k = 0; k < weights.Length; k++)
            weights[k] /= total;
        return weights;
    }
}
