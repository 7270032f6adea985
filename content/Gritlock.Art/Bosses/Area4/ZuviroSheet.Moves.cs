using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// His stance, the whirl that parries bullets, his leaps and the smash that ends them, his cuts and his dashes.
public sealed partial class ZuviroSheet
{
    /// <summary>Weight back, the sword low before him with its point to the floor, the free hand at the small of his back.</summary>
    static readonly Pose Stance = new(new(-14, -22), new(24, 4))
    {
        Lean = 2,
        Hand = V(5, 6),
        Aim = -42,
        OffHand = V(-4, 7),
    };

    /// <summary>The sword whirled before him in one hand, a third of a turn a frame.</summary>
    static Pose Whirl(int step) =>
        Stance with
        {
            Lean = 6,
            Near = new(-20, -30),
            Far = new(30, 6),
            Hand = V(8, -1),
            Aim = 90 - 120 * step,
            OffHand = V(-4, 6),
            Wind = 0.3f,
            Flutter = step / 3f,
        };

    /// <summary>Down on his haunches where he lands, the sword out behind him for balance.</summary>
    static readonly Pose Landed = new(new(34, -60), new(76, -16))
    {
        Lean = 22,
        Slump = 1,
        Hand = V(-5, 5),
        Aim = -165,
        OffHand = V(7, 7),
        Wind = 0.4f,
    };

    /// <summary>On one knee, both hands driving the point into the rock before him.</summary>
    static readonly Pose Planted = new(new(26, -92), new(90, -6))
    {
        Lean = 26,
        Hand = V(9, 7),
        Aim = -72,
        Wind = 0.6f,
        Flutter = 0.4f,
    };

    // The close cut: both hands take the sword up over his far shoulder, and bring it down across the hunter before him.
    static readonly Attack Cut = new(
        new Pose(new(-22, -30), new(30, 4))
        {
            Lean = -10,
            Hand = V(-2, -10),
            Aim = 140,
            Wind = 0.2f,
        },
        new Pose(new(-36, -50), new(54, 2))
        {
            Lean = 18,
            Advance = 4,
            Hand = V(10, 4),
            Aim = -35,
            Wind = 0.7f,
            Flutter = 0.5f,
        },
        Stance
    )
    {
        Striker = Striker.Tip,
        Tell = Red,
        Smear = Bone,
        Weight = 4,
        Impact = 0,
        Bow = 12,
    };

    // The cut in the air: the sword back over his shoulder with his knees tucked, then swept out level.
    static readonly Attack AirCut = new(
        Poses.Jump[1] with
        {
            Lift = 2,
            Hand = V(-3, -8),
            Aim = 150,
            OffHand = V(3, -4),
        },
        Poses.Jump[2] with
        {
            Lift = 2,
            Lean = 12,
            Hand = V(11, 0),
            Aim = -8,
            OffHand = V(-6, 3),
        },
        Poses.Jump[3] with
        {
            Lift = 2,
            Hand = V(6, 7),
            Aim = -110,
            OffHand = V(-5, 4),
        }
    )
    {
        Striker = Striker.Tip,
        Tell = Red,
        Smear = Bone,
        Weight = 4,
        Impact = 0,
        Bow = 10,
    };

    // The long charge: the sword drawn back along his hip and his free hand laid along the line, then the thrust.
    static readonly Attack Charge = new(
        new Pose(new(-34, -62), new(52, 6))
        {
            Lean = 16,
            Hand = V(-3, 7),
            Aim = 4,
            OffHand = V(10, -2),
            Wind = 0.3f,
        },
        new Pose(new(-60, -40), new(72, -26))
        {
            Lean = 36,
            Lift = 3,
            Hand = V(12, -1),
            Aim = 0,
            OffHand = V(-9, 4),
            Wind = 1.2f,
        },
        new Pose(new(40, 10), new(-22, -40))
        {
            Lean = -14,
            Hand = V(6, 5),
            Aim = -20,
            OffHand = V(-5, 4),
            Wind = 0.6f,
        }
    )
    {
        Striker = Striker.Tip,
        Tell = Red,
        Smear = Bone,
        Weight = 5,
        Impact = 0,
        Flash = true,
    };

    static void AddStances(Sheet sheet)
    {
        sheet.Add(0, 4, i => Draw(Poses.Breathe(Stance, i / 4f) with { Wind = 0.3f + 0.15f * (i % 2) }));
        sheet.Add(6, 3, i => Stack(Draw(Whirl(i)), At(Trail(i), WhirlHub)));

        // The guard's whirls, hung 13 and 10 px before him: each a ring of the blade's sweep round his fist.
        sheet.Add(9, WhirlDisc(1, 0.8f).Moved((int)WhirlHub.X - 10, (int)WhirlHub.Y));
        sheet.Add(10, WhirlDisc(2, 0.8f).Moved((int)WhirlHub.X - 13, (int)WhirlHub.Y));

        // Out of the mech: he bursts from the open cockpit already in the air, then gathers himself for the leap down.
        sheet.Add(
            39,
            Draw(Poses.Jump[0] with { Lift = 0, Lean = -6, Hand = V(4, -9), Aim = 120, OffHand = V(-6, -4), Wind = 1 })
        );
        sheet.Add(
            40,
            Draw(
                Poses.Jump[1] with
                {
                    Lift = 0,
                    Lean = 18,
                    Hand = V(-3, 4),
                    Aim = -160,
                    OffHand = V(8, 1),
                    Wind = 0.8f,
                }
            )
        );
    }

