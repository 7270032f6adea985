using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Viza, who runs the casino's floor from inside a headset: her voice, her blaster and her teleports, the snake of
/// light she becomes with its three orbs, and the bike she rides off on.
/// </summary>
public sealed class VizaSounds : Recipe
{
    const string Voice = "audio/voices/enemyviza/";

    /// <summary>Bright, cool and amused, a croupier who has never lost a hand; her sentences end on a lift.</summary>
    public static readonly Speaker Viza = new(212, 1.2f)
    {
        Rasp = 0.1f,
        Breath = 0.22f,
        SyllablesPerSecond = 6.1f,
    };

    /// <summary>She deals every line as if it were the last card.</summary>
    static readonly Mood Deal = new(1.05f, 0.34f, 1, 0.05f);

    /// <summary>The snake speaks with her voice through the machine, lower and with a steel edge.</summary>
    static readonly Speaker Snake = Viza with { Hertz = 150, Throat = 1.05f, Metal = 0.45f, Rasp = 0.3f };

    /// <summary>Her intro, over the VR figure's 180 frames.</summary>
    public const float IntroSeconds = 2.9f;

    static readonly string[] Comments =
    [
        "The house always wins.",
        "Place your bets, hunter.",
        "You are playing the wrong table.",
        "Cute. Try again.",
        "Every chip here is mine.",
        "Too slow for this floor.",
        "Nobody cheats my casino.",
        "Cash out while you can.",
    ];

    static readonly string[] Kicks = ["Down you go.", "Stay.", "Again?", "Fold."];

    static readonly string[] SnakeA =
    [
        "Now you see the real me.",
        "Feel the current?",
        "I am the whole network.",
        "Run along the wires, little hunter.",
    ];

    static readonly string[] SnakeB =
    [
        "Blue for cold.",
        "Red for you.",
        "Into the storm!",
        "Dance on my coils.",
        "You cannot unplug me.",
        "The jackpot is your head.",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Viza.Say("Welcome to my table. Minimum bet is your life.", Deal, IntroSeconds));
        output.Line(
            Voice + "Dying",
            Viza.Say("a", Mood.Pain with { Pitch = 1.35f }, 0.8f)
                .Add(Viza.Say("the house lost", Delivery.Strained, 1.1f), 0.6)
        );
        output.Cries(Voice + "Hurt", Viza, ["ah", "tsk"], 1.3f, 0.26f);
        output.Lines(Voice + "Comment", Viza, Deal, Comments);
        output.Lines(Voice + "Kick", Viza, Delivery.Taunt, Kicks, 0.8f);
        output.Lines(Voice + "Attack", Viza, Mood.Shout, ["Hah!", "Hyah!", "Take it!", "There!"], 0.5f);
        output.Lines(Voice + "CommentSnakeA", Snake, Deal, SnakeA);
        output.Lines(Voice + "CommentSnakeB", Snake, Mood.Shout with { Pitch = 1.2f }, SnakeB);
        output.Line(Voice + "IntroA", Viza.Say("Enough cards. Let us play for real.", Delivery.Taunt, 2.6f));
        output.Line(
            Voice + "IntroB",
            Snake.Say("Still standing? Then look up.", Mood.Shout with { Pitch = 1.1f }, 2.2f)
        );
        output.Line(
            Voice + "VizaDying",
            Snake.Say("a", Mood.Pain with { Pitch = 1.2f }, 1.4f).Add(Glitch(1.6f, 301), 0.2, 0.5f)
        );
        output.Line(Voice + "CommentBike1", Viza.Say("Catch me if you can, hunter!", Mood.Shout));
        output.Line(Voice + "CommentBike2", Viza.Say("Bye bye!", Delivery.Taunt with { Pitch = 1.25f }));

