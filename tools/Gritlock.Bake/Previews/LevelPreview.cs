/*
 * Lays a long level out as a page of rows, each showing the next stretch of x at full height. Draw
 * measures the pieces, settles how many level pixels fit in a row, then paints each row's sprites,
 * marks and x labels in that order, so that labels stay on top. Mark knows only level coordinates;
 * the callback it is given shifts and scales them for the row being drawn. A template without a
 * level gets sprites and labels only.
 */
using Gritlock.Maps;
using static Gritlock.Maps.TileMap;

namespace Gritlock.Bake;

/// <summary>Shows a stretch of a level in rows, with its tiles, covers, objects and route marked.</summary>
static class LevelPreview
{
    const int PageWidth = 2048;

    /// <summary>Draws a template's pictures; with a level, its marks as well.</summary>
    public static Plot Draw(Assets assets, Template template, LevelFiles? level, PreviewRequest request)
    {
        var pieces = template
            .Pieces.Select(piece =>
                (X: (int)piece.X, Y: (int)piece.Y, Sprite: assets.LoadSheet(piece.Sheet)[piece.Frame])
            )
            .ToList();
        int scale = request.Scale;
        // The stretch ends at the request's To or the rightmost sprite edge, whichever comes
        // first. At least 1 is kept, because Clamp below throws if its upper bound is under its
        // lower one. Max throws on an empty list, so a template needs at least one piece.
        int length = Math.Max(
            Math.Min(request.To, pieces.Max(piece => piece.X + piece.Sprite.Width)) - request.From,
            1
        );
        int height = pieces.Max(piece => piece.Y + piece.Sprite.Height);
        // Counted in level pixels: at scale 3 a row holds 2048 / 3 = 682, and a stretch of 5000
        // takes (5000 + 681) / 682 = 8 rows.
        int rowLength = Math.Clamp(PageWidth / scale, 1, length);
        int rows = (length + rowLength - 1) / rowLength;

        var page = new Plot(rowLength * scale, rows * height * scale, Color.FromRgb(0x40205C));
        for (int row = 0; row < rows; row++)
        {
            var (left, top) = (request.From + row * rowLength, row * height);
            // A sprite that crosses a row's edge is drawn in both rows, and Plot.Box cuts off what
            // falls outside the page. The template's order is kept, so later pieces cover earlier
            // ones.
            foreach (
                var (x, y, sprite) in pieces.Where(piece =>
                    piece.X < left + rowLength && piece.X + piece.Sprite.Width > left
                )
            )
                page.Sprite(sprite, (x - left) * scale, (y + top) * scale, scale);
            // The whole level is marked again for each row; marks left or right of the row fall
            // off the page.
            if (level is not null)
                Mark(
                    level,
                    (x, y, width, tall, rgb, alpha) =>
                        page.Box(
                            (x - left) * scale,
                            (y + top) * scale,
                            width * scale,
                            tall * scale,
                            Color.FromRgb(rgb) with
                            {
                                A = alpha,
                            }
                        )
                );
            // Rounds up to the next multiple of 128: a row that starts at 682 gets its first label
            // at 768.
            for (int x = (left + 127) / 128 * 128; x < left + rowLength; x += 128)
                page.Number(x, (x - left) * scale, top * scale + 2, Color.White);
        }
        return page;
    }

    /// <summary>
    /// Takes level pixels, before row and scale are applied; the default alpha lets the picture
    /// show through.
    /// </summary>
    delegate void Marker(int x, int y, int width, int height, int rgb, float alpha = 0.8f);

    static void Mark(LevelFiles level, Marker mark)
    {
        var map = level.Map;
        // Steps in pixels, one tile at a time, and skips tiles of value 0. The box is a pixel
        // short each way so that neighbours stay apart, and a tile that is both wall and ground
        // shows as wall.
        for (int y = 0; y < map.Height * TileSize; y += TileSize)
        {
            for (int x = 0; x < map.Width * TileSize; x += TileSize)
            {
                if (map.At(x, y) != 0)
                    mark(
                        x,
                        y,
                        TileSize - 1,
                        TileSize - 1,
                        map.IsWall(x, y) ? 0x4080FF
                            : map.IsGround(x, y) ? 0x40FF80
                            : 0xFFFFFF,
                        0.15f
                    );
            }
        }
        // Covers is a flat run of column and row pairs, so its length must be even.
        foreach (int[] cover in map.Covers.Chunk(2))
            mark(cover[0] * TileSize + 2, cover[1] * TileSize + 12, 12, 4, 0x00FFFF);

        // Story objects stand tall, arcade ones low beside them: enemies red, pickups yellow, the rest white.
        foreach (var (things, tall, aside) in new[] { (level.Story, 36, -4), (level.Arcade, 14, 1) })
        {
            // The bar stands on the object's y. Story bars fill x - 4 to x - 1 and arcade ones x +
            // 1 to x + 4, so both can be read at the same spot.
            foreach (var thing in things)
                mark(
                    thing.x + aside,
                    thing.y - tall,
                    4,
                    tall,
                    thing.type switch
                    {
                        "enemy" => 0xFF3030,
                        "pickup" => 0xFFE040,
                        _ => 0xFFFFFF,
                    }
                );
        }
        foreach (var waypoint in level.Route)
            mark(waypoint.X - 2, waypoint.Y - 2, 5, 5, 0x00FF00);
    }
}
