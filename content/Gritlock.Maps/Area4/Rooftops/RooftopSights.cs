namespace Gritlock.Maps.Roofs;

/// <summary>
/// What stands on the syndicate's roofs: white stucco blocks with gold copings, water tanks on their towers, stair
/// huts, air-handling plant, steel catwalks, skylights and the masts of the aircraft lamps. Wide things take their
/// left edge, the rest their middle.
/// </summary>
static class RooftopSights
{
    const int Storey = 54;

    /// <summary>
    /// A block whose flat roof is walked, solid down to the bottom: its face of lit windows storey under storey, a
    /// gold band under the coping and a parapet at the back of the roof.
    /// </summary>
    public static Plan Roof(this Plan plan, int left, int right, int roof, Ramp ramp, Facing facing, int seed)
    {
        int width = right - left;
        plan.Mass(left, right, roof, ramp, facing);
        var back = plan.Back;
        back.Canvas.Rect(left, roof + 8, width, 2, Gold[2]).Rect(left, roof + 10, width, 1, Gold[0]);
        int storeys = (plan.Bottom - roof - 40) / Storey + 1;
        if (width >= 64)
            back.Windows(left + 6, roof + 30, width - 12, storeys);
        for (int course = roof + 24 + Storey - 12; course < plan.Bottom; course += Storey)
            back.Course(left, course, width, ramp);
        back.Dress(left, roof + 20, width, plan.Bottom, AreaLook.Syndicate, seed, Pieces.Pipes | Pieces.Trims, 0.5f);
        plan.Parapet(left, roof, width, ramp);
        if (width >= 160)
            back.RoofTop(left, roof - 12, width);
        return plan;
    }

    /// <summary>The low wall along the back of a roof, behind whoever walks it, capped in stone.</summary>
    public static Plan Parapet(this Plan plan, int x, int roof, int width, Ramp ramp)
    {
        plan.Back.Wall(x, roof - 12, width, 12, ramp, Facing.Blocks).Shade(x, roof - 12, width, 12, upward: true);
        plan.Back.Canvas.Slab(x - 1, roof - 14, width + 2, 3, Concrete[4])
            .Rect(x - 1, roof - 11, width + 2, 1, ramp[0]);
        return plan;
    }

    /// <summary>
    /// A steel catwalk on posts that reach down to the floor below: grating to stand on, which can be dropped through
    /// and jumped up onto, and a handrail behind.
    /// </summary>
    public static Plan Catwalk(this Plan plan, int left, int right, int floor, int foot)
    {
        var back = plan.Back;
        int width = right - left;
        for (int post = left + 8; post < right - 4; post += 64)
            back.Girder(post, floor + 6, 6, foot - floor - 6, Steel);
        back.Girder(right - 12, floor + 6, 6, foot - floor - 6, Steel);
        back.Shade(left, floor + 6, width, 14).Railing(left, floor, width);
        back.Canvas.Rect(left, floor, width, 6, Steel[1])
            .Rect(left, floor, width, 2, Steel[3])
            .Flat(Box(left, floor + 3, width, 2).Where((column, _) => column % 4 < 2), Steel[0]);
        return plan.Fill(left, right, floor, floor + TileMap.TileSize, Tile.Platform);
    }

    /// <summary>
    /// A bank of air-handling plant in white enamel, its fans in a row along the top, where a hunter may stand.
    /// </summary>
    public static Plan Plant(this Plan plan, int left, int right, int top, int floor)
    {
        var canvas = plan.Back.Canvas;
        int width = right - left;
        canvas.Solid(Box(left, top, width, floor - top - 3), Bone[1], depth: 2).Rect(left, top + 6, width, 2, Gold[1]);
        for (int fan = left + 4; fan < right - 28; fan += 32)
        {
            canvas.Flat(Disc(V(fan + 13, top + (floor - top) / 2 + 3), 10), Steel[0]);
            canvas.Flat(Disc(V(fan + 13, top + (floor - top) / 2 + 3), 9).Where((x, y) => (x + y) % 3 == 0), Steel[2]);
            canvas.Flat(Disc(V(fan + 13, top + (floor - top) / 2 + 3), 2), Steel[3]);
        }
        canvas.Solid(Box(left + 3, floor - 3, 6, 3), Steel[1]).Solid(Box(right - 9, floor - 3, 6, 3), Steel[1]);
        plan.Back.Shade(left, floor - 8, width, 8, upward: true).Drips(left, top + 10, width, seed: left);
        return plan.Ledge(left, right, top);
    }

