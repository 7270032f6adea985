/*
 * Paints the backdrop of a scene straight onto the stage's canvas, where rows grow downward and a
 * foot is the row that things stand on. Each method returns the stage, so calls chain and later
 * ones cover earlier ones, which means working from far to near. Sky inks the whole canvas and so
 * has to come first, while Rain and Mist only recolour pixels that already hold ink. Towers,
 * Rooftops and Suburb walk from left to right, sizing what they build with seeded dice, then fill
 * everything below the foot; Towers hands each building to Tower. Finer texture comes from noise
 * keyed to the pixel's position.
 */
namespace Gritlock.Art.Scenery;

/// <summary>Skies, and the city against them.</summary>
public static class Skylines
{
    /// <summary>Bands from the zenith down to a horizon's tone, crossed by long clouds that are lit from below.</summary>
    public static Stage Sky(this Stage stage, Ramp ramp, int horizon, float horizonTone, float clouds)
    {
        stage.Canvas.Paint(
            stage.Canvas.All,
            (x, y) =>
            {
                // The ramp starts 24 rows above row zero and the power holds the dark for longer.
                // With a horizon of 176 and a horizon tone of 5, row 76 is halfway down, and 0.5
                // to the power 1.35 is 0.39, giving a tone of about 2.
                float tone = horizonTone * MathF.Pow(Math.Clamp((y + 24f) / (horizon + 24), 0, 1), 1.35f);
                // Above zero means inside a cloud, so raising clouds lowers the threshold and
                // widens the cover. Dividing x by 110 but the row by 15 stretches the shapes
                // sideways.
                float Cloud(int row) => Noise.Rough(x / 110f + row / 40f, row / 15f, 21) - (1 - clouds);
                // Looking down from a cloudy pixel finds the underside: open sky two rows below
                // gives the bright rim, six rows below a faint one, and anything deeper is darker
                // than the sky. Only cloudless, dark sky can hold a star.
                if (Cloud(y) > 0)
                    tone +=
                        Cloud(y + 2) <= 0 ? 1.2f
                        : Cloud(y + 6) <= 0 ? 0.2f
                        : -0.9f;
                else if (tone < 2.5f && Noise.At(x, y, 4) < 0.0016f)
                    return Bone[1 + (x & 1)].Lit;
                // The cloud's -0.9 can push the tone below zero near the zenith, so the index is
                // held at the ramp's first tone.
                return ramp[Math.Max(Noise.Band(tone, x, y, 0.45f), 0)];
            }
        );
        return stage;
    }

    /// <summary>A mood's sky: its bands and clouds, and its rain.</summary>
    public static Stage Sky(this Stage stage, Mood mood, int horizon)
    {
        stage.Sky(mood.Sky, horizon, mood.Horizon, mood.Clouds);
        // Rain has to follow the sky, because it lightens ink that is already there and the sky
        // would paint over it.
        return mood.Rain > 0 ? stage.Rain(mood.Rain, mood.Sky, seed: horizon) : stage;
    }

