/*
 * Plays one eight-bar chart twice to make the 16-bar StageComplete loop. The first pass carries
 * the tune on brass over a half-time groove; the second hands it to the bell and adds an arpeggio
 * and a rock groove.
 */
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Payday": the results page, where the hunters' theme at last turns to D major.</summary>
public sealed class ResultsMusic : Recipe
{
    /// <summary>
    /// Bar five takes f natural to agree with the chart's Bb chord, and bar seven returns to f#
    /// over D.
    /// </summary>
    const string Theme = """
        d5:6 a5:2 a5:4 g5:2 f#5 | g5:3 a5 e5:10 | d5:6 b5:2 b5:4 a5:2 g5 | f#5:12 r:4 |
        f5:6 d5:2 bb4:4 d5 | e5:6 g5:2 c6:4 g5 | a5:8 g5:2 f#5 e5 f#5 | d5:12 r:4 |
        """;

    public override void Bake(Output output)
    {
        const string Chart = "D C G D Bb C D D";
        var song = new Song(112, 16);
        foreach (int bar in new[] { 0, 8 })
            song.Chords(Pad, bar, Chart)
                .Roots(Bass, bar, Chart, "c2:3 c2 c3:2 r c2 g2 c3 |")
                .Stabs(Keys with { Level = 0.11f }, bar, Chart, "x..x..x...x..x..");
        song.Play(Brass, 0, Theme, -12)
            .Drum(0, Groove.HalfTime)
            .Play(Bell, 8, Theme)
            .Arpeggio(Arp, 8, Chart, "3545")
            .Drum(8, Groove.Rock);
        output.Music("Audio/Music/StageComplete", song.MixLoop().Softer(3));
    }
}
