using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The first effect sheet: fire and smoke here, the rest by subject in the other files.</summary>
public sealed partial class EffectSheet : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddExplosions(sheet);
        AddFire(sheet);
        AddSmoke(sheet);
        AddGunfire(sheet);
        AddShots(sheet);
        AddEnergy(sheet);
        AddImpacts(sheet);
        AddDebris(sheet);
        AddGore(sheet);
        AddItems(sheet);
        AddWildlife(sheet);
        AddWeather(sheet);
        sheet.Save(output, "Effects/effects");
        output.Json("Tables/Anims/fx", EffectAnims.Records());
    }

    static void AddExplosions(Sheet sheet)
    {
        // The fireball has cooled to smoke by frame 10.
        sheet.Run(0, 17, age => Blaze.Explosion(27, MathF.Pow(age, 0.75f) * 0.9f, seed: 3));
        sheet.Run(
            [18, 19, 20, 21, 452, 453],
            age => Blaze.Sparks(40, age * 0.9f, 30, Flame, 5).Draw(Ring(24, 0.45f + age * 2, Flame))
        );

        // Spears of light that fan upwards from the blast.
        sheet.Add(454, 4, i => Stack([.. Enumerable.Range(-2, 5).Select(ray => Spear(ray, i))]));
        static Canvas Spear(int ray, int frame)
        {
            float length = (52 - Math.Abs(ray) * 9) * (0.55f + 0.15f * frame) * (0.8f + 0.3f * Noise.At(ray, frame));
            var spear = Polygon(0, -frame * 5, 3.5f - frame * 0.6f, -length * 0.5f, 0, -length, -2, -length * 0.5f);
            return Glow(spear.Placed(V(0, 0), ray * 24 + 3), Flame);
        }
    }

    static void AddFire(Sheet sheet)
    {
        sheet.Run([226, 227, .. Enumerable.Range(93, 8)], age => Jet(3 + 11 * MathF.Sqrt(age), age, seed: 2));
        sheet.Run(282, 293, age => Fireball(4.2f - age * 1.6f, age, seed: 6).Moved(0, (int)(-16 * age)));
        sheet.Add(254, 3, i => Fireball(4.5f + i % 2, 0.1f * i, seed: i).Trimmed());

        // A fire on the ground covers the tile to the right of its origin. The second set is its low outer end.
        static Canvas Burning(int height, float phase, int seed = 1) =>
            Blaze.Fire(height < 14 ? 16 : 24, height, phase, seed).Moved(8, 0).Trimmed();
        sheet.Add(34, 2, i => Burning(9 + 5 * i, i * 0.2f));
        foreach (var (grow, loop, die, height) in new[] { (219, 36, 221, 34), (668, 658, 670, 23) })
        {
            sheet.Add(grow, 2, i => Burning(height * (2 + i) / 3, 0.8f + i * 0.1f, height));
            sheet.Add(loop, 10, i => Burning(height, (i + 1) % 9 / 9f, height));
            sheet.Add(die, 4, i => Burning(21 - 5 * i, i * 0.2f, height));
        }
    }

    static void AddSmoke(Sheet sheet)
    {
        // This puff is placed by its top-left corner.
        sheet.Run(294, 298, age => Blaze.Cloud(7, age, Smoke, 1).Moved(8, 9));
        sheet.Run(299, 301, age => Blaze.Cloud(10, age * 0.4f, Smoke, 2));
        sheet.Run(302, 303, age => Blaze.Cloud(10, 0.5f + age * 0.45f, Smoke, 2));
        sheet.Run(304, 310, age => Blaze.Cloud(11 + age * 4, 0.38f + age * 0.55f, Smoke, 2));
        sheet.Run(314, 321, Exhaust);
        sheet.Run([313, 312, 311], age => GroundDust(20, age));
        sheet.Run(368, 372, age => Stack(GroundDust(14, age), GroundDust(14, age, 4).Mirrored()));
        sheet.Run(373, 377, age => GroundDust(16, age, 2).Mirrored());
        sheet.Run(617, 624, age => Stack(Blaze.Cloud(8, age, Ice, 3), Blaze.Sparks(14, age, 7, Ice)));
        sheet.Run(650, 657, age => Stack(Blaze.Cloud(8, age, Acid, 5), Blaze.Sparks(14, age, 7, Acid)));
    }

    /// <summary>
    /// A puff from an exhaust or a jet, blown every frame or two: tight as it leaves the pipe, then swelling,
    /// turning over and thinning out, its shape changing as it goes so that a stream of them never repeats one blob.
    /// </summary>
    static Canvas Exhaust(float age)
    {
        var cloud = Blaze.Cloud(5.5f + age * 5, age * 0.9f, Smoke, seed: 4 + (int)(age * 7) * 3);
        return age > 0.45f ? cloud.Recolor(ink => ink.Faded(1 - (age - 0.45f) * 1.1f)) : cloud;
    }

    static void AddWeather(Sheet sheet)
    {
        sheet.Add(180, Dot(Ice[3], 1, 9).Rect(0, 0, 1, 4, Ice[2].Faded(0.6f)));
        sheet.Add(753, Canvas.Around(11).Line(V(3, 0), V(2, 4), Ice[2]).Line(V(2, 4), V(0, 10), Ice[3]).Trimmed());
        sheet.Run(181, 185, age => Spray(Ice, age, 4, 180, 70, 4).Recolor(ink => ink.Faded(0.55f)));

        // Snowflakes, which also serve as pale chips of paint.
        sheet.Add(170, 5, i => Dot(Bone[4 - i / 2], i < 2 ? 2 : 1, i is 0 or 2 ? 2 : 1)).Add(176, Dot(Bone[2], 2, 1));
        sheet.Add(72, Dot(Bone[4]));
    }
}
