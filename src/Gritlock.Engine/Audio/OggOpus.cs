/*
 * Turns float samples into an Ogg Opus file and such a file back into a clip whose packets stay
 * compressed. Encode cuts the samples into blocks of 960 frames, encodes each and hands them in
 * batches to WritePage, which adds the Ogg framing and checksum. Read goes the other way:
 * ReadPackets strips the framing, then each packet's duration is summed into a table of starts,
 * and no audio is decoded. OpusPackets uses that table to find the packet holding a given frame.
 * Frame 0 is the first one after the encoder's delay, so the earliest packet starts at or below
 * zero.
 */
using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;
using Concentus.Structs;

namespace Gritlock.Engine;

/// <summary>The packets of a compressed clip, and the frame at which each starts.</summary>
sealed class OpusPackets(byte[] bytes, int[] offsets, int[] starts)
{
    public ReadOnlySpan<byte> this[int index] => bytes.AsSpan(offsets[index]..offsets[index + 1]);

    /// <summary>
    /// Both arrays hold one entry more than there are packets: the last is where the final packet
    /// ends.
    /// </summary>
    public int Count => starts.Length - 1;

    public int StartOf(int index) => starts[index];

    /// <summary>The packet that holds a frame, or -1.</summary>
    public int IndexOf(int frame)
    {
        // A miss returns the complement of the next larger start, so one less is the packet begun
        // before the frame. With starts -312, 648 and 1608, frame 700 gives ~2 and so packet 1.
        // Frames before the first start or from the last one on give -1.
        int index = Array.BinarySearch(starts, frame);
        index = index >= 0 ? index : ~index - 1;
        return index < starts.Length - 1 ? index : -1;
    }
}

/// <summary>Reads and writes Opus files (RFC 7845).</summary>
public static class OggOpus
{
    public const int SampleRate = 48000;

    const int PacketFrames = 960;
    const int PageHeaderSize = 27;
    const int FullSegment = 255;
    const byte FirstPage = 2;
    const byte LastPage = 4;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    // The managed codec gives the same samples on every machine; whatever native library is installed would not.
    static OggOpus() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static Clip Read(string name, ReadOnlySpan<byte> file)
    {
        var (bytes, offsets, endPosition) = ReadPackets(file);
        // Two complete packets, the head and the tags, make three offsets. The head must have its
        // 19 fixed bytes before the channel count at 9 and the skip at 10 are read.
        if (
            offsets.Count < 3
            || offsets[1] < 19
            || !bytes.AsSpan().StartsWith("OpusHead"u8)
            || bytes[9] is not (1 or 2)
        )
            throw new InvalidDataException("not a mono or stereo Opus file");
        int skip = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(10));
        // Dropping two offsets leaves the first audio packet at index 0, while the offsets still
        // point into the same bytes.
        offsets.RemoveRange(0, 2);

