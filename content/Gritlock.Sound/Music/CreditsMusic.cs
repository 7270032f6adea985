using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>The credits: the hunters' theme, from one piano to the whole band and back.</summary>
public sealed class CreditsMusic : Recipe
{
    public override void Bake(Output output)
    {
        const string Verse = MainTheme.VerseChords;
        const string Chorus = MainTheme.ChorusChords;
        var song = new Song(96, 35);
        song.Arpeggio(Keys with { Level = 0.13f }, 0, Verse, "0.2.3.2.")
            .Play(Keys, 0, MainTheme.Verse, 12)
            .Chords(Pad, 4, "Dm F Gm A");
        song.Chords(Pad, 8, Verse).Play(Whistle, 8, MainTheme.Verse, 12).Roots(Bass, 8, Verse, "c2:6 c2:4 c2:6 |");
        song.Arpeggio(Keys, 8, Verse, "0.2.3.4.").Drum(8, Groove.HalfTime);

        // The chorus, and then again a tone higher.
        foreach (var (bar, chords, shift) in new[] { (16, Chorus, 0), (24, "C D Em G C D B B", 2) })
        {
            song.Chords(Pad, bar, chords)
                .Play(Lead, bar, MainTheme.Chorus, shift)
                .Roots(Bass, bar, chords, MainTheme.Pulse);
            song.Roots(Guitar, bar, chords, "c3:6 c3 c3:4 |")
                .Arpeggio(Arp, bar, chords, "35463546")
                .Drum(bar, Groove.Rock);
        }
        song.Play(Brass, 24, MainTheme.Chorus, -10)
            .Hit(32, "E", 24)
            .Chords(Pad, 32, "E E")
            .Play(Keys, 32, "e5:6 b5:2 b5:4 a5:2 g#5 | a5:3 b5 e5+g#4+b4:26 |");

        // The second name is asked for when licensed music is switched off. Ours is our own either way.
        var mix = song.MixOnce();
        output.Music("Audio/Music/Ending", mix);
        output.Music("Audio/Music/Ending_1", mix);
    }
}
