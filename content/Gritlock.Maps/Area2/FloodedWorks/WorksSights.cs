namespace Gritlock.Maps.Works;

/// <summary>
/// The sights of level 2-4: brick storm drains, the old pumping works, the sumps they fail to empty, and Zizev's
/// strongroom at the end. Wide things take their left edge, the rest their middle.
/// </summary>
static class WorksSights
{
    /// <summary>
    /// A brick storm drain between its ceiling and its floor: ribs of blue engineering brick every so often, a tide
    /// line of slime where the water once stood, and runs of wet dirt from the crown.
    /// </summary>
    public static Stage Drain(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        int tide = 40,
        Ramp? ramp = null,
        Facing facing = Facing.Bricks
    )
    {
        var walls = ramp ?? SlateBrick;
        stage.Interior(x, ceiling, width, floor, walls, facing);
        var canvas = stage.Canvas;
        canvas.Dye(
            Box(x, floor - tide - 24, width, tide + 24)
                .Where((column, row) => row > floor - tide - 10 + 14 * Noise.Smooth(column / 9f, 0, x)),
            Moss,
            0
        );
        canvas.Rect(x, floor - tide - 2, width, 1, Moss[2]);
        for (int rib = x + 40; rib < x + width - 20; rib += 112)
        {
            canvas
                .Slab(rib - 7, ceiling, 14, floor - ceiling, walls[2])
                .Rect(rib - 7, ceiling, 1, floor - ceiling, walls[3]);
            canvas.Shift(Box(rib + 7, ceiling, 3, floor - ceiling), -1);
        }
        stage.Drips(x, ceiling, width, seed: x).Shade(x, ceiling, width, 30, tones: 2);
        return stage;
    }

    /// <summary>
    /// One of the works' engine rooms, where the drains run in under the old pump house: white glazed tiles gone grey
    /// with a century of damp between brick ribs, a dado of the works' glazed tiles capped with a bullnose (teal in
    /// the engine rooms, another colour in each hall), and below it the slime of the flood that fills it now.
    /// </summary>
    public static Stage EngineRoom(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        int tide,
        Ramp? dado = null
    )
    {
        var glaze = dado ?? Teal;
        stage.Drain(x, ceiling, width, floor, tide, Bone, Facing.Tiles);
        var canvas = stage.Canvas;
        canvas.Shift(Box(x, ceiling, width, floor - ceiling), -1);
        int top = floor - tide - 28;
        canvas.Paint(
            Box(x, top, width, 24),
            (column, row) =>
                canvas[column, row].Glows ? default
                : column % 8 == 0 || (row - top) % 8 == 7 ? glaze[0]
                : glaze[Noise.At(column / 8, row / 8, 3) < 0.2f ? 2 : 1]
                    + ((column % 8 == 2 && (row - top) % 8 == 1) ? 1 : 0)
        );
        canvas.Slab(x, top - 3, width, 3, glaze[2]).Rect(x, top - 3, width, 1, Bone[2]);
        canvas.Rect(x, top + 24, width, 1, glaze[0]);
        // Rust weeps down the tiles from the brackets of whatever was once bolted along the wall.
        for (int weep = x + 23; weep < x + width; weep += 61)
            canvas.Dye(
                Box(weep, ceiling + 10, 3, top - ceiling - 10)
                    .Where((column, row) => Noise.Smooth(column, row / 14f, weep) > 0.35f),
                Rust,
                0
            );
        return stage.Shade(x, ceiling, width, 40, tones: 2);
    }

    /// <summary>
    /// The far half of the culvert that the hunters come out of, dark inside, with a trickle running from its mouth
    /// into the sump. Its near half lies over the actors during their entrance and matches it.
    /// </summary>
    public static Stage Culvert(this Stage stage, int x, int floor, int surface)
    {
        var canvas = stage.Canvas;
        int crown = floor - 58;
        canvas.Cylinder(Box(x, crown, 68, 62), Concrete[1], lying: true);
        // The bore fades into the dark from the mouth, ring by ring of its joints.
        canvas.Paint(
            Box(x, crown + 6, 70, 50),
            (column, row) => (column - x) % 17 == 0 ? Concrete[0] : Leather[(column - x) > 46 ? 1 : 0]
        );
        canvas.Rect(x, crown + 52, 70, 4, Moss[0]).Rect(x + 40, crown + 54, 30, 2, Teal[1]);
        canvas
            .Solid(Oval(x + 70, crown + 31, 6, 32), Concrete[2], depth: 2)
            .Flat(Oval(x + 72, crown + 31, 3, 27), Leather[0]);
        canvas.Paint(
            Box(x + 74, floor - 4, 3, surface - floor + 4),
            (_, row) => Teal[row % 5 == 0 ? 4 : 3].Faded(0.7f)
        );
        return stage.Light(x + 74, floor, 40, 30, Teal, 0.4f);
    }

