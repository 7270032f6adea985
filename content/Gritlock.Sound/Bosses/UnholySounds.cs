using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The Unholy Keeper, the skaters' goalie and preacher, who keeps the ice rink under the city: his voice on the rink's
/// loudspeakers and off them, the voice the injection gives him, his club, his landings, and the crowd in the stands.
/// </summary>
public sealed class UnholySounds : Recipe
{
    const string Voice = "audio/voices/enemyunholykeeper/";

    /// <summary>A barrel of a man who has preached to the stands for years: deep, hoarse, in no hurry.</summary>
    public static readonly Speaker Keeper = new(84, 0.88f)
    {
        Rasp = 0.32f,
        Breath = 0.1f,
        SyllablesPerSecond = 4.1f,
    };

    /// <summary>The same man once the helper's needle has gone in: a throat twice the size, all gravel.</summary>
    static readonly Speaker Swollen = new(62, 0.78f)
    {
        Rasp = 0.62f,
        Breath = 0.18f,
        SyllablesPerSecond = 3.6f,
    };

    /// <summary>Every word to the back row, the vowels held like a sermon's.</summary>
    public static readonly Mood Sermon = new(1.08f, 0.32f, 0.85f, 0.22f);

    // He crows over a hunter who is down.
    static readonly string[] Boasts = ["Stay down!", "Penalty!", "Off the ice!", "Hear them cheer?", "Kneel!"];

    // Before each leap he calls the play to the stands; the third goes without his bubble.
    static readonly string[] PreAttacks =
    [
        "Face-off!",
        "Watch this!",
        "Here I come.",
        "Body check!",
        "On the ice!",
        "Boards!",
        "Slap shot!",
        "Hold your line.",
        "Check!",
    ];

    // And laughs before he skates in.
    static readonly string[] Laughs =
    [
        "ha ha ha",
        "heh heh heh",
        "ho ho",
        "ha ha",
        "hah hah hah hah",
        "heh",
        "ha ha ha ha",
        "ho ho ho",
        "hah",
    ];

    // From the stands he sends his skaters down, each time with a line of his own.
    static readonly string[] Aways =
    [
        "My faithful! Go to them!",
        "Skaters! Clear my ice!",
        "Children, bring me their heads!",
        "Go on. Earn your supper.",
    ];

    // And comes back for more once they are gone.
    static readonly string[] Returns = ["Enough! I will do it myself.", "Useless. Stand aside.", "My turn again."];

