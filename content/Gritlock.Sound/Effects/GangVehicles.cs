/*
 * Bakes engines as pitch curves played through Exhaust, with skids, chains and loose metal laid
 * over them. Bake writes the bikes, buggy and cab to one shelf, and the chainsaw to a copy of it
 * with another folder. BakeTwoStroke makes a whole set for a bike from one pitch, while Twin, Cab,
 * Skid and Chain build single signals. Curve times are in seconds and have to be kept in step with
 * the length passed beside them.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The gangs' bikes, buggy and cab. Each engine has its own register, so that it is known before it is seen.</summary>
public sealed class GangVehicles : Recipe
{
    public override void Bake(Output output)
    {
        var road = new Shelf(output, "enemies/vehicles", Loudness.Impact + 1);
        // The points are pairs of seconds and hertz. The drop from 84 to 62 Hz between 1.1 and
        // 1.25 s is a gear change, and the last point falls on the sound's full 2.6 s.
        road.Put(
            "Harley_Accelerating",
            Twin(2.6f, Through((0, 44), (1.1f, 84), (1.25f, 62), (2.6f, 92)), 1).Fade(0.02f, 0.7f)
        );
        road.Put(
            "Harley_Idle",
            Twin(1.6f, Through((0, 30), (0.3f, 66), (0.6f, 30), (1.1f, 72), (1.6f, 32)), 2).Fade(0.1f, 0.2f)
        );
        // The skid is added after the fade, so it keeps its own ending while the engine dies away.
        road.Put("Harley_Inbromsning", Twin(1, Glide(80, 28, 0.9f), 3).Fade(0.01f, 0.4f).Add(Skid(0.8f, 900, 3)));

        // Both bikes run through the same curves; only the pitch, and the seed of the noise, tell
        // them apart.
        BakeTwoStroke(road, "Motocross", hertz: 105, seed: 10);
        BakeTwoStroke(road, "Moped", hertz: 155, seed: 20);

        // Three gears: the pitch drops at 0.9 and at 2 s. Exhaust and motor read the same curve,
        // the motor at five times the pitch (55 becomes 275 Hz), so they shift together.
        var gears = Through((0, 55), (0.9f, 125), (1, 88), (2, 150), (2.1f, 110), (3.6f, 165));
        road.Put(
            "grasshopper_accelerating",
            Exhaust(3.6f, gears, 30).Add(Motor(3.6f, gears * 5, 30), gain: 0.12f).Fade(0.03f, 0.8f)
        );
        road.Put(
            "grasshopper_stopping",
            Exhaust(1.65f, Glide(150, 48, 1.3f), 31).Fade(0.01f, 0.2f).Add(Skid(1.5f, 760, 31))
        );

        road.Loop("EnemyTaxiAccelerating", Cab(66, 40));
        road.Loop("EnemyTaxiIdle", Cab(38, 41), -3);
        // Glides between the pitches of the two loops above, 66 down to 38 Hz, so that it can join
        // them. Fit comes last, to hold the length at 0.8 s whatever tail the skid or clang adds.
        road.Put(
            "EnemyTaxiBraking",
            Exhaust(0.8f, Glide(66, 38, 0.7f), 42)
                .Add(Skid(0.6f, 1400, 42))
                .Add(Clang(170, 0.04f, 42), 0.2, 0.5f)
                .Fit(0.8f)
        );

        // GunmanWeapons writes to this folder too, so a name used there must not be used again
        // here.
        var tools = road with { Folder = "enemies/enemies" };
        tools.Loop("chainsaw_loop", Chain(1.1f, Wobble(3, 0.05f) * 190).Seam(0.1f));
        // Starts at 190 Hz, the pitch the loop wobbles around, and has no fade at the start, so
        // that it can take over from the loop.
        tools.Put("chainsaw_end", Chain(0.7f, Glide(190, 45, 0.6f)).Fade(0, 0.45f));
    }

    /// <summary>
    /// The curves below hold factors, not hertz: 1 is the bike's own pitch. At 105 Hz the
    /// acceleration runs from 0.6 to 1.5, or 63 to 157.5 Hz, falls to 110.25 for the new gear and
    /// climbs to 168.
    /// </summary>
    static void BakeTwoStroke(Shelf road, string make, float hertz, int seed)
    {
        // The saw is always an octave above the exhaust, because both scale the same revs. The
        // fade at the end is 0.3 of the length, 0.45 s for a sound of 1.5 s.
        Signal Engine(float seconds, Curve revs) =>
            Exhaust(seconds, revs * hertz, seed)
                .Add(Saw(seconds, revs * (2 * hertz)).BandPass(2200, 2), gain: 0.6f)
                .Fade(0.02f, seconds * 0.3f);
        road.Put($"{make}-Accelerating", Engine(1.5f, Through((0, 0.6f), (0.6f, 1.5f), (0.7f, 1.05f), (1.5f, 1.6f))));
        road.Put($"{make}-Brake", Engine(0.9f, Glide(1.4f, 0.45f, 0.7f)).Add(Skid(0.7f, hertz * 10, seed)));
        road.Put($"{make}-Jump", Engine(0.8f, Through((0, 1.3f), (0.25f, 2.2f), (0.8f, 1.7f))));
        road.Put(
            $"{make}-Landing",
            Thud(70, 0.05f, seed)
                .Add(Scrap(0.25f, 1500, seed), gain: 0.4f)
                .Add(Engine(0.45f, Glide(0.7f, 1.3f, 0.45f)), 0.05, 0.5f)
        );
        road.Put($"{make}-Throttle", Engine(0.7f, Through((0, 1), (0.3f, 1.75f), (0.7f, 1.2f))));
    }

    /// <summary>A big twin, whose uneven beat is heard as a throb.</summary>
    static Signal Twin(float seconds, Curve hertz, int seed) =>
        Exhaust(seconds, hertz, seed).Add(Exhaust(seconds, hertz * 0.34f, seed + 1), gain: 0.7f).Drive(2);

    /// <summary>
    /// The squeal sinks to 0.72 of its pitch, 900 to 648 Hz for instance, whatever the length; the
    /// scrape under it takes no account of the pitch.
    /// </summary>
    static Signal Skid(float seconds, float hertz, int seed) =>
        Squeal(seconds, Glide(hertz, hertz * 0.72f, seconds), seed)
            .Gain(0.6f)
            .Add(Scrape(seconds, 1500, 500, seed), gain: 0.4f);

    /// <summary>A tired engine, with something loose under the bonnet.</summary>
    static Signal Cab(float hertz, int seed) =>
        Exhaust(2.2f, Wobble(1, 0.05f) * hertz, seed)
            .Add(Crackle(2.2f, hertz / 3, seed).BandPass(1800, 5), gain: 0.5f)
            .Fit(2.2f)
            .Seam(0.2f);

    /// <summary>
    /// The saws run at four times the engine's pitch, 760 Hz at 190, which is below the 1400 Hz
    /// high-pass: what is left is mostly their overtones, the rasp of the chain. Drive then blends
    /// both layers.
    /// </summary>
    internal static Signal Chain(float seconds, Curve hertz) =>
        Exhaust(seconds, hertz, 50).Add(Saws(seconds, hertz * 4, 3, 30).HighPass(1400), gain: 0.6f).Drive(3);
}
