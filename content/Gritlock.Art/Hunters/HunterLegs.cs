/*
 * Holds the numbered poses that the shared legs sheet is drawn from, and works out where an upper
 * body sits on them. Lay fills the dictionary once, when the class is first used, and Draw and
 * TopOffset look frames up in it. SitUp (40) is the dividing line: below it Draw gives the legs
 * alone and TopOffset reads the skeleton's hip, while from it on Draw gives both halves and
 * TopOffset sends the upper body far away. HunterSheets draws the dictionary's keys, and
 * HunterTables names the frames by these constants.
 */
namespace Gritlock.Art;

/// <summary>The frames of a hunter's legs sheet. All three hunters share them, and the frame tables with them.</summary>
public static class HunterLegs
{
    // csharpier-ignore
    public const int
        Run = 0, Stand = 8, Turn = 16, Jump = 17, Tuck = 18, Fall = 21, Crouching = 24, Duck = 25, Land = 26,
        Cover = 27, CoverDuck = 28, Slide = 29, Chamber = 31, Kick = 32, Recover = 33, HighKick = 34, JumpKick = 35,
        Dash = 36, DashDown = 38, DashDiagonal = 39;

    // From here on a frame shows the whole body, and the upper-body sprite is moved out of sight.
    // csharpier-ignore
    public const int
        SitUp = 40, FlyBack = 41, Thrown = 42, KickedOut = 43, DropBack = 44, FlyForward = 45, OnBack = 46, OnFace = 47,
        Punched = 48, DropForward = 49, Mauled = 58, DogKick = 62, Kneel = 64, Pump = 65, FistUp = 67, FistDown = 68,
        Rise = 69, Twitch = 104;

    /// <summary>
    /// Four frames, 73 to 76, which have no pose in Poses: HunterSheets takes them from
    /// HunterTops.Victory, and Draw would throw on them.
    /// </summary>
    public const int Victory = 73;

    /// <summary>The game draws the two lying frames this much higher than the rest.</summary>
    const int LyingLift = 3;

    /// <summary>The hips of a standing hunter. Upper-body frames are drawn on these.</summary>
    public static readonly Vector2 StandingHips = V(0, -18);

    /// <summary>
    /// Lay reads StandingHips, so this field must stay below it; above it, the hips would still be
    /// at zero when the poses are laid.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Pose> Poses = Lay();

    /// <summary>How far the upper body moves from its standing place to sit on a frame's hips.</summary>
    public static Vector2 TopOffset(int frame) =>
        frame >= SitUp ? new Vector2(-10000) : new Skeleton(Build.Average, Poses[frame], null).Hip - StandingHips;

    /// <summary>
    /// The frame must be a key of Poses. The lying frames and those from Twitch on are pivoted 3 px
    /// higher, which cancels the lift that the game gives them.
    /// </summary>
    public static Canvas Draw(Costume costume, int frame) =>
        Figure
            .Draw(costume, Poses[frame], null, frame >= SitUp ? Half.Both : Half.Legs)
            .PivotedAt(0, frame is OnBack or OnFace or >= Twitch ? -LyingLift : 0);

