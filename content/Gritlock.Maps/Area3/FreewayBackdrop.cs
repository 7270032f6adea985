using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The bikers' freeway at the end of a brown day: a low sun drowned in smog, and the lamps coming on.</summary>
public static class FreewayMoods
{
    public static readonly Mood Smog = new(SmogSky, Sodium, Gold)
    {
        Horizon = 8.6f,
        Clouds = 0.65f,
        Dry = true,
        Fog = 0.5f,
        Cast = new(1.08f, 0.97f, 0.86f),
        Shadow = new(128, 116, 106),
    };
}

/// <summary>
/// 3-1 and 3-2: refinery stacks and cooling towers over the flats, the sun a dull coin in the smog, and nearer the
/// concrete of the interchange, whose far carriageways carry the traffic that the game drives across them.
/// </summary>
public sealed class FreewayBackdrop() : BackdropRecipe("area3/level1", FreewayMoods.Smog)
{
    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 10);
        stage.Canvas.Flat(Disc(V(396, 150), 19), SmogSky[9]).Flat(Disc(V(396, 150), 17), Sodium[4]);
        // Bands of smog cross the sun's face.
        foreach (int y in (int[])[140, 147, 156])
            stage.Canvas.Flat(Box(370, y, 54, 2 + y % 3), SmogSky[7]);
        stage.Light(396, 150, 160, 70, Sodium, 0.8f);
    }

    /// <summary>A brown bank of smog that rolls slowly over the sun.</summary>
    protected override Canvas SkyLoop(Canvas band) => DowntownBackdrop.Smoke(band, SmogSky, top: 70, bottom: 126);

    protected override void PaintFar(Stage stage)
    {
        // The city's towers, far off in the smog, stand tall enough to show over the flyover; the nearer rank, darker,
        // only where the flyover's lamps leave sky between them.
        stage.Towers(Horizon + 24, 160, 236, SmogSky[6], 0.02f, seed: 37);
        stage.Mist(Horizon - 150, 40, Gold, 0.5f);
        stage.Towers(Horizon + 24, 130, 200, SmogSky[4], 0.04f, seed: 31);
        for (int x = 60; x < 1152; x += 190)
        {
            // A refinery's stacks with their flares, and a cooling tower between them.
            int height = 70 + x % 50;
            stage
                .Canvas.Flat(Box(x, Horizon + 24 - height, 7, height), SmogSky[3])
                .Flat(Box(x + 16, Horizon + 44 - height, 5, height - 20), SmogSky[3]);
            stage.Plume(x + 3, Horizon + 20 - height, 60 + x % 30, SmogSky);
            stage.Canvas.Flat(Oval(x + 3, Horizon + 20 - height, 2, 4), Flame[3].Lit);
            stage.Light(x + 3, Horizon + 20 - height, 26, 26, Flame, 0.7f);
            var tower = Polygon(
                x + 70,
                Horizon + 26,
                x + 76,
                Horizon - 20,
                x + 74,
                Horizon - 38,
                x + 116,
                Horizon - 38,
                x + 114,
                Horizon - 20,
                x + 120,
                Horizon + 26
            );
            stage.Canvas.Flat(tower, SmogSky[3]);
        }
        stage.Mist(Horizon + 24, 50, Gold, 0.55f);

        // The far carriageways, on a long causeway; the smallest cars run along its top.
        stage.Canvas.Flat(Box(0, 150, 1152, 4), SmogSky[2]).Flat(Box(0, 154, 1152, 60), SmogSky[1]);
        for (int pier = 8; pier < 1152; pier += 72)
            stage.Canvas.Flat(Box(pier, 154, 8, 60), SmogSky[2]);
        stage.Canvas.Flat(Box(0, 150, 1152, 1), Sodium[2]);

        // Over it all the flyover.
        FarDeck(stage, SmogSky);
    }

    /// <summary>The far flyover: its far edge, where its lamps stand, and its near parapet.</summary>
    const int DeckTop = 52;

    const int Parapet = 118;

    /// <summary>
    /// The flyover that the far traffic drives, tilted towards us so that its lanes show, from its far edge at y 52 to
    /// its parapet at y 118, under which its underside, its beams and its piers are in shadow: the cars that the game
    /// sends along it keep their wheels on its lanes.
    /// </summary>
    internal static void FarDeck(Stage stage, Ramp surface)
    {
        stage.Canvas.Paint(
            Box(0, DeckTop, 1152, Parapet - DeckTop),
            (x, y) =>
                y < DeckTop + 3 ? Concrete[2]
                : (y is 66 or 82 or 98 or 110) && x % 40 < 16 ? Sodium[2]
                : surface[Noise.At(x / 4, y / 2, 79) < 0.12f ? 0 : 1]
        );
        // The parapet, with its reflectors, and the lip of the deck's slab.
        stage.Canvas.Flat(Box(0, Parapet, 1152, 6), Concrete[1]).Flat(Box(0, Parapet, 1152, 1), Concrete[3]);
        for (int x = 20; x < 1152; x += 36)
            stage.Canvas.Flat(Box(x, Parapet + 2, 2, 1), Sodium[3].Lit);
        stage.Canvas.Flat(Box(0, Parapet + 6, 1152, 4), Concrete[0]);
        // The underside: a box girder's shadowed web, its ribs, and the piers that carry it down past the causeway.
        stage.Canvas.Paint(
            Box(0, Parapet + 10, 1152, 12),
            (x, y) =>
                x % 48 < 3 ? Concrete[0]
                : y < Parapet + 13 ? Asphalt[1]
                : Asphalt[0]
        );
        for (int pier = 60; pier < 1152; pier += 150)
            stage
                .Canvas.Flat(Box(pier - 6, Parapet + 22, 24, 4), Concrete[0])
                .Flat(Box(pier, Parapet + 26, 12, 90), Concrete[1])
                .Flat(Box(pier, Parapet + 26, 2, 90), Concrete[2])
                .Flat(Box(pier + 9, Parapet + 26, 3, 90), Asphalt[0]);

        // Its lamps stand on the far edge and pool their light over the lanes.
        for (int lamp = 30; lamp < 1152; lamp += 120)
        {
            stage
                .Canvas.Flat(Box(lamp, 26, 2, DeckTop - 26), Steel[0])
                .Flat(Box(lamp, 26, 9, 2), Steel[0])
                .Flat(Box(lamp + 6, 28, 5, 2), Sodium[4].Lit);
            stage.Light(lamp + 8, 70, 40, 46, Sodium, 0.8f);
        }
    }

    /// <summary>
    /// The interchange's near carriageway, tilted towards us across the middle of the view so that the fast cars that
    /// the game sends along it, anywhere from its far kerb to its near one, have road under their wheels.
    /// </summary>
    protected override void PaintMiddle(Stage stage)
    {
        Carriageway(stage, SmogSky);
        Pylons(stage);
        // The lamps along the near barrier: a run of sodium, a run whose lamps the gangs have shot out, and a run of
        // the authority's newer mercury heads, so that the road's light changes as the hunters go.
        foreach (var (x, light) in Lamps)
        {
            stage.Canvas.Flat(Box(x, NearKerb - 40, 2, 40), Asphalt[0]);
            if (light is not { } ramp)
            {
                stage
                    .Canvas.Flat(Box(x - 2, NearKerb - 41, 8, 2), Steel[0])
                    .Flat(Box(x + 3, NearKerb - 39, 2, 1), Steel[1]);
                continue;
            }
            stage.Canvas.Flat(Box(x - 2, NearKerb - 41, 8, 2), ramp[3].Lit);
            stage.Light(x + 2, NearKerb - 34, 84, 84, ramp, 1.1f);
            stage.Light(x + 2, FarKerb + 60, 110, 60, ramp, 0.5f);
        }
        // Beyond the far barrier, stretches of sound wall and the back of a hoarding, so that the kerb is not one
        // line from end to end.
        foreach (var (from, to) in ((int, int)[])[(1240, 1760), (1960, 2288)])
        {
            stage
                .Canvas.Flat(Box(from, FarKerb - 34, to - from, 28), Concrete[1])
                .Rect(from, FarKerb - 34, to - from, 2, Concrete[2]);
            for (int joint = from; joint < to; joint += 32)
                stage
                    .Canvas.Rect(joint, FarKerb - 32, 1, 26, Concrete[0])
                    .Rect(joint + 1, FarKerb - 32, 1, 26, Concrete[2]);
            stage.Streaks(from, FarKerb - 31, to - from, 14);
        }
        for (int x = 560; x < 2304; x += 1152)
            Hoarding(stage, x, FarKerb - 6);
        // Sign gantries span it here and there, each with its own board.
        for (int i = 0, x = 300; x < 2304; i++, x += 760)
        {
            stage
                .Canvas.Flat(Box(x, FarKerb - 30, 4, NearKerb - FarKerb + 30), Steel[1])
                .Flat(Box(x + 140, FarKerb - 30, 4, NearKerb - FarKerb + 30), Steel[1]);
            stage.Canvas.Flat(Box(x, FarKerb - 30, 144, 4), Steel[1]).Rect(x, FarKerb - 30, 144, 1, Steel[2]);
            RoadSign(stage, x + 72, FarKerb - 26, Boards[i % Boards.Length]);
        }
    }

    /// <summary>The near barrier's lamps, left to right over the loop of the middle layer, and what each burns (none: shot out).</summary>
    static readonly (int X, Ramp? Light)[] Lamps =
    [
        (80, Sodium),
        (250, Sodium),
        (420, Sodium),
        (600, Sodium),
        (800, null),
        (1000, null),
        (1180, null),
        (1360, Mercury),
        (1520, Mercury),
        (1680, Mercury),
        (1840, Mercury),
        (2000, Sodium),
        (2160, Sodium),
    ];

    /// <summary>Where the pylons of the power line over the freeway stand, their feet behind the far barrier.</summary>
    static readonly int[] PylonAt = [140, 716, 1292, 1868];

    /// <summary>
    /// Lattice pylons that carry a power line across the smog behind the far barrier, in front of the far flyover,
    /// with their cables sagging from arm to arm and a red lamp on every head.
    /// </summary>
    static void Pylons(Stage stage)
    {
        const int Foot = FarKerb - 6;
        const int Head = FarKerb - 84;
        var canvas = stage.Canvas;
        foreach (int x in PylonAt)
        {
            for (int y = Head; y < Foot; y++)
            {
                // The legs splay from 5 pixels apart at the head to 24 at the foot, braced by crossing struts.
                int half = 3 + (y - Head) * 9 / (Foot - Head);
                canvas.Rect(x - half, y, 2, 1, Asphalt[0]).Rect(x + half - 1, y, 2, 1, Asphalt[0]);
                int bay = (y - Head) % 14;
                int across = bay * (2 * half) / 14;
                canvas.Rect(x - half + across, y, 1, 1, Asphalt[1]).Rect(x + half - across, y, 1, 1, Asphalt[1]);
            }
            foreach (var (arm, reach) in ((int, int)[])[(Head + 6, 18), (Head + 20, 13)])
            {
                canvas.Rect(x - reach, arm, reach * 2 + 1, 2, Asphalt[0]);
                canvas.Rect(x - reach, arm + 2, 1, 4, Steel[0]).Rect(x + reach, arm + 2, 1, 4, Steel[0]);
            }
            canvas.Rect(x - 1, Head - 4, 3, 4, Asphalt[0]).Rect(x, Head - 5, 1, 1, Red[3].Lit);
            stage.Light(x, Head - 5, 8, 8, Flame, 0.6f);
        }
        // The cables sag between neighbouring arms, and wrap round the loop from the last pylon to the first.
        for (int i = 0; i < PylonAt.Length; i++)
        {
            int from = PylonAt[i];
            int to = i + 1 < PylonAt.Length ? PylonAt[i + 1] : PylonAt[0] + Width;
            foreach (var (arm, reach) in ((int, int)[])[(Head + 12, 18), (Head + 26, 13)])
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                for (int x = from + side * reach; x <= to + side * reach; x++)
                {
                    float t = (x - from - side * reach) / (float)(to - from);
                    int sag = (int)(22 * 4 * t * (1 - t));
                    canvas.Rect(x % Width, arm + sag, 1, 1, Asphalt[1]);
                }
        }
    }

    /// <summary>Where the middle layer's carriageway starts, at its far barrier, and ends, at its near one.</summary>
    internal const int FarKerb = MiddleHorizon - 162;

    internal const int NearKerb = MiddleHorizon - 30;

    const int Width = 2304;

    /// <summary>
    /// The tilted carriageway that the fast near cars drive along, its two barriers, and the deck's edge and piers
    /// under it: 3-1's freeway and 3-2's interchange light and dress it each in their own way.
    /// </summary>
    internal static void Carriageway(Stage stage, Ramp haze)
    {
        stage.Canvas.Paint(Box(0, FarKerb, Width, NearKerb - FarKerb), (x, y) => Road(x, y - FarKerb, haze));

        // The far barrier, whose reflectors catch the lamps, and the lit smog that lies along it.
        stage.Canvas.Flat(Box(0, FarKerb - 6, Width, 6), Concrete[1]).Flat(Box(0, FarKerb - 6, Width, 1), Concrete[3]);
        stage.Canvas.Flat(Box(0, FarKerb - 1, Width, 1), Asphalt[0]);
        for (int x = 12; x < Width; x += 48)
            stage.Canvas.Flat(Box(x, FarKerb - 4, 2, 1), Sodium[3].Lit);

        // Joints cross the carriageway, leaning out from the middle of the view as lines on a tilted deck do.
        for (int joint = 0; joint < Width; joint += 192)
        {
            for (int y = FarKerb + 3; y < NearKerb; y++)
            {
                int lean = (y - FarKerb) / 9;
                stage.Canvas.Flat(Box(joint + lean, y, 1, 1), Asphalt[0]);
                if (y % 3 == 0)
                    stage.Canvas.Flat(Box(joint + lean + 1, y, 1, 1), Concrete[2]);
            }
        }

        // The near barrier, and the deck's edge and piers under it.
        stage.Canvas.Flat(Box(0, NearKerb, Width, 8), Concrete[1]).Flat(Box(0, NearKerb, Width, 1), Concrete[3]);
        for (int x = 36; x < Width; x += 48)
            stage.Canvas.Flat(Box(x, NearKerb + 3, 3, 2), Sodium[2].Lit);
        stage
            .Canvas.Flat(Box(0, NearKerb + 8, Width, 10), Concrete[0])
            .Flat(Box(0, NearKerb + 18, Width, 3), Asphalt[0]);
        stage.Canvas.Paint(
            Box(0, NearKerb + 21, Width, 160),
            (x, y) =>
                Asphalt[
                    Noise.Band((y - NearKerb - 21) / 40f, x, y) switch
                    {
                        0 => 2,
                        1 => 1,
                        _ => 0,
                    }
                ]
        );
        for (int pier = 40; pier < Width; pier += 190)
            stage
                .Canvas.Flat(Box(pier, NearKerb + 21, 18, 160), Concrete[1])
                .Flat(Box(pier, NearKerb + 21, 2, 160), Concrete[2])
                .Flat(Box(pier + 13, NearKerb + 21, 5, 160), Concrete[0])
                .Flat(Box(pier - 4, NearKerb + 21, 26, 4), Concrete[0]);
    }

    enum Pictogram
    {
        Ship,
        Works,
        Towers,
    }

    /// <summary>
    /// What the gantries over the near carriageway point to, with the arrow of the lane. The boards carry pictures and
    /// no words: seen from the shaft of 3-2 this far road stands in the rows of the HUD and the bounty's bar.
    /// </summary>
    static readonly (Pictogram Place, int Arrow)[] Boards =
    [
        (Pictogram.Ship, 0),
        (Pictogram.Works, 1),
        (Pictogram.Towers, -1),
    ];

    /// <summary>
    /// A green board, 84 by 20, with its white border, the arrow of its lane (0 straight on, 1 off to the right, -1
    /// down to the left), a picture of where it leads and a red route shield, lit by the two lamps under it.
    /// </summary>
    static void RoadSign(Stage stage, int middle, int top, (Pictogram Place, int Arrow) board)
    {
        const int Width = 84;
        const int Height = 20;
        int left = middle - Width / 2;
        var canvas = stage.Canvas;
        canvas.Flat(RoundBox(left, top, Width, Height, 2), Bone[2]);
        canvas.Flat(RoundBox(left + 1, top + 1, Width - 2, Height - 2, 2), Moss[2]);
        canvas.Rect(left + 2, top + 2, Width - 4, 1, Moss[3]).Rect(left + 2, top + Height - 3, Width - 4, 1, Moss[1]);

        var arrow = V(left + 9, top + 10);
        var shaft = board.Arrow switch
        {
            0 => Capsule(arrow + V(0, 6), arrow + V(0, 0), 1, 1),
            1 => Capsule(arrow + V(-2, 5), arrow + V(-2, 1), 1, 1) | Capsule(arrow + V(-2, 1), arrow + V(2, -2), 1, 1),
            _ => Capsule(arrow + V(3, -4), arrow + V(-1, 1), 1, 1),
        };
        var head = board.Arrow switch
        {
            0 => Polygon(arrow.X - 4, arrow.Y + 1, arrow.X + 4, arrow.Y + 1, arrow.X, arrow.Y - 6),
            1 => Polygon(arrow.X, arrow.Y - 5, arrow.X + 5, arrow.Y - 5, arrow.X + 5, arrow.Y),
            _ => Polygon(arrow.X - 4, arrow.Y + 5, arrow.X - 4, arrow.Y, arrow.X + 1, arrow.Y + 5),
        };
        canvas.Flat(shaft | head, Bone[4]);

        canvas.Flat(Picture(board.Place).Placed(V(middle + 1, top + 10)), Bone[4]);

        var shield = V(left + Width - 10, top + 5);
        canvas.Flat(
            Polygon(
                shield.X - 5,
                shield.Y,
                shield.X + 5,
                shield.Y,
                shield.X + 5,
                shield.Y + 6,
                shield.X,
                shield.Y + 10,
                shield.X - 5,
                shield.Y + 6
            ),
            Bone[4]
        );
        canvas.Flat(
            Polygon(
                shield.X - 4,
                shield.Y + 1,
                shield.X + 4,
                shield.Y + 1,
                shield.X + 4,
                shield.Y + 6,
                shield.X,
                shield.Y + 9,
                shield.X - 4,
                shield.Y + 6
            ),
            Red[1]
        );
        canvas
            .Rect((int)shield.X - 3, (int)shield.Y + 3, 7, 1, Bone[4])
            .Rect((int)shield.X - 1, (int)shield.Y + 5, 3, 2, Bone[4]);

        foreach (int lamp in (ReadOnlySpan<int>)[left + 18, left + Width - 18])
            canvas.Rect(lamp - 2, top + Height, 5, 2, Steel[2]).Rect(lamp - 1, top + Height + 1, 3, 1, Sodium[4].Lit);
        stage.Light(middle, top + Height / 2, Width / 2f, 16, Sodium, 0.3f);
    }

    /// <summary>A board's picture of a place, about 18 by 12 round its middle.</summary>
    static Form Picture(Pictogram place) =>
        place switch
        {
            Pictogram.Ship => Polygon(-9, 1, 9, 1, 6, 5, -6, 5)
                | Box(-5, -3, 8, 4)
                | Box(1, -6, 3, 3)
                | Box(-9, 7, 4, 1)
                | Box(-2, 7, 4, 1)
                | Box(5, 7, 4, 1),
            Pictogram.Works => (Polygon(-9, 5, -9, -1, -5, -4, -5, -1, -1, -4, -1, -1, 3, -4, 3, 5) | Box(5, -6, 3, 11))
                - Box(-7, 1, 2, 2)
                - Box(-3, 1, 2, 2)
                | Disc(V(8, -8), 1.5f)
                | Disc(V(10, -10), 1.2f),
            _ => (Box(-9, -2, 5, 8) | Box(-3, -7, 5, 13) | Box(3, -4, 6, 10))
                - Box(-7, 0, 1, 1)
                - Box(-1, -5, 1, 1)
                - Box(-1, -2, 1, 1)
                - Box(-1, 1, 1, 1)
                - Box(5, -2, 1, 1)
                - Box(5, 1, 1, 1),
        };

    /// <summary>The back of a hoarding over the far barrier: its steel sheets, their bracing, the legs and the light that spills past its edges.</summary>
    static void Hoarding(Stage stage, int x, int foot)
    {
        const int Width = 110;
        const int Height = 40;
        int top = foot - 44 - Height;
        stage
            .Canvas.Flat(Box(x + 16, top + Height, 4, foot - top - Height), Steel[0])
            .Flat(Box(x + Width - 20, top + Height, 4, foot - top - Height), Steel[0]);
        stage.Canvas.Flat(Box(x, top, Width, Height), Steel[1]).Rect(x, top, Width, 1, Steel[2]);
        for (int strut = x + 8; strut < x + Width; strut += 24)
            stage.Canvas.Rect(strut, top + 2, 2, Height - 4, Steel[0]);
        stage
            .Canvas.Line(V(x + 4, top + 4), V(x + Width - 4, top + Height - 4), Steel[0])
            .Line(V(x + 4, top + Height - 4), V(x + Width - 4, top + 4), Steel[0]);
        stage.Canvas.Slab(x - 4, top + Height, Width + 8, 3, Steel[1]);
        stage
            .Canvas.Rect(x - 1, top + 2, 1, Height - 4, Sodium[3].Lit)
            .Rect(x + Width, top + 2, 1, Height - 4, Sodium[3].Lit);
        stage.Light(x + Width / 2, top - 4, Width * 0.7f, 24, Sodium, 0.6f);
    }

    /// <summary>
    /// The carriageway's surface at a depth below its far kerb: pale with the haze far off, dark tarmac near by, with
    /// lane marks that lengthen toward us, the dark tracks that the wheels have worn, and bays of newer tarmac.
    /// </summary>
    static Ink Road(int x, int depth, Ramp haze)
    {
        const int Depth = 132;
        if (depth < 3)
            return Concrete[2];
        int lane = Array.IndexOf(LaneMarks, depth);
        if (lane >= 0)
            return x % (48 + 16 * lane) < 20 + 6 * lane ? Sodium[2] : Asphalt[2];
        int start = LaneStart(depth);
        int span = LaneSpan(start);
        int into = depth - start;
        int index = Array.IndexOf(LaneMarks, start) + 1;
        // Each lane carries two worn tracks, in long runs.
        if ((into == span / 3 || into == span * 2 / 3) && Noise.Smooth(x / 50f, index * 3, 58) > 0.4f)
            return Asphalt[0];
        float far = 1 - depth / (float)Depth;
        int tone = Noise.Band(far * 3.2f, x, depth, 0.5f);
        // Here and there a lane between two joints was mended with darker tarmac.
        if (Noise.At(x / 192, index, 61) < 0.22f)
            tone--;
        return tone switch
        {
            >= 3 => haze[3],
            2 => Concrete[1],
            1 => Asphalt[2],
            _ => Asphalt[1],
        };
    }

    static readonly int[] LaneMarks = [20, 42, 68, 98];

    static int LaneStart(int depth)
    {
        int start = 3;
        foreach (int mark in LaneMarks)
            if (depth > mark)
                start = mark;
        return start;
    }

    static int LaneSpan(int start)
    {
        foreach (int mark in LaneMarks)
            if (mark > start)
                return mark - start;
        return 132 - start;
    }
}
