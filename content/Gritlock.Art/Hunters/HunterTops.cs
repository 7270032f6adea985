/*
 * Builds the sheet of a hunter's upper half for one costume and one weapon. Draw asks PosesFor for
 * the poses, whose places in the array are the frame numbers named by the constants, then renders
 * each one with Figure.Draw and pivots it to the sprite's origin. A null muzzle marks a hand
 * weapon, which takes its strike from Poses.Swing and gets a smear on the Recoil frame. With a
 * muzzle, the hand is moved until the gun's end meets that point. Victory stands apart, with its
 * own poses and pivot.
 */
namespace Gritlock.Art;

/// <summary>The frames of a hunter's upper body; every weapon's sheet has the same seventeen.</summary>
public static class HunterTops
{
    // For a hand weapon Fire is the wind-up, Recoil the strike and Work the follow-through.
    // csharpier-ignore
    public const int
        Carry = 0, Turning = 1, Raised = 2, Jog = 3, Fire = 4, Recoil = 5, Work = 6, Lunge = 7, LookBack = 8, Glance = 9,
        LeanBack = 10, WindUp = 11, CoverLookBack = 12, CoverShift = 13, Cover = 14, Release = 15, CoverDuck = 16;

    /// <summary>From a hunter's feet to the origin of his upper-body sprite.</summary>
    const int OriginX = -26;
    const int OriginY = -43;

    /// <summary>A gun that is fired from the shoulder is carried no higher than this.</summary>
    const int CarryHeight = -26;

    /// <summary>
    /// The hips are read from HunterLegs, so moving them there moves these poses too.
    /// </summary>
    static readonly Pose Upright = Poses.Stand with { HipsAt = HunterLegs.StandingHips, Wind = 0.15f };

    public static Sheet Draw(Costume costume, Weapon weapon, Vector2? muzzle)
    {
        var poses = PosesFor(costume, weapon, muzzle);
        return new Sheet().Add(0, poses.Length, i => Frame(i).PivotedAt(OriginX, OriginY));

        Canvas Frame(int i)
        {
            var body = Figure.Draw(costume, poses[i], weapon, Half.Top);
            return muzzle is null && i == Recoil
                ? Particles.Stack(Smear(new Skeleton(costume.Build, poses[i], weapon).Muzzle), body)
                : body;
        }
    }

    /// <summary>The crescent that a hand weapon leaves on its way from overhead down to its tip.</summary>
    static Canvas Smear(Vector2 tip)
    {
        // The oval is centred at the tip's height, and the box keeps its upper right quarter. A
        // tip at (30, -10) gives centre (2, -10), reach (28, 27) and a box from y -80 down to -10.
        var centre = V(2, tip.Y);
        var reach = V(tip.X - centre.X, 27);
        var blade = Oval(centre.X, centre.Y, reach.X + 1, reach.Y) & Box(centre.X, -80, 80, 80 + tip.Y);
        // Cutting out a narrower oval of equal height leaves a crescent that thins towards the
        // top. At the tip's height the faint band is 11 px wide and the bright edge over it 4 px.
        return Canvas
            .Around(64)
            .Flat(blade - Oval(centre.X - 3, centre.Y, reach.X - 7, reach.Y), Ice[3].Lit.Faded(0.35f))
            .Flat(blade - Oval(centre.X - 1, centre.Y, reach.X - 2, reach.Y), Bone[4].Lit.Faded(0.85f))
            .Trimmed();
    }

    /// <summary>The four victory frames, which the game places 40 px above the feet.</summary>
    public static Canvas Victory(Hunter hunter, int frame)
    {
        // The frame number indexes this array directly, so it must be from 0 to 3.
        Pose[] poses =
        [
            Upright with
            {
                Hand = V(3, 7),
                Aim = -20,
            },
            Upright with
            {
                Hand = V(7, 3),
                Aim = 35,
                OffHand = V(2, 9),
            },
            Upright with
            {
                Lean = -6,
                Hand = V(9, -6),
                Aim = 80,
                OffHand = V(-3, 8),
                Wind = 0.5f,
            },
            Upright with
            {
                Lean = -4,
                Hand = V(8, 1),
                Aim = 90,
                OffHand = V(-2, 8),
                Wind = 0.3f,
                Flutter = 0.5f,
            },
        ];
        return Figure.Draw(hunter.Costume, poses[frame], hunter.MainGun, Half.Top).PivotedAt(0, -40);
    }

