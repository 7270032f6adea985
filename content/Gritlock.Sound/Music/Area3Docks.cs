/*
 * Bakes a four-bar lead-in, mixed once, and a 40-bar loop that sets the tunes of Area3Theme to a
 * riff and charts of its own key. In Bake, one pass over a table lays the band under the verse and
 * both lifts, and the melodies go on top afterwards. The break at bar 24 is absent from that table
 * because it is written out separately.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Low Tide": the docks and the scrapyard, the road's theme moved to A minor and driven harder.</summary>
public sealed class Area3Docks : Recipe
{
    const float Tempo = 126;
    const int Up = 7;

    const string Riff = "a2:1 a2 a2:2 c3:1 a2 d3:2 a2:1 a2 eb3:2 d3:1 c3 a2:2 | a2:1 a2 a2:2 c3:1 a2 g3:3 f3:1 e3:6 |";
    /// <summary>
    /// Both charts are Area3Theme's raised by Up: Dm C Bb A becomes Am G F E. They must move
    /// together with that shift, or the borrowed melodies clash with the band.
    /// </summary>
    const string Verse = "Am G F E Am G F E";
    const string Lift = "C G Am F C G F E";

    public override void Bake(Output output)
    {
        var leadIn = LeadIn();
        output.Music("Audio/Music/Area3_1Start", leadIn.MixOnce((float)leadIn.Seconds));

        var song = new Song(Tempo, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.Punk);
        song.Beat(Anvil, 4, "....x.......x..x", 4);
        foreach (
            var (bar, chart, groove) in new[]
            {
                (8, Verse, Groove.Drive),
                (16, Lift, Groove.Punk),
                (32, Lift, Groove.Thrash),
            }
        )
        {
            song.Chords(Pad, bar, chart)
                .Roots(Bass, bar, chart, "c2:2! c2 c3 c2 c2! c2 c3 c2 |")
                .Roots(Guitar, bar, chart, "c3:3 c3:1 c3:2 c3 c3:3 c3:1 c3:4 |")
                .Drum(bar, groove);
            song.Arpeggio(Arp, bar, chart, "36353635");
        }
        // The chorus sits an octave below the plain shift: 7 - 12 = -5, so its top note f6 sounds
        // as c6.
        song.Play(Lead, 8, Area3Theme.Theme, Up).Play(Lead, 16, Area3Theme.Chorus, Up - 12);
        song.Play(Lead, 32, Area3Theme.Chorus, Up - 12)
            .Play(Brass with { Level = 0.3f }, 32, Area3Theme.Chorus, Up - 24);

        // Foghorns on the water: the band drops out under the keys, and the riff comes back on the guitar alone.
        song.Chords(Pad, 24, Verse).Play(Keys, 24, Area3Theme.Theme, Up).Roots(Bass, 24, Verse, "c2:12 c2:4 |");
        song.Play(Brass with { Level = 0.2f }, 24, "a2:32 | g2:32 |").Beat(Crash, 24, "x");
        song.Beat(Kick, 24, "x.......x.......", 8).Play(Guitar, 28, Riff, 0, 0).BuildTo(32);
        output.Music("Audio/Music/Area3_1", song.MixLoop());
    }

    static Song LeadIn()
    {
        var song = new Song(Tempo, 4);
        song.Play(Guitar, 0, Riff, 0, 0).Beat(Kick, 0, "x.......", 4).Beat(Hat, 0, "x.o.", 8);
        // Kick and hat end after bar 1, just as bass and chords enter. The snare plays bar 2 only,
        // leaving bar 3 to BuildTo's roll.
        song.Play(Bass, 2, Riff, -12).Chords(Pad, 2, "Am E").Beat(Snare, 2, "....x...", 2);
        return song.BuildTo(4);
    }
}
