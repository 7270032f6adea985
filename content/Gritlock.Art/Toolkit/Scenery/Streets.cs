/*
 * Paints street furniture onto a stage, which each method takes and gives back so that calls
 * chain. Paint goes to the stage's canvas at once, later strokes covering earlier ones, while
 * lamps also throw light and the road is noted as wet, both for the stage to work out when it
 * renders. Heights are measured from the floor's y, upward being smaller. Scatter and wear come
 * from noise or dice fed with positions, so the same call in the same place repeats its details.
 * Lay a pavement before a terrace built over it, because drying reaches only ground already made
 * wet.
 */
namespace Gritlock.Art.Scenery;

/// <summary>Ground, ledges, fences and lamps. Only what can be stood on gets a bright top edge.</summary>
public static class Streets
{
    /// <summary>Flagstones, a kerb and the road in front of them, wet unless the level's mood is dry.</summary>
    public static Stage Pavement(this Stage stage, int x, int floor, int width, int bottom)
    {
        var canvas = stage.Canvas;
        int road = floor + 14;
        // Rows are picked by depth below the floor and the first arm that fits wins, so the order
        // matters: bright edge, seven rows of flagstones, kerb top, kerb face, gutter, then road.
        // Flagstone joints slant, moving two columns left with each row. Rows 52 and 53 carry the
        // dashed line, 36 columns in 72, and where noise wears it away they fall through to plain
        // asphalt.
        canvas.Paint(
            Box(x, floor, width, bottom - floor),
            (column, y) =>
                (y - floor) switch
                {
                    0 => Steel[3],
                    < 8 and var down => Concrete[
                        (column + down * 2) % 32 < 1 ? 0
                        : down == 1 || Noise.At(column / 3, y) < 0.08f ? 3
                        : 2
                    ],
                    8 => Concrete[3],
                    < 13 => Concrete[column % 48 == 0 ? 0 : 1],
                    < 16 => Asphalt[0],
                    52 or 53 when column % 72 < 36 && Noise.At(column / 2, y) > 0.15f => Sandstone[4],
                    var down => Asphalt[Noise.Band(2.6f - down / 70f + Noise.At(column / 2, y) * 0.5f, column, y)],
                }
        );
        // With x at 100 the first drain is at 220 and the next at 530. Stopping 80 short of the
        // end keeps the cover, which reaches 75 past the drain, on this stretch.
        for (int drain = x + 90 + x % 70; drain < x + width - 80; drain += 310)
        {
            canvas.Paint(Box(drain, floor + 10, 22, 4), (column, _) => column % 3 == 0 ? Concrete[2] : Asphalt[0].Lit);
            canvas
                .Flat(Oval(drain + 60, road + 20, 15, 4), Asphalt[0])
                .Paint(Oval(drain + 60, road + 19.5f, 13, 3), (column, y) => Concrete[1 + (column / 2 + y) % 2]);
        }
        // Scraps are at most 5 wide, so ending 6 short keeps them on the stretch.
        for (int scrap = x + 5; scrap < x + width - 6; scrap += 23)
        {
            if (Noise.At(scrap, floor) < 0.4f)
                canvas.Slab(
                    scrap,
                    floor + 3 + (int)(Noise.At(scrap, 1) * 26),
                    2 + scrap % 4,
                    2,
                    scrap % 3 == 0 ? Rust[1] : Plaster[3]
                );
        }
        // A stage without a mood counts as wet. The mirror covers only rows from the road down,
        // yet is measured from the floor: with the floor at 200, row 214 shows what is at 196 and
        // row 224 what is at 177.
        return stage.Mood is { Dry: true } ? stage : stage.Wet(x, width, floor, road, bottom);
    }

    /// <summary>A solid mass that can be stood on: a coping stone over a wall that darkens downward.</summary>
    public static Stage Terrace(this Stage stage, int x, int floor, int width, int bottom, Ramp ramp, Facing facing)
    {
        int height = bottom - floor;
        // Drying cuts this mass out of earlier wet strips, or the road's reflections would be laid
        // over its face.
        stage
            .Wall(Box(x, floor, width, height), ramp, facing)
            .Dry(x, floor, width, height)
            .Streaks(x, floor + 7, width, 26)
            .Shade(x, floor, width, height, upward: true, tones: height > 70 ? 2 : 1);
        // The coping goes on after the side edges are shifted, and the bright top row last, so
        // that joints do not break the edge to stand on. Joints follow the picture's columns, so
        // neighbouring terraces line up.
        stage
            .Canvas.Shift(Box(x, floor, 2, height), 1)
            .Shift(Box(x + width - 2, floor, 2, height), -1)
            .Slab(x, floor, width, 6, Concrete[3])
            .Shift(Box(x, floor, width, 6).Where((column, _) => column % 32 == 0), -2)
            .Rect(x, floor + 6, width, 2, ramp[0])
            .Rect(x, floor, width, 1, Steel[3]);
        return stage;
    }

