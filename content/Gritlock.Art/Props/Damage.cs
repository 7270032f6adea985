using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>What gunfire does to a prop. Each stage keeps the marks of the one before.</summary>
static class Damage
{
    /// <summary>A copy with bullet holes, cracks and bites out of its top, from 0 (whole) to 1.</summary>
    public static Canvas Shot(this Canvas prop, float amount, int seed = 0)
    {
        var canvas = prop.Trimmed();
        var dice = new Dice(seed);
        int holes = (int)(amount * (3 + canvas.Width * canvas.Height / 90f));
        for (int i = 0; i < holes; i++)
        {
            var at = V(canvas.Left + dice.Range(2, canvas.Width - 2), canvas.Top + dice.Range(3, canvas.Height - 2));
            var crack = Capsule(at, at + Toward(dice.Range(0f, 360), dice.Range(3f, 8)), 0.6f, 0.5f);
            canvas.Shift(Disc(at + V(0, 0.6f), 2), 1).Shift(i % 3 == 2 ? crack : Disc(at, 1.2f), -4);
        }
        for (int i = 0; i < (int)(amount * 5) - 1; i++)
        {
            var at = V(canvas.Left + canvas.Width * (i * 0.618f % 1), canvas.Top);
            canvas.Shift(Blaze.Star(8, 5, 4, i).Placed(at), -1).Erase(Blaze.Star(6, 3, 4, i).Placed(at));
        }
        return canvas;
    }

    /// <summary>A charred copy that keeps only its lowest rows, along a jagged line.</summary>
    public static Canvas Stump(this Canvas prop, int height, int seed = 0)
    {
        var canvas = prop.Trimmed();
        return canvas
            .Erase(canvas.All.Where((x, y) => y < -height * (0.25f + Noise.Smooth(x / 4f, 0, seed))))
            .Recolor(ink => (ink with { Glows = false }) - 1);
    }

    /// <summary>A copy with a slanting gleam, which crosses it as the phase runs from 0 to 1.</summary>
    public static Canvas Gleaming(this Canvas prop, float phase)
    {
        var canvas = prop.Trimmed();
        float at = canvas.Left + canvas.Top + (canvas.Width + canvas.Height) * phase;
        return canvas.Shift(canvas.All.Where((x, y) => canvas[x, y].Tone >= 0 && MathF.Abs(x + y - at) < 3), 2);
    }

    /// <summary>Adds a piece of wreckage making one turn.</summary>
    public static Sheet Tumbling(this Sheet sheet, int first, int last, Ink ink, float width, float height) =>
        sheet.Run(first, last, turn => Chunk(ink, width, height, turn * 360, seed: first));
}
