using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Sid the weightlifter: his grunts and gym talk, his boombox, and the dumbbells he throws.</summary>
public sealed class SidSounds : Recipe
{
    const string Voice = "audio/voices/enemysid/";

    /// <summary>A chest like a beer barrel, and no hurry to say anything.</summary>
    static readonly Speaker Sid = new(82, 0.86f)
    {
        Rasp = 0.42f,
        Breath = 0.1f,
        SyllablesPerSecond = 4.3f,
    };

    static readonly Mood Effort = new(1.35f, 0.3f, 0.8f, 0.75f);

    static readonly string[] Comments =
    [
        "Feel the burn, hunter.",
        "One more rep.",
        "I bench more than you weigh.",
        "No pain, no gain.",
        "You call that a punch?",
        "Light weight!",
        "Skipped leg day, did you?",
        "Hold still. I need a spotter.",
        "Your bones sound hollow.",
        "Cardio is for cowards.",
        "Ten more. Then you drop.",
        "Sweat is fear leaving.",
        "I eat hunters for protein.",
        "Keep moving. Good warm-up.",
        "Stand there. Be my barbell.",
        "This gym is members only.",
        "Heavy. Like my fists.",
    ];

    // He says these as the dumbbell spins up, and must be done before it leaves his hand.
    static readonly string[] Throws = ["Catch!", "Heads up!", "Go long!", "Special delivery!", "Spot this!", "Fetch!"];

    static readonly string[] Rests = ["Good set.", "Feel that pump.", "Next.", "Again.", "Hydrate."];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Sid.Say("This is my gym, hunter. You skipped the warm-up.", Delivery.Taunt, 3.4f));
        output.Line(
            Voice + "Dying",
            Sid.Say("o", Mood.Pain with { Pitch = 1.3f }, 1.3f)
                .Add(Sid.Say("hu", Mood.Pain with { Pitch = 0.9f, Syllable = "hu" }, 0.7f), 1.2)
                .Echo(0.21f, 0.35f)
        );
        output.Line(Voice + "Hurt1", Sid.Say("oof", Mood.Pain with { Pitch = 1.25f, Syllable = "o" }, 0.32f));
        output.Line(Voice + "Hurt2", Sid.Say("ugh", Mood.Pain with { Pitch = 1.45f, Syllable = "u" }, 0.4f));
        output.Lines(Voice + "Comment", Sid, Delivery.Taunt, Comments);

        // A jab, the kick that ends a jab walk, and the roar of a jump.
        output.Line(Voice + "Attack1", Sid.Say("Hup!", Effort, 0.28f));
        output.Line(Voice + "Attack2", Sid.Say("Hah!", Effort with { Pitch = 1.5f }, 0.36f));
        output.Line(Voice + "Attack3", Sid.Say("Hyaah!", Mood.Shout with { Pace = 0.6f }, 0.7f));
        output.Lines(Voice + "ThrowAttack", Sid, Mood.Shout, Throws, 0.75f);
        foreach (var (i, words) in Rests.Index())
            output.Line($"{Voice}Idle{i + 1}", Panting(i).Add(Sid.Say(words, Delivery.Mutter), 0.5));

        output.Line(Voice + "StageChangeHurt", Sid.Say("My back!", Mood.Pain with { Pace = 0.5f }, 1));
        output.Line(Voice + "StageChange1", Sid.Say("Time out! Water break!", Mood.Shout, 1.5f));
        output.Line(Voice + "StageChange2", Sid.Say("Now we train for real.", Delivery.Taunt, 1.8f));

        output.Effect(Voice + "BoomboxIntro", Boombox(), Loudness.Impact);
        var effects = new Shelf(output, "effects/effects", Loudness.Impact + 2);
        effects.Put("WeightsBounce", Dumbbell(410, 1));
        effects.Put("WeightsBounce2", Dumbbell(355, 2).Add(Dumbbell(520, 3), 0.055, 0.35f));
    }

    /// <summary>Heavy breathing between sets, under a muttered word.</summary>
    static Signal Panting(int seed)
    {
        var breaths = new Signal(0);
        for (int i = 0; i < 3; i++)
            breaths.Add(
                Noise(0.32f, seed * 7 + i).BandPass(i % 2 == 0 ? 900 : 1300, 1.4f).Fade(0.12f, 0.18f),
                i * 0.36,
                0.06f
            );
        return breaths;
    }

    /// <summary>Iron plates on a bar: a clank, the knock of the weight, and the plates rattling loose.</summary>
    static Signal Dumbbell(float hertz, int seed) =>
        Tick(2600, seed)
            .Add(Clang(hertz, 0.07f, seed), 0.002)
            .Add(Thud(75, 0.035f, seed), gain: 0.9f)
            .Add(Scrap(0.3f, hertz * 4, seed), 0.03, 0.25f)
            .Room(0.5f, 0.25f);

    /// <summary>The button goes down, the radio hunts through the dial and locks on a station.</summary>
    static Signal Boombox()
    {
        const float Seconds = 2.2f;
        var press = Clack(900, 5).Add(Thud(140, 0.015f, 5), gain: 0.5f);
        var dial = Through((0, 2400), (0.5f, 900), (0.9f, 3100), (1.4f, 1500), (1.75f, 1900));
        var hiss = Noise(Seconds, 6)
            .BandPass(dial, 1.6f)
            .Shape(Through((0, 0), (0.12f, 0.6f), (1.75f, 0.5f), (1.8f, 0)));
        var whistles = Sine(Seconds, dial * 0.7f * Wobble(6, 0.04f)).Shape(Wobble(1.7f, 0.9f)).Gain(0.18f);
        var station = Pulse(0.45f, 55, 0.3f).LowPass(400).Decay(0.12f).Add(Clack(2000, 7), gain: 0.4f);
        return press
            .Add(hiss.Add(whistles.Fade(0.1f, 0.5f).Fit(1.75f)).LowPass(3800).Crush(16000), 0.08)
            .Add(station, 1.8)
            .Fit(Seconds);
    }
}
