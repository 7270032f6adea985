namespace Gritlock;

/// <summary>
/// Where a clip's address leads among the baked bundles. The game loads by it, and the sound recipes write by it, so a
/// clip is always found where it was put.
/// </summary>
public static class SoundFolders
{
    // The environment sounds are split into bundles by the first of these that their name begins with.
    // csharpier-ignore
    static readonly string[] EnvironmentPrefixes =
    [
        "alarm", "bg", "car", "cave", "cop", "deep", "dog", "door", "e", "f", "g", "heat", "high", "hood", "horrors",
        "m", "psycho", "riot", "r", "se", "steam", "thunder", "water", "wind", "wood",
    ];

    /// <summary>The bundle that holds the clip at an address, in lower case, and its name there.</summary>
    public static (string Bundle, string File) Locate(string address)
    {
        int slash = address.LastIndexOf('/');
        string bundle = address[..Math.Max(slash, 0)].ToLowerInvariant();
        string file = address[(slash + 1)..];
        if (bundle.Contains("/environment") && Array.Find(EnvironmentPrefixes, BeginsFile) is { } part)
            bundle = $"audio/effects/parts/{part}";
        return (bundle, file);

        bool BeginsFile(string prefix) => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The path of the file that an address leads to.</summary>
    public static string PathOf(string address)
    {
        var (bundle, file) = Locate(address);
        return $"{bundle}/{file}";
    }
}
