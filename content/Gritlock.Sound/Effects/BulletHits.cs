/*
 * Bakes bullet impacts, ricochets, fly-bys and falling shell cases as numbered takes or single
 * clips. Each take is a formula of its number n, counted from 1, which shifts pitch, length and
 * seed so that repeats differ. Bake writes them through a shelf that holds the folder and base
 * level.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>What a bullet sounds like on its way, and on each thing that it can strike.</summary>
public sealed class BulletHits : Recipe
{
    public override void Bake(Output output)
    {
        var hits = new Shelf(output, "global", Loudness.Impact - 3);
        // Multiplying by 7 and wrapping at 15 gives each take a different step, in a jumbled
        // order: n = 1, 2, 3 give steps 7, 14, 6, hence 3630, 4960 and 3440 Hz. Another number of
        // takes needs a new pair with no common factor, or pitches repeat.
        hits.Takes("Ricochet", 15, n => Ricochet(2300 + n * 7 % 15 * 190, 0.2f + n % 4 * 0.06f, n), -3);
        hits.Takes(
            "RicochetH",
            8,
            n => Ricochet(1250 + n * 3 % 8 * 140, 0.38f + n % 3 * 0.08f, 20 + n).Add(Thud(130, 0.015f, n), gain: 0.7f)
        );
        hits.Takes(
            "Concrete",
            6,
            n =>
                Tick(1500 + 230 * n, 30 + n, 0.007f)
                    .Add(Thud(150 + 12 * n, 0.01f, n), gain: 0.6f)
                    .Add(Rubble(0.3f, 2900, 30 + n), 0.01, 0.45f),
            -2
        );
        hits.Takes(
            "Glass",
            6,
            n => Clang(2300 + 210 * n, 0.02f, 40 + n).Add(Shatter(0.16f + 0.03f * n, 40 + n), gain: 0.7f)
        );
        hits.Takes("Barrel", 4, n => Clang(165 + 23 * n, 0.06f, 50 + n).Add(Tick(2600, n)).Echo(0.011f, 0.5f));
        hits.Takes("Wood", 4, n => Knock(260 + 55 * n, 60 + n).Add(Splinter(0.15f, 60 + n), 0.01, 0.4f));
        hits.Takes("Metal", 4, n => Clang(720 + 170 * n, 0.035f, 70 + n).Add(Thud(200, 0.008f, n), gain: 0.5f));
        hits.Takes("Impact", 3, n => Flesh(0.1f + 0.1f * n, 80 + n), 2);
        hits.Takes("ArmorHit", 7, n => Clang(1050 + 130 * n, 0.016f, 90 + n).Add(Flesh(0.1f, 90 + n), gain: 0.6f), 1);
        hits.Takes("BulletWhoosh", 6, n => Whoosh(0.13f + 0.02f * n, 4600 - 380 * n, 100 + n), -4);
        hits.Takes("Spark", 10, n => Arc(0.1f + 0.022f * n, 110 + n), -6);
        hits.Put(
            "ArmorBrake",
            Clang(480, 0.04f, 120).Add(Thud(110, 0.025f, 120)).Add(Scrap(0.5f, 1300, 120), 0.02, 0.7f),
            4
        );
        hits.Put("HelmetBounce", Clang(540, 0.014f, 121).Add(Knock(380, 121)), -2);
        hits.Put("BeerCan", Bounce(Clang(1180, 0.012f, 122).Add(Knock(830, 122), gain: 0.5f), 0.1f, 3), -3);

        // A copy with its own level, so the quieter shells leave the shelf of hits as it was.
        var shells = hits with { Level = Loudness.Footstep - 1 };
        shells.Put("shell1", Bounce(Clang(4700, 0.018f, 130), 0.09f, 3));
        shells.Put("Shell1_1", Bounce(Clang(5300, 0.015f, 131), 0.075f, 3));
        shells.Put("Shell1_2", Bounce(Clang(4200, 0.02f, 132), 0.11f, 3));
        shells.Put("shell2", Bounce(Knock(1050, 133).Add(Clang(3100, 0.006f, 133), gain: 0.4f), 0.1f, 3));
        shells.Put("shell3", Bounce(Clang(2100, 0.035f, 134), 0.14f, 4), 2);
    }

    // A tumbling bullet warbles as it flies off.
    static Signal Ricochet(float hertz, float seconds, int seed)
    {
        // The whine ends at 40, 50 or 60 per cent of its starting pitch, depending on the seed.
        var pitch = Glide(hertz, hertz * (0.4f + seed % 3 * 0.1f), seconds) * Wobble(55 + seed % 5 * 17, 0.035f);
        // So narrow a band leaves little of the noise, so it is normalised before the sine joins;
        // otherwise the balance between them would drift with the pitch.
        var whine = Noise(seconds, seed).BandPass(pitch, 14).Normalize().Add(Sine(seconds, pitch), gain: 0.4f);
        return Tick(3200, seed, 0.005f).Add(whine.Decay(seconds * 0.3f, 0.015f), 0.008, 0.4f).Room(0.3f, 0.2f);
    }
}
