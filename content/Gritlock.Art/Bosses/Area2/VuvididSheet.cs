using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Vuvidid, the queen of the rink: a tall skater with a blond braid, a long taped stick and blades on her boots. In
/// her armour she wears a caged helmet, shoulder caps that stand out past her ears and shin guards; once they are
/// shot away her jersey is torn and her braid flies free.
/// </summary>
public sealed class VuvididSheet : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        Vuvidid.AddBody(sheet, Vuvidid.Armoured);
        Vuvidid.AddIntro(sheet);

        // The helmet spinning off, and the plates she sheds: a shoulder cap, the chest guard and a shin guard.
        sheet.Add(29, Vuvidid.Helmet(0)).Add(30, Vuvidid.Helmet(1));
        sheet.Add(31, Vuvidid.ShoulderCap()).Add(32, Vuvidid.ChestGuard()).Add(33, Vuvidid.ShinGuard());
        sheet.Save(output, "Enemies/EnemyVuvidid");
    }
}

/// <summary>Her look without armour, with the props of her fight: the welder under the ceiling, the goal, the back room.</summary>
public sealed class VuvididRinkSheet : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        Vuvidid.AddBody(sheet, Vuvidid.Bare);
        Vuvidid.AddDoorway(sheet);
        Vuvidid.AddBreak(sheet);
        VuvididRink.AddProps(sheet);
        sheet.Save(output, "Enemies/EnemyVuvidid2");
    }
}

static class Vuvidid
{
    const string CagedHelmet = """
        ...aAAAA....
        ..aAAAAAA*..
        .kaAAAAAAA..
        khaaAaMnMnM.
        khhkdsMSMeM.
        hh.kdsnSnSn.
        h..kdsMSMSM.
        h...dsnnnnn.
        ....ddsS....
        ....dd......
        """;

    const string Braided = """
        ...hHHGGG...
        .khHHGGGHH..
        khhHHHHHhh..
        khhhhsSSLS..
        kh.kdkkSkk..
        ...kSdsweSe..
        ...dssSSSSS.
        ...ddsSSdd..
        ....dsSSS...
        ....dd......
        """;

    /// <summary>Her number, on the chest guard.</summary>
    const string Seven = """
        ###
        ..#
        .#.
        .#.
        """;

    static readonly Build Tall = new(1.36f, 1.35f, 0.9f, 1.22f);

    static readonly Costume Skater = new Costume(Braided, Acid[2], Denim[2])
    {
        Build = Tall,
        Skin = SkinPale,
        Hair = Gold,
        Accent = Teal,
        Sleeves = Acid[2],
        Gloves = Teal[2],
        Boots = Bone[3],
        BootHeight = 0.45f,
        Belt = Teal[1],
        Streamer = Gold[3],
        KneePads = Ice[2],
    };

    /// <summary>Armoured: helmet, chest guard, caps over the shoulders and guards down her shins.</summary>
    public static readonly Costume Armoured = (
        Skater with
        {
            Head = CagedHelmet,
            ShoulderPad = Ice[3],
            Details = (canvas, body) =>
            {
                JerseyStripes(canvas, body);
                ChestPlate(canvas, body);
            },
        }
    ).WithYoke(Ice[2], bulk: 1.25f).WithFront(ArmourPlates).WithFront(Blades);

    /// <summary>Bare: the jersey torn at the shoulder and her braid loose.</summary>
    public static readonly Costume Bare = (
        Skater with
        {
            Details = (canvas, body) => TornJersey(canvas, body),
        }
    ).WithFront(Blades);

    /// <summary>A long stick, taped at the heel; it reaches the ice from her hip.</summary>
    static readonly Weapon Stick = new(
        """
        .........................nM
        ........................nMX
        .......................wwM.
        nGnwwwwwFwwwwwwwwwwwwwwwv..
        """,
        Teal
    );

    // Her stance on the blades: knees bent, weight forward, the stick's blade down by the ice.
    static readonly Pose Ready = new(new(34, -14), new(-6, -34))
    {
        Lean = 18,
        Hand = V(7, 5),
        Aim = -34,
        Wind = 0.2f,
    };

    static readonly Pose Glide = new(new(26, -10), new(6, -18))
    {
        Lean = 30,
        Advance = 2,
        Hand = V(9, 5),
        Aim = -28,
        Wind = 0.9f,
    };

    static readonly Pose PushNear = new(new(-38, -46), new(28, -8))
    {
        Lean = 34,
        Advance = 1,
        Hand = V(8, 6),
        Aim = -30,
        Wind = 1,
    };

