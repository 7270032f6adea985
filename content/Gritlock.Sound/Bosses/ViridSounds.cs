using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Virid, who keeps the police on the syndicate's payroll: his voice and his pilot's, his pistol, and the police
/// helicopter that he fights from over the rooftops.
/// </summary>
public sealed class ViridSounds : Recipe
{
    const string Voice = "audio/voices/enemyvirid/";
    const string Heli = "audio/voices/policehelicopter/";

    /// <summary>Low, slow and gravelled, a man who has never had to raise his voice.</summary>
    public static readonly Speaker Virid = new(90, 0.9f)
    {
        Rasp = 0.62f,
        Breath = 0.1f,
        SyllablesPerSecond = 4.4f,
    };

    /// <summary>A young officer, clipped and nervous.</summary>
    public static readonly Speaker Pilot = new(128, 1.01f) { Rasp = 0.12f, SyllablesPerSecond = 6 };

    static readonly string[] Comments =
    [
        "My city. My rules.",
        "The police work for me, hunter.",
        "You are standing on my roof.",
        "Nobody sends the syndicate a bill.",
        "I have buried better than you.",
        "Every bullet you fire, I paid for.",
        "Go home while you still can.",
        "This suit cost more than you.",
    ];

    static readonly string[] Specials =
    [
        "Dance!",
        "Eat lead!",
        "Twelve in the chamber!",
        "Hold still!",
        "Let me empty this!",
        "Here it comes!",
    ];

    /// <summary>What he shouts as he leans out with each load: empty boxes, a barrel, mines, a cage, officers.</summary>
    static readonly string[] Fetches =
    [
        "Here, catch.",
        "Something for you.",
        "Mind your head.",
        "Parcel for the hunter!",
        "Another one!",
        "Heads up!",
        "Coming down!",
        "Special delivery!",
        "Have a barrel!",
        "Careful, this one bites.",
        "Little gifts, hunter!",
        "Farm fresh, hunter!",
        "Officer, go fetch!",
        "You are fired, officer!",
        "Make yourself useful!",
        "Fly, officer!",
    ];

    static readonly string[] HeliComments =
    [
        "Closer, officer!",
        "You call that shooting?",
        "Aim for the heads!",
        "Do not let them hide!",
        "My mother flies better!",
    ];

    static readonly string[] PilotAnswers =
    [
        "Doing my best, sir.",
        "They keep moving!",
        "Hold on, coming round.",
        "Target is in cover!",
        "Yes sir, right away.",
    ];

    /// <summary>
    /// The helicopter's lines that a scene waits on, with their lengths: each ends before the next speaker's cue, and
    /// the first four of the pilot's and both of Virid's opening lines carry subtitles.
    /// </summary>
    public static readonly (string Clip, bool ByPilot, string Words, float Seconds)[] HeliLines =
    [
        ("PilotIntroComment1", true, "Unit four. Targets on the roof.", 2.1f),
        ("ViridIntroComment1", false, "There they are. Light them up, officer.", 3.4f),
        ("PilotIntroComment2", true, "Sir, those are hunters.", 1.8f),
        ("ViridIntroComment2", false, "Shoot, or you walk home.", 1.9f),
        ("PilotIntroComment3", true, "Yes sir. Opening fire.", 1.7f),
        ("PilotIntroComment4", true, "Understood. Weapons free.", 1.9f),
        ("ViridRocketComment1", false, "Enough bullets.", 1.4f),
        ("ViridRocketComment2", false, "Use the rockets!", 1.3f),
        ("ViridRocketComment3", false, "Blow the roof off!", 1.4f),
        ("ViridRocketComment4", false, "Now, officer! Fire!", 1.5f),
        ("PoliceRocketComment1", true, "Rockets armed.", 1.2f),
        ("PoliceRocketComment2", true, "Arming rockets, sir.", 1.5f),
        ("PoliceRocketComment3", true, "Rockets ready.", 1.2f),
        ("PoliceRocketFireComment1", true, "Rockets away!", 1.1f),
        ("PoliceRocketFireComment2", true, "Firing!", 0.8f),
        ("PoliceRocketFireComment3", true, "Missiles out!", 1),
        ("PoliceRocketFireComment4", true, "Say goodbye!", 1),
        ("PilotLandComment1", true, "Fuel is low, sir. Pulling out.", 2.1f),
        ("ViridLandComment", false, "Fine. The roof, then.", 1.7f),
        ("PilotLandComment2", true, "Setting you down, sir.", 1.6f),
    ];

