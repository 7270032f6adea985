namespace Gritlock.Sdl;

/// <summary>Takes pictures of a running game with the window's own renderer, on a machine with no display.</summary>
public sealed unsafe class Offscreen : IDisposable
{
    SDL_Surface* surface;
    Renderer? renderer;
    HiddenWindow? window;

    /// <param name="inWindow">
    /// Draws in a hidden window through the renderer that SDL picks for a window, as the game does, and not on a
    /// plain surface. That needs a display.
    /// </param>
    public Offscreen(bool inWindow = false)
    {
        if (inWindow)
            window = new HiddenWindow();
    }

    /// <summary>The name by which SDL knows the renderer, once something has been drawn.</summary>
    public string RendererName => renderer?.Name ?? "";

    /// <summary>How many textures the renderer holds a copy of.</summary>
    public int TextureCount => renderer?.Textures.Count ?? 0;

    /// <summary>Draws the scene as it stands.</summary>
    public Screenshot Capture(Runtime runtime)
    {
        if (window is null)
        {
            Draw(runtime);
            return Read(surface);
        }
        renderer ??= new Renderer(window.Renderer(runtime.Display.Width, runtime.Display.Height));
        renderer.Draw(runtime);
        var drawn = SdlException.ThrowIfNull(SDL_RenderReadPixels(renderer.Handle, null), "Cannot read the window");
        var picture = SdlException.ThrowIfNull(
            SDL_ConvertSurface(drawn, Renderer.PixelFormat),
            "Cannot read the window"
        );
        SDL_DestroySurface(drawn);
        SDL_RenderPresent(renderer.Handle);
        try
        {
            return Read(picture);
        }
        finally
        {
            SDL_DestroySurface(picture);
        }
    }

    static Screenshot Read(SDL_Surface* surface)
    {
        var (width, height) = (surface->w, surface->h);
        var pixels = new Pixel[width * height];
        for (int y = 0; y < height; y++)
            new ReadOnlySpan<Pixel>((void*)(surface->pixels + y * surface->pitch), width).CopyTo(
                pixels.AsSpan(y * width)
            );
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel with { A = 255 };
        return new Screenshot(width, height, pixels);
    }

    /// <summary>Draws the scene into the picture, without reading it back: what a frame costs to draw.</summary>
    public void Draw(Runtime runtime)
    {
        var (width, height) = (runtime.Display.Width, runtime.Display.Height);
        if (window is not null)
        {
            renderer ??= new Renderer(window.Renderer(width, height));
            renderer.Draw(runtime);
            SDL_RenderPresent(renderer.Handle);
            return;
        }
        if (renderer is null || surface->w != width || surface->h != height)
        {
            DisposeRenderer();
            surface = SdlException.ThrowIfNull(
                SDL_CreateSurface(width, height, Renderer.PixelFormat),
                "Cannot make a surface"
            );
            renderer = new Renderer(
                SdlException.ThrowIfNull(SDL_CreateSoftwareRenderer(surface), "Cannot draw off screen")
            );
        }
        renderer.Draw(runtime);
        SDL_FlushRenderer(renderer.Handle);
    }

    public void Dispose()
    {
        DisposeRenderer();
        window?.Dispose();
        window = null;
    }

    void DisposeRenderer()
    {
        renderer?.Dispose();
        SDL_DestroySurface(surface);
        renderer = null;
        surface = null;
    }
}

/// <summary>A window that is never shown, for drawing as the game's window does.</summary>
sealed unsafe class HiddenWindow : IDisposable
{
    SDL_Window* window;

    public HiddenWindow() => Platform.OpenDisplay();

    /// <summary>Opens the window at a size, and gives the renderer that the game's window would have.</summary>
    /// <param name="width">The window's width.</param>
    /// <param name="height">The window's height.</param>
    /// <param name="plain">Gives the renderer that SDL picks for a window, as a plain program would have it.</param>
    /// <remarks>The renderer belongs to the window; one window gives one renderer.</remarks>
    public SDL_Renderer* Renderer(int width, int height, bool plain = false)
    {
        if (window is not null)
            throw new InvalidOperationException("A hidden window gives one renderer.");
        window = SdlException.ThrowIfNull(
            SDL_CreateWindow("Gritlock", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN),
            "Cannot open a hidden window"
        );
        if (plain)
            return SdlException.ThrowIfNull(SDL_CreateRenderer(window, (byte*)null), "Cannot draw in a hidden window");
        return WindowRenderer.Create(window, openGl: null, out _);
    }

    public void Dispose()
    {
        if (window is not null)
            SDL_DestroyWindow(window);
        window = null;
    }
}

/// <summary>A picture of the screen, top row first.</summary>
public sealed record Screenshot(int Width, int Height, Pixel[] Pixels)
{
    public Pixel this[int x, int y] => Pixels[y * Width + x];

    public void Save(string path) => SafeFile.Write(path, Png.Encode(Width, Height, Pixels));
}
