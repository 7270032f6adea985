/*
 * Draws single frames of fire effects from noise and seeded dice and keeps nothing between calls,
 * so an animation comes from calling again with the same seed and a later age or phase. Explosion
 * and Cloud build their mass from Puff, which chooses pixel by pixel between glowing flame and
 * plain smoke; Explosion then lays Star and Sparks over it. Fire and MuzzleFlash work alone, from
 * scrolling noise and from nested polygons.
 */
namespace Gritlock.Art;

/// <summary>Fire, smoke and sparks. Ages and phases run from 0 to 1; the origin is the middle, or a flame's foot.</summary>
public static class Blaze
{
    /// <summary>A white flash that blooms into balls of fire, which rise, cool to smoke and break up.</summary>
    public static Canvas Explosion(float radius, float age, int seed = 0)
    {
        var canvas = Canvas.Around((int)(radius * 2.2f) + 2);
        var dice = new Dice(seed);
        // Eases out: age 0 gives 1 - 0.86³, about 0.36, so the first frame already has some size,
        // and full bloom comes near age 0.57.
        float bloom = 1 - MathF.Pow(1 - MathF.Min(age * 1.5f + 0.14f, 1), 3);
        const int Puffs = 15;
        for (int i = 0; i < Puffs; i++)
        {
            // The outer puffs come first and cool first, so the heart of the fire stays in front.
            float outer = 1 - (float)i / Puffs;
            // The square root spreads puffs evenly over the disc instead of crowding its middle.
            var center =
                Toward(i * 137.5f + dice.Range(0, 40), radius * 0.72f * MathF.Sqrt(outer) * bloom)
                - V(0, radius * 0.7f * age * age);
            float size = radius * dice.Range(0.3f, 0.46f) * (0.35f + 0.65f * bloom);
            // The outermost puff starts at heat 4.4 and falls to zero near age 0.38, the innermost
            // near 0.75. Wear below zero eats nothing, so the outermost stays whole until age 0.4.
            Puff(
                canvas,
                center,
                size,
                heat: 5.2f - age * (6.5f + outer * 5) - outer * 0.8f,
                wear: (age - 0.5f + outer * 0.1f) * 2,
                seed + i
            );
        }
        if (age < 0.07f)
            canvas.Flat(Star(radius * 1.1f, radius * 0.4f, 7, seed), Flame[4].Lit);
        return canvas.Draw(Sparks(radius * 1.7f, MathF.Min(age * 1.5f, 1), (int)radius / 2, Flame, seed)).Trimmed();
    }

    /// <summary>A puff of smoke or dust that swells, drifts up and breaks apart.</summary>
    public static Canvas Cloud(float radius, float age, Ramp ramp, int seed = 0)
    {
        var canvas = Canvas.Around((int)(radius * 2) + 3);
        for (int i = 0; i < 5; i++)
        {
            var center = Toward(i * 137.5f + seed * 50, radius * (0.2f + 0.4f * age)) - V(0, radius * age * 0.7f);
            // Heat this low keeps Puff on its smoke branch, which the Dye below relies on, as it
            // skips glowing ink.
            Puff(
                canvas,
                center,
                radius * (0.38f + 0.25f * MathF.Sqrt(age)),
                heat: -9,
                wear: (age - 0.3f) * 1.4f,
                seed + i
            );
        }
        return canvas.Dye(canvas.All, ramp, 1).Trimmed();
    }

