using System.Runtime.InteropServices;

namespace Gritlock.Playtest;

/// <summary>What a mixing engineer would read off a level's whole mix.</summary>
/// <param name="Lufs">The whole mix's loudness, pages before and after play included.</param>
/// <param name="TruePeakDb">The loudest point, between the samples too, in dB of full scale.</param>
/// <param name="DeepestCutDb">The most that the limiter took off, in dB, and when.</param>
/// <param name="StartedBeforeTheCut">The clips started in the half second before it.</param>
/// <param name="MostStartsInAFrame">The most starts of one clip as a one-shot in one frame, which clip, and when.</param>
/// <param name="MostChannelsStartingAClip">The most channels that started one clip as their own in one frame, as two
/// vehicles of a kind may, and which clip.</param>
/// <param name="Burst">The clip started most often within half a second, how often, and when.</param>
/// <param name="Lines">The stretches in which a subtitle was shown over both voices and music.</param>
/// <param name="LeastVoiceOverMusicLu">Over the line where the voices stood least above the music, by how much.</param>
/// <param name="MedianVoiceOverMusicLu">The same over the middle line.</param>
public sealed record ListeningReport(
    bool Finished,
    string[] Errors,
    string[] Levels,
    double Seconds,
    double? Lufs,
    double? MusicLufs,
    double? VoicesLufs,
    double TruePeakDb,
    double DeepestCutDb,
    double DeepestCutAt,
    string[] StartedBeforeTheCut,
    int MostStartsInAFrame,
    string? MostStartedClip,
    double MostStartedAt,
    int MostChannelsStartingAClip,
    string? ClipOfMostChannels,
    string? Burst,
    int BurstStarts,
    double BurstAt,
    int Lines,
    double LeastVoiceOverMusicLu,
    double LeastVoiceOverMusicAt,
    double MedianVoiceOverMusicLu,
    string StateHash
);

/// <summary>
/// Plays a level as <c>play</c> does and measures its mix: the loudness of the whole and of the music and voices
/// apart, the true peak, the limiter's deepest cut, and every clip start, by the frame.
/// </summary>
public sealed class Listening
{
    const float BurstSeconds = 0.5f;

    readonly List<float> mix = [];
    readonly List<float> music = [];
    readonly List<float> voices = [];
    readonly List<bool> subtitled = [];
    readonly List<(Clip Clip, bool OneShot)> startsThisFrame = [];
    readonly Dictionary<string, Queue<int>> recentStarts = [];
    readonly Queue<(int Frame, string Clip)> lastStarts = [];
    string[] beforeTheCut = [];
    int frame;
    float leastGain = 1;
    int leastGainFrame;
    (int Count, string? Clip, int Frame) mostInAFrame;
    (int Count, string? Clip) mostChannels;
    (int Count, string? Clip, int Frame) burst;

    public static ListeningReport Run(string level, string? wavFile)
    {
        var listening = new Listening();
        using var run = new Playthrough(new PlayOptions(level) { WavFile = wavFile });
        var mixer = run.Main.Runtime.Mixer;
        mixer.Tap("Music", listening.music.AddRange);
        mixer.Tap("Voices", listening.voices.AddRange);
        mixer.Started += (_, clip, oneShot) => listening.startsThisFrame.Add((clip, oneShot));
        mixer.Mixed += samples => listening.Hear(samples, mixer.LimiterGain, run.Main);
        var played = run.Play();
        return listening.Report(played);
    }

    void Hear(ReadOnlySpan<float> samples, float limiterGain, Main main)
    {
        mix.AddRange(samples);
        subtitled.Add(main.HasGame && main.game.hud is { } hud && hud.ShowsSubtitle);
        foreach (var (clip, _) in startsThisFrame)
            lastStarts.Enqueue((frame, clip.Name));
        while (lastStarts.Count > 0 && lastStarts.Peek().Frame <= frame - BurstSeconds * 60)
            lastStarts.Dequeue();
        if (limiterGain < leastGain)
        {
            (leastGain, leastGainFrame) = (limiterGain, frame);
            beforeTheCut = [.. lastStarts.Select(start => start.Clip)];
        }
        foreach (var (clip, oneShot) in startsThisFrame.Distinct())
        {
            int count = startsThisFrame.Count(started => started == (clip, oneShot));
            if (!oneShot)
            {
                if (count > mostChannels.Count)
                    mostChannels = (count, clip.Name);
                continue;
            }
            if (count > mostInAFrame.Count)
                mostInAFrame = (count, clip.Name, frame);
            if (!recentStarts.TryGetValue(clip.Name, out var recent))
                recentStarts[clip.Name] = recent = new();
            for (int i = 0; i < count; i++)
                recent.Enqueue(frame);
            while (recent.Peek() <= frame - BurstSeconds * 60)
                recent.Dequeue();
            if (recent.Count > burst.Count)
                burst = (recent.Count, clip.Name, frame);
        }
        startsThisFrame.Clear();
        frame++;
    }

    ListeningReport Report(PlayReport played)
    {
        var whole = CollectionsMarshal.AsSpan(mix);
        var (all, musicOnly, voicesOnly) = (new Loudness(whole), Meter(music), Meter(voices));
        var lines = Lines(musicOnly, voicesOnly).OrderBy(line => line.Lu).ToArray();
        var least = lines.FirstOrDefault();
        return new ListeningReport(
            played.Finished,
            played.Errors,
            played.Levels,
            Math.Round(frame / 60.0, 1),
            Lufs(all.Integrated),
            Lufs(musicOnly.Integrated),
            Lufs(voicesOnly.Integrated),
            Loudness.TruePeakDb(whole),
            -Loudness.Decibels(leastGain),
            At(leastGainFrame),
            beforeTheCut,
            mostInAFrame.Count,
            mostInAFrame.Clip,
            At(mostInAFrame.Frame),
            mostChannels.Count,
            mostChannels.Clip,
            burst.Clip,
            burst.Count,
            At(burst.Frame),
            lines.Length,
            Math.Round(least.Lu, 1),
            Math.Round(least.At, 1),
            lines.Length == 0 ? 0 : Math.Round(lines[lines.Length / 2].Lu, 1),
            played.StateHash
        );
    }

    /// <summary>Each stretch of a shown subtitle long enough to measure, with voices and music both sounding in it.</summary>
    IEnumerable<(double Lu, double At)> Lines(Loudness musicOnly, Loudness voicesOnly)
    {
        const int FramesPerStep = Loudness.StepFrames * 60 / Mixer.SampleRate;
        for (int start = 0; start < subtitled.Count; start++)
        {
            if (!subtitled[start] || (start > 0 && subtitled[start - 1]))
                continue;
            int end = start;
            while (end < subtitled.Count && subtitled[end])
                end++;
            var (first, last) = (start / FramesPerStep, end / FramesPerStep);
            double voice = voicesOnly.Over(first, last);
            double line = musicOnly.Over(first, last);
            if (!double.IsNegativeInfinity(voice) && !double.IsNegativeInfinity(line))
                yield return (voice - line, At(start));
        }
    }

    /// <summary>Silence has no loudness to write.</summary>
    static double? Lufs(double loudness) => double.IsNegativeInfinity(loudness) ? null : Math.Round(loudness, 1);

    static Loudness Meter(List<float> stem) => new(CollectionsMarshal.AsSpan(stem));

    static double At(int frame) => Math.Round(frame / 60.0, 1);
}
