using Gritlock.Engine;

namespace Gritlock.Maps.Tower;

/// <summary>
/// What the Zuviro's tower is built of: white stone banded in gold on its face, crimson where it shows its owner, and
/// plain concrete below the street. Wide things take their left edge, the rest their middle.
/// </summary>
static class TowerSights
{
    const int Storey = 64;

    /// <summary>
    /// The tower's face: white stone in courses, a gold band at every storey, pilasters every 128 pixels, and dark
    /// windows between them, a few lit where someone still works.
    /// </summary>
    public static Stage StoneFace(this Stage stage, int x, int y, int width, int height)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
                (row - y) % 16 == 0 || ((column - x) + (row - y) / 16 * 16) % 32 == 0 ? Bone[1]
                : Noise.At(column / 8, row / 6, 5) < 0.05f ? Bone[2]
                : Bone[3]
        );
        for (int band = y + Storey - 8; band < y + height; band += Storey)
            canvas
                .Rect(x, band, width, 3, Gold[2])
                .Rect(x, band, width, 1, Gold[4])
                .Rect(x, band + 3, width, 2, Bone[1]);
        var dice = new Dice(45);
        for (int row = y + 14; row < y + height - 40; row += Storey)
        {
            for (int left = x + 22; left < x + width - 30; left += 32)
            {
                if ((left - x) % 128 > 108)
                    continue;
                var pane = Box(left, row, 14, 34);
                canvas.Rect(left - 2, row - 2, 18, 38, Bone[1]).Rect(left - 1, row - 1, 16, 36, Gold[1]);
                if (dice.Range(0, 7) == 0)
                {
                    canvas.Paint(pane, (_, r) => Gold[r - row < 6 ? 4 : 3].Lit);
                    stage.Light(left + 7, row + 17, 18, 22, Gold, 0.35f);
                }
                else
                    canvas.Glaze(pane, 1);
                canvas.Rect(left, row + 20, 14, 1, Gold[1]).Slab(left - 3, row + 34, 20, 3, Bone[4]);
            }
        }
        for (int pilaster = x + 124; pilaster < x + width; pilaster += 128)
            canvas
                .Rect(pilaster - 6, y, 12, height, Bone[3])
                .Rect(pilaster - 6, y, 2, height, Bone[4])
                .Rect(pilaster + 4, y, 2, height, Bone[1]);
        return stage;
    }

    /// <summary>
    /// A long crimson banner of the Zuviro's house hung down the face from a gilt rod, his crest on it in gold at
    /// intervals, stirring at its foot; centred on x.
    /// </summary>
    public static Stage HouseBanner(this Stage stage, int x, int top, int bottom)
    {
        var canvas = stage.Canvas;
        canvas
            .Slab(x - 16, top - 4, 32, 4, Gold[3])
            .Flat(Disc(V(x - 16, top - 2), 3), Gold[4])
            .Flat(Disc(V(x + 16, top - 2), 3), Gold[4]);
        canvas.Paint(
            Box(x - 12, top, 24, bottom - top),
            (column, row) =>
                (column - x + 12) is 0 or 1 ? Red[2]
                : (column - x + 12) is 22 or 23 ? Wine[0]
                : Red[1]
        );
        canvas.Rect(x - 12, top, 2, bottom - top, Gold[2]).Rect(x + 10, top, 2, bottom - top, Gold[1]);
        for (int crest = top + 40; crest < bottom - 30; crest += 120)
        {
            canvas.Flat(Polygon(x, crest - 10, x + 8, crest, x, crest + 10, x - 8, crest), Gold[3]);
            canvas.Flat(Polygon(x, crest - 6, x + 4, crest, x, crest + 6, x - 4, crest), Red[1]);
            canvas.Flat(Disc(V(x, crest), 1.5f), Gold[4]);
        }
        canvas.Flat(
            Polygon(x - 12, bottom, x + 12, bottom, x + 12, bottom + 10, x, bottom + 4, x - 12, bottom + 10),
            Red[1]
        );
        return stage.Shade(x + 12, top, 3, bottom - top, tones: 1);
    }

    /// <summary>A floor's slab in section: a lit top edge where it is walked, and its thickness below.</summary>
    public static Stage FloorSlab(this Stage stage, int x, int floor, int width, int depth, Ramp ramp)
    {
        stage
            .Canvas.Rect(x, floor, width, depth, ramp[1])
            .Rect(x, floor + 3, width, 2, Gold[2])
            .Rect(x, floor + depth - 2, width, 2, ramp[0])
            .Rect(x, floor, width, 1, ramp[4]);
        return stage;
    }

    /// <summary>A car park's ceiling: its beams and the pipes along them.</summary>
    public static Stage CarParkCeiling(this Stage stage, int x, int y, int width)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, y, width, 10, Concrete[0]).Rect(x, y + 10, width, 2, Concrete[2]);
        for (int beam = x + 40; beam < x + width; beam += 96)
            canvas.Solid(Box(beam, y, 14, 18), Concrete[1]);
        canvas.Solid(Box(x, y + 14, width, 4), Steel[1]).Rect(x, y + 14, width, 1, Steel[3]);
        return stage;
    }

    /// <summary>A caged sodium tube on the ceiling, and the pool of light under it.</summary>
    public static Stage StripLamp(this Stage stage, int x, int y)
    {
        stage.Canvas.Solid(Box(x - 16, y, 32, 5), Steel[1]).Lamp(Box(x - 14, y + 5, 28, 2), Sodium);
        return stage.Light(x, y + 60, 90, 110, Sodium, 0.85f);
    }

    /// <summary>Bays painted on the car park's back wall, 96 px wide.</summary>
    public static Stage Bays(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, floor - 60, width, 3, Gold[1]);
        for (int bay = x; bay < x + width; bay += 96)
            canvas.Rect(bay, floor - 60, 3, 60, Bone[2]);
        return stage;
    }

    /// <summary>
    /// The bays' numbers in gold over their middles, painted once the pillars stand, so that a bay with a pillar
    /// before it has its number on the pillar's face.
    /// </summary>
    public static Stage BayNumbers(this Stage stage, int x, int floor, int width)
    {
        for (int bay = x; bay < x + width; bay += 96)
            stage.Words($"{(bay - x) / 96 + 11}", bay + 48, floor - 84, 10, Gold[1], 0.9f);
        return stage;
    }

    /// <summary>
    /// The Zuviro's own lift from the car park: doors of brushed steel in a gilt frame under his crest, a lit call
    /// panel beside them, and a crimson mat before them; centred on x.
    /// </summary>
    public static Stage PrivateLift(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 26, floor - 74, 52, 74), Gold[2], depth: 2);
        canvas.Paint(
            Box(x - 21, floor - 66, 42, 66),
            (column, _) => Steel[(column - x) is 0 or -1 ? 0 : (column % 5 == 0 ? 3 : 2)]
        );
        canvas
            .Flat(Polygon(x - 8, floor - 88, x + 8, floor - 88, x, floor - 76), Gold[3])
            .Flat(Disc(V(x, floor - 84), 2), Red[3].Lit);
        canvas.Solid(Box(x + 32, floor - 40, 6, 12), Steel[1]).Lamp(Box(x + 34, floor - 37, 2, 2), Gold);
        canvas.Rect(x - 30, floor - 2, 60, 2, Red[1]).Rect(x - 30, floor - 2, 60, 1, Red[2]);
        return stage.Light(x, floor - 50, 50, 60, Gold, 0.6f);
    }

    /// <summary>A square concrete pillar, banded at the foot in crimson and white.</summary>
    public static Stage Pillar(this Stage stage, int x, int top, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 10, top, 20, floor - top), Concrete[2], depth: 2);
        for (int stripe = 0; stripe < 4; stripe++)
            canvas.Rect(x - 10, floor - 40 + stripe * 8, 20, 4, stripe % 2 == 0 ? Red[2] : Bone[3]);
        return stage.Shade(x - 10, floor - 10, 20, 10, upward: true);
    }

    /// <summary>One of the Zuviro's cars in its bay, nose to the wall.</summary>
    public static Stage Parked(this Stage stage, int x, int floor, Ramp paint, int seed)
    {
        stage.Canvas.Draw(
            Machines.Car(paint, seed: seed, shape: seed % 2 == 0 ? CarShape.Saloon : CarShape.Estate),
            x,
            floor
        );
        return stage.Shade(x - 50, floor - 4, 100, 4, upward: true);
    }

    /// <summary>Steel landings one above the other: grating to stand on, brackets into the wall behind.</summary>
    public static Plan Landing(this Plan plan, int left, int right, int floor, int? ground = null)
    {
        var canvas = plan.Back.Canvas;
        int width = right - left;
        // A landing out in the hall stands on the steel posts of its stair tower, braced, down to the floor.
        if (ground is { } foot)
        {
            foreach (int post in (int[])[left + 2, right - 5])
                canvas
                    .Shift(Box(post + 3, floor + 7, 2, foot - floor - 7), -1)
                    .Rect(post, floor + 7, 3, foot - floor - 7, Steel[1])
                    .Rect(post, floor + 7, 1, foot - floor - 7, Steel[2]);
            if (foot - floor > 24)
                canvas
                    .Line(V(left + 4, floor + 8), V(right - 6, foot - 2), Steel[0])
                    .Line(V(right - 6, floor + 8), V(left + 4, foot - 2), Steel[0]);
        }
        canvas.Rect(left, floor, width, 6, Steel[1]).Rect(left, floor, width, 1, Silver[3]);
        canvas.Flat(Box(left, floor + 2, width, 3).Where((column, _) => column % 3 == 0), Steel[0]);
        canvas.Rect(left, floor + 6, width, 1, Steel[0]);
        foreach (int bracket in (int[])[left + 6, right - 10])
            canvas.Flat(Polygon(bracket, floor + 6, bracket + 4, floor + 6, bracket + 4, floor + 16), Steel[1]);
        canvas.Flat(Box(left, floor - 16, width, 1).Where((column, _) => true), Gold[2]);
        for (int post = left; post <= right - 2; post += (width - 2) / 2)
            canvas.Rect(post, floor - 16, 2, 16, Steel[2]);
        return plan.Fill(left, right, floor, floor + TileMap.TileSize, Tile.Platform);
    }

    /// <summary>Jumps from landing to landing up a flight, each to the next point of the route.</summary>
    public static Plan Jumps(this Plan plan, params (int X, int Y)[] landings)
    {
        foreach (var (x, y) in landings)
            plan.Then(Move.Jump, x, y);
        return plan;
    }

    /// <summary>A gantry of steel grating with a handrail, bracketed to the tower's face.</summary>
    public static Plan CleanersGantry(this Plan plan, int left, int right, int floor) =>
        plan.Landing(left, right, floor);

    /// <summary>The dock's roller shutters, where the vans back in.</summary>
    public static Stage Shutters(this Stage stage, int x, int floor, int count)
    {
        var canvas = stage.Canvas;
        for (int door = 0; door < count; door++)
        {
            int left = x - 200 + door * 84;
            canvas.Paint(Box(left, floor - 92, 72, 92), (_, row) => Steel[(row - floor) % 4 == 0 ? 0 : 2]);
            canvas.Rect(left - 3, floor - 96, 78, 4, Concrete[3]).HazardStripes(Box(left, floor - 6, 72, 6));
        }
        return stage;
    }

    /// <summary>Rubber bumpers along the dock's edge, with the mines' warning stencilled over them.</summary>
    public static Stage DockBumpers(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        for (int bumper = x; bumper < x + width; bumper += 40)
            canvas.Solid(Box(bumper, floor - 18, 12, 14), Leather[1]);
        canvas.HazardStripes(Box(x, floor - 3, width, 3));
        return stage;
    }

    /// <summary>The goods crane's rail across the dock, hung from the ceiling; its top can be walked.</summary>
    public static Plan CraneRail(this Plan plan, int left, int right, int floor, int ceiling)
    {
        var canvas = plan.Back.Canvas;
        foreach (int hanger in (int[])[left + 8, (left + right) / 2, right - 12])
            canvas
                .Rect(hanger, ceiling, 4, floor - ceiling, Steel[1])
                .Rect(hanger, ceiling, 1, floor - ceiling, Steel[3]);
        canvas.Solid(Box(left, floor, right - left, 10), Gold[1]).Rect(left, floor, right - left, 1, Gold[4]);
        canvas.HazardStripes(Box(left + 20, floor + 4, right - left - 40, 3));
        var hook = V((left + right) / 2 + 40, floor + 10);
        canvas.Rect((int)hook.X, (int)hook.Y, 1, 22, Steel[2]).Solid(Box(hook.X - 5, hook.Y + 22, 10, 6), Gold[2]);
        return plan.Fill(left, right, floor, floor + TileMap.TileSize, Tile.Platform);
    }

    /// <summary>A grating in the pavement over the stairs from the dock.</summary>
    public static Stage StairGrating(this Stage stage, int left, int right, int floor)
    {
        stage
            .Canvas.Rect(left, floor + 1, right - left, 47, Asphalt[0])
            .Flat(Box(left, floor + 1, right - left, 4).Where((column, _) => column % 4 < 2), Steel[1]);
        return stage;
    }

    /// <summary>
    /// The lobby: a double-height hall of white marble with crimson hangings between its piers and a gilt frieze,
    /// lit by tall gold lamps, glass to the street.
    /// </summary>
    public static Stage Lobby(this Stage stage, int x, int ceiling, int width, int floor)
    {
        var canvas = stage.Canvas;
        stage.Interior(x, ceiling, width, floor, Bone, Facing.Tiles);
        canvas.Rect(x, ceiling, width, 8, Gold[1]).Rect(x, ceiling + 8, width, 1, Gold[4]);
        for (int pier = x + 64; pier < x + width - 40; pier += 128)
        {
            canvas.Solid(Box(pier - 9, ceiling + 9, 18, floor - ceiling - 9), Bone[2], depth: 2);
            canvas.Solid(Box(pier + 20, ceiling + 30, 36, 110), Red[1]).Rect(pier + 20, ceiling + 30, 36, 2, Gold[3]);
            canvas.Flat(Disc(V(pier + 38, ceiling + 80), 8), Gold[2]).Flat(Disc(V(pier + 38, ceiling + 80), 5), Red[1]);
            stage.Light(pier, ceiling + 60, 50, 90, Gold, 0.7f);
            canvas.Lamp(Box(pier - 3, ceiling + 50, 6, 12), Gold);
        }
        return stage;
    }

    /// <summary>A marble planter with a clipped shrub, which a hunter can crouch behind.</summary>
    public static Stage MarblePlanter(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 22, floor - 24, 44, 24), Bone[2], depth: 2).Rect(x - 22, floor - 24, 44, 2, Gold[3]);
        // A clipped box shrub, its leaves catching the lobby's gold light on top.
        var shrub = Oval(x, floor - 34, 18, 11);
        canvas.Paint(
            shrub,
            (column, row) =>
                !shrub.Has(column, row - 2) ? Moss[4]
                : Noise.At(column / 2, row / 2, 11) < 0.3f ? Moss[1]
                : row < floor - 36 ? Moss[3]
                : Moss[2]
        );
        canvas.Paint(shrub - shrub.Moved(0, -1), (_, _) => Moss[0]);
        return stage.Shade(x - 22, floor - 6, 44, 6, upward: true);
    }

    /// <summary>The night desk, left with its lamp on.</summary>
    public static Stage Desk(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 30, floor - 26, 60, 26), Wine[1], depth: 2).Rect(x - 32, floor - 28, 64, 3, Gold[3]);
        canvas.Rect(x + 12, floor - 40, 2, 12, Gold[2]).Lamp(Box(x + 6, floor - 44, 14, 4), Gold);
        return stage.Light(x + 13, floor - 40, 40, 30, Gold, 0.6f);
    }

    /// <summary>
    /// A floor of open-plan offices seen through the glass: a back wall of panelling, desks with their screens on,
    /// and ceiling lights; the seed varies what stands where.
    /// </summary>
    public static Stage Offices(this Stage stage, int x, int floor, int width, int seed)
    {
        var canvas = stage.Canvas;
        int ceiling = floor - 96;
        stage.Interior(x, ceiling, width, floor, Wood, Facing.Panels);
        var dice = new Dice(seed);
        for (int desk = x + 30 + dice.Range(0, 20); desk < x + width - 40; desk += 70 + dice.Range(0, 30))
        {
            canvas.Solid(Box(desk - 16, floor - 18, 32, 4), Bone[2]).Rect(desk - 14, floor - 14, 2, 14, Steel[1]);
            canvas.Rect(desk + 12, floor - 14, 2, 14, Steel[1]);
            canvas
                .Solid(Box(desk - 8, floor - 30, 14, 11), Steel[0])
                .Paint(Box(desk - 7, floor - 29, 12, 8), (_, row) => Ice[row % 3 == 0 ? 2 : 3].Lit);
            stage.Light(desk, floor - 26, 20, 16, Ice, 0.3f);
            if (dice.Range(0, 3) == 0)
                canvas.Solid(RoundBox(desk + 18, floor - 26, 10, 26, 3), Red[1]);
        }
        for (int lamp = x + 40; lamp < x + width; lamp += 96)
        {
            canvas.Lamp(Box(lamp - 12, ceiling + 2, 24, 2), Mercury);
            stage.Light(lamp, ceiling + 20, 60, 70, Mercury, 0.5f);
        }
        return stage;
    }

    /// <summary>Two gas bottles chained to the wall behind the glass, red with a hazard diamond; centred on x.</summary>
    public static Stage GasBottles(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        foreach (int bottle in (int[])[x - 7, x + 7])
        {
            canvas
                .Cylinder(RoundBox(bottle - 5, floor - 40, 10, 40, 4), Red[2])
                .Rect(bottle - 2, floor - 45, 4, 5, Gold[2]);
            canvas.Flat(
                Polygon(bottle, floor - 30, bottle + 3, floor - 26, bottle, floor - 22, bottle - 3, floor - 26),
                Gold[4]
            );
        }
        canvas.Rect(x - 13, floor - 32, 26, 1, Steel[3]);
        return stage.Shade(x - 13, floor - 6, 26, 6, upward: true);
    }

    /// <summary>
    /// The wall of glass in front of a floor: panes 64 wide and 96 high whose left edges are given, in slim gold
    /// frames, with the reflections of the snow across them; a pier of white stone between the two halves.
    /// </summary>
    public static Stage Curtain(this Stage stage, int[] panes, int top)
    {
        var canvas = stage.Canvas;
        foreach (int left in panes)
        {
            canvas.Paint(
                Box(left + 1, top, 62, 96),
                (column, row) =>
                    (column + row / 3) % 41 == 0 || (column + row / 3) % 41 == 3 ? canvas[column, row] + 1
                    : row < top + 6 ? canvas[column, row] - 1
                    : canvas[column, row]
            );
            canvas.Rect(left, top, 1, 96, Gold[3]).Rect(left + 63, top, 1, 96, Gold[1]).Rect(left, top, 64, 2, Gold[2]);
        }
        int pier = panes[3] + 64;
        canvas.Solid(Box(pier, top - 32, panes[4] - pier, 128), Bone[2], depth: 2);
        canvas.Rect(pier, top + 40, panes[4] - pier, 3, Gold[2]);
        return stage;
    }

    /// <summary>The stairwell at the west end of the offices, behind a white wall with a slit window.</summary>
    public static Stage Stairwell(this Stage stage, int x, int ceiling, int width, int floor)
    {
        stage.Interior(x, ceiling, width, floor, Concrete, Facing.Blocks);
        stage.Canvas.Glaze(Box(x + width / 2 - 5, ceiling + 50, 10, 60), 0);
        return stage.Light(x + width / 2, ceiling + 60, 40, 80, Mercury, 0.5f);
    }

    /// <summary>The service core east of the offices: bare concrete, hazard stripes and a caged lamp.</summary>
    public static Stage Core(this Stage stage, int x, int top, int width, int floor)
    {
        stage.Interior(x, top, width, floor, Concrete, Facing.Blocks);
        stage.Canvas.HazardStripes(Box(x, floor - 4, width, 4));
        return stage.CageLamp(x + 60, top + 40, Sodium, 110);
    }

    /// <summary>The guide rails that the window cleaners' cradle rides up the outside of the tower.</summary>
    public static Stage CradleShaft(this Stage stage, int x, int top, int bottom)
    {
        var canvas = stage.Canvas;
        canvas.Shift(Box(x, top, 80, bottom - top), -2);
        foreach (int rail in (int[])[x + 2, x + 74])
            canvas.Rect(rail, top, 4, bottom - top, Steel[2]).Rect(rail, top, 1, bottom - top, Steel[4]);
        for (int tie = top + 20; tie < bottom; tie += 48)
            canvas.Rect(x + 2, tie, 76, 2, Steel[1]);
        return stage;
    }

    /// <summary>The crown lift's open shaft up the crown to the roof.</summary>
    public static Stage CrownShaft(this Stage stage, int x, int top, int bottom) => stage.CradleShaft(x, top, bottom);

    /// <summary>The gilt frame over the crown lift's head, where its cables run.</summary>
    public static Stage LiftHead(this Stage stage, int x, int roof)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, 6, 5, roof - 6), Gold[2]).Solid(Box(x + 75, 6, 5, roof - 6), Gold[2]);
        canvas
            .Solid(Box(x - 2, 4, 84, 5), Gold[3])
            .Rect(x + 38, 9, 1, roof - 9, Steel[3])
            .Rect(x + 42, 9, 1, roof - 9, Steel[3]);
        canvas.Flat(Disc(V(x + 40, 12), 3), Steel[2]).Lamp(Box(x + 38, 2, 4, 2), Red);
        return stage.Light(x + 40, 3, 20, 14, Red, 0.5f);
    }

    /// <summary>
    /// The roof's deck: white stone flags with a gold edge where it is walked, and the lids of the hatches set into
    /// it, whose left edges are given.
    /// </summary>
    public static Stage RoofDeck(this Stage stage, int x, int roof, int width, int[] hatches)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, roof, width, 48),
            (column, row) =>
                (row - roof) switch
                {
                    0 => Silver[3],
                    < 3 => Bone[3],
                    < 10 => Bone[(column % 48 == 0) ? 0 : 2],
                    < 13 => Gold[2],
                    13 or 14 => Bone[0],
                    30 => Bone[0],
                    31 => Bone[3],
                    var down when (column + (down > 30 ? 24 : 0)) % 48 == 0 => Bone[0],
                    var down => Bone[down > 30 ? 1 : 2],
                }
        );
        // The crown's balustrade along the back of the deck, gilt rails on white posts.
        canvas.Rect(x, roof - 22, width, 3, Gold[3]).Rect(x, roof - 22, width, 1, Gold[4]);
        canvas.Rect(x, roof - 6, width, 2, Gold[1]);
        for (int post = x + 4; post < x + width; post += 12)
            canvas.Solid(Box(post, roof - 19, 5, 13), Bone[2]).Rect(post + 1, roof - 15, 3, 5, Bone[4]);
        // The cornice under the deck, and the crimson frieze of the Zuviro's crest below it.
        canvas
            .Rect(x, roof + 48, width, 10, Gold[1])
            .Rect(x, roof + 48, width, 2, Gold[4])
            .Rect(x, roof + 58, width, 2, Bone[0]);
        canvas.Rect(x, roof + 60, width, 22, Wine[1]).Rect(x, roof + 80, width, 2, Gold[2]);
        for (int crest = x + 24; crest < x + width; crest += 64)
            canvas
                .Flat(Polygon(crest - 6, roof + 64, crest + 6, roof + 64, crest, roof + 78), Gold[3])
                .Flat(Disc(V(crest, roof + 68), 2), Red[3].Lit);
        foreach (int hatch in hatches)
        {
            canvas.Solid(Box(hatch, roof - 3, 48, 4), Steel[2]).Rect(hatch, roof - 3, 48, 1, Steel[4]);
            canvas.Rect(hatch + 4, roof - 2, 40, 1, Steel[0]);
        }
        return stage;
    }

    /// <summary>A gilded plinth at the roof's corner, as high as the map allows, capped in white stone.</summary>
    public static Stage Plinth(this Stage stage, int x, int width, int roof)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, 4, width, roof - 4), Bone[3], depth: 2).Slab(x - 2, 0, width + 4, 5, Bone[4]);
        canvas.Rect(x, 10, width, 3, Gold[2]).Rect(x, 10, width, 1, Gold[4]).Rect(x, roof - 4, width, 4, Gold[1]);
        for (int panel = x + 8; panel < x + width - 20; panel += 32)
            canvas
                .Rect(panel, 18, 24, 20, Wine[1])
                .Rect(panel, 18, 24, 1, Gold[3])
                .Flat(Disc(V(panel + 12, 28), 3), Gold[3]);
        return stage.Light(x + width / 2, 20, width / 2, 30, Gold, 0.3f);
    }
}