    static Vector2 WhirlHub => Vector2.Round(new Skeleton(Zuviro.Build, Whirl(0), Sword).NearArm.End);

    /// <summary>The short smear that the blade leaves behind it as it turns.</summary>
    static Canvas Trail(int step)
    {
        float reach = Sword.Muzzle.X + 1;
        var path = new Vector2[7];
        for (int i = 0; i < path.Length; i++)
            path[i] = Toward(90 + (90 - 120 * step) + 60 - i * 10, reach - 1);
        return Tells.Smear(path, Bone, 3);
    }

    /// <summary>The blade's sweep round the fist: two crescents of a disc as long as the sword, turning with the step.</summary>
    static Canvas WhirlDisc(int step, float strength)
    {
        var canvas = Canvas.Around(44);
        float reach = Sword.Muzzle.X + 1;
        for (int arc = 0; arc < 2; arc++)
        {
            float from = step * 120 + arc * 180;
            var path = new Vector2[8];
            for (int i = 0; i < path.Length; i++)
                path[i] = Toward(from + i * 13, reach - 2 * (1 - i / 7f));
            canvas.Draw(Tells.Smear(path, Bone, 2 + 2 * strength));
        }
        if (strength > 0.5f)
            canvas.Flat(Disc(V(0, 0), reach - 3) - Disc(V(0, 0), reach - 5), Red[3].Lit.Faded(0.25f));
        return canvas.Trimmed();
    }

    static void AddLeaps(Sheet sheet)
    {
        sheet.Add(12, Draw(Landed));
        sheet.Add(15, Draw(Poses.Jump[1] with { Lift = 0, Hand = V(-3, -6), Aim = 160, OffHand = V(4, -2) }));
        sheet.Add(16, Draw(Poses.Jump[1] with { Lift = 2, Hand = V(-2, 5), Aim = -150, OffHand = V(6, -2) }));
        sheet.Add(17, Draw(Poses.Jump[2] with { Lift = 2, Hand = V(4, -9), Aim = 110, OffHand = V(5, -6) }));
        sheet.Add(29, Draw(Poses.Jump[1] with { Lift = 2, Lean = 4, Hand = V(2, -12), Aim = 100, Wind = 0.9f }));

        // The smash: both hands over his head as he drops, then down on one knee with the point in the rock.
        var overhead = Poses.Jump[3] with
        {
            Lean = -12,
            Lift = 2,
            Hand = V(1, -13),
            Aim = 125,
            Wind = 1,
        };
        sheet.Add(18, Stack(At(Tells.Strain(Red, 7), TipOf(overhead)), Draw(overhead)));
        var point = TipOf(Planted);
        // The blade goes into the rock: what would show under its face is cut away.
        var planted = Draw(Planted);
        planted.Erase(Box(point.X - 12, 1, 24, 40));
        sheet.Add(19, Stack(planted, Arena.Cracked(34, Smoke, seed: 3).Moved((int)point.X, 0)));
        sheet.Add(20, Draw(Pose.Blend(Planted, Stance, 0.5f) with { Hand = V(7, 6), Aim = -50, Lean = 14 }));
    }

    static Canvas At(Canvas canvas, Vector2 point) => canvas.Moved((int)point.X, (int)point.Y);

    static Vector2 TipOf(Pose pose) => Vector2.Round(new Bout(Zuviro, Draw, Sword).Where(Striker.Tip, pose));

    static void AddCuts(Sheet sheet)
    {
        var bout = new Bout(Zuviro, Draw, Sword);
        sheet.Add(25, bout.WindUp(Cut));
        sheet.Add(26, bout.Strike(Cut));
        sheet.Add(11, bout.WindUp(AirCut));
        sheet.Add(27, bout.Strike(AirCut));
        sheet.Add(28, Stack(Tells.Smear(TrailOf(AirCut.Recovery, 24), Bone, 2), Draw(AirCut.Recovery)));

        // The slashes that the fight hangs on him: the close cut's crescent at (12, -9), the smash's at (26, -2).
        var path = bout.Path(Striker.Tip, Cut.WindUp, Cut.Strike, Cut.Bow);
        sheet.Add(37, Crescent(path, 6).Moved(-12, 9));
        sheet.Add(36, Shock(point: TipOf(Planted) - V(26, -2)));
    }

    /// <summary>A bright crescent along a blade's path, full at its head.</summary>
    static Canvas Crescent(Vector2[] path, float weight) =>
        Stack(Tells.Smear(path, Red, weight + 3), Tells.Smear(path, Bone, weight), Tells.Rush(path, Bone, weight));

