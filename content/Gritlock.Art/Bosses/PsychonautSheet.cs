using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Psychonaut: a flame-haired punk in shades and a respirator, a red fuel tank on his back and its flamer at his hip.
/// When the tank bursts he runs on as a living torch, the split tank spitting fire behind him.
/// </summary>
public sealed class PsychonautSheet : Recipe
{
    const string Head = """
        ...G.G.G....
        .H.HGHGHG...
        .hHHHHHHG...
        hhhHhHhHH...
        .khsSSLLS...
        ..dsaAA*A*..
        ..dSsSSSSS..
        ..dsnmMMWM..
        ..dnmMnMWMm.
        ...dnmMMn...
        ....dd......
        """;

    /// <summary>Where his flames leave the nozzle, from the floor under him.</summary>
    static readonly Vector2 Nozzle = V(22, -27);

    static readonly Costume Psychonaut = new(Head, Rust[3], Leather[2])
    {
        Build = new Build(1.1f, 1.15f, 0.95f, 1.05f),
        Skin = SkinPale,
        Hair = Flame,
        Accent = Flame,
        Jacket = Leather[3],
        Gloves = Leather[3],
        Boots = Rust[2],
        BootHeight = 0.7f,
        KneePads = Steel[3],
        ShoulderPad = Steel[3],
    };

