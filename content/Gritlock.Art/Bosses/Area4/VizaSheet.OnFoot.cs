using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// On foot: the run, the stance, the aim and the twin shots, the kick, the teleport, her intro and her collapse.
public sealed partial class VizaSheet
{
    /// <summary>Hip cocked, both blasters low and crossed before her.</summary>
    static readonly Pose Stance = new(new(-14, -20), new(24, 6))
    {
        Lean = -2,
        Hand = V(5, 7),
        Aim = -35,
        OffHand = V(2, 8),
    };

    /// <summary>Both arms out at full stretch, the blasters level, one above the other.</summary>
    static readonly Pose Levelled = new(new(-18, -30), new(32, 4))
    {
        Lean = 6,
        Hand = V(10, -1),
        Aim = 0,
        OffHand = V(9, 2),
    };

    /// <summary>The knee drawn up high to her chest, both guns back for balance.</summary>
    static readonly Pose Chamber = new(new(104, 8), new(-4, -12))
    {
        Lean = -12,
        Hand = V(-4, 4),
        Aim = -120,
        OffHand = V(2, 3),
        Lift = 3,
        Wind = 0.3f,
    };

    /// <summary>The heel driven out at chest height, her whole body laid back behind it.</summary>
    static readonly Pose Thrust = new(new(94, 92), new(-14, -10))
    {
        Lean = -30,
        Hand = V(-3, 2),
        Aim = -140,
        OffHand = V(-6, 5),
        Advance = 2,
        Lift = 2,
        Wind = 0.9f,
    };

    static readonly Pose Landing = Stance with { Lean = 12, Slump = 1, Near = new(20, -50), Far = new(40, -10) };

    static readonly Attack Kick = new(Chamber, Thrust, Landing)
    {
        Striker = Striker.NearFoot,
        Tell = Acid,
        Smear = Bone,
        Weight = 3,
        Impact = 4,
    };

    static void AddOnFoot(Sheet sheet)
    {
        var bout = new Bout(Viza, Draw, Blaster);

        // The run plays 0, 1, 2, 4, 5, 3: each frame is drawn at its place in that order.
        int[] step = [0, 1, 2, 5, 3, 4];
        for (int i = 0; i < 6; i++)
            sheet.Add(
                i,
                Draw(
                    Poses.Run(step[i] / 6f) with
                    {
                        Lean = 16,
                        Hand = V(6, 3),
                        Aim = -15,
                        OffHand = V(-4, 6),
                        Wind = 1,
                        Flutter = step[i] / 3f,
                    }
                )
            );

        sheet.Add(6, Draw(Poses.Cover with { Hand = V(4, -6), Aim = 70, OffHand = V(5, -3) }));
        sheet.Add(7, 4, i => Draw(Poses.Breathe(Stance, i / 4f)), "idle");
        sheet.Add(11, Draw(Poses.Jump[1] with { Hand = V(6, 0), Aim = -10, OffHand = V(-6, -4) }));
        sheet.Add(40, Draw(Poses.Jump[2] with { Hand = V(7, -3), Aim = 10, OffHand = V(-7, -2) }));

        // The aim: the crossed blasters come up and apart until both point level; then each kicks in turn.
        for (int i = 0; i < 6; i++)
            sheet.Add(12 + i, Draw(Blend(Stance, Levelled, i / 5f)));
        sheet.Add(18, Draw(Levelled with { Hand = V(8, -2), Aim = 14, Lean = 2 }));
        sheet.Add(19, Draw(Levelled));
        sheet.Add(20, Draw(Levelled with { OffHand = V(6, 0), Lean = 3 }, farAim: 16));
        sheet.Add(21, Draw(Levelled with { Lean = 5 }));

        // The kick: the knee comes up to her chest, she hops in, the heel goes out, and it stays out.
        sheet.Add(36, bout.WindUp(Kick));
        sheet.Add(37, Draw(Blend(Chamber, Thrust, 0.35f)));
        sheet.Add(38, bout.Strike(Kick));
        sheet.Add(39, Draw(Thrust with { Wind = 0.5f }));

        // Hit, and the collapse that lets the big snake out: she folds to her knees and falls on her face.
        sheet.Add(31, Draw(Poses.Hit with { Hand = V(5, 5), Aim = -40, OffHand = V(-4, 6) }));
        sheet.Add(32, Draw(Poses.FallForward[0] with { Unarmed = true }));
        sheet.Add(33, Draw(Poses.FallForward[1] with { Unarmed = true }));
        sheet.Add(34, Draw(Poses.FallForward[2] with { Unarmed = true }));
        sheet.Add(35, Draw(Poses.FallForward[3] with { Unarmed = true }));

        AddTeleport(sheet);
        AddIntro(sheet);
    }