    /// <summary>The opening in the market, where Virid pays the police off, with the lengths its scene allows.</summary>
    public static readonly (string Clip, string Words, float Seconds)[] MarketLines =
    [
        ("LevelIntro1", "This month's envelope, officer. Tonight you see nothing.", 4.2f),
        ("LevelIntro2", "Good man. The twins will do the rest.", 3),
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Virid.Say("Long climb, hunter. Short way down.", Delivery.Taunt, 3.4f));
        output.Line(
            Voice + "Dying",
            Virid
                .Say("a", Mood.Pain with { Pitch = 1.3f }, 0.9f)
                .Add(Virid.Say("not like this", Delivery.Strained, 1.1f), 0.7)
        );
        output.Cries(Voice + "Hurt", Virid, ["ugh", "hng", "oof", "agh"], 1.2f, 0.3f);
        output.Lines(Voice + "Comment", Virid, Delivery.Taunt, Comments);
        output.Lines(Voice + "Attack", Virid, Mood.Shout, ["Hah!", "Down!", "Out of my way!"]);
        output.Lines(Voice + "Special", Virid, Mood.Shout with { Strain = 0.7f }, Specials);
        output.Lines(Voice + "FetchComment", Virid, Mood.Shout, Fetches);
        output.Lines(Voice + "Throw", Virid, Mood.Shout, ["Hup!", "Take it!", "There!", "Catch!", "Go!", "Hah!"], 0.5f);
        output.Lines(
            Voice + "FlyComment1_",
            Virid,
            Delivery.Strained,
            ["Enough. Get the chopper!", "Pilot! Start her up!", "I am done playing on foot.", "Fine. My way, then."]
        );
        output.Line(Voice + "FlyComment2", Virid.Say("Now we do this from the sky!", Mood.Shout));
        output.Lines(
            Voice + "FlyComment3_",
            Virid,
            Delivery.Taunt,
            ["What have we got in the back?", "Special delivery, hunter!"]
        );
        output.Line(
            Voice + "FlyCommentDeath",
            Virid.Say("No! Pull up! Pull up!", Mood.Shout with { Strain = 0.9f, Pitch = 1.7f })
        );
        foreach (var (clip, words, seconds) in MarketLines)
            output.Line(Voice + clip, Virid.Say(words, Mood.Talk with { Pitch = 0.95f }, seconds));

        // The pilot speaks through his headset from the cabin.
        output.Lines(
            Voice + "PilotFlyComment1_",
            Pilot,
            Mood.Talk,
            ["Lifting off, sir.", "Hold on, we are going up.", "Engines hot. Up we go."],
            through: Headset
        );
        output.Line(Voice + "PilotFlyComment2", Headset(Pilot.Say("Missed them, sir.", Delivery.Mutter)));
        output.Line(Voice + "PilotFlyComment4", Headset(Pilot.Say("We are hit! I cannot hold her!", Mood.Shout)));
        output.Lines(Heli + "ViridComment", Virid, Mood.Shout, HeliComments);
        output.Lines(Heli + "PilotComment", Pilot, Mood.Talk, PilotAnswers, through: Headset);
        foreach (var (clip, byPilot, words, seconds) in HeliLines)
        {
            var mood = Delivery.Vary(words.EndsWith('!') ? Mood.Shout : Mood.Talk, words);
            output.Line(
                Heli + clip,
                byPilot ? Headset(Pilot.Say(words, mood, seconds)) : Virid.Say(words, mood, seconds)
            );
        }

        // Things in the cargo hold.
        var hold = new Shelf(output, "voices/enemyvirid", Loudness.Impact);
        hold.Put("Goat", Bleat(), 2);
        hold.Put("RotorHit", RotorHit(), 4);

        var guns = new Shelf(output, "enemies/enemies", Loudness.Gun);
        guns.Automatic(
            "ViridPistolLoop",
            "ViridPistolEnd",
            Gunfire.Shot(0.3f, 190).Add(Tick(3400, 190, 0.003f), gain: 0.4f),
            6,
            -2
        );
        guns.Automatic(
            "HeliGunsLoop",
            "HeliGunsEnd",
            Gunfire.Shot(0.6f, 191).Add(Thud(70, 0.03f, 191), gain: 0.4f),
            4,
            -1
        );
        guns.Put("HeliGunsStart", SpinUp(0.35f), -8);

        // The strafes that miss rake the rooftops round about.
        var roofs = new Shelf(output, "effects/environment", Loudness.Gun);
        roofs.Put("RicochetEnd", Ricochet(0.6f, 193).Add(Ricochet(0.5f, 194), 0.15, 0.5f), -9);
        roofs.Loop("RicochetLoop", Ricochets(), -10);

