using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Zuved the goalie: his voice behind the cage of his mask, his stick, and the dynamite he clears his net with.</summary>
public sealed class ZuvedSounds : Recipe
{
    const string Voice = "audio/voices/enemyzuved/";

    /// <summary>A big man who talks through a steel grille and a mouthguard.</summary>
    static readonly Speaker Zuved = new(96, 0.9f)
    {
        Rasp = 0.36f,
        Breath = 0.12f,
        SyllablesPerSecond = 4.6f,
    };

    // He gloats as a stick of dynamite leaves his blocker.
    static readonly string[] Saves = ["Save!", "Blocked!", "Denied!", "Not in my net!", "Too slow!"];

    // And warns the rink before he throws, because he likes to watch them run.
    static readonly string[] Warnings = ["Heads up.", "Light the lamp.", "Fuse is lit.", "Count to three.", "Catch."];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            Masked(Zuved.Say("Welcome to my crease, hunter. Nothing gets past me.", Delivery.Taunt, 3.6f))
        );
        output.Line(
            Voice + "Dying",
            Masked(
                Zuved
                    .Say("o", Mood.Pain with { Pitch = 1.35f, Syllable = "o" }, 1.2f)
                    .Add(Zuved.Say("a", Mood.Pain with { Pitch = 0.95f }, 0.8f), 1.1)
                    .Echo(0.24f, 0.35f)
            )
        );
        foreach (var (i, cry) in new[] { "uh", "oof", "gah" }.Index())
            output.Line(
                $"{Voice}Hurt{i + 1}",
                Masked(Zuved.Say(cry, Mood.Pain with { Pitch = 1.3f + 0.12f * i, Syllable = cry }, 0.3f + 0.05f * i))
            );
        output.Line(Voice + "Attack1", Masked(Zuved.Say("Incoming!", Mood.Shout, 0.7f)));
        output.Line(Voice + "Attack2", Masked(Zuved.Say("Eat this!", Mood.Shout with { Pitch = 1.6f }, 0.6f)));
        output.Line(Voice + "Chase1", Masked(Zuved.Say("Get back here!", Mood.Shout, 0.9f)));
        output.Line(Voice + "Chase2", Masked(Zuved.Say("No running on my ice!", Mood.Shout, 1.2f)));
        output.Line(Voice + "Throwing", Masked(Zuved.Say("Have a few!", Mood.Shout with { Pace = 1.1f }, 0.8f)));
        output.Line(Voice + "Win", Masked(Zuved.Say("Shutout. Next.", Delivery.Taunt, 1.3f)));
        foreach (var (i, words) in Saves.Index())
            output.Line($"{Voice}Hit{i + 1}", Masked(Zuved.Say(words, Delivery.Vary(Mood.Shout, words))));
        foreach (var (i, words) in Warnings.Index())
            output.Line($"{Voice}PreAttack{i + 1}", Masked(Zuved.Say(words, Delivery.Vary(Delivery.Taunt, words))));

        var enemies = new Shelf(output, "enemies/enemies", Loudness.Impact);
        enemies.Put("Goalie_taunt", StickOnPads(), 2);
        enemies.Put("Goalie_hitgranade", StickSlap(), 4);
        enemies.Put("Fuse", Fuse(1.4f, 31));
        new Shelf(output, "effects/effects", Loudness.Impact).Put(
            "Bounce",
            Bounce(Knock(330, 33).Add(Thud(120, 0.02f, 33), gain: 0.6f), 0.2f, 3).Room(0.4f, 0.2f)
        );
    }

    /// <summary>The cage of the mask keeps the lows in and rings a little in the highs.</summary>
    static Signal Masked(Signal voice) => voice.Bell(2900, 4, 3).Bell(180, -3);

    /// <summary>He raps the stick on his pads and the post: three hollow knocks and a ring of steel.</summary>
    static Signal StickOnPads()
    {
        var knock = Knock(240, 35).Add(Thud(110, 0.02f, 35), gain: 0.7f);
        return knock
            .Copy()
            .Add(knock, 0.22, 0.9f)
            .Add(Clang(520, 0.09f, 36).Add(knock, gain: 0.6f), 0.44)
            .Room(0.6f, 0.3f);
    }

    /// <summary>The blade of the stick cracks against a stick of dynamite and sends it flying.</summary>
    static Signal StickSlap() =>
        Tick(3100, 37, 0.004f)
            .Add(Knock(410, 37))
            .Add(Thud(140, 0.018f, 37), gain: 0.6f)
            .Add(Whoosh(0.3f, 1700, 37), 0.03, 0.4f)
            .Room(0.5f, 0.25f);

    /// <summary>A spark catches, then the cord spits and hisses its way down.</summary>
    static Signal Fuse(float seconds, int seed) =>
        Tick(2400, seed, 0.006f)
            .Add(
                Crackle(seconds, Wobble(3.1f, 0.4f) * 90, seed).BandPass(3300, 0.9f).Normalize()
                    + Noise(seconds, seed + 1).BandPass(Wobble(7, 0.15f) * 5200, 1.3f) * 0.35f,
                0.01
            )
            .Fade(0.02f, 0.15f);
}
