/*
 * Assembles the 32-bar EpicEvents loop from four eight-bar sections. One pass over the sections
 * lays bass, guitar, arpeggio and drums, with pads after the first; the melodies are then placed
 * by bar number over their matching charts.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"No Way Round": ambushes and vehicle fights, in G minor.</summary>
public sealed class SetPieceMusic : Recipe
{
    const string Theme = """
        g4:6 d5:2 d5:6 c5:1 bb4 | c5:3 d5 g4:10 | g4:6 eb5:2 eb5:6 d5:1 c5 | d5:3 c5 a4:10 |
        g4:6 d5:2 d5:4 g5 | bb5:6 g5:2 eb5:8 | c5:3 eb5 g5:2 c6:4 bb5 | a5:8 f#5:4 d5 |
        """;
    const string Climb = "eb5:8 g5 | f5 a5 | g5 bb5 | d6:12 r:4 | c6:8 g5 | bb5 g5:4 eb5 | a5:16 | f#5:12 r:4 |";

    public override void Bake(Output output)
    {
        const string Verse = "Gm Gm Eb F Gm Eb Cm D";
        const string Lift = "Eb F Gm Bb Cm Eb D D";
        var song = new Song(148, 32);
        // The start bar also picks the arrangement: 0 gets stabs, toms and half-time, 16 gets
        // thrash, the others drive. Moving a section therefore changes its drums too.
        foreach (var (bar, chords) in new[] { (0, "Gm Gm Gm Ab Gm Gm Eb D"), (8, Verse), (16, Lift), (24, Verse) })
        {
            // The notes marked ! fall on steps 1, 4, 7, 9, 12 and 15, exactly where the guitar's
            // 3+3+2 pattern strikes.
            song.Roots(Bass, bar, chords, "c2:1! c2 c2 c2! c2 c2 c3! c2 c2! c2 c2 c2! c2 c2 c3! c2 |");
            song.Roots(Guitar, bar, chords, "c3:3 c3 c3:2 c3:3 c3 c3:2 |").Arpeggio(Arp, bar, chords, "63563565");
            if (bar == 0)
                song.Stabs(Brass, bar, chords, "x..x............")
                    .Play(Tom, bar, "g2:3 g2 d3:2 g2:3 g2 d3:1 d3 |", new int[7])
                    .Drum(bar, Groove.HalfTime);
            else
                song.Chords(Pad, bar, chords).Drum(bar, bar == 16 ? Groove.Thrash : Groove.Drive);
        }
        song.Play(Brass with { Level = 0.32f }, 8, Theme)
            .Play(Lead, 16, Climb)
            .Play(Lead, 24, Theme)
            .Play(Brass, 24, Theme, -12);
        output.Music("Audio/Music/EpicEvents", song.MixLoop());
    }
}
