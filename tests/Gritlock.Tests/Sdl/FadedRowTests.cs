using System.Runtime.Intrinsics;
using Gritlock.Sdl;
using SDL;
using static SDL.SDL3;

namespace Gritlock.Tests;

/// <summary>
/// A row of 90 game pixels of random colours, cut a screen pixel short at the left edge of the view, written three
/// screen pixels to one into three rows of a window while a see-through fill covers the whole view: blended as it is
/// widened, it must give what SDL gives filling the window over the row widened as it is, to the byte, the fourth byte
/// included, except where something drawn before the fill lies over it.
/// </summary>
public sealed unsafe class FadedRowTests
{
    const int Columns = 90;
    const int Start = -1;
    const int Scale = 3;
    const int Repeats = 3;
    const int View = (Columns - 1) * Scale;
    const uint Untouched = 0xDEADBEEF;

    readonly uint[] row = new uint[Columns];

    public FadedRowTests()
    {
        var random = new Random(50);
        foreach (ref var pixel in row.AsSpan())
            pixel = 0xFF000000u | (uint)random.Next(1 << 24);
    }

    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 0, 0, 0, 1)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 0, 0, 0, 128)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 0, 0, 0, 254)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, 220, 93, 84, 190)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 255, 255, 255, 77)]
    public void A_row_blended_as_it_is_widened_is_the_row_that_SDL_fills_over(
        SDL_PixelFormat format,
        byte r,
        byte g,
        byte b,
        byte a
    )
    {
        var color = new Pixel(r, g, b, a);
        bool swapped = format == SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        var surface = SDL_CreateSurface(View, Repeats, format);
        try
        {
            var plain = Written(surface, swapped, new WidenedRows(), fade: null, []);
            var renderer = SDL_CreateSoftwareRenderer(surface);
            SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetRenderDrawColor(renderer, r, g, b, a);
            var all = new SDL_FRect { w = View, h = Repeats };
            SDL_RenderFillRect(renderer, &all);
            SDL_FlushRenderer(renderer);
            SDL_DestroyRenderer(renderer);
            var filled = Pixels(surface);

            // Under the HUD, say, and across the end of the first word of marks.
            var unfaded = new ulong[WidenedRows.Words(Columns)];
            WidenedRows.Mark(unfaded, 10, 20);
            WidenedRows.Mark(unfaded, 62, 65);
            int[] widths = Vector256.IsHardwareAccelerated ? [8, 4, 1] : [4, 1];
            foreach (int atOnce in widths)
            {
                var blending = new SeeThroughBlend { AtOnce = atOnce };
                var rows = new WidenedRows(blending);
                var faded = Written(surface, swapped, rows, new WidenedRows.Fade(color, RedFirst: false), unfaded);
                for (int i = 0; i < faded.Length; i++)
                    Assert.Equal(Unfaded(i % View) ? plain[i] : filled[i], faded[i]);

                // Blended in the window once what lies over them is drawn, they are as SDL fills them too.
                var window = new WindowPixels(
                    surface->pixels,
                    surface->pitch,
                    new SDL_Rect { w = View, h = Repeats },
                    swapped
                );
                foreach (var (first, end) in new[] { (10, 21), (62, 66) })
                {
                    var (left, right) = rows.Shows(first, end);
                    Assert.True(blending.Fill(window, rows.At + left, 0, right - left, Repeats, color));
                }
                Assert.Equal(filled, Pixels(surface));
            }
        }
        finally
        {
            SDL_DestroySurface(surface);
        }

        static bool Unfaded(int x) => (x - Start) / Scale is >= 10 and <= 20 or >= 62 and <= 65;
    }

    [Fact]
    public void Game_pixels_left_to_be_blended_in_the_window_are_written_again_though_they_are_as_they_were()
    {
        var color = new Pixel(0, 0, 0, 100);
        var rows = new WidenedRows();
        var last = new uint[Columns];
        var window = new uint[View * Repeats];
        var none = new ulong[WidenedRows.Words(Columns)];
        var (before, now) = (new ulong[none.Length], new ulong[none.Length]);
        WidenedRows.Mark(before, 5, 30);
        WidenedRows.Mark(now, 40, 70);
        rows.Begin(Start, Columns, Scale, View, swapped: false);
        fixed (uint* to = window)
        {
            var fade = new WidenedRows.Fade(color, RedFirst: false);
            rows.Write(row, last, false, none, none, to + rows.At, View * sizeof(uint), Repeats, fade, before);
            Array.Fill(window, Untouched);
            rows.Write(row, last, true, none, none, to + rows.At, View * sizeof(uint), Repeats, fade, now);
        }

        for (int x = 0; x < View; x++)
        {
            int column = (x - Start) / Scale;
            for (int again = 0; again < Repeats; again++)
                Assert.Equal(column is >= 40 and <= 70 ? row[column] : Untouched, window[again * View + x]);
        }
    }

    /// <summary>Writes the row whole into a window of other pixels, and reads the window back.</summary>
    uint[] Written(SDL_Surface* surface, bool swapped, WidenedRows rows, WidenedRows.Fade? fade, ulong[] unfaded)
    {
        for (int y = 0; y < Repeats; y++)
            new Span<uint>((byte*)surface->pixels + y * surface->pitch, View).Fill(Untouched);
        rows.Begin(Start, Columns, Scale, View, swapped);
        var none = new ulong[WidenedRows.Words(Columns)];
        rows.Write(
            row,
            new uint[Columns],
            inPlace: false,
            none,
            none,
            (uint*)surface->pixels + rows.At,
            surface->pitch,
            Repeats,
            fade,
            unfaded
        );
        return Pixels(surface);
    }

    static uint[] Pixels(SDL_Surface* surface)
    {
        var pixels = new uint[View * Repeats];
        for (int y = 0; y < Repeats; y++)
            new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, View).CopyTo(pixels.AsSpan(y * View));
        return pixels;
    }
}
