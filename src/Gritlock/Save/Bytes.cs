using System.Text;

namespace Gritlock;

/// <summary>Packs big-endian numbers, keeping only as many of their low bytes as fit.</summary>
sealed class ByteWriter
{
    readonly List<byte> bytes = [];

    public ByteWriter Bytes(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            bytes.Add((byte)value);
        return this;
    }

    public ByteWriter Flags(params ReadOnlySpan<bool> flags)
    {
        foreach (bool flag in flags)
            Bytes(flag ? 1 : 0);
        return this;
    }

    public ByteWriter Number(long value, int size)
    {
        while (size-- > 0)
            bytes.Add((byte)(value >> (8 * size)));
        return this;
    }

    /// <summary>One byte to a character, then a zero.</summary>
    public ByteWriter Text(string text) => Bytes([.. text.Select(letter => (int)letter), 0]);

    public byte[] ToArray() => [.. bytes];
}

/// <summary>Unpacks what <see cref="ByteWriter"/> packed. Ask <see cref="Has"/> before reading.</summary>
sealed class ByteReader(byte[] bytes, int position = 0)
{
    public bool Has(int count) => position + count <= bytes.Length;

    /// <summary>The bytes after those read.</summary>
    public int Left => bytes.Length - position;

    public byte Byte() => bytes[position++];

    public long Number(int size)
    {
        long value = 0;
        while (size-- > 0)
            value = value << 8 | Byte();
        return value;
    }

    /// <summary>Null when the bytes end before the text does.</summary>
    public string? Text()
    {
        int length = bytes.AsSpan(position).IndexOf((byte)0);
        if (length < 0)
            return null;
        position += length + 1;
        return Encoding.Latin1.GetString(bytes, position - length - 1, length);
    }
}
