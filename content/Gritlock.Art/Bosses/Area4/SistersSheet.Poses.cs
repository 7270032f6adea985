namespace Gritlock.Art;

/// <summary>How the twins stand, leap and cut. Both share these; their costumes and blades tell them apart.</summary>
public sealed partial class SistersSheet
{
    /// <summary>Low and fast, the blade held back along her forearm so that it trails behind her.</summary>
    static Pose Running(float phase) =>
        Poses.Run(phase) with
        {
            Lean = 24,
            Hand = V(-5, 7),
            Aim = -165,
            OffHand = V(7, 2),
            Wind = 1.1f,
        };

    /// <summary>Side on, knees soft, the blade raised before her in both hands.</summary>
    static readonly Pose Guard = new(new(-22, -34), new(34, 4))
    {
        Lean = 4,
        Hand = V(6, 1),
        Aim = 42,
        Wind = 0.2f,
    };

    /// <summary>The greeting: leaning back, the blade flat over her head and the free hand out.</summary>
    static readonly Pose Salute = new(new(-26, -22), new(20, 0))
    {
        Lean = -12,
        Hand = V(-2, -13),
        Aim = 178,
        OffHand = V(13, -3),
        Wind = 0.5f,
    };

    static readonly Pose Spring = new(new(30, -84), new(80, -20))
    {
        Lean = 30,
        Advance = -1,
        Hand = V(-6, 6),
        Aim = -160,
        OffHand = V(8, 4),
        Slump = 1,
        Wind = 0.3f,
    };

    static readonly Pose Launch = new(new(-30, -8), new(30, -30))
    {
        Lean = 12,
        Lift = 4,
        Hand = V(-7, 3),
        Aim = -150,
        OffHand = V(6, -9),
        Wind = 1,
    };

    static readonly Pose Tucked = new(new(70, -100), new(98, -60))
    {
        Lean = 24,
        Lift = 10,
        Hand = V(-5, 5),
        Aim = -170,
        OffHand = V(8, 2),
        Wind = 0.8f,
        Flutter = 0.4f,
    };

    static readonly Pose Dropping = new(new(36, -60), new(70, -30))
    {
        Lean = 6,
        Lift = 5,
        Hand = V(-6, -6),
        Aim = 200,
        OffHand = V(9, -4),
        Wind = 1.2f,
        Flutter = 0.7f,
    };

    static readonly Pose Reaching = new(new(10, -20), new(34, -6))
    {
        Lean = 2,
        Lift = 3,
        Hand = V(-7, -2),
        Aim = 210,
        OffHand = V(8, -7),
        Wind = 1.3f,
    };

    /// <summary>Dropping through a floor: folded small, blade out behind.</summary>
    static readonly Pose Plunge = new(new(50, -70), new(86, -36))
    {
        Lean = 36,
        Lift = 3,
        Hand = V(-8, 2),
        Aim = -140,
        OffHand = V(9, 7),
        Wind = 1.2f,
    };

    /// <summary>Crouched against the wall behind her, feet planted on it, coiled to spring off.</summary>
    static readonly Pose OnWall = new(new(40, -110), new(90, -50))
    {
        Spin = -30,
        HipsAt = V(7, -18),
        Hand = V(-2, 8),
        Aim = -150,
        OffHand = V(8, 6),
        Wind = 0.5f,
    };

    static readonly Pose Overhead = new(new(40, -70), new(-10, -40))
    {
        Lean = -16,
        Lift = 8,
        Hand = V(-3, -14),
        Aim = 140,
        Wind = 0.9f,
        Flutter = 0.2f,
    };

    static readonly Pose Chop = new(new(60, -20), new(-10, -60))
    {
        Lean = 30,
        Lift = 4,
        Advance = 3,
        Hand = V(10, 4),
        Aim = -28,
        Wind = 0.8f,
        Flutter = 0.6f,
    };

    /// <summary>The big leap's blow, driven down into the floor from full height.</summary>
    static readonly Pose Cleave = new(new(-30, -60), new(70, -20))
    {
        Lean = 40,
        Advance = 5,
        Hand = V(11, 9),
        Aim = -58,
        Wind = 0.9f,
        Slump = 1,
    };

    static readonly Pose Kneel = new(new(80, -90), new(-60, -100))
    {
        Lean = 28,
        Advance = 2,
        Hand = V(10, 10),
        Aim = -82,
        OffHand = V(-4, 8),
        Wind = 0.4f,
        Slump = 1,
    };

    static readonly Pose Landed = new(new(36, -80), new(88, -30))
    {
        Lean = 26,
        Hand = V(-7, 6),
        Aim = -160,
        OffHand = V(9, 8),
        Wind = 0.5f,
        Slump = 1,
    };

    /// <summary>Skidding to a stop and looking back the way she is about to run.</summary>
    static readonly Pose Braking = new(new(40, 10), new(-20, -30))
    {
        Lean = -20,
        Advance = -2,
        Hand = V(-8, 0),
        Aim = -175,
        OffHand = V(6, 6),
        Wind = 0.7f,
        LooksBack = true,
    };

    /// <summary>Crouched low on the roof edge, watching.</summary>
    static readonly Pose Lurking = new(new(40, -110), new(94, -40))
    {
        Lean = 20,
        Hand = V(4, 9),
        Aim = -100,
        OffHand = V(9, 9),
    };

    /// <summary>The draw cut's coil: sunk low, blade back along her hip, the free hand reaching towards her mark.</summary>
    static readonly Pose Coiled = new(new(-40, -40), new(60, -40))
    {
        Lean = 26,
        Advance = -3,
        Hand = V(-7, 8),
        Aim = -168,
        OffHand = V(13, 0),
        Wind = 0.3f,
        Slump = 1,
    };

    static readonly Pose Cut = new(new(-50, -50), new(66, -8))
    {
        Lean = 22,
        Advance = 4,
        Hand = V(10, 2),
        Aim = 30,
        OffHand = V(-6, 6),
        Wind = 0.9f,
    };

    static readonly Pose Lunge = new(new(-70, -50), new(84, -10))
    {
        Lean = 34,
        Advance = 8,
        Hand = V(15, 3),
        Aim = -4,
        OffHand = V(-9, 3),
        Wind = 1.2f,
    };

    static readonly Pose FollowThrough = new(new(-64, -70), new(86, -40))
    {
        Lean = 30,
        Advance = 6,
        Hand = V(-3, 9),
        Aim = -170,
        OffHand = V(12, 4),
        Wind = 0.9f,
        Slump = 1,
    };

    static readonly Pose Stagger = Poses.Hit with { Hand = V(-7, 6), Aim = -120, OffHand = V(4, -4) };
}
