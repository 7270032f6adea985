using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Bob the wrestler, who talks to a crowd that is not there, and the cage he fights in.</summary>
public sealed class BobSounds : Recipe
{
    const string Voice = "audio/voices/enemybob/";

    /// <summary>A barker's voice, worn raw by years of shouting over a crowd.</summary>
    static readonly Speaker Bob = new(118, 0.93f)
    {
        Rasp = 0.5f,
        Breath = 0.1f,
        SyllablesPerSecond = 5.6f,
    };

    /// <summary>Every line goes to the back row.</summary>
    static readonly Mood Showman = new(1.3f, 0.42f, 1, 0.45f);

    static readonly string[] Comments =
    [
        "Is that a hunter or a warm-up?",
        "The crowd wants blood!",
        "Get in the ring, coward!",
        "Ding ding! Round two!",
        "I have pinned bigger men.",
        "Nobody taps out on me.",
        "Feel that canvas!",
        "Hear them cheer? That is for me.",
        "Say goodnight to the crowd!",
        "The belt stays with me.",
        "Here comes the main event!",
        "Count him out, ref!",
        "Unbeaten! Unbroken!",
    ];

    static readonly string[] Attacks = ["Off the top!", "Clothesline!"];
    static readonly string[] Jumps = ["Hup!", "Up we go!", "Watch this!", "Sky high!", "Showtime!"];

    static readonly string[] Throws =
    [
        "Catch!",
        "Incoming!",
        "Roll out the barrel!",
        "Heads!",
        "Have a drink!",
        "Fresh keg!",
        "Timber!",
        "Open wide!",
        "Last call!",
        "Bottoms up!",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Bob.Say("Step into my ring, hunter. Tonight you lose.", Showman, 3.4f));
        output.Line(
            Voice + "Dying",
            Bob.Say("no", Mood.Pain with { Pitch = 1.6f }, 1.5f)
                .Add(Bob.Say("a", Mood.Pain, 0.6f), 1.45)
                .Room(1.4f, 0.3f)
        );
        for (int n = 1; n <= 3; n++)
            output.Line(
                $"{Voice}Hurt{n}",
                Bob.Say(
                    "ugh",
                    Mood.Pain with
                    {
                        Pitch = 1.35f + 0.18f * n,
                        Syllable = n == 2 ? "o" : "u",
                    },
                    0.3f + 0.05f * n
                )
            );
        output.Lines(Voice + "Comment", Bob, Showman, Comments);
        output.Lines(Voice + "Attack", Bob, Mood.Shout, Attacks, 0.65f);
        output.Lines(Voice + "Jump", Bob, Mood.Shout, Jumps, 0.6f);
        output.Lines(Voice + "Throw", Bob, Mood.Shout, Throws, 0.75f);

        var ring = new Shelf(output, "voices/enemybob", Loudness.Impact);
        ring.Put("WrestlingFence1", Fence(0.9f, 1), 2);
        ring.Put("WrestlingFence2", Fence(0.5f, 2).Add(Squeal(0.3f, Glide(260, 200, 0.3f), 2), gain: 0.2f));
        ring.Put("WrestlingRopes1", Creak(0.55f, 3).Add(Thud(95, 0.03f, 3), gain: 0.8f));
        ring.Put("WrestlingRopes2", Twang(0.7f, 62, 4).Add(Creak(0.3f, 4), gain: 0.4f));
        ring.Put("WrestlingRopes3", Twang(0.9f, 74, 5).Add(Whoosh(0.3f, 900, 5), 0.05, 0.3f), -2);
        ring.Put("WrestlingLand", Canvas(1, 6).Add(Fence(0.6f, 6), 0.03, 0.35f), 4);
        ring.Put("WrestlingRoll", Roll(0.75f, 7), -1);
        ring.Put(
            "BarrelBounce",
            Knock(170, 8).Add(Thud(80, 0.04f, 8)).Add(Clang(520, 0.05f, 8), 0.004, 0.5f).Room(0.5f, 0.2f),
            1
        );
        output.Effect("audio/enemies/enemies/Enemy100Shield", ShieldBang(), Loudness.Impact + 2);
    }

    /// <summary>Chain-link taking a body: the posts knock and the wire shivers along its length.</summary>
    static Signal Fence(float seconds, int seed) =>
        Thud(70, 0.05f, seed)
            .Add(
                Scatter(seconds, (int)(seconds * 70), seed, (pitch, take) => Clang(2300 * pitch, 0.01f, take)),
                gain: 0.7f
            )
            .Add(Clang(240, 0.08f, seed).Shape(Wobble(7, 0.6f)), 0.01, 0.4f)
            .Room(0.5f, 0.2f);

    /// <summary>A rope pulled tight round its turnbuckle.</summary>
    static Signal Creak(float seconds, int seed) => Squeal(seconds, Glide(150, 105, seconds), seed).LowPass(1400);

    /// <summary>The thick string note of a rope let go.</summary>
    static Signal Twang(float seconds, float hertz, int seed) =>
        Saw(seconds, Glide(hertz * 1.5f, hertz, 0.05f) * Wobble(6, 0.03f))
            .LowPass(Fall(1800, 300, seconds * 0.3f), 2)
            .Decay(seconds * 0.25f, 0.004f)
            .Add(Tick(900, seed, 0.006f), gain: 0.6f)
            .Normalize();

    /// <summary>A body on a hollow boxed floor: the boom of the boards under the canvas, and the springs.</summary>
    static Signal Canvas(float weight, int seed) =>
        Thud(58, 0.05f + 0.04f * weight, seed)
            .Add(Sine(0.9f, Fall(96, 70, 0.1f)).Decay(0.16f), gain: 0.6f)
            .Add(Flesh(weight, seed), gain: 0.6f)
            .Add(Squeal(0.4f, Glide(300, 240, 0.4f), seed), 0.05, 0.08f)
            .Drive(1.6f)
            .Room(0.9f, 0.3f);

    /// <summary>Shoulders and hips thumping over the canvas, faster as he picks up speed.</summary>
    static Signal Roll(float seconds, int seed)
    {
        var roll = new Signal(seconds);
        float at = 0;
        for (int i = 0; at < seconds - 0.1f; i++, at += 0.19f - 0.02f * MathF.Min(i, 4))
            roll.Add(Thud(75, 0.025f, seed + i).Add(Flesh(0.3f, seed + i), gain: 0.5f), at, 0.8f - 0.25f * (i % 2));
        return roll.Add(Rustle(seconds, seed), gain: 0.25f).Room(0.35f, 0.15f).Fit(seconds + 0.25f);
    }

    /// <summary>A fist on a riot shield: a flat knock of the sheet, then the sheet ringing and flexing.</summary>
    static Signal ShieldBang() =>
        Tick(1800, 9, 0.004f)
            .Add(Thud(120, 0.03f, 9), gain: 0.9f)
            .Add(Struck(0.09f, 330, 587, 911, 1380, 2240).Shape(Wobble(9, 0.45f)).Normalize(), 0.003, 0.7f)
            .Add(Clang(1250, 0.03f, 9), 0.002, 0.3f)
            .Room(0.6f, 0.22f);
}
