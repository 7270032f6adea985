using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>
/// The concrete of level 3-2: freeway decks on hammerhead piers, the contractors' scaffolds and hoists, and the signs
/// over lanes that nobody drives any more. Wide things take their left edge, the rest their middle.
/// </summary>
static class InterchangeSights
{
    /// <summary>
    /// A stretch of crash wall left standing under the deck from top down to its floor: poured concrete with a cap,
    /// stained from above, the kind of wall the gang sprays its names on.
    /// </summary>
    public static Stage CrashWall(this Stage stage, int x, int width, int top, int floor)
    {
        stage.Poured(x, top, width, floor - top).Shade(x, top, width, 10, tones: 1);
        stage.Canvas.Slab(x - 2, top - 4, width + 4, 4, Concrete[2]).Rect(x - 2, top - 4, width + 4, 1, Concrete[3]);
        stage.Canvas.Rect(x, top, 1, floor - top, Concrete[2]).Rect(x + width - 1, top, 1, floor - top, Asphalt[0]);
        return stage.Grime(x, top, width, floor, seed: x);
    }

    /// <summary>
    /// A slab of the span that came down, lying where it fell: poured concrete under the strip of carriageway that it
    /// carried, with the bars that it snapped off at sticking out of its left end. Solid down to the bottom.
    /// </summary>
    public static Plan FallenSlab(this Plan plan, int left, int right, int top)
    {
        int height = plan.Bottom - top;
        plan.Back.Poured(left, top, right - left, height).Carriageway(left, top, right - left);
        plan.Back.Shade(left, top + 16, right - left, height - 16, upward: true, tones: 1);
        for (int bar = 0; bar < 3; bar++)
            plan.Back.Canvas.Line(V(left, top + 19 + bar * 8), V(left - 4 - bar % 2 * 3, top + 16 + bar * 8), Rust[2]);
        return plan.Fill(left, right, top, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// A slab of poured deck that has tipped over onto the ground: its road surface along its upper edge, and the
    /// lines of its shuttering leaning with it.
    /// </summary>
    public static Stage TippedSlab(this Stage stage, Form slab, Vector2 high, Vector2 low)
    {
        float slope = (low.Y - high.Y) / (low.X - high.X);
        stage.Canvas.Paint(
            slab,
            (x, y) =>
                (y - (int)(high.Y + (x - high.X) * slope)) switch
                {
                    < 2 => Concrete[2],
                    < 7 => Asphalt[2],
                    var down => Formwork.At(x, down, 400),
                }
        );
        return stage.Streaks((int)high.X, (int)low.Y + 8, (int)(low.X - high.X), 40);
    }

    /// <summary>
    /// The dark under a deck that still stands, from its underside down: shadow that deepens toward the ground,
    /// and the columns that hold the deck up.
    /// </summary>
    public static Stage Underdeck(this Stage stage, int x, int width, int top, int bottom)
    {
        stage.Canvas.Paint(
            Box(x, top, width, bottom - top),
            (column, y) =>
                Asphalt[
                    Noise.Band(2.2f - (y - top) / 28f, column, y, 0.6f) switch
                    {
                        >= 2 => 2,
                        1 => 1,
                        _ => 0,
                    }
                ]
        );
        for (int column = x + 70; column < x + width - 20; column += 240)
            stage.OverpassColumn(column, top, bottom);
        return stage;
    }

    /// <summary>
    /// The slab of a deck seen edge on: a parapet behind whoever walks it, the fascia with its drainage stains and
    /// the dark underside with its beams. A deck that is only scenery is painted the same way, with no tiles.
    /// </summary>
    public static Stage Deck(this Stage stage, int x, int width, int top, int thickness = 48)
    {
        var canvas = stage.Canvas;
        stage.Wall(x, top, width, thickness, Concrete, Facing.Panels).Streaks(x, top + 8, width, thickness - 8);
        canvas
            .Slab(x, top, width, 5, Concrete[4])
            .Rect(x, top + 5, width, 2, Concrete[1])
            .Slab(x, top + 16, width, 3, Concrete[3])
            .Rect(x, top + thickness - 6, width, 6, Asphalt[2])
            .Rect(x, top + thickness, width, 3, Asphalt[0]);

        // The expansion joints, where the slabs were cast one after another.
        for (int joint = x + 60; joint < x + width - 8; joint += 120)
            canvas
                .Rect(joint, top + 7, 2, thickness - 13, Concrete[1])
                .Rect(joint + 2, top + 7, 1, thickness - 13, Concrete[3]);
        for (int beam = x + 18; beam < x + width - 10; beam += 40)
            canvas.Rect(beam, top + thickness, 8, 9, Asphalt[1]).Rect(beam, top + thickness + 9, 8, 1, Concrete[2]);
        stage.Drips(x, top + thickness + 2, width, seed: x);

        // A parapet of crash barrier along the back edge, under reflector studs.
        canvas.Rect(x, top - 14, width, 14, Concrete[3]).Slab(x, top - 15, width, 3, Concrete[4]);
        for (int stud = x + 20; stud < x + width - 4; stud += 48)
            canvas.Rect(stud, top - 9, 3, 2, Sodium[3]);
        return stage.Shade(x, top - 14, width, 14, upward: true);
    }

    /// <summary>A hammerhead pier carrying a deck whose underside is at y <paramref name="under"/>.</summary>
    public static Stage Pylon(this Stage stage, int x, int under, int floor, int width = 40)
    {
        int left = x - width / 2;
        var shaft = Box(left, under + 22, width, floor - under - 22);
        var head = Polygon(
            left - 34,
            under,
            left + width + 34,
            under,
            left + width + 6,
            under + 24,
            left - 6,
            under + 24
        );
        stage.Canvas.Shift(shaft.Moved(-8, 0), -1);
        stage.Wall(shaft, Concrete, Facing.Stucco).Wall(head, Concrete, Facing.Stucco, tones: 1);
        stage
            .Canvas.Rect(left, under + 22, 3, floor - under - 22, Concrete[4])
            .Rect(left + width - 4, under + 22, 4, floor - under - 22, Concrete[1])
            .Slab(left - 34, under, width + 68, 3, Concrete[4])
            .Rect(left + 6, under + 40, width - 12, 1, Concrete[1]);

        // The highway board's number, stencilled on every pier at eye height.
        stage.Words($"P{x / 64}", x, floor - 60, 7, Bone[1]);
        return stage
            .Streaks(left, under + 26, width, 90)
            .Shade(left, floor - 90, width, 90, upward: true, tones: 2)
            .Grime(left - 6, floor - 40, width + 12, floor, seed: x);
    }

    /// <summary>A tube scaffold in bays, with a board at each of <paramref name="boards"/>.</summary>
    public static Stage Scaffold(this Stage stage, int left, int right, int top, int floor, params int[] boards)
    {
        var canvas = stage.Canvas;
        for (int upright = left; upright <= right; upright += 64)
        {
            int post = Math.Min(upright, right - 3);
            canvas.Shift(Box(post - 3, top, 2, floor - top), -1).Cylinder(Box(post, top, 3, floor - top), Steel[2]);
        }
        foreach (var (i, y) in boards.Index())
        {
            // Braces run corner to corner under each lift of boards, the other way on the next.
            int below = i + 1 < boards.Length ? boards[i + 1] : floor;
            for (int bay = left; bay + 64 <= right; bay += 64)
                canvas.Line(
                    i % 2 == 0 ? V(bay, y) : V(bay + 64, y),
                    i % 2 == 0 ? V(bay + 64, below) : V(bay, below),
                    Steel[1]
                );
            canvas
                .Rect(left - 2, y, right - left + 4, 2, Steel[3])
                .Slab(left, y + 2, right - left, 4, Wood[2])
                .Shift(Box(left, y + 2, right - left, 4).Where((column, _) => column % 22 == 0), -2)
                .Rect(left, y - 13, right - left, 1, Steel[2]);
        }
        return stage;
    }

    /// <summary>The lattice mast of a builders' hoist, running from its head down to its base.</summary>
    public static Stage Hoist(this Stage stage, int x, int top, int floor)
    {
        stage.Girder(x - 6, top, 12, floor - top, Gold).Girder(x - 14, top - 6, 40, 8, Gold);
        stage.Canvas.HazardStripes(Box(x - 8, floor - 14, 16, 14)).Rect(x + 20, top + 2, 2, 30, Steel[1]);
        return stage.Light(x + 21, top + 34, 30, 40, Sodium, 0.7f);
    }

    /// <summary>A pit under the floor that a lift cabin rises from, with guide rails on its walls.</summary>
    public static Stage LiftPit(this Stage stage, int x, int width, int floor, int bottom)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, floor, width, bottom - floor, Asphalt[0]);
        stage.Shade(x, floor, width, bottom - floor, upward: true, tones: 2);
        canvas
            .Rect(x - 6, floor, 6, bottom - floor, Concrete[2])
            .Rect(x + width, floor, 6, bottom - floor, Concrete[1])
            .Rect(x + 4, floor, 3, bottom - floor, Steel[2])
            .Rect(x + width - 7, floor, 3, bottom - floor, Steel[2])
            .HazardStripes(Box(x - 6, floor, width + 12, 5));
        return stage.Light(x + width / 2, floor + 10, width / 2f, 30, Sodium, 0.4f);
    }