    /// <summary>
    /// A steam main along the underside of a ceiling, on brackets, with a burst flange over each trap that blows
    /// from it and the scald stain it leaves on the wall behind.
    /// </summary>
    public static Stage SteamMain(this Stage stage, int x, int ceiling, int width, params int[] traps)
    {
        var canvas = stage.Canvas;
        stage.Pipe(x, ceiling, width, 8, Steel);
        for (int bracket = x + 10; bracket < x + width - 4; bracket += 48)
            canvas.Slab(bracket, ceiling, 3, 10, Steel[1]);
        foreach (int trap in traps)
        {
            canvas.Dye(
                Box(trap - 14, ceiling + 10, 28, 90)
                    .Where((column, row) => Noise.Smooth(column / 3f, row / 20f, trap) > 0.45f),
                Olive,
                -1
            );
            canvas.Solid(Box(trap - 6, ceiling - 1, 12, 11), Rust[1]).Rect(trap - 6, ceiling + 9, 12, 1, Rust[3]);
            canvas.HazardStripes(Box(trap - 5, ceiling + 2, 10, 3));
        }
        return stage;
    }

    /// <summary>
    /// A broken main that pours out of the wall into a sump: its torn mouth, the falling sheet of water and the foam
    /// where it lands. Its middle is x.
    /// </summary>
    public static Stage Spout(this Stage stage, int x, int mouth, int surface)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 14, mouth - 34, 28, 30), Concrete[1], depth: 2);
        canvas.Solid(Oval(x, mouth - 12, 12, 9), Steel[1]).Flat(Oval(x, mouth - 11, 9, 6), Leather[0]);
        canvas.Flat(Polygon(x - 12, mouth - 8, x - 6, mouth - 2, x - 9, mouth + 4), Steel[2]);
        canvas.Paint(
            Box(x - 7, mouth - 6, 14, surface - mouth + 6),
            (column, row) =>
                ((column + row / 3) % 5 == 0 ? Ice[4] : Teal[(column + row / 7) % 3 == 0 ? 4 : 3]).Faded(0.65f)
        );
        canvas.Paint(
            Oval(x, surface, 22, 5).Where((column, row) => Noise.At(column, row, x) > 0.35f),
            (_, _) => Bone[4].Faded(0.7f)
        );
        return stage.Light(x, surface - 20, 60, 60, Teal, 0.5f);
    }

    /// <summary>
    /// The strongroom's outer gate on the back wall: a steel frame with a shut leaf, a keypad, and red lamps that
    /// say it is locked. Its middle is x.
    /// </summary>
    public static Stage StrongroomGate(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        int top = floor - 130;
        canvas.Solid(Box(x - 40, top - 12, 80, floor - top + 12), Steel[1], depth: 3);
        canvas.Panel(x - 32, top, 64, floor - top, Steel[1]);
        for (int bar = top + 14; bar < floor - 10; bar += 22)
            canvas.Rect(x - 30, bar, 60, 3, Steel[0]).Rect(x - 30, bar, 60, 1, Steel[2]);
        canvas.Wear(Box(x - 32, top, 64, floor - top), 0.3f, seed: x);
        canvas.Solid(Disc(V(x, top + 60), 11), Steel[1]).Ball(V(x, top + 60), 5, Gold[2]);
        canvas.HazardStripes(Box(x - 40, top - 12, 80, 6)).HazardStripes(Box(x - 40, floor - 8, 80, 8));
        canvas.Solid(Box(x + 46, top + 50, 12, 18), Leather[1]).Lamp(Box(x + 48, top + 52, 8, 4), Acid);
        for (int key = 0; key < 6; key++)
            canvas.Rect(x + 48 + key % 3 * 3, top + 59 + key / 3 * 4, 2, 2, Steel[3]);
        stage.Bulkhead(x - 52, top + 10, Red, 0.8f).Bulkhead(x + 52, top + 10, Red, 0.8f);
        return stage.Words("VAULT 2", x, floor - 50, 7, Gold[3]);
    }

    /// <summary>
    /// One of the great cast mains the high gallery is named for, lying along the wall on saddles: flanged every
    /// length, bolted at each flange, its top lit by the lamps and its belly dark. Its top left is x, y.
    /// </summary>
    public static Stage GreatMain(this Stage stage, int x, int y, int width, int bore, Ramp paint)
    {
        const int Length = 64;
        var canvas = stage.Canvas;
        canvas.Cylinder(Box(x, y, width, bore), paint[1], lying: true);
        canvas.Wear(Box(x, y, width, bore), 0.35f, seed: x + y);
        for (int flange = x + Length / 2; flange < x + width - 4; flange += Length)
        {
            canvas.Cylinder(Box(flange - 2, y - 2, 5, bore + 4), paint[2]).Rect(flange + 3, y, 1, bore, paint[0]);
            for (int bolt = y; bolt < y + bore; bolt += 4)
                canvas.Rect(flange - 1, bolt, 1, 1, Steel[3]);
            // Each length rests on a saddle bolted to the wall under it.
            canvas.Solid(
                Polygon(
                    flange + 14,
                    y + bore,
                    flange + 26,
                    y + bore,
                    flange + 22,
                    y + bore + 9,
                    flange + 18,
                    y + bore + 9
                ),
                Steel[1]
            );
        }
        return stage;
    }

    /// <summary>A warning band painted along a step or a lintel.</summary>
    public static Stage HazardBand(this Stage stage, int x, int y, int width)
    {
        stage.Canvas.HazardStripes(Box(x, y, width, 4));
        return stage;
    }

    /// <summary>
    /// The ground the drains are dug through, between them and over them: rough stone in courses that have long since
    /// slipped, dark with wet where the water finds its way down.
    /// </summary>
    public static Stage Rock(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                float stone = Noise.Rough(column / 13f, row / 6f, 13);
                bool joint = Noise.At(column / 9 + row / 7 * 5, row / 7, 4) < 0.5f ? row % 7 == 0 : column % 19 == 0;
                bool wet = Noise.Smooth(column / 40f, row / 60f, 21) > 0.64f;
                int tone =
                    joint ? 0
                    : stone > 0.6f ? 2
                    : 1;
                return (wet ? Moss : Concrete)[tone];
            }
        );
        stage.Shade(x, y, width, height, tones: 1);
        canvas.Cracks(Box(x, y, width, height), width * height / 6000 + 1, seed: x + y);
        return stage;
    }

    /// <summary>The body of a sump under its surface, murky and still, with the lamp's light going down into it.</summary>
    public static Stage Sump(this Stage stage, int x, int surface, int width, int floor)
    {
        stage.Canvas.Paint(
            Box(x, surface, width, floor - surface + 6),
            (column, row) =>
            {
                float depth = (row - surface) / (float)(floor - surface + 6);
                bool silt = Noise.Smooth(column / 12f, row / 5f, 7) > 0.7f;
                return (silt ? Moss : Teal)[depth < 0.3f ? 1 : 0];
            }
        );
        return stage;
    }

    /// <summary>
    /// A tube fitting the works put up in its last years: a steel batten on two drop rods from the ceiling, its tube
    /// burning cold, or dead where the flood got into it. Its middle is x and the batten's top y.
    /// </summary>
    public static Stage TubeFitting(
        this Stage stage,
        int x,
        int ceiling,
        int y,
        int floor,
        Ramp color,
        bool dead = false
    )
    {
        const int Length = 44;
        int left = x - Length / 2;
        var canvas = stage.Canvas;
        foreach (int rod in (int[])[left + 6, left + Length - 7])
            canvas.Rect(rod, ceiling, 1, y - ceiling, Steel[1]).Rect(rod - 1, y - 1, 3, 1, Steel[2]);
        canvas.Slab(left, y, Length, 3, Steel[1]).Rect(left, y, Length, 1, Steel[3]);
        canvas.Rect(left - 1, y + 1, 2, 5, Steel[0]).Rect(left + Length - 1, y + 1, 2, 5, Steel[0]);
        if (dead)
        {
            // The dead tube hangs from one clip, its end dropped out of the holder.
            canvas.Line(V(left + 2, y + 4), V(left + Length - 4, y + 9), Bone[1]);
            return stage;
        }
        canvas.Lamp(Box(left + 1, y + 3, Length - 2, 2), color);
        return stage
            .Beam(x, y + 4, floor - y + 20, color, spread: 0.75f)
            .Light(x, y + 4, Length * 0.8f, 12, color, 1.1f)
            .Light(x, floor - 2, Length * 1.4f, 12, color, 0.5f);
    }

    /// <summary>A caged bulkhead lamp on the wall and its pool of light.</summary>
    public static Stage Bulkhead(this Stage stage, int x, int y, Ramp color, float strength = 0.7f)
    {
        stage
            .Canvas.Solid(RoundBox(x - 6, y - 4, 12, 9, 3), Steel[1])
            .Lamp(RoundBox(x - 4, y - 3, 8, 6, 2), color)
            .Rect(x - 5, y - 1, 10, 1, Steel[2])
            .Rect(x - 1, y - 4, 1, 9, Steel[2]);
        return stage.Light(x, y + 30, 70, 60, color, strength);
    }

    /// <summary>A valve wheel on its stem, painted once and rusted since.</summary>
    public static Stage Valve(this Stage stage, int x, int y, Ramp paint)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 2, y, 4, 18), Steel[1]);
        canvas.Solid(Disc(V(x, y), 9) - Disc(V(x, y), 6), paint[2]).Solid(Disc(V(x, y), 2), Steel[2]);
        for (int spoke = 0; spoke < 4; spoke++)
            canvas.Line(V(x, y), V(x, y) + Toward(spoke * 90 + 45, 7), paint[1]);
        return stage;
    }

    /// <summary>
    /// One of the old works' pumps: a drum on its bed, a motor behind, and its riser going up into the rock. Its
    /// pilot lamp still burns.
    /// </summary>
    public static Stage Pump(this Stage stage, int x, int floor, Ramp paint, int riser)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x - 34, floor - 8, 68, 8, Concrete[2]);
        canvas.Solid(RoundBox(x - 28, floor - 44, 36, 36, 12), paint[1], depth: 2);
        canvas.Solid(Box(x + 6, floor - 30, 22, 22), Steel[1]).Vent(x + 9, floor - 27, 16, 14, Steel[2]);
        canvas.Rect(x - 28, floor - 28, 36, 2, paint[2]).Wear(Box(x - 28, floor - 44, 36, 36), 0.5f, seed: x);
        stage.Pipe(x - 16, riser, 12, floor - 44 - riser, paint);
        canvas.Lamp(Box(x + 20, floor - 38, 3, 3), Acid);
        return stage.Light(x + 21, floor - 37, 20, 14, Acid, 0.5f);
    }

    /// <summary>Stencilled signs of the works, sprayed on a steel plate bolted to the wall: a gauge, a number, a warning.</summary>
    public static Stage Stencil(this Stage stage, string text, int x, int y, int height, Ramp paint)
    {
        var letters = Signage.Lettering(text, x, y, height, 1.1f);
        var (left, width) = ((int)letters.Min.X - 1, (int)(letters.Max.X - letters.Min.X) + 2);
        var plate = Box(left - 2, y - 4, width + 4, height + 8);
        stage.Canvas.Solid(plate, Steel[1], depth: 2).Rect(left - 1, y - 4, width + 2, 1, Steel[3]);
        foreach (int bolt in (int[])[left, left + width - 1])
            stage.Canvas.Rect(bolt, y - 2, 1, 1, Steel[4]).Rect(bolt, y + height + 1, 1, 1, Steel[4]);
        stage.Canvas.Flat(letters.Moved(0, 1), Steel[0]).Flat(letters, paint[3]);
        return stage.Lettered(text, letters | letters.Moved(0, 1), plate);
    }

    /// <summary>The round steel door of a strongroom set in the back wall, its bolts shot home and its wheel chained.</summary>
    public static Stage VaultDoor(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        var centre = V(x, floor - 56);
        canvas.Solid(Disc(centre, 52), Concrete[1], depth: 2);
        canvas.Solid(Disc(centre, 46), Steel[1], depth: 3).Flat(Disc(centre, 40), Steel[2]);
        for (int ring = 0; ring < 12; ring++)
            canvas.Ball(centre + Toward(ring * 30, 43), 2, Steel[3]);
        canvas.Solid(Disc(centre, 16), Steel[1]);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            var arm = Toward(spoke * 120, 22);
            canvas.Solid(Capsule(centre - arm, centre + arm, 2, 2), Gold[2]);
        }
        canvas.Ball(centre, 5, Gold[3]);
        canvas
            .Line(centre + V(-40, -14), centre + V(40, 18), Steel[3])
            .Line(centre + V(-40, -13), centre + V(40, 19), Steel[0]);
        return stage.Light(x, floor - 56, 90, 80, Gold, 0.35f);
    }

    /// <summary>Walls of deposit boxes, each with a brass plate and a keyhole, some of them jemmied open and empty.</summary>
    public static Stage DepositBoxes(this Stage stage, int x, int y, int width, int height, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x, y, width, height, Steel[1]);
        for (int row = y + 2; row < y + height - 12; row += 14)
        {
            for (int column = x + 2; column < x + width - 16; column += 18)
            {
                bool open = Noise.At(column, row, seed) < 0.12f;
                canvas.Slab(column, row, 16, 12, open ? Leather[0] : Steel[2]);
                if (!open)
                    canvas.Rect(column + 5, row + 4, 6, 2, Gold[2]).Rect(column + 8, row + 7, 1, 2, Leather[0]);
            }
        }
        return stage;
    }

    /// <summary>
    /// The strongroom's watch booth, high on the back wall: its floor at y, its door on the right, and a wide pane
    /// lit from inside by the monitors of its desk.
    /// </summary>
    public static Stage WatchBooth(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        int left = x - 52;
        int top = floor - 62;
        canvas.Solid(Box(left, top, 104, 62), Concrete[2], depth: 2);
        canvas.Flat(Box(left + 4, top + 6, 96, 52), Leather[1]);
        canvas.Lamp(Box(left + 10, top + 30, 14, 10), Teal).Lamp(Box(left + 28, top + 28, 14, 12), Ice);
        canvas.Rect(left + 6, top + 44, 54, 3, Wood[2]).Rect(left + 4, top + 6, 96, 2, Steel[2]);
        canvas.Slab(left - 4, floor, 112, 8, Steel[2]).HazardStripes(Box(left - 2, floor + 8, 108, 4));
        canvas.Slab(left - 4, top - 6, 112, 6, Steel[1]);
        return stage.Light(left + 30, top + 36, 70, 40, Teal, 0.6f);
    }

    /// <summary>
    /// A barred drain mouth in the foot of a wall, on the floor at its middle x: dark behind its bars, with a grimy
    /// lip and a stain where the water ran out of it.
    /// </summary>
    public static Stage DrainMouth(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Slab(x - 15, floor - 17, 30, 17, Steel[1]).Rect(x - 15, floor - 17, 30, 1, Steel[3]);
        canvas.Flat(Box(x - 12, floor - 14, 24, 14), Leather[0]);
        for (int bar = x - 10; bar <= x + 10; bar += 5)
            canvas.Rect(bar, floor - 14, 2, 14, Steel[2]).Rect(bar, floor - 14, 1, 14, Steel[3]);
        canvas.Rect(x - 12, floor - 8, 24, 1, Steel[2]);
        canvas.Rect(x - 6, floor - 1, 12, 1, Moss[1]);
        return stage.Light(x, floor - 7, 34, 14, Acid, 0.25f);
    }

    /// <summary>A steel grating walkway on its brackets, with the water showing through its bars.</summary>
    public static Stage Grating(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, floor, width, 5),
            (column, row) => (column - x) % 4 == 0 || row == floor ? Steel[2] : default
        );
        canvas.Slab(x, floor + 5, width, 2, Steel[1]);
        for (int bracket = x + 12; bracket < x + width - 8; bracket += 48)
            canvas.Solid(
                Polygon(bracket, floor + 7, bracket + 8, floor + 7, bracket + 2, floor + 19, bracket, floor + 19),
                Steel[1]
            );
        return stage;
    }

    /// <summary>
    /// The works' great pump, long dead: a flywheel taller than a man, its beam and rods, and the main it fed going up
    /// into the dark. Its middle is x; its bed stands on the floor.
    /// </summary>
    public static Stage GreatPump(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        var hub = V(x, floor - 190);
        canvas.Slab(x - 110, floor - 60, 220, 60, Concrete[1]);
        var rim = Disc(hub, 92) - Disc(hub, 80);
        canvas.Shift(Disc(hub, 80), -1).Shift(rim.Placed(V(5, 7)) - rim, -1);
        for (int spoke = 0; spoke < 6; spoke++)
            Spoke(canvas, hub, spoke * 60 + 15);
        FlywheelRim(canvas, hub);
        canvas.Wear(Disc(hub, 92), 0.6f, seed: x);

        // The bearing pedestal stands in front of the wheel, bolted to the bed.
        var pedestal = Polygon(x - 26, floor - 60, x + 26, floor - 60, x + 9, hub.Y + 8, x - 9, hub.Y + 8);
        canvas.Solid(pedestal, Steel[1], depth: 3);
        canvas.Solid(RoundBox(x - 30, floor - 66, 60, 7, 2), Steel[1]);
        foreach (int bolt in (ReadOnlySpan<int>)[-24, -12, 11, 23])
            canvas.Rect(x + bolt, floor - 64, 2, 2, Steel[3]);
        canvas.Ball(hub, 15, Steel[2]);
        canvas.Solid(Disc(hub, 6), Steel[1]).Rect((int)hub.X - 1, (int)hub.Y - 6, 2, 3, Steel[0]);
        for (int bolt = 0; bolt < 6; bolt++)
            canvas.Rect(
                (int)(hub.X + MathF.Cos(bolt * MathF.PI / 3) * 10),
                (int)(hub.Y + MathF.Sin(bolt * MathF.PI / 3) * 10),
                2,
                2,
                Steel[4]
            );
        canvas
            .Solid(Capsule(hub, V(x + 120, floor - 120), 5, 5), Steel[1])
            .Solid(Box(x + 100, floor - 170, 40, 110), Olive[1], depth: 2);
        canvas.Vent(x + 106, floor - 160, 28, 40, Olive[2]);
        stage.Pipe(x - 130, 48, 26, floor - 108, Teal);
        return stage.Light(x, floor - 190, 160, 140, Mercury, 0.3f);
    }

    /// <summary>
    /// The flywheel's cast rim, lit by the lamp over it: its outer lip bright to the upper left and dark below, its
    /// inner lip the other way about, and a turned groove round its face.
    /// </summary>
    static void FlywheelRim(Canvas canvas, Vector2 hub)
    {
        var light = Vector2.Normalize(V(-0.6f, -1));
        canvas.Paint(
            Disc(hub, 92) - Disc(hub, 80),
            (x, y) =>
            {
                var outward = V(x + 0.5f, y + 0.5f) - hub;
                float radius = outward.Length();
                float facing = Vector2.Dot(outward / radius, light);
                int tone =
                    radius > 89.5f
                        ? (
                            facing > 0.2f ? 3
                            : facing < -0.4f ? 0
                            : 1
                        )
                    : radius < 82
                        ? (
                            facing < -0.2f ? 3
                            : facing > 0.4f ? 0
                            : 1
                        )
                    : MathF.Abs(radius - 86) < 0.8f ? 0
                    : facing > 0.5f ? 2
                    : 1;
                return Rust[tone];
            }
        );
    }

    /// <summary>A spoke tapering out from the hub, its edge towards the lamp lit.</summary>
    static void Spoke(Canvas canvas, Vector2 hub, float degrees)
    {
        var end = hub + Toward(degrees, 82);
        canvas.Solid(Capsule(hub, end, 5, 3), Rust[1], depth: 2);
        var side = Toward(degrees + 90, 1);
        var lit = Vector2.Dot(side, V(-0.6f, -1)) > 0 ? side : -side;
        canvas.Line(hub + lit * 4 + Toward(degrees, 16), end + lit * 2, Rust[2]);
        canvas.Line(hub - lit * 4 + Toward(degrees, 16), end - lit * 2, Rust[0]);
    }
}
