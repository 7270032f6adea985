/*
 * Skeleton turns these poses into joints: it builds legs and trunk round the hips, then raises the
 * hips until the lowest point meets the floor, so a pose changes its height through its leg
 * angles. Still poses and arrays of key poses are fixed data, while Breathe, Run and Walk work out
 * a pose from a phase, the last two by blending leg keys in Cycle. Static fields are set in the
 * order written, so Stand, Aim and Swing must stay above the poses copied from them.
 */
namespace Gritlock.Art;

/// <summary>The poses that hunters, gunmen and bosses share. An action is a list: wind-up, strike, recovery.</summary>
public static class Poses
{
    /// <summary>
    /// Both angles of a leg are measured from the vertical, not from each other, so the near knee
    /// bends by only 10 degrees here, from -12 to -22.
    /// </summary>
    public static readonly Pose Stand = new(new(-12, -22), new(26, 2)) { Lean = 3 };
    public static readonly Pose Rest = Stand with { Lean = 0, Hand = V(1, 8), Aim = -28 };
    public static readonly Pose Aim = new(new(-18, -30), new(34, 4)) { Lean = 7, Hand = V(5, 2) };
    /// <summary>
    /// The folded legs do the lowering: at scale 1 the hips come to 10 px above the floor, against
    /// 18 for Stand.
    /// </summary>
    public static readonly Pose Duck = new(new(28, -92), new(92, -8)) { Lean = 16, Advance = -2 };
    public static readonly Pose Cover = new(new(70, -62), new(100, -32))
    {
        Lean = 22,
        Hand = V(3, 4),
        Aim = 66,
        Advance = -3,
        Slump = 1,
    };
    /// <summary>
    /// Unarmed drops the weapon and its foregrip with it, so the other hand is placed here; left
    /// out, it would go to V(5, 8).
    /// </summary>
    public static readonly Pose Sit = new(new(88, 4), new(96, 20))
    {
        Lean = 6,
        Hand = V(8, 5),
        OffHand = V(9, 4),
        Unarmed = true,
    };
    public static readonly Pose Cheer = Stand with { Lean = -5, Hand = V(5, -8), Aim = 80, OffHand = V(-3, 8) };
    /// <summary>
    /// The negative lean tips the trunk back while both legs reach ahead; the far foot is the
    /// lowest point and holds the hips about 7 px up.
    /// </summary>
    public static readonly Pose Slide = new(new(78, 86), new(108, 26))
    {
        Lean = -38,
        Wind = 1,
        Hand = V(5, 3),
    };

    /// <summary>Rising, at the top, falling, landing.</summary>
    public static readonly Pose[] Jump =
    [
        new(new(-12, -34), new(72, -14))
        {
            // Lift is added after the feet have met the floor. At scale 1 the hips stay at 18, 19
            // and 18 px through the first three poses, so the 8 at the top mostly makes up for the
            // tucked legs.
            Lean = 2,
            Lift = 1,
            Wind = 0.15f,
        },
        new(new(58, -62), new(92, -28))
        {
            Lean = 14,
            Lift = 8,
            Wind = 0.6f,
            Flutter = 0.3f,
        },
        new(new(6, -36), new(44, 8))
        {
            Lean = 0,
            Lift = 1,
            Wind = 1.3f,
            Flutter = 0.6f,
        },
        new(new(34, -56), new(72, -14))
        {
            Lean = 22,
            Wind = 0.4f,
            Slump = 1,
        },
    ];

    /// <summary>The kick of a shot, and the return to <see cref="Aim"/>.</summary>
    public static readonly Pose[] Fire =
    [
        Aim with
        {
            Lean = 0,
            Hand = V(3, 1),
            Aim = 9,
            Wind = 0.3f,
        },
        Aim with
        {
            Lean = 3,
            Hand = V(4, 1.5f),
            Aim = 4,
            Wind = 0.2f,
        },
        Aim,
    ];

    /// <summary>
    /// Aim falls steadily, 150, 70, -8, -48, so blending neighbours carries the weapon over the
    /// head and down in front: halfway between the first two it points at 110.
    /// </summary>
    public static readonly Pose[] Swing =
    [
        new(new(-4, -34), new(36, 18))
        {
            Lean = -14,
            Hand = V(-4, -5),
            Aim = 150,
            Advance = -2,
        },
        new(new(-24, -38), new(44, 4))
        {
            Lean = 8,
            Hand = V(6, -5),
            Aim = 70,
            Wind = 0.4f,
        },
        new(new(-38, -56), new(62, 0))
        {
            Lean = 26,
            Hand = V(9, 4),
            Aim = -8,
            Advance = 3,
            Wind = 0.8f,
        },
        new(new(-30, -48), new(54, 0))
        {
            Lean = 20,
            Hand = V(4, 8),
            Aim = -48,
            Advance = 2,
            Wind = 0.4f,
        },
    ];

