using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Dazid, the iron works' rocker, on a melt pot over the lava and then molten himself; the mother who calls him from
/// the lava; his guitar, the pot and its chain, the fire it pours and the works' alarm.
/// </summary>
public sealed class DazidSounds : Recipe
{
    const string Voice = "audio/voices/enemydazid/";

    /// <summary>A singer's voice gone to gravel from shouting over amplifiers.</summary>
    static readonly Speaker Dazid = new(128, 0.98f)
    {
        Rasp = 0.45f,
        Breath = 0.08f,
        SyllablesPerSecond = 5.2f,
    };

    /// <summary>Slow and soft, from a great depth: nobody should be able to speak from inside lava.</summary>
    static readonly Speaker Mother = new(178, 1.12f)
    {
        Rasp = 0.05f,
        Breath = 0.3f,
        SyllablesPerSecond = 3.4f,
    };

    /// <summary>Her voice again, an octave and a half down, under the first.</summary>
    static readonly Speaker MotherBelow = Mother with { Hertz = 66, Throat = 0.86f };

    static readonly Mood Croon = new(0.9f, 0.3f, 0.8f, 0);

    static readonly string[] OnThePot =
    [
        "Feel the heat, hunter!",
        "Encore? Coming right up!",
        "Mother loves this song.",
        "Solo time!",
        "Hot enough for you?",
        "Sing along. Scream.",
    ];

    static readonly string[] OnFoot =
    [
        "Off the stage, am I?",
        "I still got my axe.",
        "Mother is watching.",
        "Play it till it breaks!",
        "You broke my pot!",
        "Hold still. I'll tune you.",
    ];

    static readonly string[] Molten =
    [
        "Mother. I hear you.",
        "Burning. Feels good.",
        "Now I am the fire.",
        "Melt with me.",
        "Hot. So hot.",
        "Nothing left to break.",
        "She is inside me now.",
        "Touch me. Go on.",
        "Warm, isn't it?",
        "I glow.",
        "Ash to ash.",
        "Dripping for you.",
        "Stay. Burn.",
        "The pot was my cradle.",
    ];

    static readonly string[] Turns = ["Behind you!", "Too slow.", "Turn around.", "Hot hands!"];

    static readonly string[] MotherLines =
    [
        "Dazid. Come to mother.",
        "The fire is warm, my son.",
        "Don't let them hurt you.",
        "Give them to me.",
        "Come down. Come home.",
        "Now you burn like me.",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Dazid.Say("Mother's hungry, hunter. In you go.", Delivery.Taunt, 3));
        output.Line(
            Voice + "Dying",
            Melted(
                Dazid
                    .Say("a", Mood.Pain with { Pitch = 1.7f }, 1.2f)
                    .Add(Dazid.Say("o", Mood.Pain with { Pitch = 1.1f, Syllable = "o" }, 1.3f), 1)
            )
        );
        output.Line(Voice + "Hurt1", Dazid.Say("agh", Mood.Pain with { Pitch = 1.5f }, 0.32f));
        output.Line(Voice + "Hurt2", Dazid.Say("ugh", Mood.Pain with { Pitch = 1.7f, Syllable = "u" }, 0.36f));
        output.Lines(Voice + "Comment", Dazid, Mood.Shout, OnThePot);
        output.Lines(Voice + "CommentRun", Dazid, Delivery.Taunt, OnFoot);
        output.Lines(Voice + "CommentMelt", Dazid, Croon, Molten, through: Melted);
        output.Lines(Voice + "Turn", Dazid, Mood.Shout, Turns, through: Melted);
        output.Line(Voice + "Attack1", Dazid.Say("Hah!", Mood.Shout with { Pace = 0.6f }, 0.36f));
        output.Line(Voice + "Attack2", Dazid.Say("Rock on!", Mood.Shout with { Pace = 0.6f }, 0.6f));
        output.Line(Voice + "Attack3", Dazid.Say("Yeeah!", Mood.Shout with { Pace = 0.5f }, 0.7f));
        output.Line(Voice + "Jump", Dazid.Say("hup", Mood.Shout with { Syllable = "hu" }, 0.3f));
        output.Line(Voice + "Land", Dazid.Say("hngh", Mood.Pain with { Pitch = 1.2f, Syllable = "u" }, 0.3f));
        output.Line(
            Voice + "LavaFall",
            Dazid
                .Say("a", Mood.Pain with { Pitch = 1.9f, Melody = 0.9f }, 1.6f)
                .Fade(0, 0.6f)
                .Add(Whoosh(1.4f, 900, 162), 0.1, 0.3f)
        );
        foreach (var (i, words) in MotherLines.Index())
            output.Line($"{Voice}LavaMother{i + 1}", FromTheLava(words));