    /// <summary>A steel balcony on brackets, with its railing behind whoever stands on it.</summary>
    public static Stage Balcony(this Stage stage, int x, int floor, int width)
    {
        stage.Shade(x, floor + 4, width, 16).Railing(x, floor, width);
        // Brackets are spread evenly: a width of 120 gives a step of 47, so they stand at 6, 53
        // and 100. The inner minimum avoids dividing by zero below 56, the outer one a step that
        // never advances.
        for (
            int bracket = x + 6;
            bracket < x + width - 12;
            bracket += Math.Max((width - 26) / Math.Max(width / 56, 1), 1)
        )
            stage
                .Canvas.Line(V(bracket, floor + 17), V(bracket + 13, floor + 4), Steel[1])
                .Rect(bracket, floor + 4, 2, 15, Steel[1]);
        // The darkest plate is a pixel wider on each side and two rows deeper, which leaves it
        // showing as an outline.
        stage
            .Canvas.Rect(x - 1, floor, width + 2, 7, Steel[0])
            .Rect(x, floor, width, 5, Steel[2])
            .Rect(x, floor, width, 2, Steel[3])
            .Flat(Box(x, floor + 3, width, 1).Where((column, _) => column % 4 < 2), Steel[0]);
        return stage;
    }

    public static Stage Railing(this Stage stage, int x, int floor, int width, int height = 18)
    {
        // Bars stand every fifth column from x, so the right end gets its own post for widths that
        // do not come out even.
        stage
            .Canvas.Flat(Box(x, floor - height, width, height).Where((column, _) => (column - x) % 5 == 0), Steel[1])
            .Rect(x, floor - 4, width, 1, Steel[1])
            .Rect(x + width - 1, floor - height, 1, height, Steel[1])
            .Rect(x, floor - height, width, 1, Concrete[3])
            .Rect(x, floor - height + 1, width, 1, Steel[0]);
        return stage;
    }

    public static Stage Ladder(this Stage stage, int x, int top, int bottom)
    {
        var ladder = Box(x, top, 11, bottom - top).Where((column, y) => column == x || column == x + 10 || y % 5 == 0);
        // The shadow, down and to the left, must be shifted first, or it would darken the ladder
        // itself.
        stage.Canvas.Shift(ladder.Moved(-2, 2), -1).Flat(ladder, Concrete[3]);
        return stage;
    }

    /// <summary>Chain-link with a coil of razor wire on top.</summary>
    public static Stage Fence(this Stage stage, int x, int floor, int width, int height = 56)
    {
        int top = floor - height;
        // Two sets of diagonals cross to make the mesh; 6000 is a multiple of 6, so adding it
        // moves no wire. Low patches of smooth noise leave holes.
        stage.Canvas.Flat(
            Box(x, top, width, height)
                .Where(
                    (column, y) =>
                        ((column + y) % 6 == 0 || (column - y + 6000) % 6 == 0)
                        && Noise.Smooth(column / 22f, y / 22f, 5) > 0.13f
                ),
            Concrete[2]
        );
        for (int coil = x + 4; coil < x + width - 3; coil += 7)
            stage.Canvas.Flat(Oval(coil, top - 5, 5, 5) - Oval(coil, top - 5, 4, 4.2f), Concrete[2]);
        for (int post = x; post <= x + width; post += width / Math.Max(width / 56, 1))
            stage.Canvas.Cylinder(Box(post - 1, top - 3, 3, height + 3), Concrete[2]);
        stage.Canvas.Slab(x, top, width, 2, Concrete[2]);
        return stage;
    }

    /// <summary>A lamp post whose arm reaches to the right (1) or the left (-1).</summary>
    public static Stage StreetLamp(this Stage stage, int x, int floor, int side = 1, Ramp? color = null)
    {
        var (head, top) = (x + side * 24, floor - 112);
        color ??= Gold;
        // Multiplying by the side mirrors the arm, while the head is centred on its own x and
        // needs no mirroring.
        stage
            .Canvas.Cylinder(Box(x - 1, top + 8, 3, 104), Steel[1])
            .Solid(Box(x - 3, floor - 20, 7, 20) | Box(x - 4, floor - 4, 9, 4), Steel[1])
            .Flat(
                Capsule(V(x, top + 9), V(x + side * 7, top + 1), 1.2f, 1.2f)
                    | Capsule(V(x + side * 7, top + 1), V(head, top), 1.2f, 1.2f),
                Steel[1]
            )
            .Solid(RoundBox(head - 8, top - 2, 17, 5, 2), Steel[1])
            .Lamp(RoundBox(head - 6, top + 3, 13, 3, 1), color);
        return stage
            .Beam(head, top + 3, 150, color, spread: 0.42f)
            .Light(head, top + 4, 26, 22, color)
            .Light(head, floor + 4, 60, 12, color, 0.7f);
    }

