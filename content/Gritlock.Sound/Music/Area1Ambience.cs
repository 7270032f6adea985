/*
 * Makes a 30-second stereo loop of city noise, building each channel on its own. Side lays a bed
 * of filtered noise and crackle, then a street of sirens and shots, and joins them once both last
 * 30 seconds. The noise seeds differ between the channels, while sirens and shots are the same in
 * both and get their place from gain alone.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The rioting city from a few streets away: traffic, wind, fires, sirens and stray shots.</summary>
public sealed class Area1Ambience : Recipe
{
    const float Seconds = 30;
    const float Overlap = 2;

    public override void Bake(Output output) => output.Music("Audio/Music/Ambience/Area1", (Side(0), Side(1)));

    static Signal Side(int side)
    {
        const float Length = Seconds + Overlap;
        var air = Noise(Length, 10 + side).LowPass(110).HighPass(35).Normalize(-22);
        air.Add(
            Noise(Length, 20 + side).BandPass(Wobble(0.1f, 0.35f) * 520, 1.4f).Shape(Wobble(0.13f, 0.5f)).Normalize(-25)
        );
        air.Add(Crackle(Length, Wobble(0.2f, 0.7f) * 14, 30 + side).BandPass(2200, 0.7f).Normalize(-27));

        var (near, far) = side == 0 ? (1f, 0.35f) : (0.35f, 1f);
        var street = new Signal(Length).Add(Siren(9, 0.28f), 2, near).Add(Siren(6, 2.4f), 19, far * 0.7f);
        foreach (var (nr, at) in new[] { 12.4, 12.62, 12.85, 14.9, 26.1, 26.9 }.Index())
            street.Add(Gunfire.Shot(0.6f, nr).LowPass(900).Normalize(), at, at < 20 ? far : near);
        // Ring comes before Wrap so that echoes running past 30 s are carried round to the start
        // instead of being lost at the loop point.
        street = street.Ring(2.8f, side).Add(street, gain: 0.2f).Normalize(-17).Wrap(Seconds);
        return air.Seam(Overlap).Add(street);
    }

    static Signal Siren(float seconds, float wailsPerSecond) =>
        Triangle(seconds, Wobble(wailsPerSecond, 0.22f) * Glide(900, 820, seconds)).Fade(seconds / 2, seconds / 2)
        * 0.2f;
}
