namespace Gritlock.Art.Scenery;

/// <summary>Lettering of any size, and the signs made with it. Signs are centred on their x.</summary>
public static class Signage
{
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789$!-'";

    /// <summary>Each letter's pen strokes, as x, y digits on a grid of 5 by 7.</summary>
    // csharpier-ignore
    static readonly string[] Strokes =
    [
        "060110304146 0343", "0600304142330333444536 0636", "4130100105163645", "00304145360600", "40000646 0333",
        "400006 0333", "4130100105164643 2343", "0006 4046 0343", "1030 2026 1636", "4045361605", "0006 401346 0313",
        "000646", "0600234046", "06004640", "103041453616050110", "06003041423303", "103041453616050110 2446",
        "06003041423303 2346", "413010010213334445361605", "0040 2026", "000516364540", "0003264340", "0016223640",
        "0046 4006", "002340 2326", "00400646 0646", "103041453616050110", "112026 1636", "01103041420646",
        "01103041423323 334445361605", "000343 4046", "400003334445361605", "30100105163645443303", "004026",
        "103041423313020110 130405163645443313", "43130201103041453616", "41110213334435 0535 2026", "2024 2626",
        "1333", "2021",
    ];

    /// <summary>
    /// A line of capitals, centred on x. The pen is its radius; wobble makes it hand-sprayed. Small letters have no room
    /// for a broad pen between their strokes, so they are drawn with the broadest that still leaves the strokes apart,
    /// spaced as the pen asked.
    /// </summary>
    public static Form Lettering(string text, float x, float y, int height, float pen = 0.55f, float wobble = 0)
    {
        var (width, advance) = Metrics(height, pen);
        float nib = MathF.Min(
            pen,
            width <= 5 ? 0.55f
                : width <= 7 ? 0.8f
                : pen
        );
        int left = (int)(x - WidthOf(text, height, pen) / 2f);
        var inked = new HashSet<(int, int)>();
        int start = left;
        foreach (var (index, letter) in text.Index())
        {
            int cell = CellOf(letter, width);
            foreach (string stroke in letter == ' ' ? [] : StrokesOf(letter, width).Split(' '))
            {
                Vector2 Point(char[] digits)
                {
                    var grid = V((digits[0] - '0') * (cell - 1) / 4f, (digits[1] - '0') * (height - 1) / 6f);
                    var shake = V(
                        0.5f - grid.Y / height,
                        Noise.At(index, left) - 0.5f + (Noise.At(digits[0], index) - 0.5f) * 0.6f
                    );
                    return Vector2.Round(V(start, y) + grid + shake * wobble) + V(0.5f, 0.5f);
                }
                var points = stroke.Chunk(2).Select(Point).ToList();
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                    inked.UnionWith(Capsule(from, to, nib, nib).Pixels());
            }
            start += cell - width + advance;
        }
        float margin = pen + wobble + 1;
        return Box(left - margin, y - margin, start - left + margin * 2, height + margin * 2)
            .Where((column, row) => inked.Contains((column, row)));
    }

    /// <summary>Words painted straight onto whatever is there.</summary>
    public static Stage Words(this Stage stage, string text, int x, int y, int height, Ink ink, float pen = 0.55f)
    {
        var letters = Lettering(text, x, y, height, pen);
        stage.Canvas.Flat(letters, ink);
        return stage.Lettered(text, letters);
    }

    /// <summary>Any thin form as a glowing tube, with the light that it throws.</summary>
    public static Stage Neon(this Stage stage, Form tube, Ramp color, float strength = 1)
    {
        var (middle, half) = ((tube.Min + tube.Max) / 2, (tube.Max - tube.Min) / 2);
        var pixels = tube.Pixels().ToList();
        foreach (var (x, y) in pixels)
            stage.Canvas.Rect(x - 1, y, 3, 1, color[2].Lit).Rect(x, y - 1, 1, 3, color[2].Lit);
        foreach (var (x, y) in pixels)
            stage.Canvas[x, y] = color[4].Lit;
        return stage.Light(middle.X, middle.Y, half.X + 56, half.Y + 56, color, strength);
    }