        // Her teleports, the blaster's charge and the door the snake comes through, at one impact loudness.
        var tricks = new Shelf(output, "voices/enemyviza", Loudness.Impact);
        tricks.Put("Appear", Teleport(rising: true, 302), 2);
        tricks.Put("Disappear", Teleport(rising: false, 303), 2);
        tricks.Put("TeleportIntro", Teleport(rising: true, 304).Add(Shimmer(1.6f, 305), 0.1, 0.6f), 2);
        tricks.Put("SnakeAppearDoor", DoorSlide(306));
        tricks.Put("BigSnakeAppear1", Materialise(2.4f, 307), 3);
        tricks.Put("BigSnakeAppear2", Materialise(1.6f, 308).Add(Roar(1.4f, 308), 0.2, 0.8f), 3);
        tricks.Put("BigSnakeEnter", Roar(1.8f, 309).Add(Glitch(1.8f, 309), gain: 0.4f), 3);
        tricks.Put("BigSnakeAttack", Lunge(310), 3);
        tricks.Put("BigSnakeDying", Collapse(311), 5);
        tricks.Loop("SnakeLoop", Hum(2, 55, 312));
        tricks.Loop("BigSnakeLoop", Hum(2, 41, 313), 1);
        tricks.Loop("BigSnakeCrawl", Crawl(), 1);

        // The three orbs: blue freezes, the maelstrom spins, red burns.
        var orbs = new Shelf(output, "voices/enemyviza", Loudness.Gun - 2);
        orbs.Put("BlueSphere", Orb(1.2f, 1400, 314), -4);
        orbs.Put("BlueShot", Zap(2200, 900, 315));
        orbs.Put("BlueSweep", Sweep(1.2f, 1800, 316), -2);
        orbs.Put("BlueHit", Shatter(0.6f, 317).Add(Struck(0.15f, 2400, 3700, 5300), gain: 0.5f));
        orbs.Put("MaelstromStart", Vortex(1.2f, 318).Fade(0.6f, 0.02f), -2);
        orbs.Loop("MaelstromLoop", Vortex(2 + Overlap + Settling, 319).Settle(Settling).Seam(Overlap), -4);
        orbs.Put("MaelstromEnd", Vortex(0.8f, 320).Fade(0.01f, 0.6f), -4);
        orbs.Put("MaelstromHit", Whoosh(0.5f, 500, 321).Add(Thud(60, 0.08f, 321), gain: 0.8f));
        // The red sphere burns as long as it hangs in the air, so it loops with no breath in it.
        var sphere = Sphere(1.5f + Overlap, 330, 322).Add(Fire(1.5f + Overlap, 322), gain: 0.4f).Seam(Overlap);
        orbs.Loop("RedSphere", sphere.LoopedThrough(loop => loop.Room(0.6f, 0.3f)), -4);
        orbs.Put("RedShot", Zap(900, 250, 323).Add(Flare(0.4f, 323), gain: 0.6f));
        orbs.Put("RedSweep", Sweep(1.2f, 380, 324).Add(Fire(1.2f, 324).Fade(0.2f, 0.4f), gain: 0.3f), -2);
        orbs.Put("RedHit", Explosion(0.35f, 325).Add(Flare(0.6f, 325), gain: 0.4f), -2);

