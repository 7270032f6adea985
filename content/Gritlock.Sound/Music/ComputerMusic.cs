/*
 * Builds a 20-bar loop and outputs it as the ComputerTheme track. Bake lays chords, bass and
 * arpeggio section by section, then adds melodies and drums by absolute bar, so section starts,
 * chart lengths and repeat counts must stay in step.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Stakeout": the car's computer, in C minor. It keeps out of the way of the briefings.</summary>
public sealed class ComputerMusic : Recipe
{
    /// <summary>
    /// A note without a length keeps the last one given: r:4 g4:2 bb4 d5:6 c5:2 makes 4+2+2+6+2 =
    /// 16 steps, one bar.
    /// </summary>
    const string Theme = """
        r:4 g4:2 bb4 d5:6 c5:2 | g4:12 r:4 | r:4 ab4:2 c5 g5:6 eb5:2 | c5:12 r:4 |
        r:4 f4:2 ab4 eb5:4 d5:2 c5 | ab4:8 g4:4 f4 | g4:6 b4:2 d5:4 f5 | d5:12 r:4 |
        """;
    const string Bridge = "eb5:8 bb4:4 g4 | f4:6 bb4 d5:4 | c5:8 ab4:4 f4 | g4:4 b4 d5:8 |";

    public override void Bake(Output output)
    {
        const string Verse = "Cm Cm Ab Ab Fm Fm G G";
        const string Middle = "Eb Bb Fm G";
        const string Walk = "c2:3 c2 r:2 c2 g2:1 r c3:2 c2 |";
        var song = new Song(88, 20);
        // Eight, four and eight chords, one a bar, fill bars 0 to 19 without a gap.
        foreach (var (bar, chords) in new[] { (0, Verse), (8, Middle), (12, Verse) })
            song.Chords(Pad, bar, chords)
                .Roots(Bass, bar, chords, Walk)
                .Arpeggio(Arp with { Level = 0.07f }, bar, chords, "3..5..4.3..6..5.");
        song.Play(Keys, 0, Theme)
            .Play(Bell, 8, Bridge)
            .Play(Whistle, 12, Theme)
            .Stabs(Keys with { Level = 0.1f }, 12, Verse, "x.....x.........");
        // Counts follow pattern length: 40 eight-step hats fill 20 bars, and 24 snares fill the 12
        // from bar 8.
        song.Beat(Kick, 0, "x.....o...o.....", 20)
            .Beat(Hat, 0, "o.o.o.oo", 40)
            .Beat(Snare with { Level = 0.3f }, 8, "....o...", 24);
        output.Music("Audio/Music/ComputerTheme", song.MixLoop().Softer(1));
    }
}