    /// <summary>Neon words on a dark board.</summary>
    public static Stage Neon(this Stage stage, string text, int x, int y, int height, Ramp color)
    {
        int width = WidthOf(text, height, 1.1f) + 12;
        var board = RoundBox(x - width / 2, y - 5, width, height + 10, 3);
        var letters = Lettering(text, x, y, height, height > 17 ? 1.1f : 0.6f);
        stage.Canvas.Solid(board, Leather[1]);
        return stage.Neon(letters, color).Lettered(text, letters, board);
    }

    /// <summary>A tall sign that sticks out from a wall, one letter under another.</summary>
    public static Stage Blade(this Stage stage, string text, int x, int y, Ramp color, Ramp trim)
    {
        var board = stage.BladeBoard(x, y, text.Length * 15 + 9, trim);
        var letters = text.Select((letter, i) => Lettering($"{letter}", x + 1, y + 7 + i * 15, 10, 0.6f))
            .Aggregate((a, b) => a | b);
        return stage.Neon(letters, color).Lettered(text, letters, board);
    }

    /// <summary>The board of a blade sign, on its two brackets, with a trim of lit beads; gives the board's shape.</summary>
    public static Form BladeBoard(this Stage stage, int x, int y, int height, Ramp trim)
    {
        var board = RoundBox(x - 10, y, 21, height, 4);
        stage
            .Canvas.Slab(x - 17, y + 8, 35, 2, Steel[1])
            .Slab(x - 17, y + height - 10, 35, 2, Steel[1])
            .Flat(board, Leather[0])
            .Paint(
                board - RoundBox(x - 9, y + 1, 19, height - 2, 3),
                (column, row) => trim[(column + row) % 4 == 0 ? 4 : 2].Lit
            );
        return board;
    }

    /// <summary>
    /// Neon letters on the lattice frame that holds them up over a roof, centred on x, so that no sign hangs in the
    /// sky with nothing under it. The letters' foot is a little over the roof.
    /// </summary>
    public static Stage RoofSign(this Stage stage, string text, int x, int roof, int height, Ramp color, int rise = 56)
    {
        int width = (int)WidthOf(text, height, 0.55f) + 12;
        int top = roof - rise;
        int left = x - width / 2;
        stage.Girder(left + 4, top + height + 4, width - 8, 6, Steel);
        foreach (int leg in (int[])[left + 8, left + width - 14])
            stage.Girder(leg, top + height + 4, 6, rise - height - 4, Steel);
        stage
            .Canvas.Solid(Box(left, top - 3, width, height + 7), Leather[1])
            .Rect(left, top + height + 3, width, 1, Steel[2]);
        return stage.Neon(text, x, top, height, color);
    }

    /// <summary>A painted board over a shop.</summary>
    public static Stage Fascia(this Stage stage, string text, int x, int y, int width, Ramp board, Ink letters)
    {
        var words = Lettering(text, x, y + 4, 9, 0.8f);
        stage
            .Canvas.Solid(Box(x - width / 2, y, width, 17), board[1])
            .Rect(x - width / 2 + 2, y + 15, width - 4, 1, board[2])
            .Flat(words.Moved(-1, 1), board[0])
            .Flat(words, letters);
        return stage.Lettered(text, words | words.Moved(-1, 1), Box(x - width / 2, y, width, 17));
    }

    /// <summary>A floodlit hoarding on legs that reach down to a roof. The advert is painted within its face.</summary>
    public static Stage Billboard(
        this Stage stage,
        int x,
        int y,
        int width,
        int height,
        int roof,
        Action<Canvas, Form> advert
    )
    {
        int left = x - width / 2;
        var face = new Canvas(width, height, -left, -y);
        advert(face, face.All);
        face.Shift(
            face.All.Where((column, row) => (column - left) % 24 == 0 || Noise.Rough(column / 4f, row / 16f) < 0.2f),
            -1
        );
        stage
            .Girder(left + 12, y + height, 10, roof - y - height, Concrete)
            .Girder(left + width - 22, y + height, 10, roof - y - height, Concrete);
        stage.Canvas.Solid(Box(left - 2, y - 2, width + 4, height + 4), Concrete[2]).Draw(face);
        for (int lamp = left + width / 6; lamp < left + width; lamp += width / 3)
        {
            stage.Canvas.Slab(lamp - 3, y + height + 1, 7, 3, Steel[1]).Rect(lamp - 2, y + height, 5, 1, Gold[4].Lit);
            stage.Light(lamp, y + height - 4, width / 4f, height, Bone, 0.55f);
        }
        return stage;
    }

