/*
 * Holds SeeThroughBlend to SDL's software renderer as the reference. A test hands
 * AssertBlendedAsSdlDraws two drawings of the same thing, one by SDL and one by the blend; it runs
 * SDL's over the random pixels, reads the result, then puts the same pixels back before blending
 * at each vector width and comparing. The last test covers the refusal instead: a box that the
 * view cuts makes Blend return false and write nothing.
 */
using System.Runtime.Intrinsics;
using Gritlock.Sdl;
using SDL;
using static SDL.SDL3;

namespace Gritlock.Tests;

/// <summary>
/// A box of 13x3 pixels of every kind, opaque, clear and see-through, magnified three times across and twice down
/// over a window of random pixels: blended straight into the window, it must give what SDL's software renderer gives,
/// scaling it, to the byte, as it is and drawn with a colour or a fade, as the rain and the snow are.
/// </summary>
public sealed unsafe class SeeThroughBlendTests
{
    const int Width = 64;
    const int Height = 16;
    const int BoxWidth = 13;
    const int Across = 3;
    const int Down = 2;
    /// <summary>
    /// Smaller than the 64x16 window on all sides, spanning columns 4 to 59 and rows 2 to 8, so
    /// that a pixel written outside it shows up in the comparison.
    /// </summary>
    static readonly SDL_Rect View = new()
    {
        x = 4,
        y = 2,
        w = 56,
        h = 7,
    };

    /// <summary>Where the box lands in the view: it reaches the view's bottom edge.</summary>
    static readonly (int X, int Y) Corner = (3, 1);

    readonly Pixel[] box = new Pixel[BoxWidth * 3];
    readonly uint[] under = new uint[Width * Height];

