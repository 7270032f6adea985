using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// "Cold Cash", "Road Kill" and "Hostile Takeover": the bounties of the second, third and fourth areas. Each takes its area's theme faster, and
/// sours it with a flat second.
/// </summary>
public sealed class BountyMusic : Recipe
{
    /// <summary>The banner falls one second into the entrance, and the fight's loop starts after nine.</summary>
    const float EntranceSeconds = 9.4f;

    /// <summary>
    /// An entrance plays on the boss's own channel, as loud as the effects, and his first line comes over it: it sits
    /// this many dB under the tracks so that the line is heard.
    /// </summary>
    public const float UnderTheBoss = 4;

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/BountyArea2/BountyIntro", Rink().MixOnce(EntranceSeconds).Softer(UnderTheBoss));
        output.Music("Audio/Music/BountyArea2/BountyLoop", RinkLoop().MixLoop());
        output.Music("Audio/Music/BountyArea3/BountyIntro", Road().MixOnce(EntranceSeconds).Softer(UnderTheBoss));
        output.Music("Audio/Music/BountyArea3/BountyLoop", RoadLoop().MixLoop());
        output.Music("Audio/Music/BountyArea4/BountyIntro", Boardroom().MixOnce(EntranceSeconds).Softer(UnderTheBoss));
        output.Music("Audio/Music/BountyArea4/BountyLoop", BoardroomLoop().MixLoop());
    }

    // Nine seconds at 120 are four and a half bars: the hits land on the banner at bar 0.5.
    static Song Rink()
    {
        var song = new Song(120, 4.5f);
        song.Play(Riser, 0, "c4:8").Play(Tom, 0.25f, "e3:1 b2 g2 e2").Hit(0.5f, "Cm", 14).Hit(1.5f, "Db", 14);
        song.Chords(Pad, 0.5f, "Cm Db Ab G")
            .Play(Bell, 0.5f, "g5:3 g5 c6:10 | ab5:3 f5 db6:10 | c6:3 eb6 ab5:10 | b5:8 d6:4 g5 |");
        return song.Roots(Bass, 2.5f, "Ab G", "c2:2 c2:1 c2 c2:2 c2:1 c2 c3:2 c2:1 c2 c2:2 c3 |")
            .Arpeggio(Arp, 2.5f, "Ab G", "6543")
            .Beat(Kick, 2.5f, "x...", 8)
            .BuildTo(4.5f);
    }

    static Song RinkLoop()
    {
        const string Riff =
            "c2:1 c2 db2:2 c2:1 c2 g2:2 c2:1 c2 f2:2 eb2:1 db2 c2:2 | c2:1 c2 db2:2 c2:1 c2 ab2:3 g2:1 f2:6 |";
        const string Verse = "Cm Db Cm G Cm Ab Db G";
        const string Soured = """
            g4:2 c5 eb5:4 db5:2 c5 g4:4 | ab4:6 g4:2 f4:4 db5:4 | g4:2 c5 eb5:4 f5:2 eb5 db5:4 | c5:8 g4:4 b4:4 |
            c5:2 eb5 g5:6 f5:2 eb5:4 | ab5:6 g5:2 eb5:4 c5:4 | db6:3 c6:3 bb5:2 f5:4 ab5:4 | g5:8 b4:4 d5:4 |
            """;
        var song = new Song(156, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Thrash);
        song.Stabs(Brass, 4, "Cm Db Cm Db", "x..x..x.........");
        Body(song, Verse, Groove.Drive, Area2Theme.ChorusChords, Area2Theme.Chorus, Soured, Area2Parts);

        // The ice cracks: bell and half time, then the roll back in.
        song.Chords(Pad, 24, Verse).Play(Bell, 24, Soured).Play(Brass with { Level = 0.28f }, 24, Soured, -12);
        song.Roots(Bass, 24, Verse, "c2:6 c2:2 c2:8 |")
            .Drum(24, Groove.HalfTime)
            .Beat(Anvil, 24, "........x.......", 7);
        return song.BuildTo(32);
    }

    static Song Road()
    {
        var song = new Song(120, 4.5f);
        song.Play(Riser, 0, "c4:8").Play(Tom, 0.25f, "d3:1 a2 f2 d2").Hit(0.5f, "Dm", 14).Hit(1.5f, "Eb", 14);
        song.Chords(Pad, 0.5f, "Dm Eb Bb A")
            .Play(
                Brass with
                {
                    Level = 0.3f,
                },
                0.5f,
                "d4:3 d4 a4:10 | eb4:3 g4 bb4:10 | d5:3 f5 bb4:10 | c#5:8 e5:4 a4 |"
            );
        return song.Roots(Guitar, 2.5f, "Bb A", "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:2 c3:1 c3 c3:4 |")
            .Roots(Bass, 2.5f, "Bb A", "c2:2 c2:1 c2 c2:2 c2:1 c2 c2:2 c2:1 c2 c2:4 |")
            .Beat(Kick, 2.5f, "x...", 8)
            .BuildTo(4.5f);
    }

    static Song RoadLoop()
    {
        const string Riff =
            "d2:2 d2:1 eb2 d2:2 f2:1 d2 g2:2 d2:1 d2 ab2:2 g2 | d2:2 d2:1 eb2 d2:2 f2:1 d2 c3:3 bb2:1 a2:4 |";
        const string Verse = "Dm Eb Dm A Bb Eb Bb A";
        const string Soured = """
            d4:4 f4:2 a4:6 g4:2 eb4 | d4:3 f4:3 g4:2 bb4:8 | d5:4 c5:2 a4:6 f4:2 eb4 | e4:6 c#4:2 a3:8 |
            d5:4 f5:2 a5:6 g5:2 f5 | eb5:6 d5:2 bb4:4 g4:4 | f5:3 eb5:3 d5:2 bb4:4 a4:4 | a4:8 c#5:4 e5:4 |
            """;
        var song = new Song(144, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Thrash);
        song.Beat(Anvil, 4, "x.....x.....x...", 4);
        Body(song, Verse, Groove.Rock, Area3Theme.ChorusChords, Area3Theme.Chorus, Soured, Area3Parts);

        // The road runs straight: the engines' drone alone under the whistle, before the pack catches up.
        song.Chords(Pad, 24, Verse).Play(Whistle, 24, Soured).Roots(Bass, 24, Verse, "c2:8 c2:8 |");
        song.Drum(24, Groove.HalfTime).Play(Tom, 28, "d3:2 d3 a2 a2 f2:4 d2:4 |", new int[3]);
        return song.BuildTo(32);
    }

    static Song Boardroom()
    {
        var song = new Song(120, 4.5f);
        song.Play(Riser, 0, "c4:8").Play(Tom, 0.25f, "f#3:1 c#3 a2 f#2").Hit(0.5f, "F#m", 14).Hit(1.5f, "G", 14);
        song.Chords(Pad, 0.5f, "F#m G D C#")
            .Play(Bell, 0.5f, "f#5:3 f#5 c#6:10 | g5:3 b5 d6:10 | a5:3 d6 f#5:10 | e#5:8 g#5:4 c#5 |");
        return song.Roots(Bass, 2.5f, "D C#", Area4Theme.Pulse)
            .Roots(Guitar, 2.5f, "D C#", "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:2 c3:1 c3 c3:4 |")
            .Arpeggio(Arp, 2.5f, "D C#", "01250125")
            .Beat(Kick, 2.5f, "x...", 8)
            .BuildTo(4.5f);
    }

    static Song BoardroomLoop()
    {
        const string Riff =
            "f#2:2 f#2:1 g2 f#2:2 a2:1 f#2 c#3:2 f#2:1 f#2 d3:2 c#3 | f#2:2 f#2:1 g2 f#2:2 a2:1 f#2 e3:3 d3:1 c#3:4 |";
        const string Verse = "F#m G F#m C# D G D C#";
        const string Soured = """
            f#4:3 c#5:3 a4:2 g4:4 f#4:2 e#4:2 | f#4:4 a4:2 c#5:2 d5:6 c#5:2 | b4:3 d5:3 g5:2 f#5:4 d5:2 c#5:2 | c#5:12 r:4 |
            f#5:3 c#6:3 a5:2 g5:4 f#5:2 e#5:2 | d5:4 g5:2 b5:2 d6:6 c#6:2 | c#6:3 b5:3 a5:2 g5:4 e#5:4 | f#5:12 r:4 |
            """;
        var song = new Song(150, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, 0, 0, 0, 0).Drum(0, Groove.Thrash);
        song.Stabs(Brass, 4, "F#m G F#m G", "x..x..x.........");
        Body(song, Verse, Groove.Drive, Area4Theme.ChorusChords, Area4Theme.Chorus, Soured, Area4Parts);

        // The blades come out: keys and bell in half time, the pulse of the bass alone under them.
        song.Chords(Pad, 24, Verse).Play(Keys, 24, Soured).Play(Bell, 24, Soured, 12);
        song.Roots(Bass, 24, Verse, Area4Theme.Pulse).Drum(24, Groove.HalfTime);
        return song.Play(Guitar, 28, Riff, 0, 0).BuildTo(32);
    }

    /// <summary>How an area's bounty loop lays its bass, guitar and arpeggio over each chord.</summary>
    sealed record Parts(string Bass, string Guitar, string Arpeggio);

    static readonly Parts Area2Parts = new(
        "c2:2 c2:1 c2 c2:2 c2:1 c2 c3:2 c2:1 c2 c2:2 c3 |",
        "c3:3 c3 c3:2 c3:4 c3:4 |",
        "6543"
    );

    static readonly Parts Area3Parts = new(
        "c2:2! c2:1 c2 c2:2 c2:1 c2 c2:2! c2:1 c2 c3:2 c2 |",
        "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:4 c3:4 |",
        "35635635"
    );

    static readonly Parts Area4Parts = new(Area4Theme.Pulse, "c3:3 c3:1 c3:2 c3:2 c3:4 c3:4 |", "01250125");

    /// <summary>
    /// The body that every bounty loop shares: the soured theme over the area's verse from bar 8, then its chorus
    /// twice from bars 16 and 32, the second time doubled an octave down on brass.
    /// </summary>
    static void Body(
        Song song,
        string verse,
        Groove verseGroove,
        string chorusChords,
        string chorus,
        string soured,
        Parts parts
    )
    {
        foreach (
            var (bar, chart, groove) in new[]
            {
                (8, verse, verseGroove),
                (16, chorusChords, Groove.Punk),
                (32, chorusChords, Groove.Thrash),
            }
        )
        {
            song.Chords(Pad, bar, chart)
                .Roots(Bass, bar, chart, parts.Bass)
                .Roots(Guitar, bar, chart, parts.Guitar)
                .Arpeggio(Arp, bar, chart, parts.Arpeggio)
                .Drum(bar, groove);
        }
        song.Play(Lead, 8, soured).Play(Lead, 16, chorus).Play(Lead, 32, chorus);
        song.Play(Brass with { Level = 0.3f }, 32, chorus, -12);
    }
}