    /// <summary>A pose part way from one to another, the free hand included.</summary>
    static Pose Blend(Pose from, Pose to, float t) =>
        Pose.Blend(from, to, t) with
        {
            Hand = Vector2.Lerp(from.Hand, to.Hand, t),
            Aim = float.Lerp(from.Aim, to.Aim, t),
            OffHand = Vector2.Lerp(from.OffHand ?? from.Hand, to.OffHand ?? to.Hand, t),
            Lean = float.Lerp(from.Lean, to.Lean, t),
        };

    static Canvas Draw(Pose pose, float farAim) => Figure.Draw(WithFarGun(farAim), pose, Blaster);

    /// <summary>
    /// Frames 24 to 30: she comes apart into bands of green light from the feet up, until only a seam of light is
    /// left. The game plays them forwards to leave and backwards to arrive.
    /// </summary>
    static void AddTeleport(Sheet sheet)
    {
        for (int i = 0; i < 7; i++)
        {
            var figure = Draw(Stance with { Lean = 0, Wind = 0.4f });
            float gone = (i + 1) / 8f;
            int cut = (int)(-52 * gone);
            var lit = Draw(Stance with { Lean = 0, Wind = 0.4f })
                .Recolor(ink => ink.IsNone ? ink : Acid[4].Lit.Faded(0.7f));
            var kept = figure.Erase(Box(-40, cut, 80, 60)).Erase(figure.All.Where((_, y) => y > cut - 8 && y % 2 == 0));
            var bands = lit.Erase(lit.All.Where((_, y) => y < cut || y % 3 != i % 3));
            var seam = Canvas.Around(40);
            float half = 12 * (1 - gone) + 2;
            seam.Flat(Box(-half, cut - 2, half * 2, 2), Acid[4].Lit);
            seam.Flat(Box(-1, -58, 2, 58), Acid[3].Lit.Faded(0.25f + 0.6f * gone));
            var motes = Tells.Gather(14, gone, Acid, seed: i);
            sheet.Add(24 + i, Stack(i < 6 ? kept : Canvas.Around(4), bands, motes.Moved(0, cut), seam));
        }
    }

    /// <summary>
    /// The intro: arms folded, leaning on the air (41, 42), the arms coming apart (43), the guns spun out and crossed
    /// before her face (45, 44), the bow that begins her change (47); and the sway she keeps up until the fight.
    /// </summary>
    static void AddIntro(Sheet sheet)
    {
        var folded = Stance with { Lean = -8, Hand = V(4, -3), Aim = -150, OffHand = V(5, -2), Slump = 0 };
        sheet.Add(41, Draw(folded, farAim: 170));
        sheet.Add(42, Draw(folded with { Slump = 1, Wind = 0.2f }, farAim: 170));
        sheet.Add(43, Draw(folded with { Hand = V(8, 1), Aim = -60, OffHand = V(1, 6), Lean = -4 }, farAim: -70));

        var crossed = Stance with { Lean = -3, Hand = V(5, -9), Aim = 100, OffHand = V(7, -8), Wind = 0.3f };
        sheet.Add(44, Draw(crossed, farAim: 70));
        sheet.Add(45, Draw(crossed with { Hand = V(9, -3), Aim = 30, OffHand = V(3, -4) }, farAim: 140));

        // The snake's sway: the hips roll, the shoulders answer, the guns weave before her.
        (int Frame, float Lean, float Advance, Vector2 Hand, float Slump)[] sway =
        [
            (22, -6, -1, V(6, 2), 0),
            (23, 4, 1, V(7, -3), 0),
            (46, 10, 2, V(8, 1), 1),
            (48, 22, 1, V(9, 5), 2),
            (55, -2, 0, V(6, -1), 1),
        ];
        foreach (var (frame, lean, advance, hand, slump) in sway)
            sheet.Add(
                frame,
                Draw(
                    Stance with
                    {
                        Lean = lean,
                        Advance = advance,
                        Hand = hand,
                        Aim = -10 + lean,
                        OffHand = hand + V(-3, 3),
                        Slump = slump,
                        Wind = 0.3f,
                        Flutter = frame / 10f,
                    }
                )
            );
        sheet.Add(47, Draw(Poses.Duck with { Lean = 30, Hand = V(7, 6), Aim = -30, OffHand = V(4, 7) }));
    }
}
