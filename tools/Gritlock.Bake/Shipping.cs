using System.Security.Cryptography;
using System.Text.Json;
using Gritlock.Maps;

namespace Gritlock.Bake;

/// <summary>
/// Copies the baked content as the game ships: only the files that the game reads, each file that is the same as
/// another stored once, and the baker's record of what it wrote left as the bare mark of a content folder.
/// </summary>
public static class Shipping
{
    /// <summary>The sheets of the baker's previews, drawn for the eye and never shown in the game.</summary>
    const string Previews = "samples/";

    public static void Copy(string content, string into)
    {
        if (Directory.Exists(into))
            Directory.Delete(into, recursive: true);
        Directory.CreateDirectory(into);
        var copies = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var stored = new Dictionary<string, string>();
        foreach (string file in ShippedFiles(content))
        {
            string path = Path.Combine(content, file);
            // A sheet's layout or a line said twice comes out the same for more than one name: the first name holds it.
            string hash = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
            if (stored.TryGetValue(hash, out string? first))
            {
                copies[file] = first;
                continue;
            }
            stored[hash] = file;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(into, file))!);
            File.Copy(path, Path.Combine(into, file));
        }
        File.WriteAllBytes(Path.Combine(into, ContentFolder.Copies), JsonSerializer.SerializeToUtf8Bytes(copies));
        File.WriteAllBytes(Path.Combine(into, ContentFolder.Manifest), []);
    }

    /// <summary>Every file that the game may read, by its path in the content folder with forward slashes, in order.</summary>
    static IEnumerable<string> ShippedFiles(string content) =>
        Directory
            .EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file).Replace('\\', '/'))
            .Where(IsRead)
            .Order(StringComparer.Ordinal);

    static bool IsRead(string file)
    {
        // The baker's own files, such as its record and the drafts of a bake cut short, begin with a dot.
        if (file.StartsWith('.') || file.StartsWith(Previews))
            return false;
        // What the test pilot follows and where the signs were inked, read by the playtester and the content check.
        string name = Path.GetFileName(file);
        return !(
            file.StartsWith("levels/")
            && name is $"{LevelRoute.File}{FileKinds.Json}" or $"{LevelSigns.File}{FileKinds.Json}"
        );
    }
}
