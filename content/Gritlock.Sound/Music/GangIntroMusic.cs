using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// The gangs' opening scenes, scored to their scripts. Each starts half a second before the script's first frame, so a
/// cue at frame f of the script falls (f + 30) / 60 seconds into the music.
/// </summary>
public sealed class GangIntroMusic : Recipe
{
    public override void Bake(Output output)
    {
        output.Music("Audio/Music/Area2Intro", Tunnels().MixOnce(22.4f));
        output.Music("Audio/Music/Area3Intro", Road().MixOnce(32.5f));
        var (left, right) = Market().MixOnce(MarketSeconds);
        output.Music("Audio/Music/Area4Intro", (left.Fade(0, 1), right.Fade(0, 1)));
    }

    /// <summary>
    /// Zizev's welcome at 120, two seconds a bar: he speaks from bar 1.75, his men shoot the two who failed him at bars
    /// 6.25 and 6.75, he lands at bar 8.95, and the gang moves off under the riff until the camera is back.
    /// </summary>
    static Song Tunnels()
    {
        var song = new Song(120, 11);
        song.Chords(Pad, 0, "Cm Cm Ab Ab Fm G").Roots(Bass with { Level = 0.3f }, 0, "Cm Cm Ab Ab Fm G", "c2:16 |");
        song.Play(Keys with { Level = 0.14f }, 0, "g4:8 c5 | eb5:16 | ab4:8 c5 | f5:16 | ab4:8 f4 | b4:8 d5 |");
        song.Beat(Kick, 1, "o.......o.......", 5)
            .Beat(Hat, 2, "....o.......o...", 4)
            .Beat(Anvil, 3, "........o.......", 3);
        song.Hit(6.25f, "Ab", 6).Hit(6.75f, "G", 20).Chords(Pad, 6.25f, "Ab G Cm").Play(Bell, 6.75f, "g5:4 d5 b4 g4 |");
        song.Play(Riser, 7.45f, "c4:24").Beat(Snare, 8.45f, "ooxoxxXX").Hit(8.95f, "Cm", 8);
        const string Riff = "c3:1 c3 r c3 eb3:2 c3:1 c3 g3:3 f3:1 eb3:2 d3:2 |";
        song.Play(Guitar, 9, Riff, 0, 0).Play(Bass, 9, Riff, -12, -12).Drum(9, Groove.Rock, 2);
        return song.Play(Lead with { Level = 0.18f }, 9, "g5:2 c6 eb6:4 d6:2 c6 g5:4 | ab5:6 g5:2 f5:4 g5:4 |");
    }

    /// <summary>
    /// Zeza's parley, timed so that its last bar runs into the road's loop, which the scene starts 32.5 seconds in: the
    /// bag lands at bar 13.45, he drops onto his chopper at 14.72, and the riff revs up with his throttle.
    /// </summary>
    static Song Road()
    {
        var song = new Song(16 * 240 / 32.5f, 16);
        const string Drone = "Dm Dm Bb Bb C C A A Dm Dm Bb Bb Gm A";
        song.Chords(Pad with { Level = 0.08f }, 0, Drone)
            .Roots(Bass with { Level = 0.3f }, 0, Drone, "c2:12 c2:2 c2 |");
        song.Play(Whistle with { Level = 0.12f }, 0, Area3Theme.Theme)
            .Play(Whistle with { Level = 0.1f }, 8, Area3Theme.Theme, -12);
        song.Beat(Kick, 1, "x...........o...", 12)
            .Beat(Hat, 4, "..o...o...o...o.", 9)
            .Beat(Anvil, 2, "........x.......", 11);
        song.Play(Tom, 12, "d3:4 r:8 a2:2 a2 |").Hit(13.45f, "Bb", 6).Play(Riser, 12.72f, "c4:32");
        song.Hit(14.72f, "Dm", 4)
            .Play(Guitar, 14.72f, "d2:2 d2:1 d2 f2:2 d2:1 d2 g2:2 ab2:1 g2 f2:2 d2:2 |")
            .Drum(15, Groove.Rock, 1);
        return song.Play(Bass, 14.72f, "d2:2 d2:1 d2 f2:2 d2:1 d2 g2:2 ab2:1 g2 f2:2 d2:2 |").BuildTo(16);
    }

    /// <summary>The market's scene runs to frame 1215 and its camera takes 241 more to get back to the hunters.</summary>
    public const float MarketSeconds = (1215 + 241 + 30) / 60f;

    /// <summary>
    /// Virid's deal with the police in the rain, twelve bars that fill the scene: he speaks at bar 2, the officer
    /// answers at 5.9 and Virid again at 6.6, the limousine door opens on the twins at 8.7, Rovud walks off at 9.2,
    /// and the riff follows him out while the camera goes back.
    /// </summary>
    static Song Market()
    {
        var song = new Song(12 * 240 / MarketSeconds, 12);
        const string Drone = "F#m F#m D D Bm Bm C# C#";
        song.Chords(Pad with { Level = 0.08f }, 0, Drone).Roots(Bass with { Level = 0.28f }, 0, Drone, "c2:16 |");
        song.Play(Keys with { Level = 0.13f }, 0, "f#4:8 c#5 | a4:16 | d5:8 a4 | f#4:16 |");
        song.Beat(Hat, 1, "....o.......o...", 7).Beat(Kick, 2, "x...........o...", 6);

        // Under the talk the bell only marks the bars, out of the words' way.
        song.Play(Bell with { Level = 0.08f }, 4, "c#6:16 | b5:16 | e#5:16 | c#5:16 |");
        song.Play(Riser, 7.7f, "c4:16").Hit(8.7f, "C#", 8).Play(Tom, 8.7f, "f#3:2 c#3 a2 f#2");
        song.Play(Guitar, 9.2f, Area4Theme.Riff, 0).Play(Bass, 9.2f, Area4Theme.Riff, 0).Drum(9.2f, Groove.Rock, 2);
        song.Hit(11.2f, "F#m", 12);
        return song.Play(Lead with { Level = 0.18f }, 10, Area4Theme.Theme[..Area4Theme.Theme.IndexOf("| b4")]);
    }
}
