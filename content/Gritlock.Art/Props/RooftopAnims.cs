namespace Gritlock.Art;

/// <summary>
/// The rooftops' own sheet: the air-handling units that the police helicopter's gun chews through, stage by stage, the
/// gangway that slides apart in front of Virid's helipad, and the warning lamps on the masts and towers. A unit is
/// placed by the bottom-left corner of its casing; the gangway's halves by the point the game slides them from.
/// </summary>
public sealed class RooftopAnims : Recipe
{
    const int Unit = 4;
    const int Broken = 8;
    const int Debris = 9;
    const int Beacon = 10;
    const int GangwayLeft = 47;
    const int GangwayRight = 48;
    const int GangwayShroud = 49;

    /// <summary>The casing's size: the gun's sparks fly from its left side and from 84 px right of it.</summary>
    const int Width = 86;
    const int Height = 58;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int stage = 0; stage < 4; stage++)
            sheet.Add(Unit + stage, AirHandler(stage));
        sheet.Add(Broken, Wreck()).Add(Debris, Scrap());
        sheet.Add(Beacon, Lamp(lit: true)).Add(Beacon + 1, Lamp(lit: false));
        sheet.Add(GangwayLeft, Gangway(-26, 80, left: true));
        sheet.Add(GangwayRight, Gangway(-53, 34, left: false));
        sheet.Add(GangwayShroud, Shroud());
        sheet.Save(output, "LevelObjects/Anims/level_4-2");

        output.Json(
            "Tables/Anims/level_4-2",
            new Dictionary<string, object>
            {
                // The red lamps that warn aircraft off the masts and tanks: a blink, then a long dark.
                ["area4roofbeacon"] = new { anim = (int[])[Beacon, 34, Beacon + 1, 70], layer = "Walls" },
                ["area4roofbeacon2"] = new
                {
                    anim = (int[])[Beacon + 1, 52, Beacon, 34, Beacon + 1, 18],
                    layer = "Walls",
                },
            }
        );
    }

    /// <summary>
    /// An air-handling unit in the syndicate's white enamel with a gold band, its fan grille on top and louvres on
    /// its face; each stage of damage leaves more holes and dents.
    /// </summary>
    static Canvas AirHandler(int stage)
    {
        var canvas = new Canvas(Width + 8, Height + 14, 4, Height + 6);
        var casing = Box(0, -Height, Width, Height - 4);
        canvas.Solid(casing, Bone[2], depth: 2).Shift(Box(0, -Height + 8, Width, 3), -1);
        canvas.Rect(0, -Height + 14, Width, 3, Gold[2]).Rect(0, -Height + 14, Width, 1, Gold[4]);
        for (int louvre = -Height + 22; louvre < -10; louvre += 4)
            canvas.Rect(6, louvre, 44, 2, Bone[0]).Rect(6, louvre + 2, 44, 1, Bone[3]);
        canvas.Panel(56, -Height + 22, 24, 30, Bone[1]).Rect(60, -Height + 40, 6, 2, Steel[1]);
        canvas.Flat(Disc(V(63, -Height + 28), 2), Red[3].Lit);
        // The fan under its grille, its hood open to the rain.
        canvas.Solid(Box(10, -Height - 4, 60, 6), Steel[2]).Flat(Box(12, -Height - 3, 56, 1), Steel[0]);
        for (int bar = 14; bar < 68; bar += 4)
            canvas.Rect(bar, -Height - 4, 1, 5, Steel[4]);
        canvas.Solid(Box(2, -4, 8, 4), Steel[1]).Solid(Box(Width - 10, -4, 8, 4), Steel[1]);

        var dice = new Dice(11);
        for (int hit = 0; hit < stage * 9; hit++)
        {
            int x = dice.Range(3, Width - 4);
            int y = dice.Range(-Height + 3, -8);
            canvas.Flat(Disc(V(x, y), 1.4f), Leather[0]).Rect(x, y + 2, 2, 1, Bone[0]);
        }
        for (int dent = 0; dent < stage * 2; dent++)
        {
            int x = dice.Range(6, Width - 20);
            int y = dice.Range(-Height + 6, -16);
            canvas.Shift(Oval(x, y, 7, 4), -1).Shift(Oval(x - 2, y - 2, 3, 1), 1);
        }
        if (stage == 3)
            canvas
                .Flat(Polygon(50, -Height + 2, 70, -Height + 2, 66, -Height + 10, 54, -Height + 7), Leather[0])
                .Solid(Polygon(54, -Height + 7, 66, -Height + 10, 62, -Height + 22), Bone[1]);
        return canvas.Outline();
    }

    /// <summary>The unit shot open: its casing torn, the fan hanging out, the band snapped.</summary>
    static Canvas Wreck()
    {
        var canvas = new Canvas(Width + 8, Height + 14, 4, Height + 6);
        var left = Polygon(0, -4, 0, -Height + 6, 14, -Height + 2, 22, -Height + 16, 30, -30, 26, -4);
        var right = Polygon(46, -4, 50, -24, 58, -Height + 10, 72, -Height + 4, Width, -Height + 12, Width, -4);
        canvas.Solid(left, Bone[1], depth: 2).Solid(right, Bone[1], depth: 2);
        canvas.Flat(Polygon(26, -4, 30, -30, 50, -24, 46, -4), Leather[0]);
        canvas.Rect(0, -Height + 14, 20, 3, Gold[2]).Rect(58, -Height + 16, 28, 3, Gold[1]);
        // The fan, torn from its mount, and the wiring behind it.
        canvas.Flat(Oval(38, -16, 10, 4), Steel[1]).Line(V(30, -22), V(44, -12), Steel[3]);
        canvas.Line(V(34, -28), V(40, -8), Red[2]).Line(V(42, -26), V(36, -6), Gold[3]);
        var dice = new Dice(5);
        for (int hit = 0; hit < 30; hit++)
        {
            int x = dice.Range(2, Width - 2);
            int y = dice.Range(-Height + 8, -6);
            if (!canvas[x, y].IsNone)
                canvas.Flat(Disc(V(x, y), 1.3f), Leather[0]);
        }
        canvas.Solid(Box(2, -4, 8, 4), Steel[1]).Solid(Box(Width - 10, -4, 8, 4), Steel[1]);
        return canvas.Outline();
    }

    /// <summary>What is left once it has burnt out: sheets of casing flat on the roof and the fan's frame.</summary>
    static Canvas Scrap()
    {
        var canvas = new Canvas(Width + 8, 24, 4, 20);
        canvas.Solid(Polygon(0, 0, 4, -8, 24, -10, 30, 0), Bone[1]);
        canvas.Solid(Polygon(54, 0, 60, -12, 80, -9, Width, 0), Bone[1]);
        canvas.Solid(Box(28, -6, 28, 6), Steel[1]).Rect(30, -5, 24, 1, Steel[3]);
        canvas.Rect(6, -6, 16, 2, Gold[2]).Rect(62, -7, 14, 2, Gold[1]);
        canvas.Flat(Oval(44, -3, 8, 2), Leather[0]);
        return canvas.Outline();
    }

    /// <summary>A red lamp in its cage, by its middle, lit or dark.</summary>
    static Canvas Lamp(bool lit)
    {
        var canvas = Canvas.Around(12);
        if (lit)
            canvas.Paint(Disc(V(0, 0), 11), (x, y) => Red[3].Lit.Faded(0.5f - (x * x + y * y) / 260f));
        canvas.Flat(Disc(V(0, 0), 3), lit ? Red[4].Lit : Wine[1]);
        if (lit)
            canvas.Flat(Disc(V(-1, -1), 1), Bone[4].Lit);
        return canvas.Flat(Box(-3, 3, 7, 1), Steel[1]);
    }

    /// <summary>
    /// One half of the steel gangway over the gap to the helipad, its deck at the point's height: grating on a box
    /// girder, a handrail at the back. The left half ends in the clamp that meets the right half.
    /// </summary>
    static Canvas Gangway(int from, int to, bool left)
    {
        var canvas = new Canvas(to - from + 4, 40, -from + 2, 28);
        canvas.Solid(Box(from, 0, to - from, 4), Steel[2]).Rect(from, 0, to - from, 1, Steel[4]);
        canvas.Solid(Polygon(from, 4, to, 4, to - 4, 10, from + 4, 10), Steel[1]);
        for (int x = from + 4; x < to - 4; x += 6)
            canvas.Rect(x, 5, 1, 4, Steel[0]);
        canvas.HazardStripes(Box(from, 1, to - from, 2));
        // The handrail behind whoever crosses.
        canvas.Rect(from, -20, to - from, 2, Steel[3]).Rect(from, -11, to - from, 1, Steel[2]);
        for (int post = from + 6; post < to; post += 24)
            canvas.Rect(post, -20, 2, 20, Steel[2]);
        if (left)
            canvas.Solid(Box(to - 6, -4, 6, 14), Steel[1]).Flat(Disc(V(to - 3, 2), 1.5f), Gold[3]);
        else
            canvas.Solid(Box(from, -4, 5, 14), Steel[1]).Flat(Disc(V(from + 2, 2), 1.5f), Gold[3]);
        canvas.Flat(Disc(V(left ? from + 10 : to - 10, -22), 1.5f), Red[4].Lit);
        return canvas.Outline();
    }

    /// <summary>The helipad's lacquered housing that the right half slides into, about its right end.</summary>
    static Canvas Shroud()
    {
        var canvas = new Canvas(64, 30, 60, 8);
        canvas.Solid(Box(-58, -4, 58, 18), Red[1], depth: 2).Rect(-58, -4, 58, 2, Red[3]);
        canvas.Rect(-58, 8, 58, 2, Gold[2]).HazardStripes(Box(-56, 1, 10, 5));
        canvas.Flat(Disc(V(-8, 3), 2), Gold[3]).Flat(Disc(V(-50, 3), 1.2f), Gold[3]);
        return canvas.Outline();
    }
}
