using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Gritlock.Bake;

/// <summary>Brings a content folder up to date with the recipes, running the stale ones side by side.</summary>
public sealed class Baker(string repository, string folder, BakeCache cache, TextWriter progress)
{
    readonly Lock gate = new();

    /// <summary>Each refusal, with the recipes that stopped at it.</summary>
    readonly SortedDictionary<string, SortedSet<string>> refusals = new(StringComparer.Ordinal);

    /// <summary>What the stale recipes had baked, which stays until they bake again.</summary>
    readonly Dictionary<string, Baked> before = new(StringComparer.Ordinal);

    readonly HashSet<string> failed = new(StringComparer.Ordinal);
    SortedDictionary<string, Baked> manifest = new(StringComparer.Ordinal);

    /// <summary>Runs every recipe, whatever was baked before.</summary>
    public bool Fresh { get; init; }

    /// <summary>
    /// What the content lacks that needs no baking to see, named after the refusals of a bake that stopped: the
    /// content check, which would name it, runs only on a whole bake.
    /// </summary>
    public Func<IEnumerable<string>> Lacking { get; init; } = () => [];

    string ManifestPath => Path.Combine(folder, ContentFolder.Manifest);
    string Drafts => Path.Combine(folder, ".drafts");

    /// <summary>Bakes, and gives one line for each refusal, naming the recipes that stopped at it.</summary>
    public IReadOnlyList<string> Bake(IEnumerable<Recipe> recipes, Func<Recipe, string> fingerprintOf)
    {
        var jobs = recipes
            .Select(recipe => new Job(recipe, recipe.GetType().FullName!, fingerprintOf(recipe)))
            .ToList();
        using var turn = new FolderTurn(folder);
        Directory.CreateDirectory(Drafts);
        LoadManifest();
        RemoveStale(jobs);
        jobs.RemoveAll(job => manifest.ContainsKey(job.Name));
        SaveManifest(complete: false);

        int done = 0;
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job =>
            {
                var watch = Stopwatch.StartNew();
                bool baked = Run(job);
                lock (gate)
                    progress.WriteLine(
                        $"{(baked ? "baked" : "refused")} {++done}/{jobs.Count} {job.Recipe.GetType().Name} ({watch.Elapsed.TotalSeconds:0.0} s)"
                    );
            }
        );

