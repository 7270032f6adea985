namespace Gritlock.Playtest;

/// <summary>
/// A stereo stream at the mixer's rate measured as a broadcast meter does: loudness weighted for the ear and gated,
/// in LUFS, over the whole stream or a stretch of it, and the true peak, read four times over between the samples.
/// </summary>
public sealed class Loudness
{
    /// <summary>The meter's steps: a block of four of them is weighed, a step at a time.</summary>
    public const int StepFrames = Mixer.SampleRate / 10;

    const double AbsoluteGate = -70;
    const double RelativeGate = -10;

    /// <summary>The mean of the weighted squares of both sides over each step.</summary>
    readonly double[] steps;

    public Loudness(ReadOnlySpan<float> stereo)
    {
        steps = new double[stereo.Length / 2 / StepFrames];
        var (left, right) = (new Weighting(), new Weighting());
        for (int step = 0; step < steps.Length; step++)
        {
            double sum = 0;
            for (int frame = step * StepFrames; frame < (step + 1) * StepFrames; frame++)
            {
                double l = left.Next(stereo[2 * frame]);
                double r = right.Next(stereo[2 * frame + 1]);
                sum += l * l + r * r;
            }
            steps[step] = sum / StepFrames;
        }
    }

    public int Steps => steps.Length;

    /// <summary>The whole stream's loudness; below -70 it is silence, and reads as negative infinity.</summary>
    public double Integrated => Over(0, steps.Length);

    /// <summary>The loudness of the steps from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public double Over(int first, int end)
    {
        var blocks = new List<double>();
        for (int step = Math.Max(first, 0); step + 4 <= Math.Min(end, steps.Length); step++)
            blocks.Add((steps[step] + steps[step + 1] + steps[step + 2] + steps[step + 3]) / 4);
        double ungated = Gated(blocks, AbsoluteGate);
        return double.IsNegativeInfinity(ungated)
            ? ungated
            : Gated(blocks, Math.Max(ungated + RelativeGate, AbsoluteGate));
    }

    /// <summary>The loudest point of either side, sample or between samples, in dB of full scale.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> stereo)
    {
        float peak = 0;
        for (int side = 0; side < 2; side++)
            peak = MathF.Max(peak, TruePeak(stereo, side));
        return Decibels(peak);
    }

    public static double Decibels(double gain) => Math.Round(20 * Math.Log10(gain), 2);

    static double Gated(List<double> blocks, double gate)
    {
        double sum = 0;
        int count = 0;
        foreach (double block in blocks)
        {
            if (Lufs(block) > gate)
                (sum, count) = (sum + block, count + 1);
        }
        return count == 0 ? double.NegativeInfinity : Lufs(sum / count);
    }

    static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    const int Reach = 24;
    const int Run = 64;

    static readonly float[][] Phases = [Phase(0.25), Phase(0.5), Phase(0.75)];
    static readonly float Overshoot = Phases.Max(weights => weights.Sum(MathF.Abs));

    static float TruePeak(ReadOnlySpan<float> stereo, int side)
    {
        int frames = stereo.Length / 2;
        float peak = 0;
        for (int start = 0; start < frames; start += Run)
        {
            int end = Math.Min(start + Run, frames);
            float loudest = 0;
            for (int frame = Math.Max(start - Reach, 0); frame < Math.Min(end + Reach, frames); frame++)
                loudest = MathF.Max(loudest, MathF.Abs(stereo[2 * frame + side]));

            // A run whose neighbourhood could not beat the peak so far is not read between its samples.
            if (loudest * Overshoot <= peak)
                continue;
            for (int frame = start; frame < end; frame++)
            {
                peak = MathF.Max(peak, MathF.Abs(stereo[2 * frame + side]));
                if (frame + Reach >= frames || frame < Reach)
                    continue;
                foreach (float[] weights in Phases)
                {
                    float point = 0;
                    for (int k = 0; k < weights.Length; k++)
                        point += stereo[2 * (frame - Reach + 1 + k) + side] * weights[k];
                    peak = MathF.Max(peak, MathF.Abs(point));
                }
            }
        }
        return peak;
    }

    /// <summary>The weights of the point a fraction of the way from one sample to the next: a Hann-windowed sinc.</summary>
    static float[] Phase(double fraction)
    {
        var weights = new float[2 * Reach];
        for (int k = 0; k < weights.Length; k++)
        {
            double offset = k - (Reach - 1) - fraction;
            double sinc = Math.Sin(Math.PI * offset) / (Math.PI * offset);
            weights[k] = (float)(sinc * (0.5 + 0.5 * Math.Cos(Math.PI * offset / Reach)));
        }
        return weights;
    }

    /// <summary>The ear's weighting at 48 kHz: a shelf that lifts the highs, then a cut of the lowest lows.</summary>
    sealed class Weighting
    {
        readonly Biquad shelf = new(
            1.53512485958697,
            -2.69169618940638,
            1.19839281085285,
            -1.69065929318241,
            0.73248077421585
        );
        readonly Biquad lows = new(1, -2, 1, -1.99004745483398, 0.99007225036621);

        public double Next(double sample) => lows.Next(shelf.Next(sample));
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
