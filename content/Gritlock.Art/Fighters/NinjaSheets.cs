/*
 * Draws three looks of one enemy with the same poses and frame numbers, and writes a single
 * animation table for them. Clad makes a costume from two colour ramps, and Draw turns a costume,
 * a sword and a gleam colour into a whole sheet, which Bake saves. Because the sheets share Draw,
 * a frame renumbered there changes in all three, and Anims must change with it. The attacks play
 * frames 48, 49, 50, 49, 48, so the gleam on the blade grows and then shrinks.
 */
namespace Gritlock.Art;

/// <summary>The syndicate's swordsmen: a master with a charged blade, a swordsman, and a novice.</summary>
public sealed class NinjaSheets : Recipe
{
    const int Hold = AnimCodes.Hold;

    // The animations that these frames are drawn for, which the game plays by name.
    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["ninja_run"] = [0, 6, 1, 4, 2, 5, 3, 6, 4, 4, 5, 5],
        ["ninja_turn"] = [21, Hold],
        ["ninja_endturn"] = [23, Hold],
        ["ninja_startjump"] = [23, 8, 22, Hold],
        ["ninja_backjump"] = [22, Hold],
        ["ninja_rotate"] = [26, Hold],
        ["ninja_land"] = [22, 10, 27, Hold],
        ["ninja_jumpkick"] = [23, 6, 22, 6, 24, 18, 25, Hold],
        ["ninja_attack1"] = [14, 6, 15, 4, 48, 4, 49, 4, 50, 4, 49, 4, 48, 4, 16, 15, 15, Hold],
        ["ninja_throw"] = [18, 6, 19, 16, 20, 12, 18, Hold],
        ["ninja_attack2"] = [14, 6, 15, 4, 48, 4, 49, 4, 50, 4, 49, 4, 48, 4, 17, Hold],
        ["ninja_swosh"] = [17, Hold],
        ["ninja_endattack2"] = [25, 10, 27, Hold],
        ["ninja_disappear"] = [18, 10, 30, 10, 31, Hold],
        ["ninja_rappell"] = [28, Hold],
        ["ninja_fall"] = [10, 20, 11, 20, 12, Hold],
        ["ninja_fall_back"] = [6, 20, 7, 20, 8, Hold],
        ["ninja_bounce"] = [12, Hold],
        ["ninja_bounce_back"] = [8, Hold],
        ["ninja_dead"] = [13, Hold],
        ["ninja_dead_back"] = [9, Hold],
        ["ninja_rollover"] = [12, 10, 9, Hold],
        ["ninja_getup"] = [43, 10, 44, 6, 45, 6, 46, Hold],
        ["ninja_puffappear"] = [32, Hold],
    };

    /// <summary>
    /// The column of the closing quotes sets how much indentation is stripped from each row, so
    /// shifting them alone would shift the picture or fail to compile. The picture is ten rows of
    /// twelve characters.
    /// </summary>
    const string Head = """
        ....hHHG....
        ..khHHHGGH..
        .khhHHHHHHH.
        .khhmMMWWMM.
        .khhkk**k*..
        .khhHaAAAAA.
        ..khhaAAAAa.
        ...khaaAAa..
        ....khaa....
        ....kk......
        """;

    /// <summary>
    /// Base of frames 14, 15, 18 and 21, which replace only what differs; a change here reaches the
    /// start of both attacks and the throw.
    /// </summary>
    static readonly Pose Ready = new(new(-28, -44), new(50, 0))
    {
        Lean = 10,
        Hand = V(6, 6),
        Aim = 40,
        Wind = 0.3f,
    };

    /// <summary>
    /// The wound-up stance under the gleam in frames 48 to 50. Frame 17 also grows out of it, as
    /// glide, but replaces its legs, lean, hand, aim and wind.
    /// </summary>
    static readonly Pose Coiled = new(new(-34, -74), new(76, -6))
    {
        Lean = 28,
        Hand = V(-2, 6),
        Aim = 172,
        Wind = 0.5f,
    };

    /// <summary>
    /// Frame 30 shows this pose whole, while frame 32 takes just its two hands and sets them on a
    /// crouch, so the sign looks the same in both.
    /// </summary>
    static readonly Pose HandSign = Poses.Stand with { Hand = V(5, 0), OffHand = V(5, -2), Unarmed = true };

    public override void Bake(Output output)
    {
        // This look alone carries the MonoKatana, and its gleam repeats the pink of its trim. The
        // two looks below share a Katana with an icy gleam and differ in their cloth and trim.
        Draw(Clad(Violet, Pink), Weapons.MonoKatana, Pink).Save(output, EnemyKind.Ninja.Sheet());
        // Written once, since Draw gives the three sheets identical frame numbers.
        output.Json(EnemyKind.Ninja.Tables(), Anims);
        // The argument of Sheet tells the variants apart; without one, the call names the first
        // look.
        Draw(Clad(Bone, Red), Weapons.Katana, Ice).Save(output, EnemyKind.Ninja.Sheet(1));
        Draw(Clad(Red, Gold), Weapons.Katana, Ice).Save(output, EnemyKind.Ninja.Sheet(2));
    }

    /// <summary>
    /// Hair, sleeves and body share one ramp, and belt and streamer share one trim ink, so two
    /// ramps are enough to tell the looks apart. Behind places its steel rod by points on the
    /// trunk, so the rod follows the body as a pose leans.
    /// </summary>
    static Costume Clad(Ramp cloth, Ramp trim) =>
        new Costume(Head, cloth, cloth)
        {
            Build = Build.Wiry,
            Hair = cloth,
            Accent = trim,
            Sleeves = cloth,
            Forearms = Steel[3],
            Gloves = Leather[3],
            Boots = Leather[3],
            BootHeight = 0.8f,
            Belt = trim[3],
            Streamer = trim[3],
            Behind = (canvas, body) =>
                canvas.Solid(Capsule(body.OnTrunk(-1, 13), body.OnTrunk(-9, -2), 1.1f, 1.1f), Steel[2]),
        };

    /// <summary>
    /// AddFalls and Tucked receive the costume but no sword, so frames 6 to 13 and 26 are drawn
    /// without one. The frame numbers are fixed by Anims and need not be contiguous.
    /// </summary>
    static Sheet Draw(Costume ninja, Weapon sword, Ramp gleam)
    {
        // Hands the same sword to every pose; a frame that should go without it says so in the
        // pose, with Unarmed.
        Canvas Posed(Pose pose) => Figure.Draw(ninja, pose, sword);
        // Size runs from 0 to 2. The glint is made at 2, 3 and 4 and moves to (-6, -16), (-11,
        // -17) and (-16, -18), back and slightly up. Dividing by 4f matters, as whole-number
        // division would leave Flutter at 0 throughout.
        Canvas Gleaming(int size) =>
            Particles.Stack(
                Posed(Coiled with { Flutter = size / 4f }),
                Particles.Glint(size + 2, gleam).Moved(-6 - 5 * size, -16 - size)
            );

        // Used once, in frame 17, in front of the speed lines. Aim goes from 172 in the coiled
        // stance to 0 here.
        var glide = Coiled with
        {
            Near = new(-66, -84),
            Far = new(80, 20),
            Lean = 48,
            Hand = V(10, 1),
            Aim = 0,
            Wind = 1.2f,
        };
        // Rect draws into this canvas itself, which is why the loop can ignore what it returns.
        // The lines must be complete before the sheet is built below.
        var speedLines = Canvas.Around(48);
        // The remainder staggers the left ends without randomness: i * 7 % 12 gives 0, 7, 2 and 9,
        // so the lines start at -44, -37, -42 and -35, six rows apart. Inks 4 and 3 of the gleam
        // ramp alternate.
        for (int i = 0; i < 4; i++)
            speedLines.Rect(-44 + i * 7 % 12, -24 + i * 6, 26, 1, gleam[4 - i % 2].Lit);

        return new Sheet()
            .Add(
                0,
                6,
                i => Posed(Poses.Run(i / 6f) with { Lean = 30, Hand = V(-6, 6), OffHand = V(6, 4), Aim = 186 }),
                "run"
            )
            .AddFalls(ninja)
            .Add(14, Posed(Ready))
            .Add(15, Posed(Ready with { Lean = 18, Hand = V(3, 8), Aim = -24, Flutter = 0.4f }))
            .Add(
                16,
                Particles.Stack(
                    Tumbling.Smear(8, -22, 38, 19, Box(4, -44, 50, 42), gleam),
                    Posed(Poses.Swing[2] with { Aim = -22 })
                )
            )
            .Add(17, Particles.Stack(speedLines.Trimmed(), Posed(glide)))
            .Add(18, Posed(Ready with { Unarmed = true, Hand = V(3, 5), OffHand = V(8, 0) }))
            .Add(19, Posed(Poses.Throw[0]))
            .Add(20, Posed(Poses.Throw[2]))
            .Add(
                21,
                Posed(Ready with { Near = new(10, -50), Far = new(58, 44), Lean = -18, LooksBack = true, Aim = 70 })
            )
            .Add(22, Posed(Poses.Jump[0] with { Hand = V(-6, 3), OffHand = V(7, -2), Aim = 200, Wind = 0.7f }))
            .Add(23, Posed(Poses.Jump[3] with { Hand = V(-5, 6), OffHand = V(6, 6), Aim = 170 }))
            .Add(24, Posed(Poses.Jump[1] with { Hand = V(-5, -4), OffHand = V(8, 0), Aim = 150 }))
            .Add(
                25,
                Posed(
                    new Pose(new(76, 76), new(58, -84))
                    {
                        Lean = -18,
                        Lift = 2,
                        Hand = V(-6, 0),
                        OffHand = V(7, 1),
                        Aim = 165,
                        Wind = 1,
                    }
                )
            )
            .Add(26, Tumbling.Tucked(ninja))
            .Add(27, Posed(Poses.Duck with { Lean = 34, Hand = V(-6, 4), OffHand = V(5, 11), Aim = 160 }))
            .Add(
                28,
                Posed(
                    new Pose(new(30, -24), new(52, -10))
                    {
                        Lean = -8,
                        Advance = -3,
                        Hand = V(4, -9),
                        OffHand = V(4, 2),
                        Unarmed = true,
                    }
                )
            )
            .Add(30, Posed(HandSign))
            .Add(31, Posed(Poses.Duck with { Hand = V(7, 10), OffHand = V(-5, -4), Unarmed = true, Wind = 0.8f }))
            .Add(
                32,
                Posed(Poses.Duck with { Lean = 6, Hand = HandSign.Hand, OffHand = HandSign.OffHand, Unarmed = true })
            )
            .Add(33, 9, Smoke, "smoke")
            .Add(43, Posed(Poses.FallBack[3] with { Near = new(70, -20), Far = new(84, 0), Spin = 100 }))
            .Add(44, Posed(Poses.FallBack[1] with { Lift = 4, Spin = 50, Near = new(-20, -70), Far = new(0, -60) }))
            .Add(45, Posed(Poses.Duck with { Lean = -10, Unarmed = true, Hand = V(7, 2) }))
            .Add(46, Posed(Poses.Duck with { Aim = 45, Hand = V(6, 4) }))
            .Add(47, new Canvas(1, 1).Rect(0, 0, 1, 1, Wood[4]), "rope")
            .Add(48, 3, Gleaming, "gleam");
    }

    /// <summary>
    /// Steps run from 0 to 8. The first two clouds rise one pixel a step, while the lower two
    /// spread sideways one pixel every second step, because step / 2 is whole-number division: 0,
    /// 0, 1, 1, up to 4.
    /// </summary>
    static Canvas Smoke(int step)
    {
        // Keeps the age strictly between 0 and 1, from 0.6 / 9.6 = 0.0625 at step 0 to 8.6 / 9.6,
        // about 0.9, at step 8.
        float age = (step + 0.6f) / 9.6f;
        return Particles.Stack(
            Blaze.Cloud(12, age, Silver, 4).Moved(-6, -27 - step),
            Blaze.Cloud(16, age, Silver, 1).Moved(5, -24 - step),
            Blaze.Cloud(16, age, Silver, 2).Moved(-5 - step / 2, -10),
            Blaze.Cloud(14, age, Silver, 3).Moved(7 + step / 2, -8)
        );
    }
}
