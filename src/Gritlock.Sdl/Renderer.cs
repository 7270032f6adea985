namespace Gritlock.Sdl;

/// <summary>Draws the scene through an SDL renderer, whether that belongs to a window or to a plain surface.</summary>
sealed unsafe class Renderer : IDisposable
{
    /// <summary>The layout of <see cref="Pixel"/> on a little-endian machine.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SDL_Renderer* sdl;
    readonly DrawList drawList = new();
    readonly CrtPass crt;

    public Renderer(SDL_Renderer* sdl)
    {
        this.sdl = sdl;
        Textures = new TextureCache(sdl);
        crt = new CrtPass(sdl, Textures);
    }

    public TextureCache Textures { get; }
    public SDL_Renderer* Handle => sdl;

    public void Draw(Runtime runtime)
    {
        var camera = runtime.Scene.Camera;
        var (x, y, width, height) = camera.Viewport;
        var viewport = new SDL_Rect
        {
            x = x,
            y = runtime.Display.Height - y - height,
            w = width,
            h = height,
        };

        SDL_SetRenderViewport(sdl, null);
        SDL_SetRenderDrawColor(sdl, 0, 0, 0, 255);
        SDL_RenderClear(sdl);
        SDL_SetRenderViewport(sdl, &viewport);
        if (camera.Crt)
            crt.Begin(width, height);
        foreach (ref readonly var quad in drawList.Collect(runtime.Scene))
            Draw(quad);
        if (camera.Crt)
            crt.End();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        crt.Dispose();
        Textures.Clear();
        SDL_DestroyRenderer(sdl);
    }

    /// <summary>The flat colour laid over a sprite; its alpha is how much of the sprite it hides.</summary>
    static Color Wash(Material material) =>
        material switch
        {
            Material.Hit => new(1, 0.96f, 0.9f, 0.78f),
            Material.Pickup => new(1, 0.9f, 0.5f, 0.6f),
            Material.Red => new(1, 0.12f, 0.14f, 0.62f),
            Material.Appear => new(0.45f, 0.95f, 1, 0.8f),
            Material.ShockBlue => new(0.4f, 0.75f, 1, 0.75f),
            Material.ShockGreen => new(0.4f, 1, 0.45f, 0.75f),
            Material.Thunder => new(0.8f, 0.86f, 1, 0.45f),
            _ => Color.Clear,
        };

    void Draw(in Quad quad)
    {
        var color = quad.Color with { A = MathF.Min(quad.Color.A, 1) };
        if (quad.Material == Material.Tint)
        {
            // Modulation stops at 1, so whatever lies above it is added in a second pass.
            var doubled = new Color(color.R * 2, color.G * 2, color.B * 2, color.A);
            Blit(quad, doubled);
            if (MathF.Max(doubled.R, MathF.Max(doubled.G, doubled.B)) > 1.01f)
                Blit(quad, new Color(doubled.R - 1, doubled.G - 1, doubled.B - 1, color.A), add: true);
            return;
        }

        Blit(quad, color, silhouette: quad.Material == Material.Silhouette);
        if (Wash(quad.Material) is { A: > 0 } wash)
            Blit(quad, wash with { A = wash.A * color.A }, silhouette: true);
    }

    void Blit(in Quad quad, Color color, bool silhouette = false, bool add = false)
    {
        var sprite = quad.Sprite;
        var texture = Textures.Get(sprite.Texture, silhouette);
        var (r, g, b, a) = color.ToPixel();
        SDL_SetTextureColorMod(texture, r, g, b);
        SDL_SetTextureAlphaMod(texture, a);
        SDL_SetTextureBlendMode(texture, add ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);

        var rect = sprite.Rect;
        var source = new SDL_FRect
        {
            x = rect.X,
            y = sprite.Texture.Height - rect.Y - rect.Height,
            w = rect.Width,
            h = rect.Height,
        };
        if (quad.Across.Y == 0 && quad.Down.X == 0)
            BlitUpright(texture, source, quad);
        else
            BlitTurned(texture, source, quad);
    }

    void BlitUpright(SDL_Texture* texture, SDL_FRect source, in Quad quad)
    {
        // Both corners snap to whole pixels the same way, so neighbours meet without a seam or an overlap.
        var first = Snap(quad.Origin);
        var second = Snap(quad.Origin + quad.Across + quad.Down);
        var (corner, size) = (Vector2.Min(first, second), Vector2.Abs(second - first));
        var target = new SDL_FRect
        {
            x = corner.X,
            y = corner.Y,
            w = size.X,
            h = size.Y,
        };
        var flip =
            (quad.Across.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0)
            | (quad.Down.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        if (size.X > 0 && size.Y > 0)
            SDL_RenderTextureRotated(sdl, texture, &source, &target, 0, null, flip);
    }

    void BlitTurned(SDL_Texture* texture, SDL_FRect source, in Quad quad)
    {
        var origin = Snap(quad.Origin);
        var (topLeft, topRight, bottomLeft) = (Point(origin), Point(origin + quad.Across), Point(origin + quad.Down));
        SDL_RenderTextureAffine(sdl, texture, &source, &topLeft, &topRight, &bottomLeft);
    }

    // Just over a half, so that rounding noise cannot send two edges at x.5 different ways.
    static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    static SDL_FPoint Point(Vector2 point) => new() { x = point.X, y = point.Y };
}
