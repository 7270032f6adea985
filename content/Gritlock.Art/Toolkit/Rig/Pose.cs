namespace Gritlock.Art;

/// <summary>A leg's two angles: 0 hangs straight down, positive swings forward.</summary>
public readonly record struct Leg(float Thigh, float Shin)
{
    public static Leg Blend(Leg a, Leg b, float t) =>
        new(float.Lerp(a.Thigh, b.Thigh, t), float.Lerp(a.Shin, b.Shin, t));
}

/// <summary>How a person facing right stands. Hands are placed from the shoulder, in the pixels of a 40 px figure.</summary>
public sealed record Pose(Leg Near, Leg Far)
{
    /// <summary>Degrees that the trunk tips forward.</summary>
    public float Lean { get; init; }

    /// <summary>The weapon hand.</summary>
    public Vector2 Hand { get; init; } = V(3, 4);

    /// <summary>The other hand; none puts it on the weapon, or at rest when the weapon needs one hand.</summary>
    public Vector2? OffHand { get; init; }

    /// <summary>Degrees that the weapon points above level.</summary>
    public float Aim { get; init; }

    /// <summary>Pixels that the lowest point is off the floor.</summary>
    public float Lift { get; init; }

    /// <summary>Pixels that the hips are ahead of the origin.</summary>
    public float Advance { get; init; }

    /// <summary>Degrees that the whole body is turned backwards about the hips: 90 lies on its back.</summary>
    public float Spin { get; init; }

    /// <summary>How far coats, scarves and hair stream back, from 0 to 1.</summary>
    public float Wind { get; init; }

    /// <summary>Where in their flutter they are, from 0 to 1.</summary>
    public float Flutter { get; init; }

    /// <summary>Pixels that chest and head sink, as in breathing out.</summary>
    public float Slump { get; init; }

    /// <summary>Pins the hips to a point, in place of standing the figure on the floor.</summary>
    public Vector2? HipsAt { get; init; }

    public bool LooksBack { get; init; }
    public bool Unarmed { get; init; }

    public static Pose Blend(Pose a, Pose b, float t) =>
        (t < 0.5f ? a : b) with
        {
            Near = Leg.Blend(a.Near, b.Near, t),
            Far = Leg.Blend(a.Far, b.Far, t),
            Lean = float.Lerp(a.Lean, b.Lean, t),
            Hand = Vector2.Lerp(a.Hand, b.Hand, t),
            Aim = float.Lerp(a.Aim, b.Aim, t),
            Lift = float.Lerp(a.Lift, b.Lift, t),
            Advance = float.Lerp(a.Advance, b.Advance, t),
            Spin = float.Lerp(a.Spin, b.Spin, t),
            Wind = float.Lerp(a.Wind, b.Wind, t),
        };
}
