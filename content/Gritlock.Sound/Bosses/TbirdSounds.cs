namespace Gritlock.Sound;

/// <summary>Tbird, the sniper who hangs on a jetpack in the lift shaft: calm, precise, talking through his mask.</summary>
public sealed class TbirdSounds : Recipe
{
    const string Voice = "audio/voices/enemytbird/";

    /// <summary>A quiet, level voice that never needs to shout: he does his talking down a scope.</summary>
    static readonly Speaker Tbird = new(112, 1)
    {
        Rasp = 0.12f,
        Breath = 0.14f,
        SyllablesPerSecond = 4.5f,
    };

    static readonly Mood Level = new(0.96f, 0.1f, 0.95f, 0);

    static readonly string[] Comments =
    [
        "I see you.",
        "Hold your breath. I do.",
        "Wind's calm. Lucky me.",
        "One shot. One bill paid.",
        "Nowhere to hide in a shaft.",
        "You're in my crosshairs.",
        "Keep climbing. I'll wait.",
        "Red dot. That's you.",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Mask(Tbird.Say("Nice climb, hunter. Now hold still.", Level, 3.2f)));
        output.Line(
            Voice + "Dying",
            Mask(
                Tbird
                    .Say("a", Mood.Pain with { Pitch = 1.6f }, 0.9f)
                    .Add(Tbird.Say("o", Mood.Pain with { Pitch = 1.1f, Syllable = "o" }, 1.2f), 0.7)
            )
        );
        for (int n = 1; n <= 3; n++)
        {
            var pain = Mood.Pain with { Pitch = 1.3f + 0.09f * n, Syllable = "uae"[n - 1].ToString() };
            output.Line($"{Voice}Hurt{n}", Mask(Tbird.Say("ngh", pain, 0.26f + 0.04f * n)));
        }
        output.Lines(Voice + "Comment", Tbird, Level, Comments, through: Mask);
    }

    /// <summary>Breathed through a filter mask: muffled on top, a plastic box of a resonance in the middle.</summary>
    static Signal Mask(Signal speech) => speech.LowPass(3200).Bell(1100, 5, 2.5f).Echo(0.003f, 0.4f);
}
