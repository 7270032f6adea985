/*
 * Builds two soundtracks of 2.5 s, each layered around the same cue so that the main event falls
 * at 0.8 s. Both pass through a room, are cut back to length and only then faded, so the fade
 * hides the cut.
 */
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The sound of the two films at start-up. Both have their cue 0.8 s in.</summary>
public sealed class BootFilms : Recipe
{
    const float Length = 2.5f;
    const float Cue = 0.8f;

    public override void Bake(Output output)
    {
        var sign = Noise(Length, 1).HighPass(2500).Gain(0.05f);
        foreach (float at in new[] { 0.4f, 0.5f, 0.65f, Cue, Cue + 0.1f, Cue + 0.25f })
            sign.Add(Pulse(0.05f, 100, 0.1f).Drive(3).Decay(0.03f), at, 0.5f);
        // The steady buzz takes over from the last flicker at 1.05 s.
        sign.Add(Saw(1.3f, 100).LowPass(900).Fade(0.02f, 0.05f), Cue + 0.25f, 0.2f);
        output.Effect("video/TidewellIntro", sign.Room(0.6f, 0.2f).Fit(Length).Fade(0.2f, 0.3f), Loudness.Menu);

        // Reversing the decay makes a swell that ends exactly on the cue, where the lock strikes.
        var padlock = new Signal(Length)
            .Add(Noise(Cue, 2).BandPass(1400).Decay(0.15f).Reverse(), gain: 0.3f)
            .Add(Struck(0.09f, 620, 1130, 1870, 2950), Cue)
            .Add(Sine(1, Curve.Fall(130, 42, 0.05f)).Decay(0.2f), Cue)
            .Add(Saws(1.6f, 110, 5, 14).LowPass(Curve.Fall(2400, 300, 0.3f)).Decay(0.5f), Cue, 0.4f);
        output.Effect("video/BrasswickVignette", padlock.Room(1.2f, 0.3f).Fit(Length).Fade(0, 0.3f), Loudness.Gun);
    }
}
