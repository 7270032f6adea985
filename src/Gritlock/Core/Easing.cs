namespace Gritlock;

/// <summary>A tween counted in frames, on a quadratic curve. With no curve named it eases in and out.</summary>
public sealed class Easing(float value = 0)
{
    public int time;
    public int duration;
    public float startVal = value;
    public float endVal = value;

    bool linear;
    bool easeIn;
    bool easeOut;

    /// <summary>The curves take the frame, the start, the change and the duration.</summary>
    public static float Linear(float t, float b, float c, float d) => b + c * t / d;

    public static float EaseIn(float t, float b, float c, float d) => b + c * (t / d) * (t / d);

    public static float EaseOut(float t, float b, float c, float d) => b - c * (t / d) * (t / d - 2);

    public static float EaseInOut(float t, float b, float c, float d)
    {
        float u = t / (d * 0.5f);
        return u < 1 ? b + c / 2 * u * u : b - c / 2 * ((u - 1) * (u - 3) - 1);
    }

    public void Start(
        float start,
        float end,
        int duration,
        bool linear = false,
        bool easeIn = false,
        bool easeOut = false
    )
    {
        (time, startVal, endVal, this.duration) = (0, start, end, Math.Max(duration, 0));
        (this.linear, this.easeIn, this.easeOut) = (linear, easeIn, easeOut);
    }

    public void UpdateStartValue(float start) => startVal = start;

    public void UpdateEndValue(float end) => endVal = end;

    public bool IsDone() => time == duration;

    /// <summary>Moves on a frame and gives the value there.</summary>
    public float FrameEvent()
    {
        if (IsDone())
            return endVal;
        time++;
        float change = endVal - startVal;
        return easeIn ? EaseIn(time, startVal, change, duration)
            : easeOut ? EaseOut(time, startVal, change, duration)
            : linear ? Linear(time, startVal, change, duration)
            : EaseInOut(time, startVal, change, duration);
    }
}
