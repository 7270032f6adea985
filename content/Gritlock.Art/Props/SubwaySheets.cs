using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The subway train of area 2: one train of 1154 pixels drawn whole, then cut into the five strips that the game lays
/// side by side 256 apart (frames 0 to 4, each hanging from its top-left corner, the rail 51 below), and the five
/// looks of its sliding doors (frames 5 to 9). A door covers its opening in the side, and opening slides 22 pixels to
/// the right over a blank stretch of the wall.
/// </summary>
public sealed class SubwayTrain : Recipe
{
    const int Length = 1154;
    const int Strip = 256;
    const int Rail = 51;

    /// <summary>Where the doors stand in the train, and how wide and high their openings are.</summary>
    static readonly int[] Doors = [180, 326, 472, 618, 764, 910, 1056];

    const int DoorTop = 9;
    const int DoorWidth = 24;
    const int DoorHeight = 40;
    const int Slide = 22;

    public override void Bake(Output output)
    {
        var train = Train();
        var sheet = new Sheet();
        for (int car = 0; car < 5; car++)
            sheet.Add(
                car,
                train.Cropped(Strip * car, 0, Math.Min(Strip, Length - Strip * car), Rail + 1).PivotedAt(Strip * car, 0)
            );
        sheet.Add(5, 5, Door);
        sheet.Save(output, "Enemies/Train1");
    }

    static Canvas Train()
    {
        var canvas = new Canvas(Length, Rail + 1);
        var body = Polygon(0, 20, 10, 4, 22, 1, Length - 4, 1, Length, 5, Length, 47, 0, 47);
        canvas.Solid(body, Steel[2], depth: 2);
        canvas.Rect(3, 1, Length - 6, 1, Steel[4]);
        canvas.Paint(Box(0, 2, Length, 3), (x, _) => x % 12 == 0 ? Steel[1] : default);

        // The gang's livery: a green band with a teal rule, and a skirt in the shadow of the platform's edge.
        canvas.Flat(Box(0, 34, Length, 4) & body, Acid[1]).Flat(Box(0, 34, Length, 1) & body, Acid[2]);
        canvas.Flat(Box(0, 39, Length, 1) & body, Teal[2]);
        canvas.Flat(Box(0, 43, Length, 4) & body, Steel[1]);

        // The windows between the doors, with riders and grab poles against the lit inside.
        int[] starts = [44, .. Doors.Select(door => door + DoorWidth + Slide + 6)];
        int[] ends = [Doors[0] - 6, .. Doors.Skip(1).Select(door => door - 6), Length - 14];
        for (int run = 0; run < starts.Length; run++)
            Windows(canvas, starts[run], ends[run], run);

        foreach (int door in Doors)
            Opening(canvas, door);

        // The cab at the front, and its headlamps.
        canvas.Glaze(Polygon(3, 19, 12, 8, 34, 8, 34, 22, 3, 22), tone: 1);
        canvas.Flat(Oval(26, 16, 3, 4), Asphalt[1]);
        canvas.Lamp(Box(1, 28, 4, 3), Gold).Lamp(Box(1, 41, 3, 2), Red);
        canvas.Flat(Box(40, 6, 1, 38), Steel[1]);
        canvas.Lamp(Box(Length - 3, 10, 2, 4), Red);
        canvas.Rect(14, 4, 18, 3, Asphalt[0]).Paint(Box(15, 5, 16, 1), (x, _) => x % 3 == 0 ? default : Gold[3].Lit);
        foreach (int vent in (int[])[100, 390, 680, 970])
            canvas.Vent(vent, 2, 30, 3, Steel[3]);

        // The cars' joins, and the gang's tags sprayed along the skirt.
        foreach (int join in (int[])[300, 590, 880])
            canvas.Rect(join, 2, 2, 45, Asphalt[1]).Rect(join + 2, 2, 1, 45, Steel[3]);
        Tag(canvas, 120, Ice);
        Tag(canvas, 540, Acid);
        Tag(canvas, 700, Teal);
        Tag(canvas, 1000, Ice);
        canvas.Wear(body, 0.22f, seed: 11);

        foreach (int bogie in (int[])[70, 240, 420, 560, 740, 860, 1030, 1120])
            Bogie(canvas, bogie);
        return canvas.Outline();
    }

    static void Windows(Canvas canvas, int from, int to, int seed)
    {
        var dice = new Dice(seed + 3);
        for (int x = from; x + 16 <= to; x += 21)
        {
            canvas.Rect(x, 10, 16, 16, Mercury[1].Lit).Rect(x, 10, 16, 2, Mercury[3].Lit);
            canvas.Rect(x + 7, 12, 1, 14, Steel[3]);
            if (dice.Value() < 0.55f)
            {
                int head = x + dice.Range(2, 13);
                canvas
                    .Flat(Disc(V(head, 17), 2), Asphalt[1])
                    .Flat(Oval(head, 24, 4, 4) & Box(x, 10, 16, 16), Asphalt[1]);
            }
            canvas.Rect(x - 1, 9, 18, 1, Steel[1]).Rect(x - 1, 26, 18, 1, Steel[3]);
        }
    }

