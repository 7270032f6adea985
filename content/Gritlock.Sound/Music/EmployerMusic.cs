using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Plain and Purl": the last call. A music box in C major, which turns to the minor as the guards fall.</summary>
public sealed class EmployerMusic : Recipe
{
    const string Lullaby = """
        e5:6 g5:2 c6:4 g5 | a5:6 e5:2 c5:8 | f5:4 a5 c6 a5:2 f5 | g5:6 d5:2 b4:8 |
        e5:6 g5:2 c6:4 e6 | c6:6 a5:2 e5:8 | f5:4 e5 d5 a5 | g5:8 b5:4 d6 |
        """;

    const string Soured = """
        eb5:6 g5:2 c6:4 g5 | ab5:6 eb5:2 c5:8 | f5:4 ab5 c6 ab5:2 f5 | g5:6 d5:2 b4:8 |
        eb5:6 g5:2 c6:4 eb6 | db6:6 ab5:2 f5:8 | f5:4 eb5 d5 ab5 | g5:8 b5:4 d6 |
        """;

    public override void Bake(Output output)
    {
        const string Sweet = "C Am F G C Am Dm G";
        const string Sour = "Cm Ab Fm G Cm Db Fm G";

        // At this tempo the first shot falls on bar 11, and bar 20 comes under her last line.
        var song = new Song(75, 24);
        song.Play(Bell, 0, Lullaby).Arpeggio(Keys with { Level = 0.1f }, 0, Sweet + " F Fm G", "0.1.2.1.");
        song.Chords(Pad, 4, "C Am Dm G F Fm G").Play(Bell, 8, "a5:8 f5 | ab5:8 f5 | g5:16 |");
        song.Chords(Pad, 11, "Cm")
            .Chords(Pad, 12, Sour)
            .Play(Bell, 12, Soured)
            .Roots(Bass, 11, "Cm " + Sour, "c2:3 c2:13 |");
        song.Beat(Kick, 11, "x..o............", 9).Play(Whistle, 16, "eb4:16 | f4 | ab4 | g4 |").BuildTo(20);
        song.Hit(20, "Cm", 24).Chords(Pad, 20, "Cm Cm Cm").Play(Bell, 21, "eb5:6 g5:2 c6:24");
        output.Music("Audio/Music/Zuzuvudava", song.MixOnce().Softer(3));
    }
}
