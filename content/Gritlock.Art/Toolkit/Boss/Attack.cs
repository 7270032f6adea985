namespace Gritlock.Art;

/// <summary>The part of a body that lands a blow.</summary>
public enum Striker
{
    NearHand,
    FarHand,
    NearFoot,
    FarFoot,

    /// <summary>The tip or muzzle of what the near hand holds.</summary>
    Tip,
}

/// <summary>
/// One attack as a design: the pose it winds up in, the pose it lands in and the pose it settles into. A bounty's
/// <see cref="Bout"/> draws each of the three with the tells that players read: a glint and strain where the blow
/// will come from, a smear along the path that the striker really takes between the poses, and dust as he settles.
/// </summary>
public sealed record Attack(Pose WindUp, Pose Strike, Pose Recovery)
{
    public Striker Striker { get; init; } = Striker.NearHand;

    /// <summary>The colour of the glint and flash of the wind-up, and of the burst where the blow lands.</summary>
    public Ramp Tell { get; init; } = Gold;

    /// <summary>The colour of the smear that the strike leaves.</summary>
    public Ramp Smear { get; init; } = Bone;

    /// <summary>The radius of the burst where the blow lands; none for a blow that only sweeps.</summary>
    public float Impact { get; init; } = 4;

    /// <summary>The smear's thickness at its head.</summary>
    public float Weight { get; init; } = 3;

    /// <summary>The whole body flashes in the tell's colour during the wind-up: for the blows that hurt most.</summary>
    public bool Flash { get; init; }

    /// <summary>
    /// Pixels that the striker's path bows out of the straight line from wind-up to strike, to the left of its way as
    /// seen on screen (see <see cref="Tells.Arc"/>): a hook, an uppercut, an overhead. None follows the poses between.
    /// </summary>
    public float Bow { get; init; }
}

/// <summary>
/// A bounty's way of drawing himself, given to the kit once: his costume for the skeleton, and a painter for a whole
/// frame in a pose (his figure with whatever he carries). Every attack is then drawn from poses alone.
/// </summary>
public sealed class Bout(Costume costume, Func<Pose, Canvas> paint, Weapon? weapon = null)
{
    public Canvas Paint(Pose pose) => paint(pose);

    public Vector2 Where(Striker striker, Pose pose)
    {
        var body = Bones(pose);
        return striker switch
        {
            Striker.NearHand => body.NearArm.End,
            Striker.FarHand => body.FarArm.End,
            Striker.NearFoot => body.NearLeg.End,
            Striker.FarFoot => body.FarLeg.End,
            Striker.Tip => body.Muzzle,
            _ => throw new ArgumentOutOfRangeException(nameof(striker)),
        };
    }

    /// <summary>Coiled: a glint where the blow will come from, and a tremor of strain around it.</summary>
    public Canvas WindUp(Attack attack)
    {
        var frame = Paint(attack.WindUp);
        if (attack.Flash)
            frame = Tells.Flash(frame, attack.Tell);
        var at = Vector2.Round(Where(attack.Striker, attack.WindUp));

        // The strain behind the body, so that it shows round the edge of whatever is coiled, and the glint in front.
        return Particles.Stack(
            Tells.Strain(attack.Tell, 6).Moved((int)at.X, (int)at.Y),
            frame,
            Particles.Glint(2, attack.Tell).Moved((int)at.X, (int)at.Y)
        );
    }

    /// <summary>Landed: a smear along the striker's path from the wind-up, and a burst where it ends.</summary>
    public Canvas Strike(Attack attack)
    {
        var path = Path(attack.Striker, attack.WindUp, attack.Strike, attack.Bow);
        var smear = Tells.Smear(path[(path.Length / 3)..], attack.Smear, attack.Weight);
        var layers = new List<Canvas> { smear, Paint(attack.Strike), Tells.Rush(path, attack.Smear, attack.Weight) };
        if (attack.Impact > 0)
        {
            var end = Vector2.Round(path[^1] + Vector2.Normalize(path[^1] - path[^2]) * 2);
            layers.Add(Tells.Burst(attack.Impact, attack.Tell).Moved((int)end.X, (int)end.Y));
        }
        return Particles.Stack([.. layers]);
    }

    /// <summary>Spent: the body comes back, kicking up dust where its weight lands.</summary>
    public Canvas Recovery(Attack attack)
    {
        var body = Bones(attack.Recovery);
        var foot = body.NearLeg.End.X > body.FarLeg.End.X ? body.NearLeg.End : body.FarLeg.End;
        return Particles.Stack(Paint(attack.Recovery), Tells.Scuff(6, 0.4f).Moved((int)foot.X, 0));
    }

    /// <summary>Where a striker travels between two poses, sampled along the way, or bowed if asked.</summary>
    public Vector2[] Path(Striker striker, Pose from, Pose to, float bow = 0)
    {
        if (bow != 0)
            return Tells.Arc(Where(striker, from), Where(striker, to), bow);
        var path = new Vector2[13];
        for (int step = 0; step < path.Length; step++)
            path[step] = Where(striker, Between(from, to, step / (path.Length - 1f)));
        return path;
    }

    Skeleton Bones(Pose pose) => new(costume.Build, pose, weapon);

    /// <summary>A pose part way from one to another, the free hand included.</summary>
    static Pose Between(Pose from, Pose to, float t) =>
        Pose.Blend(from, to, t) with
        {
            OffHand =
                from.OffHand is { } a && to.OffHand is { } b ? Vector2.Lerp(a, b, t) : (t < 0.5f ? from : to).OffHand,
        };
}
