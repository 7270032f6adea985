namespace Gritlock.Tests;

/// <summary>A level at play with its music off, for tests that bring their own clips.</summary>
public abstract class SoundScene : IDisposable
{
    protected SoundScene()
    {
        World.StepUntil(() => World.Main.loadManager.globalAudioLoaded);
        Snd.SetMuteEffects(false);
        foreach (var channel in Channels)
            channel.Stop();
    }

    protected TestWorld World { get; } = new();
    protected Snd Snd => World.Main.snd;
    protected IReadOnlyList<Channel> Channels => World.Runtime.Mixer.Channels;

    public void Dispose() => World.Dispose();

    /// <summary>Puts a steady tone into both clip tables.</summary>
    protected Clip AddClip(string id, float seconds)
    {
        var clip = Wave.Read(id, Tone(seconds));
        return Snd.audioClips[id] = Snd.levelClips[id] = clip;
    }

    /// <summary>Lays a steady tone over the content.</summary>
    protected void AddFile(string path, float seconds = 1) =>
        World.Runtime.Assets.Override(path + FileKinds.Wave, Tone(seconds));

    protected Channel? Playing(string clipName) =>
        Channels.FirstOrDefault(channel => channel.IsPlaying && channel.Clip?.Name == clipName);

    /// <summary>The left and right peak of each of the next frames.</summary>
    protected List<Vector2> Listen(int frames)
    {
        var peaks = new List<Vector2>();
        World.Runtime.Mixer.Mixed += Measure;
        World.Step(frames);
        World.Runtime.Mixer.Mixed -= Measure;
        return peaks;

        void Measure(ReadOnlySpan<float> samples)
        {
            var peak = Vector2.Zero;
            for (int i = 0; i < samples.Length; i += 2)
                peak = Vector2.Max(peak, Vector2.Abs(new Vector2(samples[i], samples[i + 1])));
            peaks.Add(peak);
        }
    }

    static byte[] Tone(float seconds) =>
        Wave.Encode([.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => MathF.Sin(i / 10f) / 4)], 1);
}
