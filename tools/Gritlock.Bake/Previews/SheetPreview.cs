/*
 * Works in two passes, because a Plot's size is fixed once it is made. The first finds a place for
 * each frame and grows the page to fit; the second draws label, backing, sprite and pivot cross at
 * those places. Frames keep their sheet numbers even when others are left out.
 */
namespace Gritlock.Bake;

/// <summary>Lays out a sheet's frames in rows, each with its number and a cross on its pivot.</summary>
static class SheetPreview
{
    const int PageWidth = 1500;
    const int Gap = 6;
    const int LabelHeight = 13;
    /// <summary>
    /// Room for three digits at the 8 pixels that Plot.Number gives each.
    /// </summary>
    const int LabelWidth = 24;

    public static Plot Draw(Sprite[] sheet, PreviewRequest request)
    {
        int scale = request.Scale;
        var places = new List<(int Number, int X, int Y)>();
        // Width and height start at the gap, so a request that matches no frame still gives a
        // small blank plot.
        var (x, y, width, height) = (Gap, Gap, Gap, Gap);
        for (int number = Math.Max(request.From, 0); number < sheet.Length && number <= request.To; number++)
        {
            if (sheet[number].MissingAs is not null)
                continue;
            int cell = Math.Max(sheet[number].Width * scale, LabelWidth) + Gap;
            // Height is already the bottom of the tallest frame so far plus a gap, so the new row
            // clears them all. A frame too wide for the page gets a row to itself and widens the
            // plot.
            if (x + cell > PageWidth)
                (x, y) = (Gap, height);
            places.Add((number, x, y + LabelHeight));
            x += cell;
            width = Math.Max(width, x);
            height = Math.Max(height, y + LabelHeight + sheet[number].Height * scale + Gap);
        }

        var plot = new Plot(width, height, Color.FromRgb(0x24222F));
        foreach (var place in places)
        {
            var sprite = sheet[place.Number];
            plot.Number(place.Number, place.X, place.Y - LabelHeight + 1, Color.FromRgb(0xA8A4C0));
            plot.Box(place.X, place.Y, sprite.Width * scale, sprite.Height * scale, Color.FromRgb(0x403C56));
            plot.Sprite(sprite, place.X, place.Y, scale);

            int pivotX = place.X + (int)MathF.Round(sprite.Pivot.X * sprite.Width * scale);
            // The pivot is a fraction measured from the bottom, while the plot counts down from
            // the top: 0.25 on a frame 40 high at scale 3 lands 90 pixels down.
            int pivotY = place.Y + (int)MathF.Round((1 - sprite.Pivot.Y) * sprite.Height * scale);
            plot.Box(pivotX - 3, pivotY, 7, 1, Color.FromRgb(0x00FF80));
            plot.Box(pivotX, pivotY - 3, 1, 7, Color.FromRgb(0x00FF80));
        }
        return plot;
    }
}