        var engines = new Shelf(output, "enemies/vehicles", Loudness.Gun - 4);
        engines.Put("HeliStart", Starting(), -2);
        engines.Loop("HeliLoop", Rotors(2, 24, 130).Wrap(2));
        engines.Put("HeliTurbine", Turbine(), -2);
        output.Loop("audio/effects/environment/HelicopterIdle", Rotors(2.4f, 12, 110).Wrap(2.4), Loudness.Gun - 8);
    }

    /// <summary>A radio headset: thin, squeezed and crackling, with a click at each end.</summary>
    static Signal Headset(Signal voice)
    {
        var thin = voice.HighPass(500).LowPass(3000).Drive(2.4f).Bell(1800, 4, 1.5f);
        thin.Add(Noise(thin.Seconds, 195).BandPass(2500, 0.8f), gain: 0.012f);
        return Tick(2200, 196, 0.004f).Add(thin, 0.03).Add(Tick(1800, 197, 0.004f), thin.Seconds + 0.03);
    }

    /// <summary>A goat, none too pleased to be thrown off a helicopter.</summary>
    static Signal Bleat()
    {
        var goat = new Speaker(370, 1.3f) { Rasp = 0.8f, Breath = 0.05f };
        return goat.Say("meh", Mood.Pain with { Syllable = "meh ", Melody = 0.1f }, 0.8f).Shape(Wobble(19, 0.5f));
    }

    /// <summary>A crate flung up into the rotor: a splintering bang and the blades chopping the rest.</summary>
    static Signal RotorHit() =>
        Clang(260, 0.08f, 198)
            .Add(Splinter(0.5f, 198), gain: 0.7f)
            .Add(Bounce(Clack(1200, 199), 0.07f, 5), 0.05, 0.5f)
            .Add(Thud(90, 0.04f, 199), gain: 0.7f)
            .Room(0.5f, 0.25f);

    static Signal SpinUp(float seconds) =>
        Saw(seconds, Glide(60, 420, seconds))
            .LowPass(1600)
            .Add(Noise(seconds, 200).BandPass(Glide(500, 2600, seconds)), gain: 0.3f)
            .Fade(0.1f, 0.02f);

    /// <summary>A bullet glancing off steel far off, whining away.</summary>
    static Signal Ricochet(float seconds, int seed) =>
        Tick(2900, seed, 0.004f)
            .Add(Sine(seconds, Glide(3200 + seed % 5 * 300, 1700, seconds)).Decay(seconds / 4), 0.005, 0.35f)
            .Add(Noise(seconds, seed).BandPass(Glide(5000, 2000, seconds), 3).Decay(seconds / 5), gain: 0.2f);

    /// <summary>A strafe raking the roofs beyond the street: hits and whines at an uneven rate.</summary>
    static Signal Ricochets()
    {
        const float Seconds = 1.6f;
        var raking = new Signal(Seconds);
        foreach (var (i, at) in new[] { 0.0, 0.13, 0.31, 0.42, 0.61, 0.77, 0.86, 1.05, 1.22, 1.37, 1.5 }.Index())
            raking.Add(
                i % 3 == 1 ? Ricochet(0.35f, 210 + i) : Tick(2200 + 170 * i, 210 + i, 0.006f),
                at,
                0.6f + 0.1f * (i % 4)
            );
        return raking.Ring(0.6f).Add(raking, gain: 0.8f).LowPass(6000).Wrap(Seconds);
    }

    /// <summary>A helicopter's blades chopping, so many beats in a loop, and the whine of its turbine.</summary>
    static Signal Rotors(float seconds, int beats, float whine)
    {
        var chop = new Signal(seconds);
        for (int i = 0; i < beats; i++)
            chop.Add(Noise(0.16f, 220 + i).LowPass(380, 1.6f).Decay(0.025f, 0.006f), i * seconds / beats);
        chop.Add(Sine(seconds, whine * 14), gain: 0.012f).Add(Saw(seconds, whine).LowPass(500), gain: 0.05f);
        return chop.Add(Noise(seconds, 219).BandPass(1100, 0.6f), gain: 0.04f);
    }

    /// <summary>The starter catches, the turbine winds up and the blades come up to speed.</summary>
    static Signal Starting()
    {
        const float Seconds = 3;
        var blades = new Signal(Seconds);
        float at = 0.25f;
        for (int i = 0; at < Seconds; i++, at += MathF.Max(0.45f - i * 0.03f, 0.085f))
            blades.Add(
                Noise(0.16f, 230 + i).LowPass(380, 1.6f).Decay(0.025f, 0.006f),
                at,
                MathF.Min(0.3f + i * 0.05f, 1)
            );
        var turbine = Saw(Seconds, Glide(30, 130, Seconds))
            .LowPass(600)
            .Add(Sine(Seconds, Glide(400, 1820, Seconds)), gain: 0.1f);
        return Clack(500, 231).Add(blades).Add(turbine.Fade(0.5f, 0.05f), gain: 0.3f);
    }

    /// <summary>The turbine pushed to full power as the helicopter lifts.</summary>
    static Signal Turbine() =>
        Saw(2.2f, Glide(110, 175, 1.4f))
            .LowPass(900)
            .Add(Sine(2.2f, Glide(1500, 2500, 1.4f)), gain: 0.15f)
            .Add(Noise(2.2f, 232).BandPass(Glide(700, 1600, 1.4f), 0.8f), gain: 0.6f)
            .Fade(0.2f, 0.8f);
}
