namespace Gritlock.Sound;

/// <summary>A value that changes over a sound's seconds. A plain number is a curve that stays put.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(t => a[t] * b[t]);

    /// <summary>Drops quickly and then ever more slowly, closing half the gap in each <paramref name="halfTime"/>.</summary>
    public static Curve Fall(float from, float to, float halfTime) =>
        new(t => to + (from - to) * MathF.Pow(2, -t / halfTime));

    /// <summary>Slides evenly in pitch, then holds. Both ends must be above zero.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1)));

    /// <summary>Swings round 1, to multiply a pitch or a level by.</summary>
    public static Curve Wobble(float hertz, float depth) => new(t => 1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Straight lines between points in time order; it holds before the first and after the last.</summary>
    public static Curve Through(params (float Seconds, float Value)[] points) =>
        new(t =>
        {
            int next = 0;
            while (next < points.Length && points[next].Seconds <= t)
                next++;
            if (next == 0 || next == points.Length)
                return points[Math.Max(next - 1, 0)].Value;
            var (a, b) = (points[next - 1], points[next]);
            return float.Lerp(a.Value, b.Value, (t - a.Seconds) / (b.Seconds - a.Seconds));
        });
}
