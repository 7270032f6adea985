/*
 * Builds one Song in a single pass and writes it as a track that plays once. Each block places its
 * parts at absolute bar positions, so moving a picture change means shifting the starts, drum
 * lengths, chord counts and BuildTo targets on both sides of it.
 */
using static Gritlock.Sound.Drums;
using static Gritlock.Sound.Guests;
using static Gritlock.Sound.Instruments;

namespace Gritlock.Sound;

/// <summary>The opening story. Its pictures change at bars 5, 9, 14.5, 17.5 and 19.5, and so does the music.</summary>
public sealed class StoryMusic : Recipe
{
    public override void Bake(Output output)
    {
        var song = new Song(104.5f, 22);
        const string City = "Dm Dm Bb C A";
        song.Chords(Pad, 0, City)
            .Play(Bell, 0, MainTheme.Call, 12)
            .Roots(Bass with { Level = 0.2f }, 0, City, "c2:16 |");

        const string Gangs = "Dm F Gm A";
        song.Chords(Pad, 5, Gangs).Play(Whistle, 5, MainTheme.Answer).Roots(Bass, 5, Gangs, "c2:3 c2 c2:10 |");
        song.Beat(Kick, 5, "x..o............", 4).Beat(Anvil, 5, "........o.......", 4).BuildTo(9);

        const string Hunters = "Dm Dm Bb C A";
        song.Chords(Pad, 9, Hunters)
            .Play(Brass with { Level = 0.3f }, 9, MainTheme.Call + "a4:8 c#5 e5")
            .Roots(Bass, 9, Hunters, MainTheme.Pulse);
        // Four bars of drums from bar 9 stop at 13, which leaves a bar and a half before the
        // change at 14.5.
        song.Arpeggio(Arp, 9, Hunters, "03253423").Drum(9, Groove.HalfTime, 4).BuildTo(14.5f);

        const string Hunt = "Bb C Dm";
        song.Chords(Pad, 14.5f, Hunt).Play(Lead, 14.5f, MainTheme.Rise).Roots(Bass, 14.5f, Hunt, MainTheme.Pulse);
        song.Roots(Guitar, 14.5f, Hunt, "c3:6 c3 c3:4 |")
            .Arpeggio(Arp, 14.5f, Hunt, "35463546")
            .Drum(14.5f, Groove.Rock, 3);

        // A 6-step hit lasts 0.375 of a bar, so the 10-step hit starts where it ends and each pair
        // fills one bar.
        song.Hit(17.5f, "Bb", 6).Hit(17.875f, "Bb", 10).Hit(18.5f, "A", 6).Hit(18.875f, "A", 10).BuildTo(19.5f);
        song.Play(Lead, 17.5f, "f5:6 d5:10 | e5:6 c#5:10 | d5:24")
            .Hit(19.5f, "Dm", 24)
            .Chords(Pad, 19.5f, "Dm Dm")
            .Play(Bell, 20.5f, "d5:6 a5:2 a5:8");
        output.Music("Audio/Music/MainMenu_Intro", song.MixOnce());
    }
}
