/*
 * Composes three short pieces as note patterns and writes each as stereo music. Bake calls one
 * method per piece, which builds a fresh Song from a tempo and a bar count, layers parts at bar
 * positions and returns it unmixed. Bake then picks the ending: Victory and GameOver play once,
 * while Berserk is mixed to repeat.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>The short pieces: a kill confirmed, a game lost, and the berserk power-up.</summary>
public sealed class Stings : Recipe
{
    public override void Bake(Output output)
    {
        // Two bars at 132 last about 3.6 seconds, so 4.5 leaves nearly a second for the ending to
        // ring.
        output.Music("audio/global/Victory", Victory().MixOnce(4.5f));
        output.Music("Audio/Music/GameOver", GameOver().MixOnce().Softer(2));
        output.Music("Audio/Music/Berserk", Berserk().MixLoop());
    }

    static Song Victory()
    {
        var song = new Song(132, 2);
        // Positions count in bars of 16 steps: 0.375 is step 6 and 0.75 is step 12, so each 6-step
        // hit ends as the next begins.
        song.Hit(0, "Bb", 6)
            .Hit(0.375f, "C", 6)
            .Hit(0.75f, "D", 14)
            .Chords(Pad, 0.75f, "D")
            .Play(Tom, 0.5f, "e3:1 b2 g2 e2");
        return song.Play(Lead, 0, "d5:2 d5:1 f5 bb5:2 g5 e5:1 g5 c6:2 a5:14").Play(Bell, 0.75f, "d5:1 f#5 a5 d6");
    }

    /// <summary>The hunters' theme starts out, and loses its way downwards.</summary>
    static Song GameOver()
    {
        var song = new Song(76, 3);
        song.Hit(0, "Dm", 8)
            .Chords(Pad, 0, "Dm Eb Dm")
            .Play(Bass, 1, "eb2:16 | d2:16 |")
            .Beat(Kick, 1, "x..o........o...x");
        return song.Play(Whistle, 0, "d5:6 a5:2 a5:4 g5:2 f5 | g5:6 bb4:4 eb5:6 | d5:14").Play(Bell, 2, "d3+d4:16");
    }

    /// <summary>Six bars that last the power-up's eight seconds.</summary>
    static Song Berserk()
    {
        const string Riff = "e2:1 e2 e2 e2 g2:2 e2:1 e2 bb2:2 e2:1 e2 a2:2 f2 |";
        var song = new Song(180, 6);
        // Each number shifts one bar of the riff in semitones, so the six bars need six of them;
        // the bass stays 12 below the guitar throughout.
        song.Play(Guitar, 0, Riff, 0, 0, 3, 3, 5, 6)
            .Play(Bass, 0, Riff, -12, -12, -9, -9, -7, -6)
            .Drum(0, Groove.Thrash, 6);
        song.Play(
            Lead,
            0,
            "e5:12 g5:2 e5 | bb5:6 a5 g5:4 | g5:12 bb5:2 g5 | db6:6 c6 bb5:4 | a5:2 c6 e6 c6 a5 c6 e6 c6 | bb5 db6 f6 db6 f6:8 |"
        );
        return song.Beat(Crash, 2, "x").Beat(Crash, 4, "x").Beat(OpenHat, 0, "x...", 24);
    }
}
