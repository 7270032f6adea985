/*
 * Builds the sounds of car doors, engines, alarms and loose wreckage, and stores each under a
 * name. Bake layers short generated signals, where Add takes the layer, its start in seconds and
 * its gain. The shelves are copies of one another that differ only in folder, so a change to the
 * first shelf's loudness reaches them all. Door and Horn hold the sounds that several entries
 * share.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The hunters' car, the surgeon's van and the wrecks that line the streets.</summary>
public sealed class Vehicles : Recipe
{
    public override void Bake(Output output)
    {
        var global = new Shelf(output, "global", Loudness.Impact);
        global.Put("CarDoorOpen", Clack(620, 1).Add(Squeal(0.25f, Glide(420, 560, 0.25f), 1), 0.06, 0.15f), -3);
        global.Put("CarDoorClose1", Door(78, 2));
        global.Put("CarDoorClose2", Door(92, 3));
        // The last point of the pitch curve sits at 1.7 s, the length of the sound, so the engine
        // sinks to 11 just as it ends. Change both together.
        global.Put(
            "CarEngineStop",
            Exhaust(1.7f, Through((0, 78), (0.6f, 42), (1.1f, 38), (1.7f, 11)), 4)
                .Fade(0.1f, 0.5f)
                .Add(Scrape(0.7f, 1300, 500, 4), gain: 0.4f)
        );
        // The brake squeal starts at 0.7 s and lasts 0.8 s, so it stops at 1.5 s, where the engine
        // has dropped to 45.
        global.Put(
            "SurgeryVehicleEnter",
            Exhaust(2.2f, Through((0, 125), (0.8f, 110), (1.5f, 45), (2.2f, 38)), 5)
                .Fade(0.6f, 0.6f)
                .Add(Squeal(0.8f, Glide(1150, 820, 0.8f), 5), 0.7, 0.7f),
            2
        );
        global.Put("DazuCloseDoor", Scrape(0.22f, 500, 900, 6).Gain(0.4f).Add(Door(66, 6), 0.18), 1);
        global.Put("DazuKickOut", Door(72, 7).Add(Flesh(0.9f, 7), 0.03).Add(Whoosh(0.35f, 800, 7), 0.08, 0.4f), 3);

        var cars = global with { Folder = "effects/parts/car" };
        cars.Takes(
            "CarStep",
            4,
            n =>
                Thud(82 + 7 * n, 0.022f, n)
                    .Add(Clang(190 + 21 * n, 0.03f, 10 + n), gain: 0.6f)
                    .Add(Squeal(0.14f, 640 + 60 * n, n), 0.04, 0.1f),
            -5
        );

        // Each pitch comes back to where it began after one second.
        Curve[] alarms =
        [
            Wobble(2, 0.3f) * 1100,
            new(t => t * 2 % 1 < 0.5f ? 960 : 720),
            new(t => 700 + 1000 * (t * 4 % 1)),
            Wobble(8, 0.2f) * 1500,
            new(t => 1600 - 900 * (t * 3 % 1)),
        ];
        foreach (var (i, pitch) in alarms.Index())
        {
            // Seam uses up the extra 0.02 s as its overlap, which leaves a loop of one second. A
            // new alarm needs a whole number of cycles in that second, or its pitch jumps at the
            // repeat.
            cars.Loop($"CarAlarm{i + 1}", Horn(1.02f, pitch).Seam(0.02f), -5);
            // The alarm's own pitch is scaled down to 15 % over the 0.8 s, so a tone at 960 ends
            // at 144.
            cars.Put($"CarAlarmEnd{i + 1}", Horn(0.8f, pitch * Glide(1, 0.15f, 0.8f)).Fade(0, 0.6f), -5);
        }

        var loose = global with { Folder = "effects/environment" };
        loose.Put(
            "Puncture",
            Gunfire.Shot(0.1f, 20).Gain(0.7f).Add(Hiss(1.1f, Glide(5200, 2200, 1.1f), 20), gain: 0.6f)
        );
        loose.Put("TireBounce", Thud(88, 0.035f, 21).Add(Struck(0.05f, 205, 330), gain: 0.4f), -2);
        output.Effect(
            "audio/impact/LampImpact2",
            Shatter(0.4f, 22).Add(Arc(0.25f, 22), gain: 0.4f),
            Loudness.Impact - 2
        );
    }

    /// <summary>
    /// The upper layers follow the given pitch: 78 puts the clang at 234 and the latch at 858, 12
    /// ms after the thud.
    /// </summary>
    static Signal Door(float hertz, int seed) =>
        Thud(hertz, 0.03f, seed)
            .Add(Clang(hertz * 3, 0.02f, seed), gain: 0.4f)
            .Add(Clack(hertz * 11, seed), 0.012, 0.5f)
            .Room(0.4f, 0.2f);

    static Signal Horn(float seconds, Curve hertz) => Pulse(seconds, hertz, 0.35f).BandPass(1500, 1.2f).LowPass(4500);
}
