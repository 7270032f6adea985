using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

// The service road under the forecourt, where the mall took its deliveries. It is 64 pixels high.
static partial class MallLandmarks
{
    /// <summary>Yellow bollards, one at each x.</summary>
    public static Stage Bollards(this Stage stage, int floor, params int[] places)
    {
        foreach (int x in places)
            stage
                .Canvas.Solid(RoundBox(x - 3, floor - 20, 6, 20, 2), Gold[2])
                .HazardStripes(Box(x - 3, floor - 14, 6, 6));
        return stage;
    }

    /// <summary>A loading bay from x on: a roller shutter between rubber buffers, with its number over it.</summary>
    public static Stage LoadingBay(this Stage stage, int x, int floor, int number, Ramp shutter, int raised = 0)
    {
        const int Width = 60;
        const int Height = 42;
        stage.Shutter(x, floor, Width, Height, shutter, raised);
        var canvas = stage.Canvas;
        foreach (int buffer in (int[])[x - 8, x + Width + 4])
            canvas.Solid(Box(buffer, floor - 24, 4, 12), Leather[1]).Rect(buffer, floor - 24, 4, 1, Leather[2]);
        canvas.Rect(x + Width / 2 - 13, floor - Height - 15, 26, 9, Gold[1]);
        canvas.Flat(Lettering("BAY", x + Width / 2 - 4, floor - Height - 13, 5), Leather[0]);
        canvas.Flat(Lettering($"{number}", x + Width / 2 + 8, floor - Height - 14, 7), Leather[0]);
        canvas.HazardStripes(Box(x - 8, floor - 2, Width + 16, 2));
        return stage;
    }

    /// <summary>A steel door with a wired window, a plate, and a caged lamp over it, centred on x.</summary>
    public static Stage StaffDoor(this Stage stage, int x, int floor, string plate, Ramp lamp)
    {
        var (left, top) = (x - Openings.DoorWidth / 2, floor - Openings.DoorHeight + 4);
        var canvas = stage.Canvas;
        canvas.Solid(Box(left - 2, top - 2, Openings.DoorWidth + 4, floor - top + 2), Concrete[2]);
        canvas.Panel(left, top, Openings.DoorWidth, floor - top, Steel[1]);
        canvas.Paint(Box(left + 7, top + 6, 12, 10), (column, row) => (column + row) % 4 == 0 ? Steel[2] : Glass[1]);
        canvas.Rect(left + 20, top + 22, 3, 2, Steel[3]).Slab(left + 3, top + 32, 20, 6, Steel[2]);
        canvas.Solid(Box(x + 18, top + 10, 26, 8), Bone[2]).Flat(Lettering(plate, x + 31, top + 12, 5), Red[1]);
        return stage.Bulkhead(x, top - 5, lamp);
    }

    /// <summary>A lamp in a wire cage, on a wall.</summary>
    public static Stage Bulkhead(this Stage stage, int x, int y, Ramp color)
    {
        var canvas = stage.Canvas;
        canvas.Solid(RoundBox(x - 5, y - 3, 11, 6, 2), Steel[1]).Lamp(Oval(x + 0.5f, y, 3.5f, 2), color);
        canvas.Rect(x - 2, y - 3, 1, 6, Steel[2]).Rect(x + 2, y - 3, 1, 6, Steel[2]);
        return stage.Light(x, y, 34, 26, color, 0.8f).Beam(x, y + 2, 60, color, spread: 0.9f);
    }

    /// <summary>A strip light under a ceiling, centred on x; each digit of the pattern says whether its tube works.</summary>
    public static Stage StripLight(this Stage stage, int x, int ceiling, string tubes)
    {
        const int Tube = 18;
        int left = x - tubes.Length * Tube / 2;
        var canvas = stage.Canvas;
        canvas.Rect(left - 2, ceiling, tubes.Length * Tube + 4, 3, Steel[1]);
        for (int i = 0; i < tubes.Length; i++)
        {
            int from = left + i * Tube + 1;
            if (tubes[i] == '1')
            {
                canvas.Rect(from, ceiling + 3, Tube - 2, 2, Bone[4].Lit);
                stage.Beam(from + Tube / 2, ceiling + 4, 70, Bone, spread: 1.1f);
            }
            else
                canvas.Rect(from, ceiling + 3, Tube - 2, 2, Steel[2]).Rect(from, ceiling + 3, 2, 2, Leather[1]);
        }
        return stage;
    }

