namespace Gritlock.Art;

/// <summary>
/// The city police's heavy twin-rotor helicopter, in navy and white with a gold stripe: its fuselage seen side on,
/// nose to the right, and its parts. Virid's sheet shows it parked on the rooftop and flying; the chase over the roofs
/// shows it head on (<see cref="PoliceHeliSheet"/>).
/// </summary>
static class PoliceHelicopter
{
    /// <summary>The side-on fuselage, its origin 12 px over the ground that its wheels stand on; the cabin floor is 44 px up.</summary>
    /// <param name="flying">Door and cockpit glass left open, for the interior drawn behind; the rear rotor a blur.</param>
    public static Canvas Fuselage(bool flying)
    {
        var canvas = new Canvas(280, 200, 140, 175);
        var hull = Polygon(
            -100,
            -14,
            -114,
            -30,
            -126,
            -62,
            -128,
            -108,
            -100,
            -118,
            44,
            -118,
            72,
            -116,
            96,
            -104,
            114,
            -84,
            124,
            -60,
            122,
            -42,
            110,
            -20,
            90,
            -10,
            -80,
            -10
        );
        var rear = Polygon(-128, -106, -122, -150, -104, -162, -48, -162, -36, -150, -30, -116);
        var front = Polygon(52, -116, 60, -132, 96, -134, 104, -112);
        var sponson = Capsule(V(-94, -24), V(50, -24), 13, 13);
        var glass = Polygon(64, -106, 94, -106, 112, -86, 120, -62, 116, -56, 66, -56);
        var door = Box(2, -100, 44, 56);

        canvas.Solid(rear, Bone[3], depth: 2).Solid(front, Bone[3], depth: 2);
        canvas.Solid(hull, Bone[3], depth: 3);
        canvas.Dye(hull & Box(-140, -58, 280, 60), Denim, -1);
        canvas.Flat(hull & Box(-140, -61, 280, 2), Gold[3]);
        canvas.Flat(hull & Box(-140, -63, 280, 1), Red[2]);
        canvas.Solid(sponson, Denim[2], depth: 2);
        canvas.Flat(sponson & Box(-110, -34, 160, 1), Denim[4]);

        // The rear pylon's two engines, the front pylon's intake, and the panel lines that break up the skin.
        foreach (int y in (int[])[-140, -128])
        {
            canvas.Solid(Capsule(V(-116, y), V(-66, y), 6, 6), Steel[2], depth: 2);
            canvas.Flat(Disc(V(-66, y), 4), Leather[0]).Flat(Disc(V(-66, y), 2), Steel[1]);
            canvas.Vent(-110, y - 2, 30, 4, Steel[1]);
        }
        canvas.Vent(66, -130, 24, 6, Steel[2]);
        canvas.Shift(Box(-128, -117, 250, 1) & hull, 1);
        foreach (int x in (int[])[-60, 52])
            canvas.Shift(Box(x, -116, 1, 58) & hull, -1);
        canvas.Shift(Box(-126, -72, 6, 56) & hull, -1);

        // Portholes down the cabin, the livery and crest, the step under the door.
        for (int x = -112; x < -10; x += 20)
            canvas.Solid(RoundBox(x, -98, 11, 13, 4), Steel[1]).Glaze(RoundBox(x + 1, -97, 9, 11, 4), 2);
        // A gold chevron along the flank in place of lettering, which would stand where a level's results are shown.
        canvas.Flat(hull & Polygon(-90, -56, -20, -56, -12, -50, -20, -44, -90, -44, -82, -50), Denim[3]);
        canvas.Flat(hull & Polygon(-88, -54, -22, -54, -16, -50, -22, -46, -88, -46, -82, -50), Gold[2]);
        canvas.Solid(Polygon(-112, -52, -104, -56, -96, -52, -98, -40, -104, -36, -110, -40), Gold[2]);
        canvas.Flat(Box(-105, -51, 3, 10) | Box(-108, -48, 9, 3), Denim[1]);
        canvas.Solid(Box(4, -42, 42, 3), Steel[3]);
        canvas
            .Solid(Polygon(100, -50, 116, -50, 112, -38, 100, -38), Steel[1])
            .Glaze(Polygon(101, -49, 114, -49, 111, -39, 101, -39), 2);
        canvas.Wear(hull | rear, 0.15f, seed: 4);

        // The cockpit glass and the side door, open; flying, both are cut away for what is drawn behind.
        canvas.Solid(Box(0, -102, 48, 60), Steel[2], depth: 2);
        canvas.Solid(Polygon(62, -108, 96, -108, 114, -86, 123, -60, 118, -54, 62, -54), Steel[1]);
        if (flying)
            canvas.Erase(glass | door);
        else
        {
            canvas.Paint(door, (x, y) => Leather[1 + ((y + 100) / 14 % 2)]);
            canvas.Flat(Box(2, -100, 44, 3), Leather[0]).Rect(8, -70, 2, 20, Steel[3]);
            canvas.Glaze(glass, 2);
            canvas.Flat(Box(84, -106, 2, 52) & glass, Steel[1]);
        }

        canvas.Solid(Disc(V(-30, -32), 3), Steel[1]).Solid(Disc(V(45, -80), 2.4f), Steel[1]);
        canvas.Solid(Disc(V(-44, -84), 2.4f), Steel[1]);
        canvas.Solid(Box(-80, -168, 8, 8) | Box(74, -142, 8, 8), Steel[2]);
        canvas.Outline();
        if (flying)
        {
            canvas.Solid(Capsule(V(40, -10), V(60, -10), 3.4f, 2.2f), Steel[1]).Solid(Box(36, -16, 10, 10), Steel[2]);
            canvas.Draw(Blur(0.35f), -75, -165);
        }
        else
            canvas.Solid(Box(-74, -10, 8, 6) | Box(52, -10, 8, 6), Steel[1]);
        return canvas.Trimmed();
    }

