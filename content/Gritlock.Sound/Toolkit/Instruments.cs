/*
 * Builds each drum and band voice as a function of pitch in hertz, held seconds and a seed, which
 * layers oscillators and noise from Synth and shapes them with Curve and Signal calls. The
 * functions hold no state between notes, so a voice depends on its arguments alone. Among the
 * drums, only Tom follows the pitch and only Riser the length. Signal's named effects change a
 * sound in place, while + and * work on a copy, so where an effect stands in the chain decides
 * which layers it reaches.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The house drum kit: a drum machine through a big gated room.</summary>
public static class Drums
{
    /// <summary>
    /// The pitch's gap above 47 Hz halves every 17 ms, from 190 Hz to about 83 Hz after 34 ms,
    /// which gives the punch before the tone. The noise click joins after Drive, so it stays
    /// undistorted.
    /// </summary>
    public static readonly Instrument Kick = new(
        (_, _, seed) =>
            (
                Sine(0.34f, Fall(190, 47, 0.017f)).Decay(0.075f).Drive(2)
                + Noise(0.02f, seed).BandPass(3200).Decay(0.004f) * 0.7f
            ),
        0.95f
    );

    /// <summary>
    /// The noise added last is the gated room: it holds its level without decaying, then shuts over
    /// its final 50 ms. It uses another seed so that it does not repeat the rattle's noise, and
    /// comes after Drive so that it is not squashed with the hit.
    /// </summary>
    public static readonly Instrument Snare = new(
        (_, _, seed) =>
            (
                Triangle(0.2f, Fall(290, 178, 0.012f)).Decay(0.035f)
                + Noise(0.3f, seed).BandPass(2600, 0.45f).Decay(0.045f) * 1.3f
            )
                .Drive(1.6f)
                .Add(Noise(0.21f, seed + 9).BandPass(1500, 0.5f).Fade(0.02f, 0.05f), gain: 0.3f),
        0.66f
    )
    {
        Hall = 0.25f,
        Doubled = true,
    };

    public static readonly Instrument Hat = new((_, _, seed) => Metal(0.08f, seed).Decay(0.012f), 0.2f) { Pan = 0.3f };

    public static readonly Instrument OpenHat = new((_, _, seed) => Metal(0.34f, seed).Decay(0.07f), 0.16f)
    {
        Pan = 0.3f,
    };

    /// <summary>
    /// Decay covers both layers, but the 0.6 scales only the noise, because * binds before +.
    /// </summary>
    public static readonly Instrument Crash = new(
        (_, _, seed) => (Metal(2.4f, seed) + Noise(2.4f, seed).BandPass(4200, 0.8f) * 0.6f).Decay(0.36f),
        0.22f
    )
    {
        Hall = 0.3f,
        Doubled = true,
    };

    /// <summary>Tuned: play it with notes from about e2 to e3.</summary>
    public static readonly Instrument Tom = new(
        (hertz, _, seed) =>
            (
                Sine(0.45f, Fall(hertz * 1.8f, hertz, 0.03f)).Decay(0.085f)
                + Noise(0.1f, seed).BandPass(1400).Decay(0.014f) * 0.6f
            ).Drive(1.8f),
        0.5f
    )
    {
        Hall = 0.35f,
    };

    /// <summary>Noise that swells for as long as its note, to lead into a new section.</summary>
    public static readonly Instrument Riser = new(
        (_, seconds, seed) => Noise(seconds, seed).BandPass(Glide(300, 9000, seconds), 2.5f).Fade(seconds, 0.02f),
        0.4f
    )
    {
        Hall = 0.5f,
        Doubled = true,
    };

    static Signal Metal(float seconds, int seed)
    {
        var metal = Noise(seconds, seed);
        // No pitch here is a multiple of another, so the pulses clash like metal instead of fusing
        // into one note.
        foreach (float hertz in (float[])[317, 467, 587, 829, 1063])
            metal.Add(Pulse(seconds, hertz), gain: 0.4f);
        // Two passes cut the lows twice as steeply as one would, leaving little of the pulses' own
        // pitches and mostly their overtones.
        return metal.HighPass(7000).HighPass(5000);
    }
}

/// <summary>The band. Change one for a song with <c>with</c>.</summary>
public static class Instruments
{
    /// <summary>
    /// The sine joins after the filter and Drive, so the low end stays steady while the saws close
    /// from 2400 towards 320 Hz. The envelope then shapes both together.
    /// </summary>
    public static readonly Instrument Bass = new(
        (hertz, seconds, seed) =>
            (
                Saws(seconds, hertz, 2, 9, seed).LowPass(Fall(2400, 320, 0.035f), 1.6f).Drive(1.8f) * 0.7f
                + Sine(seconds, hertz) * 0.6f
            ).Envelope(0.003f, 0.12f, 0.7f, 0.02f),
        0.42f
    )
    {
        Ducks = true,
    };

    /// <summary>A power chord on the note, through an amplifier. Short notes are muted with the palm.</summary>
    public static readonly Instrument Guitar = new(
        (hertz, seconds, seed) =>
            (Saws(seconds + 0.03f, hertz, 2, 7, seed) + Saws(seconds + 0.03f, hertz * 1.498f, 2, 7, seed + 50) * 0.8f)
                .LowPass(seconds < 0.3f ? Fall(2600, 380, 0.025f) : Fall(3800, 1500, 0.3f))
                .Decay(seconds < 0.3f ? 0.07f : 0.9f)
                .Drive(9)
                .HighPass(110)
                .Bell(650, -7)
                .LowPass(4200, 1.1f)
                .LowPass(5600)
                .Fade(0.002f, 0.03f),
        0.19f
    )
    {
        Doubled = true,
        Hall = 0.1f,
    };

    /// <summary>
    /// The sound outlasts its note by 0.6 s and fades over its last 0.7 s, so a 1 s note starts to
    /// fade at 0.9 s. Notes under 0.4 s are still fading in when the fade-out begins, and so never
    /// reach full level.
    /// </summary>
    public static readonly Instrument Pad = new(
        (hertz, seconds, seed) =>
            Saws(seconds + 0.6f, hertz, 5, 16, seed)
                .LowPass(Through((0, 700), (seconds * 0.6f, 2300), (seconds + 0.6f, 900)))
                .Fade(0.3f, 0.7f),
        0.1f
    )
    {
        Doubled = true,
        Ducks = true,
        Hall = 0.6f,
    };

    public static readonly Instrument Arp = new(
        (hertz, seconds, _) => Pulse(seconds + 0.1f, hertz, 0.3f).LowPass(Fall(6500, 700, 0.04f), 2.2f).Decay(0.07f),
        0.12f
    )
    {
        Pan = -0.35f,
        Echo = 0.5f,
        Hall = 0.25f,
        Ducks = true,
    };

    /// <summary>Scoops up to each note, and sings with vibrato when it is held.</summary>
    public static readonly Instrument Lead = new(
        (hertz, seconds, seed) =>
        {
            // The vibrato is absent for 0.2 s, then deepens until 0.5 s, where it reaches 0.3 *
            // 0.035, about 1% either way, at 35 / tau or roughly 5.6 Hz.
            var pitch =
                Fall(hertz * 0.97f, hertz, 0.014f)
                * new Curve(t => 1 + Math.Clamp(t - 0.2f, 0, 0.3f) * 0.035f * MathF.Sin(t * 35));
            // Both layers read the same pitch curve, so the pulse stays exactly an octave below
            // through scoop and vibrato.
            return (Saws(seconds + 0.06f, pitch, 3, 8, seed) + Pulse(seconds + 0.06f, pitch * 0.5f) * 0.3f)
                .LowPass(Fall(7000, 3000, 0.12f), 1.3f)
                .Drive(1.6f)
                .Envelope(0.006f, 0.2f, 0.8f, 0.08f);
        },
        0.25f
    )
    {
        Echo = 0.35f,
        Hall = 0.35f,
    };

    /// <summary>
    /// The held length is ignored: each note lasts 1.8 s, six half-times, so close notes overlap.
    /// </summary>
    public static readonly Instrument Bell = new(
        (hertz, _, _) => Fm(1.8f, hertz, 3.5f, Fall(2.2f, 0.2f, 0.12f)).Decay(0.3f),
        0.17f
    )
    {
        Pan = 0.3f,
        Echo = 0.4f,
        Hall = 0.6f,
    };
}
