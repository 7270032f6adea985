using Gritlock.Maps.Museum;

namespace Gritlock.Maps.Towers;

/// <summary>
/// What the syndicate's tower is built of: a granite base with bronze doors on its avenue, white stone faces banded
/// in gold over dark glass, snowy paving and planters, the service yard's docks, the mechs' charging pads, the window
/// cleaners' lift and cradle, and the Zuviro's office. Wide things take their left edge, the rest their middle.
/// </summary>
static partial class TowerSights
{
    /// <summary>A storey of the tower's face, from one gold band to the next.</summary>
    const int Storey = 48;

    /// <summary>
    /// The tower's base along the avenue: polished black granite in tall blocks to a gold band at the height of the
    /// first floor, bronze doors every few bays under lit transoms, and over the band the lobby's storeys of dark glass
    /// between white stone piers, the red of the sky running down the glass and a few offices still lit.
    /// </summary>
    public static Stage TowerBase(this Stage stage, int x, int width, int floor, bool doors = true)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, 0, width, floor),
            (column, row) =>
            {
                int bay = (column - x) % 160;
                int down = floor - row;
                if (down < 120)
                {
                    bool joint = bay == 0 || (down % 40 == 0) || (bay == 80 && down % 80 < 40);
                    float polish = Noise.At(column / 3, row / 5) * 0.7f + (bay % 80 < 6 ? 0.8f : 0);
                    return joint ? Asphalt[0] : Asphalt[Noise.Band(1.2f + polish, column, row)];
                }
                return Glazing(column - x, down - 120, storeyHeight: Storey, seed: x);
            }
        );
        canvas.Rect(x, floor - 124, width, 4, Gold[2]).Rect(x, floor - 124, width, 1, Gold[4]);
        canvas.Rect(x, floor - 120, width, 2, Asphalt[0]);
        for (int pier = x; pier < x + width; pier += 160)
            canvas.Rect(pier + 2, floor - 118, 1, 118, Asphalt[2]);
        if (!doors)
            return stage;
        for (int door = x + 240; door < x + width - 60; door += 480)
            stage.BronzeDoors(door, floor);
        return stage;
    }

    /// <summary>
    /// A curtain wall of the tower: white stone piers every 64, gold bands at every storey, dark glass between that
    /// catches the red of the sky towards its top, thin mullions, and now and then a lit office with its blind half
    /// drawn. Measured from the wall's left and from the band under it.
    /// </summary>
    static Ink Glazing(int along, int up, int storeyHeight, int seed)
    {
        int bay = (along % 64 + 64) % 64;
        int level = (up % storeyHeight + storeyHeight) % storeyHeight;
        int storey = up / storeyHeight;
        if (bay < 10)
            return bay < 2 || bay > 7 ? Bone[1] : Bone[2] - (level > storeyHeight - 6 ? 1 : 0);
        if (level < 3)
            return level == 2 ? Gold[3] : Gold[1];
        if ((bay - 10) % 27 == 0)
            return Steel[1];
        int office = along / 64 * 7 + storey * 5 + seed;
        bool lit = (office % 11 + 11) % 11 < 2;
        if (lit)
        {
            bool blind = level > storeyHeight - 14;
            bool lamp = level < 12 && bay % 27 > 8 && bay % 27 < 12;
            return blind ? Sandstone[1].Lit
                : lamp ? Gold[3].Lit
                : level < 5 ? Gold[2].Lit
                : Gold[1].Lit;
        }
        // The red sky's reflection slides down the glass in a long diagonal, brighter near the top of each pane.
        bool sheen = (along / 64 + storey) % 3 == 0 && ((along + up * 2) % 90 + 90) % 90 < 3;
        return sheen ? Wine[1]
            : level > storeyHeight - 8 ? Wine[0]
            : Glass[0];
    }

    /// <summary>
    /// The tower's great entrance: a portal of white stone three storeys high, its gilded canopy on two chains, the
    /// syndicate's crest in crimson and gold over it, and the lobby's light pouring out through its glass.
    /// </summary>
    public static Stage Portal(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        int top = floor - 190;
        canvas.Solid(Box(x - 90, top, 180, floor - top), Bone[2], depth: 3);
        canvas.Solid(Polygon(x - 100, top, x, top - 40, x + 100, top), Bone[3], depth: 2);
        stage.Snow(x - 100, top, 200, floor: false, seed: x);
        canvas.Paint(
            RoundBox(x - 64, top + 24, 128, floor - top - 24, 40),
            (_, row) => Gold[Math.Clamp((row - top - 24) / 30, 0, 4)].Lit
        );
        for (int mullion = x - 48; mullion <= x + 48; mullion += 24)
            canvas.Rect(mullion, top + 30, 2, floor - top - 30, Gold[1]);
        canvas.Rect(x - 64, floor - 104, 128, 3, Gold[1]);
        canvas.Solid(Disc(V(x, top - 14), 14), Gold[2], depth: 2).Flat(Disc(V(x, top - 14), 9), Red[2]);
        canvas.Flat(Polygon(x - 5, top - 10, x, top - 20, x + 5, top - 10), Gold[4]);
        foreach (int side in (int[])[-1, 1])
        {
            stage.Column(x + side * 80, top + 6, floor, Bone, 14);
            canvas.Line(V(x + side * 60, top + 40), V(x + side * 70, floor - 110), Gold[2]);
        }
        canvas.Solid(Box(x - 80, floor - 112, 160, 8), Gold[2], depth: 2).Rect(x - 80, floor - 105, 160, 1, Red[2]);
        stage.Snow(x - 80, floor - 112, 160, floor: false, seed: x + 3);
        // Two crimson banners down the portal's face, over the lobby's light.
        stage.Banner(x - 40, top + 36, 90, seed: 1).Banner(x + 40, top + 36, 90, seed: 2);
        stage.Light(x, floor - 60, 140, 90, Gold, 1f);
        return stage;
    }

    /// <summary>Two tall bronze doors under a lit transom, gold handles, and a canopy's lamp over them.</summary>
    static Stage BronzeDoors(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 34, floor - 104, 68, 104), Gold[0], depth: 2);
        canvas.Paint(Box(x - 28, floor - 98, 56, 16), (column, _) => (column - x) % 7 == 0 ? Gold[1] : Gold[3].Lit);
        foreach (int leaf in (int[])[x - 28, x + 1])
        {
            canvas.Solid(Box(leaf, floor - 80, 27, 80), Rust[1], depth: 1);
            canvas.Rect(leaf + 4, floor - 74, 19, 30, Rust[2]).Rect(leaf + 4, floor - 38, 19, 30, Rust[2]);
            canvas.Rect(leaf + 4, floor - 74, 19, 1, Rust[3]).Rect(leaf + 4, floor - 38, 19, 1, Rust[3]);
        }
        canvas.Rect(x - 4, floor - 50, 2, 12, Gold[4]).Rect(x + 2, floor - 50, 2, 12, Gold[4]);
        canvas.Solid(Box(x - 44, floor - 112, 88, 8), Bone[3], depth: 2).Rect(x - 44, floor - 105, 88, 1, Red[2]);
        stage.Light(x, floor - 100, 60, 100, Gold, 0.8f);
        return stage;
    }

    /// <summary>
    /// A row of tall gilt flagpoles along the back of the forecourt, the syndicate's crimson standards streaming out
    /// in the blizzard, and a low gilt railing between their stone feet.
    /// </summary>
    public static Stage Standards(this Stage stage, int left, int right, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Rect(left, floor - 26, right - left, 2, Gold[3]).Rect(left, floor - 14, right - left, 1, Gold[1]);
        for (int rail = left; rail < right; rail += 8)
            canvas.Rect(rail, floor - 26, 1, 26, Gold[1]);
        for (int pole = left + 40; pole < right; pole += 160)
        {
            int top = floor - 176;
            canvas.Solid(Box(pole - 6, floor - 14, 12, 14), Bone[2], depth: 2);
            canvas.Cylinder(Box(pole - 1, top, 3, floor - 14 - top), Gold[2]);
            canvas.Flat(Disc(V(pole, top - 2), 2.5f), Gold[4]);
            // The standard streams left before the wind, its hem rippling.
            var flag = Box(pole - 62, top + 6, 60, 34)
                .Where(
                    (column, row) => row - (top + 6) < 34 - (pole - column) / 10 + MathF.Sin((pole - column) / 7f) * 2
                );
            canvas.Paint(flag, (column, _) => Red[MathF.Sin((pole - column) / 5f) > 0.2f ? 2 : 1]);
            canvas.Solid(Disc(V(pole - 26, top + 20), 7), Gold[2]).Flat(Disc(V(pole - 26, top + 20), 3), Red[3]);
            stage.Light(pole - 26, top + 20, 40, 30, Red, 0.4f);
        }
        return stage;
    }

    /// <summary>The avenue: a kerb of white stone, then the road's black asphalt under trodden snow, gold lines in it.</summary>
    public static Plan Road(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (column, row) =>
                (row - floor) switch
                {
                    0 => Bone[4],
                    < 3 => Bone[3],
                    < 6 => Bone[1],
                    9 or 10 when column % 64 < 30 => Gold[2],
                    < 26 and var down => Asphalt[
                        Noise.Band(2.2f - down / 14f + Noise.At(column / 2, row) * 0.6f, column, row)
                    ],
                    26 => Bone[2],
                    _ => Asphalt[Noise.At(column / 4, row / 3) > 0.8f ? 1 : 0],
                }
        );
        plan.Back.Snow(left, floor, right - left, seed: left + 7);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// Granite paving under snow, solid to the bottom, its slabs laid in courses. Under a roof it is swept: the bare
    /// granite's worn edge, and no drifts.
    /// </summary>
    public static Plan Paving(this Plan plan, int left, int right, int floor, bool roofed = false)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (column, row) =>
            {
                int down = row - floor;
                if (down < 4)
                    return roofed ? (down == 0 ? Asphalt[3] : Asphalt[2])
                        : down == 0 ? Bone[4]
                        : Bone[3];
                if (down < 10)
                    return down == 9 ? Gold[1] : Asphalt[2];
                bool joint = (column + down / 16 * 24) % 48 == 0 || down % 16 == 0;
                return joint ? Asphalt[0] : Asphalt[down < 40 ? 2 : 1];
            }
        );
        if (!roofed)
            plan.Back.Snow(left, floor, right - left, seed: left + 3);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// A granite planter three tiles wide and two high with a clipped yew in it: its rim is a ledge, and the ground
    /// in front of it is cover. Under a roof no snow lies on it.
    /// </summary>
    public static Plan Planter(this Plan plan, int left, int floor, bool roofed = false)
    {
        var canvas = plan.Back.Canvas;
        int top = floor - 32;
        canvas.Solid(Oval(left + 24, top - 18, 20, 22), Moss[1], depth: 3);
        canvas.Flat(Oval(left + 18, top - 28, 8, 6), Moss[2]).Flat(Oval(left + 30, top - 12, 9, 5), Moss[0]);
        if (!roofed)
            plan.Back.Snow(left + 8, top - 36, 32, floor: false, seed: left);
        canvas.Solid(Box(left, top, 48, 32), Asphalt[2], depth: 2);
        canvas
            .Rect(left, top, 48, 1, Bone[4])
            .Rect(left, top + 1, 48, 2, Bone[2])
            .Rect(left + 4, top + 8, 40, 1, Gold[2]);
        if (!roofed)
            plan.Back.Snow(left, top, 48, seed: left + 1);
        plan.Ledge(left, left + 48, top);
        return plan.Cover(left - 16, left, floor).Cover(left + 48, left + 64, floor);
    }

    /// <summary>
    /// The forecourt's fountain, frozen: a round basin whose rim is a ledge at 32 above the floor, and in its middle a
    /// plinth at 80 above it with a gilded crane rising from the ice, wings half open.
    /// </summary>
    public static Plan Fountain(this Plan plan, int x, int floor)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        int rim = floor - 32;
        int plinth = floor - 80;
        canvas.Solid(Box(x - 104, rim, 208, 32), Bone[2], depth: 2).Rect(x - 104, rim, 208, 1, Bone[4]);
        canvas.Rect(x - 100, rim + 6, 200, 2, Gold[2]).Flat(Box(x - 96, rim + 12, 192, 16), Ice[1]);
        canvas.Solid(Box(x - 24, plinth, 48, rim - plinth), Bone[3], depth: 2).Rect(x - 24, plinth, 48, 1, Bone[4]);
        canvas.Rect(x - 20, plinth + 8, 40, 2, Gold[2]).Rect(x - 20, plinth + 48, 40, 2, Gold[2]);
        // The crane: a long neck up from its body, the bill raised to the sky, icicles hanging from its wings.
        canvas.Solid(Oval(x + 4, plinth - 12, 12, 8), Gold[2], depth: 2);
        canvas.Solid(Polygon(x - 8, plinth - 14, x - 30, plinth - 30, x - 22, plinth - 10), Gold[1]);
        canvas.Solid(Polygon(x + 14, plinth - 16, x + 36, plinth - 34, x + 30, plinth - 10), Gold[1]);
        canvas
            .Line(V(x + 10, plinth - 18), V(x + 4, plinth - 44), Gold[3])
            .Line(V(x + 11, plinth - 18), V(x + 5, plinth - 44), Gold[2]);
        canvas
            .Flat(Disc(V(x + 4, plinth - 46), 3), Gold[3])
            .Line(V(x + 4, plinth - 47), V(x - 8, plinth - 58), Gold[4]);
        canvas.Rect(x - 2, plinth - 4, 2, 4, Gold[1]).Rect(x + 6, plinth - 4, 2, 4, Gold[1]);
        foreach (int icicle in (int[])[-26, -20, 30, 34])
            canvas.Line(V(x + icicle, plinth - 12), V(x + icicle, plinth - 6), Ice[3]);
        back.Snow(x - 104, rim, 208, seed: x);
        back.Snow(x - 24, plinth, 48, seed: x + 1);
        back.Light(x, plinth - 30, 60, 80, Gold, 0.7f);
        return plan.Ledge(x - 104, x - 24, rim)
            .Ledge(x + 24, x + 104, rim)
            .Ledge(x - 24, x + 24, plinth)
            .Fill(x - 24, x + 24, plinth + 16, rim, Tile.Wall);
    }

    /// <summary>Steps of white stone up from one floor to the next, solid to the bottom.</summary>
    public static Plan Stair(this Plan plan, int left, int right, int bottom, int top)
    {
        var canvas = plan.Back.Canvas;
        int steps = (bottom - top) / 8;
        int tread = (right - left) / steps;
        for (int i = 0; i < steps; i++)
        {
            int y = bottom - (i + 1) * 8;
            int x = left + i * tread;
            canvas.Slab(x, y, right - x, 8, Bone[2]).Rect(x, y, right - x, 1, Bone[4]);
        }
        canvas.Rect(left, bottom, right - left, plan.Bottom - bottom, Asphalt[1]);
        plan.Back.Snow(left + tread * (steps - 1), top, tread, seed: left);
        int middle = left + (right - left) / 32 * TileMap.TileSize;
        return plan.Fill(middle, right, top, plan.Bottom, Tile.Wall)
            .Fill(left, middle, bottom - TileMap.TileSize, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// The colonnade along the terrace: white columns with gold capitals under an architrave, crimson banners between
    /// them, and the tower's dark glass behind, lit gold here and there.
    /// </summary>
    public static Stage Colonnade(this Stage stage, int left, int right, int floor)
    {
        var canvas = stage.Canvas;
        stage.TowerBase(left, right - left, floor + 48, doors: false);
        int top = floor - 200;
        canvas.Solid(Box(left, top - 22, right - left, 22), Bone[3], depth: 3);
        canvas.Rect(left, top - 8, right - left, 2, Gold[3]).Rect(left, top - 22, right - left, 1, Bone[4]);
        stage.Snow(left, top - 22, right - left, floor: false, seed: left);
        stage.UnderRoof(left, top, right - left, floor);
        for (int column = left + 40; column < right; column += 120)
        {
            stage.Column(column, top, floor, Bone, 16);
            canvas.Solid(Box(column - 12, top, 24, 6), Gold[2]);
            if (column + 60 < right)
                stage.Banner(column + 60, top + 10, 110, seed: column / 120);
            stage.Light(column + 60, top + 14, 50, 90, Gold, 0.5f);
        }
        return stage;
    }

    /// <summary>The back wall of the service yard: concrete, roller doors under hooded lamps, and stencilled bays.</summary>
    public static Stage YardWall(this Stage stage, int left, int right, int floor)
    {
        var canvas = stage.Canvas;
        stage.Wall(left, 0, right - left, floor, Concrete, Facing.Panels).Shade(left, 0, right - left, 120, tones: 2);
        canvas.Rect(left, floor - 150, right - left, 3, Red[1]).Rect(left, floor - 146, right - left, 1, Gold[1]);
        for (int door = left + 120; door < right - 100; door += 300)
        {
            canvas.Solid(Box(door - 40, floor - 92, 80, 92), Steel[1], depth: 2);
            canvas.Paint(Box(door - 36, floor - 88, 72, 88), (_, row) => (row - floor) % 6 == 0 ? Steel[0] : Steel[2]);
            canvas.HazardStripes(Box(door - 40, floor - 6, 80, 6));
            stage.HoodLamp(door, floor - 108, Sodium, 6);
        }
        stage.Dress(left, 40, right - left, floor, AreaLook.Syndicate, seed: left, Pieces.Yard, 0.7f);
        // Between the doors, the syndicate's wine stacked on pallets for the lift, crimson-stencilled crates with gold
        // labels, and its crest painted large on the wall above them.
        for (int stack = left + 270; stack < right - 120; stack += 300)
        {
            canvas.Solid(Box(stack - 40, floor - 6, 80, 6), Wood[1]);
            for (int row = 0; row < 3; row++)
            for (int crate = 0; crate < 3 - row; crate++)
            {
                int cx = stack - 36 + row * 12 + crate * 24;
                int cy = floor - 6 - (row + 1) * 18;
                canvas.Solid(Box(cx, cy, 22, 18), Wood[2], depth: 2);
                canvas.Rect(cx + 3, cy + 5, 16, 6, Red[1]).Rect(cx + 8, cy + 7, 6, 2, Gold[3]);
            }
            canvas
                .Solid(Disc(V(stack, floor - 170), 18), Red[1], depth: 2)
                .Flat(Disc(V(stack, floor - 170), 12), Gold[1]);
            canvas.Flat(Polygon(stack - 7, floor - 164, stack, floor - 182, stack + 7, floor - 164), Red[2]);
        }
        return stage;
    }

    /// <summary>The yard's floor: concrete under snow, yellow lines of the loading bays, solid to the bottom.</summary>
    public static Plan Dock(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (column, row) =>
            {
                int down = row - floor;
                if (down < 3)
                    return down == 0 ? Bone[4] : Bone[3];
                if (down < 12 && (column - left) % 150 < 4)
                    return Gold[3];
                bool joint = (column - left) % 96 == 0 || down % 32 == 0;
                return joint ? Concrete[0] : Concrete[down < 20 ? 2 : 1];
            }
        );
        plan.Back.Snow(left, floor, right - left, seed: left + 5);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>A mech's charging pad: a steel disc sunk in the floor, its ring of crimson lamps and a cable to the wall.</summary>
    public static Stage ChargingPad(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 34, floor - 3, 68, 3), Steel[2]).Rect(x - 34, floor - 3, 68, 1, Steel[4]);
        for (int lamp = x - 28; lamp <= x + 28; lamp += 14)
            canvas.Lamp(Box(lamp - 1, floor - 2, 3, 1), Red);
        canvas.Solid(Box(x + 30, floor - 60, 10, 58), Steel[1]).Lamp(Box(x + 33, floor - 54, 4, 4), Acid);
        canvas.Line(V(x + 35, floor - 2), V(x + 35, floor - 6), Leather[0]);
        stage.Light(x, floor - 4, 40, 16, Red, 0.6f);
        return stage;
    }

    /// <summary>
    /// The window cleaners' shaft up the tower's face: steel guide rails on the stone, its head frame with the hoist at
    /// the top, and the floor of the yard under it.
    /// </summary>
    public static Stage LiftShaft(this Stage stage, int x, int width, int top, int bottom)
    {
        var canvas = stage.Canvas;
        stage.UpperFace(x - 64, x + width, bottom);
        canvas.Rect(x, 0, width, bottom, Asphalt[0]);
        canvas.Rect(x + 2, 0, 3, bottom, Steel[2]).Rect(x + width - 5, 0, 3, bottom, Steel[2]);
        for (int y = 16; y < bottom; y += 32)
            canvas
                .Line(V(x + 5, y), V(x + width - 5, y + 32), Steel[1])
                .Line(V(x + width - 5, y), V(x + 5, y + 32), Steel[1]);
        canvas.Solid(Box(x - 6, top - 120, width + 12, 10), Gold[2], depth: 2);
        canvas
            .Solid(Disc(V(x + width / 2, top - 128), 10), Steel[2])
            .Flat(Disc(V(x + width / 2, top - 128), 3), Steel[4]);
        canvas.HazardStripes(Box(x, bottom - 6, width, 6));
        stage.HoodLamp(x + width / 2, top - 106, Mercury, 4);
        return stage;
    }
}
