/*
 * Bakes two sheets from one set of poses, so both flyers have the same frames and differ only in
 * costume, build and the metal of the pack. Draw fixes the costume and pack once, and its local
 * functions turn poses into frames. Firing works back from the muzzle to the hand, while the
 * tumbling frames drop the gun and spin about the hips.
 */
namespace Gritlock.Art;

/// <summary>The two jetpack flyers. The game hangs the flames under the nozzles, 20 px above their boots.</summary>
public sealed class JetpackSheets : Recipe
{
    static readonly Costume Pilot = new(GangHeads.FullFace, Bone[3], Denim[3])
    {
        Hair = Bone,
        Accent = Flame,
        Jacket = Rust[3],
        Sleeves = Rust[3],
        Forearms = Rust[3],
        Gloves = Leather[3],
        Boots = Steel[3],
        Streamer = Bone[3],
    };

    static readonly Pose Hanging = new(new(14, -22), new(36, -10))
    {
        HipsAt = V(4, -19),
        Lean = 6,
        Hand = V(4, 7),
        Aim = -25,
        Wind = 0.7f,
    };

    public override void Bake(Output output)
    {
        Draw(Pilot, Steel).Save(output, EnemyKind.Jetpack.Sheet());
        // Whatever is not listed here, such as gloves, boots and streamer, is taken over from
        // Pilot, so a change there alters both flyers.
        Draw(
                Pilot with
                {
                    Head = Heads.CurlsWithGoggles,
                    Build = Build.Lithe,
                    Hair = Red,
                    Jacket = Teal[3],
                    Sleeves = Teal[3],
                    Forearms = default,
                    Trousers = Wine[3],
                },
                Gold
            )
            .Save(output, EnemyKind.Jetpack.Sheet(2));
    }

    static Sheet Draw(Costume person, Ramp metal)
    {
        var costume = person.WithBack((canvas, body) => Pack(canvas, body, metal));
        var gun = Weapons.MachinePistol;
        Canvas Frame(Pose pose) => Figure.Draw(costume, pose, gun);
        // Here x and y are where the muzzle must end up, not the hand.
        Pose Firing(float x, float y, float lean)
        {
            var pose = Hanging with { Lean = lean, Aim = 0, OffHand = V(-1, 8), Near = new(4, -30) };
            // The pose needs its final lean and aim before it is measured. If the muzzle comes out
            // at (17, -27) for a target of (20, -30), the hand moves by (3, -3). Measuring with
            // the costume's own build corrects each flyer separately.
            return pose with { Hand = pose.Hand + V(x, y) - new Skeleton(costume.Build, pose, gun).Muzzle };
        }
        Pose Swaying(int i)
        {
            // Gives 0, 6, 0 and -6 over the four frames, so the next step is the first again. The
            // near leg adds the swing and the far leg subtracts it, which moves them against each
            // other.
            float swing = 6 * MathF.Sin(i * MathF.PI / 2);
            return Hanging with { Near = new(14 + swing, -22 + swing), Far = new(36 - swing, -10), Flutter = i / 4f };
        }

        // The tumbling frames turn about his middle.
        var stiff = new Pose(new(-6, -20), new(12, -6))
        {
            HipsAt = V(0, 0),
            Hand = V(4, -9),
            OffHand = V(8, -6),
            Wind = 1,
            Unarmed = true,
        };
        // Keeps the hips at zero, the wind and the empty hands of the stiff pose.
        var flailing = stiff with { Near = new(-30, -80), Far = new(70, 10), Hand = V(-8, -6), OffHand = V(10, -2) };
        return new Sheet()
            .Add(0, 4, i => Frame(Swaying(i)))
            .Add(
                4,
                Frame(
                    Hanging with
                    {
                        HipsAt = V(2, -18),
                        Lean = 20,
                        Near = new(-24, -58),
                        Far = new(-4, -44),
                        Wind = 1,
                    }
                )
            )
            .Add(
                5,
                Frame(
                    Hanging with
                    {
                        HipsAt = V(10, -19),
                        Lean = -10,
                        Near = new(46, 14),
                        Far = new(66, 26),
                        Wind = 0.1f,
                    }
                )
            )
            .Add(6, Frame(Firing(20, -30, lean: 8)))
            .Add(7, Frame(Firing(18, -30, lean: -2)))
            .Add(8, Frame(Firing(21, -30, lean: 6) with { Flutter = 0.3f }))
            .Add(9, Frame(Firing(22, -31, lean: 2) with { Flutter = 0.6f }))
            .Add(10, Frame(Firing(21, -30, lean: 8)))
            .Add(11, Frame(Hanging with { Hand = V(5, 4), Aim = 30 }))
            .Add(26, 4, i => Frame(stiff with { Spin = 22.5f * i }))
            .Add(30, 4, i => Frame(flailing with { Spin = -22.5f * i }));
    }

    /// <summary>Two rockets side by side, with a fin and a warning lamp.</summary>
    static void Pack(Canvas canvas, Skeleton body, Ramp metal)
    {
        // The fin is painted first, so the outer rocket hides its inner edge.
        canvas.Solid(body.OnTrunk(Polygon(-13, -11, -19, -3, -19, 0, -13, -3)), Red[2]);
        // The rockets are 5 px apart but up to 6.4 px wide, so they overlap, and the outer one at
        // -11 lies in front because it is painted last.
        foreach (int x in (int[])[-6, -11])
        {
            // Heights have opposite signs in the two kinds of OnTrunk call: these points use 5 and
            // 14, while the box that dyes the same rocket's nose starts at -19.
            var rocket = Capsule(body.OnTrunk(x, 5), body.OnTrunk(x, 14), 3.2f, 2.8f);
            canvas
                .Solid(body.OnTrunk(Polygon(x - 1.5f, -4, x + 1.5f, -4, x + 3, 0, x - 3, 0)), Leather[3])
                .Solid(rocket, metal[3], depth: 2)
                .Dye(rocket & body.OnTrunk(Box(x - 4, -19, 8, 5)), Red);
        }
        canvas.Lamp(Disc(body.OnTrunk(-11, 8), 1.2f), Acid);
    }
}
