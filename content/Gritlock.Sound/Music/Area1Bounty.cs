/*
 * Writes the bounty fight's music: a short entrance timed to a banner, then a 40-bar loop in
 * blocks of eight. The loop runs riff, theme, chorus, a half-time breakdown and chorus again. Bake
 * sets the three full blocks in one pass and then fills in the breakdown between them, which works
 * because parts are placed by bar number and not by the order of calls. Each tune has its own
 * chord string of eight bars, and the two must change together.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>"Price on His Head": the first area's bounties. Its theme is sped up and soured by a flat second.</summary>
public sealed class Area1Bounty : Recipe
{
    const string Riff =
        "f#2:1 f#2 f#2:2 g2 f#2:1 f#2 c3:2 f#2:1 f#2 b2:2 a2 | f#2:1 f#2 f#2:2 g2 f#2:1 f#2 a2:3 g2 e2:2 |";

    const string Theme = """
        f#4:3 f#4 c#5:2 r d5 c#5 a4 | b4:3 d5 g4:8 r:2 | f#4:3 f#4 c#5:2 r e5 c#5 e5 | g5:6 f#5:2 d5:8 |
        f#5:3 f#5 a5:2 r f#5 e5 d5 | e5:3 g#5 b5:8 g#5:2 | g5:3 f#5 d5:2 b4:3 d5 g5:2 | f5:8 g#5:4 c#5 |
        """;

    const string Chorus = """
        b5:8 f#5:4 d5 | a5:8 f#5:4 c#5 | g5:4 b5 d6:6 b5:2 | c#6:12 r:4 |
        d6:6 c#6:2 b5:4 f#5 | a5:6 f#5:2 d5:4 a5 | b5:3 a5 g5:2 d5:4 g5 | g#5:8 f5:4 c#5 |
        """;

    const string VerseChords = "F#m G F#m G D E G C#";
    const string ChorusChords = "Bm F#m G F#m Bm D G C#";
    /// <summary>
    /// One bar of 16 sixteenths written on C, which Roots moves to the root of each chord. A note
    /// without a length keeps the length before it.
    /// </summary>
    const string Gallop = "c2:2 c2:1 c2 c2:2 c2:1 c2 c3:2 c2:1 c2 c2:2 c3 |";

    public override void Bake(Output output)
    {
        // Four and a half bars at tempo 120 last 9 s, so the mix keeps 0.4 s for the sound to ring
        // out.
        output.Music("Audio/Music/BountyArea1/BountyIntro", Entrance().MixOnce(9.4f).Softer(BountyMusic.UnderTheBoss));

        var song = new Song(160, 40);
        song.Play(Guitar, 0, Riff, 0, 0, 0, 0).Play(Bass, 0, Riff, -12, -12, -12, -12).Drum(0, Groove.Thrash);
        song.Stabs(Brass, 4, "F#m G F#m G", "x..x..x.........");
        foreach (
            var (bar, tune, chords) in new[]
            {
                (8, Theme, VerseChords),
                (16, Chorus, ChorusChords),
                (32, Chorus, ChorusChords),
            }
        )
        {
            song.Play(Lead, bar, tune)
                .Chords(Pad, bar, chords)
                .Roots(Bass, bar, chords, Gallop)
                .Arpeggio(Arp, bar, chords, "6543");
            // The tune picks the drums: the theme at bar 8 gets Drive, the choruses at 16 and 32
            // get Punk.
            song.Roots(Guitar, bar, chords, "c3:3 c3 c3:2 c3:4 c3 |")
                .Drum(bar, tune == Theme ? Groove.Drive : Groove.Punk);
        }
        song.Play(Brass with { Level = 0.3f }, 24, Theme, -12)
            .Play(Bell, 24, Theme)
            .Roots(Bass, 24, VerseChords, Gallop);
        song.Drum(24, Groove.HalfTime).Beat(Anvil, 24, "........x.......", 8).BuildTo(32).Play(Brass, 32, Chorus, -12);
        output.Music("Audio/Music/BountyArea1/BountyLoop", song.MixLoop());
    }

    /// <summary>The banner falls after one second, at bar 0.5, and the fight starts after nine.</summary>
    static Song Entrance()
    {
        var song = new Song(120, 4.5f);
        // The riser's 8 sixteenths fill the half bar before the banner, and the toms' four fill
        // its second quarter, so both end on the hit at bar 0.5.
        song.Play(Riser, 0, "c4:8").Play(Tom, 0.25f, "e3:1 b2 g2 e2").Hit(0.5f, "F#m", 14).Hit(1.5f, "G", 14);
        song.Chords(Pad, 0.5f, "F#m G D C#")
            .Play(
                Brass with
                {
                    Level = 0.3f,
                },
                0.5f,
                "f#4:3 f#4 c#5:10 | b4:3 d5 g4:10 | a4:3 a4 d5:10 | c#5:8 f5:4 g#5 |"
            );
        // These two chords must match the last two of the pad's four, which sound over the same
        // bars.
        return song.Roots(Bass, 2.5f, "D C#", Gallop)
            .Arpeggio(Arp, 2.5f, "D C#", "6543")
            .Beat(Kick, 2.5f, "x...", 8)
            .BuildTo(4.5f);
    }
}
