namespace Gritlock.Maps.Museum;

/// <summary>
/// What the syndicate's museum by the harbour is dressed with: snow on whatever stands out of doors, the portico and
/// its banners, lit cases of exhibits, marble on plinths, great paintings, the vase's pedestal, and the paper lanterns
/// and stone lamps of the pier where Dudedu waits.
/// </summary>
static class MuseumSights
{
    /// <summary>
    /// Snow lying along a top edge in soft drifts. A floor's drift gets the bright lip that tells a hunter he can stand
    /// on it; snow on things that cannot be stood on stays a tone lower.
    /// </summary>
    public static Stage Snow(this Stage stage, int x, int y, int width, bool floor = true, int seed = 0)
    {
        var canvas = stage.Canvas;
        for (int column = x; column < x + width; column++)
        {
            float lump = Noise.Smooth(column / 11f, seed, 5);
            int depth = 2 + (int)(lump * 4);
            for (int down = -depth; down < 2; down++)
                canvas[column, y + down] =
                    down == -depth ? (floor ? Bone[4] : Bone[3])
                    : down < 0 ? (down == -1 ? Ice[3] : Bone[3] - (column + down) % 9 / 8)
                    : Ice[2];
        }
        return stage;
    }

    /// <summary>Snow blown against the foot of a wall, heaped to one side.</summary>
    public static Stage Drift(this Stage stage, int x, int floor, int width, int height)
    {
        stage.Canvas.Paint(
            Box(x, floor - height, width, height),
            (column, row) =>
            {
                float along = (column - x) / (float)width;
                float top = floor - height * along * along;
                return row < top ? default
                    : row < top + 1 ? Bone[3]
                    : Ice[2] + (row - (int)top < 3 ? 1 : 0);
            }
        );
        return stage;
    }

    /// <summary>
    /// The museum's front: a pediment over stone columns, gold along its frieze, crimson banners between the columns
    /// and warm light spilling from the tall doors. Snow lies on the pediment and the steps.
    /// </summary>
    public static Stage Portico(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        int top = floor - 196;
        stage.Wall(x, top + 40, width, floor - top - 40, Sandstone, Facing.Blocks);
        // The pediment and its tympanum, with a gold medallion of the syndicate's crest.
        canvas.Solid(Polygon(x - 10, top + 40, x + width / 2, top, x + width + 10, top + 40), Sandstone[3], depth: 2);
        canvas.Flat(Polygon(x + 14, top + 36, x + width / 2, top + 10, x + width - 14, top + 36), Sandstone[1]);
        canvas.Solid(Disc(V(x + width / 2, top + 26), 7), Gold[3]).Flat(Disc(V(x + width / 2, top + 26), 4), Red[2]);
        stage.Snow(x - 10, top + 40, width + 20, floor: false, seed: x);
        canvas.Slab(x - 8, top + 40, width + 16, 6, Sandstone[3]).Rect(x - 6, top + 47, width + 12, 2, Gold[2]);
        stage.Light(x + width / 2, top + 26, 30, 20, Gold, 0.5f);
        int columns = width / 44;
        for (int i = 0; i <= columns; i++)
        {
            int at = x + 10 + i * (width - 20) / columns;
            stage.Column(at, top + 52, floor - 16, Bone, 14);
            if (i < columns)
                stage.Banner(at + (width - 20) / columns / 2, top + 60, 70, seed: i);
        }
        // The doors between the middle columns, lit from within.
        int door = x + width / 2;
        // The hall beyond shows through them: warm light fading up into the dark of its ceiling, the foot of a stair.
        var opening = RoundBox(door - 22, floor - 110, 44, 94, 10);
        canvas.Paint(opening, (_, row) => Gold[Math.Clamp((row - (floor - 110)) / 22, 0, 3)].Lit);
        canvas.Rect(door - 14, floor - 34, 28, 2, Gold[4].Lit).Rect(door - 18, floor - 26, 36, 2, Gold[4].Lit);
        canvas.Flat(Box(door - 3, floor - 80, 6, 46), Bone[2].Lit).Flat(Disc(V(door, floor - 84), 4), Bone[2].Lit);
        // The doors stand open against the reveals, their panels gilded.
        foreach (int leaf in (int[])[door - 22, door + 16])
            canvas.Solid(Box(leaf, floor - 104, 6, 88), Wood[1]).Rect(leaf + 2, floor - 96, 2, 70, Gold[2]);
        stage.Light(door, floor - 60, 90, 70, Gold, 0.9f);
        // Steps up to the doors, their treads swept but for the corners.
        for (int step = 0; step < 3; step++)
            canvas.Slab(x - 10 - step * 6, floor - 16 + step * 5, width + 20 + step * 12, 5, Sandstone[3 - step % 2]);
        return stage;
    }