    static readonly Pose PushFar = new(new(30, -6), new(-40, -50))
    {
        Lean = 34,
        Advance = 1,
        Hand = V(10, 4),
        Aim = -24,
        Wind = 1,
    };

    // The slash: the stick raised back over her shoulder, swept low across the ice, and carried on into the glide.
    static readonly Pose Raised = new(new(36, -6), new(-20, -40))
    {
        Lean = -10,
        Advance = -2,
        Hand = V(-3, -8),
        Aim = 140,
        Wind = 0.5f,
    };

    static readonly Pose Slash = new(new(-30, -52), new(50, 4))
    {
        Lean = 38,
        Advance = 4,
        Hand = V(12, 4),
        Aim = -12,
        Wind = 1,
    };

    static readonly Pose FollowThrough = Glide with { Hand = V(8, -2), Aim = 20, Lean = 24 };

    static readonly Attack SlashBlow = new(Raised, Slash, FollowThrough)
    {
        Striker = Striker.Tip,
        Tell = Ice,
        Smear = Ice,
        Weight = 5,
        Impact = 5,
        Bow = 10,
    };

    static Canvas Draw(Costume costume, Pose pose) => Figure.Draw(costume, pose, Stick);

    /// <summary>Her stride off the ice, in six steps: a push off each blade, each followed by a glide.</summary>
    public static Canvas Stride(Costume costume, int step) =>
        Draw(
            costume,
            (step % 3) switch
            {
                0 => step == 0 ? PushNear : PushFar,
                1 => Glide,
                _ => Glide with { Lean = 24, Advance = 1, Hand = V(8, 4) },
            }
        );

    /// <summary>The frames that both looks share, by the numbers the boss shows them under.</summary>
    public static void AddBody(Sheet sheet, Costume costume)
    {
        var bout = new Bout(costume, pose => Draw(costume, pose), Stick);

        // She sways on her blades and taps the stick on the ice twice; the long fifth beat she stands taller and
        // looks the hunters over with the stick planted.
        float[] blade = [0, 6, 12, -2, 4, 6];
        float[] sway = [0, 1, 1, 0, -1, 0];
        sheet.Add(
            0,
            6,
            i =>
            {
                var pose = Poses.Breathe(Ready, i / 6f) with
                {
                    Aim = Ready.Aim + blade[i],
                    Hand = Ready.Hand + V(0, -blade[i] / 8),
                    Advance = sway[i],
                    Lean = Ready.Lean + (i == 4 ? -8 : 0),
                };
                var frame = Draw(costume, pose);
                if (i != 3)
                    return frame;
                var tip = Vector2.Round(bout.Where(Striker.Tip, pose));
                return Stack(frame, Spray(Ice, 0.25f, 5, 60, 70, 5, seed: 9).Moved((int)tip.X, (int)tip.Y));
            },
            "idle"
        );
        sheet.Add(6, Draw(costume, Poses.Hit with { Hand = V(4, 2), Aim = -20, Near = new(10, -30) }));

        sheet
            .Add(10, Draw(costume, Poses.Hit with { Lean = -28, Hand = V(6, 4), Aim = -60, Slump = 2, Lift = 1 }))
            .Add(11, Draw(costume, Poses.FallBack[0] with { Hand = V(9, -2), Aim = 30 }))
            .Add(12, Draw(costume, Poses.FallBack[2] with { Hand = V(6, -8), Aim = 10 }))
            .Add(13, Stack(Draw(costume, Poses.FallBack[3] with { Hand = V(-1, -10), Aim = 0 }), Tells.Scuff(8, 0.8f)));

        // The stride: a push off each blade with a glide between, and the glide she comes out of a slash in.
        sheet.Add(14, Stack(Draw(costume, PushNear), IceSpray(-18, 0.3f, seed: 1)));
        sheet.Add(15, bout.Recovery(SlashBlow));
        sheet.Add(16, Stack(Draw(costume, PushFar), IceSpray(-16, 0.3f, seed: 2)));
        sheet.Add(17, Draw(costume, Glide));
        sheet.Add(18, bout.WindUp(SlashBlow)).Add(19, bout.Strike(SlashBlow));

        // The turn: a hard stop side-on that throws up a wave of ice, then a look back over her shoulder.
        var stop = new Pose(new(44, -10), new(14, -4))
        {
            Lean = -14,
            Advance = -3,
            Hand = V(4, 3),
            Aim = -50,
            Wind = 0.6f,
        };
        sheet.Add(20, Stack(Draw(costume, stop), IceSpray(14, 0.5f, seed: 3, heading: -30)));
        sheet.Add(21, Draw(costume, Ready with { LooksBack = true, Lean = 6, Aim = -50, Hand = V(4, 6) }));

        sheet.Add(
            22,
            Draw(
                costume,
                Poses.Jump[1] with
                {
                    Near = new(70, -40),
                    Far = new(30, -70),
                    Lean = 14,
                    Hand = V(6, -2),
                    Aim = 10,
                    Wind = 0.8f,
                }
            )
        );
    }

