using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The bikers' country: wind over the freeway and the docks, far traffic, a foghorn and the foundry's hammers.</summary>
public sealed class Area3Ambience : Recipe
{
    const float Seconds = 30;
    const float Overlap = 2;
    const float Length = Seconds + Overlap;

    // As loud as the streets' ambience of the first area.
    static readonly float Level = Signal.Decibels(-2.5f);

    public override void Bake(Output output) => output.Music("Audio/Music/Ambience/Area3", (Side(0), Side(1)));

    static Signal Side(int side)
    {
        var wind = Noise(Length, 70 + side).BandPass(Wobble(0.06f, 0.4f) * Wobble(0.23f, 0.15f) * 380, 0.9f);
        wind.Normalize(-21).Shape(Wobble(0.09f + side * 0.02f, 0.35f));
        wind.Add(Noise(Length, 72 + side).LowPass(100).HighPass(30).Normalize(-22));
        wind.Add(Noise(Length, 74 + side).HighPass(4000).Shape(Wobble(0.17f, 0.6f)).Normalize(-34));

        // Trucks and bikes go by on a road out of sight, a ship sounds its horn, and steel rings in the yards.
        var (near, far) = side == 0 ? (1f, 0.4f) : (0.4f, 1f);
        var yards = new Signal(Length)
            .Add(Passing(7, 38, 76 + side), 1.5, near)
            .Add(Passing(5, 62, 78 + side), 14, far)
            .Add(Passing(6, 44, 80 + side), 22.5, near * 0.8f);
        yards.Add(Horn(4.5f).LowPass(600), 8, 0.55f);
        foreach (var (nr, at) in new[] { 4.2, 4.9, 5.6, 18.8, 19.5, 26.3 }.Index())
            yards.Add(Clang(330 + nr * 40, 0.06f, 90 + nr).LowPass(2600), at, at > 18 ? near * 0.5f : far * 0.5f);
        yards = yards.Ring(3.4f, side).Add(yards, gain: 0.25f).Normalize(-16).Wrap(Seconds);
        return wind.Fit(Length).Seam(Overlap).Add(yards).Gain(Level);
    }

    /// <summary>An engine that comes and goes, its pitch falling as it passes.</summary>
    static Signal Passing(float seconds, float firing, int seed) =>
        Exhaust(seconds, Glide(firing * 1.12f, firing * 0.88f, seconds), seed)
            .LowPass(900)
            .Fade(seconds * 0.5f, seconds * 0.5f)
            .Normalize();

    /// <summary>A ship's horn across the water: two low reeds a little out of tune.</summary>
    static Signal Horn(float seconds) =>
        Saws(seconds, 73, 3, 12, 5)
            .Add(Saws(seconds, 110.5f, 3, 12, 6), gain: 0.6f)
            .LowPass(700)
            .Envelope(0.5f, 1.5f, 0.8f, 1.6f)
            .Normalize();
}
