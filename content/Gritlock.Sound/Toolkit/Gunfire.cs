using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

public static class Gunfire
{
    /// <summary>A crack, a thump in the chest, the clack of the action and the street's answer.</summary>
    /// <param name="weight">From 0 (a pocket pistol) to 1 (a cannon).</param>
    /// <param name="seed">Tells one gun from the next.</param>
    public static Signal Shot(float weight, int seed)
    {
        float fade = float.Lerp(0.014f, 0.06f, weight);
        var crack = Noise(0.03f, seed).HighPass(1800).Decay(0.004f, 0.0001f);
        var blast = Noise(fade * 9, seed + 1).LowPass(Fall(9000, 700 - 400 * weight, fade * 0.7f), 1.2f).Decay(fade);
        var thump = Sine(fade * 8, Fall(300 - 120 * weight, 70 - 30 * weight, 0.012f)).Decay(fade * 1.2f);
        var action = Struck(0.006f, 2100 + seed % 7 * 130, 3700, 5200);
        return (crack + blast * 1.6f + thump)
            .Drive(2.5f)
            .Add(action, 0.045f + 0.05f * weight, 0.16f)
            .Room(0.35f + 0.6f * weight, 0.3f);
    }
}
