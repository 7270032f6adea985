namespace Gritlock.Art;

/// <summary>
/// The walls of the iron works that the monster truck smashes: the partition walls of the casting hall, each a lower
/// part that stands on the floor (its pivot at its bottom-left corner) and an upper part that hangs from the ceiling
/// beam (its pivot at its top-right corner), with the stump the truck leaves of the upper part; the steel gate in front
/// of the pit and its torn frame; and the garage's roller shutter, whole and burst.
/// </summary>
public static class FoundryWalls
{
    const int Width = 44;
    const int LowerHeight = 80;
    const int UpperHeight = 71;

    public static Sheet AddTo(Sheet sheet) =>
        sheet
            .Add(9, Lower(sheeted: true))
            .Add(10, Upper(sheeted: true, broken: false))
            .Add(11, Upper(sheeted: false, broken: true))
            .Add(13, Lower(sheeted: false))
            .Add(14, Upper(sheeted: false, broken: false))
            .Add(15, Gate())
            .Add(17, TornGate())
            .Add(117, Shutter(burst: false))
            .Add(118, Shutter(burst: true));

    /// <summary>Sooty firebrick in a steel frame, or corrugated sheet over it, with a hazard-striped kick plate.</summary>
    static Canvas Lower(bool sheeted)
    {
        var canvas = new Canvas(Width, LowerHeight, 0, LowerHeight);
        Face(canvas, Box(0, -LowerHeight, Width, LowerHeight), sheeted, seed: 3);
        canvas.HazardStripes(Box(3, -10, Width - 6, 7));
        Frame(canvas, -LowerHeight, LowerHeight);
        return canvas;
    }

    static Canvas Upper(bool sheeted, bool broken)
    {
        var canvas = new Canvas(Width - 1, UpperHeight, Width - 1, 0);
        int left = -(Width - 1);
        Face(canvas, Box(left, 0, Width - 1, UpperHeight), sheeted, seed: 5);
        // The ceiling beam it hangs from.
        canvas.Slab(left, 0, Width - 1, 7, Steel[1]).Rect(left, 6, Width - 1, 1, Smoke[0]);
        for (int bolt = left + 4; bolt < 0; bolt += 9)
            canvas.Rect(bolt, 2, 2, 2, Steel[3]);
        Frame(canvas, 0, UpperHeight, left);
        if (!broken)
            return canvas;

        // The truck took everything under a jagged line; bent rods and a loose brick hang from the edge.
        var dice = new Dice(11);
        int[] edge = new int[Width];
        for (int x = 0; x < Width - 1; x++)
            edge[x] = 30 + (int)(Noise.Smooth(x / 5f, 0, 4) * 22) + dice.Range(0, 4);
        canvas.Erase(canvas.All.Where((x, y) => y > edge[x - left]));
        canvas.Paint(canvas.All, (x, y) => y == edge[x - left] || y == edge[x - left] - 1 ? Rust[1] : canvas[x, y]);
        canvas.Line(V(left + 12, edge[12]), V(left + 9, edge[12] + 14), Steel[2]);
        canvas.Line(V(left + 29, edge[29]), V(left + 34, edge[29] + 10), Steel[2]);
        canvas.Slab(left + 19, edge[19] + 1, 7, 4, Rust[2]);
        return canvas.Outline();
    }

    static void Face(Canvas canvas, Form face, bool sheeted, int seed)
    {
        if (sheeted)
        {
            canvas.Paint(
                face,
                (x, y) => (x / 3 % 2 == 0 ? Steel[2] : Steel[1]) + (Noise.Smooth(x / 6f, y / 9f, seed) > 0.7f ? -1 : 0)
            );
            canvas.Paint(
                face.Where((x, y) => Noise.Smooth(x / 3f, y / 4f, seed + 1) > 0.7f),
                (x, y) => Rust[1 + (x + y) % 3 / 2]
            );
            canvas.Shift(face.Where((x, y) => Noise.Smooth(x / 5f, y / 14f, seed + 2) > 0.68f), -1);
            return;
        }
        canvas.Paint(
            face,
            (x, y) =>
            {
                int course = (y + 200) / 6;
                int joint = (x + 200 + course % 2 * 6) % 12;
                if ((y + 200) % 6 == 0 || joint == 0)
                    return Smoke[1];
                int tone =
                    2
                    + (Noise.Smooth(x / 4f, course, seed) > 0.6f ? 1 : 0)
                    - (Noise.Smooth(x / 11f, y / 13f, seed + 2) > 0.65f ? 1 : 0);
                return Rust[tone];
            }
        );
        // Soot climbs from the furnaces' side.
        canvas.Shift(face.Where((x, y) => Noise.Smooth(x / 8f, y / 16f, seed + 7) > 0.58f), -1);
    }

