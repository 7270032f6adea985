namespace Gritlock.Sdl;

/// <summary>Picks the renderer that draws a window.</summary>
public static unsafe class WindowRenderer
{
    const uint GlRenderer = 0x1F01;

    /// <summary>How OpenGL names itself when it draws on the processor: Mesa's rasterisers, Windows' and Apple's.</summary>
    static readonly string[] ProcessorRasterisers =
    [
        "llvmpipe",
        "softpipe",
        "Software Rasterizer",
        "GDI Generic",
        "Apple Software Renderer",
    ];

    /// <summary>
    /// The renderer that SDL picks for the window, unless that is OpenGL drawn on the processor, as on a machine with
    /// no graphics driver. SDL's own software renderer then draws the same picture for less than half the processor
    /// time, on one thread. A renderer that the player names in SDL_RENDER_DRIVER is taken as it is.
    /// </summary>
    /// <param name="window">The window.</param>
    /// <param name="openGl">What the machine's OpenGL calls itself, when that was found without loading it here.</param>
    /// <param name="rasteriser">The name of the processor's OpenGL when it was passed over; otherwise null.</param>
    internal static SDL_Renderer* Create(SDL_Window* window, string? openGl, out string? rasteriser)
    {
        rasteriser = null;
        var asked = SDL_GetHint(SDL_HINT_RENDER_DRIVER);
        bool chosen = !string.IsNullOrEmpty(asked);
        if (!chosen && openGl is not null && IsOnTheProcessor(openGl))
        {
            var software = Software(window);
            if (software is not null)
            {
                rasteriser = openGl;
                return software;
            }
        }
        if (asked == "software")
            ShowPixelsStraight();
        var renderer = SdlException.ThrowIfNull(SDL_CreateRenderer(window, (byte*)null), "Cannot draw to the window");
        if (chosen || OpenGlName(renderer) is not { } name || !IsOnTheProcessor(name))
            return renderer;

        // A window has one renderer at a time, so the one that asked goes before the software renderer is tried.
        SDL_DestroyRenderer(renderer);
        renderer = Software(window);
        if (renderer is not null)
        {
            rasteriser = name;
            return renderer;
        }
        return SdlException.ThrowIfNull(SDL_CreateRenderer(window, (byte*)null), "Cannot draw to the window");
    }

    /// <summary>What the machine's OpenGL calls itself, asked through a hidden window; null when it has none.</summary>
    /// <remarks>
    /// The window has a name of its own, so that nothing that looks for the game's window finds it. It takes a bare
    /// context, which names the OpenGL as a renderer's would, without the shaders that a renderer builds first: the
    /// game's first picture waits for this answer.
    /// </remarks>
    /// <exception cref="SdlException">There is no display.</exception>
    public static string? NameOpenGl()
    {
        Platform.OpenDisplay();
        var window = SdlException.ThrowIfNull(
            SDL_CreateWindow(
                "OpenGL check",
                16,
                16,
                SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
            ),
            "Cannot open a hidden window"
        );
        var context = SDL_GL_CreateContext(window);
        var name = context is null ? null : CurrentOpenGlName();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return name;
    }

    /// <summary>Whether an OpenGL, by the name it gives itself, draws on the processor.</summary>
    public static bool IsOnTheProcessor(string openGl)
    {
        foreach (var rasteriser in ProcessorRasterisers)
        {
            if (openGl.Contains(rasteriser, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>SDL's software renderer for the window; null where it cannot draw there.</summary>
    static SDL_Renderer* Software(SDL_Window* window)
    {
        ShowPixelsStraight();
        return SDL_CreateRenderer(window, "software");
    }

    /// <summary>
    /// Drawn by SDL's own renderer, the window's pixels would be shown through a texture of the OpenGL driver, which
    /// with no graphics card is the software rasteriser again: one more window-sized pass a frame. X11 and Windows
    /// take the pixels as they are. A player's own setting of the hint still wins.
    /// </summary>
    static void ShowPixelsStraight()
    {
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>What the OpenGL behind a renderer calls itself; null for a renderer of another kind.</summary>
    /// <remarks>An OpenGL renderer leaves its context current once made, so the driver can be asked straight away.</remarks>
    static string? OpenGlName(SDL_Renderer* renderer) =>
        SDL_GetRendererName(renderer) is "opengl" or "opengles2" ? CurrentOpenGlName() : null;

    /// <summary>What the OpenGL of the current context calls itself.</summary>
    static string? CurrentOpenGlName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : PtrToStringUTF8(getString(GlRenderer));
    }
}
