using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Undertow": the sewer works, the area's theme dragged down to F minor in half time. Eight bars lead in.</summary>
public sealed class Area2Sewers : Recipe
{
    const float Tempo = 116;
    const int Down = 5;

    const string Riff = "f2:3 f2:1 f2:2 ab2:2 f2:3 f2:1 c3:2 b2:2 | f2:3 f2:1 f2:2 ab2:2 db3:4 c3:4 |";
    const string Chords = "Fm Db Fm Cm Fm Db Eb C";
    const string Lift = "Db Eb Fm Fm Db Eb C C";

    // The theme's answer, which only the sewers hear: it climbs out of the water and falls back.
    const string Climb = """
        c5:4 db5:4 f5:8 | eb5:4 f5:4 g5:8 | ab5:6 g5:2 f5:4 c5:4 | f5:12 r:4 |
        db6:6 c6:2 ab5:8 | bb5:6 ab5:2 g5:8 | e5:4 g5:4 c6:4 bb5:4 | c6:12 r:4 |
        """;

    public override void Bake(Output output)
    {
        var leadIn = LeadIn();
        output.Music("Audio/Music/Area2_1Start", leadIn.MixOnce((float)leadIn.Seconds));

        var song = new Song(Tempo, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.HalfTime);
        song.Play(Whistle with { Level = 0.08f }, 4, "c6:16 | ab5 | c6 | b5 |");
        foreach (
            var (bar, chart, groove) in new[]
            {
                (8, Chords, Groove.HalfTime),
                (16, Lift, Groove.Rock),
                (32, Lift, Groove.Thrash),
            }
        )
        {
            song.Chords(Pad, bar, chart)
                .Roots(Bass, bar, chart, "c2:3 c2:1 c2:4 c2:3 c2:1 c3:2 c2:2 |")
                .Roots(Guitar, bar, chart, "c3:6 c3:2 c3:4 c3:4 |")
                .Drum(bar, groove);
            song.Arpeggio(Arp, bar, chart, "3.56.35.6.53.6.5");
        }
        song.Play(Lead, 8, Area2Theme.Theme, Down)
            .Play(Lead, 16, Climb)
            .Play(Brass, 32, Climb, -12)
            .Play(Lead, 32, Climb);

        // The breakdown: water and a bell in the dark, and the theme an octave up on the keys.
        song.Chords(Pad, 24, Chords).Play(Keys, 24, Area2Theme.Theme, Down).Roots(Bass, 24, Chords, "c2:8 c2:8 |");
        song.Beat(Crash, 24, "x").Beat(Kick, 24, "x.........x.....", 8).Beat(Anvil, 24, "........o.......", 6);
        song.Beat(Hat, 28, "o..o", 16).BuildTo(32);
        output.Music("Audio/Music/Area2_1", song.MixLoop());
    }

    /// <summary>Wading in: the theme on a bell over the pad, then the riff rises out of the murk.</summary>
    static Song LeadIn()
    {
        var song = new Song(Tempo, 8);
        song.Chords(Pad, 0, Chords).Play(Bell, 0, Area2Theme.Theme, Down).Roots(Bass, 0, Chords, "c2:14 c2:2 |");
        song.Beat(Kick, 0, "x.........o.....", 4).Beat(Hat, 4, "o.x.", 16);
        song.Play(Guitar, 4, Riff, 0, 0).Play(Bass, 4, Riff, -12, -12).Beat(Snare, 4, "........x.......", 2);
        return song.BuildTo(8);
    }
}
