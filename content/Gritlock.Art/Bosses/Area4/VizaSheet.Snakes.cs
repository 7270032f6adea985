using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// Her snakes: the small one she turns into on foot, the giant that tunnels through the walls, and the cobra.
public sealed partial class VizaSheet
{
    /// <summary>
    /// A snake along a spine from head to tail, thickest behind the head: green scales, a gold band every few scales,
    /// a pale belly, a crimson hood flared round the head and the mouth opened as far as asked.
    /// </summary>
    static Canvas Serpent(Vector2[] spine, float thick, float hood, float open, int reach = 48)
    {
        var canvas = Canvas.Around(reach);
        var body = Box(0, 0, 0, 0);
        var bands = Box(0, 0, 0, 0);
        for (int i = 1; i < spine.Length; i++)
        {
            float t0 = (i - 1f) / (spine.Length - 1),
                t1 = i / (spine.Length - 1f);
            var piece = Capsule(spine[i - 1], spine[i], thick * (1 - 0.8f * t0), thick * (1 - 0.8f * t1));
            body |= piece;
            if (i % 2 == 0 && i > 1)
                bands |= Disc(spine[i], thick * (1 - 0.8f * t1) * 0.6f);
        }
        canvas.Solid(body, Acid[2], depth: 2);
        var belly = body.Where((x, y) => !body.Has(x, y + 2));
        canvas.Flat(belly, Bone[3]);
        canvas.Flat(bands & body.Where((x, y) => !body.Has(x, y - 2)), Gold[3]);
        canvas.Paint(body, (x, y) => (x * 3 + y * 5) % 7 == 0 ? Acid[3] : default);

        var (head, neck) = (spine[0], spine[Math.Min(1, spine.Length - 1)]);
        var ahead = Vector2.Normalize(head - neck + V(1e-4f, 0));
        var up = V(ahead.Y, -ahead.X);
        if (up.Y > 0)
            up = -up;
        if (hood > 0)
        {
            var flare = Oval(head.X - ahead.X * thick, head.Y - ahead.Y * thick, thick * 0.9f, thick * (1 + hood));
            canvas.Solid(flare, Red[2], depth: 2);
            canvas.Flat(Disc(head - ahead * thick + up * thick * 0.5f, 1), Gold[4]);
        }
        var skull = Capsule(head - ahead * thick * 0.3f, head + ahead * thick * 1.3f, thick * 1.05f, thick * 0.6f);
        canvas.Solid(skull, Acid[2], depth: 2);
        canvas.Flat(skull & Disc(head + ahead * thick * 0.3f + up * thick * 0.4f, thick * 0.6f), Gold[3]);
        canvas.Flat(Disc(head + ahead * thick * 0.6f + up * thick * 0.35f, 1), Gold[4].Lit);
        if (open > 0)
        {
            var jaw = Polygon(
                head + ahead * thick * 0.1f,
                head + ahead * thick * 1.6f + up * thick * 0.2f,
                head + ahead * thick * 1.5f - up * thick * (0.4f + open)
            );
            canvas.Flat(jaw, Red[1]);
            canvas.Line(head + ahead * thick * 1.3f, head + ahead * thick * 1.3f - up * 2, Bone[4]);
        }
        return canvas;
    }

    /// <summary>A wave along the floor from head to tail, the head raised.</summary>
    static Vector2[] Slither(float phase, float length, float rise)
    {
        var spine = new Vector2[14];
        for (int i = 0; i < spine.Length; i++)
        {
            float t = i / (spine.Length - 1f);
            float x = 14 - t * length;
            float wave = MathF.Sin(t * 9 + phase * MathF.Tau) * 2.5f * t;
            spine[i] = V(x, -4 - rise * MathF.Max(0, 1 - t * 4) + wave);
        }
        return spine;
    }

    /// <summary>Coiled on the floor with the head reared up to strike.</summary>
    static Vector2[] Reared(float height)
    {
        var spine = new Vector2[16];
        for (int i = 0; i < spine.Length; i++)
        {
            float t = i / (spine.Length - 1f);
            if (t < 0.4f)
                spine[i] = V(6 - t * 10, -height * (1 - t / 0.4f) - 4);
            else
            {
                float a = (t - 0.4f) / 0.6f * MathF.Tau * 0.9f;
                spine[i] = V(-6 + MathF.Cos(a) * 10, -4 - MathF.Sin(a) * 2.5f);
            }
        }
        return spine;
    }

    /// <summary>Frames 49 to 65: she folds into the small snake, slithers, lunges, and goes up in light.</summary>
    static void AddSmallSnake(Sheet sheet)
    {
        // The change: she sinks low, her outline burns green, the snake comes out of the light.
        var low = Poses.Cover with
        {
            Hand = V(8, 6),
            Aim = -20,
            OffHand = V(6, 7),
            Lean = 40,
        };
        sheet.Add(49, Draw(low));
        sheet.Add(
            50,
            Stack(Burning(() => Draw(low), 0.6f), Serpent(Reared(8), 5, 0, 0).Recolor(ink => ink.Faded(0.5f)))
        );
        sheet.Add(51, Stack(Burning(() => Draw(low with { Slump = 2 }), 0.3f), Serpent(Reared(10), 6, 0.4f, 0)));
        sheet.Add(52, Stack(Tells.Gather(12, 0.7f, Acid).Moved(0, -10), Serpent(Reared(14), 6, 0.8f, 0)));
        sheet.Add(53, Serpent(Reared(20), 6, 1.2f, 0.4f));

        for (int i = 0; i < 4; i++)
            sheet.Add(56 + i, Serpent(Slither(i / 4f, 56, 6), 6, 0.6f, 0));

        // The lunge: stretched out straight, the mouth wide.
        var lunge = new Vector2[12];
        for (int i = 0; i < lunge.Length; i++)
            lunge[i] = V(16 - i * 5.2f, -14 + i * 0.8f + MathF.Sin(i * 0.9f) * 1.2f);
        var streak = Canvas.Around(48);
        for (int i = 0; i < 3; i++)
            streak.Line(V(-30, -18 + 4 * i), V(-46, -17 + 4 * i), Bone[4].Faded(0.5f));
        sheet.Add(60, Stack(streak, Serpent(lunge, 6, 1, 1)));

        // Landed, then burnt away in green light from the tail.
        int[] order = [61, 63, 62, 64, 65];
        Canvas Landed() => Serpent(Reared(8), 6, 1, 0);
        for (int i = 0; i < order.Length; i++)
        {
            float gone = i / 4f;
            var frame = i == 0 ? Landed() : Burning(Landed, 1 - gone);
            sheet.Add(order[i], Stack(frame, Tells.Gather(14, gone, Acid, seed: i).Moved(0, -8)));
        }
    }

    /// <summary>An outline burnt through with green light, keeping only a share of its rows.</summary>
    static Canvas Burning(Func<Canvas> draw, float kept)
    {
        int rows =
            kept > 0.6f ? 4
            : kept > 0.3f ? 3
            : 2;
        var cut = draw();
        cut.Erase(cut.All.Where((_, y) => ((y % rows) + rows) % rows == 0));
        var lit = draw().Recolor(ink => Acid[4].Lit.Faded(0.55f));
        lit.Erase(lit.All.Where((_, y) => ((y % rows) + rows) % rows != 0));
        return Stack(cut.Recolor(ink => ink.Faded(MathF.Max(kept, 0.2f))), lit);
    }
}
