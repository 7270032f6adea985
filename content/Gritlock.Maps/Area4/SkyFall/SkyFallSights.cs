namespace Gritlock.Maps.SkyFallKit;

/// <summary>The rocks of the fall and what is left on them of the tower's roof.</summary>
static class SkyFallSights
{
    /// <summary>
    /// The west and east rocks, their keels clear of the low bridge between them (x 432 to 560 from y 440) and the
    /// east one's lip undercut, so that the Zuviro hangs from it over the void; the crag, step and spur over them.
    /// </summary>
    public static Stage FallingRocks(this Stage stage)
    {
        var canvas = stage.Canvas;
        // csharpier-ignore
        var west = Polygon(
            272, 384, 448, 384, 452, 390, 446, 402, 428, 410, 404, 412, 392, 420, 388, 436, 392, 448, 432, 448, 436, 454,
            428, 464, 404, 472, 372, 476, 340, 474, 310, 462, 282, 440, 266, 410, 268, 390
        );
        // csharpier-ignore
        var east = Polygon(
            544, 384, 656, 384, 658, 388, 650, 402, 644, 428, 634, 452, 616, 468, 590, 472, 566, 466, 556, 452, 560, 448,
            606, 448, 612, 436, 610, 418, 596, 410, 572, 408, 552, 400, 546, 390
        );
        // The notches are dark hollows in the rock, out of the storm's light.
        var hollows =
            Polygon(392, 448, 388, 436, 392, 420, 404, 412, 432, 410, 440, 448)
            | Polygon(560, 448, 556, 410, 572, 408, 596, 410, 610, 418, 612, 436, 606, 448);
        canvas.Rock(hollows, 450).Shift(hollows, -2);
        canvas.Rock(west, 451).Rock(east, 452);
        Column(canvas, 296, Floor);
        Rubble(canvas, 574, Floor);
        Ledge(canvas, FallingRock.Slab(112, 30, seed: 4).Moved(304, 272), 453);
        Ledge(canvas, FallingRock.Slab(96, 20, seed: 5).Moved(448, 336), 454);
        Ledge(canvas, FallingRock.Slab(80, 26, seed: 6).Moved(592, 288), 455);
        Railing(canvas, 318, 272, 5);
        foreach (
            var (left, right, y) in (ReadOnlySpan<(int, int, int)>)
                [(272, 448, Floor), (544, 656, Floor), (392, 432, 448), (560, 606, 448)]
        )
            canvas.Rect(left, y, right - left, 1, Wine[3]).Rect(left + 1, y + 1, right - left - 2, 1, Sandstone[3]);
        canvas.Outline();
        return stage;
    }

    const int Floor = 384;

    static void Ledge(Canvas canvas, Form slab, int seed)
    {
        canvas.Rock(slab, seed);
        var top = slab.Where((x, y) => !slab.Has(x, y - 1));
        canvas.Flat(top, Wine[3]).Flat(slab.Where((x, y) => slab.Has(x, y - 1) && !slab.Has(x, y - 2)), Sandstone[3]);
    }

    /// <summary>The stump of one of the roof's white columns, snapped off, its gold ring still round its foot.</summary>
    static void Column(Canvas canvas, int x, int floor)
    {
        var shaft = Polygon(
            x,
            floor,
            x + 16,
            floor,
            x + 16,
            floor - 34,
            x + 12,
            floor - 40,
            x + 9,
            floor - 33,
            x + 5,
            floor - 44,
            x,
            floor - 36
        );
        canvas.Cylinder(shaft, Bone[2]);
        canvas.Shift(Box(x + 3, floor - 40, 1, 40) & shaft, -1).Shift(Box(x + 11, floor - 40, 1, 40) & shaft, -1);
        canvas.Solid(Box(x - 3, floor - 6, 22, 6), Gold[2]).Rect(x - 3, floor - 6, 22, 1, Gold[3]);
        canvas.Solid(Box(x - 5, floor - 2, 26, 2), Bone[1]);
    }

    /// <summary>
    /// Blocks of the roof's white cladding tumbled together, and one of its lamp posts bent over them, its crimson
    /// lamp still alight.
    /// </summary>
    static void Rubble(Canvas canvas, int x, int floor)
    {
        canvas
            .Line(V(x + 48, floor), V(x + 48, floor - 30), Gold[1])
            .Line(V(x + 49, floor), V(x + 49, floor - 30), Gold[2]);
        canvas
            .Line(V(x + 48, floor - 30), V(x + 60, floor - 38), Gold[2])
            .Line(V(x + 60, floor - 38), V(x + 64, floor - 36), Gold[2]);
        canvas.Solid(Box(x + 61, floor - 36, 6, 4), Gold[2]).Flat(Box(x + 62, floor - 32, 4, 2), Red[3].Lit);
        canvas.Cladding(Box(x, floor - 13, 22, 13), 12, band: floor - 9);
        canvas.Cladding(
            Polygon(x + 20, floor, x + 36, floor, x + 37, floor - 10, x + 22, floor - 12),
            13,
            band: floor - 7
        );
        canvas.Cladding(
            Polygon(x + 6, floor - 12, x + 22, floor - 14, x + 24, floor - 24, x + 9, floor - 23),
            14,
            band: floor - 20
        );
    }

    /// <summary>What is left of a gilt railing along a ledge: a few posts, one of them bent out over the edge.</summary>
    static void Railing(Canvas canvas, int x, int floor, int posts)
    {
        for (int i = 0; i < posts; i++)
        {
            int lean = i == posts - 1 ? 6 : 0;
            canvas.Line(V(x + i * 18, floor - 1), V(x + i * 18 + lean, floor - 14), Gold[2]);
            canvas.Flat(Disc(V(x + i * 18 + lean, floor - 15), 1.2f), Gold[3]);
        }
        canvas.Line(V(x, floor - 13), V(x + (posts - 2) * 18, floor - 13), Gold[3]);
        canvas.Line(V(x, floor - 7), V(x + (posts - 2) * 18, floor - 7), Gold[1]);
    }
}
