namespace Gritlock.Maps.Docks;

/// <summary>The boxes, cranes and hulls of the bikers' docks. Wide things take their left edge, the rest their middle.</summary>
static class DocksSights
{
    /// <summary>A shipping container on a floor, solid, whose roof is a ledge to stand on.</summary>
    public static Plan Container(
        this Plan plan,
        int left,
        int floor,
        int width,
        Ramp paint,
        string? stencil = null,
        int high = 48
    )
    {
        plan.Back.Container(left, floor - high, width, high, paint, stencil);
        return plan.Fill(left, left + width, floor - high, floor, Tile.Wall);
    }

    /// <summary>The ribbed steel of a container, its corner posts, the lock bars of its doors and a stencilled name.</summary>
    public static Stage Container(
        this Stage stage,
        int x,
        int y,
        int width,
        int height,
        Ramp paint,
        string? stencil = null
    )
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
                ((column - x) % 6) switch
                {
                    0 => paint[1],
                    5 => paint[3],
                    _ => paint[Noise.Band(2.2f + Noise.At(column / 3, row / 5, x) * 0.8f, column, row)],
                }
        );
        canvas.Rect(x, y, width, 3, paint[1]).Rect(x, y + height - 3, width, 3, paint[0]);
        canvas.Rect(x, y, 3, height, paint[0]).Rect(x + width - 3, y, 3, height, paint[0]);
        for (int bar = x + width - 22; bar < x + width - 4; bar += 7)
            canvas.Rect(bar, y + 3, 1, height - 6, Steel[3]).Rect(bar - 1, y + height / 2, 3, 2, Steel[2]);
        if (stencil is not null)
            stage.Words(stencil, x + (width - 22) / 2, y + height / 2 - 4, 7, Bone[2], 0.5f);
        stage.Streaks(x + 4, y + 3, width - 8, height / 2);
        canvas.Rect(x, y, width, 1, Sandstone[4]);
        return stage;
    }

    /// <summary>A quayside crane on two legs, its boom out over the water and a hook on its cable.</summary>
    public static Stage Crane(this Stage stage, int x, int floor, int height = 250, int hook = 120)
    {
        int top = floor - height;
        stage.Girder(x, top, 10, height, Gold).Girder(x + 96, top, 10, height, Gold);
        stage.Girder(x - 80, top - 16, 300, 12, Gold).Girder(x, top + 60, 106, 6, Gold);
        stage
            .Canvas.Line(V(x + 5, top - 16), V(x + 53, top - 70), Steel[1])
            .Line(V(x + 101, top - 16), V(x + 53, top - 70), Steel[1]);
        stage
            .Canvas.Line(V(x + 53, top - 70), V(x + 210, top - 16), Steel[1])
            .Line(V(x + 53, top - 70), V(x - 70, top - 16), Steel[1]);
        stage.Wall(x + 32, top - 4, 42, 30, Rust, Facing.Panels).Window(x + 40, top + 2, Pane.Blinds, 26, 12);
        stage.Canvas.Rect(x + 180, top - 4, 1, hook, Steel[2]).Flat(Box(x + 175, top - 4 + hook, 11, 5), Steel[2]);
        stage.Canvas.Flat(Capsule(V(x + 180, top + hook + 1), V(x + 184, top + hook + 9), 1.4f, 1.4f), Gold[2]);
        stage.Canvas.Slab(x - 6, floor - 10, 22, 10, Steel[1]).Slab(x + 90, floor - 10, 22, 10, Steel[1]);
        stage.Canvas.Rect(x + 47, top + 26, 12, 1, Sodium[4].Lit);
        return stage.Light(x + 53, top + 40, 70, 180, Sodium, 0.8f);
    }

    /// <summary>A mooring bollard with a slack hawser running off the quay's edge.</summary>
    public static Stage Bollard(this Stage stage, int x, int floor)
    {
        stage.Canvas.Cylinder(Box(x - 5, floor - 12, 10, 12), Steel[1]).Flat(Box(x - 7, floor - 14, 14, 3), Steel[2]);
        stage
            .Canvas.Line(V(x + 4, floor - 9), V(x + 26, floor + 12), Wood[2])
            .Line(V(x + 4, floor - 8), V(x + 26, floor + 13), Wood[1]);
        return stage;
    }

    /// <summary>A lamp on a tall mast, its amber head turned over the quay.</summary>
    public static Stage Mast(this Stage stage, int x, int floor, int side = 1, int height = 150)
    {
        int top = floor - height;
        stage
            .Canvas.Cylinder(Box(x - 2, top, 4, height), Steel[1])
            .Line(V(x, top + 2), V(x + side * 16, top - 2), Steel[2]);
        stage
            .Canvas.Solid(RoundBox(x + side * 16 - 8, top - 8, 16, 6, 2), Steel[2])
            .Rect(x + side * 16 - 6, top - 2, 12, 1, Sodium[4].Lit);
        return stage.Light(x + side * 16, top + 24, 90, height + 10, Sodium, 0.85f);
    }

    /// <summary>
    /// A freighter's side from its deck down into the water: rusted plates and rivets, portholes, a red boot-top at
    /// the waterline and her name at the bow. The deck is a floor, solid to the bottom.
    /// </summary>
    public static Plan Hull(this Plan plan, int left, int right, int deck, string name)
    {
        var canvas = plan.Back.Canvas;
        int bottom = plan.Bottom;
        var side = Polygon(
            left + 40,
            deck,
            right - 10,
            deck,
            right,
            deck + 30,
            right - 30,
            bottom,
            left + 10,
            bottom,
            left,
            deck + 20
        );
        canvas.Paint(
            side,
            (column, y) =>
                (y - deck) switch
                {
                    < 3 => Steel[3],
                    > 118 and < 128 => Red[1],
                    > 127 => Steel[0],
                    var down when (column - left) % 64 == 0 || down % 40 == 0 => Steel[0],
                    var down => Rust[
                        Noise.Band(1.6f + Noise.At(column / 7, down / 3, left) * 1.2f - down / 120f, column, y)
                    ],
                }
        );
        for (int hole = left + 70; hole < right - 60; hole += 56)
        {
            canvas
                .Flat(Disc(V(hole, deck + 44), 5), Steel[2])
                .Flat(Disc(V(hole, deck + 44), 3), hole % 3 == 0 ? Gold[3].Lit : Steel[0]);
            if (hole % 3 == 0)
                plan.Back.Light(hole, deck + 44, 24, 18, Sodium, 0.5f);
        }
        plan.Back.Streaks(left + 20, deck + 4, right - left - 40, 60);
        plan.Back.Words(name, right - 90, deck + 70, 11, Bone[2], 0.7f);
        canvas.Rect(left + 36, deck, right - left - 46, 1, Sandstone[4]);
        plan.Back.Railing(left + 40, deck, right - left - 50, 14);
        return plan.Fill(left, right, deck, bottom, Tile.Wall);
    }

    /// <summary>
    /// A corrugated shed on the quay: its wall, a roller door, a lamp over it and, if it has one, its number painted
    /// beside the door, low enough to read from the quay under the game's banners.
    /// </summary>
    public static Stage Shed(this Stage stage, int x, int roof, int width, int floor, Ramp paint, string? number = null)
    {
        stage.Building(x, roof, width, floor, paint, Facing.Corrugated).Shade(x, roof, width, 20, tones: 2);
        stage.Shutter(x + width / 2 - 40, floor, 80, 64, Steel, raised: 10);
        if (number is not null)
            stage.Words(number, x + (width / 2 - 40) / 2, floor - 94, 11, Bone[2], 0.8f);
        return stage.HoodLamp(x + width / 2, floor - 74, Sodium, 10);
    }

    /// <summary>The black mouth of a tunnel under the arena's wall, its lintel striped, lit by nothing but the cars.</summary>
    public static Stage TunnelMouth(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Flat(Box(x, floor - 56, width, 56), Asphalt[0]).Shift(Box(x, floor - 56, width, 56), -2);
        // The lining's ribs, fainter as they go in, so that the dark has depth and is no hole in the picture.
        for (int rib = 0; rib < 3; rib++)
            canvas.Rect(x, floor - 54 + rib * 5, width, 1, Asphalt[2 - rib]);
        canvas.Rect(x, floor - 2, width, 2, Asphalt[1]);
        canvas.Slab(x - 2, floor - 62, width + 4, 6, Concrete[2]).HazardStripes(Box(x - 2, floor - 62, width + 4, 4));
        return stage;
    }

    /// <summary>
    /// A wired window high in a shed's wall, its panes glowing with the smog outside, one of them broken and one
    /// painted over, that lets the dusk fall across the sheeting below in a slanting shaft.
    /// </summary>
    public static Stage ShedWindow(this Stage stage, int x, int y, int width, int height, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x - 2, y - 2, width + 4, height + 4, Steel[1]);
        int panes = width / 22;
        int pane = (width - (panes + 1) * 2) / panes;
        for (int i = 0; i < panes; i++)
        {
            int left = x + 2 + i * (pane + 2);
            var glass = Box(left, y + 2, pane, height - 4);
            // Paler toward the top, where the sky outside is brightest; the wire crosses it in a fine diamond.
            canvas.Paint(
                glass,
                (column, row) =>
                    (column + row) % 5 == 0 || (column - row + 100) % 5 == 0 ? SmogSky[3]
                    : row - y < height / 3 ? SmogSky[5]
                    : SmogSky[4]
            );
            if ((i + seed) % 4 == 1)
                canvas
                    .Flat(
                        Polygon(left + 3, y + 4, left + pane - 4, y + 6, left + pane - 6, y + 16, left + 6, y + 13),
                        Asphalt[0]
                    )
                    .Flat(Polygon(left + 3, y + 4, left + 8, y + 2, left + 6, y + 9), Asphalt[0]);
            else if ((i + seed) % 4 == 3)
                canvas.Dye(glass, Rust, -3).Shift(Box(left, y + 2, pane, 3), -1);
        }
        canvas
            .Rect(x - 3, y + height + 2, width + 6, 2, Steel[2])
            .Rect(x - 3, y + height + 4, width + 6, 1, Asphalt[0]);
        stage.Streaks(x, y + height + 5, width, 46);
        return stage.Beam(x + width / 2, y + height / 2, 150, Sodium, degrees: -28, spread: 0.35f);
    }

    /// <summary>A hoist's chain hanging from a girder, its block and a hook, with nothing on it now.</summary>
    public static Stage ChainHoist(this Stage stage, int x, int top, int hook)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x - 8, top, 16, 6, Steel[1]).Rect(x - 6, top + 6, 12, 2, Steel[0]);
        for (int y = top + 8; y < hook; y += 4)
            canvas.Rect(x - 1, y, 3, 3, Steel[1]).Rect(x, y, 1, 3, Steel[3]).Rect(x, y + 3, 1, 1, Steel[2]);
        canvas.Solid(RoundBox(x - 5, hook, 10, 12, 2), Gold[1]).Rect(x - 4, hook + 5, 8, 1, Gold[0]);
        canvas.Flat(
            Capsule(V(x, hook + 12), V(x, hook + 18), 1.3f, 1.3f)
                | Capsule(V(x, hook + 18), V(x + 5, hook + 15), 1.3f, 1.3f),
            Steel[2]
        );
        return stage;
    }

    /// <summary>
    /// A lane's number painted on a wall as a row of bars, which no banner can garble, with the arrows that send
    /// the traffic on its way.
    /// </summary>
    public static Stage LaneMark(this Stage stage, int x, int floor, int number, int side)
    {
        for (int bar = 0; bar < number; bar++)
            stage.Canvas.Slab(x - number * 3 + bar * 6 + 1, floor - 38, 3, 13, Bone[1]);
        for (int arrow = 0; arrow < 3; arrow++)
        {
            int tip = x + side * (16 + arrow * 8);
            stage.Canvas.Flat(
                Polygon(
                    tip,
                    floor - 29,
                    tip - side * 5,
                    floor - 34,
                    tip - side * 3,
                    floor - 29,
                    tip - side * 5,
                    floor - 24
                ),
                Gold[1]
            );
        }
        return stage;
    }

    /// <summary>
    /// The gang's tag sprayed on a wall: a spoked wheel, with wings of flame swept back from it, in a dark outline so
    /// that it holds on rusted sheeting. Its middle is at x and y.
    /// </summary>
    public static Stage WheelTag(this Stage stage, int x, int y, int radius, Ramp paint)
    {
        var canvas = stage.Canvas;
        var rim = Disc(V(x, y), radius) - Disc(V(x, y), radius - 3);
        var hub = Disc(V(x, y), 3);
        var spokes =
            Capsule(V(x - radius + 2, y), V(x + radius - 2, y), 1, 1)
            | Capsule(V(x, y - radius + 2), V(x, y + radius - 2), 1, 1)
            | Capsule(V(x - radius * 0.7f, y - radius * 0.7f), V(x + radius * 0.7f, y + radius * 0.7f), 0.8f, 0.8f)
            | Capsule(V(x - radius * 0.7f, y + radius * 0.7f), V(x + radius * 0.7f, y - radius * 0.7f), 0.8f, 0.8f);
        // Three tongues of flame off each side, longest in the middle, swept back and up.
        var wings =
            Capsule(V(x - radius, y - 4), V(x - radius - 22, y - 14), 3, 0.6f)
            | Capsule(V(x - radius, y + 1), V(x - radius - 28, y - 3), 3, 0.6f)
            | Capsule(V(x - radius + 1, y + 6), V(x - radius - 18, y + 8), 2.6f, 0.6f)
            | Capsule(V(x + radius, y - 4), V(x + radius + 22, y - 14), 3, 0.6f)
            | Capsule(V(x + radius, y + 1), V(x + radius + 28, y - 3), 3, 0.6f)
            | Capsule(V(x + radius - 1, y + 6), V(x + radius + 18, y + 8), 2.6f, 0.6f);
        var tag = rim | hub | spokes | wings;
        canvas.Flat(tag.Moved(-2, 2) | tag.Moved(1, 0) | tag.Moved(0, -1) | tag.Moved(-1, 0), Leather[0]);
        canvas.Paint(
            tag,
            (column, row) =>
                Noise.At(column, row) < 0.03f ? default
                : row < y - 2 + column % 3 ? paint[2]
                : paint[1]
        );
        // The paint ran where it was laid on thickest, under the rim.
        for (int run = -2; run <= 2; run++)
            canvas.Rect(x + run * radius / 3, y + radius - 1, 1, 4 + (run + 7) * 3 % 7, paint[1]);
        return stage;
    }

    /// <summary>Oil drums stood together, some rusted through.</summary>
    public static Stage OilDrums(this Stage stage, int x, int floor, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var paint =
                i % 3 == 0 ? Rust
                : i % 3 == 1 ? Olive
                : Steel;
            stage
                .Canvas.Cylinder(Box(x + i * 15, floor - 22, 13, 22), paint[2])
                .Rect(x + i * 15, floor - 16, 13, 1, paint[1])
                .Rect(x + i * 15, floor - 8, 13, 1, paint[1]);
        }
        return stage;
    }

    /// <summary>A warning lamp's cage on its bracket; the game lights its lens.</summary>
    public static Stage WarningLamp(this Stage stage, int x, int y)
    {
        stage.Canvas.Rect(x - 1, y - 16, 2, 10, Steel[1]).Flat(RoundBox(x - 6, y - 7, 12, 12, 3), Steel[0]);
        stage.Canvas.Flat(Disc(V(x, y - 1), 4), Red[0]).Rect(x - 5, y + 5, 10, 2, Steel[1]);
        return stage;
    }

    /// <summary>
    /// A sliding door pushed aside in a shed's wall, and the store behind it: its far wall and floor fading into the
    /// dark, a bulb burning at the back, so that the wall has a room behind it and is no flat sheet.
    /// </summary>
    public static Stage ShedDoorway(this Stage stage, int x, int floor, int width, int height)
    {
        var canvas = stage.Canvas;
        int top = floor - height;
        canvas.Slab(x - 3, top - 4, width + 6, 4, Steel[1]).Rect(x - 3, top, 3, height, Steel[0]);
        canvas.Rect(x + width, top, 3, height, Steel[0]);
        // The store: its back wall in the bulb's light, the floor running back to it, its racks in silhouette.
        canvas.Paint(
            Box(x, top, width, height),
            (column, row) =>
                row > floor - 12 ? Asphalt[row - (floor - 12) < 5 ? 0 : 1]
                : Noise.Dither(column, row) < 0.2f * (row - top) / height ? Rust[0]
                : Asphalt[0]
        );
        canvas.Rect(x, floor - 12, width, 1, Concrete[0]);
        for (int rack = x + 6; rack < x + width - 12; rack += 22)
            canvas.Flat(
                Box(rack, top + 10, 2, height - 22) | Box(rack, top + 22, 14, 1) | Box(rack, top + 38, 14, 1),
                Steel[0]
            );
        stage.CageLamp(x + width / 2, top + 8, Sodium, 26);
        // The door itself, run back on its track past the opening, its sheets ribbed like the wall's.
        canvas.Slab(x - 4, top - 8, width * 2, 3, Steel[2]);
        canvas.Paint(
            Box(x + width + 3, top - 2, width * 2 / 3, height + 2),
            (column, row) =>
                (column - x) % 4 == 0 ? Olive[0]
                : (column - x) % 4 == 1 ? Olive[2]
                : Olive[1]
        );
        return stage.Streaks(x + width + 3, top, width * 2 / 3, height);
    }

    /// <summary>
    /// The underside of a lane's deck where it runs across a shed: the shadow it throws on the wall under it and the
    /// braced steel that carries it from column to column, the first column at <paramref name="column"/>.
    /// </summary>
    public static Stage DeckUnderside(this Stage stage, int x, int deck, int width, int column, int every)
    {
        var canvas = stage.Canvas;
        stage.Shade(x, deck + 14, width, 18, tones: 3);
        canvas.Slab(x, deck + 14, width, 4, Steel[0]);
        for (; column < x + width; column += every)
            canvas
                .Line(V(column - 30, deck + 17), V(column - 4, deck + 30), Steel[1])
                .Line(V(column + 30, deck + 17), V(column + 4, deck + 30), Steel[1]);
        return stage;
    }

    /// <summary>
    /// The gang's bench where the chariot is kept running: a steel top on trestle legs with a vice and a spare
    /// wheel on it, and the board of its tools on the wall above, each hung in its painted outline.
    /// </summary>
    public static Stage Workbench(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x, floor - 24, 64, 4, Steel[2]).Rect(x, floor - 24, 64, 1, Steel[3]);
        canvas.Flat(
            Box(x + 3, floor - 20, 3, 20) | Box(x + 58, floor - 20, 3, 20) | Box(x + 3, floor - 8, 58, 2),
            Steel[0]
        );
        canvas.Solid(Box(x + 8, floor - 31, 10, 7), Olive[1]).Rect(x + 6, floor - 33, 14, 2, Steel[2]);
        canvas.Flat(Disc(V(x + 44, floor - 34), 9) - Disc(V(x + 44, floor - 34), 5), Asphalt[1]);
        canvas.Flat(Disc(V(x + 44, floor - 34), 5) - Disc(V(x + 44, floor - 34), 2), Steel[2]);
        int board = floor - 70;
        canvas.Slab(x + 2, board, 60, 30, Wood[1]);
        for (int peg = x + 6; peg < x + 60; peg += 6)
        for (int row = board + 4; row < board + 28; row += 6)
            canvas.Rect(peg, row, 1, 1, Wood[0]);
        // Spanners, a hammer and a saw, and the outline of the one that is missing.
        canvas.Flat(Box(x + 8, board + 4, 2, 18) | Box(x + 7, board + 3, 4, 3), Steel[3]);
        canvas.Flat(Box(x + 15, board + 4, 2, 15) | Box(x + 14, board + 3, 4, 3), Steel[3]);
        canvas.Flat(Box(x + 23, board + 8, 2, 16) | Box(x + 20, board + 5, 8, 4), Steel[2]);
        canvas.Flat(Polygon(x + 34, board + 5, x + 50, board + 5, x + 50, board + 10, x + 34, board + 14), Steel[3]);
        canvas.Rect(x + 50, board + 4, 6, 8, Red[1]);
        canvas.Flat(Box(x + 56, board + 6, 1, 16) | Box(x + 59, board + 6, 1, 16), Bone[1]);
        return stage.Shade(x, floor - 20, 64, 20, upward: true, tones: 2);
    }
}
