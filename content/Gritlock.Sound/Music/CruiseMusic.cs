using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// "Chrome Parade": the slow show of the dressed-up cars on the docks' road, in the docks' A minor. Its beat is the
/// 43 frames that the last car's load sways to, and it starts on the sway's count.
/// </summary>
public sealed class CruiseMusic : Recipe
{
    const float BeatFrames = 43;

    /// <summary>The show starts 240 frames before the cars' clock, whose count sways on frame 1: 241 is 26 past a beat.</summary>
    const float Lead = 26 / 60f;

    public override void Bake(Output output)
    {
        const string Chart = "Am Am Am F G Am Am F E Am E";
        var song = new Song(3600 / BeatFrames, 11);
        song.Roots(Bass, 0, Chart, "c2:3 c2:1 r:2 c3:2 c2:3 c2:1 r:2 g2:2 |").Chords(Pad, 0, Chart);
        song.Beat(Kick, 0, "x.....x...x.....", 11).Beat(Snare, 1, "....X.......X...", 10).Beat(Hat, 0, "x.ox", 42);
        song.Stabs(Keys, 1, Chart[3..], "..x...x...x...x.")
            .Arpeggio(Arp with { Level = 0.08f }, 2, Chart[6..], "3.5.6...");
        song.Play(
            Instruments.Lead with
            {
                Level = 0.2f,
            },
            1,
            """
            e5:3 a5:1 r:2 g5:2 e5:4 d5:4 | c5:3 d5:1 r:2 e5:2 a4:8 | f5:3 e5:1 r:2 d5:2 c5:4 a4:4 | g4:6 a4:2 b4:8 |
            e5:3 a5:1 r:2 c6:2 b5:4 a5:4 | g5:3 e5:1 r:2 d5:2 e5:8 | f5:4 e5:4 d5:4 c5:4 | b4:8 g#4:4 e4:4 |
            """
        );
        song.Beat(Crash, 1, "x").Beat(Crash, 5, "x").Play(Tom, 10.5f, "a2:2 a2 e2 e2");
        var (left, right) = song.MixOnce();
        output.Music("Audio/Music/Duke", (new Signal(Lead).Add(left, Lead), new Signal(Lead).Add(right, Lead)));
    }
}
