/*
 * Writes the first level's music as one 48-bar loop in blocks of eight: riff, verse, chorus, a
 * quiet stretch, verse, chorus. Bake sets the riff and the quiet stretch itself and calls Verse
 * and ChorusSection twice each for the rest. Both helpers add their parts to the song they are
 * given, from the bar they are given. What makes the second round fuller is layered on top by
 * Bake, so a change in a helper is heard in both rounds.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Hoodlum Nights": the first level's track, a punk cousin of the area's theme in B minor.</summary>
public sealed class Area1Streets : Recipe
{
    const string Riff = "b2:2 b2:1 b2 d3:2 b2 e3:3 d3 b2:2 | b2:2 b2:1 b2 f#3:2 f3 e3:3 d3 a2:2 |";

    const string Theme = """
        b4:3 b4 f#5:2 r e5 d5 e5 | f#5:3 d5 b4:8 r:2 | g4:3 b4 d5:2 r g5 f#5 d5 | e5:6 c#5:2 a4:6 r:2 |
        b4:3 b4 f#5:2 r a5 f#5 a5 | b5:4 a5:2 f#5 d5:6 f#5:2 | g5:3 f#5 e5:2 b4:3 d5 e5:2 | c#5:8 a#4:4 f#4 |
        """;

    const string Chorus = """
        d5:2 g5 b5:8 a5:2 g5 | a5:6 f#5:2 d5:8 | c#5:2 e5 a5:8 g5:2 e5 | f#5:6 d5:2 b4:8 |
        d5:2 g5 b5:8 d6:4 | c#6:6 a5:2 e5:4 a5 | a#5:3 f#5 c#5:2 e5:4 g5 | f#5:12 r:4 |
        """;

    const string VerseChords = "Bm Bm G A Bm D Em F#";
    const string ChorusChords = "G D A Bm G A F# F#";
    const string Eighths = "c2:2! c2 c2 c2! c2 c2 c3! c2 |";

    public override void Bake(Output output)
    {
        var song = new Song(138, 48);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.Punk);
        song.Arpeggio(Arp, 4, "Bm Bm Bm Bm", "3.53.5.63.53.565");
        Verse(song, 8, Lead);
        ChorusSection(song, 16);

        // The street falls quiet, and a siren comes closer.
        song.Chords(Pad, 24, VerseChords)
            .Roots(Bass, 24, VerseChords, "c2:3 c2 c2:10 |")
            .Play(Keys, 24, Theme)
            .Beat(Crash, 24, "x");
        // Four bars of whistle from bar 28 end where the next verse begins at 32.
        song.Play(Whistle with { Level = 0.08f, Pan = 0.6f }, 28, "f#5:8 b5 | f#5 a5 | g5 b5 | f#5 a#5 |");
        // The anvil plays one bar fewer than the kick, so it is silent in bar 31, the last of the
        // build.
        song.Beat(Kick, 24, "x..x............", 8)
            .Beat(Anvil, 24, "........x.......", 7)
            .Beat(Hat, 28, "o.", 32)
            .BuildTo(32);

        Verse(song, 32, Brass with { Level = 0.3f });
        song.Play(Bell, 32, Theme, 12);
        ChorusSection(song, 40);
        song.Play(Brass, 40, Chorus, -12);
        output.Music("Audio/Music/Area1_1", song.MixLoop());
    }

    /// <summary>
    /// The singer is the one part that changes between rounds: the lead at bar 8, a quieter or
    /// louder brass setting at bar 32. Pad, bass and guitar read the same eight chords, so a new
    /// chord reaches all three.
    /// </summary>
    static void Verse(Song song, int bar, Instrument singer)
    {
        song.Play(singer, bar, Theme).Roots(Bass, bar, VerseChords, Eighths).Chords(Pad, bar, VerseChords);
        song.Roots(Guitar, bar, VerseChords, "c3:2 c3 c3 c3:1 c3 c3:2 c3 c3:4 |").Drum(bar, Groove.Drive);
    }

    /// <summary>
    /// The open hat's 4 steps times 30 stop it half a bar before the block ends, and the second
    /// crash marks the middle.
    /// </summary>
    static void ChorusSection(Song song, int bar)
    {
        song.Play(Lead, bar, Chorus).Roots(Bass, bar, ChorusChords, Eighths).Chords(Pad, bar, ChorusChords);
        song.Roots(Guitar, bar, ChorusChords, "c3:6 c3 c3:4 |").Arpeggio(Arp, bar, ChorusChords, "35463565");
        song.Drum(bar, Groove.Punk).Beat(OpenHat, bar, "..x.", 30).Beat(Crash, bar + 4, "x");
    }
}
