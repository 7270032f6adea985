using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
            Write(from, 0, from.Length, to, pitch, repeats);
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
            Write(from, first, column, to, pitch, repeats);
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
    /// The rows go in with ordinary stores. Streaming stores, which pass the caches by, were tried: a run of changed
    /// game pixels begins and ends within a line of the cache, and where the view is not a whole number of game
    /// pixels wide (1280 at three screen pixels to one) neither end falls on sixteen bytes either, so a run left lines
    /// written in part and mixed the two kinds of store in them. With the rain over 4-2 changing most rows, the copy
    /// took 2.4 to 2.5 ms a frame so at 1280x720 against 0.6 to 0.7, and 3.1 to 3.6 at 1920x1080 against 0.8 to 0.9,
    /// side by side on a busy machine; where little changes, as on 1-1, the two cost the same.
    /// </remarks>
    void Write(ReadOnlySpan<uint> from, int first, int end, uint* to, int pitch, int repeats)
    {
        var (left, right) = (starts[first], starts[end]);
        if (right <= left)
            return;
        Widen(from, first, end);
        var row = widened.AsSpan(left, right - left);
        for (int again = 0; again < repeats; again++)
            row.CopyTo(new Span<uint>((uint*)((byte*)to + again * pitch) + left, row.Length));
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
