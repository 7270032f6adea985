using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Gritlock.Bake;

/// <summary>Brings a content folder up to date with the recipes, running the stale ones side by side.</summary>
public sealed class Baker(string repository, string folder, BakeCache cache, TextWriter progress)
{
    readonly Lock gate = new();
    readonly List<string> problems = [];
    SortedDictionary<string, Baked> manifest = new(StringComparer.Ordinal);

    /// <summary>Runs every recipe, whatever was baked before.</summary>
    public bool Fresh { get; init; }

    string ManifestPath => Path.Combine(folder, ContentFolder.Manifest);
    string Drafts => Path.Combine(folder, ".drafts");

    /// <summary>Bakes, and gives one line for each recipe that failed.</summary>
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
                Run(job);
                lock (gate)
                    progress.WriteLine(
                        $"baked {++done}/{jobs.Count} {job.Recipe.GetType().Name} ({watch.Elapsed.TotalSeconds:0.0} s)"
                    );
            }
        );

        SaveManifest(complete: problems.Count == 0);
        Directory.Delete(Drafts, recursive: true);
        return problems;
    }

    void Run(Job job)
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
        }
        catch (Exception e)
        {
            lock (gate)
            {
                if (manifest.TryGetValue(job.Name, out var claimed))
                    manifest[job.Name] = claimed with { Fingerprint = "" };
                problems.Add($"{job.Name} failed: {e.ToString().ReplaceLineEndings(" ")}");
            }
        }
    }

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

    void RemoveStale(List<Job> jobs)
    {
        var wanted = jobs.ToDictionary(job => job.Name, job => job.Fingerprint);
        foreach (var (name, baked) in manifest.ToList())
        {
            string[] paths = [.. baked.Files.Select(file => Path.Combine(folder, file))];
            if (!Fresh && wanted.GetValueOrDefault(name) == baked.Fingerprint && paths.All(File.Exists))
                continue;
            foreach (string path in paths.Where(File.Exists))
                File.Delete(path);
            manifest.Remove(name);
        }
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
