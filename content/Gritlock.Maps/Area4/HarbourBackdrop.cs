using Gritlock.Engine;
using Gritlock.Maps.Museum;

namespace Gritlock.Maps;

/// <summary>The syndicate's harbour in snow: low cloud lit wine-red by the city, gold lamps, a cold blue cast.</summary>
public static class HarbourMoods
{
    /// <summary>4-3: snow falling on the harbour by night, the city's glow caught in the cloud.</summary>
    public static readonly Mood SnowNight = new(NightSky, Gold, Wine)
    {
        Horizon = 5,
        Clouds = 0.85f,
        Dry = true,
        Fog = 0.4f,
        Cast = new(0.93f, 0.97f, 1.1f),
        Shadow = new(112, 116, 136),
    };
}

/// <summary>
/// 4-3: across the harbour a suspension bridge carries the city's traffic over the water, the towers of the syndicate's
/// city glowing beyond it, and a ship moored under its lights; nearer, the waterfront's houses under snow, three of
/// them with the windows that the game lights one by one.
/// </summary>
public sealed class HarbourBackdrop() : BackdropRecipe("area4/level3", HarbourMoods.SnowNight)
{
    /// <summary>Where the bridge's two decks run on the far layer, as the game drives its cars along them.</summary>
    const int UpperDeck = 44;

    const int LowerDeck = 66;

    /// <summary>The far layer's waterline, under the moored ship whose masthead hangs at (325, 128).</summary>
    const int Water = 170;