    /// <summary>She glides in spinning the stick in one hand, then points it at the hunters while she talks.</summary>
    public static void AddIntro(Sheet sheet)
    {
        float[] twirl = [120, 60, 0];
        sheet.Add(
            24,
            3,
            i =>
                Draw(
                    Armoured,
                    Glide with
                    {
                        Lean = 14,
                        Hand = V(6, -6 + 2 * i),
                        OffHand = V(4, 8),
                        Aim = twirl[i],
                        Wind = 0.6f,
                    }
                ),
            "intro"
        );
        sheet.Add(27, Draw(Armoured, Ready with { Lean = 6, Hand = V(9, 0), Aim = -6, OffHand = V(3, 8) }));
        sheet.Add(28, Draw(Armoured, Ready with { Lean = 2, Hand = V(12, -3), Aim = 8, OffHand = V(-3, 6) }));
    }

    /// <summary>Into the back room's door and out again, her back turned as she goes.</summary>
    public static void AddDoorway(Sheet sheet)
    {
        var walk = Poses.Walk(0.25f) with { Hand = V(2, 7), Aim = -60 };
        sheet.Add(49, Draw(Bare, walk with { LooksBack = true }));
        sheet.Add(50, Draw(Bare, Poses.Walk(0.6f) with { LooksBack = true, Hand = V(1, 7), Aim = -60 }).Shaded(1));
        sheet.Add(51, Draw(Bare, Poses.Walk(0.85f) with { LooksBack = true, Hand = V(0, 7), Aim = -60 }).Shaded(2));
        sheet.Add(52, Draw(Bare, Ready with { Lean = 4, Hand = V(5, 2), Aim = 30 }));
        sheet.Add(53, Draw(Bare, Glide with { Lean = 20, Wind = 0.5f }));
    }

    /// <summary>Her armour bursts: thrown back, down on the ice sliding, and up onto her blades again.</summary>
    public static void AddBreak(Sheet sheet)
    {
        sheet.Add(
            63,
            Stack(Draw(Bare, Poses.Hit with { Lean = -30, Hand = V(8, 0), Aim = -10, OffHand = V(-6, -6) }), Shed(0))
        );
        sheet.Add(64, Stack(Draw(Bare, Poses.FallBack[0] with { Hand = V(8, -4), Aim = 40 }), Shed(1)));
        sheet.Add(65, Draw(Bare, Poses.FallBack[1] with { Hand = V(8, -6), Aim = 20 }));
        sheet.Add(
            66,
            Stack(
                Draw(Bare, Poses.Sit with { Lean = -30, Hand = V(8, -2), Aim = 0, Wind = 0.5f }),
                IceSpray(16, 0.6f, seed: 6, heading: -20)
            )
        );
        sheet.Add(67, Draw(Bare, Poses.Duck with { Hand = V(9, 5), Aim = -50, Lean = 30 }));
        sheet.Add(68, Draw(Bare, Ready with { Lean = 26, Slump = 1, Hand = V(8, 6), Aim = -40 }));
    }

    /// <summary>Chips of plastic and ice bursting off her as the armour gives.</summary>
    static Canvas Shed(int step) =>
        Stack(Breakage.Shards(Ice[3], 18 + 8 * step, 0.3f + 0.3f * step, 7, seed: 11).Moved(0, -34));

    /// <summary>A spray of shaved ice thrown from a blade, low on the floor.</summary>
    public static Canvas IceSpray(int atX, float age, int seed, float heading = 200) =>
        Stack(
            Spray(Ice, age, 10, heading, 50, 9, seed).Moved(atX, -2),
            Tells.Scuff(6, age).Recolor(ink => ink.IsNone ? ink : Ice[3]).Moved(atX, 0)
        );

    /// <summary>Her helmet tumbling: seen from the side, and upside down.</summary>
    public static Canvas Helmet(int turn)
    {
        var canvas = Canvas.Around(10);
        canvas.Solid(RoundBox(-7, -6, 13, 10, 5) - Box(-8, 2, 16, 4), Teal[3], depth: 2);
        canvas.Rect(-6, -6, 8, 1, Teal[4]);
        canvas.Flat(Box(-2, -3, 6, 1), Acid[3].Lit);
        for (int x = 1; x <= 7; x += 2)
            canvas.Line(V(x, -1), V(x, 5), Steel[3]);
        canvas.Line(V(1, 2), V(7, 2), Steel[3]).Line(V(1, 5), V(7, 5), Steel[2]);
        var helmet = canvas.Outline().Trimmed();
        return (turn == 0 ? helmet : helmet.Turned(180)).Centred();
    }

