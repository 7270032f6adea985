namespace Gritlock.Art;

// On foot: the run behind the saw, the rest, the turn, the leap and the climb out of the wreck, and his death.
public sealed partial class RezazSheet
{
    /// <summary>
    /// The saw as the game hangs it on each frame: its grip and which of the four saw pictures. The saw picture is the
    /// game's own part, so these frames put his hands on its handles and leave the saw itself out.
    /// </summary>
    // csharpier-ignore
    static readonly (int Frame, Vector2 Grip, int Saw)[] SawGrips =
    [
        (0, V(29, -18), 0), (1, V(29, -20), 0), (2, V(28, -19), 0), (3, V(29, -18), 0), (4, V(30, -20), 0),
        (5, V(30, -19), 0), (6, V(23, -20), 1), (97, V(23, -19), 1), (98, V(23, -18), 1), (99, V(23, -17), 1),
        (100, V(19, -28), 1), (102, V(22, -12), 0), (103, V(22, -11), 0), (104, V(23, -23), 1),
        (105, V(16, -37), 2), (106, V(-6, -54), 3),
    ];

    /// <summary>Degrees above level that each saw picture points.</summary>
    static readonly float[] SawAngles = [-8, 32, 68, 112];

    static readonly Vector2 Hips = V(0, -24);

    static void AddOnFoot(Sheet sheet)
    {
        // The run: bent over the saw, braid and coat tails streaming.
        for (int i = 0; i < 6; i++)
            sheet.Add(i, Gripped(i, Poses.Run(i / 6f) with { Lean = 20, Wind = 1, Flutter = i / 3f }));

        // Winded: the saw hangs off his hands, his shoulders heave.
        var winded = Poses.Stand with
        {
            Lean = 18,
            Slump = 1,
            Wind = 0.2f,
        };
        int[] resting = [6, 97, 98, 99];
        for (int i = 0; i < resting.Length; i++)
            sheet.Add(resting[i], Gripped(resting[i], Poses.Breathe(winded, i / 4f) with { Lean = 18 + 2 * i }));

        // The turn: a skid with the saw up, then round to face the other way.
        sheet.Add(100, Gripped(100, Poses.Stand with { Lean = -12, Near = new(-30, -10), Far = new(40, 10) }));
        sheet.Add(101, Turned());

        // The leap: a crouch, the spring with the saw coming up, and the saw over his head at the top.
        var crouch = Poses.Duck with
        {
            Lean = 24,
            Wind = 0.3f,
        };
        sheet.Add(102, Gripped(102, crouch));
        sheet.Add(103, Gripped(103, crouch with { Lean = 28, Slump = 1 }));
        sheet.Add(104, Gripped(104, Poses.Jump[0] with { Lean = 6 }));
        sheet.Add(105, Gripped(105, Poses.Jump[1] with { Lean = -6 }));
        sheet.Add(106, Gripped(106, Poses.Jump[2] with { Lean = -16, Wind = 1.3f }));

        AddClimb(sheet);
        AddDeath(sheet);
    }

    /// <summary>A pose with both hands on the saw's handles where the game will hang it on this frame.</summary>
    static Canvas Gripped(int frame, Pose pose)
    {
        var (_, grip, saw) = Array.Find(SawGrips, entry => entry.Frame == frame);
        var back = grip - Toward(90 + SawAngles[saw], 10);
        return Figure.Draw(Rezaz, Reach(pose with { Unarmed = true }, grip, back));
    }

    /// <summary>The pose with its hands moved until they meet two points, as near as the arms allow.</summary>
    static Pose Reach(Pose pose, Vector2 near, Vector2 far)
    {
        pose = pose with { OffHand = pose.OffHand ?? pose.Hand };
        for (int pass = 0; pass < 4; pass++)
        {
            var body = new Skeleton(Rezaz.Build, pose, null);
            pose = pose with
            {
                Hand = pose.Hand + (near - body.NearArm.End) / body.Scale,
                OffHand = pose.OffHand!.Value + (far - body.FarArm.End) / body.Scale,
            };
        }
        return pose;
    }

    /// <summary>Round the other way, the saw raised: drawn facing right and mirrored, as the game hangs the saw.</summary>
    static Canvas Turned()
    {
        var grip = V(28, -33);
        var pose = Poses.Stand with { Lean = 4, Near = new(-8, -20), Far = new(30, 4) };
        var back = grip - Toward(90 + SawAngles[2], 10);
        return Figure.Draw(Rezaz, Reach(pose with { Unarmed = true }, grip, back)).Mirrored();
    }

