namespace Gritlock.Art;

/// <summary>
/// The marks that tell a player what a bounty is doing, drawn round the origin unless a stroke says otherwise. They all
/// glow, so that they read in any light and over any costume.
/// </summary>
public static class Tells
{
    /// <summary>The whole outline lit in one colour: the tell of a blow that is worth dodging.</summary>
    public static Canvas Flash(Canvas frame, Ramp ramp)
    {
        var lit = frame.Trimmed(1);
        var ring = lit.All.Where((x, y) => lit[x, y].IsNone && Touches(lit, x, y)).Pixels().ToList();
        foreach (var (x, y) in ring)
            lit[x, y] = ramp[3].Lit;
        return lit;
    }

    /// <summary>
    /// A bounty's own light: the first pixel inside his outline along his back and his crown, lit in his colour, as if
    /// a lamp stood behind him. Gunmen have none, so it marks him out at a glance; it leaves the outline as it was.
    /// </summary>
    public static Canvas Backlit(Canvas frame, Ramp ramp)
    {
        var before = frame.Cropped(frame.Left, frame.Top, frame.Width, frame.Height);
        bool Inked(int x, int y) => !before[x, y].IsNone;
        foreach (var (x, y) in before.All.Pixels())
        {
            if (!Inked(x, y) || before[x, y].Glows)
                continue;
            // Thin things, a blade or a strap, stay as they are: lit whole they would read as tells.
            if (Inked(x + 1, y) && !Inked(x + 2, y) && Inked(x - 1, y) && Inked(x - 2, y))
                frame[x, y] = ramp[3].Lit;
            else if (Inked(x, y - 1) && !Inked(x, y - 2) && Inked(x, y + 1) && Inked(x, y + 2))
                frame[x, y] = ramp[2].Lit;
        }
        return frame;
    }

    /// <summary>Short ticks of strain round a point, with a glint at its heart: where a blow gathers.</summary>
    public static Canvas Strain(Ramp ramp, float reach)
    {
        var canvas = Canvas.Around((int)reach + 2);
        for (int tick = 0; tick < 8; tick++)
        {
            float length = tick % 2 == 0 ? reach : reach * 0.7f;
            canvas.Line(Toward(tick * 45 + 22, reach * 0.45f), Toward(tick * 45 + 22, length), ramp[3].Lit);
        }
        return canvas;
    }

    /// <summary>Two lines that stream back from the head of a path, either side of what travels along it.</summary>
    public static Canvas Rush(IReadOnlyList<Vector2> path, Ramp ramp, float weight)
    {
        var canvas = Canvas.Around(96);
        var head = path[^1];
        var back = Vector2.Normalize(path[^3] - head + V(1e-4f, 0));
        var side = V(-back.Y, back.X) * (weight / 2 + 2.5f);
        foreach (var (offset, length) in new[] { (side, 9f), (-side, 6f) })
        {
            var from = head + offset + back * 3;
            canvas.Line(from, from + back * length, ramp[3].Lit).Line(from, from + back * 2, ramp[4].Lit);
        }
        return canvas.Trimmed();
    }

    /// <summary>
    /// The smear that a fast blow leaves along its path, thin where it began and full at its head; the origin is the
    /// path's own.
    /// </summary>
    public static Canvas Smear(IReadOnlyList<Vector2> path, Ramp ramp, float weight)
    {
        var canvas = Canvas.Around(96);
        for (int i = 1; i < path.Count; i++)
        {
            var (from, to) = ((i - 1f) / (path.Count - 1), (float)i / (path.Count - 1));
            var segment = Capsule(path[i - 1], path[i], weight * from * 0.5f + 0.3f, weight * to * 0.5f + 0.3f);
            canvas.Flat(segment, ramp[to < 0.5f ? 2 : 3].Lit.Faded(0.45f + 0.5f * to));
        }
        for (int i = path.Count / 2 + 1; i < path.Count; i++)
            canvas.Line(path[i - 1], path[i], ramp[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>
    /// A path from one point to another that bows out by so many pixels to the left of its way, as seen on screen: up,
    /// for a blow thrown forward; negative bows the other way.
    /// </summary>
    public static Vector2[] Arc(Vector2 from, Vector2 to, float bow, int steps = 12)
    {
        var way = Vector2.Normalize(to - from + V(1e-4f, 0));
        var bend = (from + to) / 2 + V(way.Y, -way.X) * bow * 2;
        var path = new Vector2[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            path[step] = (1 - t) * (1 - t) * from + 2 * t * (1 - t) * bend + t * t * to;
        }
        return path;
    }

    /// <summary>The star where a blow lands.</summary>
    public static Canvas Burst(float radius, Ramp ramp, int seed = 0) =>
        Particles.Glow(Blaze.Star(radius, radius * 0.38f, 7, seed), ramp, rim: 2);

    /// <summary>Dust kicked both ways along the floor from under a foot that lands or digs in; the origin is on the floor.</summary>
    public static Canvas Scuff(float reach, float age, int seed = 0)
    {
        var right = Particles.GroundDust(reach, age, seed);
        return Particles.Stack(right, right.Mirrored().Moved(-2, 0));
    }

    /// <summary>A ring of glowing motes drawn in to the origin as the phase runs from 0 to 1: power being gathered.</summary>
    public static Canvas Gather(float reach, float phase, Ramp ramp, int seed = 0)
    {
        var canvas = Canvas.Around((int)reach + 3);
        var dice = new Dice(seed);
        for (int mote = 0; mote < 9; mote++)
        {
            float heading = mote * 40 + dice.Range(0f, 30f);
            float distance = reach * (1 - (phase + dice.Range(0f, 0.5f)) % 1);
            var (at, tail) = (Toward(heading, distance), Toward(heading, distance + 3));
            canvas.Line(tail, at, ramp[2].Lit).Rect((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), 1, 1, ramp[4].Lit);
        }
        return canvas;
    }

    static bool Touches(Canvas canvas, int x, int y) =>
        !canvas[x + 1, y].IsNone || !canvas[x - 1, y].IsNone || !canvas[x, y + 1].IsNone || !canvas[x, y - 1].IsNone;
}