    public override void Bake(Output output)
    {
        // Down on the ice at last, and no longer on the loudspeakers.
        output.Line(Voice + "Intro", Keeper.Say("Game on. Try to keep up.", Delivery.Taunt, 2.2f).Room(0.5f, 0.2f));
        output.Line(
            Voice + "Dying",
            Keeper
                .Say("o", Mood.Pain with { Pitch = 1.3f, Syllable = "o" }, 1.3f)
                .Add(Keeper.Say("a", Mood.Pain with { Pitch = 0.9f }, 1), 1.1)
                .Echo(0.3f, 0.4f)
        );
        foreach (var (i, cry) in new[] { "uh", "ogh", "gah", "hng" }.Index())
            output.Line(
                $"{Voice}Hurt{i + 1}",
                Keeper.Say(cry, Mood.Pain with { Pitch = 1.25f + 0.1f * i, Syllable = cry }, 0.3f + 0.04f * i)
            );
        foreach (var (i, cry) in new[] { "Hyah!", "Hup!", "Rah!" }.Index())
            output.Line($"{Voice}UnholyAttack{i + 1}", Keeper.Say(cry, Mood.Shout with { Pace = 0.6f }, 0.45f));
        output.Lines(Voice + "UnholyBoast", Keeper, Delivery.Taunt, Boasts, through: Rink);
        foreach (var (i, words) in PreAttacks.Index())
            output.Line($"{Voice}UnholyPreAttack{i + 2}", Keeper.Say(words, Delivery.Vary(Mood.Shout, words), 1.1f));
        foreach (var (i, laugh) in Laughs.Index())
            output.Line(
                $"{Voice}UnholyPrelaugh{i + 1}",
                Keeper.Say(laugh, Mood.Laugh with { Pitch = 1.1f + 0.04f * (i % 4), Syllable = laugh[..3] })
            );
        output.Lines(Voice + "UnholyAway", Keeper, Sermon, Aways, through: Rink);
        output.Lines(Voice + "UnholyReturn", Keeper, Delivery.Taunt, Returns, through: Rink);
        output.Line($"{Voice}UnholyReturn4", Rink(Keeper.Say("Who is next?", Delivery.Taunt)));
        output.Line(Voice + "UnholyCharge1", Keeper.Say("Rraah!", Mood.Shout with { Pace = 0.5f }, 0.7f));
        output.Line(Voice + "UnholyCharge2", Keeper.Say("Out of my way!", Mood.Shout, 0.9f));
        output.Line(
            Voice + "UnholyKnockedOut",
            Keeper.Say("ugh", Mood.Pain with { Pitch = 0.8f, Syllable = "u" }, 0.9f)
        );

        // Pumped full, he roars, pants and bellows.
        output.Line(Voice + "UnholyGrow", Roar(2.2f, 61).Add(Swollen.Say("Moooore!", Mood.Shout, 1.6f), 0.5, 0.8f));
        output.Line(Voice + "UnholyBigBreathing", Panting(1.5f, 62));
        output.Line(Voice + "UnholyBigCharge1", Swollen.Say("Raaaagh!", Mood.Shout with { Pace = 0.4f }, 1.1f));
        output.Line(Voice + "UnholyBigCharge2", Swollen.Say("Crush you!", Mood.Shout, 0.9f));
        foreach (var (i, cry) in new[] { "Graah!", "Hragh!", "Smash!", "Down!" }.Index())
            output.Line(
                $"{Voice}UnholyBigAttack{i + 1}",
                Swollen.Say(cry, Mood.Shout with { Pace = 0.55f, Pitch = 1.3f + 0.05f * i }, 0.6f)
            );
        foreach (var (i, cry) in new[] { "graa", "ugh", "hraa" }.Index())
            output.Line(
                $"{Voice}HurtBig{i + 1}",
                Swollen.Say(cry, Mood.Pain with { Pitch = 1.15f + 0.1f * i, Syllable = cry }, 0.45f + 0.05f * i)
            );

        var keeper = new Shelf(output, "enemies/unholykeeper", Loudness.Impact);
        keeper.Put("StaffSwing", Whoosh(0.35f, 900, 63).Add(Whoosh(0.25f, 1600, 64), 0.05, 0.5f), 1);
        keeper.Put("StaffThrow", Spinning(0.9f, 65), 1);
        keeper.Put(
            "StaffImpact",
            Thud(80, 0.04f, 66).Add(Knock(300, 66), gain: 0.7f).Add(Shatter(0.4f, 66), 0.01, 0.25f).Room(0.6f, 0.3f),
            4
        );
        keeper.Put("StaffPull", Scrape(0.4f, 1800, 3400, 67).Add(Tick(2600, 67), 0.35, 0.6f), -2);
        keeper.Put("UnholyInject", Injection(), 2);
        keeper.Put("UnholyDash", IceSpray(0.7f, 68).Add(Whoosh(0.5f, 700, 68), gain: 0.6f), 2);
        keeper.Put("UnholyLanding", Thud(55, 0.06f, 69).Add(IceCrack(0.5f, 69), 0.01, 0.6f).Room(0.9f, 0.35f), 5);
        keeper.Put(
            "UnholyWallCrash",
            Thud(65, 0.05f, 70)
                .Add(Splinter(0.6f, 70), 0.01, 0.6f)
                .Add(Clang(190, 0.15f, 70), 0.02, 0.4f)
                .Add(Rubble(0.7f, 1400, 70), 0.05, 0.3f)
                .Room(0.9f, 0.3f),
            5
        );
        keeper.Put("UnholyCrowdCheer", Stands(2.6f, 71, cheering: true), 3);
        keeper.Put("UnholyCrowdBoo", Stands(2.4f, 72, cheering: false), 2);
        keeper.Loop("UnholyCrowd2", Chant(), -1);
    }

    /// <summary>The rink's loudspeakers under the roof of the hall, answered by the far stands.</summary>
    public static Signal Rink(Signal voice) =>
        voice.HighPass(140).Bell(2400, 3, 2).Drive(1.4f).Echo(0.19f, 0.2f).Room(0.9f, 0.3f);

    /// <summary>A bellow that starts in the chest and cracks as it climbs.</summary>
    static Signal Roar(float seconds, int seed) =>
        Saws(seconds, Glide(48, 74, seconds) * Wobble(5.5f, 0.05f), 3, 18, seed)
            .BandPass(Glide(420, 900, seconds), 0.9f)
            .Add(Noise(seconds, seed).BandPass(1100, 0.7f), gain: 0.35f)
            .Drive(3)
            .Fade(0.3f, 0.5f)
            .Room(1.2f, 0.3f);

