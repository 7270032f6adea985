namespace Gritlock;

/// <summary>A screen size, and how well the game's view fits it.</summary>
/// <param name="Width">In screen pixels.</param>
/// <param name="Height">In screen pixels.</param>
/// <param name="Fullscreen">The monitor can show it; otherwise it is only a window's size.</param>
/// <param name="View">The share of the largest view that fits.</param>
/// <param name="Black">The share of the screen that stays black.</param>
/// <param name="Scale">Screen pixels to a game pixel.</param>
public readonly record struct ScreenSetting(int Width, int Height, bool Fullscreen, float View, float Black, int Scale);

/// <summary>Finds and ranks the screen sizes worth offering.</summary>
public static class ScreenSettingHandler
{
    const int ViewWidth = 512;
    const int ViewHeight = 310;

    /// <summary>The monitor's modes, the present size and the windows that fit the view exactly; the best first.</summary>
    public static List<ScreenSetting> Ranked(Main main)
    {
        var display = main.Runtime.Display;
        var modes = display.Modes.Append(display.Mode).Select(mode => mode with { Fullscreen = true }).ToList();
        int largest = Math.Min(modes.Max(mode => mode.Width) / ViewWidth, modes.Max(mode => mode.Height) / ViewHeight);
        modes.AddRange(
            Enumerable.Range(1, largest).Select(scale => new DisplayMode(ViewWidth * scale, ViewHeight * scale))
        );

        // Among equal fits a scale of 4 is best, then the larger ones, then the smaller.
        return
        [
            .. modes
                .DistinctBy(mode => (mode.Width, mode.Height))
                .Select(mode => GetScreenInfo(main.gfx, mode))
                .OrderByDescending(setting => setting.View)
                .ThenBy(setting => setting.Black)
                .ThenBy(setting => setting.Scale < 4)
                .ThenBy(setting => Math.Abs(setting.Scale - 4)),
        ];
    }

    /// <summary>The best size that shows a view of so many game pixels; all zero when none does.</summary>
    public static ScreenSetting GetScreenSettingWithView(Main main, int width, int height) =>
        Ranked(main)
            .Find(setting =>
                main.gfx.GetViewSize(setting.Width, setting.Height) is var view
                && view[0] / view[2] == width
                && view[1] / view[2] == height
            );

    static ScreenSetting GetScreenInfo(Gfx gfx, DisplayMode mode)
    {
        int[] size = gfx.GetViewSize(mode.Width, mode.Height);
        var (width, height, scale) = ((float)size[0], (float)size[1], size[2]);
        float view = width / scale * (height / scale) / (ViewWidth * ViewHeight);
        return new(
            mode.Width,
            mode.Height,
            mode.Fullscreen,
            view,
            1 - width * height / (mode.Width * mode.Height),
            scale
        );
    }
}
