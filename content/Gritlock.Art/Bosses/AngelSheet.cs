/*
 * Draws the frames of a boss who fights with a chain and a thrown knife, and saves them with her
 * animation and bubble tables. Bake fills one sheet by frame number, in no strict order, and Anims
 * and Bubbles refer to those same numbers. Nearly every body frame goes through Draw, which puts a
 * figure and an optional chain on one canvas whose origin is on the floor under her. Hand and
 * Weight work out from the same pose where the chain starts and ends, so that flashes, smears and
 * bursts land on the drawn picture.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Angel: tall and white-haired, with a long black coat that flares to her shins, one great wing of scrap plates that
/// rises over her head, and a length of chain. Her lashes flash pink as they coil, and smear the air as they land.
/// </summary>
public sealed class AngelSheet : Recipe
{
    /// <summary>
    /// Takes the place of a duration in the last pair of a row. The idle, run and throw rows end on
    /// a timed frame instead.
    /// </summary>
    const int Hold = AnimCodes.Hold;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["idle"] = [22,9, 23,9, 24,9, 25,9],
        ["run"] = [0,5, 1,7, 2,9, 3,5, 4,7, 5,10],
        ["turn"] = [21,21, 20,11, 14,Hold],
        ["jump"] = [28,12, 26,20, 27,20, 29,12, 28,Hold],
        ["attack1"] = [14,14, 15,24, 16,6, 31,15, 17,10, 21,Hold],
        ["attack2"] = [14,14, 18,24, 30,6, 19,6, 20,9, 21,Hold],
        ["hide"] = [20,9, 21,10, 44,Hold],
        ["throw"] = [20,11, 21,10, 32,10, 33,30, 34,10],
        ["start1"] = [45,Hold],
        ["start2"] = [46,10, 47,10, 48,10, 49,10, 50,10, 51,10, 52,10, 900,Hold],
        ["dying"] = [6,125, 7,11, 8,11, 9,Hold],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (0, 1, -53), (1, 1, -53), (2, -1, -51), (3, 1, -53), (4, 3, -54), (5, 5, -52), (6, 8, -46), (7, -18, -38),
        (8, -20, -21), (9, -13, -12), (14, -1, -54), (15, -5, -53), (16, 8, -52), (17, 0, -53), (18, -1, -53),
        (19, 9, -40), (20, 3, -49), (21, -6, -51), (22, 0, -53), (23, -1, -54), (24, 0, -55), (25, 1, -54),
        (26, 5, -55), (27, 4, -46), (28, 1, -46), (29, 2, -39), (30, 7, -50), (31, -2, -52), (32, -8, -50),
        (33, -6, -51), (34, 9, -41), (44, 5, -50), (45, 0, -40), (46, 0, -42), (47, 0, -43), (48, 1, -44),
        (49, -1, -46), (50, -1, -47), (51, 0, -48), (52, 0, -52),
    ];

    const string Head = """
        ...hHHGGG...
        ..hHHGGGGGH.
        .hHHGHHHHHH.
        .hHHHhSSLHh.
        hhHHhAAeAe..
        hHHHhAweSe..
        hHHhWsASSSS.
        hHHhdsSSaa..
        hHhh.ddsS...
        hHh.dd......
        """;

    static readonly Costume Angel = new(Head, Pink[3], Violet[2])
    {
        Build = new Build(1.26f, 0.92f, 0.72f, 0.8f),
        Skin = SkinPale,
        Hair = Bone,
        Accent = Pink,
        Jacket = Leather[3],
        Tails = 16,
        Forearms = Leather[3],
        Gloves = Leather[3],
        Boots = Leather[3],
        BootHeight = 0.9f,
        KneePads = Steel[3],
        ShoulderPad = Steel[3],
        Streamer = Bone[3],
        Behind = PaintWing,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Angel. It keeps
    /// Angel's Build, which Hand relies on whichever costume is worn.
    /// </summary>
    static readonly Costume Fallen = Angel with { Behind = BrokenWing };

    /// <summary>
    /// Held in frames 32, 33 and 44, and drawn by itself for frames 35 to 43.
    /// </summary>
    static readonly Weapon Knife = new(
        """
        ..m.MWWWM..
        aGAMMMMMMWX
        ..m........
        """,
        Pink
    );

    static readonly Pose Ready = Poses.Aim with { Hand = V(6, 6), OffHand = V(7, 1), Wind = 0.3f };
    /// <summary>
    /// Frame 29 as it stands, and also the pose from which the rise in frames 45 to 51 starts.
    /// </summary>
    static readonly Pose Kneel = Poses.Duck with { Lean = 30, Hand = V(6, 9), OffHand = V(8, 8), Slump = 1 };
    static readonly Pose Proud = Poses.Stand with { Lean = -4, Hand = V(7, 3), OffHand = V(-3, 8) };

    // A chain's course from the hand: the point that it bends towards, and its end.
    static readonly (Vector2, Vector2) Trailing = (V(-10, 16), V(-30, 10));

    /// <summary>
    /// Renumbering a frame here means changing its entries in Anims and Bubbles as well.
    /// </summary>
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        // The phases run from 0 to 5/6. Phase 1 would repeat frame 0, so it is left out and the
        // run loops evenly.
        sheet.Add(0, 6, i => Running(i / 6f), "run");
        sheet.Add(
            6,
            Draw(
                Poses.Hit with
                {
                    Hand = V(-4, -7),
                    OffHand = V(9, -3),
                    Lean = -26,
                    Wind = 0.6f,
                },
                (V(-4, -14), V(-24, -8))
            )
        );
        sheet
            .Add(7, Shattering(Poses.FallBack[0], (V(14, -6), V(22, 8)), 0.45f))
            .Add(8, Shattering(Poses.FallBack[2] with { Lift = 7 }, (V(8, -12), V(26, -4)), 0.85f));
        // Once the shards have flown she still wears the broken wing, as in frames 7 and 8.
        sheet.Add(9, Draw(Poses.FallBack[3], (V(-8, 8), V(-24, 8)), wearer: Fallen));
        AddLashes(sheet);
        // Frames 20 and 21 are shared by the turn, hide, throw and second attack rows, and 21 also
        // ends the first attack, so a change to either shows in all of these.
        sheet.Add(20, Draw(Ready with { Lean = 16, Slump = 1 }, (V(12, 12), V(22, 18))));
        sheet.Add(
            21,
            Draw(Ready with { Near = new(-4, -40), Far = new(44, 30), Lean = -14, Advance = -3 }, (V(8, 14), V(14, 22)))
        );
        // Four quarter turns of the chain, 0 to 270 degrees, bring it back to where frame 22
        // begins.
        sheet.Add(22, 4, i => Twirling(Poses.Breathe(Proud, i / 4f), i * 90), "idle");
        sheet.Add(26, Draw(Poses.Jump[0] with { Hand = V(6, -4) }, (V(-2, 16), V(-14, 28))));
        sheet.Add(27, Draw(Poses.Jump[2] with { Hand = V(8, 0) }, (V(-8, -4), V(-18, -24))));
        sheet.Add(28, Draw(Poses.Jump[3], Trailing)).Add(29, Draw(Kneel, (V(10, 8), V(26, 6))));
        AddThrow(sheet);
        sheet.Add(
            44,
            Draw(Poses.Stand with { Lean = -8, Advance = 3, Hand = V(4, 1), Aim = 80, OffHand = V(0, 9) }, null, Knife)
                .Recolor(ink => ink - 1)
        );

        // She gets up out of the rubble.
        sheet.Add(
            45,
            7,
            i =>
                Draw(
                    Pose.Blend(Kneel, Proud, i / 7f) with
                    {
                        Wind = 0.9f - 0.1f * i,
                        Flutter = i * 0.3f,
                    },
                    (V(4, 18), V(24 - 3.5f * i, 26))
                ),
            "rise"
        );
        // The rise blends only as far as 6/7, so this frame supplies the finished stance. Its
        // chain is at 270 degrees, as in the last idle frame.
        sheet.Add(52, Twirling(Proud, 270));
        sheet.Save(output, "Enemies/EnemyAngel");
        // Bubbles has a row for each frame that shows her, and none for the loose knife in 35 to
        // 43.
        BossTables.Save(output, "EnemyAngel", Anims, Bubbles);
    }

    /// <summary>
    /// Each coil's pose and chain are kept in locals because the strike needs them again, to start
    /// its smear where the weight was. The overhead lash plays 14, 15, 16, 31, 17 and the low one
    /// 14, 18, 30, 19.
    /// </summary>
    static void AddLashes(Sheet sheet)
    {
        // Overhead: the chain coils behind her, flashes, and comes over the top.
        var (overCoil, overCoilChain) = (
            Poses.Swing[0] with
            {
                Hand = V(-5, -9),
                OffHand = V(9, 0),
            },
            (V(-20, -16), V(-34, 8))
        );
        var overStrike = Poses.Swing[2] with { OffHand = V(-6, 4) };
        var overStrikeChain = (V(26, -16), V(44, 14));
        // Both attacks open on this frame and the turn ends on it.
        sheet.Add(14, Draw(Poses.Stand with { Hand = V(-3, 5), OffHand = V(8, 2) }, Trailing));
        sheet.Add(15, Coiled(overCoil, overCoilChain));
        sheet.Add(16, Lashed(overStrike, overStrikeChain, Weight(overCoil, overCoilChain), bow: 14));
        sheet.Add(31, Draw(Poses.Swing[3] with { OffHand = V(-6, 2) }, (V(20, 20), V(46, 16))));
        sheet.Add(17, Draw(Ready with { Lean = 0 }, (V(8, 24), V(30, 24))));

        // Low: it trails behind her knees and sweeps along the floor.
        var (lowCoil, lowCoilChain) = (
            Poses.Swing[0] with
            {
                Hand = V(-9, 5),
                OffHand = V(9, -1),
            },
            (V(-14, 18), V(-36, 14))
        );
        var lowStrike = Poses.Swing[2] with { Hand = V(10, 5), OffHand = V(-7, 0) };
        sheet.Add(18, Coiled(lowCoil, lowCoilChain));
        sheet.Add(30, Lashed(lowStrike, (V(22, 16), V(48, 4)), Weight(lowCoil, lowCoilChain), bow: -6));
        sheet.Add(
            19,
            Draw(
                Poses.Swing[2] with
                {
                    Near = new(-52, -74),
                    Far = new(78, 0),
                    Lean = 32,
                    Hand = V(9, -3),
                    OffHand = V(-7, 2),
                },
                (V(34, 2), V(30, -22))
            )
        );
    }

    /// <summary>A lash wound up: she flashes pink, and the weight at the chain's end strains.</summary>
    static Canvas Coiled(Pose pose, (Vector2, Vector2) chain)
    {
        // Moved takes whole numbers, and a bare cast would cut towards zero: -6.6 would become -6
        // where rounding gives -7.
        var weight = Vector2.Round(Weight(pose, chain));
        return Stack(Tells.Strain(Pink, 6).Moved((int)weight.X, (int)weight.Y), Tells.Flash(Draw(pose, chain), Pink));
    }

    /// <summary>A lash landing: the weight's smear from where it was coiled, and a burst where it ends.</summary>
    static Canvas Lashed(Pose pose, (Vector2, Vector2) chain, Vector2 coiled, float bow)
    {
        // The arc runs from the coiled weight to the landed one. The smear drops its first four
        // points, so the arc must have at least that many, and the burst sits on its last.
        var path = Tells.Arc(coiled, Weight(pose, chain), bow);
        var end = Vector2.Round(path[^1]);
        return Stack(
            Tells.Smear(path[4..], Pink, 4),
            Draw(pose, chain),
            Tells.Burst(5, Pink).Moved((int)end.X, (int)end.Y)
        );
    }

    /// <summary>
    /// The hand's place on the canvas, not the offset held in the pose. Chains are measured from
    /// this point, so it must use the same Build as the figure drawn.
    /// </summary>
    static Vector2 Hand(Pose pose) => new Skeleton(Angel.Build, pose, null).NearArm.End;

    /// <summary>Where the weight at the chain's end is, from the floor under her.</summary>
    static Vector2 Weight(Pose pose, (Vector2 Bend, Vector2 End) chain) =>
        Vector2.Min(Hand(pose) + chain.End, V(999, -2));

    static void AddThrow(Sheet sheet)
    {
        sheet.Add(32, Draw(Poses.Throw[0] with { Unarmed = false, Hand = V(-5, 2), Aim = 170 }, null, Knife));
        // Kept in a local because its hand is also where the smear of the release begins. The
        // glint below is placed by fixed numbers and will not follow if this pose changes.
        var cocking = Poses.Throw[0] with { Unarmed = false, Hand = V(-7, -7), Aim = 135, Lean = -18 };
        sheet.Add(
            33,
            Tells.Flash(Draw(cocking, null, Knife), Ice).Trimmed(6).Overlay(Particles.Glint(4, Ice), V(-21, -48))
        );

        // The hand's smear from where it cocked the blade to where it let it go.
        var release = Poses.Throw[2] with
        {
            Near = new(-52, -74),
            Far = new(78, 0),
            Lean = 34,
            Hand = V(11, 3),
        };
        var (from, to) = (Hand(cocking), Hand(release));
        // She is drawn empty-handed here, since the blade now has frames of its own.
        sheet.Add(34, Stack(Tells.Smear(Tells.Arc(from, to, bow: 10)[3..], Ice, 5), Draw(release, null)));

        var blade = Knife.Draw().PivotedAt(4, 0);
        // Eight turns of 45 degrees make a full circle. Each starts from the unturned blade and is
        // outlined afterwards, so the outline itself is never rotated.
        sheet.Add(35, 8, i => blade.Turned(-45 * i).Outlined(), "knife");
        sheet.Add(43, blade.Cropped(-6, -2, 10, 5).Outlined());
    }

    /// <summary>
    /// The hands swing against each other: at phase 0 the near one is at x -5 and the other at 8,
    /// at phase 0.5 they are at 5 and -2. The chain follows the sine, a quarter cycle apart from
    /// them.
    /// </summary>
    static Canvas Running(float phase)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        var pose = Poses.Run(phase) with { Hand = V(-5 * cos, 7), OffHand = V(3 + 5 * cos, 5) };
        return Draw(pose, (V(-12, 14 - 6 * sin), V(-32, 12 + 7 * sin)));
    }

    /// <summary>
    /// The bend is 35 degrees away from the end and nearer the hand, which keeps the chain curved
    /// at every angle.
    /// </summary>
    static Canvas Twirling(Pose pose, float degrees) =>
        Draw(pose, (Toward(degrees + 55, 10), Toward(degrees + 20, 17)));

    /// <summary>Thrown off her feet by the last blow, her wing breaks up behind her.</summary>
    static Canvas Shattering(Pose pose, (Vector2, Vector2) chain, float age)
    {
        var shoulder = Vector2.Round(new Skeleton(Angel.Build, pose, null).OnTrunk(-6, 14));
        // Frames 7 and 8 pass ages 0.45 and 0.85 with one seed, so they show one burst at two
        // moments.
        var plates = Breakage.Shards(Steel[3], 40, age, 6, seed: 5);
        return Stack(Draw(pose, chain, wearer: Fallen), plates.Moved((int)shoulder.X, (int)shoulder.Y));
    }

    static Canvas Draw(Pose pose, (Vector2 Bend, Vector2 End)? chain, Weapon? held = null, Costume? wearer = null)
    {
        // The canvas spans x -88 to 87 and y -96 to 7. Chain uses the same size and origin, so its
        // picture drops in without an offset.
        var canvas = new Canvas(176, 104, 88, 96).Draw(Figure.Draw(wearer ?? Angel, pose, held));
        // This pattern matches only when a chain was given; with null the figure is drawn alone.
        if (chain is var (bend, end))
            canvas.Draw(Chain(Hand(pose), bend, end));
        // Clears whatever reaches below the floor line, from y 1 down, before trimming.
        return canvas.Erase(Box(-88, 1, 176, 8)).Trimmed();
    }

    /// <summary>Bright and dark links in turn, ending in a barbed weight. What would sag below the floor lies on it.</summary>
    static Canvas Chain(Vector2 hand, Vector2 bend, Vector2 end)
    {
        // A quadratic curve with both points relative to the hand. At 0 it is the hand, at 1 the
        // same point that Weight returns. Halfway along Trailing it is (-12.5, 10.5) from the
        // hand. The 999 leaves x free, while y stops at -2.
        Vector2 At(float t) => Vector2.Min(hand + 2 * t * (1 - t) * bend + t * t * end, V(999, -2));

        var chain = new Canvas(176, 104, 88, 96);
        // Half the sum of these three lengths roughly gives the curve's length, so a link is about
        // 2.2 long. Trailing sums to about 71.4 and gets 16 links. With none, the loop is skipped
        // and only the weight is drawn.
        int links = (int)((bend.Length() + (end - bend).Length() + end.Length()) / 4.4f);
        for (int i = 0; i < links; i++)
            chain.Line(At((float)i / links), At((i + 1f) / links), i % 2 == 0 ? Steel[4] : Steel[2]);
        return chain.Solid(Polygon(-3, 0, 0, -3, 4, 0, 0, 3).Moved(At(1).X, At(1).Y), Steel[3]).Outline();
    }

    /// <summary>
    /// One wing of scrap plates, riveted to a strut over her far shoulder: long blades that fan up and back, their
    /// trailing edges lit pink. A broken wing has lost its longest plates.
    /// </summary>
    static void PaintWing(Canvas canvas, Skeleton body) => Wing(canvas, body, plates: 5);

    /// <summary>
    /// Plates 0 to 2 remain, with lengths 27, 24 and 21; plates 3 and 4, of 18 and 15, are left
    /// out.
    /// </summary>
    static void BrokenWing(Canvas canvas, Skeleton body) =>
        Wing(canvas, body, plates: 3).Cracks(body.OnTrunk(Box(-30, 6, 30, 30)), 8, seed: 9);

    static Canvas Wing(Canvas canvas, Skeleton body, int plates)
    {
        // Root, strut and headings are all taken from the trunk, so the wing tilts with her lean.
        var root = body.OnTrunk(-3, 11);
        var elbow = root + Toward(body.TrunkAngle + 200, 7);
        canvas.Solid(Capsule(root, elbow, 2, 1.6f), Steel[2]);
        // Counting down paints plate 0, the longest, last and over the others.
        for (int plate = plates - 1; plate >= 0; plate--)
        {
            float heading = body.TrunkAngle + 196 + plate * 15;
            float length = 27 - 3 * plate;
            // Plates are rooted from halfway along the strut to 0.98 of it. A sixth would start at
            // 1.1, past the elbow.
            var from = Vector2.Lerp(root, elbow, 0.5f + plate * 0.12f);
            var (tip, mid) = (from + Toward(heading, length), from + Toward(heading, length * 0.45f));
            var (ahead, behind) = (Toward(heading - 90, 1), Toward(heading + 90, 1));
            // The blade is widest at mid, 3.4 on one side and 1.6 on the other, and closes to a
            // point at the tip.
            var blade = Polygon(from + ahead * 2.5f, mid + ahead * 3.4f, tip, mid + behind * 1.6f, from + behind * 2);
            canvas.Solid(blade, plate % 2 == 0 ? Steel[3] : Steel[2], depth: 2);
            canvas.Line(mid + behind * 0.6f, Vector2.Lerp(mid, tip, 0.8f), Pink[2].Lit);
            var rivet = Vector2.Lerp(from, mid, 0.5f);
            canvas.Rect((int)rivet.X, (int)rivet.Y, 1, 1, Steel[4]);
        }
        // Painted last, the ball covers the strut's end and the plate roots near it. The canvas is
        // returned so that BrokenWing can add its cracks.
        return canvas.Ball(elbow, 2.2f, Steel[3]);
    }
}
