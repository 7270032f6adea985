namespace Gritlock.Sound;

/// <summary>Murdoch, a soldier whose war never ended: his voice, his rifle, and the horrors he still sees.</summary>
public sealed class MurdochSounds : Recipe
{
    const string Voice = "audio/voices/enemymurdoch/";

    /// <summary>Gravel and old smoke, every word barked as an order.</summary>
    static readonly Speaker Murdoch = new(90, 0.95f)
    {
        Rasp = 0.52f,
        Breath = 0.12f,
        SyllablesPerSecond = 5.2f,
    };

    static readonly string[] Contacts =
    [
        "Contact front!",
        "Taking fire!",
        "Suppressing!",
        "Light them up!",
        "Hold the line!",
        "Danger close!",
        "Move, move!",
        "Incoming!",
        "Keep your heads down!",
    ];

    // Between volleys he stops and stares at something nobody else can see.
    static readonly string[] Horrors =
    [
        "They're in the tunnels.",
        "I can still hear them.",
        "Not again. Not again.",
        "Smoke. Smoke everywhere.",
        "Where's my squad?",
        "Nobody comes home.",
        "Make it stop.",
        "The rain never ends.",
    ];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            Murdoch.Say(
                "This is my perimeter, hunter. You just walked into my war.",
                Delivery.Taunt with
                {
                    Pitch = 1,
                },
                3.8f
            )
        );
        output.Line(
            Voice + "Dying",
            Murdoch
                .Say("a", Mood.Pain with { Pitch = 1.4f }, 0.9f)
                .Add(Murdoch.Say("Tell them I held.", Delivery.Strained with { Pace = 0.6f }, 1.4f), 1)
                .Echo(0.22f, 0.3f)
        );
        output.Line(Voice + "Hurt1", Murdoch.Say("gah", Mood.Pain with { Pitch = 1.3f, Syllable = "ga" }, 0.32f));
        output.Line(Voice + "Hurt2", Murdoch.Say("hrk", Mood.Pain with { Pitch = 1.5f, Syllable = "u" }, 0.36f));
        output.Lines(Voice + "Contact", Murdoch, Mood.Shout, Contacts);
        output.Line(Voice + "Medic", Murdoch.Say("Medic! I need a medic!", Mood.Shout with { Strain = 0.8f }));
        output.Lines(Voice + "Horrors", Murdoch, Delivery.Mutter with { Melody = 0.2f }, Horrors, through: Haunted);
        output.Line(Voice + "Attack1", Murdoch.Say("Fire in the hole!", Mood.Shout, 1.1f));
        output.Line(Voice + "Attack2", Murdoch.Say("Eat lead!", Mood.Shout with { Pitch = 1.6f }, 0.6f));

        // His rifle on full auto, ten rounds a second.
        new Shelf(output, "enemies/enemies", Loudness.Gun).Automatic(
            "EnemyM16Loop",
            "EnemyM16End",
            Gunfire.Shot(0.3f, 61),
            6
        );
    }

    /// <summary>He says it half to himself, and the tunnel says it back.</summary>
    static Signal Haunted(Signal voice) => voice.Echo(0.31f, 0.32f).Room(1.2f, 0.3f);
}
