namespace Gritlock.Art;

/// <summary>How the mech stands in one frame: where its hull is and how far it pitches, and where its feet are.</summary>
/// <param name="Hull">The middle of the hull, from the point on the floor between the feet.</param>
/// <param name="Pitch">Degrees that the nose dips.</param>
/// <param name="Near">The near foot, on the floor or lifted.</param>
/// <param name="Far">The far foot.</param>
readonly record struct MechStance(Vector2 Hull, float Pitch, Vector2 Near, Vector2 Far);

/// <summary>
/// Voro's walking mech, facing right with the origin on the floor under it: a police-blue hull with a white band, a
/// hatch on top, reverse-jointed legs, a twin missile tube under the chin and a boom that holds the riot shield.
/// The shield, the lid of the tubes and the mortar pod are sprites of their own, drawn here too.
/// </summary>
static class VoroMech
{
    const float ThighLength = 33;
    const float ShinLength = 32;

    /// <summary>The point of the hull, from its middle, where the hatch's ring stands.</summary>
    static readonly Vector2 HatchOnHull = V(24, -25);

    /// <summary>Height of the hatch's ring above the hull.</summary>
    const int RingHeight = 5;

    /// <summary>How far back the twin tubes run from their mouths.</summary>
    const int TubeLength = 44;

    public static Canvas Mech(
        MechStance stance,
        bool lamps = true,
        Vector2 tubes = default,
        bool tubesOpen = false,
        (float Lean, Vector2 At)? shield = null,
        Vector2? boomEnd = null,
        int seed = 0
    )
    {
        var canvas = new Canvas(190, 150, 90, 140);
        var hull = stance.Hull;
        float pitch = -stance.Pitch;
        Vector2 OnHull(Vector2 local) => hull + Turn(local, pitch);

        Leg(canvas, OnHull(V(-10, 15)), stance.Far, shade: -1);

        // The twin tubes hang under the back of the hull, their mouths under its middle; they fire forward.
        Form OnMount(Form form) => form.Moved(tubes.X, tubes.Y).Placed(hull, pitch);
        var block = OnMount(RoundBox(-TubeLength, -8, TubeLength + 1, 16, 3));
        canvas.Solid(OnMount(Box(-TubeLength + 8, -12, 26, 6)), Leather[2]);
        canvas.Solid(block, Steel[2], depth: 2).Shift(OnMount(Box(-TubeLength, 0, TubeLength, 1)), -1);
        foreach (int band in (int[])[-36, -22])
            canvas.Shift(OnMount(Box(band, -8, 2, 16)), 1);
        canvas.HazardStripes(OnMount(Box(-10, -7, 7, 14)));
        canvas.Flat(OnMount(Box(-TubeLength - 1, -7, 2, 14)), Steel[1]);
        canvas.Flat(OnMount(Box(-2, -7, 3, 14)), tubesOpen ? Leather[0] : Steel[3]);
        canvas.Flat(OnMount(Box(-2, 0, 3, 1)), Steel[tubesOpen ? 2 : 1]);

        Body(canvas, hull, pitch, lamps, seed);

        // The boom that holds the shield, from its shoulder under the visor.
        var shoulder = OnHull(V(28, 8));
        var end = shield is { } held ? held.At + Turn(Clamp, held.Lean) : boomEnd ?? OnHull(V(44, 12));
        canvas.Piston(shoulder, end, 5, Denim[2]).Ball(shoulder, 5.5f, Steel[2]);
        canvas
            .Solid(Polygon(-4, -6, 5, -6, 7, 6, -4, 6).Placed(end), Steel[1])
            .Lamp(Box(end.X - 1, end.Y - 1, 2, 2), Gold);

        Leg(canvas, OnHull(V(-4, 17)), stance.Near, shade: 0);

        canvas.Outline();
        if (shield is { } painted)
            canvas.Overlay(Upright().Turned(painted.Lean), painted.At);
        return canvas.Trimmed();
    }

    /// <summary>Where the hatch's rim is for a stance: the rider's frames stand on it.</summary>
    public static Vector2 Rim(MechStance stance) =>
        Vector2.Round(stance.Hull + Turn(HatchOnHull, -stance.Pitch)) - V(0, RingHeight);

