namespace Gritlock.Art;

/// <summary>How the mech stands in one frame.</summary>
/// <param name="Drop">How far the hips sink below their standing height.</param>
/// <param name="Lean">Degrees that the trunk pitches forward from the hips.</param>
/// <param name="Hand">The right fist, which holds the chainsword, from the origin.</param>
/// <param name="Blade">Degrees of the blade from the fist (0 ahead, 90 down), or none when the sword is a sprite.</param>
/// <param name="Near">The near foot on the floor (or hanging), from the origin.</param>
/// <param name="Far">The far foot.</param>
readonly record struct MechPose(float Drop, float Lean, Vector2 Hand, float? Blade, Vector2 Near, Vector2 Far)
{
    /// <summary>The jets burn under the pack.</summary>
    public bool Jets { get; init; }

    /// <summary>Feet hang toes down, off the floor.</summary>
    public bool Hanging { get; init; }

    /// <summary>The minigun's muzzle from the origin; its barrels point from the elbow to it.</summary>
    public Vector2 Gun { get; init; } = V(40, -70);

    /// <summary>Which of the chain's two runs shows, so a running saw flickers.</summary>
    public int Chain { get; init; }

    /// <summary>Wear, smoke and broken armour of a mech that is going down.</summary>
    public bool Wrecked { get; init; }

    static Vector2 V(float x, float y) => new(x, y);
}

public sealed partial class ZuviroMechSheet
{
    /// <summary>Hips above the floor when the mech stands tall.</summary>
    const float HipHeight = 56;

    const float Thigh = 31;
    const float Shin = 30;
    const float UpperArm = 30;
    const float Forearm = 28;

    /// <summary>The chainsword from the fist to the tip of the bar.</summary>
    public const float BladeLength = 96;

    static readonly Ramp Armour = Bone;
    static readonly Ramp Band = Red;
    static readonly Ramp Trim = Gold;

    /// <summary>The whole mech in a pose, facing right, trimmed to what is drawn.</summary>
    static Canvas Mech(MechPose pose, int seed = 0) => Untrimmed(pose, seed).Trimmed();

    /// <summary>The whole mech on a canvas with room round it for tells.</summary>
    static Canvas Untrimmed(MechPose pose, int seed = 0)
    {
        var canvas = new Canvas(420, 230, 190, 200);
        var hips = V(-4, -HipHeight + pose.Drop);
        float pitch = -pose.Lean;
        Vector2 OnTrunk(Vector2 local) => hips + Turn(local, pitch);
        Form Placed(Form form) => form.Placed(hips, pitch);

        // The far side first: its leg, the jet pack, the far pauldron and the minigun arm.
        Leg(canvas, hips + V(-16, 4), pose.Far, pose.Hanging, shade: -1);
        JetPack(canvas, Placed, OnTrunk(V(-56, -60)), pose.Jets);
        var farShoulder = OnTrunk(V(-20, -52));
        var gunElbow = OnTrunk(V(-2, -30));
        canvas.Piston(farShoulder, gunElbow, 7, Steel[1]);
        Minigun(canvas, gunElbow, pose.Gun, tone: -1);
        canvas.Solid(Oval(farShoulder.X, farShoulder.Y, 17, 13), Armour[1], depth: 2);

        Leg(canvas, hips + V(8, 6), pose.Near, pose.Hanging, shade: 0);
        Trunk(canvas, Placed, OnTrunk, pose.Wrecked, seed);

        // The sword arm in front of everything, its blade last under the fist.
        var shoulder = OnTrunk(V(-8, -44));
        var elbow = Joint(shoulder, pose.Hand, UpperArm, Forearm, bend: pose.Hand.X < shoulder.X + 6 ? -1 : 1);
        canvas.Piston(shoulder, elbow, 7, Steel[2]).Piston(elbow, pose.Hand, 7, Steel[2]);
        canvas.Solid(Capsule(elbow, Vector2.Lerp(elbow, pose.Hand, 0.8f), 8, 7), Armour[2], depth: 2);
        canvas.Dye(Capsule(elbow, Vector2.Lerp(elbow, pose.Hand, 0.8f), 8, 7) & Disc(elbow, 5), Trim);
        if (pose.Blade is { } angle)
            Chainsword(canvas, pose.Hand, angle, pose.Chain);
        canvas.Ball(pose.Hand, 7, Steel[2]).Ball(pose.Hand - V(1, 1), 3, Steel[3]);
        Pauldron(canvas, shoulder);

        canvas.Outline();
        return canvas;
    }

