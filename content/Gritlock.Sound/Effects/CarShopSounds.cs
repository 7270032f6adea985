using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The bikers' car shop on the freeway: the mechanic at work under the lift, and his last cry when it drops.</summary>
public sealed class CarShopSounds : Recipe
{
    const string Shop = "audio/effects/parts/r/";

    public override void Bake(Output output)
    {
        output.Loop(Shop + "RivazozodivMechanic", Working(), Loudness.Impact - 4);

        var mechanic = new Speaker(112, 0.95f) { Rasp = 0.45f };
        output.Line(
            Shop + "RivazozodivWilhelm",
            mechanic.Say("aaah", Mood.Pain with { Pitch = 2.1f }, 1.1f).Echo(0.12f, 0.25f)
        );
    }

    /// <summary>
    /// Six seconds under a car: a ratchet in runs, the wrench knocking on the exhaust, a burst of the air gun, and the
    /// shop's compressor humming under it all. It wraps, so the runs never stop at the seam.
    /// </summary>
    static Signal Working()
    {
        const float Seconds = 6;
        var work = new Signal(Seconds);
        var dice = new Dice(31);
        foreach (float start in (float[])[0.2f, 1.6f, 3.3f, 4.7f])
        {
            int clicks = dice.Range(5, 9);
            for (int i = 0; i < clicks; i++)
                work.Add(Clack(dice.Range(1700, 2100), 40 + i), start + i * 0.085f, 0.35f);
        }
        foreach (float at in (float[])[1.2f, 2.9f, 5.6f])
            work.Add(Clang(dice.Range(380, 520), 0.09f, (int)(at * 10)), at, 0.45f);
        var gun = Saw(0.7f, (Curve)190 * Wobble(31, 0.2f)).Add(Noise(0.7f, 5).BandPass(2600, 2), gain: 0.5f);
        work.Add(gun.BandPass(1400, 1.2f).Fade(0.02f, 0.1f).Normalize(), 2.3f, 0.3f);
        var hum = Saws(Seconds, 58, 2, 12).LowPass(260).Shape(Wobble(0.5f, 0.1f)).Normalize();
        return work.Wrap(Seconds).Add(hum, gain: 0.12f);
    }
}
