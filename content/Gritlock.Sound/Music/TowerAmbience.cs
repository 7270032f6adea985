using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// High on the Zuviro's tower in the blizzard: the wind howling round the stone and through the gantries, snow
/// hissing on the glass, a loose cable knocking on the cradle's rails, and the city's sirens far below.
/// </summary>
public sealed class TowerAmbience : Recipe
{
    const float Seconds = 30;
    const float Overlap = 2;
    const float Length = Seconds + Overlap;

    // As loud as the other areas' ambiences.
    static readonly float Level = Signal.Decibels(-4.5f);

    public override void Bake(Output output) => output.Music("Audio/Music/Ambience/Area4-5a", (Side(0), Side(1)));

    static Signal Side(int side)
    {
        // The wind: a low roar, a howl whose pitch swings with the gusts, and the snow's hiss over both.
        var wind = Noise(Length, 410 + side).LowPass(260).HighPass(40).Shape(Wobble(0.05f + side * 0.01f, 0.45f));
        wind.Normalize(-20);
        wind.Add(Noise(Length, 412 + side).BandPass(Wobble(0.09f, 0.35f) * 640, 6).Normalize(-25));
        wind.Add(Noise(Length, 414 + side).BandPass(Wobble(0.13f + side * 0.02f, 0.3f) * 1250, 8).Normalize(-31));
        wind.Add(Noise(Length, 416 + side).HighPass(4200).LowPass(11000).Shape(Wobble(0.21f, 0.5f)).Normalize(-33));

        // Far below, a siren crossing the city; up here, the cable knocking on the rails in the gusts.
        var (near, far) = side == 0 ? (1f, 0.4f) : (0.4f, 1f);
        var tower = new Signal(Length).Add(Siren(7).LowPass(1100), 6, far * 0.35f);
        foreach (var (nr, at) in new[] { 2.3, 2.9, 9.6, 10.1, 10.5, 18.8, 24.2, 24.7 }.Index())
            tower.Add(Knock(880 + nr % 3 * 140, 420 + nr).LowPass(3200), at, (nr % 2 == side ? near : far) * 0.35f);
        tower = tower.Ring(2.6f, side).Add(tower, gain: 0.3f).Normalize(-17).Wrap(Seconds);
        return wind.Fit(Length).Seam(Overlap).Add(tower).Gain(Level);
    }

    /// <summary>A siren's wail a long way down, rising and falling.</summary>
    static Signal Siren(float seconds) =>
        Triangle(seconds, Wobble(0.3f, 0.2f) * 700).Envelope(2, 3, 0.5f, 2).Normalize();
}
