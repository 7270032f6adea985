/*
 * Bakes the title font by turning stroke strings into sets of upright pixels, adding marks for
 * accented letters, and painting each set into one sheet with a table of places. Pixels parses a
 * string and asks Covers about each pixel of a fixed grid; Paint then slants, colours, outlines
 * and shadows the result. The slant waits until then so that marks join upright letters and Shape
 * can hand out unslanted ones. Chrome also colours the titles of CjkFonts, so a change to it shows
 * there too.
 */
namespace Gritlock.Art;

/// <summary>The title face: slanted chrome capitals, drawn as strokes four pixels wide with cut corners.</summary>
public sealed class TitleFont : Recipe
{
    const int LetterRows = 19;

    /// <summary>Outline and shadow under a letter's lowest row.</summary>
    const int Foot = 2;

    // Strokes are apart by bars, and run through "x,y" points on a letter 12 wide and 19 tall. A stroke that turns cuts
    // its corner; two strokes that meet keep it square. A leading "t" makes a stroke thin.
    // csharpier-ignore
    static readonly Dictionary<string, string> Shapes = new()
    {
        ["a"] = "2,17 2,2 11,2 11,17 | 2,11 11,11",
        ["b"] = "4,2 4,17 | 2,2 12,2 12,9 4,9 | 4,9 12,9 12,17 2,17",
        ["c"] = "10,4 10,2 2,2 2,17 10,17 10,15",
        ["d"] = "4,2 4,17 | 2,2 12,2 12,17 2,17",
        ["e"] = "2,2 2,17 | 2,2 9,2 | 2,9 8,9 | 2,17 9,17",
        ["f"] = "2,2 2,17 | 2,2 9,2 | 2,10 8,10",
        ["g"] = "10,4 10,2 2,2 2,17 10,17 | 10,17 10,11 | 8,11 10,11",
        ["h"] = "2,2 2,17 | 10,2 10,17 | 2,9 10,9",
        ["i"] = "2,2 2,17",
        ["j"] = "9,2 9,17 2,17 2,14",
        ["k"] = "2,2 2,17 | 11,2 5,9 | 5,9 11,17",
        ["l"] = "2,2 2,17 | 2,17 9,17",
        ["m"] = "2,2 2,17 | 2,2 16,2 16,17 | 9,2 9,17",
        ["n"] = "2,2 2,17 | 3,2 10,17 | 11,2 11,17",
        ["o"] = "6,2 10,2 10,17 2,17 2,2 6,2",
        ["p"] = "2,2 2,17 | 2,2 10,2 10,11 2,11",
        ["q"] = "6,2 11,2 11,17 2,17 2,2 6,2 | 7,14 10,20",
        ["r"] = "2,2 2,17 | 2,2 10,2 10,10 2,10 | 7,12 10,17",
        ["s"] = "10,3 10,2 2,2 2,9 10,9 10,17 2,17 2,15",
        ["t"] = "2,2 10,2 | 6,2 6,17",
        ["u"] = "2,2 2,17 10,17 10,2",
        ["v"] = "2,2 6,17 | 12,2 8,17",
        ["w"] = "2,2 2,17 16,17 | 16,17 16,2 | 9,2 9,17",
        ["x"] = "2,2 11,17 | 11,2 2,17",
        ["y"] = "2,2 2,10 10,10 10,2 | 6,10 6,17",
        ["z"] = "2,2 10,2 | 9,5 3,14 | 2,17 10,17",
        ["0"] = "6,2 10,2 10,17 2,17 2,2 6,2",
        ["1"] = "2,2 5,2 | 5,2 5,17",
        ["2"] = "2,4 2,2 10,2 10,10 2,10 2,17 | 2,17 10,17",
        ["3"] = "2,3 2,2 10,2 10,9 6,9 | 6,9 10,9 10,17 2,17 2,16",
        ["4"] = "2,2 2,12 10,12 | 10,2 10,17",
        ["5"] = "2,2 10,2 | 2,2 2,9 | 2,9 10,9 10,17 2,17 2,16",
        ["6"] = "9,2 2,2 2,17 10,17 10,9 2,9",
        ["7"] = "2,2 10,2 | 10,4 5,17",
        ["8"] = "6,2 10,2 10,9 2,9 2,2 6,2 | 6,9 10,9 10,17 2,17 2,9 6,9",
        ["9"] = "3,17 10,17 10,2 2,2 2,10 10,10",
        ["!"] = "2,2 2,10 | 2,17",
        ["\""] = "2,0 2,2 | 9,0 9,2",
        ["#"] = "t4,2 4,17 | t10,2 10,17 | t1,6 13,6 | t1,13 13,13",
        ["%"] = "2,2 2,4 | t12,1 2,18 | 12,15 12,17",
        ["&"] = "9,2 2,2 2,9 10,9 | 6,9 2,9 2,17 10,17 10,9 | 10,9 13,9",
        ["'"] = "2,-1 2,1",
        ["("] = "5,0 2,0 2,19 5,19",
        [")"] = "2,0 5,0 5,19 2,19",
        ["+"] = "2,10 10,10 | 6,6 6,14",
        [","] = "3,17 | t3,18 1,21",
        ["-"] = "2,10 7,10",
        ["."] = "2,17",
        ["/"] = "8,2 2,17",
        [":"] = "2,7 | 2,17",
        [";"] = "3,7 | 3,17 | t3,18 1,21",
        ["<"] = "8,5 2,10 | 2,10 8,15",
        [">"] = "2,5 8,10 | 8,10 2,15",
        ["?"] = "2,3 2,2 10,2 10,9 5,9 5,11 | 5,17",
        ["["] = "2,-2 2,22 | 2,-2 6,-2 | 2,22 6,22",
        ["\\"] = "2,2 11,17",
        ["]"] = "6,-2 6,22 | 2,-2 6,-2 | 2,22 6,22",
        ["_"] = "2,19 10,19",
        ["`"] = "t1,0 4,3",
        ["«"] = "t5,6 1,10 | t1,10 5,14 | t11,6 7,10 | t7,10 11,14",
        ["´"] = "t4,0 1,3",
        ["»"] = "t1,6 5,10 | t5,10 1,14 | t7,6 11,10 | t11,10 7,14",
        ["¿"] = "10,16 10,17 2,17 2,10 7,10 7,8 | 7,2",
        ["×"] = "2,7 9,15 | 9,7 2,15",
        ["ß"] = "2,17 2,2 10,2 10,9 8,9 | 8,9 11,9 11,17 8,17",
        ["æ"] = "2,17 2,2 17,2 | 10,2 10,17 | 2,10 16,10 | 10,17 17,17",
        ["ç"] = "10,4 10,2 2,2 2,17 10,17 10,15 | t7,19 7,22 4,22",
        ["ø"] = "6,2 12,2 12,17 2,17 2,2 6,2 | t12,0 2,19",
        ["þ"] = "2,2 2,17 | 2,6 10,6 10,13 2,13",
        ["đ"] = "4,2 4,17 | 4,2 13,2 13,17 4,17 | t1,10 8,10",
        ["œ"] = "17,2 2,2 2,17 17,17 | 10,2 10,17 | 10,9 16,9",
    };