    /// <summary>
    /// The near leg kicks, from a cocked knee (84, -32) to almost straight and level (98, 96),
    /// while the far leg stays under the hips and sets their height.
    /// </summary>
    public static readonly Pose[] Kick =
    [
        new(new(84, -32), new(2, -12))
        {
            Lean = -6,
            Hand = V(1, 4),
            Aim = 35,
        },
        new(new(98, 96), new(-16, -22))
        {
            Lean = -26,
            Hand = V(-1, 3),
            Aim = 55,
            Advance = 3,
            Wind = 0.7f,
        },
        new(new(70, 10), new(-6, -16))
        {
            Lean = -12,
            Hand = V(1, 4),
            Aim = 25,
            Advance = 1,
            Wind = 0.3f,
        },
    ];

    /// <summary>
    /// Legs, lean, advance and wind come from the first three poses of Swing, so a change there
    /// alters the throw too.
    /// </summary>
    public static readonly Pose[] Throw =
    [
        Swing[0] with
        {
            Hand = V(-8, -4),
            OffHand = V(8, 0),
            Unarmed = true,
        },
        Swing[1] with
        {
            Hand = V(3, -10),
            OffHand = V(4, 6),
            Unarmed = true,
        },
        Swing[2] with
        {
            Hand = V(10, 2),
            OffHand = V(-5, 5),
            Unarmed = true,
        },
    ];

    /// <summary>
    /// The recoil comes from Lean and not Spin, so the legs keep their own angles and the feet stay
    /// on the floor.
    /// </summary>
    public static readonly Pose Hit = new(new(4, -26), new(40, 22))
    {
        Lean = -20,
        Hand = V(6, 4),
        Aim = 32,
        Advance = -2,
        Wind = 0.1f,
    };

    /// <summary>Thrown off his feet backwards, at the top of the arc, coming down, and still.</summary>
    public static readonly Pose[] FallBack =
    [
        Limp(new(30, 0), new(56, 30), 28, V(9, 0), V(8, -5)) with
        {
            Lift = 3,
        },
        Limp(new(18, -24), new(48, -4), 66, V(8, -5), V(4, -9)) with
        {
            Lift = 6,
        },
        Limp(new(34, 10), new(58, 20), 96, V(6, -8), V(9, -3)),
        Limp(new(2, -4), new(34, -38), 90, V(-1, -10), V(1, 9)),
    ];

    /// <summary>
    /// Negative Spin turns the body face down. As in FallBack it passes level, to -96, before it
    /// settles at -90, and the last two poses have no Lift, so they lie on the floor.
    /// </summary>
    public static readonly Pose[] FallForward =
    [
        Limp(new(-14, -60), new(14, -30), -26, V(-7, 4), V(-5, -6)) with
        {
            Lift = 3,
        },
        Limp(new(-16, -50), new(6, -20), -64, V(3, -9), V(-6, 5)) with
        {
            Lift = 5,
        },
        Limp(new(-14, -64), new(-4, -28), -96, V(3, -10), V(2, 9)),
        Limp(new(2, -2), new(0, -22), -90, V(2, -10), V(1, 9)),
    ];

    // csharpier-ignore
    static readonly Leg[] Stride = [new(50, 30), new(34, -6), new(4, -34), new(-30, -52), new(-36, -96), new(-6, -104), new(38, -62), new(66, -4)];
    /// <summary>
    /// Key i falls at phase i / 8 and the last blends into the first, so the first is not repeated
    /// at the end.
    /// </summary>
    static readonly Leg[] Pace =
    [
        new(26, 18),
        new(16, -2),
        new(0, -8),
        new(-14, -22),
        new(-20, -42),
        new(-4, -52),
        new(18, -26),
        new(30, 4),
    ];

    /// <summary>Standing and breathing; the phase runs from 0 to 1.</summary>
    public static Pose Breathe(Pose pose, float phase) =>
        pose with
        {
            Slump = pose.Slump + (phase is >= 0.3f and < 0.8f ? 1 : 0),
            Wind = 0.12f + 0.1f * MathF.Sin(phase * MathF.Tau),
            Flutter = phase,
        };

    /// <summary>Two strides as the phase runs from 0 to 1.</summary>
    public static Pose Run(float phase) =>
        new(Cycle(Stride, phase), Cycle(Stride, phase + 0.5f))
        {
            Lean = 14,
            Lift = MathF.Max(2 * MathF.Cos((phase * 2 - 0.85f) * MathF.Tau), 0),
            Wind = 0.9f,
            Flutter = phase * 2,
        };

    public static Pose Walk(float phase) =>
        Rest with
        {
            Near = Cycle(Pace, phase),
            Far = Cycle(Pace, phase + 0.5f),
            Lean = 4,
            Wind = 0.25f,
            Flutter = phase,
        };

    /// <summary>
    /// Spin turns legs, trunk and hands together, so the angles and hand places passed in are those
    /// of an upright body.
    /// </summary>
    static Pose Limp(Leg near, Leg far, float spin, Vector2 hand, Vector2 offHand) =>
        new(near, far)
        {
            Spin = spin,
            Hand = hand,
            OffHand = offHand,
            Unarmed = true,
        };

    static Leg Cycle(Leg[] keys, float phase)
    {
        // A phase past 1 wraps: 1.3 with eight keys gives 10.4, which is key 2 blended 0.4 of the
        // way to key 3. A negative phase would give a negative index.
        float at = phase * keys.Length;
        return Leg.Blend(keys[(int)at % keys.Length], keys[((int)at + 1) % keys.Length], at % 1);
    }
}
