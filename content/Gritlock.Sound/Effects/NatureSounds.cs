/*
 * Bakes water, thunder and birds onto three shelves, the later two copied from the first with
 * their own folder and level. Most are sets of takes: a function receives the take number and uses
 * it to shift pitch, length or seed, so that repeats do not sound the same. Thunder and Wings are
 * passed as such functions directly; Coo builds one call of a pigeon.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Water, thunder and pigeons.</summary>
public sealed class NatureSounds : Recipe
{
    public override void Bake(Output output)
    {
        var water = new Shelf(output, "effects/water", Loudness.Impact);
        water.Takes(
            "WaterMove",
            6,
            n => Whoosh(0.4f, 800 + 70 * n, n).Add(Bubbles(0.4f, 480 + 30 * n, n), 0.06, 0.7f),
            -9
        );
        water.Takes("WaterSplashSmall", 6, n => Splash(0.2f + 0.025f * n, 10 + n), -6);
        water.Takes("WaterSplashBig", 2, n => Splash(0.8f + 0.15f * n, 20 + n).Add(Thud(80, 0.05f, n), gain: 0.6f));
        water.Put("WaterSplashUp", Whoosh(0.3f, 1500, 30).Add(Bubbles(0.6f, 1100, 30), 0.1, 0.6f), -4);

        var sky = water with { Folder = "effects/parts/thunder", Level = Loudness.Gun };
        // The take number becomes the distance, which Thunder divides by, so it must not be 0.
        // Take 1 starts its roll at 1500 Hz with the crack at 0.6; take 3 starts at 500 Hz with
        // 0.2.
        sky.Takes("Thunder", 3, Thunder);

        var birds = water with { Folder = "effects/birds", Level = Loudness.Footstep + 3 };
        birds.Takes("BirdFly", 4, Wings);
        // The first coo lasts 0.14 s and the second starts at 0.18 s, which leaves a short breath
        // between them.
        birds.Takes("BirdIdle", 3, n => Coo(0.14f, 380 + 25 * n).Add(Coo(0.25f + 0.07f * n, 420 + 20 * n), 0.18), -3);
    }

    // The higher its number, the further off the strike: less crack and a slower roll.
    static Signal Thunder(int distance) =>
        Rumble(4, Fall(1500f / distance, 120, 0.45f), 40 + distance)
            .Shape(Wobble(2.1f + distance * 0.4f, 0.4f) * Wobble(5.3f, 0.25f))
            .Decay(0.9f, 0.05f * distance * distance)
            .Add(Rubble(0.9f, 1300, 40 + distance).Drive(3), gain: 0.6f / distance)
            .Room(1.5f, 0.4f);

    /// <summary>
    /// Higher takes beat more slowly: 0.077 s apart in take 1 and 0.098 s in take 4.
    /// </summary>
    static Signal Wings(int take)
    {
        var flight = new Signal(0);
        // Seeds go up in blocks of eight, so no two takes share one. The gain falls from 1 to
        // about 0.18 at the last beat; dividing by 8.5 keeps the fractions.
        for (int beat = 0; beat < 8; beat++)
            flight.Add(
                Whoosh(0.08f, 1100 + 130 * take, take * 8 + beat),
                beat * (0.07 + 0.007 * take),
                1 - beat / 8.5f
            );
        return flight;
    }

    /// <summary>
    /// The curve is laid out in parts of the length, so the call keeps its shape at any duration:
    /// it rises for the first 0.3, then sinks to 0.8 of its pitch.
    /// </summary>
    static Signal Coo(float seconds, float hertz) =>
        Triangle(seconds, Through((0, hertz * 0.85f), (seconds * 0.3f, hertz), (seconds, hertz * 0.8f)))
            .Shape(Wobble(29, 0.5f))
            .LowPass(900)
            .Fade(0.04f, seconds * 0.5f);
}
