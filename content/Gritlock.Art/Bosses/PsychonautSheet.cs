using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Psychonaut: a flame-haired punk in shades and a respirator, with twin red fuel tanks on his back that stand taller
/// than his head, a pilot flame burning on top, and their flamer at his hip. When the tanks burst he runs on as a
/// living torch, the split tanks spitting fire behind him.
/// </summary>
public sealed class PsychonautSheet : Recipe
{
    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [20,10, 21,10, 22,10, 23,10, 22,10, 21,10],
        ["walk"] = [0,7, 1,7, 2,7, 3,7, 4,7, 5,7],
        ["turn"] = [23,10, 21,10, 22,10, 23,AnimCodes.Hold],
        ["jump"] = [15,8, 16,AnimCodes.Hold],
        ["land"] = [15,AnimCodes.Hold],
        ["attack"] = [17,10, 18,10, 19,10, 20,AnimCodes.Hold],
        ["dying"] = [6,125, 7,10, 8,10, 9,10, 10,AnimCodes.Hold],
        ["firewalk"] = [24,6, 25,6, 26,6, 27,6, 28,6, 29,6],
        ["firejump"] = [11,6, 12,6, 13,6],
        ["fireland"] = [30,5, 31,5],
    };

    // csharpier-ignore
    static readonly (int From, int To, int X, int Y)[] Bubbles =
    [
        (0, 5, 2, -50), (6, 6, -3, -51), (7, 7, 2, -50), (8, 8, 17, -32), (9, 9, 21, -27), (10, 10, 26, -11),
        (11, 13, 4, -51), (14, 14, -1, -45), (15, 15, 4, -40), (16, 16, 2, -50), (17, 17, -7, -47),
        (18, 18, 6, -41), (19, 23, -1, -47), (24, 29, 1, -52), (30, 31, -2, -43),
    ];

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
        Build = new Build(1.12f, 1.2f, 0.95f, 1.1f),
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
        sheet.Add(0, 6, i => Armed(Aimed(Walking(i / 6f)), lit: true, flicker: i), "walk");
        sheet.Add(
            20,
            4,
            i => Armed(Aimed(Poses.Breathe(Hold, i / 4f) with { Lean = 6 - i % 2 }), lit: true, flicker: i + 2),
            "idle"
        );
        sheet.Add(14, Armed(Aimed(Spraying), lit: true, flicker: 3), "fire");
        sheet.Add(15, Armed(Poses.Jump[3] with { Hand = V(2, 6), OffHand = V(8, 6) }, lit: false, flicker: 1));
        sheet.Add(
            16,
            Armed(Poses.Jump[1] with { Lift = 3, Hand = V(1, 4), OffHand = V(8, 3) }, lit: false, flicker: 4)
        );
        AddPunch(sheet);
        AddBurning(sheet);
        AddDying(sheet);
        sheet.Run(32, 38, age => Tongue(age, seed: 1));
        sheet.Run(39, 45, age => Tongue(age, seed: 2, thin: true));
        sheet.Save(output, "Enemies/EnemyPsychonaut");
        BossTables.Save(
            output,
            "EnemyPsychonaut",
            Anims,
            Bubbles.SelectMany(b => Enumerable.Range(b.From, b.To - b.From + 1).Select(frame => (frame, b.X, b.Y)))
        );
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

    /// <summary>He draws the flamer back to his shoulder, flashing orange, and rams it forward in a lunge.</summary>
    static readonly Attack Ram = new(
        Hold with
        {
            Lean = -12,
            Advance = -2,
            Hand = V(-4, 2),
            OffHand = V(3, 2),
            Aim = 24,
        },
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
        Hold with
        {
            Lean = -2,
            Hand = V(0, 4),
            OffHand = V(7, 3),
            Aim = 6,
        }
    )
    {
        Striker = Striker.Tip,
        Tell = Flame,
        Smear = Flame,
        Flash = true,
        Weight = 4,
        Impact = 5,
    };

    static readonly Bout Brawl = new(Psychonaut, pose => Armed(pose, lit: false, flicker: 5), Weapons.Flamethrower);

    static void AddPunch(Sheet sheet) =>
        sheet.Add(17, Brawl.WindUp(Ram)).Add(18, Brawl.Strike(Ram)).Add(19, Brawl.Recovery(Ram));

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
        sheet.Add(7, 2, i => Burning(Poses.FallForward[i], i + 2, flames: 3 - i), "fall");

        // Down, he scorches the boards he lies on.
        sheet.Add(
            9,
            2,
            i =>
                Stack(
                    Arena.Scorched(30, seed: 1).Moved(10, 0),
                    Burning(Poses.FallForward[i + 2], i + 4, flames: 1 - i)
                ),
            "down"
        );
    }

    /// <summary>
    /// Armed and whole: the tanks on his back feed the flamer through a hose, and a pilot flame burns on top of them
    /// (the flicker moves it on); a lit flamer shows its own pilot at the nozzle.
    /// </summary>
    static Canvas Armed(Pose pose, bool lit, int flicker)
    {
        var body = new Skeleton(Psychonaut.Build, pose, Weapons.Flamethrower);
        var costume = Psychonaut.WithPack(
            Red[2],
            height: 25,
            depth: 8,
            dress: (canvas, back, shell) => Tanks(canvas, back, shell, whole: true)
        );
        var figure = Figure.Draw(costume, pose, Weapons.Flamethrower);
        var hose = Canvas.Around(64);
        var from = body.OnTrunk(-8, 3);
        var sag = Vector2.Lerp(from, body.NearArm.End, 0.5f) + V(0, 5);
        hose.Solid(Capsule(from, sag, 1.1f, 1.1f) | Capsule(sag, body.NearArm.End + V(2, 1), 1.1f, 1.1f), Pink[2]);
        hose.Outline();
        var pilot = Vector2.Round(body.OnTrunk(-8.5f, 29));
        var layers = new List<Canvas>
        {
            hose,
            figure,
            Blaze.Fire(5, 8, flicker % 6 / 6f, seed: 4).Moved((int)pilot.X, (int)pilot.Y),
        };
        if (lit)
            layers.Add(Glow(Oval(0, 0, 2.2f, 1.4f), Ice, rim: 2).Moved((int)body.Muzzle.X + 1, (int)body.Muzzle.Y));
        return Stack([.. layers]);
    }

    /// <summary>Sooty and ablaze; the split tanks spit fire from his back. The phase moves the flames on.</summary>
    static Canvas Burning(Pose pose, int phase, int flames = 3)
    {
        var costume = Psychonaut.WithPack(
            Red[1],
            height: 25,
            depth: 8,
            dress: (canvas, back, shell) => Tanks(canvas, back, shell, whole: false)
        );
        var figure = Figure.Draw(costume, pose);

        // Soot where the fire has had him, and its light along his front.
        figure.Scorch(figure.All, 0.5f, seed: 5);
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
            var leak = body.OnTrunk(-12, 14);
            var jet = Blaze.Fire(9, 16, phase % 6 / 6f, seed: 3).Turned(80 - pose.Spin);
            layers.Insert(0, jet.Moved((int)leak.X, (int)leak.Y));
            var crown = Vector2.Round(body.OnTrunk(-8, 26));
            layers.Add(Blaze.Fire(8, 13, (phase + 3) % 6 / 6f, seed: 6).Moved((int)crown.X, (int)crown.Y));
        }
        return Stack([.. layers]);
    }

    /// <summary>
    /// The twin tanks, banded in steel, scuffed, with a hazard flash, a pressure gauge and a valve on top. Burst, they
    /// are split and scorched, and their seams glow.
    /// </summary>
    static void Tanks(Canvas canvas, Skeleton body, Form shell, bool whole)
    {
        foreach (var (left, tone) in new[] { (-12.5f, 1), (-8.2f, 2) })
            canvas.Cylinder(shell & body.OnTrunk(Box(left, -27, 4.3f, 27)), Red[tone]);
        canvas.Shift(body.OnTrunk(Box(-8.4f, -25, 0.6f, 24)), -1).Wear(shell, 0.35f, seed: 2);
        canvas.Dye(shell & body.OnTrunk(Box(-13, -19, 10, 1.4f) | Box(-13, -8, 10, 1.4f)), Steel, 1);
        canvas.Flat(body.OnTrunk(Polygon(-11, -12, -6.5f, -12, -8.75f, -15.5f)), Gold[4]);
        if (whole)
        {
            canvas.Solid(body.OnTrunk(Capsule(V(-8.5f, -26), V(-8.5f, -28), 1.4f, 1.4f)), Steel[3]);
            var gauge = body.OnTrunk(-10.5f, 22);
            canvas.Solid(Disc(gauge, 1.8f), Steel[3]).Flat(Disc(gauge, 1), Bone[4]);
            canvas.Rect((int)MathF.Floor(gauge.X), (int)MathF.Floor(gauge.Y), 1, 1, Red[3]);
            return;
        }
        canvas.Cracks(shell, 6, seed: 11).Scorch(shell, 0.55f, seed: 11);
        canvas.Erase(body.OnTrunk(Polygon(-13, -27, -11.5f, -23, -10, -25, -8.5f, -22, -7, -24.5f, -4, -27)));
        canvas.Flat(
            body.OnTrunk(Polygon(-11.5f, -23, -10, -25, -8.5f, -22, -7, -24.5f, -6.5f, -22, -11.5f, -22)),
            Flame[3].Lit
        );
        canvas.Flat(shell & body.OnTrunk(Box(-9, -18, 1, 8)), Flame[4].Lit);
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
