namespace Gritlock.Art;

// What the truck sheds as it breaks: the cannon's barrel, drum and cork, plates and ribs off its crate, the cab's two
// halves, and Rura thrown clear; and the chainsaw that the game hangs in Rezaz's hands. Debris is drawn round its
// middle; the saw round its front handle.
public sealed partial class RezazSheet
{
    static void AddWreckage(Sheet sheet)
    {
        var cannon = Cannon(charge: -1, heat: 0.3f)
            .Scorch(Box(-40, -34, 70, 34), 0.7f, seed: 51)
            .Dents(Box(-40, -28, 70, 20), 5, seed: 52);
        sheet.Add(67, Piece(cannon.Cropped(-40, -28, 36, 18), 51));
        sheet.Add(68, Piece(Plate(26, 12, Rust, 53), 53));
        sheet.Add(69, Piece(cannon.Cropped(-8, -29, 26, 26), 54));
        sheet.Add(70, Cork());
        sheet.Add(71, Piece(Plate(14, 9, Steel, 55), 55));
        sheet.Add(72, Piece(Girder(22), 56));
        sheet.Add(73, Piece(Plate(18, 14, Rust, 57).HazardStripes(Box(-8, 2, 16, 3)), 57));

        // The cab torn in two along a ragged seam.
        static float Seam(int y) => 6 + 3 * MathF.Sin(y / 2.3f) + (y % 5 == 0 ? 2 : 0);
        var rear = CabBody(wrecked: true);
        var front = CabBody(wrecked: true);
        sheet.Add(75, Piece(rear.Erase(rear.All.Where((x, y) => x > Seam(y))), 58));
        sheet.Add(76, Piece(front.Erase(front.All.Where((x, y) => x <= Seam(y))), 59));

        var thrown = Figure.Draw(Rura, Poses.FallBack[1] with { Unarmed = true, Wind = 1 });
        sheet.Add(115, thrown.Centred());
    }

    /// <summary>A part torn off, scorched and dented, outlined and centred for the game to throw.</summary>
    static Canvas Piece(Canvas part, int seed) =>
        part.Scorch(part.All, 0.15f, seed: seed).Dents(part.All, 3, seed: seed + 1).Outline().Trimmed().Centred();

    static Canvas Plate(int width, int height, Ramp ramp, int seed)
    {
        var canvas = Canvas.Around(Math.Max(width, height));
        var plate = Polygon(
            -width / 2,
            -height / 2,
            width / 2 - 2,
            -height / 2,
            width / 2,
            height / 2 - 3,
            width / 2 - 4,
            height / 2,
            -width / 2 + 1,
            height / 2
        );
        canvas.Solid(plate, ramp[2], depth: 2).Wear(plate, 0.5f, seed: seed);
        foreach (
            var (x, y) in ((int, int)[])
                [(-width / 2 + 2, -height / 2 + 2), (width / 2 - 4, -height / 2 + 2), (-width / 2 + 2, height / 2 - 3)]
        )
            canvas.Rect(x, y, 1, 1, Steel[4]);
        return canvas;
    }

    static Canvas Girder(int length)
    {
        var canvas = Canvas.Around(length);
        canvas.Solid(Box(-length / 2, -3, length, 2) | Box(-length / 2, 1, length, 2), Steel[2]);
        for (int x = -length / 2; x < length / 2 - 2; x += 5)
            canvas.Solid(Polygon(x, -1, x + 2, -1, x + 5, 1, x + 3, 1), Steel[3]);
        return canvas.Turned(-12);
    }

    /// <summary>The breech's cork: a round plug with a handle across it, as hung on the breech and as thrown.</summary>
    static Canvas Cork()
    {
        var canvas = Canvas.Around(8);
        canvas
            .Solid(Disc(V(0, 0), 4.5f), Steel[3])
            .Solid(Box(-1, -5, 2, 10), Gold[2])
            .Flat(Disc(V(0, 0), 1), Leather[0]);
        return canvas.Outline().Trimmed();
    }

    static void AddSaw(Sheet sheet)
    {
        for (int i = 0; i < SawAngles.Length; i++)
            sheet.Add(61 + i, Saw(SawAngles[i]));
    }

    /// <summary>
    /// The chainsaw, its origin at the front handle: the motor behind with its pull cord and rear grip, the bar ahead
    /// with its teeth, pointing some degrees above level.
    /// </summary>
    static Canvas Saw(float degrees)
    {
        var canvas = Canvas.Around(36);
        var bar = RoundBox(2, -2, 24, 5, 2);
        canvas.Solid(bar, Steel[3]).Line(V(3, -2), V(25, -2), Steel[4]);
        for (int x = 3; x < 26; x += 2)
            canvas.Rect(x, -3, 1, 1, Steel[2]).Rect(x + 1, 3, 1, 1, Steel[2]);
        canvas.Solid(RoundBox(-11, -6, 14, 10, 3), Rust[3], depth: 2).Vent(-9, -4, 5, 4, Steel[1]);
        canvas.HazardStripes(Box(-3, -6, 5, 2)).Lamp(Box(-10, -5, 2, 2), Gold);
        canvas.Tube(Leather[1], 0.9f, V(-1, -7), V(-1, -10), V(-7, -10), V(-7, -7));
        canvas.Tube(Leather[1], 1, V(-11, 0), V(-15, 1), V(-14, 4));
        canvas.Flat(Box(-12, -2, 1, 2), Bone[3]);
        return canvas.Turned(degrees).Outline().Trimmed();
    }
}
