namespace Gritlock.Art;

/// <summary>The strokes that effects are made of. Ages run from 0 to 1, and the origin is the middle.</summary>
static class Particles
{
    /// <summary>Draws a run of frames, each given its age.</summary>
    public static Sheet Run(this Sheet sheet, int first, int last, Func<float, Canvas> draw) =>
        sheet.Add(first, last - first + 1, i => draw((i + 0.5f) / (last - first + 1)).Trimmed());

    /// <summary>Draws frames that are scattered over the sheet as one run.</summary>
    public static Sheet Run(this Sheet sheet, int[] frames, Func<float, Canvas> draw)
    {
        foreach (var (i, frame) in frames.Index())
            sheet.Add(frame, draw((i + 0.5f) / frames.Length).Trimmed());
        return sheet;
    }

    /// <summary>A copy with the picture moved from its origin.</summary>
    public static Canvas Moved(this Canvas canvas, int x, int y) => canvas.PivotedAt(-x, -y);

    public static Canvas Outlined(this Canvas canvas) => canvas.Trimmed(1).Outline();

    /// <summary>A copy whose origin is the middle of its ink.</summary>
    public static Canvas Centred(this Canvas canvas)
    {
        var ink = canvas.Trimmed();
        return ink.PivotedAt(ink.Left + ink.Width / 2, ink.Top + ink.Height / 2);
    }

    /// <summary>Several pictures on one origin, back to front.</summary>
    public static Canvas Stack(params Canvas[] layers)
    {
        int reach = layers.Max(c => Math.Max(Math.Max(-c.Left, -c.Top), Math.Max(c.Left + c.Width, c.Top + c.Height)));
        return layers.Aggregate(Canvas.Around(reach + 1), (stack, layer) => stack.Draw(layer)).Trimmed();
    }

    /// <summary>A block of one ink that hangs from its top-left corner, so that it stretches right and down.</summary>
    public static Canvas Dot(Ink ink, int width = 1, int height = 1) =>
        new Canvas(width, height).Rect(0, 0, width, height, ink);

    /// <summary>A shape that glows white at its heart.</summary>
    public static Canvas Glow(Form form, Ramp ramp, int rim = 2)
    {
        var canvas = Canvas.Around((int)MathF.Max(form.Min.Length(), form.Max.Length()) + 2);
        for (int tone = rim; tone <= 4; tone++)
        {
            int depth = tone - rim;
            var core = form.Where(
                (x, y) =>
                    form.Has(x - depth, y) && form.Has(x + depth, y) && form.Has(x, y - depth) && form.Has(x, y + depth)
            );
            canvas.Flat(core, ramp[tone].Lit);
        }
        return canvas.Trimmed();
    }

    /// <summary>A ring that spreads, thins and breaks up.</summary>
    public static Canvas Ring(float radius, float age, Ramp ramp, float flatness = 1)
    {
        float outer = radius * (0.35f + 0.65f * MathF.Sqrt(age));
        float inner = outer - 1 - (1 - age) * radius * 0.16f;
        var ring = Oval(0, 0, outer, outer * flatness) - Oval(0, 0, inner, MathF.Max(inner * flatness - 0.4f, 0.1f));
        return Canvas
            .Around((int)(outer + 2))
            .Flat(ring.Where((x, y) => Noise.Smooth(x / 3f, y / 3f) > age - 0.35f), ramp[4 - (int)(age * 2.5f)].Lit);
    }

