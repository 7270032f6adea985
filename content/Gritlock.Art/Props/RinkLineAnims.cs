using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The sheet of the rink line's set pieces: the escalator's glass side that the hunters ride down behind, the two
/// station screens they pass, the trap's sliding bulkhead and the grit it shakes loose, and the back-room door of the
/// rink that Vuvidid slips through.
/// </summary>
public sealed class RinkLineAnims : Recipe
{
    const int Hold = AnimCodes.Hold;
    const int Departures = 0;
    const int Broadcast = 10;
    const int RinkDoorAjar = 29;
    const int RinkDoorOpen = 30;
    const int Shut = 32;
    const int Rattle = 44;
    const int Balustrade = 51;
    const int Grit = 52;
    const int GritFrames = 8;

    /// <summary>The width of a station screen's picture.</summary>
    const int PageWidth = 42;

    /// <summary>The bulkhead's frames from shut to open; the rattle of the slam is drawn after them.</summary>
    static readonly int[] Opening = [Shut, 38, 39, 41, 42, 43];

    public override void Bake(Output output)
    {
        var sheet = new Sheet()
            .Add(Departures, 4, i => Monitor(DeparturesPage(i)), "departures")
            .Add(Broadcast, 6, i => Monitor(BroadcastPage(i)), "broadcast")
            .Add(RinkDoorAjar, RinkDoor(0.45f))
            .Add(RinkDoorOpen, RinkDoor(1))
            .Add(Balustrade, Escalator.FrontSide().PivotedAt(70, 90))
            .Add(Rattle, Bulkhead(0, rattle: true));
        foreach (var (step, frame) in Opening.Index())
            sheet.Add(frame, Bulkhead(step / (Opening.Length - 1f), rattle: false));
        for (int i = 0; i < GritFrames; i++)
            sheet.Add(Grit + i, ShakenGrit(i / (GritFrames - 1f)));
        sheet.Save(output, "LevelObjects/Anims/level_2-2");

        int[] gritAnim = [.. Enumerable.Range(0, GritFrames).SelectMany(i => (int[])[Grit + i, 3]), AnimCodes.End, 1];
        output.Json(
            "Tables/Anims/level_2-2",
            new Dictionary<string, object>
            {
                // The boards page through the line's times, with a roll of interference now and then.
                ["area2screen2"] = new
                {
                    anim = (int[])
                        [Departures, 90, Departures + 3, 4, Departures + 1, 90, Departures + 3, 3, Departures + 2, 70],
                    layer = "Walls",
                },
                ["area2screen3"] = new
                {
                    anim = (int[])
                        [
                            Broadcast,
                            60,
                            Broadcast + 1,
                            4,
                            Broadcast + 2,
                            4,
                            Broadcast + 3,
                            50,
                            Broadcast + 4,
                            8,
                            Broadcast + 3,
                            40,
                            Broadcast + 5,
                            5,
                            Broadcast + 1,
                            3,
                        ],
                    layer = "Walls",
                },
                ["area2trash7"] = new { anim = gritAnim, layer = "Effects" },
            }
        );
    }

    /// <summary>A station monitor in a steel case, hung from the ceiling by a rod; its origin is the case's top left.</summary>
    static Canvas Monitor(Canvas page)
    {
        var canvas = new Canvas(54, 60, 1, 33);
        canvas.Rect(24, -33, 2, 31, Steel[1]).Rect(25, -33, 1, 31, Steel[2]).Slab(20, -4, 10, 3, Steel[1]);
        canvas.Solid(RoundBox(0, 0, 48, 23, 2), Steel[1], depth: 2);
        canvas.Rect(2, 2, 44, 18, Leather[0]).Draw(page, 3, 3);
        // Glass over the picture, catching the ceiling's strip light along its top.
        canvas.Shift(Box(3, 3, 42, 1), 1).Rect(4, 3, 12, 1, Ice[4].Faded(0.5f));
        canvas.Rect(42, 21, 2, 1, Acid[3].Lit).Rect(3, 21, 8, 1, Steel[0]);
        return canvas.Outline();
    }

    /// <summary>The departures board: the line's name, the next trains, and a rolled page of interference.</summary>
    static Canvas DeparturesPage(int page)
    {
        var canvas = new Canvas(PageWidth, 16);
        canvas.Rect(0, 0, PageWidth, 16, Teal[0]);
        if (page == 3)
            return Interference(canvas, seed: 3);
        canvas.Rect(0, 0, PageWidth, 6, Acid[1].Lit);
        canvas.Draw(Lettering.Small(page == 2 ? "rink" : "line 2", Leather[0], Leather[0]), PageWidth / 2, 0);
        var (line, time) = page switch
        {
            0 => ("rink", "2"),
            1 => ("arena", "4"),
            _ => ("closed", ""),
        };
        canvas.Draw(Lettering.Small(line, Gold[4].Lit, Gold[3].Lit), time == "" ? PageWidth / 2 : 17, 8);
        if (time != "")
            canvas.Draw(Lettering.Small(time, Acid[4].Lit, Acid[3].Lit), 37, 8);
        return canvas;
    }

