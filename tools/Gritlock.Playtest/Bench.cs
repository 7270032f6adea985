using System.Diagnostics;
using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>What a level costs, without drawing and without the pilot's own thinking.</summary>
/// <param name="Gen2">Full collections during play.</param>
/// <param name="LoadMs">The work from launch to the first step of play.</param>
/// <param name="DrawMsP50">One frame of play drawn at 1920x1080 with no GPU, when drawing was asked for.</param>
/// <param name="BareDrawMsP50">SDL alone drawing four full-screen layers and 200 sprites, in the same run.</param>
public sealed record BenchReport(
    bool Finished,
    double StepMsP50,
    double StepMsP99,
    long AllocBytesPerStep,
    int Gen2,
    double LoadMs,
    long PeakMb,
    double? DrawMsP50 = null,
    double? BareDrawMsP50 = null
)
{
    public double? DrawRatio => DrawMsP50 / BareDrawMsP50 is { } ratio ? Math.Round(ratio, 2) : null;
}

/// <summary>Times each step of a playthrough for two.</summary>
public sealed class Bench
{
    /// <summary>Drawing is slow on the processor alone, so only every few steps are drawn.</summary>
    const int StepsPerDrawing = 8;

    readonly List<double> stepMs = new(capacity: 1 << 16);
    readonly List<double> drawMs = [];
    readonly List<double> bareMs = [];
    readonly Offscreen? screen;
    readonly BareScene? bare;
    double loadMs;
    long allocated;
    int gen2;

    Bench(bool draw)
    {
        if (draw)
            (screen, bare) = (new Offscreen(), new BareScene(DrawWidth, DrawHeight));
    }

    const int DrawWidth = 1920;
    const int DrawHeight = 1080;

    public static BenchReport Run(string level, bool draw = false)
    {
        var bench = new Bench(draw);
        try
        {
            using var run = new Playthrough(
                new PlayOptions(level) { Players = 2, Screen = draw ? new DisplayMode(DrawWidth, DrawHeight) : null }
            )
            {
                Stepper = bench.Measure,
            };
            return bench.Report(run.Play().Finished);
        }
        finally
        {
            bench.screen?.Dispose();
            bench.bare?.Dispose();
        }
    }

    void Measure(Runtime runtime)
    {
        var main = Main.Of(runtime);
        bool playing = main.HasGame && main.game.gameStatus == Game.PLAY;
        int gen2Before = GC.CollectionCount(2);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runtime.Step();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (playing)
        {
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            gen2 += GC.CollectionCount(2) - gen2Before;
            stepMs.Add(ms);
            if (screen is not null && bare is not null && stepMs.Count % StepsPerDrawing == 0)
            {
                drawMs.Add(Time(() => screen.Draw(runtime)));
                bareMs.Add(Time(bare.Draw));
            }
        }
        else if (stepMs.Count == 0)
            loadMs += ms;
    }

    static double Time(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    BenchReport Report(bool finished)
    {
        using var process = Process.GetCurrentProcess();
        return new BenchReport(
            finished,
            Percentile(stepMs, 50),
            Percentile(stepMs, 99),
            allocated / Math.Max(stepMs.Count, 1),
            gen2,
            Math.Round(loadMs),
            process.PeakWorkingSet64 >> 20,
            screen is null ? null : Percentile(drawMs, 50),
            bare is null ? null : Percentile(bareMs, 50)
        );
    }

    static double Percentile(List<double> times, int rank)
    {
        times.Sort();
        return Math.Round(times.ElementAtOrDefault(times.Count * rank / 100), 3);
    }
}

/// <summary>What repeated loading of one level leaves behind.</summary>
/// <param name="HeapMb">The managed heap after a full collection, once a level has loaded, for each load in turn.</param>
/// <param name="LoadMsP50">The work of one load, from the loading page to the first step of play.</param>
public sealed record LoadsReport(int Loads, long[] HeapMb, long PeakMb, double LoadMsP50)
{
    /// <summary>The heap of the last load over that of the second: the first also fills the caches.</summary>
    public double Growth => HeapMb.Length > 2 ? Math.Round((double)HeapMb[^1] / HeapMb[1], 2) : 1;
}

/// <summary>Loads one level again and again, as restarting it from the pause page does.</summary>
public static class Reloads
{
    const int LoadingLimit = 1200;

    public static LoadsReport Run(string level, int loads)
    {
        using var sandbox = new Sandbox(seed: 0, level);
        var heap = new List<long>();
        var loadMs = new List<double>();
        for (int load = 0; load < loads; load++)
        {
            var main = sandbox.Main;
            long start = Stopwatch.GetTimestamp();
            if (load > 0)
                main.mainMenu.StartLoadLevel(main.devLevelName);
            bool InPlay() => sandbox.IsPlaying && main.mainMenu.active is null;
            for (int frame = 0; frame == 0 || !InPlay(); frame++)
            {
                if (frame > LoadingLimit)
                    throw new TimeoutException($"Load {load + 1} of {level} did not finish.");

                // The loading page waits for a key once the level is built.
                sandbox.Runtime.Input.SetKey(main.keyboard.JumpKey_p0, frame % 10 < 5);
                sandbox.Runtime.Step();
            }
            sandbox.Runtime.Input.SetKey(main.keyboard.JumpKey_p0, false);
            loadMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        }
        loadMs.Sort();
        using var process = Process.GetCurrentProcess();
        return new LoadsReport(loads, [.. heap], process.PeakWorkingSet64 >> 20, Math.Round(loadMs[loads / 2]));
    }
}
