/*
 * Turns one gunman's version and costume into a dictionary of drawing functions, keyed by frame
 * number. The constructor settles the resting pose first, since the poses for readying, aiming,
 * crouching and hiding read it, then registers the falls and the layout of his family. Registering
 * works out poses but paints nothing: a picture is made when a caller invokes its function, and
 * Draw then layers the weapon according to the loadout's grasp. A frame number that is assigned
 * twice keeps the later drawing.
 */
using static Gritlock.Art.GunmanFrames;

namespace Gritlock.Art;

/// <summary>Poses one gunman for every frame of his family's layout.</summary>
sealed partial class GunmanPainter
{
    /// <summary>The game draws the two lying frames this much lower than the rest.</summary>
    const int LyingDrop = 6;

    /// <summary>How far from the shoulder a hand goes before the whole body has to follow it.</summary>
    const float ArmsLength = 10;

    readonly GunmanVersion version;
    readonly Costume costume;
    readonly Loadout loadout;
    readonly Dictionary<int, Func<Canvas>> frames = [];

    /// <summary>Standing with the weapon at ease.</summary>
    readonly Pose ease;

    public GunmanPainter(GunmanVersion version, Costume costume)
    {
        (this.version, this.costume, loadout) = (version, costume, Loadout.Of(version));
        // The var pattern always matches and merely names the shared base pose, so the grasp test
        // alone decides the first branch. The first match wins: the bottle and the hand weapons
        // are tested before the foregrip, which would otherwise settle their stance.
        ease =
            Poses.Stand with { Lean = 5 } is var stand && loadout.Grasp == Grasp.Shoulder
                ? stand with
                {
                    Hand = V(6, 3),
                    Aim = 12,
                }
            : loadout.Weapon == GangWeapons.Bottle ? stand with { Hand = V(10, 5), Aim = -22, OffHand = V(-5, 8) }
            : IsHandWeapon
                ? stand with
                {
                    Hand = V(8, 6),
                    Aim = loadout.Weapon == GangWeapons.Chain ? -38 : 50,
                    OffHand = loadout.Weapon.Foregrip is null ? V(-5, 7) : null,
                }
            : loadout.Grasp == Grasp.Pair || loadout.Weapon.Foregrip is null
                ? stand with
                {
                    Hand = V(6, 7),
                    Aim = -20,
                    OffHand = loadout.Grasp == Grasp.Pair ? V(9, 4) : V(-5, 7),
                }
            : stand with { Hand = V(2, 7), Aim = -12 };

        AddFalls();
        // Brawlers, couriers and officers share AddWalker with the walkers.
        if (version.Family == GunmanFamily.Heavy)
            AddHeavy();
        else if (version.Family == GunmanFamily.Skater)
            AddSkater();
        else
            AddWalker();
    }

    /// <summary>Draws a frame, by its number.</summary>
    public IReadOnlyDictionary<int, Func<Canvas>> Frames => frames;

    /// <summary>
    /// Goes by family, not by weapon, so a walker with a bottle is not covered and Aiming has to
    /// test for the bottle as well.
    /// </summary>
    bool IsHandWeapon => version.Family is GunmanFamily.Brawler or GunmanFamily.Skater;

    Pose Ready =>
        Moved(Pose.Blend(ease, Aiming, 0.5f), 0, 0, IsHandWeapon ? 20 : 16) with
        {
            Near = new(4, -40),
            Far = new(48, -2),
            Lean = 14,
            Slump = 1,
        };

    /// <summary>
    /// Blows and throws start from the resting pose. A version without a Muzzle, such as the
    /// officer's, aims at (20, -29).
    /// </summary>
    Pose Aiming =>
        IsHandWeapon || loadout.Weapon == GangWeapons.Bottle ? ease : Pointing(Poses.Aim, version.Muzzle ?? (20, -29));

