/*
 * Bakes the taxi's sprite sheet: cab, wreck, wheels, sign, beacon glow, driver and the gang's
 * attack frames. Bake fills one Sheet by frame number, first with the single pieces and short
 * loops, then through AddRider with four riders' moves, and saves it last. The cab and its people
 * share one set of coordinates, with y growing downwards, so hips, windows and door line up as
 * drawn. Hung then mirrors them and sets their pivots, so moving a shape here can mean moving its
 * pivot in Bake too.
 */
using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>
/// The stolen cab and the gang that hangs off it. Everything is drawn in its place on a cab that faces right, then
/// mirrored and cut loose at the point where the game hangs it.
/// </summary>
public sealed class TaxiSheet : Recipe
{
    /// <summary>
    /// The numbers are x, y pairs, clockwise from the tail: the roof is at y -38, the sill at -4
    /// and the nose at x 56.
    /// </summary>
    static readonly Form Shell = Polygon(
        -54,
        -23,
        -48,
        -25,
        -43,
        -38,
        19,
        -38,
        31,
        -25,
        52,
        -22,
        56,
        -17,
        55,
        -4,
        -55,
        -4,
        -56,
        -14
    );
    /// <summary>
    /// Both the glass and the mask that clips the driver, so he stays inside the pane if it is
    /// reshaped.
    /// </summary>
    static readonly Form FrontWindow = Polygon(7, -35, 18, -35, 27, -25, 7, -25);
    /// <summary>
    /// Leaver draws its swinging panel from the same corner and height written out again, so change
    /// the two together.
    /// </summary>
    static readonly Form BackDoor = Box(-24, -36, 21, 30);

    public override void Bake(Output output)
    {
        var wheel = Canvas.Around(12).Wheel(V(0, 0), 9).Outlined();
        // The wreck, wheels and sign skip Hung and so aren't mirrored. Frame 2 lifts the wheel by
        // its radius of 9 to stand on the origin, while frame 3 keeps its hub there.
        var sheet = new Sheet()
            .Add(0, Hung(Body().Outline(), 0, 0))
            .Add(1, Body().Erase(Windows).Burnt().Moved(0, 3))
            .Add(2, wheel.Moved(0, -9))
            .Add(3, wheel)
            .Add(4, Sign())
            .Add(5, Hung(Blank().Flat(Disc(V(16, -43), 7), Flame[3].Lit.Faded(0.25f)).Lamp(Beacon, Flame), -16, -46))
            .Add(23, Hung(Driver(), -18, -28))
            .Add(24, 3, i => Hung(Headbanger(i), 16, -44))
            .Add(27, 3, i => Hung(Leaver(i), 16, -14));

        // csharpier-ignore
        (int Frame, float Lean, Vector2 Hand, float Aim)[]
            bat = [(6, 4, V(3, -3), 125), (7, -2, V(2, -6), 105), (8, 48, V(9, 5), -22), (9, 56, V(5, 9), -62), (10, 30, V(6, 3), 10), (11, -10, V(-3, -6), 150)],
            pistol = [(12, -8, V(4, -5), 75), (13, -12, V(3, -8), 88), (14, 22, V(9, -5), 0), (15, 16, V(8, -6), 14), (16, 10, V(7, -7), 36), (17, 8, V(7, -4), 45)],
            uzi = [(18, -4, V(4, -6), 70), (19, -8, V(3, -9), 84), (20, 6, V(7, -1), 0), (21, 0, V(6, -1), 5)],
            shotgun = [(30, 6, V(2, 5), 38), (31, 12, V(4, 2), 0), (32, 2, V(2, 1), 8), (33, 8, V(3, 2), 14), (34, -6, V(2, 0), 28), (35, 10, V(1, 3), 10)];
        AddRider(
            sheet,
            bat,
            new Crew(PunkCostumes.All[EnemyKind.Brawler], Seated(V(2, -44), new Leg(58, -96), 0), Weapons.Bat),
            -2,
            -38
        );
        // OffHand survives into each frame, because AddRider replaces only the leading hand.
        AddRider(
            sheet,
            pistol,
            new Crew(
                PunkCostumes.All[EnemyKind.Pistol],
                Seated(V(-40, -26), default, 0) with
                {
                    OffHand = V(7, 3),
                },
                Weapons.Pistol
            ),
            42,
            -26,
            Half.Top
        );
        // Seated gives both legs the same angles, so Near is set afterwards to part them.
        AddRider(
            sheet,
            uzi,
            new Crew(
                PunkCostumes.All[EnemyKind.MachinePistol],
                Seated(V(-33, -44), new Leg(108, 0), 0) with
                {
                    Near = new Leg(62, -92),
                },
                Weapons.MachinePistol
            ),
            35,
            -46
        );
        AddRider(
            sheet,
            shotgun,
            new Crew(
                PunkCostumes.All[EnemyKind.Shotgun],
                Seated(V(-7, -15), new Leg(92, -8), 0) with
                {
                    Near = new Leg(34, -92),
                },
                Weapons.Shotgun
            ),
            4,
            -7
        );
        sheet.Save(output, EnemyKind.Taxi.Sheet());
    }

