using System.Diagnostics;

namespace Gritlock.Desktop;

/// <summary>Steps and draws the game at its own frame rate, whatever the monitor's.</summary>
static class FrameLoop
{
    /// <summary>A frame this late is written off instead of being made up for with a burst of fast ones.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.1);

    public static void Run(Runtime runtime, GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        var lastStart = TimeSpan.Zero;
        while (!window.IsClosed && !runtime.QuitRequested)
        {
            bool disturbed = window.Pump();
            var start = clock.Elapsed;
            if (!window.IsSuspended)
                runtime.Step(disturbed ? null : (float)(start - lastStart).TotalSeconds);
            lastStart = start;
            window.Draw();

            due += TimeSpan.FromSeconds(1.0 / runtime.Display.TargetFrameRate);
            if (window.IsSuspended || clock.Elapsed - due > LongestCatchUp)
                due = clock.Elapsed;
            Sdl.Platform.Sleep(due - clock.Elapsed);
        }
    }
}
