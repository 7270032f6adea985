using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Gritlock.Sdl;

/// <summary>
/// Blends a box of a sprite's pixels, magnified a whole number of times, straight into the window's pixels, as SDL's
/// software renderer blends a sprite that it scales: each channel is the sprite's times its alpha plus the window's
/// times what the alpha leaves, each product divided by 255 as SDL rounds it, and the window's fourth byte is left 0.
/// A sprite drawn with a colour or a fade has its channels and its alpha times those first, rounded the same way.
/// SDL works a pixel at a time there, and the HUD's see-through pixels cost a twelfth of a frame; here each row of
/// the box is made ready once, for all the rows of screen pixels that repeat it, and blended many pixels at a time.
/// </summary>
sealed unsafe class SeeThroughBlend
{
    static readonly Pixel Opaque = new(255, 255, 255, 255);

    /// <summary>Each screen pixel of a row's sprite pixels times their alpha, in the window's order of channels.</summary>
    uint[] premultiplied = [];

    /// <summary>What each sprite pixel's alpha leaves of the window's, in every channel but the fourth.</summary>
    uint[] rest = [];

    /// <summary>
    /// Blends a box of pixels into the window, its top-left corner at a window pixel; false, with nothing drawn, where
    /// the box is not wholly within the view. SDL scales a sprite that the view cuts into a picture of its own first,
    /// and blends that one pixel to one, which rounds otherwise.
    /// </summary>
    /// <param name="box">The box's pixels, row by row from its top.</param>
    /// <param name="width">The box's width in its own pixels.</param>
    /// <param name="across">Screen pixels to one of the box's across.</param>
    /// <param name="down">Screen pixels to one of the box's down.</param>
    /// <param name="into">The window's pixels.</param>
    /// <param name="x">The window pixel where the box's left edge lands.</param>
    /// <param name="y">The window pixel where its top edge lands.</param>
    /// <param name="tint">The colour and fade that the sprite is drawn with; white and opaque leave it as it is.</param>
    public bool Blend(
        ReadOnlySpan<Pixel> box,
        int width,
        int across,
        int down,
        in WindowPixels into,
        int x,
        int y,
        Pixel? tint = null
    )
    {
        int height = box.Length / width;
        var (count, view) = (width * across, into.View);
        if (x < view.x || y < view.y || x + count > view.x + view.w || y + height * down > view.y + view.h)
            return false;
        // Eight more, for the last pixels of a row, which are blended eight at a time with what follows them unused.
        if (premultiplied.Length < count + 8)
            (premultiplied, rest) = (new uint[count + 8], new uint[count + 8]);
        for (int row = 0; row < height; row++)
        {
            Prepare(box.Slice(row * width, width), across, count, into.RedFirst, tint ?? Opaque);
            for (int line = y + row * down; line < y + (row + 1) * down; line++)
                BlendRow(new Span<uint>((uint*)(into.Pixels + line * into.Pitch) + x, count));
        }
        return true;
    }

    /// <summary>
    /// Blends a box of one colour into the window, as SDL's software renderer fills a box with blending: each channel
    /// the colour's times its alpha plus the window's times what the alpha leaves, the fourth byte left 0. False, with
    /// nothing drawn, where the box is not wholly within the view. SDL fills such a box a pixel at a time, and the
    /// fader's, over the whole window, cost a tenth of a frame while the screen fades.
    /// </summary>
    /// <param name="into">The window's pixels.</param>
    /// <param name="x">The window pixel of the box's left edge.</param>
    /// <param name="y">The window pixel of its top edge.</param>
    /// <param name="width">The box's width in window pixels.</param>
    /// <param name="height">Its height.</param>
    /// <param name="color">The colour, its alpha how much of the window it hides.</param>
    public bool Fill(in WindowPixels into, int x, int y, int width, int height, Pixel color)
    {
        var view = into.View;
        if (x < view.x || y < view.y || x + width > view.x + view.w || y + height > view.y + view.h)
            return false;
        var terms = Terms.Of(color, into.RedFirst);
        for (int line = y; line < y + height; line++)
            Fill(new Span<uint>((uint*)(into.Pixels + line * into.Pitch) + x, width), terms);
        return true;
    }

