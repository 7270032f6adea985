/*
 * Bakes one 48-bar loop by layering parts on a single Song in eight-bar sections: riff, verse,
 * chorus, quiet break, verse, chorus. Bake writes the riff and the break itself, while Verse and
 * ChorusSection add their layers to the same song from the bar they are given. The loading and
 * bounty music borrow tunes and chords from here, so changing those alters their tracks too.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Black Ice": the skaters' tunnels, in C minor. Bells ring the theme over the rails' cold drive.</summary>
public sealed class Area2Theme : Recipe
{
    public const float Tempo = 132;

    public const string Theme = """
        g4:2 c5 eb5:4 d5:2 c5 g4:4 | ab4:6 g4:2 f4:4 g4:4 | g4:2 c5 eb5:4 f5:2 eb5 d5:4 | bb4:8 g4:4 d5:4 |
        c5:2 eb5 g5:6 f5:2 eb5:4 | ab5:6 g5:2 eb5:4 c5:4 | f5:3 eb5:3 d5:2 bb4:4 d5:4 | b4:8 g4:4 r:4 |
        """;

    public const string Chorus = """
        eb5:6 f5:2 g5:4 ab5:4 | bb5:6 ab5:2 f5:8 | g5:4 eb5:4 c6:8 | d6:4 c6:4 g5:8 |
        eb6:6 c6:2 ab5:8 | d6:6 bb5:2 f5:4 g5:4 | b5:4 g5:4 d5:4 f5:4 | d5:12 r:4 |
        """;

    /// <summary>
    /// One chord lasts one bar, so a chart needs eight names to cover its eight-bar tune. A name
    /// without an m is major: the last G supplies the B natural that the theme holds there.
    /// </summary>
    public const string VerseChords = "Cm Fm Cm Gm Cm Ab Bb G";
    public const string ChorusChords = "Ab Bb Cm Cm Ab Bb G G";

    const string Riff = "c3:1 c3 r c3 eb3:2 c3:1 c3 g3:3 f3:1 eb3:2 d3:2 | c3:1 c3 r c3 eb3:2 c3:1 c3 ab2:4 g2:4 |";
    const string Eighths = "c2:2! c2 c2 c3 c2! c2 c3 c2 |";

    public override void Bake(Output output)
    {
        var song = new Song(Tempo, 48);
        // The riff is two bars long and plays once per shift, so four zeros fill bars 0 to 7. The
        // bass takes it an octave lower.
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.Rock);
        song.Arpeggio(Arp, 4, "Cm Cm Cm Ab", "3.5.635.3.563.56").Play(Bell, 4, "g5:16 | eb5 | g5 | ab5 |");
        Verse(song, 8, Lead);
        ChorusSection(song, 16);

        // The train has gone: the tunnel drips, the rails tick, and the band creeps back in.
        song.Chords(Pad, 24, VerseChords).Roots(Bass, 24, VerseChords, "c2:4 c2:12 |").Play(Keys, 24, Theme);
        // Seven anvil bars end with bar 30, which leaves bar 31 to the snare roll from BuildTo.
        song.Beat(Crash, 24, "x").Beat(Kick, 24, "x.......x.......", 8).Beat(Anvil, 24, "....o.......o.o.", 7);
        song.Arpeggio(Arp with { Level = 0.08f }, 28, "Cm Ab Bb G", "5.3.6.3.5.3.6.3.").Beat(Hat, 28, "o.", 32);
        song.BuildTo(32);

        Verse(song, 32, Brass with { Level = 0.3f });
        song.Play(Bell, 32, Theme, 12);
        ChorusSection(song, 40);
        song.Play(Brass, 40, Chorus, -12);
        output.Music("Audio/Music/Area2", song.MixLoop());
    }

    static void Verse(Song song, int bar, Instrument singer)
    {
        song.Play(singer, bar, Theme).Roots(Bass, bar, VerseChords, Eighths).Chords(Pad, bar, VerseChords);
        song.Roots(Guitar, bar, VerseChords, "c3:3 c3:1 c3:2 c3 c3:3 c3:1 c3:4 |").Drum(bar, Groove.Drive);
        song.Arpeggio(Arp with { Level = 0.07f }, bar, VerseChords, "3565");
    }

    static void ChorusSection(Song song, int bar)
    {
        song.Play(Lead, bar, Chorus).Roots(Bass, bar, ChorusChords, Eighths).Chords(Pad, bar, ChorusChords);
        song.Roots(Guitar, bar, ChorusChords, "c3:6 c3:2 c3:8 |").Arpeggio(Arp, bar, ChorusChords, "36536563");
        // Thirty patterns of four steps make 120 steps, or seven and a half bars, so the open hat
        // stops where Drum's fill begins.
        song.Drum(bar, Groove.Rock).Beat(OpenHat, bar, "..x.", 30).Beat(Crash, bar + 4, "x");
    }
}