    /// <summary>
    /// Up out of the burning cab: crouched in the smoke, rising with embers on his back, then stood on the deck
    /// ripping at the saw's cord. The saw is in these frames, as the game hangs its own only when the fight resumes.
    /// </summary>
    static void AddClimb(Sheet sheet)
    {
        var low = Poses.Duck with { Lean = 34, Slump = 1, Hand = V(8, 10), OffHand = V(2, 12), Unarmed = true };
        sheet.Add(107, Smoking(Figure.Draw(Rezaz, low), 1));
        sheet.Add(108, Smoking(Figure.Draw(Rezaz, low with { Lean = 26, Slump = 0 }), 0.8f));
        var rising = Poses.Cover with { Lean = 18, Hand = V(10, 6), OffHand = V(4, 10), Unarmed = true };
        sheet.Add(109, Smoking(Figure.Draw(Rezaz, rising), 0.6f));
        sheet.Add(110, Smoking(Figure.Draw(Rezaz, rising with { Lean = 24, Slump = 0 }), 0.4f));
        sheet.Add(111, Smoking(Figure.Draw(Rezaz, rising with { Lean = 12 }), 0.2f));

        // The cord: the saw held down at his side, the other fist drawn up and back, then yanked.
        sheet.Add(112, Starting(V(14, -14), V(12, -26), 0));
        sheet.Add(113, Starting(V(14, -14), V(4, -36), 1));
        sheet.Add(114, Starting(V(14, -15), V(-6, -30), 2));
    }

    static Canvas Smoking(Canvas figure, float heat)
    {
        var canvas = Canvas.Around(40).Draw(figure);
        canvas.Draw(Blaze.Cloud(6 + 4 * heat, 1 - heat, Smoke, seed: (int)(heat * 10)), -8, -30);
        for (int ember = 0; ember < (int)(heat * 6); ember++)
            canvas.Rect(-10 + ember * 5 % 17, -44 + ember * 7 % 22, 1, 1, Flame[3 + ember % 2].Lit);
        return canvas.Trimmed();
    }

    static Canvas Starting(Vector2 sawGrip, Vector2 cordHand, int pull)
    {
        var pose = Poses.Stand with { Lean = 6 - pull * 4, Wind = 0.3f + 0.2f * pull, Unarmed = true };
        var body = Reach(pose, sawGrip, cordHand);
        var canvas = Canvas.Around(48);
        var saw = Saw(SawAngles[0] - 20);
        var skeleton = new Skeleton(Rezaz.Build, body, null);
        var handle = Vector2.Round(skeleton.NearArm.End);
        canvas.Draw(Figure.Draw(Rezaz, body));
        canvas.Draw(saw, (int)handle.X, (int)handle.Y);
        var reel = Vector2.Round(skeleton.NearArm.End + V(-4, 2));
        canvas.Line(reel, Vector2.Round(skeleton.FarArm.End), Bone[3]);
        if (pull == 2)
            canvas.Draw(Blaze.Cloud(5, 0.3f, Smoke, seed: 12), (int)handle.X - 10, (int)handle.Y - 2);
        return canvas.Trimmed();
    }

    /// <summary>Shot through: he reels, folds, and comes down on his back with the saw gone.</summary>
    static void AddDeath(Sheet sheet)
    {
        sheet.Add(10, Figure.Draw(Rezaz, Poses.Hit with { Unarmed = true, Wind = 0.6f }));
        sheet.Add(11, Figure.Draw(Rezaz, Poses.Hit with { Lean = -32, Unarmed = true, Wind = 1, Advance = -3 }));
        for (int i = 0; i < 4; i++)
            sheet.Add(12 + i, Figure.Draw(Rezaz, Poses.FallBack[i] with { Unarmed = true, Wind = 1 - i * 0.3f }));
        var still = Canvas.Around(40).Draw(Figure.Draw(Rezaz, Poses.FallBack[3] with { Unarmed = true }));
        still.Draw(Blaze.Cloud(6, 0.7f, Smoke, seed: 13), 0, -10);
        sheet.Add(16, still.Trimmed());
    }
}