    /// <summary>The running light steps along the ship's rail at y 149 from x 297 to 417.</summary>
    const int Rail = 149;

    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 10);
        stage.Light(260, Horizon, 300, 80, Wine, 0.5f).Light(480, Horizon - 10, 140, 60, Gold, 0.3f);
    }

    /// <summary>Low snow cloud drifting over the city.</summary>
    protected override Canvas SkyLoop(Canvas band) => DowntownBackdrop.Smoke(band, NightSky, top: 40, bottom: 120);

    protected override void PaintFar(Stage stage)
    {
        var canvas = stage.Canvas;
        // The city beyond the harbour: towers in gold light, the syndicate's crimson crowns on the tallest.
        stage.Rooftops(Water - 6, 40, 150, NightSky[2], Gold, seed: 43);
        var dice = new Dice(431);
        for (int tower = 30; tower < 1152; tower += dice.Range(130, 260))
        {
            int width = dice.Range(16, 30);
            int top = Water - dice.Range(90, 160);
            canvas.Flat(Box(tower, top, width, Water - top), NightSky[1]);
            canvas.Flat(
                Polygon(tower - 2, top, tower + width / 2, top - dice.Range(8, 22), tower + width + 2, top),
                Red[1]
            );
            for (int row = top + 6; row < Water - 10; row += 7)
            for (int column = tower + 3; column < tower + width - 2; column += 5)
                if ((row * 7 + column * 3) % 11 < 4)
                    canvas.Rect(column, row, 2, 3, Gold[2].Lit);
        }
        stage.Mist(Water - 10, 50, Wine, 0.5f);

        // The bridge: two towers every 576, cables sagging between them, two decks with lamps along them.
        for (int pylon = 96; pylon < 1152 + 576; pylon += 576)
        {
            foreach (int leg in (int[])[pylon - 8, pylon + 4])
                canvas.Flat(Box(leg, 0, 5, Water - 2), NightSky[1]);
            canvas.Flat(Box(pylon - 8, 20, 17, 4), NightSky[1]).Flat(Disc(V(pylon, 2), 1.5f), Red[4].Lit);
            stage.Light(pylon, 2, 14, 14, Red, 0.6f);
        }
        for (int x = 0; x < 1152; x++)
        {
            float span = ((x - 96) % 576 + 576) % 576 / 576f;
            int sag = (int)(28 - 26 * MathF.Pow(span * 2 - 1, 2));
            canvas[x, sag] = NightSky[3];
            if (x % 12 == 0)
                canvas.Rect(x, sag, 1, UpperDeck - 12 - sag, NightSky[2]);
        }
        // Each deck is a roadway seen from a little above, wide enough for its lane of cars to wander in.
        foreach (var (top, bottom) in ((int, int)[])[(UpperDeck - 12, UpperDeck + 5), (LowerDeck - 14, LowerDeck + 8)])
        {
            canvas.Flat(Box(0, top, 1152, bottom - top), Asphalt[1]).Rect(0, top, 1152, 1, Steel[2]);
            canvas.Paint(Box(0, (top + bottom) / 2, 1152, 1), (x, _) => x % 16 < 6 ? Asphalt[3] : Asphalt[1]);
            canvas.Flat(Box(0, bottom, 1152, 3), NightSky[1]).Rect(0, bottom, 1152, 1, Gold[1]);
            for (int lamp = top % 32; lamp < 1152; lamp += 32)
                canvas.Rect(lamp, top - 4, 1, 4, NightSky[3]).Rect(lamp, top - 5, 2, 1, Gold[4].Lit);
        }
        // The water of the harbour, the city's lights drawn down it in broken streaks.
        canvas.Paint(
            Box(0, Water, 1152, 380 - Water),
            (x, y) =>
                Noise.At(x / 5, y / 2, 9) > 0.985f && y < Water + 50
                    ? Gold[2].Lit.Faded(0.6f)
                    : NightSky[
                        Math.Clamp(2 - (y - Water) / 30 + (Noise.Smooth(x / 40f, y / 3f, 4) > 0.7f ? 1 : 0), 0, 4)
                    ]
        );
        canvas.Rect(0, Water, 1152, 1, NightSky[4]);
        // The ship's quay: a stone wharf under the rail the light runs along, and the ship moored to it.
        canvas.Flat(Box(270, Rail + 2, 170, Water - Rail - 2), NightSky[1]).Rect(270, Rail + 2, 170, 1, Gold[1]);
        for (int post = 290; post < 430; post += 20)
            canvas.Rect(post, Rail - 4, 1, 6, NightSky[3]);
        canvas.Rect(280, Rail - 3, 150, 1, NightSky[3]);
    }

    /// <summary>
    /// The three places where the game hangs its house front, whose window lights lie over the windows painted here.
    /// </summary>
    static readonly (int X, int Y)[] Houses = [(5, 57), (1024, 114), (1536, 50)];

    /// <summary>The lit panes of the house front, from its anchor: the game shows frames 28 to 35 over them.</summary>
    static readonly (int X, int Y, int Width, int Height)[] Panes =
    [
        (258, 156, 8, 10),
        (249, 154, 6, 12),
        (253, 146, 8, 6),
        (313, 172, 8, 10),
        (292, 137, 8, 10),
        (306, 159, 8, 10),
    ];

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        // A row of waterfront houses, white and stone under crimson roofs, snow along every gutter.
        var dice = new Dice(403);
        for (int x = -20; x < 2304; )
        {
            int width = dice.Range(70, 130);
            int roof = MiddleHorizon - dice.Range(40, 110);
            var wall = dice.Range(0, 3) switch
            {
                0 => Plaster,
                1 => Sandstone,
                _ => Concrete,
            };
            House(stage, x, roof, width, wall, dice.Range(0, 1000));
            // Now and then a gap in the row, where the far harbour shows between the houses.
            x += width + (dice.Range(0, 4) == 0 ? dice.Range(90, 180) : dice.Range(2, 20));
        }
        foreach (var (x, y) in Houses)
            HouseFront(stage, x, y);
        stage.Mist(MiddleHorizon + 30, 60, Wine, 0.35f);
        // The quay wall and its lamps along the water in front of the houses.
        canvas.Flat(Box(0, MiddleHorizon + 20, 2304, 160), NightSky[1]).Rect(0, MiddleHorizon + 20, 2304, 2, Bone[2]);
        for (int lamp = 40; lamp < 2304; lamp += 120)
        {
            canvas
                .Rect(lamp, MiddleHorizon - 10, 2, 30, Asphalt[2])
                .Flat(Box(lamp - 2, MiddleHorizon - 15, 6, 5), Gold[4].Lit);
            stage.Light(lamp, MiddleHorizon - 12, 50, 40, Gold, 0.6f);
        }
    }

    static void House(Stage stage, int x, int roof, int width, Ramp wall, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, roof, width, MiddleHorizon + 20 - roof), wall[1], depth: 2);
        canvas.Flat(Polygon(x - 4, roof, x + width / 2, roof - 16 - seed % 10, x + width + 4, roof), Red[1]);
        stage.Snow(x - 4, roof, width + 8, floor: false, seed: seed);
        for (int row = roof + 12; row < MiddleHorizon; row += 22)
        for (int column = x + 8; column < x + width - 12; column += 18)
        {
            bool lit = (row * 3 + column + seed) % 7 < 2;
            canvas.Rect(column, row, 8, 11, lit ? Gold[3].Lit : NightSky[1]);
            canvas.Rect(column - 1, row + 11, 10, 1, Bone[2]);
        }
    }

    /// <summary>The tall house front whose windows light and go dark, from the anchor the game moves it to.</summary>
    static void HouseFront(Stage stage, int x, int y)
    {
        var canvas = stage.Canvas;
        int left = x + 238,
            top = y + 120;
        canvas.Solid(Box(left, top, 96, MiddleHorizon + 20 - top), Plaster[2], depth: 2);
        canvas
            .Flat(Polygon(left - 6, top, left + 48, top - 24, left + 102, top), Red[1])
            .Rect(left - 4, top, 104, 3, Gold[1]);
        stage.Snow(left - 6, top, 108, floor: false, seed: x);
        foreach (var (px, py, width, height) in Panes)
            canvas
                .Rect(x + px - 1, y + py - 1, width + 2, height + 2, Plaster[0])
                .Rect(x + px, y + py, width, height, NightSky[1]);
        // Its lower storeys, whose windows keep their lights on, under a gold string course.
        canvas.Rect(left + 2, y + 186, 92, 2, Gold[1]);
        for (int row = y + 194; row < MiddleHorizon - 24; row += 20)
        for (int column = left + 8; column < left + 88; column += 16)
        {
            bool lit = (row + column * 5) % 9 < 4;
            canvas
                .Rect(column - 1, row - 1, 10, 13, Plaster[0])
                .Rect(column, row, 8, 11, lit ? Gold[2].Lit : NightSky[1]);
        }
        // The ground floor's door and shop window, lit.
        canvas
            .Rect(left + 10, MiddleHorizon - 10, 30, 24, Gold[2].Lit)
            .Rect(left + 60, MiddleHorizon - 14, 14, 28, Wood[1]);
        stage.Light(left + 25, MiddleHorizon, 40, 30, Gold, 0.6f);
    }
}
