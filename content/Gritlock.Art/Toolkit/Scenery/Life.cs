namespace Gritlock.Art.Scenery;

/// <summary>
/// The small moving things that keep a place alive behind the fight: tubes that flicker, fans, warning lamps, steam,
/// cloth in the wind and drips. Each draws one frame at a phase from 0 to 1, so a loop of n frames is
/// <c>i / n</c>; all of it is held darker and duller than the actors, and no glow is more than half clear.
/// </summary>
public static class Life
{
    /// <summary>
    /// A neon tube in a form: lit with its halo, at half (a tube that stutters), or dead, the glass grey over its
    /// board. The board, if any, is drawn behind whatever the strength.
    /// </summary>
    public static Canvas Neon(Form tube, Ramp color, float strength, Form? board = null)
    {
        var reach = (int)MathF.Max(MathF.Max(-tube.Min.X, tube.Max.X), MathF.Max(-tube.Min.Y, tube.Max.Y)) + 8;
        var canvas = Canvas.Around(reach);
        if (board is { } plate)
            canvas.Solid(plate, Leather[1]);
        var pixels = tube.Pixels().ToList();
        if (strength > 0.75f)
        {
            foreach (var (x, y) in pixels)
                canvas.Paint(
                    Disc(V(x + 0.5f, y + 0.5f), 4),
                    (px, py) => canvas[px, py].IsNone ? color[2].Faded(0.22f) : default
                );
            foreach (var (x, y) in pixels)
                canvas.Rect(x - 1, y, 3, 1, color[2].Lit).Rect(x, y - 1, 1, 3, color[2].Lit);
        }
        foreach (var (x, y) in pixels)
            canvas[x, y] = strength switch
            {
                > 0.75f => color[4].Lit,
                > 0.25f => color[3].Lit,
                _ => color[0],
            };
        return canvas.Trimmed();
    }

    /// <summary>The edge of a form, one pixel wide: the glass of a tube bent round a shape.</summary>
    public static Form Rim(Form form) =>
        form.Where((x, y) => !form.Has(x - 1, y) || !form.Has(x + 1, y) || !form.Has(x, y - 1) || !form.Has(x, y + 1));

    /// <summary>
    /// A lamp on a gooseneck bracket from a wall, its spill on the wall below: lit, half or dead. Placed where the
    /// bracket meets the wall; the shade hangs to the right.
    /// </summary>
    public static Canvas WallLamp(float strength, Ramp color, Ramp metal, int spill = 26)
    {
        var canvas = new Canvas(spill + 24, spill + 20, 6, 10);
        if (strength > 0.75f)
            canvas.Paint(
                Polygon(6, 0, 14, 0, 14 + spill / 2, spill, 6 - spill / 2, spill),
                (_, y) => color[2].Faded(0.26f * (1 - (float)y / spill))
            );
        canvas.Rect(-1, -3, 2, 6, metal[1]);
        canvas.Line(V(0, -1), V(6, -7), metal[2]).Line(V(6, -7), V(10, -6), metal[2]);
        canvas.Solid(Polygon(6, -6, 14, -6, 16, -1, 4, -1), metal[1], shadow: false);
        var bulb = Box(7, -1, 6, 1);
        canvas.Flat(
            bulb,
            strength > 0.75f ? color[4].Lit
                : strength > 0.25f ? color[3].Lit
                : metal[0]
        );
        return canvas.Trimmed();
    }

