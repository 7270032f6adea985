namespace Gritlock.Art;

/// <summary>
/// The museum's own sheet: the precious vase on its pedestal, its wobble, its fall and its shards; the two security
/// shutters that close the gallery from their housing down; and the alarm's lamps, which the museum puts out when the
/// alarm stops. The vase stands on its foot, the shutters hang from the top-left corner of their frame, the lamps from
/// where they are fixed to the ceiling.
/// </summary>
public sealed class MuseumAnims : Recipe
{
    const int Vase = 36;
    const int Shutter = 41;
    const int Beacon = 45;
    const int Strobe = 49;
    const int Shards = 52;

    /// <summary>The vase's lean in its frames 36 to 40: upright, rocking back and forth, tipping, falling.</summary>
    static readonly float[] Leans = [0, -9, 9, 20, 38];

    /// <summary>How far the shutter has come down in frames 41 to 44: raised into its housing, then shut.</summary>
    static readonly float[] Closed = [0, 0.36f, 0.7f, 1];

    /// <summary>The opening under the housing that the shutter fills, from the frame's top left.</summary>
    const int ShutterWidth = 56;
    const int ShutterHeight = 78;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        foreach (var (i, lean) in Leans.Index())
            sheet.Add(Vase + i, Tilted(lean));
        foreach (var (i, shut) in Closed.Index())
            sheet.Add(Shutter + i, SecurityShutter(shut));
        sheet.Add(Beacon, 4, i => AlarmBeacon(i));
        sheet.Add(Strobe, 3, i => AlarmStrobe(i));
        sheet.Add(Shards, Broken());
        var records = SyndicateLife.Museum(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-3");

        output.Json(
            "Tables/Anims/level_4-3",
            new Dictionary<string, object>(records)
            {
                // The beacon's mirror turns, throwing its beam one way and then the other.
                ["museumalarm1"] = new { anim = (int[])[Beacon, 4, Beacon + 1, 4, Beacon + 2, 4, Beacon + 3, 4] },
                // The strobe flashes twice and rests.
                ["museumalarm2"] = new
                {
                    anim = (int[])[Strobe, 4, Strobe + 1, 3, Strobe + 2, 4, Strobe + 1, 3, Strobe, 4, Strobe + 2, 16],
                },
            }
        );
    }

    /// <summary>
    /// A tall porcelain vase, white with a crimson band and a gold dragon coiled round its shoulder, by its foot.
    /// </summary>
    static Canvas Upright()
    {
        var canvas = new Canvas(30, 30, 15, 26);
        var body = Polygon(
            -4,
            0,
            4,
            0,
            6,
            -3,
            8,
            -9,
            8,
            -14,
            6,
            -18,
            3,
            -20,
            3,
            -22,
            5,
            -24,
            -5,
            -24,
            -3,
            -22,
            -3,
            -20,
            -6,
            -18,
            -8,
            -14,
            -8,
            -9,
            -6,
            -3
        );
        canvas.Solid(body, Bone[3], depth: 2);
        canvas.Paint(Box(-8, -16, 16, 3) & body, (x, _) => Red[x < 0 ? 2 : 3]);
        canvas.Rect(-6, -4, 12, 1, Gold[3]).Rect(-3, -21, 6, 1, Gold[3]).Rect(-5, -24, 10, 1, Bone[4]);
        // The dragon: a gold scale-line winding across the belly, its head at the shoulder.
        for (int x = -6; x <= 5; x++)
            canvas[x, -9 + (int)MathF.Round(2 * MathF.Sin(x * 0.9f))] = Gold[3];
        canvas.Flat(Disc(V(6, -11), 1.5f), Gold[4]).Rect(-5, -8, 1, 1, Gold[2]);
        canvas.Rect(-5, -14, 1, 8, Bone[4].Lit.Faded(0.6f));
        return canvas.Outline();
    }

    static Canvas Tilted(float degrees) => degrees == 0 ? Upright() : Upright().Turned(degrees);