    /// <summary>A hooded lamp torn from its bracket, dangling dark on its flex.</summary>
    public static Stage DeadLamp(this Stage stage, int x, int ceiling)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x - 4, ceiling, 9, 3, Steel[1]).Line(V(x, ceiling + 3), V(x + 3, ceiling + 12), Leather[2]);
        canvas.Line(V(x + 3, ceiling + 12), V(x + 5, ceiling + 22), Leather[2]);
        canvas.Solid(
            Polygon(x + 1, ceiling + 22, x + 9, ceiling + 21, x + 9, ceiling + 28, x + 2, ceiling + 31),
            Steel[1]
        );
        canvas.Rect(x + 4, ceiling + 26, 3, 2, Glass[1]).Rect(x + 8, ceiling + 31, 1, 1, Glass[2]);
        canvas.Rect(x + 3, ceiling + 37, 1, 1, Glass[2]).Rect(x - 1, ceiling + 40, 2, 1, Glass[2]);
        return stage;
    }

    /// <summary>Two grey fuse boxes from x on, fed by conduit from the ceiling, with a warning sign.</summary>
    public static Stage FuseBoxes(this Stage stage, int x, int ceiling, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x + 8, ceiling + 4, 2, floor - ceiling - 30, Steel[1]).Rect(x + 30, ceiling + 4, 2, 14, Steel[1]);
        canvas.Panel(x, ceiling + 16, 18, 22, Concrete[3]).Panel(x + 22, ceiling + 18, 18, 14, Concrete[3]);
        canvas.Rect(x + 4, ceiling + 26, 10, 1, Concrete[1]).Rect(x + 26, ceiling + 24, 10, 1, Concrete[1]);
        canvas.Flat(Polygon(x + 31, ceiling + 34, x + 26, ceiling + 43, x + 36, ceiling + 43), Gold[3]);
        canvas.Rect(x + 31, ceiling + 37, 1, 3, Leather[0]).Rect(x + 31, ceiling + 41, 1, 1, Leather[0]);
        canvas.Lamp(Box(x + 14, ceiling + 19, 2, 1), Acid);
        return stage.Light(x + 15, ceiling + 19, 8, 6, Acid, 0.5f);
    }

    /// <summary>The goods lift, centred on x: steel doors under a lit floor number, and a call button.</summary>
    public static Stage GoodsLift(this Stage stage, int x, int ceiling, int floor, string level)
    {
        const int Width = 40;
        int left = x - Width / 2,
            top = floor - 46;
        var canvas = stage.Canvas;
        canvas.Solid(Box(left - 5, top - 4, Width + 10, floor - top + 4), Steel[1], depth: 2);
        canvas.Paint(
            Box(left, top, Width, floor - top),
            (column, row) =>
                Steel[
                    (column - left) % 10 == 0 ? 1
                    : (row - top) % 12 == 0 ? 3
                    : 2
                ]
        );
        canvas.Rect(x, top, 1, floor - top, Leather[0]).Shift(Box(left, top + 30, Width, 16), -1);
        canvas.HazardStripes(Box(left - 5, floor - 3, Width + 10, 3));
        canvas.Rect(x - 9, ceiling + 3, 18, 8, Leather[0]);
        canvas.Flat(Lettering(level, x, ceiling + 5, 5), Red[3].Lit);
        canvas
            .Solid(Box(left + Width + 8, top + 18, 6, 10), Steel[2])
            .Lamp(Box(left + Width + 10, top + 20, 2, 2), Gold);
        canvas
            .Solid(Box(left - 30, top + 12, 20, 8), Bone[2])
            .Flat(Lettering("LIFT", left - 20, top + 14, 5), Leather[1]);
        return stage.Light(x, ceiling + 7, 16, 10, Red, 0.6f).Light(left + Width + 11, top + 21, 8, 8, Gold, 0.6f);
    }

    /// <summary>A forklift left with a pallet of boxes on its forks, facing left, centred on x.</summary>
    public static Stage Forklift(this Stage stage, int x, int floor)
    {
        var truck = new Canvas(80, 60, 40, 58);
        truck.Rect(-32, -50, 3, 44, Steel[1]).Rect(-27, -50, 3, 44, Steel[1]).Rect(-33, -50, 10, 2, Steel[2]);
        truck.Rect(-40, -14, 16, 2, Steel[2]);
        truck.Solid(Box(-40, -18, 18, 4), Wood[1]);
        foreach (var (left, top, width, height) in new[] { (-39, -32, 9, 14), (-30, -30, 8, 12), (-37, -42, 8, 10) })
            truck.Solid(Box(left, top, width, height), Sandstone[3]).Rect(left, top + 3, width, 1, Sandstone[4]);
        var body = Polygon(-24, -8, -24, -22, -4, -24, 4, -24, 4, -14, 22, -14, 26, -8, 26, -4, -24, -4);
        truck.Solid(body, Gold[2], depth: 2).Wear(body, 0.5f, x).HazardStripes(Box(12, -12, 10, 4));
        truck.Line(V(-20, -24), V(-16, -44), Steel[1]).Line(V(2, -24), V(-2, -44), Steel[1]);
        truck.Slab(-20, -46, 24, 3, Steel[1]).Solid(RoundBox(-2, -31, 7, 10, 2), Leather[1]);
        truck.Line(V(-12, -24), V(-9, -31), Steel[2]).Rect(-12, -32, 6, 1, Steel[2]);
        truck.Lamp(Box(-6, -44, 3, 2), Flame);
        truck.Wheel(V(-14, -5), 6).Wheel(V(16, -5), 6);
        return stage.Prop(truck.Outline(), x, floor);
    }

    /// <summary>Pallets stacked flat against a wall, centred on x.</summary>
    public static Stage Pallets(this Stage stage, int x, int floor, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int top = floor - 5 - i * 5,
                shift = (int)(Noise.At(x, i) * 5) - 2;
            stage
                .Canvas.Slab(x - 18 + shift, top, 36, 2, Wood[2])
                .Rect(x - 18 + shift, top + 2, 4, 3, Wood[1])
                .Rect(x - 2 + shift, top + 2, 4, 3, Wood[1])
                .Rect(x + 14 + shift, top + 2, 4, 3, Wood[1]);
        }
        return stage;
    }

    /// <summary>Water that comes through a joint in the ceiling at x and runs down the wall, staining it.</summary>
    public static Stage Leak(this Stage stage, int x, int ceiling, int floor)
    {
        var stain = Box(x - 14, ceiling, 28, floor - ceiling)
            .Where(
                (column, row) => Math.Abs(column - x) < 3 + (row - ceiling) / 6 + Noise.At(column / 2, row / 6, 2) * 4
            );
        stage.Canvas.Shift(stain, -1).Dye(stain.Where((column, row) => Noise.At(column / 3, row / 4, 6) < 0.3f), Moss);
        stage.Canvas.Rect(x, ceiling + 2, 1, floor - ceiling - 6, Glass[2]).Rect(x + 1, ceiling + 14, 1, 20, Glass[3]);
        return stage;
    }

    /// <summary>A puddle on the pavement, centred on x.</summary>
    public static Stage Puddle(this Stage stage, int x, int floor, int width)
    {
        stage.Canvas.Paint(
            Oval(x, floor + 5, width / 2f, 2.5f),
            (column, row) => row == floor + 3 || (column + row) % 7 == 0 ? Glass[2] : Glass[1]
        );
        return stage;
    }

    /// <summary>A black stain of oil on the road, centred on x.</summary>
    public static Stage OilStain(this Stage stage, int x, int floor, int width)
    {
        stage.Canvas.Paint(
            Oval(x, floor + 7, width / 2f, 4),
            (column, row) => Noise.Rough(column / 6f, row / 2f, 5) < 0.6f ? Asphalt[0] : default
        );
        stage.Canvas.Rect(x - width / 6, floor + 6, width / 5, 1, Violet[1]);
        return stage;
    }

    /// <summary>A wire cage round a transformer, with the signs that keep people out, from x on.</summary>
    public static Stage SubStation(this Stage stage, int x, int ceiling, int floor, int width)
    {
        var canvas = stage.Canvas;
        int box = x + width / 2 - 4;
        canvas
            .Panel(box, floor - 36, width / 2 - 6, 36, Olive[1])
            .Vent(box + 5, floor - 30, width / 2 - 16, 12, Olive[2]);
        canvas
            .Rect(box + 8, ceiling + 6, 3, floor - ceiling - 42, Leather[1])
            .Rect(box + 24, ceiling + 6, 3, floor - ceiling - 42, Leather[1]);
        canvas.Flat(Polygon(box + 17, floor - 14, box + 11, floor - 3, box + 23, floor - 3), Gold[3]);
        canvas.Rect(box + 17, floor - 11, 1, 4, Leather[0]).Rect(box + 17, floor - 6, 1, 1, Leather[0]);
        stage.Fence(x, floor, width, floor - ceiling - 18);
        canvas.Solid(Box(x + 8, floor - 34, 38, 22), Bone[1]).Flat(Disc(V(x + 27, floor - 27), 5), Red[2]);
        canvas.Rect(x + 24, floor - 28, 7, 2, Bone[2]);
        return stage.Words("NO ENTRY", x + 27, floor - 19, 5, Red[1]);
    }

    /// <summary>Two wheelie bins, one with its lid thrown back, centred on x.</summary>
    public static Stage WheelieBins(this Stage stage, int x, int floor)
    {
        var bins = Canvas.Around(30);
        foreach (var (left, paint, open) in new[] { (-22, Moss, false), (2, Denim, true) })
        {
            var body = Polygon(left, -26, left + 20, -26, left + 19, -3, left + 1, -3);
            bins.Solid(body, paint[1], depth: 2).Rect(left + 2, -22, 16, 1, paint[0]);
            bins.Wheel(V(left + 4, -3), 3);
            if (open)
                bins.Solid(Polygon(left + 20, -27, left + 22, -27, left + 26, -44, left + 24, -45), paint[2]);
            else
                bins.Slab(left - 1, -29, 22, 3, paint[2]);
        }
        return stage.Prop(bins.Outline(), x, floor).Rubbish(x + 30, floor, 2);
    }

    /// <summary>A red hose reel in a glass-fronted box, on a wall.</summary>
    public static Stage HoseReel(this Stage stage, int x, int y)
    {
        var canvas = stage.Canvas;
        var hub = V(x, y + 11);
        canvas.Solid(Box(x - 10, y, 20, 22), Red[1], depth: 2).Rect(x - 8, y + 2, 16, 18, Leather[1]);
        // The hose lies coiled round the drum, its nozzle hanging from the bottom.
        for (int ring = 7; ring > 2; ring--)
            canvas.Flat(Disc(hub, ring), Red[ring % 2 == 0 ? 2 : 3]);
        canvas.Ball(hub, 2, Steel[2]).Rect(x + 5, y + 16, 2, 4, Red[2]).Rect(x + 5, y + 20, 2, 1, Steel[3]);
        canvas.Line(V(x - 7, y + 8), V(x - 4, y + 3), Bone[1]);
        return stage.Words("FIRE", x, y + 24, 5, Red[3]);
    }

    /// <summary>The barrier at the road's way out, its arm snapped off and left in the gutter, at x.</summary>
    public static Stage BrokenBarrier(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 6, floor - 30, 12, 30), Steel[2]).HazardStripes(Box(x - 6, floor - 22, 12, 4));
        canvas.Lamp(Box(x - 2, floor - 28, 4, 2), Red);
        var arm = Capsule(V(x + 8, floor - 2), V(x + 62, floor - 10), 2, 2);
        canvas.Paint(arm, (column, row) => (column - x) % 12 < 6 ? Red[2] : Bone[2]);
        canvas.Paint(
            Capsule(V(x + 6, floor - 24), V(x + 14, floor - 25), 2, 2),
            (column, _) => column % 12 < 6 ? Red[2] : Bone[2]
        );
        return stage.Light(x, floor - 27, 12, 10, Red, 0.6f);
    }
}
