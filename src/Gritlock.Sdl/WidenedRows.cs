using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Gritlock.Sdl;

/// <summary>
/// Writes rows of the picture in game pixels into the window's own pixels: each game pixel a whole game pixel wide,
/// and each row copied down for the rows of screen pixels that repeat it. A row can be written only where it changed
/// since the last frame, a stretch of game pixels at a time.
/// </summary>
sealed unsafe class WidenedRows
{
    /// <summary>
    /// Game pixels to a stretch of a row that is compared with the last frame's and written only if it changed. A
    /// crowd or a strip of moving water changes a few stretches of a row; a stretch is one line of the processor's
    /// cache of game pixels, and four of each row of screen pixels at 1920x1080.
    /// </summary>
    public const int StretchPixels = 16;

    /// <summary>
    /// Whether the rows go into the window with streaming stores. On Linux the window's pixels are ordinary memory,
    /// which streaming spares a fetch into the caches; the Windows release under Wine took twice the processor time
    /// a frame with them at 1920x1080 (16 ms against 7.6 on 4-5b), and neither Windows itself nor the Mac has been
    /// measured, so there the rows are written as the rest of the picture is.
    /// </summary>
    static readonly bool StreamsToTheWindow = OperatingSystem.IsLinux();

    readonly Piece[] across = new Piece[3];
    int pieceCount;
    int scale;
    bool swapped;

    /// <summary>Where each game pixel of a row, and the end of the last, begins in the widened row.</summary>
    int[] starts = [];

    /// <summary>A row at the width that the view shows.</summary>
    uint[] widened = [];

    /// <summary>The screen pixel of the view where the widened row begins.</summary>
    public int At { get; private set; }

    /// <summary>Sets out one axis of the picture's rows, whose first game pixel begins at a screen pixel.</summary>
    /// <param name="start">The screen pixel, within the view, where the row's first game pixel begins.</param>
    /// <param name="columns">The row's game pixels.</param>
    /// <param name="scale">Screen pixels to a game pixel.</param>
    /// <param name="view">The view's width in screen pixels.</param>
    /// <param name="swapped">Whether red and blue change places on the way.</param>
    public void Begin(int start, int columns, int scale, int view, bool swapped)
    {
        (this.scale, this.swapped) = (scale, swapped);
        pieceCount = Split(start, columns, scale, view, across);
        if (starts.Length != columns + 1)
            starts = new int[columns + 1];
        At = pieceCount > 0 ? across[0].At : 0;
        int at = 0;
        int column = 0;
        foreach (var piece in across.AsSpan(0, pieceCount))
        {
            for (; column < piece.From; column++)
                starts[column] = at;
            for (int k = 0; k < piece.Count; k++)
                starts[column++] = at + Math.Min(k * scale, piece.Size);
            at += piece.Size;
        }
        starts.AsSpan(column).Fill(at);
        if (widened.Length < at)
            widened = new uint[at];
    }

    /// <summary>Whether the view shows none of the row.</summary>
    public bool IsEmpty => pieceCount == 0;

    /// <summary>
    /// Writes a row of game pixels to the rows of screen pixels that repeat it, and keeps it as the last frame's. With
    /// <paramref name="inPlace"/> the stretches that are as they were in the last frame, and were not drawn over, are
    /// left as they stand.
    /// </summary>
    /// <param name="from">The row of game pixels.</param>
    /// <param name="last">The same row as it was last written, made the same as <paramref name="from"/>.</param>
    /// <param name="inPlace">Whether the window still holds the last frame's row.</param>
    /// <param name="drawnOver">The stretches that were drawn over since, as <see cref="Stretches"/> gives them.</param>
    /// <param name="to">The first screen pixel of the widened row, in the first row of screen pixels.</param>
    /// <param name="pitch">Bytes from one row of screen pixels to the next.</param>
    /// <param name="repeats">The rows of screen pixels that show the row.</param>
    public void Write(
        ReadOnlySpan<uint> from,
        Span<uint> last,
        bool inPlace,
        ulong drawnOver,
        uint* to,
        int pitch,
        int repeats
    )
    {
        if (!inPlace || drawnOver == ~0ul)
        {
            Write(from, 0, from.Length, to, pitch, repeats, cached: drawnOver != 0);
            from.CopyTo(last);
            return;
        }
        int column = 0;
        while (column < from.Length)
        {
            if (Kept(from, last, drawnOver, column))
            {
                column += StretchPixels;
                continue;
            }
            // Neighbouring stretches that changed are written as one.
            int first = column;
            for (column += StretchPixels; column < from.Length && !Kept(from, last, drawnOver, column); )
                column += StretchPixels;
            column = Math.Min(column, from.Length);
            bool under = (Stretches(first / StretchPixels, (column - 1) / StretchPixels) & drawnOver) != 0;
            Write(from, first, column, to, pitch, repeats, cached: under);
            from[first..column].CopyTo(last[first..column]);
        }
    }

    /// <summary>
    /// The stretches from one to another, both included, as <see cref="Write"/> takes them: a bit for each, and the
    /// last bit for that stretch and every one after it.
    /// </summary>
    public static ulong Stretches(int first, int last)
    {
        (first, last) = (Math.Min(first, 63), Math.Min(last, 63));
        if (last < first)
            return 0;
        ulong upTo = last == 63 ? ~0ul : (1ul << (last + 1)) - 1;
        return upTo & ~((1ul << first) - 1);
    }