    static readonly Pose Hold = Poses.Aim with { Lean = 6, Hand = V(1, 5), OffHand = V(8, 5) };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, 6, i => Armed(Aimed(Walking(i / 6f)), lit: true), "walk");
        sheet.Add(20, 4, i => Armed(Aimed(Poses.Breathe(Hold, i / 4f) with { Lean = 6 - i % 2 }), lit: true), "idle");
        sheet.Add(14, Armed(Aimed(Spraying), lit: true), "fire");
        sheet.Add(15, Armed(Poses.Jump[3] with { Hand = V(2, 6), OffHand = V(8, 6) }, lit: false));
        sheet.Add(16, Armed(Poses.Jump[1] with { Lift = 3, Hand = V(1, 4), OffHand = V(8, 3) }, lit: false));
        AddPunch(sheet);
        AddBurning(sheet);
        AddDying(sheet);
        sheet.Run(32, 38, age => Tongue(age, seed: 1));
        sheet.Run(39, 45, age => Tongue(age, seed: 2, thin: true));
        sheet.Save(output, "Enemies/EnemyPsychonaut");
    }

    /// <summary>Feet planted wide and leaning back into the flamer's push, he hoses the floor in front of him.</summary>
    static readonly Pose Spraying = Hold with
    {
        Near = new(-30, -16),
        Far = new(42, 10),
        Lean = -3,
        Advance = -1,
        Aim = -7,
        Wind = 0.3f,
    };

    static Pose Walking(float phase) =>
        Hold with
        {
            Near = Poses.Walk(phase).Near,
            Far = Poses.Walk(phase).Far,
            Lift = MathF.Abs(MathF.Sin(phase * MathF.Tau)) < 0.5f ? 1 : 0,
        };

    /// <summary>The pose with the flamer's hand moved so that its nozzle is where the game starts his flames.</summary>
    static Pose Aimed(Pose pose)
    {
        var body = new Skeleton(Psychonaut.Build, pose, Weapons.Flamethrower);
        return pose with { Hand = pose.Hand + (Nozzle - body.Muzzle) / body.Scale };
    }

    /// <summary>He drives the butt of the flamer forward, from a wind-up to a lunge.</summary>
    static void AddPunch(Sheet sheet)
    {
        sheet.Add(
            17,
            Armed(Hold with { Lean = -12, Advance = -2, Hand = V(-4, 2), OffHand = V(3, 2), Aim = 24 }, lit: false)
        );
        sheet.Add(
            18,
            Armed(
                Hold with
                {
                    Near = new(-48, -50),
                    Far = new(62, 4),
                    Lean = 26,
                    Advance = 4,
                    Hand = V(9, 1),
                    OffHand = V(14, 0),
                    Aim = -10,
                    Wind = 0.6f,
                },
                lit: false
            )
        );
        sheet.Add(19, Armed(Hold with { Lean = -2, Hand = V(0, 4), OffHand = V(7, 3), Aim = 6 }, lit: false));
    }

    /// <summary>The burning man: running with his arms up, leaping between floors and landing.</summary>
    static void AddBurning(Sheet sheet)
    {
        sheet.Add(
            24,
            6,
            i =>
            {
                var (sin, cos) = MathF.SinCos(i / 6f * MathF.Tau);
                var pose = Poses.Run(i / 6f) with
                {
                    Lean = 4,
                    Hand = V(2 + 3 * cos, -9 + 2 * sin),
                    OffHand = V(6 - 3 * cos, -10 - 2 * sin),
                    Unarmed = true,
                };
                return Burning(pose, i);
            },
            "firewalk"
        );
        sheet.Add(
            11,
            3,
            i =>
                Burning(
                    Poses.Jump[1] with
                    {
                        Lift = 2,
                        Hand = V(3 - 2 * i, -10 + i),
                        OffHand = V(8, -9 - i),
                        Unarmed = true,
                    },
                    i * 2
                ),
            "firejump"
        );
        sheet.Add(
            30,
            2,
            i =>
                Burning(
                    Poses.Jump[3] with
                    {
                        Hand = V(4, -6 + 3 * i),
                        OffHand = V(9, -8 + 3 * i),
                        Unarmed = true,
                    },
                    i * 3 + 1
                ),
            "fireland"
        );
    }

    /// <summary>Thrown back by the last hit, he pitches onto his face and lies smouldering.</summary>
    static void AddDying(Sheet sheet)
    {
        sheet.Add(6, Burning(Poses.Hit with { Lift = 2, Hand = V(-6, -7), OffHand = V(3, -10), Unarmed = true }, 0));
        sheet.Add(7, 4, i => Burning(Poses.FallForward[i], i + 2, flames: 3 - i), "fall");
    }

    /// <summary>Armed and whole: the tank on his back feeds the flamer through a hose; a lit one shows its pilot.</summary>
    static Canvas Armed(Pose pose, bool lit)
    {
        var body = new Skeleton(Psychonaut.Build, pose, Weapons.Flamethrower);
        var costume = Psychonaut.WithBack((canvas, back) => Tank(canvas, back, whole: true));
        var figure = Figure.Draw(costume, pose, Weapons.Flamethrower);
        var hose = Canvas.Around(64);
        var from = body.OnTrunk(-8, 3);
        var sag = Vector2.Lerp(from, body.NearArm.End, 0.5f) + V(0, 5);
        hose.Solid(Capsule(from, sag, 1.1f, 1.1f) | Capsule(sag, body.NearArm.End + V(2, 1), 1.1f, 1.1f), Pink[2]);
        hose.Outline();
        var layers = new List<Canvas> { hose, figure };
        if (lit)
            layers.Add(Glow(Oval(0, 0, 2.2f, 1.4f), Ice, rim: 2).Moved((int)body.Muzzle.X + 1, (int)body.Muzzle.Y));
        return Stack([.. layers]);
    }

    /// <summary>Sooty and ablaze; the split tank spits fire from its back. The phase moves the flames on.</summary>
    static Canvas Burning(Pose pose, int phase, int flames = 3)
    {
        var costume = Psychonaut.WithBack((canvas, back) => Tank(canvas, back, whole: false));
        var figure = Figure.Draw(costume, pose);

        // Soot in blotches, and the fire's light along his front.
        figure.Dye(figure.All.Where((x, y) => Noise.Smooth(x / 3f, y / 3f, 5) < 0.3f), Leather);
        figure.Shift(figure.All.Where((x, y) => !figure[x, y].IsNone && figure[x + 1, y].IsNone), 1);
        var body = new Skeleton(Psychonaut.Build, pose, null);
        var layers = new List<Canvas> { figure };
        Vector2[] spots = [body.OnTrunk(-2, 12), body.OnTrunk(2, 4), body.NearArm.Middle, body.NearLeg.Middle];
        for (int i = 0; i < Math.Min(flames, spots.Length); i++)
        {
            var fire = Blaze.Fire(7 - i % 2, 11 - 2 * (i % 2), (phase + i * 2) % 6 / 6f, seed: 7 + i);
            layers.Add(fire.Moved((int)spots[i].X, (int)spots[i].Y + 3));
        }
        if (flames > 0)
        {
            var leak = body.OnTrunk(-11, 9);
            var jet = Blaze.Fire(9, 16, phase % 6 / 6f, seed: 3).Turned(80 - pose.Spin);
            layers.Insert(0, jet.Moved((int)leak.X, (int)leak.Y));
        }
        return Stack([.. layers]);
    }

    /// <summary>The red fuel tank on his back. Burst, its seams glow and its top is torn open.</summary>
    static void Tank(Canvas canvas, Skeleton body, bool whole)
    {
        var shell = body.OnTrunk(RoundBox(-12, -16, 7, 15, 3));
        if (whole)
            canvas.Solid(body.OnTrunk(Capsule(V(-8.5f, -16), V(-8.5f, -18), 1.3f, 1.3f)), Steel[3]);
        canvas.Solid(shell, Red[2], depth: 2);
        canvas.Dye(shell & body.OnTrunk(Box(-12, -11.5f, 7, 1.3f) | Box(-12, -5, 7, 1.3f)), Steel, 1);
        canvas.Flat(body.OnTrunk(Polygon(-10.5f, -7, -6.5f, -7, -8.5f, -10.2f)), Gold[4]);
        if (whole)
        {
            canvas.Flat(body.OnTrunk(Disc(V(-8.5f, -13.6f), 1.1f)), Bone[4]);
            return;
        }
        canvas.Wear(shell, 0.8f, seed: 11);
        canvas.Erase(body.OnTrunk(Polygon(-12.5f, -17, -11, -14, -9.5f, -15.5f, -8, -13, -6.5f, -15, -4.5f, -17)));
        canvas.Flat(
            body.OnTrunk(Polygon(-11, -14, -9.5f, -15.5f, -8, -13, -6.5f, -15, -6, -13, -11, -13)),
            Flame[3].Lit
        );
        canvas.Flat(shell & body.OnTrunk(Box(-9.5f, -10, 1, 5)), Flame[4].Lit);
    }

    /// <summary>A tongue of flame that licks up from the burning man, then dies to a wisp of smoke.</summary>
    static Canvas Tongue(float age, int seed, bool thin = false)
    {
        if (age > 0.8f)
            return Blaze.Cloud(3 + 3 * age, (age - 0.8f) * 4, Smoke, seed);
        float size = MathF.Sin(MathF.Min(age / 0.8f, 1) * MathF.PI * 0.9f + 0.2f);
        int width = (int)((thin ? 6 : 9) * (0.5f + 0.5f * size));
        int height = (int)((thin ? 16 : 13) * (0.4f + 0.6f * size));
        var fire = Blaze.Fire(Math.Max(width, 3), Math.Max(height, 4), age * 2 % 1, seed);
        if (age > 0.55f)
            fire.Recolor(ink => ink - 1);
        return fire.Moved(0, height / 2);
    }
}
