namespace Gritlock.Maps.FoundryKit;

/// <summary>
/// The slag, iron and fire of the bikers' foundry. Wide things take their left edge, the rest their middle, and all
/// stand on the floor they are given.
/// </summary>
static class FoundrySights
{
    /// <summary>
    /// Ground of black slag set into a crust of plates, whose cracks still glow dull red near the top, solid down
    /// to the bottom of the map.
    /// </summary>
    public static Plan Slag(this Plan plan, int left, int right, int floor)
    {
        plan.Back.Canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (x, y) =>
                (y - floor) switch
                {
                    0 => Rust[3],
                    1 => Leather[2],
                    2 => Leather[1],
                    var down => Crust(x, y, down),
                }
        );
        plan.Back.Shade(left, floor + 20, right - left, plan.Bottom - floor - 20, upward: true, tones: 1);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// A pixel of the slag's crust at a depth below its top: plates that darken as they go down, split by cracks that
    /// glow in the top few rows and now and then hold an ember.
    /// </summary>
    static Ink Crust(int x, int y, int down)
    {
        float plate = Noise.Smooth(x / 11f, y / 5f, 17) * 5;
        bool crack = plate - MathF.Floor(plate) < 0.12f;
        if (crack)
            return down > 22 ? Asphalt[0]
                : Noise.At(x / 2, y / 2, 19) > 0.93f ? Flame[1]
                : Rust[down < 10 ? 1 : 0];
        // Each plate is lit on its upper edge, where the glow from the cracks falls on it.
        bool edge =
            Noise.Smooth(x / 11f, (y - 1) / 5f, 17) * 5 is var above && MathF.Floor(above) != MathF.Floor(plate);
        int tone = Noise.Band(2.2f - down / 14f + (int)plate % 2 * 0.4f, x, y, 0.6f) + (edge ? 1 : 0);
        return tone switch
        {
            >= 3 => Leather[2],
            2 => Leather[1],
            1 => Leather[0],
            _ => Asphalt[0],
        };
    }

    /// <summary>A steel gantry deck on lattice legs that a hunter can jump up through and drop down from.</summary>
    public static Plan Gantry(this Plan plan, int left, int right, int floor, int foot)
    {
        var canvas = plan.Back.Canvas;
        canvas.Slab(left, floor, right - left, 5, Steel[2]).Rect(left, floor, right - left, 1, Gold[3]);
        for (int x = left + 4; x < right - 4; x += 12)
            canvas.Rect(x, floor + 5, 1, 3, Steel[1]);
        foreach (int leg in (int[])[left + 4, right - 8])
        {
            canvas.Solid(Box(leg, floor + 5, 4, foot - floor - 5), Steel[1]);
            for (int y = floor + 14; y < foot - 8; y += 18)
                canvas.Rect(leg - 2, y, 8, 2, Steel[0]);
        }
        return plan.Ledge(left, right, floor);
    }

    /// <summary>
    /// The causeway that carries the foundry road: a deep iron girder along its top, and under it dark brick arches,
    /// each filled with the glow of the works beyond and crossed by the smoke that rises from them.
    /// </summary>
    public static Stage Embankment(this Stage stage, int x, int top, int width, int bottom)
    {
        var canvas = stage.Canvas;
        stage
            .Wall(x, top + 24, width, bottom - top - 24, Brick, Facing.Bricks)
            .Shade(x, top + 24, width, bottom - top - 24, tones: 2);
        for (int arch = x + 24; arch + 100 < x + width; arch += 136)
        {
            int spring = top + 90;
            var opening = Box(arch, spring, 100, 150) | Disc(V(arch + 50, spring), 50);
            canvas.Paint(
                opening,
                (column, row) =>
                    row > spring + 100 ? Leather[0] : FireSky[Math.Clamp(1 + (row - spring + 50) / 30, 1, 6)]
            );
            canvas.Flat(
                Polygon(
                    arch + 10,
                    spring + 150,
                    arch + 30,
                    spring + 96,
                    arch + 62,
                    spring + 110,
                    arch + 90,
                    spring + 150
                ),
                Leather[0]
            );
            canvas.Solid(Box(arch + 46, spring - 20, 8, 170), Leather[0]);
            stage.Light(arch + 50, spring + 90, 70, 50, Flame, 0.35f);
        }
        canvas.Slab(x, top, width, 24, Steel[1]).Rect(x, top + 23, width, 1, Steel[0]);
        for (int rivet = x + 6; rivet < x + width; rivet += 12)
            canvas.Flat(Disc(V(rivet, top + 6), 1), Steel[3]).Flat(Disc(V(rivet, top + 18), 1), Steel[3]);
        for (int rib = x + 90; rib < x + width; rib += 136)
            canvas.Solid(Box(rib, top, 6, 24), Steel[2]);
        return stage.Streaks(x, top + 24, width, 40).Grime(x, bottom - 120, width, bottom, seed: x);
    }

