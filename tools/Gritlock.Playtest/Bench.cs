using System.Diagnostics;

namespace Gritlock.Playtest;

/// <summary>What a level costs, without drawing and without the pilot's own thinking.</summary>
/// <param name="Gen2">Full collections during play.</param>
/// <param name="LoadMs">The work from launch to the first step of play.</param>
public sealed record BenchReport(
    bool Finished,
    double StepMsP50,
    double StepMsP99,
    long AllocBytesPerStep,
    int Gen2,
    double LoadMs,
    long PeakMb
);

/// <summary>Times each step of a playthrough for two.</summary>
public sealed class Bench
{
    readonly List<double> stepMs = new(capacity: 1 << 16);
    double loadMs;
    long allocated;
    int gen2;

    public static BenchReport Run(string level)
    {
        var bench = new Bench();
        using var run = new Playthrough(new PlayOptions(level) { Players = 2 }) { Stepper = bench.Measure };
        return bench.Report(run.Play().Finished);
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
        }
        else if (stepMs.Count == 0)
            loadMs += ms;
    }

    BenchReport Report(bool finished)
    {
        stepMs.Sort();
        using var process = Process.GetCurrentProcess();
        return new BenchReport(
            finished,
            Percentile(50),
            Percentile(99),
            allocated / Math.Max(stepMs.Count, 1),
            gen2,
            Math.Round(loadMs),
            process.PeakWorkingSet64 >> 20
        );
    }

    double Percentile(int rank) => Math.Round(stepMs.ElementAtOrDefault(stepMs.Count * rank / 100), 3);
}
