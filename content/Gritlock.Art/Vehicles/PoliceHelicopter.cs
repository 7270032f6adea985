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
            -128,
            -112,
            -120,
            -118,
            50,
            -118,
            88,
            -108,
            112,
            -84,
            122,
            -56,
            120,
            -20,
            108,
            -8,
            -110,
            -8,
            -128,
            -30
        );
        var rear = Polygon(-130, -112, -118, -158, -52, -160, -40, -116);
        var front = Polygon(56, -116, 64, -134, 92, -136, 100, -110);
        var sponson = Capsule(V(-92, -26), V(46, -26), 13, 13);

        canvas.Solid(rear, Bone[3], depth: 2).Solid(front, Bone[3], depth: 2);
        canvas.Solid(hull, Bone[3], depth: 3);
        canvas.Dye(hull & Box(-140, -58, 280, 60), Denim, -1);
        canvas.Flat(hull & Box(-140, -61, 280, 2), Gold[3]);
        canvas.Solid(sponson, Denim[2], depth: 2);
        canvas.Flat(sponson & Box(-110, -34, 160, 1), Denim[4]);
        canvas.Vent(-116, -150, 44, 8, Steel[2]).Vent(66, -130, 20, 5, Steel[2]);
        canvas.Shift(Box(-128, -117, 250, 1) & hull, 1);

        // Portholes down the cabin, the crest on the tail, rivets and a step.
        for (int x = -108; x < -10; x += 22)
            canvas.Solid(RoundBox(x, -96, 12, 14, 4), Steel[1]).Glaze(RoundBox(x + 1, -95, 10, 12, 4), 2);
        canvas.Solid(Polygon(-78, -50, -68, -54, -58, -50, -60, -38, -68, -34, -76, -38), Gold[2]);
        canvas.Flat(Box(-70, -49, 4, 10) | Box(-73, -46, 10, 3), Denim[1]);
        canvas.Solid(Box(4, -42, 42, 3), Steel[3]);
        canvas.Wear(hull, 0.15f, seed: 4);

        // The cockpit glass and the side door, open; flying, both are cut away for what is drawn behind.
        var glass = Polygon(60, -102, 86, -102, 108, -84, 116, -62, 114, -52, 62, -52);
        var door = Box(2, -100, 44, 56);
        canvas.Solid(Box(0, -102, 48, 60), Steel[2], depth: 2);
        canvas.Solid(Polygon(58, -104, 88, -104, 112, -84, 120, -60, 118, -50, 58, -50), Steel[1]);
        if (flying)
            canvas.Erase(glass | door);
        else
        {
            canvas.Paint(door, (x, y) => Leather[1 + ((y + 100) / 14 % 2)]);
            canvas.Flat(Box(2, -100, 44, 3), Leather[0]).Rect(8, -70, 2, 20, Steel[3]);
            canvas.Glaze(glass, 2);
            canvas.Flat(Box(84, -102, 2, 50) & glass, Steel[1]);
        }

        canvas.Solid(Disc(V(-30, -32), 3), Steel[1]).Solid(Disc(V(45, -80), 2.4f), Steel[1]);
        canvas.Solid(Disc(V(-44, -84), 2.4f), Steel[1]);
        canvas.Solid(Box(-2, -150, 6, 30), Steel[1]).Flat(Box(-1, -150, 1, 30), Steel[3]);
        canvas.Outline();
        if (flying)
        {
            canvas.Solid(Capsule(V(38, -10), V(60, -10), 3.4f, 2.2f), Steel[1]).Solid(Box(36, -16, 10, 10), Steel[2]);
            canvas.Draw(Blur(0.35f), -75, -165);
        }
        else
            canvas.Solid(Box(-74, -8, 8, 6) | Box(52, -8, 8, 6), Steel[1]);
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
