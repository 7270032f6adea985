/*
 * Bakes an eight-bar lead-in, mixed once, and a 40-bar loop: riff, verse, chorus, break, and the
 * verse again. LeadIn builds a song of its own, while Verse and ChorusSection add layers to the
 * loop's song at the bar they are given. The docks, loading and bounty music reuse tunes or chords
 * from here, so an edit to those reaches their tracks as well.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Burnt Rubber": the bikers' road, in D minor, slow and heavy. Eight bars lead in, then the loop.</summary>
public sealed class Area3Theme : Recipe
{
    public const float Tempo = 112;

    public const string Theme = """
        d4:4 f4:2 a4:6 g4:2 f4 | e4:3 f4:3 g4:2 a4:8 | d5:4 c5:2 a4:6 f4:2 g4 | e4:6 c#4:2 a3:8 |
        d4:4 f4:2 a4:6 c5:2 d5 | e5:6 d5:2 c5:4 g4:4 | f5:3 e5:3 d5:2 bb4:4 a4:4 | a4:8 c#5:4 e5:4 |
        """;

    public const string Chorus = """
        a5:6 g5:2 f5:8 | g5:6 e5:2 c5:8 | f5:4 a5:4 d6:8 | d6:4 c6:2 bb5:2 f5:8 |
        a5:6 c6:2 f6:8 | e6:6 d6:2 c6:4 g5:4 | d6:4 bb5:4 f5:4 d5:4 | e5:12 r:4 |
        """;

    /// <summary>
    /// The A has no m and so is read as major, which gives the C sharp that the theme sings in its
    /// fourth and eighth bars.
    /// </summary>
    public const string VerseChords = "Dm C Bb A Dm C Bb A";
    public const string ChorusChords = "F C Dm Bb F C Bb A";

    const string Riff =
        "d2:2 d2:1 d2 f2:2 d2:1 d2 g2:2 ab2:1 g2 f2:2 d2:2 | d2:2 d2:1 d2 f2:2 d2:1 d2 c3:3 bb2:1 a2:4 |";
    /// <summary>
    /// Written on C and moved to each chord's root by the shortest way: up two semitones for D, but
    /// down seven for F. It must fill exactly one bar, here 16 steps, to stay in line with the
    /// chart.
    /// </summary>
    const string Chug = "c2:2! c2:1 c2 c2:2 c2:1 c2 c2:2! c2:1 c2 c3:2 c2 |";

    public override void Bake(Output output)
    {
        var leadIn = LeadIn();
        output.Music("Audio/Music/Area3Start", leadIn.MixOnce((float)leadIn.Seconds));

        var song = new Song(Tempo, 40);
        // This riff is already written low, so the bass plays it at the guitar's pitch, without an
        // octave shift.
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Rock);
        song.Stabs(Brass, 4, "Dm Dm Bb A", "x.....x.........");
        Verse(song, 8, Lead);
        ChorusSection(song, 16);

        // Engines idle at the lights: bass and toms alone, then the riff revs back up.
        song.Roots(Bass, 24, VerseChords, "c2:6 c2:2 c2:8 |").Chords(Pad, 24, VerseChords).Play(Bell, 24, Theme, 12);
        // The array's four zeros are four shifts of nothing: they repeat the one-bar tom phrase
        // through bars 24 to 27, until the riff returns at 28.
        song.Beat(Crash, 24, "x")
            .Play(Tom, 24, "d3:4 r:8 a2:2 a2 |", new int[4])
            .Beat(Anvil, 24, "........x.......", 4);
        song.Play(Guitar, 28, Riff, 0, 0).Beat(Kick, 28, "x...x...", 8).Beat(Hat, 28, "x.o.", 16).BuildTo(32);

        Verse(song, 32, Brass with { Level = 0.3f });
        // The lead doubles the brass an octave higher, which sets this verse apart from the one at
        // bar 8.
        song.Play(Lead, 32, Theme, 12);
        output.Music("Audio/Music/Area3", song.MixLoop());
    }

    static void Verse(Song song, int bar, Instrument singer)
    {
        song.Play(singer, bar, Theme).Roots(Bass, bar, VerseChords, Chug).Chords(Pad, bar, VerseChords);
        song.Roots(Guitar, bar, VerseChords, "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:4 c3:4 |").Drum(bar, Groove.Rock);
    }

    static void ChorusSection(Song song, int bar)
    {
        song.Play(Lead, bar, Chorus).Roots(Bass, bar, ChorusChords, Chug).Chords(Pad, bar, ChorusChords);
        song.Roots(Guitar, bar, ChorusChords, "c3:6 c3:2 c3:8 |").Arpeggio(Arp, bar, ChorusChords, "35635635");
        song.Drum(bar, Groove.Drive).Beat(OpenHat, bar, "..x.", 30).Beat(Crash, bar + 4, "x");
    }

    /// <summary>The engines warm up: the theme on a lonely whistle, the bass throbbing, then the whole band.</summary>
    static Song LeadIn()
    {
        var song = new Song(Tempo, 8);
        song.Chords(Pad, 0, VerseChords).Play(Whistle, 0, Theme).Roots(Bass, 0, VerseChords, "c2:1 c2 c2 c2 c2:12 |");
        song.Beat(Kick, 0, "x...........x...", 4).Beat(Hat, 2, "..o.", 24);
        // The riff's two passes fill bars 4 to 7, but snare and kick stop after bar 6 to clear the
        // last bar for BuildTo's roll.
        song.Play(Guitar, 4, Riff, 0, 0).Beat(Snare, 4, "........X.......", 3).Beat(Kick, 4, "x...x...", 6);
        return song.BuildTo(8);
    }
}
