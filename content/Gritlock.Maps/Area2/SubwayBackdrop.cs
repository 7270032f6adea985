using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// The Night Line's deep interchange, behind the platforms of 2-1, 2-2 and 2-5: no sky and no far skyline, only the
/// cavern's far wall with its lift shaft and the lower track where a far train crawls, and nearer, seen through the
/// platforms' arches, the express tunnel with its welders.
/// </summary>
public sealed class SubwayBackdrop() : BackdropRecipe("area2/level2", Tunnels)
{
    /// <summary>
    /// The far train runs on this rail, and the lift cabin goes between y 30 and 197 at x 91, behind every level of
    /// the line, 2-1's street included.
    /// </summary>
    public const int FarRail = 212;
    public const int ShaftX = 91;

    /// <summary>The middle layer repeats every 512 pixels, as its welders do; its near train runs at y 166.</summary>
    const int Repeat = 512;
    const int NearRail = 210;

    static readonly Mood Tunnels = new(IceSky, Mercury, Teal)
    {
        Horizon = 3,
        Fog = 0.35f,
        Cast = new(0.86f, 1, 1.02f),
    };

    protected override void PaintSky(Stage stage)
    {
        var canvas = stage.Canvas;
        // The origin is the screen's top-left corner; the canvas reaches 64 past it on the left and 40 above.
        canvas.Paint(
            Box(-64, -40, 640, 350),
            (x, y) =>
                Asphalt[
                    y < 60 ? 0
                    : y < 150 ? 1
                    : 0
                ]
        );
        // Far galleries: three storeys of dim arches across the cavern wall.
        foreach (var (top, height, tone) in ((int, int, int)[])[(20, 36, 1), (76, 44, 1), (140, 46, 2)])
            for (int left = -60 + top % 40; left < 580; left += 48)
                canvas
                    .Flat(RoundBox(left, top, 34, height, 12), Moss[tone - 1])
                    .Rect(left, top + height, 34, 2, Moss[tone]);
        for (int lamp = 10; lamp < 580; lamp += 96)
            stage.Light(lamp, 120, 30, 40, Mercury, 0.35f);

        LiftShaft(canvas, ShaftX, FarRail, Asphalt[0]);

        // The welders' scaffold at (390, 152) on the far wall.
        canvas.Slab(360, 154, 60, 3, Steel[1]).Rect(364, 157, 2, 55, Steel[0]).Rect(414, 157, 2, 55, Steel[0]);
        stage.Light(390, 150, 30, 24, Ice, 0.3f);

        // The far track bed, and the ramp that the service cars climb across the cavern.
        canvas.Rect(-64, FarRail, 640, 4, Steel[1]).Rect(-64, FarRail + 4, 640, 106, Asphalt[0]);
        canvas.Rect(-64, FarRail + 1, 640, 1, Steel[2]);
        for (int x = -60; x < 580; x += 20)
            canvas.Rect(x, FarRail + 4, 8, 2, Wood[0]);
        canvas.Line(V(140, 196), V(560, 86), Concrete[1]).Line(V(140, 197), V(560, 87), Concrete[0]);
        stage.Light(300, FarRail - 8, 260, 20, Teal, 0.25f);
    }

    /// <summary>
    /// The lattice tower that a lift cabin rides, with its guide rails, from above the screen's top down to its foot.
    /// </summary>
    public static void LiftShaft(Canvas canvas, int x, int foot, Ink body)
    {
        canvas.Flat(Box(x - 14, -40, 28, foot + 40), body);
        canvas.Rect(x - 14, -40, 2, foot + 40, Steel[1]).Rect(x + 12, -40, 2, foot + 40, Steel[1]);
        for (int y = -30; y < foot; y += 16)
            canvas.Line(V(x - 12, y), V(x + 12, y + 16), Steel[0]).Line(V(x + 12, y), V(x - 12, y + 16), Steel[0]);
    }

    protected override void PaintFar(Stage stage) { }

    protected override void PaintMiddle(Stage stage) => ExpressTunnel(stage);