    // Centred on x 0, above the letter.
    static readonly Dictionary<char, string> Marks = new()
    {
        ['`'] = "t-2,-5 1,-3",
        ['´'] = "t2,-5 -1,-3",
        ['^'] = "t-3,-3 0,-5 | t0,-5 3,-3",
        ['~'] = "t-4,-3 -2,-5 | t-2,-5 2,-3 | t2,-3 4,-5",
        ['¨'] = "t-3,-4 -3,-3 | t3,-4 3,-3",
        ['°'] = "t0,-6 2,-6 2,-2 -2,-2 -2,-6 0,-6",
    };

    /// <summary>
    /// Left and bottom edges, counted from the sheet's bottom left. AddAll puts these in first and
    /// does not test them for overlap with each other.
    /// </summary>
    static readonly Dictionary<string, (int, int)> Places = new()
    {
        ["a"] = (215, 233),
        ["q"] = (97, 184),
        ["["] = (119, 155),
        ["'"] = (229, 190),
        ["¿"] = (0, 0),
    };

    public override void Bake(Output output)
    {
        var shapes = Shapes.ToDictionary(shape => shape.Key, shape => Pixels(shape.Value).ToHashSet());
        foreach (var (accented, plain, mark) in Accents.Above.Where(accent => accent.Accented != 'ÿ'))
        {
            var letter = shapes[$"{plain}"];
            // Shapes start near x 0, so half the width is the centre: "a" ends at pixel 12, which
            // puts the mark's x 0 at 6.
            int middle = (letter.Max(pixel => pixel.X) + 1) / 2;
            shapes[$"{accented}"] = [.. letter, .. Pixels(Marks[mark]).Select(pixel => (pixel.X + middle, pixel.Y))];
        }

        var sheet = new GlyphSheet(width: 256, bandHeight: 256, bands: 1);
        // AddAll paints a glyph several times, to sort, measure and draw it, so Paint must leave
        // the shape as it is and give the same canvas each time.
        sheet.AddAll(shapes, (shape, _) => Paint(shape), Places);
        sheet.Save(output, "GUI/FontTitle", "Tables/FontTitle");
    }

    /// <summary>The pixels of an upright letter.</summary>
    internal static HashSet<(int X, int Y)> Shape(char character) => [.. Pixels(Shapes[$"{character}"])];

