using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The iron works' monster truck: through a wall, onto the rubble, free again and at the next wall, with its driver
/// whooping out of the window each time it sticks.
/// </summary>
public sealed class MonsterTruckSounds : Recipe
{
    const string Vehicles = "audio/enemies/vehicles/";

    /// <summary>Young, loud, and having the time of his life.</summary>
    static readonly Speaker Driver = new(138, 1) { Rasp = 0.3f, SyllablesPerSecond = 5.6f };

    public override void Bake(Output output)
    {
        output.Line(Vehicles + "MonsterTruckComment1", Driver.Say("Stuck? Not for long!", Mood.Shout));
        output.Line(Vehicles + "MonsterTruckComment2", Driver.Say("Another wall? I love this job!", Mood.Shout));

        var truck = new Shelf(output, "enemies/vehicles", Loudness.Impact + 1);
        truck.Put("MonsterTruckIntro", Breakthrough(2.8f, 1), 3);
        truck.Put("MonsterTruckWall", Breakthrough(1.6f, 2), 3);
        truck.Put(
            "MonsterTruckAttack",
            BigBlock(2.2f, Through((0, 30), (0.5f, 64), (1.4f, 80), (2.2f, 84)), 3).Fade(0.02f, 0.5f)
        );
        truck.Put("MonsterTruckRev", Revs());
        truck.Put("MonsterTruckLoose", BreakingFree());
        truck.Loop("MonsterTruckStuck", Spinning(), -2);
    }

    /// <summary>An engine the size of a cupboard on open headers, and tyres taller than a man.</summary>
    static Signal BigBlock(float seconds, Curve hertz, int seed) =>
        Exhaust(seconds, hertz * 2, seed)
            .Add(Exhaust(seconds, hertz, seed + 1).LowPass(hertz * 4), gain: 1.1f)
            .Add(Rumble(seconds, hertz * 3, seed), gain: 0.4f)
            .Drive(2.2f);

    /// <summary>Nose first through brick: the crash, the wall coming down in pieces, and the engine roaring through.</summary>
    static Signal Breakthrough(float seconds, int seed) =>
        Explosion(0.35f, 40 + seed)
            .Gain(1.4f)
            .Add(Thud(48, 0.08f, 40 + seed), 0, 0.9f)
            .Add(Rubble(seconds * 0.8f, 1600, 41 + seed), 0.05, 0.7f)
            .Add(Bounce(Knock(180, 42 + seed), 0.2f, 3), 0.3, 0.4f)
            .Add(BigBlock(seconds, Through((0, 70), (seconds, 50)), 43 + seed).Fade(0.05f, seconds * 0.5f), 0.1, 0.3f);

    /// <summary>Two stabs of the throttle while it waits, the body rocking on its springs.</summary>
    static Signal Revs() =>
        BigBlock(1.6f, Through((0, 28), (0.2f, 78), (0.55f, 34), (0.75f, 86), (1.2f, 34), (1.6f, 30)), 44)
            .Fade(0.02f, 0.3f)
            .Add(Squeal(0.6f, Glide(420, 300, 0.6f), 44), 0.3, 0.15f);

    /// <summary>The tyres find grip: a surge, and the rubble sprayed out from under them.</summary>
    static Signal BreakingFree() =>
        BigBlock(1.6f, Through((0, 60), (0.25f, 45), (0.5f, 82), (1.6f, 72)), 45)
            .Fade(0.02f, 0.6f)
            .Add(Rubble(1, 2200, 45), 0.2, 0.7f)
            .Add(Scrape(0.6f, 1500, 800, 45), 0.15, 0.4f);

    /// <summary>Stuck on the heap: the engine labouring and the wheels spinning in gravel, round and round.</summary>
    static Signal Spinning() =>
        BigBlock(2.3f, Wobble(1.3f, 0.08f) * 62, 46)
            .Add(Rubble(2.3f, 2000, 46).Shape(Wobble(5, 0.5f)), gain: 0.5f)
            .Add(Scrape(2.3f, 1300, 1100, 46), gain: 0.2f)
            .Seam(0.3f);
}
