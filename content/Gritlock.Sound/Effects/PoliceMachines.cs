/*
 * Synthesises the sounds of police vehicles from oscillators and noise, and hands them to an
 * Output under their asset paths. Bake is the way in: it builds the short sounds in place, calls
 * the private helpers for the longer ones, and passes the results on as one-shot effects or loops
 * with a loudness. The class holds only constants, so the recipes share no state. They lean on Add
 * changing the signal it is called on, as in Rotors, where its result is ignored.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The patrol cars, the riot truck, the walker and the helicopters.</summary>
public sealed class PoliceMachines : Recipe
{
    const string Cars = "audio/effects/parts/cop/";
    const string Walker = "audio/enemies/vorolawman/";

    public override void Bake(Output output)
    {
        output.Effect(Cars + "CopSiren", Siren(), Loudness.Impact);
        output.Effect(Cars + "CopBraking1", Skid(1.5f, 1250, seed: 1), Loudness.Impact);
        output.Effect(Cars + "CopBraking2", Skid(1, 1580, seed: 2), Loudness.Impact);
        // The click comes first, the noise burst at 0.07 seconds and the low thump, added below,
        // at 0.08, so the latch is heard just before the weight of the door.
        var latch = Struck(0.02f, 840, 1930, 3100).Add(Noise(0.06f, 3).BandPass(2400).Decay(0.01f), 0.07f);
        output.Effect(
            Cars + "CopDoor2",
            latch.Add(Sine(0.2f, Fall(170, 80, 0.03f)).Decay(0.04f), 0.08f),
            Loudness.Impact
        );
        output.Effect("audio/effects/parts/riot/RiotTruck", Truck(), Loudness.Gun);
        output.Loop("audio/effects/environment/HeliPolice", Rotors(), Loudness.Impact - 5);

        // Built 0.3 seconds longer than the loop, because Seam blends that much of the end into
        // the start: 2.3 seconds give a loop of 2.
        var hum = Saws(2.3f, 46, 3, 25).LowPass(320).Add(Sine(2.3f, (Curve)610 * Wobble(3, 0.01f)), gain: 0.05f);
        output.Loop(Walker + "MechEngineLoop", hum.Shape(Wobble(11, 0.25f)).Seam(0.3f), Loudness.Impact - 2);
        var servo = Saw(0.45f, Glide(190, 430, 0.4f)).BandPass(900, 2).Fade(0.08f, 0.15f);
        output.Effect(
            Walker + "MechStepStart",
            servo.Add(Noise(0.3f, 4).HighPass(3500).Decay(0.07f), gain: 0.3f),
            Loudness.Impact - 3
        );
        var stamp = Sine(0.6f, Fall(110, 38, 0.04f)).Decay(0.1f).Add(Struck(0.07f, 210, 570, 1130), gain: 0.4f);
        output.Effect(
            Walker + "MechStepStop",
            stamp.Add(Crackle(0.4f, Fall(400, 20, 0.08f), 5), gain: 0.2f).Drive(2),
            Loudness.Gun
        );
    }

    /// <summary>It yelps as it comes, and winds down when the car has stopped.</summary>
    static Signal Siren()
    {
        // The wobble multiplies the pitch, so its swing in hertz shrinks as the siren falls: at
        // 260 it is about a quarter as wide as at 980.
        var pitch = Through((0, 980), (2.6f, 940), (4.6f, 260)) * Wobble(2.8f, 0.24f);
        var level = Through((0, 0.1f), (1.3f, 1), (2.8f, 0.9f), (4.6f, 0));
        return Pulse(4.6f, pitch, 0.4f).BandPass(1200, 0.9f).Shape(level).Echo(0.21f, 0.25f);
    }

    static Signal Skid(float seconds, float hertz, int seed)
    {
        // The band stays at 1.3 times the starting pitch while the squeal drops to 72 percent of
        // it. For 1250 Hz the tone ends at 900 under a band at 1625, and so it dulls as the car
        // slows.
        var squeal = Saws(seconds, Glide(hertz, hertz * 0.72f, seconds) * Wobble(23, 0.025f), 3, 40, seed)
            .BandPass(hertz * 1.3f, 3);
        return squeal
            .Add(Noise(seconds, seed).BandPass(Glide(1400, 400, seconds)), gain: 0.5f)
            .Fade(0.06f, seconds / 2);
    }

    /// <summary>A diesel that pulls away through two gears and stops with a sigh of air.</summary>
    static Signal Truck()
    {
        // The dip from 74 to 52 between 1.2 and 1.45 seconds is the gear change.
        var revs = Through((0, 42), (1.2f, 74), (1.45f, 52), (3.3f, 78), (4.4f, 34));
        var engine = Saws(5.2f, revs, 3, 30).Add(Noise(5.2f, 6).LowPass(260), gain: 0.8f).Shape(Wobble(17, 0.3f));
        engine.Drive(3).LowPass(700).Fade(0.05f, 1.2f);
        return engine.Add(Noise(0.8f, 7).HighPass(2800).Decay(0.16f, 0.02f), 4.2f, 0.3f);
    }

    static Signal Rotors()
    {
        const float Seconds = 2;
        var chop = new Signal(Seconds);
        // Both beat counts are whole numbers over the loop, so either rhythm comes round evenly.
        // They share no factor, so the two coincide only at the start and drift apart between.
        foreach (int beats in (int[])[26, 23])
        {
            for (int i = 0; i < beats; i++)
                chop.Add(Noise(0.12f, beats + i).LowPass(420, 1.5f).Decay(0.018f, 0.004f), i * Seconds / beats);
        }
        // The last bursts start near 1.92 seconds and ring past 2, and Wrap carries that tail
        // round to the start. The whine makes 3800 whole waves in the loop, so it meets itself
        // without a click.
        return chop.Add(Sine(Seconds, 1900), gain: 0.004f).Wrap(Seconds);
    }
}