    /// <summary>
    /// A sign over the lanes on a lattice gantry, lit from below by its own lamps. The board is a shallow one, so that
    /// hung low from its truss its words still clear a hunter's head.
    /// </summary>
    public static Stage Gantry(this Stage stage, int x, int width, int beam, int floor, string words, Ramp board)
    {
        stage.Girder(x, beam, 10, floor - beam, Steel).Girder(x + width - 10, beam, 10, floor - beam, Steel);
        stage.Girder(x, beam, width, 10, Steel);
        int signX = x + width / 2;
        int wide = Math.Min(width - 40, words.Length * 9 + 24);
        var plate = RoundBox(signX - wide / 2, beam + 10, wide, 21, 3);
        stage.Canvas.Flat(plate, Bone[1]).Flat(RoundBox(signX - wide / 2 + 1, beam + 11, wide - 2, 19, 2), board[2]);
        var letters = Lettering(words, signX, beam + 15, 9, 0.8f);
        stage.Canvas.Flat(letters, Bone[3]);
        stage.Lettered(words, letters, plate);
        for (int lamp = signX - wide / 2 + 12; lamp < signX + wide / 2; lamp += 40)
            stage.Canvas.Rect(lamp - 3, beam + 31, 7, 2, Sodium[4]);
        return stage.Light(signX, beam + 24, wide / 2f + 20, 34, Sodium, 0.5f);
    }

