using System.IO.Enumeration;
using System.Text.Json;

namespace Gritlock.Engine;

/// <summary>
/// An index of the content folder. Paths asked for are only ever looked up in it, never joined to the folder, so they
/// match in any letter case and cannot lead outside; a file is read by the path that it was found at.
/// </summary>
sealed class ContentFiles
{
    /// <summary>Everything under the folder, dot files included, as <see cref="Directory.EnumerateFiles(string)"/> gives it.</summary>
    static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = 0,
        IgnoreInaccessible = false,
    };

    readonly string root = "";
    readonly Dictionary<string, Source> files = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, SortedSet<string>> folders = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Where a file's bytes come from: a file of the folder, by its path within it, or what was given. The index is
    /// kept for the whole run, so a file found costs it its path alone, not a full path and a reader of its own.
    /// </summary>
    readonly record struct Source(string? Found, Func<byte[]>? Given);

    public ContentFiles(string root)
    {
        if (!Directory.Exists(root))
            return;
        this.root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        int skipped = this.root.Length + 1;
        var found = new FileSystemEnumerable<string>(
            this.root,
            (ref entry) =>
                entry.Directory.Length < skipped
                    ? entry.FileName.ToString()
                    : string.Concat(entry.Directory[skipped..], "/", entry.FileName),
            Everything
        )
        {
            ShouldIncludePredicate = (ref entry) => !entry.IsDirectory,
        };
        foreach (string path in found)
            Add(path, new Source(path, null));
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
                if (files.TryGetValue(Tidy(copy.Value.GetString() ?? ""), out var source))
                    Add(copy.Name, source);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            DamagedCopies = e.Message;
        }
    }

    public static string Tidy(string path) => path.Replace('\\', '/').Trim('/');

    public void Add(string path, Func<byte[]> read) => Add(path, new Source(null, read));

    void Add(string path, Source source)
    {
        path = Tidy(path);
        files[path] = source;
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

    public byte[]? Read(string path) =>
        !files.TryGetValue(path, out var source) ? null
        : source.Given is { } given ? given()
        : File.ReadAllBytes(Path.Join(root, source.Found));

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
