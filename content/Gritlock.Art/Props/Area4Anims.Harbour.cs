namespace Gritlock.Art;

// The harbour behind the museum: the moored ship and its masthead lamps, the light that runs along her rail, the
// lit windows of the waterfront's house front, and the traffic on the bridge across the water.
public sealed partial class Area4Anims
{
    const int ShipLampBright = 24;
    const int ShipLampDim = 25;
    const int RunningLight = 26;
    const int Ship = 27;
    const int WindowLights = 28;
    const int Cars = 36;

    /// <summary>
    /// The lit panes of the house front, from their top-left corners: three steps of the one that comes on slowly, then
    /// five more, each the size of its window in the backdrop.
    /// </summary>
    static readonly (int Width, int Height, int Tone)[] Panes =
    [
        (8, 10, 1),
        (8, 10, 2),
        (8, 10, 3),
        (8, 10, 3),
        (8, 10, 2),
        (8, 10, 3),
        (8, 6, 3),
        (6, 12, 2),
    ];

    /// <summary>
    /// The bridge's traffic in frames 36 to 41, facing right and standing on the road from its origin: a bus, a white
    /// saloon, a crimson saloon, a box lorry, a gold coupé and the syndicate's black limousine.
    /// </summary>
    static partial void AddHarbour(Sheet sheet, Dictionary<string, object> records)
    {
        sheet.Add(ShipLampBright, MastLamp(bright: true)).Add(ShipLampDim, MastLamp(bright: false));
        sheet.Add(RunningLight, RailLight()).Add(Ship, MooredShip());
        foreach (var (i, pane) in Panes.Index())
            sheet.Add(WindowLights + i, LitPane(pane.Width, pane.Height, pane.Tone, curtain: i is 4 or 7));
        sheet
            .Add(Cars, FarCar(26, 8, Red, kind: 0))
            .Add(Cars + 1, FarCar(14, 6, Bone, kind: 1))
            .Add(Cars + 2, FarCar(14, 6, Red, kind: 1))
            .Add(Cars + 3, FarCar(20, 8, Steel, kind: 2))
            .Add(Cars + 4, FarCar(13, 5, Gold, kind: 3))
            .Add(Cars + 5, FarCar(20, 6, Asphalt, kind: 4));
    }

    /// <summary>A masthead lamp, about its middle: white-gold at its flash, then fading.</summary>
    static Canvas MastLamp(bool bright)
    {
        var canvas = Canvas.Around(6);
        if (bright)
            canvas.Paint(Disc(V(0, 0), 5), (x, y) => Gold[3].Lit.Faded(0.5f - (x * x + y * y) / 60f));
        return canvas.Flat(Disc(V(0, 0), bright ? 1.5f : 1), (bright ? Bone[4] : Gold[3]).Lit);
    }

    /// <summary>The light that runs along the ship's rail, about its middle, with a short smear behind it.</summary>
    static Canvas RailLight()
    {
        var canvas = new Canvas(24, 8, 12, 4);
        canvas.Paint(Box(-10, -1, 10, 2), (x, _) => Gold[3].Lit.Faded(0.6f * (x + 10) / 10f));
        return canvas.Flat(Disc(V(0, 0), 2), Gold[4].Lit).Rect(0, 0, 1, 1, Bone[4].Lit);
    }

