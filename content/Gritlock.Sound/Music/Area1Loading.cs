using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>The drive to a level of the first area: its theme, half heard over an idling bass.</summary>
public sealed class Area1Loading : Recipe
{
    public override void Bake(Output output)
    {
        const string Chart = "F#m F#m D E F#m F#m G C#";
        var song = new Song(100, 8);
        song.Chords(Pad, 0, Chart)
            .Roots(Bass, 0, Chart, "c2:2 c2? c2? c2 c2? c2? c2 c2? |")
            .Play(Keys, 0, Area1Theme.Theme);
        song.Arpeggio(Arp with { Level = 0.07f }, 0, Chart, "3.5.6.5.")
            .Beat(Kick, 0, "x..o............", 8)
            .Beat(Hat, 0, "..o.", 32)
            .Beat(Anvil, 0, "............o...", 8);
        output.Music("Audio/Music/LoadArea1", song.MixLoop().Softer(3));
    }
}
