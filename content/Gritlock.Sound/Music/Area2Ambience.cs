using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Under the city: the subway's tunnels, with their hum and passing trains, and the sewers' running water.</summary>
public sealed class Area2Ambience : Recipe
{
    const float Seconds = 30;
    const float Overlap = 2;
    const float Length = Seconds + Overlap;

    // As loud as the streets' ambience of the first area.
    static readonly float Level = Signal.Decibels(-2.5f);

    public override void Bake(Output output)
    {
        output.Music("Audio/Music/Ambience/Area2", (Subway(0), Subway(1)));
        output.Music("Audio/Music/Ambience/Area2_1", (Sewer(0), Sewer(1)));
    }

    static Signal Subway(int side)
    {
        // The rails' hum and the tunnel's draught.
        var air = Noise(Length, 40 + side).LowPass(90).HighPass(30).Normalize(-21);
        air.Add(Sine(Length, 50).Add(Sine(Length, 100), gain: 0.4f).Shape(Wobble(0.07f, 0.3f)).Normalize(-32));
        air.Add(Noise(Length, 42 + side).BandPass(Wobble(0.05f, 0.3f) * 700, 1.2f).Normalize(-29));

        // A train passes on another line, then a door's chime far off, and water drips from the roof.
        var (near, far) = side == 0 ? (1f, 0.45f) : (0.45f, 1f);
        var tunnel = new Signal(Length).Add(Train(11, 7 + side), 4, near).Add(Train(8, 9 + side), 20, far * 0.6f);
        tunnel.Add(Chime("e5:4 c5:8", 0.12f).LowPass(2500), 16.5, far * 0.25f);
        foreach (var (nr, at) in new[] { 1.3, 6.8, 9.1, 13.7, 18.2, 24.9, 27.4 }.Index())
            tunnel.Add(Drip(nr + side * 7), at + side * 0.4f, 0.35f);
        tunnel = tunnel.Ring(2.2f, side).Add(tunnel, gain: 0.35f).Normalize(-16).Wrap(Seconds);
        return air.Fit(Length).Seam(Overlap).Add(tunnel).Gain(Level);
    }

    static Signal Sewer(int side)
    {
        // Water runs through the channel, and louder through a grate somewhere on one side.
        var water = Noise(Length, 50 + side).BandPass(Wobble(0.11f + side * 0.02f, 0.25f) * 420, 0.6f).Normalize(-20);
        water.Add(Noise(Length, 52 + side).HighPass(2200).Shape(Wobble(0.3f, 0.4f)).Normalize(-30));
        water.Add(Bubbles(Length, 380 + side * 40, 54 + side).LowPass(1500).Normalize(-30));
        water.Add(Noise(Length, 56 + side).LowPass(70).HighPass(28).Normalize(-22));

        // Drips, a pipe that knocks, and a pump grinding away in the dark.
        var tunnel = new Signal(Length);
        foreach (var (nr, at) in new[] { 0.6, 2.9, 3.4, 7.7, 10.2, 12.8, 15.1, 19.6, 22.3, 23.0, 26.8, 29.1 }.Index())
            tunnel.Add(Drip(nr * 3 + side), at + side * 0.3f, 0.5f);
        tunnel.Add(Clang(210, 0.05f, 61 + side).LowPass(1400), 8.4, 0.5f).Add(Clang(190, 0.05f, 63), 8.9, 0.3f);
        tunnel.Add(Motor(9, Wobble(0.4f, 0.05f) * 48, 65 + side).Fade(3, 3), 17, side == 0 ? 0.22f : 0.1f);
        tunnel = tunnel.Ring(3.2f, side).Add(tunnel, gain: 0.25f).Normalize(-17).Wrap(Seconds);
        return water.Fit(Length).Seam(Overlap).Add(tunnel).Gain(Level);
    }

    /// <summary>A train on a distant line: a swelling roar with the clack of its wheels over the joints.</summary>
    static Signal Train(float seconds, int seed)
    {
        var roar = Rumble(seconds, Through((0, 120), (seconds / 2, 600), (seconds, 120)), seed);
        var squeal = Squeal(seconds * 0.4f, Glide(2900, 2500, seconds * 0.4f), seed).Gain(0.15f);
        var wheels = new Signal(seconds);
        for (float at = 0.4f; at < seconds - 0.3f; at += 0.19f + (int)(at * 5) % 3 * 0.05f)
            wheels.Add(Knock(260, seed + (int)(at * 10)), at, 0.5f);
        return roar.Add(wheels.LowPass(1800)).Add(squeal, seconds * 0.35f).Fade(seconds / 2, seconds / 2).Normalize();
    }

    static Signal Drip(int seed) =>
        Sine(0.09f, Glide(900 + seed % 5 * 170, 1900 + seed % 3 * 260, 0.03f)).Decay(0.018f).Normalize(-4);
}