    /// <summary>A crimson silk banner with gold hems, hanging from its rod at (x, y), the syndicate's crest on it.</summary>
    public static Stage Banner(this Stage stage, int x, int y, int length, int seed = 0)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x - 10, y, 20, 2, Gold[3]);
        canvas.Paint(
            Polygon(x - 8, y + 2, x + 8, y + 2, x + 8, y + length, x, y + length - 8, x - 8, y + length),
            (column, row) =>
                column - x is -8 or 7 ? Gold[2]
                : (column - x + seed * 3 + row / 9) % 5 == 0 ? Red[1]
                : Red[2]
        );
        canvas.Flat(Disc(V(x, y + 22), 4), Gold[3]).Flat(Disc(V(x, y + 22), 2), Red[3]);
        canvas.Rect(x - 4, y + length - 18, 8, 1, Gold[3]);
        return stage;
    }

    /// <summary>A glass case on a dark wooden base, lit from above, holding one of the collection's pieces.</summary>
    public static Stage Vitrine(this Stage stage, int x, int floor, int width, int height, Exhibit exhibit)
    {
        var canvas = stage.Canvas;
        int baseTop = floor - 30;
        canvas
            .Solid(Box(x - width / 2, baseTop, width, 30), Wood[1], depth: 2)
            .Rect(x - width / 2, baseTop, width, 1, Gold[2]);
        canvas.Slab(x - width / 2 + 4, baseTop + 8, width - 8, 14, Wood[0]);
        int glassTop = baseTop - height;
        Exhibits.Draw(canvas, exhibit, x, baseTop, height);
        canvas.Paint(
            Box(x - width / 2 + 1, glassTop, width - 2, height),
            (column, row) =>
                (column - row) % 23 is 0 or 1 ? Ice[4].Faded(0.35f)
                : column == x - width / 2 + 1 || column == x + width / 2 - 2 ? Ice[3].Faded(0.6f)
                : default
        );
        canvas.Rect(x - width / 2, glassTop - 2, width, 2, Gold[2]);
        stage.Light(x, glassTop + 6, width * 0.7f, height * 0.8f, Gold, 0.55f);
        return stage;
    }

    /// <summary>A marble figure on its plinth, cut from the same poses as the living.</summary>
    public static Stage Statue(this Stage stage, int x, int floor, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 14, floor - 34, 28, 34), Bone[2], depth: 2).Rect(x - 16, floor - 36, 32, 3, Bone[3]);
        canvas.Rect(x - 10, floor - 24, 20, 1, Bone[1]).Rect(x - 10, floor - 14, 20, 1, Bone[1]);
        var figure = Figures.Marble(seed);
        canvas.Draw(figure, x, floor - 36);
        stage.Light(x, floor - 70, 28, 50, Bone, 0.35f);
        return stage;
    }

    /// <summary>A great painting in a carved gold frame: a landscape under a sky, in the collection's old manner.</summary>
    public static Stage Painting(this Stage stage, int x, int y, int width, int height, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 4, y - 4, width + 8, height + 8), Gold[2], depth: 2);
        canvas.Rect(x - 2, y - 2, width + 4, 1, Gold[4]).Rect(x - 1, y - 1, width + 2, height + 2, Leather[0]);
        Ramp[] skies = [Denim, Teal, Wine, Sandstone];
        Ramp[] lands = [Olive, Moss, Rust, Sandstone];
        var (sky, land) = (skies[seed % skies.Length], lands[(seed + 1) % lands.Length]);
        int horizon = y + height * (5 + seed % 3) / 10;
        canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                float hill =
                    horizon
                    - 6 * MathF.Sin((column - x) / (width / 3f) + seed)
                    - 3 * Noise.Smooth(column / 5f, seed, 3);
                if (row < hill)
                    return sky[Math.Clamp(1 + (row - y) * 3 / Math.Max(1, horizon - y), 0, 4)];
                return land[Math.Clamp(2 - (row - (int)hill) / 6 + (column + row) % 5 / 4, 0, 4)];
            }
        );
        // A little figure or a tree against the sky, so no two canvases read alike.
        int at = x + width * (2 + seed % 5) / 8;
        canvas.Flat(Box(at, horizon - 14, 2, 12), Leather[1]).Flat(Oval(at + 1, horizon - 16, 5, 4), land[1]);
        canvas.Flat(Disc(V(x + width * (6 - seed % 4) / 8, y + 6), 2.5f), Bone[4]);
        stage.Light(x + width / 2, y - 8, width * 0.6f, height, Gold, 0.4f);
        return stage;
    }

    /// <summary>The vase's pedestal: a fluted marble drum whose top stands at (x, top), a brass rope before it.</summary>
    public static Stage Pedestal(this Stage stage, int x, int top, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Cylinder(Box(x - 9, top + 3, 18, floor - top - 6), Bone[3]).Slab(x - 12, top, 24, 3, Bone[3]);
        canvas.Slab(x - 12, floor - 4, 24, 4, Bone[2]);
        foreach (int post in (int[])[x - 36, x + 36])
            canvas.Solid(Box(post - 1, floor - 22, 3, 22), Gold[3]).Flat(Disc(V(post, floor - 23), 2), Gold[4]);
        for (int column = x - 35; column < x + 36; column++)
        {
            int sag = (int)(6 * (1 - MathF.Pow((column - x) / 36f, 2)));
            canvas[column, floor - 20 + sag] = Red[2];
        }
        stage.Light(x, top - 30, 40, 60, Gold, 0.8f);
        return stage;
    }

    /// <summary>A paper lantern on a cord, glowing crimson, and the light it throws.</summary>
    public static Stage Lantern(this Stage stage, int x, int y, int cord = 10)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, y - cord, 1, cord, Leather[1]).Rect(x - 3, y, 7, 2, Gold[2]);
        canvas.Paint(Oval(x, y + 9, 7, 8), (column, row) => (row - y) % 4 == 0 ? Red[2].Lit : Red[3].Lit);
        canvas
            .Flat(Oval(x - 2, y + 7, 2, 4), Flame[4].Lit)
            .Rect(x - 3, y + 17, 7, 2, Gold[2])
            .Rect(x, y + 19, 1, 5, Red[2]);
        stage.Light(x, y + 9, 40, 34, Red, 0.7f);
        return stage;
    }

    /// <summary>A row of lanterns on a sagging cord from (left, y) to (right, y).</summary>
    public static Stage LanternString(this Stage stage, int left, int right, int y, int apart = 40)
    {
        var canvas = stage.Canvas;
        int sag(int column) => (int)(10 * MathF.Sin(MathF.PI * ((column - left) % apart) / apart));
        for (int column = left; column < right; column++)
            canvas[column, y + sag(column)] = Leather[1];
        for (int at = left + apart / 2; at < right; at += apart)
            stage.Lantern(at, y + 10, cord: 1);
        return stage;
    }

    /// <summary>A stone lamp as tall as a crouching man, which the bounty hides behind; its fire-box is lit.</summary>
    public static Stage StoneLamp(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas
            .Solid(Box(x - 12, floor - 6, 24, 6), Concrete[3], depth: 2)
            .Solid(Box(x - 5, floor - 22, 10, 16), Concrete[3]);
        canvas.Solid(Box(x - 9, floor - 34, 18, 12), Concrete[3]).Flat(Box(x - 5, floor - 31, 10, 6), Flame[3].Lit);
        canvas.Solid(Polygon(x - 15, floor - 34, x, floor - 44, x + 15, floor - 34), Concrete[2], depth: 2);
        stage.Snow(x - 14, floor - 36, 28, floor: false, seed: x);
        stage.Light(x, floor - 28, 36, 24, Flame, 0.7f);
        return stage;
    }

    /// <summary>A bollard on the quay, capped with snow.</summary>
    public static Stage Mooring(this Stage stage, int x, int floor)
    {
        stage.Canvas.Cylinder(Box(x - 5, floor - 14, 10, 14), Asphalt[3]).Slab(x - 7, floor - 16, 14, 3, Asphalt[3]);
        return stage.Snow(x - 7, floor - 16, 14, floor: false, seed: x);
    }

    /// <summary>An iron harbour lamp with a lantern head, its light pooled on the snow.</summary>
    public static Stage HarbourLamp(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 2, floor - 96, 4, 96), Asphalt[2]).Slab(x - 5, floor - 8, 10, 8, Asphalt[2]);
        canvas.Solid(
            Polygon(x - 7, floor - 100, x + 7, floor - 100, x + 5, floor - 112, x - 5, floor - 112),
            Asphalt[1]
        );
        canvas
            .Flat(Box(x - 4, floor - 110, 8, 9), Gold[4].Lit)
            .Solid(Polygon(x - 8, floor - 112, x, floor - 120, x + 8, floor - 112), Asphalt[2]);
        stage.Snow(x - 8, floor - 114, 16, floor: false, seed: x);
        stage.Light(x, floor - 104, 60, 110, Gold, 0.9f);
        return stage;
    }
}

