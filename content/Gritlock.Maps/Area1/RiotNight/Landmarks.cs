/*
 * Draws the larger set pieces of the level onto a Stage by joining and cutting simple forms, then
 * painting them from back to front, so the order of calls decides what hides what. The extension
 * methods return the stage for chaining; a chain that goes through Canvas stays on the canvas,
 * which is why signs, doors and lights often start a new statement. Halos, Glasses and Tags only
 * build a Form, which the level hands to PictureBlade as a callback. Rows grow downwards, so
 * heights are taken off the floor. Several pieces must line up with ledges and cover zones that
 * the level lays out separately.
 */
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The one-off buildings and sights of level 1-1. Wide ones take their left edge, the rest their middle.</summary>
static class Landmarks
{
    /// <summary>
    /// Here x is the middle of the board, which reaches 50 pixels to either side; the post stands
    /// clear of it on the right, from x + 62.
    /// </summary>
    public static Stage RoadSign(this Stage stage, int x, int floor)
    {
        // Low on its gantry, so that a banner across the top of the screen never lies over its words.
        int top = floor - 100;
        stage.Girder(x + 62, top + 6, 10, floor - top - 6, Concrete).Girder(x - 56, top + 14, 124, 10, Concrete);
        // The green board is one pixel smaller on all four sides than the pale one beneath, which
        // leaves a thin border.
        stage
            .Canvas.Flat(RoundBox(x - 50, top, 100, 42, 4), Bone[1])
            .Flat(RoundBox(x - 49, top + 1, 98, 40, 3), Moss[3])
            .Flat(Polygon(0, 2, 12, 2, 12, -2, 19, 4, 12, 10, 12, 6, 0, 6).Moved(x + 22, top + 26), Bone[2]);
        stage.Words("DOWNTOWN", x, top + 7, 11, Bone[2], 0.8f);
        return stage.Graffiti("DON'T", x - 16, top + 24, 11, Gold).Light(x, top + 40, 70, 50, Bone, 0.5f);
    }

    /// <summary>A chrome dining car under a neon owl.</summary>
    public static Stage Diner(this Stage stage, int x, int floor)
    {
        int roof = floor - 80;
        // The rounded box is 110 high but cut off at 80, where the floor is. Its lower corners
        // only start to curve 90 rows down, so just the upper two come out round.
        var shell = RoundBox(x, roof, 260, 110, 20) & Box(x, roof, 260, 80);
        stage
            .Girder(x + 80, roof - 20, 10, 22, Concrete)
            .Girder(x + 190, roof - 20, 10, 22, Concrete)
            .RoofTop(x + 200, roof, 60);
        // Rows are counted from the roof and the first match wins: trim on rows 0 and 4, a red
        // band on 12 to 16, then ribs on the rest. Row 6 divides by 3 and takes tone 0, row 7
        // takes tone 1.
        stage.Canvas.Paint(
            shell,
            (_, y) =>
                (y - roof) switch
                {
                    0 or 4 => Steel[2],
                    > 11 and < 17 => Red[1],
                    var down => Steel[down % 3 == 0 ? 0 : 1],
                }
        );
        stage
            .Shopfront(x + 18, floor, 160, Gold, Displays.Patrons)
            .Door(x + 204, floor, Red, Gold)
            .Neon("EAT", x + 240, floor - 39, 7, Red);
        stage.Neon(Box(x + 14, roof + 9, 232, 1), Teal, 0.3f).Coffee(x + 146, roof - 25);

        // The owl's parts are drawn around a zero point and moved here by Placed, so this one
        // point shifts the whole bird, backing included.
        var perch = V(x + 44, roof - 26);
        // An oval less one that is 1.1 smaller in both radii leaves an even outline, thin enough
        // to read as a neon tube.
        Form Ring(float across, float down, float radiusX, float radiusY) =>
            Oval(across, down, radiusX, radiusY) - Oval(across, down, radiusX - 1.1f, radiusY - 1.1f);
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        var body =
            Ring(0, 0, 17, 23)
            | Tube(-14, -14, -16, -28)
            | Tube(-16, -28, -6, -22)
            | Tube(14, -14, 16, -28)
            | Tube(16, -28, 6, -22);
        var eyes =
            Ring(-7, -8, 6, 6)
            | Ring(7, -8, 6, 6)
            | Box(-8, -9, 2, 2)
            | Box(6, -9, 2, 2)
            | Tube(-2, -1, 0, 3)
            | Tube(2, -1, 0, 3);
        // The dark backing goes down before the neon and is 2 to 3 pixels larger than the body's
        // ring. Its lowest point, 26 below the perch, just meets the roof.
        stage.Canvas.Flat(Oval(perch.X, perch.Y, 19, 26), Leather[0]);
        return stage
            .Neon((body | Tube(-14, 3, -6, 19) | Tube(14, 3, 6, 19)).Placed(perch), Ice, 0.6f)
            .Neon(eyes.Placed(perch), Gold, 0.2f);
    }

