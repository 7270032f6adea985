/*
 * Draws the pictures for a break-in at a bar and writes the table that animates one part of it.
 * AddTo puts numbered frames on a sheet handed to it, while Bake writes only the table, which
 * finds its pictures by sheet name and frame number. The two meet in FirstCrashFrame: Looming
 * fills the first three crash frames and BrokenWindow the fourth. BrokenWindow also stands alone
 * as frame 35 and forms the middle of BlownWall.
 */
namespace Gritlock.Art;

/// <summary>What Angel does to her own bar: pictures that are laid over its windows and the porthole in its door.</summary>
public sealed class AngelEntrance : Recipe
{
    /// <summary>
    /// Bake and AddTo both count from here, so the table and its pictures move together. The other
    /// frames in AddTo go up to 72, well clear of 400 to 403.
    /// </summary>
    const int FirstCrashFrame = 400;

    static readonly Costume Customer = new(GangHeads.Cap, Bone[3], Denim[3])
    {
        Build = Build.Heavy,
        Accent = Olive,
        Hair = Wood,
        Jacket = Rust[3],
        Sleeves = Rust[3],
    };

    /// <summary>
    /// The list is pairs of a frame and its duration: 400 for 8, 401 and 402 for 7 each, then 403
    /// with the hold code in place of a time.
    /// </summary>
    public override void Bake(Output output) =>
        output.Json(
            "Tables/Anims/angel",
            new Dictionary<string, object>
            {
                ["area1angelintro2"] = new
                {
                    sheet = "level_1-1",
                    anim = new[]
                    {
                        FirstCrashFrame,
                        8,
                        FirstCrashFrame + 1,
                        7,
                        FirstCrashFrame + 2,
                        7,
                        FirstCrashFrame + 3,
                        AnimCodes.Hold,
                    },
                },
            }
        );

    /// <summary>Adds her frames to the sheet of the first level.</summary>
    public static Sheet AddTo(Sheet sheet) =>
        sheet
            .Add(34, BlownWall())
            .Add(35, BrokenWindow(84, 52))
            .Add(63, 3, i => Figure.Draw(Customer, Poses.FallForward[i]).Moved(0, -3 * i), "customer")
            .Add(66, Figure.Draw(Customer, Poses.FallForward[3]).Moved(0, -6))
            .Add(67, 6, Porthole, "porthole")
            .Add(FirstCrashFrame, 3, Looming, "crash")
            .Add(FirstCrashFrame + 3, BrokenWindow(84, 52).Moved(4, 3));

    /// <summary>The room with its lights knocked out, behind what is left of the glass.</summary>
    static Canvas BrokenWindow(int width, int height)
    {
        // Seeding by width gives frames 35 and 403, both 84 wide, the same seed and so the same
        // broken edge.
        var dice = new Dice(width);
        var room = new Canvas(width, height);
        // The level starts at 0.2 along the top and climbs towards the floor, most steeply at 60%
        // of the width, where it nears 1.5.
        room.Paint(
            room.All,
            (x, y) => Wine[Noise.Band(0.2f + 1.3f * (1 - MathF.Abs(x - width * 0.6f) / width) * y / height, x, y)]
        );
        room.Line(V(6, 14), V(width * 0.55f, 22), Wood[1]).Slab(0, height - 14, width, 14, Wine[1]);
        for (int x = 9; x < width * 0.5f; x += dice.Range(5, 11))
            room.Rect(x, 9 + x / 5, 2, 5, Acid[1]);
        room.Line(V(width * 0.7f, 0), V(width * 0.62f, 15), Steel[1])
            .Solid(Polygon(-5, 4, -1, -1, 2, -1, 5, 5).Placed(V(width * 0.62f, 15), -25), Gold[1]);

        // The step is rolled too, so adding or removing a roll in this loop shifts the shards that
        // come after it, down the sides as well.
        for (int x = 0; x < width; x += dice.Range(7, 13))
        {
            Shard(V(x, 0), V(x + 9, 0), V(x + dice.Range(1, 8), dice.Range(4, 13)));
            Shard(V(x, height), V(x + 10, height), V(x + dice.Range(1, 9), height - dice.Range(3, 11)));
        }
        for (int y = 4; y < height; y += 13)
        {
            Shard(V(0, y), V(0, y + 13), V(dice.Range(4, 12), y + 5));
            Shard(V(width, y), V(width, y + 13), V(width - dice.Range(4, 12), y + 7));
        }
        return room;

        void Shard(Vector2 a, Vector2 b, Vector2 tip) => room.Flat(Polygon(a, b, tip), Glass[2]).Line(a, tip, Glass[4]);
    }