    /// <summary>Whether the stretch that begins at a column can be left as it stands in the window.</summary>
    static bool Kept(ReadOnlySpan<uint> from, ReadOnlySpan<uint> last, ulong drawnOver, int column)
    {
        int stretch = Math.Min(column / StretchPixels, 63);
        if ((drawnOver >> stretch & 1) != 0)
            return false;
        int count = Math.Min(StretchPixels, from.Length - column);
        return from.Slice(column, count).SequenceEqual(last.Slice(column, count));
    }

    /// <summary>Writes game pixels from one to before another of a row.</summary>
    /// <remarks>
    /// What the HUD was drawn over is likely to be drawn over again straight after, and blending reads the window's
    /// pixels back: there they are written through the caches, which streaming would have them fetched again from
    /// memory.
    /// </remarks>
    void Write(ReadOnlySpan<uint> from, int first, int end, uint* to, int pitch, int repeats, bool cached)
    {
        var (left, right) = (starts[first], starts[end]);
        if (right <= left)
            return;
        Widen(from, first, end);
        var row = widened.AsSpan(left, right - left);
        for (int again = 0; again < repeats; again++)
        {
            var at = (uint*)((byte*)to + again * pitch) + left;
            if (cached || !StreamsToTheWindow)
                row.CopyTo(new Span<uint>(at, row.Length));
            else
                Stream(row, at);
        }
    }

    /// <summary>Widens game pixels from one to before another of a row into their place in the widened row.</summary>
    void Widen(ReadOnlySpan<uint> from, int first, int end)
    {
        int at = 0;
        foreach (var piece in across.AsSpan(0, pieceCount))
        {
            var (low, high) = (Math.Max(first, piece.From), Math.Min(end, piece.From + piece.Count));
            if (low < high)
            {
                if (piece.Size == piece.Count * scale)
                {
                    int offset = at + (low - piece.From) * scale;
                    WidenWhole(from[low..high], widened.AsSpan(offset, (high - low) * scale));
                }
                else
                {
                    // A cut game pixel at an edge of the view.
                    uint pixel = from[piece.From];
                    widened.AsSpan(at, piece.Size).Fill(swapped ? Swap(pixel) : pixel);
                }
            }
            at += piece.Size;
        }
    }

    /// <summary>Game pixels each written a whole game pixel wide: most of a row, so written a pixel at a time.</summary>
    void WidenWhole(ReadOnlySpan<uint> from, Span<uint> to)
    {
        ref uint start = ref MemoryMarshal.GetReference(to);
        for (int i = 0; i < from.Length; i++)
        {
            uint pixel = swapped ? Swap(from[i]) : from[i];
            ref uint at = ref Unsafe.Add(ref start, i * scale);
            if (scale == 4)
                Vector128.Create(pixel).StoreUnsafe(ref at);
            else
            {
                for (int k = 0; k < scale; k++)
                    Unsafe.Add(ref at, k) = pixel;
            }
        }
    }

    /// <summary>
    /// Writes screen pixels into the window without reading the window's memory first. Eight megabytes a frame at
    /// 1920x1080 are far more than the processor's caches hold, and the game never reads them back: an ordinary store
    /// would fetch each line of the window into the cache before overwriting it.
    /// </summary>
    static void Stream(ReadOnlySpan<uint> from, uint* to)
    {
        int at = 0;
        if (Sse2.IsSupported)
        {
            // Streaming stores go sixteen bytes at a time, to addresses that are a multiple of sixteen.
            for (; at < from.Length && ((nuint)(to + at) & 15) != 0; at++)
                to[at] = from[at];
            for (; at + 4 <= from.Length; at += 4)
                Sse2.StoreAlignedNonTemporal(to + at, Vector128.Create(from.Slice(at, 4)));
        }
        from[at..].CopyTo(new Span<uint>(to + at, from.Length - at));
    }

    /// <summary>Makes what was streamed visible to whatever reads the window's pixels next.</summary>
    public static void Finish()
    {
        if (Sse.IsSupported)
            Sse.StoreFence();
    }

    public static uint Swap(uint pixel) => (pixel & 0xFF00FF00) | (pixel & 0xFF) << 16 | (pixel >> 16) & 0xFF;

    /// <summary>
    /// Cuts one axis of the picture, whose first game pixel begins at a screen pixel, into the pieces that the view
    /// shows, and gives how many there are.
    /// </summary>
    public static int Split(int start, int count, int scale, int view, Span<Piece> pieces)
    {
        int pieceCount = 0;
        int first = Math.Clamp(-start / scale, 0, count);
        int at = start + first * scale;
        if (at < 0 && first < count)
        {
            pieces[pieceCount++] = new Piece(first, 1, 0, Math.Min(at + scale, view));
            (first, at) = (first + 1, at + scale);
        }
        int whole = Math.Clamp((view - at) / scale, 0, count - first);
        if (whole > 0)
        {
            pieces[pieceCount++] = new Piece(first, whole, at, whole * scale);
            (first, at) = (first + whole, at + whole * scale);
        }
        if (first < count && at < view)
            pieces[pieceCount++] = new Piece(first, 1, at, view - at);
        return pieceCount;
    }

    /// <param name="From">The first game pixel of the piece.</param>
    /// <param name="Count">Its game pixels.</param>
    /// <param name="At">The screen pixel where it begins.</param>
    /// <param name="Size">Its screen pixels.</param>
    public readonly record struct Piece(int From, int Count, int At, int Size);
}
