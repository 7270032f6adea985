/*
 * Builds words pixel by pixel from the glyphs of SmallFont and TitleFont. Both methods walk the
 * text with a running left edge, then use its final value to move the origin to the middle. Small
 * leaves the outline to its callers, while Big adds its own.
 */
namespace Gritlock.Art;

/// <summary>Words that are part of a picture, in the shapes of the game's fonts. Origins are at the top centre.</summary>
public static class Lettering
{
    public static Canvas Small(string text, Ink upper, Ink lower)
    {
        var letters = SmallFont.Plain.ToDictionary();
        var canvas = new Canvas(text.Length * 6 + 2, 7, 1, 1);
        int x = 0;
        foreach (char character in text)
        {
            var letter = letters.GetValueOrDefault($"{character}");
            foreach (var (row, line) in (letter?.Rows ?? []).Index())
            {
                // Glyphs stand on row 4 and Rise lifts them: five rows with no rise fill 0 to 4. A
                // character the font lacks draws nothing and advances three columns.
                int y = 5 - letter!.Rise - letter.Rows.Length + row;
                canvas.Stamp(line, x, y, _ => y < 3 ? upper : lower);
            }
            x += (letter?.Width ?? 2) + 1;
        }
        return canvas.PivotedAt(x / 2, 0);
    }

    /// <summary>Slanted capitals 19 pixels tall, in polished metal of one colour, with a thick dark edge.</summary>
    public static Canvas Big(string text, Ramp metal, float slant = 0.3f)
    {
        var canvas = new Canvas(text.Length * 20 + 16, 27, 4, 3);
        int left = 0;
        foreach (char character in text)
        {
            var shape = character == ' ' ? [] : TitleFont.Shape(character);
            foreach (var (x, y) in shape)
            {
                int tone = y switch
                {
                    < 5 => 4,
                    < 9 => 3,
                    < 10 => 4,
                    < 14 => 2,
                    _ => 3,
                };
                // Higher rows lean further right: at a slant of 0.3, row 0 moves 5 pixels and row
                // 18 none. A pixel with none above it in the glyph catches the light in Bone.
                canvas[left + x + (int)((18 - y) * slant), y] = shape.Contains((x, y - 1)) ? metal[tone] : Bone[4];
            }
            left += shape.Select(pixel => pixel.X).DefaultIfEmpty(4).Max() + 3;
        }
        // A copy two pixels lower, all in one dark tone, gives the letters thickness; outlining
        // afterwards rings both together.
        var depth = new Canvas(canvas.Width, canvas.Height, 4, 3).Draw(canvas, 0, 2).Recolor(_ => metal[1]);
        return depth.Draw(canvas).Outline().PivotedAt(left / 2 + (int)(9 * slant), 0);
    }
}
