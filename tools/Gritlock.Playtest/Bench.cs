using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>What a level costs, without drawing and without the pilot's own thinking.</summary>
/// <param name="Gen2">Full collections during play, in its steps or between them, where the playtester's own work
/// brings them as well as the game's.</param>
/// <param name="PilotBytesPerStep">What the playtester itself allocates between two steps of play: the pilots, the
/// route and the watch that they keep.</param>
/// <param name="LoadMs">The work from launch to the first step of play.</param>
/// <param name="Drawing">When drawing was asked for, what a frame cost at each size, each from a playthrough of its own.</param>
/// <param name="StateHash">As <c>play</c> with two players gives it: neither the bench's measuring nor the game's
/// readying of its code changes the game.</param>
public sealed record BenchReport(
    bool Finished,
    string StateHash,
    double StepMsP50,
    double StepMsP99,
    double StepMsMax,
    long AllocBytesPerStep,
    int Gen2,
    double LoadMs,
    long PeakMb,
    long PilotBytesPerStep,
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
    long pilotAllocated;
    int gen2;

    /// <summary>The game thread's bytes and the collections when the last step of play ended, or none after a step that
    /// was not play: what comes between two steps of play is the playtester's and counts to play.</summary>
    (long Bytes, int Collections, int Gen2)? lastPlayEnd;

    Bench(DisplayMode? draw, bool sampled)
    {
        samples = sampled ? new(capacity: 1 << 16) : null;
        if (draw is { } size)
            (screen, bare) = (new Offscreen(inWindow: true), new BareScene(size.Width, size.Height));
    }

    /// <param name="draw">Also draws, in a hidden window at each of the sizes in turn; that needs a display.</param>
    /// <param name="samples">Where to write each step of play: its number, its length and the game thread's processor
    /// time in milliseconds, its bytes, its collections of any generation and its full ones, the methods compiled
    /// in it, and the same bytes and collections for the playtester's own work since the step of play before.</param>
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

    /// <summary>A short run for a test, which may meddle between the steps and stop play when it likes.</summary>
    internal static (BenchReport Report, StepSample[] Samples) Run(
        PlayOptions options,
        Action<Game> beforeFrame,
        Func<Game, bool> goal
    )
    {
        var bench = new Bench(draw: null, sampled: true);
        using var run = new Playthrough(options)
        {
            Stepper = bench.Measure,
            BeforeFrame = beforeFrame,
            Goal = goal,
        };
        return (bench.Report(run.Play()), [.. bench.samples!]);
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
            // The game's readying of its code, with the code that draws, started once the game has booted, as the game
            // starts it with its first picture, and waited for, as a player's title gives it seconds before a level.
            if (Main.WarmUp(run.Main.Runtime.Log, typeof(Offscreen).Assembly) is { } warmUp)
            {
                warmUp.Start();
                warmUp.Wait();
            }
            var report = bench.Report(run.Play());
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
        long bytesAfter = GC.GetAllocatedBytesForCurrentThread();
        var (gen0After, gen2After) = (GC.CollectionCount(0), GC.CollectionCount(2));

        // The ending holds the results page open over the level: the page is no step of play, as in the tests.
        if (playing && main.mainMenu.active is null)
        {
            long bytes = bytesAfter - bytesBefore;
            int collections = gen2After - gen2Before;
            var between = lastPlayEnd is { } last
                ? (
                    Bytes: bytesBefore - last.Bytes,
                    Collections: gen0Before - last.Collections,
                    Gen2: gen2Before - last.Gen2
                )
                : default;
            (allocated, pilotAllocated, gen2) = (
                allocated + bytes,
                pilotAllocated + between.Bytes,
                gen2 + collections + between.Gen2
            );
            lastPlayEnd = (bytesAfter, gen0After, gen2After);
            samples?.Add(
                new StepSample(
                    ms,
                    cpuMs,
                    bytes,
                    gen0After - gen0Before,
                    collections,
                    JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore,
                    between.Bytes,
                    between.Collections,
                    between.Gen2,
                    main.devLevelName,
                    main.snd.MusicAddress
                )
            );
            stepMs.Add(ms);
            if (screen is not null && bare is not null && stepMs.Count % StepsPerDrawing == 0)
                Draw(runtime, screen, bare);
        }
        else
        {
            lastPlayEnd = null;
            if (stepMs.Count == 0)
                loadMs += ms;
        }
    }

    /// <summary>
    /// Apart from the step's own measuring: the closure made for the drawing is made as the method that holds it
    /// starts, and in the step's measuring it would be garbage between every two steps.
    /// </summary>
    void Draw(Runtime runtime, Offscreen screen, BareScene bare)
    {
        drawMs.Add(ProcessorTime(() => screen.Draw(runtime)));
        bareMs.Add(ProcessorTime(bare.Draw));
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

    BenchReport Report(PlayReport played)
    {
        using var process = Process.GetCurrentProcess();
        return new BenchReport(
            played.Finished,
            played.StateHash,
            Percentile(stepMs, 50),
            Percentile(stepMs, 99),
            Math.Round(stepMs.DefaultIfEmpty().Max(), 3),
            allocated / Math.Max(stepMs.Count, 1),
            gen2,
            Math.Round(loadMs),
            process.PeakWorkingSet64 >> 20,
            pilotAllocated / Math.Max(stepMs.Count, 1)
        );
    }

    // One line a step of play, in order, so that a long or wasteful step can be found and played again.
    void WriteSamples(string file)
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine(
            "step\tms\tcpuMs\tbytes\tcollections\tgen2\tcompiled\tpilotBytes\tpilotCollections\tpilotGen2\tlevel\tmusic"
        );
        for (int step = 0; step < samples!.Count; step++)
        {
            var s = samples[step];
            writer.WriteLine(
                $"{step}\t{s.Ms:0.000}\t{s.CpuMs:0.000}\t{s.Bytes}\t{s.Collections}\t{s.Gen2}\t{s.Compiled}\t"
                    + $"{s.PilotBytes}\t{s.PilotCollections}\t{s.PilotGen2}\t{s.Level}\t{s.Music}"
            );
        }
    }

    /// <param name="CpuMs">The game thread's own processor time in the step: unlike its length, it leaves out the
    /// time that other work on a busy machine took the core away, and counts no waiting.</param>
    /// <param name="Collections">Collections of any generation in the step, which a young one alone can cost.</param>
    /// <param name="Compiled">Methods compiled on the game thread in the step: code that play runs for the first time
    /// and that no form compiled ahead, which costs the step as it is compiled.</param>
    /// <param name="PilotBytes">What the game thread allocated since the step of play before, outside the game's
    /// steps: the playtester's own work, which the game without it does not do.</param>
    /// <param name="PilotCollections">Collections of any generation since the step of play before, outside the
    /// game's steps; such a collection costs a player's frame as much as one in a step.</param>
    /// <param name="PilotGen2">Full collections among them.</param>
    internal readonly record struct StepSample(
        double Ms,
        double CpuMs,
        long Bytes,
        int Collections,
        int Gen2,
        long Compiled,
        long PilotBytes,
        int PilotCollections,
        int PilotGen2,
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