    /// <summary>Fine slanted streaks of rain, a tone or two lighter than the sky they cross.</summary>
    public static Stage Rain(this Stage stage, float amount, Ramp sky, int seed)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(seed);
        // The count follows the canvas area, so the density stays the same at any size: 640 by 360
        // with an amount of 1 gives 886 drops.
        int drops = (int)(canvas.Width * canvas.Height * amount / 260);
        for (int drop = 0; drop < drops; drop++)
        {
            var top = V(
                dice.Range(canvas.Left, canvas.Left + canvas.Width),
                dice.Range(canvas.Top, canvas.Top + canvas.Height)
            );
            int length = dice.Range(4, 9);
            for (int along = 0; along < length; along++)
            {
                // Each step goes one row down and about a third of a pixel left, so a streak of
                // eight drifts two pixels.
                var (x, y) = ((int)(top.X - along * 0.35f), (int)top.Y + along);
                var ink = canvas[x, y];
                // Empty pixels have no ramp to lighten, and glowing ones keep their light. The
                // streak climbs the pixel's own ramp, so it suits whatever it crosses, and the cap
                // turns a tone of 8 into 9 instead of running past it.
                if (!ink.IsNone && !ink.Glows)
                    canvas[x, y] = ink.Ramp![Math.Min(ink.Tone + 2, 9)];
            }
        }
        return stage;
    }

    /// <summary>A dithered bank of mist that thickens toward its foot, in the tones of the glow that lights it.</summary>
    public static Stage Mist(this Stage stage, int foot, int height, Ramp glow, float thickness = 0.6f)
    {
        stage.Canvas.Paint(
            Box(stage.Canvas.Left, foot - height, stage.Canvas.Width, height + 40),
            (x, y) =>
            {
                var ink = stage.Canvas[x, y];
                // Zero at the top of the bank and one at the foot, staying at one for the 40 rows
                // painted below it. With a height of 80, a pixel 20 rows above the foot gets 0.75,
                // enough for the brighter of the two glow tones.
                float near = Math.Clamp(1 - (foot - y) / (float)height, 0, 1);
                float wisp = Noise.Smooth(x / 60f, y / 9f, 44) * 0.6f + 0.4f;
                return !ink.IsNone && Noise.Dither(x, y) < near * wisp * thickness ? glow[near > 0.7f ? 2 : 1] : ink;
            }
        );
        return stage;
    }

    /// <summary>
    /// Low roofs against the sky, from a base line: flat tops with water towers, billboard frames, chimneys and
    /// aerials, and here and there a lit window.
    /// </summary>
    public static Stage Rooftops(this Stage stage, int foot, int lowest, int tallest, Ink body, Ramp windows, int seed)
    {
        var dice = new Dice(seed);
        var canvas = stage.Canvas;
        // Starts off the left edge so that the first roof can be cut by it. The step is made at
        // the end of the body, from the width just drawn, and may be negative by a few pixels so
        // that some roofs overlap.
        for (int x = canvas.Left - 20; x < canvas.Left + canvas.Width; )
        {
            int width = dice.Range(50, 120);
            int top = foot - dice.Range(lowest, tallest);
            canvas.Flat(Box(x, top, width, foot - top), body).Rect(x, top, width, 1, body + 1);
            for (int window = x + 6; window < x + width - 6; window += 9)
            {
                for (int row = top + 8; row < foot - 6; row += 12)
                {
                    if (Noise.At(window, row, seed) < 0.12f)
                        canvas.Rect(window, row, 4, 5, windows[Noise.At(row, window) < 0.5f ? 1 : 2].Lit);
                }
            }
            // Picks what stands on the roof: a water tank on legs, a billboard frame with a lit
            // strip, a pair of chimneys or, by default, an aerial. Each is drawn upward from top,
            // so its lowest part must end there to touch the roof.
            int piece = dice.Range(0, 4);
            int at = x + dice.Range(8, Math.Max(width - 30, 9));
            switch (piece)
            {
                case 0:
                    canvas
                        .Flat(
                            Box(at, top - 26, 20, 18) | Polygon(at - 2, top - 26, at + 10, top - 34, at + 22, top - 26),
                            body
                        )
                        .Flat(Box(at + 2, top - 8, 2, 8) | Box(at + 16, top - 8, 2, 8), body);
                    break;
                case 1:
                    canvas
                        .Flat(Box(at, top - 30, 40, 20), body)
                        .Flat(Box(at + 4, top - 10, 2, 10) | Box(at + 34, top - 10, 2, 10), body)
                        .Rect(at + 2, top - 28, 36, 1, windows[1].Lit);
                    break;
                case 2:
                    canvas.Flat(Box(at, top - 16, 7, 16) | Box(at + 12, top - 11, 5, 11), body);
                    break;
                default:
                    canvas.Flat(
                        Box(at, top - 24, 1, 24) | Box(at - 5, top - 20, 11, 1) | Box(at - 3, top - 15, 7, 1),
                        body
                    );
                    break;
            }
            x += width + dice.Range(-10, 4);
        }
        // Closes the gaps between buildings below the base line, so the rank stands on one solid
        // mass.
        canvas.Flat(Box(canvas.Left, foot, canvas.Width, canvas.Height), body);
        return stage;
    }

    /// <summary>
    /// Two things darken the face by one tone each: noise patches, and a crescent along the left
    /// and lower edge. The tones therefore run from 4 down to 2.
    /// </summary>
    public static Stage Moon(this Stage stage, int x, int y, int radius, Ramp ramp)
    {
        var disc = Disc(V(x, y), radius);
        stage.Canvas.Paint(
            disc,
            (column, row) =>
            {
                bool sea = Noise.Rough(column / 9f, row / 8f, 12) < 0.42f;
                // Tests the pixel a quarter radius to the left and an eighth down; if that falls
                // outside the disc, this one is near the lower left edge. At a radius of 16 the
                // shift is 4 and 2 pixels.
                bool limb = !disc.Has(column - radius / 4, row + radius / 8);
                return ramp[4 - (sea ? 1 : 0) - (limb ? 1 : 0)].Lit;
            }
        );
        return stage.Light(x, y, radius * 3.2f, radius * 3.2f, ramp, 0.55f);
    }

    /// <summary>A column of smoke that leans with the wind, glowing at its foot.</summary>
    public static Stage Plume(this Stage stage, int x, int foot, int height, Ramp sky)
    {
        var dice = new Dice(x);
        // Works from the top down, so the brighter puffs near the foot lie over the dim ones
        // above.
        for (int rise = height; rise > 0; rise -= 2)
        {
            float part = (float)rise / height;
            float radius = dice.Range(3f, 6f) + part * dice.Range(2f, 9f);
            // Squaring the part makes the lean grow with height: a column of 100 is 11 pixels over
            // at half height and 45 at the top, before the random sway.
            var at = V(x + part * part * height * 0.45f + dice.Range(-1f, 1f) * (3 + part * 20), foot - rise);
            // Falls from 6 at the foot to 2 at the top. The lit underside adds 2 more, so the sky
            // ramp must reach tone 8.
            int tone = (int)(2 + MathF.Pow(1 - part, 2) * 4.5f);
            stage.Canvas.Paint(
                Disc(at, radius + 2),
                (column, y) =>
                {
                    var offset = (V(column, y) - at) / (radius + Noise.Smooth(column / 3f, y / 3f) * 2);
                    // Holes begin above 70 per cent of the height and multiply toward the top, so
                    // the column frays out.
                    bool thinned = Noise.Dither(column, y) < (part - 0.7f) * 2.6f;
                    return offset.Length() > 1 || thinned
                        ? default
                        : sky[tone + ((offset + V(0.1f, 0.35f)).Length() > 1 ? 2 : 0)];
                }
            );
        }
        return stage;
    }

    /// <summary>A rank of towers on a base line, with a share of their windows lit, fading into the glow at their feet.</summary>
    public static Stage Towers(
        this Stage stage,
        int foot,
        int lowest,
        int tallest,
        Ink body,
        float lit,
        int seed,
        int scale = 1
    )
    {
        var dice = new Dice(seed);
        var canvas = stage.Canvas;
        for (int x = canvas.Left - 10; x < canvas.Left + canvas.Width; )
        {
            int width = dice.Range(18, 40) * scale;
            // The power favours low towers and leaves a few tall ones: a draw of 0.5 becomes 0.31,
            // so between 40 and 240 the tower is 101 high.
            int top = foot - (int)float.Lerp(lowest, tallest, MathF.Pow(dice.Range(0f, 1f), 1.7f));
            stage.Tower(x, top, width, foot, body, lit * dice.Range(0.2f, 1.6f), dice.Range(0, 1000), scale);
            x += width + dice.Range(-4, 12) * scale;
        }
        // One tone above the body, to meet the haze that Tower lays at its foot.
        canvas.Flat(Box(canvas.Left, foot, canvas.Width, canvas.Height), body + 1);
        return stage;
    }

    /// <summary>Gabled houses among trees.</summary>
    public static Stage Suburb(this Stage stage, int foot, Ink body, int seed)
    {
        var dice = new Dice(seed);
        var canvas = stage.Canvas;
        for (int x = 0; x < canvas.Width; x += dice.Range(60, 110))
        {
            var crown = V(x - 14, foot - dice.Range(36, 58));
            canvas
                .Rect(x - 16, (int)crown.Y, 4, 60, body - 1)
                .Paint(
                    Disc(crown, 36),
                    (column, y) =>
                    {
                        // The noise makes the crown's outline ragged. A leafy pixel with no leaf
                        // two rows above it is on an upper edge and is drawn two tones lighter.
                        bool Leafy(int row) =>
                            Vector2.Distance(V(column, row), crown) < 8 + 30 * Noise.Rough(column / 8f, row / 6f, seed);
                        return Leafy(y) ? body + (Leafy(y - 2) ? 0 : 2) : default;
                    }
                );
            int eaves = foot - dice.Range(28, 50);
            canvas.Solid(
                Polygon(x, foot, x, eaves, x - 5, eaves, x + 25, eaves - 22, x + 55, eaves, x + 50, eaves, x + 50, foot)
                    | Box(x + 36, eaves - 22, 6, 16),
                body - 1,
                shadow: false
            );
            for (int window = x + 8; window < x + 44; window += 14)
                canvas
                    .Rect(window, eaves + 7, 7, 9, dice.Range(0, 5) < 2 ? Gold[1].Lit : body + 1)
                    .Rect(window + 3, eaves + 7, 1, 9, body - 1);
            canvas
                .Line(V(x + 25, eaves - 22), V(x + 55, eaves), body + 2)
                .Line(V(x - 5, eaves), V(x + 25, eaves - 22), body + 1);
        }
        canvas.Flat(Box(0, foot, canvas.Width, canvas.Height), body - 1);
        return stage;
    }

    static void Tower(this Stage stage, int x, int top, int width, int foot, Ink body, float lit, int seed, int scale)
    {
        var shaft = Box(x, top, width, foot - top);
        float middle = x + width / 2;
        // One seed settles the crown, the window colour and the window width through different
        // remainders. Seed 21 gives a slanted roof, teal windows and, at scale 1, panes two wide
        // in bays of four.
        var crown = (seed % 5) switch
        {
            0 => Box(x + width / 6, top - 7 * scale, width * 2 / 3, 7 * scale)
                | Box(x + width / 3, top - 13 * scale, width / 3, 7 * scale),
            1 => Polygon(x, top, x + width, top, x + width, top - width * 0.4f),
            2 => Box(x + 3, top - 3 * scale, width / 3, 3 * scale) | Box(x + width - 6, top - 9 * scale, 1, 9 * scale),
            3 => Polygon(x + 3, top, middle, top - width * 0.55f, x + width - 3, top),
            _ => Box(middle - 4 * scale, top - 9 * scale, 8 * scale, 6 * scale)
                | Box(middle - 3 * scale, top - 3 * scale, 6 * scale, 3 * scale).Where((column, _) => column % 3 == 0),
        };
        var outline = shaft | crown;
        var glow =
            seed % 7 == 0 ? Teal
            : seed % 3 == 0 ? Rust
            : Gold;
        var (across, down) = (2 + scale + seed % 2, 2 + scale * 2);
        stage.Canvas.Paint(
            outline,
            (column, y) =>
            {
                var (bay, storey) = ((column - x - 2) / across, (y - top) / down);
                // Demanding a storey above zero keeps windows out of the crown and the top storey,
                // since rows above top divide to zero or less.
                bool window =
                    storey > 0
                    && column > x + 1
                    && column < x + width - 3
                    && (column - x - 2) % across < scale + seed % 2
                    && (y - top) % down < scale + 1;
                // Noise shared by four bays is mixed with each window's own, so lit windows
                // cluster along a storey.
                if (
                    window
                    && Noise.At(bay, storey, seed) * 0.6f + Noise.At(bay / 4, storey, seed + 1) * 0.4f
                        < MathF.Sqrt(lit) * 0.7f
                )
                    return glow[Noise.At(storey, bay) < 0.3f ? 2 : 1].Lit;
                // Strongest at the foot and gone about 55 rows up at scale 1.
                float haze = MathF.Max(1.2f - (foot - y) / (46f * scale), 0);
                bool edge = !outline.Has(column + scale, y);
                return body + Math.Max(Noise.Band(haze, column, y), edge || (window && scale > 1) ? 1 : 0);
            }
        );
        // The mast is one scale unit longer than its rise above the crown, so it overlaps the
        // peak.
        if (seed % 5 is 0 or 3)
        {
            int tip = (int)crown.Min.Y - 10 * scale;
            stage.Canvas.Rect((int)middle, tip, 1, 11 * scale, body).Rect((int)middle, tip, 1, 1, Red[3].Lit);
        }
    }
}
