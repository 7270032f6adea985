using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Voro, the riot cop in his walker: what he says behind his visor and over the walker's loudhailer, the walker's
/// hatches, launcher and mortar, his shield, and the riot in the square.
/// </summary>
public sealed class VoroSounds : Recipe
{
    const string Voice = "audio/voices/enemyvorolawman/";
    const string Walker = "audio/enemies/vorolawman/";

    static readonly Speaker Voro = new(104, 0.95f)
    {
        Rasp = 0.32f,
        Breath = 0.06f,
        SyllablesPerSecond = 4.6f,
    };

    /// <summary>Flat, by the book: the tune of a man reading out a charge sheet.</summary>
    static readonly Mood Duty = new(1, 0.12f, 1, 0.1f);

    static readonly string[] Comments =
    [
        "This is an unlawful assembly.",
        "Disperse. Or be dispersed.",
        "You have the right to remain still.",
        "Resisting arrest. Noted.",
        "Down on the ground. Face first.",
        "Anything you say goes in my report.",
        "Smile for the evidence camera.",
    ];

    static readonly string[] Rockets =
    [
        "Crowd control, engaged.",
        "Less than lethal. Mostly.",
        "Warning shots. All of them.",
        "Clear the street!",
    ];

    static readonly string[] ShieldDown =
    [
        "Shield is compromised!",
        "Requesting a new shield!",
        "Officer needs cover!",
        "That shield was new!",
        "Shield down!",
    ];

    // Each ends as he climbs out, so each is as long as its lead on the hatch.
    static readonly (string Words, int Frames)[] ComingOut =
    [
        ("Fine. I will book you myself, by hand.", 168),
        ("Stay right there. I am coming out to see you.", 186),
        ("Hold it. This calls for a personal touch.", 156),
        ("Nobody leaves. I am stepping out.", 168),
        ("Stay put. Coming out.", 120),
    ];

    static readonly string[] Backup =
    [
        "All units to the square. Now!",
        "Dispatch, I need bodies here!",
        "Backup! Every car you have!",
        "Code red! Send everyone!",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Visor(Voro.Say("Curfew is in force, hunter. You are in violation.", Duty, 3.4f)));
        output.Line(
            Voice + "Dying",
            Visor(Voro.Say("urk", Mood.Pain with { Pitch = 1.5f }, 0.9f).Add(Voro.Say("a", Mood.Pain, 1.2f), 0.8))
        );
        for (int n = 1; n <= 6; n++)
        {
            var pain = Mood.Pain with { Pitch = 1.3f + 0.07f * n, Syllable = "aeouoa"[n - 1].ToString() };
            output.Line($"{Voice}Hurt{n}", Visor(Voro.Say("ugh", pain, 0.26f + 0.03f * n)));
        }
        output.Lines(Voice + "Comment", Voro, Duty, Comments, through: Loudhailer);
        output.Lines(Voice + "RocketAttack", Voro, Mood.Shout, Rockets, through: Loudhailer);
        output.Lines(Voice + "ShieldDown", Voro, Mood.Shout, ShieldDown, through: Loudhailer);
        output.Lines(Voice + "Backup", Voro, Mood.Shout, Backup, through: Loudhailer);
        foreach (var (i, (words, frames)) in ComingOut.Index())
            output.Line(
                $"{Voice}ComingOut{i + 1}",
                Loudhailer(Voro.Say(words, Duty, frames / 60f - 0.4f)).Fit(frames / 60f)
            );

        var walker = new Shelf(output, "enemies/vorolawman", Loudness.Impact);
        walker.Put("MechEngineStart", EngineStart(), -2);
        walker.Put("MechEngineStop", EngineStop(), -2);
        walker.Put("GunLidOpen", Servo(0.45f, 380, 640, 1).Add(Clack(700, 1), 0.42));
        walker.Put("GunLidClose", Servo(0.4f, 620, 360, 2).Add(Clack(520, 2).Add(Thud(110, 0.02f, 2)), 0.38));
        walker.Put("MortarOpen", Servo(0.5f, 300, 520, 3).Add(Clang(430, 0.04f, 3), 0.46, 0.7f), -1);
        walker.Put("MortarClose", Servo(0.3f, 520, 300, 4).Add(Clang(360, 0.05f, 4).Add(Thud(90, 0.03f, 4)), 0.28));
        walker.Put("MortarFire", Salvo(), 5);
        walker.Put("MortarIncoming", Incoming(1.45f), -1);
        walker.Put("ShieldGround", ShieldLanding(), 4);
        walker.Put(
            "ShieldPickup",
            Servo(0.5f, 240, 480, 6).Add(Scrape(0.3f, 900, 1800, 6), 0.05, 0.4f).Add(Clack(400, 6).Gain(1.2f), 0.55),
            1
        );
        walker.Takes("ShieldDebris", 5, n => Bounce(Clang(380 + 170 * n, 0.03f + 0.008f * n, 20 + n), 0.14f, 2), -3);
        walker.Put("HatchOpen", Hatch(opening: true), -1);
        walker.Put("HatchClose", Hatch(opening: false), -1);
        walker.Put("VoroDrinking", Gulps(), -6);

