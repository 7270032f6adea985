using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// "White Collar": the syndicate's city in F sharp minor, with the raised seventh of its harmonic scale. A clean
/// pulse of bass under glassy keys, a riff in a tailored suit, and a theme that climbs and then slides back down. Its
/// bar lasts two seconds, as the scratching bar that the market's hovercraft plays from its loudspeaker does, so the
/// two keep time.
/// </summary>
public sealed class Area4Theme : Recipe
{
    public const float Tempo = 120;

    public const string Theme = """
        f#4:3 c#5:3 a4:2 g#4:4 f#4:2 e#4:2 | f#4:4 a4:2 c#5:2 d5:6 c#5:2 | b4:3 d5:3 f#5:2 e5:4 d5:2 c#5:2 | c#5:12 r:4 |
        f#4:3 c#5:3 a4:2 g#4:4 f#4:2 e#4:2 | f#4:4 a4:2 c#5:2 e5:6 d5:2 | c#5:3 b4:3 a4:2 g#4:4 e#4:4 | f#4:12 r:4 |
        """;

    public const string Chorus = """
        a5:6 g#5:2 f#5:8 | b5:6 a5:2 g#5:8 | g#5:4 e#5:4 c#6:8 | c#6:4 b5:2 a5:2 f#5:8 |
        a5:6 c#6:2 f#6:8 | e6:6 d6:2 c#6:4 a5:4 | b5:4 a5:4 g#5:4 e#5:4 | f#5:12 r:4 |
        """;

    public const string VerseChords = "F#m D Bm C# F#m D C# F#m";
    public const string ChorusChords = "D E C# F#m D A C# F#m";

    public const string Riff =
        "f#2:2 f#2:1 f#2 a2:2 f#2:1 f#2 c#3:2 f#2:1 f#2 d3:2 c#3:2 | "
        + "f#2:2 f#2:1 f#2 a2:2 f#2:1 f#2 e3:3 d3:1 c#3:2 e#2:2 |";