    /// <summary>The inside as a door slides away: the car's lit floor and a seat's end.</summary>
    static void Opening(Canvas canvas, int door)
    {
        canvas.Rect(door - 1, DoorTop - 1, DoorWidth + 2, DoorHeight + 1, Steel[0]);
        canvas.Rect(door, DoorTop, DoorWidth, DoorHeight, Mercury[1].Lit);
        canvas.Rect(door, DoorTop, DoorWidth, 3, Mercury[3].Lit);
        canvas.Rect(door, DoorTop + DoorHeight - 5, DoorWidth, 5, Teal[0]);
        canvas.Rect(door + 17, DoorTop + 18, 7, 10, Teal[1]).Rect(door + 17, DoorTop + 18, 7, 1, Teal[3]);
        canvas.Rect(door + 4, DoorTop + 4, 1, DoorHeight - 9, Steel[3].Lit);
        // The pocket that the door slides into stays a bare panel, lit only by a lamp over the doorway.
        canvas.Lamp(Box(door + DoorWidth + 4, 5, 12, 2), Acid);
    }

    /// <summary>A tag of the gang's: crossed sticks over a puck, with a scrawl beside it.</summary>
    static void Tag(Canvas canvas, int x, Ramp ink)
    {
        canvas.Line(V(x, 29), V(x + 8, 42), ink[3]).Line(V(x + 8, 29), V(x, 42), ink[3]);
        canvas.Flat(Oval(x + 4, 44, 3, 1), Asphalt[1]);
        canvas.Line(V(x + 11, 40), V(x + 15, 31), ink[2]).Line(V(x + 15, 31), V(x + 18, 40), ink[2]);
        canvas.Line(V(x + 18, 40), V(x + 23, 32), ink[2]).Line(V(x + 13, 36), V(x + 24, 35), ink[4]);
    }

    static void Bogie(Canvas canvas, int x)
    {
        canvas.Solid(Box(x - 14, 44, 28, 4), Asphalt[2]);
        canvas.Wheel(V(x - 8, Rail - 4), 3.5f).Wheel(V(x + 8, Rail - 4), 3.5f);
        canvas.Rect(x - 12, 46, 24, 1, Steel[1]);
    }

    /// <summary>A door's look: the same sliding leaf, its window and what has been stuck or sprayed on it.</summary>
    static Canvas Door(int look)
    {
        var canvas = new Canvas(DoorWidth + 2, DoorHeight + 2, 1, 1);
        canvas.Solid(Box(0, 0, DoorWidth, DoorHeight), Steel[2], depth: 2);
        canvas.Rect(0, 0, DoorWidth, 1, Steel[3]);
        canvas.Glaze(Box(4, 3, DoorWidth - 8, 14));
        canvas.Rect(4, 3, DoorWidth - 8, 1, Glass[3]);
        canvas.Rect(2, 19, 2, 8, Steel[4]);
        canvas.Flat(Box(0, 25, DoorWidth, 4), Acid[1]).Flat(Box(0, 25, DoorWidth, 1), Acid[2]);
        canvas.Rect(0, DoorHeight - 3, DoorWidth, 3, Steel[1]);
        switch (look)
        {
            case 1:
                // A warning plate: keep clear of the doors.
                canvas.Rect(7, 19, 11, 5, Gold[3]).Rect(8, 20, 9, 1, Leather[1]).Rect(8, 22, 6, 1, Leather[1]);
                break;
            case 2:
                // A gang tag across the leaf.
                canvas
                    .Line(V(5, 31), V(19, 35), Ice[3])
                    .Line(V(6, 35), V(12, 30), Ice[3])
                    .Line(V(13, 36), V(18, 30), Ice[4]);
                break;
            case 3:
                // The window starred by a puck.
                canvas.Line(V(12, 9), V(6, 4), Glass[4]).Line(V(12, 9), V(18, 12), Glass[4]);
                canvas.Line(V(12, 9), V(9, 16), Glass[4]).Line(V(12, 9), V(17, 4), Glass[4]);
                canvas.Rect(11, 8, 2, 2, Bone[4]);
                break;
            case 4:
                // A torn bill and a dent.
                canvas.Rect(13, 18, 8, 9, Bone[2]).Rect(14, 19, 6, 2, Red[2]).Rect(14, 22, 5, 1, Leather[2]);
                canvas.Erase(Box(19, 25, 2, 2));
                canvas.Shift(Oval(7, 33, 3, 2), -1);
                break;
        }
        canvas.Wear(Box(0, 0, DoorWidth, DoorHeight), 0.2f, seed: look);
        return canvas.Outline();
    }
}