    /// <summary>
    /// The board on the diner's roof: a steaming neon cup under the moon. Lettering up there would sit in the
    /// banners' rows for a hunter down on the street below.
    /// </summary>
    static Stage Coffee(this Stage stage, int x, int top)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        // The steam rises to y - 3, so starting 4 rows down keeps it inside the board, which
        // begins at top.
        int y = top + 4;
        var cup =
            Tube(x - 26, y + 5, x - 6, y + 5)
            | Tube(x - 25, y + 5, x - 22, y + 14)
            | Tube(x - 22, y + 14, x - 10, y + 14)
            | Tube(x - 10, y + 14, x - 7, y + 5)
            | (Oval(x - 5, y + 9, 3.5f, 3) - Oval(x - 5, y + 9, 2.4f, 1.9f) - Box(x - 9, y + 4, 4, 10))
            | Tube(x - 29, y + 17, x - 3, y + 17);
        // Three wisps, 5 pixels apart, bend 2 pixels to the right and back again as they rise.
        var steam = Enumerable
            .Range(0, 3)
            .Select(i => x - 21 + i * 5)
            .Select(s => Tube(s, y + 2, s + 2, y - 1) | Tube(s + 2, y - 1, s, y - 3))
            .Aggregate((a, b) => a | b);
        // The second oval sits 4 pixels right and 2 up, so what it leaves of the first is a
        // crescent, thickest at the lower left.
        var moon = Oval(x + 18, y + 7, 8, 8) - Oval(x + 22, y + 5, 7, 7.5f);
        var stars = Box(x + 34, y + 1, 1, 1) | Box(x + 40, y + 9, 1, 1) | Box(x + 31, y + 14, 1, 1);
        stage.Canvas.Solid(RoundBox(x - 52, top, 105, 24, 3), Leather[1]);
        return stage.Neon(cup | steam, Pink).Neon(moon, Gold, 0.5f).Neon(stars, Ice, 0.2f);
    }

    /// <summary>An off-licence's board over its window: a neon bottle beside a cocktail glass, centred on x.</summary>
    public static Stage Bottle(this Stage stage, int x, int top)
    {
        // Joins neighbouring corners with strokes, so n corners give n - 1 lines and the shape is
        // not closed by itself: the bottle and the bowl of the glass repeat their first corner at
        // the end. At least two corners are needed, because Aggregate throws on an empty sequence.
        static Form Outline(params Vector2[] corners) =>
            corners
                .Zip(corners.Skip(1))
                .Select(pair => Capsule(pair.First, pair.Second, 0.6f, 0.6f))
                .Aggregate((a, b) => a | b);
        var (bottle, glass) = (x - 12, x + 13);
        var body = Outline(
            V(bottle - 2, top),
            V(bottle - 2, top + 5),
            V(bottle - 5, top + 9),
            V(bottle - 5, top + 19),
            V(bottle + 5, top + 19),
            V(bottle + 5, top + 9),
            V(bottle + 2, top + 5),
            V(bottle + 2, top),
            V(bottle - 2, top)
        );
        var label = Box(bottle - 3, top + 12, 7, 1);
        var cocktail =
            Outline(V(glass - 8, top + 4), V(glass + 8, top + 4), V(glass, top + 12), V(glass - 8, top + 4))
            | Outline(V(glass, top + 12), V(glass, top + 18))
            | Outline(V(glass - 4, top + 19), V(glass + 4, top + 19));
        stage.Canvas.Solid(RoundBox(x - 30, top - 5, 60, 30, 3), Leather[1]);
        return stage
            .Neon(body, Red)
            .Neon(label, Gold, 0.2f)
            .Neon(cocktail, Gold, 0.4f)
            .Neon(Disc(V(glass + 3, top + 6), 1.2f), Acid, 0.1f);
    }

    /// <summary>Halos one under another, down a column from its top.</summary>
    public static Form Halos(int x, int top, int height) =>
        Enumerable
            .Range(0, height / 14)
            .Select(i => Oval(x, top + 4 + i * 14, 6, 2.5f) - Oval(x, top + 4 + i * 14, 4.8f, 1.4f))
            .Aggregate((a, b) => a | b);

    /// <summary>A stemmed glass, a tumbler and a bottle, one under another.</summary>
    public static Form Glasses(int x, int top, int height)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        // The three pictures start a third of the height apart. At a height of 69 the step is 23,
        // which clears the 11 rows of the stemmed glass and the 9 of the tumbler; the bottle needs
        // 13, so below a height of 39 it would run past the end.
        int step = height / 3;
        var stemmed =
            Tube(x - 5, top, x + 5, top)
            | Tube(x - 5, top, x, top + 6)
            | Tube(x + 5, top, x, top + 6)
            | Tube(x, top + 6, x, top + 11)
            | Tube(x - 3, top + 11, x + 3, top + 11);
        int y = top + step;
        var tumbler = Tube(x - 4, y, x - 3, y + 9) | Tube(x - 3, y + 9, x + 3, y + 9) | Tube(x + 3, y + 9, x + 4, y);
        y = top + step * 2;
        var bottle =
            Tube(x - 1, y, x - 1, y + 3)
            | Tube(x + 1, y, x + 1, y + 3)
            | Tube(x - 1, y + 3, x - 4, y + 6)
            | Tube(x + 1, y + 3, x + 4, y + 6)
            | Tube(x - 4, y + 6, x - 4, y + 13)
            | Tube(x + 4, y + 6, x + 4, y + 13)
            | Tube(x - 4, y + 13, x + 4, y + 13);
        return stemmed | tumbler | bottle;
    }

    /// <summary>Price tags on their strings, one under another.</summary>
    public static Form Tags(int x, int top, int height) =>
        Enumerable
            .Range(0, height / 16)
            .Select(i => top + i * 16)
            .Select(y =>
                (
                    Polygon(x - 4, y + 4, x, y, x + 4, y + 4, x + 4, y + 13, x - 4, y + 13)
                    - Polygon(x - 3, y + 5, x, y + 1.5f, x + 3, y + 5, x + 3, y + 12, x - 3, y + 12)
                ) | Disc(V(x, y + 5), 0.9f)
            )
            .Aggregate((a, b) => a | b);

    /// <summary>
    /// A tagger's throw-up on the side of a train car: a crown, a star or an eye, with a drip-line under it.
    /// Pictures, not words, since the cars run through the banners' rows.
    /// </summary>
    static Stage ThrowUp(this Stage stage, int kind, int x, int y, Ramp paint)
    {
        // Kind 0 is the crown and 1 the star; any other number falls through to the eye, so no
        // value fails.
        var shape = kind switch
        {
            0 => Polygon(-10, 4, -10, -4, -5, 0, 0, -6, 5, 0, 10, -4, 10, 4),
            1 => Blaze.Star(7, 3, 5),
            _ => (Oval(0, 0, 11, 5) - Oval(0, 0, 9.5f, 3.6f)) | Disc(V(0, 0), 2.5f),
        };
        // The strokes have different radii at their ends, 1.4 outside and 0.6 towards the picture,
        // so they taper inwards.
        var swoosh = Capsule(V(-26, 5), V(-12, 2), 1.4f, 0.6f) | Capsule(V(12, 2), V(27, -3), 0.6f, 1.4f);
        // Only the picture is enlarged. The crown then reaches 14 pixels either side, past the
        // strokes' inner ends at 12, so the three parts join into one piece.
        var piece = (shape.Placed(V(0, 0), scale: 1.4f) | swoosh).Moved(x, y);
        // Two dark copies, one down and to the left and one to the right, go under the paint so
        // that only their fringe shows as an outline.
        stage.Canvas.Flat(piece.Moved(-1, 1) | piece.Moved(1, 0), Leather[0]);
        stage.Canvas.Paint(piece, (column, row) => Noise.At(column, row) < 0.03f ? default : paint[row < y ? 2 : 1]);
        return stage;
    }

    /// <summary>A steel viaduct with a stalled train on it.</summary>
    public static Stage ElevatedRail(this Stage stage, int left, int right, int deck, int floor)
    {
        // Cars are 146 long and set 150 apart, which leaves a gap of 4. The bound keeps the last
        // one inside the viaduct: with left 0 and right 500 they start at 14, 164 and 314.
        for (int x = left + 14; x < right - 150; x += 150)
        {
            var car = RoundBox(x, deck - 46, 146, 42, 6);
            // The car covers deck - y from 46 at the top to 5 at the bottom. The top four rows
            // take tone 2, rows 17 and 18 above the deck carry the stripe, and below 15 the even
            // rows make ribs.
            stage.Canvas.Paint(
                car,
                (_, y) =>
                    deck - y is 17 or 18 ? Flame[0] : Steel[deck - y > 42 || (deck - y < 15 && y % 2 == 0) ? 2 : 1]
            );
            // Six windows, at 9 to 119 from the car's left end; the last one ends at 136, inside
            // the bodywork.
            for (int window = x + 9; window < x + 130; window += 22)
            {
                stage.Canvas.Paint(
                    RoundBox(window, deck - 37, 17, 15, 2),
                    (column, y) => Olive[Noise.Band(3.6f - (y - deck + 37) / 9f, column, y)].Lit
                );
                // The noise at the window's column decides whether a passenger sits there. The
                // figure stands lower than the window, so it is cut to the pane to keep it off the
                // car's side.
                if (Noise.At(window, 2) < 0.3f)
                    stage.Canvas.Flat(
                        Displays.Person(window + 8, deck + 4) & Box(window, deck - 37, 17, 15),
                        Olive[0].Lit
                    );
            }
            // The wheels mirror each other in the 146 pixels of the car: 16 pairs with 130 and 30
            // with 116.
            foreach (int axle in (int[])[16, 30, 116, 130])
                stage.Canvas.Solid(Disc(V(x + axle, deck - 3), 4), Leather[1]);
            // Whole-number division drops the first car's offset of 14, so cars count 0, 1, 2 and
            // the pictures repeat every third car. As 150 leaves 2 when divided by 4, the paint
            // alternates if the first car's x is even; from an odd x it stays gold.
            stage
                .ThrowUp((x - left) / 150 % 3, x + 73, deck - 16, x % 4 == 0 ? Teal : Gold)
                .Light(x + 73, deck - 28, 90, 34, Olive, 0.4f);
        }
        // The piers keep their own spacing of 190, independent of the cars. They start 20 rows
        // below the deck, and the girder drawn last is 24 deep, so it covers their tops as well as
        // the bottoms of the wheels.
        for (int x = left + 60; x < right; x += 190)
        {
            stage.Girder(x, deck + 20, 18, floor - deck - 20, Sandstone);
            stage
                .Canvas.Solid(
                    Polygon(x - 16, deck + 22, x + 34, deck + 22, x + 18, deck + 38, x, deck + 38),
                    Sandstone[2]
                )
                .Slab(x - 4, floor - 14, 26, 14, Concrete[2]);
        }
        return stage.Girder(left, deck, right - left, 24, Sandstone);
    }

    /// <summary>
    /// Takes the left edge of a front 430 wide. The roof, windows, pediment and sign are at fixed
    /// rows, and only the walls, doors and columns reach down to the floor, so another floor
    /// changes the proportions instead of moving the building.
    /// </summary>
    public static Stage PoliceStation(this Stage stage, int x, int floor)
    {
        int middle = x + 215;
        stage
            .Building(x, 200, 430, floor, SlateBrick, Facing.Blocks)
            .Windows(x + 10, 250, 110, 3)
            .Windows(x + 310, 250, 110, 3)
            .Windows(x + 125, 232, 180);
        stage
            .Wall(middle - 90, 342, 180, floor - 342, SlateBrick, Facing.Blocks)
            .Shade(middle - 90, 342, 180, 58, tones: 2);
        // The pediment, its inset, the badge and the star go on in that order. The slab at its
        // foot covers rows 324 to 347, so the columns that start at 348 seem to carry it.
        stage
            .Canvas.Solid(Polygon(middle - 102, 324, middle, 284, middle + 102, 324), Plaster[3], depth: 2)
            .Flat(Polygon(middle - 80, 320, middle, 290, middle + 80, 320), Plaster[1])
            .Solid(Polygon(-9, -10, 0, -12, 9, -10, 8, 4, 0, 11, -8, 4).Moved(middle, 307), Gold[1])
            .Flat(Blaze.Star(7, 3, 5).Moved(middle, 306), Gold[3])
            .Slab(middle - 98, 324, 196, 24, Plaster[2]);
        stage
            .Neon("POLICE", middle, 330, 13, Ice)
            .Door(middle - 15, floor, Denim, Gold)
            .Door(middle + 15, floor, Denim, Gold);
        stage.Words("NINTH PRECINCT", middle, 368, 5, Gold[2]);
        // The sign of side mirrors the columns and lamps about the middle.
        foreach (int side in (int[])[-1, 1])
        {
            stage
                .Column(middle + side * 86, 348, floor, Plaster, 16)
                .Column(middle + side * 54, 348, floor, Plaster, 16);
            stage
                .Canvas.Lamp(Disc(V(middle + side * 38, 378), 4), Ice)
                .Rect(middle + side * 38 - 1, 382, 2, 8, Steel[1]);
            stage.Light(middle + side * 38, 380, 46, 56, Ice, 0.7f);
        }
        return stage;
    }

    /// <summary>The storeys over a room that the hunters pass through, on a heavy slab.</summary>
    public static Stage CutAway(this Stage stage, int x, int top, int width, int ceiling)
    {
        // The windows are placed up from the ceiling, not down from top, so the wall has to be
        // more than 226 high to hold them.
        stage
            .Wall(x, top, width, ceiling - top, SlateBrick, Facing.Bricks)
            .Windows(x + 20, ceiling - 226, width - 40, 4);
        // Both piers are 14 wide, and the lighter line goes on the outermost column: the first of
        // the left pier, the last of the right, 13 further on.
        foreach (int side in (int[])[x, x + width - 14])
            stage
                .Wall(side, top, 14, ceiling - top, Concrete, Facing.Blocks)
                .Canvas.Rect(side == x ? x : side + 13, top, 1, ceiling - top, Concrete[4]);
        stage.Canvas.Slab(x, ceiling - 14, width, 14, Concrete[2]).Rect(x, ceiling - 2, width, 2, Concrete[0]);
        return stage;
    }

    public static Stage Hoop(this Stage stage, int x, int floor)
    {
        // The backboard covers the top of the pole because it is drawn later. The net keeps only
        // pixels on two sets of diagonals 3 apart, 5 in every 9, which leaves holes in the mesh.
        stage
            .Canvas.Cylinder(Box(x - 1, floor - 84, 4, 84), Steel[1])
            .Solid(RoundBox(x - 19, floor - 102, 38, 26, 4), Bone[1])
            .Flat(Box(x - 7, floor - 92, 14, 11) - Box(x - 6, floor - 91, 12, 9), Red[1])
            .Flat(
                Polygon(x - 7, floor - 80, x + 7, floor - 80, x + 4, floor - 67, x - 4, floor - 67)
                    .Where((column, y) => (column + y) % 3 == 0 || (column - y) % 3 == 0),
                Bone[1]
            )
            .Slab(x - 8, floor - 82, 16, 2, Rust[2])
            .Ball(V(x - 22, floor - 4), 4, Rust[2]);
        return stage;
    }

    /// <summary>A bronze founder, pointing the way, with a traffic cone on his head.</summary>
    public static Stage Monument(this Stage stage, int x, int floor)
    {
        int top = floor - 52;
        // Figure, outstretched arm and cloak are joined into one form first, so that Solid shades
        // them as a single casting without seams between the parts.
        var founder =
            Displays.Person(0, 0).Placed(V(x, top), scale: 1.5f)
            | Capsule(V(x + 7, top - 42), V(x + 28, top - 52), 3, 2)
            | Polygon(x - 8, top - 45, x + 4, top - 40, x - 2, top - 10, x - 19, top - 7);
        stage.Wall(x - 20, top, 40, 52, Concrete, Facing.Blocks);
        stage
            .Canvas.Solid(founder, Moss[3], depth: 3)
            .Solid(Polygon(x - 6, top - 56, x - 2, top - 73, x + 7, top - 58), Rust[2])
            .Slab(x - 24, top, 48, 5, Concrete[2])
            .Slab(x - 28, floor - 9, 56, 9, Concrete[2])
            .Panel(x - 10, top + 11, 20, 11, Gold[1]);
        return stage.Graffiti("SOLD", x, top + 28, 9, Pink).Light(x + 14, top - 20, 60, 90, Teal, 0.6f);
    }

    /// <summary>The club's emblem: a neon skull with a crest.</summary>
    public static Stage Skull(this Stage stage, int x, int y)
    {
        // Gives the skull's shape drawn in by inset, or grown by a negative one: Head(0) less
        // Head(1.2) is the outline, and Head(-3) the dark backing 3 pixels wider. The top of the
        // jaw stays at row 6, as it lies inside the oval.
        Form Head(float inset) =>
            Oval(0, 0, 20 - inset, 18 - inset) | RoundBox(inset - 12, 6, 24 - inset * 2, 22 - inset, 3);
        Form Socket(int across) => Oval(across, 4, 6, 5) - Oval(across, 4, 4.8f, 3.8f);
        // The box covers columns -8 to 8, so the test leaves five upright lines at -8, -4, 0, 4
        // and 8, joined by a bar along row 20.
        var teeth = Box(-8, 20, 17, 7).Where((column, row) => column % 4 == 0 || row == 20);
        // Five spikes fan out 20 degrees apart around 180. They start 22 from the centre, clear of
        // the head, and end at 30, 36, 38, 36 and 30, so the middle one is longest.
        var crest = Enumerable
            .Range(-2, 5)
            .Select(i => Capsule(Toward(180 + i * 20, 22), Toward(180 + i * 20, 38 - i * i * 2), 1.2f, 0.5f));
        stage.Canvas.Flat(Head(-3).Moved(x, y), Leather[0]);
        return stage
            .Neon(
                (Head(0) - Head(1.2f) | Socket(-8) | Socket(8) | Polygon(-2, 15, 0, 11, 2, 15) | teeth).Moved(x, y),
                Violet
            )
            .Neon(crest.Aggregate((a, b) => a | b).Moved(x, y), Acid, 0.5f);
    }

    /// <summary>Fuel pumps under a canopy, and the price on a pole.</summary>
    public static Stage Forecourt(this Stage stage, int x, int roof, int width, int floor)
    {
        stage
            .Girder(x + width + 30, roof - 10, 10, floor - roof + 10, Concrete)
            .Neon("GAS", x + width + 35, roof - 16, 22, Gold)
            .Neon("EMPTY", x + width + 35, roof + 18, 7, Red);
        // A width of 256 gives posts at 48, 128 and 208 from the left. A pump stands to the right
        // of its post, so a width that ends just past a post would leave that pump outside the
        // canopy.
        for (int post = x + 48; post < x + width; post += 80)
        {
            stage.Canvas.Cylinder(Box(post - 3, roof, 7, floor - roof), Plaster[3]);
            // The inner oval sits a row higher than the outer one and both reach the same top, so
            // the hose thins to nothing there and hangs heaviest below. The pump is drawn next and
            // hides its left side.
            stage.Canvas.Flat(Oval(post + 27, floor - 17, 7, 13) - Oval(post + 27, floor - 18, 5.5f, 12), Leather[0]);
            stage
                .Canvas.Solid(RoundBox(post + 7, floor - 36, 18, 38, 3), Red[1], depth: 2)
                .Rect(post + 10, floor - 31, 12, 8, Bone[3].Lit)
                .Flat(Lettering("000", post + 16, floor - 30, 5), Leather[0].Lit)
                .Slab(post + 7, floor - 18, 18, 4, Bone[1])
                .Slab(post - 8, floor - 3, 42, 3, Concrete[3])
                .Lamp(Box(post + 6, roof + 16, 20, 2), Ice);
            stage.Beam(post + 16, roof + 8, 110, Ice, spread: 0.7f);
        }
        // The canopy comes after the posts and beams, so it covers their upper ends.
        stage.Canvas.Slab(x, roof, width, 16, Bone[1]).Rect(x, roof + 9, width, 4, Red[2].Lit);
        return stage.Streaks(x, roof + 1, width, 14);
    }

    /// <summary>160 long and 64 high, gutted by fire.</summary>
    public static Stage BurntBus(this Stage stage, int x, int floor)
    {
        // Measured from the ground at the bus's left end: the body runs from 64 to 8 above it,
        // with the wheels filling the gap. The level lays its ledge along this roof, 160 long and
        // 64 above the floor, so a change of size has to be made there too.
        var body = RoundBox(0, -64, 160, 56, 4);
        // The bus gets a canvas of its own, with a margin for the bumpers, so that Outline can
        // follow the finished shape before Prop sets it on the stage.
        var bus = new Canvas(170, 72, 4, 68)
            .Solid(body, Olive[1], depth: 2)
            .Rect(0, -28, 160, 2, Leather[1])
            .Rect(0, -21, 160, 2, Leather[1])
            .Wear(body, 0.65f, 3);
        for (int window = 7; window < 140; window += 21)
        {
            // The value is 1 on the window's top row and grows downwards, at a pace that smooth
            // noise varies from place to place, which gives the fire a ragged edge.
            bus.Paint(
                RoundBox(window, -55, 17, 21, 2),
                (column, y) =>
                    FireSky[Noise.Band(1 + (y + 55) / 3.6f * (0.5f + Noise.Smooth(column / 5f, y / 9f)), column, y)].Lit
            );
            // The seat back reaches 2 rows below the window and is cut there, so only its upper
            // corners look round.
            bus.Flat(RoundBox(window + 3, -41, 7, 9, 2) & Box(window, -55, 17, 21), FireSky[0].Lit);
        }
        // The dyed disc is 3 larger in radius than the wheel, which leaves a dark arch around the
        // tyre.
        foreach (int axle in (int[])[32, 128])
            bus.Dye(Disc(V(axle, -10), 13), Leather, -4).Wheel(V(axle, -10), 10);
        stage.Prop(bus.Slab(-3, -14, 12, 4, Steel[2]).Slab(152, -14, 11, 4, Steel[2]).Outline(), x, floor, 0);
        return stage
            .Scorch(x + 50, floor - 58, 44, 12)
            .Scorch(x + 116, floor - 58, 36, 12)
            .Graffiti("LAST STOP", x + 80, floor - 27, 10, Bone)
            .Light(x + 80, floor - 40, 140, 80, Flame, 0.55f);
    }

    /// <summary>Its porch, 116 pixels in, is deep enough for cover.</summary>
    public static Stage Church(this Stage stage, int x, int floor)
    {
        Ramp[] panes = [Red, Gold, Ice, Violet, Teal];
        // The level's cover zone and the enemy hiding in it are centred on this same column, so it
        // must move together with them.
        int middle = x + 116;
        var gable = Polygon(x, floor, x, floor - 110, middle, floor - 200, x + 232, floor - 110, x + 232, floor);
        stage.Wall(gable, SlateBrick, Facing.Blocks).Shade(x, floor - 40, 232, 40, upward: true);
        // The gable raised by 6, less the gable itself, leaves just a strip of coping along the
        // two slopes.
        stage.Canvas.Solid(gable.Moved(0, -6) - gable, Concrete[2]);
        foreach (int buttress in (int[])[x - 4, x + 66, x + 152, x + 222])
            stage.Canvas.Solid(
                Polygon(0, 0, 0, -104, 7, -128, 14, -104, 14, 0).Moved(buttress, floor),
                SlateBrick[3],
                depth: 3
            );

        var rose = V(middle, floor - 122);
        stage
            .Canvas.Solid(Disc(rose, 33), Concrete[2], depth: 2)
            .Paint(
                Disc(rose, 29),
                (column, y) =>
                {
                    // Half a pixel is added to measure from the pixel's centre, not its corner.
                    var offset = V(column + 0.5f, y + 0.5f) - rose;
                    // The turn lies between -0.5 and 0.5; adding 1 keeps it positive for the
                    // remainders below. Times 12, it runs from 6 to 18, twelve petals around the
                    // window.
                    float petal = (MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1) * 12;
                    // The glass has a radius of 29, so this runs from 0 to just under 3 and makes
                    // three rings.
                    float ring = offset.Length() / 9.7f;
                    // Lead fills the last 15 percent of a ring and, outside the centre, the start
                    // of a petal. Multiplying by ring narrows the angle as the petals widen, so
                    // the spokes stay about 1.5 pixels thick.
                    bool lead = ring % 1 > 0.85f || (ring > 1 && petal % 1 * ring < 0.3f);
                    // The centre is gold. In the next ring the index is 2 or 4, ice or teal by
                    // turns; in the outer one it is 0 or 2, red or ice. Twelve petals being an
                    // even number, the alternation closes without two alike side by side.
                    return (
                        lead
                            ? Leather[0]
                            : panes[ring < 1 ? 1 : (int)ring * 2 % 4 + (int)petal % 2 * 2][ring % 1 < 0.4f ? 3 : 2]
                    ).Lit;
                }
            );
        foreach (int lancet in (int[])[x + 38, x + 194])
        {
            // Two discs, centred on opposite edges of the window and as wide in radius as the
            // window itself, overlap in a pointed arch that meets the box's sides exactly. With
            // half at 10 the point rises about 17 above the box.
            Form Arch(int half) =>
                Box(lancet - half, floor - 76, half * 2, 36 + half)
                | (Disc(V(lancet + half, floor - 76), half * 2) & Disc(V(lancet - half, floor - 76), half * 2));
            // Lead runs along both diagonals, 7 apart. Dividing the same sums by 7 gives one pair
            // of numbers for a whole diamond, so its pixels share a colour.
            stage
                .Canvas.Solid(Arch(13), Concrete[2])
                .Paint(
                    Arch(10),
                    (column, y) =>
                        (
                            (column + y) % 7 == 0 || (column - y) % 7 == 0
                                ? Leather[0]
                                : panes[(int)(Noise.At((column + y) / 7, (column - y) / 7) * 5)][2]
                        ).Lit
                );
            stage.Light(lancet, floor - 56, 44, 64, Violet, 0.7f);
        }
        return stage.Recess(middle, floor).HoodLamp(middle, floor - 66, Gold).Light(rose.X, rose.Y, 90, 90, Pink, 0.7f);
    }

    /// <summary>Angel's bar, 368 wide. The pictures of her entrance are laid over its windows and its door's porthole.</summary>
    public static Stage Roadhouse(this Stage stage, int x, int deck, int floor)
    {
        int middle = x + 184;
        stage.Building(x, 196, 368, floor, Brick, Facing.Bricks).Shade(x, deck + 6, 368, 30);
        // These are columns of the level, not offsets from x, and so are the door's below. They
        // fit the front when x is 7704, as the level passes it, so moving the bar means changing
        // them as well.
        foreach (var (left, width) in new[] { (7778, 78), (7936, 84) })
        {
            var glass = Box(left, 234, width, 52);
            // The interior is drawn on a small canvas whose offset lets it use the level's own
            // coordinates. That allows one Recolor to light everything inside, and the canvas's
            // lower edge cuts off the drinkers, whose feet are below it.
            var bar = new Canvas(width, 52, -left, -234).Paint(
                glass,
                (column, y) => Rust[Noise.Band(2.7f - (y - 234) / 30f, column, y)]
            );
            Displays.Bottles(bar, Box(left, 234, width, 32));
            bar.Slab(left, 272, width, 14, Wine[1])
                .Flat(Displays.Person(left + 18, 290) | Displays.Person(left + width - 22, 292), Wine[0]);
            // The wooden frame goes first, and the lit interior then covers all but its rim; the
            // bar down the middle has to come last.
            stage
                .Canvas.Solid(Box(left - 3, 231, width + 6, 57), Wood[1])
                .Draw(bar.Recolor(ink => ink.Lit))
                .Rect(left + width / 2, 234, 1, 52, Wood[0]);
            stage.Light(left + width / 2, 262, 84, 60, Rust, 0.7f);
        }
        stage
            .Canvas.Solid(Box(7880, 235, 37, 53), Wood[1])
            .Panel(7883, 238, 31, 50, Wine[2])
            .Solid(Disc(V(7898.5f, 252.5f), 9), Steel[2])
            .Flat(Disc(V(7898.5f, 252.5f), 7), Rust[3].Lit);
        stage
            .Posters(x + 20, 244, 2)
            .Neon("BEER", x + 336, 280, 7, Ice)
            .Shutter(middle - 20, floor, 56, 44, Sandstone)
            .Rubbish(x + 40, floor);

        // The wedge cuts a gap in the ring's upper right before the turn, so the break tilts along
        // with it.
        var halo = (Oval(0, 0, 30, 8) - Oval(0, 0, 28, 6.3f) - Polygon(10, -12, 22, -12, 12, 0)).Placed(
            V(middle, 146),
            10
        );
        // The name hangs under the deck, between the doors, so that it stays in sight below the bounty's bar and the
        // results that stand over the screen when she is beaten; the halo and wings over the roof carry no words.
        stage.Girder(middle - 60, 180, 10, 18, Concrete).Girder(middle + 50, 180, 10, 18, Concrete).Neon(halo, Gold);
        // Halos makes a ring for each 14 pixels of the height it is given. Under 14 there would be
        // none, and its Aggregate would throw.
        stage.PictureBlade(x + 14, 202, 99, Pink, Wine, Halos).PictureBlade(x + 354, 202, 69, Pink, Wine, Halos);
        foreach (int side in (int[])[-1, 1])
        {
            var root = V(middle + side * 100, 190);
            // Five feathers start 4 pixels above one another, swing from 92 to 136 degrees and
            // grow from 26 to 58 long. Multiplying the angle by side mirrors the wing.
            var wing = Enumerable
                .Range(0, 5)
                .Select(i =>
                    Capsule(
                        root + V(0, -i * 4),
                        root + V(0, -i * 4) + Toward(side * (92 + i * 11), 26 + i * 8),
                        0.6f,
                        0.6f
                    )
                );
            stage.Neon(wing.Aggregate((a, b) => a | b), Ice, 0.5f);
        }
        foreach (int post in (int[])[x + 10, x + 154, x + 226, x + 353])
            stage.Canvas.Solid(Box(post, deck + 6, 5, floor - deck - 6), Wood[1]);
        // The planks match the level's ledge, 352 long from x + 8 at the same height, so hunters
        // stand on what is drawn. Every eleventh column is a tone darker, as a joint.
        stage
            .Canvas.Slab(x + 8, deck, 352, 7, Wood[2])
            .Shift(Box(x + 8, deck, 352, 7).Where((column, _) => column % 11 == 0), -1);
        return stage.Neon("BROKEN HALO", middle, deck + 10, 9, Pink).Light(middle, floor - 20, 200, 50, Pink, 0.5f);
    }
}