    /// <summary>Tongues of flame, looping as the phase runs round.</summary>
    public static Canvas Fire(int width, int height, float phase, int seed = 0)
    {
        var canvas = new Canvas(width, height, width / 2, height);
        return canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                float Lick(float shift) => Noise.Rough(x / 4.5f, (y + shift * height) / 9f, seed);
                // Fades between two samples one height apart, so phases 0 and 1 both give Lick(0)
                // and the loop has no seam. Blending flattens the noise, so the divisor, 0.71 at
                // phase 0.5, restores its contrast.
                float lick =
                    (float.Lerp(Lick(phase), Lick(phase - 1), phase) - 0.5f) / MathF.Sqrt(1 - 2 * phase * (1 - phase));
                float across = (x + 0.5f) * 2 / width;
                // Here y is negative, from -height at the top to -1 at the foot, so heat fades
                // upwards while the noise weighs more, tearing the tips into tongues.
                float heat = 1 + (float)y / height * 1.15f - across * across + lick * (0.5f - 1.3f * y / height);
                return heat > 0.08f ? Flame[(int)(heat * 4.2f + 0.7f)].Lit : default;
            }
        );
    }

    /// <summary>Streaks that fly out, slow down and fall.</summary>
    public static Canvas Sparks(float reach, float age, int count, Ramp ramp, int seed = 0)
    {
        var canvas = Canvas.Around((int)(reach * 1.4f) + 2);
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            // Headings pass through 180, straight up, and leave out the 100 degrees around
            // straight down.
            var flight = Toward(dice.Range(50f, 310f), reach * dice.Range(0.45f, 1));
            Vector2 At(float t) => flight * (1 - (1 - t) * (1 - t)) + V(0, reach * 0.3f * t * t);
            // Roll this after the flight and before skipping, so that each spark uses the same
            // dice at every age and keeps its path between frames.
            if (age >= dice.Range(0.6f, 1))
                continue;
            canvas.Line(At(MathF.Max(age - 0.08f, 0)), At(age + 0.06f), ramp[age < 0.4f ? 3 : 2].Lit);
            canvas.Line(At(age + 0.06f), At(age + 0.06f), ramp[age < 0.6f ? 4 : 3].Lit);
        }
        return canvas;
    }

    /// <summary>The flash at a muzzle, pointing right from the origin.</summary>
    public static Canvas MuzzleFlash(float length, Ramp ramp, int seed = 0)
    {
        float fin = 0.26f + Noise.At(seed, 0) * 0.14f;
        var flash = Polygon(0, 0, 0.1f, -0.1f, 0.2f, -fin, 0.32f, -0.12f, 1, 0, 0.32f, 0.12f, 0.2f, fin, 0.1f, 0.1f);
        var canvas = Canvas.Around((int)length + 1);
        // Tones 2, 3 and 4 are drawn at 1, 0.75 and 0.5 of the length, so each brighter one must
        // come later to lie inside the last.
        for (int tone = 2; tone <= 4; tone++)
            canvas.Flat(flash.Placed(V(tone - 2, 0.5f), 0, length * (1.5f - tone * 0.25f)), ramp[tone].Lit);
        return canvas.Trimmed();
    }

    public static Form Star(float outer, float inner, int points, int seed = 0) =>
        Polygon([
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                    Toward(
                        i * 180f / points + seed * 23,
                        i % 2 == 0 ? outer * (0.7f + 0.3f * Noise.At(i, seed)) : inner
                    )
                ),
        ]);

    static void Puff(Canvas canvas, Vector2 center, float radius, float heat, float wear, int seed) =>
        canvas.Paint(
            Disc(center, radius * 1.15f),
            (x, y) =>
            {
                float lump = Noise.Smooth((x - center.X) / (radius * 0.45f), (y - center.Y) / (radius * 0.45f), seed);
                // A lump of 1 stretches the edge to 1.15 radii, which is why the painted disc is
                // that wide.
                var point = (V(x + 0.5f, y + 0.5f) - center) / (radius * (0.85f + 0.3f * lump));

                // A worn puff is eaten away from below, leaving a crescent.
                if (point.Length() > 1 || Vector2.Distance(point, V(-0.3f, 0.55f)) < wear * 1.6f)
                    return default;
                // Below heat 2 the underside glows longer, so a cooling puff turns to smoke from
                // the top.
                float glow =
                    heat + 0.6f - point.LengthSquared() * 1.7f + lump * 0.7f + point.Y * (heat < 2 ? 0.9f : -0.4f);
                return glow > 0 ? Flame[(int)glow].Lit : Smoke[2] + Math.Min(Canvas.BallTone(point), 1);
            }
        );
}
