using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>A clear night over the suburbs, with downtown far off.</summary>
public sealed class SuburbBackdrop() : BackdropRecipe("area1/level1")
{
    protected override void PaintSky(Stage stage) =>
        stage.Sky(NightSky, Horizon, 7, clouds: 0.36f).Moon(350, 62, 26, SkinPale);

    /// <summary>Four long wisps, each swelling and thinning along its length; their tops catch the city's glow.</summary>
    protected override Canvas SkyLoop(Canvas band) =>
        band.Paint(
            band.All,
            (x, y) =>
            {
                const int Top = 24;
                float phase = MathF.Tau * x / SkyLoopPeriod;
                for (int wisp = 0; wisp < 4; wisp++)
                {
                    float middle = Top + 10 + 14 * wisp + 3 * MathF.Sin(phase * (wisp + 1) + wisp);
                    float thickness =
                        1.5f * MathF.Sin(phase * (wisp + 2) + 1.7f * wisp) + MathF.Sin(phase * (3 * wisp + 5)) - 0.4f;
                    float above = middle - y;
                    if (thickness > 0 && MathF.Abs(above) < thickness * 2)
                        return NightSky[
                            above > thickness * 1.2f ? 5
                            : above > 0 ? 4
                            : 3
                        ];
                }
                return default;
            }
        );

    protected override void PaintFar(Stage stage) =>
        stage
            .Towers(Horizon + 20, 70, 160, NightSky[4], 0.04f, seed: 3)
            .Towers(Horizon + 30, 60, 120, NightSky[3], 0.1f, seed: 4);

    protected override void PaintMiddle(Stage stage) => stage.Suburb(MiddleHorizon + 4, Haze[1], seed: 5);
}

/// <summary>Deep among the towers, under low cloud.</summary>
public sealed class DowntownBackdrop() : BackdropRecipe("area1/level4")
{
    protected override void PaintSky(Stage stage) => stage.Sky(NightSky, Horizon, 8, clouds: 0.52f);

    protected override void PaintFar(Stage stage) =>
        stage
            .Towers(Horizon + 30, 90, 200, NightSky[4], 0.05f, seed: 6)
            .Towers(Horizon + 40, 60, 150, NightSky[3], 0.12f, seed: 7);

    protected override void PaintMiddle(Stage stage) =>
        stage.Towers(MiddleHorizon + 30, 90, 230, Haze[0], 0.12f, seed: 8, scale: 2);

    /// <summary>Smoke from the burning picture house, rolling over the towers, its underside lit by the fire.</summary>
    protected override Canvas SkyLoop(Canvas band)
    {
        // A sum of waves that all fit the period a whole number of times, so the band has no seam.
        static float Wave(float x, int seed)
        {
            float sum = 0;
            for (int k = 1; k <= 6; k++)
                sum += MathF.Sin(MathF.Tau * k * x / SkyLoopPeriod + seed * k * 1.7f) / k;
            return sum / 2.45f;
        }

        return band.Paint(
            band.All,
            (x, y) =>
            {
                float top = 86 + 22 * Wave(x, 1) + 6 * Wave(x * 4, 5);
                float bottom = 150 + 12 * Wave(x, 2) + 4 * Wave(x * 8, 6);
                if (y < top || y > bottom || Wave(x, 3) < -0.55f)
                    return default;
                float depth = (y - top) / (bottom - top);
                bool lit = depth > 0.78f && Wave(x * 2, 4) > -0.2f;
                var ink = lit
                    ? FireSky[3]
                    : NightSky[
                        depth < 0.12f ? 4
                        : depth < 0.5f ? 3
                        : 2
                    ];
                return ink with { Clearness = (byte)(depth < 0.12f ? 150 : 70) };
            }
        );
    }
}

/// <summary>The night of the riots: smoke stands over the city, and searchlights sweep it.</summary>
public sealed class RiotBackdrop() : BackdropRecipe("area1/level5")
{
    protected override void PaintSky(Stage stage) =>
        stage.Sky(NightSky, Horizon - 20, 9, clouds: 0.42f).Moon(330, 50, 24, SkinPale);

    protected override void PaintFar(Stage stage)
    {
        stage.Towers(Horizon, 50, 130, NightSky[5], 0.02f, seed: 11);
        foreach (int x in (int[])[120, 470, 640, 770, 930])
            stage.Plume(x, Horizon - 30, 130 + x % 50, NightSky).Light(x, Horizon - 40, 70, 60, Flame, 0.8f);
        stage.Towers(Horizon + 10, 40, 110, NightSky[3], 0.12f, seed: 12);
        stage.Beam(250, Horizon - 30, 220, Ice, 160, 0.07f).Beam(420, Horizon - 30, 220, Ice, 200, 0.07f);
    }

    protected override void PaintMiddle(Stage stage)
    {
        stage.Towers(MiddleHorizon + 10, 46, 120, Haze[0], 0.1f, seed: 13, scale: 2);
        for (int x = 700; x < 2300; x += 260)
            stage.Light(x, MiddleHorizon + 10, 190, 110, Red, 0.9f);
    }
}

/// <summary>The whole city alight.</summary>
public sealed class InfernoBackdrop() : BackdropRecipe("area1/level5a")
{
    protected override void PaintSky(Stage stage) =>
        stage.Sky(FireSky, Horizon - 10, 9, clouds: 0.5f).Moon(140, 56, 22, Rust);

    protected override void PaintFar(Stage stage)
    {
        stage.Towers(Horizon + 10, 60, 140, FireSky[4], 0.02f, seed: 14);
        for (int x = 60; x < 1100; x += 130)
            stage.Plume(x, Horizon - 20, 140 + x % 60, FireSky).Light(x, Horizon - 30, 70, 70, Flame);
        stage.Towers(Horizon + 20, 40, 110, FireSky[2], 0.16f, seed: 15);
    }

    protected override void PaintMiddle(Stage stage) =>
        stage.Towers(MiddleHorizon + 10, 50, 150, FireSky[1], 0.2f, seed: 16, scale: 2);
}
