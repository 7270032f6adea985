namespace Gritlock.Sdl;

/// <summary>Draws the scene through an SDL renderer, whether that belongs to a window or to a plain surface.</summary>
sealed unsafe partial class Renderer : IDisposable
{
    /// <summary>The layout of <see cref="Pixel"/> on a little-endian machine.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SDL_Renderer* sdl;
    readonly DrawList drawList = new();
    readonly CrtPass crt;
    readonly SeeThroughBlend seeThrough = new();

    /// <summary>
    /// Whether sprites drawn flipped come from mirrored copies of their pictures. SDL's software renderer flips a
    /// sprite by making a flipped copy of it every time it is drawn, which costs more than the drawing itself.
    /// </summary>
    readonly bool mirrorsCopied;

    /// <summary>Where the quads drawn now land: the screen, one of the game-pixel pictures, or the television's.</summary>
    Space space = Space.Screen;

    public Renderer(SDL_Renderer* sdl)
    {
        this.sdl = sdl;
        Textures = new TextureCache(sdl);
        crt = new CrtPass(sdl, Textures);
        picture = new GamePicture(sdl, seeThrough);
        Name = SDL_GetRendererName(sdl) ?? "";
        mirrorsCopied = Name == "software";
    }

    /// <summary>The name by which SDL knows the renderer, such as "opengl" or "software".</summary>
    public string Name { get; }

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
        // The picture in game pixels covers the view, so the window needs clearing only where black bars show.
        if (camera.PixelScale == 1 || !Fills(viewport))
        {
            SDL_SetRenderDrawColor(sdl, 0, 0, 0, 255);
            SDL_RenderClear(sdl);
            picture.ForgetShown();
        }
        SDL_SetRenderViewport(sdl, &viewport);
        if (camera.Crt)
            crt.Begin(width, height);
        var quads = drawList.Collect(runtime.Scene);
        if (camera.PixelScale > 1)
            DrawInGamePixels(quads, camera.PixelScale, width, height);
        else
        {
            space = Space.Screen;
            foreach (ref readonly var quad in quads)
                Draw(quad);
        }
        if (camera.Crt)
            crt.End();
        Textures.EndFrame();
    }

    /// <summary>Whether a viewport is the whole of what is drawn on, with no bars beside it.</summary>
    bool Fills(SDL_Rect viewport)
    {
        int width;
        int height;
        return SDL_GetCurrentRenderOutputSize(sdl, &width, &height)
            && viewport is { x: 0, y: 0 }
            && viewport.w == width
            && viewport.h == height;
    }

    public void Dispose()
    {
        crt.Dispose();
        picture.Dispose();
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
        var (origin, across, down) = space.Place(quad);
        bool upright = across.Y == 0 && down.X == 0;

        // A picture of one colour, such as the fader's sheet or a flat backdrop, is a filled box: far cheaper.
        if (upright && !add && Textures.SolidColor(sprite.Texture) is { } solid)
        {
            Fill(origin, origin + across + down, FillColor(solid, silhouette, color));
            return;
        }

        var flip = upright
            ? (across.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (down.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0)
            : SDL_FlipMode.SDL_FLIP_NONE;
        bool mirrored = mirrorsCopied && flip != 0 && Magnified(sprite.Rect, origin, origin + across + down);
        var mirror = mirrored ? flip : SDL_FlipMode.SDL_FLIP_NONE;
        var (r, g, b, a) = color.ToPixel();
        if (
            space.Scale == 1
            && upright
            && flip == SDL_FlipMode.SDL_FLIP_NONE
            && !silhouette
            && !add
            && (r & g & b & a) == 255
            && BlitMagnified(sprite, origin, origin + across + down)
        )
            return;
        // Runs serve a sprite blended as it is, one pixel to one; a sprite scaled or turned is read pixel by pixel.
        bool plain =
            !add && (r & g & b & a) == 255 && upright && OneForOne(sprite.Rect, origin, origin + across + down);
        var (rect, width, height) = (sprite.Rect, sprite.Texture.Width, sprite.Texture.Height);
        var source = new SDL_FRect
        {
            x = mirror.HasFlag(SDL_FlipMode.SDL_FLIP_HORIZONTAL) ? width - rect.X - rect.Width : rect.X,
            y = mirror.HasFlag(SDL_FlipMode.SDL_FLIP_VERTICAL) ? rect.Y : height - rect.Y - rect.Height,
            w = rect.Width,
            h = rect.Height,
        };
        if (
            plain
            && (flip & ~mirror) == 0
            && Textures.Tiled(sprite.Texture, silhouette, mirror, rect.Width) is { } tiles
        )
        {
            BlitTiles(tiles, width, source, origin, origin + across + down);
            return;
        }
        if (
            !plain
            && upright
            && flip == SDL_FlipMode.SDL_FLIP_NONE
            && !silhouette
            && !add
            && BlendStraight(sprite, origin, origin + across + down, new Pixel(r, g, b, a))
        )
            return;
        var texture = Textures.Get(sprite.Texture, silhouette, mirror, plain);
        SDL_SetTextureColorMod(texture, r, g, b);
        SDL_SetTextureAlphaMod(texture, a);
        SDL_SetTextureBlendMode(texture, add ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        if (upright)
            BlitUpright(texture, source, origin, origin + across + down, flip & ~mirror);
        else
            BlitTurned(texture, source, origin, across, down);
    }

    /// <summary>The colour that a picture of one colour fills its box with, drawn with a colour or a fade.</summary>
    static Color FillColor(Pixel solid, bool silhouette, Color color)
    {
        // As a texture's modulation would, the colour stops at 1.
        var (ink, mod) = (
            (silhouette ? new Pixel(255, 255, 255, solid.A) : solid).ToColor(),
            color.ToPixel().ToColor()
        );
        return new(ink.R * mod.R, ink.G * mod.G, ink.B * mod.B, ink.A * mod.A);
    }

    /// <summary>Whether an upright sprite is drawn a whole number of pixels to each of its own.</summary>
    /// <remarks>
    /// Only then does a mirrored copy give the very pixels of a flip: shrunk or stretched by a fraction, the two
    /// can pick neighbouring pixels where a sample falls on the line between them.
    /// </remarks>
    static bool Magnified(PixelRect rect, Vector2 corner, Vector2 opposite)
    {
        if (Box(corner, opposite) is not { } box)
            return false;
        return box.w % rect.Width == 0 && box.h % rect.Height == 0;
    }

    /// <summary>
    /// Draws a plain sprite scaled up a whole number of times from a copy magnified beforehand, where the texture
    /// cache keeps one; false, with nothing drawn, where it does not.
    /// </summary>
    bool BlitMagnified(Sprite sprite, Vector2 corner, Vector2 opposite)
    {
        if (Box(corner, opposite) is not { } target)
            return false;
        var (rect, width, height) = (sprite.Rect, (int)target.w, (int)target.h);
        if (width % rect.Width != 0 || height % rect.Height != 0 || (width == rect.Width && height == rect.Height))
            return false;
        var (across, down) = (width / rect.Width, height / rect.Height);
        if (Textures.Magnified(sprite, across, down) is not { } magnified)
            return false;
        Overdraw(target);
        SDL_RenderTexture(sdl, (SDL_Texture*)magnified.Handle, null, &target);
        if (magnified.SeeThrough.Length == 0)
            return true;
        // Where the picture went straight into the window, the see-through pixels are blended there too, as SDL
        // would blend them: what SDL has queued goes first, the copy just drawn included.
        var window = overdrawing ? picture.Straight : null;
        if (window is not null)
            SDL_FlushRenderer(sdl);
        SDL_Texture* texture = null;
        int at = 0;
        foreach (var part in magnified.SeeThrough)
        {
            var box = magnified.SeeThroughPixels.AsSpan(at, part.Width * part.Height);
            at += box.Length;
            var over = new SDL_FRect
            {
                x = target.x + part.X * across,
                y = target.y + part.Y * down,
                w = part.Width * across,
                h = part.Height * down,
            };
            if (window is { View: var view } into)
            {
                var (x, y) = (view.x + (int)over.x, view.y + (int)over.y);
                if (seeThrough.Blend(box, part.Width, across, down, into, x, y))
                    continue;
            }
            if (texture is null)
            {
                texture = Textures.Get(sprite.Texture, silhouette: false, plain: false);
                SDL_SetTextureColorMod(texture, 255, 255, 255);
                SDL_SetTextureAlphaMod(texture, 255);
                SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            }
            var source = new SDL_FRect
            {
                x = rect.X + part.X,
                y = sprite.Texture.Height - rect.Y - rect.Height + part.Y,
                w = part.Width,
                h = part.Height,
            };
            SDL_RenderTexture(sdl, texture, &source, &over);
        }
        return true;
    }

    /// <summary>
    /// Blends a small sprite drawn with a colour or a fade, scaled up a whole number of times, straight into the
    /// window's pixels, where the picture went there and the sprite lies wholly within the view; false, with nothing
    /// drawn, anywhere else. SDL scales such a sprite pixel by pixel through its slowest blending: the rain over the
    /// syndicate's streets, a hundred drops drawn at the window's size, cost a fifth of a frame so.
    /// </summary>
    bool BlendStraight(Sprite sprite, Vector2 corner, Vector2 opposite, Pixel tint)
    {
        if (
            !overdrawing
            || picture.Straight is not { View: var view } window
            || Box(corner, opposite) is not { } target
        )
            return false;
        var (rect, width, height) = (sprite.Rect, (int)target.w, (int)target.h);
        if (width % rect.Width != 0 || height % rect.Height != 0 || (width == rect.Width && height == rect.Height))
            return false;
        if (Textures.SmallSpritePixels(sprite) is not { } pixels)
            return false;
        // What SDL has queued goes first.
        SDL_FlushRenderer(sdl);
        var (x, y) = (view.x + (int)target.x, view.y + (int)target.y);
        if (!seeThrough.Blend(pixels, rect.Width, width / rect.Width, height / rect.Height, window, x, y, tint))
            return false;
        Overdraw(target);
        return true;
    }

    /// <summary>Whether an upright sprite is drawn at its own size, a pixel of the target to each of its own.</summary>
    static bool OneForOne(PixelRect rect, Vector2 corner, Vector2 opposite) =>
        Box(corner, opposite) is { } box && box.w == rect.Width && box.h == rect.Height;

    /// <summary>Draws a plain sprite one pixel to one from the tiles of its picture that it spans.</summary>
    void BlitTiles(Tiles tiles, int pictureWidth, SDL_FRect source, Vector2 corner, Vector2 opposite)
    {
        if (Box(corner, opposite) is not { } target)
            return;
        Overdraw(target);
        int tileColumns = tiles.Columns;
        int tilesAcross = (pictureWidth + tileColumns - 1) / tileColumns;
        var (left, right) = ((int)source.x, (int)(source.x + source.w));
        var (top, bottom) = ((int)source.y, (int)(source.y + source.h));
        for (int band = top / TextureCache.BandRows; band * TextureCache.BandRows < bottom; band++)
        {
            int first = Math.Max(top, band * TextureCache.BandRows);
            int end = Math.Min(bottom, (band + 1) * TextureCache.BandRows);
            for (int column = left / tileColumns; column * tileColumns < right; column++)
            {
                int from = Math.Max(left, column * tileColumns);
                int to = Math.Min(right, (column + 1) * tileColumns);
                var part = new SDL_FRect
                {
                    x = from - column * tileColumns,
                    y = first - band * TextureCache.BandRows,
                    w = to - from,
                    h = end - first,
                };
                var into = new SDL_FRect
                {
                    x = target.x + from - left,
                    y = target.y + first - top,
                    w = to - from,
                    h = end - first,
                };
                SDL_RenderTexture(sdl, (SDL_Texture*)tiles.Handles[band * tilesAcross + column], &part, &into);
            }
        }
    }

    void BlitUpright(SDL_Texture* texture, SDL_FRect source, Vector2 corner, Vector2 opposite, SDL_FlipMode flip)
    {
        if (Box(corner, opposite) is not { } target)
            return;
        Overdraw(target);
        // A plain copy, where nothing is flipped, is the cheap path of every renderer.
        if (flip == SDL_FlipMode.SDL_FLIP_NONE)
            SDL_RenderTexture(sdl, texture, &source, &target);
        else
            SDL_RenderTextureRotated(sdl, texture, &source, &target, 0, null, flip);
    }

    void BlitTurned(SDL_Texture* texture, SDL_FRect source, Vector2 origin, Vector2 across, Vector2 down)
    {
        origin = Snap(origin);
        var (topLeft, topRight, bottomLeft) = (Point(origin), Point(origin + across), Point(origin + down));
        var (top, bottom) = (
            origin.Y + MathF.Min(across.Y, 0) + MathF.Min(down.Y, 0),
            origin.Y + MathF.Max(across.Y, 0) + MathF.Max(down.Y, 0)
        );
        var (left, right) = (
            origin.X + MathF.Min(across.X, 0) + MathF.Min(down.X, 0),
            origin.X + MathF.Max(across.X, 0) + MathF.Max(down.X, 0)
        );
        Overdraw(left - 1, top - 1, right + 1, bottom + 1);
        SDL_RenderTextureAffine(sdl, texture, &source, &topLeft, &topRight, &bottomLeft);
    }

    void Fill(Vector2 corner, Vector2 opposite, Color color)
    {
        if (Box(corner, opposite) is not { } target)
            return;
        var (r, g, b, a) = color.ToPixel();
        // Where the picture went straight into the window, a see-through fill over it, such as the fader's, is
        // blended there as SDL would blend it, many pixels at a time: what SDL has queued goes first.
        if (a < 255 && overdrawing && picture.Straight is { View: var view } window)
        {
            SDL_FlushRenderer(sdl);
            var (x, y) = (view.x + (int)target.x, view.y + (int)target.y);
            if (seeThrough.Fill(window, x, y, (int)target.w, (int)target.h, new Pixel(r, g, b, a)))
            {
                Overdraw(target);
                return;
            }
        }
        Overdraw(target);
        SDL_SetRenderDrawColor(sdl, r, g, b, a);
        SDL_SetRenderDrawBlendMode(
            sdl,
            a == 255 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND
        );
        SDL_RenderFillRect(sdl, &target);
    }

    /// <summary>The box between two corners, both snapped to whole pixels the same way; null when it is empty.</summary>
    /// <remarks>Neighbours meet without a seam or an overlap.</remarks>
    static SDL_FRect? Box(Vector2 corner, Vector2 opposite)
    {
        var (first, second) = (Snap(corner), Snap(opposite));
        var (min, size) = (Vector2.Min(first, second), Vector2.Abs(second - first));
        if (size.X <= 0 || size.Y <= 0)
            return null;
        return new SDL_FRect
        {
            x = min.X,
            y = min.Y,
            w = size.X,
            h = size.Y,
        };
    }

    // Just over a half, so that rounding noise cannot send two edges at x.5 different ways.
    static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    static SDL_FPoint Point(Vector2 point) => new() { x = point.X, y = point.Y };

    /// <summary>From the draw list's screen pixels to those of the picture being drawn.</summary>
    /// <param name="Scale">Screen pixels to a pixel of the picture.</param>
    /// <param name="Corner">The screen point at the picture's top-left corner.</param>
    readonly record struct Space(float Scale, Vector2 Corner)
    {
        public static Space Screen => new(1, Vector2.Zero);

        public (Vector2 Origin, Vector2 Across, Vector2 Down) Place(in Quad quad) =>
            ((quad.Origin - Corner) / Scale, quad.Across / Scale, quad.Down / Scale);
    }
}
