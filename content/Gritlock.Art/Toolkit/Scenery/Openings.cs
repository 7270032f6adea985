/*
 * Paints the openings of a house front, from single windows to whole shopfronts, as layers of
 * pixels on a stage's canvas. Windows spreads slots over a wall and picks a Pane for each, then
 * Window builds that one from frame to sill, calling Room for lit interiors, Shards for broken
 * glass and Boards for planks. Later strokes cover earlier ones, so the order of calls inside a
 * method is part of the picture. Nothing is stored here: variety comes from Noise and remainders
 * taken at the coordinates, so moving an opening can change its look.
 */
namespace Gritlock.Art.Scenery;

/// <summary>What shows in a window.</summary>
public enum Pane
{
    Dark,
    Blinds,
    Curtains,
    Television,
    Watcher,
    Cooler,
    Boarded,
    Smashed,
    Burning,
}

/// <summary>Windows, doors and shopfronts.</summary>
public static class Openings
{
    public const int DoorWidth = 26;
    public const int DoorHeight = 48;

    // csharpier-ignore
    static readonly Pane[] LivedIn =
        [Pane.Dark, Pane.Dark, Pane.Dark, Pane.Blinds, Pane.Curtains, Pane.Television, Pane.Watcher, Pane.Cooler, Pane.Cooler];

    /// <summary>
    /// Repeats act as weights: Boarded and Smashed hold two of the six places each, Dark and
    /// Burning one each.
    /// </summary>
    static readonly Pane[] Wrecked = [Pane.Dark, Pane.Boarded, Pane.Boarded, Pane.Smashed, Pane.Smashed, Pane.Burning];

    /// <summary>Rows of windows spread evenly over a width, a storey apart; no two flats are alike.</summary>
    public static Stage Windows(this Stage stage, int x, int y, int width, int storeys = 1, bool wrecked = false)
    {
        const int Storey = 54;
        var panes = wrecked ? Wrecked : LivedIn;
        // One window per full 46 of width, but at least one, so a narrow wall still gets its
        // window.
        int count = Math.Max(width / 46, 1);
        for (int row = y; row < y + storeys * Storey; row += Storey)
        {
            for (int i = 0; i < count; i++)
            {
                // Centres a window in its equal share of the width; 11 is half of Window's default
                // width of 22. With width 120 and two windows the centres fall at 30 and 90, so
                // the left edges lie 19 and 79 from x.
                int left = x + width * (2 * i + 1) / (2 * count) - 11;
                // The noise must stay below 1, or the index would run past the end of the list.
                stage.Window(left, row, panes[(int)(Noise.At(left, row, 1) * panes.Length)]);
            }
        }
        return stage;
    }

    public static Stage Window(this Stage stage, int x, int y, Pane pane, int width = 22, int height = 30)
    {
        var canvas = stage.Canvas;
        var glass = Box(x, y, width, height);
        var middle = V(x + width / 2f, y + height / 2f);
        canvas.Rect(x - 2, y - 1, width + 4, height + 1, Asphalt[0]).Slab(x - 3, y - 5, width + 6, 4, Plaster[2]);
        // Lit panes go to Room with a seed made from the position. Dark and Cooler get glazing
        // with a lowered blind of 4 to 16 rows (for coordinates from zero up), and the remaining
        // panes a flat dark hole for the damage painted next.
        if (pane is Pane.Blinds or Pane.Curtains or Pane.Television or Pane.Watcher)
            stage.Room(glass, pane, (int)(Noise.At(x, y) * 100));
        else if (pane is Pane.Dark or Pane.Cooler)
            canvas.Glaze(glass, 0).Paint(Box(x, y, width, 4 + (x + y) % 13), (_, row) => SlateBrick[row % 2 + 1]);
        else
            canvas.Flat(glass, Asphalt[1]);

        if (pane == Pane.Burning)
        {
            stage.Scorch((int)middle.X, y - 6, width, 40).Light(middle.X, middle.Y, 60, 56, Flame, 0.8f);
            Variants.Fire(canvas, glass, seed: (int)(Noise.At(x, y, 41) * 1000));
            stage.Burns(x, y, width, height);
        }
        // Comes after the fire, so that the teeth of glass stand in front of the flames.
        if (pane is Pane.Smashed or Pane.Burning)
            canvas.Flat(Shards(glass), pane == Pane.Burning ? FireSky[1].Lit : Glass[1]);
        // The glazing bars cross whatever the pane holds, and the boards that follow cover the
        // bars.
        canvas.Rect(x + width / 2, y, 1, height, Asphalt[0]).Rect(x, y + height / 3, width, 1, Asphalt[0]);
        if (pane == Pane.Boarded)
            stage.Boards(x, y, width, height);
        stage.Streaks(x - 2, y + height + 3, width + 4, 16);
        canvas.Slab(x - 4, y + height, width + 8, 3, Plaster[2]);
        // Painted after the sill because the box overlaps it, ending two rows below the glass.
        if (pane == Pane.Cooler)
            canvas
                .Solid(Box(x + 2, y + height - 10, 18, 12), Concrete[3])
                .Vent(x + 4, y + height - 7, 10, 7, Concrete[3]);
        return stage;
    }