    /// <summary>Knee or elbow of a limb of two bones reaching from one point to another, bent to one side.</summary>
    static Vector2 Joint(Vector2 from, Vector2 to, float first, float second, float bend)
    {
        var along = to - from;
        float reach = Math.Clamp(along.Length(), 1, first + second - 0.5f);
        var unit = Vector2.Normalize(along);
        float a = (first * first - second * second + reach * reach) / (2 * reach);
        float h = MathF.Sqrt(MathF.Max(0, first * first - a * a));
        return from + unit * a + new Vector2(-unit.Y, unit.X) * h * bend;
    }

    static void Leg(Canvas canvas, Vector2 hip, Vector2 foot, bool hanging, int shade)
    {
        var ankle = foot + V(0, -11);
        var knee = Joint(hip, ankle, Thigh, Shin, bend: -1);
        canvas.Piston(hip, knee, 8, Steel[1]).Piston(knee, ankle, 7, Steel[1]);
        canvas.Solid(Capsule(hip, Vector2.Lerp(hip, knee, 0.85f), 11, 9), Band[2 + shade], depth: 2);
        canvas.Solid(
            Capsule(Vector2.Lerp(knee, ankle, 0.15f), Vector2.Lerp(knee, ankle, 0.8f), 9, 7),
            Armour[2 + shade / 2],
            depth: 2
        );
        canvas.Dye(
            Capsule(Vector2.Lerp(knee, ankle, 0.55f), Vector2.Lerp(knee, ankle, 0.6f), 9, 7) - Disc(knee, 9)
                & Capsule(Vector2.Lerp(knee, ankle, 0.15f), Vector2.Lerp(knee, ankle, 0.8f), 9, 7),
            Band,
            shade
        );
        canvas.Solid(Disc(knee, 7), Trim[2 + shade], depth: 2);
        var boot = Polygon(-15, 0, 22, 0, 22, -4, 12, -11, -6, -14, -14, -8);
        canvas.Solid(boot.Placed(foot, hanging ? 40 : 0), Armour[2 + shade], depth: 2);
        canvas.Shift((boot & Box(-16, -3, 40, 3)).Placed(foot, hanging ? 40 : 0), -2);
        canvas.Ball(ankle, 5, Steel[2]);
    }

    static void JetPack(Canvas canvas, Func<Form, Form> placed, Vector2 vent, bool jets)
    {
        canvas.Solid(placed(RoundBox(-60, -66, 22, 44, 5)), Steel[2], depth: 2);
        canvas.Vent((int)vent.X, (int)vent.Y, 10, 14, Steel[1]);
        foreach (float x in (float[])[-58, -46])
        {
            canvas.Solid(placed(Polygon(x, -22, x + 9, -22, x + 11, -12, x - 2, -12)), Steel[1], depth: 2);
            if (jets)
            {
                canvas.Flat(placed(Polygon(x - 1, -12, x + 10, -12, x + 4.5f, 14)), Flame[2].Lit);
                canvas.Flat(placed(Polygon(x + 1, -12, x + 8, -12, x + 4.5f, 4)), Flame[4].Lit);
            }
        }
    }

