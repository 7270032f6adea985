using System.Diagnostics;

namespace Gritlock.Desktop;

/// <summary>Steps and draws the game at its own frame rate, whatever the monitor's.</summary>
static class FrameLoop
{
    /// <summary>A frame this late is written off instead of being made up for with a burst of fast ones.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.1);

    /// <param name="warmUp">The readying of the game's code, started once the first picture is up: its 7 MB of
    /// look-ups, made beside the launch, would end the launch's hold on the collector before it.</param>
    public static void Run(Runtime runtime, GameWindow window, CodeWarmUp? warmUp)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        var lastStart = TimeSpan.Zero;
        long steps = 0;
        bool shown = false;
        var pace = new FramePace();
        FrameParts? last = null;
        int frameRate = runtime.Display.TargetFrameRate;
        while (!window.IsClosed && !runtime.QuitRequested)
        {
            bool disturbed = window.Pump();
            var start = clock.Elapsed;
            // Timed as the slow-frame watcher times it, which passes over a frame that the window held up.
            if (last is { } frame && !disturbed)
                pace.Add(frame with { Length = start - lastStart });
            if (!window.IsSuspended)
            {
                runtime.Step(disturbed ? null : (float)(start - lastStart).TotalSeconds);
                steps++;
            }
            if (runtime.Display.TargetFrameRate != frameRate)
            {
                frameRate = runtime.Display.TargetFrameRate;
                runtime.Log.Info(pace.Describe());
            }
            lastStart = start;
            var stepped = clock.Elapsed;
            window.Draw();
            var drawn = clock.Elapsed;
            window.Show();
            last = window.IsSuspended
                ? null
                : new(TimeSpan.Zero, stepped - start, drawn - stepped, clock.Elapsed - drawn);
            // Said once: a window that loses its focus straight away draws on with no further steps.
            if (steps == 1 && !shown)
            {
                shown = true;
                Launching.Done();
                warmUp?.Start();
                runtime.Log.Info($"First picture {SinceLaunch().TotalMilliseconds:0} ms after launch");
            }

            due += TimeSpan.FromSeconds(1.0 / runtime.Display.TargetFrameRate);
            if (window.IsSuspended || clock.Elapsed - due > LongestCatchUp)
                due = clock.Elapsed;
            Sdl.Platform.Sleep(due - clock.Elapsed);
        }

        // How well the pace held, for a report of a slow machine.
        double seconds = clock.Elapsed.TotalSeconds;
        runtime.Log.Info(
            $"Ran {steps} steps in {seconds:0.00} s, {steps / Math.Max(seconds, 0.001):0.00} a second; "
                + $"{pace.SlowFrames} frames took over {AndroidFrameCheck.SlowSeconds * 1000:0} ms"
        );
    }

    static TimeSpan SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
