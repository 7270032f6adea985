namespace Gritlock.Art;

/// <summary>
/// The docks' own sheet: the warning lamps of the chariot's shed and their glows on the lanes, the three cruisers of
/// the old quay road in their parts, and the hover truck that crosses the wharf and the sidings.
/// </summary>
public sealed class DocksAnims : Recipe
{
    /// <summary>The glow's lamp, from the top-left corner that the game places it by: left mouth, then right mouth.</summary>
    static readonly (int X, int Y)[] GlowLamps = [(56, 14), (56, 4), (56, 3), (136, 14), (135, 3), (135, 3)];

    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(33, Flash(bright: true)).Add(34, Flash(bright: false));

        // The cruisers drive to the left, so their noses point that way; each part hangs where the car's first wheel is.
        sheet.Add(36, Chassis(Teal, nose: -68, tail: 56, arches: [-32, 37], openRear: true));
        sheet.Add(37, Chassis(Wine, nose: -67, tail: 54, arches: [-31, 35], openRear: false));
        sheet.Add(38, Chassis(Gold, nose: -65, tail: 53, arches: [-29, 34], openRear: false, flames: true));
        sheet.Add(39, Wheel(9, whitewall: true)).Add(40, Wheel(8, whitewall: false)).Add(41, FarWheel());
        sheet.Add(42, Candles(3)).Add(43, Candles(2)).Add(44, TrunkLamp()).Add(45, Passenger());
        foreach (var (i, lamp) in GlowLamps.Index())
            sheet.Add(52 + i, Glow(lamp.X, lamp.Y));
        sheet.Add(58, HoverTruck());
        sheet.Save(output, "LevelObjects/Anims/level_3-3");
    }

    /// <summary>A warning lamp's lens lit, about its middle, at the top of its flash or turning away.</summary>
    static Canvas Flash(bool bright)
    {
        var canvas = Canvas.Around(14);
        var color = bright ? Gold : Flame;
        canvas.Paint(Oval(0, -1, 13, 9), (x, y) => color[2].Lit.Faded(0.35f - (x * x + y * y) / 600f));
        canvas.Flat(Disc(V(0, -1), 4), color[bright ? 4 : 3].Lit).Flat(Disc(V(-1, -2), 1.5f), Bone[4].Lit);
        if (bright)
            foreach (float degrees in (float[])[0, 180])
                canvas.Flat(Capsule(V(0, -1), V(0, -1) + Toward(degrees, 12), 1.2f, 0.3f), Gold[4].Lit.Faded(0.6f));
        return canvas;
    }

    /// <summary>The lamp's amber spilling over its lane, from the corner the game places it by.</summary>
    static Canvas Glow(int lampX, int lampY)
    {
        var canvas = new Canvas(lampX + 60, lampY + 40, 0, 0);
        canvas.Paint(
            Oval(lampX, lampY + 6, 58, 30),
            (x, y) =>
            {
                float dx = (x - lampX) / 58f;
                float dy = (y - lampY - 6) / 30f;
                float near = 1 - MathF.Sqrt(dx * dx + dy * dy);
                return near <= 0 ? default : Gold[near > 0.6f ? 3 : 2].Lit.Faded(near * 0.55f);
            }
        );
        return canvas;
    }

    /// <summary>A cruiser's long low body, from its nose to its tail about its ride height, with room for its wheels.</summary>
    static Canvas Chassis(Ramp paint, int nose, int tail, int[] arches, bool openRear, bool flames = false)
    {
        var canvas = new Canvas(tail - nose + 8, 48, -nose + 4, 40);
        int cabin = nose + 46;
        var body =
            Polygon(
                nose,
                -4,
                nose + 1,
                -12,
                nose + 6,
                -15,
                cabin - 8,
                -17,
                tail - 18,
                -17,
                tail - 2,
                -14,
                tail,
                -9,
                tail - 1,
                -4
            )
            | (
                openRear
                    ? Polygon(cabin, -17, cabin + 12, -26, cabin + 34, -26, cabin + 40, -17)
                    : Polygon(cabin, -17, cabin + 12, -28, tail - 30, -28, tail - 20, -17)
            );
        canvas
            .Solid(body, paint[2], depth: 2)
            .Shift(Box(nose, -8, tail - nose, 4), -1)
            .Shift(Box(nose + 4, -16, tail - nose - 8, 1), 2);
        canvas.Glaze(
            openRear
                ? Polygon(cabin + 4, -18, cabin + 13, -24, cabin + 32, -24, cabin + 36, -18)
                : Polygon(cabin + 4, -18, cabin + 14, -26, tail - 32, -26, tail - 24, -18)
        );
        canvas.Rect(nose + 2, -10, tail - nose - 4, 1, Steel[4]).Rect(cabin + 20, -14, 5, 1, Steel[4]);
        if (flames)
            canvas.Paint(
                Polygon(nose + 4, -14, nose + 40, -15, nose + 52, -12, nose + 30, -11, nose + 44, -9, nose + 4, -9),
                (x, y) => ((x + y * 2) & 7) < 3 ? Red[3] : Flame[3]
            );
        else
            canvas.Paint(Box(nose + 8, -13, tail - nose - 20, 1), (x, _) => x % 5 == 0 ? default : Bone[3]);
        canvas.Lamp(Box(nose, -12, 3, 3), Gold).Lamp(Box(tail - 3, -13, 3, 3), Red);
        canvas.Slab(nose - 2, -7, 10, 3, Steel[4]).Slab(tail - 8, -7, 10, 3, Steel[4]);
        foreach (int hub in arches)
            canvas.Erase(Disc(V(hub, -5), 9.5f) & Box(hub - 10, -15, 20, 12));
        return canvas.Outline();
    }

    /// <summary>A little candelabrum by its foot, its flames alight.</summary>
    static Canvas Candles(int count)
    {
        var canvas = new Canvas(14, 16, 7, 15);
        canvas.Rect(0, -6, 1, 6, Gold[3]).Rect(-count * 2, -6, count * 4 + 1, 1, Gold[3]);
        for (int i = 0; i <= count; i++)
        {
            int x = -count * 2 + i * 4;
            canvas.Rect(x, -9, 1, 3, Bone[4]).Flat(Oval(x, -11, 0.8f, 1.6f), Flame[4].Lit);
        }
        return canvas.Outline();
    }

    /// <summary>A brass lamp standard bolted to the boot, its globe lit.</summary>
    static Canvas TrunkLamp()
    {
        var canvas = new Canvas(12, 20, 6, 19);
        canvas.Solid(Box(-1, -12, 2, 12), Gold[2]).Solid(Box(-3, -2, 6, 2), Gold[1]);
        canvas.Flat(Disc(V(0, -15), 3.5f), Gold[4].Lit).Flat(Disc(V(-1, -16), 1.2f), Bone[4].Lit);
        canvas.Paint(Disc(V(0, -15), 6), (x, y) => canvas[x, y].IsNone ? Gold[3].Lit.Faded(0.3f) : default);
        return canvas;
    }

    /// <summary>The cruise's host in the back seat, in a top hat and a fur collar, by his neck.</summary>
    static Canvas Passenger()
    {
        var canvas = new Canvas(20, 28, 10, 16);
        canvas.Solid(Oval(0, 7, 8, 5), Bone[2], depth: 2).Solid(Box(-2, -1, 4, 3), SkinBrown[2]);
        canvas
            .Solid(Oval(0, -5, 4, 5), SkinBrown[2], depth: 2)
            .Rect(1, -6, 2, 1, Leather[0])
            .Rect(2, -3, 2, 1, Wine[1]);
        canvas.Solid(Box(-5, -11, 10, 2), Leather[1]).Solid(Box(-3, -16, 6, 6), Leather[1]).Rect(-3, -12, 6, 1, Red[2]);
        canvas.Rect(-2, -5, 3, 1, Asphalt[0]);
        return canvas.Outline();
    }

    /// <summary>A chromed spoked wheel by the road under it.</summary>
    static Canvas Wheel(float radius, bool whitewall)
    {
        var canvas = new Canvas(24, 24, 12, 22);
        canvas.Wheel(V(0, -radius), radius);
        if (whitewall)
            canvas.Flat(Disc(V(0, -radius), radius * 0.78f) - Disc(V(0, -radius), radius * 0.62f), Bone[3]);
        return canvas.Outline();
    }

    /// <summary>A wheel on the far side, half in the body's shadow.</summary>
    static Canvas FarWheel()
    {
        var canvas = new Canvas(22, 22, 11, 20);
        canvas.Wheel(V(0, -7.5f), 7.5f).Shift(Disc(V(0, -7.5f), 8), -2);
        return canvas.Outline();
    }

    /// <summary>
    /// A hover lorry heading left, by the middle under its hull: a cab, a box trailer in the gang's rust, and four
    /// fans blowing their glow down. It never lands, so nothing is drawn below the fans.
    /// </summary>
    static Canvas HoverTruck()
    {
        var canvas = new Canvas(300, 120, 150, 96);
        var cab = Polygon(-140, -10, -142, -40, -128, -64, -96, -66, -92, -10);
        var trailer = RoundBox(-90, -86, 226, 76, 3);
        canvas.Solid(trailer, Rust[2], depth: 2).Solid(cab, Steel[2], depth: 2);
        canvas.Paint(
            Box(-86, -82, 218, 68),
            (x, y) =>
                x % 8 == 0 ? Rust[1]
                : x % 8 == 7 ? Rust[3]
                : Rust[2]
        );
        canvas.Wear(trailer, 0.5f, seed: 3);
        canvas.Flat(Scenery.Signage.Lettering("HOG HAUL", 20, -54, 14, 0.9f), Gold[3]);
        canvas.Glaze(Polygon(-136, -40, -126, -58, -104, -60, -104, -40));
        canvas.Lamp(Box(-143, -28, 3, 6), Gold).Lamp(Box(133, -80, 3, 4), Red).Lamp(Box(133, -20, 3, 4), Red);
        canvas
            .Solid(Box(-146, -12, 286, 8), Steel[1])
            .HazardStripes(Box(-120, -10, 40, 3))
            .HazardStripes(Box(90, -10, 40, 3));
        foreach (int x in (int[])[-118, -40, 40, 110])
        {
            canvas.Solid(RoundBox(x - 16, -6, 32, 8, 3), Steel[1]).Vent(x - 12, -4, 24, 4, Steel[2]);
            canvas.Paint(
                Polygon(x - 14, 2, x + 14, 2, x + 20, 22, x - 20, 22),
                (px, py) => Ice[3].Lit.Faded(0.5f - (py - 2) / 44f)
            );
        }
        return canvas.Outline();
    }
}