    /// <summary>An oil drum burning, the bikers' campfire, that lights what stands round it.</summary>
    public static Stage BarrelFire(this Stage stage, int x, int floor)
    {
        var drum = Box(x - 9, floor - 24, 18, 24);
        stage
            .Canvas.Cylinder(drum, Rust[1])
            .Rect(x - 9, floor - 17, 18, 1, Rust[0])
            .Rect(x - 9, floor - 8, 18, 1, Rust[0]);
        // Tongues of flame over the rim, red at their edges, yellow inside, white only where the fire is hottest.
        var tongues = Polygon(
            x - 8,
            floor - 24,
            x - 6,
            floor - 33,
            x - 3,
            floor - 29,
            x,
            floor - 40,
            x + 3,
            floor - 30,
            x + 6,
            floor - 35,
            x + 8,
            floor - 24
        );
        var heart = Polygon(
            x - 5,
            floor - 24,
            x - 2,
            floor - 31,
            x + 1,
            floor - 35,
            x + 4,
            floor - 29,
            x + 5,
            floor - 24
        );
        stage
            .Canvas.Flat(tongues, Flame[2].Lit)
            .Flat(heart, Flame[3].Lit)
            .Flat(Oval(x, floor - 26, 3, 2), Flame[4].Lit)
            .Flat(Oval(x, floor - 24, 8, 2), Rust[0]);
        return stage.Scorch(x, floor - 60, 14, 30).Light(x, floor - 30, 90, 60, Flame, 0.9f);
    }

    /// <summary>A chopper on its stand, parked facing right.</summary>
    public static Stage Chopper(this Stage stage, int x, int floor, Ramp paint)
    {
        var canvas = stage.Canvas;
        foreach (int hub in (int[])[x - 18, x + 20])
            canvas.Flat(Disc(V(hub, floor - 8), 8), Asphalt[1]).Flat(Disc(V(hub, floor - 8), 4), Steel[2]);
        canvas
            .Line(V(x + 20, floor - 8), V(x + 10, floor - 30), Steel[3])
            .Line(V(x + 10, floor - 30), V(x + 4, floor - 36), Steel[3])
            .Solid(Polygon(x - 6, floor - 24, x + 10, floor - 26, x + 8, floor - 18, x - 6, floor - 16), paint[2])
            .Solid(Polygon(x - 22, floor - 20, x - 6, floor - 20, x - 6, floor - 16, x - 20, floor - 14), Leather[2])
            .Rect(x - 8, floor - 14, 14, 6, Steel[1])
            .Line(V(x - 18, floor - 8), V(x + 2, floor - 10), Steel[2])
            .Line(V(x - 8, floor - 10), V(x - 26, floor - 10), Steel[3]);
        return stage;
    }
}