    static void Body(Canvas canvas, Vector2 hull, float pitch, bool lamps, int seed)
    {
        Form Placed(Form form) => form.Placed(hull, pitch);
        Vector2 OnHull(Vector2 local) => hull + Turn(local, pitch);

        // Exhaust stacks and an aerial behind the hatch.
        canvas.Solid(Placed(Capsule(V(-31, -18), V(-34, -36), 2.5f, 2.5f)), Steel[2]);
        canvas.Solid(Placed(Capsule(V(-25, -18), V(-27, -32), 2, 2)), Steel[2]);
        canvas.Wear(Placed(Box(-37, -38, 14, 10)), 0.8f, seed + 1);
        canvas.Flat(Placed(Box(-36, -37, 4, 1)), Flame[2].Lit).Flat(Placed(Box(-29, -33, 3, 1)), Flame[1].Lit);
        canvas.Line(OnHull(V(-18, -22)), OnHull(V(-22, -46)), Steel[3]).Lamp(Placed(Box(-23, -48, 2, 2)), Red);

        var shell = Placed(Polygon(-38, -21, 31, -26, 40, -11, 43, 3, 37, 18, -24, 22, -42, 10, -43, -12));
        canvas.Solid(shell, Denim, depth: 3);
        canvas.Dye(shell & Placed(Box(-40, 0, 82, 9)), Bone, 1).Dye(shell & Placed(Box(-40, 9, 82, 2)), Gold);
        canvas.Shift(shell & Placed(Box(-40, 19, 82, 4)), -1);
        canvas.Wear(shell, 0.3f, seed);

        // Plates, a vent, a grille; the visor slopes down to the nose.
        canvas.Shift(Placed(Box(-16, -22, 1, 22) | Box(12, -24, 1, 24)), -1);
        canvas.Panel((int)OnHull(V(-34, -17)).X, (int)OnHull(V(-34, -17)).Y, 17, 14, Denim[2]);
        canvas.Vent((int)OnHull(V(-8, -18)).X, (int)OnHull(V(-8, -18)).Y, 13, 9, Denim[1]);
        canvas.Panel((int)OnHull(V(15, -20)).X, (int)OnHull(V(15, -20)).Y, 14, 12, Denim[2]);
        var visor = Placed(Polygon(31, -23, 35, -23, 41, -9, 35, -8));
        canvas.Glaze(visor, 2);
        // The mech only ever faces left, so its lettering is painted mirrored to read the right way round.
        canvas.Draw(Word("police", Denim[1]).Mirrored(), (int)OnHull(V(-8, 2)).X, (int)OnHull(V(-8, 2)).Y);
        canvas.Vent((int)OnHull(V(33, 11)).X, (int)OnHull(V(33, 11)).Y, 6, 5, Steel[2]);

        // The light bar and the lamps in the nose; a cold mech shows them dark.
        var bar = OnHull(V(-2, -28));
        canvas.Slab((int)bar.X, (int)bar.Y + 3, 20, 2, Steel[3]);
        var red = Box(bar.X + 1, bar.Y, 8, 3);
        var blue = Box(bar.X + 11, bar.Y, 8, 3);
        if (lamps)
            canvas.Lamp(red, Red).Lamp(blue, Ice);
        else
            canvas.Solid(red, Red[1]).Solid(blue, Ice[1]);
        var headlamp = Placed(Box(39, -2, 4, 4));
        if (lamps)
            canvas.Lamp(headlamp, Gold);
        else
            canvas.Solid(headlamp, Gold[1]);

        // The ring of the hatch stands upright whatever the hull does, so that the rider's frames fit it.
        var ring = OnHull(HatchOnHull);
        var rim = Vector2.Round(ring) - V(0, RingHeight);
        canvas
            .Cylinder(Box(rim.X - 9, rim.Y, 18, RingHeight + 3), Steel[2])
            .Rect((int)rim.X - 9, (int)rim.Y, 18, 1, Steel[3]);
        canvas.Rect((int)rim.X - 7, (int)rim.Y - 1, 14, 1, Denim[3]);
    }