        var works = new Shelf(output, "voices/enemydazid", Loudness.Impact + 1);
        works.Takes("Slap", 3, n => Flesh(0.6f, 140 + n).Add(Sizzle(0.4f, 140 + n), 0.01, 0.5f));
        works.Takes("Step", 6, n => Sticky(0.25f, 150 + n), -8);
        works.Put("Sticky", Sticky(0.6f, 160), -2);
        works.Put("ChainLock", Bounce(Clang(620, 0.03f, 161), 0.07f, 3).Add(Clack(480, 161), 0.28).Room(0.6f, 0.25f));
        works.Put("GuitarCrack", GuitarBreaking());
        works.Put("LavaErupt", Eruption());
        works.Put("LavaMeltdown", Meltdown(), 2);
        works.Put("MeltPotStart", PotTipping());
        works.Put("MeltPotSwoosh", Whoosh(0.9f, 520, 163).Add(Scrap(0.5f, 2400, 163), 0.2, 0.25f), -3);

        output.Loop("audio/effects/environment/AlarmIronWorks", Klaxon(), Loudness.Impact - 2);
    }

    /// <summary>Through a throat of lava: darker, thick, and boiling round the words.</summary>
    static Signal Melted(Signal speech) =>
        speech
            .LowPass(2400)
            .Drive(2)
            .Add(Bubbles(speech.Seconds, 260, 170).LowPass(900), gain: 0.25f)
            .Echo(0.03f, 0.3f);

    /// <summary>His mother, speaking in two voices at once out of a great hot cave.</summary>
    static Signal FromTheLava(string words)
    {
        var seconds = Mother.Say(words, Croon).Seconds;
        return Mother
            .Say(words, Croon, seconds)
            .Add(MotherBelow.Say(words, Croon, seconds), gain: 0.6f)
            .LowPass(3600)
            .Room(1.8f, 0.5f);
    }

    static Signal Sizzle(float seconds, int seed) =>
        Crackle(seconds, Glide(900, 120, seconds), seed).HighPass(3000).Fade(0.005f, seconds * 0.7f).Normalize();

    /// <summary>Molten flesh pulling free of the floor.</summary>
    static Signal Sticky(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Through((0, 400), (seconds * 0.6f, 1300), (seconds, 700)), 4)
            .Shape(Wobble(30 + seed % 7 * 3, 0.8f))
            .Fade(0.01f, seconds * 0.4f)
            .Normalize()
            .Add(Bubbles(seconds, 500, seed), gain: 0.4f)
            .Add(Sizzle(seconds, seed), gain: 0.3f);

    /// <summary>The guitar on the pot's rim: the body splits, six strings snap and ring out of tune.</summary>
    static Signal GuitarBreaking()
    {
        var strings = new Signal(1.4f);
        foreach (var (i, hertz) in ((float[])[82, 110, 147, 196, 247, 330]).Index())
            strings.Add(Struck(0.25f, hertz * 1.01f, hertz * 2.02f, hertz * 3.05f).Drive(2), 0.01 + 0.02 * i, 0.3f);
        return Knock(240, 164).Add(Splinter(0.4f, 164), 0.005, 0.6f).Add(strings.LowPass(4000), 0.002, 0.7f);
    }

    /// <summary>Lava heaving up out of the pool: a deep gulp, a roar of heat and a spray of droplets.</summary>
    static Signal Eruption() =>
        Bubbles(0.5f, 120, 165)
            .Add(Thud(60, 0.05f, 165), 0.2)
            .Add(Flare(1.1f, 165), 0.22, 0.8f)
            .Add(Sizzle(0.8f, 166), 0.3, 0.3f);

    /// <summary>He goes under: the lava closes over him with a heavy slop and boils where he was.</summary>
    static Signal Meltdown() =>
        Thud(45, 0.09f, 168)
            .Add(Splash(0.8f, 168), 0, 0.7f)
            .Add(Bubbles(2.2f, 150, 169).Fade(0.2f, 1.4f), 0.1, 0.7f)
            .Add(Fire(2.4f, 169).Fade(0.3f, 1.5f), 0.1, 0.4f)
            .Room(1.2f, 0.25f);

    /// <summary>The pot heels over on its chain: iron groaning, and the first of the melt pouring over the lip.</summary>
    static Signal PotTipping() =>
        Squeal(0.9f, Glide(140, 95, 0.9f), 171)
            .Add(Clang(180, 0.12f, 171), 0, 0.4f)
            .Add(Flare(1.2f, 171), 0.5, 0.7f)
            .Add(Bubbles(0.8f, 300, 171), 0.6, 0.3f);

    /// <summary>The works' alarm: a two-tone klaxon in a steel hall, its echo wrapped round into the loop.</summary>
    static Signal Klaxon()
    {
        const float Seconds = 1.2f;
        var tone = Through((0, 440), (0.58f, 440), (0.6f, 330), (1.18f, 330), (Seconds, 440));
        return Pulse(Seconds * 2, new Curve(t => tone[t % Seconds]), 0.4f)
            .BandPass(1200, 0.8f)
            .Drive(2)
            .Room(1.2f, 0.3f)
            .Wrap(Seconds * 2);
    }
}
