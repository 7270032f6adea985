using System.Numerics;
using System.Runtime.InteropServices;

namespace Gritlock.Sdl;

// The picture in game pixels that the world is drawn into: kept for later frames, read back and shown in the window.
sealed unsafe partial class Renderer
{
    /// <summary>A picture in game pixels that is drawn into, then shown scaled up without smoothing.</summary>
    sealed class GamePicture : IDisposable
    {
        readonly SDL_Renderer* sdl;
        readonly bool software;

        /// <summary>
        /// The picture's layout of its pixels. SDL's software renderer draws in its own order of channels, and keeps a
        /// picture of any other as a stand-in, converting it as it is read back.
        /// </summary>
        readonly SDL_PixelFormat format;

        SDL_Texture* target;

        /// <summary>Copies of the picture as the first quads of the last frame left it; null while none is kept.</summary>
        readonly SDL_Texture*[] kept = new SDL_Texture*[2];
        int width;
        int height;

        /// <summary>Writes the picture's rows into the window.</summary>
        readonly WidenedRows rows;

        /// <summary>Blends a see-through fill in the window where the copy left it to be blended there.</summary>
        readonly SeeThroughBlend blending;

        /// <summary>The picture that the window holds from the last frame, as it was read back, and where it stands.</summary>
        uint[] shown = [];
        Shown where;

        public GamePicture(SDL_Renderer* sdl, SeeThroughBlend blending)
        {
            this.sdl = sdl;
            this.blending = blending;
            rows = new WidenedRows(blending);
            software = SDL_GetRendererName(sdl) == "software";
            format = software ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : PixelFormat;
        }