    /// <summary>A hooded lamp on a wall, or hanging on a flex from a ceiling so far above it.</summary>
    public static Stage HoodLamp(this Stage stage, int x, int y, Ramp color, int flex = 4)
    {
        // The flex starts at y - flex - 4, so a lamp 30 below its ceiling needs a flex of 26.
        stage
            .Canvas.Rect(x, y - flex - 4, 1, flex, Steel[1])
            .Solid(Polygon(x - 6, y, x - 2, y - 5, x + 3, y - 5, x + 7, y), Steel[1])
            .Lamp(Box(x - 3, y, 7, 2), color);
        return stage.Beam(x, y, 90, color, spread: 0.65f).Light(x, y + 2, 20, 16, color, 0.7f);
    }

    /// <summary>
    /// Only the top disc is a lamp and throws light; the two below are painted dark. The arm always
    /// reaches right.
    /// </summary>
    public static Stage TrafficLight(this Stage stage, int x, int floor)
    {
        int top = floor - 104;
        stage
            .Canvas.Cylinder(Box(x - 2, top, 4, 104), Steel[1])
            .Slab(x, top + 4, 52, 3, Steel[1])
            .Line(V(x, top + 22), V(x + 22, top + 7), Steel[1])
            .Solid(RoundBox(x + 42, top + 2, 11, 27, 2), Gold[0])
            .Lamp(Disc(V(x + 47.5f, top + 7.5f), 3), Red)
            .Flat(Disc(V(x + 47.5f, top + 15.5f), 3) | Disc(V(x + 47.5f, top + 23.5f), 3), Leather[0]);
        return stage.Light(x + 47, top + 7, 34, 34, Red);
    }

    /// <summary>A sagging cable. It can carry coloured bulbs, or washing.</summary>
    public static Stage Cable(
        this Stage stage,
        Vector2 from,
        Vector2 to,
        float sag,
        bool bulbs = false,
        bool washing = false
    )
    {
        Ramp[] colors = [Gold, Pink, Teal, Bone, Red];
        // One step per column, so the cable must run from left to right; the other way nothing is
        // painted.
        int steps = (int)(to.X - from.X);
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)step / steps;
            // The parabola is zero at both ends and reaches the full sag halfway: a sag of 20
            // drops 15 at a quarter and 20 in the middle.
            var point = Vector2.Lerp(from, to, along) + V(0, sag * 4 * along * (1 - along));
            var (x, y) = ((int)point.X, (int)point.Y);
            stage.Canvas[x, y] = washing ? Concrete[3] : Asphalt[0];
            var color = colors[step / 14 % colors.Length];
            if (bulbs && step % 14 == 7)
                stage.Light(x, y + 2, 11, 11, color, 0.8f).Canvas.Lamp(Box(x - 1, y + 1, 2, 3), color);
            // The widest garment reaches 7 columns either side of its peg, so none hangs within 8
            // of the end.
            if (washing && step % 19 == 18 && step < steps - 8)
            {
                // Pegs at 18, 37 and 56 give one split garment, then two with sleeves, and so on
                // round.
                var garment =
                    step % 3 == 0 ? Box(-4, 0, 9, 15) - Box(0, 5, 1, 10) : Box(-4, 0, 9, 12) | Box(-7, 0, 15, 4);
                stage.Canvas.Solid(garment.Moved(x, y), color[1], shadow: false);
            }
        }
        return stage;
    }

    /// <summary>A leafless street tree.</summary>
    public static Stage BareTree(this Stage stage, int x, int floor, int height = 110)
    {
        var dice = new Dice(x);
        void Branch(Vector2 from, float degrees, float length, float radius)
        {
            var to = from + Toward(degrees, length);
            stage.Canvas.Solid(Capsule(from, to, radius, MathF.Max(radius * 0.7f, 0.6f)), Sandstone[1], shadow: false);
            // Each fork is at most 0.78 of its parent, so the recursion ends: at a height of 110
            // the trunk is about 40 long and twigs stop after four to seven forks.
            if (length < 7)
                return;
            // Both calls draw from the same dice, and this side grows completely before the other
            // begins; swapping them or adding a draw reshapes the tree.
            Branch(
                to,
                degrees + dice.Range(12f, 38f),
                length * dice.Range(0.6f, 0.78f),
                MathF.Max(radius * 0.65f, 0.6f)
            );
            Branch(
                to,
                degrees - dice.Range(12f, 38f),
                length * dice.Range(0.6f, 0.78f),
                MathF.Max(radius * 0.65f, 0.6f)
            );
        }
        // 180 degrees is straight up. The slab comes afterwards to cover the foot of the trunk.
        Branch(V(x, floor - 3), 180, height * 0.36f, 4);
        stage.Canvas.Slab(x - 10, floor - 4, 20, 4, Concrete[2]);
        return stage;
    }
}