    /// <summary>The vase in pieces on the floor, white and crimson shards about a little dust.</summary>
    static Canvas Broken()
    {
        var canvas = new Canvas(44, 16, 22, 13);
        canvas.Flat(Oval(0, -1, 16, 2), Bone[1].Faded(0.5f));
        (int X, int Y, int Size, Ramp Paint)[] pieces =
        [
            (-12, -1, 3, Bone),
            (-6, -2, 4, Bone),
            (-1, -1, 3, Red),
            (4, -3, 5, Bone),
            (9, -1, 3, Red),
            (14, -1, 2, Bone),
            (-16, 0, 2, Red),
            (1, -5, 2, Gold),
            (18, 0, 2, Bone),
        ];
        foreach (var (x, y, size, paint) in pieces)
            canvas.Solid(Polygon(x - size, y + 1, x + size, y + 1, x + size / 2, y - size), paint[3]);
        canvas.Rect(3, -3, 5, 1, Gold[3]);
        return canvas.Outline();
    }

    /// <summary>The shutter in its steel housing, let down so far of the opening, its leading edge striped.</summary>
    static Canvas SecurityShutter(float shut)
    {
        var canvas = new Canvas(64, 96, 2, 12);
        int low = (int)(ShutterHeight * shut);
        if (low > 0)
        {
            canvas.Paint(
                Box(0, 0, ShutterWidth, low),
                (x, y) =>
                    (y - low) % 6 == 0 ? Steel[1]
                    : (y - low) % 6 == 1 ? Steel[3]
                    : Steel[2] - (x < 3 || x > ShutterWidth - 4 ? 1 : 0)
            );
            canvas.HazardStripes(Box(0, low - 6, ShutterWidth, 5)).Rect(0, low - 1, ShutterWidth, 1, Steel[0]);
            canvas.Rect(ShutterWidth / 2 - 4, low - 14, 8, 3, Steel[0]);
        }
        // The housing it runs down from, and its warning lamp, lit while it moves.
        canvas
            .Solid(Box(-2, -12, ShutterWidth + 4, 12), Steel[1], depth: 2)
            .Rect(-2, -1, ShutterWidth + 4, 1, Steel[0]);
        canvas.Flat(Disc(V(ShutterWidth / 2, -6), 2.5f), (shut is > 0 and < 1 ? Red[4] : Red[1]).Lit);
        return canvas.Outline();
    }

    /// <summary>A rotating red beacon under its cage, its beam swung round by a quarter turn in each frame.</summary>
    static Canvas AlarmBeacon(int turn)
    {
        var canvas = new Canvas(120, 60, 60, 0);
        canvas.Solid(Box(-5, 0, 10, 3), Steel[1]).Solid(Oval(0, 8, 5, 5), Red[3].Lit);
        canvas.Rect(-5, 4, 10, 1, Steel[2]).Rect(-1, 3, 2, 10, Steel[2]);
        float degrees = turn * 90 + 20;
        float swing = MathF.Cos(degrees * MathF.PI / 180);
        int reach = (int)(54 * swing);
        if (Math.Abs(reach) > 4)
            canvas.Paint(
                Polygon(0, 8, reach, -2, reach, 30),
                (x, _) => Red[3].Lit.Faded(0.45f * (1 - Math.Abs((float)x / reach)))
            );
        canvas.Flat(Disc(V(reach > 0 ? 2 : -2, 7), 2), Flame[4].Lit);
        return canvas;
    }

    /// <summary>A red strobe on a ceiling bracket: dark, half lit and flashing, its wash spilling below it.</summary>
    static Canvas AlarmStrobe(int step)
    {
        var canvas = new Canvas(90, 80, 45, 0);
        canvas.Solid(Box(-2, 0, 4, 6), Steel[1]).Solid(RoundBox(-6, 6, 12, 7, 2), Steel[2]);
        var lens = Box(-4, 8, 8, 4);
        if (step == 0)
            return canvas.Flat(lens, Red[1]).Outline();
        canvas.Flat(lens, Red[step == 2 ? 4 : 3].Lit);
        float strength = step == 2 ? 0.5f : 0.25f;
        canvas.Paint(
            Oval(0, 30, 44, 36),
            (x, y) =>
            {
                float near = 1 - MathF.Sqrt(x * x / 1936f + (y - 30) * (y - 30) / 1296f);
                return near <= 0 || y < 12 ? default : Red[3].Lit.Faded(strength * near);
            }
        );
        return canvas;
    }
}