/// <summary>
/// The bricked-up arch in the subway of level 2-1 (frames 0 to 3, whole, then cracked worse and worse, standing on the
/// floor from its origin), and the stretch of tiled wall that hides the room behind it until it falls (frame 4,
/// hanging from its top-left corner over that room).
/// </summary>
public sealed class HiddenWallSheet : Recipe
{
    /// <summary>The room behind the wall, which the cover hides: from its top-left corner.</summary>
    const int CoverWidth = 112;

    const int CoverHeight = 97;

    /// <summary>Where the level hangs the cover, and the floor of the platform it stands on, whose tiles it matches.</summary>
    static readonly (int X, int Y) HungAt = (3821, 319);

    const int Floor = 416;

    public override void Bake(Output output) =>
        new Sheet().Add(0, 4, Wall).Add(4, Cover()).Save(output, "LevelObjects/Obstacles/HiddenWall");

    /// <summary>Breeze blocks laid in the old arch, on the floor from x -15 to 40 and 64 high.</summary>
    static Canvas Wall(int damage)
    {
        var canvas = new Canvas(60, 68, 17, 66);
        var arch = Box(-15, -56, 55, 56) | Oval(12.5f, -56, 27.5f, 9);
        canvas.Solid(arch, Concrete[2], depth: 2);
        canvas.Paint(
            arch,
            (x, y) =>
            {
                int row = (-y - 1) / 8;
                int joint = ((x + 15 + (row % 2) * 9) % 18 + 18) % 18;
                return (-y - 1) % 8 == 0 || joint == 0 ? Concrete[0] : default;
            }
        );
        // The arch's old tiled frame, and a strip of the station's green round it.
        canvas.Solid(Box(-15, -58, 4, 58), Teal[1]).Solid(Box(36, -58, 4, 58), Teal[1]);
        canvas.Rect(-15, -40, 55, 2, Acid[1]);
        // The gang's mark sprayed over the blocks: two sticks crossed over a puck.
        canvas.Line(V(2, -33), V(16, -15), Ice[2]).Line(V(16, -33), V(2, -15), Ice[2]);
        canvas.Flat(Oval(9, -12, 4, 1.5f), Asphalt[1]);
        canvas.Wear(arch, 0.3f, seed: 2);

        // Cracks run further, and blocks fall out, at each stage.
        var dice = new Dice(7);
        for (int stage = 0; stage < damage; stage++)
        {
            var from = V(dice.Range(-8f, 30f), dice.Range(-52f, -10f));
            for (int leg = 0; leg < 3 + stage; leg++)
            {
                var to = from + Toward(dice.Range(0, 360), dice.Range(6f, 12f));
                canvas.Line(from, to, Asphalt[0]);
                from = to;
            }
            var hole = V(dice.Range(-8f, 28f), dice.Range(-50f, -14f));
            canvas
                .Flat(Box(hole.X, hole.Y, 8 + 2 * stage, 6), Asphalt[0])
                .Rect((int)hole.X, (int)hole.Y + 6, 8 + 2 * stage, 1, Concrete[3]);
        }
        canvas.Rect(-15, -1, 55, 1, Concrete[1]);
        return canvas.Outline();
    }

    /// <summary>
    /// The station's tiled wall with a map board, laid over the room beyond the arch. Its tiles, its band of the line's
    /// colour and its worn dado fall on the same rows and joints as those of the walls on either side of it, so that
    /// nothing shows where it hangs until it falls.
    /// </summary>
    static Canvas Cover()
    {
        var canvas = new Canvas(CoverWidth, CoverHeight);
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                var (column, row) = (x + HungAt.X, y + HungAt.Y);
                bool joint = column % 8 == 0 || row % 8 == 0;
                var tile = joint
                    ? Moss[1]
                    : Moss[Noise.At(column / 8, row / 8) < 0.07f ? 1 : 2] + (column % 8 > 4 && row % 8 == 1 ? 1 : 0);
                int band = row - (Floor - 62);
                return band switch
                {
                    0 or 3 => Acid[2],
                    9 => Acid[0],
                    > 0 and < 9 => Acid[1],
                    _ when row == Floor - 31 => Moss[3],
                    _ when row > Floor - 31 => tile - 1,
                    _ => tile,
                };
            }
        );
        canvas.Panel(30, 48, 52, 24, Steel[1]);
        canvas.Rect(33, 51, 46, 18, Bone[1]);
        canvas
            .Line(V(36, 62), V(76, 62), Acid[2])
            .Line(V(50, 53), V(50, 67), Ice[2])
            .Line(V(40, 54), V(70, 67), Red[2]);
        foreach (int x in (int[])[40, 50, 60, 70])
            canvas.Rect(x, 61, 2, 2, Bone[4]);
        canvas.Wear(canvas.All, 0.2f, seed: 5);
        return canvas;
    }
}