    /// <summary>
    /// A station advert cut into by the gang: the transit logo, then snow, then their masked emblem, sneering.
    /// </summary>
    static Canvas BroadcastPage(int page)
    {
        var canvas = new Canvas(PageWidth, 16);
        canvas.Rect(0, 0, PageWidth, 16, Denim[0]);
        switch (page)
        {
            case 0:
                canvas.Rect(0, 0, PageWidth, 16, Teal[1]);
                // The line's badge: a diamond with its number.
                canvas
                    .Flat(Polygon(8, 2, 14, 8, 8, 14, 2, 8), Bone[3].Lit)
                    .Flat(Polygon(8, 4, 12, 8, 8, 12, 4, 8), Teal[2].Lit);
                canvas.Rect(7, 6, 3, 1, Bone[4].Lit).Rect(9, 7, 1, 1, Bone[4].Lit).Rect(7, 8, 3, 1, Bone[4].Lit);
                canvas.Rect(7, 9, 1, 1, Bone[4].Lit).Rect(7, 10, 3, 1, Bone[4].Lit);
                canvas.Draw(Lettering.Small("metro", Bone[4].Lit, Bone[3].Lit), 28, 4);
                break;
            case 1 or 2 or 5:
                return Interference(canvas, seed: page);
            default:
                // A hockey mask with crossed sticks behind it, under a ragged scrawl of their colours.
                canvas.Rect(0, 0, PageWidth, 16, Leather[0]);
                canvas.Line(V(12, 14), V(29, 2), Acid[3].Lit).Line(V(13, 2), V(30, 14), Acid[3].Lit);
                canvas.Flat(Oval(21, 8, 5, 6), Bone[4].Lit);
                canvas.Rect(18, 6, 2, 2, Leather[0]).Rect(22, 6, 2, 2, Leather[0]);
                foreach (int hole in (int[])[17, 19, 21, 23, 25])
                    canvas.Rect(hole, 11, 1, 1, Leather[1]);
                canvas.Rect(19, page == 4 ? 12 : 13, 4, 1, Red[3].Lit);
                canvas.Rect(0, 0, PageWidth, 1, Acid[2].Lit).Rect(0, 15, PageWidth, 1, Acid[2].Lit);
                break;
        }
        return canvas;
    }

    static Canvas Interference(Canvas canvas, int seed)
    {
        var dice = new Dice(seed * 31 + 7);
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
                canvas.Rect(x, y, 1, 1, dice.Range(0, 10) < 4 ? Bone[dice.Range(2, 5)].Lit : Steel[dice.Range(0, 2)]);
        }
        int roll = dice.Range(2, 12);
        return canvas.Rect(0, roll, canvas.Width, 2, Bone[4].Lit);
    }

    /// <summary>
    /// The trap's bulkhead: a slab of riveted steel in a frame of 64 pixels from its top left, which slides up into
    /// its lintel as it opens. Its leaf fills the two tile columns from x 16 to 48 and the rows from y 16 down.
    /// </summary>
    static Canvas Bulkhead(float open, bool rattle)
    {
        var canvas = new Canvas(68, 68, 2, 2);
        int lift = (int)(open * 44);
        int shake = rattle ? 1 : 0;
        var leaf = Box(16, 16 - lift + shake, 32, 48);
        var below = Box(16, 16, 32, 48);
        canvas.Solid(leaf & below, Steel[2], depth: 2);
        canvas.HazardStripes((Box(16, 56 - lift + shake, 32, 6) & below));
        for (int rivet = 20; rivet < 46; rivet += 6)
        {
            foreach (int row in (int[])[20, 34, 48])
            {
                if (row - lift + shake > 16)
                    canvas.Rect(rivet, row - lift + shake, 1, 1, Steel[4]);
            }
        }
        if (24 - lift + shake > 16)
            canvas.Rect(22, 24 - lift + shake, 20, 6, Leather[0]).Rect(23, 25 - lift + shake, 18, 1, Teal[3].Lit);
        // The jambs and the lintel stay put: guides for the leaf, and a lamp that turns red as it shuts.
        canvas.Solid(Box(8, 8, 8, 56), Steel[1]).Solid(Box(48, 8, 8, 56), Steel[1]);
        canvas.Solid(Box(6, 0, 52, 16), Steel[1], depth: 2).HazardStripes(Box(8, 11, 48, 3));
        canvas.Lamp(Box(29, 3, 6, 4), open > 0.9f ? Acid : Red);
        if (rattle)
            canvas.Rect(12, 63, 40, 1, Concrete[3]).Rect(14, 62, 3, 1, Concrete[4]).Rect(44, 62, 3, 1, Concrete[4]);
        return canvas.Outline();
    }

    /// <summary>Dust, grit and a page of newspaper kicked up from the platform when the bulkhead slams.</summary>
    static Canvas ShakenGrit(float age)
    {
        var canvas = new Canvas(120, 80, 60, 70);
        var dust = Blaze.Cloud(10 + age * 14, age, Concrete, seed: 5);
        canvas.Draw(dust, -18 - (int)(age * 20), -4);
        canvas.Draw(Blaze.Cloud(9 + age * 12, age, Concrete, seed: 9), 22 + (int)(age * 18), -4);
        var dice = new Dice(22);
        for (int chip = 0; chip < 14; chip++)
        {
            float heading = dice.Range(-160, -20) * MathF.PI / 180;
            float reach = dice.Range(14, 40) * age;
            float drop = 50 * age * age;
            int x = (int)(MathF.Cos(heading) * reach);
            int y = (int)(MathF.Sin(heading) * reach + drop);
            if (y < 2)
                canvas.Rect(x, y - 2, chip % 3 == 0 ? 2 : 1, 1, Concrete[dice.Range(1, 4)]);
        }
        // A sheet of newspaper lifts, flutters and settles.
        float lift = MathF.Sin(age * MathF.PI) * 26;
        int paperX = 10 + (int)(age * 30);
        int paperY = -(int)lift - 2;
        int tilt = age < 0.5f ? 2 : -2;
        canvas.Flat(
            Polygon(paperX, paperY, paperX + 8, paperY + tilt, paperX + 7, paperY + 4 + tilt, paperX - 1, paperY + 4),
            Bone[3]
        );
        canvas.Rect(paperX + 1, paperY + 1, 5, 1, Steel[1]).Rect(paperX + 1, paperY + 3, 4, 1, Steel[1]);
        return canvas;
    }

    /// <summary>The rink's back-room door, in its frame on the upper walkway, swung into the dark room behind.</summary>
    static Canvas RinkDoor(float open)
    {
        var canvas = new Canvas(36, 54, 2, 2);
        canvas.Rect(2, 2, 26, 48, Leather[0]).Rect(3, 3, 24, 46, Denim[0]);
        // Light from the welder's room spills out across the floor as the door swings.
        int gap = (int)(open * 22);
        canvas.Flat(Box(4, 10, gap, 40), Ice[1].Lit).Flat(Box(4, 10, gap / 2, 40), Ice[2].Lit);
        canvas.Solid(Box(4 + gap, 3, Math.Max(24 - gap, 3), 46), Steel[1]);
        canvas.Rect(0, 0, 30, 3, Steel[2]).Rect(0, 0, 3, 50, Steel[2]).Rect(27, 0, 3, 50, Steel[2]);
        return canvas.Outline();
    }
}