    static Dictionary<int, Pose> Lay()
    {
        var poses = new Dictionary<int, Pose>();
        // Numbers a run of poses upwards from its first frame. Add throws on a number already
        // taken, so a run that grows into the next one fails at once instead of overwriting it.
        void From(int first, params IEnumerable<Pose> run)
        {
            foreach (var pose in run)
                poses.Add(first++, pose);
        }
        // The phase stops short of 1, so the last frame leads back to the first: a count of 3
        // gives 0, 1/3 and 2/3.
        IEnumerable<Pose> Fluttering(Pose pose, int count) =>
            Enumerable.Range(0, count).Select(i => pose with { Flutter = (float)i / count });

        // Art.Poses is written out because plain Poses means this class's own dictionary, which is
        // still null while Lay runs.
        var (jump, kick, back, forward) = (Art.Poses.Jump, Art.Poses.Kick, Art.Poses.FallBack, Art.Poses.FallForward);
        // The stride starts a quarter of the way in, so the phase goes from 0.25 to 1.125, past a
        // whole turn. The hips rise by 1 px in frames 1 and 5, once for each step.
        From(
            Run,
            Enumerable
                .Range(0, 8)
                .Select(i => Art.Poses.Run((i + 2) / 8f) with { HipsAt = StandingHips + V(2, i % 4 == 1 ? -1 : 0) })
        );
        // Wind grows from 0 to 0.28 and does not come back, because the "stand" table plays the
        // frames up to 15 and then down again.
        From(
            Stand,
            Enumerable
                .Range(0, 8)
                .Select(i => Art.Poses.Stand with { HipsAt = StandingHips, Wind = 0.04f * i, Flutter = i / 16f })
        );
        From(Turn, new Pose(new(20, -14), new(44, 30)) { Wind = -0.1f, Advance = -1 }, jump[0]);
        From(Tuck, Fluttering(jump[1] with { Lift = 5 }, 3));
        From(Fall, Fluttering(jump[2], 3));
        From(Crouching, jump[3] with { Wind = 0.2f }, Art.Poses.Duck, jump[3] with { Wind = 0.6f });
        From(Cover, new Pose(new(2, -6), new(20, -4)) { Advance = -3 }, Art.Poses.Cover);
        From(Slide, Fluttering(Art.Poses.Slide with { Lean = -20 }, 2));
        // The kick must hold exactly three poses, for frames 31 to 33, so that the two written
        // here land on HighKick (34) and JumpKick (35).
        From(
            Chamber,
            [
                .. kick,
                kick[1] with
                {
                    Near = new(116, 118),
                },
                new(new(84, 84), new(40, -78))
                {
                    Lift = 5,
                    Wind = 1,
                    Lean = -20,
                },
            ]
        );
        From(
            Dash,
            Fluttering(
                new(new(-52, -74), new(74, -28))
                {
                    Lean = 30,
                    Lift = 1,
                    Wind = 1.15f,
                    Advance = 2,
                },
                2
            )
        );
        From(
            DashDown,
            new Pose(new(2, 0), new(72, -44)) { Wind = 2 },
            new(new(46, 46), new(70, -50)) { Wind = 1.6f, Lean = -14 }
        );

        var kneel = Art.Poses.Duck with { Unarmed = true, Lean = 34, Hand = V(7, 8), OffHand = V(8, 7) };
        var sitUp = new Pose(new(82, 88), new(118, 30))
        {
            Unarmed = true,
            Lean = -24,
            Hand = V(-4, 9),
            OffHand = V(7, 3),
        };
        From(
            SitUp,
            sitUp,
            back[1] with
            {
                Lift = 0,
            },
            back[0] with
            {
                Lift = 0,
            },
            back[0] with
            {
                Spin = 48,
                Lift = 0,
                Wind = 0.5f,
            }
        );
        // Backward and forward falls alternate here because their frame numbers do: 44 and 46 lie
        // on the back's side, 45 and 47 on the front's.
        From(DropBack, back[2], forward[0] with { Lift = 0 }, back[3], forward[3]);
        From(Punched, back[2] with { Spin = 74, Near = new(50, 30), Far = new(64, 44) }, forward[2]);
        // The legs swap between two positions on odd and even frames, while one hand goes down
        // from -3 to 0 as the other goes up from 0 to -3.
        From(
            Mauled,
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    back[3] with
                    {
                        Near = new(24 + i % 2 * 26, -30),
                        Far = new(50 - i % 2 * 30, -20),
                        Hand = V(8, i - 3),
                        OffHand = V(9, -i),
                    }
                )
        );
        From(
            DogKick,
            back[3] with
            {
                Near = new(100, 10),
                Far = new(90, 0),
            },
            back[3] with
            {
                Near = new(56, 56),
                Far = new(44, 44),
            }
        );
        From(Kneel, kneel with { Lean = 20 }, kneel, kneel with { Lean = 46, Slump = 1 });
        From(
            FistUp,
            kneel with
            {
                Lean = 4,
                Hand = V(-5, -9),
            },
            kneel with
            {
                Lean = 54,
                Hand = V(5, 10),
            },
            kneel with
            {
                Hand = V(2, 10),
            }
        );
        // Five frames, 104 to 108, in which nothing but one hand moves.
        From(
            Twitch,
            new[] { V(3, -9), V(6, -7), V(9, -4), V(10, -1), V(10, 2) }.Select(hand => back[3] with { Hand = hand })
        );
        return poses;
    }
}