    static void Frame(Canvas canvas, int top, int height, int left = 0)
    {
        canvas.Slab(left, top, 3, height, Steel[1]).Slab(left + Width - 4, top, 3, height, Steel[1]);
        canvas.Rect(left, top, 1, height, Steel[3]);
    }

    /// <summary>The riveted iron gate before the pit, 48 wide and 96 high, glowing at its seams from the heat beyond.</summary>
    static Canvas Gate()
    {
        var canvas = new Canvas(48, 96, 0, 96);
        canvas.Paint(canvas.All, (x, y) => (y + 96) % 24 == 23 ? Smoke[0] : Smoke[2 + (x / 16 + (y + 96) / 24) % 2]);
        for (int y = -92; y < 0; y += 24)
        for (int x = 4; x < 48; x += 10)
            canvas.Rect(x, y, 1, 1, Bone[2]).Rect(x, y + 1, 1, 1, Smoke[0]);
        canvas.HazardStripes(Box(0, -14, 48, 8));
        canvas.Rect(47, -96, 1, 96, Flame[2].Lit).Rect(46, -96, 1, 96, Rust[2]);
        canvas.Paint(
            Box(0, -96, 48, 96).Where((x, y) => Noise.Smooth(x / 3f, y / 5f, 9) > 0.72f),
            (x, y) => Rust[1 + (x + y) % 3 / 2]
        );
        canvas.Slab(0, -96, 48, 4, Smoke[1]);
        return canvas.Outline();
    }

    /// <summary>What the truck leaves of the gate's frame: a bent header hanging down from its top-right corner.</summary>
    static Canvas TornGate()
    {
        var canvas = new Canvas(50, 34, 44, 0);
        canvas.Slab(-44, 0, 50, 5, Steel[1]).Rect(-44, 0, 50, 1, Steel[3]);
        canvas.Flat(Polygon(-44, 4, -34, 4, -30, 30, -38, 33), Steel[2]);
        canvas.Flat(Polygon(-8, 4, 4, 4, 2, 20, -4, 22), Steel[1]);
        canvas.HazardStripes(Box(-42, 8, 8, 10));
        canvas.Line(V(-20, 5), V(-17, 16), Steel[2]).Line(V(-14, 5), V(-12, 12), Rust[2]);
        return canvas.Outline();
    }

    /// <summary>
    /// The garage's roller shutter, from the roof at its top-left corner down to the floor 112 below; burst, its slats
    /// hang torn around the hole the truck punched.
    /// </summary>
    static Canvas Shutter(bool burst)
    {
        const int Height = 112;
        var canvas = new Canvas(22, Height, 0, 0);
        canvas.Slab(0, 0, 22, 10, Steel[0]).Rect(0, 9, 22, 1, Smoke[0]);
        canvas.Paint(Box(2, 10, 18, Height - 10), (_, y) => y % 4 == 0 ? Steel[0] : Steel[2 - y % 4 / 3]);
        canvas.Slab(0, 10, 2, Height - 10, Steel[1]).Slab(20, 10, 2, Height - 10, Steel[1]);
        canvas.Rect(5, 30, 12, 2, Gold[3]).Rect(10, 30, 2, 12, Gold[3]);
        canvas.HazardStripes(Box(2, Height - 8, 18, 6));
        if (!burst)
            return canvas.Outline();
        // The truck tore a ragged hole through the slats; their torn ends curl out, lit, around it, and a few
        // hang loose across it.
        var dice = new Dice(23);
        var reach = new int[Height];
        for (int y = 30; y < 96; y++)
        {
            float along = (y - 62) / 32f;
            reach[y] = (int)(9.5f * MathF.Sqrt(MathF.Max(0, 1 - along * along)) + Noise.Smooth(0, y / 3f, 8) * 3 - 1);
        }
        canvas.Erase(Box(0, 30, 22, 66).Where((x, y) => MathF.Abs(x - 10.5f) < reach[y]));
        for (int y = 31; y < 96; y++)
        {
            if (reach[y] <= 0 || y % 4 == 0)
                continue;
            int tear = dice.Range(0, 3);
            canvas.Rect(11 - reach[y] - 1, y, 1, 1, Steel[3]).Rect(10 + reach[y], y, 1, 1, Steel[3]);
            if (tear == 0 && y % 4 == 2)
                canvas.Line(V(11 - reach[y], y), V(13 - reach[y], y + 3), Steel[2]);
            else if (tear == 1 && y % 4 == 2)
                canvas.Line(V(10 + reach[y], y), V(8 + reach[y], y + 3), Steel[2]);
        }
        canvas.Line(V(6, 36), V(9, 58), Steel[1]).Line(V(7, 36), V(10, 58), Steel[2]);
        canvas.Line(V(15, 70), V(12, 90), Steel[2]);
        return canvas.Outline();
    }
}