/// <summary>The pieces of the collection that stand in its cases.</summary>
enum Exhibit
{
    Mask,
    Sword,
    Jade,
    Helmet,
    Scroll,
    Crown,
}

static class Exhibits
{
    /// <summary>Draws a piece standing on a case's base at (x, baseTop), within a case so many pixels high.</summary>
    public static void Draw(Canvas canvas, Exhibit exhibit, int x, int baseTop, int height)
    {
        int y = baseTop;
        switch (exhibit)
        {
            case Exhibit.Mask:
                // A gold funeral mask on a stand: long face, closed eyes, a crimson mark on the brow.
                canvas.Solid(Box(x - 1, y - 8, 2, 8), Wood[2]).Solid(Box(x - 4, y - 2, 8, 2), Wood[1]);
                canvas.Solid(Oval(x, y - 18, 6, 10), Gold[2], depth: 2).Flat(Oval(x - 1, y - 21, 3, 5), Gold[3]);
                canvas.Rect(x - 4, y - 20, 3, 1, Leather[0]).Rect(x + 2, y - 20, 3, 1, Leather[0]);
                canvas.Rect(x, y - 19, 1, 5, Gold[4]).Rect(x - 2, y - 12, 5, 1, Gold[0]).Rect(x, y - 25, 1, 2, Red[3]);
                canvas.Flat(Polygon(x - 6, y - 24, x, y - 31, x + 6, y - 24), Gold[3]);
                break;
            case Exhibit.Sword:
                canvas.Solid(Box(x - 10, y - 6, 20, 3), Wood[2]);
                canvas
                    .Line(V(x - 14, y - 12), V(x + 12, y - 22), Silver[4])
                    .Line(V(x - 14, y - 11), V(x + 12, y - 21), Silver[2]);
                canvas.Rect(x - 17, y - 13, 4, 3, Gold[3]).Rect(x - 13, y - 15, 1, 6, Gold[3]);
                break;
            case Exhibit.Jade:
                canvas.Solid(Oval(x, y - 8, 6, 8), Moss[3], depth: 2).Solid(Disc(V(x, y - 19), 4), Moss[3]);
                canvas.Flat(Disc(V(x - 1, y - 20), 1), Moss[4]).Rect(x - 6, y - 1, 12, 1, Gold[2]);
                break;
            case Exhibit.Helmet:
                canvas.Solid(Box(x - 1, y - 10, 2, 10), Wood[2]);
                canvas.Solid(Oval(x, y - 18, 8, 7), Red[2], depth: 2).Solid(Box(x - 9, y - 14, 18, 3), Gold[3]);
                canvas.Flat(Polygon(x - 2, y - 24, x, y - 34, x + 2, y - 24), Gold[3]);
                break;
            case Exhibit.Scroll:
                canvas
                    .Solid(Box(x - 12, y - height + 6, 24, height - 10), Bone[3])
                    .Rect(x - 13, y - height + 5, 26, 2, Wood[2]);
                for (int line = y - height + 10; line < y - 8; line += 4)
                    canvas
                        .Rect(x - 8, line, 3 + line % 11, 1, Leather[1])
                        .Rect(x + 1, line, 2 + line % 7, 1, Leather[1]);
                canvas.Flat(Box(x + 5, y - 12, 4, 4), Red[2]);
                break;
            case Exhibit.Crown:
                canvas.Solid(Box(x - 8, y - 4, 16, 4), Velvet[2]);
                canvas.Solid(
                    Polygon(
                        x - 7,
                        y - 5,
                        x - 7,
                        y - 14,
                        x - 3,
                        y - 9,
                        x,
                        y - 16,
                        x + 3,
                        y - 9,
                        x + 7,
                        y - 14,
                        x + 7,
                        y - 5
                    ),
                    Gold[3]
                );
                canvas.Flat(Disc(V(x, y - 8), 1.5f), Red[3].Lit).Flat(Disc(V(x - 4, y - 7), 1), Ice[4].Lit);
                break;
        }
    }
}