    /// <summary>
    /// The target falls back in two steps: the pump shotgun has only Muzzle (14, -24) and so kneels
    /// at (14, -21), while the officer has neither and gets (20, -21).
    /// </summary>
    Pose Kneeling =>
        Pointing(Poses.Duck with { Lean = 8, Advance = 0 }, version.LowMuzzle ?? (version.Muzzle?.X ?? 20, -21));

    Pose Crouching =>
        Poses.Cover with
        {
            Lean = 36,
            Hand = V(6, 5),
            Aim = loadout.Grasp == Grasp.Shoulder ? 8 : 48,
            OffHand = loadout.Grasp == Grasp.Pair ? V(7, 4) : ease.OffHand,
        };

    Pose Hiding =>
        new(new(2, -4), new(16, -2))
        {
            Lean = -3,
            Hand = V(8, 5),
            Aim = loadout.Weapon == GangWeapons.Bottle ? 0 : 82,
            Advance = -1,
            OffHand = loadout.Grasp == Grasp.Pair ? V(10, 3) : ease.OffHand,
        };

    static Pose Moved(Pose pose, float x, float y, float aim) =>
        pose with
        {
            Hand = pose.Hand + V(x, y),
            Aim = pose.Aim + aim,
        };

    /// <summary>Brings the muzzle to where the game starts the shot.</summary>
    Pose Pointing(Pose pose, (int X, int Y) muzzle)
    {
        // Builds a skeleton to measure how far this pose's muzzle is from the target, then divides
        // by the build's height to get from pixels to the units of Hand. Aim stays unchanged, so
        // shifting the hand shifts the muzzle equally.
        var hand =
            pose.Hand
            + (V(muzzle.X, muzzle.Y) - new Skeleton(costume.Build, pose, loadout.Weapon).Muzzle) / costume.Build.Height;
        // Only the excess outside 1 to 10 becomes a step, in whole pixels. With a height of 1, a
        // hand at 13 gives step 3: the hand returns to 10 and Advance grows by 3, which leaves the
        // muzzle in place. A hand at -1 gives step -2.
        float step = MathF.Round(hand.X - Math.Clamp(hand.X, 1, ArmsLength));
        return pose with
        {
            Hand = hand - V(step / costume.Build.Height, 0),
            Advance = pose.Advance + step,
            OffHand =
                loadout.Grasp == Grasp.Pair ? hand + V(3 - step, -3)
                : loadout.Weapon.Foregrip is null ? V(-2, 8)
                : null,
        };
    }

    /// <summary>The jolt of a shot: 1 at its hardest. Long guns climb less.</summary>
    Pose Kicked(Pose aim, float push, float climb) =>
        Moved(aim, -2 * push, -climb, climb * 220 / (loadout.Weapon.Muzzle.X + 6)) with
        {
            Lean = aim.Lean - 7 * push,
            Wind = 0.35f * push,
        };

    void Add(int first, params IEnumerable<Pose> poses)
    {
        // Each pass has its own pose variable, so every closure keeps its own pose. The sequence
        // itself is run through at once.
        foreach (var pose in poses)
            frames[first++] = () => Draw(pose);
    }

    /// <summary>
    /// Phase 1 is left out because it is phase 0 of the next round: four poses get 0, 0.25, 0.5 and
    /// 0.75.
    /// </summary>
    static IEnumerable<Pose> Cycle(int count, Func<float, Pose> at) =>
        Enumerable.Range(0, count).Select(i => at((float)i / count));