    /// <summary>Big breaths through a mouthguard, in and out.</summary>
    static Signal Panting(float seconds, int seed)
    {
        var breaths = new Signal(seconds);
        for (int n = 0; n < 3; n++)
            breaths.Add(
                Noise(0.38f, seed + n).BandPass(n % 2 == 0 ? 700 : 1100, 1.4f).Fade(0.12f, 0.2f),
                n * 0.48,
                n % 2 == 0 ? 0.8f : 1
            );
        return breaths.Add(Sine(seconds, Wobble(2, 0.08f) * 58).Fade(0.2f, 0.4f), gain: 0.15f);
    }

    /// <summary>The club whirring end over end across the rink.</summary>
    static Signal Spinning(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Wobble(9, 0.35f) * 1300, 2)
            .Shape(Wobble(9, 0.7f))
            .Add(Whoosh(0.3f, 1000, seed), gain: 0.6f)
            .Fade(0.05f, 0.3f);

    /// <summary>The helper's needle: a click of the plunger, a hiss, a glassy ring.</summary>
    static Signal Injection() =>
        Tick(3400, 73, 0.002f)
            .Add(Hiss(0.6f, Glide(6000, 3000, 0.6f), 73).Fade(0.05f, 0.3f), 0.04, 0.7f)
            .Add(Struck(0.35f, 1760, 2640, 4400), 0.1, 0.25f)
            .Add(Rumble(1.2f, Glide(40, 28, 1.2f), 74), 0.2, 0.6f);

    /// <summary>Skate blades biting hard: a spray of shaved ice.</summary>
    static Signal IceSpray(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Glide(5200, 2600, seconds), 1.6f)
            .Add(Scrape(seconds * 0.8f, 3800, 1800, seed), gain: 0.7f)
            .Fade(0.02f, seconds * 0.6f);

    /// <summary>The ice giving under a great weight: a dull report and its sharp splinters.</summary>
    static Signal IceCrack(float seconds, int seed) =>
        Crackle(seconds, Glide(300, 40, seconds), seed).HighPass(1500).Add(Clack(2200, seed), gain: 0.6f);

    /// <summary>Some hundreds in the stands: each throat its own pitch, all of them in one hall.</summary>
    static Signal Stands(float seconds, int seed, bool cheering)
    {
        var dice = new Dice(seed);
        var crowd = new Signal(seconds);
        string[] cries = cheering ? ["Yeah!", "Woo!", "Keeper!", "Hey!", "Go!"] : ["Boo!", "Ooh!", "Nooo!", "Boo!"];
        for (int i = 0; i < 60; i++)
        {
            var throat = new Speaker(dice.Range(95, 230), dice.Range(0.9f, 1.18f)) { Rasp = dice.Range(0.1f, 0.5f) };
            var mood = (cheering ? Mood.Shout : Delivery.Taunt) with { Pitch = dice.Range(1.1f, 1.6f) };
            crowd.Add(
                throat.Say(cries[i % cries.Length], mood, dice.Range(0.4f, 1.1f)),
                dice.Range(0, seconds * 0.55f),
                dice.Range(0.15f, 0.4f)
            );
        }
        var roar = Noise(seconds, seed).BandPass(cheering ? 900 : 500, 0.5f).Fade(0.2f, seconds * 0.6f);
        return crowd.Add(roar, gain: 0.25f).Room(1.8f, 0.45f).LowPass(5200).Fade(0.05f, 0.8f);
    }

    /// <summary>The stands chanting his name to the stamp of their feet, as a loop that meets itself.</summary>
    static Signal Chant()
    {
        const float Seconds = 4;
        var dice = new Dice(75);
        var chant = new Signal(Seconds + 1);
        for (int voice = 0; voice < 24; voice++)
        {
            var throat = new Speaker(dice.Range(100, 220), dice.Range(0.9f, 1.15f)) { Rasp = dice.Range(0.1f, 0.5f) };
            var mood = Mood.Shout with { Pitch = dice.Range(1.2f, 1.5f) };
            foreach (float at in (float[])[0, 2])
                chant.Add(throat.Say("Kee-per!", mood, 0.9f), at + dice.Range(0, 0.06f), dice.Range(0.2f, 0.35f));
        }
        foreach (float at in (float[])[1, 1.5f, 3, 3.5f])
            chant.Add(Thud(60, 0.05f, 76).Add(Knock(180, 76), gain: 0.4f), at, 0.8f);
        return chant.Room(1.8f, 0.5f).LowPass(4800).Wrap(Seconds);
    }
}