    /// <summary>Blends a row of pixels with one colour, as <see cref="Fill(in WindowPixels, int, int, int, int, Pixel)"/>.</summary>
    public void Fill(Span<uint> row, Pixel color, bool redFirst) => Fill(row, Terms.Of(color, redFirst));

    /// <summary>
    /// What one colour adds to every pixel that it is blended over, and what it leaves of each channel, worked out
    /// once for the whole fill.
    /// </summary>
    readonly record struct Terms(uint Premultiplied, uint Rest)
    {
        public static Terms Of(Pixel color, bool redFirst)
        {
            var (r, g, b) = (Times(color.R, color.A), Times(color.G, color.A), Times(color.B, color.A));
            return new(redFirst ? b << 16 | g << 8 | r : r << 16 | g << 8 | b, (255u - color.A) * 0x010101u);
        }
    }

    /// <remarks>
    /// A fill blends every pixel with the same terms, so they are held in registers for the whole row, where a
    /// sprite's are read for each pixel: the fader's fill over the whole view reads only the window.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Span<uint> row, Terms terms)
    {
        int step = AtOnce;
        ref uint start = ref MemoryMarshal.GetReference(row);
        int at = 0;
        if (step == 8)
        {
            var (sprite, keep) = (Vector256.Create(terms.Premultiplied).AsByte(), Vector256.Create(terms.Rest));
            var kept = Vector256.WidenLower(keep.AsByte());
            var one = Vector256.Create((ushort)1);
            for (; at + 8 <= row.Length; at += 8)
            {
                ref byte window = ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref start, at));
                var (under, lower) = Vector256.Widen(Vector256.LoadUnsafe(ref window));
                (Vector256.Narrow(Divided(under * kept + one), Divided(lower * kept + one)) + sprite).StoreUnsafe(
                    ref window
                );
            }
        }
        if (step >= 4)
        {
            var (sprite, keep) = (Vector128.Create(terms.Premultiplied).AsByte(), Vector128.Create(terms.Rest));
            var kept = Vector128.WidenLower(keep.AsByte());
            var one = Vector128.Create((ushort)1);
            for (; at + 4 <= row.Length; at += 4)
            {
                ref byte window = ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref start, at));
                var (under, lower) = Vector128.Widen(Vector128.LoadUnsafe(ref window));
                (Vector128.Narrow(Divided(under * kept + one), Divided(lower * kept + one)) + sprite).StoreUnsafe(
                    ref window
                );
            }
        }
        uint left = terms.Rest & 0xFF;
        for (; at < row.Length; at++)
        {
            uint under = row[at];
            row[at] =
                terms.Premultiplied
                + (
                    Times(under >> 16 & 0xFF, left) << 16
                    | Times(under >> 8 & 0xFF, left) << 8
                    | Times(under & 0xFF, left)
                );
        }
    }

    /// <summary>Works out a row of the box for the screen pixels that show it, each of its pixels once.</summary>
    void Prepare(ReadOnlySpan<Pixel> pixels, int across, int count, bool redFirst, Pixel tint)
    {
        for (int at = 0, from = 0; at < count; at += across, from++)
        {
            var pixel = pixels[from];
            uint alpha = Times(pixel.A, tint.A);
            var (r, g, b) = (
                Times(Times(pixel.R, tint.R), alpha),
                Times(Times(pixel.G, tint.G), alpha),
                Times(Times(pixel.B, tint.B), alpha)
            );
            premultiplied.AsSpan(at, across).Fill(redFirst ? b << 16 | g << 8 | r : r << 16 | g << 8 | b);
            rest.AsSpan(at, across).Fill((255u - alpha) * 0x010101u);
        }
    }

    // Code that asks how wide the processor's vectors are is left out of the ReadyToRun form of the Windows and Mac
    // builds, and compiled as the game runs: left to itself, first with no optimisation at all, which under Wine made
    // the fader's first second of blending 67 ms a frame at 1920x1080. It is compiled optimised at its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BlendRow(Span<uint> row)
    {
        int step = AtOnce;
        if (step == 1)
        {
            for (int i = 0; i < row.Length; i++)
            {
                uint under = row[i];
                uint kept = rest[i] & 0xFF;
                row[i] =
                    premultiplied[i]
                    + (
                        Times(under >> 16 & 0xFF, kept) << 16
                        | Times(under >> 8 & 0xFF, kept) << 8
                        | Times(under & 0xFF, kept)
                    );
            }
            return;
        }
        int at = 0;
        for (; at + step <= row.Length; at += step)
            BlendSome(ref row[at], at, step);
        if (at == row.Length)
            return;
        // The last few pixels of a row, most of a raindrop's, are blended in a copy and copied back.
        Span<uint> tail = stackalloc uint[8];
        row[at..].CopyTo(tail);
        BlendSome(ref tail[0], at, step);
        tail[..(row.Length - at)].CopyTo(row[at..]);
    }

    /// <summary>
    /// Window pixels blended at once: eight where the processor's vectors are that wide, four where they are half
    /// that, and one at a time where there are none. The game's native Linux build is compiled for processors of any
    /// age, whose vectors are four pixels wide; there the blending ran a pixel at a time, a tenth of a frame under
    /// 4-3's rain, until it had four. A test sets it to show that each width blends as SDL does.
    /// </summary>
    internal int AtOnce { get; init; } =
        Vector256.IsHardwareAccelerated ? 8
        : Vector128.IsHardwareAccelerated ? 4
        : 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BlendSome(ref uint pixels, int at, int step)
    {
        if (step == 8)
            BlendEight(ref pixels, at);
        else
            BlendFour(ref pixels, at);
    }

    /// <summary>Blends eight window pixels with the row's sprite pixels from one on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BlendEight(ref uint pixels, int at)
    {
        ref byte window = ref Unsafe.As<uint, byte>(ref pixels);
        ref byte sprite = ref Unsafe.As<uint, byte>(ref premultiplied[at]);
        ref byte left = ref Unsafe.As<uint, byte>(ref rest[at]);
        var one = Vector256.Create((ushort)1);
        var (under, lower) = Vector256.Widen(Vector256.LoadUnsafe(ref window));
        var (keep, keepLower) = Vector256.Widen(Vector256.LoadUnsafe(ref left));
        var blended =
            Vector256.Narrow(Divided(under * keep + one), Divided(lower * keepLower + one))
            + Vector256.LoadUnsafe(ref sprite);
        blended.StoreUnsafe(ref window);
    }

    /// <summary>Blends four window pixels with the row's sprite pixels from one on, as <see cref="BlendEight"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BlendFour(ref uint pixels, int at)
    {
        ref byte window = ref Unsafe.As<uint, byte>(ref pixels);
        ref byte sprite = ref Unsafe.As<uint, byte>(ref premultiplied[at]);
        ref byte left = ref Unsafe.As<uint, byte>(ref rest[at]);
        var one = Vector128.Create((ushort)1);
        var (under, lower) = Vector128.Widen(Vector128.LoadUnsafe(ref window));
        var (keep, keepLower) = Vector128.Widen(Vector128.LoadUnsafe(ref left));
        var blended =
            Vector128.Narrow(Divided(under * keep + one), Divided(lower * keepLower + one))
            + Vector128.LoadUnsafe(ref sprite);
        blended.StoreUnsafe(ref window);
    }

    /// <summary>A channel times an alpha, divided by 255 as SDL rounds it.</summary>
    static uint Times(uint channel, uint alpha)
    {
        uint product = channel * alpha + 1;
        return (product + (product >> 8)) >> 8;
    }

    /// <summary><see cref="Times"/>'s division, of products that have had their one added.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector256<ushort> Divided(Vector256<ushort> product) => (product + (product >> 8)) >> 8;

    /// <inheritdoc cref="Divided(Vector256{ushort})"/>
    static Vector128<ushort> Divided(Vector128<ushort> product) => (product + (product >> 8)) >> 8;
}

/// <summary>The window's own pixels, where SDL's software renderer draws on them one for one.</summary>
/// <param name="Pixels">The first pixel.</param>
/// <param name="Pitch">Bytes from one row to the next.</param>
/// <param name="View">Where the view lies, in window pixels.</param>
/// <param name="RedFirst">Whether a pixel holds red in its low byte and blue in its third.</param>
readonly record struct WindowPixels(nint Pixels, int Pitch, SDL_Rect View, bool RedFirst);
