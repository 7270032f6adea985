/*
 * Layers a 28-bar Song in sections that start at bars 0, 8, 16 and 24, and writes it as a loop.
 * The third section returns to the verse chords with a different, sparser set of parts, and the
 * four-bar turn leads back to the top.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Cash on Delivery": the title and the menus.</summary>
public sealed class TitleMusic : Recipe
{
    public override void Bake(Output output)
    {
        const string Verse = MainTheme.VerseChords;
        const string Chorus = MainTheme.ChorusChords;
        var song = new Song(104, 28);
        song.Chords(Pad, 0, Verse).Roots(Bass, 0, Verse, MainTheme.Pulse).Arpeggio(Arp, 0, Verse, "03253423");
        song.Play(Brass with { Level = 0.3f }, 0, MainTheme.Verse).Drum(0, Groove.HalfTime);

        song.Chords(Pad, 8, Chorus).Roots(Bass, 8, Chorus, MainTheme.Pulse).Arpeggio(Arp, 8, Chorus, "35463546");
        song.Play(Lead, 8, MainTheme.Chorus).Roots(Guitar, 8, Chorus, "c3:6 c3 c3:4 |").Drum(8, Groove.Rock);

        song.Chords(Pad, 16, Verse).Roots(Bass, 16, Verse, "c2:6 c2:10 |").Play(Whistle, 16, MainTheme.Verse, 12);
        // The last number counts repeats of the pattern, not bars: 32 two-step hats fill bars 20
        // to 24, while 8 sixteen-step kicks fill bars 16 to 24.
        song.Arpeggio(Keys, 16, Verse, "0.2.3.4.")
            .Beat(Crash, 16, "x")
            .Beat(Kick, 16, "x.....o.........", 8)
            .Beat(Hat, 20, "o.", 32);

        const string Turn = "Bb Bb A A";
        song.Chords(Pad, 24, Turn)
            .Roots(Bass, 24, Turn, MainTheme.Pulse)
            .Roots(Guitar, 24, Turn, "c3:2 c3:1 c3 c3:2 c3 c3 c3:1 c3 c3:4 |");
        // Bar 28 is the song's end, so this build leads into the loop's first bar.
        song.Arpeggio(Arp, 24, Turn, "0123234534564567").Beat(Kick, 24, "x...", 16).BuildTo(28);
        output.Music("Audio/Music/MainMenu_Loop", song.MixLoop());
    }
}