    /// <summary>
    /// The express tunnel that the platforms' arches look into, with its near train's rail, welders and signals; the
    /// Night Line's street level shares it, for its platforms look into the same tube.
    /// </summary>
    public static void ExpressTunnel(Stage stage)
    {
        var canvas = stage.Canvas;
        for (int left = 0; left < canvas.Width; left += Repeat)
        {
            // The express tunnel: a ribbed concrete tube with its rail, lit by lamps between the ribs.
            canvas.Flat(Box(left, 100, Repeat, 200), Concrete[0]);
            for (int rib = left + 16; rib < left + Repeat; rib += 64)
                canvas.Slab(rib, 100, 10, NearRail - 100, Concrete[1]).Rect(rib, 100, 1, NearRail - 100, Concrete[2]);
            canvas.Rect(left, NearRail, Repeat, 3, Steel[2]).Rect(left, NearRail + 3, Repeat, 90, Asphalt[0]);
            TrackBed(stage, left);
            for (int lamp = left + 48; lamp < left + Repeat; lamp += 128)
            {
                canvas.Rect(lamp - 4, 112, 8, 3, Mercury[4].Lit);
                stage.Light(lamp, 124, 40, 30, Mercury, 0.5f);
                // The wall lamps low down, where the platforms' arches look in: each lights its stretch of tube
                // and throws a pool onto the wet ballast.
                canvas.Solid(Box(lamp + 26, 160, 12, 6), Steel[1]).Rect(lamp + 28, 166, 8, 2, Mercury[4].Lit);
                stage.Light(lamp + 32, 182, 56, 44, Mercury, 0.55f).Light(lamp + 32, NearRail + 14, 40, 8, Ice, 0.4f);
            }
            // A lit cross passage to the next tube, and the gang's tags on the wall beside it.
            canvas
                .Flat(RoundBox(left + 236, 128, 44, NearRail - 128, 14), Teal[1])
                .Flat(Box(left + 244, 136, 28, NearRail - 136), Teal[2].Lit);
            stage.Light(left + 258, 170, 60, 50, Teal, 0.6f);
            stage.Graffiti(left % 1024 == 0 ? "SK8" : "ROLL", left + 96, 176, 9, left % 1024 == 0 ? Acid : Ice);
            // Signals along the tube: red where the near train runs, green for the line ahead.
            foreach (var (signal, lamp) in ((int, Ramp)[])[(left + 150, Red), (left + 470, Acid)])
            {
                canvas
                    .Solid(Box(signal - 3, NearRail - 40, 7, 16), Asphalt[1])
                    .Flat(Disc(V(signal, NearRail - 35), 1.5f), lamp[4].Lit);
                stage.Light(signal, NearRail - 35, 10, 10, lamp, 0.6f);
            }
            canvas.Rect(left, 150, Repeat, 2, Steel[0]).Rect(left, 156, Repeat, 1, Steel[1]);
            // The welder's cradle at x 328, whose sparks light at (328, 266).
            canvas
                .Slab(left + 310, 268, 36, 3, Steel[2])
                .Rect(left + 312, 271, 2, 30, Steel[1])
                .Rect(left + 342, 271, 2, 30, Steel[1]);
            canvas.HazardStripes(Box(left + 310, 264, 36, 3));
            stage.Light(left + 328, 262, 26, 18, Ice, 0.35f);
        }
    }

    /// <summary>
    /// The express track under the near rail: sleepers in wet ballast, the running rail catching the lamps, the
    /// conductor rail under its yellow guard, and the cable runs along the tube's foot.
    /// </summary>
    static void TrackBed(Stage stage, int left)
    {
        var canvas = stage.Canvas;
        int bed = NearRail + 3;
        canvas.Paint(Box(left, bed, Repeat, 36), (x, y) => Asphalt[(x * 7 + y * 13) % 11 == 0 ? 1 : 0]);
        for (int sleeper = left + 4; sleeper < left + Repeat; sleeper += 14)
            canvas.Rect(sleeper, bed + 6, 9, 3, Wood[0]).Rect(sleeper, bed + 6, 9, 1, Wood[1]);
        canvas.Rect(left, bed + 4, Repeat, 2, Steel[1]).Rect(left, bed + 4, Repeat, 1, Steel[3].Lit);
        canvas.Rect(left, bed + 12, Repeat, 3, Steel[0]).Rect(left, bed + 11, Repeat, 1, Gold[2]);
        for (int bracket = left + 30; bracket < left + Repeat; bracket += 60)
            canvas.Rect(bracket, bed + 11, 3, 5, Gold[1]);
        // The other road of the tube, nearer and lower, and the puddles between the two where the lamps shine back.
        for (int sleeper = left + 10; sleeper < left + Repeat; sleeper += 16)
            canvas.Rect(sleeper, bed + 44, 11, 4, Wood[0]).Rect(sleeper, bed + 44, 11, 1, Wood[1]);
        canvas.Rect(left, bed + 41, Repeat, 2, Steel[1]).Rect(left, bed + 41, Repeat, 1, Steel[3].Lit);
        canvas.Rect(left, bed + 52, Repeat, 2, Steel[1]).Rect(left, bed + 52, Repeat, 1, Steel[2]);
        for (int puddle = left + 40; puddle < left + Repeat; puddle += 128)
        {
            canvas.Flat(RoundBox(puddle, bed + 24, 34, 4, 2), Denim[1]).Rect(puddle + 6, bed + 25, 18, 1, Ice[3].Lit);
            stage.Light(puddle + 17, bed + 26, 30, 8, Ice, 0.3f);
        }
        foreach (int tray in (ReadOnlySpan<int>)[190, 196])
            canvas.Rect(left, tray, Repeat, 2, Steel[0]).Rect(left, tray, Repeat, 1, Steel[1]);
        for (int hanger = left + 8; hanger < left + Repeat; hanger += 32)
            canvas.Rect(hanger, 188, 1, 10, Steel[1]);
    }
}