    static Canvas Paint(HashSet<(int X, int Y)> shape)
    {
        var letter = Canvas.Around(40);
        foreach (var (x, y) in shape)
        {
            // Three rows up shift the letter one pixel right: row 18 moves 0 and row 0 moves 6.
            // Floor, unlike integer division, gives -1 for rows 19 to 21, so a tail below the
            // letter keeps the same lean.
            int slant = (int)MathF.Floor((LetterRows - 1 - y) / 3f);
            // Row 18 lands on -3, which leaves two rows for the outline and shadow. A pixel with
            // none above it is two tones brighter; the test uses upright places, so the slant
            // makes no false edges.
            letter[x + slant, y - LetterRows - Foot] = shape.Contains((x, y - 1)) ? Chrome(y) : Chrome(y) + 2;
        }
        // Only inks of negative tone change, so the chrome stays. This has to come before the
        // shadow, which is a copy of the outlined letter.
        letter.Outline().Recolor(ink => ink.Tone < 0 ? Leather[-1] : ink);
        var shadow = Canvas.Around(40).Draw(letter, 1, 1).Recolor(_ => Pink[1]);
        return shadow.Draw(letter).Trimmed();
    }

    /// <summary>Polished steel that mirrors a cold sky, a dark horizon and a burning street.</summary>
    internal static Ink Chrome(int row) =>
        row switch
        {
            < 4 => Ice[4],
            < 7 => Ice[3],
            < 9 => Ice[2],
            < 10 => Bone[4],
            < 12 => Pink[2],
            < 14 => Pink[3],
            < 16 => Red[4],
            _ => Gold[3],
        };

    /// <summary>
    /// Strokes are tested at pixel centres, over columns -8 to 23 and rows -10 to 25; anything
    /// outside is cut off. An upright thick stroke at x 2 covers centres 0.5 to 3.5, which are
    /// pixels 0 to 3.
    /// </summary>
    static IEnumerable<(int X, int Y)> Pixels(string shape) =>
        from stroke in shape.Split('|', StringSplitOptions.TrimEntries)
        let radius = stroke[0] == 't' ? 1f : 2f
        let points = stroke.TrimStart('t').Split(' ').Select(Point).ToArray()
        from y in Enumerable.Range(-10, 36)
        from x in Enumerable.Range(-8, 32)
        where Covers(points, radius, V(x + 0.5f, y + 0.5f))
        select (x, y);

    static Vector2 Point(string text) => V(int.Parse(text.Split(',')[0]), int.Parse(text.Split(',')[1]));

    /// <summary>
    /// A slanting run must be a stroke of its own with just two points. Inside a longer stroke it
    /// would go to IsBeside, which fills the whole box between the points.
    /// </summary>
    static bool Covers(Vector2[] points, float radius, Vector2 pixel)
    {
        if (points is [var from, var to] && from.X != to.X && from.Y != to.Y)
        {
            // A diagonal is cut level at its ends.
            float along = Math.Clamp((pixel.Y - from.Y) / (to.Y - from.Y), 0, 1);
            // For "9,5 3,14" the centre (6.5, 9.5) is halfway along, where the line is at x 6, and
            // 0.5 is within 2.3.
            return MathF.Abs(pixel.Y - float.Lerp(from.Y, to.Y, along)) <= radius
                && MathF.Abs(pixel.X - float.Lerp(from.X, to.X, along)) <= radius + 0.3f;
        }
        for (int i = 0; i < points.Length; i++)
        {
            var away = Vector2.Abs(pixel - points[i]);
            bool isEnd = i == 0 || i == points.Length - 1;
            // An end gets its full square, so the single point "2,17" is a dot of 4 by 4. At a
            // turn of a thick stroke, distances must add up to less than 1.5, which only the four
            // nearest pixels meet: round a corner at 2,2, pixel (1, 1) stays while (0, 0), (1, 0)
            // and (0, 1) are cut.
            if (away.X <= radius && away.Y <= radius && (isEnd || away.X + away.Y < radius * 0.6f + 0.3f))
                return true;
            if (i > 0 && IsBeside(points[i - 1], points[i], radius, pixel))
                return true;
        }
        return false;
    }

    static bool IsBeside(Vector2 from, Vector2 to, float radius, Vector2 pixel)
    {
        // Widens the run sideways only, because Covers deals with its ends. For "2,2 2,17" the box
        // is x 0 to 4 and y 2 to 17, and a pixel that clamping leaves unmoved lies inside it.
        var across = from.X == to.X ? V(radius, 0) : V(0, radius);
        return pixel == Vector2.Clamp(pixel, Vector2.Min(from, to) - across, Vector2.Max(from, to) + across);
    }
}
