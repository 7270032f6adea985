namespace Gritlock.Sdl;

/// <summary>
/// The yardstick for the cost of drawing: SDL alone drawing four full-screen layers and 200 sprites at the window's
/// size, as a plain program would, with nothing of the game in between.
/// </summary>
public sealed unsafe class BareScene : IDisposable
{
    const int Layers = 4;
    const int SpriteCount = 200;
    const int SpriteWidth = 32;
    const int SpriteHeight = 48;

    readonly int width;
    readonly int height;
    readonly HiddenWindow window = new();
    readonly SDL_Renderer* renderer;
    readonly SDL_Texture*[] layers = new SDL_Texture*[Layers];
    readonly SDL_Texture* sprite;
    int frame;

    /// <summary>Draws in a hidden window, through the renderer that SDL picks for a window. Needs a display.</summary>
    public BareScene(int width, int height)
    {
        (this.width, this.height) = (width, height);
        renderer = window.Renderer(width, height, plain: true);
        for (int i = 0; i < Layers; i++)
            layers[i] = Texture(width / 4, height / 4, seed: i);
        sprite = Texture(SpriteWidth, SpriteHeight, seed: Layers);
    }

    /// <summary>The name by which SDL knows the renderer, such as "opengl".</summary>
    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    /// <summary>Draws one frame, the sprites a little further along each time.</summary>
    public void Draw()
    {
        frame++;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        var screen = new SDL_FRect { w = width, h = height };
        foreach (var layer in layers)
            SDL_RenderTexture(renderer, layer, null, &screen);
        for (int i = 0; i < SpriteCount; i++)
        {
            var place = new SDL_FRect
            {
                x = (i * 97 + frame * 3) % width,
                y = i * 53 % height,
                w = SpriteWidth * 4,
                h = SpriteHeight * 4,
            };
            SDL_RenderTexture(renderer, sprite, null, &place);
        }
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        foreach (var layer in layers)
            SDL_DestroyTexture(layer);
        SDL_DestroyTexture(sprite);
        SDL_DestroyRenderer(renderer);
        window.Dispose();
    }

    /// <summary>A texture of see-through and solid pixels, scaled up without smoothing, as the game's sprites are.</summary>
    SDL_Texture* Texture(int w, int h, int seed)
    {
        var pixels = new Pixel[w * h];
        for (int i = 0; i < pixels.Length; i++)
        {
            int noise = (int)(((uint)i * 2654435761u + (uint)seed * 40503u) >> 24);
            pixels[i] = new Pixel((byte)noise, (byte)(noise * 3), (byte)(noise * 7), (byte)(noise % 3 == 0 ? 0 : 255));
        }
        var texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, Renderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, w, h),
            "Cannot make a texture"
        );
        fixed (Pixel* data = pixels)
            SDL_UpdateTexture(texture, null, (nint)data, w * sizeof(Pixel));
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return texture;
    }
}
