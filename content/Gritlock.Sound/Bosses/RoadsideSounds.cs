using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// What the bikers' roads hold besides their bosses: the car shop on the freeway, with a mechanic under a car on a
/// lift and a lookout keeping him company, and the dressed-up cars that cruise by on the scrapyard road.
/// </summary>
public sealed class RoadsideSounds : Recipe
{
    const string Shop = "audio/voices/carshop/";

    static readonly Speaker Lookout = new(124, 1) { Rasp = 0.2f, SyllablesPerSecond = 5.4f };

    /// <summary>Flat on his back under two tons of car, and in no hurry.</summary>
    static readonly Speaker Mechanic = new(96, 0.92f)
    {
        Rasp = 0.3f,
        Breath = 0.1f,
        SyllablesPerSecond = 4.4f,
    };

    // Each line ends before the other answers, and within the bubble it shows under.
    static readonly (string Words, float Seconds)[] LookoutLines =
    [
        ("How's she coming?", 0.95f),
        ("Boss wants her by tonight.", 2.2f),
    ];

    static readonly (string Words, float Seconds)[] MechanicLines =
    [
        ("Slow. Pass me the wrench.", 1.9f),
        ("Then the boss can lift her.", 1.4f),
    ];

    public override void Bake(Output output)
    {
        foreach (var (i, (words, seconds)) in LookoutLines.Index())
            output.Line($"{Shop}CarshopRivazozodiv{i + 1}", Lookout.Say(words, Mood.Talk, seconds));
        output.Line(Shop + "CarshopRivazozodiv3", Lookout.Say("Hunters!", Mood.Shout, 0.6f));
        foreach (var (i, (words, seconds)) in MechanicLines.Index())
            output.Line($"{Shop}CarshopMechanic{i + 1}", UnderTheCar(Mechanic.Say(words, Delivery.Mutter, seconds)));

        var environment = new Shelf(output, "effects/environment", Loudness.Impact - 4);
        environment.Loop("RivazozodivMechanic", Workshop());
        environment.Put("RivazozodivWilhelm", Crushed(), 4);
        environment.Loop("engineloop", Cruiser(), -2);
    }

    /// <summary>Spoken up into the underside of a car: boxed in, with the steel ringing a little.</summary>
    static Signal UnderTheCar(Signal speech) => speech.LowPass(3000).Bell(600, 4, 2).Echo(0.012f, 0.3f);

    /// <summary>
    /// Four seconds of a man at work under a car: a ratchet in bursts, a spanner set down, the compressor humming,
    /// wrapped so that the bursts run on round the loop.
    /// </summary>
    static Signal Workshop()
    {
        const float Seconds = 4;
        var shop = Motor(Seconds + 0.4f, Wobble(0.3f, 0.01f) * 50, 120).LowPass(500).Gain(0.15f).Seam(0.4f);
        foreach (var (burst, at) in ((float[])[0.3f, 1.6f, 2.9f]).Index())
        {
            for (int click = 0; click < 6 + burst; click++)
                shop.Add(Clack(2300 + 200 * burst, 121 + click), at + click * 0.085, 0.35f);
        }
        shop.Add(Clang(780, 0.05f, 124).Add(Clang(1130, 0.03f, 125), 0.09, 0.5f), 1.15, 0.5f);
        shop.Add(Clang(560, 0.04f, 126), 3.7, 0.4f);
        return shop.Wrap(Seconds);
    }

    /// <summary>The lift gives way: a yell cut short, the car dropping onto its stops, and glass.</summary>
    static Signal Crushed()
    {
        var yell = new Speaker(140, 0.95f) { Rasp = 0.5f }.Say("a", Mood.Pain with { Pitch = 1.7f }, 0.55f);
        return yell.Fade(0.02f, 0.05f)
            .Gain(0.45f)
            .Add(Thud(50, 0.08f, 127).Add(Clang(170, 0.1f, 127), 0.003, 0.6f), 0.45)
            .Add(Shatter(0.5f, 127), 0.48, 0.35f)
            .Add(Bounce(Clang(260, 0.04f, 128), 0.16f, 2), 0.6, 0.3f)
            .Room(0.6f, 0.25f);
    }

    /// <summary>A low car crawling by on a big, lazy engine, its exhaust burbling under the music.</summary>
    static Signal Cruiser() =>
        Exhaust(3.4f, Wobble(0.6f, 0.06f) * 22, 129)
            .Add(Exhaust(3.4f, 44, 130).LowPass(300), gain: 0.6f)
            .LowPass(1100)
            .Seam(0.4f);
}