/// <summary>The museum's marbles: its own people, posed as heroes and cut in white stone.</summary>
static class Figures
{
    static readonly Pose[] Stances = [Poses.Cheer, Poses.Swing[1], Poses.Throw[1], Poses.Rest, Poses.Kick[1]];

    /// <summary>A figure standing on its feet at the origin, every tone of its costume turned to marble.</summary>
    public static Canvas Marble(int seed)
    {
        var costumes = SyndicateCostumes.All.Values.ToArray();
        var costume = costumes[seed % costumes.Length] with { Tails = 0 };
        var figure = Figure.Draw(costume, Stances[seed % Stances.Length]);
        return figure.Recolor(ink =>
            ink.IsNone ? ink : Bone[Math.Clamp(ink.Tone + 1, 0, 4)] with { Clearness = ink.Clearness }
        );
    }
}

/// <summary>What stands solid in the museum and on its quays, painted and set in tiles by one call.</summary>
static class MuseumWorks
{
    /// <summary>Crates of the syndicate's freight, lashed and stencilled, snow on the top one.</summary>
    public static Plan Cargo(this Plan plan, int left, int floor, int width, int high, Ramp paint, bool snowy = true)
    {
        var canvas = plan.Back.Canvas;
        int top = floor - high;
        canvas.Paint(
            Box(left, top, width, high),
            (column, row) =>
                (column - left) % 16 == 0 || (row - top) % 16 == 0 ? paint[0]
                : (column - left + row - top) % 16 == 0 ? paint[1]
                : paint[2] - ((row - top) % 16 > 12 ? 1 : 0)
        );
        canvas.Rect(left, top, 2, high, paint[0]).Rect(left + width - 2, top, 2, high, paint[0]);
        for (int band = left + 6; band < left + width - 4; band += 22)
            canvas.Rect(band, top, 2, high, Steel[1]);
        canvas.Rect(left, top, width, 1, Sandstone[4]);
        if (snowy)
            plan.Back.Snow(left, top, width, seed: left);
        return plan.Fill(left, left + width, top, floor, Tile.Wall);
    }