    /// <summary>
    /// An air conditioner on a wall bracket, its fan turning behind a round grille, the drip stain under it. Placed by
    /// the bottom-left corner of its case.
    /// </summary>
    public static Canvas Compressor(float phase, Ramp casing, int width = 24, int height = 16)
    {
        var canvas = new Canvas(width + 4, height + 8, 2, height + 2);
        canvas.Solid(Box(0, -height, width, height), casing[1], depth: 2);
        canvas.Vent(2, -height + 3, width / 2 - 3, height - 6, casing[1]);
        int radius = height / 2 - 2;
        var hub = V(width - radius - 3, -height / 2f);
        canvas.Flat(Disc(hub, radius + 0.5f), Asphalt[0]);
        for (int blade = 0; blade < 3; blade++)
            canvas.Flat(
                Capsule(hub, hub + Toward((blade / 3f + phase / 3) * 360, radius * 0.9f), 0.6f, radius * 0.35f),
                Steel[1]
            );
        canvas.Paint(Rim(Disc(hub, radius + 0.5f)), (_, _) => casing[3]);
        canvas.Rect(2, 0, 2, 2, Steel[0]).Rect(width - 4, 0, 2, 2, Steel[0]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The on and off steps of a tube that mostly burns and now and then stutters; frames lit, half, dead.</summary>
    public static int[] Stutter(int lit, int half, int dead, int seed)
    {
        var dice = new Dice(seed);
        int burn = dice.Range(90, 260);
        return dice.Range(0, 3) switch
        {
            0 => [lit, burn, dead, 3, lit, 4, dead, 2, half, 6, lit, burn / 2, half, 3],
            1 => [lit, burn, half, 5, dead, 8, half, 3, lit, 12, dead, 3],
            _ => [lit, burn, dead, 2, lit, 2, dead, 30, half, 4, lit, burn / 3],
        };
    }

    /// <summary>A wall extractor: a square housing, its fan turning behind a grille. Placed by its middle.</summary>
    public static Canvas Fan(int radius, float phase, Ramp housing, int blades = 4, Ink behind = default)
    {
        int half = radius + 3;
        var canvas = Canvas.Around(half + 2);
        canvas.Solid(Box(-half, -half, half * 2, half * 2), housing[1], depth: 2);
        canvas.Flat(Disc(V(0, 0), radius + 0.5f), behind.IsNone ? Asphalt[0] : behind);
        for (int blade = 0; blade < blades; blade++)
        {
            var tip = Toward((blade + phase) * 360f / blades, radius * 0.85f);
            canvas.Solid(Capsule(V(0, 0), tip, 1, radius * 0.3f), Steel[1], shadow: false);
        }
        canvas.Ball(V(0, 0), radius * 0.22f + 0.6f, Steel[2]);
        for (int bar = -radius + 2; bar < radius; bar += 3)
            canvas.Paint(Box(bar, -radius, 1, radius * 2) & Disc(V(0, 0), radius + 0.5f), (_, _) => housing[0]);
        foreach (
            var (x, y) in new[]
            {
                (-half + 2, -half + 2),
                (half - 3, -half + 2),
                (-half + 2, half - 3),
                (half - 3, half - 3),
            }
        )
            canvas[x, y] = housing[3];
        return canvas.Outline().Trimmed();
    }

    /// <summary>
    /// Steam or smoke rising from the origin, a column of puffs that swell, drift with the wind and thin away; loops
    /// with the phase. <paramref name="height"/> is how high it rises before it is gone.
    /// </summary>
    public static Canvas Steam(
        int height,
        float phase,
        Ramp ramp,
        float drift = 0.3f,
        float thickness = 1,
        int seed = 0
    )
    {
        var canvas = new Canvas(height + 24, height + 16, height / 2 + 12, height + 8);
        const int Puffs = 5;
        for (int i = 0; i < Puffs; i++)
        {
            float age = (i + phase) / Puffs;
            var dice = new Dice(seed * 31 + i);
            float wobble = MathF.Sin((age * 5 + dice.Range(0, 7)) * 1.3f) * 2;
            var centre = V(age * height * drift + wobble, -age * height);
            float radius = (2.5f + age * height * 0.16f) * thickness;
            float opacity = 0.55f * (1 - age) * MathF.Min(1, age * 6);
            var puff = Disc(centre, radius) | Disc(centre + V(radius * 0.6f, radius * 0.3f), radius * 0.7f);
            canvas.Paint(
                puff,
                (x, y) =>
                {
                    float grain = Noise.Rough(x / 3f, (y + age * 40) / 3f, seed + i);
                    if (grain < age * 0.8f - 0.1f)
                        return default;
                    // The rim of a puff is a dither, so the puffs melt into each other and into the sky.
                    float edge = Vector2.Distance(V(x + 0.5f, y + 0.5f), centre) / radius;
                    if (edge > 0.72f && ((x + y) & 1) == 1)
                        return default;
                    // Lit from above and in front, as everything is.
                    var off = (V(x + 0.5f, y + 0.5f) - centre) / radius;
                    float light = off.X * 0.35f - off.Y * 0.8f;
                    int tone =
                        light > 0.3f ? 3
                        : light < -0.35f ? 1
                        : 2;
                    var under = canvas[x, y];
                    float cover = under.IsNone ? opacity : MathF.Max(opacity, 1 - under.Clearness / 255f);
                    return ramp[tone].Faded(cover);
                }
            );
        }
        return canvas.Trimmed();
    }

    /// <summary>
    /// A revolving warning lamp on a wall bracket, its bright side going round, and the beam it throws across the wall
    /// sweeping through <paramref name="reach"/> pixels either side. Placed by the bracket's foot.
    /// </summary>
    public static Canvas Beacon(float phase, Ramp color, int reach = 40)
    {
        var canvas = new Canvas(reach * 2 + 8, reach + 16, reach + 4, reach + 6);
        float angle = phase * MathF.Tau;
        float sweep = MathF.Sin(angle);
        bool facing = MathF.Cos(angle) > 0;
        canvas.Solid(Box(-4, -3, 8, 3), Steel[1]);
        canvas.Flat(RoundBox(-3, -10, 6, 7, 2), color[0]);
        int glint = (int)MathF.Round(sweep * 2);
        canvas.Flat(Box(glint - 1, -9, 2, 5), facing ? color[4].Lit : color[2]);
        canvas.Flat(Box(-3, -11, 6, 1), Steel[2]);
        canvas.Outline();
        if (!facing)
            return canvas.Trimmed();
        // The beam fans out on the wall either side, brightest near the lamp.
        return canvas
            .Paint(
                Box(-reach - 2, -reach, reach * 2 + 4, reach + 4),
                (x, y) =>
                {
                    var off = V(x + 0.5f, y + 6.5f);
                    float along = off.Length();
                    if (along < 5 || along > reach || !canvas[x, y].IsNone)
                        return default;
                    float miss = MathF.Abs(MathF.Atan2(off.X, -off.Y) - sweep * 1.3f);
                    if (miss > 0.2f)
                        return default;
                    return color[2].Faded(0.3f * (1 - along / reach) * (1 - miss / 0.2f) + 0.03f);
                }
            )
            .Trimmed();
    }

    /// <summary>
    /// A cloth on a pole or line, rippling in the wind from the left edge: a flag, a banner, washing. The cloth hangs from
    /// its top-left corner at the origin; <paramref name="mark"/> gives the ink of its device, in cloth coordinates, where
    /// it has one.
    /// </summary>
    public static Canvas Flag(
        int width,
        int height,
        float phase,
        Ramp cloth,
        Func<int, int, Ink>? mark = null,
        float gust = 1
    )
    {
        var canvas = new Canvas(width + 4, height + 12, 1, 5);
        for (int x = 0; x < width; x++)
        {
            float wave = MathF.Sin(x * 0.2f - phase * MathF.Tau) * (x / (float)width) * 2.6f * gust;
            float slope = MathF.Cos(x * 0.2f - phase * MathF.Tau) * x / width;
            int droop = (int)MathF.Round(wave);
            int shade =
                slope > 0.35f ? 1
                : slope < -0.35f ? -1
                : 0;
            for (int y = 0; y < height; y++)
            {
                var device = mark?.Invoke(x, y) ?? default;
                canvas[x, y + droop] = device.IsNone ? cloth[2 + shade - (y == height - 1 ? 1 : 0)] : device + shade;
            }
        }
        return canvas.Trimmed();
    }

    /// <summary>
    /// A drop that swells at the lip, falls <paramref name="fall"/> pixels and splashes; the phase runs through one
    /// drop, and frames past <c>0.85</c> show only the wet lip. Placed at the lip.
    /// </summary>
    public static Canvas Drip(int fall, float phase, Ramp water)
    {
        var canvas = new Canvas(16, fall + 8, 8, 2);
        canvas.Rect(-1, 0, 3, 1, water[1]);
        if (phase < 0.35f)
        {
            int swell = (int)(phase / 0.35f * 3);
            canvas.Rect(0, 1, 1, swell + 1, water[3]).Rect(0, swell + 1, 1, 1, water[4]);
        }
        else if (phase < 0.7f)
        {
            float t = (phase - 0.35f) / 0.35f;
            int y = 2 + (int)(t * t * fall);
            canvas.Rect(0, y, 1, 3, water[2]).Rect(0, y + 2, 1, 1, water[4]);
        }
        else if (phase < 0.85f)
        {
            int spread = phase < 0.77f ? 2 : 4;
            int y = fall + 1;
            canvas.Rect(-spread, y - 1, 1, 1, water[3]).Rect(spread, y - 1, 1, 1, water[3]);
            canvas.Rect(-spread / 2, y - 2, 1, 1, water[2]).Rect(spread / 2, y - 2, 1, 1, water[2]);
            canvas.Rect(-spread + 1, y, spread * 2 - 1, 1, water[1]);
        }
        return canvas;
    }

    /// <summary>A strip light on a short hanger: lit with its spill, half (a starter that ticks), or dead. Placed by its middle.</summary>
    public static Canvas Tube(int length, Ramp color, float strength, int spill = 18)
    {
        var canvas = new Canvas(length + 12, spill + 10, length / 2 + 6, 4);
        if (strength > 0.75f)
            canvas.Paint(
                Polygon(-length / 2, 2, length / 2, 2, length / 2 + spill / 3, spill, -length / 2 - spill / 3, spill),
                (_, y) => color[2].Faded(0.22f * (1 - (float)y / spill))
            );
        canvas.Solid(Box(-length / 2 - 1, -2, length + 2, 3), Steel[1], shadow: false);
        canvas.Rect(
            -length / 2,
            1,
            length,
            1,
            strength > 0.75f ? color[4].Lit
                : strength > 0.25f ? color[3].Lit
                : Steel[3]
        );
        canvas.Rect(-length / 3, -4, 1, 2, Steel[0]).Rect(length / 3, -4, 1, 2, Steel[0]);
        return canvas.Trimmed();
    }

    /// <summary>A small lamp by its middle: lit with a faint halo, or dark.</summary>
    public static Canvas Blink(Ramp color, bool lit, int size = 2)
    {
        var canvas = Canvas.Around(size + 6);
        if (lit)
            canvas.Paint(
                Disc(V(0, 0), size + 5),
                (x, y) => color[2].Lit.Faded(0.36f - (x * x + y * y) / (float)((size + 5) * (size + 5) * 3))
            );
        canvas.Flat(Disc(V(0, 0), size), lit ? color[4].Lit : color[0]);
        return canvas.Trimmed();
    }
}

/// <summary>
/// Adds a place's moving scenery to its sheet, after the frames already there, and keeps the records that play it.
/// </summary>
public sealed class LifeSheet(Sheet sheet)
{
    public readonly Dictionary<string, object> Records = [];

    /// <summary>A loop of evenly timed frames, each drawn at its phase.</summary>
    public LifeSheet Loop(string key, int count, int duration, Func<float, Canvas> draw)
    {
        Records[key] = new { anim = sheet.Animate(count, duration, i => draw((float)i / count)) };
        return this;
    }

    /// <summary>A tube that burns, stutters and dies now and then: lit, half and dead frames in its own rhythm.</summary>
    public LifeSheet Neon(string key, int seed, Func<float, Canvas> draw)
    {
        int lit = sheet.Next;
        sheet.Add(lit, draw(1)).Add(lit + 1, draw(0.5f)).Add(lit + 2, draw(0));
        Records[key] = new { anim = Life.Stutter(lit, lit + 1, lit + 2, seed) };
        return this;
    }

    /// <summary>
    /// Frames drawn once, and a table of (frame from the first, duration) pairs that plays them; a blank entry stays
    /// blank.
    /// </summary>
    public LifeSheet Timed(string key, int count, Func<int, Canvas> draw, params int[] steps)
    {
        int first = sheet.Next;
        sheet.Add(first, count, draw);
        var anim = (int[])steps.Clone();
        for (int i = 0; i < anim.Length; i += 2)
        {
            if (anim[i] >= 0)
                anim[i] += first;
        }
        Records[key] = new { anim };
        return this;
    }
}