    /// <summary>A furnace's brick belly with its door glowing, a hood over it and a flue that goes up out of sight.</summary>
    public static Stage Furnace(this Stage stage, int x, int floor, int height = 150)
    {
        int top = floor - height;
        stage.Wall(x - 50, top, 100, height, Brick, Facing.Bricks).Shade(x - 50, top, 100, 40, tones: 2);
        stage.Canvas.Solid(Box(x - 60, top - 14, 120, 14), Steel[1]).HazardStripes(Box(x - 60, top - 4, 120, 4));
        stage.Canvas.Solid(Box(x - 14, 0, 28, top - 14), Steel[0]).Rect(x - 14, 0, 2, top - 14, Steel[2]);
        stage.Scorch(x, top + 10, 40, 30);
        return stage.FireDoor(x, floor - 16).Light(x, floor - 36, 120, 70, Flame, 1);
    }

    /// <summary>
    /// A furnace's arched fire door, its sill at y: a riveted cast-iron frame, the heat inside graded from the dull
    /// red of its rim to the white of its heart with the flames licking up it, and the door itself slid up into its
    /// housing above.
    /// </summary>
    public static Stage FireDoor(this Stage stage, int x, int sill)
    {
        var canvas = stage.Canvas;
        Form Arch(int grow) =>
            Box(x - 22 - grow, sill - 30 - grow, 44 + grow * 2, 30 + grow) | Oval(x, sill - 30, 22 + grow, 12 + grow);
        canvas.Solid(Arch(6), Steel[1]).Flat(Arch(6) - Arch(5), Steel[0]);
        foreach (var (column, row) in (Arch(4) - Arch(3)).Pixels())
            if ((column + row) % 7 == 0)
                canvas[column, row] = Steel[3];
        canvas.Paint(
            Arch(0),
            (column, row) =>
            {
                float across = MathF.Abs(column - x) / 22f;
                float up = (sill - row) / 42f;
                return (int)((1 - across * across) * 3.2f + (1 - up) * 1.4f) switch
                {
                    <= 1 => Flame[0],
                    2 => Flame[1],
                    3 => Flame[2],
                    _ => Flame[3].Lit,
                };
            }
        );
        canvas.Draw(Blaze.Fire(30, 22, 0.3f, seed: x), x, sill - 2);
        canvas.Slab(x - 30, sill, 60, 4, Steel[2]).Rect(x - 24, sill + 4, 48, 1, Flame[1].Lit);
        // The door, slid up into its housing over the arch.
        canvas.Slab(x - 28, sill - 64, 56, 14, Steel[1]).HazardStripes(Box(x - 28, sill - 53, 56, 3));
        for (int rib = x - 22; rib < x + 26; rib += 10)
            canvas.Rect(rib, sill - 62, 2, 8, Steel[2]);
        canvas.Rect(x - 28, sill - 64, 56, 1, Steel[3]);
        return stage;
    }

    /// <summary>
    /// A retaining wall's buttress from its top down to a floor: a pier of darker stone with a sloped cap, and the
    /// shadow it throws on the wall to its right.
    /// </summary>
    public static Stage Buttress(this Stage stage, int x, int top, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Shift(Box(x + 18, top + 10, 6, floor - top - 10), -1);
        canvas
            .Slab(x, top + 10, 18, floor - top - 10, Sandstone[1])
            .Rect(x, top + 10, 1, floor - top - 10, Sandstone[3]);
        for (int course = top + 24; course < floor; course += 16)
            canvas.Rect(x, course, 18, 1, Sandstone[0]);
        canvas.Flat(Polygon(x - 2, top + 12, x + 20, top + 12, x + 20, top + 4, x + 6, top), Sandstone[2]);
        return stage.Streaks(x, top + 14, 18, 40);
    }