    /// <summary>
    /// A block of marble whose top is a floor: a polished tread with a gold nosing, then the veined mass under it,
    /// darkening toward its foot.
    /// </summary>
    public static Plan Steps(this Plan plan, int left, int right, int top, int bottom)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, top, right - left, bottom - top),
            (column, row) =>
            {
                int down = row - top;
                if (down < 3)
                    return Bone[3];
                if (down < 6)
                    return Bone[2];
                bool vein = Math.Abs(Noise.Smooth(column / 14f + row / 30f, row / 11f, left) - 0.5f) < 0.012f;
                bool joint = (column - left) % 64 == 0 || down % 48 == 47;
                int tone = down < 40 ? 1 : 0;
                return joint ? Bone[0]
                    : vein ? Bone[tone + 1]
                    : Bone[tone];
            }
        );
        canvas.Rect(left, top, right - left, 1, Bone[4]).Rect(left, top + 6, right - left, 1, Gold[1]);
        canvas.Shift(Box(left, top + 7, right - left, 3), -1);
        return plan.Fill(left, right, top, bottom, Tile.Wall);
    }

    /// <summary>
    /// A marble mezzanine along a hall: its slab with a gold edge, a balustrade along the front and brackets under it.
    /// Its floor is a ledge that a hunter jumps up through.
    /// </summary>
    public static Plan Mezzanine(this Plan plan, int left, int right, int floor, int under)
    {
        var canvas = plan.Back.Canvas;
        for (int post = left + 24; post < right - 8; post += 96)
            plan.Back.Column(post, floor + 12, under, Bone, 10);
        canvas.Slab(left, floor, right - left, 12, Bone[2]).Rect(left, floor + 10, right - left, 2, Gold[2]);
        for (int bracket = left + 8; bracket < right; bracket += 32)
            canvas.Solid(Polygon(bracket, floor + 12, bracket + 8, floor + 12, bracket + 4, floor + 20), Bone[1]);
        canvas.Slab(left, floor - 20, right - left, 3, Bone[3]);
        for (int baluster = left + 3; baluster < right - 2; baluster += 7)
            canvas.Solid(Oval(baluster, floor - 9, 2, 8), Bone[2]);
        return plan.Ledge(left, right, floor);
    }

    /// <summary>A plank walkway on posts, a rope strung along its edge, its boards one ledge.</summary>
    public static Plan Planks(this Plan plan, int left, int right, int floor, int under)
    {
        var canvas = plan.Back.Canvas;
        for (int post = left + 8; post < right; post += 56)
            canvas.Solid(Box(post, floor + 8, 6, under - floor - 8), Wood[1]);
        canvas.Paint(
            Box(left, floor, right - left, 8),
            (column, row) => (column - left) % 20 == 0 ? Wood[0] : Wood[row == floor ? 3 : 2]
        );
        canvas.Rect(left, floor + 8, right - left, 2, Wood[0]);
        for (int post = left; post <= right; post += 48)
            canvas.Solid(Box(post - 1, floor - 18, 3, 18), Wood[1]);
        for (int column = left; column < right; column++)
            canvas[column, floor - 16 + (int)(3 * MathF.Sin(MathF.PI * ((column - left) % 48) / 48))] = Leather[2];
        return plan.Ledge(left, right, floor);
    }

    /// <summary>Stone flags under fresh snow, solid to the bottom: the snow's bright lip, then the paving's edge.</summary>
    public static Plan Flags(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, plan.Bottom - floor),
            (column, row) =>
            {
                int down = row - floor;
                if (down < 5)
                    return down == 0 ? Bone[4] : Bone[3] - (down > 2 ? 1 : 0);
                bool joint = (column + (down / 12) * 17) % 34 == 0 || down % 12 == 0;
                return joint ? Sandstone[0] : Sandstone[down < 30 ? 2 : 1];
            }
        );
        plan.Back.Snow(left, floor, right - left, seed: left);
        return plan.Fill(left, right, floor, plan.Bottom, Tile.Wall);
    }

    /// <summary>A marble balustrade along the edge of a floor, which a gunman or a hunter can crouch behind.</summary>
    public static Plan Balustrade(this Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Slab(left, floor - 22, right - left, 3, Bone[3]).Slab(left, floor - 4, right - left, 4, Bone[2]);
        for (int post = left + 3; post < right - 3; post += 6)
            canvas.Solid(Oval(post, floor - 12, 2, 7), Bone[2]);
        return plan.Cover(left, right, floor);
    }
}