    /// <summary>Bills pasted side by side from x on, some of them torn.</summary>
    public static Stage Posters(this Stage stage, int x, int y, int count)
    {
        Ramp[] papers = [Bone, Rust, Teal, Bone, Pink, Olive];
        for (int left = x; left < x + count * 17; left += 17)
        {
            int pick = (int)(Noise.At(left, y) * 60);
            var (paper, top) = (papers[pick % 6], y + pick % 5);
            var bill = new Canvas(15, 21);
            bill.Flat(bill.All, paper[1]).Rect(2, 2, 11, 2, paper[2]).Vent(2, 16, 8 + pick % 4, 3, paper[2]);
            bill.Flat(
                pick % 3 == 0
                    ? Blaze.Star(6, 2.5f, 5).Moved(7.5f, 10)
                    : Oval(7.5f, 8.5f, 3, 3.4f) | RoundBox(3, 12, 9, 3, 1),
                paper[0]
            );
            if (pick % 4 == 0)
                bill.Erase(Polygon(15, 9, 15, 21, 5, 21, 10, 17));
            stage.Canvas.Draw(bill, left, top);
        }
        return stage;
    }

    /// <summary>Sprayed words: a thin tag when small, a fat outlined piece when tall. The wall shows through.</summary>
    public static Stage Graffiti(this Stage stage, string text, int x, int y, int height, Ramp paint)
    {
        bool fat = height > 12;
        var words = Lettering(text, x, y, height, fat ? 2.1f : 0.7f, height * 0.3f);
        if (fat)
            stage.Canvas.Flat(
                words.Moved(-2, 2) | words.Moved(1, 0) | words.Moved(0, -1) | words.Moved(-1, 0),
                Leather[0]
            );
        stage.Canvas.Paint(
            words,
            (column, row) =>
                Noise.At(column, row) < 0.02f ? default
                : !fat || row < y + height * 0.45f + column % 5 / 2 ? paint[2]
                : paint[1]
        );
        foreach (var (column, row) in words.Pixels().Where(p => Noise.At(p.X, p.Y, 3) < 0.012f))
            stage.Canvas.Rect(column, row, 1, 4 + column % 6, paint[1]);
        return stage.Lettered(text, words);
    }

    // At three pixels across, round letters would close up and a B would read as an 8, and M, N and W take five. Up to
    // eleven across, a W of four slanted strokes fills in at its foot, so it is drawn as an M upside down.
    static string StrokesOf(char letter, int width) =>
        (letter, width) switch
        {
            ('B', 3) => "0006 0020412303 2344452606",
            ('D', 3) => "0006 002041452606",
            ('G', 3) => "4000064643",
            ('R', 3) => "0006 0020412303 234446",
            ('S', 3) => "400003434606",
            ('2', 3) => "004043030646",
            ('3', 3) => "00404606 2343",
            ('5', 3) => "4000032344452606",
            ('M', 5) => "0600224046",
            ('W', 5) => "0006244640",
            ('W', <= 11) => "0006234640",
            _ => Strokes[Letters.IndexOf(letter)],
        };

    static int CellOf(char letter, int width) => width == 3 && letter is 'M' or 'N' or 'W' ? 5 : width;

    static (int Width, int Advance) Metrics(int height, float pen)
    {
        int width = height <= 5 ? 3 : (int)(height * 0.62f) | 1;
        return (width, width + 1 + (int)(pen * 2 - 1) + height / 9 * 2);
    }

    static int WidthOf(string text, int height, float pen)
    {
        var (width, advance) = Metrics(height, pen);
        return text.Sum(letter => CellOf(letter, width) - width + advance) - advance + width;
    }
}
