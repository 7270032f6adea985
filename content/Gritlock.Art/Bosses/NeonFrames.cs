using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Art;

/// <summary>Neon tubes drawn as sprites, lit or dark, for the signs that blink in a level.</summary>
static class NeonFrames
{
    /// <summary>A tube on its own, its glow one pixel round it; a dark one shows only its glass.</summary>
    public static Canvas Tube(Form tube, Ramp color, bool lit, int width, int height)
    {
        var canvas = new Canvas(width, height);
        var pixels = tube.Pixels().ToList();
        foreach (var (x, y) in pixels)
        {
            if (lit)
                canvas.Rect(x - 1, y, 3, 1, color[2].Lit).Rect(x, y - 1, 1, 3, color[2].Lit);
        }
        foreach (var (x, y) in pixels)
            canvas[x, y] = lit ? color[4].Lit : color[1];
        return canvas;
    }

    /// <summary>An arrow of tube from its tail to its tip, with two barbs swept back from the tip.</summary>
    /// <param name="barb">Where one barb ends, from the tip; the other is its mirror across the shaft.</param>
    public static Canvas Arrow(Vector2 tail, Vector2 tip, Vector2 barb, Ramp color, bool lit, int width, int height)
    {
        var along = Vector2.Normalize(tip - tail);
        var otherBarb = 2 * Vector2.Dot(barb, along) * along - barb;
        var arrow =
            Capsule(tail, tip, 0.6f, 0.6f)
            | Capsule(tip + barb, tip, 0.6f, 0.6f)
            | Capsule(tip + otherBarb, tip, 0.6f, 0.6f);
        return Tube(arrow, color, lit, width, height);
    }

    /// <summary>Words on a dark board, centred, with their tubes lit or dark.</summary>
    public static Canvas Sign(string text, int height, Ramp color, bool lit)
    {
        int width = text.Length * (height + 2) + 14;
        var board = new Canvas(width, height + 12);
        board.Solid(RoundBox(0, 0, width, height + 10, 3), Leather[1]);
        return board.Draw(Tube(Lettering(text, width / 2, 5, height, 0.6f), color, lit, width, height + 12));
    }
}
