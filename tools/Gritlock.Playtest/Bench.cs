using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>What a level costs, without drawing and without the pilot's own thinking.</summary>
/// <param name="Gen2">Full collections during play.</param>
/// <param name="LoadMs">The work from launch to the first step of play.</param>
/// <param name="Drawing">When drawing was asked for, what a frame cost at each size, each from a playthrough of its own.</param>
public sealed record BenchReport(
    bool Finished,
    double StepMsP50,
    double StepMsP99,
    double StepMsMax,
    long AllocBytesPerStep,
    int Gen2,
    double LoadMs,
    long PeakMb,
    DrawReport[]? Drawing = null
);

/// <summary>The processor time of drawing and showing one frame in a hidden window, every thread of the process counted.</summary>
/// <param name="Renderer">SDL's name for the renderer that the game's window gets on this machine.</param>
/// <param name="GameMsP50">A frame of play.</param>
/// <param name="BareMsP50">SDL alone drawing four full-screen layers and 200 sprites at the window's size, in the same run.</param>
/// <param name="BareRenderer">The renderer that SDL gives the bare scene's window, as a plain program would have.</param>
public sealed record DrawReport(string Size, string Renderer, double GameMsP50, double BareMsP50, string BareRenderer)
{
    public double Ratio => Math.Round(GameMsP50 / BareMsP50, 2);
}

/// <summary>Times each step of a playthrough for two.</summary>
public sealed class Bench
{
    /// <summary>Drawing is slow on the processor alone, so only every few steps are drawn.</summary>
    const int StepsPerDrawing = 8;

    static readonly DisplayMode[] DrawSizes = [new(1280, 720), new(1920, 1080)];

    readonly List<double> stepMs = new(capacity: 1 << 16);
    readonly List<StepSample>? samples;
    readonly List<double> drawMs = [];
    readonly List<double> bareMs = [];
    readonly Offscreen? screen;
    readonly BareScene? bare;
    double loadMs;
    long allocated;
    int gen2;

    Bench(DisplayMode? draw, bool sampled)
    {
        samples = sampled ? new(capacity: 1 << 16) : null;
        if (draw is { } size)
            (screen, bare) = (new Offscreen(inWindow: true), new BareScene(size.Width, size.Height));
    }

    /// <param name="draw">Also draws, in a hidden window at each of the sizes in turn; that needs a display.</param>
    /// <param name="samples">Where to write each step of play: its number, its length and the game thread's processor
    /// time in milliseconds, its bytes, its collections of any generation and its full ones, and the methods compiled
    /// in it.</param>
    public static BenchReport Run(string level, bool draw = false, string? samples = null)
    {
        if (!draw)
            return Run(level, screen: null, samples).Report;
        var (first, sizes) = (default(BenchReport), new List<DrawReport>());
        foreach (var size in DrawSizes)
        {
            var (report, drawing) = Run(level, size, first is null ? samples : null);
            first ??= report;
            sizes.Add(drawing!);
        }
        return first! with { Drawing = [.. sizes] };
    }

    static (BenchReport Report, DrawReport? Drawing) Run(string level, DisplayMode? screen, string? samples)
    {
        var bench = new Bench(screen, samples is not null);
        try
        {
            using var run = new Playthrough(new PlayOptions(level) { Players = 2, Screen = screen })
            {
                Stepper = bench.Measure,
            };
            var report = bench.Report(run.Play().Finished);
            if (samples is not null)
                bench.WriteSamples(samples);
            return (
                report,
                screen is { } size
                    ? new DrawReport(
                        $"{size.Width}x{size.Height}",
                        bench.screen!.RendererName,
                        Percentile(bench.drawMs, 50),
                        Percentile(bench.bareMs, 50),
                        bench.bare!.RendererName
                    )
                    : null
            );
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
        int gen0Before = GC.CollectionCount(0);
        long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        // The thread's processor clock is read outside the step's own time: each read is a call into the system
        // that takes about a microsecond, a tenth of a step.
        double cpuBefore = ThreadProcessorMs();
        long start = Stopwatch.GetTimestamp();
        runtime.Step();
        long end = Stopwatch.GetTimestamp();
        double cpuMs = ThreadProcessorMs() - cpuBefore;
        double ms = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;

        // The ending holds the results page open over the level: the page is no step of play, as in the tests.
        if (playing && main.mainMenu.active is null)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            int collections = GC.CollectionCount(2) - gen2Before;
            (allocated, gen2) = (allocated + bytes, gen2 + collections);
            samples?.Add(
                new StepSample(
                    ms,
                    cpuMs,
                    bytes,
                    GC.CollectionCount(0) - gen0Before,
                    collections,
                    JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore,
                    main.devLevelName,
                    main.snd.MusicAddress
                )
            );
            stepMs.Add(ms);
            if (screen is not null && bare is not null && stepMs.Count % StepsPerDrawing == 0)
            {
                drawMs.Add(ProcessorTime(() => screen.Draw(runtime)));
                bareMs.Add(ProcessorTime(bare.Draw));
            }
        }
        else if (stepMs.Count == 0)
            loadMs += ms;
    }

    /// <summary>The processor time that drawing takes, the drawing threads of a software driver included.</summary>
    static double ProcessorTime(Action draw)
    {
        double before = ProcessorMs();
        draw();
        return ProcessorMs() - before;
    }

    /// <summary>The whole process's processor time. The process's own tally counts in ticks that are too coarse.</summary>
    static double ProcessorMs()
    {
        if (!OperatingSystem.IsLinux())
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime.TotalMilliseconds;
        }
        _ = clock_gettime(ProcessClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    /// <summary>The calling thread's processor time, where the system gives it; elsewhere none is counted.</summary>
    internal static double ThreadProcessorMs()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        _ = clock_gettime(ThreadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    const int ProcessClock = 2;
    const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    BenchReport Report(bool finished)
    {
        using var process = Process.GetCurrentProcess();
        return new BenchReport(
            finished,
            Percentile(stepMs, 50),
            Percentile(stepMs, 99),
            Math.Round(stepMs.DefaultIfEmpty().Max(), 3),
            allocated / Math.Max(stepMs.Count, 1),
            gen2,
            Math.Round(loadMs),
            process.PeakWorkingSet64 >> 20
        );
    }

    // One line a step of play, in order, so that a long or wasteful step can be found and played again.
    void WriteSamples(string file)
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine("step\tms\tcpuMs\tbytes\tcollections\tgen2\tcompiled\tlevel\tmusic");
        for (int step = 0; step < samples!.Count; step++)
        {
            var (ms, cpuMs, bytes, any, full, compiled, level, music) = samples[step];
            writer.WriteLine(
                $"{step}\t{ms:0.000}\t{cpuMs:0.000}\t{bytes}\t{any}\t{full}\t{compiled}\t{level}\t{music}"
            );
        }
    }

    /// <param name="CpuMs">The game thread's own processor time in the step: unlike its length, it leaves out the
    /// time that other work on a busy machine took the core away, and counts no waiting.</param>
    /// <param name="Collections">Collections of any generation in the step, which a young one alone can cost.</param>
    /// <param name="Compiled">Methods compiled on the game thread in the step: code that play runs for the first time
    /// and that no form compiled ahead, which costs the step as it is compiled.</param>
    readonly record struct StepSample(
        double Ms,
        double CpuMs,
        long Bytes,
        int Collections,
        int Gen2,
        long Compiled,
        string Level,
        string? Music
    );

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
