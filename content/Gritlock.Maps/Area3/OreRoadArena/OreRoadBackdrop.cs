using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// 3-5a at first light: the ore train has left the works behind and runs out along the road to the mine. Far off stand
/// the headframes over the shafts and the long spoil tips at their feet; nearer, the quarry's benches climb the hill,
/// with the tipple and its conveyor where the ore comes down to the rails. Only a low smudge of the pour is left
/// behind, at the left.
/// </summary>
public sealed class OreRoadBackdrop() : BackdropRecipe("area3/oreroad", FoundryMoods.Dawn)
{
    protected override void PaintSky(Stage stage)
    {
        stage.Sky(Mood, Horizon + 20);
        // The sun is not up yet: a pale band where it will rise, and the works' glow dying away behind the train.
        stage.Light(470, Horizon + 24, 300, 60, Gold, 0.45f).Light(40, Horizon + 30, 160, 50, Flame, 0.35f);
    }

    /// <summary>
    /// The last of the works' fumes drifting out over the road, their undersides caught by the dawn, not by the fire
    /// that lights them over the foundry.
    /// </summary>
    protected override Canvas SkyLoop(Canvas band) =>
        DowntownBackdrop
            .Smoke(band, Mood.Sky, top: 50, bottom: 100)
            .Recolor(ink => ink.Ramp == FireSky ? ink with { Ramp = DawnSky, Tone = 6 } : ink);

    protected override void PaintFar(Stage stage)
    {
        var canvas = stage.Canvas;
        var body = DawnSky[2];
        int foot = Horizon + 30;
        // The spoil tips: long heaps of waste rock, their crests caught by the light in the east.
        canvas.Paint(
            Box(0, Horizon - 80, 1152, 110),
            (x, y) =>
            {
                float heap = SpoilProfile(x);
                if (y < foot - heap)
                    return default;
                bool crest = y < foot - heap + 2 + Noise.At(x / 3, 7) * 2;
                bool scree = Noise.Dither(x, y) < 0.25f && Noise.Smooth(x / 6f, y / 3f, 21) > 0.6f;
                return crest ? DawnSky[4]
                    : scree ? DawnSky[3]
                    : body;
            }
        );
        // The headframes over the shafts, each with its winding house and the engine's stack.
        foreach (var (x, height) in (ReadOnlySpan<(int, int)>)[(150, 120), (560, 150), (930, 104)])
            Headframe(stage, x, foot, height, body);
        // The aerial ropeway that carries the tips' buckets between the shafts.
        foreach (int x in (int[])[330, 740])
            canvas.Flat(Polygon(x - 8, foot - 30, x, foot - 96, x + 2, foot - 96, x + 10, foot - 30), body);
        canvas
            .Line(V(150, foot - 112), V(330, foot - 94), body)
            .Line(V(332, foot - 94), V(560, foot - 140), body)
            .Line(V(560, foot - 140), V(740, foot - 94), body)
            .Line(V(742, foot - 94), V(930, foot - 96), body);
        foreach (int x in (int[])[240, 450, 640, 840])
            canvas.Flat(Box(x, foot - 110 + Math.Abs(x - 560) / 8, 5, 4), body);
        canvas.Flat(Box(0, foot, 1152, 350 - Horizon), DawnSky[1]);
        stage.Mist(foot, 30, DawnSky, 0.45f);
    }

    /// <summary>The height of the tips at <paramref name="x"/>: three long heaps with gentle shoulders.</summary>
    static float SpoilProfile(int x)
    {
        float height = 0;
        foreach (
            var (peak, top, spread) in (ReadOnlySpan<(float, float, float)>)
                [(70, 46, 150), (400, 62, 190), (800, 38, 130), (1080, 52, 170)]
        )
            height = MathF.Max(height, top * (1 - MathF.Abs(x - peak) / spread));
        return height + Noise.Smooth(x / 14f, 3, 5) * 4;
    }

    /// <summary>A steel headframe: two legs that taper to the sheave wheels, the back stay to the winding house.</summary>
    static void Headframe(Stage stage, int x, int foot, int height, Ink body)
    {
        var canvas = stage.Canvas;
        int top = foot - height;
        canvas.Flat(Polygon(x - 14, foot, x - 3, top, x + 3, top, x + 14, foot), body);
        // Its lattice shows the dawn through it.
        for (int y = top + 12; y < foot - 8; y += 14)
        {
            float half = 3 + (y - top) * 11f / height;
            canvas.Flat(Polygon(x - half + 3, y, x + half - 3, y, x, y + 6), DawnSky[3]);
        }
        canvas.Flat(Polygon(x + 4, top + 6, x + 56, foot - 28, x + 52, foot - 28, x + 2, top + 10), body);
        canvas.Flat(Box(x - 8, top - 3, 16, 4), body);
        foreach (int sheave in (int[])[x - 4, x + 4])
            canvas
                .Flat(Disc(V(sheave, top - 4), 6) - Disc(V(sheave, top - 4), 4), body)
                .Rect(sheave, top - 4, 1, 1, body);
        // The winding house and its stack, one window lit for the night's engineman.
        canvas.Flat(
            Box(x + 40, foot - 34, 44, 34) | Polygon(x + 38, foot - 34, x + 62, foot - 46, x + 86, foot - 34),
            body
        );
        canvas.Flat(Box(x + 74, foot - 74, 6, 40), body).Rect(x + 50, foot - 24, 5, 6, Sodium[3].Lit);
        stage.Light(x + 52, foot - 21, 30, 16, Sodium, 0.5f).Plume(x + 77, foot - 76, 34 + height / 5, DawnSky);
        stage.Light(x, top - 4, 10, 10, Gold, 0.4f);
        canvas.Rect(x, top - 12, 1, 1, Flame[4].Lit);
    }

