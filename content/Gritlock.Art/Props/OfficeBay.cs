namespace Gritlock.Art;

/// <summary>
/// The bay of the Zuviro's great window, with his desk before it and the black marble under both: the office's
/// picture paints it whole, and the tower's sheet paints it again, broken, as the frame that the game shows over it
/// once he has crashed through, so that the two are one drawing. Everything is measured from the anchor the game hangs
/// that frame from, and no pattern depends on where the anchor lies.
/// </summary>
public static class OfficeBay
{
    /// <summary>The bay, from the anchor: its left, top, width and height.</summary>
    public const int Left = -24;
    public const int Top = -88;
    public const int Width = 128;
    public const int Height = 200;

    /// <summary>
    /// The floor of the office, and the top of the desk, below the anchor. The bay reaches far enough under the floor
    /// to hide him once he has dropped behind the sill.
    /// </summary>
    public const int Floor = 88;
    public const int DeskTop = 65;

    /// <summary>The great pane that he goes through, and the top light over it, from the anchor.</summary>
    static readonly (int X, int Y, int Width, int Height) Pane = (-8, -24, 96, 96);

    static readonly (int X, int Y, int Width, int Height) TopLight = (-8, -72, 96, 44);

    /// <summary>Paints the bay with its anchor at (x, y); a broken window keeps only the teeth of its glass.</summary>
    public static Canvas Paint(Canvas canvas, int x, int y, bool broken)
    {
        // Black lacquer round the window, gold rules at its edges.
        canvas.Paint(
            Box(x + Left, y + Top, Width, Floor - Top),
            (column, row) =>
            {
                int u = column - x - Left;
                int down = row - y - Top;
                return u < 2 || u >= Width - 2 ? Gold[2]
                    : down < 2 ? Gold[3]
                    : (u - 6) % 40 == 0 ? Leather[1]
                    : Leather[0];
            }
        );
        // The black marble step under the bay, veined, edged in gold.
        canvas.Paint(
            Box(x + Left, y + Floor, Width, Height - Floor + Top),
            (column, row) =>
            {
                int u = column - x - Left;
                int down = row - y - Floor;
                bool vein = (u * 3 + down * 5) % 37 == 0 || (u * 5 - down * 2 + 200) % 53 == 0;
                return down == 0 ? Bone[4]
                    : down < 3 ? Gold[3]
                    : down > Height + Top - Floor - 4 ? (down == Height + Top - Floor - 1 ? Gold[1] : Gold[2])
                    : vein ? Steel[2]
                    : Asphalt[1];
            }
        );
        // The frame: gold round both lights and along the transom between them.
        canvas.Solid(Box(x + Pane.X - 6, y + TopLight.Y - 6, Pane.Width + 12, 6), Gold[2], depth: 2);
        canvas.Solid(Box(x + Pane.X - 6, y + Pane.Y + Pane.Height, Pane.Width + 12, 6), Gold[2], depth: 2);
        canvas.Solid(Box(x + Pane.X - 6, y + TopLight.Y, 6, Pane.Y + Pane.Height - TopLight.Y), Gold[2]);
        canvas.Solid(Box(x + Pane.X + Pane.Width, y + TopLight.Y, 6, Pane.Y + Pane.Height - TopLight.Y), Gold[1]);
        canvas.Solid(
            Box(x + Pane.X, y + TopLight.Y + TopLight.Height, Pane.Width, Pane.Y - TopLight.Y - TopLight.Height),
            Gold[1]
        );
        for (int bar = 1; bar < 3; bar++)
            canvas.Rect(x + TopLight.X + bar * TopLight.Width / 3, y + TopLight.Y, 2, TopLight.Height, Gold[1]);
        foreach (var light in (ReadOnlySpan<(int X, int Y, int Width, int Height)>)[Pane, TopLight])
            canvas.Erase(Box(x + light.X, y + light.Y, light.Width, light.Height));
        if (broken)
            Shards(canvas, x, y);

        Desk(canvas, x - 24, y + Floor);
        return canvas;
    }

    /// <summary>
    /// The teeth of glass left in the frame, crazed white at their edges, and the cracks across the top light.
    /// </summary>
    static void Shards(Canvas canvas, int x, int y)
    {
        var (px, py, width, height) = Pane;
        // Teeth along each side of the pane, long and short, pointing in.
        int[] teeth = [9, 4, 14, 6, 3, 11, 7, 16, 5, 8, 12, 4];
        for (int i = 0; i < teeth.Length; i++)
        {
            int along = 4 + i * (width - 8) / teeth.Length;
            int reach = teeth[i];
            canvas.Solid(
                Polygon(x + px + along, y + py, x + px + along + 8, y + py, x + px + along + 3, y + py + reach),
                Ice[2]
            );
            canvas.Solid(
                Polygon(
                    x + px + along,
                    y + py + height,
                    x + px + along + 8,
                    y + py + height,
                    x + px + along + 5,
                    y + py + height - reach / 2 - 2
                ),
                Ice[2]
            );
            int down = 4 + i * (height - 8) / teeth.Length;
            canvas.Solid(
                Polygon(x + px, y + py + down, x + px, y + py + down + 8, x + px + reach, y + py + down + 2),
                Ice[1]
            );
            canvas.Solid(
                Polygon(
                    x + px + width,
                    y + py + down,
                    x + px + width,
                    y + py + down + 8,
                    x + px + width - reach * 2 / 3,
                    y + py + down + 5
                ),
                Ice[1]
            );
        }
        canvas.Flat(Box(x + px, y + py, width, 1) | Box(x + px, y + py + height - 1, width, 1), Ice[4]);
        // The top light crazed from where the leap struck the transom.
        var (tx, ty, tw, th) = TopLight;
        var crack = V(x + tx + tw / 2, y + ty + th);
        foreach (
            var (dx, dy) in (ReadOnlySpan<(int, int)>)
                [(-44, -30), (-20, -44), (6, -44), (30, -40), (46, -18), (-46, -8)]
        )
            canvas.Line(crack, crack + V(dx, dy), Ice[3]);
        canvas.Flat(
            Box(x + tx, y + ty, tw, th).Where((column, row) => (column * 7 + row * 3) % 19 == 0),
            Ice[2].Faded(0.5f)
        );
    }

    /// <summary>His desk of black lacquer edged in gold, a lamp of green glass and a telephone on its top.</summary>
    static void Desk(Canvas canvas, int left, int floor)
    {
        int top = y(DeskTop);
        canvas.Solid(Box(left, top, 78, 4), Leather[1], depth: 2).Rect(left, top, 78, 1, Gold[3]);
        canvas.Solid(Box(left + 4, top + 4, 70, floor - top - 4), Leather[0], depth: 2);
        canvas.Rect(left + 8, top + 8, 28, 11, Leather[1]).Rect(left + 42, top + 8, 28, 11, Leather[1]);
        canvas.Rect(left + 8, top + 8, 28, 1, Gold[2]).Rect(left + 42, top + 8, 28, 1, Gold[2]);
        canvas.Rect(left + 21, top + 13, 2, 2, Gold[4]).Rect(left + 55, top + 13, 2, 2, Gold[4]);
        canvas.Rect(left + 14, top - 12, 2, 12, Gold[2]).Solid(Oval(left + 15, top - 14, 7, 3), Moss[3]);
        canvas.Flat(Box(left + 9, top - 12, 13, 1), Moss[4].Lit);
        canvas.Solid(Box(left + 50, top - 5, 14, 5), Leather[1]).Solid(Box(left + 52, top - 8, 10, 3), Gold[2]);

        int y(int fromAnchor) => floor - Floor + fromAnchor;
    }
}
