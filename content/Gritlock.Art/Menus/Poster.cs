/*
 * Holds the drawing steps that the large menu pictures share: screens and saving, rounded parts,
 * portraits, rays, skylines, rain and bullet holes. Most are extensions that hand back a canvas or
 * stage, so they chain. Round and Rain draw straight onto the canvas they are given. Bust and Rim
 * read from one canvas while they paint another, so that fresh pixels do not affect the ones still
 * to come, and Bust ends by calling Rim.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>What the large pictures of the front end share.</summary>
public static class Poster
{
    public const int Width = 512;

    /// <summary>Enough for the tallest view.</summary>
    public const int Height = 312;

    public static readonly Ink Black = Leather[-1];

    /// <summary>
    /// The order matters: Neons lists its ramps in step with it, and ResultPictures picks hunters
    /// from it by index.
    /// </summary>
    public static readonly Hunter[] Hunters = [Hunter.Zevev, Hunter.DidOve, Hunter.VivUdo];

    /// <summary>Each hunter's own neon.</summary>
    public static readonly Ramp[] Neons = [Red, Gold, Teal];

    /// <summary>An empty full screen, with the origin in its middle.</summary>
    public static Canvas Screen() => new(Width, Height, Width / 2, Height / 2);

    /// <summary>
    /// The pivot is given in the canvas's present coordinates, hence Left and Top: a 512 by 312
    /// canvas that starts at 0, 0 is pivoted at 256, 156.
    /// </summary>
    public static Canvas FromMiddle(this Canvas canvas) =>
        canvas.PivotedAt(canvas.Left + canvas.Width / 2, canvas.Top + canvas.Height / 2);

    public static void Save(this Canvas canvas, Output output, string path, float pixelsPerUnit = 1) =>
        new Sheet().Add(0, canvas).Save(output, path, pixelsPerUnit);

    /// <summary>
    /// A pivot at 0, 0 leaves coordinates as they were, so the copy lines up with its source pixel
    /// for pixel.
    /// </summary>
    public static Canvas Copy(this Canvas canvas) => canvas.PivotedAt(0, 0);

    /// <summary>Paints a part that is several pixels thick as rounded, with a contour where it lies on another.</summary>
    public static Canvas Round(this Canvas canvas, Form form, Ink ink, float depth)
    {
        var inside = form.Pixels().ToHashSet();
        bool Has(float x, float y) => inside.Contains(((int)MathF.Round(x), (int)MathF.Round(y)));
        // Darkens the pixels just outside the form by two tones. This runs once per touching side,
        // so a pixel in an inner corner is stepped down twice.
        foreach (var (x, y) in inside)
        {
            foreach (
                var (besideX, besideY) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y + 1), (x, y - 1)]
            )
            {
                if (!Has(besideX, besideY))
                    canvas[besideX, besideY] -= 2;
            }
        }
        foreach (var (x, y) in inside)
        {
            // The dither varies how far the shadow reaches, which roughens its border.
            float shade = depth * (1 + Noise.Dither(x, y) * 0.35f);
            // Shadow is tested first and wins over light in thin parts. At depth 2 and a dither of
            // 0, a pixel darkens if the one 2 left and 1 down is outside the form, and lightens if
            // the one 1 right and 1 up is.
            canvas[x, y] =
                ink
                + (
                    !Has(x - shade, y + shade * 0.4f) ? -1
                    : !Has(x + depth * 0.45f, y - depth * 0.5f) ? 1
                    : 0
                );
        }
        return canvas;
    }

    /// <summary>Lights the left edge of everything on the canvas.</summary>
    public static Canvas Rim(this Canvas canvas, Ramp neon, int depth = 1)
    {
        var before = canvas.Copy();
        // A default result leaves the pixel alone. The first test also skips columns too near the
        // left edge to look back by depth. At depth 1 both neon tests read the same pixel, so only
        // tone 3 appears.
        return canvas.Paint(
            canvas.All,
            (x, y) =>
                before[x, y].IsNone || x - depth < canvas.Left ? default
                : before[x - 1, y].IsNone ? neon[3]
                : before[x - depth, y].IsNone ? neon[2]
                : default
        );
    }

    /// <summary>A large portrait whose tones melt into each other, with the origin at its top-left corner.</summary>
    public static Canvas Bust(Sitter sitter, int size, Expression mood)
    {
        var flat = Portrait.Draw(sitter, size, mood);
        return flat.Copy()
            .Paint(
                flat.All,
                (x, y) =>
                {
                    // At size 230 a dither of 0.5 gives a reach of 2, so the pixel compared lies 2
                    // left and 1 down.
                    int reach = (int)(Noise.Dither(x, y) * size / 45f);
                    var (ink, beside) = (flat[x, y], flat[x - reach, y + reach / 2]);
                    // The same ink must also lie size / 36 further left, so thin dark lines do not
                    // bleed into the skin beside them.
                    bool broad = beside == flat[x - reach - size / 36, y + reach / 2];
                    return broad && beside.Ramp == ink.Ramp && beside.Tone == ink.Tone - 1 ? beside : default;
                }
            )
            .Rim(sitter.RimLight, size / 60);
    }

    /// <summary>Rays that spread from a point and die away toward the edges.</summary>
    public static Canvas Rays(this Canvas canvas, Vector2 from, Ramp ramp, float reach, float peak = 3) =>
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                var away = V(x, y) - from;
                // Cuts the circle into wedges of 1/11 radian, about 5 degrees; those with low
                // noise are 0.7 of a tone brighter.
                float ray = Noise.At((int)MathF.Floor(MathF.Atan2(away.Y, away.X) * 11), 2) < 0.45f ? 0.7f : 0;
                // The tone falls evenly from peak at the centre to -1 at reach: with peak 3 and
                // reach 40 it is 2 at a distance of 10, before ray and noise.
                return ramp[Noise.Band(peak - (peak + 1) * away.Length() / reach + ray, x, y, 0.8f)];
            }
        );

    /// <summary>Sky and two ranks of towers, down to a horizon.</summary>
    public static Stage City(this Stage stage, Ramp sky, int horizon, int seed, float glow = 8, float lit = 0.1f) =>
        stage.Sky(sky, horizon - 10, glow, clouds: 0.42f).Skyline(sky, horizon, seed, lit);

    /// <summary>
    /// The paler rear rank goes first, so the nearer one, six rows lower and lit three times as
    /// densely, overlaps it. The second seed keeps the ranks from matching.
    /// </summary>
    public static Stage Skyline(this Stage stage, Ramp sky, int horizon, int seed, float lit = 0.1f) =>
        stage
            .Towers(horizon, horizon / 5, horizon * 3 / 5, sky[4], lit / 3, seed)
            .Towers(horizon + 6, horizon / 8, horizon * 2 / 5, sky[2], lit, seed + 1);

    public static Canvas Rain(this Canvas canvas, int drops, int seed = 0)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < drops; i++)
        {
            var at = V(canvas.Left + dice.Range(0, canvas.Width), canvas.Top + dice.Range(0, canvas.Height));
            canvas.Line(at, at + V(-2, dice.Range(5, 9)), Violet[i % 4 == 0 ? 3 : 2]);
        }
        return canvas;
    }

    /// <summary>A hole with cracks running from it, about the origin.</summary>
    public static Canvas BulletHole(float radius, int seed)
    {
        // Cracks run 2.2 radii to the bend and up to 3 more while the noise stays within 1, so six
        // radii hold them.
        var hole = Canvas.Around((int)(radius * 6));
        for (int crack = 0; crack < 7; crack++)
        {
            float angle = crack * 51 + Noise.At(crack, seed) * 40;
            var bend = Toward(angle, radius * 2.2f);
            hole.Line(Vector2.Zero, bend, Ice[4].Faded(0.8f))
                .Line(bend, bend + Toward(angle + 20, radius * 3 * Noise.At(seed, crack)), Ice[3].Faded(0.5f));
        }
        // Comes after the cracks, to cover the point where they all meet.
        return hole.Flat(Blaze.Star(radius * 1.9f, radius, 8, seed), Steel[4])
            .Flat(Disc(Vector2.Zero, radius * 0.8f), Black);
    }
}
