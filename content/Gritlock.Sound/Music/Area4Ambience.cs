using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The syndicate's city: rain on stone and awnings, gutters running, far sirens and thunder over the roofs.</summary>
public sealed class Area4Ambience : Recipe
{
    const float Seconds = 30;
    const float Overlap = 2;
    const float Length = Seconds + Overlap;

    // As loud as the other areas' ambiences.
    static readonly float Level = Signal.Decibels(-4.5f);

    public override void Bake(Output output) => output.Music("Audio/Music/Ambience/Area4", (Side(0), Side(1)));

    static Signal Side(int side)
    {
        // A bed of rain, and the drops that land close by on tin and in puddles.
        var rain = Noise(Length, 120 + side).HighPass(1800).LowPass(9000).Shape(Wobble(0.07f + side * 0.01f, 0.15f));
        rain.Normalize(-23);
        rain.Add(Crackle(Length, 140, 122 + side).BandPass(Wobble(0.4f, 0.3f) * 3200, 1.4f).Normalize(-30));
        rain.Add(Noise(Length, 124 + side).BandPass(Wobble(0.05f, 0.2f) * 520, 1.2f).Normalize(-27));
        rain.Add(Noise(Length, 126 + side).LowPass(90).HighPass(30).Normalize(-24));

        // A siren far off, thunder that rolls round the towers, and a gutter's trickle.
        var (near, far) = side == 0 ? (1f, 0.45f) : (0.45f, 1f);
        var city = new Signal(Length)
            .Add(Siren(6.5f).LowPass(1500), 3, far * 0.5f)
            .Add(Thunder(7, 128 + side), 10.5, 1)
            .Add(Thunder(5, 130 + side), 23, 0.7f);
        foreach (var (nr, at) in new[] { 1.1, 5.7, 8.3, 15.2, 19.9, 27.4 }.Index())
            city.Add(Knock(2100 + nr * 170, 132 + nr).HighPass(1200), at, (nr % 2 == side ? near : far) * 0.3f);
        city = city.Ring(3.8f, side).Add(city, gain: 0.3f).Normalize(-15).Wrap(Seconds);
        return rain.Fit(Length).Seam(Overlap).Add(city).Gain(Level);
    }

    /// <summary>A patrol car's wail across the blocks, rising and falling.</summary>
    static Signal Siren(float seconds) =>
        Triangle(seconds, Wobble(0.35f, 0.18f) * 780).Envelope(1.5f, 3, 0.6f, 2).Normalize();

    /// <summary>A crack, then the long roll among the buildings.</summary>
    static Signal Thunder(float seconds, int seed) =>
        Rumble(seconds, Fall(160, 40, 0.8f), seed)
            .Add(Noise(0.5f, seed).BandPass(900, 0.8f).Decay(0.12f), gain: 0.6f)
            .LowPass(1100)
            .Fade(0.05f, seconds * 0.6f)
            .Normalize();
}