        /// <summary>Sends what is drawn next into the picture, which holds what it held.</summary>
        public void Begin(int columns, int rows)
        {
            if (target is null || width != columns || height != rows)
            {
                Dispose();
                target = SdlException.ThrowIfNull(
                    SDL_CreateTexture(sdl, format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, columns, rows),
                    "Cannot make the picture in game pixels"
                );
                SDL_SetTextureScaleMode(target, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
                SDL_SetTextureBlendMode(target, SDL_BlendMode.SDL_BLENDMODE_NONE);
                (width, height) = (columns, rows);
            }
            SDL_SetRenderTarget(sdl, target);
        }

        /// <summary>
        /// Whether the picture keeps copies of itself to start later frames from. SDL's software renderer draws a
        /// copy for a fraction of what blending the sprites again costs, and never loses a picture drawn into, as a
        /// graphics card's renderer may; a graphics card has no need of the copy.
        /// </summary>
        public bool KeepsCopies => software;

        /// <summary>Clears the picture to black.</summary>
        public void Clear()
        {
            SDL_SetRenderDrawColor(sdl, 0, 0, 0, 255);
            SDL_RenderClear(sdl);
        }

        /// <summary>Makes the picture a kept copy; false, with nothing drawn, where that copy is not kept.</summary>
        public bool Restore(int copy)
        {
            if (kept[copy] is null)
                return false;
            SDL_RenderTexture(sdl, kept[copy], null, null);
            return true;
        }

        /// <summary>Keeps a copy of the picture as it stands, for a later frame to start from.</summary>
        public void Keep(int copy)
        {
            if (kept[copy] is null)
            {
                kept[copy] = SdlException.ThrowIfNull(
                    SDL_CreateTexture(sdl, format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
                    "Cannot keep a copy of the picture in game pixels"
                );
                SDL_SetTextureScaleMode(kept[copy], SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
                SDL_SetTextureBlendMode(kept[copy], SDL_BlendMode.SDL_BLENDMODE_NONE);
            }
            SDL_SetRenderTarget(sdl, kept[copy]);
            SDL_RenderTexture(sdl, target, null, null);
            SDL_SetRenderTarget(sdl, target);
        }

        /// <summary>
        /// The window's pixels, where the picture of this frame went straight into them and what is drawn over it may
        /// be blended there too; null anywhere else.
        /// </summary>
        public WindowPixels? Straight { get; private set; }

        /// <summary>Whether the picture of this frame went into the window blended with a see-through fill.</summary>
        public bool Faded => where.Fade is not null;

        /// <summary>Notes that the window's pixels were drawn on otherwise, so that none of them is left as it stands.</summary>
        public void ForgetShown() => where = default;

        /// <summary>Copies the picture to the view, its top-left corner at a point in screen pixels.</summary>
        /// <remarks>
        /// The picture overhangs the view by up to a game pixel each way. SDL's software renderer scales a copy that
        /// overhangs its target into a scratch picture of the whole size first, and then copies that: a window-sized
        /// allocation and two passes a frame. So only what the view shows is copied, in up to three pieces each way:
        /// the whole game pixels, and a cut game pixel at either edge, a single column or row of the picture that is
        /// stretched to the width that shows, which gives the very pixels of the whole copy.
        /// </remarks>
        public void Show(Vector2 corner, int scale, int viewWidth, int viewHeight)
        {
            // A copy lands on whole pixels, the fraction dropped, as the software renderer places it.
            Span<WidenedRows.Piece> across = stackalloc WidenedRows.Piece[3];
            Span<WidenedRows.Piece> down = stackalloc WidenedRows.Piece[3];
            across = across[..WidenedRows.Split((int)corner.X, width, scale, viewWidth, across)];
            down = down[..WidenedRows.Split((int)corner.Y, height, scale, viewHeight, down)];
            foreach (var row in down)
            {
                foreach (var column in across)
                {
                    var from = new SDL_FRect
                    {
                        x = column.From,
                        y = row.From,
                        w = column.Count,
                        h = row.Count,
                    };
                    var to = new SDL_FRect
                    {
                        x = column.At,
                        y = row.At,
                        w = column.Size,
                        h = row.Size,
                    };
                    SDL_RenderTexture(sdl, target, &from, &to);
                }
            }
        }

        /// <summary>
        /// Copies the picture straight into the window's own pixels, where the software renderer draws on those one for
        /// one: each row of game pixels is widened once, into each row of screen pixels that repeats it, where SDL
        /// scales pixel by pixel, and gives the same pixels. False, with nothing done, anywhere else.
        /// </summary>
        /// <param name="fade">
        /// A see-through fill over the whole view, drawn later in the frame, that the picture's game pixels are blended
        /// with as they go in, each once where the fill would blend each of its screen pixels; null for none. Where the
        /// picture was so blended, <see cref="Faded"/> is true, and <see cref="Fade"/> blends the rest.
        /// </param>
        /// <param name="unfaded">
        /// The game pixels that what is drawn before the fill may lie over, which go in as they are.
        /// </param>
        public bool Repeat(
            SDL_Texture* output,
            Vector2 corner,
            int scale,
            int viewWidth,
            int viewHeight,
            ReadOnlySpan<ulong> drawnOver,
            ReadOnlySpan<ulong> hidden,
            Pixel? fade,
            ReadOnlySpan<ulong> unfaded
        )
        {
            var before = where;
            where = default;
            Straight = null;
            if (!software || output is not null)
                return false;
            // What the window shows is asked of the window, not of the picture being drawn.
            SDL_SetRenderTarget(sdl, output);
            var window = WindowPixels();
            if (window is null || Swapped(format, window->format) is not { } swapped)
                return false;
            SDL_Rect viewport;
            if (
                !SDL_GetRenderViewport(sdl, &viewport)
                || viewport is not { x: >= 0, y: >= 0 }
                || viewport.w != viewWidth
                || viewport.h != viewHeight
                || viewport.x + viewport.w > window->w
                || viewport.y + viewport.h > window->h
            )
                return false;
            SDL_SetRenderTarget(sdl, target);
            var drawn = SdlException.ThrowIfNull(SDL_RenderReadPixels(sdl, null), "Cannot read the picture");
            SDL_SetRenderTarget(sdl, output);
            if (drawn->format != format)
            {
                var converted = SDL_ConvertSurface(drawn, format);
                SDL_DestroySurface(drawn);
                drawn = SdlException.ThrowIfNull(converted, "Cannot read the picture");
            }
            SDL_FlushRenderer(sdl);
            try
            {
                Span<WidenedRows.Piece> down = stackalloc WidenedRows.Piece[3];
                down = down[..WidenedRows.Split((int)corner.Y, height, scale, viewHeight, down)];
                rows.Begin((int)corner.X, width, scale, viewWidth, swapped);
                if (rows.IsEmpty || down.IsEmpty)
                    return true;
                int x0 = viewport.x + rows.At;
                // A window that keeps an alpha of its own would have it blended too: that is left to SDL.
                var straight = window->format
                    is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
                        or SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888
                    ? new WindowPixels((nint)window->pixels, window->pitch, viewport, RedFirst(window->format) == true)
                    : (WindowPixels?)null;
                // Blended otherwise, the window's pixels hold the fill's colour only where the frame's picture is.
                if (straight is null)
                    fade = null;
                var now = new Shown((nint)window, (nint)window->pixels, viewport, corner, scale, width, height, fade);
                if (shown.Length != width * height)
                    shown = new uint[width * height];
                // Where the window still holds the last frame's picture in the same place, what has not changed of a
                // row, and was not drawn over, is left as it stands: with the view at rest, most of the picture.
                bool inPlace = before == now;
                int words = WidenedRows.Words(width);
                var faded = fade is { } color
                    ? new WidenedRows.Fade(color, RedFirst(format) == true)
                    : (WidenedRows.Fade?)null;
                foreach (var piece in down)
                {
                    for (int line = 0; line < piece.Count; line++)
                    {
                        int at = viewport.y + piece.At + line * scale;
                        int repeats = Math.Min(scale, piece.Size - line * scale);
                        var from = new ReadOnlySpan<uint>(
                            (void*)(drawn->pixels + (piece.From + line) * drawn->pitch),
                            width
                        );
                        var last = shown.AsSpan((piece.From + line) * width, width);
                        var marks = (piece.From + line) * words;
                        var to = (uint*)(window->pixels + at * window->pitch) + x0;
                        rows.Write(
                            from,
                            last,
                            inPlace,
                            drawnOver.Slice(marks, words),
                            hidden.Slice(marks, words),
                            to,
                            window->pitch,
                            repeats,
                            faded,
                            faded is null ? default : unfaded.Slice(marks, words)
                        );
                    }
                }
                where = now;
                Straight = straight;
            }
            finally
            {
                SDL_DestroySurface(drawn);
            }
            return true;
        }

        /// <summary>
        /// Whether the window's pixels hold red and blue the other way round from the picture's; null for a format of
        /// the window's that is left to SDL. The fourth byte goes along as it is, as SDL's own conversion carries it.
        /// </summary>
        static bool? Swapped(SDL_PixelFormat picture, SDL_PixelFormat window) =>
            (RedFirst(picture), RedFirst(window)) is (bool a, bool b) ? a != b : null;

        /// <summary>Whether a format of four bytes holds red at the low end; null for any other format.</summary>
        static bool? RedFirst(SDL_PixelFormat format) =>
            format switch
            {
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 => true,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 => false,
                _ => null,
            };

        /// <summary>
        /// The window's pixels, where the software renderer draws on them one for one and in a format of four bytes;
        /// null anywhere else.
        /// </summary>
        SDL_Surface* WindowPixels()
        {
            var window = SDL_GetRenderWindow(sdl);
            if (window is null)
                return null;
            float scaleX;
            float scaleY;
            int outputWidth;
            int outputHeight;
            int logicalWidth;
            int logicalHeight;
            SDL_RendererLogicalPresentation presentation;
            SDL_FRect shown;
            if (
                !SDL_GetRenderScale(sdl, &scaleX, &scaleY)
                || scaleX != 1
                || scaleY != 1
                || !SDL_GetCurrentRenderOutputSize(sdl, &outputWidth, &outputHeight)
                || !SDL_GetRenderLogicalPresentation(sdl, &logicalWidth, &logicalHeight, &presentation)
                || !SDL_GetRenderLogicalPresentationRect(sdl, &shown)
            )
                return null;
            // A window of the game's own size shows the picture one for one; a window dragged to another size scales it.
            bool unscaled =
                presentation == SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_DISABLED
                || (logicalWidth == outputWidth && logicalHeight == outputHeight && shown is { x: 0, y: 0 });
            var surface = SDL_GetWindowSurface(window);
            bool oneForOne =
                unscaled
                && surface is not null
                && surface->w == outputWidth
                && surface->h == outputHeight
                && SDL_BYTESPERPIXEL(surface->format) == 4
                && !SDL_MUSTLOCK(surface);
            return oneForOne ? surface : null;
        }

        /// <summary>
        /// Blends the see-through fill that the picture went in blended with over the screen pixels of the game pixels
        /// that were left to be blended in the window, once what lies over them is drawn.
        /// </summary>
        /// <param name="unfaded">The game pixels that the copy wrote as they were, as it was given them.</param>
        public void Fade(ReadOnlySpan<ulong> unfaded)
        {
            if (where.Fade is not { } color || Straight is not { } window)
                return;
            Span<WidenedRows.Piece> down = stackalloc WidenedRows.Piece[3];
            down = down[..WidenedRows.Split((int)where.Corner.Y, height, where.Scale, where.Viewport.h, down)];
            int x0 = where.Viewport.x + rows.At;
            int words = WidenedRows.Words(width);
            foreach (var piece in down)
            {
                for (int line = 0; line < piece.Count; line++)
                {
                    int top = where.Viewport.y + piece.At + line * where.Scale;
                    int repeats = Math.Min(where.Scale, piece.Size - line * where.Scale);
                    var marks = unfaded.Slice((piece.From + line) * words, words);
                    for (int word = 0; word < words; word++)
                    {
                        ulong over = marks[word];
                        while (over != 0)
                        {
                            int low = BitOperations.TrailingZeroCount(over);
                            int length = BitOperations.TrailingZeroCount(~(over >> low));
                            over = length == 64 ? 0 : over & ~(((1ul << length) - 1) << low);
                            int first = word * 64 + low;
                            var (left, right) = rows.Shows(first, Math.Min(first + length, width));
                            if (right > left)
                                blending.Fill(window, x0 + left, top, right - left, repeats, color);
                        }
                    }
                }
            }
        }

        /// <summary>Where a picture was copied into the window's pixels, and at what size.</summary>
        /// <param name="Fade">The see-through fill that it went in blended with, if any.</param>
        readonly record struct Shown(
            nint Window,
            nint Pixels,
            SDL_Rect Viewport,
            Vector2 Corner,
            int Scale,
            int Width,
            int Height,
            Pixel? Fade
        );

        public void Dispose()
        {
            if (target is not null)
                SDL_DestroyTexture(target);
            target = null;
            for (int copy = 0; copy < kept.Length; copy++)
            {
                if (kept[copy] is not null)
                    SDL_DestroyTexture(kept[copy]);
                kept[copy] = null;
            }
        }
    }
}