    public SeeThroughBlendTests()
    {
        // The fixed seed gives the same pixels on every run, so a failure can be repeated.
        var random = new Random(39);
        for (int i = 0; i < box.Length; i++)
        {
            // Of five pixels in a row one is clear, one opaque and three have an alpha of 1 to
            // 254, the upper bound being exclusive. As 13 is no multiple of five, the pattern
            // shifts from row to row: the second begins at 13 % 5 = 3.
            byte alpha = (i % 5) switch
            {
                0 => 0,
                1 => 255,
                _ => (byte)random.Next(1, 255),
            };
            box[i] = new Pixel((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), alpha);
        }
        // Next gives 31 bits, never the top one, so a second number shifted up by 16 is mixed in
        // to vary all 32.
        foreach (ref var pixel in under.AsSpan())
            pixel = (uint)random.Next() ^ (uint)random.Next() << 16;
    }

    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 255, 255, 255, 255)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 255, 255, 255, 255)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 255, 255, 255, 51)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 255, 255, 255, 127)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 220, 93, 84, 255)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 220, 93, 84, 204)]
    public void A_box_within_the_view_blended_into_the_window_is_the_box_that_SDL_scales(
        SDL_PixelFormat format,
        byte r,
        byte g,
        byte b,
        byte a
    )
    {
        var tint = new Pixel(r, g, b, a);
        // Blend takes its place in the window's pixels, here (7, 3), while DrawWithSdl gives SDL
        // the corner alone, because its viewport already adds the view's.
        AssertBlendedAsSdlDraws(
            format,
            surface => DrawWithSdl(surface, tint),
            (blending, window) =>
                blending.Blend(box, BoxWidth, Across, Down, window, View.x + Corner.X, View.y + Corner.Y, tint)
        );
    }

    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 0, 0, 0, 1)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 0, 0, 0, 128)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 0, 0, 0, 254)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 255, 255, 255, 77)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 220, 93, 84, 190)]
    public void A_see_through_fill_within_the_view_is_the_fill_that_SDL_blends(
        SDL_PixelFormat format,
        byte r,
        byte g,
        byte b,
        byte a
    )
    {
        // Across the whole view, as the fader's, and ending a few pixels past a multiple of eight.
        var box = new SDL_Rect
        {
            x = View.x,
            y = View.y + 1,
            w = View.w - 3,
            h = View.h - 1,
        };
        AssertBlendedAsSdlDraws(
            format,
            surface =>
            {
                // No viewport is set here, so both sides take the box in the window's own pixels.
                var renderer = SDL_CreateSoftwareRenderer(surface);
                SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
                SDL_SetRenderDrawColor(renderer, r, g, b, a);
                var rect = new SDL_FRect
                {
                    x = box.x,
                    y = box.y,
                    w = box.w,
                    h = box.h,
                };
                SDL_RenderFillRect(renderer, &rect);
                // SDL queues its drawing, and the flush makes it reach the surface before the
                // pixels are read.
                SDL_FlushRenderer(renderer);
                SDL_DestroyRenderer(renderer);
            },
            (blending, window) => blending.Fill(window, box.x, box.y, box.w, box.h, new Pixel(r, g, b, a))
        );
    }

    /// <summary>
    /// A pointer type cannot be a generic argument, so Action cannot stand in for this delegate.
    /// </summary>
    delegate void SurfaceDrawing(SDL_Surface* surface);

    /// <summary>
    /// Asserts that blending into a window of the random pixels gives what SDL draws over them, and changes them,
    /// whether the processor blends eight pixels at once, four, as the native build's vectors do, or one.
    /// </summary>
    void AssertBlendedAsSdlDraws(
        SDL_PixelFormat format,
        SurfaceDrawing drawWithSdl,
        Func<SeeThroughBlend, WindowPixels, bool> blend
    )
    {
        var surface = SDL_CreateSurface(Width, Height, format);
        try
        {
            Fill(surface);
            drawWithSdl(surface);
            var drawn = Pixels(surface);
            // Without this, two drawings that both did nothing would pass as equal.
            Assert.NotEqual(under, drawn);

            // Eight at once is tried where the processor has 256-bit vectors; four and one are
            // tried everywhere.
            int[] widths = Vector256.IsHardwareAccelerated ? [8, 4, 1] : [4, 1];
            foreach (int atOnce in widths)
            {
                // Blending changes the pixels in place, so each width must start again from the
                // same ones.
                Fill(surface);
                var window = new WindowPixels(
                    surface->pixels,
                    surface->pitch,
                    View,
                    format == SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888
                );

                // True says that the blend took the work on; a refusal would leave the window
                // undrawn.
                Assert.True(blend(new SeeThroughBlend { AtOnce = atOnce }, window));
                Assert.Equal(drawn, Pixels(surface));
            }
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// The box covers 39x6 pixels of a 56x7 view. It is cut at the left from -4, at the bottom from
    /// row 2, since 2 + 6 = 8, and at the right from column 20, since 20 + 39 = 59.
    /// </summary>
    [Theory]
    [InlineData(-4, 1)]
    [InlineData(3, 2)]
    [InlineData(20, 1)]
    public void A_box_that_the_view_cuts_is_left_as_it_is(int x, int y)
    {
        var window = new uint[Width * Height];
        fixed (uint* pixels = window)
        {
            var into = new WindowPixels((nint)pixels, Width * sizeof(uint), View, RedFirst: false);
            Assert.False(new SeeThroughBlend().Blend(box, BoxWidth, Across, Down, into, View.x + x, View.y + y));
        }
        Assert.All(window, pixel => Assert.Equal(0u, pixel));
    }

    /// <summary>
    /// The reference picture: the box as a texture, tinted through SDL's colour and alpha factors
    /// and stretched over 39x6 pixels of the view.
    /// </summary>
    void DrawWithSdl(SDL_Surface* surface, Pixel tint)
    {
        var renderer = SDL_CreateSoftwareRenderer(surface);
        // As the game's copy kept apart for scaling is made.
        var texture = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
            BoxWidth,
            box.Length / BoxWidth
        );
        // Nearest sampling turns a box pixel into a plain block of 3x2; a smoothing mode would mix
        // neighbours, and the bytes would differ.
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureColorMod(texture, tint.R, tint.G, tint.B);
        SDL_SetTextureAlphaMod(texture, tint.A);
        // Packed with alpha in the top byte and blue in the lowest, as the texture's ARGB8888
        // format lays them out.
        var argb = box.Select(pixel => (uint)pixel.A << 24 | (uint)pixel.R << 16 | (uint)pixel.G << 8 | pixel.B)
            .ToArray();
        fixed (uint* pixels = argb)
            SDL_UpdateTexture(texture, null, (nint)pixels, BoxWidth * sizeof(uint));
        // A local copy, because the address of a static field cannot be taken without pinning it.
        var view = View;
        SDL_SetRenderViewport(renderer, &view);
        var to = new SDL_FRect
        {
            x = Corner.X,
            y = Corner.Y,
            w = BoxWidth * Across,
            h = box.Length / BoxWidth * Down,
        };
        SDL_RenderTexture(renderer, texture, null, &to);
        SDL_FlushRenderer(renderer);
        // The texture goes first, as destroying a renderer also destroys the textures made from
        // it.
        SDL_DestroyTexture(texture);
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// Copied row by row, since the pitch is counted in bytes and may be longer than the 64 pixels
    /// of a row.
    /// </summary>
    void Fill(SDL_Surface* surface)
    {
        for (int y = 0; y < Height; y++)
            under.AsSpan(y * Width, Width).CopyTo(new Span<uint>((byte*)surface->pixels + y * surface->pitch, Width));
    }

    /// <summary>
    /// Leaves out any padding at the rows' ends, so that the arrays compare pixel for pixel.
    /// </summary>
    static uint[] Pixels(SDL_Surface* surface)
    {
        var pixels = new uint[Width * Height];
        for (int y = 0; y < Height; y++)
            new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, Width).CopyTo(pixels.AsSpan(y * Width));
        return pixels;
    }
}
