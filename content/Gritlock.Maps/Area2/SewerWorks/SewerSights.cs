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

    /// <summary>
    /// The storm drain's box culvert from its soffit to its floor: cast concrete in segments a little under a hunter's
    /// run of a second apart, each joint weeping a stain, the lifting sockets of each segment, the pale chamfer where
    /// the roof slab meets the wall and the flood's tide line along the foot.
    /// </summary>
    public static Stage BoxCulvert(this Stage stage, int x, int soffit, int width, int floor)
    {
        const int Segment = 96;
        int height = floor - soffit;
        stage.Wall(x, soffit, width, height, Concrete, Facing.Panels).Shade(x, soffit, width, 50, tones: 2);
        var canvas = stage.Canvas;
        canvas.Slab(x, soffit, width, 5, Concrete[2]).Shift(Box(x, soffit + 5, width, 3), -1);
        for (int joint = x + Segment - x % Segment; joint < x + width; joint += Segment)
        {
            canvas.Rect(joint, soffit, 1, height, Concrete[0]).Rect(joint + 1, soffit + 5, 1, height - 5, Concrete[2]);
            canvas.Dye(
                Box(joint - 7, soffit + 8, 16, height - 8)
                    .Where((column, row) => Noise.Smooth(column / 3f, row / 30f, joint) > 0.58f),
                Moss,
                -1
            );
            foreach (int socket in (int[])[joint + Segment / 3, joint + Segment * 2 / 3])
                canvas.Rect(socket, soffit + 22, 3, 3, Concrete[0]).Rect(socket, soffit + 25, 3, 1, Concrete[2]);
        }
        return stage.TideLine(x, width, floor, 18).Drips(x, soffit + 8, width, seed: x);
    }

    /// <summary>
    /// A storm grating in the roof slab, black bars against the street lamp above it, and that lamp's light falling
    /// through in bars of its own across the wall to the floor, slanting away from the kerb. Its middle is x.
    /// </summary>
    public static Stage StreetGrate(this Stage stage, int x, int soffit, int width, int floor, float slant = 0.3f)
    {
        const int Pitch = 8;
        const int Bar = 3;
        var canvas = stage.Canvas;
        int left = x - width / 2;
        canvas.Solid(Box(left - 5, soffit - 24, width + 10, 24), Concrete[1], depth: 2);
        canvas.Paint(
            Box(left, soffit - 20, width, 18),
            (column, row) =>
                (column - left) % Pitch < Bar ? Steel[row < soffit - 16 ? 1 : 0] : Sodium[row < soffit - 12 ? 4 : 3].Lit
        );
        canvas.Slab(left - 5, soffit - 3, width + 10, 3, Steel[1]);
        int drop = floor - soffit;
        int lean = (int)(drop * slant);
        var shafts = Box(left + Math.Min(lean, 0) - 2, soffit, width + Math.Abs(lean) + 4, drop)
            .Where(
                (column, row) =>
                {
                    float along = column - left - (row - soffit) * slant;
                    bool open = along >= 0 && along < width && (int)along % Pitch >= Bar;
                    // The bars blur as they fall, so the light thins to a dither low on the wall.
                    return open && (row - soffit < drop * 0.55f || (column + row) % 2 == 0);
                }
            );
        canvas.Shift(shafts, 1);
        float spread = MathF.Atan(slant) * 180 / MathF.PI;
        return stage
            .Beam(x, soffit, drop + 30, Sodium, degrees: spread, spread: 0.22f)
            .Light(x + drop * slant, floor - 4, width * 0.8f, 14, Sodium, 0.7f);
    }

    /// <summary>
    /// The maintenance gang's festoon: a run of cable clipped along the soffit, and at each of the given points a work
    /// lamp dropped from it on its own length of flex, a green enamel dish over a bare bulb throwing a cone to the
    /// floor. The lengths differ as the gang left them, so no two lamps hang alike.
    /// </summary>
    public static Stage WorkLamps(this Stage stage, int soffit, int floor, Ramp color, params int[] xs)
    {
        var canvas = stage.Canvas;
        int from = xs.Min() - 24;
        int to = xs.Max() + 24;
        canvas.Rect(from, soffit + 2, to - from, 1, Asphalt[0]);
        for (int clip = from; clip < to; clip += 40)
            canvas.Rect(clip, soffit + 1, 2, 3, Steel[2]);
        foreach (int x in xs)
        {
            int drop = 14 + (int)(Noise.At(x, soffit, 3) * 30);
            int y = soffit + 3 + drop;
            // The flex kinks once where the gang knotted it to shorten it.
            canvas
                .Rect(x, soffit + 3, 1, drop / 2, Asphalt[0])
                .Rect(x + 1, soffit + 3 + drop / 2, 1, drop - drop / 2, Asphalt[0]);
            canvas.Rect(x - 1, y - 2, 4, 2, Steel[1]);
            canvas.Solid(Polygon(x - 7, y + 5, x - 2, y, x + 3, y, x + 8, y + 5), Olive[1]);
            canvas.Rect(x - 6, y + 1, 6, 1, Olive[3]).Rect(x - 7, y + 5, 16, 1, Olive[0]);
            canvas.Lamp(Box(x - 1, y + 5, 4, 3), color);
            stage.Beam(x + 1, y + 6, floor - y + 10, color, spread: 0.5f).Light(x + 1, y + 6, 18, 12, color, 1.1f);
            stage.Light(x + 1, floor - 2, 44, 10, color, 0.55f);
        }
        return stage;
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

    /// <summary>
    /// One of the works' gauge boards on the back wall: a riveted steel panel of pressure dials, their needles where
    /// the pumps left them, a pilot lamp that still burns and the conduit that feeds it down from the soffit. Its top
    /// left is x, y.
    /// </summary>
    public static Stage GaugeBoard(this Stage stage, int x, int y, int soffit, int dials, Ramp pilot)
    {
        const int Pitch = 16;
        int width = dials * Pitch + 8;
        var canvas = stage.Canvas;
        stage.Pipe(x + width - 8, soffit, 4, y - soffit, Steel);
        canvas.Solid(Box(x, y, width, 30), Steel[1], depth: 2).Rect(x + 1, y + 1, width - 2, 1, Steel[3]);
        foreach (int rivet in (int[])[x + 2, x + width - 3])
            canvas.Rect(rivet, y + 3, 1, 1, Steel[4]).Rect(rivet, y + 26, 1, 1, Steel[4]);
        for (int dial = 0; dial < dials; dial++)
        {
            var middle = V(x + 8 + dial * Pitch + 4, y + 11);
            // Glass gone yellow over the faces keeps them under the actors in front.
            canvas.Solid(Disc(middle, 6), Steel[2]).Flat(Disc(middle, 5), Bone[2]);
            canvas
                .Flat(Disc(middle, 5) - Disc(middle, 4), Bone[1])
                .Rect((int)middle.X, (int)middle.Y - 4, 1, 1, Red[2]);
            float reading = 200 + 140 * Noise.At(dial, x, y);
            canvas.Line(middle, middle + Toward(reading, 4), Leather[0]);
        }
        canvas.Rect(x + 4, y + 21, width - 8, 5, Leather[0]).Lamp(Box(x + 6, y + 22, 3, 3), pilot);
        canvas.Lamp(Box(x + 11, y + 22, 3, 3), Red).Rect(x + 16, y + 23, width - 22, 1, Steel[2]);
        return stage.Light(x + width / 2, y + 14, width * 0.8f, 24, pilot, 0.35f);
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
