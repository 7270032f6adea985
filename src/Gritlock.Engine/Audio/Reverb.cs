namespace Gritlock.Engine;

/// <summary>The settings of the reverb, in the I3DL2 order. Levels are in millibels.</summary>
public enum ReverbParameter
{
    DryLevel,
    Room,
    RoomHigh,
    DecaySeconds,
    DecayHighRatio,
    Reflections,
    ReflectionsDelay,
    Tail,
    TailDelay,
    DiffusionPercent,
    DensityPercent,
    HighReferenceHz,
    RoomLow,
    LowReferenceHz,
}

/// <summary>A room: a few early reflections, then a tail from four delay lines that feed each other.</summary>
public sealed class Reverb
{
    const int Rate = Mixer.SampleRate;

    // Mutually prime, so that their echoes do not pile up.
    static readonly Vector4 LineLengths = new(1553, 1907, 2311, 2741);

    readonly float[] values = [0, -10000, 0, 1, 0.5f, -10000, 0, -10000, 0, 100, 100, 5000, 0, 250];
    readonly DelayLine input = new(Rate / 2);
    readonly DelayLine[] diffusers = [new(149), new(379)];
    readonly DelayLine[] lines =
    [
        new((int)LineLengths.X),
        new((int)LineLengths.Y),
        new((int)LineLengths.Z),
        new((int)LineLengths.W),
    ];
    Vector4 damped;
    float belowHigh;
    float belowLow;

    public float this[ReverbParameter parameter]
    {
        get => values[(int)parameter];
        set => values[(int)parameter] = float.IsFinite(value) ? value : values[(int)parameter];
    }

    /// <summary>Adds <paramref name="source"/> and its reverb to the mix.</summary>
    internal void Process(ReadOnlySpan<Vector2> source, Span<Vector2> mix)
    {
        float dry = Gain(ReverbParameter.DryLevel);
        float room = Gain(ReverbParameter.Room);
        float early = room * Gain(ReverbParameter.Reflections);
        float high = Gain(ReverbParameter.RoomHigh);
        float low = Gain(ReverbParameter.RoomLow);
        float highCut = Smoothing(ReverbParameter.HighReferenceHz);
        float lowCut = Smoothing(ReverbParameter.LowReferenceHz);
        int earlyDelay = 1 + Frames(ReverbParameter.ReflectionsDelay, 0.3f);
        int tailDelay = earlyDelay + Frames(ReverbParameter.TailDelay, 0.1f);
        float diffusion = 0.7f * Share(ReverbParameter.DiffusionPercent);
        float spread = 0.25f * (1 + Share(ReverbParameter.DensityPercent));

        float decay = Math.Clamp(this[ReverbParameter.DecaySeconds], 0.1f, 20);
        var feedback = Feedback(decay);
        var highFeedback = Feedback(decay * Math.Clamp(this[ReverbParameter.DecayHighRatio], 0.1f, 1));

        // A longer tail is not a louder one: the level is that of all its echoes together.
        float tail = room * Gain(ReverbParameter.Tail) * MathF.Sqrt(1 - feedback.Y * feedback.Y);

        // The filters' state and the lines are taken into locals for the loop, which runs for every sample.
        var (near, far) = (diffusers[0], diffusers[1]);
        var (line0, line1, line2, line3) = (lines[0], lines[1], lines[2], lines[3]);
        var (filteredHigh, filteredLow, dampedNow) = (belowHigh, belowLow, damped);
        float against = -spread;
        for (int i = 0; i < source.Length; i++)
        {
            // The tiny offset keeps the filters clear of denormal numbers, which are slow.
            float sample = (source[i].X + source[i].Y) / 2 + 1e-15f;
            filteredHigh += (sample - filteredHigh) * highCut;
            filteredLow += (filteredHigh - filteredLow) * lowCut;
            input.Write(filteredLow * low + (filteredHigh - filteredLow) + (sample - filteredHigh) * high);

            var reflections = new Vector2(
                input.Ago(earlyDelay) + input.Ago(earlyDelay + 523) * 0.6f,
                input.Ago(earlyDelay + 197) + input.Ago(earlyDelay + 811) * 0.6f
            );
            float feed = input.Ago(tailDelay);
            float stored = feed + near.Oldest * diffusion;
            feed = near.Oldest - stored * diffusion;
            near.Write(stored);
            stored = feed + far.Oldest * diffusion;
            feed = far.Oldest - stored * diffusion;
            far.Write(stored);

            var echo = new Vector4(line0.Oldest, line1.Oldest, line2.Oldest, line3.Oldest);
            dampedNow += (echo - dampedNow) * highCut;
            var back = dampedNow * feedback + (echo - dampedNow) * highFeedback;
            back -= new Vector4(Vector4.Sum(back) / 2);
            line0.Write(back.X + feed * 0.5f);
            line1.Write(back.Y + feed * against);
            line2.Write(back.Z + feed * 0.5f);
            line3.Write(back.W + feed * against);

            var wet = reflections * early + new Vector2(echo.X + echo.W, echo.Y + echo.Z) * tail;
            mix[i] += source[i] * dry + (wet.LengthSquared() > 1e-18f ? wet : Vector2.Zero);
        }
        (belowHigh, belowLow, damped) = (filteredHigh, filteredLow, dampedNow);
    }

    /// <summary>What is left after one trip round each line, for a fall of 60 dB in that time.</summary>
    static Vector4 Feedback(float seconds) => Vector4.Exp(LineLengths * (-6.908f / (seconds * Rate)));

    float Gain(ReverbParameter level) => MathF.Pow(10, Math.Clamp(this[level], -10000, 2000) / 2000);

    float Share(ReverbParameter percent) => Math.Clamp(this[percent] / 100, 0, 1);

    int Frames(ReverbParameter delay, float max) => (int)(Math.Clamp(this[delay], 0, max) * Rate);

    float Smoothing(ReverbParameter hertz) => 1 - MathF.Exp(-MathF.Tau * Math.Clamp(this[hertz], 20, 20000) / Rate);

    sealed class DelayLine(int length)
    {
        readonly float[] samples = new float[length];
        int next;

        public float Oldest => samples[next];

        public float Ago(int frames) => samples[next >= frames ? next - frames : next - frames + samples.Length];

        public void Write(float sample)
        {
            samples[next] = sample;
            next = next + 1 == samples.Length ? 0 : next + 1;
        }
    }
}
