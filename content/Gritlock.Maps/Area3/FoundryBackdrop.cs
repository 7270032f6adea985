using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The bikers' foundry at night: a sky lit orange from below by the pour, and thick with its fumes.</summary>
public static class FoundryMoods
{
    public static readonly Mood Pour = new(FireSky, Sodium, Flame)
    {
        Horizon = 7.4f,
        Clouds = 0.75f,
        Dry = true,
        Fog = 0.45f,
        Cast = new(1.08f, 0.93f, 0.84f),
        Shadow = new(120, 100, 92),
    };

    /// <summary>3-5a: the ore train rolls out at first light, the pour's glow low behind it under a pale, cold dawn.</summary>
    public static readonly Mood Dawn = new(DawnSky, Sodium, Gold)
    {
        Horizon = 8.4f,
        Clouds = 0.55f,
        Dry = true,
        Fog = 0.35f,
        Cast = new(0.96f, 0.95f, 1.04f),
        Shadow = new(116, 110, 122),
    };
}

/// <summary>
/// 3-5: the foundry's blast furnaces and stacks stand black against the glow of the pour, with the ore bridges between
/// them, and nearer the sheds and hoppers of the works.
/// </summary>
public class FoundryBackdrop(string bundle, Mood mood) : BackdropRecipe(bundle, mood)
{
    public FoundryBackdrop()
        : this("area3/bosslevel", FoundryMoods.Pour) { }

    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 20);
        // The glow of a tapping off to the right, under the fumes.
        stage.Light(420, Horizon + 20, 240, 90, Flame, 0.9f).Light(120, Horizon + 30, 160, 60, Flame, 0.5f);
    }

    /// <summary>Fumes from the stacks that roll over the sky, their undersides lit by the pour.</summary>
    protected override Canvas SkyLoop(Canvas band) => DowntownBackdrop.Smoke(band, Mood.Sky, top: 60, bottom: 130);

    protected override void PaintFar(Stage stage)
    {
        var canvas = stage.Canvas;
        var body = FireSky[1];
        // Far chimneys between the furnaces, thin and of every height.
        foreach (
            var (x, height) in (ReadOnlySpan<(int, int)>)
                [(10, 120), (176, 150), (214, 96), (402, 170), (640, 110), (668, 140), (860, 160), (1110, 130)]
        )
        {
            canvas
                .Flat(Box(x, Horizon + 30 - height, 9, height), FireSky[2])
                .Flat(Box(x - 1, Horizon + 30 - height, 11, 3), FireSky[3]);
            stage.Plume(x + 4, Horizon + 28 - height, 40 + height / 3, FireSky);
        }
        foreach (int x in (int[])[40, 280, 500, 730, 950])
        {
            // A blast furnace: its tapered shell, the downcomer beside it, and its stoves in a row.
            int top = Horizon - 50 - (x * 7 % 60);
            canvas.Flat(
                Polygon(
                    x,
                    Horizon + 30,
                    x + 8,
                    top + 30,
                    x + 14,
                    top,
                    x + 34,
                    top,
                    x + 40,
                    top + 30,
                    x + 48,
                    Horizon + 30
                ),
                body
            );
            canvas.Flat(Box(x + 20, top - 30, 8, 30), body).Flat(Box(x + 40, top + 10, 40, 4), body);
            foreach (int stove in (int[])[x + 70, x + 92, x + 114])
                canvas.Flat(Box(stove, Horizon - 40, 18, 70), body).Flat(Oval(stove + 9, Horizon - 40, 9, 6), body);
            stage.Plume(x + 24, top - 30, 80 + x % 50, FireSky);
            canvas.Flat(Box(x + 12, Horizon + 10, 24, 6), Flame[3].Lit);
            stage.Light(x + 24, Horizon + 12, 70, 40, Flame, 0.8f);
            if (x % 3 == 1)
            {
                // A tapping: iron running from the furnace's foot down its trough.
                canvas.Flat(
                    Polygon(x + 36, Horizon + 14, x + 80, Horizon + 26, x + 80, Horizon + 29, x + 36, Horizon + 18),
                    Flame[4].Lit
                );
                stage.Light(x + 60, Horizon + 24, 90, 40, Flame, 1);
            }
        }
        // The ore bridges that join them.
        for (int x = 0; x < 1152; x += 230)
            canvas.Flat(
                Polygon(x + 48, Horizon - 10, x + 250, Horizon - 50, x + 250, Horizon - 44, x + 48, Horizon - 4),
                body
            );
        canvas.Flat(Box(0, Horizon + 30, 1152, 350 - Horizon), FireSky[0]);
        stage.Mist(Horizon + 30, 40, Flame, 0.5f);
    }

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        var body = FireSky[0];
        int foot = MiddleHorizon + 40;
        for (int x = 0; x < 2304; x += 288)
        {
            // A shed with its saw-tooth roof, and a hopper on legs beside it.
            int roof = foot - 120 - x % 60;
            for (int tooth = 0; tooth < 5; tooth++)
                canvas.Flat(
                    Polygon(x + tooth * 36, roof, x + tooth * 36 + 36, roof - 20, x + tooth * 36 + 36, roof),
                    body
                );
            canvas.Flat(Box(x, roof, 180, foot - roof), body);
            for (int pane = x + 12; pane < x + 170; pane += 24)
                canvas.Flat(Box(pane, roof + 30, 12, 8), Sodium[3].Lit);
            canvas.Flat(
                Polygon(x + 200, foot - 150, x + 260, foot - 150, x + 240, foot - 110, x + 220, foot - 110),
                body
            );
            canvas.Flat(Box(x + 206, foot - 110, 4, 110), body).Flat(Box(x + 250, foot - 110, 4, 110), body);
            stage.Light(x + 90, roof + 34, 100, 30, Sodium, 0.5f);
        }
        canvas.Flat(Box(0, foot, 2304, 480 - foot), body);
    }
}
