using System.Runtime.InteropServices;

namespace Gritlock.Playtest;

/// <summary>What the sound costs a level as a player hears it, and a fingerprint of every sample it hands on.</summary>
/// <param name="PlaySeconds">Seconds of play, menus and loading left out as in the bench.</param>
/// <param name="MixMsPerSecond">The mixing's processor time for each second of play: a step while the mix is heard,
/// less the same step with nobody listening, when only the playback state moves.</param>
/// <param name="Hash">Of every sample handed on over the whole run, the pages before and after play included.</param>
/// <param name="FullCollections">Full collections that fell in the steps of play of the heard run, and the steps.</param>
/// <param name="YoungCollections">The other collections that fell there.</param>
public sealed record MixingReport(
    bool Finished,
    double PlaySeconds,
    double MixMsPerSecond,
    double HeardMsPerSecond,
    double UnheardMsPerSecond,
    long Samples,
    string Hash,
    int FullCollections,
    string FullAtSteps,
    int YoungCollections
);

/// <summary>Plays a level twice with the same pilot, once listening to the mix and once not, and times the steps.</summary>
public sealed class Mixing
{
    const ulong HashStart = 14695981039346656037;
    const ulong HashPrime = 1099511628211;

    double playMs;
    int playSteps;
    int stepsPerSecond = 1;
    double listenerMs;
    double stepListenerMs;
    ulong hash = HashStart;
    long samples;
    int fullCollections;
    int youngCollections;
    readonly List<int> fullAtSteps = [];

    public static MixingReport Run(string level)
    {
        // A first playthrough lets the compiler settle on its optimised code, as it has after a minute of the game.
        bool finished = new Mixing().Play(level, listen: true);
        var (heard, unheard) = (new Mixing(), new Mixing());
        finished &= heard.Play(level, listen: true) & unheard.Play(level, listen: false);
        double seconds = (double)heard.playSteps / heard.stepsPerSecond;
        double heardMs = (heard.playMs - heard.listenerMs) / seconds;
        double unheardMs = unheard.playMs / seconds;
        return new MixingReport(
            finished && heard.playSteps == unheard.playSteps,
            Math.Round(seconds, 1),
            Math.Round(heardMs - unheardMs, 2),
            Math.Round(heardMs, 2),
            Math.Round(unheardMs, 2),
            heard.samples,
            heard.hash.ToString("x16"),
            heard.fullCollections,
            string.Join(' ', heard.fullAtSteps),
            heard.youngCollections
        );
    }

    bool Play(string level, bool listen)
    {
        using var run = new Playthrough(new PlayOptions(level)) { Stepper = Measure };
        if (listen)
            run.Main.Runtime.Mixer.Mixed += Hear;
        return run.Play().Finished;
    }

    void Measure(Runtime runtime)
    {
        var main = Main.Of(runtime);
        bool playing = main.HasGame && main.game.gameStatus == Game.PLAY;
        stepListenerMs = 0;
        (int young, int full) = (GC.CollectionCount(0), GC.CollectionCount(2));
        double before = Bench.ThreadProcessorMs();
        runtime.Step();
        double ms = Bench.ThreadProcessorMs() - before;
        if (!playing || main.mainMenu.active is not null)
            return;
        // Every collection counts the youngest generation too.
        (full, young) = (GC.CollectionCount(2) - full, GC.CollectionCount(0) - young);
        if (full > 0)
            fullAtSteps.Add(playSteps);
        (fullCollections, youngCollections) = (fullCollections + full, youngCollections + young - full);
        (playMs, playSteps, listenerMs) = (playMs + ms, playSteps + 1, listenerMs + stepListenerMs);
        stepsPerSecond = runtime.Display.TargetFrameRate;
    }

    /// <summary>Folds the samples into the hash; its own time is no part of the mixing's.</summary>
    void Hear(ReadOnlySpan<float> mix)
    {
        double before = Bench.ThreadProcessorMs();
        foreach (uint bits in MemoryMarshal.Cast<float, uint>(mix))
            hash = (hash ^ bits) * HashPrime;
        samples += mix.Length;
        stepListenerMs += Bench.ThreadProcessorMs() - before;
    }
}
