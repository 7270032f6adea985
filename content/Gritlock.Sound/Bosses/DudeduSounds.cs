using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Dudedu, the museum's keeper: his voice, his whirlwind, and the paper dragons that carry his firecrackers.</summary>
public sealed class DudeduSounds : Recipe
{
    const string Voice = "audio/voices/enemydudedu/";

    /// <summary>A curator with a showman's tune: light, nasal and quick, and his sentences swoop.</summary>
    public static readonly Speaker Dudedu = new(158, 1.06f)
    {
        Rasp = 0.08f,
        Breath = 0.18f,
        SyllablesPerSecond = 6.8f,
    };

    /// <summary>He says everything as if it were the opening of a show.</summary>
    static readonly Mood Showman = new(1.1f, 0.42f, 1, 0.1f);

    static readonly string[] Comments =
    [
        "Do not touch the exhibits!",
        "Art is pain, hunter.",
        "Hands off. That is priceless.",
        "You have no taste at all.",
        "Ooh, a critic!",
        "Quiet in the gallery!",
        "My dragons are hungry.",
        "Look, but do not shoot!",
        "Such vulgar guns.",
        "Admission is your life.",
        "I will hang you in the hall.",
    ];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            Dudedu.Say("Welcome to the exhibition. You will look good stuffed.", Showman, 3.8f)
        );
        output.Line(
            Voice + "Dying",
            Dudedu
                .Say("a", Mood.Pain with { Pitch = 1.7f }, 0.8f)
                .Add(Dudedu.Say("my collection", Delivery.Strained, 1.1f), 0.6)
        );
        output.Cries(Voice + "Hurt", Dudedu, ["oh", "eek", "ow"], 1.6f, 0.28f);
        output.Lines(Voice + "Comment", Dudedu, Showman, Comments);
        output.Lines(Voice + "Attack", Dudedu, Mood.Shout, ["Hyah!", "Too close!", "Back off!"], 0.6f);
        output.Lines(
            Voice + "Tornado",
            Dudedu,
            Mood.Shout with
            {
                Pitch = 1.7f,
            },
            ["Spin with me!", "Round and round!", "Watch me whirl!"]
        );
        output.Line(Voice + "TornadoLoadup", Dudedu.Say("hup hup hup", Mood.Laugh with { Syllable = "hu " }, 1));
        output.Line(Voice + "Guns", Dudedu.Say("Enough art. Time for guns!", Mood.Shout));

        var dragons = new Shelf(output, "voices/enemydudedu", Loudness.Impact);
        dragons.Loop("DragonLoop", Flutter(), -6);
        dragons.Put("DragonAttack", Screech(), 1);
        dragons.Takes("DragonBomb", 3, Firecrackers, 4);
    }

    /// <summary>Paper and silk on bamboo ribs, rippling in the draught, with the bells on their whiskers.</summary>
    static Signal Flutter()
    {
        const float Seconds = 2;
        var paper = Noise(Seconds, 260).BandPass(Wobble(0.5f, 0.2f) * 1600, 1.1f).Shape(Wobble(12, 0.6f));
        foreach (var (i, at) in new[] { 0.1, 0.55, 0.9, 1.45 }.Index())
            paper.Add(Struck(0.08f, 2790 + 220 * i, 6230).Gain(0.08f), at);
        return paper.Add(Noise(Seconds, 261).LowPass(160), gain: 0.3f).Wrap(Seconds);
    }

    /// <summary>A rattling hiss as the dragon dives, like a reed whistle in its jaw.</summary>
    static Signal Screech() =>
        Saws(0.9f, Through((0, 500), (0.25f, 920), (0.9f, 640)) * Wobble(23, 0.04f), 3, 40, 262)
            .BandPass(1400, 2)
            .Add(Noise(0.9f, 263).BandPass(3300, 1.5f), gain: 0.4f)
            .Shape(Wobble(31, 0.4f))
            .Fade(0.05f, 0.4f)
            .Room(0.6f, 0.25f);

    /// <summary>A string of firecrackers going off, each take with its own count and spacing.</summary>
    static Signal Firecrackers(int take)
    {
        var dice = new Dice(264 + take);
        var burst = Explosion(0.3f, 264 + take).Gain(0.8f);
        double at = 0.05;
        for (int i = 0; i < 5 + 2 * take; i++, at += dice.Range(0.03f, 0.09f))
            burst.Add(
                Tick(dice.Range(1800, 3200), 270 + i, 0.008f).Add(Thud(180, 0.01f, 270 + i), gain: 0.6f),
                at,
                dice.Range(0.5f, 1)
            );
        return burst.Room(0.7f, 0.3f);
    }
}
