using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>1-1: downtown seen from the city limits, the moon over it and the first fires glowing red at its feet.</summary>
public sealed class CurfewBackdrop() : BackdropRecipe("area1/level1", Moods.Curfew)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon).Moon(380, 58, 24, SkinPale);

    protected override void PaintFar(Stage stage)
    {
        stage.Towers(Horizon + 20, 80, 190, NightSky[4], 0.06f, seed: 21);
        foreach (int x in (int[])[260, 610, 990])
            stage.Plume(x, Horizon + 10, 90 + x % 40, NightSky).Light(x, Horizon + 6, 90, 46, Red, 0.9f);
        stage.Towers(Horizon + 34, 40, 110, NightSky[3], 0.14f, seed: 22).Mist(Horizon + 34, 40, Red, 0.35f);
    }

    protected override void PaintMiddle(Stage stage) =>
        stage.Rooftops(MiddleHorizon + 10, 30, 90, Haze[1], Sodium, seed: 23);
}

/// <summary>1-2: the club district under low cloud and drizzle, its towers lost in a pink glow.</summary>
public sealed class ClubBackdrop() : BackdropRecipe("area1/level2", Moods.ClubRain)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon);

    protected override void PaintFar(Stage stage)
    {
        stage.Towers(Horizon + 30, 110, 230, NightSky[3], 0.08f, seed: 24);
        for (int x = 80; x < 1152; x += 170)
            stage.Light(x, Horizon - 40 + x % 60, 50, 70, x % 340 == 80 ? Teal : Pink, 0.7f);
        stage.Mist(Horizon + 30, 90, Pink, 0.5f);
    }

    protected override void PaintMiddle(Stage stage)
    {
        stage.Rooftops(MiddleHorizon + 20, 50, 120, Haze[0], Pink, seed: 25);
        for (int x = 140; x < 2304; x += 330)
            stage.Neon(
                Box(x, MiddleHorizon - 60 - x % 40, 28, 2) | Box(x, MiddleHorizon - 54 - x % 40, 18, 2),
                x % 660 == 140 ? Teal : Pink,
                0.6f
            );
    }
}

/// <summary>1-3: the hour before dawn over the suburbs, downtown far off in the mist.</summary>
public sealed class SuburbBackdrop() : BackdropRecipe("area1/level3", Moods.BeforeDawn)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon).Moon(110, 150, 14, SkinPale);

    /// <summary>Four long wisps, each swelling and thinning along its length; their tops catch the first light.</summary>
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
                        return Mood.Sky[
                            above > thickness * 1.2f ? 5 + wisp / 2
                            : above > 0 ? 4 + wisp / 2
                            : 3 + wisp / 2
                        ];
                }
                return default;
            }
        );

    protected override void PaintFar(Stage stage) =>
        stage
            .Towers(Horizon + 20, 70, 160, DawnSky[5], 0.02f, seed: 3)
            .Towers(Horizon + 30, 60, 120, DawnSky[4], 0.05f, seed: 4)
            .Mist(Horizon + 30, 60, DawnSky, 0.7f);

    protected override void PaintMiddle(Stage stage) =>
        stage.Suburb(MiddleHorizon + 4, DawnSky[2], seed: 5).Mist(MiddleHorizon + 4, 30, DawnSky, 0.4f);
}

/// <summary>1-4: deep among the towers, under the smoke of the burning picture house.</summary>
public sealed class DowntownBackdrop() : BackdropRecipe("area1/level4", Moods.Firelight)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon);

    protected override void PaintFar(Stage stage)
    {
        stage
            .Towers(Horizon + 30, 90, 200, FireSky[3], 0.05f, seed: 6)
            .Towers(Horizon + 40, 60, 150, FireSky[2], 0.12f, seed: 7);
        for (int x = 150; x < 1152; x += 300)
            stage.Light(x, Horizon + 40, 140, 60, Flame, 0.7f);
    }

    protected override void PaintMiddle(Stage stage) =>
        stage.Towers(MiddleHorizon + 30, 90, 230, FireSky[1], 0.12f, seed: 8, scale: 2);

    /// <summary>Smoke from the burning picture house, rolling over the towers, its underside lit by the fire.</summary>
    protected override Canvas SkyLoop(Canvas band) => Smoke(band, NightSky, top: 86, bottom: 150);

    /// <summary>
    /// A bank of smoke that rolls across the sky and is seamless over <see cref="BackdropRecipe.SkyLoopPeriod"/>, its
    /// top thin and its underside lit by fire, between two heights of the sky.
    /// </summary>
    public static Canvas Smoke(Canvas band, Ramp sky, int top, int bottom)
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
                float upper = top + 22 * Wave(x, 1) + 6 * Wave(x * 4, 5);
                float lower = bottom + 12 * Wave(x, 2) + 4 * Wave(x * 8, 6);
                if (y < upper || y > lower || Wave(x, 3) < -0.55f)
                    return default;
                float depth = (y - upper) / (lower - upper);
                bool lit = depth > 0.78f && Wave(x * 2, 4) > -0.2f;
                var ink = lit
                    ? FireSky[3]
                    : sky[
                        depth < 0.12f ? 4
                        : depth < 0.5f ? 3
                        : 2
                    ];
                return ink with { Clearness = (byte)(depth < 0.12f ? 150 : 70) };
            }
        );
    }
}

/// <summary>1-5: the night the riots reach the mall; smoke stands over the city, and searchlights sweep it.</summary>
public sealed class RiotBackdrop() : BackdropRecipe("area1/level5", Moods.Searchlights)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon - 20).Moon(150, 44, 20, SkinPale);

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

/// <summary>1-5a: the whole city alight.</summary>
public sealed class InfernoBackdrop() : BackdropRecipe("area1/level5a", Moods.Inferno)
{
    protected override void PaintSky(Stage stage) => stage.Sky(Mood, Horizon - 10).Moon(140, 56, 22, Rust);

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