        KeepOrClear();
        SaveManifest(complete: failed.Count == 0);
        Directory.Delete(Drafts, recursive: true);
        if (failed.Count == 0)
            return [];
        return [.. refusals.Select(refusal => $"{refusal.Key} ({string.Join(", ", refusal.Value)})"), .. Lacking()];
    }

    /// <summary>Bakes one recipe; false when it refused, and its refusals are kept to be told once the bake ends.</summary>
    bool Run(Job job)
    {
        try
        {
            var files = Fresh ? null : cache.Find(job.Name, job.Fingerprint);
            if (files is null)
            {
                var output = new Output(repository);
                job.Recipe.Bake(output);
                cache.Keep(job.Name, job.Fingerprint, files = output.Files);
            }
            Claim(job, files.Keys);
            foreach (var (name, bytes) in files)
                Write(Path.Combine(folder, name), bytes);
            return true;
        }
        catch (Exception e)
        {
            lock (gate)
            {
                failed.Add(job.Name);
                foreach (string refusal in Refusals(e))
                {
                    if (!refusals.TryGetValue(refusal, out var recipes))
                        refusals[refusal] = recipes = new(StringComparer.Ordinal);
                    recipes.Add(Told(job.Recipe.GetType()));
                }
            }
            return false;
        }
    }

    /// <summary>
    /// A recipe's refusals in its own words, each once: a recipe that draws side by side stops at each of its parts'.
    /// A fault that no recipe meant, such as a null met, is told with where it was met.
    /// </summary>
    static IEnumerable<string> Refusals(Exception e) =>
        e switch
        {
            AggregateException all => all.Flatten().InnerExceptions.SelectMany(Refusals).Distinct(),
            InvalidOperationException
            or ArgumentException
            or FormatException
            or IOException
            or InvalidDataException when IsOurs(new StackTrace(e, fNeedFileInfo: false).GetFrame(0)) =>
            [
                Line(e.Message),
            ],
            _ => [Line($"{e.GetType().Name}: {e.Message} {WhereMet(e)}")],
        };

    static bool IsOurs(StackFrame? frame) =>
        frame?.GetMethod()?.DeclaringType?.Namespace?.StartsWith("Gritlock", StringComparison.Ordinal) == true;

    static string WhereMet(Exception e)
    {
        var frame = new StackTrace(e, fNeedFileInfo: true).GetFrames().FirstOrDefault(IsOurs);
        if (frame?.GetMethod() is not { } method)
            return "(met outside the recipes)";
        string file = frame.GetFileName() is { } path ? $", {Path.GetFileName(path)}:{frame.GetFileLineNumber()}" : "";
        return $"(met in {Told(method.DeclaringType!)}.{method.Name}{file})";
    }

    static string Line(string text) => text.ReplaceLineEndings(" ");

    /// <summary>A recipe's class as its source names it, as "TitleSheet" or "Writes&lt;Int32&gt;".</summary>
    static string Told(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(Told))}>"
            : type.Name;

    void Claim(Job job, IEnumerable<string> files)
    {
        var names = files.ToHashSet(StringComparer.OrdinalIgnoreCase);
        lock (gate)
        {
            foreach (var (other, baked) in manifest)
            {
                if (baked.Files.FirstOrDefault(names.Contains) is { } taken)
                    throw new InvalidOperationException($"{other} makes {taken} as well.");
            }
            manifest[job.Name] = new Baked(job.Fingerprint, [.. names.Order(StringComparer.Ordinal)]);
        }
    }

    /// <summary>
    /// Takes the stale recipes off the manifest. What they baked stays until each has baked again, so that a recipe
    /// that now refuses leaves the game what it had; only the files of a recipe that is gone go at once.
    /// </summary>
    void RemoveStale(List<Job> jobs)
    {
        var wanted = jobs.ToDictionary(job => job.Name, job => job.Fingerprint);
        foreach (var (name, baked) in manifest.ToList())
        {
            bool whole = baked.Files.All(file => File.Exists(Path.Combine(folder, file)));
            if (!Fresh && wanted.GetValueOrDefault(name) == baked.Fingerprint && whole)
                continue;
            manifest.Remove(name);
            if (wanted.ContainsKey(name))
                before[name] = baked;
            else
                Delete(baked.Files);
        }
    }

    /// <summary>
    /// A stale recipe that baked again leaves only its new files; one that failed keeps its old ones, and runs again
    /// next time. A file that another recipe makes now is that one's.
    /// </summary>
    void KeepOrClear()
    {
        var owners = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, baked) in manifest)
        {
            foreach (string file in baked.Files)
                owners[file] = name;
        }
        foreach (var (name, old) in before)
        {
            string[] leftOver = [.. old.Files.Where(file => owners.GetValueOrDefault(file, name) == name)];
            if (!failed.Contains(name))
            {
                Delete(leftOver.Except(manifest[name].Files, StringComparer.OrdinalIgnoreCase));
                continue;
            }
            string[] claimed = manifest.TryGetValue(name, out var half) ? half.Files : [];
            manifest[name] = new Baked(
                Fingerprint: "",
                [.. leftOver.Union(claimed, StringComparer.OrdinalIgnoreCase).Order(StringComparer.Ordinal)]
            );
        }
        // A new recipe that failed after it claimed its files keeps them on the manifest, to be cleared when it bakes.
        foreach (string name in failed.Where(name => !before.ContainsKey(name) && manifest.ContainsKey(name)))
            manifest[name] = manifest[name] with { Fingerprint = "" };
    }

    void Delete(IEnumerable<string> files)
    {
        foreach (string path in files.Select(file => Path.Combine(folder, file)).Where(File.Exists))
            File.Delete(path);
    }

    void LoadManifest()
    {
        if (File.Exists(ManifestPath))
            manifest = new(
                JsonSerializer.Deserialize<Dictionary<string, Baked>>(File.ReadAllBytes(ManifestPath))!,
                StringComparer.Ordinal
            );
    }

    // The build skips baking while the manifest is newer than every source, so an unfinished one is dated long ago.
    void SaveManifest(bool complete)
    {
        Write(ManifestPath, JsonSerializer.SerializeToUtf8Bytes(manifest));
        if (!complete)
            File.SetLastWriteTimeUtc(ManifestPath, DateTime.UnixEpoch);
    }

    void Write(string path, byte[] bytes)
    {
        string draft = Path.Combine(Drafts, Path.GetRandomFileName());
        File.WriteAllBytes(draft, bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Move(draft, path, overwrite: true);
    }

    sealed record Job(Recipe Recipe, string Name, string Fingerprint);

    sealed record Baked(string Fingerprint, string[] Files);
}