    /// <summary>The landing gear under a parked fuselage, its origin on the ground 8 px behind the fuselage's middle.</summary>
    public static Canvas Wheels()
    {
        var canvas = new Canvas(160, 30, 80, 24);
        foreach (int x in (int[])[-62, 64])
        {
            canvas.Piston(V(x, -20), V(x, -8), 2.4f, Steel[2]);
            canvas.Dye(Disc(V(x - 6, -7), 8), Leather, -4).Wheel(V(x - 6, -7), 6.6f).Wheel(V(x + 6, -7), 6.6f);
        }
        return canvas.Outline().Trimmed();
    }

    /// <summary>A rotor seen edge on, its origin at the hub: the blades as a dark bar and the smear of their turning.</summary>
    public static Canvas Rotor(int step)
    {
        var canvas = new Canvas(170, 16, 85, 8);
        float reach = step == 0 ? 78 : 52;
        canvas.Flat(Oval(0, 0, 80, 2.5f), Steel[3].Faded(0.25f));
        canvas.Solid(Capsule(V(-reach, 0), V(reach, 0), 1.4f, 1.2f), Steel[1]);
        canvas.Flat(Box(-reach, 0, 2 * reach, 1), Steel[0]);
        canvas.Solid(RoundBox(-6, -3, 12, 7, 2), Steel[2]);
        canvas.Flat(Box(-2, 4, 4, 4), Steel[1]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A rotor turning too fast to see, as a faint disc edge on, its origin at the hub.</summary>
    static Canvas Blur(float strength)
    {
        var canvas = new Canvas(170, 16, 85, 8);
        canvas.Flat(Oval(0, 0, 80, 3), Steel[3].Faded(strength));
        canvas.Flat(Oval(0, 0, 78, 1), Steel[4].Faded(strength + 0.2f));
        canvas.Solid(RoundBox(-6, -3, 12, 7, 2), Steel[2]).Flat(Box(-2, 4, 4, 4), Steel[1]);
        return canvas;
    }

    /// <summary>A lamp's flash, drawn so many pixels from its origin: a hot core in a halo of its colour.</summary>
    public static Canvas Flash(Ramp color, float radius, int x = 0, int y = 0)
    {
        var canvas = new Canvas(2 * (int)radius + 4 + Math.Abs(x) * 2, 2 * (int)radius + 4 + Math.Abs(y) * 2);
        canvas = canvas.PivotedAt(canvas.Width / 2, canvas.Height / 2);
        canvas.Flat(Disc(V(x, y), radius), color[3].Lit.Faded(0.45f));
        canvas.Flat(Disc(V(x, y), radius * 0.55f), color[4].Lit);
        canvas.Flat(Disc(V(x, y), radius * 0.25f), Bone[4].Lit);
        canvas.Line(V(x - radius * 1.6f, y), V(x + radius * 1.6f, y), color[4].Lit.Faded(0.6f));
        return canvas.Trimmed();
    }
}