    static void Minigun(Canvas canvas, Vector2 elbow, Vector2 muzzle, int tone)
    {
        var drum = Vector2.Lerp(elbow, muzzle, 0.35f);
        canvas.Solid(Capsule(elbow, drum, 9, 9), Steel[2 + tone], depth: 2);
        canvas.Solid(Capsule(drum, muzzle, 5, 4.5f), Steel[3 + tone], depth: 1);
        var across = Vector2.Normalize(muzzle - drum);
        var side = new Vector2(-across.Y, across.X);
        canvas.Line(drum + side * 2, muzzle + side * 2, Steel[1]).Line(drum - side * 2, muzzle - side * 2, Steel[1]);
        canvas.Solid(Disc(Vector2.Lerp(drum, muzzle, 0.55f), 5.5f), Trim[2 + tone]);
        canvas.Flat(Disc(muzzle, 2), Leather[0]);
    }

    static void Trunk(Canvas canvas, Func<Form, Form> placed, Func<Vector2, Vector2> onTrunk, bool wrecked, int seed)
    {
        // Pelvis and waist: dark steel joints under the armour.
        canvas.Solid(placed(RoundBox(-26, -10, 48, 18, 5)), Steel[2], depth: 2);
        canvas.Solid(placed(Box(-16, -24, 32, 16)), Leather[2], depth: 1);
        canvas.Solid(placed(Polygon(-14, 6, 14, 6, 8, 16, -8, 16)), Band[2], depth: 2);
        canvas.Dye(placed(Box(-3, 6, 6, 10)), Trim);

        // The missile pod over the back of the shoulders.
        var pod = placed(RoundBox(-42, -84, 26, 16, 3));
        canvas.Solid(pod, Band[2], depth: 2);
        foreach (int x in (int[])[-38, -31, -24])
            canvas.Flat(placed(Box(x, -81, 4, 4)), Leather[0]).Flat(placed(Box(x + 1, -80, 2, 2)), Trim[3]);
        canvas.Dye(pod & placed(Box(-44, -72, 30, 2)), Trim);

        // The chest: white lacquer with a crimson band, gold trim and the crest of the syndicate over the cockpit.
        var shell = placed(
            Polygon(-46, -26, -48, -50, -34, -70, -4, -76, 24, -72, 42, -58, 48, -40, 40, -20, -36, -18)
        );
        canvas.Solid(shell, Armour[3], depth: 3);
        canvas.Dye(shell & placed(Box(-50, -36, 100, 9)), Band, 0).Dye(shell & placed(Box(-50, -38, 100, 2)), Trim);
        canvas.Dye(shell & placed(Box(-50, -27, 100, 1)), Trim, -1);
        canvas.Shift(shell & placed(Box(-50, -22, 100, 6)), -1);
        canvas.Shift(placed(Box(-12, -74, 1, 36) | Box(-30, -66, 1, 28)), -1);
        canvas.Panel((int)onTrunk(V(-42, -60)).X, (int)onTrunk(V(-42, -60)).Y, 12, 18, Armour[2]);
        canvas.Solid(placed(Polygon(-8, -75, -2, -86, 2, -77, 8, -85, 12, -75, 18, -81, 20, -72)), Trim[3], depth: 2);
        canvas.Lamp(placed(Box(2, -79, 3, 3)), Band);

        // The cockpit: tinted glass over the Zuviro, his grey sweep of hair and the gold lens over his eye.
        var glass = placed(Polygon(12, -70, 30, -68, 44, -54, 46, -40, 14, -40));
        canvas.Glaze(glass, 2);
        var face = onTrunk(V(30, -55));
        Pilot(canvas, (int)face.X, (int)face.Y);
        canvas.Line(onTrunk(V(22, -64)), onTrunk(V(30, -64)), Glass[4].Lit);
        canvas.Dye(placed(Polygon(10, -72, 31, -70, 46, -55, 48, -38, 12, -38)) - glass, Trim, 1);

        if (wrecked)
        {
            canvas.Wear(shell, 0.9f, seed);
            canvas.Flat(placed(Polygon(-20, -60, -12, -66, -6, -52, -14, -48)), Leather[0]);
            canvas
                .Flat(placed(Box(-15, -58, 3, 2)), Flame[3].Lit)
                .Flat(glass & placed(Box(18, -60, 30, 3)), Glass[4].Lit);
        }
        else
            canvas.Wear(shell, 0.15f, seed);
    }

