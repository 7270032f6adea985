namespace Gritlock.Engine;

public static class SafeFile
{
    /// <summary>
    /// Writes a file so that a crash or a full disk leaves either the old one or the new one, whole. A draft that
    /// could not be finished is taken away again.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception left) when (IsFileError(left))
            {
                throw new IOException($"{e.Message} Its draft is left as well: {left.Message}", e);
            }
            throw;
        }
    }

    /// <summary>
    /// Reads a whole file, unless it holds more than <paramref name="largest"/> bytes: then null. A pipe or a device
    /// says that it is empty, and reading one could wait for ever or never end, so a file that says so is taken as
    /// empty without being opened, and no file is read further than one byte past the largest.
    /// </summary>
    public static byte[]? Read(string path, int largest)
    {
        long stated = StatedLength(path);
        if (stated == 0)
            return [];
        if (stated > largest)
            return null;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new MemoryStream();
        byte[] part = new byte[Math.Min(largest + 1, 1 << 16)];
        for (int read; bytes.Length <= largest; bytes.Write(part, 0, read))
        {
            read = stream.Read(part, 0, (int)Math.Min(part.Length, largest + 1 - bytes.Length));
            if (read == 0)
                break;
        }
        return bytes.Length > largest ? null : bytes.ToArray();
    }

    /// <summary>The length that the file system gives a file, or the file that a link leads to.</summary>
    public static long StatedLength(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        return new FileInfo(target.FullName).Length;
    }

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