    /// <summary>The bass pulses in octaves, eighth by eighth, as the syndicate's money does.</summary>
    public const string Pulse = "c2:2 c3 c2 c2 c3 c2 c2 c3 |";

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/Area4", Market().MixLoop());
        output.Music("Audio/Music/Area4_1Start", GalleryLeadIn().MixOnce((float)GalleryLeadIn().Seconds));
        output.Music("Audio/Music/Area4_1", Gallery().MixLoop());
    }

    /// <summary>Forty bars: riff, verse, chorus, a quiet break under the keys, and the chorus again, doubled.</summary>
    static Song Market()
    {
        var song = new Song(Tempo, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Rock);
        song.Arpeggio(Arp, 4, "F#m D Bm C#", "0125012501250125").Stabs(Brass, 6, "Bm C#", "x.....x.........");

        song.Play(Lead, 8, Theme).Roots(Bass, 8, VerseChords, Pulse).Chords(Pad, 8, VerseChords);
        song.Roots(Guitar, 8, VerseChords, "c3:3 c3:1 c3:2 c3:2 c3:4 c3:4 |")
            .Arpeggio(Arp, 8, VerseChords, "02150215")
            .Drum(8, Groove.Rock);

        Refrain(song, 16, Lead);

        // The rain takes over: the keys alone with the theme, the bass holding, a ticking hat like a wristwatch.
        song.Chords(Pad, 24, VerseChords).Play(Keys, 24, Theme).Roots(Bass, 24, VerseChords, "c2:12 c2:4 |");
        song.Beat(Crash, 24, "x").Beat(Hat, 24, "o.x.", 16).Beat(Kick, 24, "x.......x.......", 4);
        song.Play(Bell, 26, "c#6:8 a5:8 | b5:8 e#5:8 |");
        song.Play(Guitar, 28, Riff, 0, 0).Play(Bass, 28, Riff, 0, 0).Beat(Kick, 28, "x...x...", 8).BuildTo(32);

        Refrain(song, 32, Lead);
        return song.Play(Brass with { Level = 0.28f }, 32, Chorus, -12).Play(Bell, 32, Theme, 12);
    }

    static void Refrain(Song song, int bar, Instrument singer)
    {
        song.Play(singer, bar, Chorus).Roots(Bass, bar, ChorusChords, Pulse).Chords(Pad, bar, ChorusChords);
        song.Roots(Guitar, bar, ChorusChords, "c3:6 c3:2 c3:8 |").Arpeggio(Arp, bar, ChorusChords, "01250125");
        song.Drum(bar, Groove.Drive).Beat(OpenHat, bar, "..x.", 30).Beat(Crash, bar + 4, "x");
    }

    // The museum and the tower: the same theme a fourth up, in B minor, colder and quicker.
    const float GalleryTempo = 140;
    const int Up = 5;
    const string GalleryVerse = "Bm G Em F# Bm G F# Bm";
    const string GalleryLift = "G A F# Bm G D F# Bm";

    /// <summary>Four bars: the arpeggio alone, then the riff walks in.</summary>
    static Song GalleryLeadIn()
    {
        var song = new Song(GalleryTempo, 4);
        song.Arpeggio(Arp, 0, "Bm G Em F#", "0125012501250125").Chords(Pad, 0, "Bm G Em F#");
        song.Beat(Hat, 0, "o.x.", 16).Beat(Kick, 2, "x.......", 4);
        song.Play(Guitar, 2, Riff, Up).Play(Bass, 2, Riff, Up);
        return song.BuildTo(4);
    }

    static Song Gallery() =>
        Climb(
                GalleryTempo,
                Up,
                GalleryVerse,
                GalleryLift,
                [Groove.Punk, Groove.Rock, Groove.Drive, Groove.Thrash],
                "c3:3 c3:1 c3:2 c3 c3:3 c3:1 c3:4 |"
            )
            .Play(Bell, 4, "f#5:8 d5:8 | e5:8 a#4:8 | f#5:8 d5:8 | c#5:16 |");

    /// <summary>
    /// Forty bars of the theme moved by so many semitones: the riff, a verse, a lift, a quiet break under the keys, and
    /// the lift doubled on brass. The grooves are the riff's, the verse's, the lift's and the last lift's.
    /// </summary>
    internal static Song Climb(float tempo, int shift, string verse, string lift, Groove[] grooves, string chop)
    {
        var song = new Song(tempo, 40);
        song.Play(Guitar, 0, Riff, shift, shift, shift, shift).Play(Bass, 0, Riff, shift, shift, shift, shift);
        song.Drum(0, grooves[0]);
        foreach (
            var (bar, chart, groove) in new[] { (8, verse, grooves[1]), (16, lift, grooves[2]), (32, lift, grooves[3]) }
        )
        {
            song.Chords(Pad, bar, chart)
                .Roots(Bass, bar, chart, Pulse)
                .Roots(Guitar, bar, chart, chop)
                .Arpeggio(Arp, bar, chart, "01250125")
                .Drum(bar, groove);
        }
        song.Play(Lead, 8, Theme, shift).Play(Lead, 16, Chorus, shift - 12).Play(Lead, 32, Chorus, shift - 12);
        song.Play(Brass with { Level = 0.26f }, 32, Chorus, shift - 24);

        // The lights go low: keys and bell over a held bass, then the riff creeps back.
        song.Chords(Pad, 24, verse).Play(Keys, 24, Theme, shift).Roots(Bass, 24, verse, "c2:16 |");
        song.Play(Bell, 24, Chorus, shift - 12).Beat(Crash, 24, "x").Beat(Anvil, 24, "........o.......", 4);
        song.Beat(Kick, 28, "x.......x.......", 4).Play(Guitar, 28, Riff, shift, shift).BuildTo(32);
        return song;
    }
}
