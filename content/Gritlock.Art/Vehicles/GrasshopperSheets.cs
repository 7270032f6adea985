/*
 * Bakes the sprite sheets for two buggies and the man one of them tows. Bake calls Buggy once for
 * each pair of colours to fill frames 0 to 11, and AddBoarder puts 12 to 24 on the first sheet
 * only. Body and HeadOn paint from back to front, so the order of their calls decides what hides
 * what, while Stance builds the boarder's riding frames. Heights are negative above the ground at
 * y 0. A frame's number becomes its index in the saved layout, and Sheet.Add throws if a number
 * comes twice.
 */
using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>A sand-rail buggy in two liveries, and the man with the chainsaw whom it tows.</summary>
public sealed class GrasshopperSheets : Recipe
{
    /// <summary>
    /// The height equals the back tyre's radius, 11, so that a tyre centred here just touches the
    /// ground at y 0. Posed gets this point along with the pitch.
    /// </summary>
    static readonly Vector2 BackHub = V(-30, -11);
    static readonly Costume Driver = BikerCostumes.All[EnemyKind.Shotgun.Alt(3)].Helmeted(Rust);
    /// <summary>
    /// The with expression makes a changed copy, so the shared costume in BikerCostumes stays as it
    /// is for its other users.
    /// </summary>
    static readonly Costume Boarder = BikerCostumes.All[EnemyKind.HeavyPistol] with
    {
        Head = GangHeads.Masked,
        Accent = Gold,
        Jacket = default,
        Shirt = Skin[2],
        Trousers = Rust[3],
        KneePads = Steel[3],
        Streamer = Red[3],
    };

    /// <summary>
    /// The closing quotes set the indentation that is stripped from each row, so move the rows and
    /// the quotes together or the picture shifts or fails to compile.
    /// </summary>
    static readonly Weapon Chainsaw = new(
        """
        ...mMm..................
        ..aAAAAm.W.W.W.W.W.W.W..
        nmaA*AAAmMMMMMMMMMMMMMW.
        nGannnAamMmmmmmmmmmmmMMX
        nmaaaaaamMMMMMMMMMMMMMW.
        ..aaaaa...W.W.W.W.W.W...
        """,
        Flame
    );

    public override void Bake(Output output)
    {
        AddBoarder(Buggy(Acid, Gold)).Save(output, EnemyKind.Grasshopper.Sheet());
        // This livery has no frames from 12 on, so its layout ends at 11.
        Buggy(Red, Bone).Save(output, EnemyKind.Grasshopper.Sheet(2));
    }

    static Sheet Buggy(Ramp paint, Ramp rim)
    {
        Canvas Side(float pitch) => Posed(Body(paint, manned: true), 1, pitch, BackHub);
        // Body draws no wheels, so this view adds its own. The two far tyres go in before the
        // body, which then hides their inner parts, and the two near ones go on top with coloured
        // rims, some 22 to 24 pixels further back to suggest depth.
        var quarter = Blank()
            .Tyre(V(-14, -11), 11, Leather)
            .Tyre(V(44, -9), 9, Leather)
            .Draw(Body(paint, manned: true))
            .Tyre(V(-38, -11), 11, rim)
            .Tyre(V(22, -9), 9, rim);
        // Frames 5 and 6 both start from this one driverless body: the first is turned by 12 and
        // lowered 4 pixels, the second is only lowered by 7.
        var wreck = Body(paint, manned: false).Burnt();
        return new Sheet()
            .Add(0, Side(0))
            .Add(1, Posed(quarter, 0.72f, 0, BackHub))
            .Add(2, HeadOn(paint).Outlined())
            .Add(3, Side(11))
            .Add(4, Side(4))
            .Add(5, wreck.Turned(12).Trimmed().Moved(0, 4))
            .Add(6, wreck.Moved(0, 7))
            .Add(7, LooseTyre(9.5f, Leather).Recolor(ink => ink - 1))
            .Add(8, LooseTyre(11, rim))
            .Add(9, LooseTyre(9, rim))
            .Add(10, Posed(Blank().Tyre(V(0, 0), 9, rim), 0.75f, 0, default))
            .Add(11, Particles.Chunk(paint[2], 14, 6, 20, seed: 11));
    }