    Canvas Draw(Pose pose, Weapon? weapon = null, Costume? worn = null, float? farAim = null)
    {
        (weapon, worn) = (weapon ?? loadout.Weapon, worn ?? costume);
        if (pose.Unarmed || loadout.Grasp == Grasp.Plain)
            return Figure.Draw(worn, pose, weapon);
        if (loadout.Grasp == Grasp.Pair)
        {
            worn = worn.WithBack(
                (canvas, body) => canvas.Overlay(weapon.Draw().Turned(farAim ?? pose.Aim), body.FarArm.End)
            );
            return Figure.Draw(worn, pose with { OffHand = pose.OffHand ?? pose.Hand + V(4, -1) }, weapon);
        }
        // The weapon is painted behind the body at the near hand, so Figure.Draw is given none.
        // The off hand goes to the foregrip, turned with the weapon, whatever the pose asked for.
        worn = worn.WithBack((canvas, body) => canvas.Overlay(weapon.Draw().Turned(pose.Aim), body.NearArm.End));
        return Figure.Draw(worn, pose with { OffHand = pose.Hand + Turn(weapon.Foregrip ?? V(1, 0), pose.Aim) });
    }

    void AddInShadow(int frame, Pose pose) =>
        frames[frame] = () => Draw(pose).Recolor(ink => ink.Glows ? ink : ink - 1);

    void AddFalls()
    {
        foreach (var (first, fall) in new[] { (Fall.BackUp, Poses.FallBack), (Fall.FrontUp, Poses.FallForward) })
        {
            // Takes only the direction from the first pose, whose Spin must not be zero or the
            // next three frames would not turn. A negative Spin gives -20, -52 and -86.
            float back = MathF.Sign(fall[0].Spin);
            Add(
                first,
                fall[0] with
                {
                    Lift = 0,
                    Spin = 20 * back,
                },
                fall[1] with
                {
                    Lift = 2,
                    Spin = 52 * back,
                    Wind = 0.4f,
                }
            );

            // Whatever was on his back has come off by the time he lands on it.
            var bare = costume with
            {
                Behind = null,
            };
            // Behind is cleared before Draw adds its own weapon layer, so a weapon painted there
            // still shows.
            frames[first + 2] = () => Draw(fall[2] with { Spin = 86 * back }, worn: bare);
            frames[first + 3] = () => Draw(fall[3], worn: bare).PivotedAt(0, LyingDrop);
        }
    }

    void AddSwing()
    {
        // Makes new poses, so the shared Poses.Swing stays unchanged for other gunmen.
        var swing = Array.ConvertAll(
            Poses.Swing,
            pose => pose with { Lift = version.Family == GunmanFamily.Skater ? SkateHeight : 0 }
        );
        if (loadout.Weapon == GangWeapons.Knife)
        {
            var stab = swing[2] with { Hand = V(11, 1), Aim = 0, Advance = 7, OffHand = V(-7, 3) };
            Add(
                Brawler.Raise,
                swing[0] with
                {
                    Hand = V(-9, 0),
                    Aim = 80,
                    OffHand = V(9, 0),
                },
                Pose.Blend(swing[1], stab, 0.5f) with
                {
                    Aim = 4,
                },
                stab,
                swing[3]
            );
            // Leaves before the swing and its smears are registered, as they would replace the
            // stab's frames.
            return;
        }
        Add(Brawler.Raise, swing);
        frames[Brawler.Swing] = () => Draw(swing[1], worn: costume.WithBack(Smear(65)));
        frames[Brawler.Hit] = () => Draw(swing[2], worn: costume.WithBack(Smear(55)));
    }

    /// <summary>The arc that the weapon's tip has just come through.</summary>
    static Action<Canvas, Skeleton> Smear(int degrees) =>
        (canvas, body) =>
        {
            var (hand, tip) = (body.NearArm.End, body.Muzzle - body.NearArm.End);
            for (int angle = degrees; angle > 4; angle -= 2)
            {
                // Runs from 0 at the oldest line to almost 1 at the newest. For 65 degrees the
                // angles go 65, 63 and so on down to 5, which makes 31 lines; the last has about
                // 0.92 and covers the outer 32% of the weapon's length.
                float left = 1 - (float)angle / degrees;
                canvas.Line(
                    hand + Turn(tip, angle),
                    hand + Turn(tip, angle) * (1 - 0.35f * left),
                    Bone[4].Lit.Faded(0.25f + 0.45f * left)
                );
            }
        };
}
