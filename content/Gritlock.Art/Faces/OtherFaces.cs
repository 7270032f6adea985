/*
 * Paints two faces that need no human head. Riveter reads the portrait's Mood for its jaw, mouth
 * slots, eye and shutters, while Dog doesn't read it and so looks the same in every mood. Both
 * build up from back to front, so later shapes cover earlier ones and the order of the calls
 * matters.
 */
namespace Gritlock.Art;

/// <summary>The sitters who are not people.</summary>
// csharpier-ignore
public static class OtherFaces
{
    /// <summary>VivUdo: a work lamp for an eye, shutters for lids and a brow, and a grille that lights as he speaks.</summary>
    public static void Riveter(Portrait p)
    {
        var mood = p.Mood;
        p.Solid(Box(3, 24, 4, 16) | Box(2, 22, 6, 3), Steel[3], 1);
        p.Stroke(11, 16, 11, 5, Steel[3], 1.2f);
        p.Flat(Oval(11.3f, 6, 1.7f, 1.7f), Flame[3]);
        p.Solid(Box(17, 32, 13, 10), Steel[1]);
        p.Stroke(21, 36, 20, 43, Steel[3], 1.6f);
        p.Solid(Polygon(8, 49, 11, 41, 36, 41, 40, 49), Teal[2], 3);
        p.Solid(Oval(4, 47, 11, 9) | Oval(44, 48, 8, 8), Gold[3], 3);
        p.Canvas.Lamp(p.Sized(Oval(28, 46, 2.6f, 2.6f)), Flame);

        // Jaw, dome and cheek plate.
        float drop = mood.Open * 2;
        p.Solid(Polygon(17, 29, 37, 29, 36, 36 + drop, 33, 38 + drop, 21, 38 + drop, 17, 34), Steel[3]);
        for (int slot = 0; slot < 4; slot++)
        {
            // Only the outer two of the four slots rise with a smile, by 1.4 at Smile 1, which
            // bends the row into a grin.
            float lift = slot is 0 or 3 ? mood.Smile * 1.4f : 0;
            p.Flat(Box(23 + slot * 3.2f, 32.4f - lift, 1.6f, 3.4f + drop), mood.Open > 0 ? Flame[3] : Steel[0]);
        }
        var dome = RoundBox(12, 7, 26, 24, 8) | Box(12, 20, 26, 10.5f);
        p.Solid(dome, Teal[2], 4);
        p.Flat(Oval(28, 10.5f, 6, 1.6f), Teal[3]);
        p.Flat(Oval(30, 10.2f, 2.4f, 0.9f), Teal[4]);
        p.Stroke(19, 9, 19, 29, Teal[1]);
        p.Solid(Oval(13.5f, 23, 4, 5), Steel[2]);
        p.Solid(Oval(13.5f, 23, 1.8f, 2.4f), Gold[3], 1);
        foreach (float x in new[] { 22, 27, 32, 36 })
            p.Flat(Box(x, 28.2f, 1.1f, 1.1f), Teal[4]);

        var socket = RoundBox(20.5f, 15.5f, 18.5f, 11.5f, 2.5f);
        float eyeX = 31.5f + mood.Glance * 5;
        p.Flat(socket, Steel[0]);
        p.Flat(Oval(eyeX, 21.3f, 5.6f, 5.2f) & socket, Flame[1]);
        p.Flat(Oval(eyeX, 21.3f, 4.2f, 4), Flame[2]);
        p.Flat(Oval(eyeX + 0.3f, 21.3f, 3, 2.9f), Flame[3]);
        p.Flat(Oval(eyeX + 0.5f, 21, 1.6f, 1.6f), Flame[4]);

        // Lower edge of the upper shutter: y 16 when open, just inside the socket's top at 15.5,
        // and 21.4 at Squint 1. Short of a full squint, a frown slants it down at the right and
        // slightly up at the left.
        float lid = 16 + Math.Max(mood.Squint, 0) * 5.4f;
        float tilt = mood.Squint < 1 ? mood.Frown * 2.4f : 0;
        p.Solid(Polygon(20, 14, 40, 14, 40, lid + tilt, 20, lid - tilt * 0.3f), Steel[2], 1);
        // At rest the lower shutter's top is at 27, the socket's floor, so nothing shows. At
        // Squint 1 it rises to 22.2, and a slit of 0.8 stays lit between the shutters.
        p.Solid(socket & Box(20, 27 - Math.Max(mood.Squint * 4.8f, mood.Smile * 2.6f), 20, 9), Steel[2], 1);
    }

    public static void Dog(Portrait p)
    {
        p.Solid(Polygon(4, 49, 10, 22, 28, 24, 31, 49), Wood[1], 3);
        p.Solid(Polygon(25, 14, 28, 2, 32, 15), Wood[1]);
        p.Solid(Oval(22, 21, 12, 11) | Polygon(11, 17, 12, 2, 21, 12), Wood[2], 3);
        p.Flat(Polygon(13.5f, 14, 13.5f, 7, 18, 13), Wine[2]);
        p.Flat(Polygon(22, 27, 40, 26, 37, 35, 23, 33), Blood[1]);
        p.Solid(Polygon(19, 28, 25, 32, 38, 34, 37, 37.5f, 23, 36), Wood[3], 1);
        p.Solid(Polygon(23, 22, 30, 18, 41, 21, 41, 28, 27, 29), Wood[3]);
        p.Solid(Oval(40, 22, 2.6f, 2.2f), Leather[2], 1);
        for (int x = 27; x < 39; x += 4)
            p.Flat(Polygon(x, 28, x + 3, 28, x + 1.5f, 32), Bone[4]);
        p.Flat(Oval(24, 18, 2.4f, 1.6f), Gold[4]);
        p.Flat(Box(24, 17, 1.2f, 2.4f), Leather[0]);
        p.Stroke(20, 15, 27, 17, Wood[0], 1.6f);
        p.Solid(Polygon(7, 32, 29, 38, 29, 43, 6, 37), Red[2], 1);
        // Each stud sits 5 to the right of the last and 1.4 lower, along the slope of the collar.
        for (int stud = 0; stud < 4; stud++)
            p.Flat(Oval(10 + stud * 5, 35.4f + stud * 1.4f, 1.1f, 1.1f), Steel[4]);
    }
}