    public static Canvas ShoulderCap()
    {
        var canvas = Canvas.Around(9);
        canvas.Solid(Oval(0, 0, 7, 4.5f) - Box(-8, 2, 16, 4), Ice[3], depth: 2);
        canvas.Solid(Oval(0, 2, 5, 2.5f) - Box(-8, 3, 16, 3), Ice[2]);
        canvas.Rect(-3, -3, 4, 1, Ice[4]);
        return canvas.Outline().Trimmed().Centred();
    }

    public static Canvas ChestGuard()
    {
        var canvas = Canvas.Around(10);
        canvas.Solid(RoundBox(-6, -7, 12, 14, 4), Ice[2], depth: 2);
        canvas.Rect(-4, -2, 8, 1, Ice[1]).Rect(-4, 2, 8, 1, Ice[1]);
        canvas.Stamp(Seven, -1, -5, _ => Teal[3]);
        canvas.Cracks(Box(-6, -7, 12, 14), 2, seed: 4);
        return canvas.Outline().Trimmed().Centred();
    }

    public static Canvas ShinGuard()
    {
        var canvas = Canvas.Around(9);
        canvas.Solid(RoundBox(-2.5f, -8, 5, 16, 2), Ice[3], depth: 2);
        canvas.Solid(Disc(V(0, -6), 2.6f), Ice[2]);
        canvas.Line(V(-1, -2), V(-1, 6), Ice[4]);
        return canvas.Outline().Trimmed().Centred();
    }

    static void JerseyStripes(Canvas canvas, Skeleton body)
    {
        float waist = 3.2f * body.Scale * Tall.Waist;
        canvas.Flat(body.OnTrunk(Box(-waist, -4.5f, 2 * waist + 0.5f, 1.2f)), Ice[3]);
        canvas.Flat(body.OnTrunk(Box(-waist, -2.8f, 2 * waist + 0.5f, 0.8f)), Bone[3]);
    }

    /// <summary>The hard guard over her chest, with her number.</summary>
    static void ChestPlate(Canvas canvas, Skeleton body)
    {
        canvas.Solid(body.OnTrunk(RoundBox(-1.5f, -12.5f, 6.5f, 7.5f, 2.2f)), Ice[2], depth: 2);
        canvas.Shift(body.OnTrunk(Box(-0.5f, -9.3f, 5, 0.8f)), -1);
    }

    static void ArmourPlates(Canvas canvas, Skeleton body)
    {
        canvas.Plate(body.NearLeg.Middle, body.NearLeg.End, 3.4f, Ice[3]);
        canvas.Plate(body.NearArm.Root, body.NearArm.Middle, 4.2f, Ice[3]);
        canvas.Flat(Disc(body.NearArm.Root + V(0, -1.5f), 3.2f), Ice[3]);
        canvas.Flat(Disc(body.NearArm.Root + V(-0.8f, -2.2f), 1.4f), Ice[4]);
    }

    static void TornJersey(Canvas canvas, Skeleton body)
    {
        JerseyStripes(canvas, body);
        var rip = body.OnTrunk(Polygon(-1.5f, -14, 2.5f, -14, 0.5f, -10.5f, 1.8f, -8.5f, -1, -9.5f));
        canvas.Flat(rip, Teal[1]);
        canvas.Shift(body.OnTrunk(Box(-2, -11, 1, 2)), -1);
    }

    /// <summary>Ice blades under her boots, along the sole of each foot.</summary>
    public static void Blades(Canvas canvas, Skeleton body)
    {
        foreach (var (leg, angles) in new[] { (body.FarLeg, body.Pose.Far), (body.NearLeg, body.Pose.Near) })
        {
            float sole = angles.Shin + body.Pose.Spin - 10;
            var (heel, toe) = (leg.End + Turn(V(-3, 3.5f), sole), leg.End + Turn(V(5, 3.5f), sole));
            canvas.Line(heel, toe, Steel[4]);
            canvas.Flat(
                Disc(leg.End + Turn(V(-2, 2.5f), sole), 0.8f) | Disc(leg.End + Turn(V(4, 2.5f), sole), 0.8f),
                Steel[2]
            );
        }
    }

    static Canvas Shaded(this Canvas canvas, int tones) =>
        canvas.Recolor(ink => ink.IsNone || ink.Glows ? ink : ink - tones);
}