static class MuseumRooms
{
    /// <summary>
    /// One of the museum's halls: its walls over a panelled dado, pilasters, a coffered ceiling with a gold cornice that
    /// cannot be climbed into, and brass chandeliers whose light pools on the exhibits.
    /// </summary>
    public static Plan Room(
        this Plan plan,
        int left,
        int right,
        int ceiling,
        int floor,
        Ramp walls,
        Facing facing,
        int seed
    )
    {
        var back = plan.Back;
        int width = right - left;
        back.Interior(left, ceiling, width, floor, walls, facing);
        var canvas = back.Canvas;
        canvas.Paint(
            Box(left, 0, width, ceiling),
            (column, row) =>
            {
                int u = (column - left) % 48;
                int v = (ceiling - 1 - row) % 32;
                bool rib = u < 4 || v < 3;
                return rib ? Sandstone[2] - (v == 0 ? 1 : 0)
                    : u > 8 && u < 44 && v > 7 && v < 29 ? Sandstone[0]
                    : Sandstone[1];
            }
        );
        back.Cornice(left, ceiling - 6, width, Sandstone).Course(left, ceiling + 4, width, Gold);
        for (int pilaster = left + 40; pilaster < right - 20; pilaster += 168)
            back.Pilaster(pilaster, ceiling + 8, floor - 24, Sandstone, 10);
        for (int lamp = left + 124 + seed * 13 % 40; lamp < right - 40; lamp += 200)
        {
            canvas.Rect(lamp, ceiling, 1, 22, Gold[1]);
            canvas
                .Solid(Oval(lamp, ceiling + 26, 12, 4), Gold[2])
                .Flat(Box(lamp - 10, ceiling + 22, 20, 2), Gold[4].Lit);
            for (int candle = lamp - 10; candle <= lamp + 10; candle += 5)
                canvas.Flat(Oval(candle, ceiling + 20, 1, 2), Flame[4].Lit);
            back.Light(lamp, ceiling + 40, 110, floor - ceiling, Gold, 0.8f);
        }
        return plan.Fill(left, right, 0, ceiling, Tile.Wall);
    }
}
