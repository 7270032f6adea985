/*
 * Draws the brute's frames and writes the tables that play them. Bake fills one sheet with frames
 * 0 to 39, from poses that Draw hands to Figure, from Moped and from stacks of both, then saves it
 * along with Anims. The two are tied by frame number alone: a pose added to blows or dying needs
 * new numbers in the later Add calls and in Anims. Many poses vary Ready or the shared Poses
 * through with, so values they don't name come from there.
 */
namespace Gritlock.Art;

/// <summary>The brute: a demolition man in a welder's mask, his sledgehammer, and a moped far too small for him.</summary>
public sealed class BruteSheet : Recipe
{
    /// <summary>
    /// Each list in Anims alternates a frame with a number for it. Hold takes the place of that
    /// number after the last frame, in each list but hidle and hrun.
    /// </summary>
    const int Hold = AnimCodes.Hold;

    // The animations that these frames are drawn for, which the game plays by name.
    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["hidle"] = [7, 7, 8, 7, 9, 14, 8, 7, 7, 7, 6, 14],
        ["hrun"] = [0, 7, 1, 7, 2, 10, 3, 7, 4, 7, 5, 10],
        ["hturn"] = [16, 11, 17, 7, 16, Hold],
        ["hattack1"] = [16, 6, 1, 6, 2, 10, 10, 7, 11, 9, 12, 11, 13, 10, 14, 20, 15, 9, 16, Hold],
        ["hattack2"] = [16, 6, 17, 6, 18, 6, 19, 11, 20, 11, 21, 6, 22, 13, 23, 10, 16, Hold],
        ["hattack3"] = [16, 3, 17, 3, 18, 3, 19, 3, 20, 4, 21, 4, 22, 13, 23, 10, 16, Hold],
        ["hdying"] = [24, 10, 25, 10, 26, 8, 27, 7, 28, Hold],
        ["hfall"] = [38, Hold],
        ["hland"] = [39, Hold],
        // On the moped, then falling off it and finding his feet.
        ["moped1"] = [31, Hold],
        ["moped2"] = [32, 10, 33, 10, 34, 10, 2, 7, 3, 7, 4, Hold],
    };

    const string Head = """
        ...sSSmMMW..
        ..dsSnmMMWM.
        ..dnnnmMMMM.
        ..dsSnnkkkk.
        ..dSsnn*A**.
        ..ddsnmMMMM.
        ..ddsnmMnMn.
        ..dddsnmMMm.
        ...dddsnmm..
        ...ddd......
        """;

    static readonly Costume Brute = new Costume(Head, Skin[2], Denim[3])
    {
        Build = new Build(1.12f, 1.5f, 1.55f, 1.3f),
        Accent = Acid,
        Gloves = Leather[3],
        Boots = Leather[3],
        KneePads = Steel[3],
        Details = (canvas, body) =>
            canvas.Solid(body.OnTrunk(Box(-5, -7, 10.5f, 6) | Box(2, -12, 2, 6) | Box(-3, -12, 2, 6)), Denim[3]),
    };

    static readonly Weapon Sledge = new(
        """
        ....................mMWWWM
        ....................nmMMWM
        ....................nmMMMm
        ....................naAAAa
        wwGwwwwFwwwwwwwwwwwwnaAAAX
        vvvvvvvvvvvvvvvvvvvvnaaaaa
        ....................nmMMMm
        ....................nmmMMm
        ....................nnmmmn
        """,
        Gold
    );

    /// <summary>
    /// The standing frames, several blows and moped frames 33 and 34 start from this pose. Those
    /// two name no Lean, for example, and so take the 6 from here.
    /// </summary>
    static readonly Pose Ready = Poses.Stand with { Lean = 6, Hand = V(0, 9), Aim = 22 };

    public override void Bake(Output output)
    {
        // The walk's i / 6f stops short of 1, which would repeat frame 0. Aim goes 20, 23, 26
        // twice in a cycle, so the hammer bobs once for each step. In the standing frames Lean
        // eases from 9 to 3 while Aim rises from 16 to 25, and hidle plays them up and back.
        var sheet = new Sheet()
            .Add(0, 6, i => Draw(Poses.Walk(i / 6f) with { Lean = 8, Hand = V(0, 9), Aim = 20 + i % 3 * 3 }), "walk")
            .Add(6, 4, i => Draw(Ready with { Lean = 9 - 2 * i, Slump = i < 2 ? 1 : 0, Aim = 16 + 3 * i }), "stand");

        // The game moves him in strides during a blow; each pose leans against that, so that he glides through it.
        Pose[] blows =
        [
            Ready with
            {
                Lean = -4,
                Hand = V(4, 2),
                Aim = 70,
                Advance = 5,
            },
            Poses.Swing[0] with
            {
                Hand = V(1, -8),
                Aim = 125,
                Advance = -3,
            },
            Poses.Swing[0] with
            {
                Lean = -22,
                Hand = V(-3, -10),
                Aim = 185,
                Advance = 2,
            },
            Poses.Swing[1] with
            {
                Hand = V(3, -11),
                Aim = 115,
                Advance = 9,
                Lift = 4,
            },
            Poses.Swing[2] with
            {
                Lean = 40,
                Hand = V(7, 8),
                Aim = -17,
                Advance = -3,
            },
            Poses.Swing[3] with
            {
                Lean = 24,
                Hand = V(3, 9),
                Aim = -20,
                Advance = -4,
            },
            Ready with
            {
                Lean = 10,
                Hand = V(1, 7),
                Aim = 40,
            },
            Ready with
            {
                Lean = 0,
                Hand = V(2, 7),
                Aim = 85,
            },
            Ready with
            {
                Lean = -6,
                Hand = V(0, 6),
                Aim = 135,
                Advance = -1,
            },
            Poses.Swing[0] with
            {
                Hand = V(-4, 5),
                Aim = 175,
                Advance = -4,
            },
            Poses.Swing[0] with
            {
                Lean = -20,
                Hand = V(-7, 4),
                Aim = 195,
                Advance = 4,
            },
            Poses.Swing[1] with
            {
                Lean = 18,
                Hand = V(-2, 7),
                Aim = 205,
                Advance = 14,
            },
            Poses.Swing[2] with
            {
                Hand = V(8, 3),
                Aim = 2,
                Advance = -5,
            },
            Poses.Swing[3] with
            {
                Lean = 4,
                Hand = V(5, 1),
                Aim = 55,
                Advance = 3,
            },
        ];
        // The place in blows plus 10 is the frame: blows[6] is frame 16, the guard in which all
        // three attacks end. hattack1 draws on frames 10 to 15 for its blow, hattack2 and hattack3
        // on 17 to 23.
        sheet.Add(10, blows.Length, i => Draw(blows[i]), "blow");

        Pose[] dying =
        [
            Poses.Hit,
            Poses.Duck with
            {
                Lean = 4,
                Hand = V(5, 9),
                Aim = -14,
            },
            Poses.Duck with
            {
                Near = new(4, -90),
                Far = new(14, -86),
                Lean = 34,
                Hand = V(1, 10),
                Unarmed = true,
            },
            Poses.FallForward[1] with
            {
                Lift = 0,
            },
            Poses.FallForward[3],
        ];
        // Drawn once, outside the lambda, so the hammer lies on the same spot through frames 26 to
        // 28. The outline follows the turn and so fits the turned shape.
        var dropped = Sledge.Draw().Turned(8).Outlined().Moved(8, -2);
        // The first two poses still hold the hammer. From the third on he is drawn bloodied and
        // without a weapon, in front of the dropped one, or there would be two hammers.
        sheet.Add(
            24,
            5,
            i => i < 2 ? Draw(dying[i]) : Particles.Stack(dropped, Figure.Draw(Brute.Bloodied(), dying[i])),
            "dying"
        );
        sheet.Add(
            29,
            Particles.Stack(
                Tumbling.Smear(8, -8, 36, 42, Box(8, -52, 44, 58), Flame),
                Particles.Glint(8, Flame).Moved(38, 4)
            )
        );
        sheet.Add(30, Tumbling.Smear(8, -16, 40, 10, Box(-8, -30, 64, 30), Flame));

        // The hips at y -19 are 2 above the saddle, whose top is at -17 in Moped, so the two have
        // to change together.
        var seated = Poses.Sit with
        {
            HipsAt = V(-7, -19),
            Near = new(84, -4),
            Far = new(90, 6),
            Lean = 14,
            Hand = V(12, 4),
            OffHand = V(12, 3),
        };
        // Comes first in the stacks of frames 31 and 32, behind moped and rider. Frames 33 and 34
        // leave it out, as he holds the hammer there.
        var slung = Sledge.Draw().Turned(112).Outlined().Moved(-11, -22);
        sheet
            .Add(31, Particles.Stack(slung, Moped(), Draw(seated)))
            .Add(
                32,
                Particles.Stack(slung, Moped(), Draw(seated with { Near = new(36, 4), Lean = 4, Hand = V(-3, -6) }))
            )
            .Add(
                33,
                Particles.Stack(
                    Moped(),
                    Draw(Ready with { Near = new(60, -30), Far = new(0, 0), Hand = V(1, -5), Aim = 120, Advance = -3 })
                )
            )
            .Add(34, Particles.Stack(Moped(), Draw(Ready with { Hand = V(3, 4), Aim = 62, Advance = 3 })))
            .Add(35, Moped())
            .Add(36, Squashed(Moped(), 0.8f))
            .Add(37, Squashed(Moped(), 0.42f))
            .Add(38, Draw(Poses.Jump[2] with { Hand = V(2, -9), Aim = 120 }))
            .Add(39, Draw(Poses.Duck with { Lean = 32, Hand = V(5, 8), Aim = -12 }));
        sheet.Save(output, EnemyKind.Brute.Sheet());
        output.Json(EnemyKind.Brute.Tables(), Anims);
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Brute, pose, Sledge);

    /// <summary>
    /// The floor is row 0: wheels of radius 5 with centres at y -5 just touch it. Squashed counts
    /// on this, because it shrinks the picture towards row 0.
    /// </summary>
    static Canvas Moped() =>
        Canvas
            .Around(36)
            .Wheel(V(-11, -5), 5)
            .Wheel(V(13, -5), 5)
            .Solid(Capsule(V(13, -6), V(8, -25), 1, 1) | Capsule(V(8, -25), V(4, -26), 1, 1), Steel[3])
            .Solid(Polygon("-18,-7 -16,-14 -3,-14 -1,-7 5,-7 7,-20 11,-20 10,-4 -6,-4 -8,-8"), Pink[3], depth: 2)
            .Solid(Oval(14, -9, 5, 3) & Box(8, -13, 12, 4), Pink[3])
            .Solid(RoundBox(-16, -17, 13, 3, 1), Bone[3])
            .Solid(Capsule(V(-20, -4), V(-12, -4), 1.2f, 0.8f), Steel[3])
            .Lamp(Disc(V(11.5f, -23), 2), Gold)
            .Outline()
            .Trimmed();

    /// <summary>Foreshortened, as it tips over towards the player.</summary>
    static Canvas Squashed(Canvas upright, float share)
    {
        var tipped = Canvas.Around(36);
        // Row y reads row y / share of the upright picture: at 0.42, row -10 reads -24, and row 0
        // stays put. The share must not be 0. Rows beyond the trimmed source are asked for too, so
        // the indexer has to answer for them. Shrinking skips rows and breaks up the old outline,
        // so a new one is drawn.
        return tipped.Paint(tipped.All, (x, y) => upright[x, (int)MathF.Round(y / share)]).Outline().Trimmed();
    }
}
