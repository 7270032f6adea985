using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The syndicate's city at night, each level under its own weather.</summary>
public static class SyndicateMoods
{
    /// <summary>
    /// 4-1: a thunderstorm over the night market, the rain driven slant, the low cloud lit wine-red by the towers' crowns
    /// and the stalls' gold lamps.
    /// </summary>
    public static readonly Mood Storm = new(NightSky, Gold, Wine)
    {
        Horizon = 5,
        Clouds = 0.85f,
        Rain = 0.65f,
        Fog = 0.3f,
        Cast = new(0.94f, 0.92f, 1.04f),
        Shadow = new(116, 106, 126),
    };
}

/// <summary>
/// 4-1, 4-2 and 4-4: the syndicate's city under storm cloud. Far off, white towers with gilt crowns and crimson lamps at
/// their tips stand beyond the bay, where the advertising zeppelin drifts, so the sky over the first screens is kept
/// clear for it; nearer, the tiled roofs of the old market quarter, their ridges gilded, strung with lanterns.
/// </summary>
public sealed class SyndicateBackdrop() : BackdropRecipe("area4/level1", SyndicateMoods.Storm)
{
    /// <summary>The zeppelin starts at far-layer x 230 and drifts left, about 90 px under its top.</summary>
    const int ZeppelinClear = 560;

    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 10);
        // The crowns of the towers light the cloud from beneath.
        stage.Light(150, Horizon + 10, 240, 70, Wine, 0.8f).Light(470, Horizon, 180, 60, Red, 0.45f);
    }

    /// <summary>
    /// Storm cloud in ragged rolls, thickest across the upper sky, their undersides lit wine-red by the city. Every
    /// wave in it repeats a whole number of times over the loop, so that it is seamless.
    /// </summary>
    protected override Canvas SkyLoop(Canvas band)
    {
        static float Density(int x, int y)
        {
            float phase = MathF.Tau * x / SkyLoopPeriod;
            float rolls =
                0.5f * MathF.Sin(2 * phase + y / 17f)
                + 0.35f * MathF.Sin(3 * phase - y / 11f + 1.3f)
                + 0.25f * MathF.Sin(5 * phase + y / 7f + 2.1f)
                + 0.15f * MathF.Sin(9 * phase - y / 5f + 0.7f)
                + 0.1f * MathF.Sin(14 * phase + y / 3f);
            float across = (y - 70) / 60f;
            return rolls * 0.7f + 0.75f - across * across - 0.35f;
        }
        return band.Paint(
            band.All,
            (x, y) =>
            {
                float density = Density(x, y);
                if (density <= 0)
                    return default;
                if (Density(x, y + 3) <= 0)
                    return Wine[density > 0.15f ? 2 : 1];
                return NightSky[Math.Clamp(1 + (int)(density * 5), 1, 3)];
            }
        );
    }

    protected override void PaintFar(Stage stage)
    {
        var canvas = stage.Canvas;
        // Beyond the bay: a low line of towers under the zeppelin's stretch, and the tall ones past it.
        stage.Towers(Horizon + 24, 30, 70, NightSky[3], 0.1f, seed: 41);
        for (int x = ZeppelinClear + 30; x < 1152; x += 150 + x % 70)
            Spire(x, Horizon + 24 - 120 - x % 90, 26 + x % 18);
        Spire(40, Horizon - 34, 22);
        stage.Towers(Horizon + 44, 20, 60, NightSky[4], 0.16f, seed: 42).Mist(Horizon + 30, 50, Wine, 0.45f);
        // The bay itself, dark, with the lamps of its far shore broken up in it.
        canvas.Flat(Box(0, Horizon + 44, 1152, 200), NightSky[2]);
        for (int x = 3; x < 1152; x += 7)
        {
            if (Noise.At(x, 3, 44) < 0.45f)
                canvas.Rect(x, Horizon + 47 + (int)(Noise.At(x, 5) * 10), 2 + x % 3, 1, Gold[1].Lit.Faded(0.6f));
        }

        // A white tower with a tiered gilt crown and a crimson lamp at its tip, lit from the street below.
        void Spire(int x, int top, int width)
        {
            int foot = Horizon + 44;
            canvas.Solid(Box(x, top, width, foot - top), Plaster[1], depth: 2);
            for (int row = top + 14; row < foot - 4; row += 7)
            for (int column = x + 3; column < x + width - 3; column += 5)
            {
                if (Noise.At(column, row, x) < 0.3f)
                    canvas.Rect(column, row, 2, 3, (row / 7 % 3 == 0 ? Red[2] : Gold[2]).Lit);
            }
            for (int tier = 0; tier < 3; tier++)
            {
                int inset = tier * width / 7;
                int y = top - tier * 6;
                canvas.Solid(Box(x + inset - 2, y - 2, width - 2 * inset + 4, 3), Gold[2]);
                canvas.Solid(Box(x + inset + 1, y - 6, width - 2 * inset - 2, 4), Plaster[2]);
            }
            int tip = top - 24;
            canvas.Rect(x + width / 2, tip, 1, 8, Gold[3]).Flat(Disc(V(x + width / 2 + 0.5f, tip), 1.5f), Red[4].Lit);
            stage.Light(x + width / 2, tip, 18, 18, Red, 0.6f).Light(x + width / 2, top, width, 30, Gold, 0.35f);
        }
    }

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(45);
        int foot = MiddleHorizon + 60;
        for (int x = -20; x < 2304; )
        {
            int width = dice.Range(90, 170);
            int eaves = MiddleHorizon - dice.Range(30, 110);
            int ridge = eaves - dice.Range(18, 30);
            Roof(x, width, eaves, ridge, dice.Range(0, 1000));
            x += width + dice.Range(6, 30);
        }
        canvas.Flat(Box(0, foot, 2304, 120), NightSky[1]);
        // Strings of lanterns from roof to roof across the lanes.
        for (int x = 60; x < 2304; x += 260 + x % 90)
        {
            int from = MiddleHorizon - 40 - x % 30;
            int span = 110 + x % 60;
            for (int lamp = 0; lamp <= span; lamp += 2)
            {
                float t = lamp / (float)span;
                int y = from + (int)(18 * 4 * t * (1 - t));
                canvas.Rect(x + lamp, y, 1, 1, NightSky[3]);
                if (lamp % 12 == 6)
                {
                    canvas.Flat(Oval(x + lamp + 0.5f, y + 4, 2, 3), (lamp % 24 == 6 ? Red[3] : Gold[3]).Lit);
                    stage.Light(x + lamp, y + 4, 10, 10, lamp % 24 == 6 ? Red : Gold, 0.4f);
                }
            }
        }
        stage.Mist(foot, 40, Wine, 0.3f);

        // A house under a tiled roof with upturned eaves and a gilded ridge, a few of its windows lit behind paper.
        void Roof(int x, int width, int eaves, int ridge, int seed)
        {
            canvas.Solid(
                Box(x + 6, eaves, width - 12, foot - eaves),
                seed % 3 == 0 ? Plaster[0] : SlateBrick[1],
                depth: 2
            );
            for (int row = eaves + 12; row < foot - 10; row += 16)
            for (int column = x + 14; column < x + width - 22; column += 18)
            {
                if (Noise.At(column, row, seed) < 0.32f)
                {
                    var paper = Noise.At(row, column, seed) < 0.4f ? Red : Gold;
                    canvas.Rect(column, row, 9, 9, paper[1].Lit).Rect(column + 4, row, 1, 9, SlateBrick[0]);
                    canvas.Rect(column, row + 4, 9, 1, SlateBrick[0]);
                }
            }
            var tiles = Polygon(
                x - 8,
                eaves - 6,
                x + 10,
                ridge,
                x + width - 10,
                ridge,
                x + width + 8,
                eaves - 6,
                x + width - 2,
                eaves,
                x + 2,
                eaves
            );
            canvas.Paint(tiles, (column, y) => (column + 2 * y) % 6 < 2 ? Wine[0] : NightSky[2]);
            canvas.Rect(x + 10, ridge - 2, width - 20, 2, Gold[1]);
            canvas.Flat(Polygon(x + 10, ridge - 2, x + 4, ridge - 8, x + 12, ridge - 2), Gold[1]);
            canvas.Flat(
                Polygon(x + width - 10, ridge - 2, x + width - 4, ridge - 8, x + width - 12, ridge - 2),
                Gold[1]
            );
            canvas.Rect(x - 8, eaves - 7, 4, 2, Gold[1]).Rect(x + width + 4, eaves - 7, 4, 2, Gold[1]);
            // Every other house rises in a second, smaller tier, a lamp in its gable.
            if (seed % 2 == 0 && width > 110)
            {
                int tier = ridge - 26;
                canvas.Solid(Box(x + width / 2 - 24, tier, 48, ridge - tier), SlateBrick[1], depth: 2);
                canvas.Rect(x + width / 2 - 4, tier + 8, 8, 8, Gold[2].Lit);
                stage.Light(x + width / 2, tier + 12, 20, 16, Gold, 0.4f);
                canvas.Paint(
                    Polygon(
                        x + width / 2 - 34,
                        tier - 2,
                        x + width / 2 - 22,
                        tier - 12,
                        x + width / 2 + 22,
                        tier - 12,
                        x + width / 2 + 34,
                        tier - 2,
                        x + width / 2 + 26,
                        tier + 2,
                        x + width / 2 - 26,
                        tier + 2
                    ),
                    (column, y) => (column + 2 * y) % 6 < 2 ? Wine[0] : NightSky[2]
                );
                canvas.Rect(x + width / 2 - 22, tier - 14, 44, 2, Gold[1]);
            }
        }
    }
}