    /// <summary>
    /// The syndicate's steam yacht moored at her wharf, from the top of her foremast: the mainmast's lamp 16 to its
    /// right, her rail 21 below and her waterline at 42, crimson funnel, white hull, snow along her deck.
    /// </summary>
    static Canvas MooredShip()
    {
        var canvas = new Canvas(170, 50, 50, 2);
        // The hull, dark under a white sheer line, her line's crimson boot-top at the water.
        var hull = Polygon(-46, 21, 112, 21, 106, 38, -36, 40);
        canvas.Solid(hull, NightSky[2], depth: 2).Rect(-44, 21, 155, 2, Bone[2]).Rect(-38, 37, 143, 2, Red[1]);
        for (int porthole = -36; porthole < 100; porthole += 7)
            canvas.Rect(porthole, 27, 2, 2, (porthole % 3 == 0 ? Gold[3] : NightSky[3]).Lit);
        // Her white superstructure in two decks, its saloon windows lit, the bridge forward.
        canvas.Solid(Box(-20, 11, 80, 10), Bone[1]).Solid(Box(-4, 4, 42, 7), Bone[1]).Rect(-20, 11, 80, 1, Bone[2]);
        for (int window = -16; window < 56; window += 6)
            canvas.Rect(window, 14, 4, 3, Gold[window % 4 == 0 ? 3 : 2].Lit);
        canvas.Rect(0, 6, 34, 2, Gold[3].Lit).Rect(-4, 4, 42, 1, Bone[2]);
        // The funnel in crimson with a gold band, and a wisp of smoke from it.
        canvas.Solid(Box(40, -4, 8, 15), Red[1]).Rect(40, 1, 8, 2, Gold[2]).Rect(40, -4, 8, 1, Asphalt[1]);
        canvas.Paint(Oval(52, -9, 8, 4), (x, y) => NightSky[3].Faded(0.4f));
        // Masts, stays and the string of flags between them.
        canvas.Rect(0, 0, 1, 11, NightSky[4]).Rect(16, 0, 1, 4, NightSky[4]);
        canvas.Line(V(0, 1), V(-44, 20), NightSky[3]).Line(V(16, 1), V(108, 20), NightSky[3]);
        for (int flag = -40; flag < 0; flag += 6)
            canvas.Rect(flag, 19 + flag / 3 + 1, 2, 2, (flag / 6 % 2 == 0 ? Red[2] : Gold[2]));
        canvas.Rect(-44, 20, 155, 1, Bone[3]);
        return canvas;
    }

    /// <summary>A lit window pane, from its top-left corner, a curtain drawn across some.</summary>
    static Canvas LitPane(int width, int height, int tone, bool curtain)
    {
        var canvas = new Canvas(width, height);
        canvas.Paint(Box(0, 0, width, height), (x, y) => Gold[Math.Clamp(tone + (y < 2 ? 1 : 0), 0, 4)].Lit);
        canvas.Rect(width / 2, 0, 1, height, Wood[1]).Rect(0, height / 2, width, 1, Wood[1]);
        if (curtain)
            canvas.Rect(0, 0, 2, height, Red[2].Lit).Rect(width - 2, 0, 2, height, Red[2].Lit);
        return canvas;
    }

    /// <summary>A car on the far bridge, facing right from the road under its middle, its lamps lit.</summary>
    static Canvas FarCar(int length, int height, Ramp paint, int kind)
    {
        var canvas = new Canvas(length + 10, height + 4, length / 2 + 5, height + 2);
        int left = -length / 2;
        var body = kind switch
        {
            0 or 2 => Box(left, -height, length, height - 1),
            3 => Polygon(
                left,
                -1,
                left,
                -3,
                left + 4,
                -height,
                left + length - 4,
                -height,
                left + length,
                -3,
                left + length,
                -1
            ),
            _ => Polygon(
                left,
                -1,
                left,
                -height / 2 - 1,
                left + 3,
                -height / 2 - 1,
                left + 5,
                -height,
                left + length - 5,
                -height,
                left + length - 2,
                -height / 2 - 1,
                left + length,
                -height / 2,
                left + length,
                -1
            ),
        };
        canvas.Solid(body, paint[2]);
        if (kind == 0)
            for (int window = left + 2; window < left + length - 4; window += 4)
                canvas.Rect(window, -height + 2, 2, 2, Gold[3].Lit);
        else if (kind == 2)
            canvas
                .Solid(Box(left + length - 6, -height + 2, 6, height - 3), Steel[3])
                .Rect(left + length - 3, -height + 3, 2, 2, Ice[3]);
        else
            canvas.Rect(left + 5, -height + 1, length - 10, 1, Ice[2]);
        canvas.Rect(left + length - 1, -3, 1, 1, Bone[4].Lit).Rect(left, -3, 1, 1, Red[4].Lit);
        canvas.Paint(Box(left + length, -3, 5, 1), (x, _) => Gold[4].Lit.Faded(0.6f - (x - left - length) / 10f));
        canvas.Rect(left + 2, -1, 2, 1, Asphalt[0]).Rect(left + length - 4, -1, 2, 1, Asphalt[0]);
        return canvas;
    }
}
