namespace Gritlock.Art;

/// <summary>
/// The police helicopter of the rooftop chase, seen head on as it hangs over the hunters with Virid in its door: the
/// body hovering, firing its chin gun, dipping its nose and banking away (0-5), launching rockets from either pod (22,
/// 23), the rotors, the lamps' flash, the gun's flash, the rounds striking the roof, and Virid leaning out and ducking
/// back in. The body's origin is the chin gun; its rotors and lamps hang where the game places them.
/// </summary>
public sealed class PoliceHeliSheet : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, Body(top: -62, pylon: -99));
        sheet.Add(1, Body(top: -62, pylon: -99, firing: true));
        sheet.Add(2, Body(top: -52, pylon: -113));
        sheet.Add(3, Body(top: -53, pylon: -120));
        sheet.Add(4, Banked(-14, V(2.6f, -0.8f), V(15.5f, -127.5f)));
        sheet.Add(5, Banked(-15, V(22.6f, 4.7f), V(24.5f, -137.5f)));
        sheet.Add(22, Body(top: -62, pylon: -99, rocket: -1));
        sheet.Add(23, Body(top: -62, pylon: -99, rocket: 1));
        sheet.Add(6, Rotor(wide: true));
        sheet.Add(7, Rotor(wide: false));
        sheet.Add(8, PoliceHelicopter.Flash(Red, 5));
        sheet.Add(9, PoliceHelicopter.Flash(Red, 3.5f));
        sheet.Add(10, PoliceHelicopter.Flash(Red, 2));
        for (int i = 0; i < 3; i++)
            sheet.Add(11 + i, GunFlash(i));
        for (int i = 0; i < 7; i++)
            sheet.Add(14 + i, Impact(i / 7f));
        AddVirid(sheet);
        sheet.Save(output, "Enemies/PoliceHeli");
    }

    /// <summary>
    /// Head on: the cockpit's bubble over the chin gun, stub wings with rocket pods, the skids, and the rear rotor's
    /// tower rising behind. A lower top and a taller tower show the nose dipped; a pod that fires shows its blast.
    /// </summary>
    static Canvas Body(float top, float pylon, bool firing = false, int rocket = 0)
    {
        var canvas = new Canvas(120, 150, 60, 126);
        float s = -top / 62;
        Vector2 P(float x, float y) => V(x, y * s);

        canvas.Solid(Box(-8, pylon + 2, 16, -pylon - 40 * s), Bone[2], depth: 2);
        canvas.Solid(Box(-10, pylon, 20, 5), Steel[1]).Solid(Box(-2, pylon - 3, 4, 3), Steel[2]);
        canvas.Vent(-6, (int)(pylon + 8), 12, 10, Steel[2]);

        // Skids and their struts.
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Solid(Capsule(P(side * 14, -8), V(side * 20, 9), 1.4f, 1.2f), Steel[2]);
            canvas.Solid(Capsule(V(side * 20, 10), V(side * 20, 10), 2.2f, 2.2f), Steel[3]);
        }

        var cabin = Polygon(
            P(-26, -8),
            P(-28, -40),
            P(-22, -58),
            P(-12, -64),
            P(12, -64),
            P(22, -58),
            P(28, -40),
            P(26, -8),
            P(14, -2),
            P(-14, -2)
        );
        // The open side door on the left flank, its dark hold and the sill that Virid leans out over.
        var hold = Polygon(P(-30, -62), P(-22, -62), P(-22, -40), P(-36, -40), P(-35, -56));
        canvas
            .Solid(hold, Bone[2], depth: 2)
            .Flat(Polygon(P(-29, -60), P(-22, -60), P(-22, -42), P(-34, -42), P(-33, -55)), Leather[1]);
        canvas.Solid(cabin, Bone[3], depth: 3);
        canvas.Dye(cabin & Box(-40, -24 * s, 80, 30), Denim, -1);
        canvas.Flat(cabin & Box(-40, -26 * s, 80, 2), Gold[3]);
        var screen = Polygon(
            P(-20, -30),
            P(-18, -50),
            P(-8, -56),
            P(8, -56),
            P(18, -50),
            P(20, -30),
            P(8, -27),
            P(-8, -27)
        );
        canvas.Solid(screen, Steel[1]).Glaze(screen & Box(-20, -56 * s, 40, 30 * s), 2);
        canvas.Flat(screen & Box(-1, -60, 2, 40), Steel[1]);
        canvas.Solid(Box(-20, top - 6, 40, 7), Bone[2], depth: 2).Vent(-16, (int)top - 5, 32, 4, Steel[2]);

        // Stub wings, rocket pods and the lamps' housings at the top corners.
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Solid(Polygon(P(side * 24, -30), P(side * 36, -27), P(side * 36, -22), P(side * 24, -20)), Denim[2]);
            var pod = P(side * 31.5f, -23.5f);
            canvas.Solid(Disc(pod, 4.5f), Steel[1], depth: 2).Flat(Disc(pod, 2.6f), Leather[0]);
            canvas.Flat(Disc(pod + V(-1, -1), 1), rocket == side ? Leather[0] : Red[2]);
            canvas.Solid(Disc(V(side * 29, top + 0.5f), 2.2f), Steel[1]);
        }
        canvas.Solid(Polygon(-6, -6, 6, -6, 4, 0, -4, 0), Steel[2], depth: 2);
        canvas.Flat(Box(-3, -1, 2, 3) | Box(1, -1, 2, 3), firing ? Sodium[3].Lit : Steel[1]);
        canvas.Wear(cabin, 0.12f, seed: 3);
        canvas.Solid(Box(-38, -43 * s, 14, 3), Steel[2]).Flat(Box(-38, -43 * s, 14, 1), Steel[4]);
        canvas.Outline();
        if (rocket != 0)
            canvas.Draw(Blaze.Cloud(7, 0.3f, Smoke, seed: 2), (int)(rocket * 40), (int)(-24 * s));
        return canvas.Trimmed();
    }

    /// <summary>Flying on: the body banked some degrees and moved, its tower rising behind to the beacon's point.</summary>
    static Canvas Banked(float degrees, Vector2 shift, Vector2 beacon)
    {
        var body = Body(top: -60, pylon: -62).Turned(degrees).Moved((int)shift.X, (int)shift.Y);
        var tower = Canvas.Around(150);
        var foot = shift + Turn(V(0, -58), degrees);
        tower.Solid(Polygon(foot + V(-9, 0), beacon + V(-6, 4), beacon + V(6, 4), foot + V(9, 0)), Bone[2], depth: 2);
        tower
            .Solid(Box(beacon.X - 8, beacon.Y + 4, 16, 5), Steel[1])
            .Vent((int)beacon.X - 5, (int)beacon.Y + 12, 10, 8, Steel[2]);
        tower.Outline();
        return Particles.Stack(tower, body).Trimmed();
    }

    /// <summary>A rotor seen from the front and a little below: the blades as a long bar, wide or foreshortened.</summary>
    static Canvas Rotor(bool wide)
    {
        var canvas = new Canvas(150, 14, 75, 7);
        float reach = wide ? 68 : 40;
        canvas.Flat(Oval(0, 0, 72, 3), Steel[3].Faded(0.22f));
        canvas.Solid(Capsule(V(-reach, wide ? 1 : -1), V(reach, wide ? -1 : 1), 1.3f, 1.3f), Steel[1]);
        canvas.Solid(RoundBox(-5, -2, 10, 5, 2), Steel[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The chin gun's flash, seen head on: a star round the muzzle with its tongue thrown down at the roof.</summary>
    static Canvas GunFlash(int step)
    {
        float radius = step switch
        {
            0 => 5,
            1 => 7,
            _ => 4,
        };
        var star = Particles.Glow(Blaze.Star(radius, radius * 0.4f, 6, seed: step), Gold);
        var tongue = Blaze.MuzzleFlash(radius * 1.6f, Gold, seed: step).Turned(-90);
        return Particles.Stack(tongue, star).Trimmed();
    }

    /// <summary>A round from the chin gun striking the roof: a spurt of grit and sparks that settles to dust.</summary>
    static Canvas Impact(float age)
    {
        var spurt = Particles.Spray(Concrete, age, 14, 180, 50, 7, seed: 11);
        var sparks = age < 0.45f ? Blaze.Sparks(10, age * 2, 6, Gold, seed: 4) : new Canvas(1, 1);
        var dust = Particles.GroundDust(9, age, seed: 6);
        return Particles.Stack(dust, dust.Mirrored(), spurt, sparks.Moved(0, -2));
    }

    /// <summary>Virid in the helicopter's left door: leaning out with a revolver (24-26), then ducking back in (27-31).</summary>
    static void AddVirid(Sheet sheet)
    {
        var lean = new Pose(new(-10, -10), new(10, 4))
        {
            Lean = 22,
            Hand = V(10, 6),
            Aim = -40,
            OffHand = V(-8, -14),
            HipsAt = V(0, 0),
        };
        for (int i = 0; i < 3; i++)
            sheet.Add(24 + i, Riding(lean with { Wind = 0.5f + 0.2f * i, Flutter = i / 3f, Hand = V(10, 6 - i) }, 0));
        float[] back = [20, 14, 6, 0, -4];
        for (int i = 0; i < 5; i++)
            sheet.Add(27 + i, Riding(lean with { Lean = back[i], Hand = V(6 - 2 * i, 4), Aim = -60 }, i * 3 + 2));
    }

    /// <summary>
    /// His upper body, facing out of the door to the left with his far hand on its frame, cut off by the door's sill so
    /// many pixels up.
    /// </summary>
    static Canvas Riding(Pose pose, int sunk)
    {
        var figure = Figure.Draw(ViridSheet.Virid, pose, ViridSheet.Revolver, Half.Top).Mirrored();
        var canvas = Canvas.Around(40).Draw(figure, sunk / 2, sunk);
        canvas.Erase(Box(-40, 4, 80, 40));
        return canvas.Trimmed();
    }
}
