using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Instruments that join the band for a song or two.</summary>
public static class Guests
{
    /// <summary>An electric piano.</summary>
    public static readonly Instrument Keys = new(
        (hertz, seconds, _) =>
            (Fm(seconds + 0.7f, hertz, 1, Fall(1.8f, 0.5f, 0.2f)) + Fm(0.3f, hertz, 14, 0.6f).Decay(0.03f) * 0.3f)
                .Decay(0.45f, 0.003f)
                .Fade(0, 0.6f),
        0.2f
    )
    {
        Pan = -0.15f,
        Echo = 0.25f,
        Hall = 0.45f,
    };

    /// <summary>Synthesised horns, whose filter opens as they are blown.</summary>
    public static readonly Instrument Brass = new(
        (hertz, seconds, seed) =>
            Saws(seconds + 0.15f, Fall(hertz * 0.98f, hertz, 0.02f), 3, 11, seed)
                .LowPass(Through((0, 700), (0.05f, 4600), (0.5f, 2200)), 1.1f)
                .Envelope(0.012f, 0.25f, 0.75f, 0.15f),
        0.2f
    )
    {
        Doubled = true,
        Hall = 0.4f,
    };

    /// <summary>A lonely, breathy tone with a slow vibrato.</summary>
    public static readonly Instrument Whistle = new(
        (hertz, seconds, seed) =>
        {
            var pitch = Fall(hertz * 0.95f, hertz, 0.025f) * Wobble(5.2f, 0.008f);
            var breath = Noise(seconds + 0.12f, seed).BandPass(hertz * 2, 6) * 0.35f;
            return (Triangle(seconds + 0.12f, pitch) + breath).Envelope(0.03f, 0.5f, 0.7f, 0.14f);
        },
        0.22f
    )
    {
        Echo = 0.4f,
        Hall = 0.6f,
    };

    /// <summary>The square wave of an old cabinet.</summary>
    public static readonly Instrument Chip = new(
        (hertz, seconds, _) =>
            Pulse(seconds, Wobble(6.5f, 0.005f) * hertz, 0.25f).LowPass(7000).Envelope(0.002f, 0.1f, 0.6f, 0.02f),
        0.17f
    )
    {
        Echo = 0.35f,
        Hall = 0.15f,
    };

    /// <summary>Steel struck with a hammer. Play it as a drum.</summary>
    public static readonly Instrument Anvil = new(
        (_, _, _) => Struck(0.09f, 523, 1310, 2170, 3420, 4790).Normalize(),
        0.2f
    )
    {
        Pan = -0.4f,
        Hall = 0.5f,
    };
}