    /// <summary>The Zuviro's head and shoulders, his face looking ahead, at his nose.</summary>
    static void Pilot(Canvas canvas, int x, int y) =>
        canvas.Stamp(
            """
            ..hhhhh..
            .hhHhhhh.
            hhhhhsss.
            hhssssGs.
            .hsssgGG.
            ..ssssss.
            ..sssm...
            .cwwccw..
            cwwwcwwww
            """,
            x - 6,
            y - 5,
            c =>
                c switch
                {
                    'h' => Steel[2],
                    'H' => Steel[3],
                    's' => SkinPale[3],
                    'm' => SkinPale[1],
                    'g' => Gold[2],
                    'G' => Gold[4].Lit,
                    'w' => Bone[4],
                    'c' => Red[2],
                    _ => default,
                }
        );

    static void Pauldron(Canvas canvas, Vector2 shoulder)
    {
        var dome = Oval(shoulder.X - 2, shoulder.Y - 2, 20, 15);
        canvas.Solid(dome, Armour[3], depth: 3);
        canvas.Dye(dome & Box(shoulder.X - 24, shoulder.Y + 4, 48, 5), Band);
        canvas.Dye(dome & Box(shoulder.X - 24, shoulder.Y + 2, 48, 2), Trim);
        canvas.Solid(
            Polygon(shoulder.X - 10, shoulder.Y - 14, shoulder.X - 4, shoulder.Y - 22, shoulder.X + 2, shoulder.Y - 15),
            Trim[3]
        );
        canvas.Dye(dome - Oval(shoulder.X - 2, shoulder.Y - 3, 17, 12), Trim, -1);
        var badge = Polygon(
            shoulder.X - 2,
            shoulder.Y - 11,
            shoulder.X + 4,
            shoulder.Y - 5,
            shoulder.X - 2,
            shoulder.Y + 1,
            shoulder.X - 8,
            shoulder.Y - 5
        );
        canvas.Solid(badge, Band[2]).Flat(Disc(V(shoulder.X - 2, shoulder.Y - 5), 1.5f), Trim[4]);
    }

    /// <summary>The chainsword from a fist at an angle: a gold-trimmed crimson motor, then the bar with its teeth.</summary>
    static void Chainsword(Canvas canvas, Vector2 fist, float degrees, int chain, float length = BladeLength)
    {
        var along = Turn(V(1, 0), -degrees);
        var side = new Vector2(-along.Y, along.X);
        var motorEnd = fist + along * 20;
        var tip = fist + along * length;
        canvas.Solid(Capsule(fist - along * 6, fist + along * 2, 3, 3), Leather[2]);
        canvas.Solid(Capsule(fist + along * 16, tip, 5.5f, 5), Steel[3], depth: 1);
        canvas.Line(fist + along * 18 + side * 1.5f, tip - along * 4 + side * 1.5f, Steel[1]);
        for (float d = 18; d < length + 3; d += 3)
        {
            int run = ((int)(d / 3) + chain) % 2;
            foreach (float s in (float[])[-6.5f, 6.5f])
            {
                var at = fist + along * d + side * s;
                canvas.Flat(Box(MathF.Round(at.X), MathF.Round(at.Y), 1, 1), run == 0 ? Steel[4] : Steel[1]);
            }
        }
        canvas.Solid(Capsule(fist + along * 2, motorEnd, 8, 7.5f), Band[2], depth: 2);
        canvas.Dye(Capsule(fist + along * 2, motorEnd, 8, 7.5f) & Disc(fist + along * 12, 3), Trim, 1);
        canvas.Solid(Capsule(fist + along * 18, fist + along * 20, 9, 9), Trim[2]);
    }
}
