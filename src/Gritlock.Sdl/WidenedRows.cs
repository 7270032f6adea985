using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Gritlock.Sdl;

/// <summary>
/// Writes rows of the picture in game pixels into the window's own pixels: each game pixel a whole game pixel wide,
/// in each row of screen pixels that repeats the row. A row can be written only where it changed
/// since the last frame, or was drawn over, to the game pixel.
/// </summary>
sealed unsafe class WidenedRows
{
    /// <summary>
    /// Game pixels left as they stand between two that are written, at most, before the two are written as one: each
    /// write is a widening and a copy for every row of screen pixels that repeats the row, which costs what some
    /// sixteen game pixels more of copying do. Where the picture changes in scattered pixels, as on 3-5a, runs a few
    /// pixels apart written one by one made the copy dearer than writing the whole stretch.
    /// </summary>
    const int GapWrittenThrough = 16;

    readonly Piece[] across = new Piece[3];

    /// <summary>Blends the game pixels of a row with a see-through fill over the view, before they are widened.</summary>
    readonly SeeThroughBlend blending;

    /// <summary>A row of game pixels blended with the fill.</summary>
    uint[] faded = [];

    public WidenedRows(SeeThroughBlend? blending = null) => this.blending = blending ?? new();

    int pieceCount;
    int scale;
    bool swapped;

