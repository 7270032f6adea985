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
        long steps = 0;
        bool shown = false;
        while (!window.IsClosed && !runtime.QuitRequested)
        {
            bool disturbed = window.Pump();
            var start = clock.Elapsed;
            if (!window.IsSuspended)
            {
                runtime.Step(disturbed ? null : (float)(start - lastStart).TotalSeconds);
                steps++;
            }
            lastStart = start;
            window.Draw();
            // Said once: a window that loses its focus straight away draws on with no further steps.
            if (steps == 1 && !shown)
            {
                shown = true;
                Launching.Done();
                runtime.Log.Info($"First picture {SinceLaunch().TotalMilliseconds:0} ms after launch");
            }

            due += TimeSpan.FromSeconds(1.0 / runtime.Display.TargetFrameRate);
            if (window.IsSuspended || clock.Elapsed - due > LongestCatchUp)
                due = clock.Elapsed;
            Sdl.Platform.Sleep(due - clock.Elapsed);
        }

        // How well the pace held, for a report of a slow machine.
        double seconds = clock.Elapsed.TotalSeconds;
        runtime.Log.Info($"Ran {steps} steps in {seconds:0.00} s, {steps / Math.Max(seconds, 0.001):0.00} a second");
    }

    static TimeSpan SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
