using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The Psychonaut: his giggles and screams, his leaking tank, and his walk through the burning house.</summary>
public sealed class PsychonautSounds : Recipe
{
    const string Voice = "audio/voices/enemypsychonaut/";
    const string House = "audio/effects/parts/psycho/";

    /// <summary>A thin voice that cannot hold a note: it leaps and cracks from one syllable to the next.</summary>
    static readonly Speaker Psycho = new(152, 1.03f)
    {
        Rasp = 0.55f,
        Breath = 0.22f,
        SyllablesPerSecond = 6.4f,
    };

    static readonly Mood Crazed = new(1.25f, 0.75f, 1.1f, 0.35f);
    static readonly Mood Giggle = new(1.9f, 0.5f, 1.6f, 0.2f, "hi ");
    static readonly Mood Hum = new(1.1f, 0.5f, 0.6f, 0, "la lu");

    static readonly string[] Comments =
    [
        "Burn, burn, burn!",
        "Everything is warmer on fire!",
        "The voices want a barbecue.",
        "Hold still, I am painting!",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Psycho.Say("Smell that, hunter? That is you, cooking.", Crazed, 3.4f));
        output.Line(
            Voice + "Dying",
            Psycho.Say("a", Mood.Pain with { Pitch = 2.2f }, 1.1f).Add(Giggling(0.9f, 1), 1.05).Echo(0.18f, 0.35f)
        );
        output.Line(Voice + "Hurt1", Psycho.Say("ow", Mood.Pain with { Pitch = 2, Syllable = "i" }, 0.3f));
        output.Line(Voice + "Hurt2", Psycho.Say("ugh", Mood.Pain with { Pitch = 1.6f, Syllable = "e" }, 0.42f));
        output.Line(Voice + "Attack1", Psycho.Say("Hyah!", Mood.Shout with { Pitch = 1.7f }, 0.4f));
        foreach (var (i, words) in Comments.Index())
        {
            var line = Psycho.Say(words, Delivery.Vary(Crazed, words));
            output.Line($"{Voice}Comment{i + 1}", i % 2 == 0 ? line.Add(Giggling(0.6f, i), line.Seconds + 0.05) : line);
        }

        // The first scream plays once as the tank goes up; the second carries on for as long as he burns, so it sits
        // under the fight rather than on top of it.
        output.Line(Voice + "Burning1", Psycho.Say("Aaah! It burns!", Mood.Pain with { Pace = 0.6f }, 2));
        output.Loop(Voice + "Burning2", Scream(3), Loudness.Voice - 7);

        output.Loop("audio/enemies/enemies/GasLeak", Leak(2.4f), Loudness.Impact - 5);
        output.Line(
            House + "PsychoLevel1",
            Giggling(0.7f, 5).Add(Psycho.Say("Fire! Pretty, pretty fire!", Crazed, 1.9f), 0.6).Room(1.2f, 0.25f)
        );
        output.Loop(House + "PsychoLevel2", Humming(6), Loudness.Impact - 4);
    }

    Signal Giggling(float seconds, int seed) =>
        Psycho.Say("hi", Giggle with { Pitch = Giggle.Pitch + 0.1f * (seed % 3) }, seconds);

    /// <summary>One breathless howl, its pitch wandering, blended end to start so that it never stops.</summary>
    static Signal Scream(float seconds)
    {
        var howl = Psycho.Say("aaa", Mood.Pain with { Pitch = 2.1f, Melody = 0.3f, Syllable = "a" }, seconds + 0.5f);
        return howl.Shape(Wobble(5.5f, 0.12f)).Fade(0.01f, 0.01f).Seam(0.5f);
    }

    /// <summary>Gas forcing out of a split seam, catching light a hand's width from the tank.</summary>
    static Signal Leak(float seconds) =>
        Noise(seconds + 0.3f, 7)
            .BandPass((Curve)5200 * Wobble(3.1f, 0.08f), 1.4f)
            .Add(Noise(seconds + 0.3f, 8).BandPass(2100, 2.5f).Shape(Wobble(23, 0.3f)), gain: 0.5f)
            .Add(Fire(seconds + 0.3f, 9), gain: 0.7f)
            .Seam(0.3f);

    /// <summary>Him humming to himself behind the walls, with the crackle of what he has lit.</summary>
    static Signal Humming(float seconds)
    {
        var hum = new Signal(seconds + 0.6f);
        for (int i = 0; i < 3; i++)
            hum.Add(Psycho.Say("la lu", Hum with { Pitch = 1 + 0.12f * i }, 1.4f), 0.2 + i * 1.9);
        return hum.LowPass(1800)
            .Add(Fire(seconds + 0.6f, 11).LowPass(2500), gain: 0.35f)
            .Room(0.8f, 0.3f)
            .Fit(seconds + 0.6f)
            .Seam(0.6f);
    }
}
