/*
 * Draws officers as single figures and saves them as three sheets: two versions of the riot cop
 * and one of a pistol officer. Each set is a dictionary whose keys are the frame numbers on the
 * sheet, and Save draws one figure for each entry. Most poses are small changes to shared stock
 * poses, while Rising and BackingOut work out the steps of leaving a car from a fraction or a step
 * number.
 */
namespace Gritlock.Art;

/// <summary>The still poses of the officers in scenes: getting out of a car, taking position, keeping their heads down.</summary>
public sealed class OfficerPoses : Recipe
{
    public static readonly Costume Trooper = PoliceCostumes.Riot.On(PoliceCostumes.All[EnemyKind.RiotCop]);

    static readonly Pose Upright = Poses.Stand with { Lean = 5, Hand = V(2, 7), Aim = -12 };
    static readonly Pose Kneeling = Poses.Duck with { Lean = 8, Advance = 0, Hand = V(5, 2) };
    static readonly Pose Seated = Poses.Sit with { Unarmed = false, Hand = V(5, 4), OffHand = null, Aim = 50 };

    public override void Bake(Output output)
    {
        var watchful = Poses.Aim with { Hand = V(4, 4), Aim = -5 };
        Save(
            output,
            EnemyKind.RiotCop.Key(),
            PoliceCostumes.All[EnemyKind.RiotCop],
            GangWeapons.RiotCarbine,
            new() { [29] = watchful }
        );
        Save(
            output,
            EnemyKind.RiotCop.Key() + "_B",
            Trooper,
            GangWeapons.RiotCarbine,
            new()
            {
                [24] = Upright,
                [26] = Upright,
                [27] = Pose.Blend(Upright, Kneeling, 0.5f),
                [28] = Kneeling,
                [29] = watchful,
                [31] = Poses.Cover with { Lean = 30, Aim = 55 },
                [41] = Rising(0),
                [42] = Rising(0.4f),
                [43] = Rising(0.8f),
                [44] = Rising(0),
                [45] = Rising(0.45f),
                [46] = Rising(0.8f),
            }
        );

        // Frames 40 to 43 rise at parts 0, 0.25, 0.5 and 0.75. Frames 44 to 47 back away with
        // steps 4 to 7, so full height is first met in the walk.
        var lieutenant = Enumerable.Range(0, 8).ToDictionary(i => 40 + i, i => i < 4 ? Rising(i / 4f) : BackingOut(i));
        lieutenant[21] = Upright with { Hand = V(6, 7), Aim = -20, OffHand = V(-5, 7) };
        lieutenant[29] = Poses.Stand with { Lean = -2, Hand = V(7, 1), Aim = 70, OffHand = V(-4, 8) };
        Save(output, EnemyKind.Pistol.Key(3), PoliceCostumes.All[EnemyKind.Pistol.Alt(3)], Weapons.Pistol, lieutenant);
    }

    /// <summary>
    /// The blended lean is replaced by a sine, so he ducks forward through the door: 6 at either
    /// end of the rise and 36 halfway.
    /// </summary>
    static Pose Rising(float part) =>
        Pose.Blend(Seated, Upright, part) with
        {
            Lean = 6 + 30 * MathF.Sin(part * MathF.PI),
        };

    /// <summary>
    /// The walk's phase falls as the step climbs, from 0.5 at step 4 to 0.125 at step 7, which
    /// plays the stride in reverse.
    /// </summary>
    static Pose BackingOut(int step) => Poses.Walk(1 - step / 8f) with { Lean = -3, Hand = V(6, 6), Aim = -20 };

    static void Save(Output output, string version, Costume costume, Weapon weapon, Dictionary<int, Pose> poses)
    {
        var sheet = new Sheet();
        foreach (var (frame, pose) in poses)
            sheet.Add(frame, Figure.Draw(costume, pose, weapon));
        sheet.Save(output, $"LevelObjects/Anims/Officer{version}");
    }
}
