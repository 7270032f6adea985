/*
 * Writes the arena fight's music as a four-bar entrance, mixed to play once, and a separate 32-bar
 * loop. The loop goes in blocks of eight bars: riff, verse, chorus and verse again, with a
 * different drum groove in each. Bake places parts by bar number, so tunes, chords and drums agree
 * only while each block keeps its eight bars. Both pieces end on a B chord, which leads back to
 * the E minor that opens the loop.
 */
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Iron Law": the first area's arena fight, a march of steel feet in E minor on the area's theme.</summary>
public sealed class Area1Arena : Recipe
{
    const string Stomp = "e2:3 e2:1 e2:2 r e2:3 e2:1 g2:2 f2 | e2:3 e2:1 e2:2 r bb2:3 a2 g2:2 |";

    const string Theme = """
        e4:3 e4 b4:6 a4:2 g4 | a4:3 c5 f4:10 | e4:3 e4 b4:6 d5:2 b4 | e5:8 c5:4 g4 |
        a4:3 a4 e5:6 d5:2 c5 | b4:6 g4:2 e4:8 | f4:3 a4 c5:2 f5:4 e5 | d#5:8 f#5:4 b4 |
        """;
    const string Chorus = """
        g5:6 e5 c5:4 | a5:6 f#5 d5:4 | b5:8 g5:2 a5 b5 g5 | e5:12 r:4 |
        c6:6 a5 e5:4 | c6:6 a5 f5:4 | b5:4 f#5 d#5 f#5 | b5:12 r:4 |
        """;

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/VoroIntro", Entrance().MixOnce());

        const string Verse = "Em F Em C Am Em F B";
        const string Lift = "C D Em Em Am F B B";
        var song = new Song(126, 32);
        // The riff is two bars long and each number is one pass, shifted by that many semitones,
        // so four passes fill bars 0 to 7.
        song.Play(Guitar, 0, Stomp, 0, 0, 0, 0).Play(Bass, 0, Stomp, -12, -12, -12, -12).Drum(0, Groove.HalfTime);
        song.Play(Whistle with { Level = 0.1f }, 4, "b5:8 e5 |", 0, 0, 1, 0).Beat(Anvil, 0, "....x.......x..o", 32);
        foreach (
            var (bar, chords, groove) in new[]
            {
                (8, Verse, Groove.Rock),
                (16, Lift, Groove.Thrash),
                (24, Verse, Groove.Drive),
            }
        )
        {
            song.Chords(Pad, bar, chords)
                .Roots(Bass, bar, chords, "c2:3 c2:1 c2:2 c3 c2:3 c2:1 c2:2 c3 |")
                .Drum(bar, groove);
            song.Roots(Guitar, bar, chords, "c3:3 c3:1 c3:4 c3:3 c3:1 c3:4 |");
        }
        // The arpeggio runs on through both of the last blocks, 16 chords from bar 16. The space
        // between the strings keeps the chords "B" and "Em" apart.
        song.Play(Brass with { Level = 0.32f }, 8, Theme)
            .Play(Lead, 16, Chorus)
            .Arpeggio(Arp, 16, Lift + " " + Verse, "3635");
        // The lead takes the theme an octave above the brass, which sets this verse apart from the
        // one at bar 8.
        song.Play(Lead, 24, Theme, 12).Play(Brass, 24, Theme);
        output.Music("Audio/Music/VoroLawman", song.MixLoop());
    }

    static Song Entrance()
    {
        var song = new Song(84, 4);
        song.Hit(0, "Em", 12)
            .Hit(1, "F", 12)
            .Hit(2, "Em", 12)
            .Hit(3, "B", 16)
            .Chords(Pad, 0, "Em F Em B")
            .Beat(Anvil, 0, "........x...o...", 3);
        return song.Play(Brass with { Level = 0.3f }, 0, "e3:3 e3 b3:10 | a3:3 c4 f3:10 | e4:3 e4 b4:10 | d#4+f#4:16 |")
            .BuildTo(4);
    }
}
