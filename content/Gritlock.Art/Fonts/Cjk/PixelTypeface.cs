/*
 * Turns WOFF bytes into a plain TrueType file in memory and has StbTrueType rasterise single
 * characters from it. Unpack runs once, while the object is built, and its result feeds the font
 * handle that Shape reads for each character. The handle lives until Dispose, so Shape must not be
 * called after that.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Gritlock.Art;

/// <summary>Reads the pixels of glyphs out of a WOFF file whose outlines are squares on a ten-pixel grid.</summary>
sealed class PixelTypeface(byte[] woff) : IDisposable
{
    public const int Em = 10;

    readonly stbtt_fontinfo font = CreateFont(Unpack(woff), 0);

    public void Dispose() => font.Dispose();

    /// <summary>A glyph's pixels, y down from the baseline; empty when the typeface lacks it.</summary>
    public unsafe HashSet<(int X, int Y)> Shape(char character)
    {
        int glyph = stbtt_FindGlyphIndex(font, character);
        if (glyph == 0)
            return [];

        // At ten pixels to the em, one square of the outline grid fills one pixel, so the
        // threshold below only has to part full cover from none.
        float scale = stbtt_ScaleForMappingEmToPixels(font, Em);
        int left,
            top,
            right,
            bottom;
        stbtt_GetGlyphBitmapBox(font, glyph, scale, scale, &left, &top, &right, &bottom);
        int width = right - left;
        var cover = new byte[width * (bottom - top)];
        fixed (byte* target = cover)
            stbtt_MakeGlyphBitmap(font, target, width, bottom - top, width, scale, scale, glyph);
        HashSet<(int X, int Y)> pixels = [];
        for (int i = 0; i < cover.Length; i++)
        {
            // The row-by-row index becomes a place relative to the glyph's origin: with left 1,
            // top -8 and width 9, index 20 gives (3, -6).
            if (cover[i] > 127)
                pixels.Add((left + i % width, top + i / width));
        }
        return pixels;
    }

    /// <summary>A WOFF file is a TrueType font with a longer directory and each table deflated.</summary>
    static byte[] Unpack(byte[] woff)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(woff.AsSpan(12));
        var font = new byte[Number(16)];
        woff.AsSpan(4, 4).CopyTo(font);
        woff.AsSpan(12, 2).CopyTo(font.AsSpan(4));
        int end = 12 + 16 * tables;
        for (int table = 0; table < tables; table++)
        {
            int from = 44 + 20 * table;
            var (offset, packedLength, length) = (Number(from + 4), Number(from + 8), Number(from + 12));
            var entry = font.AsSpan(12 + 16 * table);
            woff.AsSpan(from, 4).CopyTo(entry);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], end);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], length);

            // A table that deflating did not shorten is stored as it is, with equal lengths, and
            // must not go through the decompressor.
            var packed = new MemoryStream(woff, offset, packedLength);
            using Stream data = packedLength < length ? new ZLibStream(packed, CompressionMode.Decompress) : packed;
            data.ReadExactly(font.AsSpan(end, length));
            // Tables start on four-byte boundaries, so a length of 10 moves the end by 12.
            end += (length + 3) & ~3;
        }
        return font;

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(at));
    }
}
