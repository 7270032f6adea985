using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Zeza, who jousts on the freeway from the bed of his pickup, and Zoey, who rides along to cheer: their talk at the
/// gang's fire and on the road, his chopper, his truck and its lance, and the traffic around them.
/// </summary>
public sealed class ZezaSounds : Recipe
{
    const string Voice = "audio/voices/enemyzeza/";

    /// <summary>A biker's easy drawl, roughened by the wind.</summary>
    static readonly Speaker Zeza = new(100, 0.95f)
    {
        Rasp = 0.35f,
        Breath = 0.08f,
        SyllablesPerSecond = 4.7f,
    };

    /// <summary>Bright and quick, and never quite serious.</summary>
    static readonly Speaker Zoey = new(232, 1.18f)
    {
        Rasp = 0.1f,
        Breath = 0.12f,
        SyllablesPerSecond = 5.8f,
    };

    static readonly Mood Cheer = new(1.25f, 0.4f, 1.1f, 0.2f);

    // At the fire: each is as long as its subtitle, and ends before the other one answers.
    static readonly (string Words, float Seconds)[] Opening =
    [
        ("Listen up. Hunters on the freeway. Coming our way.", 4),
        ("They want my head. Let them try.", 2.1f),
        ("Last time I didn't have the lance.", 1.9f),
        ("A badge brings the bag. Ride!", 3.5f),
    ];

    static readonly (string Words, float Seconds)[] ZoeyOpening =
    [
        ("Let them come. I want to watch.", 2),
        ("You said that last time, baby.", 2.3f),
        ("Then go get me something shiny.", 2.2f),
    ];

    static readonly string[] Comments =
    [
        "Lance up!",
        "Eyes on the road, hunter.",
        "This lane is taken.",
        "Hold still. I'll skewer you.",
    ];

    static readonly string[] Cheers = ["Woo! Go, baby!", "Get him, Zeza!", "That's my man!"];

    static readonly string[] ComeOns = ["Come on, baby, hit them!", "Don't let them scratch the paint!", "Come on!"];

    static readonly string[] Faster = ["Faster, baby!", "Step on it!", "Floor it!"];

