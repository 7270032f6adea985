using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Zuved's shelter, his rocket and its flame, and his dynamite: spinning, lying, at rest and fizzing.</summary>
static class ZuvedProps
{
    public static void Add(Sheet sheet)
    {
        sheet.Add(54, Shelter(0)).Add(55, Shelter(1)).Add(56, Shelter(2)).Add(57, Shelter(3));
        sheet.Add(18, Rocket());
        sheet.Add(85, 4, i => Exhaust(i), "flame");

        // Spinning about its middle in eighths of a turn, then flat on its side, and lying on the floor.
        sheet.Add(71, 8, i => ZuvedSheet.Dynamite(45 * i), "spin");
        sheet.Add(53, ZuvedSheet.Dynamite(90));
        sheet.Add(52, ZuvedSheet.Dynamite(90).Moved(0, -2));
        sheet.Add(60, 11, i => Fuse(i), "fuse");
    }

    /// <summary>
    /// A lean-to of scavenged planks and a pallet on the top floor, 80 wide and 50 high, that splinters as it is shot
    /// and ends as a stump of boards. The origin is on the floor at its middle.
    /// </summary>
    static Canvas Shelter(int damage)
    {
        var canvas = new Canvas(96, 60, 48, 56);
        int top = -46 + 8 * damage;
        for (int board = 0; board < 8; board++)
        {
            int x = -38 + board * 10;
            int height = damage == 3 ? 10 + (board * 7 % 9) : -top - (board * 5 % 7) * damage;
            canvas.Solid(Box(x, -height, 9, height), Wood[2 + board % 2], depth: 2);
            canvas.Wear(Box(x, -height, 9, height), 0.3f, seed: board);
            canvas.Rect(x + 4, -height + 2, 1, 1, Steel[3]);
        }
        if (damage < 3)
        {
            canvas.Solid(Box(-40, top + 6, 80, 4), Wood[1]).Solid(Box(-40, -16, 80, 4), Wood[1]);
            canvas.Line(V(-38, -14), V(36, top + 8), Wood[3]);
            // The gang's mark sprayed across the boards: two sticks crossed over a puck.
            canvas.Line(V(-22, top + 10), V(-8, top + 22), Acid[3]).Line(V(-8, top + 10), V(-22, top + 22), Acid[3]);
            canvas.Flat(Oval(-15, top + 16, 3, 1.5f), Leather[1]);
        }
        if (damage > 0)
        {
            canvas.Cracks(Box(-40, top, 80, -top), 3 * damage, seed: damage);
            canvas.Dents(Box(-40, top, 80, -top), 4 * damage, seed: damage + 3);
        }
        return canvas.Outline().Trimmed();
    }

    /// <summary>The rocket, nose to the right, about its middle.</summary>
    static Canvas Rocket()
    {
        var canvas = Canvas.Around(12);
        canvas.Cylinder(Box(-7, -1.5f, 12, 3), Olive[3], lying: true);
        canvas.Solid(Polygon(5, -1.5f, 9, 0, 5, 1.5f), Red[3]);
        canvas.Solid(Polygon(-7, -1.5f, -9, -3.5f, -5, -1.5f) | Polygon(-7, 1.5f, -9, 3.5f, -5, 1.5f), Steel[2]);
        return canvas.Outline().Trimmed();
    }

    static Canvas Exhaust(int step)
    {
        float length = 8 + 3 * (step % 2) + step;
        return Stack(Blaze.MuzzleFlash(length, Flame, seed: step).Mirrored().Moved(-9, 0));
    }

    /// <summary>The fuse's spark, spitting and flaring in turn.</summary>
    static Canvas Fuse(int step)
    {
        float reach = 2 + step % 3;
        return Stack(
            Blaze.Sparks(reach + 2, (step % 4) / 4f, 4 + step % 3, Gold, seed: step),
            Canvas.Around(2).Flat(Disc(V(0, 0), step % 2 == 0 ? 1.5f : 1), Flame[4].Lit)
        );
    }
}
