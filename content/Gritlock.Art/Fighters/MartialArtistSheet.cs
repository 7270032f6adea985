/*
 * Draws the numbered frames of one enemy and writes them as a sheet, together with a table of the
 * animations that play them. Bake alters shared poses through "with" and has Draw dress them in
 * Fighter, while the cartwheel, the falls and the tuck go through Tumbling. The frame number is
 * what ties Bake to Anims, so a frame that moves in one must move in the other.
 */
namespace Gritlock.Art;

/// <summary>The martial artist: barefoot and bare-armed, in a jade vest and loose white trousers.</summary>
public sealed class MartialArtistSheet : Recipe
{
    /// <summary>
    /// Stands second in the last pair of a list, after the frame number, where other pairs carry a
    /// plain number: tavrin_attack1 reads 15, 8, then 16, 10, then 17, Hold. Lists without it, such
    /// as tavrin_walk, end on an ordinary pair.
    /// </summary>
    const int Hold = AnimCodes.Hold;

    // The animations that these frames are drawn for, which the game plays by name.
    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["tavrin_idle"] = [35, 8, 36, 8, 37, 8, 38, 8, 29, 8, 30, 8, 31, 8, 32, 8, 33, 8, 34, 8],
        ["tavrin_attack1"] = [15, 8, 16, 10, 17, Hold],
        ["tavrin_attack2"] = [18, 29, 19, 10, 20, Hold],
        ["tavrin_walk"] = [25, 10, 26, 10, 27, 10, 28, 10],
        ["tavrin_startjump"] = [22, 9, 23, Hold],
        ["tavrin_land"] = [23, 8, 22, Hold],
        ["tavrin_backflip"] = [0, 4, 1, 4, 2, 4, 3, 4, 4, 4, 5, 4],
        ["tavrin_jumpkick"] = [21, Hold],
        ["tavrin_landkick"] = [24, Hold],
        ["tavrin_throwBack"] = [6, Hold],
        ["tavrin_throwFront"] = [10, Hold],
        ["tavrin_dyingFront"] = [11, 6, 12, Hold],
        ["tavrin_dyingBack"] = [7, 6, 8, Hold],
        ["tavrin_deadFront"] = [13, Hold],
        ["tavrin_deadBack"] = [9, Hold],
    };

    const string Head = """
        ..hH........
        ..khsSSL....
        ...sSSSLLS..
        .AaaaAAAAAA.
        a.dsdkkSkk..
        a.dSdsweSe..
        ..ddssSSSSS.
        ...dsSSsdd..
        ....ddsHH...
        ....dd.hH...
        """;

    /// <summary>
    /// The boots take a skin ink, which is what keeps him barefoot although the costume has boots.
    /// Proportions other than Chest and Limbs stay those of Build.Wiry.
    /// </summary>
    static readonly Costume Fighter = new Costume(Head, Skin[2], Bone[3])
    {
        Build = Build.Wiry with { Chest = 1.08f, Limbs = 0.95f },
        Hair = Silver,
        Jacket = Teal[3],
        Belt = Red[3],
        Forearms = Bone[3],
        Boots = Skin[2],
        BootHeight = 0.05f,
    };

    /// <summary>
    /// Base of frame 18 and of the idle, and the walk borrows its Hand, so a change here shows in
    /// all of those. Frames 19 and 20 start from it too, but set their own lean and hands.
    /// </summary>
    static readonly Pose Guard = new(new(-24, -34), new(44, 2))
    {
        Lean = 4,
        Hand = V(5, 2),
        OffHand = V(10, -2),
    };

    public override void Bake(Output output)
    {
        // Frames 19 and 20 share these legs and this advance, so that only the lean, from 20 to
        // 10, and the hands change between the blow and its follow-through.
        var lunge = Guard with { Near = new(-44, -58), Far = new(66, 0), Advance = 4 };
        // Cartwheel fills frames 0 to 5 and AddFalls 6 to 13. The last frame of each fall, 9 and
        // 13, wears the bloodied costume, and those are the frames that the two dead animations
        // show.
        var sheet = new Sheet().Add(0, 6, Cartwheel, "wheel").AddFalls(Fighter);
        // Phases divide by the frame count and so stop short of 1: the walk uses 0 to 0.75 and the
        // idle 0 to 0.9, which lets the last frame lead back into the first. The idle list starts
        // at frame 35, phase 0.6, and wraps from 38 to 29.
        sheet
            .Add(15, Draw(Poses.Kick[0] with { Hand = V(-6, 3), OffHand = V(6, 0), LooksBack = true }))
            .Add(
                16,
                Particles.Stack(
                    Tumbling.Smear(4, -27, 24, 8, Box(-6, -40, 40, 30), Ice),
                    Draw(
                        Poses.Kick[1] with
                        {
                            Near = new(116, 114),
                            Lean = -40,
                            Advance = 6,
                            Hand = V(-8, 5),
                            OffHand = V(5, 3),
                        }
                    )
                )
            )
            .Add(17, Draw(Poses.Kick[2] with { Hand = V(3, 3), OffHand = V(9, -1) }))
            .Add(
                18,
                Draw(
                    Guard with
                    {
                        Near = new(-8, -48),
                        Far = new(58, 18),
                        Lean = -8,
                        Hand = V(-5, 6),
                        OffHand = V(12, 0),
                    }
                )
            )
            .Add(
                19,
                Particles.Stack(
                    Draw(lunge with { Lean = 20, Hand = V(11, 0), OffHand = V(-5, 6) }),
                    Particles.Glint(5, Gold).Moved(24, -22)
                )
            )
            .Add(20, Draw(lunge with { Lean = 10, Hand = V(9, 1), OffHand = V(-3, 6) }))
            .Add(
                21,
                Draw(
                    new Pose(new(84, 84), new(64, -80))
                    {
                        Lean = -20,
                        Lift = 6,
                        Hand = V(-7, 2),
                        OffHand = V(8, 0),
                    }
                )
            )
            .Add(22, Draw(Poses.Jump[3] with { Hand = V(-5, 6), OffHand = V(8, 3) }))
            .Add(23, Tumbling.Tucked(Fighter))
            .Add(24, Draw(Poses.Jump[2] with { Hand = V(-7, -3), OffHand = V(9, -3) }))
            .Add(25, 4, i => Draw(Poses.Walk(i / 4f) with { Hand = Guard.Hand, OffHand = V(9, i % 2 - 2) }), "walk")
            .Add(29, 10, i => Draw(Flowing(i / 10f)), "idle");
        sheet.Save(output, EnemyKind.MartialArtist.Sheet());
        output.Json(EnemyKind.MartialArtist.Tables(), Anims);
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Fighter, pose);

    /// <summary>His hands circle each other while he waits.</summary>
    static Pose Flowing(float phase) =>
        Poses.Breathe(Guard, phase) with
        {
            Hand = V(5, 1) + Toward(phase * 360, 3.5f),
            OffHand = V(8, 0) + Toward(phase * 360 + 180, 4),
        };

    static Canvas Cartwheel(int step)
    {
        var star = new Pose(new(-30, -30), new(34, 34)) { Hand = V(-5, -11), OffHand = V(7, -10) };
        // Six steps of 60 degrees make a full circle, step 5 standing at -300. AboutHips puts the
        // origin at the hips, so the body turns about them and not about its feet.
        var turned = Tumbling.AboutHips(Fighter, star).Turned(-60 * step).Trimmed();
        // Moves the origin to the lowest row, so that each step rests on the ground whatever its
        // height. With Top at -30 and Height at 55 that row is 24. Trimming has to come first,
        // since Top and Height are read from the trimmed picture.
        return turned.PivotedAt(0, turned.Top + turned.Height - 1);
    }
}
