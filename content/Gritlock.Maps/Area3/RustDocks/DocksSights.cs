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

    /// <summary>A corrugated shed on the quay: its wall, a roller door, a lamp over it and its number in paint.</summary>
    public static Stage Shed(this Stage stage, int x, int roof, int width, int floor, Ramp paint, string number)
    {
        stage.Building(x, roof, width, floor, paint, Facing.Corrugated).Shade(x, roof, width, 20, tones: 2);
        stage.Shutter(x + width / 2 - 40, floor, 80, 64, Steel, raised: 10);
        stage.Words(number, x + width / 2, roof + 20, 18, Bone[2], 0.9f);
        return stage.HoodLamp(x + width / 2, floor - 74, Sodium, 10);
    }

    /// <summary>The black mouth of a tunnel under the arena's wall, its lintel striped, lit by nothing but the cars.</summary>
    public static Stage TunnelMouth(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Flat(Box(x, floor - 56, width, 56), Asphalt[0]).Shift(Box(x, floor - 56, width, 56), -2);
        canvas.Slab(x - 2, floor - 62, width + 4, 6, Concrete[2]).HazardStripes(Box(x - 2, floor - 62, width + 4, 4));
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
}
