using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// "Last Set": the tape in Sid's boombox, a gym floor strut on the area's theme in F sharp minor, heard through two
/// small speakers.
/// </summary>
public sealed class SidBoombox : Recipe
{
    const string Strut = "f#2:2 r:1 f#2 f#3:1 r f#2:2 a2:1 r b2 r:1 c#3:2 b2:1 a2 |";

    const string Hook = """
        f#4:3 f#4 c#5:2 r b4 a4 b4 | c#5:3 a4 f#4:8 r:2 | f#4:3 f#4 c#5:2 r e5 c#5 e5 | f#5:6 e5:2 c#5:8 |
        """;

    const string Answer = """
        a5:2 f#5 e5 f#5:10 | e5:2 c#5 b4 c#5:10 | d5:3 c#5 b4:2 a4:3 g#4 a4:2 | g#4:8 f4:4 c#4 |
        """;

    public override void Bake(Output output)
    {
        const string Verse = "F#m F#m D E F#m F#m D C#";
        var song = new Song(128, 32);
        foreach (
            var (bar, groove) in new[] { (0, Groove.Drive), (8, Groove.Rock), (16, Groove.Drive), (24, Groove.Punk) }
        )
        {
            song.Roots(Bass, bar, Verse, Strut).Drum(bar, groove);
            song.Stabs(Keys, bar, Verse, "..x...x...x..x..");
        }
        song.Beat(Kick, 0, "x...", 128).Beat(OpenHat, 0, "..x.", 128);
        song.Play(Chip, 8, Hook).Play(Chip, 12, Answer).Play(Whistle, 16, Hook, 12).Play(Chip, 20, Answer);
        song.Chords(Pad, 16, Verse).Play(Brass with { Level = 0.28f }, 24, Hook + " " + Answer, -12).BuildTo(32);
        output.Music("Audio/Music/Boombox", ThroughSpeakers(song.MixLoop()));
    }

    /// <summary>
    /// Cheap cones: no low end, no sparkle, a little crackle of overdrive. The loop is filtered twice round, and the
    /// second pass kept, so that the filters have settled where it starts and it still meets its own end.
    /// </summary>
    static (Signal Left, Signal Right) ThroughSpeakers((Signal Left, Signal Right) mix) =>
        (Speaker(mix.Left), Speaker(mix.Right));

    static Signal Speaker(Signal side)
    {
        int length = side.Samples.Length;
        var twice = side.Copy().Add(side, side.Seconds);
        twice.HighPass(190, 0.9f).LowPass(4600, 1.1f).Bell(1400, 4).Drive(1.8f);
        var kept = new Signal(side.Seconds);
        Array.Copy(twice.Samples, length, kept.Samples, 0, length);
        return kept.Gain(Rms(side) / Rms(kept)).Limit(0.72f);
    }

    // The speakers take away the bass, so the level is matched by energy, not by peak, to sit with the other tracks.
    static float Rms(Signal signal) =>
        (float)Math.Sqrt(signal.Samples.Sum(sample => (double)sample * sample) / signal.Samples.Length);
}
