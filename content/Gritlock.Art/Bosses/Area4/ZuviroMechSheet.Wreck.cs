namespace Gritlock.Art;

public sealed partial class ZuviroMechSheet
{
    /// <summary>Where the end fight hangs the cockpit's hatch on the wreck, from the wreck's origin.</summary>
    static readonly Vector2 WreckCockpit = V(76, 30);

    /// <summary>
    /// The mech as it rides the falling rock down after the fight on the tower's roof: slumped on one knee, armour
    /// split, its sword hanging from a dead arm, fire in the jet pack and sparks from the torn shoulder. The step
    /// (0 to 2) moves the flames and sparks. Its origin lies up and behind the cockpit, so that the hatch hangs at
    /// <see cref="WreckCockpit"/>.
    /// </summary>
    internal static Canvas Wreck(int step)
    {
        var pose = new MechPose(22, 16, V(34, -22), 96, V(34, 0), V(-34, -4)) { Wrecked = true, Gun = V(30, -34) };
        var canvas = Untrimmed(pose, seed: 11);
        var hips = V(-4, -HipHeight + pose.Drop);
        var face = hips + Turn(V(30, -55), -pose.Lean);
        var pack = hips + Turn(V(-60, -52), -pose.Lean);
        var shoulder = hips + Turn(V(-20, -52), -pose.Lean);

        canvas.Draw(Blaze.Fire(14, 22 + step * 3, step / 3f, seed: 4), (int)pack.X, (int)pack.Y);
        canvas.Draw(
            Blaze.Sparks(10 + step * 3, 0.3f + step * 0.25f, 6, Gold, seed: step),
            (int)shoulder.X,
            (int)shoulder.Y
        );
        var origin = face - WreckCockpit;
        return canvas.Trimmed().PivotedAt((int)origin.X, (int)origin.Y);
    }
}
