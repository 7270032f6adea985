/*
 * Writes a 24-bar menu loop in three sections of eight bars: theme, chorus, theme. Bake first lays
 * bass, arpeggio and drums under all three, then adds each section's tune and colour by bar
 * number. The chord strings hold one chord a bar, so each must keep eight to stay under its tune.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"One More Coin": the arcade mode's menus, in A minor.</summary>
public sealed class ArcadeMusic : Recipe
{
    const string Theme = """
        a4:2 e5 a5:3 g5 e5:2 c5 d5 | e5:3 d5 c5:2 a4:6 r:2 | a4 c5 f5:3 e5 c5:2 a4 c5 | d5:3 b4 g4:2 d5:6 r:2 |
        a4 e5 a5:3 b5 c6:2 b5 a5 | g5:3 e5 c5:2 g5:6 e5:2 | f5:3 e5 d5:2 a5:3 f5 d5:2 | e5:4 g#5 b5:6 r:2 |
        """;
    const string Chorus = """
        c6:6 a5:2 f5:4 a5 | b5:6 g5:2 d5:4 g5 | g5:3 e5 b5:2 g5:4 e5 | a5:12 r:4 |
        c6:6 a5:2 f5:4 c6 | d6:6 b5:2 g5:4 d6 | e6:3 d6 b5:2 g#5:4 b5 | e5:12 r:4 |
        """;

    public override void Bake(Output output)
    {
        const string Verse = "Am Am F G Am C Dm E";
        const string Lift = "F G Em Am F G E E";
        var song = new Song(140, 24);
        foreach (var (bar, chords) in new[] { (0, Verse), (8, Lift), (16, Verse) })
            song.Roots(Bass, bar, chords, "c2:2 c3 c2 c3 c2 c3 c2:1 c2 c3:2 |")
                .Arpeggio(Arp, bar, chords, "3456")
                .Drum(bar, Groove.Drive);
        song.Play(Chip, 0, Theme).Stabs(Brass with { Level = 0.1f }, 0, Verse, "..x...x.");
        // The lead doubles the tune an octave, 12 semitones, below the chip. The open hat's 4
        // steps played 30 times make 120 sixteenths, so it stops after 7.5 of the 8 bars.
        song.Play(Chip, 8, Chorus)
            .Play(Lead with { Level = 0.15f }, 8, Chorus, -12)
            .Chords(Pad, 8, Lift)
            .Beat(OpenHat, 8, "..x.", 30);
        song.Play(Bell, 16, Theme).Roots(Guitar, 16, Verse, "c3:3 c3 c3:2 r c3:1 c3 c3:4 |");
        output.Music("Audio/Music/MainMenu_Arcade", song.MixLoop().Softer(1));
    }
}
