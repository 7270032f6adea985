namespace Gritlock.Art;

/// <summary>The HUD's hand-placed pictures. In a stamp, a digit is a tone of the icon's material.</summary>
static class Icons
{
    public const string Skull = ".34443. 3444443 3003003 3003003 2330332 .23332. .3.3.3.";
    public const string Heart = ".33...33. 3443.3332 343333332 333333322 .3333322. ..33322.. ...322... ....2....";
    public const string Case = "..2332.. ..2..2.. 44444444 33333333 22244222 33311333 33333333 22222222";
    public const string Endless = ".44..44. 4..44..4 3..33..3 .33..33.";

    // csharpier-ignore
    static readonly string[] DigitRows =
    [
        ".###. .##.. ####. ####. ##.## ##### .###. ##### .###. .###.",
        "##.## ###.. ...## ...## ##.## ##... ##... ...## ##.## ##.##",
        "##.## .##.. ..### .###. ##.## ####. ####. ..##. .###. ##.##",
        "##.## .##.. .###. ...## ##### ...## ##.## ..##. ##.## .####",
        "##.## .##.. ##... ...## ...## ...## ##.## .##.. ##.## ...##",
        ".###. ####. ##### ####. ...## ####. .###. .##.. .###. .###.",
    ];

    /// <summary>An outlined stamp, with the origin at the outline's top-left corner.</summary>
    public static Canvas Draw(string stamp, Ramp ramp, int tones = 0) =>
        Canvas.FromStamp(stamp, -1, -1, mark => ramp[mark - '0'] + tones).Trimmed(1).Outline();

    /// <summary>A digit of five by six, outlined. Neighbours share an outline.</summary>
    public static Canvas Digit(int digit, Ink upper, Ink lower)
    {
        var canvas = new Canvas(7, 8, 1, 1);
        foreach (var (y, row) in DigitRows.Index())
            canvas.Stamp(row.Split(' ')[digit], 0, y, _ => y < 3 ? upper : lower);
        return canvas.Outline();
    }

    /// <summary>An arrowhead about its own middle; 0 degrees points down, 90 right.</summary>
    public static Canvas Arrow(float degrees, float size, Ink ink) =>
        Canvas.Around(14).Solid(ArrowForm(degrees, size), ink).Outline().Trimmed();

    public static Form ArrowForm(float degrees, float size) =>
        Polygon(-1.05f, -0.5f, 1.05f, -0.5f, 0, 0.62f).Placed(Vector2.Zero, degrees, size);

    /// <summary>Sets a picture into a lit frame, against a glow that rises from the floor.</summary>
    public static Canvas Framed(Canvas picture, int x, int y, int width, int height, Ramp glow, Ink frame)
    {
        var inside = Box(1, 1, width - 2, height - 2);
        return new Canvas(width, height)
            .Slab(0, 0, width, height, frame)
            .Paint(inside, (column, row) => glow[Noise.Band(-0.3f + 1.7f * row / height, column, row, 0.7f)])
            .Paint(inside, (column, row) => picture[x + column, y + row]);
    }
}