    /// <summary>
    /// Keeping the top 6 of 9 rows leaves the lower corners square, so the lamp sits flat on its
    /// mount at y -40.
    /// </summary>
    static Form Beacon => RoundBox(12, -46, 8, 9, 3) & Box(12, -46, 8, 6);
    static Form Windows => FrontWindow | Box(-21, -35, 25, 10) | Polygon(-41, -35, -25, -35, -25, -25, -45, -25);

    /// <summary>
    /// The pivot is given in mirrored coordinates: the beacon, centred on x 16, hangs at x -16.
    /// </summary>
    static Canvas Hung(Canvas canvas, int x, int y) => canvas.Mirrored().Trimmed().PivotedAt(x, y);

    static void AddRider(
        Sheet sheet,
        (int Frame, float Lean, Vector2 Hand, float Aim)[] moves,
        Crew rider,
        int x,
        int y,
        Half half = Half.Both
    )
    {
        foreach (var (frame, lean, hand, aim) in moves)
        {
            // Hips, legs and off hand come from the rider, but the lean and wind that Seated set
            // are overwritten. Flutter follows the frame number, so neighbouring frames differ by
            // 0.4.
            var pose = rider.Pose with { Lean = lean, Hand = hand, Aim = aim, Wind = 0.5f, Flutter = frame * 0.4f };
            sheet.Add(frame, Hung(Person(rider with { Pose = pose }, half), x, y));
        }
    }

    static Canvas Body()
    {
        var canvas = Blank()
            .Solid(Shell, Gold[3], depth: 2)
            .Shift(Box(-56, -11, 112, 7), -1)
            .Shift(Box(-52, -23, 100, 1), 1);
        // Chequers of 2 by 2: at y -20, x 0 gives 0 - 10, even and dark, and x 2 gives 1 - 10, odd
        // and pale. Shifting rounds down below zero too, where dividing would make a double-width
        // square at x 0.
        canvas.Paint(Shell & Box(-56, -20, 112, 4), (x, y) => ((x >> 1) + (y >> 1) & 1) == 0 ? Leather[1] : Bone[4]);
        canvas.Shift(Box(-24, -24, 1, 19) | Box(5, -24, 1, 19) | Box(28, -24, 1, 8), -2).Wear(Shell, 0.4f, seed: 2);
        canvas.Glaze(Windows, 0).Rect(8, -14, 4, 1, Steel[4]).Solid(Box(26, -28, 3, 4), Steel[3]);
        canvas.Tube(Pink[3], 0.7f, V(11, -8), V(14, -13), V(16, -8), V(19, -13), V(21, -8));
        canvas.Slab(11, -40, 10, 2, Steel[3]).Solid(Beacon, Rust).Slab(-24, -40, 17, 2, Leather[2]);
        // The arches are real holes, as the wheels are separate frames. Radius 10 leaves a dark
        // rim one unit wide around a wheel of 9, and the Shell mask stops that rim at the sill.
        foreach (int x in (int[])[-33, 33])
            canvas
                .Shift(Disc(V(x, -5), 12), 1)
                .Erase(Disc(V(x, -5), 10))
                .Flat(Disc(V(x, -5), 10) - Disc(V(x, -5), 9) & Shell, Leather[0]);
        canvas.Slab(-22, -7, 44, 3, Steel[3]).Slab(-58, -10, 12, 4, Steel[3]).Slab(46, -10, 12, 4, Steel[3]);
        foreach (int y in (int[])[-15, -8])
            canvas.Solid(Polygon(55, y - 2, 63, y, 55, y + 2), Steel[3]);
        return canvas.Lamp(Box(52, -21, 4, 4), Gold).Lamp(Box(-55, -22, 2, 5), Red);
    }

