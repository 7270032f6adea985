/*
 * Bakes the sounds of four close fighters, one method and one folder for each. The dog is made
 * from Throat, which Bark, Growl and Yelp drive with different pitch curves and roughness. The
 * other three use a speaker of their own, and Cry has it shout one syllable from a shared list.
 * Takes are counted from 1, so the offsets added to n decide which syllables a move uses and must
 * stay within that list.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Those who fight up close: the dog, the martial artist, the ninja and the brute.</summary>
public sealed class FighterSounds : Recipe
{
    /// <summary>
    /// Cry picks from these by index, and indices up to 6 are in use, so shortening the list would
    /// break the one-inch punch and the brute's cries. Reordering it changes the shouts of all
    /// three fighters.
    /// </summary>
    static readonly string[] Cries = ["ha", "ke", "ya", "to", "se", "hu", "da"];

    public override void Bake(Output output)
    {
        // The shelves for the other fighters are copies of this one with another folder, so its
        // level is the base for all four.
        var dog = new Shelf(output, "enemies/dog", Loudness.Voice - 3);
        BakeDog(dog);
        BakeMartialArtist(dog with { Folder = "enemies/tavrinquennet" });
        BakeNinja(dog with { Folder = "enemies/ninja" });
        BakeBrute(dog with { Folder = "enemies/sledgehammer" });
    }

    /// <summary>
    /// Shouts a single syllable for the given time. The pain mood is the starting point, with
    /// pitch, pace and syllable replaced; the syllable is set in the mood as well as in the words
    /// so that the two agree.
    /// </summary>
    static Signal Cry(Speaker speaker, int syllable, float seconds, float pitch = 1.6f) =>
        speaker.Say(
            Cries[syllable],
            Mood.Pain with
            {
                Pitch = pitch,
                Pace = 0.1f,
                Syllable = Cries[syllable],
            },
            seconds
        );

    /// <summary>A dog's throat: a rough buzz through jaws that open and close.</summary>
    static Signal Throat(float seconds, Curve hertz, float roughness, int seed) =>
        Saw(seconds, hertz * Wobble(61, roughness * 0.12f))
            .Add(Noise(seconds, seed), gain: roughness)
            .BandPass(Through((0, 450), (seconds * 0.3f, 1050), (seconds, 500)), 2.2f)
            .Normalize()
            .Drive(3)
            .Bell(2400, 6)
            .Fade(0.012f, seconds * 0.55f);

    /// <summary>
    /// The pitch jumps from 230 Hz to a peak 0.04 s in, then drops to 190 Hz. The seed sets the
    /// peak as well as the noise: 1, 2, 3 and 4 give 415, 440, 465 and 390 Hz.
    /// </summary>
    internal static Signal Bark(int seed) =>
        Throat(0.17f, Through((0, 230), (0.04f, 390 + seed % 4 * 25), (0.17f, 190)), 0.9f, seed).Room(0.4f, 0.2f);

    /// <summary>
    /// The seed picks a base pitch of 74, 81, 88 or 95 Hz, and the fast wobble in level makes the
    /// rattle.
    /// </summary>
    internal static Signal Growl(float seconds, int seed) =>
        Throat(seconds, Wobble(2.3f, 0.1f) * (74 + seed % 4 * 7), 0.6f, seed).Shape(Wobble(27, 0.7f)).LowPass(1900);

    /// <summary>
    /// Little roughness and a fixed seed leave only length and pitch to tell yelps apart. At 1150
    /// Hz it starts at 920, peaks after 0.04 s and sinks to about 630.
    /// </summary>
    static Signal Yelp(float seconds, float hertz) =>
        Throat(seconds, Through((0, hertz * 0.8f), (0.04f, hertz), (seconds, hertz * 0.55f)), 0.1f, 1);

    static void BakeDog(Shelf dog)
    {
        dog.Put("Bark1", Bark(1));
        dog.Put("Bark2", Bark(2).Add(Growl(0.5f, 2), 0.14, 0.35f));
        dog.Put("Bark3", Bark(3).Add(Bark(4), 0.3));
        dog.Takes("Growl", 3, n => Growl(0.9f + 0.1f * n, n), -4);
        // Four quick paw falls in each take, every one a soft thud with a claw tick on it.
        dog.Takes(
            "Run",
            7,
            n =>
                Scatter(
                    0.22f,
                    4,
                    n,
                    (pitch, seed) => Thud(190 * pitch, 0.007f, seed).Add(Tick(4200, seed), gain: 0.5f)
                ),
            -12
        );
        dog.Put("Attack", Growl(0.35f, 5).Add(Bark(5), 0.1).Add(Knock(1100, 5), 0.3, 0.6f), 1);
        dog.Put("Brake", Scrape(0.45f, 3600, 1300, 6).Shape(Wobble(21, 0.7f)), -8);
        dog.Put("Hurt", Yelp(0.2f, 1150));
        dog.Put("Die", Yelp(0.25f, 1250).Add(Yelp(0.55f, 900), 0.27, 0.5f));
        dog.Put("FireDamage", Bounce(Yelp(0.2f, 1400), 0.3f, 3));
        // The last growl runs until 1.65 s but the loop closes at 1.4 s, so its final quarter
        // second overlaps the first growl and covers the seam.
        var tearing = Growl(0.7f, 7).Add(Growl(0.8f, 9), 0.4).Add(Growl(0.7f, 10), 0.95);
        dog.Loop(
            "Tearing",
            tearing.Add(Scrape(0.2f, 1500, 3200, 7), 0.3).Add(Scrape(0.25f, 1300, 2800, 8), 1).HighPass(40).Wrap(1.4),
            -1
        );
    }

    static void BakeMartialArtist(Shelf shelf)
    {
        var voice = new Speaker(135, 1.02f) { Rasp = 0.25f };
        // The takes use syllables 0 to 2, hence n - 1. The round kick uses 2 to 4 and the punch 4
        // to 6.
        shelf.Takes(
            "JumpKick",
            3,
            n => Cry(voice, n - 1, 0.32f + 0.05f * n, 1.7f).Add(Whoosh(0.3f, 1200, n), gain: 0.3f)
        );
        shelf.Takes("RoundKick", 3, n => Cry(voice, n + 1, 0.22f, 1.45f + 0.1f * n));

        // The breath is drawn for the half second before the punch lands.
        shelf.Takes(
            "OneInch",
            3,
            n => Hiss(0.42f, 1500, n).Reverse().Gain(0.15f).Add(Cry(voice, n + 3, 0.25f, 1.4f), 0.45)
        );
    }

    static void BakeNinja(Shelf shelf)
    {
        var voice = new Speaker(112, 0.98f) { Rasp = 0.3f, Breath = 0.3f };
        // File numbers start at 0 here, unlike the takes, so this is a plain loop. Cries grow
        // longer and higher, from 0.18 to about 0.3 s.
        for (int i = 0; i < 6; i++)
            shelf.Put($"NinjaAttack{i}", Cry(voice, i, 0.18f + 0.025f * i, 1.3f + 0.07f * i).LowPass(2600), -1);
        shelf.Put("NinjaAttack6", Cry(voice, 2, 0.6f).LowPass(2600).Add(Whoosh(0.8f, 2800, 6), gain: 0.8f));
        shelf.Put("NinjaPreAttack", HandWeapons.Unsheathe(0.4f, 3100, 7), -4);
        shelf.Put(
            "NinjaDisappear",
            Thud(110, 0.03f, 8).Add(Hiss(0.6f, Glide(4200, 900, 0.6f), 8), gain: 0.7f).Room(0.6f, 0.3f)
        );
        shelf.Put(
            "NinjaAppear",
            Whoosh(0.35f, 2200, 9).Add(Thud(90, 0.035f, 9), 0.12).Add(Hiss(0.4f, 2600, 9), 0.12, 0.4f)
        );
    }

    static void BakeBrute(Shelf shelf)
    {
        var voice = new Speaker(64, 0.84f) { Rasp = 0.7f };
        // The echo of 4 ms is too short to be heard as a repeat; it colours the voice like a
        // hollow mask, and the filter dulls it.
        static Signal Masked(Signal sound) => sound.Echo(0.004f, 0.5f).LowPass(2800);
        shelf.Takes("SledgehammerAttack", 4, n => Masked(Cry(voice, n + 1, 0.5f + 0.05f * n, 1.3f + 0.08f * n)), 1);
        shelf.Takes("SledgehammerHurt", 4, n => Masked(Cry(voice, n + 2, 0.2f + 0.03f * n)));
        // Only the voice goes through the mask. The weapon clangs at 0.4 s and the body lands at
        // 0.55 s, both unmuffled.
        shelf.Put(
            "SledgehammerDie",
            Masked(Cry(voice, 6, 0.9f, 1.5f)).Add(Thud(55, 0.06f, 1), 0.55).Add(Clang(330, 0.05f, 1), 0.4, 0.5f),
            2
        );
        // The two swings end at 0.92 s, just inside the loop of about 0.933 s, so one breath of
        // movement runs into the next.
        shelf.Loop(
            "SledgehammerIdle",
            Masked(Whoosh(0.4f, 1300, 2).Add(Whoosh(0.5f, 650, 3), 0.42)).Wrap(56 / 60.0),
            -10
        );
        // The engine holds near 150 Hz until 1.8 s, then dies away to 20 Hz. The high-pass lies
        // above all these pitches, so mainly the overtones remain and the motor sounds small.
        shelf.Put(
            "ScooterEngine",
            Exhaust(4.2f, Through((0, 165), (1.8f, 150), (3.6f, 48), (4.2f, 20)), 4).HighPass(260).Fade(1.2f, 0.5f),
            -2
        );
        // A short beep, a gap of 0.05 s, then a longer one.
        shelf.Put("ScooterHonk", Beep(0.11f, 620).Add(Beep(0.24f, 620), 0.16).Drive(3).BandPass(1400), -1);
        shelf.Put(
            "ScooterFall",
            Clang(260, 0.04f, 5).Add(Scrap(0.5f, 900, 5), 0.02).Add(Shatter(0.25f, 5), gain: 0.4f)
        );
    }
}