    /// <summary>Planks nailed across an opening.</summary>
    public static Stage Boards(this Stage stage, int x, int y, int width, int height)
    {
        // A window 30 high gets three planks, at 4, 13 and 22 below its top.
        for (int row = y + 4; row < y + height - 2; row += 9)
        {
            // One end drops by the tilt while the other rises by it, so the slope across a plank
            // is twice this value.
            float tilt = (Noise.At(x, row) - 0.5f) * 8;
            var (from, to) = (V(x - 2, row + tilt), V(x + width + 2, row - tilt));
            stage.Canvas.Solid(Capsule(from, to, 2.6f, 2.6f), Sandstone[2]).Line(from + V(2, 0), from + V(2, 0), Steel);
        }
        return stage;
    }

    /// <summary>A shut, panelled door, centred on x.</summary>
    public static Stage Door(this Stage stage, int x, int floor, Ramp ramp, Ramp? fanlight = null)
    {
        var (left, top) = (x - DoorWidth / 2, floor - DoorHeight);
        stage
            .Canvas.Solid(Box(left - 3, top - 3, DoorWidth + 6, DoorHeight + 3), Plaster[2])
            .Rect(left - 1, top - 1, DoorWidth + 2, DoorHeight + 1, Asphalt[0])
            .Rect(left, top, DoorWidth, DoorHeight, ramp[1]);
        // Offsets of the four panels from the door's top left corner. They leave rows 21 to 26
        // free between the pairs, where the handle goes.
        foreach (var (across, down) in new[] { (3, 4), (14, 4), (3, 27), (14, 27) })
            stage
                .Canvas.Rect(left + across, top + down, 9, 17, ramp[0])
                .Slab(left + across + 1, top + down + 1, 7, 15, ramp[1]);
        stage.Canvas.Rect(left + DoorWidth - 4, top + 23, 2, 2, Gold[2]);
        if (fanlight is null)
            return stage;
        // Painted over the tops of the upper panels, with one dark bar in the column at x.
        stage.Canvas.Paint(Box(left + 3, top + 4, 20, 11), (column, _) => fanlight[column == x ? 0 : 2].Lit);
        return stage.Light(x, top + 10, 30, 34, fanlight, 0.4f);
    }

    /// <summary>A deep, dark doorway to take cover in, centred on x. Its pale frame is what marks cover everywhere.</summary>
    public static Stage Recess(this Stage stage, int x, int floor, int width = 36)
    {
        const int Height = 50;
        var (left, top) = (x - width / 2, floor - Height);
        stage.Canvas.Solid(Box(left - 4, top - 4, width + 8, Height + 4), Concrete[3]);
        // Joints are drawn across the full width of the frame; the opening painted next hides
        // their middle, leaving them on the jambs and head.
        for (int y = top + 4; y < floor; y += 9)
            stage.Canvas.Shift(Box(left - 4, y, width + 8, 1), -2);
        stage
            .Canvas.Rect(left, top, width, Height, Asphalt[0].Lit)
            .Flat(Polygon(left, top, left + 6, top + 6, left + 6, floor - 4, left, floor), Asphalt[2])
            .Flat(
                Polygon(left, floor, left + 6, floor - 4, left + width - 4, floor - 4, left + width, floor),
                Asphalt[3]
            )
            .Rect(left + 10, top + 10, width - 17, Height - 14, Asphalt[1].Lit)
            .Rect(left + width - 11, top + 28, 2, 1, Steel[1].Lit)
            .Solid(Polygon(x - 4, top - 6, x + 4, top - 6, x + 3, top + 1, x - 3, top + 1), Concrete[4]);
        return stage;
    }

