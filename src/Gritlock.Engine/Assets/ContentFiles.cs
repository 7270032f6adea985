using System.Text.Json;

namespace Gritlock.Engine;

/// <summary>
/// An index of the content folder. Paths are only ever looked up in it, never joined to the folder, so they match in
/// any letter case and cannot lead outside.
/// </summary>
sealed class ContentFiles
{
    readonly Dictionary<string, Func<byte[]>> files = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, SortedSet<string>> folders = new(StringComparer.OrdinalIgnoreCase);

    public ContentFiles(string root)
    {
        if (!Directory.Exists(root))
            return;
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            Add(file[(root.Length + 1)..], () => File.ReadAllBytes(file));
        AddCopies();
    }

    public IEnumerable<string> All => files.Keys;

    /// <summary>Why the list of copies could not be read, when it could not.</summary>
    public string? DamagedCopies { get; private set; }

    /// <summary>
    /// Names each copy that the shipped content stores once, after the file that holds it. A copy of a file that is
    /// not there stays missing, and so does every copy when the list itself cannot be read: each is then reported as
    /// missing when it is asked for.
    /// </summary>
    void AddCopies()
    {
        if (Read(ContentFolder.Copies) is not { } list)
            return;
        try
        {
            using var copies = JsonDocument.Parse(list);
            foreach (var copy in copies.RootElement.EnumerateObject())
            {
                if (files.GetValueOrDefault(Tidy(copy.Value.GetString() ?? "")) is { } read)
                    Add(copy.Name, read);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            DamagedCopies = e.Message;
        }
    }

    public static string Tidy(string path) => path.Replace('\\', '/').Trim('/');

    public void Add(string path, Func<byte[]> read)
    {
        path = Tidy(path);
        files[path] = read;
        var (folder, name) = Split(path);
        if (!folders.TryGetValue(folder, out var names))
            folders[folder] = names = new SortedSet<string>(StringComparer.OrdinalIgnoreCase);
        names.Add(name);
    }

    public void Remove(string path)
    {
        files.Remove(path);
        var (folder, name) = Split(path);
        if (folders.TryGetValue(folder, out var names) && names.Remove(name) && names.Count == 0)
            folders.Remove(folder);
    }

    public bool Has(string path) => files.ContainsKey(path);

    public byte[]? Read(string path) => files.GetValueOrDefault(path)?.Invoke();

    public IReadOnlyCollection<string> NamesIn(string folder) => folders.GetValueOrDefault(folder) ?? [];

    /// <summary>A file's name in the letter case that it was baked with.</summary>
    public string StoredName(string path)
    {
        var (folder, name) = Split(path);
        return folders.TryGetValue(folder, out var names) && names.TryGetValue(name, out string? stored)
            ? stored
            : name;
    }

    static (string Folder, string Name) Split(string path)
    {
        int slash = path.LastIndexOf('/');
        return (path[..Math.Max(slash, 0)], path[(slash + 1)..]);
    }
}
