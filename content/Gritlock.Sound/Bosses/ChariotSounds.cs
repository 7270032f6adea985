using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The Centurion, who plays emperor from a chariot in the scrapyard's arena: his speeches to a crowd that is not
/// there, his whip and the yelps of the man at the wheel of the hot-rod that tows him, and the hot-rod's V8.
/// </summary>
public sealed class ChariotSounds : Recipe
{
    const string Voice = "audio/voices/enemythecenturion/";

    /// <summary>A ringmaster's chest voice, pitched to the back row.</summary>
    static readonly Speaker Centurion = new(118, 0.97f)
    {
        Rasp = 0.24f,
        Breath = 0.06f,
        SyllablesPerSecond = 4.3f,
    };

    /// <summary>The driver: thin, nervous, used to being whipped.</summary>
    static readonly Speaker Driver = new(150, 1.05f)
    {
        Rasp = 0.3f,
        Breath = 0.14f,
        SyllablesPerSecond = 6,
    };

    /// <summary>Every word to the stands, with the vowels held like a herald's.</summary>
    static readonly Mood Oration = new(1.1f, 0.34f, 0.85f, 0.2f);

    static readonly string[] Comments =
    [
        "Faster, dog!",
        "Hear them roar for me!",
        "Kneel before your emperor.",
        "Thumbs down, hunter.",
        "Another lap. Another corpse.",
        "Bread and bullets!",
        "Into the dust with you.",
    ];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            // A shorter echo than his taunts, so that it dies away before the hunters are let go.
            Centurion
                .Say("The games begin, hunter. The crowd wants blood.", Oration with { Pace = 1.1f }, 3.6f)
                .Room(0.7f, 0.22f)
        );
        output.Line(
            Voice + "Dying",
            Centurion
                .Say("a", Mood.Pain with { Pitch = 1.4f }, 1.2f)
                .Add(Centurion.Say("o", Mood.Pain with { Pitch = 1, Syllable = "o" }, 1.1f), 1)
                .Ring(1.2f)
        );
        for (int n = 1; n <= 3; n++)
        {
            var pain = Mood.Pain with { Pitch = 1.35f + 0.08f * n, Syllable = "eao"[n - 1].ToString() };
            output.Line($"{Voice}Hurt{n}", Centurion.Say("argh", pain, 0.3f + 0.04f * n));
        }
        output.Lines(Voice + "Comment", Centurion, Oration, Comments, through: Arena);

        // He cries out as he raises the whip, it cracks over the driver, and the driver answers as it comes back.
        output.Line(Voice + "Attack1", Centurion.Say("Hyah!", Mood.Shout with { Pace = 0.6f }, 0.5f).Add(Whip(), 0.3));
        output.Line(Voice + "Slave1", Driver.Say("Ow!", Mood.Pain with { Syllable = "au" }, 0.4f));
        output.Line(Voice + "Slave2", Driver.Say("Yes, boss. Going.", Delivery.Mutter with { Pitch = 1.1f }, 1));

        var v8 = new Shelf(output, "enemies/vehicles", Loudness.Impact + 1);
        v8.Put("V8_start", Start());
        v8.Loop("V8_idle", Hotrod(2, Wobble(2.3f, 0.12f) * 26, 100).Seam(0.25f), -3);
        var rising = Through((0, 30), (0.9f, 70), (1.05f, 52), (2.2f, 90), (3, 96));
        v8.Put("V8_accelerating", Hotrod(3, rising, 101).Fade(0.03f, 0.15f));
        v8.Put("V8_accelerating_reverb", Tunnel(Hotrod(3, rising, 101).Fade(0.03f, 0.15f)), -5);
        v8.Loop("V8_full", Hotrod(2.2f, Wobble(0.9f, 0.02f) * 96, 102).Seam(0.2f));
        v8.Loop("V8_full_reverb", Hotrod(2.6f, Wobble(0.9f, 0.02f) * 96, 103).Seam(0.4f).LoopedThrough(Tunnel), -5);
        v8.Put(
            "V8_stopping",
            Hotrod(1.6f, Glide(96, 26, 1.3f), 104)
                .Fade(0.01f, 0.6f)
                .Add(Squeal(1.2f, Glide(1200, 860, 1.2f), 104), gain: 0.5f)
        );
    }

    /// <summary>His voice thrown round the empty stands of the arena.</summary>
    static Signal Arena(Signal speech) => speech.Room(1.1f, 0.22f);

    /// <summary>The whip: a swish through the air and the crack of its tip breaking the speed of sound.</summary>
    static Signal Whip() =>
        Whoosh(0.22f, 2600, 105)
            .Gain(0.5f)
            .Add(Tick(3200, 105, 0.0015f).Add(Noise(0.04f, 106).HighPass(2500).Decay(0.006f)), 0.2)
            .Room(0.6f, 0.2f);

    /// <summary>A blown big-block with open pipes: a heavy lope, the blower whining over it.</summary>
    static Signal Hotrod(float seconds, Curve hertz, int seed) =>
        Exhaust(seconds, hertz * 2, seed)
            .Add(Exhaust(seconds, hertz, seed + 1).LowPass(hertz * 5), gain: 0.9f)
            .Add(Sine(seconds, hertz * 23).Add(Sine(seconds, hertz * 46), gain: 0.3f), gain: 0.04f)
            .Drive(2);

    /// <summary>The same engine heard from inside the arena's tunnel: all echo and no bite.</summary>
    static Signal Tunnel(Signal engine) => engine.LowPass(900).Ring(1.4f).HighPass(60);

    /// <summary>The starter whirs, the engine catches with a string of backfires, and it settles into its lope.</summary>
    static Signal Start()
    {
        const float Seconds = 2.5f;
        var revs = Through((0, 12), (0.75f, 16), (0.85f, 60), (1.4f, 80), (1.8f, 40), (Seconds, 28));
        var engine = Hotrod(Seconds, revs, 107)
            .Shape(Through((0, 0), (0.8f, 0.15f), (0.9f, 1), (Seconds, 0.7f)))
            .Fade(0, 0.5f);
        var starter = Motor(0.85f, Wobble(6, 0.2f) * 160, 107).Fade(0.02f, 0.05f);
        var start = engine.Add(starter, gain: 0.5f);
        foreach (float at in (float[])[0.85f, 0.95f, 1.05f, 1.35f, 1.45f, 1.6f])
            start.Add(Explosion(0.05f, (int)(at * 100)), at, 0.6f);
        return start;
    }
}
