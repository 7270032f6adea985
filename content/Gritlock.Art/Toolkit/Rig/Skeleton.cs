namespace Gritlock.Art;

/// <summary>Three joints in a row: hip, knee and ankle, or shoulder, elbow and hand.</summary>
public readonly record struct Chain(Vector2 Root, Vector2 Middle, Vector2 End);

/// <summary>Where a posed person's joints are, from the point on the floor under him.</summary>
public sealed class Skeleton
{
    const float Thigh = 8.6f;
    const float Shin = 8.2f;
    const float ArmBone = 5.6f;
    const float Spine = 12.5f;

    public Skeleton(Build build, Pose pose, Weapon? weapon)
    {
        (Pose, Scale) = (pose, build.Height);
        Weapon = pose.Unarmed ? null : weapon;
        TrunkAngle = pose.Spin - pose.Lean;

        // Built round the hips first, to find out how high they must be for the lowest point to meet the floor.
        float lowest = new[] { pose.Near, pose.Far }
            .Select(leg => LegFrom(Vector2.Zero, leg))
            .SelectMany(leg => new[] { leg.Middle.Y + 2.2f, leg.End.Y + 2.2f })
            .Append(OnTrunk(0, Spine).Y + 3.5f)
            .Append(3)
            .Max();
        Hip = pose.HipsAt ?? Vector2.Round(V(pose.Advance, -lowest - pose.Lift));
        NearLeg = LegFrom(OnTrunk(-0.8f, 0), pose.Near);
        FarLeg = LegFrom(OnTrunk(0.8f, 0), pose.Far);

        Neck = Vector2.Round(OnTrunk(0.6f, Spine)) + V(0, pose.Slump);
        var shoulder = Vector2.Round(OnTrunk(0, Spine - 2.6f)) + V(0, pose.Slump);
        var hand = Vector2.Round(shoulder + Turn(pose.Hand * Scale, pose.Spin));
        var offHand =
            pose.OffHand is null && Weapon?.Foregrip is { } foregrip
                ? hand + Turn(foregrip, pose.Aim + pose.Spin)
                : shoulder + Turn((pose.OffHand ?? V(5, 8)) * Scale, pose.Spin);
        NearArm = Reach(shoulder + Turn(V(-2 * build.Chest, 0), TrunkAngle), hand);
        FarArm = Reach(shoulder + Turn(V(2 * build.Chest, 0), TrunkAngle), offHand);
    }

    public Pose Pose { get; }
    public Weapon? Weapon { get; }
    public float Scale { get; }

    /// <summary>Degrees that the trunk is turned counter-clockwise from upright.</summary>
    public float TrunkAngle { get; }

    public Vector2 Hip { get; }
    public Vector2 Neck { get; }
    public Chain NearLeg { get; }
    public Chain FarLeg { get; }
    public Chain NearArm { get; }
    public Chain FarArm { get; }

    /// <summary>Where shots leave the weapon.</summary>
    public Vector2 Muzzle => NearArm.End + Turn(Weapon?.Muzzle ?? Vector2.Zero, Pose.Aim + Pose.Spin);

    /// <summary>A point so far in front of the spine and so far up it.</summary>
    public Vector2 OnTrunk(float forward, float up) => Hip + Turn(V(forward, -up) * Scale, TrunkAngle);

    /// <summary>Puts a form, drawn upright with its origin at the hips, onto the trunk.</summary>
    public Form OnTrunk(Form form) => form.Placed(Hip, TrunkAngle, Scale);

    Chain LegFrom(Vector2 hip, Leg leg)
    {
        var knee = hip + Toward(leg.Thigh + Pose.Spin, Thigh * Scale);
        return new Chain(hip, knee, knee + Toward(leg.Shin + Pose.Spin, Shin * Scale));
    }

    Chain Reach(Vector2 shoulder, Vector2 hand)
    {
        var span = hand - shoulder;
        float bone = ArmBone * Scale;
        float bend = MathF.Sqrt(MathF.Max(bone * bone - span.LengthSquared() / 4, 0));
        return new Chain(shoulder, shoulder + span / 2 + V(-span.Y, span.X) / (span.Length() + 1e-4f) * bend, hand);
    }
}
