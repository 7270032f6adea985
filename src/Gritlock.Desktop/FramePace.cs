using System.Globalization;

namespace Gritlock.Desktop;

/// <summary>
/// What the frames of a run took, each split into its step, the drawing and the showing of its picture, and the time
/// from then to the next frame's start, which is the system's: the wait for the frame's time, its wake-up and the
/// window's events. The last two seconds are kept, so that when the slow-frame watcher drops to 30 steps a second
/// the log says which part made the frames slow.
/// </summary>
sealed class FramePace
{
    const int Kept = 120;

    static readonly TimeSpan Slow = TimeSpan.FromSeconds(AndroidFrameCheck.SlowSeconds);

    readonly FrameParts[] frames = new FrameParts[Kept];
    long added;

    /// <summary>How many frames of the run were slower than the watcher allows.</summary>
    public long SlowFrames { get; private set; }

    public void Add(in FrameParts frame)
    {
        frames[added++ % Kept] = frame;
        if (frame.Length > Slow)
            SlowFrames++;
    }

    /// <summary>The kept frames: how many were slow and where their time went, beside a frame at the middle.</summary>
    public string Describe()
    {
        var kept = frames.AsSpan(0, (int)Math.Min(added, Kept)).ToArray();
        if (kept.Length == 0)
            return "No frames were timed before";
        var slow = Array.FindAll(kept, frame => frame.Length > Slow);
        Array.Sort(kept, (a, b) => a.Length.CompareTo(b.Length));
        var middle = kept[kept.Length / 2];
        string said = string.Create(
            CultureInfo.InvariantCulture,
            $"Of the {kept.Length} frames before, {slow.Length} took over {Slow.TotalMilliseconds:0} ms, the longest {kept[^1].Length.TotalMilliseconds:0.0} ms"
        );
        if (slow.Length > 0)
            said += $"; the slow ones took {Parts(Mean(slow))}";
        return said + $"; the middle one, {middle.Length.TotalMilliseconds:0.0} ms, took {Parts(middle)}";
    }

    static FrameParts Mean(FrameParts[] some)
    {
        var sum = default(FrameParts);
        foreach (var frame in some)
            sum = new(
                sum.Length + frame.Length,
                sum.Step + frame.Step,
                sum.Drawing + frame.Drawing,
                sum.Showing + frame.Showing
            );
        return new(
            sum.Length / some.Length,
            sum.Step / some.Length,
            sum.Drawing / some.Length,
            sum.Showing / some.Length
        );
    }

    static string Parts(FrameParts frame) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{frame.Step.TotalMilliseconds:0.0} ms to step, {frame.Drawing.TotalMilliseconds:0.0} to draw, {frame.Showing.TotalMilliseconds:0.0} to show and {frame.Between.TotalMilliseconds:0.0} from then to the next"
        );
}

/// <summary>One frame, from its start to the next's.</summary>
/// <param name="Length">From its start to the next frame's.</param>
/// <param name="Step">The game's step.</param>
/// <param name="Drawing">Drawing the picture.</param>
/// <param name="Showing">Handing the picture to the window.</param>
readonly record struct FrameParts(TimeSpan Length, TimeSpan Step, TimeSpan Drawing, TimeSpan Showing)
{
    /// <summary>The rest, in the system's hands: the wait for the next frame's time, and the window's events.</summary>
    public TimeSpan Between => Length - Step - Drawing - Showing;
}
