/*
 * Bakes three eight-bar loops, one after another, each setting a borrowed area theme over a sparse
 * band at a slower tempo than its own. The song variable is reused, so each loop must be mixed and
 * output before the next Song replaces it. Each mix is turned down by 3 dB.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>The drives to the levels of the second to fourth areas: each theme, half heard over an idling band.</summary>
public sealed class AreaLoading : Recipe
{
    public override void Bake(Output output)
    {
        // A chart made for this loop in place of the theme's own; it still needs eight chords, one
        // for each bar of the melody.
        const string Tunnels = "Cm Cm Ab Bb Cm Ab Fm G";
        var song = new Song(100, 8);
        song.Chords(Pad, 0, Tunnels)
            .Roots(Bass, 0, Tunnels, "c2:2 c2? c2? c2 c2? c2? c2 c2? |")
            .Play(Bell, 0, Area2Theme.Theme);
        song.Arpeggio(Arp with { Level = 0.07f }, 0, Tunnels, "3.5.6.5.").Beat(Kick, 0, "x..o............", 8);
        song.Beat(Hat, 0, "..o.", 32).Beat(Anvil, 0, "............o...", 8);
        output.Music("Audio/Music/LoadArea2", song.MixLoop().Softer(3));

        const string Road = "Dm Dm Bb C Dm Bb C A";
        song = new Song(92, 8);
        song.Chords(Pad, 0, Road)
            .Roots(Bass, 0, Road, "c2:3 c2:1? c2:4 c2:3 c2:1? c2:4 |")
            .Play(Keys, 0, Area3Theme.Theme);
        song.Roots(Guitar with { Level = 0.08f }, 0, Road, "c3:16 |").Beat(Kick, 0, "x.......x.o.....", 8);
        song.Beat(Hat, 0, "..o.", 32).Beat(Snare, 0, "........o.......", 8);
        output.Music("Audio/Music/LoadArea3", song.MixLoop().Softer(3));

        // The syndicate's city at night: its theme on a glassy bell over a slow, even pulse.
        song = new Song(96, 8);
        song.Chords(Pad, 0, Area4Theme.VerseChords)
            .Roots(Bass, 0, Area4Theme.VerseChords, "c2:4 c2:2? c2:2 c2:4 c2:4 |")
            .Play(Bell, 0, Area4Theme.Theme);
        // Digits count chord notes from zero: 1 is the third, 3 the root an octave up and 5 the
        // fifth above that.
        song.Arpeggio(Arp with { Level = 0.06f }, 0, Area4Theme.VerseChords, "1.3.5.3.")
            .Beat(Kick, 0, "x.......x.......", 8);
        song.Beat(Hat, 0, ".o.o", 32).Beat(Snare, 0, "....o.......o...", 8);
        output.Music("Audio/Music/LoadArea4", song.MixLoop().Softer(3));
    }
}
