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

/// <summary>No clip is silent, none is clipped, and none leans to one side of silence.</summary>
public sealed class ClipCheck : ContentCheck
{
    const float Quietest = 0.01f;
    const float Loudest = 0.995f;

    /// <summary>A mean this far off nought is a DC offset: it eats the mix's headroom and thumps as a sound starts.</summary>
    const float MostOffset = 0.002f;

    public override IEnumerable<string> Problems(Assets assets) =>
        assets
            .Files.Where(file =>
                file.EndsWith(FileKinds.Wave) || file.EndsWith(FileKinds.Opus) || file.EndsWith(FileKinds.Packed)
            )
            .Select(file => (File: file, Clip: assets.LoadClip(Path.ChangeExtension(file, null))))
            .ToList()
            .AsParallel()
            .SelectMany(found => Faults(found.File, found.Clip?.ReadSamples() ?? []))
            .Order();

    public static IEnumerable<string> Faults(string file, float[] samples)
    {
        float peak = samples.DefaultIfEmpty().Max(MathF.Abs);
        if (peak < Quietest)
            yield return $"{file} is silent";
        else if (peak > Loudest)
            yield return $"{file} is clipped";
        double mean = samples.Length == 0 ? 0 : samples.Sum(sample => (double)sample) / samples.Length;
        if (Math.Abs(mean) > MostOffset)
            yield return $"{file} has a DC offset of {mean:0.0000}";
    }
}
