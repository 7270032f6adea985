namespace Gritlock.Sound;

/// <summary>The raw sources that every sound is layered from. All swing from about -1 to 1.</summary>
public static class Synth
{
    delegate float Shape(float phase, float step);

    public static Signal Sine(float seconds, Curve hertz) =>
        Oscillate(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Curve hertz) =>
        Oscillate(seconds, hertz, 0.25f, (phase, _) => 4 * MathF.Abs(phase - 0.5f) - 1);

    public static Signal Saw(float seconds, Curve hertz, float startPhase = 0.5f) =>
        Oscillate(seconds, hertz, startPhase, SawAt);

    public static Signal Pulse(float seconds, Curve hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, 0, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>Several saws spread over so many cents: the thick sound of a string machine.</summary>
    public static Signal Saws(float seconds, Curve hertz, int count, float cents, int seed = 0)
    {
        var dice = new Dice(seed);
        var sum = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            float detune = MathF.Pow(2, cents / 1200 * ((i + 0.5f) / count - 0.5f) * dice.Range(1.6f, 2.4f));
            sum.Add(Saw(seconds, hertz * detune, dice.Value()), gain: 1 / MathF.Sqrt(count));
        }
        return sum;
    }

    /// <summary>One sine bending another: bells at odd ratios, basses and keys at whole ones.</summary>
    public static Signal Fm(float seconds, float hertz, float ratio, Curve depth)
    {
        var signal = Sine(seconds, hertz * ratio).Shape(depth);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = MathF.Sin(MathF.Tau * (float)((double)hertz * i / Signal.Rate % 1) + signal.Samples[i]);
        return signal;
    }

    public static Signal Noise(float seconds, int seed)
    {
        var dice = new Dice(seed);
        var signal = new Signal(seconds);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Scattered ticks, so many a second: gravel, embers, rain, falling debris.</summary>
    public static Signal Crackle(float seconds, Curve perSecond, int seed)
    {
        var dice = new Dice(seed);
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i += Signal.Block)
        {
            if (dice.Value() < perSecond[(float)i / Signal.Rate] * Signal.Block / Signal.Rate)
                signal.Samples[i] = dice.Range(-1f, 1f);
        }
        return signal;
    }

    /// <summary>Something struck that rings at these frequencies, the higher ones dying sooner: metal, glass, wood.</summary>
    public static Signal Struck(float halfTime, params float[] partials)
    {
        var sum = new Signal(0);
        foreach (var (index, hertz) in partials.Index())
            sum.Add(Sine(halfTime * 8, hertz).Decay(halfTime / (1 + index * 0.4f), 0.0003f), gain: 1 / (1.5f + index));
        return sum;
    }

    static Signal Oscillate(float seconds, Curve hertz, float phase, Shape shape)
    {
        var signal = new Signal(seconds);
        float step = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            if (i % Signal.Block == 0)
                step = Math.Clamp(hertz[(float)i / Signal.Rate] / Signal.Rate, 1e-6f, 0.45f);
            signal.Samples[i] = shape(phase, step);
            phase += phase + step >= 1 ? step - 1 : step;
        }
        return signal;
    }

    // The jump is rounded over one sample each side, which keeps high notes from aliasing.
    static float SawAt(float phase, float step)
    {
        float after = 1 - phase / step;
        float before = 1 - (1 - phase) / step;
        return 2 * phase - 1 + (after > 0 ? after * after : 0) - (before > 0 ? before * before : 0);
    }
}
