/*
 * Draws posters for a billboard, which gets one of these methods as a callback, as the street
 * level does with Bail. A poster measures from the top left corner of the face and fills the face
 * first, then lays pictures and lettering over it. The offsets are fixed pixels, so a larger face
 * does not stretch the design.
 */
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>What the city's hoardings say.</summary>
static class Adverts
{
    public static void Curfew(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        var eye = Oval(x + 30, y + 42, 30, 26) & Oval(x + 30, y + 16, 30, 26);
        // The angle times 4 lies between about -12.6 and 12.6. Adding 20 keeps it positive, so the
        // remainder is 0 or 1 and never a negative index; the rays are a quarter of a radian wide.
        canvas
            .Paint(face, (column, row) => Denim[(int)(MathF.Atan2(row - y - 29, column - x - 30) * 4 + 20) % 2])
            .Flat(eye, Bone[2])
            .Flat(Disc(V(x + 30, y + 29), 11) & eye, Denim[2])
            .Flat(Disc(V(x + 30, y + 29), 5), Leather[0])
            .Flat(Disc(V(x + 34, y + 25), 2), Bone[3])
            .Flat(Lettering("STAY", x + 94, y + 8, 13, 1.2f) | Lettering("HOME", x + 94, y + 26, 13, 1.2f), Bone[2])
            .Flat(Lettering("WE CAN SEE YOU", x + 94, y + 47, 5), Gold[2]);
    }

    public static void Soda(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        var bottle = (RoundBox(-8, -8, 16, 34, 4) | Polygon(-7, -6, -3, -24, 3, -24, 7, -6)).Placed(
            V(x + 28, y + 32),
            -18
        );
        // The edge zigzags between 46 and 51 rows down, repeating every 10 columns.
        canvas
            .Paint(face, (column, row) => row - y > 46 + Math.Abs(column % 10 - 5) ? Violet[1] : Teal[1])
            .Flat(Blaze.Star(30, 19, 11).Moved(x + 28, y + 30), Gold[2])
            .Solid(bottle, Acid[1], depth: 3)
            .Flat(Box(-8, 2, 16, 10).Placed(V(x + 28, y + 32), -18), Pink[2])
            .Flat(Lettering("FIZZ", x + 96, y + 12, 22, 2, wobble: 4), Gold[2])
            .Flat(Lettering("STILL LEGAL", x + 96, y + 54, 5), Bone[2]);
    }

    public static void Bail(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        Form Cuff(float across, float down) => Disc(V(x + across, y + down), 10) - Disc(V(x + across, y + down), 6.5f);
        canvas
            .Flat(face, Gold[1])
            .Solid(Cuff(15, 16) | Cuff(30, 37) | Capsule(V(x + 20, y + 24), V(x + 25, y + 29), 1.5f, 1.5f), Steel[3])
            .Flat(Lettering("BAIL", x + 80, y + 8, 18, 1.6f), Leather[0])
            .Flat(Lettering("OUT BY DAWN", x + 81, y + 36, 7), Bone[3]);
    }
}
