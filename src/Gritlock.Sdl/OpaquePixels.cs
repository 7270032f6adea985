using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gritlock.Sdl;

/// <summary>
/// Which pixels of a picture are fully opaque, a bit each, top row first, as the cover of the world's sprites marks
/// them into its rows of marks a bit to a game pixel, as <see cref="WidenedRows.Mark"/> marks them.
/// </summary>
/// <param name="bits">The picture's bits; null for a picture of one colour, or a sprite that fills its box whole.</param>
/// <param name="whole">Without bits, whether every pixel is opaque.</param>
/// <param name="width">The picture's width in pixels.</param>
readonly struct OpaquePixels(ulong[]? bits, bool whole, int width)
{
    readonly ulong[]? bits = bits;
    readonly bool whole = whole;
    readonly int width = width;

    /// <summary>A box that is opaque throughout.</summary>
    public static OpaquePixels Whole => new(null, true, 0);

    /// <summary>Whether another stands for the very same bits: those of a picture edited since are new.</summary>
    public bool Same(in OpaquePixels other) => bits == other.bits && whole == other.whole && width == other.width;

    /// <summary>
    /// Marks which of a run of pixels, in one row counted from the top of the picture, are fully opaque, from a game
    /// pixel of a row of marks on. A run read backwards is marked from its right-hand end, as a mirrored sprite shows it.
    /// </summary>
    /// <remarks>
    /// A word of marks at a time, each from up to 64 of the picture's bits: a byte a pixel, filled run by run, took a
    /// twentieth of 2-5's frame.
    /// </remarks>
    public void Mark(int row, int x, int count, Span<ulong> marks, int at, bool backwards)
    {
        if (count <= 0)
            return;
        if (bits is null)
        {
            if (whole)
                WidenedRows.Mark(marks, at, at + count - 1);
            return;
        }
        int start = row * width + x;
        for (int done = 0; done < count; )
        {
            int into = at + done;
            int n = Math.Min(64 - (into & 63), count - done);
            ulong run = backwards ? Reversed(Read(start + count - done - n, n), n) : Read(start + done, n);
            marks[into >> 6] |= run << (into & 63);
            done += n;
        }
    }

    /// <summary>Up to 64 of the bits from one on, the first the lowest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ulong Read(int bit, int count)
    {
        var (word, shift) = (bit >> 6, bit & 63);
        ulong read = bits![word] >> shift;
        if (shift != 0 && shift + count > 64)
            read |= bits[word + 1] << (64 - shift);
        return count == 64 ? read : read & ((1ul << count) - 1);
    }

    /// <summary>The lowest bits of a word, so many, in the other order.</summary>
    static ulong Reversed(ulong value, int count)
    {
        value = (value >> 1) & 0x5555555555555555ul | (value & 0x5555555555555555ul) << 1;
        value = (value >> 2) & 0x3333333333333333ul | (value & 0x3333333333333333ul) << 2;
        value = (value >> 4) & 0x0F0F0F0F0F0F0F0Ful | (value & 0x0F0F0F0F0F0F0F0Ful) << 4;
        return BinaryPrimitives.ReverseEndianness(value) >> (64 - count);
    }

    /// <summary>The first game pixel from one to before another of a row of marks that is not marked; -1 if none.</summary>
    public static int FirstClear(ReadOnlySpan<ulong> marks, int first, int end)
    {
        for (int word = first >> 6; word << 6 < end; word++)
        {
            ulong clear = ~marks[word] & Within(word, first, end);
            if (clear != 0)
                return (word << 6) + BitOperations.TrailingZeroCount(clear);
        }
        return -1;
    }

    /// <summary>The last game pixel from one to before another of a row of marks that is not marked; -1 if none.</summary>
    public static int LastClear(ReadOnlySpan<ulong> marks, int first, int end)
    {
        if (end <= first)
            return -1;
        for (int word = (end - 1) >> 6; word >= first >> 6; word--)
        {
            ulong clear = ~marks[word] & Within(word, first, end);
            if (clear != 0)
                return (word << 6) + 63 - BitOperations.LeadingZeroCount(clear);
        }
        return -1;
    }

    /// <summary>
    /// The first and last game pixels from one to before another of a row of marks that are not marked, (-1, -1) if
    /// none, given the first and last of the whole row: a backdrop as wide as the view asks of the whole row, and
    /// eight of them ask of the same rows, so the row is scanned once and only a narrower span scans it again.
    /// </summary>
    public static (int First, int Last) Clear(ReadOnlySpan<ulong> marks, int first, int end, int rowFirst, int rowLast)
    {
        if (rowFirst < 0 || rowFirst >= end || rowLast < first)
            return (-1, -1);
        int from = rowFirst >= first ? rowFirst : FirstClear(marks, first, end);
        if (from < 0)
            return (-1, -1);
        return (from, rowLast < end ? rowLast : LastClear(marks, first, end));
    }

    /// <summary>The bits of a word of marks that stand for game pixels from one to before another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Within(int word, int first, int end)
    {
        int low = Math.Max(first - (word << 6), 0);
        int high = Math.Min(end - (word << 6), 64);
        ulong upTo = high == 64 ? ~0ul : (1ul << high) - 1;
        return upTo & ~((1ul << low) - 1);
    }
}
