using System.Text.Json;
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// The goalie's rink, on the tunnels' theme in C minor: "Face-Off", the anthem that the lift rides up to and that
/// holds back under his speech; "Penalty Box", the fight; and "Overtime", the fight once he has been pumped full.
/// His speech is spoken into "Face-Off" from the English subtitles, each line while it shows, so the two never part.
/// </summary>
public sealed class UnholyMusic : Recipe
{
    // At 120 a bar is two seconds, so the show's cues fall on easy bars: he speaks from bar 15 (30 s) to bar 57.7.
    const float ShowTempo = 120;
    const int SpeechBar = 15;
    const int LastBar = 59;

    const string Anthem = "Cm Ab Bb Cm Ab Fm G G";

    // Under the speech the chords change only every other bar.
    const string Bed = "Cm Cm Ab Ab Fm Fm G G Cm Cm Ab Ab Fm Fm G G Cm Cm Ab Ab Fm Fm G G Cm Cm Ab Ab Fm Fm G G";
    const string Stalk = "Cm Ab Cm Ab Fm G Cm Ab Fm";

    const string Script = "content/texts/english.json";

    /// <summary>A subtitle stays this long after its words.</summary>
    const float Breather = 0.3f;

    public override IEnumerable<string> Inputs => [Script];

    public override void Bake(Output output)
    {
        var (left, right) = Speech().MixOnce();
        var sermon = Sermon(output).Master(Loudness.Voice - 1);
        output.Music("Audio/Music/UnholySpeech", (left.Add(sermon).Limit(0.8f), right.Add(sermon).Limit(0.8f)));
        output.Music("Audio/Music/UnholyLoop", Fight(144, Groove.Rock).MixLoop());
        output.Music("Audio/Music/UnholyCrazy", Fight(168, Groove.Thrash).MixLoop());
    }

    /// <summary>The goalie on the rink's loudspeakers, reading the subtitles of his speech at their times.</summary>
    static Signal Sermon(Output output)
    {
        using var texts = JsonDocument.Parse(File.ReadAllBytes(output.InputPath(Script)));
        var lines = texts.RootElement.GetProperty("subtitles").GetProperty("bounty2-5");
        var speech = new Signal(LastBar * 4 * 60 / ShowTempo);
        foreach (var line in lines.EnumerateArray())
        {
            string words = line[2].GetString()!.Replace('\n', ' ');
            var said = UnholySounds.Keeper.Say(
                words,
                Delivery.Vary(UnholySounds.Sermon, words),
                line[1].GetSingle() - Breather
            );
            speech.Add(said, line[0].GetSingle());
        }
        return UnholySounds.Rink(speech);
    }

    static Song Speech()
    {
        var song = new Song(ShowTempo, LastBar);

        // The lift: the organ's swell and the crowd's stamping grow until the doors open on the ice.
        song.Chords(Pad, 0, Anthem + " Cm Ab Bb Cm Ab Fm G").Play(Bell, 3, Area2Theme.Theme);
        song.Beat(Kick, 0, "x.......x.x.....", 7)
            .Beat(Anvil, 4, "........x.......", 11)
            .Beat(Snare, 7, "....x.......x...", 6);
        song.Play(Brass with { Level = 0.3f }, 7, Area2Theme.Chorus).Roots(Bass, 7, Anthem, "c2:4 c2:2 c2 c2:8 |");
        song.Play(Riser, 13, "c4:32").Beat(Snare, 14, "o.o.o.o.ooxoxxXX");

        // The speech: a low bed that leaves his voice the room, and the band answering the crowd's cheers.
        song.Hit(SpeechBar, "Cm", 16).Chords(Pad with { Level = 0.07f }, SpeechBar, Bed);
        song.Roots(Bass with { Level = 0.25f }, SpeechBar, Bed, "c2:16 |");
        song.Beat(Kick, SpeechBar + 1, "o..o............", 30).Beat(Hat, SpeechBar + 1, "....o.......o...", 30);
        foreach (float cheer in (float[])[18, 23.75f, 27.5f, 31, 36])
            song.Stabs(Brass with { Level = 0.22f }, cheer, "Cm", "x.x.............").Beat(Crash, cheer, "x");
        song.Play(Bell with { Level = 0.1f }, 26, Area2Theme.Theme)
            .Play(Keys with { Level = 0.12f }, 38, "g4:32 | ab4 | f4 | g4 |");

        // He leaps from the stands, lands on the ice, and stalks it to the end of his speech.
        song.Play(Riser, 45.1f, "c4:32")
            .Beat(Snare, 46.6f, "ooxoxxXX")
            .Hit(47.1f, "Cm", 16)
            .Play(Tom, 47.1f, "c3:1 g2 eb2 c2");
        song.Roots(Bass with { Level = 0.3f }, 48, Stalk, "c2:2 c2 r:4 c2:2 c2 r:4 |");
        song.Beat(Hat, 48, "o.x.", 38)
            .Beat(Kick, 48, "x.......x.......", 9)
            .Chords(Pad with { Level = 0.07f }, 48, Stalk);
        song.Play(Riser, 55.7f, "c4:32").Hit(57.7f, "Cm", 20).Chords(Pad, 57.7f, "Cm");
        return song.Play(Brass with { Level = 0.3f }, 57.7f, "g3+c4+eb4:20");
    }

    /// <summary>The fight, on the theme's own chords; once he is pumped full it runs faster and harder.</summary>
    static Song Fight(float tempo, Groove drive)
    {
        const string Riff =
            "c2:1 c2 c3:1 c2 eb2:2 c2:1 c2 g2:1 c2 f2:2 c2:1 eb2 d2:2 | c2:1 c2 c3:1 c2 eb2:2 c2:1 c2 ab2:2 g2:2 bb2:2 b2:2 |";
        var song = new Song(tempo, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Thrash);
        song.Stabs(Brass, 4, "Cm Cm Cm G", "x..x..x...x.....")
            .Play(Whistle with { Level = 0.08f }, 4, "g5:16 | ab5 | g5 | b5 |");
        foreach (
            var (bar, chart, groove) in new[]
            {
                (8, Area2Theme.VerseChords, drive),
                (16, Area2Theme.ChorusChords, Groove.Punk),
                (32, Area2Theme.ChorusChords, Groove.Thrash),
            }
        )
        {
            song.Chords(Pad, bar, chart)
                .Roots(Bass, bar, chart, "c2:1! c2 c3 c2 c2! c2 c3 c2 c2! c2 c3 c2 c2! c2 c3 c2 |")
                .Roots(Guitar, bar, chart, "c3:3 c3 c3:2 c3:3 c3 c3:2 |")
                .Arpeggio(Arp, bar, chart, "63563565")
                .Drum(bar, groove);
        }
        song.Play(Lead, 8, Area2Theme.Theme, 12).Play(Brass with { Level = 0.3f }, 8, Area2Theme.Theme);
        song.Play(Lead, 16, Area2Theme.Chorus)
            .Play(Lead, 32, Area2Theme.Chorus)
            .Play(Brass, 32, Area2Theme.Chorus, -12);

        // Between the rounds the crowd's stamp holds the beat, under the theme on the bells.
        song.Chords(Pad, 24, Area2Theme.VerseChords).Play(Bell, 24, Area2Theme.Theme, 12);
        song.Beat(Kick, 24, "x...x...x.x.x...", 8)
            .Beat(Snare, 24, "....X.......X...", 7)
            .Beat(Anvil, 24, "..x...x...x...x.", 8);
        return song.BuildTo(32);
    }
}
