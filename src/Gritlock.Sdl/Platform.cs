namespace Gritlock.Sdl;

/// <summary>What can be asked of the machine before there is a window.</summary>
public static unsafe class Platform
{
    /// <summary>Connects to the display, and gives the size of the main monitor and of its part free for windows.</summary>
    /// <exception cref="SdlException">There is no display.</exception>
    public static (DisplayMode Desktop, DisplayMode Usable) OpenDisplay()
    {
        ChooseVideoDriver();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("Cannot open a display");

        var monitor = SDL_GetPrimaryDisplay();
        SDL_Rect whole;
        SDL_Rect usable;
        if (!SDL_GetDisplayBounds(monitor, &whole) || !SDL_GetDisplayUsableBounds(monitor, &usable))
            throw new SdlException("Cannot measure the display");
        return (new DisplayMode(whole.w, whole.h, Fullscreen: true), new DisplayMode(usable.w, usable.h));
    }

    /// <summary>Shows a message in a window of its own until the player closes it.</summary>
    /// <returns>False where there is no display to show it on.</returns>
    public static bool ShowMessage(string title, string message)
    {
        ChooseVideoDriver();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
    }

    // Left to itself SDL would fall back on an invisible screen, and the game would run where nobody can see it.
    static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    public static SystemLanguage Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return SystemLanguage.Other;
        var first = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return first switch
        {
            ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
            ("zh", _) => SystemLanguage.ChineseSimplified,
            ("ja", _) => SystemLanguage.Japanese,
            ("ko", _) => SystemLanguage.Korean,
            _ => SystemLanguage.Other,
        };
    }

    /// <summary>Sleeps without burning a core, to within a fraction of a millisecond.</summary>
    /// <remarks>
    /// The systems' own sleep wakes within a tenth of a millisecond or so. SDL's precise delay spins through the last
    /// millisecond instead, which with no graphics card was a twentieth of the processor time of a frame; the frame
    /// loop counts from when each frame was due, so a late wake-up is not carried on to the next.
    /// </remarks>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(time.Ticks, 0) * 100);
}