    /// <summary>A leg that bends back at the knee, from the hip to a foot at a point; a lifted foot tips its toe down.</summary>
    static void Leg(Canvas canvas, Vector2 hip, Vector2 foot, int shade)
    {
        var ankle = foot + V(-3, -9);
        var reach = ankle - hip;
        float half = MathF.Min(reach.Length() / 2, ThighLength - 0.5f);
        float bend = MathF.Sqrt(MathF.Max(ThighLength * ThighLength - half * half, 0));
        var knee = hip + Vector2.Normalize(reach) * half + Vector2.Normalize(V(-reach.Y, reach.X)) * bend * 0.8f;
        float toe = foot.Y < -1 ? -14 : 0;
        canvas
            .Piston(knee, ankle, 5, Steel[2] + shade)
            .Solid(Capsule(hip, knee, 9, 6), Denim[2] + shade, depth: 2)
            .Ball(knee, 6, Steel[2] + shade)
            .Ball(hip, 6, Steel[3] + shade);
        var sole = Polygon(-14, 0, -11, -7, 2, -9, 14, -5, 17, 0).Placed(foot + V(0, 0), toe);
        canvas.Solid(sole, Steel[2] + shade, depth: 2).Ball(ankle, 4.5f, Steel[3] + shade);
        if (shade == 0)
            canvas.HazardStripes(sole & Box(foot.X + 2, foot.Y - 6, 14, 3));
        else
            canvas.Shift(sole & Box(foot.X - 14, foot.Y - 2, 31, 2), -1);
    }

    static Canvas Word(string text, Ink ink) =>
        Lettering.Small(text, ink, ink).Recolor(i => i == ink ? i : default).Centred();

    /// <summary>Where the boom clamps onto the shield's frame, from the shield's origin.</summary>
    static readonly Vector2 Clamp = V(-15, -40);

    /// <summary>The riot shield leaning back by some degrees; the origin under the middle of its foot.</summary>
    public static Canvas Shield(float lean) => Upright().Turned(lean).Trimmed();

    /// <summary>
    /// A tall curved plate with a steel frame behind it, where the boom clamps on.
    /// </summary>
    public static Canvas Upright()
    {
        var canvas = new Canvas(60, 84, 30, 80);
        // The back: a steel box with a clamp plate for the boom, braced and riveted.
        var back = Polygon(-24, -64, 2, -70, 2, -4, -22, -8);
        canvas.Solid(back, Steel[2], depth: 2);
        canvas.Panel(-21, -62, 10, 18, Steel[2]).Panel(-21, -30, 10, 18, Steel[2]);
        canvas.Line(V(-9, -62), V(-1, -50), Steel[1]).Line(V(-9, -14), V(-1, -26), Steel[1]);
        canvas.Shift(Box(-24, -35, 26, 1), -1).Vent(-9, -44, 9, 6, Steel[2]);
        canvas.Solid(RoundBox(-20, -46, 10, 12, 2), Steel[3]).Rect(-17, -42, 4, 4, Leather[1]);

        var plate = new Form(
            p => p.Y is > -74 and < 0 && p.X > 0 && p.X < PlateFront(-p.Y) && p.X > PlateFront(-p.Y) - 12,
            V(0, -74),
            V(26, 0)
        );
        canvas.Solid(plate, Denim[3], depth: 3);
        canvas.Paint(plate, (x, y) => PlateFront(-y - 0.5f) - x < 2.5f ? Denim[4] : default);
        canvas.Dye(plate & Box(0, -56, 30, 10), Bone, 1).Dye(plate & Box(0, -46, 30, 2), Gold);
        canvas.HazardStripes(plate & Box(0, -6, 30, 6));
        canvas.Glaze(plate & Box(0, -70, 30, 6), 2);
        canvas.Wear(plate, 0.25f, 4);

        // Lamps along the top edge.
        canvas.Lamp(Box(PlateFront(72) - 5, -75, 3, 2), Red).Lamp(Box(PlateFront(72) - 9, -75, 3, 2), Ice);
        return canvas.Outline();
    }

    /// <summary>How far forward the plate's face is at a height above its foot.</summary>
    static float PlateFront(float height) =>
        13 + 11 * MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp(height, 0, 74) / 74), 0.7f);

    /// <summary>The shield going over onto its back: degrees from upright, lying at 90 with its top to the left.</summary>
    public static Canvas Falling(float degrees)
    {
        var turned = Upright().Turned(degrees).Trimmed();
        int bottom = turned.Top + turned.Height - 1;
        return turned.Moved((int)MathF.Round(16 * degrees / 90), -1 - bottom);
    }

    /// <summary>The lid over the tubes' mouths, hinged at its top: 0 shut, 90 swung up level. The origin is the mouths.</summary>
    public static Canvas Lid(float degrees)
    {
        var canvas = Canvas.Around(30);
        var hinge = V(1, -9);
        var lid = RoundBox(-1, 0, 4, 18, 1).Placed(hinge, degrees);
        canvas.Solid(lid, Denim[2], depth: 2).HazardStripes(lid & lid.Moved(1, 1) & lid.Moved(-1, -1));
        canvas.Ball(hinge, 2, Steel[3]);
        return canvas.Outline().Trimmed();
    }
}