    /// <summary>
    /// Paints the side view without wheels. The manned flag decides only whether the driver is
    /// drawn; seat, steering and cage stay the same, so the wreck matches the driven car.
    /// </summary>
    static Canvas Body(Ramp paint, bool manned)
    {
        var canvas = Blank().Tube(Steel[2], 0.8f, V(-15, -20), V(-11, -37), V(8, -37), V(22, -20));
        canvas.Solid(Polygon(-14, -32, -10, -32, -7, -16, -13, -16), Leather[3]);
        // The driver has to come after the seat and before the tub: his hips are at y -15, inside
        // the tub's outline, which then covers his lower edge.
        if (manned)
            canvas.Draw(
                Person(new Crew(Driver, Seated(V(-4, -15), new Leg(95, 80), 0).Holding(V(7, -24), V(8, -25))), Half.Top)
            );
        canvas.Line(V(8, -27), V(11, -21), Steel[3]);
        canvas.Panel(-38, -26, 19, 13, Steel).Vent(-35, -24, 13, 7, Steel[3]).Ball(V(-26, -28), 3, Red[3]);
        canvas.Tube(Steel[3], 1.3f, V(-34, -24), V(-41, -27), V(-45, -34));
        canvas
            .Tube(Steel[2], 0.8f, V(-24, -26), V(-30, -37))
            .Solid(Polygon(-42, -42, -22, -38, -22, -35, -42, -38), paint[3]);
        // One shape serves for the fill, the dark strip and the wear, so reshaping the tub carries
        // all three along. The strip is the part of the tub between y -10 and -5, cut to its
        // outline by the intersection.
        var tub = Polygon(-21, -22, -10, -17, 8, -17, 13, -23, 26, -21, 45, -14, 43, -9, 16, -6, -20, -7);
        canvas.Solid(tub, paint, depth: 2).Dye(tub & Box(-22, -10, 70, 5), Leather).Wear(tub, 0.35f);
        canvas.HazardStripes(Box(-14, -14, 26, 3)).Rect(14, -21, 12, 1, paint[4]);
        canvas
            .Tube(Steel[3], 1, V(-34, -26), V(-17, -38), V(4, -39), V(18, -22))
            .Tube(Steel[3], 1, V(-17, -38), V(-19, -20));
        canvas.Tube(Steel[3], 1, V(42, -9), V(47, -12), V(46, -19)).Piston(V(25, -22), V(34, -10), 1.4f, Red[3]);
        return canvas.Ball(V(5, -42), 2.5f, Steel[3]).Lamp(Box(6, -44, 2, 4), Gold).Lamp(Box(40, -18, 3, 3), Gold);
    }

    /// <summary>The middle of its skid, with the headlamps full in the viewer's face.</summary>
    static Canvas HeadOn(Ramp paint)
    {
        var canvas = Blank().Slab(-21, -41, 42, 3, paint[2]);
        // Multiplying by side mirrors each part about x 0. The rear tyres span -28 to -16 and 16
        // to 28, and are drawn first because the driver, cage and front tyres stand before them.
        foreach (int side in (int[])[-1, 1])
            canvas.Solid(RoundBox(side * 22 - 6, -22, 12, 22, 3), Leather[1]);
        canvas.Draw(
            Person(new Crew(Driver, Seated(V(0, -15), new Leg(0, 0), 0).Holding(V(-3, -22), V(5, -22))), Half.Top)
        );
        canvas.Tube(Steel[3], 1, V(-15, -18), V(-10, -39), V(10, -39), V(15, -18));
        foreach (int side in (int[])[-1, 1])
        {
            // The front tyres are centred on x -25 and 25, narrower and lower than the rear ones,
            // which therefore show above them. Every third row is shifted by a shade for the
            // tread; testing for zero works on negative rows too.
            var tyre = RoundBox(side * 25 - 4, -18, 8, 18, 3);
            canvas
                .Piston(V(side * 12, -20), V(side * 22, -9), 1.4f, Red[3])
                .Solid(tyre, Leather)
                .Shift(tyre.Where((_, y) => y % 3 == 0), -1);
            canvas.Ball(V(side * 5, -42), 3, Steel[3]).Lamp(Disc(V(side * 5, -42), 2), Gold);
        }
        var nose = Polygon(-12, -23, 12, -23, 16, -14, 12, -6, -12, -6, -16, -14);
        canvas
            .Solid(nose, paint, depth: 2)
            .Wear(nose, 0.35f)
            .Vent(-5, -18, 10, 6, Steel[3])
            .HazardStripes(Box(-13, -10, 26, 3));
        return canvas.Lamp(Disc(V(-10, -16), 2.6f) | Disc(V(10, -16), 2.6f), Gold);
    }