    /// <summary>The game turns it back round, so that it reads both ways.</summary>
    static Canvas Sign()
    {
        const string letters = """
            ###..#..#.#.#
            .#..#.#.#.#.#
            .#..###..#..#
            .#..#.#.#.#.#
            """;
        // The board is 15 by 6, which frames the 13 by 4 letters with one pixel on each side;
        // resize it with them.
        return Canvas.Around(12).Rect(-7, -8, 15, 6, Leather[1]).Stamp(letters, -6, -7, _ => Gold[4]).Trimmed();
    }

    static Canvas Driver()
    {
        // Holding takes points on the cab and turns them into offsets from the shoulder, so his
        // hands stay put if his hips or lean change.
        var pose = Seated(V(14, -14), new Leg(90, 60), 8).Holding(V(23, -26), V(24, -27));
        var driver = Person(new Crew(PunkCostumes.All[EnemyKind.MachinePistol.Alt(2)], pose), Half.Top);
        return Blank().Paint(FrontWindow, (x, y) => driver[x, y]);
    }

    /// <summary>Up through the sunroof: upright, thrown forward, thrown back.</summary>
    static Canvas Headbanger(int beat)
    {
        var (lean, fist) = beat switch
        {
            0 => (6, V(4, -8)),
            1 => (44, V(9, -2)),
            _ => (-20, V(0, -10)),
        };
        var pose = Seated(V(-16, -38), new Leg(0, 0), lean) with
        {
            Hand = fist,
            OffHand = fist + V(3, 0),
            Flutter = beat / 3f,
        };
        // Cutting away everything from y -40 down hides him below the sunroof's rim, so he seems
        // to rise out of it.
        return Blank()
            .Draw(Person(new Crew(PunkCostumes.All[EnemyKind.Pistol.Alt(2)], pose), Half.Top))
            .Erase(Box(-60, -40, 120, 40));
    }

    /// <summary>The back door swings open, and someone dives out of it.</summary>
    static Canvas Leaver(int step)
    {
        // The panel narrows from 15 to 9 to 3 as the door swings. Its glass is 2 narrower, so a
        // fourth step would make both widths negative.
        int edge = 15 - 6 * step;
        var canvas = Blank().Flat(BackDoor, Leather[0]);
        if (step > 0)
            canvas.Draw(
                Person(
                    new Crew(
                        PunkCostumes.All[EnemyKind.Knife.Alt(2)],
                        Seated(V(-19 + 4 * step, -18 + step), new Leg(90 - 25 * step, -10), 44 - 12 * step)
                    )
                )
            );
        // The panel goes on after the diver, so it covers whatever part of him is still behind it.
        return canvas.Solid(Box(-24, -36, edge, 30), Gold[3]).Glaze(Box(-23, -34, edge - 2, 9), 0);
    }
}
