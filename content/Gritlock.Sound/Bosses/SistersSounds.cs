using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The vevuzu twins, the syndicate's swords: their two voices, their feet and their arena's trap of crossbows and
/// spinning dolls.
/// </summary>
public sealed class SistersSounds : Recipe
{
    const string Folder = "audio/voices/enemysisters/";

    /// <summary>The elder: high, cool and quick, more breath than voice.</summary>
    public static readonly Speaker Elder = new(236, 1.19f)
    {
        Rasp = 0.04f,
        Breath = 0.2f,
        SyllablesPerSecond = 6.2f,
    };

    /// <summary>The younger: lower and rougher, and she takes her time.</summary>
    public static readonly Speaker Younger = new(184, 1.13f)
    {
        Rasp = 0.32f,
        Breath = 0.1f,
        SyllablesPerSecond = 5,
    };

    /// <summary>Each twin's remarks, rage, battle cries and cries of pain.</summary>
    static readonly (Speaker Voice, string[] Comments, string[] Rage, string[] Attacks, string[] Hurts)[] Twins =
    [
        (
            Elder,
            [
                "Hold still. This will be clean.",
                "You are slower than you look.",
                "Sister, this one is yours.",
                "We counted every step you took.",
                "The rain hides the blood. How kind.",
            ],
            [
                "You took her from me!",
                "I will cut you to ribbons!",
                "Look at me, hunter!",
                "She was my other half!",
                "No more games!",
                "Bleed for her!",
                "I will finish this alone!",
            ],
            ["Hah!", "Now!", "Cut!", "Hyah!", "There!"],
            ["ah", "ngh", "ugh", "tch", "ha"]
        ),
        (
            Younger,
            [
                "Dance with us, hunter.",
                "Ooh. That almost hurt.",
                "Sister, save some for me.",
                "Too slow. Again.",
                "We were bored anyway.",
            ],
            [
                "You killed my sister!",
                "I will take your head!",
                "Come here, you dog!",
                "She was all I had!",
                "Nowhere to run now!",
                "Scream for me!",
                "I will end you myself!",
            ],
            ["Yah!", "Go!", "Slice!", "Hup!", "Got you!"],
            ["ugh", "ah", "hng", "kha", "oh"]
        ),
    ];

    public override void Bake(Output output)
    {
        foreach (var (i, (voice, comments, rage, attacks, hurts)) in Twins.Index())
        {
            string folder = $"{Folder}sister{i + 1}/";
            output.Lines(folder + "Comment", voice, Delivery.Taunt, comments);
            output.Lines(folder + "Rage", voice, Mood.Shout with { Strain = 0.7f }, rage);
            foreach (var (k, cry) in attacks.Index())
                output.Line(
                    $"{folder}Attack{k + 1}",
                    voice.Say(cry, Delivery.Vary(Mood.Shout, cry), 0.35f + 0.05f * k)
                );
            output.Cries(folder + "Hurt", voice, hurts, 1.5f, 0.26f);
        }

        // Both speak the opening, the elder first; the last one to fall cries for both.
        var intro = Elder.Say("Two of us, hunter.", Delivery.Taunt, 1.5f);
        output.Line(
            Folder + "sister1/Intro",
            intro.Add(Younger.Say("And only one of you.", Delivery.Taunt, 1.7f), 1.6)
        );
        var dying = Elder
            .Say("a", Mood.Pain with { Pitch = 1.6f }, 1.2f)
            .Add(Younger.Say("no", Mood.Pain with { Pitch = 1.4f }, 1.1f), 0.35, 0.8f)
            .Echo(0.23f, 0.35f);
        output.Line(Folder + "sister1/Dying", dying);

        var feet = new Shelf(output, "voices/enemysisters/movement", Loudness.Footstep + 8);
        feet.Put("Dash", Whoosh(0.32f, 1800, 150).Add(Cloth(151), gain: 0.6f).Add(Scuff(152), gain: 0.7f));
        feet.Put("JumpFast", Scuff(153).Add(Whoosh(0.38f, 1300, 154), 0.03, 0.9f).Add(Cloth(155), 0.05, 0.5f));

        var trap = new Shelf(output, "voices/enemysisters/traps", Loudness.Impact);
        trap.Put("ArrowAppear", Clack(900, 160).Add(Ratchet(0.28f, 161), 0.04, 0.7f).Room(0.4f, 0.2f), -2);
        trap.Put("ArrowShot", Twang().Add(Whoosh(0.3f, 2600, 162), 0.02, 0.6f).Room(0.5f, 0.2f));
        trap.Put(
            "ArrowHit",
            Flesh(0.5f, 163).Add(Knock(420, 163), gain: 0.6f).Add(Tick(2400, 164, 0.004f), gain: 0.5f)
        );
        trap.Put("ArrowWallHit", Knock(260, 165).Add(Quiver(), 0.01, 0.5f).Add(Splinter(0.2f, 166), gain: 0.3f));
        trap.Loop("TrapMove", Rails(3.2f).Seam(0.4f), -4);
        trap.Loop("TrapSpinLoop", Spin(), -3);
        trap.Put("TrapStart", Clack(700, 170).Add(Spring(), 0.02, 0.6f).Add(Knock(330, 171), 0.1, 0.5f), -1);
        trap.Put(
            "TrapHit",
            Knock(520, 172).Add(Clang(900, 0.02f, 172), gain: 0.35f).Add(Splinter(0.12f, 173), gain: 0.3f)
        );
        trap.Put(
            "TrapDestruct",
            Splinter(0.6f, 174)
                .Add(Clang(380, 0.09f, 175), gain: 0.6f)
                .Add(Bounce(Knock(600, 176), 0.14f, 3), 0.15, 0.4f)
                .Add(Thud(110, 0.04f, 177), gain: 0.7f)
                .Room(0.6f, 0.25f),
            3
        );
    }

