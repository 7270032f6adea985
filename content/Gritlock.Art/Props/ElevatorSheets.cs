/*
 * Bakes a sheet of lifts for each of four areas: cabins of several widths, and the arrows and dots
 * for their displays. Cabin paints from the fence forward to the display, and Arrow's canvas is as
 * large as the screen Cabin leaves dark.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Each area's lift platforms, whose floor is 32 under their origin, and the lights of their display.</summary>
public sealed class ElevatorSheets : Recipe
{
    const int Floor = 32;

    public override void Bake(Output output)
    {
        Ramp[] paints = [Rust, Teal, Gold, Wine];
        foreach (var (area, paint) in paints.Index())
        {
            new Sheet()
                .Add(0, Cabin(160, display: 72, paint))
                .Add(1, Cabin(80, display: area == 3 ? 36 : 15, paint, displayY: area == 3 ? 39 : 0))
                .Add(2, Cabin(80, display: 28, paint))
                .Add(18, Cabin(64, display: 28, paint))
                // The lift that brings the hunters up to the rooftops, its display by the nearer rider.
                .Add(19, Cabin(64, display: 13, paint))
                .Add(3, 5, i => Arrow(i, up: true))
                .Add(9, Dot(Gold[4], 4, 4).Moved(2, 3))
                .Add(12, Dot(Acid[4], 6, 2).Moved(1, 4))
                .Add(13, 5, i => Arrow(i, up: false))
                .Save(output, $"LevelObjects/Elevators/Elevator{area}");
        }
    }

    static Canvas Cabin(int width, int display, Ramp paint, int displayY = 0)
    {
        var canvas = new Canvas(width + 4, 70, 2, 4);
        var fence = Box(0, 12, width, Floor - 12);
        canvas.Flat(fence.Where((x, y) => (x + y) % 6 == 0 || (x - y + 60) % 6 == 0), Steel[1]);
        // Whole-number division spaces the posts to end near the right edge: width 160 gives steps
        // of 31 and six posts, 0 to 155; width 80 gives 38 and three. A width under 32 would
        // divide by zero.
        for (int x = 0; x < width; x += (width - 3) / (width / 32))
            canvas.Cylinder(Box(x, 12, 3, Floor - 12), paint[2]);
        canvas.Slab(0, 11, width, 3, paint[2]);
        canvas.Solid(Polygon(6, Floor + 10, width - 6, Floor + 10, width - 18, Floor + 20, 18, Floor + 20), Steel[1]);
        canvas.Panel(0, Floor, width, 11, Steel[2]).HazardStripes(Box(1, Floor + 3, width - 2, 4));
        canvas.Rect(0, Floor, width, 1, Steel[4]);
        // Zero means the display stands above the rail and needs a pole; area 3's second lift, at
        // 39, has it down by the deck instead.
        if (displayY == 0)
            canvas.Cylinder(Box(display + 2, 10, 4, Floor - 10), Steel[2]);
        return canvas
            .Slab(display - 2, displayY - 2, 12, 14, Steel[3])
            .Rect(display, displayY, 8, 10, Leather[0])
            .Outline();
    }

    static Canvas Arrow(int step, bool up)
    {
        string rows = up ? "..##.. .####. ######" : "###### .####. ..##..";
        // Steps 0 to 4 become offsets 0, 1, 3, 5 and 7, so the three-row arrow crosses all ten
        // rows; up counts from the bottom.
        return new Canvas(8, 10).Stamp(rows, 1, up ? 7 - step * 7 / 4 : step * 7 / 4, _ => up ? Acid[4] : Red[4]);
    }
}
