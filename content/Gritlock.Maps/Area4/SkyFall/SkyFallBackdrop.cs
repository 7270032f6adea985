using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The fall from the tower, in the storm it stood in.</summary>
public static class SkyFallMood
{
    /// <summary>4-5b: the heart of the red blizzard, lit from below by the fires of the city far under it.</summary>
    public static readonly Mood Storm = new(FireSky, Gold, Red)
    {
        Horizon = 6,
        Clouds = 0.9f,
        Fog = 0.25f,
        Cast = new(1.04f, 0.94f, 0.96f),
        Shadow = new(124, 108, 112),
    };
}

/// <summary>
/// The sky of 4-5b, which is all there is behind the falling rocks: one still picture 242 px taller than the view,
/// which the fight slides up as the rocks drop out of the storm. Over its first screen the storm cloud whirls in
/// crimson bands, lightning forking through it, and far off the tower's crown tumbles after the rocks; beneath, the
/// cloud thins and tears, and through it the syndicate's city shows its gold lights, far below.
/// </summary>
public sealed class SkyFallBackdrop : Recipe
{
    const string Bundle = "area4/level5b";

    /// <summary>How far the fight slides the sky up as the rocks drop out of the storm.</summary>
    const int Rise = 242;

    /// <summary>Where the cloud's floor tears open on the city, in sky pixels.</summary>
    const int CloudFloor = 330;

    public override void Bake(Output output)
    {
        // The view is 270 high; the margins cover screens of other shapes, as the other skies' do.
        var stage = new Stage(new Canvas(640, 270 + Rise + 80, 64, 40), new Lighting());
        Storm(stage.Canvas);
        City(stage.Canvas);
        Crown(stage.Canvas, 96, 110);
        Lightning(stage.Canvas, V(380, -40), 7, 200);
        Lightning(stage.Canvas, V(120, -30), 3, 120);
        Streaks(stage.Canvas);
        output.Template(
            $"{Bundle}/FixedBg",
            stage.Save(output, $"{Bundle}/FixedBg", Layers.Background, 0, trim: false)
        );
    }

    /// <summary>Whirling bands of storm cloud, darkest overhead, their undersides lit by the fires far below.</summary>
    static void Storm(Canvas canvas) =>
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                float swirl = Noise.Rough(x / 90f + y / 260f, y / 34f - x / 400f, 7);
                float band = MathF.Sin(y / 23f + swirl * 5 + x / 140f);
                float depth = Math.Clamp((y + 40) / (float)(CloudFloor + 60), 0, 1);
                // The bands stay a step darker than a red coat, so that the hunter who wears one is seen against them.
                float tone = 1.0f + depth * 3.4f + band * 1.1f + (swirl - 0.5f) * 2.4f;
                // Below the cloud's floor the cloud thins to the dark over the city.
                if (y > CloudFloor)
                    tone -= (y - CloudFloor) / 24f * (0.6f + swirl);
                return FireSky[Math.Clamp(Noise.Band(tone, x, y, 0.6f), 0, 7)];
            }
        );

    /// <summary>
    /// The city far below, through the torn floor of the cloud: districts of gold street lights along the avenues and
    /// the crimson tips of the syndicate's towers, the last wisps of cloud drifting over them.
    /// </summary>
    static void City(Canvas canvas)
    {
        var below = Box(canvas.Left, CloudFloor, canvas.Width, canvas.Height);
        canvas.Paint(
            below,
            (x, y) =>
            {
                float depth = (y - CloudFloor) / 60f;
                float wisp = Noise.Rough(x / 60f, y / 9f, 21) + 0.9f - depth;
                if (wisp > 0.9f)
                    return canvas[x, y];
                float district = Noise.Smooth(x / 46f, y / 30f, 23);
                bool avenue = Math.Abs((x + 2 * y) % 53) < 1 || Math.Abs((3 * x - y) % 71) < 1;
                float lit = Noise.At(x, y, 22);
                if (avenue && district > 0.35f && lit < district - 0.1f)
                    return (lit < 0.12f ? Gold[3] : Sodium[2]).Lit;
                if (district > 0.55f && lit < 0.012f)
                    return Gold[2].Lit;
                if (lit > 0.996f)
                    return Red[3].Lit;
                return wisp > 0.6f ? FireSky[2]
                    : district > 0.5f ? FireSky[1]
                    : FireSky[0];
            }
        );
    }

    /// <summary>
    /// The top of the tower far off, broken away and tumbling down the storm after the rocks: a white shaft in the
    /// haze, its gold crown and crimson lamp, fire in its broken foot and the pieces it sheds above it.
    /// </summary>
    static void Crown(Canvas canvas, int x, int y)
    {
        const float Tilt = 28;
        var at = V(x, y);
        var shaft = Polygon(-9, -44, 9, -44, 11, 30, 4, 36, -2, 31, -6, 38, -11, 30).Placed(at, Tilt);
        canvas.Paint(
            shaft,
            (px, py) =>
                (px * 2 + py) % 11 == 0 ? FireSky[2]
                : shaft.Has(px + 2, py) ? FireSky[3]
                : FireSky[5]
        );
        var crown = Polygon(-12, -44, -9, -56, -4, -49, 0, -62, 4, -49, 9, -56, 12, -44).Placed(at, Tilt);
        canvas.Flat(crown, FireSky[6]).Flat(Disc(at + Turn(V(0, -60), Tilt), 1.5f), Red[3].Lit);
        var foot = at + Turn(V(0, 34), Tilt);
        canvas.Draw(Blaze.Fire(12, 18, 0.4f, seed: 5), (int)foot.X, (int)foot.Y);
        // What it sheds hangs above it as it drops away.
        for (int i = 1; i < 9; i++)
        {
            var piece = at + V(18 + i % 3 * 5 + i * 2, -40 - i * 11);
            canvas.Flat(Box(piece.X, piece.Y, 3 - i / 4, 3 - i / 4), FireSky[7 - i / 3]);
        }
    }

    /// <summary>A fork of lightning down through the cloud, its glow lighting the cloud round it.</summary>
    static void Lightning(Canvas canvas, Vector2 from, int seed, int length)
    {
        var dice = new Dice(seed);
        var at = from;
        var middle = from + V(0, length / 2f);
        canvas.Paint(
            Disc(middle, length * 0.6f),
            (x, y) =>
                Noise.Dither(x, y) < 1 - (V(x, y) - middle).Length() / (length * 0.6f) ? canvas[x, y] + 1 : canvas[x, y]
        );
        while (at.Y < from.Y + length)
        {
            var next = at + V(dice.Range(-14f, 14f), dice.Range(8f, 22f));
            canvas.Line(at, next, Gold[3].Lit).Line(at + V(1, 0), next + V(1, 0), Flame[3].Lit);
            if (dice.Value() < 0.25f)
                canvas.Line(next, next + V(dice.Range(-26f, 26f), dice.Range(10f, 24f)), Flame[2].Lit);
            at = next;
        }
    }

    /// <summary>Thin streaks of snow whipped upward past the rocks, which tell of the fall.</summary>
    static void Streaks(Canvas canvas)
    {
        var dice = new Dice(31);
        for (int i = 0; i < 70; i++)
        {
            var top = V(dice.Range(-64f, 576f), dice.Range(-40f, 560f));
            float length = dice.Range(12f, 40f);
            canvas.Paint(Box(top.X, top.Y, 1, length), (x, y) => canvas[x, y] + (Noise.Dither(x, y) < 0.5f ? 1 : 0));
        }
    }
}
