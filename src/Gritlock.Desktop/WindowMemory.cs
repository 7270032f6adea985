namespace Gritlock.Desktop;

/// <summary>Picks the size that the window opens at, and stores the player's choice for next time.</summary>
static class WindowMemory
{
    const string WidthKey = "windowWidth";
    const string HeightKey = "windowHeight";
    const string FullscreenKey = "windowFullscreen";
    const int ViewWidth = 480;
    const int ViewHeight = 270;

    public static DisplayMode Choose(Options options, Settings settings, DisplayMode desktop, DisplayMode usable)
    {
        if (options.Window is { } asked)
            return asked with { Fullscreen = options.Fullscreen };
        if (options.Fullscreen)
            return desktop;

        var stored = new DisplayMode(
            settings.GetInt(WidthKey),
            settings.GetInt(HeightKey),
            settings.GetInt(FullscreenKey) == 1
        );
        if (
            stored.Width >= ViewWidth
            && stored.Height >= ViewHeight
            && stored.Width <= desktop.Width
            && stored.Height <= desktop.Height
        )
            return stored;

        int scale = Math.Max(Math.Min(usable.Width / ViewWidth, usable.Height / ViewHeight), 1);
        return new DisplayMode(ViewWidth * scale, ViewHeight * scale);
    }

    public static void Remember(Settings settings, DisplayMode mode)
    {
        settings.SetInt(WidthKey, mode.Width);
        settings.SetInt(HeightKey, mode.Height);
        settings.SetInt(FullscreenKey, mode.Fullscreen ? 1 : 0);
    }
}
