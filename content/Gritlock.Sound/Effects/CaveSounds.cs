using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The ground groaning over the sewers: a swell of rumble, stones knocking down behind, then grit.</summary>
public sealed class CaveSounds : Recipe
{
    /// <summary>The scene drops its rocks 200 frames in and lets the shaking die by frame 600.</summary>
    const float Length = 9;
    const float RocksAt = 3.3f;

    public override void Bake(Output output)
    {
        var swell = Through((0, 0), (1.5f, 0.35f), (4.5f, 1), (7, 0.55f), (Length, 0));
        var groan = Rumble(Length, Glide(55, 90, 4.5f), 31)
            .Shape(swell)
            .Add(Rumble(Length, 140, 32).Shape(swell * Wobble(0.7f, 0.4f)), gain: 0.35f);
        var rocks = Scatter(
            3.2f,
            18,
            33,
            (pitch, seed) => Thud(110 * pitch, 0.05f, seed).Add(Knock(420 * pitch, seed), gain: 0.5f)
        );
        var sound = groan
            .Add(rocks.Room(0.6f, 0.35f), RocksAt, 0.6f)
            .Add(Rubble(3.8f, 2600, 34), RocksAt + 0.3f, 0.25f)
            .Fade(0.3f, 0.8f);
        new Shelf(output, "effects/parts/cave", Loudness.Impact).Put("CaveRumble", sound, 2);
    }
}
