/*
 * Writes the riot streets' music as a lead-in and a 48-bar loop at the same tempo. The loop is put
 * together from section methods that each add eight bars to the shared song, starting at the bar
 * they are given; the lead-in is written out by itself. Unlike tunes set over chord names, bass,
 * guitar and arpeggio here are one- or two-bar patterns on F sharp, shifted for each bar by the
 * root tables. A change of harmony therefore means changing a root table and the matching pads
 * together.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Broken Curfew": the riot streets, in F sharp minor. Twelve bars of lead-in, then the loop.</summary>
public sealed class Area1Theme : Recipe
{
    /// <summary>The game starts the loop this long after the lead-in.</summary>
    const float LeadInSeconds = 23;
    /// <summary>
    /// Twelve bars of four beats take 12 * 240 / tempo seconds, so 23 s gives a tempo of about
    /// 125.2. The loop uses it too, and its 48 bars last 92 s. Another lead-in time would change
    /// the speed of both.
    /// </summary>
    const float Tempo = 12 * 240 / LeadInSeconds;

    /// <summary>
    /// Eight bars of 16 sixteenths. Other recipes play this tune too, over chords of their own, so
    /// a change here must also fit theirs.
    /// </summary>
    public const string Theme = """
        f#4:3 f#4 c#5:2 r b4 a4 b4 | c#5:3 a4 f#4:8 r:2 | d4:3 f#4 a4:2 r d5 c#5 a4 | b4:6 g#4:2 e4:6 r:2 |
        f#4:3 f#4 c#5:2 r e5 c#5 e5 | f#5:6 e5:2 c#5:6 a4:2 | d5:3 c#5 b4:2 a4:3 g4 a4:2 | g#4:8 f4:4 c#4 |
        """;

    const string Chorus = """
        f#5:6 a5 f#5:4 | g#5:6 e5 b4:4 | c#5:3 e5 g#5:2 b5:4 g#5 | a5:6 g#5:2 f#5:8 |
        f#5:6 a5 d6:4 | b5:6 g#5 e5:4 | g5:3 f#5 e5:2 d5:4 b4 | c#5:12 r:4 |
        """;

    /// <summary>
    /// Lengths are in sixteenths, so 32 holds a chord for two bars, and the six chords fill eight
    /// bars.
    /// </summary>
    const string VersePads = "f#3+a3+c#4:32 | f#3+a3+d4:16 | e3+g#3+b3 | f#3+a3+c#4:32 | g3+b3+d4:16 | f3+g#3+c#4 |";
    const string ChorusPads =
        "a3+d4+f#4:16 | b3+e4+g#4 | g#3+c#4+e4 | a3+c#4+f#4 | a3+d4+f#4 | b3+e4+g#4 | b3+d4+g4 | g#3+c#4+f4 |";

    const string Gallop = "f#1:2 f#1:1 f#1 f#2:2 f#1:1 f#1 f#1:2 f#1:1 f#1 f#2:2 c#2 |";
    const string Arpeggio = "f#4:1 c#5 f#5 c#5 f#4? c#5 f#5! c#6 f#4 c#5 f#5 c#5 f#4? f#5 c#5! f#5 |";
    const string Riff = "f#2:2 f#2:1 f#2 a2:3 f#2:1 f#2:2 b2:3 f#2:1 a2:2 | f#2:2 f#2:1 f#2 c3:3 b2 a2:2 g2:4 |";

    // The root of each bar, in semitones from F sharp.
    static readonly int[] VerseRoots = [0, 0, -4, -2, 0, 0, 1, -5];
    /// <summary>
    /// The first entry, -4, is D, which matches the pad's a3+d4+f#4. The pads and these roots must
    /// keep the same order.
    /// </summary>
    static readonly int[] ChorusRoots = [-4, -2, -5, 0, -4, -2, 1, -5];

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/Area1Start", LeadIn().MixOnce(LeadInSeconds));
        output.Music("Audio/Music/Area1", Loop().MixLoop());
    }

    static Song LeadIn()
    {
        var song = new Song(Tempo, 12);
        // The root table is split at bar 4: long bass notes take its first four entries, and the
        // gallop and arpeggio take the other four.
        song.Play(Pad, 0, VersePads).Play(Bell, 0, Theme).Play(Bass, 0, "f#1:14 f#1:2 |", VerseRoots[..4]);
        song.Play(Bass, 4, Gallop, VerseRoots[4..]).Play(Arp, 4, Arpeggio, VerseRoots[4..]);
        song.Beat(Kick, 0, "x..o............", 4).Beat(Kick, 4, "x...", 32).Beat(Hat, 4, "o.x.", 32);
        // Two passes of the two-bar riff fill bars 8 to 11, and the riser's 32 sixteenths cover
        // the last two, so both end where the loop comes in.
        song.Play(Guitar, 8, Riff, 0, 0).Play(Bass, 8, Riff, -12, -12).Beat(Crash, 8, "x").Play(Riser, 10, "c4:32");
        song.Beat(Snare, 8, "....x...", 6).Beat(Snare, 11, "o.o.o.o. xoxoxxXX");
        return song;
    }

    static Song Loop()
    {
        var song = new Song(Tempo, 48);
        RiffSection(song, 0);
        Verse(song, 8, Lead);
        ChorusSection(song, 16);
        Breakdown(song, 24);
        Verse(song, 32, Lead);
        // These parts are added outside Verse so that only the second verse gets the high bell and
        // the guitar.
        song.Play(Bell, 32, Theme, 12).Play(Guitar, 32, "f#2:2 f#2:1 f#2 f#2:2 f#2 f#2 f#2:1 f#2 f#2:4 |", VerseRoots);
        ChorusSection(song, 40);
        song.Play(Lead with { Level = 0.13f, Pan = 0.5f }, 40, Chorus, -12);
        return song;
    }

    static void RiffSection(Song song, int bar)
    {
        song.Play(Guitar, bar, Riff, 0, 0, 0, 0)
            .Play(Bass, bar, Riff, -12, -12, -12, -12)
            .Play(Arp, bar + 4, Arpeggio, 0, 0, 0, 0);
        Groove(song, bar, "x...x..x..x.x...", "x.o.");
    }

    static void Verse(Song song, int bar, Instrument singer)
    {
        song.Play(singer, bar, Theme).Play(Pad, bar, VersePads).Play(Bass, bar, Gallop, VerseRoots);
        song.Play(Arp with { Level = 0.07f }, bar, Arpeggio, VerseRoots);
        Groove(song, bar, "x...x...x...x...", "ooxo");
    }

    static void ChorusSection(Song song, int bar)
    {
        song.Play(Lead, bar, Chorus).Play(Pad, bar, ChorusPads).Play(Bass, bar, Gallop, ChorusRoots);
        song.Play(Guitar, bar, "f#2:6 f#2 f#2:2 f#2 |", ChorusRoots).Play(Arp, bar, Arpeggio, ChorusRoots);
        song.Beat(OpenHat, bar, "..x.", 28).Beat(Crash, bar + 4, "x");
        Groove(song, bar, "x...x...x...x.o.", "oo.o");
    }

    static void Breakdown(Song song, int bar)
    {
        song.Play(Pad, bar, VersePads).Play(Bell, bar, Theme).Play(Bass, bar, "f#1:3 f#1 f#1:10 |", VerseRoots);
        // The arpeggio enters halfway, so it takes the last four roots to stay on the pad's
        // chords. The riser fills the last two bars.
        song.Play(Arp, bar + 4, Arpeggio, VerseRoots[4..]).Play(Riser, bar + 6, "c4:32").Beat(Crash, bar, "x");
        song.Beat(Kick, bar, "x..x............", 8)
            .Beat(Snare, bar + 2, "........x.......", 5)
            .Beat(Hat, bar + 4, "o.", 32);
        song.Beat(Snare, bar + 7, "o.o.o.o. xoxoxxXX");
    }

    /// <summary>Eight bars of backbeat, opened by a crash and closed by a fill round the toms.</summary>
    static void Groove(Song song, int bar, string kick, string hat)
    {
        // The kick pattern must be 16 steps and the hat pattern 4, or they miss the bar lines. Hat
        // and snare stop after 120 sixteenths, 7.5 bars, which clears the last half bar for the
        // toms.
        song.Beat(Crash, bar, "X").Beat(Kick, bar, kick, 8).Beat(Hat, bar, hat, 30).Beat(Snare, bar, "....X...", 15);
        song.Beat(Snare, bar + 3, "..............ox").Play(Tom, bar + 7.5f, "e3:1 e3 r b2 b2 g2 e2 e2!");
    }
}