    /// <summary>A silk sleeve snapping in the air.</summary>
    static Signal Cloth(int seed) => Noise(0.12f, seed).BandPass(Glide(3000, 1200, 0.12f), 1.4f).Fade(0.01f, 0.08f);

    /// <summary>A sole pushing off wet stone.</summary>
    static Signal Scuff(int seed) => Scrape(0.09f, 3200, 1500, seed).Add(Tick(1700, seed, 0.006f), gain: 0.8f);

    /// <summary>A crossbow being cocked by a clockwork arm.</summary>
    static Signal Ratchet(float seconds, int seed)
    {
        var teeth = new Signal(seconds);
        for (int i = 0; i < 6; i++)
            teeth.Add(Tick(3100 - 120 * i, seed + i, 0.004f), i * seconds / 7);
        return teeth;
    }

    /// <summary>The bowstring lets go: a low twang that quivers out.</summary>
    static Signal Twang() =>
        Triangle(0.35f, Fall(210, 150, 0.03f) * Wobble(31, 0.03f))
            .Decay(0.07f)
            .Add(Tick(2600, 167, 0.003f), gain: 0.8f)
            .Add(Thud(140, 0.015f, 167), gain: 0.5f);

    /// <summary>The shaft shivers in the plank after it lands.</summary>
    static Signal Quiver() =>
        Saw(0.5f, Wobble(23, 0.04f) * 92).LowPass(700).Shape(Wobble(23, 0.9f)).Decay(0.11f).Gain(0.6f);

    /// <summary>Wooden dolls sliding on a steel track: a grind with the ticks of the joints.</summary>
    static Signal Rails(float seconds) =>
        Rumble(seconds, Wobble(0.8f, 0.2f) * 380, 178)
            .Gain(0.6f)
            .Add(Scrape(seconds, 1700, 1500, 179).Shape(Wobble(1.6f, 0.3f)), gain: 0.3f)
            .Add(Crackle(seconds, 18, 180).BandPass(2400, 1.2f).Normalize(), gain: 0.18f);

    /// <summary>Blades on a spinning doll, whipping round eight times a second.</summary>
    static Signal Spin()
    {
        const float Seconds = 1.5f;
        var whirl = new Signal(Seconds);
        for (int i = 0; i < 12; i++)
            whirl.Add(Whoosh(0.14f, 1500 + 90 * (i % 3), 181 + i % 3), i * Seconds / 12);
        whirl.Add(Saw(Seconds, 64).LoopedThrough(hum => hum.LowPass(240)), gain: 0.08f);
        return whirl.Wrap(Seconds);
    }

    /// <summary>A doll flips upright on its spring.</summary>
    static Signal Spring() => Sine(0.4f, Wobble(17, 0.12f) * Fall(420, 260, 0.1f)).Decay(0.09f);
}