    /// <summary>The same, with the frame and the bricks round it torn away and still burning.</summary>
    static Canvas BlownWall()
    {
        var dice = new Dice(7);
        // The origin at 12, 12 leaves a margin of 12 left, right and above the 78 by 56 window,
        // and none below.
        var wall = new Canvas(102, 68, 12, 12).Draw(BrokenWindow(78, 56));
        foreach (var (x, y) in new[] { (0, 18), (2, 40), (20, 0), (44, -2), (62, 1), (77, 14), (76, 42) })
        {
            for (int brick = 0; brick < 5; brick++)
            {
                var (left, top) = (x - 8 + dice.Range(0, 9), y - 8 + 3 * brick);
                // The dark block lies one pixel down and right of the brick one, so only a lit top
                // and left edge of brick shows.
                wall.Rect(left - 1, top - 1, 10, 4, Brick[4]).Rect(left, top, 9, 4, Smoke[0]);
            }
        }
        for (int i = 0; i < 9; i++)
        {
            var at = V(4 + i * 9, 53 - dice.Range(0, 3));
            wall.Overlay(Particles.Chunk(i % 3 == 0 ? Wood[2] : Brick[4], 9, 5, dice.Range(-40, 40), i), at);
            wall.Rect((int)at.X + 3, (int)at.Y - dice.Range(0, 4), 2, 1, Flame[2 + i % 2].Lit);
        }
        return wall;
    }

    /// <summary>The customer's shadow grows on the glass, and cracks it.</summary>
    static Canvas Looming(int step)
    {
        var shadow = Figure.Draw(
            Customer with
            {
                Build = Build.Heavy with { Height = 0.75f + 0.15f * step },
            },
            Poses.FallForward[0]
        );
        var glass = new Canvas(92, 58).Draw(shadow.Recolor(_ => Wine[0]), 28 + 9 * step, 50 + 2 * step);
        for (int crack = 0; step == 2 && crack < 9; crack++)
            glass.Line(V(50, 28), V(50, 28) + Toward(crack * 41, 16 + crack % 3 * 4), Glass[4].Lit);
        // The crop starts at 4, 3, the same offset by which AddTo moves the broken window in frame
        // 403, so the glass stays put when it breaks.
        return glass.Cropped(4, 3, 84, 52);
    }

    /// <summary>A head comes through the porthole, and sags over its rim.</summary>
    static Canvas Porthole(int step)
    {
        var door = new Canvas(30, 40, 4, 4).Flat(Disc(V(8.5f, 8.5f), 7), Wine[0]);
        door.Flat(Polygon(3, 4, 8, 2, 7, 6) | Polygon(11, 2, 15, 6, 11, 6), Glass[3]);
        // The drips lengthen until step 4 and then stop; the middle one grows from 1 to 17 pixels.
        foreach (var (x, length) in new[] { (5, 2), (8, 4), (12, 3) })
            door.Rect(x, 15, 1, 1 + length * Math.Min(step, 4), Blood[2]);
        var head = Heads
            .Draw(Customer with { Head = GangHeads.Spikes, Hair = Acid })
            .Turned(
                step < 2 ? 0
                : step < 4 ? -45
                : -90
            );
        // Upright, the head sits at x 9 and drops from 14 to 15; once tipped it moves to x 5 and
        // bobs between 13 and 14.
        return door.Overlay(head.Outlined(), V(step < 2 ? 9 : 5, step < 2 ? 14 + step : 13 + step % 2));
    }
}
