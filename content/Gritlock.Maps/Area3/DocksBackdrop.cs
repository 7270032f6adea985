using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The bikers' docks by night: smog low over the water, lit amber by the quay lamps and the burning city.</summary>
public static class DocksMoods
{
    public static readonly Mood Haze = new(SmogSky, Palette.Sodium, Rust)
    {
        Horizon = 5.5f,
        Clouds = 0.7f,
        Dry = true,
        Fog = 0.45f,
        Cast = new(1.06f, 0.95f, 0.86f),
        Shadow = new(118, 106, 100),
    };
}

/// <summary>
/// 3-3 and 3-4: the city burning beyond the harbour under a brown night, its raised roads carrying the traffic that the
/// game drives along them, and nearer the cranes, sheds and stacks of the docks and the scrapyard, where a gas flare
/// flares every few seconds on a dark stack between two blocks.
/// </summary>
public sealed class DocksBackdrop() : BackdropRecipe("area3/level3", DocksMoods.Haze)
{
    /// <summary>Where the far roads run, as the traffic on them hangs.</summary>
    const int FarRoad = 125;
    const int NearRoad = 145;

    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 20);
        // The glow of the fires under the smog, low and to the right.
        stage.Light(420, Horizon + 10, 260, 90, Flame, 0.6f).Light(120, Horizon + 20, 160, 60, Rust, 0.5f);
    }

    /// <summary>A slow bank of brown smoke from the fires.</summary>
    protected override Canvas SkyLoop(Canvas band) => DowntownBackdrop.Smoke(band, SmogSky, top: 60, bottom: 130);

    protected override void PaintFar(Stage stage)
    {
        stage.Rooftops(Horizon + 30, 40, 150, SmogSky[3], Flame, seed: 33);
        for (int x = 90; x < 1152; x += 230)
            stage.Plume(x, Horizon - 40 - x % 40, 90 + x % 50, SmogSky).Light(x, Horizon - 20, 70, 60, Flame, 0.7f);
        stage.Mist(Horizon + 30, 60, Rust, 0.5f);

        // Two raised roads across the city, one behind the other.
        foreach (var (deck, tone) in ((int, int)[])[(FarRoad, 1), (NearRoad, 2)])
        {
            stage.Canvas.Flat(Box(0, deck, 1152, 5), SmogSky[tone + 1]).Rect(0, deck, 1152, 1, Palette.Sodium[2]);
            for (int pier = deck % 50; pier < 1152; pier += 86 - tone * 10)
                stage.Canvas.Flat(Box(pier, deck + 5, 6, Horizon + 40 - deck), SmogSky[tone]);
        }
        for (int lamp = 20; lamp < 1152; lamp += 64)
            stage
                .Canvas.Rect(lamp, NearRoad - 8, 1, 8, SmogSky[3])
                .Rect(lamp - 1, NearRoad - 9, 3, 1, Palette.Sodium[3].Lit);
    }

    /// <summary>The flare's stack and blocks stand every this many pixels, as the game places its flame.</summary>
    const int FlareRepeat = 512;

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        // Sheds and warehouses along the far side of the basin.
        for (int x = 0; x < 2304; x += 170)
        {
            int roof = MiddleHorizon - 60 - x % 50;
            canvas.Flat(
                Polygon(
                    x,
                    MiddleHorizon + 60,
                    x,
                    roof + 10,
                    x + 70,
                    roof,
                    x + 140,
                    roof + 10,
                    x + 140,
                    MiddleHorizon + 60
                ),
                Concrete[0]
            );
            canvas.Rect(x + 20, roof + 30, 18, 3, Palette.Sodium[2].Lit);
        }
        // Dockside cranes, their booms raised.
        for (int x = 120; x < 2304; x += 380)
        {
            int top = MiddleHorizon - 170;
            canvas.Flat(Box(x, top, 5, 230), Asphalt[1]).Flat(Box(x + 50, top, 5, 230), Asphalt[1]);
            canvas.Flat(Polygon(x - 40, top - 4, x + 150, top - 60, x + 152, top - 54, x - 38, top + 2), Asphalt[1]);
            canvas.Flat(Box(x + 8, top + 4, 30, 14), Asphalt[0]).Rect(x + 12, top + 8, 6, 3, Palette.Sodium[3].Lit);
            canvas.Flat(Disc(V(x + 150, top - 60), 1.5f), Red[4].Lit);
            stage.Light(x + 150, top - 60, 16, 16, Red, 0.6f);
        }

        // The flare's dark stack between its two blocks, which its light falls on when it burns.
        for (int repeat = 0; repeat < 2304; repeat += FlareRepeat)
        {
            Block(repeat + 294, 193, 40, 120);
            Block(repeat + 408, 154, 44, 160);
            canvas
                .Solid(Box(repeat + 345, 236, 16, 90), Concrete[0], depth: 2)
                .Solid(Box(repeat + 344, 236, 18, 4), Steel[0]);
            for (int y = 244; y < 326; y += 14)
                canvas.Rect(repeat + 345, y, 16, 2, Rust[0]);
        }
        stage.Mist(MiddleHorizon + 40, 50, Rust, 0.35f);

        void Block(int x, int y, int width, int height)
        {
            canvas.Solid(Box(x, y + 4, width, height - 4), Brick[0], depth: 2);
            for (int row = y + 12; row < y + height - 10; row += 12)
            for (int column = x + 4; column < x + width - 6; column += 9)
                canvas.Rect(column, row, 5, 6, (row + column) % 7 == 0 ? Palette.Sodium[1].Lit : Asphalt[1]);
        }
    }
}