        var starts = new int[offsets.Count];
        starts[0] = -skip;
        for (int i = 1; i < starts.Length; i++)
        {
            int frames = OpusPacketInfo.GetNumSamples(bytes.AsSpan(offsets[i - 1]..offsets[i]), SampleRate);
            // Refusing empty durations keeps the starts strictly rising, which the binary search
            // in IndexOf relies on.
            starts[i] = frames > 0 ? starts[i - 1] + frames : throw new InvalidDataException("a damaged Opus packet");
        }
        // The end position counts the skipped frames too, so they come off; the clamp keeps the
        // length within what the packets hold.
        int frameCount = (int)Math.Clamp(endPosition - skip, 0, Math.Max(starts[^1], 0));
        return new Clip(name, new OpusPackets(bytes, [.. offsets], starts), bytes[9], frameCount);
    }

    /// <summary>Encodes 48 kHz samples from -1 to 1, interleaved when there are two channels.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int bitrate)
    {
        // The low-delay mode is the transform codec alone, which encodes several times faster than the speech one.
        var encoder = OpusCodecFactory.CreateEncoder(
            SampleRate,
            channels,
            OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY
        );
        encoder.Bitrate = bitrate;
        encoder.Complexity = 2;
        // The encoder's output lags by its lookahead, so that many extra frames are encoded to
        // push the last samples out.
        int end = samples.Length / channels + encoder.Lookahead;

        using var file = new MemoryStream();
        byte[] head = [.. "OpusHead"u8, 1, (byte)channels, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(10), (ushort)encoder.Lookahead);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(12), SampleRate);
        int pageNumber = 0;
        WritePage(file, pageNumber++, FirstPage, 0, [head]);
        WritePage(
            file,
            pageNumber++,
            0,
            0,
            [
                [.. "OpusTags"u8, 0, 0, 0, 0, 0, 0, 0, 0],
            ]
        );

        var block = new float[PacketFrames * channels];
        var packet = new byte[1275];
        var page = new List<byte[]>();
        for (int frame = 0; frame < end; frame += PacketFrames)
        {
            // The block is reused, so clearing it leaves silence after the samples run out instead
            // of the previous block's tail.
            Array.Clear(block);
            var rest = samples[Math.Min(frame * channels, samples.Length)..];
            rest[..Math.Min(rest.Length, block.Length)].CopyTo(block);
            page.Add(packet[..encoder.Encode(block, PacketFrames, packet, packet.Length)]);
            bool last = frame + PacketFrames >= end;
            // A page's segment count is one byte. Packets of up to 1275 bytes take at most 6
            // segments, so 40 of them need 240 of the 255.
            if (!last && page.Count < 40)
                continue;
            // The last page gives the true end, not a multiple of 960, which lets Read trim the
            // padding.
            WritePage(file, pageNumber++, last ? LastPage : (byte)0, Math.Min(frame + PacketFrames, end), page);
            page.Clear();
        }
        return file.ToArray();
    }

    internal static IOpusDecoder CreateDecoder(int channels) => OpusCodecFactory.CreateDecoder(SampleRate, channels);

    static (byte[] Bytes, List<int> Offsets, long EndPosition) ReadPackets(ReadOnlySpan<byte> file)
    {
        var bytes = new byte[file.Length];
        List<int> offsets = [0];
        int length = 0;
        long endPosition = 0;
        while (!file.IsEmpty)
        {
            if (file.Length < PageHeaderSize || !file.StartsWith("OggS"u8) || file.Length < PageHeaderSize + file[26])
                throw new InvalidDataException("a damaged Ogg page");
            // The maximum with 0 passes over the position -1 that Ogg gives a page on which no
            // packet ends.
            endPosition = Math.Max(endPosition, BinaryPrimitives.ReadInt64LittleEndian(file[6..]));
            var segments = file.Slice(PageHeaderSize, file[26]);
            file = file[(PageHeaderSize + segments.Length)..];
            foreach (byte size in segments)
            {
                if (file.Length < size)
                    throw new InvalidDataException("the Ogg file is cut short");
                file[..size].CopyTo(bytes.AsSpan(length));
                file = file[size..];
                length += size;
                // A segment under 255 ends a packet; a full one carries on, even into the next
                // page, because length runs on across pages.
                if (size < FullSegment)
                    offsets.Add(length);
            }
        }
        return (bytes, offsets, endPosition);
    }

    static void WritePage(Stream file, int number, byte flags, long position, List<byte[]> packets)
    {
        // A 600-byte packet gives 255, 255, 90. One of 510 gives 255, 255, 0: the closing zero
        // marks its end.
        byte[] segments =
        [
            .. packets.SelectMany(packet =>
                Enumerable
                    .Repeat((byte)FullSegment, packet.Length / FullSegment)
                    .Append((byte)(packet.Length % FullSegment))
            ),
        ];
        byte[] page =
        [
            .. "OggS"u8,
            0,
            flags,
            .. new byte[20],
            (byte)segments.Length,
            .. segments,
            .. packets.SelectMany(p => p),
        ];
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), position);
        BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(18), number);
        // The checksum covers the whole page with its own field still zero, so it is computed
        // after the position and number are set and stored last.
        uint crc = 0;
        foreach (byte next in page)
            crc = (crc << 8) ^ CrcTable[(crc >> 24) ^ next];
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(22), crc);
        file.Write(page);
    }

    static uint CrcOfByte(int value)
    {
        // The byte enters at the top and each bit shifted out folds in the polynomial. For 1, the
        // bit leaves on the eighth shift, giving 0x04C11DB7.
        uint crc = (uint)value << 24;
        for (int bit = 0; bit < 8; bit++)
            crc = (crc << 1) ^ (crc >> 31) * 0x04C11DB7;
        return crc;
    }
}
