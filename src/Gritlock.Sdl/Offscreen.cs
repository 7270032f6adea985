namespace Gritlock.Sdl;

/// <summary>Takes pictures of a running game with the window's own renderer, on a machine with no display.</summary>
public sealed unsafe class Offscreen : IDisposable
{
    SDL_Surface* surface;
    Renderer? renderer;

    /// <summary>How many textures the renderer holds a copy of.</summary>
    public int TextureCount => renderer?.Textures.Count ?? 0;

    /// <summary>Draws the scene as it stands.</summary>
    public Screenshot Capture(Runtime runtime)
    {
        Draw(runtime);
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
        if (renderer is null || surface->w != width || surface->h != height)
        {
            Dispose();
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
        renderer?.Dispose();
        SDL_DestroySurface(surface);
        renderer = null;
        surface = null;
    }
}

/// <summary>A picture of the screen, top row first.</summary>
public sealed record Screenshot(int Width, int Height, Pixel[] Pixels)
{
    public Pixel this[int x, int y] => Pixels[y * Width + x];

    public void Save(string path) => SafeFile.Write(path, Png.Encode(Width, Height, Pixels));
}
