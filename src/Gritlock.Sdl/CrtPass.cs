/*
 * Redirects drawing into an off-screen texture, then lays it on the default target in three
 * passes: the picture itself, a faint copy shifted right, and a dark overlay. Begin must come
 * before the drawing and End after it. The overlay is computed once per size, and its size tells
 * Begin when both textures need remaking.
 */
namespace Gritlock.Sdl;

/// <summary>The old-television look: the picture bleeds sideways, under scan lines and darkened corners.</summary>
sealed unsafe class CrtPass(SDL_Renderer* sdl, TextureCache textures) : IDisposable
{
    const int PictureLines = 270;
    const byte Bleed = 56;

    SDL_Texture* target;
    Texture? glass;

    /// <summary>Sends what is drawn next into a picture of the viewport's size.</summary>
    public void Begin(int width, int height)
    {
        if (glass is null || glass.Width != width || glass.Height != height)
        {
            Dispose();
            target = SdlException.ThrowIfNull(
                SDL_CreateTexture(sdl, Renderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
                "Cannot make the television picture"
            );
            glass = MakeGlass(width, height);
        }
        SDL_SetRenderTarget(sdl, target);
        SDL_RenderClear(sdl);
    }

    public void End()
    {
        SDL_SetRenderTarget(sdl, null);
        // Set again on each call, because the additive pass below leaves its own blend mode and
        // alpha on the texture.
        SDL_SetTextureBlendMode(target, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureAlphaMod(target, 255);
        SDL_RenderTexture(sdl, target, null, null);

        var shifted = new SDL_FRect
        {
            x = LineHeight(glass!.Height) / 2,
            w = glass.Width,
            h = glass.Height,
        };
        SDL_SetTextureBlendMode(target, SDL_BlendMode.SDL_BLENDMODE_ADD);
        SDL_SetTextureAlphaMod(target, Bleed);
        SDL_RenderTexture(sdl, target, null, &shifted);

        var overlay = textures.Get(glass, silhouette: false);
        SDL_SetTextureBlendMode(overlay, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_RenderTexture(sdl, overlay, null, null);
    }

    public void Dispose()
    {
        if (target is not null)
            SDL_DestroyTexture(target);
        // Begin also calls this on a change of size, so a freed pointer must not stay behind to be
        // freed twice.
        target = null;
    }

    /// <summary>
    /// A height of 1080 gives 4 and 720 gives 3; the minimum of 2 keeps a bright row between dark
    /// ones and the sideways shift at least one pixel.
    /// </summary>
    static int LineHeight(int height) => Math.Max((int)MathF.Round((float)height / PictureLines), 2);

    static Texture MakeGlass(int width, int height)
    {
        var glass = new Texture(width, height);
        int lineHeight = LineHeight(height);
        for (int y = 0; y < height; y++)
        {
            float line = y % lineHeight == 0 ? 0.6f : 1;
            for (int x = 0; x < width; x++)
            {
                // Runs from 0 at the centre to 1 at the top left corner; squaring it below holds
                // the darkening near the corners.
                float edge = new Vector2(2f * x / width - 1, 2f * y / height - 1).LengthSquared() / 2;
                // Alpha at the centre is 0, or 0.4 on a dark row; at that corner 0.55, or 0.73.
                glass.SetPixel(x, y, Color.Black with { A = 1 - line * (1 - 0.55f * edge * edge) });
            }
        }
        return glass;
    }
}
