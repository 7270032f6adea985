namespace Gritlock.Maps;

/// <summary>The blade signs of area 1's streets that carry pictures down them in place of a shop's name.</summary>
static class PictureBlades
{
    /// <summary>
    /// A blade sign with neon pictures down it in place of letters, which may hang as high as a blade should: only
    /// lettering has to keep out of the banners' rows.
    /// </summary>
    public static Stage PictureBlade(
        this Stage stage,
        int x,
        int y,
        int height,
        Ramp color,
        Ramp trim,
        Func<int, int, int, Form> pictures
    )
    {
        stage.BladeBoard(x, y, height, trim);
        return stage.Neon(pictures(x + 1, y + 8, height - 16), color);
    }
}