    protected override void PaintMiddle(Stage stage)
    {
        var canvas = stage.Canvas;
        var body = DawnSky[0];
        int foot = MiddleHorizon + 40;
        for (int x = 0; x < 2304; x += 576)
        {
            Benches(canvas, x, foot, body);
            Tipple(stage, x + 460, foot, body);
        }
        // Poles carry the mine's power along the road, the wires sagging between them.
        for (int x = 96; x < 2304; x += 192)
        {
            canvas.Flat(Box(x, foot - 96, 3, 96) | Box(x - 8, foot - 92, 19, 2), body);
            for (int wire = -7; wire <= 7; wire += 7)
            for (int run = 0; run < 192; run++)
            {
                float sag = run * (192 - run) / 1400f;
                canvas.Rect(x + 1 + wire + run, foot - 92 + (int)sag + (wire == 0 ? 2 : 0), 1, 1, body);
            }
        }
        canvas.Flat(Box(0, foot, 2304, 480 - foot), body);
    }

    /// <summary>
    /// The quarry: benches cut in steps into the flank of a scrubby hill, the bare rock paler than the hill, each lip
    /// lit by the dawn and each face streaked where the rain has run down it; a haul road zigzags between them.
    /// </summary>
    static void Benches(Canvas canvas, int x, int foot, Ink body)
    {
        const int Step = 20;
        int ground = foot - 30;
        canvas.Paint(
            Polygon(
                x - 40,
                ground,
                x + 120,
                ground - 70,
                x + 250,
                ground - 5 * Step - 16,
                x + 340,
                ground - 84,
                x + 420,
                ground
            ),
            (px, py) => Noise.Dither(px, py) < 0.12f && Noise.Smooth(px / 4f, py / 4f, 9) > 0.55f ? body + 1 : body
        );
        for (int bench = 0; bench < 5; bench++)
        {
            int left = x + 10 + bench * 34;
            int right = x + 330 - bench * 18;
            int y = ground - (bench + 1) * Step;
            var face = Polygon(left, y + Step, left + 8, y, right - 10, y, right, y + Step);
            canvas.Paint(
                face,
                (px, py) =>
                {
                    int down = py - y;
                    if (down == 0)
                        return DawnSky[3];
                    bool streak = Noise.At(px / 3, bench, 31) < 0.25f && Noise.Dither(px, py) < 0.6f;
                    bool scree = down > Step - 6 && Noise.Dither(px, py) < (down - Step + 6) / 7f;
                    bool crack = Noise.Smooth(px / 5f, py / 9f, 17 + bench) > 0.7f;
                    return scree ? body + 3
                        : streak || crack ? body + 2
                        : body + 1;
                }
            );
            // The haul road cuts down across each face from the bench above.
            int road = bench % 2 == 0 ? left + 24 : right - 80;
            canvas.Line(V(road, y + 1), V(road + 50, y + Step - 1), DawnSky[3]);
        }
        // A face shovel at work on the second bench, its boom against the lit lip of the one above.
        int shovel = x + 150;
        int floor = ground - Step * 2;
        canvas.Flat(Box(shovel, floor - 10, 22, 10) | Box(shovel + 4, floor - 16, 10, 6), body);
        canvas
            .Line(V(shovel + 18, floor - 12), V(shovel + 40, floor - 30), body)
            .Flat(Box(shovel + 38, floor - 32, 6, 5), body);
        canvas.Rect(shovel + 6, floor - 14, 3, 2, Sodium[3].Lit);
        canvas.Flat(Polygon(x - 60, foot, x - 40, ground, x + 420, ground, x + 440, foot), body);
    }

    /// <summary>The tipple where the ore comes off the hill: a conveyor climbing to a bin house on legs over the rails.</summary>
    static void Tipple(Stage stage, int x, int foot, Ink body)
    {
        var canvas = stage.Canvas;
        int floor = foot - 110;
        canvas.Flat(Box(x, floor, 70, 40) | Polygon(x - 4, floor, x + 35, floor - 14, x + 74, floor), body);
        canvas.Flat(Polygon(x + 8, floor + 40, x + 62, floor + 40, x + 44, floor + 58, x + 26, floor + 58), body);
        foreach (int leg in (int[])[x + 4, x + 30, x + 62])
            canvas.Flat(Box(leg, floor + 40, 4, foot - floor - 40), body);
        canvas.Line(V(x + 4, floor + 60), V(x + 34, foot), body).Line(V(x + 66, floor + 60), V(x + 34, foot), body);
        for (int pane = x + 8; pane < x + 64; pane += 14)
            canvas.Rect(pane, floor + 12, 7, 6, Sodium[pane % 28 == 8 ? 3 : 2].Lit);
        stage.Light(x + 35, floor + 15, 60, 30, Sodium, 0.5f);
        // The conveyor's gallery from the benches up under the bin house's roof, on its trestles.
        canvas.Flat(Polygon(x - 150, foot - 36, x, floor + 6, x, floor + 14, x - 150, foot - 28), body);
        foreach (int trestle in (int[])[x - 110, x - 60])
        {
            int deck = foot - 32 - (trestle - x + 150) * (foot - 36 - floor - 6) / 150;
            canvas.Flat(Box(trestle, deck, 3, foot - deck), body);
        }
    }
}
