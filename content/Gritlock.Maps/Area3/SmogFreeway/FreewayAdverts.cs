/*
 * Paints a hoarding's picture at fixed offsets from the face's top-left corner, laid out for a
 * face 180 wide and 72 high, with later shapes covering earlier ones.
 */
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>What the freeway's hoardings sell.</summary>
static class FreewayAdverts
{
    /// <summary>A chrome exhaust pipe against a sunset, for a parts dealer.</summary>
    public static void Chrome(Canvas canvas, Form face)
    {
        var (x, y) = ((int)face.Min.X, (int)face.Min.Y);
        // The sky darkens one tone every 16 rows, so row 20 takes tone 3, and the sun is cut off
        // at row 52, where the ground begins.
        canvas
            .Paint(face, (_, row) => Sodium[Math.Clamp(4 - (row - y) / 16, 1, 4)])
            .Flat(Disc(V(x + 42, y + 50), 20) & Box(x, y, 180, 52), Gold[4])
            .Flat(Box(x, y + 52, 180, 20), Leather[1]);
        var pipe = Capsule(V(x + 14, y + 60), V(x + 96, y + 30), 6, 7);
        // Column minus row is constant along a diagonal, so slanting glints three wide repeat
        // every nine.
        canvas
            .Paint(pipe, (column, row) => Steel[(column - row) % 9 < 3 ? 4 : 2])
            .Flat(Disc(V(x + 96, y + 30), 5), Leather[0]);
        canvas
            .Flat(Lettering("LOUDER", x + 134, y + 10, 13, 1.2f), Leather[0])
            .Flat(Lettering("IS FASTER", x + 134, y + 30, 7, 0.9f), Leather[0])
            .Flat(Lettering("PIPES  PARTS  24H", x + 90, y + 58, 6, 0.7f), Gold[3]);
    }
}
