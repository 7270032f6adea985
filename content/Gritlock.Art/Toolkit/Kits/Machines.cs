/*
 * Draws vehicle parts onto a canvas with extension methods that hand a canvas back, so calls can
 * be chained. Car is the one method here that makes its own canvas: it builds a silhouette for the
 * chosen CarShape, shades and weathers it, then lays glass, trim, lamps and wheels on top. Later
 * paint covers earlier paint, so the order of its calls decides what shows. The parts take their
 * colours from shared ramps, whose indexer clamps tones that run off either end.
 */
namespace Gritlock.Art;

/// <summary>Parts for vehicles and machines, and a car made of them.</summary>
public static class Machines
{
    /// <summary>
    /// The five holes sit 72 degrees apart, so a turn of 72 looks the same as none and an animation
    /// needs to cover only that much.
    /// </summary>
    public static Canvas Wheel(this Canvas canvas, Vector2 hub, float radius, float turnDegrees = 0)
    {
        canvas
            .Solid(Disc(hub, radius), Leather[1])
            .Flat(Disc(hub, radius * 0.68f), Leather[0])
            .Ball(hub, radius * 0.58f, Steel[3]);
        // Below a radius of 7 the hole size stops shrinking at 0.7, which keeps holes visible on
        // small wheels.
        for (int hole = 0; hole < 5; hole++)
            canvas.Flat(
                Disc(hub + Toward(hole * 72 - turnDegrees, radius * 0.36f), MathF.Max(radius * 0.1f, 0.7f)),
                Steel[1]
            );
        return canvas;
    }

    /// <summary>A riveted plate.</summary>
    public static Canvas Panel(this Canvas canvas, int x, int y, int width, int height, Ink ink)
    {
        canvas.Solid(Box(x, y, width, height), ink);
        // Rivets stand two pixels in from each side: with x 0 and width 10 they fall in columns 2
        // and 7, the last column being 9. Each is a light pixel over a dark one.
        foreach (
            var (left, top) in new[]
            {
                (x + 2, y + 2),
                (x + width - 3, y + 2),
                (x + 2, y + height - 3),
                (x + width - 3, y + height - 3),
            }
        )
            canvas.Rect(left, top, 1, 1, ink + 2).Rect(left, top + 1, 1, 1, ink - 1);
        return canvas;
    }

    /// <summary>
    /// Rows are counted from the vent's own top, so the first is a dark slot wherever the vent is
    /// placed.
    /// </summary>
    public static Canvas Vent(this Canvas canvas, int x, int y, int width, int height, Ink ink) =>
        canvas.Paint(Box(x, y, width, height), (_, row) => (row - y) % 2 == 0 ? ink - 2 : ink);

    /// <summary>
    /// Bands are four pixels wide and repeat every eight. The mask keeps the pattern unbroken
    /// across negative coordinates, where -1 becomes 7.
    /// </summary>
    public static Canvas HazardStripes(this Canvas canvas, Form form) =>
        canvas.Paint(form, (x, y) => ((x + y) & 7) < 4 ? Gold[3] : Leather[1]);

    /// <summary>
    /// A pixel needs neighbours in the form both to its left and below to get tone 4, so the left
    /// and bottom edges stay at 3.
    /// </summary>
    public static Canvas Lamp(this Canvas canvas, Form form, Ramp color) =>
        canvas.Paint(form, (x, y) => color[form.Has(x - 1, y) && form.Has(x, y + 1) ? 4 : 3].Lit);

    /// <summary>Dark glass with slanting reflections.</summary>
    public static Canvas Glaze(this Canvas canvas, Form form, int tone = 1) =>
        canvas.Paint(
            form,
            (x, y) =>
                Glass[
                    tone
                        + (
                            !form.Has(x, y - 1) ? -1
                            : ((x + y) % 19 + 19) % 19 is 2 or 3 or 4 or 7 ? 1
                            : 0
                        )
                ]
        );

    /// <summary>A ram: a sleeve at one end, a bright rod at the other.</summary>
    public static Canvas Piston(this Canvas canvas, Vector2 from, Vector2 to, float radius, Ink sleeve) =>
        canvas
            .Solid(Capsule(from, to, radius * 0.55f, radius * 0.55f), Steel[3])
            .Solid(Capsule(from, Vector2.Lerp(from, to, 0.55f), radius, radius), sleeve);