/// <summary>
/// The escalator down into the rink line's ticket hall, drawn once for the level's picture and once for the sheet:
/// its glass side stands in front of the hunters while they ride. Its steps carry the feet along y = x + 48.
/// </summary>
public static class Escalator
{
    /// <summary>Where the incline meets the hall's floor at y 240.</summary>
    public const int Foot = 192;

    static float Tread(float x) => MathF.Min(x + 48, 240);

    /// <summary>The near side: a handrail over a glass panel, on a steel skirt down to the hull. Level coordinates.</summary>
    public static Canvas FrontSide()
    {
        var canvas = new Canvas(240, 260);
        for (int x = 0; x < 232; x++)
        {
            int rail = (int)MathF.Min(x + 22, 214);
            int skirt = (int)Tread(x) + 2;
            int hull = (int)MathF.Min(x + 62, 254);
            if (x > 212)
            {
                // The newel curls the rail down to the floor.
                float round = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((x - 212) / 20f, 2)));
                rail = 240 - (int)(26 * round);
                skirt = 240;
                hull = 240;
            }
            canvas.Rect(x, rail, 1, 3, Leather[1]).Rect(x, rail, 1, 1, Leather[3]);
            if (skirt - rail - 4 > 0)
                canvas.Rect(x, rail + 3, 1, skirt - rail - 3, Glass[1].Faded(0.55f));
            if (x % 11 == 0 && skirt - rail > 6)
                canvas.Rect(x, rail + 3, 1, skirt - rail - 3, Steel[2]);
            if (hull > skirt)
                canvas.Rect(x, skirt, 1, hull - skirt, Steel[x % 24 < 2 ? 0 : 1]).Rect(x, skirt, 1, 1, Steel[3]);
        }
        // The glass catches the hall's strip lights in two slanting streaks.
        for (int x = 20; x < 190; x += 70)
            canvas.Line(V(x, x + 30), V(x + 10, x + 48), Ice[4].Faded(0.45f));
        canvas.Lamp(Box(206, 232, 6, 2), Acid);
        return canvas;
    }

    /// <summary>The steps, the far handrail and the well the escalator runs down, for the level's picture.</summary>
    public static void Steps(Canvas canvas)
    {
        for (int x = 0; x < Foot + 24; x++)
        {
            int tread = (int)Tread(x);
            int farRail = (int)MathF.Min(x + 20, 212);
            canvas.Rect(x, farRail, 1, 2, Leather[0]).Rect(x, farRail + 2, 1, tread - farRail - 8, Steel[0]);
            canvas.Rect(x, tread - 6, 1, 6, Steel[1]);
            if (x % 8 < 1 && x < Foot)
                canvas.Rect(x, tread - 7, 1, 8, Steel[3]);
            canvas.Rect(x, tread, 1, 1, Silver[3]);
        }
    }
}