        output.Loop("audio/effects/parts/riot/Riot", Riot(), Loudness.Impact + 1);
    }

    /// <summary>Spoken inside a closed helmet: dulled, with a tight ring off the glass.</summary>
    static Signal Visor(Signal speech) => speech.LowPass(2700).Bell(850, 4, 1.5f).Echo(0.004f, 0.35f);

    /// <summary>The walker's horn: a cone of cheap metal that cuts away the chest and the hiss.</summary>
    static Signal Loudhailer(Signal speech) =>
        speech.HighPass(420).LowPass(3600).Bell(1700, 8, 1.2f).Drive(3).Crush(12000).Echo(0.22f, 0.22f);

    static Signal Servo(float seconds, float from, float to, int seed) =>
        Motor(seconds, Glide(from, to, seconds), seed).Fade(0.04f, 0.08f).Add(Hiss(seconds, 3200, seed), gain: 0.15f);

    /// <summary>The starter grinds, the engine coughs twice and catches, and settles on the pitch of its loop.</summary>
    static Signal EngineStart()
    {
        const float Seconds = 1.4f;
        var revs = Through((0, 14), (0.45f, 22), (0.6f, 30), (0.9f, 58), (Seconds, 46));
        var engine = Saws(Seconds, revs, 3, 25)
            .LowPass(320)
            .Shape(Through((0, 0), (0.5f, 0.3f), (0.9f, 1), (Seconds, 0.8f)));
        var starter = Motor(0.55f, Glide(180, 260, 0.5f), 7).Shape(Wobble(9, 0.6f)).Fade(0.02f, 0.1f);
        return engine
            .Add(starter, gain: 0.4f)
            .Add(Thud(60, 0.04f, 7), 0.48, 0.8f)
            .Add(Thud(55, 0.05f, 8), 0.62, 0.9f)
            .Fit(Seconds);
    }

    static Signal EngineStop() =>
        Saws(1.6f, Glide(46, 12, 1.3f), 3, 25)
            .LowPass(Glide(320, 120, 1.3f))
            .Fade(0.01f, 0.9f)
            .Add(Hiss(1.1f, Glide(4200, 1800, 1.1f), 9), 0.15, 0.35f)
            .Add(Clack(300, 9), 1.2, 0.5f);

    /// <summary>Six tubes, fired one after the other: a hollow thump each, and the shells whistling away.</summary>
    static Signal Salvo()
    {
        var salvo = new Signal(1.2f);
        for (int i = 0; i < 6; i++)
            salvo.Add(
                Sine(0.3f, Fall(190, 62, 0.03f))
                    .Decay(0.05f)
                    .Add(Noise(0.15f, 30 + i).BandPass(900, 1.2f).Decay(0.02f), gain: 0.7f)
                    .Add(Whoosh(0.4f, 2200 + 150 * i, 30 + i), 0.03, 0.2f),
                i * 0.07 + (i == 3 ? 0.01 : 0),
                1 - 0.08f * i
            );
        return salvo.Drive(1.5f).Room(0.8f, 0.25f);
    }

    /// <summary>A falling shell: its whistle drops as it comes down.</summary>
    static Signal Incoming(float seconds) =>
        Sine(seconds, Glide(2600, 900, seconds) * Wobble(7, 0.01f))
            .Add(Noise(seconds, 40).BandPass(Glide(2600, 900, seconds), 6), gain: 0.6f)
            .Shape(Through((0, 0), (seconds * 0.7f, 0.7f), (seconds, 1)))
            .Fade(0, 0.03f);

    /// <summary>A slab of armour flat on the tarmac: the slap, the boom, and grit sprayed out from under it.</summary>
    static Signal ShieldLanding() =>
        Tick(1500, 10, 0.005f)
            .Add(Thud(62, 0.06f, 10))
            .Add(Clang(210, 0.09f, 10), 0.002, 0.6f)
            .Add(Scrape(0.5f, 1200, 500, 10), 0.03, 0.3f)
            .Add(Rubble(0.8f, 2600, 10), 0.04, 0.2f)
            .Room(0.9f, 0.25f);

    /// <summary>The latches let go, the rams hiss, and the lid meets its stop.</summary>
    static Signal Hatch(bool opening)
    {
        int seed = opening ? 11 : 12;
        var rams = Hiss(0.5f, Glide(opening ? 2400 : 3600, opening ? 3600 : 2200, 0.5f), seed).Gain(0.4f);
        var stop = Clang(opening ? 300 : 250, 0.06f, seed).Add(Thud(90, 0.03f, seed));
        return Clack(opening ? 900 : 700, seed)
            .Add(rams, 0.05)
            .Add(Servo(0.5f, opening ? 260 : 420, opening ? 420 : 260, seed), 0.05, 0.4f)
            .Add(stop, 0.52);
    }

    /// <summary>Two long pulls from a bottle, swallowed behind a lifted visor.</summary>
    static Signal Gulps()
    {
        var gulps = new Signal(0.8f);
        foreach (var (i, at) in ((float[])[0.05f, 0.4f]).Index())
        {
            var swallow = Sine(0.16f, Through((0, 170), (0.05f, 320), (0.16f, 150))).Decay(0.04f, 0.01f);
            gulps.Add(swallow.Add(Bubbles(0.22f, 380, 50 + i), 0.02, 0.35f).LowPass(1400), at);
        }
        return gulps.Add(Noise(0.2f, 52).BandPass(1100, 1.3f).Fade(0.06f, 0.1f), 0.6, 0.05f).Fit(0.8f);
    }

    /// <summary>A square full of rioters: chants, howls, smashed glass and a siren far off, wrapped round on itself.</summary>
    static Signal Riot()
    {
        const float Seconds = 20;
        var dice = new Dice(60);
        var riot = new Signal(Seconds);
        Speaker[] throats =
        [
            new(120, 1) { Rasp = 0.5f },
            new(150, 1.05f) { Rasp = 0.3f },
            new(98, 0.94f),
            new(200, 1.15f),
            new(172, 1.1f) { Rasp = 0.6f },
        ];
        string[] cries = ["Burn it down!", "Pigs out!", "Our street!", "Hey!", "Come on!", "Smash it!", "Yeah!"];
        for (int i = 0; i < 150; i++)
        {
            var mood = Mood.Shout with { Pitch = dice.Range(1.2f, 1.8f) };
            var cry = throats[i % throats.Length].Say(cries[i % cries.Length], mood, dice.Range(0.5f, 1.3f));
            riot.Add(cry, dice.Range(0, Seconds), dice.Range(0.2f, 0.6f));
        }
        foreach (
            var (i, chant) in ((string[])["Out! Out!", "Out! Out!", "Burn! Burn!", "Out! Out!", "No more!"]).Index()
        )
            riot.Add(Crowd(throats, chant, 1.4f, 70 + i).Gain(0.8f), i * Seconds / 5 + dice.Range(0, 1.5f), 0.7f);
        for (int i = 0; i < 11; i++)
            riot.Add(Shatter(0.5f, 80 + i), dice.Range(0, Seconds), dice.Range(0.06f, 0.14f));
        riot.Add(Noise(Seconds, 90).BandPass(700, 0.6f).Shape(Wobble(0.25f, 0.2f)), gain: 0.13f);
        var siren = Sine(Seconds, (Curve)760 * Wobble(0.5f, 0.2f)).Gain(0.015f);
        return riot.Room(1.2f, 0.45f).LowPass(4200).Add(siren).Wrap(Seconds);
    }

    static Signal Crowd(Speaker[] throats, string chant, float seconds, int seed)
    {
        var dice = new Dice(seed);
        var crowd = new Signal(seconds);
        foreach (var throat in throats)
            crowd.Add(
                throat.Say(chant, Mood.Shout with { Pitch = dice.Range(1.3f, 1.6f) }, seconds * dice.Range(0.85f, 1)),
                dice.Range(0, 0.06f)
            );
        return crowd;
    }
}
