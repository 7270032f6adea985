using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The foundry's pool of molten metal: a stretch of its surface that tiles every 146 pixels, hanging from its
/// top-left corner on the surface line (frame 6), and the splash of a hunter dropping into it, by the point where he
/// broke the surface (frames 45 to 56). Both are frames of the level's own sheet.
/// </summary>
public static class MoltenPool
{
    public const int SegmentWidth = 146;

    /// <summary>How deep the pool shows below its surface: to the foot of the view and a little past it.</summary>
    const int Depth = 64;

    const int SplashFrames = 12;

    public static Sheet AddTo(Sheet sheet) =>
        sheet.Add(6, Surface()).Add(45, SplashFrames, i => Splash((i + 0.5f) / SplashFrames, seed: i));

    /// <summary>
    /// A dark crust that breaks into plates over glowing seams, hotter towards the surface, where the metal wells up
    /// white. The noise is blended across the segment so that its two ends meet.
    /// </summary>
    static Canvas Surface()
    {
        var canvas = new Canvas(SegmentWidth, Depth + 3, 0, 3);
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                float Tiled(float across, float down, int seed) =>
                    float.Lerp(
                        Noise.Smooth((x + SegmentWidth) / across, y / down, seed),
                        Noise.Smooth(x / across, y / down, seed),
                        (float)x / SegmentWidth
                    );
                float swell = Tiled(24, 40, 9);
                int top = swell > 0.62f ? -1 - (int)((swell - 0.62f) * 6) : 0;
                if (y < top)
                    return default;
                float depth = MathF.Max(y, 0) / (float)Depth;
                if (y <= top + 1)
                    return Flame[swell > 0.55f ? 4 : 3].Lit;
                float plates = Tiled(9, 3.5f, 3);
                float seam = MathF.Abs(plates - 0.5f) * 2;
                float heat = (1 - depth) * 0.9f + swell * 0.5f - seam * 1.3f;
                return heat switch
                {
                    > 0.8f => Flame[4].Lit,
                    > 0.55f => Flame[3].Lit,
                    > 0.3f => Flame[2].Lit,
                    > 0.1f => Flame[1].Lit,
                    > -0.2f => Rust[1],
                    _ => Smoke[0] + (plates > 0.75f ? 1 : 0),
                };
            }
        );
        return canvas;
    }

    /// <summary>Drops of metal thrown up from the surface, glowing as they fly, cooling as they fall back.</summary>
    static Canvas Splash(float age, int seed)
    {
        var canvas = Canvas.Around(30);
        var dice = new Dice(seed % 3 + 17);
        var ink = (
            age < 0.35f ? Flame[4]
            : age < 0.7f ? Flame[3]
            : Flame[2]
        ).Lit;
        for (int i = 0; i < 9; i++)
        {
            float speed = dice.Range(0.5f, 1);
            var flight = Turn(V(0, -26 * speed), dice.Range(-40f, 40f));
            var at = flight * age * 2 + V(0, 44 * age * age * speed);
            if (at.Y < 1)
                canvas.Flat(Disc(at, age < 0.5f ? 1.4f : 1), ink).Line(at, at - flight * 0.1f, ink - 1);
        }
        // The metal heaves up where he went in, and settles back.
        float heave = MathF.Sin(MathF.PI * MathF.Min(age * 1.6f, 1));
        if (heave > 0.05f)
            canvas.Solid(Oval(0, 0, 3 + 8 * heave, 1 + 4 * heave) & Box(-20, -10, 40, 10), Flame[3].Lit);
        if (age < 0.25f)
            canvas.Flat(Blaze.Star(7 - 12 * age, 2, 5, seed).Moved(0, -3), Flame[4].Lit);
        return canvas.Trimmed();
    }
}

/// <summary>The foundry's level sheet: its pool of molten metal, the walls the truck smashes and the bounty's fire.</summary>
public sealed class FoundryAnims : Recipe
{
    public override void Bake(Output output) =>
        FoundryFire
            .AddTo(FoundryWalls.AddTo(MoltenPool.AddTo(new Sheet())))
            .Save(output, "LevelObjects/Anims/level_3-4");
}

/// <summary>The smog over the foundry, lit from below by the fires of its furnaces.</summary>
public sealed class FoundrySmog : Recipe
{
    public override void Bake(Output output) =>
        new Sheet().Add(0, StreetAnims.Fog(Rust)).Save(output, "LevelObjects/Anims/CloudLoop3");
}
