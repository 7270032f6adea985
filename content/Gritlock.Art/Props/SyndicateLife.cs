using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The syndicate's city, kept moving: the market's windows lit and darkened behind their shutters, the casino's
/// marquee chasing, the tower's flags in the blizzard and its lit windows, the car park's tubes, and on the falling
/// rocks a torn-off lamp and smouldering wreckage.
/// </summary>
static class SyndicateLife
{
    const int Blank = AnimCodes.Blank;

    /// <summary>Level 4-1's: a shophouse window (25 by 32, by its top-left corner) whose shutters open on a lit room.</summary>
    public static Dictionary<string, object> Market(Sheet sheet)
    {
        int lit = sheet.Next;
        sheet.Add(lit, ShopWindow(figure: -1)).Add(lit + 1, ShopWindow(figure: 8)).Add(lit + 2, ShopWindow(figure: 16));
        return new()
        {
            // Someone comes home, and goes to bed.
            ["area4window1"] = new { anim = (int[])[Blank, 420, lit, 540] },
            // Someone up late, crossing the room now and then.
            ["area4window2"] = new { anim = (int[])[lit, 300, lit + 1, 20, lit + 2, 20, lit, 400, Blank, 240] },
        };
    }

    /// <summary>
    /// Level 4-4's: the bulbs of the forecourt's marquee and of the gaming gallery's fascia (every 5 pixels in two rows,
    /// from the first at its origin), every third one dark and the dark ones running along.
    /// </summary>
    public static Dictionary<string, object> Casino(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Loop("area4lightswipe1", 3, 6, phase => Marquee((int)MathF.Round(phase * 3), bulbs: 60, rows: 9));
        // The gaming gallery's fascia: 132 bulbs, its two rows 3 apart.
        life.Loop("area4lightswipe2", 3, 5, phase => Marquee((int)MathF.Round(phase * 3), bulbs: 132, rows: 3));
        return life.Records;
    }

    /// <summary>
    /// Level 4-3's: the galleries' cameras on their brackets on the pilasters (by the bracket's top), panning to and fro
    /// with their lamps blinking, and the harbour sheds' paper lanterns swinging from their eaves (by the hook).
    /// </summary>
    public static Dictionary<string, object> Museum(Sheet sheet)
    {
        int camera = sheet.Next;
        float[] pans = [-28, -14, 0, 14, 28];
        foreach (var (i, pan) in pans.Index())
            sheet.Add(camera + 2 * i, Camera(pan, lamp: true)).Add(camera + 2 * i + 1, Camera(pan, lamp: false));
        // Out along the wall and back, pausing at each end; its lamp blinks all the while.
        List<int> sweep = [];
        foreach (int i in (ReadOnlySpan<int>)[0, 0, 0, 1, 2, 3, 4, 4, 4, 3, 2, 1])
            sweep.AddRange([camera + 2 * i, 18, camera + 2 * i + 1, 18]);
        var life = new LifeSheet(sheet);
        life.Loop("area4lantern", 8, 7, phase => Lantern(MathF.Sin(phase * MathF.Tau) * 9));
        var records = life.Records;
        records["museumcamera"] = new { anim = sweep.ToArray() };
        return records;
    }

    /// <summary>Level 4-5's: the syndicate's flags (62 by 33) flying left from their poles' tops in the blizzard.</summary>
    public static Dictionary<string, object> Tower(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Loop("area4towerflag", 8, 5, phase => Life.Flag(62, 33, phase, Red, Device, gust: 1.2f).Mirrored());
        life.Loop(
            "area4towerflag2",
            8,
            4,
            phase => Life.Flag(62, 33, phase + 0.4f, Red, Device, gust: 1.4f).Mirrored()
        );
        return life.Records;
    }

    /// <summary>Level 4-5a's: an office window of the tower's face (16 by 35, by its glass's top-left corner) lit and put out.</summary>
    public static Dictionary<string, object> TowerFace(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Timed("area4towerwindow", 1, _ => TowerWindow(), Blank, 360, 0, 600);
        life.Timed("area4towerwindow2", 1, _ => TowerWindow(), 0, 500, Blank, 300, 0, 140, Blank, 40);
        life.Neon("area4parktube", 31, strength => Life.Tube(26, Sodium, strength, spill: 20));
        return life.Records;
    }