    /// <summary>
    /// An ore chute out of a wall: the hopper's steel funnel, the spout that leans out over the road, and the
    /// reddish ore it has spilled in a low heap on the floor below.
    /// </summary>
    public static Stage OreChute(this Stage stage, int x, int y, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Flat(Polygon(x - 20, y, x + 20, y, x + 8, y + 26, x - 8, y + 26), Steel[1]);
        canvas
            .Rect(x - 20, y, 40, 2, Steel[3])
            .Rect(x - 14, y + 8, 28, 1, Steel[0])
            .Rect(x - 11, y + 16, 22, 1, Steel[0]);
        canvas.Flat(Polygon(x - 8, y + 26, x + 8, y + 26, x + 20, y + 40, x + 8, y + 44), Steel[2]);
        canvas.Rect(x + 8, y + 42, 12, 2, Rust[1]);
        stage.Streaks(x - 18, y + 2, 36, 30);
        var heap = Polygon(x - 4, floor, x + 14, floor - 7, x + 24, floor - 8, x + 44, floor);
        canvas.Paint(heap, (column, row) => Rust[Noise.At(column / 2, row / 2, x) < 0.35f ? 0 : 1]);
        return stage;
    }

    /// <summary>A conveyor along a wall's top, its belt heaped with ore on rollers between the trestles.</summary>
    public static Stage Conveyor(this Stage stage, int x, int y, int width)
    {
        var canvas = stage.Canvas;
        stage.Girder(x, y + 6, width, 6, Steel);
        canvas.Rect(x, y + 4, width, 2, Asphalt[1]);
        for (int lump = x + 3; lump < x + width - 3; lump += 5)
            canvas.Flat(Oval(lump, y + 3, 2 + lump % 3 / 2, 1.5f + lump % 2), Rust[lump % 7 == 0 ? 2 : 1]);
        for (int roller = x + 8; roller < x + width; roller += 16)
            canvas.Flat(Disc(V(roller, y + 9), 1.5f), Steel[3]);
        return stage;
    }

