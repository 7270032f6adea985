using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The scrapyard's and the iron works' own things, which stand and can be climbed.</summary>
static class FoundrySights
{
    static readonly Ramp[] Paints = [Rust, Teal, Olive, Wine, Denim, Gold, Steel];

    /// <summary>
    /// Cars crushed flat and stacked into a heap from the floor up to its top: slabs of faded paint a tile or so
    /// high, each with the dark slit of its squashed windows, the odd wheel rim and a rust bloom.
    /// </summary>
    public static Plan Stack(this Plan plan, int left, int right, int floor, int top)
    {
        plan.Back.Heap(left, right, floor, top);
        return plan.Fill(left, right, top, floor, Tile.Wall);
    }

    /// <summary>A stack of crushed cars that only shows, behind the fences or at the back of the yard.</summary>
    public static Stage Heap(this Stage stage, int left, int right, int floor, int top)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(left + top);
        for (int y = top; y < floor; )
        {
            int height = Math.Min(dice.Range(12, 19), floor - y);
            int inset = dice.Range(0, 5);
            var paint = Paints[dice.Range(0, Paints.Length)];
            int width = right - left - 2 * inset;
            canvas.Slab(left + inset, y, width, height, paint[1]);
            canvas.Rect(left + inset, y, width, 1, paint[2]).Rect(left + inset, y + height - 1, width, 1, paint[0]);
            if (height > 8)
            {
                int slit = left + inset + dice.Range(8, Math.Max(9, width / 3));
                canvas.Rect(slit, y + 3, Math.Min(width / 3, right - slit - 6), 3, Smoke[0]);
                canvas.Rect(slit + 2, y + 3, 4, 1, Silver[2]);
            }
            if (dice.Range(0, 3) == 0)
                canvas
                    .Flat(Disc(V(left + inset + dice.Range(10, width - 9), y + height - 4), 4), Smoke[1])
                    .Flat(Disc(V(left + inset + 6, y + height / 2), 2), Rust[1]);
            canvas.Flat(
                Box(left + inset, y, width, height).Where((x, yy) => Noise.Smooth(x / 3f, yy / 3f, left) > 0.74f),
                Rust[1]
            );
            y += height;
        }
        canvas.Rect(left, top, right - left, 1, Silver[3]);
        return stage;
    }
}
