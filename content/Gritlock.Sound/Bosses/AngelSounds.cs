/*
 * Synthesizes Angel's lines, her chain and knives, and the bar fight, and hands them to the
 * Output. Bake drives it all, and the private methods build Signals out of one another: Whip uses
 * Thud and Rattle, and Brawl uses both along with Angel's own voice. Seeds are fixed numbers,
 * since a recipe must give the same bytes each time. The loops rely on Add changing the signal it
 * is called on.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Angel's voice, her chain, and the brawl that announces her.</summary>
public sealed class AngelSounds : Recipe
{
    const string Voice = "audio/voices/enemyangel/";
    const string Effects = "audio/enemies/angel/";

    static readonly Speaker Angel = new(178, 1.13f)
    {
        Rasp = 0.38f,
        Breath = 0.14f,
        SyllablesPerSecond = 5.4f,
    };

    static readonly string[] Taunts =
    [
        "Hold still, darling.",
        "Is that all you brought?",
        "Run, I like it.",
        "This is my town!",
    ];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            Angel.Say("Bar is closed, hunter. Let me show you out, in pieces.", Delivery.Taunt, 3.4f)
        );
        output.Line(Voice + "Dying", Angel.Say("a", Mood.Pain, 1.7f).Echo(0.23f, 0.4f));
        foreach (var (i, taunt) in Taunts.Index())
            output.Line($"{Voice}Comment{i + 1}", Angel.Say(taunt, Delivery.Taunt));
        // Here n is the file number, the pitch step and the seed at once: Hurt1 gets pitch 1.55
        // and Hurt2 gets 1.7, while the chain sounds differ through their seeds.
        for (int n = 1; n <= 2; n++)
        {
            output.Line(
                $"{Voice}Hurt{n}",
                Angel.Say(n == 1 ? "ah" : "ugh", Mood.Pain with { Pitch = 1.4f + 0.15f * n }, 0.35f)
            );
            output.Line($"{Voice}Attack{n}", Angel.Say(n == 1 ? "Hya!" : "Kneel!", Mood.Shout, 0.36f));
            output.Effect($"{Effects}ChainIdle{n}", Rattle(0.28f, 9, n), Loudness.Impact - 7);
            output.Effect($"{Effects}ChainWhip{n}", Whip(n), Loudness.Gun);
        }

        var stab = Thud(170).Add(Noise(0.16f, 4).BandPass(Fall(2600, 500, 0.03f), 2).Decay(0.03f), gain: 1.5f);
        output.Effect(Effects + "KnifeFlesh", stab, Loudness.Impact + 3);
        // This effect and the next two go to folders outside Angel's own. A path can be written
        // only once, so a second sound under one of these names makes Output throw.
        output.Effect("audio/effects/effects/KnifeWoodWall", KnifeInWood(), Loudness.Impact);
        output.Effect("audio/enemies/enemies/KnifeThrow", KnifeInAir(), Loudness.Impact);
        var boots = Thud(130).Add(Noise(0.15f, 6).LowPass(900).Decay(0.025f)).Add(Thud(110), 0.05, 0.6f);
        output.Effect("audio/enemies/enemies/BountyLanding", boots.Room(0.4f, 0.2f), Loudness.Impact);

        var officer = new Speaker(125, 1) { Rasp = 0.3f };
        output.Line(
            Effects + "CopScream",
            officer
                .Say("No, wait! No, no, please!", Delivery.Strained, 1.7f)
                .Add(officer.Say("a", Mood.Pain, 0.9f), 1.85)
        );
        output.Line(Effects + "BarBrawl", Brawl());
    }

    static Signal Thud(float hertz) => Sine(0.25f, Fall(hertz, 50, 0.02f)).Decay(0.04f);

    /// <summary>The knock, and then the handle quivering.</summary>
    static Signal KnifeInWood() =>
        Struck(0.015f, 310, 740, 1630).Add(Saw(0.45f, 95).BandPass(620, 3).Shape(Wobble(26, 0.9f)).Decay(0.07f), 0.02);

    static Signal KnifeInAir() =>
        Noise(0.4f, 8)
            .BandPass(Glide(3400, 1300, 0.4f), 3)
            .Shape(Wobble(15, 0.8f))
            .Decay(0.12f, 0.02f)
            .Add(Struck(0.04f, 4300, 6900), gain: 0.15f);

    static Signal Rattle(float seconds, int links, int seed)
    {
        var dice = new Dice(seed);
        var rattle = new Signal(seconds);
        // Multiplying two draws crowds the links towards the start: 0.5 and 0.5 put one at a
        // quarter of the length. All draws come from one dice, so reordering them changes the
        // sound.
        for (int i = 0; i < links; i++)
        {
            float hertz = dice.Range(2200f, 3800f);
            rattle.Add(
                Struck(0.012f, hertz, hertz * 1.63f, hertz * 2.4f),
                seconds * dice.Value() * dice.Value(),
                dice.Range(0.3f, 1f)
            );
        }
        return rattle;
    }

    /// <summary>
    /// The crack lands at 0.06, while the 0.14 swish still sounds, and the chain follows at 0.07.
    /// The offsets 5 and 9 keep the layers' seeds apart: whip 1 uses 1, 6 and 10.
    /// </summary>
    static Signal Whip(int seed) =>
        Noise(0.14f, seed)
            .BandPass(Glide(700, 3200, 0.14f), 2)
            .Fade(0.07f, 0.02f)
            .Add(
                Noise(0.05f, seed + 5).HighPass(1500).Decay(0.008f)
                    + Struck(0.05f, 820 + 130 * seed, 2140, 3900)
                    + Thud(200),
                0.06
            )
            .Add(Rattle(0.45f, 22, seed + 9), 0.07, 0.4f)
            .Room(0.6f, 0.25f);

    /// <summary>Shouts, punches and bottles, heard through the wall until the window breaks.</summary>
    static Signal Brawl()
    {
        var dice = new Dice(11);
        var brawl = new Signal(3.4f);
        foreach (var (i, cry) in new[] { "Get her!", "Look out!", "My arm!", "Not the face!", "Put me down!" }.Index())
            brawl.Add(new Speaker(dice.Range(95, 150), 1).Say(cry, Mood.Shout).Normalize(), i * 0.55, 0.5f);
        for (int i = 0; i < 8; i++)
            brawl.Add(
                Thud(dice.Range(130, 220)).Add(Noise(0.1f, i).LowPass(1800).Decay(0.015f)),
                i * 0.38 + dice.Range(0, 0.2f)
            );
        // The start time also gives the seed: 0.5, 1.45 and 2.5 become 5, 14 and 25, so the three
        // bursts differ.
        foreach (float at in (float[])[0.5f, 1.45f, 2.5f])
            brawl.Add(Rattle(0.5f, 26, (int)(at * 10)), at, 0.5f);
        // The low-pass comes after the laugh is added so that it dulls the laugh too, and the fade
        // comes last so that it also covers the echo.
        return brawl
            .Add(Angel.Say("ha", Mood.Laugh, 0.9f).Normalize(), 1.9, 0.6f)
            .LowPass(1700)
            .Room(0.7f, 0.4f)
            .Fade(0.3f, 0.3f);
    }
}
