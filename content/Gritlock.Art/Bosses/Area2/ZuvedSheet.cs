using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Zuved, the demolition man of the subway yard: a thickset skater with a flat-top of ice-blue hair, red sticks of
/// dynamite strapped across his chest and a rocket tube slung on his back, which he levels at his hip to fire.
/// His plank shelter, his rocket and its flame, and his dynamite spinning, lying and fizzing are here too.
/// </summary>
public sealed class ZuvedSheet : Recipe
{
    const string FlatTop = """
        ..GGGGGGG...
        .hHHHHHHHH..
        .hhhhhhhhh..
        khhhdsSSLS..
        kh.kdkkSkk..
        ...kSdsweSe.
        ...dssSSSSS.
        ...dsSaaaS..
        ....dsSSS...
        ....dd......
        """;

    static readonly Costume Zuved = new Costume(FlatTop, Teal[2], Leather[3])
    {
        Build = new Build(1.2f, 1.55f, 1.3f, 1.28f),
        Skin = Skin,
        Hair = Ice,
        Accent = Red,
        Sleeves = Teal[3],
        Gloves = Acid[2],
        Boots = Bone[3],
        BootHeight = 0.45f,
        KneePads = Acid[2],
        ShoulderPad = Acid[3],
    }
        .WithYoke(Teal[2], bulk: 1.3f)
        .WithBandolier(Red)
        .WithFront(Vuvidid.Blades);

    /// <summary>Slung: the tube rides across his back while his hands are busy.</summary>
    static readonly Costume Slung = Zuved with
    {
        Behind = (canvas, body) =>
        {
            // Long enough to stand up past his shoulder, so that he is known by it from behind.
            var (top, bottom) = (body.OnTrunk(-7, 19), body.OnTrunk(4, -1));
            canvas.Solid(Capsule(top, bottom, 3.2f, 3.2f), Olive[2], depth: 2);
            canvas.Flat(Disc(top, 2), Steel[1]);
            canvas.Line(Vector2.Lerp(top, bottom, 0.3f) + V(-3, 0), Vector2.Lerp(top, bottom, 0.3f) + V(3, 0), Red[2]);
        },
    };

    static readonly Weapon Tube = Weapons.RocketTube;

    static readonly Pose Stand = Poses.Stand with { Hand = V(2, 7), OffHand = V(4, 8), Unarmed = true, Lean = 6 };

    // Levelled at the hip, so that the rocket leaves the tube where it starts, 22 up.
    static readonly Pose Hip = Poses.Aim with { Hand = V(3, 12), Aim = -6, Lean = 4 };
    static readonly Pose Crouch = Poses.Duck with { Hand = V(4, 4), OffHand = V(7, 2), Unarmed = true };

    // The lob: a hand into the bag, the stick drawn back over his head, and thrown long.
    static readonly Pose Reach = Stand with { Lean = 14, Hand = V(-4, 8), OffHand = V(5, 6) };
    static readonly Pose Cocked = Poses.Throw[0] with { Hand = V(-9, -6), OffHand = V(8, -1) };
    static readonly Pose Thrown = Poses.Throw[2] with { Hand = V(11, -1), OffHand = V(-5, 5) };

    static readonly Attack Lob = new(Cocked, Thrown, Stand with { Lean = 12, Hand = V(6, 4) })
    {
        Tell = Red,
        Smear = Bone,
        Impact = 0,
        Bow = 8,
    };

    // The shove at close range: shoulder down, then the elbow and the whole of his weight.
    static readonly Pose Set = Poses.Duck with
    {
        Near = new(20, -60),
        Far = new(60, -10),
        Lean = 4,
        Hand = V(-3, 2),
        OffHand = V(2, 3),
        Unarmed = true,
    };
    static readonly Pose Shove = new(new(-36, -50), new(56, 4))
    {
        Lean = 34,
        Advance = 5,
        Hand = V(14, -3),
        OffHand = V(12, 2),
        Wind = 0.7f,
        Unarmed = true,
    };

    static readonly Attack ShoveBlow = new(Set, Shove, Crouch)
    {
        Tell = Red,
        Smear = Teal,
        Weight = 5,
        Impact = 5,
        Flash = true,
    };