    /// <summary>The rock split where the point goes in: a flare, a fan of chips and a shock along the ground.</summary>
    static Canvas Shock(Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        return Stack(
            Tells.Burst(7, Red).Moved(x, y - 3),
            Spray(Gold, 0.5f, 16, 180, 120, 9, seed: 5).Moved(x, y - 2),
            Tells.Scuff(22, 0.35f, seed: 2).Moved(x, y)
        );
    }

    static void AddDashes(Sheet sheet)
    {
        var bout = new Bout(Zuviro, Draw, Sword);
        sheet.Add(4, Draw(Charge.WindUp));
        sheet.Add(5, bout.WindUp(Charge));
        sheet.Add(21, Draw(Pose.Blend(Charge.WindUp, Charge.Strike, 0.5f) with { Hand = V(10, 1), Aim = 0 }));
        sheet.Add(22, bout.Strike(Charge with { Weight = 3 }));
        sheet.Add(23, Streak(Charge.Strike, heading: 0));
        sheet.Add(24, bout.Recovery(Charge));

        // Down: crouched over the drop with the point aimed at it, the dive, the streak, and the skid where he lands.
        var aimDown = Landed with
        {
            Lean = 34,
            Hand = V(2, 6),
            Aim = -40,
            OffHand = V(8, 2),
            Wind = 0.5f,
        };
        var dive = new Pose(new(-50, -70), new(-24, -56))
        {
            Lean = 52,
            Lift = 6,
            Hand = V(11, 5),
            Aim = -38,
            OffHand = V(-8, 5),
            Wind = 1.3f,
        };
        sheet.Add(63, Draw(aimDown));
        sheet.Add(64, Tells.Flash(Draw(aimDown), Red));
        sheet.Add(65, Draw(Pose.Blend(aimDown, dive, 0.5f) with { Hand = V(9, 6), Aim = -38 }));
        sheet.Add(66, Stack(Tells.Smear(TrailOf(dive, 30), Bone, 4), Draw(dive)));
        sheet.Add(67, Streak(dive, heading: -35));
        sheet.Add(68, Stack(Draw(Landed with { Lean = 8, Hand = V(8, 6), Aim = -30 }), Tells.Scuff(16, 0.3f, seed: 4)));

        // Up: low with the point raised at the ledge, the spring, the streak, and his arrival on it.
        var aimUp = Landed with
        {
            Lean = 6,
            Hand = V(3, 4),
            Aim = 42,
            OffHand = V(9, -3),
            Wind = 0.4f,
        };
        var spring = new Pose(new(-30, -14), new(-8, -30))
        {
            Lean = -16,
            Lift = 8,
            Hand = V(9, -10),
            Aim = 40,
            OffHand = V(-8, 6),
            Wind = 1.3f,
        };
        sheet.Add(38, Draw(aimUp));
        sheet.Add(69, Draw(Pose.Blend(aimUp, spring, 0.5f) with { Hand = V(8, -6), Aim = 40 }));
        sheet.Add(70, Stack(Tells.Smear(TrailOf(spring, 30), Bone, 4), Draw(spring)));
        sheet.Add(71, Streak(spring, heading: 40));
        // Up on the ledge he straightens at once, the point still raised where the dash carried it.
        var arrived = Stance with
        {
            Lean = -4,
            Near = new(-18, -26),
            Far = new(30, 8),
            Hand = V(8, -5),
            Aim = 55,
        };
        sheet.Add(72, Stack(Draw(arrived), Tells.Scuff(12, 0.5f, seed: 7)));
    }

    /// <summary>A smear from some way back along his line of travel to his fist, behind a body on the move.</summary>
    static Vector2[] TrailOf(Pose pose, float length)
    {
        var hand = new Skeleton(Zuviro.Build, pose, Sword).NearArm.End;
        var back = Turn(V(-length, 0), pose.Aim);
        return Tells.Arc(hand + back, hand, 0, 8);
    }

    /// <summary>
    /// At full speed he is a streak: a ghost of his outline in crimson light, the blade's line out ahead of it and the
    /// smears he leaves stretching back along his way.
    /// </summary>
    static Canvas Streak(Pose pose, float heading)
    {
        var canvas = Canvas.Around(80);
        var back = Turn(V(-1, 0), heading);
        for (int i = 2; i >= 1; i--)
        {
            float fade = 0.5f / i;
            var ghost = Draw(pose).Recolor(ink => ink.IsNone ? ink : Red[3].Lit.Faded(fade));
            ghost.Erase(ghost.All.Where((_, y) => y % 2 == 0));
            canvas.Draw(ghost, (int)(back.X * 13 * i), (int)(back.Y * 13 * i));
        }
        canvas.Draw(Draw(pose));
        var tip = TipOf(pose);
        foreach (float lift in (float[])[-30, -18, -8])
        {
            var from = V(0, lift) + back * 4;
            canvas.Line(from, from + back * (40 + lift), Bone[4].Lit.Faded(0.7f));
        }
        canvas.Line(tip, tip - back * 8, Bone[4].Lit);
        return Stack(canvas.Trimmed(), At(Glint(3, Red), tip));
    }
}