    /// <summary>Level 4-5b's: the lamp torn off with the rock, still catching, and the wreckage on it smouldering.</summary>
    public static Dictionary<string, object> SkyFall(Sheet sheet)
    {
        var life = new LifeSheet(sheet);
        life.Timed("area4falllamp", 2, i => Life.Blink(Gold, lit: i == 0, size: 1), 0, 70, 1, 4, 0, 6, 1, 30);
        life.Loop(
            "area4fallsmoke",
            10,
            6,
            phase => Life.Steam(60, phase, Smoke, drift: -0.6f, thickness: 1.1f, seed: 12)
        );
        return life.Records;
    }

    static Canvas Camera(float pan, bool lamp)
    {
        var canvas = Canvas.Around(16);
        canvas.Solid(Box(-3, 0, 6, 3), Steel[1]).Rect(0, 3, 1, 4, Steel[2]);
        var hinge = V(0.5f, 7.5f);
        Vector2 At(float x, float y) => hinge + Turn(V(x, y), pan);
        canvas.Solid(Polygon(At(-6, -1), At(7, -2), At(8, 3), At(-6, 3)), Bone[1], shadow: false);
        canvas.Flat(Polygon(At(7, -2), At(9, -2), At(9, 3), At(8, 3)), Asphalt[0]);
        canvas.Flat(Disc(At(-4, 1), 0.8f), lamp ? Red[4].Lit : Wine[1]);
        return canvas.Outline().Trimmed();
    }

    static Canvas Lantern(float swing)
    {
        var canvas = Canvas.Around(16);
        var hook = V(0.5f, 0.5f);
        Vector2 At(float x, float y) => hook + Turn(V(x, y), swing);
        canvas.Line(At(0, 0), At(0, 5), Leather[1]);
        var middle = At(0, 10);
        canvas.Paint(Disc(middle, 9), (x, y) => Red[2].Lit.Faded(0.22f - Vector2.Distance(V(x, y), middle) / 60));
        canvas
            .Flat(Oval(middle.X, middle.Y, 4, 5), Red[3].Lit)
            .Flat(Oval(middle.X - 1, middle.Y - 1, 2, 3), Red[4].Lit);
        canvas.Flat(Box(At(-2, 5).X, At(-2, 5).Y, 5, 1), Gold[2]).Flat(Box(At(-2, 15).X, At(-2, 15).Y, 5, 1), Gold[2]);
        canvas.Line(At(0, 16), At(0, 19), Red[1]);
        return canvas.Trimmed();
    }

    static Ink Device(int x, int y)
    {
        var middle = V(31.5f, 16.5f);
        float reach = Vector2.Distance(V(x + 0.5f, y + 0.5f), middle);
        return reach < 2.6f ? Red[3]
            : reach < 4.6f ? Gold[3]
            : default;
    }

    static Canvas ShopWindow(int figure)
    {
        var canvas = new Canvas(25, 32);
        canvas.Rect(0, 0, 25, 32, Wood[0]);
        foreach (var (x, y) in new[] { (2, 2), (14, 2), (2, 17), (14, 17) })
            canvas.Paint(Box(x, y, 9, 13), (_, py) => (py - y < 4 ? Gold[3] : Gold[2]).Lit);
        if (figure >= 0)
            canvas.Flat(Oval(figure + 2, 10, 2, 2.5f) | Box(figure, 12, 5, 18), Leather[1].Faded(0.8f));
        // The curtains drawn back to the sides.
        canvas.Rect(2, 2, 2, 28, Red[1]).Rect(21, 2, 2, 28, Red[1]);
        return canvas;
    }

    static Canvas TowerWindow()
    {
        var canvas = new Canvas(16, 35);
        canvas.Paint(
            Box(0, 0, 16, 35),
            (x, y) =>
                (
                    y < 6 ? Gold[4]
                    : (x + y) % 11 == 0 ? Gold[4]
                    : Gold[3]
                ).Lit
        );
        return canvas.Rect(0, 22, 16, 1, Wood[1]);
    }

    static Canvas Marquee(int step, int bulbs, int rows)
    {
        var canvas = new Canvas(bulbs * 5 + 4, rows + 5, 2, 2);
        for (int bulb = step % 3; bulb < bulbs; bulb += 3)
        {
            foreach (int y in (ReadOnlySpan<int>)[0, rows])
            {
                int x = bulb * 5;
                canvas.Rect(x - 1, y, 3, 1, Wine[2]).Rect(x, y - 1, 1, 3, Wine[2]).Rect(x, y, 1, 1, Gold[1]);
            }
        }
        return canvas;
    }
}