    /// <summary>A roller shutter. When it is partly raised, light spills out under it.</summary>
    public static Stage Shutter(this Stage stage, int x, int floor, int width, int height, Ramp ramp, int raised = 0)
    {
        int top = floor - height;
        // Slats are three rows high, stepping through tones 3, 2 and 1 from the top. Keep raised
        // between 0 and height, since it is taken off the height of the slats.
        stage
            .Canvas.Rect(x - 2, top, width + 4, height, Asphalt[0])
            .Paint(Box(x, top, width, height - raised), (_, y) => ramp[3 - (y - top) % 3])
            .Slab(x, floor - raised - 3, width, 3, ramp[2])
            .Rect(x + width / 2 - 3, floor - raised - 6, 6, 1, Steel[2]);
        stage.Streaks(x, top, width, height).Canvas.Solid(Box(x - 3, top - 6, width + 6, 7), ramp[2]);
        if (raised == 0)
            return stage;
        // The value climbs from 1 under the shutter's edge to nearly 2 at the floor: with raised
        // at 10, the last row gets 1.9.
        stage.Canvas.Paint(
            Box(x, floor - raised, width, raised),
            (column, y) => Gold[Noise.Band(1 + (y - floor + raised) / (float)raised, column, y)].Lit
        );
        return stage.Light(x + width / 2f, floor, width * 0.8f, 26, Gold, 0.7f);
    }

    /// <summary>A lit shop window over a stall riser. The display is painted inside the glass, back-lit.</summary>
    public static Stage Shopfront(
        this Stage stage,
        int x,
        int floor,
        int width,
        Ramp glow,
        Action<Canvas, Form> display,
        bool smashed = false
    )
    {
        const int Height = 42;
        int top = floor - Height - 13;
        var glass = Box(x, top, width, Height);
        // The display gets a canvas of its own, addressed in the stage's coordinates, so that the
        // change to lit ink below reaches the whole display and nothing around it.
        var inside = new Canvas(width, Height, -x, -top);
        inside.Paint(glass, (column, y) => glow[Noise.Band(2.1f - (y - top) * 1.3f / Height, column, y, 0.35f)]);
        // The limit keeps a tube, 16 wide, inside the right edge of the glass.
        for (int lamp = x + 8; lamp < x + width - 16; lamp += 34)
            inside.Rect(lamp, top + 1, 16, 1, glow[4]).Rect(lamp - 1, top + 2, 18, 1, glow[3]);
        display(inside, glass);
        // Runs after the display so that it alters the goods too: a smashed pane darkens the hole
        // and lightens the teeth left in it, a whole one gets slanting reflections in its top 24
        // rows.
        if (smashed)
            inside.Shift(glass - Shards(glass), -1).Shift(Shards(glass), 1);
        else
            inside.Shift(glass.Where((column, y) => (column + y) % 53 is 0 or 1 or 2 or 6 && y < top + 24), 1);
        stage
            .Canvas.Solid(Box(x - 3, top - 3, width + 6, Height + 16), Leather[1])
            .Draw(inside.Recolor(ink => ink.Lit))
            .Slab(x - 4, top + Height, width + 8, 2, Steel[1]);
        int bays = Math.Max(width / 40, 1);
        for (int bay = 0; bay < bays; bay++)
        {
            // Multiplying before dividing spreads the remainder: a width of 130 makes three bays,
            // starting at 0, 43 and 86.
            int left = x + width * bay / bays;
            stage
                .Canvas.Rect(left - 1, top, 1, Height, Leather[0])
                .Slab(left + 2, floor - 9, width / bays - 4, 7, Leather[1]);
        }
        return stage.Light(x + width / 2f, floor - 22, width / 2f + 44, 62, glow, smashed ? 0.4f : 0.75f);
    }

