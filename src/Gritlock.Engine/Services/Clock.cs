namespace Gritlock.Engine;

/// <summary>Time. It advances with the frames, pauses included, so that a run can be replayed exactly.</summary>
public sealed class Clock
{
    public long Frame { get; private set; }

    /// <summary>Seconds since the start; constant within a frame.</summary>
    public float Seconds => (float)Elapsed;

    /// <summary>How long the last frame really took. Only a host with a window measures it.</summary>
    public float LastFrameSeconds { get; private set; }

    internal double Elapsed { get; private set; }

    /// <summary>Jumps ahead without running any frame.</summary>
    public void Skip(float seconds) => Elapsed += seconds;

    internal void Tick(int frameRate, float? measuredSeconds)
    {
        Frame++;
        Elapsed += 1.0 / frameRate;
        LastFrameSeconds = measuredSeconds ?? 1f / frameRate;
    }
}