    /// <summary>Where each game pixel of a row, and the end of the last, begins in the widened row.</summary>
    int[] starts = [];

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
            (starts, faded) = (new int[columns + 1], new uint[columns]);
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
    }

    /// <summary>Whether the view shows none of the row.</summary>
    public bool IsEmpty => pieceCount == 0;

    /// <summary>The screen pixels, from <see cref="At"/>, that show game pixels from one to before another.</summary>
    public (int Left, int Right) Shows(int first, int end) => (starts[first], starts[end]);

    /// <summary>Words of marks for a row of game pixels, a bit for each, as <see cref="Write"/> takes them.</summary>
    public static int Words(int columns) => (columns + 63) / 64;

    /// <summary>Marks game pixels from one to another of a row, both included.</summary>
    public static void Mark(Span<ulong> marks, int first, int last)
    {
        for (int word = first / 64; word <= last / 64; word++)
        {
            int low = Math.Max(first - word * 64, 0);
            int high = Math.Min(last - word * 64, 63);
            ulong upTo = high == 63 ? ~0ul : (1ul << (high + 1)) - 1;
            marks[word] |= upTo & ~((1ul << low) - 1);
        }
    }

    /// <summary>
    /// Writes a row of game pixels to the rows of screen pixels that repeat it, and keeps it as the last frame's. With
    /// <paramref name="inPlace"/> the game pixels that are as they were in the last frame, and were not drawn over,
    /// are left as they stand.
    /// </summary>
    /// <param name="from">The row of game pixels.</param>
    /// <param name="last">The same row as it was last written, made the same as <paramref name="from"/>.</param>
    /// <param name="inPlace">Whether the window still holds the last frame's row; if not, the row is written whole.</param>
    /// <param name="drawnOver">The game pixels that were drawn over since, as <see cref="Mark"/> marks them.</param>
    /// <param name="hidden">
    /// The game pixels that something opaque will cover in this frame before it is shown, marked the same way: they
    /// are not written at all, and the window holds what covers them.
    /// </param>
    /// <param name="to">The first screen pixel of the widened row, in the first row of screen pixels.</param>
    /// <param name="pitch">Bytes from one row of screen pixels to the next.</param>
    /// <param name="repeats">The rows of screen pixels that show the row.</param>
    /// <param name="fade">
    /// A see-through fill over the whole view that the game pixels written are blended with first, as it would blend
    /// each of their screen pixels; null for none.
    /// </param>
    /// <param name="unfaded">
    /// The game pixels, marked as <paramref name="drawnOver"/>, that something drawn before the fill lies over: they
    /// are written as they are whether they changed or not, and blended in the window once that is drawn.
    /// </param>
    public void Write(
        ReadOnlySpan<uint> from,
        Span<uint> last,
        bool inPlace,
        ReadOnlySpan<ulong> drawnOver,
        ReadOnlySpan<ulong> hidden,
        uint* to,
        int pitch,
        int repeats,
        Fade? fade = null,
        ReadOnlySpan<ulong> unfaded = default
    )
    {
        // Runs of game pixels to write, each begun and ended to the pixel, those close together written as one.
        var run = (First: 0, End: -GapWrittenThrough - 1);
        for (int word = 0; word * 64 < from.Length; word++)
        {
            int at = word * 64;
            int count = Math.Min(64, from.Length - at);
            // What lies over the fill's game pixels is blended again in the window: they are written afresh.
            ulong over = drawnOver[word] | (fade is null ? 0 : unfaded[word]);
            ulong changed = inPlace ? Changed(from.Slice(at, count), last.Slice(at, count)) : Shown(count);
            ulong written = (changed | over) & ~hidden[word];
            while (written != 0)
            {
                int low = BitOperations.TrailingZeroCount(written);
                int length = BitOperations.TrailingZeroCount(~(written >> low));
                ulong bits = (length == 64 ? ~0ul : (1ul << length) - 1) << low;
                written &= ~bits;
                var (first, end) = (at + low, at + low + length);
                if (first - run.End <= GapWrittenThrough)
                    run = (run.First, end);
                else
                {
                    Write(from, last, run.First, run.End, to, pitch, repeats, fade, unfaded);
                    run = (first, end);
                }
            }
        }
        Write(from, last, run.First, run.End, to, pitch, repeats, fade, unfaded);
    }

    /// <summary>Writes a run of game pixels, and keeps them as the last frame's.</summary>
    void Write(
        ReadOnlySpan<uint> from,
        Span<uint> last,
        int first,
        int end,
        uint* to,
        int pitch,
        int repeats,
        Fade? fade,
        ReadOnlySpan<ulong> unfaded
    )
    {
        if (end <= first)
            return;
        if (fade is not { } fill)
        {
            Write(from, first, end, to, pitch, repeats, keep: last);
            return;
        }
        // Each game pixel is blended once, not each of its screen pixels: they are all the same pixel under the same
        // colour. Those that something drawn before the fill lies over are put back as they were.
        from[first..end].CopyTo(last[first..end]);
        var blended = faded.AsSpan(first, end - first);
        from[first..end].CopyTo(blended);
        blending.Fill(blended, fill.Color, fill.RedFirst);
        for (int word = first / 64; word * 64 < end; word++)
        {
            ulong over = unfaded[word];
            while (over != 0)
            {
                int low = BitOperations.TrailingZeroCount(over);
                int length = BitOperations.TrailingZeroCount(~(over >> low));
                over = length == 64 ? 0 : over & ~(((1ul << length) - 1) << low);
                var (a, b) = (Math.Max(word * 64 + low, first), Math.Min(word * 64 + low + length, end));
                if (a < b)
                    from[a..b].CopyTo(faded.AsSpan(a, b - a));
            }
        }
        Write(faded, first, end, to, pitch, repeats, keep: default);
    }

    /// <summary>A bit for each of up to 64 game pixels that differs from the last frame's.</summary>
    /// <remarks>
    /// Compiled optimised at its first call, as <see cref="SeeThroughBlend"/>'s blending is, for the same reason. Most
    /// words of a frame are as they were, so a whole word is first told apart from the last frame's in one pass, four
    /// pixels at a time, and only a word that differs is gone over for its bits: the shipped game, compiled ahead for
    /// any processor, compares four pixels at a time, and the bits of every four cost what the whole pass does.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static ulong Changed(ReadOnlySpan<uint> now, ReadOnlySpan<uint> before)
    {
        ulong same = 0;
        int i = 0;
        ref uint a = ref MemoryMarshal.GetReference(now);
        ref uint b = ref MemoryMarshal.GetReference(before);
        if (now.Length == 64 && Vector128.IsHardwareAccelerated)
        {
            var differs = Vector128<uint>.Zero;
            for (int k = 0; k < 64; k += 4)
                differs |= Vector128.LoadUnsafe(ref a, (nuint)k) ^ Vector128.LoadUnsafe(ref b, (nuint)k);
            if (differs == Vector128<uint>.Zero)
                return 0;
        }
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + 8 <= now.Length; i += 8)
            {
                var equal = Vector256.Equals(
                    Vector256.LoadUnsafe(ref a, (nuint)i),
                    Vector256.LoadUnsafe(ref b, (nuint)i)
                );
                same |= (ulong)equal.ExtractMostSignificantBits() << i;
            }
        }
        for (; i + 4 <= now.Length; i += 4)
        {
            var equal = Vector128.Equals(Vector128.LoadUnsafe(ref a, (nuint)i), Vector128.LoadUnsafe(ref b, (nuint)i));
            same |= (ulong)equal.ExtractMostSignificantBits() << i;
        }
        for (; i < now.Length; i++)
        {
            if (now[i] == before[i])
                same |= 1ul << i;
        }
        return ~same & Shown(now.Length);
    }

    /// <summary>The bits of a word of marks that stand for game pixels of the row.</summary>
    static ulong Shown(int count) => count == 64 ? ~0ul : (1ul << count) - 1;

    /// <summary>Writes game pixels from one to before another of a row.</summary>
    /// <remarks>
    /// The rows go in with ordinary stores. Streaming stores, which pass the caches by, were tried: a run of changed
    /// game pixels begins and ends within a line of the cache, and where the view is not a whole number of game
    /// pixels wide (1280 at three screen pixels to one) neither end falls on sixteen bytes either, so a run left lines
    /// written in part and mixed the two kinds of store in them. With the rain over 4-2 changing most rows, the copy
    /// took 2.4 to 2.5 ms a frame so at 1280x720 against 0.6 to 0.7, and 3.1 to 3.6 at 1920x1080 against 0.8 to 0.9,
    /// side by side on a busy machine; where little changes, as on 1-1, the two cost the same.
    ///
    /// Each widened stretch of game pixels is stored straight into every row of screen pixels that repeats it, as it
    /// is widened. Widened into the first of them and copied down from there, each repeat was a call to copy and a
    /// read of what had just been written; widened apart first and copied into all of them, every pixel was stored
    /// and copied once more again. The game pixels are kept as the last frame's as they are widened, too, not copied
    /// apart run by run.
    /// </remarks>
    /// <param name="keep">Where the game pixels are kept as the last frame's; empty where they are kept otherwise.</param>
    void Write(ReadOnlySpan<uint> from, int first, int end, uint* to, int pitch, int repeats, Span<uint> keep)
    {
        if (!keep.IsEmpty && pieceCount == 0)
            from[first..end].CopyTo(keep[first..]);
        else if (!keep.IsEmpty)
        {
            // Game pixels that the view does not show are kept all the same.
            var (shown, shownEnd) = (across[0].From, across[pieceCount - 1].From + across[pieceCount - 1].Count);
            if (first < shown)
                from[first..Math.Min(end, shown)].CopyTo(keep[first..]);
            if (end > shownEnd)
                from[Math.Max(first, shownEnd)..end].CopyTo(keep[Math.Max(first, shownEnd)..]);
        }
        int at = 0;
        foreach (var piece in across.AsSpan(0, pieceCount))
        {
            var (low, high) = (Math.Max(first, piece.From), Math.Min(end, piece.From + piece.Count));
            if (low < high)
            {
                if (piece.Size == piece.Count * scale)
                {
                    int offset = at + (low - piece.From) * scale;
                    WidenWhole(from[low..high], to + offset, pitch, repeats, keep.IsEmpty ? default : keep[low..high]);
                }
                else
                {
                    // A cut game pixel at an edge of the view.
                    uint pixel = from[piece.From];
                    if (!keep.IsEmpty)
                        keep[piece.From] = pixel;
                    Fill(to + at, piece.Size, pitch, repeats, swapped ? Swap(pixel) : pixel);
                }
            }
            at += piece.Size;
        }
    }

    /// <summary>
    /// Game pixels each written a whole game pixel wide, into each row of screen pixels that repeats them: most of a
    /// row.
    /// </summary>
    /// <remarks>At three and four screen pixels to a game pixel, the window's sizes of 1280x720 and 1920x1080, four
    /// game pixels at a time are shuffled out into their screen pixels.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WidenWhole(ReadOnlySpan<uint> from, uint* to, int pitch, int repeats, Span<uint> keep)
    {
        ref uint source = ref MemoryMarshal.GetReference(from);
        ref uint kept = ref MemoryMarshal.GetReference(keep);
        bool keeping = !keep.IsEmpty;
        int i = 0;
        if (Vector128.IsHardwareAccelerated && scale is 3 or 4)
        {
            var swap = swapped;
            var (low, high) = (Vector128.Create(0xFF00FF00u), Vector128.Create(0xFFu));
            for (; i + 4 <= from.Length; i += 4)
            {
                var four = Vector128.LoadUnsafe(ref source, (nuint)i);
                if (keeping)
                    four.StoreUnsafe(ref kept, (nuint)i);
                if (swap)
                    four = (four & low) | (four & high) << 16 | (four >> 16 & high);
                byte* at = (byte*)(to + i * scale);
                if (scale == 3)
                {
                    var (a, b, c) = (
                        Vector128.Shuffle(four, Vector128.Create(0u, 0, 0, 1)),
                        Vector128.Shuffle(four, Vector128.Create(1u, 1, 2, 2)),
                        Vector128.Shuffle(four, Vector128.Create(2u, 3, 3, 3))
                    );
                    for (int again = 0; again < repeats; again++, at += pitch)
                    {
                        a.Store((uint*)at);
                        b.Store((uint*)at + 4);
                        c.Store((uint*)at + 8);
                    }
                }
                else
                {
                    var (a, b, c, d) = (
                        Vector128.Shuffle(four, Vector128.Create(0u)),
                        Vector128.Shuffle(four, Vector128.Create(1u)),
                        Vector128.Shuffle(four, Vector128.Create(2u)),
                        Vector128.Shuffle(four, Vector128.Create(3u))
                    );
                    for (int again = 0; again < repeats; again++, at += pitch)
                    {
                        a.Store((uint*)at);
                        b.Store((uint*)at + 4);
                        c.Store((uint*)at + 8);
                        d.Store((uint*)at + 12);
                    }
                }
            }
        }
        for (; i < from.Length; i++)
        {
            if (keeping)
                keep[i] = from[i];
            Fill(to + i * scale, scale, pitch, repeats, swapped ? Swap(from[i]) : from[i]);
        }
    }

    /// <summary>Writes one pixel over a few screen pixels of each row that repeats them.</summary>
    /// <remarks>A game pixel or two at the end of a run: stored one by one, not through a call to fill.</remarks>
    static void Fill(uint* to, int count, int pitch, int repeats, uint pixel)
    {
        for (int again = 0; again < repeats; again++, to = (uint*)((byte*)to + pitch))
        {
            for (int k = 0; k < count; k++)
                to[k] = pixel;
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

    /// <param name="Color">The fill's colour, its alpha how much of the picture it hides.</param>
    /// <param name="RedFirst">Whether the picture's pixels hold red in their low byte.</param>
    public readonly record struct Fade(Pixel Color, bool RedFirst);

    /// <param name="From">The first game pixel of the piece.</param>
    /// <param name="Count">Its game pixels.</param>
    /// <param name="At">The screen pixel where it begins.</param>
    /// <param name="Size">Its screen pixels.</param>
    public readonly record struct Piece(int From, int Count, int At, int Size);
}
