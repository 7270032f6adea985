using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// "Last Exit": Rezaz's entrance on the road's theme in D minor. Eight bars fill the 1010 frames between the camera's
/// run up to his truck and the moment the fight hands over to the bounty's loop. Before it, "Ore Road" plays as he
/// meets the hunters at the end of the foundry road: a held breath under the talk, the blast that throws them onto the
/// cart at about twelve seconds, and his truck pulling away.
/// </summary>
public sealed class RezazMusic : Recipe
{
    const float Seconds = 1010 / 60f;
    const float Tempo = 8 * 240 / Seconds;

    public override void Bake(Output output)
    {
        var song = new Song(Tempo, 8);

        // The camera runs up to the truck: a drone and the toms of the road.
        song.Play(Bass, 0, "d1:32 |").Play(Tom, 0, "d3:4 r:8 a2:2 a2 | d3:4 r:4 f2:2 f2 a2 a2 |");
        song.Chords(Pad, 0, "Dm Dm Bb Bb A");

        // He turns round and speaks at frame 200, bar 1.6: the band holds back under him.
        song.Beat(Kick, 1.5f, "x...........x...", 3)
            .Play(Whistle with { Level = 0.1f }, 1.5f, Area3Theme.Theme[..Area3Theme.Theme.IndexOf("| d5")]);

        // Frame 540, bar 4.3: the cannon rises out of its crate. Frame 700, bar 5.5: his name.
        song.Play(Riser, 3.3f, "c4:16")
            .Hit(4.3f, "Bb", 6)
            .Hit(4.7f, "A", 10)
            .Play(Tom, 4.3f, "d3:2 a2 f2 d2 a2 a2 d2 d2 |");
        song.Hit(5.5f, "Dm", 16)
            .Chords(Pad, 5.5f, "Dm Bb")
            .Play(Brass with { Level = 0.3f }, 5.5f, "d4:3 d4 a4:10 | bb4:3 d5 f5:10 |");
        song.Roots(Bass, 6, "Bb A", "c2:2 c2:1 c2 c2:2 c2:1 c2 c2:2 c2:1 c2 c3:2 c2 |").Beat(Kick, 6.5f, "x...", 6);
        output.Music("Audio/Music/RezazIntro2", song.BuildTo(8).MixOnce(Seconds));
        output.Music("Audio/Music/RezazIntro1", OreRoad().MixOnce());
    }

    /// <summary>Nine bars at 120: the talk over a drone and a ticking hat, a riser into the blast at bar 6, then the road.</summary>
    static Song OreRoad()
    {
        var song = new Song(120, 9);
        song.Play(Bass, 0, "d1:32 | d1:32 | bb0:32 | a0:32 |").Chords(Pad with { Level = 0.1f }, 0, "Dm Dm Bb A");
        song.Beat(Hat, 0.5f, "....o.......o...", 5).Play(Bell with { Level = 0.08f }, 1, "a4:8 f4:8 d4:16 |");
        song.Play(Riser, 5, "c4:16").Beat(Snare, 5.5f, "o.o.ooxoxxXX");
        song.Hit(6, "Dm", 16).Play(Tom, 6, "d3:2 a2 f2 d2");
        song.Roots(Bass, 6.5f, "Dm Bb A", "c2:2 c2:1 c2 c2:2 c2:1 c2 c2:2 c2:1 c2 c3:2 c2 |")
            .Beat(Kick, 6.5f, "x.......x.......", 5);
        return song.Play(Brass with { Level = 0.25f }, 7, "d4:4 f4 a4:8 | g4:8 e4:8 |");
    }
}