    static readonly string[] KillEm = ["Kill them!", "Run them down!", "Make them bleed!"];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Zeza.Say("My freeway, hunter. The toll is paid in blood.", Delivery.Taunt, 3.4f));
        foreach (var (i, (words, seconds)) in Opening.Index())
            output.Line($"{Voice}LevelIntro{i + 1}", Zeza.Say(words, Delivery.Taunt, seconds));
        foreach (var (i, (words, seconds)) in ZoeyOpening.Index())
            output.Line($"{Voice}ZoeyLevelIntro{i + 1}", Zoey.Say(words, Mood.Talk with { Melody = 0.3f }, seconds));
        output.Line(Voice + "ZoeyLevelIntro4", Zoey.Say("Go get them, baby!", Cheer, 1.3f));

        output.Line(
            Voice + "Dying",
            Zeza.Say("a", Mood.Pain with { Pitch = 1.5f }, 1)
                .Add(Zeza.Say("o", Mood.Pain with { Syllable = "o" }, 1), 0.8)
        );
        output.Line(Voice + "Hurt1", Zeza.Say("agh", Mood.Pain with { Pitch = 1.4f }, 0.32f));
        output.Line(Voice + "Hurt2", Zeza.Say("ugh", Mood.Pain with { Pitch = 1.6f, Syllable = "u" }, 0.38f));
        output.Lines(Voice + "Comment", Zeza, Mood.Shout, Comments, through: Wind);
        output.Line(Voice + "Attack1", Wind(Zeza.Say("Hyah!", Mood.Shout with { Pace = 0.6f }, 0.45f)));
        output.Line(Voice + "Attack2", Wind(Zeza.Say("Charge!", Mood.Shout with { Pace = 0.6f }, 0.6f)));
        output.Line(Voice + "Attack3", Wind(Zeza.Say("Skewer!", Mood.Shout with { Pace = 0.6f }, 0.6f)));

        output.Lines(Voice + "ZoeyCheer", Zoey, Cheer, Cheers, through: Wind);
        output.Lines(Voice + "ZoeyComon", Zoey, Cheer, ComeOns, through: Wind);
        output.Lines(Voice + "ZoeyFaster", Zoey, Mood.Shout, Faster, through: Wind);
        output.Lines(Voice + "ZoeyKillEm", Zoey, Mood.Shout, KillEm, through: Wind);
        output.Line(Voice + "ZoeyHurt1", Zoey.Say("ow", Mood.Pain with { Syllable = "a" }, 0.3f));
        output.Line(Voice + "ZoeyHurt2", Zoey.Say("hey", Mood.Pain with { Syllable = "ey", Pitch = 1.5f }, 0.36f));
        output.Effect(Voice + "BagImpact", BagLanding(), Loudness.Impact);

        var road = new Shelf(output, "enemies/zeza", Loudness.Impact + 1);
        road.Loop("ZezaIdle", Pickup(2, Wobble(1.5f, 0.04f) * 34, 80).Seam(0.25f), -3);
        road.Put("ZezaThrottle", Pickup(1.3f, Through((0, 34), (0.35f, 88), (1.3f, 60)), 81).Fade(0.02f, 0.5f));
        road.Put("ZezaAttack", Charge());
        road.Put("ZezaRam", Ram());
        road.Put("LanceScraping", LanceOnTarmac(), -2);
        road.Put("TruckHorn", Horn(), -1);
        road.Takes(
            "Rocks",
            3,
            n => Bounce(Knock(260 + 70 * n, 82 + n).Add(Rubble(0.2f, 1800, 82 + n)), 0.12f, n + 1),
            -4
        );
        road.Loop("Freeway", Traffic(), -6);
        road.Loop("ChopperIdle", Chopper(2.4f, Wobble(0.7f, 0.05f) * 15, 83).Seam(0.3f), -3);
        road.Put("Landing", Touchdown());
        road.Put(
            "ZezaThrottleIntro",
            Chopper(2.2f, Through((0, 15), (0.3f, 38), (0.6f, 26), (2.2f, 46)), 84).Fade(0.02f, 1.2f)
        );
    }

    /// <summary>Shouted into the slipstream: the wind tears at it and thins the chest out of it.</summary>
    static Signal Wind(Signal speech) =>
        speech.HighPass(140).Add(Noise(speech.Seconds, 85).BandPass(700, 0.6f).Normalize(), gain: 0.04f);

    /// <summary>The pickup's big V8: a burble of eight beats to the turn, rough at the bottom.</summary>
    static Signal Pickup(float seconds, Curve hertz, int seed) =>
        Exhaust(seconds, hertz * 2, seed)
            .Add(Exhaust(seconds, hertz, seed + 1).LowPass(hertz * 6), gain: 0.8f)
            .Add(Crackle(seconds, hertz * 0.5f, seed).BandPass(900, 2), gain: 0.2f)
            .Drive(1.5f);

    /// <summary>A V-twin's lopsided potato beat.</summary>
    static Signal Chopper(float seconds, Curve hertz, int seed) =>
        Exhaust(seconds, hertz, seed).Add(Exhaust(seconds, hertz * 1.5f, seed + 1), gain: 0.6f).LowPass(1400).Drive(2);

    /// <summary>Foot to the floor with the lance levelled: the engine screams and the air splits round the point.</summary>
    static Signal Charge() =>
        Pickup(1.6f, Through((0, 40), (0.2f, 95), (1.6f, 110)), 86)
            .Fade(0.01f, 0.4f)
            .Add(Whoosh(0.8f, 2200, 86), 0.4, 0.6f)
            .Add(Squeal(0.5f, 900, 86), 0, 0.3f);

    /// <summary>Bumper into a car at speed: the crunch, sheet metal folding, glass, and the truck's engine not caring.</summary>
    static Signal Ram() =>
        Tick(1400, 87, 0.008f)
            .Add(Thud(55, 0.07f, 87))
            .Add(Clang(150, 0.09f, 87), 0.004, 0.6f)
            .Add(Scrap(0.6f, 1400, 87), 0.03, 0.5f)
            .Add(Shatter(0.5f, 87), 0.06, 0.3f)
            .Drive(1.5f)
            .Room(0.6f, 0.25f);

    /// <summary>The lance's steel tip dragged along the tarmac, shrieking and throwing sparks.</summary>
    static Signal LanceOnTarmac() =>
        Scrape(1.1f, 3800, 2600, 88)
            .Add(Squeal(1.1f, Wobble(4, 0.1f) * 2300, 88), gain: 0.4f)
            .Add(Crackle(1.1f, 90, 88).HighPass(4000), gain: 0.3f)
            .Fade(0.05f, 0.3f);

    /// <summary>A pickup's twin horn, the cheap kind, held down in anger.</summary>
    static Signal Horn() =>
        Pulse(0.7f, 370, 0.35f)
            .Add(Pulse(0.7f, 440, 0.35f), gain: 0.8f)
            .BandPass(1100, 0.6f)
            .Drive(2)
            .Fade(0.01f, 0.08f)
            .Echo(0.2f, 0.18f);

    /// <summary>A bag of loot dumped on the ground: canvas, and the coins and gold inside it.</summary>
    static Signal BagLanding() =>
        Thud(90, 0.04f, 89)
            .Add(Rustle(0.3f, 89), 0, 0.5f)
            .Add(Scatter(0.4f, 9, 89, (pitch, take) => Clang(2600 * pitch, 0.02f, take)), 0.01, 0.25f);

    /// <summary>The chopper landing from a jump: tyre slap, the forks bottoming out, and a rev to catch it.</summary>
    static Signal Touchdown() =>
        Thud(60, 0.06f, 90)
            .Add(Clang(330, 0.03f, 90), 0.01, 0.3f)
            .Add(Scrape(0.3f, 1100, 500, 90), 0.02, 0.3f)
            .Add(Chopper(0.8f, Glide(34, 20, 0.7f), 90).Fade(0.02f, 0.4f), 0.05, 0.6f);

    /// <summary>
    /// The freeway behind the fight: the roar of the road, and now and then a car going by, wrapped so that the ones
    /// passing at the end come round again at the start.
    /// </summary>
    static Signal Traffic()
    {
        const float Seconds = 6;
        var road = Rumble(Seconds + 0.5f, 420, 91).Gain(0.5f).Seam(0.5f);
        (float At, float Hertz)[] cars = [(0.4f, 70), (1.9f, 95), (3.1f, 60), (4.6f, 84), (5.4f, 110)];
        foreach (var (i, (at, hertz)) in cars.Index())
        {
            var passing = Exhaust(1.5f, Through((0, hertz * 1.08f), (0.75f, hertz), (1.5f, hertz * 0.85f)), 92 + i)
                .LowPass(1200)
                .Add(Whoosh(1.5f, 1200, 92 + i), gain: 0.8f)
                .Shape(Through((0, 0), (0.75f, 1), (1.5f, 0)));
            road.Add(passing, at, 0.5f);
        }
        return road.Wrap(Seconds);
    }
}