    /// <summary>
    /// Continues the numbering where Buggy stops, adding to the sheet it is given and returning
    /// that same sheet. A new frame in Buggy numbered 12 or more would collide here and throw.
    /// </summary>
    static Sheet AddBoarder(Sheet sheet)
    {
        // The points for his other hand are where the game ties the rope.
        var sawing = Stance(V(0, -18), 12, V(8, -29), aim: 4, rope: V(11, -21));
        // The run from 21 takes three numbers, so 24 is the next one free. Its pictures are the
        // first, second and last poses of FallForward, raised 8 pixels.
        return sheet
            .Add(12, Stance(V(-2, -18), 4, V(-7, -21), aim: 160, rope: V(11, -21)))
            .Add(13, Stance(V(-7, -20), -6, V(-4, -37), aim: 60, rope: V(-3, -24), tilt: 14))
            .Add(14, Stance(V(0, -14), 32, V(0, -17), aim: 170, rope: V(15, -21), crouch: 22))
            .Add(15, Stance(V(-1, -18), 2, V(1, -36), aim: 75, rope: V(10, -21)))
            .Add(16, sawing)
            .Add(17, Stance(V(0, -18), 14, V(9, -28), aim: -3, rope: V(11, -21)))
            .Add(18, Stance(V(-1, -17), 10, V(9, -28), aim: 6, rope: V(-4, -20), crouch: 8, tilt: 6))
            .Add(19, Stance(V(0, -16), -8, V(8, -28), aim: 12, rope: V(-4, -19), crouch: 14, looksBack: true))
            .Add(20, Stance(V(1, -18), -16, V(7, -28), aim: 16, rope: V(-12, -20), looksBack: true, tilt: -4))
            .Add(21, 3, i => Figure.Draw(Boarder, i == 2 ? Poses.FallForward[^1] : Poses.FallForward[i]).Moved(0, -8))
            .Add(24, new Canvas(1, 1).Rect(0, 0, 1, 1, Bone[3]));
    }

    /// <summary>
    /// Draws the boarder on his board, with one hand on the saw and the other at the rope. Tilt
    /// turns only the board; to lean the man, change lean.
    /// </summary>
    static Canvas Stance(
        Vector2 hips,
        float lean,
        Vector2 saw,
        float aim,
        Vector2 rope,
        float crouch = 0,
        float tilt = 0,
        bool looksBack = false
    )
    {
        // A crouch bends both legs by linked amounts. With crouch 22 the first leg goes from (52,
        // 8) to (74, -14) and the near one from (-8, -48) to (36, -70).
        var pose = Seated(hips, new Leg(52 + crouch, 8 - crouch), lean).Holding(saw, rope) with
        {
            Near = new Leg(-8 + 2 * crouch, -48 - crouch),
            Aim = aim,
            LooksBack = looksBack,
            Flutter = aim / 13,
        };
        // Only a tilt above 10 also lifts the board 3 pixels, which among the present stances
        // happens just for frame 13 with its tilt of 14.
        var board = Polygon(-20, -4, -17, -3, 11, -3, 16, -6, 17, -4, 12, 0, -18, 0)
            .Placed(V(0, tilt > 10 ? -3 : 0), tilt);
        // Stripes are four columns wide, repeating every eight. Adding 40 keeps the remainder from
        // going negative: without it, x -20 would give -4, and the whole left half would be dyed
        // gold. The outline is made before the man is drawn, so it runs round the board alone.
        var canvas = Blank().Solid(board, Steel[3]).Dye(board.Where((x, _) => (x + 40) % 8 < 4), Gold).Outline();
        return canvas.Draw(Person(new Crew(Boarder, pose, Chainsaw))).Trimmed();
    }
}