    /// <summary>A ladle of molten iron hung from a crane's hook: a steel bucket with a glowing lip and its yoke.</summary>
    public static Stage Ladle(this Stage stage, int x, int y, int chain = 120)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 1, y - chain, 3, chain - 26), Steel[0]);
        canvas.Flat(Polygon(x - 30, y - 26, x + 30, y - 26, x + 2, y - 40, x - 2, y - 40), Steel[1]);
        canvas.Flat(Polygon(x - 26, y - 22, x + 26, y - 22, x + 20, y + 14, x - 20, y + 14), Steel[1]);
        canvas.Rect(x - 26, y - 22, 52, 2, Steel[3]).Rect(x - 22, y - 8, 44, 3, Rust[2]);
        canvas.Flat(Oval(x, y - 22, 24, 3), Flame[4].Lit);
        return stage.Light(x, y - 26, 90, 60, Flame, 0.8f);
    }

    /// <summary>A cooling row of iron pigs stacked in a cage; a step that a hunter can stand on.</summary>
    public static Plan Ingots(this Plan plan, int left, int floor)
    {
        var canvas = plan.Back.Canvas;
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 4 - row % 2; i++)
            canvas.Solid(
                Box(left + 2 + row % 2 * 5 + i * 11, floor - 10 - row * 10, 10, 9),
                (row == 0 ? Rust : Steel)[row + 1]
            );
        canvas
            .Rect(left, floor - 32, 48, 2, Steel[2])
            .Solid(Box(left, floor - 32, 2, 32), Steel[1])
            .Solid(Box(left + 46, floor - 32, 2, 32), Steel[1]);
        plan.Back.Light(left + 24, floor - 10, 30, 16, Flame, 0.4f);
        return plan.Ledge(left, left + 48, floor - 32);
    }

    /// <summary>A slag pot on its wheeled carriage, still smoking.</summary>
    public static Stage SlagPot(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Flat(Polygon(x - 24, floor - 44, x + 24, floor - 44, x + 16, floor - 12, x - 16, floor - 12), Rust[1]);
        canvas.Rect(x - 24, floor - 44, 48, 2, Rust[3]).Flat(Oval(x, floor - 44, 20, 3), Flame[3].Lit);
        canvas.Solid(Box(x - 28, floor - 12, 56, 6), Steel[1]);
        canvas.Flat(Disc(V(x - 18, floor - 4), 4), Steel[0]).Flat(Disc(V(x + 18, floor - 4), 4), Steel[0]);
        return stage.Plume(x, floor - 46, 70, SmogSky).Light(x, floor - 44, 50, 30, Flame, 0.6f);
    }

    /// <summary>
    /// A tip of dumped slag from its foot at x to its far foot, its near face warm with the glow of the runs that still
    /// trickle down it and its far face black, with a crust along its crest.
    /// </summary>
    public static Stage SlagHeap(this Stage stage, int x, int floor, int width, int height)
    {
        var canvas = stage.Canvas;
        int peak = x + width * 9 / 20;
        var heap = Polygon(x, floor, peak - 6, floor - height, peak + 6, floor - height, x + width, floor);
        canvas.Paint(
            heap,
            (column, y) =>
            {
                float up = (floor - y) / (float)height;
                float plate = Noise.Smooth(column / 9f, y / 4f, x) * 4;
                if (plate - MathF.Floor(plate) < 0.1f)
                    return Asphalt[0];
                if (column >= peak)
                    return Asphalt[up > 0.8f ? 1 : 0];
                // The near face is warmest at its foot, where the glow of the floor's cracks reaches it.
                return Noise.Band(3.1f - up * 2.4f + Noise.At(column / 3, y / 3, x) * 0.5f, column, y) switch
                {
                    >= 4 => Rust[1],
                    3 => Sandstone[1],
                    2 => Rust[0],
                    1 => Leather[1],
                    _ => Leather[0],
                };
            }
        );
        // The crest catches the sky, and the runs glow down the near face from where the pots were tipped.
        canvas.Line(V(x + 2, floor - 1), V(peak - 6, floor - height), Sandstone[2]);
        canvas.Rect(peak - 6, floor - height, 12, 1, Sandstone[2]);
        for (int run = 0; run < 3; run++)
        {
            float along = 0.3f + run * 0.22f;
            var top = V(peak - 4 - run * 3, floor - height + 4 + run * 2);
            var foot = V(float.Lerp(peak, x + 10, along), floor - 2);
            canvas.Line(top, foot, Rust[1]).Line(top + V(1, 0), foot + V(1, 0), run == 1 ? Flame[1] : Rust[0]);
        }
        return stage.Light(peak - width / 5, floor - 8, width / 3f, 24, Flame, 0.35f);
    }

    /// <summary>
    /// A hoarding of rusted sheets that holds back a tip, its top torn ragged so that nobody would take it for a
    /// ledge, with words sprayed across its upper part.
    /// </summary>
    public static Stage Hoarding(this Stage stage, int x, int floor, int width, int height, string words)
    {
        int top = floor - height;
        var sheets = Box(x, top, width, height)
            .Where((column, y) => y - top >= Noise.Smooth((column - x) / 7f, 0, x) * 12 - 2);
        stage.Wall(sheets, Rust, Facing.Corrugated, tones: -1);
        stage.Canvas.Shift(sheets & Box(x, top, width, 16), -1);
        for (int post = x + 4; post < x + width; post += 40)
            stage.Canvas.Solid(Box(post, floor - height + 6, 4, height - 6), Wood[1]);
        // High on the sheets, over the heads of whoever stands in front of them.
        return stage.Graffiti(words, x + width / 2, top + 12, 16, Flame);
    }

    /// <summary>
    /// A bay door standing open on the glow of the hall behind it: the frame, the dark of the roof inside, the heat
    /// of the pour at the floor, and the light it throws out across the yard.
    /// </summary>
    public static Stage HotDoorway(this Stage stage, int x, int floor, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas
            .Slab(x - 5, floor - height - 6, width + 10, 6, Steel[1])
            .HazardStripes(Box(x - 5, floor - height - 2, width + 10, 2));
        canvas
            .Solid(Box(x - 5, floor - height, 5, height), Steel[1])
            .Solid(Box(x + width, floor - height, 5, height), Steel[1]);
        canvas.Paint(
            Box(x, floor - height, width, height),
            (column, y) =>
                Noise.Band((y - floor + height) / (float)height * 4.2f - 0.6f, column, y, 0.7f) switch
                {
                    <= 0 => Asphalt[0],
                    1 => Rust[0],
                    2 => Rust[1],
                    3 => Flame[0],
                    _ => Flame[1],
                }
        );
        // The hall's far columns and a ladle hanging in the heat, dark against it.
        for (int column = x + 12; column < x + width - 6; column += 26)
            canvas.Rect(column, floor - height, 4, height, Asphalt[0]);
        int middle = x + width / 2;
        canvas.Flat(
            Polygon(middle - 12, floor - 50, middle + 12, floor - 50, middle + 8, floor - 30, middle - 8, floor - 30),
            Asphalt[0]
        );
        canvas.Rect(middle, floor - height, 1, height - 50, Asphalt[0]);
        canvas.Rect(x, floor - 3, width, 2, Flame[2].Lit);
        return stage.Light(middle, floor - 10, width * 0.9f, 40, Flame, 0.7f);
    }

    /// <summary>A tip's number board on two posts, standing on its floor.</summary>
    public static Stage TipBoard(this Stage stage, string name, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 16, floor - 48, 3, 48), Steel[1]).Solid(Box(x + 13, floor - 48, 3, 48), Steel[1]);
        canvas.Solid(Box(x - 22, floor - 64, 44, 18), Gold[1]).Rect(x - 22, floor - 64, 44, 1, Gold[3]);
        canvas.HazardStripes(Box(x - 22, floor - 49, 44, 3));
        return stage.Words(name, x, floor - 60, 9, Asphalt[0], 0.7f);
    }

    /// <summary>A channel of molten iron running in the floor, under a grating.</summary>
    public static Stage Runnel(this Stage stage, int x, int floor, int width)
    {
        stage.Canvas.Solid(Box(x, floor + 1, width, 5), Flame[3]).Flat(Box(x, floor + 2, width, 2), Flame[4].Lit);
        for (int bar = x; bar < x + width; bar += 6)
            stage.Canvas.Rect(bar, floor, 2, 6, Steel[1]);
        return stage.Light(x + width / 2, floor, width / 2 + 20, 30, Flame, 0.7f);
    }

    /// <summary>A caged lamp on a post, burning sodium yellow.</summary>
    public static Stage YardLamp(this Stage stage, int x, int floor, int height = 110)
    {
        stage
            .Canvas.Solid(Box(x - 2, floor - height, 4, height), Steel[1])
            .Solid(Box(x - 7, floor - height - 6, 14, 8), Steel[2]);
        stage.Canvas.Flat(Box(x - 5, floor - height + 2, 10, 3), Sodium[4].Lit);
        return stage.Light(x, floor - height + 4, 110, 120, Sodium, 0.8f);
    }

    /// <summary>
    /// The ladle bay's long wall: riveted steel plate gone blue-black with the fumes, over a firebrick splash wall
    /// that the spills have scorched, between steel stanchions that carry the crane rail. High up between them the
    /// clerestory glows with the pour outside and lets it fall across the plates in long slanting shafts.
    /// </summary>
    public static Stage BayWall(this Stage stage, int x, int ceiling, int width, int floor, int bay = 160)
    {
        const int Dado = 64;
        var canvas = stage.Canvas;
        stage.Interior(x, ceiling, width, floor, Steel, Facing.Panels).Shade(x, ceiling, width, 70, tones: 2);
        canvas.Shift(Box(x, ceiling, width, floor - ceiling), -1);
        stage.Wall(x, floor - Dado, width, Dado, Brick, Facing.Bricks).Shade(x, floor - Dado, width, 20, tones: 1);
        canvas.Shift(Box(x, floor - Dado, width, Dado), -1);
        canvas.Slab(x, floor - Dado - 4, width, 4, Steel[2]).Rect(x, floor - Dado - 4, width, 1, Steel[3]);
        for (int left = x + 24; left + bay - 24 <= x + width; left += bay)
        {
            int glass = bay - 56;
            int sill = ceiling + 96;
            canvas.Slab(left + 16, ceiling + 36, glass + 8, sill - ceiling - 34, Asphalt[0]);
            canvas.Paint(
                Box(left + 20, ceiling + 40, glass, sill - ceiling - 40),
                (column, row) =>
                    (column - left - 20) % 16 == 15 || (row - ceiling - 40) % 14 == 13 ? Asphalt[0]
                    : Noise.At(column / 16, (row - ceiling) / 14, left) > 0.86f ? Steel[0]
                    : FireSky[Math.Clamp(6 - (row - ceiling - 40) / 12, 2, 6)].Lit
            );
            canvas.Slab(left + 14, sill, glass + 12, 3, Steel[2]);
            stage.Beam(left + 20 + glass / 2, sill - 20, 190, Flame, degrees: 24, spread: 0.28f);
            // The stanchion between this bay and the next, its shadow thrown on the plates beside it.
            int post = left + bay - 24;
            if (post < x + width - 8)
            {
                canvas.Shift(Box(post + 8, ceiling, 10, floor - ceiling), -1);
                stage.Girder(post - 6, ceiling, 14, floor - ceiling, Steel);
                canvas.Slab(post - 10, ceiling + 26, 22, 6, Steel[2]);
            }
        }
        // Metal that slopped from the ladles has burnt the splash wall black in tongues.
        for (int scorch = x + 70; scorch < x + width - 40; scorch += 190)
            stage.Scorch(scorch, floor - Dado + 8, 30, 26);
        return stage.Grime(x, ceiling, width, floor, seed: x + 5);
    }

    /// <summary>
    /// The concrete of the culvert under the causeway: cast in lifts, its ribs arching over, stained where the road
    /// above has leaked through for years.
    /// </summary>
    public static Stage Culvert(this Stage stage, int x, int ceiling, int width, int floor)
    {
        var canvas = stage.Canvas;
        stage.Wall(x, ceiling, width, floor - ceiling, Concrete, Facing.Blocks).Shade(x, ceiling, width, 50, tones: 2);
        canvas.Shift(Box(x, ceiling, width, floor - ceiling), -1);
        for (int rib = x + 40; rib < x + width - 20; rib += 128)
        {
            canvas
                .Slab(rib, ceiling + 20, 14, floor - ceiling - 20, Concrete[1])
                .Rect(rib, ceiling + 20, 1, floor - ceiling - 20, Concrete[3]);
            canvas.Flat(
                Polygon(rib - 24, ceiling, rib + 38, ceiling, rib + 14, ceiling + 22, rib, ceiling + 22),
                Concrete[1]
            );
            canvas.Shift(Box(rib + 14, ceiling + 20, 6, floor - ceiling - 20), -1);
        }
        // The road's water comes through the joints and runs down, leaving rust and lime behind.
        for (int leak = x + 90; leak < x + width; leak += 128)
        {
            canvas.Rect(leak, ceiling, 1, floor - ceiling - 30, Rust[1]).Rect(leak + 1, ceiling, 1, 40, Concrete[3]);
            canvas.Rect(leak + 3, ceiling, 1, 26 + leak % 30, Rust[0]);
        }
        return stage.Grime(x, ceiling, width, floor, seed: x + 3);
    }

    /// <summary>An oil drum with a fire in it, for warmth: its flames, the glow on its rim and the light it throws.</summary>
    public static Stage DrumFire(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Cylinder(Box(x - 8, floor - 22, 16, 22), Rust[1]).Rect(x - 8, floor - 15, 16, 1, Rust[0]);
        canvas.Rect(x - 8, floor - 7, 16, 1, Rust[0]).Rect(x - 8, floor - 22, 16, 1, Flame[2].Lit);
        for (int hole = x - 5; hole < x + 6; hole += 5)
            canvas.Rect(hole, floor - 12, 2, 2, Flame[3].Lit);
        canvas.Draw(Blaze.Fire(16, 18, 0.6f, seed: x), x, floor - 22);
        return stage.Light(x, floor - 30, 120, 70, Flame, 1.1f);
    }

    /// <summary>A crane's girder across the top of a bay, with its trolley.</summary>
    public static Stage CraneBeam(this Stage stage, int x, int y, int width, int trolley)
    {
        stage.Girder(x, y, width, 14, Steel).Canvas.HazardStripes(Box(x, y + 14, width, 3));
        stage.Canvas.Solid(Box(trolley - 18, y + 14, 36, 12), Gold[1]).Rect(trolley - 18, y + 14, 36, 1, Gold[3]);
        return stage;
    }
}
