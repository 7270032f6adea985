/*
 * Bakes the blaster, the gatling laser and the flamer, mostly as a start, a loop and an end that
 * must join up. Bolt makes the shots and Coil the electric hum; the hum's pitch at the end of a
 * start clip is the pitch at which its loop or stop clip carries on.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The blaster, the gatling laser and the flamer.</summary>
public sealed class EnergyWeapons : Recipe
{
    const float ChargeSeconds = 50 / 60f;
    const float SpinSeconds = 21 / 60f;

    public override void Bake(Output output)
    {
        var weapons = new Shelf(output, "weapons", Loudness.Gun);

        weapons.Put("Blaster", Bolt(0.035f, 2600, 1).Room(0.5f, 0.3f));
        // Length and glide share one constant, so the pitch reaches 440 Hz just as the clip ends.
        // There is no fade-out, because the loop continues at 440 Hz.
        weapons.Put("blasterCharge", Coil(ChargeSeconds, Glide(70, 440, ChargeSeconds)).Fade(0.3f, 0), -7);
        weapons.Loop("blasterLoop", Coil(0.6f, 440).Seam(0.1f), -7);
        weapons.Put(
            "blasterUnleash",
            Bolt(0.11f, 3400, 2).Add(Explosion(0.2f, 2), gain: 0.7f).Add(Arc(0.7f, 2), gain: 0.3f),
            3
        );

        weapons.Put("AutoblasterStart", Coil(SpinSeconds, Glide(110, 700, SpinSeconds)).Fade(0.08f, 0), -7);
        // Two bolts 0.05 s apart in a loop of 0.1 s make twenty shots a second. Each bolt outlasts
        // the loop, and wrapping lays its tail over the start.
        weapons.Loop(
            "AutoblasterLoop",
            Bolt(0.016f, 3600, 3).Add(Bolt(0.016f, 3100, 4), 0.05).HighPass(40).Wrap(0.1),
            -1
        );
        weapons.Put("AutoblasterStop", Coil(0.5f, Glide(700, 70, 0.5f)).Fade(0, 0.4f), -7);
        weapons.Put("AutoblasterHit", Arc(0.22f, 5).Add(Hiss(0.3f, 5200, 5), gain: 0.4f).Add(Thud(160, 0.015f, 5)), -7);

        weapons.Put(
            "FlamerStart",
            Clack(1600, 6).Gain(0.5f).Add(Flare(0.5f, 6), 0.02).Add(Thud(60, 0.06f, 6), 0.04, 0.6f),
            -1
        );
        weapons.Loop(
            "FlamerLoop",
            Fire(1.8f, 7).Add(Noise(1.8f, 8).BandPass(1300, 0.6f), gain: 0.35f).Drive(2).Seam(0.2f),
            -2
        );
        weapons.Put(
            "FlamerEnd",
            Fire(0.5f, 9).Decay(0.08f).Add(Hiss(0.3f, Glide(2500, 5500, 0.3f), 9), gain: 0.25f),
            -4
        );
    }

    /// <summary>
    /// Everything scales with the half time: 0.035 gives saws of 0.28 s, and a longer one also
    /// slows the fall in pitch.
    /// </summary>
    internal static Signal Bolt(float halfTime, float hertz, int seed) =>
        Saws(halfTime * 8, Fall(hertz, 110, halfTime * 0.7f), 3, 60, seed)
            .LowPass(Fall(9000, 900, halfTime), 3)
            .Decay(halfTime)
            .Add(Thud(90, halfTime * 0.7f, seed))
            .Drive(2);

    /// <summary>
    /// The band sits at three times the pitch and the sine an octave below, so at 440 Hz they are
    /// at 1320 and 220 Hz and follow any glide.
    /// </summary>
    internal static Signal Coil(float seconds, Curve hertz) =>
        Saws(seconds, hertz, 2, 20)
            .BandPass(hertz * 3, 2)
            .Add(Sine(seconds, hertz * 0.5f), gain: 0.4f)
            .Shape(Wobble(24, 0.35f))
            .Add(Crackle(seconds, 120, 1).HighPass(3000), gain: 0.4f);
}
