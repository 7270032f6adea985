namespace Gritlock.Bake;

/// <summary>Runs every content check.</summary>
public static class Checker
{
    public static IReadOnlyList<string> Problems(string content) =>
        [.. Repository.Discover<ContentCheck>().AsParallel().AsOrdered().SelectMany(check => Problems(check, content))];

    static List<string> Problems(ContentCheck check, string content)
    {
        var assets = new Assets(content, new Log(), new Clock());
        List<string> problems = [.. check.Problems(assets)];
        problems.AddRange(assets.Missing.Select(path => $"{path} is missing or damaged"));
        return problems;
    }
}

/// <summary>No clip is silent, and none is clipped.</summary>
public sealed class ClipCheck : ContentCheck
{
    const float Quietest = 0.01f;
    const float Loudest = 0.995f;

    public override IEnumerable<string> Problems(Assets assets) =>
        assets
            .Files.Where(file => file.EndsWith(FileKinds.Wave) || file.EndsWith(FileKinds.Opus))
            .Select(file => (File: file, Clip: assets.LoadClip(Path.ChangeExtension(file, null))))
            .ToList()
            .AsParallel()
            .Select(found => (found.File, Peak: found.Clip?.ReadSamples().DefaultIfEmpty().Max(MathF.Abs)))
            .Where(found => found.Peak is < Quietest or > Loudest)
            .Select(found => $"{found.File} is {(found.Peak < Quietest ? "silent" : "clipped")}")
            .Order();
}
