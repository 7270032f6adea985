/*
 * Bakes the three hunters' main guns straight to full paths in the global folder, all at
 * Loudness.Gun. They share Gunfire.Shot and differ in weight, seed and the metal or air laid over
 * the shot.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The hunters' own guns.</summary>
public sealed class MainGuns : Recipe
{
    public override void Bake(Output output)
    {
        output.Effect("audio/global/MainZevev", Gunfire.Shot(weight: 0.35f, seed: 1), Loudness.Gun);
        output.Effect(
            "audio/global/MainDidOve",
            Gunfire.Shot(weight: 0.8f, seed: 2).Add(Struck(0.05f, 1870, 2950), 0.01f, 0.15f),
            Loudness.Gun
        );

        // The filter falls over the full 0.2 s of noise, but the decay is much shorter, so mainly
        // the bright start is heard.
        var hiss = Noise(0.2f, 3).BandPass(Glide(6000, 2500, 0.2f), 2).Decay(0.04f);
        output.Effect(
            "audio/global/MainVivUdo",
            Gunfire.Shot(weight: 0.2f, seed: 3).Add(Struck(0.03f, 620, 1490, 3300)).Add(hiss, 0.03f),
            Loudness.Gun
        );
    }
}