        // The bike, which the chase plays: her voice folder holds it, as she registers it.
        var bike = new Shelf(output, "voices/enemyviza", Loudness.Gun - 4);
        bike.Put("BikeIntro", Ignition(), -1);
        bike.Loop("BikeLoop", Engine(1.2f, 95, 326));
        bike.Takes("BikeThrottle", 3, n => Throttle(0.7f + 0.15f * n, 90 + 14 * n, 326 + n));
        bike.Takes("BikeAccelerate", 2, n => Accelerate(1.6f + 0.4f * n, 327 + n), 1);
        bike.Put("BikeSweep", Sweep(1, 700, 330).Add(Whoosh(1, 900, 330), gain: 0.6f), 2);
        bike.Loop("BikeLaserLoop", Laser(1.5f, 331), 2);
        bike.Put("BikeLaserEnd", Laser(0.5f, 332).Fade(0.005f, 0.4f).Add(Zap(1500, 300, 332), gain: 0.5f), 2);
    }

    /// <summary>A body folded into light: a glide of fizzing partials, up on the way in, down on the way out.</summary>
    static Signal Teleport(bool rising, int seed)
    {
        const float Seconds = 0.7f;
        var glide = rising ? Glide(300, 2400, Seconds) : Glide(2400, 300, Seconds);
        return Saws(Seconds, glide, 3, 18, seed)
            .BandPass(glide * 1.5f, 2)
            .Add(Crackle(Seconds, 140, seed).HighPass(3000), gain: 0.5f)
            .Add(Sine(Seconds, glide * 2), gain: 0.3f)
            .Fade(rising ? 0.3f : 0.01f, rising ? 0.05f : 0.45f)
            .Room(0.5f, 0.3f);
    }

    static Signal Shimmer(float seconds, int seed) =>
        Fm(seconds, 880, 3.01f, Glide(4, 0.5f, seconds))
            .Add(Noise(seconds, seed).HighPass(7000), gain: 0.05f)
            .Decay(seconds / 3);

    /// <summary>Broken data: the signal stutters, squeezed to a few samples.</summary>
    static Signal Glitch(float seconds, int seed) =>
        Pulse(seconds, Wobble(7, 0.6f) * 180, 0.3f)
            .Crush(2500)
            .Add(Crackle(seconds, 60, seed).BandPass(1800), gain: 0.6f)
            .LowPass(5000)
            .Fade(0.01f, seconds / 2);

    static Signal DoorSlide(int seed) =>
        Clack(900, seed)
            .Add(Scrape(0.6f, 400, 900, seed).LowPass(2000), 0.03, 0.5f)
            .Add(Whoosh(0.6f, 1200, seed), 0.03, 0.4f)
            .Add(Clang(420, 0.05f, seed), 0.62, 0.6f)
            .Room(0.4f, 0.2f);

    /// <summary>The snake builds itself out of the casino's light: a rising swarm of partials over a growing hum.</summary>
    static Signal Materialise(float seconds, int seed) =>
        Saws(seconds, Glide(80, 220, seconds), 4, 25, seed)
            .LowPass(Glide(300, 3000, seconds))
            .Add(Crackle(seconds, Glide(20, 300, seconds), seed).HighPass(2500), gain: 0.4f)
            .Add(Glitch(seconds, seed), gain: 0.3f)
            .Fade(seconds * 0.7f, 0.2f)
            .Room(0.8f, 0.3f);

    /// <summary>A hiss of a throat that is all wire.</summary>
    static Signal Roar(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Glide(900, 400, seconds), 1.5f)
            .Add(Saw(seconds, Glide(90, 60, seconds)).LowPass(700).Drive(3), gain: 0.5f)
            .Shape(Wobble(11, 0.3f))
            .Fade(0.1f, seconds / 2);

    static Signal Lunge(int seed) =>
        Whoosh(0.5f, 700, seed)
            .Add(Roar(0.7f, seed), 0.05, 0.7f)
            .Add(Thud(55, 0.1f, seed), 0.4, 1)
            .Add(Arc(0.3f, seed), 0.4, 0.5f);

    static Signal Collapse(int seed) =>
        Glitch(2.5f, seed)
            .Add(Saws(2.5f, Glide(300, 40, 2.5f), 4, 30, seed).LowPass(Glide(3000, 200, 2.5f)), gain: 0.8f)
            .Add(Explosion(0.5f, seed), 0.3, 0.6f)
            .Add(Arc(0.8f, seed), 0.9, 0.5f)
            .Fade(0.01f, 1.4f);

    /// <summary>Electric hum at mains' tone with its buzz, seamless.</summary>
    static Signal Hum(float seconds, float hertz, int seed) =>
        Saws(seconds + Overlap + Settling, hertz, 3, 8, seed)
            .LowPass(900)
            .Add(Pulse(seconds + Overlap + Settling, hertz * 2, 0.2f).BandPass(2200, 2), gain: 0.15f)
            .Add(Crackle(seconds + Overlap + Settling, 30, seed).HighPass(4000), gain: 0.2f)
            .Shape(Wobble(1.5f, 0.15f))
            .Settle(Settling)
            .Seam(Overlap);

    /// <summary>How much of a loop's end is blended into its start.</summary>
    const float Overlap = 0.25f;

    /// <summary>How much of a loop's start is dropped while its sound settles.</summary>
    const float Settling = 0.3f;

    /// <summary>The big snake dragging its segments over the floor: a rolling rumble and ticks of steel.</summary>
    static Signal Crawl()
    {
        const float Seconds = 2.4f;
        var steps = new Signal(Seconds + 0.5f);
        for (int i = 0; i < 12; i++)
            steps.Add(
                Knock(300 + 40 * (i % 5), 335 + i).Add(Scrape(0.15f, 800, 500, 335 + i), gain: 0.4f),
                i * 0.2,
                0.5f
            );
        var bed = Rumble(Seconds + Overlap + Settling, 48, 333)
            .Settle(Settling)
            .Seam(Overlap)
            .Add(Hum(Seconds, 41, 334), gain: 0.5f);
        return bed.Add(steps.Wrap(Seconds));
    }

    static Signal Orb(float seconds, float hertz, int seed) =>
        Sphere(seconds, hertz, seed).Fade(0.15f, 0.3f).Room(0.6f, 0.3f);

    /// <summary>An orb's hum and crackle, steady from its first moment to its last.</summary>
    static Signal Sphere(float seconds, float hertz, int seed) =>
        Fm(seconds, hertz, 1.5f, Wobble(5, 0.7f) * 2)
            .Add(Sine(seconds, Wobble(5, 0.05f) * (hertz / 2)), gain: 0.6f)
            .Add(Crackle(seconds, 50, seed).HighPass(3000), gain: 0.3f);

    static Signal Zap(float from, float to, int seed) =>
        Saws(0.35f, Glide(from, to, 0.35f), 2, 20, seed)
            .BandPass(Glide(from * 2, to * 2, 0.35f), 2)
            .Add(Tick(from * 2, seed), gain: 0.6f)
            .Decay(0.09f)
            .Room(0.4f, 0.25f);

    static Signal Sweep(float seconds, float hertz, int seed) =>
        Saws(seconds, Through((0, hertz * 0.6f), (seconds / 2, hertz * 1.4f), (seconds, hertz * 0.7f)), 3, 22, seed)
            .BandPass(hertz * 1.2f, 1.5f)
            .Add(Noise(seconds, seed).BandPass(hertz * 2, 3), gain: 0.3f)
            .Fade(0.2f, 0.3f);

    /// <summary>A spinning well of wind and swept tones.</summary>
    static Signal Vortex(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Wobble(2, 0.5f) * 700, 2)
            .Add(Saws(seconds, Wobble(2, 0.2f) * 110, 3, 30, seed).LowPass(800), gain: 0.5f)
            .Add(Sine(seconds, Wobble(4, 0.3f) * 1300), gain: 0.08f);

    /// <summary>The bike at a steady note, blended round to its start.</summary>
    static Signal Engine(float seconds, float hertz, int seed) =>
        Motor(seconds + Overlap + Settling, hertz, seed)
            .Add(Exhaust(seconds + Overlap + Settling, hertz, seed), gain: 0.6f)
            .LowPass(3500)
            .Settle(Settling)
            .Seam(Overlap);

    static Signal Ignition() =>
        Clack(700, 336)
            .Add(Motor(0.5f, Glide(20, 60, 0.5f), 336), 0.1, 0.6f)
            .Add(Throttle(1.4f, 140, 336), 0.55)
            .Add(Engine(1, 95, 336).Fade(0.2f, 0.6f), 1.6, 0.7f);

    static Signal Throttle(float seconds, float peak, int seed) =>
        Motor(seconds, Through((0, 95), (seconds * 0.3f, peak), (seconds, 100)), seed)
            .Add(Exhaust(seconds, Through((0, 95), (seconds * 0.3f, peak), (seconds, 100)), seed), gain: 0.7f)
            .LowPass(4000)
            .Fade(0.02f, 0.2f);

    static Signal Accelerate(float seconds, int seed) =>
        Motor(seconds, Glide(95, 230, seconds), seed)
            .Add(Exhaust(seconds, Glide(95, 230, seconds), seed), gain: 0.7f)
            .Add(Squeal(0.4f, 2100, seed), gain: 0.2f)
            .LowPass(4500)
            .Fade(0.02f, 0.3f);

    /// <summary>The bike's cannon: a held beam that buzzes and sings, seamless.</summary>
    static Signal Laser(float seconds, int seed) =>
        Saws(seconds + Overlap + Settling, Wobble(9, 0.02f) * 330, 3, 12, seed)
            .BandPass(1500, 1.2f)
            .Add(Sine(seconds + Overlap + Settling, Wobble(9, 0.02f) * 1320), gain: 0.2f)
            .Add(Crackle(seconds + Overlap + Settling, 80, seed).HighPass(3500), gain: 0.3f)
            .Settle(Settling)
            .Seam(Overlap);
}
