namespace Gritlock.Art;

/// <summary>
/// Damage painted over what is already there: a bounty's gear, his machine, the set of his arena. Each takes a seed,
/// so that two broken things never break alike.
/// </summary>
public static class Breakage
{
    /// <summary>Jagged cracks that wander across a painted part, dark in the split and lit along one lip.</summary>
    public static Canvas Cracks(this Canvas canvas, Form within, int count, int seed = 0)
    {
        var dice = new Dice(seed);
        var (min, max) = (within.Min, within.Max);
        for (int crack = 0; crack < count; crack++)
        {
            var at = V(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y));
            float heading = dice.Range(0f, 360f);
            int length = dice.Range(4, 10);
            for (int step = 0; step < length; step++)
            {
                var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
                if (within.Has(x, y) && canvas[x, y] is { IsNone: false, Glows: false } split)
                {
                    canvas[x, y] = split.Ramp![-1];
                    if (canvas[x + 1, y - 1] is { IsNone: false, Glows: false } lip && within.Has(x + 1, y - 1))
                        canvas[x + 1, y - 1] = lip + 1;
                }
                heading += dice.Range(-50f, 50f);
                at += Toward(heading, 1.4f);
            }
        }
        return canvas;
    }

    /// <summary>Knocks in a sheet of metal: each a shadowed pit with a lit rim below it.</summary>
    public static Canvas Dents(this Canvas canvas, Form within, int count, int seed = 0)
    {
        var dice = new Dice(seed);
        for (int dent = 0; dent < count; dent++)
        {
            var at = V(dice.Range(within.Min.X, within.Max.X), dice.Range(within.Min.Y, within.Max.Y));
            float radius = dice.Range(1f, 2.2f);
            canvas
                .Shift(Disc(at, radius) & within, -1)
                .Shift((Disc(at + V(0.8f, 1), radius) - Disc(at, radius)) & within, 1);
        }
        return canvas;
    }

    /// <summary>Soot in patches that burn at their edges, where fire has had a part.</summary>
    public static Canvas Scorch(this Canvas canvas, Form within, float amount, int seed = 0)
    {
        float Soot(int x, int y) => Noise.Smooth(x / 3.5f, y / 3f, seed);
        var burnt = within.Where((x, y) => !canvas[x, y].IsNone && Soot(x, y) < amount * 0.6f);
        canvas.Dye(burnt, Leather);
        var edge = within.Where(
            (x, y) =>
                !canvas[x, y].IsNone && Soot(x, y) is var soot && soot >= amount * 0.6f && soot < amount * 0.6f + 0.03f
        );
        return canvas.Paint(edge, (x, y) => Noise.At(x, y, seed) < 0.5f ? Flame[2].Lit : default);
    }

    /// <summary>Chips of a broken thing flung out from the origin, turning as they fly and falling as the age runs on.</summary>
    public static Canvas Shards(Ink ink, float reach, float age, int count, int seed = 0)
    {
        var canvas = Canvas.Around((int)(reach * 1.5f) + 6);
        var dice = new Dice(seed);
        for (int shard = 0; shard < count; shard++)
        {
            var flight = Toward(dice.Range(100f, 260f), reach * dice.Range(0.5f, 1));
            var at = flight * age + V(0, reach * 0.8f * age * age);
            float size = dice.Range(3f, 6f);
            var chip = Particles.Chunk(
                ink + dice.Range(-1, 2),
                size,
                size * 0.7f,
                dice.Range(0f, 360f) + age * 400,
                seed + shard
            );
            canvas.Draw(chip, (int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        }
        return canvas.Trimmed();
    }
}
