using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// The giant snake that tunnels through the arena's walls: its hooded head, its body's balls and the holes it leaves.
public sealed partial class VizaSheet
{
    static void AddBigSnake(Sheet sheet)
    {
        // The head crawls at full strength; before that it comes up dark out of the hole and takes its colours.
        sheet.Add(107, GiantHead(1));
        sheet.Add(102, GiantHead(1).Recolor(ink => ink.IsNone ? ink : Leather[1].Faded(0.7f)));
        for (int i = 0; i < 4; i++)
        {
            float seen = 0.3f + 0.18f * i;
            var shade = GiantHead(1).Recolor(ink => ink.IsNone ? ink : Leather[1]);
            sheet.Add(103 + i, Stack(shade, GiantHead(1).Recolor(ink => ink.IsNone ? ink : ink.Faded(seen))));
        }

        for (int v = 0; v < VizaSnakeFrames.Balls.Length; v++)
            sheet.Add(VizaSnakeFrames.Balls[v], Segment(13 - 0.55f * v, v));

        for (int i = 0; i < 5; i++)
            sheet.Add(139 + i, Hole(i));
    }

    /// <summary>
    /// The head, round the point where the game hangs it: a hood of crimson flared behind a green head with gold crown
    /// plates, an eye that burns and fangs under the lip. The neck leaves it low at the back.
    /// </summary>
    static Canvas GiantHead(float lit)
    {
        var canvas = Canvas.Around(40);
        var hood = Oval(-9, -3, 13, 19) | Oval(-14, 6, 9, 12);
        canvas.Solid(hood, Red[2], depth: 2);
        canvas.Paint(hood, (x, y) => hood.Has(x - 2, y) && !hood.Has(x + 2, y) ? Red[3] : default);
        foreach (var y in (int[])[-12, 2])
        {
            canvas.Flat(Oval(-11, y, 3.2f, 3.6f) - Oval(-11, y, 1.6f, 1.8f), Gold[3]);
            canvas.Flat(Disc(V(-11, y), 1), Leather[1]);
        }
        canvas.Solid(Capsule(V(-12, 12), V(-6, 16), 8, 7), Acid[2], depth: 2);

        var skull = Capsule(V(0, -1), V(20, 2), 11, 6.5f) | Oval(6, 3, 13, 8);
        canvas.Solid(skull, Acid[2], depth: 2);
        canvas.Flat(skull.Where((x, y) => !skull.Has(x, y + 3)), Bone[3]);
        canvas.Paint(skull, (x, y) => (x * 3 + y * 5) % 7 == 0 ? Acid[3] : default);
        var crown = Polygon(-6, -9, 2, -12, 14, -8, 22, -3, 12, -5, 2, -6);
        canvas.Solid(crown, Gold[3]);
        canvas.Line(V(-2, -9), V(12, -7), Gold[4]);

        // The burning eye with its slit, and the mouth line with two fangs.
        canvas.Flat(Oval(11, -3, 2.6f, 2), Acid[4].Lit);
        canvas.Flat(Box(11, -5, 1, 4), Leather[0]);
        canvas.Line(V(25, 4), V(4, 6), Leather[1]);
        canvas.Line(V(19, 5), V(19, 8), Bone[4]);
        canvas.Line(V(14, 6), V(14, 8), Bone[4]);
        canvas.Flat(Disc(V(24, 0), 0.8f), Leather[0]);
        return lit >= 1 ? canvas : canvas.Recolor(ink => ink.IsNone ? ink : ink.Faded(lit));
    }

    /// <summary>One ball of the body, resting on the point that the game hangs it on: green scales, a gold crest, a pale belly.</summary>
    static Canvas Segment(float radius, int seed)
    {
        var canvas = Canvas.Around((int)(radius * 2) + 4);
        var centre = V(0, -radius);
        canvas.Ball(centre, radius, Acid[2]);
        var ball = Disc(centre, radius);
        canvas.Paint(ball, (x, y) => (x * 3 + y * 5 + seed) % 7 == 0 ? Acid[1] : default);
        canvas.Flat(ball & Box(-radius, centre.Y + radius * 0.45f, radius * 2, radius), Bone[3]);
        canvas.Flat(ball & Box(-radius, centre.Y + radius * 0.45f, radius * 2, 1), Bone[2]);
        float crest = MathF.Max(1.5f, radius * 0.35f);
        canvas.Solid(
            Polygon(
                V(-crest, centre.Y - radius + 1),
                V(0, centre.Y - radius - crest * 0.6f),
                V(crest, centre.Y - radius + 1),
                V(0, centre.Y - radius + crest)
            ),
            Gold[3]
        );
        if (radius > 7)
            canvas.Flat(Oval(-radius * 0.35f, centre.Y - radius * 0.1f, radius * 0.22f, radius * 0.3f), Gold[2]);
        return canvas;
    }

    /// <summary>
    /// Where the snake breaks through a wall, round its middle: a crack that spreads (139, 140), then the open hole,
    /// its rim glowing crimson and its rubble falling, in three steps that the game loops (141, 142, 143).
    /// </summary>
    static Canvas Hole(int step)
    {
        var canvas = Canvas.Around(30);
        var dice = new Dice(7);
        float open = step switch
        {
            0 => 0.25f,
            1 => 0.6f,
            _ => 1,
        };
        var rim = Oval(0, 0, 15 * open + 3, 22 * open + 3);
        var mouth = Oval(0, 0, 13 * open, 20 * open);
        var ragged = rim.Where((x, y) => Noise.At(x, y, 3) > 0.35f || mouth.Has(x, y));
        canvas.Solid(ragged, Bone[2], depth: 1);
        canvas.Flat(mouth, Leather[0]);
        canvas.Flat(mouth.Where((x, y) => !mouth.Has(x, y - 2) || !mouth.Has(x - 2, y)), Red[2].Lit);
        if (step >= 2)
        {
            float pulse = step switch
            {
                2 => 0.5f,
                3 => 0.8f,
                _ => 0.65f,
            };
            canvas.Flat(mouth & Oval(0, 0, 11 * pulse, 17 * pulse), Red[1].Faded(0.6f));
        }
        for (int crack = 0; crack < 6; crack++)
        {
            var from = Toward(crack * 60 + dice.Range(0f, 30f), 12 * open + 2);
            canvas.Line(from, from * (1.5f + 0.3f * open) + V(dice.Range(-2f, 2f), 0), Leather[1]);
        }
        for (int chip = 0; chip < 4 && step > 0; chip++)
        {
            var at = V(dice.Range(-12f, 12f), 8 + chip * 5 + step * 3 % 7);
            canvas.Rect((int)at.X, (int)at.Y, 2, 2, Bone[chip % 2 + 2]);
        }
        return canvas;
    }
}