    /// <summary>A striped awning with a scalloped edge.</summary>
    public static Stage Awning(this Stage stage, int x, int y, int width, Ramp stripe)
    {
        // Row 13, the last, keeps only columns 2 to 5 of each 8, which cuts the scallops.
        var cloth = Polygon(x + 4, y, x + width - 4, y, x + width, y + 9, x + width, y + 14, x, y + 14, x, y + 9)
            .Where((column, row) => row < y + 13 || (column - x) % 8 is > 1 and < 6);
        stage
            .Canvas.Shift(cloth.Moved(0, 4), -1)
            .Paint(
                cloth,
                (column, row) =>
                    ((column - x) / 8 % 2 == 0 ? stripe[1] : Bone[1])
                    + (row - y) switch
                    {
                        < 3 => -1,
                        9 => 1,
                        _ => 0,
                    }
            );
        return stage;
    }

    /// <summary>The teeth of glass left round the edge of a broken pane.</summary>
    static Form Shards(Form glass)
    {
        var (middle, half) = ((glass.Min + glass.Max) / 2, (glass.Max - glass.Min) / 2);
        return glass.Where(
            (x, y) =>
            {
                // Measured in half sizes of the glass, so 1 is the middle of a side and a corner
                // is about 1.4, whatever the shape of the window.
                var offset = (V(x, y) - middle) / half;
                // Adding 20 keeps the turn positive, between about 13 and 27, so that its
                // remainder below runs from 0 to 1.
                float turn = MathF.Atan2(offset.Y, offset.X) * 2.2f + 20;
                // A tooth reaches farthest in where turn is a whole number and shrinks to nothing
                // half way to the next. Rounding gives both flanks the same noise: 15.9 and 16.1
                // both use 16, so the tooth has no step at its tip.
                return offset.Length()
                    > 1.15f - MathF.Abs(turn % 1 - 0.5f) * 1.3f * Noise.At((int)(turn + 0.5f), (int)middle.X);
            }
        );
    }

    /// <summary>
    /// The seed settles the room through its remainders. With 21 the glow is Gold unless a
    /// television is on, blinds hang half way down, and a plant stands 15 in from the left unless a
    /// watcher takes its place.
    /// </summary>
    static void Room(this Stage stage, Form glass, Pane pane, int seed)
    {
        var glow =
            pane == Pane.Television ? Denim
            : seed % 4 == 0 ? Pink
            : Gold;
        var (min, size) = (glass.Min, glass.Max - glass.Min);
        stage.Canvas.Paint(
            glass,
            (x, y) =>
            {
                var place = (V(x, y) - min) / size;
                float fromEdge = 0.5f - MathF.Abs(place.X - 0.48f);
                // Pixels that fail a guard fall through to the plain glow, which shows below the
                // blinds and between the curtains. The curtains nearly meet at the top and draw
                // apart toward the sill.
                return pane switch
                {
                    Pane.Blinds when place.Y < 0.4f + seed % 5 * 0.1f => glow[y % 2 == 0 ? 2 : 0].Lit,
                    Pane.Curtains when fromEdge < 0.42f - place.Y * 0.36f => Rust[x % 3 == 0 ? 1 : 2].Lit,
                    _ => glow[Noise.Band(1.1f + place.Y * 0.7f + fromEdge, x, y)].Lit,
                };
            }
        );
        var sill = V(min.X + 6 + seed % 2 * 9, glass.Max.Y);
        if (pane == Pane.Watcher)
            stage.Canvas.Flat(glass & Displays.Person(sill.X, sill.Y + 19), glow[0].Lit);
        else if (seed % 3 == 0)
            stage.Canvas.Flat(
                Box(sill.X - 2, sill.Y - 4, 5, 4) | Blaze.Star(6, 2, 6, seed).Moved(sill.X, sill.Y - 8),
                glow[0].Lit
            );
        stage.Light(min.X + size.X / 2, min.Y + size.Y / 2, size.X + 12, size.Y + 6, glow, 0.45f);
    }
}