    /// <summary>
    /// A timber water tank on its steel tower, its deck a ledge over the roof: whoever stands under it is out of the
    /// rain and out of sight from the sky.
    /// </summary>
    public static Plan Tank(this Plan plan, int left, int right, int deck, int floor, bool beacon = false)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        int width = right - left;
        int tall = Math.Min(86, deck - 24);
        foreach (int leg in (int[])[left + 6, right - 12])
            back.Girder(leg, deck + 6, 6, floor - deck - 6, Steel);
        for (int brace = deck + 12; brace < floor - 16; brace += 40)
            canvas
                .Line(V(left + 9, brace), V(right - 9, brace + 36), Steel[1])
                .Line(V(right - 9, brace), V(left + 9, brace + 36), Steel[1]);
        // The tank's staves, held by iron hoops, under its cone.
        var tank = Box(left + 8, deck - tall, width - 16, tall);
        canvas.Cylinder(tank, Wood[2]).Shift(tank.Where((x, _) => x % 6 == 0), -1);
        for (int hoop = deck - tall + 12; hoop < deck - 4; hoop += 18)
            canvas.Rect(left + 8, hoop, width - 16, 2, Steel[1]);
        canvas.Solid(
            Polygon(left + 2, deck - tall + 2, left + width / 2, deck - tall - 24, right - 2, deck - tall + 2),
            Wine[1]
        );
        canvas.Rect(left + 2, deck - tall + 1, width - 4, 2, Gold[2]);
        back.Streaks(left + 8, deck - tall + 4, width - 16, tall - 6).Balcony(left - 4, deck, width + 8);
        if (beacon)
            plan.Place(new Thing("animation", left + width / 2, deck - tall - 27) { animid = "area4roofbeacon" });
        return plan.Ledge(left, right, deck);
    }

    /// <summary>
    /// A stair hut on a roof with its steel door sunk in a deep reveal under a hood: a doorway to take cover in,
    /// centred on the line between two tiles at <paramref name="door"/>.
    /// </summary>
    public static Plan StairHut(this Plan plan, int left, int right, int top, int floor, int door, Ramp ramp)
    {
        var back = plan.Back;
        back.Wall(left, top, right - left, floor - top, ramp, Facing.Stucco).Shade(left, top, right - left, 10);
        back.Canvas.Slab(left - 3, top - 4, right - left + 6, 5, Concrete[3])
            .Rect(left - 3, top + 1, right - left + 6, 1, Gold[2]);
        back.Recess(door, floor, 30);
        back.Canvas.Solid(Box(door - 22, floor - 54, 44, 5), Red[1]).Rect(door - 22, floor - 50, 44, 1, Gold[3]);
        back.Light(door, floor - 46, 30, 44, Mercury, 0.7f).Canvas.Lamp(Box(door - 3, floor - 49, 6, 2), Mercury);
        back.Grime(left, top, right - left, floor, seed: left).RoofTop(left, top, right - left);
        return plan.Cover(door - TileMap.TileSize, door + TileMap.TileSize, floor);
    }

    /// <summary>A glass skylight over the rooms below, lit warm from under its panes.</summary>
    public static Stage RoofLight(this Stage stage, int x, int roof, int width)
    {
        var canvas = stage.Canvas;
        int sill = roof - 12;
        var glass = Polygon(x, sill, x + 10, sill - 16, x + width - 10, sill - 16, x + width, sill);
        canvas.Solid(Box(x - 3, sill - 1, width + 6, 5), Concrete[2]);
        canvas.Paint(
            glass,
            (column, y) =>
                (column - x) % 12 < 2 ? Steel[2]
                : (y + column) % 9 < 2 ? Glass[3]
                : Glass[1]
        );
        canvas.Flat(glass.Where((column, y) => y > sill - 4 && (column - x) % 12 >= 2), Gold[3]);
        canvas.Rect(x + 10, sill - 17, width - 20, 2, Steel[3]);
        return stage;
    }

    /// <summary>A lattice mast on a roof with its red lamp at the top for the aircraft.</summary>
    public static Plan Mast(this Plan plan, int x, int floor, int height, string blink = "area4roofbeacon")
    {
        var canvas = plan.Back.Canvas;
        int top = floor - height;
        canvas.Flat(Box(x - 4, top, 2, height) | Box(x + 3, top, 2, height), Steel[1]);
        for (int rung = top + 4; rung < floor; rung += 8)
            canvas
                .Line(V(x - 3, rung), V(x + 3, rung + 8), Steel[2])
                .Line(V(x + 3, rung), V(x - 3, rung + 8), Steel[1]);
        canvas
            .Line(V(x, top + 20), V(x - height / 3, floor), Steel[0])
            .Line(V(x, top + 20), V(x + height / 3, floor), Steel[0]);
        canvas.Rect(x - 8, top + 18, 17, 1, Steel[2]).Rect(x - 5, top + 30, 11, 1, Steel[2]);
        return plan.Place(new Thing("animation", x, top - 3) { animid = blink });
    }

    /// <summary>
    /// Gold neon letters on the steel lattice over a roof, in a box of crimson lacquer. The letters stand high over
    /// the roof, clear of the hunters' heads, and low enough to stay under the banners' rows.
    /// </summary>
    public static Stage Sign(this Stage stage, string text, int x, int roof, int height, Ramp color, int rise) =>
        stage.RoofSign(text, x, roof, height, color, rise).Light(x, roof - rise + height / 2, 110, 70, color, 0.8f);

    /// <summary>
    /// Neon letters hung on two rods under a catwalk's deck, centred on x with their top at y: under a deck that the
    /// hunters stand on, a sign over it would sit in the banners' rows for those on the roof below.
    /// </summary>
    public static Stage HangingSign(this Stage stage, string text, int x, int deck, int y, int height, Ramp color)
    {
        foreach (int rod in (int[])[x - 50, x + 46])
            stage.Girder(rod, deck + 6, 5, y - deck - 8, Steel);
        return stage.Neon(text, x, y, height, color).Light(x, y + height / 2, 110, 60, color, 0.8f);
    }

    /// <summary>
    /// The syndicate's crown in neon tube on a lattice over a roof, centred on x, its foot <paramref name="rise"/> over
    /// the roof: an emblem with no words, so it may stand where letters may not.
    /// </summary>
    public static Stage Crest(this Stage stage, int x, int roof, int rise, Ramp color)
    {
        int foot = roof - rise;
        foreach (int leg in (int[])[x - 30, x + 24])
            stage.Girder(leg, foot + 4, 6, rise - 4, Steel);
        stage.Girder(x - 40, foot, 80, 6, Steel);
        Vector2[] points =
        [
            V(x - 34, foot - 6),
            V(x - 40, foot - 44),
            V(x - 18, foot - 22),
            V(x, foot - 52),
            V(x + 18, foot - 22),
            V(x + 40, foot - 44),
            V(x + 34, foot - 6),
        ];
        var tube = Capsule(points[^1], points[0], 1.4f, 1.4f);
        for (int i = 1; i < points.Length; i++)
            tube |= Capsule(points[i - 1], points[i], 1.4f, 1.4f);
        foreach (int jewel in (int[])[-40, 0, 40])
            tube |= Disc(V(x + jewel, foot - (jewel == 0 ? 56 : 48)), 3);
        return stage.Neon(tube, color).Light(x, foot - 28, 90, 60, color, 0.8f);
    }

    /// <summary>A pot of clipped box or a dwarf palm, by its middle.</summary>
    public static Stage Planter(this Stage stage, int x, int floor, bool palm)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Polygon(x - 12, floor - 18, x + 12, floor - 18, x + 9, floor, x - 9, floor), Bone[2], depth: 2);
        canvas.Rect(x - 12, floor - 16, 24, 2, Gold[2]);
        if (palm)
        {
            canvas.Solid(Box(x - 1, floor - 50, 3, 32), Wood[1]);
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-20, 8), (-14, -6), (0, -12), (14, -6), (20, 8)])
                canvas.Solid(Capsule(V(x, floor - 50), V(x + dx, floor - 50 + dy), 2.5f, 0.6f), Moss[2]);
        }
        else
            canvas.Solid(Oval(x, floor - 28, 13, 11), Moss[1], depth: 2);
        return stage;
    }
}