    static readonly Bout Bare = new(Slung, pose => Draw(pose));

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddSkating(sheet);
        AddThrows(sheet);
        AddShots(sheet);
        AddShelter(sheet);
        AddIntro(sheet);
        ZuvedProps.Add(sheet);
        sheet.Save(output, "Enemies/EnemyZuved");
    }

    static void AddSkating(Sheet sheet)
    {
        sheet.Add(0, Draw(Stand));
        sheet.Add(1, Draw(Poses.Breathe(Stand, 0.5f) with { Near = new(18, -24), Far = new(-10, -30), Lean = 18 }));
        sheet.Add(2, Draw(Crouch with { Lean = 28, Wind = 0.6f }));
        sheet.Add(
            3,
            Draw(
                new Pose(new(-36, -48), new(26, -10))
                {
                    Lean = 30,
                    Hand = V(5, 6),
                    OffHand = V(-4, 6),
                    Unarmed = true,
                    Wind = 0.9f,
                }
            )
        );
        sheet.Add(
            4,
            Draw(
                new Pose(new(26, -6), new(-40, -50))
                {
                    Lean = 32,
                    Hand = V(-5, 6),
                    OffHand = V(6, 5),
                    Unarmed = true,
                    Wind = 1,
                }
            )
        );
        sheet.Add(24, Draw(Poses.Breathe(Stand, 0.1f) with { Lean = 2, Hand = V(4, 3), OffHand = V(6, 4) }));

        // The stop: blades turned across with a wave of ice, then upright.
        sheet.Add(
            7,
            Stack(
                Draw(
                    new Pose(new(46, -8), new(16, -2))
                    {
                        Lean = -16,
                        Advance = -3,
                        Hand = V(-3, 4),
                        OffHand = V(7, 0),
                        Unarmed = true,
                        Wind = 0.6f,
                    }
                ),
                Vuvidid.IceSpray(14, 0.5f, seed: 4, heading: -30)
            )
        );
        sheet.Add(5, Draw(Stand with { Lean = 0 }));

        sheet.Add(26, Draw(Poses.Jump[1] with { Hand = V(-4, -6), OffHand = V(8, -5), Unarmed = true, Wind = 0.7f }));
        sheet.Add(27, Stack(Draw(Crouch with { Lean = 34, Slump = 1 }), Tells.Scuff(8, 0.3f)));
        sheet.Add(17, Draw(Poses.Cover with { Hand = V(4, 2), OffHand = V(6, 0), Unarmed = true }));
        sheet.Add(81, Draw(Poses.Cover with { Lean = 40, Hand = V(6, 6), OffHand = V(8, 5), Unarmed = true }));

        sheet.Add(
            11,
            Draw(Poses.Hit with { Lean = -30, Hand = V(-3, -6), OffHand = V(6, -8), Unarmed = true, Slump = 2 })
        );
        sheet.Add(12, Draw(Poses.FallBack[1] with { Unarmed = true }));
        sheet.Add(13, Stack(Draw(Poses.FallBack[3] with { Unarmed = true }), Tells.Scuff(9, 0.8f)));
    }

    static void AddThrows(Sheet sheet)
    {
        sheet.Add(14, Draw(Reach));
        sheet.Add(31, Stick(Reach with { Hand = V(-2, 2), Lean = 6 }));
        sheet.Add(30, Bare.WindUp(Lob).Draw(StickAt(Cocked)));
        sheet.Add(32, Bare.Strike(Lob));
        sheet.Add(33, Draw(Thrown with { Hand = V(9, 4), Lean = 26 }));
        sheet.Add(34, Draw(Stand with { Lean = 16, Hand = V(5, 5) }));

        // A handful at once: both arms up full of sticks, and flung wide.
        var both = Poses.Cheer with
        {
            Hand = V(-5, -10),
            OffHand = V(3, -11),
            Unarmed = true,
            Lean = -8,
        };
        sheet.Add(
            58,
            Stack(
                Tells.Strain(Red, 6).Moved(-2, -54),
                Draw(both).Draw(StickAt(both)).Draw(StickAt(both with { Hand = both.OffHand!.Value }))
            )
        );
        sheet.Add(
            59,
            Stack(Draw(Thrown with { OffHand = V(10, -3) }), Tells.Smear(Tells.Arc(V(-7, -52), V(23, -33), 8), Red, 4))
        );

        sheet.Add(19, Bare.WindUp(ShoveBlow)).Add(20, Bare.Strike(ShoveBlow)).Add(21, Bare.Recovery(ShoveBlow));
    }

    /// <summary>The tube comes off his back, down to his hip, fires with a blast out of its back end, and goes back.</summary>
    static void AddShots(Sheet sheet)
    {
        sheet.Add(23, Draw(Stand with { Hand = V(-3, -4), OffHand = V(5, 6), Lean = 0 }));
        sheet.Add(29, Armed(Hip with { Aim = 30, Hand = V(2, 8) }));
        sheet.Add(35, Armed(Hip with { Aim = 6 }));
        var mouth = Vector2.Round(new Skeleton(Zuved.Build, Hip, Tube).Muzzle);
        sheet.Add(36, Stack(Armed(Hip), Glint(2, Red).Moved((int)mouth.X, (int)mouth.Y)));
        sheet.Add(37, Fired(0));
        for (int i = 0; i < 6; i++)
            sheet.Add(38 + i, Fired(i + 1));
        sheet.Add(44, Armed(Hip with { Aim = 20, Lean = 0 }));
    }

    /// <summary>Behind his shelter: crouched, up with a stick, and up with the tube.</summary>
    static void AddShelter(Sheet sheet)
    {
        sheet.Add(45, Draw(Crouch));
        sheet.Add(79, Draw(Crouch with { Slump = 1, Lean = 20 }));
        sheet.Add(80, Draw(Crouch with { LooksBack = true }));
        sheet.Add(46, Draw(Crouch with { Lean = 8, LooksBack = true, Hand = V(2, 2) }));
        sheet.Add(47, Draw(Crouch with { Hand = V(-4, 6), Lean = 26 }));
        sheet.Add(48, Draw(Cocked with { Near = new(10, -40), Far = new(40, -30) }).Draw(StickAt(Cocked)));
        sheet.Add(49, Draw(Thrown with { Near = new(10, -40), Far = new(50, -20) }));
        sheet.Add(50, Draw(Crouch with { Hand = V(9, 2), Lean = 30 }));
        sheet.Add(28, Armed(Poses.Duck with { Hand = V(3, 0), Aim = 30 }));
        sheet.Add(15, Armed(Poses.Duck with { Near = new(10, -40), Far = new(40, -20), Hand = V(2, -2) }));
        sheet.Add(16, Fired(1, Poses.Duck with { Near = new(10, -40), Far = new(40, -20), Hand = V(1, -2), Aim = 4 }));
        sheet.Add(22, Armed(Poses.Duck with { Hand = V(2, -1), Aim = 14 }));
    }

    /// <summary>The yard's welcome: he tosses a stick from hand to hand, grins, and slings the tube.</summary>
    static void AddIntro(Sheet sheet)
    {
        var toss = Stand with { Lean = 0, Hand = V(6, 1), OffHand = V(-2, 4) };
        sheet.Add(82, Draw(toss).Draw(StickAt(toss)));
        sheet.Add(83, Draw(toss with { Hand = V(4, -4) }).Draw(Dynamite(30).Moved(9, -52)));
        sheet.Add(
            89,
            Draw(toss with { Hand = V(2, 2), OffHand = V(6, -2) }).Draw(StickAt(toss with { Hand = V(6, -2) }))
        );
        sheet.Add(84, Draw(Stand with { Hand = V(-4, -4), OffHand = V(3, 5), Lean = -4 }));
    }

    /// <summary>Lit from behind in the fuse's orange, which no gunman of the line carries.</summary>
    static Canvas Draw(Pose pose) => Tells.Backlit(Figure.Draw(Slung, pose), Flame);

    /// <summary>Him with the tube slung on his back, as other scenes show him, in a pose of theirs.</summary>
    internal static Canvas Skating(Pose pose) => Draw(pose);

    /// <summary>How he stands when nothing is asked of him.</summary>
    internal static Pose Standing => Stand;

    static Canvas Armed(Pose pose) => Tells.Backlit(Figure.Draw(Zuved, pose with { Unarmed = false }, Tube), Flame);

    /// <summary>The rocket away: a blast from the tube's back end that thins to smoke while the recoil settles.</summary>
    static Canvas Fired(int after, Pose? stance = null)
    {
        var pose = (stance ?? Hip) with { Hand = (stance ?? Hip).Hand - V(after == 0 ? 2 : 1, 0), Unarmed = false };
        var body = new Skeleton(Zuved.Build, pose, Tube);
        // The tube's back end sits eleven pixels behind the grip and three above it.
        var back = Vector2.Round(body.NearArm.End + Turn(V(-11, -3), -pose.Aim));
        var blast =
            after < 2
                ? Blaze.MuzzleFlash(10 - 3 * after, Flame).Mirrored()
                : Blaze.Cloud(4 + after, (after - 1) / 6f, Smoke, seed: after);
        var mouth = Vector2.Round(body.Muzzle);
        return Stack(
            blast.Moved((int)back.X - 4, (int)back.Y),
            Armed(pose),
            after == 0 ? Blaze.MuzzleFlash(5, Gold).Moved((int)mouth.X + 2, (int)mouth.Y) : Canvas.Around(1)
        );
    }

    static Canvas Stick(Pose pose) => Draw(pose).Draw(StickAt(pose));

    static Canvas StickAt(Pose pose)
    {
        var hand = Vector2.Round(new Skeleton(Zuved.Build, pose, null).NearArm.End);
        return Dynamite(60).Moved((int)hand.X, (int)hand.Y - 2);
    }

    /// <summary>A stick of dynamite about its middle, upright at no degrees, with its fuse out of the top.</summary>
    public static Canvas Dynamite(float degrees)
    {
        var canvas = Canvas.Around(12);
        canvas.Cylinder(Box(-2, -8, 4, 16), Red[3]);
        canvas.Rect(-2, -4, 4, 1, Bone[3]).Rect(-2, 3, 4, 1, Bone[3]);
        canvas.Line(V(0, -9), V(1, -11), Leather[4]);
        return canvas.Outline().Turned(degrees).Trimmed();
    }
}
