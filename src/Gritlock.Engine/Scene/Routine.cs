namespace Gritlock.Engine;

/// <summary>Work that finishes in a later frame.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a staged routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, IPending? Work)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait For(IPending work) => new(0, work);
}

/// <summary>A running staged routine.</summary>
public sealed class Routine : IPending
{
    readonly Component owner;
    readonly IEnumerator<Wait> stages;
    IPending? awaited;
    long waitedFromFrame;
    double resumeAt;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> stages) => (this.owner, this.stages) = (owner, stages);

    public bool IsDone => ended || owner.IsDestroyed;

    internal bool IsDue =>
        !IsDone && Clock.Frame > waitedFromFrame && Clock.Elapsed >= resumeAt && (awaited?.IsDone ?? true);

    Clock Clock => owner.Runtime.Clock;

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (IsDone || !stages.MoveNext())
        {
            ended = true;
            return;
        }

        // A hair less than asked, so that rounding cannot cost a whole extra frame.
        resumeAt = Clock.Elapsed + stages.Current.Duration - 1e-5;
        awaited = stages.Current.Work;
        waitedFromFrame = Clock.Frame;
    }
}
