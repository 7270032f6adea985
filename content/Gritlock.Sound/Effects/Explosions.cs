/*
 * Bakes the blasts and the wreckage that follows them. Bake layers a general explosion with extras
 * such as scrap, splashes or gunshots, and derives further shelves from the first to change folder
 * or level. Layers within a sound mostly share a seed, while neighbouring sounds use different
 * ones.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Everything that blows up, and what comes down afterwards.</summary>
public sealed class Explosions : Recipe
{
    public override void Bake(Output output)
    {
        var blasts = new Shelf(output, "global", Loudness.Blast);
        blasts.Put("bigexplosion", Explosion(1, 1).Add(Flare(1.4f, 1), 0.05, 0.5f));
        blasts.Put("smallexplosion", Explosion(0.4f, 2), -2);
        blasts.Put("Thumper_explosion", Explosion(0.6f, 3).Add(Gunfire.Shot(0.9f, 3), gain: 0.6f), -1);

        // Only the folder changes, so these blasts keep the same base level. The names below carry
        // the rest of the path.
        var elsewhere = blasts with { Folder = "effects" };
        elsewhere.Put("effects/Explosion_C4", Gunfire.Shot(1, 4).Add(Explosion(0.9f, 4), 0.02));
        elsewhere.Put(
            "effects/Explosion_Mine",
            Clack(900, 5).Add(Explosion(0.55f, 5), 0.03).Add(Scrap(0.7f, 1500, 5), 0.15, 0.25f)
        );
        // The filter comes before the splash, so the blast is muffled as if under water while the
        // splash stays bright.
        elsewhere.Put("water/WaterExplosion", Explosion(0.6f, 6).LowPass(420).Add(Splash(1.5f, 6), 0.08, 0.7f), -2);
        output.Effect("audio/weapons/ClusterExplosion", Explosion(0.15f, 7), Loudness.Blast - 4);
        output.Effect(
            "audio/player/vivudo/comments/damage/VivUdoExplode",
            Explosion(0.4f, 8).Add(Scrap(1.1f, 900, 8), 0.05, 0.6f).Add(Arc(0.9f, 8), gain: 0.4f),
            Loudness.Blast - 2
        );

        var debris = blasts with { Level = Loudness.Impact + 1 };
        debris.Put("DebrisStones", Stones(1, 170, 10));
        debris.Put("DebrisWood", Splinter(0.8f, 11).Add(Thud(100, 0.03f, 11)));
        debris.Put(
            "DebrisTiles",
            Scatter(0.8f, 26, 12, (pitch, seed) => Clang(1900 * pitch, 0.007f, seed))
                .Add(Stones(0.5f, 260, 12), gain: 0.6f)
        );
        debris.Put(
            "DebrisComposite",
            Splinter(0.7f, 13).Add(Stones(0.8f, 210, 13)).Add(Scrap(0.6f, 1100, 13), gain: 0.5f)
        );
        debris.Put("DebrisMetal", Scrap(0.9f, 620, 14).Add(Thud(90, 0.03f, 14)));
        debris.Put("DebrisMetalDoor", Bounce(Clang(160, 0.07f, 15).Add(Thud(70, 0.03f, 15)), 0.2f, 3));
        debris.Put("GlassDoorSmash", Shatter(1.1f, 16).Add(Thud(120, 0.025f, 16), gain: 0.6f).Room(0.5f, 0.2f), 2);
        debris.Put("WoodDoorSmash", Thud(75, 0.05f, 17).Add(Splinter(0.9f, 17)).Drive(2).Room(0.5f, 0.2f), 3);
        // The scrap joins after the drive, so the thud and clang distort together and the scrap
        // stays clear of it.
        debris.Put(
            "MetalDoorSmash",
            Thud(62, 0.06f, 18).Add(Clang(140, 0.12f, 18)).Drive(2).Add(Scrap(0.8f, 800, 18), 0.05, 0.5f),
            3
        );
        debris.Put(
            "GoreExplode",
            Flesh(1, 19)
                .Add(Scatter(0.6f, 9, 19, (_, seed) => Flesh(0.1f, seed)))
                .Add(Bubbles(0.4f, 300, 19), gain: 0.4f),
            3
        );
        // Higher takes are larger and brighter: the flesh goes from 0.06 to 0.36 and the filter
        // from 1700 to 2700 Hz.
        debris.Takes(
            "Chunk",
            6,
            n => Flesh(0.06f * n, 20 + n).LowPass(1500 + 200 * n).Add(Bubbles(0.08f, 380, n), gain: 0.3f),
            -8
        );
    }

    /// <summary>
    /// Fourteen small thuds spread over the time given, each with its own pitch factor and seed,
    /// over a bed of rubble. A higher frequency gives smaller stones: tiles use 260, plain stones
    /// 170.
    /// </summary>
    static Signal Stones(float seconds, float hertz, int seed) =>
        Scatter(seconds, 14, seed, (pitch, take) => Thud(hertz * pitch, 0.012f, take)).Add(Rubble(seconds, 1700, seed));
}