    /// <summary>Gouts of liquid thrown in a fan round a heading, which stretch, part into drops and fall.</summary>
    public static Canvas Spray(Ramp ramp, float age, float reach, float heading, float fan, int count, int seed = 0)
    {
        var canvas = Canvas.Around((int)(reach * 1.6f) + 4);
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            var flight = Toward(heading + dice.Range(-fan, fan), reach * dice.Range(0.35f, 1));
            float size = dice.Range(0.4f, 1) * (0.8f + reach / 14) * (1 - age * 0.8f);
            if (age > dice.Range(0.75f, 1.3f))
                continue;
            Vector2 At(float t) => flight * (1 - (1 - t) * (1 - t)) + V(0, reach * 0.45f * t * t);
            var head = At(0.2f + age * 0.8f);
            var tail = At(MathF.Min(MathF.Max(age * 1.5f - 0.3f, 0), 0.15f + age * 0.8f));
            canvas.Line(tail, head, ramp[2]).Solid(Capsule(tail, head, size * 0.4f, size), ramp[3], shadow: false);
        }
        return canvas;
    }

    /// <summary>Forks of electricity from the origin.</summary>
    public static Canvas Arcs(Ramp ramp, float reach, int count, int seed)
    {
        var canvas = Canvas.Around((int)reach + 5);
        var dice = new Dice(seed);
        for (int arc = 0; arc < count; arc++)
        {
            float heading = arc * 360f / count + dice.Range(0, 140);
            var from = Vector2.Zero;
            for (int step = 1; step <= 4; step++)
            {
                var to = Toward(heading, reach * step / 4) + Toward(heading + 90, dice.Range(-2.6f, 2.6f));
                canvas.Line(from + V(0, 1), to + V(0, 1), ramp[2].Lit).Line(from, to, ramp[step < 4 ? 4 : 3].Lit);
                from = to;
            }
        }
        return canvas;
    }

    /// <summary>A four-pointed glint.</summary>
    public static Canvas Glint(int reach, Ramp ramp) =>
        Canvas
            .Around(reach + 2)
            .Rect(-reach, 0, reach * 2 + 1, 1, ramp[3].Lit)
            .Rect(0, -reach, 1, reach * 2 + 1, ramp[3].Lit)
            .Flat(Disc(V(0.5f, 0.5f), 0.5f + reach * 0.3f), ramp[4].Lit)
            .Trimmed();

    /// <summary>A ragged ball of flame that reddens and tears apart.</summary>
    public static Canvas Fireball(float radius, float age, int seed = 0) =>
        Canvas
            .Around((int)(radius * 1.5f) + 2)
            .Paint(
                Disc(V(0, 0), radius * 1.5f),
                (x, y) =>
                {
                    float lick = Noise.Rough(x / (radius * 0.5f), y / (radius * 0.7f) + age * 3, seed) - 0.5f;
                    float heat = 1.05f - V(x, y).LengthSquared() / (radius * radius) + lick * (0.9f + age * 1.4f);
                    heat -= age * age * 0.95f;
                    return heat > 0.1f ? Flame[(int)(heat * (3.6f - age * 1.6f) + 0.9f)].Lit : default;
                }
            );

    /// <summary>
    /// One puff of a flamethrower's jet, flying to the right. Young, it is a narrow tongue, white at the core and
    /// drawn out along its flight; old, at the stream's far end, it swells, reddens, flickers at the rim and trails
    /// smoke from its top. The rim frays but the core is always whole, so a row of puffs reads as one solid stream.
    /// </summary>
    public static Canvas Jet(float radius, float age, int seed = 0)
    {
        float length = radius * (1.7f - 0.55f * age);
        float depth = radius * (0.6f + 0.3f * age);
        float hottest = 4.6f - 2.4f * age;
        float smokeLine = MathF.Max(0, age - 0.5f) * 1.1f;
        return Canvas
            .Around((int)(length * 1.3f) + 3)
            .Paint(
                Oval(0, 0, length * 1.3f, depth * 1.45f),
                (x, y) =>
                {
                    float u = x / length;
                    float v = y / depth;
                    // The end towards the nozzle is pinched, so each puff tapers back into the one behind it.
                    float pinch = 1 + 0.6f * MathF.Max(0, -u);
                    float reach = MathF.Sqrt(u * u + v * v * pinch * pinch);
                    float lick = Noise.Rough(x / (radius * 0.45f) - age * 5, y / (radius * 0.35f), seed) - 0.5f;
                    float heat = 1 - reach + lick * 0.8f * MathF.Min(reach, 1);
                    if (heat <= 0)
                        return default;
                    // Smoke rises, so the old puff's top goes dark first.
                    if (heat < smokeLine * (1 - 0.6f * v))
                        return heat < smokeLine * 0.4f ? Smoke[2] : Smoke[1];
                    float tone = heat * (hottest + 0.8f) + Noise.Dither((int)x, (int)y) * 0.7f - 0.2f;
                    // A young puff has no dark rim, so the puffs that overlap near the nozzle run into one.
                    return Flame[Math.Max((int)MathF.Min(tone, hottest), age < 0.6f ? 1 : 0)].Lit;
                }
            );
    }

    /// <summary>Dust that rolls away along the ground to the right.</summary>
    public static Canvas GroundDust(float reach, float age, int seed = 0) =>
        Stack([
            .. Enumerable
                .Range(1, 3)
                .Select(i =>
                    Blaze
                        .Cloud(2 + i * reach / 14, age, Smoke, seed + i)
                        .Recolor(ink => ink + 1)
                        .Moved((int)(reach * i / 3 * (0.35f + 0.65f * age)), -1 - i / 2)
                ),
        ]);

    /// <summary>An angular lump, turned and lit.</summary>
    public static Canvas Chunk(Ink ink, float width, float height, float degrees, int seed)
    {
        var corners = Enumerable
            .Range(0, 6)
            .Select(i =>
                Toward(i * 60 + Noise.At(i, seed) * 40, 0.45f + 0.25f * Noise.At(seed, i, 1)) * V(width, height)
            );
        var lump = Polygon([.. corners]).Placed(V(0, 0), degrees) | Box(0, 0, 1, 1);
        var canvas = Canvas.Around((int)MathF.Max(width, height) + 2).Solid(lump, ink);
        return width >= 5 ? canvas.Outline() : canvas;
    }
}
