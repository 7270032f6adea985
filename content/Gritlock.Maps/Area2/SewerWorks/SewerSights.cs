namespace Gritlock.Maps;

/// <summary>The one-off sights of level 2-3. Each takes the floor it stands on and its middle, the pump house its left.</summary>
static class SewerSights
{
    /// <summary>
    /// The brick lock-up on Murdoch's gantry, its door black and a step by it where his last visitor still sits. The
    /// doorway's middle is x 5674, where he waits.
    /// </summary>
    public static Stage PumpHouse(this Stage stage, int x, int floor)
    {
        const int Width = 142;
        const int Height = 62;
        int top = floor - Height;
        stage.Wall(x, top, Width, Height, Brick, Facing.Bricks).Shade(x, top, Width, 20, tones: 2);
        var canvas = stage.Canvas;
        canvas.Slab(x - 3, top - 4, Width + 6, 5, Concrete[2]).Shift(Box(x, top + 1, Width, 3), -2);
        // The door stands open on the dark; Murdoch's own picture darkens him to match.
        const int Door = 5674;
        canvas.Solid(Box(Door - 18, floor - 50, 36, 50), Steel[1]).Rect(Door - 14, floor - 46, 28, 46, Asphalt[0].Lit);
        canvas.Rect(Door - 14, floor - 46, 28, 3, Asphalt[1].Lit);
        canvas.Solid(Box(Door + 14, floor - 46, 10, 46), Steel[2]).Shift(Box(Door + 15, floor - 40, 8, 1), -2);
        // The step the skeleton sits on, with the dead man's lamp gone cold beside it.
        canvas.Solid(Box(x + 8, floor - 25, 40, 25), Concrete[2]).Rect(x + 8, floor - 25, 40, 1, Concrete[3]);
        // The warning hangs from the gantry's edge under the door, where it reads from the works' floor.
        stage.Enamel("KEEP OUT", Door, floor + 30, 7, Red, hanger: 20);
        return stage.CageLamp(Door + 34, top + 16, Sodium, 60).Drips(x, top + 4, Width, seed: 5);
    }

    /// <summary>
    /// The drainage board's enamel name plate, white letters fired on a coloured ground inside a white rim, screwed to
    /// the wall at each corner or, with a hanger, hung on two chains from whatever is above it. Its middle is x and its
    /// letters' top y.
    /// </summary>
    public static Stage Enamel(this Stage stage, string text, int x, int y, int height, Ramp ground, int hanger = 0)
    {
        var letters = Signage.Lettering(text, x, y, height, 1.1f);
        var (left, right) = ((int)letters.Min.X - 4, (int)letters.Max.X + 5);
        var plate = RoundBox(left, y - 4, right - left, height + 8, 2);
        var canvas = stage.Canvas;
        foreach (int chain in (int[])[left + 4, right - 5])
        {
            for (int link = y - 4 - hanger; link < y - 4; link += 2)
                canvas.Rect(chain, link, 1, 1, Steel[2]);
        }
        canvas.Solid(plate.Placed(V(1, 2)), Asphalt[0]).Solid(plate, Bone[3]);
        canvas.Flat(RoundBox(left + 1, y - 3, right - left - 2, height + 6, 2), ground[1]);
        canvas.Wear(plate, 0.25f, seed: x + y);
        foreach (int screw in (int[])[left + 1, right - 2])
            canvas.Rect(screw, y - 3, 1, 1, Steel[3]).Rect(screw, y + height + 2, 1, 1, Steel[3]);
        canvas.Flat(letters.Moved(0, 1), ground[0]).Flat(letters, Bone[4]);
        return stage.Lettered(text, letters | letters.Moved(0, 1), plate);
    }

    /// <summary>An old steam pump with its flywheel, pipes running up into the vault; it stands on a floor and its middle.</summary>
    public static Stage Pump(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(RoundBox(x - 34, floor - 52, 68, 52, 6), Steel[1]).Slab(x - 38, floor - 8, 76, 8, Concrete[1]);
        canvas.Cylinder(Box(x - 22, floor - 96, 20, 48), Teal[1]).Cylinder(Box(x + 6, floor - 88, 14, 40), Teal[1]);
        for (int band = floor - 90; band < floor - 52; band += 12)
            canvas.Slab(x - 24, band, 24, 2, Teal[2]);
        canvas.Flat(Disc(V(x + 20, floor - 30), 20) - Disc(V(x + 20, floor - 30), 16), Steel[2]);
        for (int spoke = 0; spoke < 4; spoke++)
        {
            var along = Toward(spoke * 45 + 20);
            canvas.Line(V(x + 20, floor - 30) - along * 17, V(x + 20, floor - 30) + along * 17, Steel[1]);
        }
        canvas.Solid(Disc(V(x + 20, floor - 30), 3), Gold[2]);
        stage.Pipe(x - 16, 96, 8, floor - 192, Teal).Valve(x - 40, floor - 62, 8, Red);
        canvas.Lamp(Box(x - 28, floor - 40, 4, 3), Acid).Lamp(Box(x - 20, floor - 40, 4, 3), Red);
        return stage.Light(x - 24, floor - 38, 16, 10, Acid, 0.6f);
    }

    /// <summary>Oil drums stood together, to duck behind; three wide, with one on top.</summary>
    public static Stage Drums(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        foreach (int dx in (int[])[-15, 0, 15])
        {
            var drum = Box(x + dx - 7, floor - 22, 14, 22);
            canvas.Cylinder(drum, dx == 0 ? Rust[2] : Olive[1]).Shift(Box(x + dx - 7, floor - 16, 14, 1), -2);
            canvas.Shift(Box(x + dx - 7, floor - 7, 14, 1), -2);
        }
        canvas.Cylinder(Box(x - 14, floor - 40, 14, 18), Olive[1]).HazardStripes(Box(x - 14, floor - 32, 14, 3));
        return stage;
    }
}
