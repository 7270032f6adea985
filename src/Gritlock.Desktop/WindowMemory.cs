namespace Gritlock.Desktop;

/// <summary>Picks the size that the window opens at, and stores the player's choice for next time.</summary>
static class WindowMemory
{
    const string WidthKey = "windowWidth";
    const string HeightKey = "windowHeight";
    const string FullscreenKey = "windowFullscreen";
    const int ViewWidth = 480;
    const int ViewHeight = 270;

    public static DisplayMode Choose(
        Options options,
        Settings settings,
        DisplayMode desktop,
        DisplayMode usable,
        Log log
    )
    {
        if (options.Window is { } asked)
        {
            // A window is never larger than the screen it is on: it would be cut off, and slow for nothing.
            var fitted = Fit(asked, desktop);
            if (fitted != asked)
                log.Info(
                    $"A {asked.Width}x{asked.Height} window does not fit the {desktop.Width}x{desktop.Height} screen: it opens at {fitted.Width}x{fitted.Height}."
                );
            return fitted with { Fullscreen = options.Fullscreen };
        }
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
            && settings.GetInt(FullscreenKey, 0) is 0 or 1
        )
            return stored;

        // The screen page offers only sizes that fit the screen; a size it could not have chosen is forgotten.
        if (settings.Has(WidthKey) || settings.Has(HeightKey) || settings.Has(FullscreenKey))
        {
            log.Warn(
                $"The stored window, {stored.Width}x{stored.Height}, is not one that a {desktop.Width}x{desktop.Height} screen offers: the window opens at its own size."
            );
            foreach (string key in (ReadOnlySpan<string>)[WidthKey, HeightKey, FullscreenKey])
                settings.Remove(key);
        }

        int scale = Math.Max(Math.Min(usable.Width / ViewWidth, usable.Height / ViewHeight), 1);
        return new DisplayMode(ViewWidth * scale, ViewHeight * scale);
    }

    /// <summary>The size itself, or the largest of its shape that the screen holds.</summary>
    static DisplayMode Fit(DisplayMode asked, DisplayMode desktop)
    {
        if (asked.Width <= desktop.Width && asked.Height <= desktop.Height)
            return asked;
        float shrink = MathF.Min(desktop.Width / (float)asked.Width, desktop.Height / (float)asked.Height);
        return new DisplayMode(
            Math.Max((int)(asked.Width * shrink), Math.Min(ViewWidth, desktop.Width)),
            Math.Max((int)(asked.Height * shrink), Math.Min(ViewHeight, desktop.Height))
        );
    }

    public static void Remember(Settings settings, DisplayMode mode)
    {
        settings.SetInt(WidthKey, mode.Width);
        settings.SetInt(HeightKey, mode.Height);
        settings.SetInt(FullscreenKey, mode.Fullscreen ? 1 : 0);
    }
}
