using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>
/// The tower and its owner, all on the syndicate's theme in F sharp minor. "Top Floor" plays the tower's guards; "The
/// Desk" sits under his talk, "Penthouse" under his mech's landing, and "Owner" is the fight on the roof, the theme
/// at full weight and its chorus turned down into the minor; "Crash" is the mech going over the edge, "Freefall" the
/// last fight on the falling wreck, and "Pick-Up" the courier's rescue, the theme at last in the major.
/// </summary>
public sealed class ZuviroMusic : Recipe
{
    const float Tempo = Area4Theme.Tempo;
    const string Theme = Area4Theme.Theme;
    const string Chorus = Area4Theme.Chorus;
    const string Riff = Area4Theme.Riff;
    const string Pulse = Area4Theme.Pulse;

    /// <summary>The rescue: the game waits for it to end before it leaves the sky, about 21 seconds.</summary>
    public const float RescueSeconds = 21;

    /// <summary>The talk at his desk: the walk in and five lines, after which the tower's guards get their own music.</summary>
    const float TalkSeconds = 22;

    /// <summary>The mech falls for 570 frames until the last fight loads.</summary>
    public const float CrashSeconds = 570 / 60f;

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/Area4_2", TopFloor().MixLoop());
        output.Music("Audio/Music/ZuviroIntro1", TheDesk().MixOnce(TalkSeconds));
        output.Music("Audio/Music/ZuviroIntro2", Penthouse().MixOnce());
        output.Music("Audio/Music/Zuviro", Owner().MixLoop());
        output.Music("Audio/Music/Crash", GoingDown().MixOnce(CrashSeconds));
        output.Music("Audio/Music/ZuviroFalling", Freefall().MixLoop());
        output.Music("Audio/Music/DazuRescue", PickUp().MixOnce(RescueSeconds));
    }

    // The tower's guards: the riff a tone down, in E minor, heavier and quicker than the market.
    const float TowerTempo = 150;
    const int Down = -2;
    const string TowerVerse = "Em C Am B Em C B Em";
    const string TowerLift = "C D B Em C G B Em";

    /// <summary>Forty bars at 150 on the museum's climb: the riff, the theme, the chorus, a break, the chorus doubled.</summary>
    static Song TopFloor() =>
        Area4Theme
            .Climb(
                TowerTempo,
                Down,
                TowerVerse,
                TowerLift,
                [Groove.Drive, Groove.Rock, Groove.Thrash, Groove.Thrash],
                "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:3 c3:1 c3:4 |"
            )
            .Arpeggio(Arp, 4, "Em C Am B", "0125012501250125");

    /// <summary>Seven bars at 80 under the talk, 21 seconds: a drone, the theme on a bell, and the pad breathing.</summary>
    static Song TheDesk()
    {
        var song = new Song(80, 7);
        song.Play(Bass, 0, "f#1:16 | d1:16 | b0:16 | c#1:16 | f#1:16 | d1:16 | c#1:16 |");
        song.Chords(Pad with { Level = 0.12f }, 0, "F#m D Bm C# F#m D C#");
        song.Play(Bell with { Level = 0.1f }, 0, Theme[..Theme.IndexOf("| f#4:4")]);
        song.Beat(Hat, 1, "....o.......o...", 5)
            .Play(Keys with { Level = 0.12f }, 4, "f#4:8 a4:8 | c#5:8 e#4:8 | f#4:16 |");
        return song.Play(Riser, 5, "c4:32");
    }

    /// <summary>Seven bars: the landing hit, his greeting over toms and a pedal, and the riff rising under his name.</summary>
    static Song Penthouse()
    {
        var song = new Song(Tempo, 7);
        song.Hit(0, "F#m", 16).Play(Tom, 0, "f#3:2 c#3 a2 f#2 c#2 c#2 f#2 f#2 |");
        song.Play(Bass, 1, "f#1:32 | d1:32 |").Chords(Pad, 1, "F#m F#m D D");
        song.Beat(Kick, 1, "x...........x...", 4)
            .Play(Whistle with { Level = 0.1f }, 1, Theme[..Theme.IndexOf("| b4:3")]);
        song.Play(Guitar, 4, Riff, 0).Play(Bass, 4, Riff, 0).Beat(Hat, 4, "x.o.", 16).BuildTo(6);
        return song.Hit(6, "C#", 16).Play(Brass with { Level = 0.3f }, 6, "c#4:2 e#4:2 g#4:12 |");
    }

    /// <summary>
    /// Thirty-two bars at 126: the riff in drop octaves, the theme as a brass call, the chorus bent into the minor and
    /// a half-time bridge where the keys play the theme backwards over the storm.
    /// </summary>
    static Song Owner()
    {
        const string Fight = "F#m D Bm C# F#m G C# F#m";
        const string Bent = "D C# Bm F#m D G C# C#";
        const string BentChorus = """
            a5:6 g#5:2 f#5:8 | f#5:6 e#5:2 d5:8 | d5:4 c#5:4 b4:8 | c#5:4 d5:2 c#5:2 a4:8 |
            a5:6 c#6:2 f#6:8 | g6:6 f#6:2 d6:4 b5:4 | c#6:4 b5:4 g#5:4 e#5:4 | f#5:12 r:4 |
            """;
        var song = new Song(126, 32);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.Thrash);
        song.Stabs(Brass, 2, "F#m C#", "x.....x...x.....");
        song.Play(Brass with { Level = 0.32f }, 8, Theme, -12).Play(Lead, 8, Theme).Chords(Pad, 8, Fight);
        song.Roots(Bass, 8, Fight, Pulse).Roots(Guitar, 8, Fight, "c3:2 c3:1 c3 c3:2 c3:1 c3 c3:3 c3:1 c3:4 |");
        song.Arpeggio(Arp, 8, Fight, "01250125").Drum(8, Groove.Drive);

        // The bridge: half time, the keys with the theme and the drone of the mech's jets.
        song.Chords(Pad, 16, "F#m D F#m C#")
            .Roots(Bass, 16, "F#m D F#m C#", "c2:12 c2:4 |")
            .Drum(16, Groove.HalfTime, 4);
        song.Play(Keys, 16, Theme[..Theme.IndexOf("| f#4:4")]).Play(Bell, 18, "f#5:8 c#5:8 | e#5:16 |").BuildTo(20);

        song.Play(Lead, 20, BentChorus).Chords(Pad, 20, Bent).Roots(Bass, 20, Bent, Pulse);
        song.Roots(Guitar, 20, Bent, "c3:6 c3:2 c3:8 |").Arpeggio(Arp, 20, Bent, "01250125").Drum(20, Groove.Thrash);
        song.Play(Brass with { Level = 0.26f }, 20, BentChorus, -24);
        song.Play(Guitar, 28, Riff, 0, 0).Play(Bass, 28, Riff, -12, -12).Drum(28, Groove.Drive, 4);
        return song.Play(Lead, 28, "c#5:3 b4:3 a4:2 g#4:4 e#4:4 | f#4:12 r:4 | c#5:16 | e#5:16 |");
    }

    /// <summary>Nineteen half-bars of the mech going down: the theme falling in tone, explosions of brass, and white.</summary>
    static Song GoingDown()
    {
        var song = new Song(Tempo, 5);
        song.Hit(0, "F#m", 8).Play(Riser, 0, "c6:16").Play(Tom, 0, "f#3:1 c#3 a2 f#2 c#3 a2 f#2 c#2");
        song.Play(Lead, 0.5f, "c#6:2 a5 g#5 f#5 e#5 d5 c#5 b4 | b4:2 a4 g#4 f#4 e#4 d4 c#4 c#4 |");
        song.Play(Bass, 0.5f, "f#1:16 | d1:16 | b0:16 | c#1:32 |").Chords(Pad, 1, "D Bm C#");
        song.Beat(Snare, 1, "x...x...x.x.xxxx", 2).Hit(2, "D", 8).Hit(3, "C#", 8).Hit(3.5f, "C#", 8);
        return song.Beat(Crash, 4, "X").Play(Riser, 4, "c4:16");
    }

    /// <summary>
    /// Forty bars at 156 in the sky: a driving pulse, the arpeggio spinning over open fifths, the theme on the lead
    /// and the chorus on brass, and a break with nothing but wind, a bell and the toms.
    /// </summary>
    static Song Freefall()
    {
        const string Sky = "F#m E D C# F#m E D C#";
        const string High = "Bm C# D E Bm C# D C#";
        var song = new Song(156, 40);
        song.Roots(Bass, 0, Sky, "c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c3 c2 c3 |")
            .Arpeggio(Arp, 0, Sky, "0125210501252105");
        song.Chords(Pad, 0, Sky).Drum(0, Groove.Drive).Play(Lead, 0, Theme);
        song.Roots(Guitar, 0, Sky, "c3:4 c3:2 c3:2 c3:4 c3:4 |");

        song.Roots(Bass, 8, High, "c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c3 c2 c3 |")
            .Arpeggio(Arp, 8, High, "0125210501252105");
        song.Chords(Pad, 8, High).Drum(8, Groove.Thrash).Play(Brass with { Level = 0.3f }, 8, Chorus, -12);
        song.Play(Lead, 8, Chorus).Roots(Guitar, 8, High, "c3:6 c3:2 c3:8 |");

        // Through a cloud: wind, a bell, the toms rolling round the fall.
        song.Chords(Pad, 16, "F#m D F#m C#").Play(Bell, 16, Theme[..Theme.IndexOf("| f#4:4")], 12);
        song.Roots(Bass, 16, "F#m D F#m C#", "c2:16 |").Play(Tom, 16, "f#3:4 c#3:4 a2:4 f#2:4 |");
        song.Play(Tom, 18, "f#3:2 c#3 a2 f#2 f#3 c#3 a2 f#2 |")
            .Play(Keys, 18, "f#4:8 a4:8 | c#5:8 e#4:8 |")
            .BuildTo(20);

        song.Roots(Bass, 20, Sky, "c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c3 c2 c3 |")
            .Arpeggio(Arp, 20, Sky, "0125210501252105");
        song.Chords(Pad, 20, Sky).Drum(20, Groove.Thrash).Play(Lead, 20, Chorus).Play(Guitar, 20, Riff, 0, 0, 0, 0);
        song.Play(Brass with { Level = 0.28f }, 20, Theme, -12);
        song.Drum(28, Groove.Drive, 4).Play(Guitar, 28, Riff, 0, 0).Play(Bass, 28, Riff, -12, -12);

        // The wreck spins over: the chorus once more, high, and the riff drops back to the top.
        song.Roots(Bass, 32, High, "c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c2 c3 c2 c3 c2 c3 |")
            .Arpeggio(Arp, 32, High, "0125210501252105");
        song.Chords(Pad, 32, High).Drum(32, Groove.Thrash).Play(Lead, 32, Chorus).Play(Bell, 32, Chorus, 12);
        return song.Play(Brass with { Level = 0.28f }, 32, Chorus, -12).Roots(Guitar, 32, High, "c3:6 c3:2 c3:8 |");
    }

    /// <summary>
    /// Ten and a half bars at 120, 21 seconds: the courier's van swoops in on a bright pad, the theme comes home in F
    /// sharp major on the lead, and the band lets it ring out as the screen goes black.
    /// </summary>
    static Song PickUp()
    {
        const string Home = "F# D# Bm C# F# D# C# F#";
        const string Major = """
            f#4:3 c#5:3 a#4:2 g#4:4 f#4:2 e#4:2 | f#4:4 a#4:2 c#5:2 d#5:6 c#5:2 | b4:3 d#5:3 f#5:2 e#5:4 d#5:2 c#5:2 |
            c#5:12 r:4 | f#4:3 c#5:3 a#4:2 g#4:4 f#4:2 e#4:2 | f#4:4 a#4:2 c#5:2 f#5:6 e#5:2 | c#5:3 b4:3 a#4:2 g#4:4 e#4:4 | f#4:16 |
            """;
        var song = new Song(Tempo, 10.5f);
        song.Play(Riser, 0, "c4:16").Chords(Pad, 0.5f, "F# F#").Beat(Crash, 1, "X");
        song.Play(Bell, 0.5f, "c#6:4 a#5:4 f#5:8 |").Beat(Hat, 1, "x.o.", 14);
        song.Play(Lead, 2, Major).Chords(Pad, 2, Home).Roots(Bass, 2, Home, "c2:4 c3:2 c2:2 c2:4 c3:4 |");
        song.Arpeggio(Arp, 2, Home, "01250125").Drum(2, Groove.Rock, 8);
        song.Play(Brass with { Level = 0.22f }, 6, "f#4:16 | d#4:16 | c#4:16 | f#4:16 |");
        return song.Hit(10, "F#", 8).Play(Bell, 10, "f#5:8");
    }
}