    static Pose[] PosesFor(Costume costume, Weapon weapon, Vector2? muzzle)
    {
        // Moves the hand until the muzzle is where the game says that shots come from.
        Pose Pointing(Pose pose, Vector2 at) =>
            pose with
            {
                Hand = pose.Hand + at - new Skeleton(costume.Build, pose, weapon).Muzzle,
            };
        Pose Moved(Pose pose, float x, float y, float aim) =>
            pose with
            {
                Hand = pose.Hand + V(x, y),
                Aim = pose.Aim + aim,
            };

        // These are the hand weapon's values, which stand when muzzle is null. Swing stage 1 is
        // passed over.
        var (carry, fire, recoil, work) = (Upright with { Hand = V(6, 6), Aim = 58 }, Swing(0), Swing(2), Swing(3));
        if (muzzle is { } at)
        {
            // Y grows downwards, so Max picks the lower point: a muzzle at -32 is carried at -26,
            // while one at -20 stays there.
            carry = Pointing(Upright, V(at.X - 1, MathF.Max(at.Y, CarryHeight)));
            // Lean has to be set before Pointing measures the skeleton, or the muzzle would leave
            // its mark.
            fire = Pointing(Upright with { Lean = 7, Wind = 0.45f, Flutter = 0.3f }, at);
            // A longer reach kicks through a smaller angle: 6 degrees for a muzzle at x 20, 3 at x
            // 35. The muzzle must lie in front of x 5.
            recoil = Moved(fire with { Lean = 1, Flutter = 0.6f }, -1, 0, 90 / (at.X - 5));
            // The off hand is set from the carrying hand before its move, which puts it 5 px in
            // front of the moved one.
            work = Moved(carry, -1, 1, 12) with { OffHand = carry.Hand + V(4, 1) };
        }

        var upward = Upright with { Lean = -2, Hand = V(7, 6), Aim = 80 };
        // Keep this order in step with the constants, since Draw looks up nothing by name: fire is
        // entry 4, recoil 5 and the plain upward pose 14.
        return
        [
            carry,
            Moved(carry with { Lean = -3 }, -1, 1, 8),
            Upright with
            {
                Hand = V(5, 5),
                Aim = 42,
            },
            carry with
            {
                Wind = 0.9f,
                Flutter = 0.5f,
            },
            fire,
            recoil,
            work,
            carry with
            {
                Lean = 32,
                Wind = 1,
            },
            Moved(carry with { Lean = -3, LooksBack = true }, -1, 1, -10),
            Moved(carry with { Lean = -2, Slump = 1, LooksBack = true }, -1, 0, -5),
            carry with
            {
                Lean = -24,
                Wind = 0.9f,
                Flutter = 0.2f,
            },
            Upright with
            {
                Lean = -12,
                Hand = V(3, 8),
                Aim = -25,
                OffHand = V(-10, -5),
            },
            upward with
            {
                LooksBack = true,
            },
            upward with
            {
                Slump = 1,
            },
            upward,
            Upright with
            {
                Lean = 20,
                Hand = V(-1, 7),
                Aim = -30,
                OffHand = V(13, -2),
                Wind = 0.6f,
            },
            upward with
            {
                Lean = 20,
                Slump = 1,
                Aim = 62,
                Hand = V(6, 5),
            },
        ];
    }

    /// <summary>
    /// The with expression makes a copy, so the table in Poses keeps its own hips.
    /// </summary>
    static Pose Swing(int stage) => Poses.Swing[stage] with { HipsAt = HunterLegs.StandingHips };
}