    /// <summary>Rust and scratches over what is painted, from 0 (new) to 1 (scrap).</summary>
    public static Canvas Wear(this Canvas canvas, Form form, float amount, int seed = 0) =>
        canvas
            .Dye(form.Where((x, y) => Noise.Rough(x / 7f, y / 4f, seed) < amount * 0.42f), Rust, -1)
            .Shift(form.Where((x, y) => Noise.At(x / 3, y, seed) < amount * 0.05f), 1);

    /// <summary>A car about 96 by 32, facing right, with the origin on the road under its middle.</summary>
    /// <param name="tones">Lightens or darkens the paint, so that two cars of one colour differ.</param>
    public static Canvas Car(
        Ramp paint,
        float wear = 0,
        float wheelTurn = 0,
        int seed = 0,
        CarShape shape = CarShape.Saloon,
        int tones = 0
    )
    {
        // The origin lies 52 across and 38 down, so the van's roof at -37 only just fits.
        var canvas = new Canvas(104, 40, 52, 38);
        var body = Polygon(-47, -20, -28, -21, -18, -31, 8, -31, 20, -21, 44, -18, 48, -14, 47, -6, -46, -6, -48, -12);
        // Saloon takes the default arm and keeps the base outline; the others add to it or, for
        // the pickup, cut away the rear of the cabin.
        body = shape switch
        {
            CarShape.Estate => body | Polygon(-47, -20, -45, -31, -18, -31, -18, -21),
            CarShape.Van => body | RoundBox(-49, -37, 44, 31, 2),
            CarShape.Pickup => body - Polygon(-30, -21, -19, -32, -5, -32, -5, -21),
            _ => body,
        };
        canvas
            .Solid(body, paint[2 + tones], depth: 2)
            .Shift(Box(-48, -11, 96, 5), -1)
            .Shift(Box(-45, -18, 88, 1), 2)
            .Shift(Box(-46, -17, 91, 1), 1);
        // The seams are joined into one form, so a pixel where two cross is darkened once. Wear
        // comes before the glass and lamps, which therefore stay free of rust.
        canvas.Shift(Box(-6, -20, 1, 13) | Box(18, -20, 1, 13) | Box(-47, -13, 95, 1), -1).Wear(body, wear, seed);
        if (shape is CarShape.Saloon or CarShape.Estate)
            canvas.Glaze(Polygon(-24, -21, -17, -29, -7, -29, -7, -21));
        // The van is left out because its own, shorter window is painted in the switch below.
        if (shape != CarShape.Van)
            canvas.Glaze(Polygon(-4, -21, -4, -29, 7, -29, 16, -21));
        switch (shape)
        {
            case CarShape.Estate:
                canvas.Glaze(Polygon(-42, -21, -41, -29, -27, -29, -27, -21));
                break;
            case CarShape.Van:
                canvas
                    .Glaze(Polygon(-4, -21, -4, -29, 2, -29, 16, -21))
                    .Rect(-45, -28, 36, 2, Bone[2])
                    .Rect(-45, -25, 36, 1, paint[4 + tones]);
                break;
            case CarShape.Pickup:
                canvas.Slab(-47, -24, 42, 3, paint[1 + tones]).Rect(-46, -21, 40, 1, Leather[1]);
                break;
        }
        canvas.Rect(-3, -16, 4, 1, Steel[4]).Solid(Box(13, -23, 3, 3), Steel);
        canvas.Slab(-50, -11, 9, 3, Steel[3]).Slab(41, -11, 9, 3, Steel[3]);
        canvas
            .Lamp(Box(44, -16, 4, 3), wear > 0.7f ? Smoke : Gold)
            .Lamp(Box(-48, -18, 3, 4), wear > 0.7f ? Smoke : Red);
        // The dyed arch is 9.5 in radius against the wheel's 7.2, which leaves a dark ring around
        // the tyre. Hubs at -7 bring the tyres down to the road at 0.
        foreach (int x in (int[])[-28, 30])
            canvas.Dye(Disc(V(x, -7), 9.5f), Leather, -4).Wheel(V(x, -7), 7.2f, wheelTurn);
        return canvas.Outline();
    }
}

/// <summary>The body of a <see cref="Machines.Car"/>.</summary>
public enum CarShape
{
    Saloon,
    Estate,
    Van,
    Pickup,
}
