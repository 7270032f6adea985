namespace Gritlock.Engine;

public static class ContentFolder
{
    /// <summary>The baker's record of what it wrote, which marks a folder as baked content.</summary>
    public const string Manifest = ".baked";

    /// <summary>
    /// The "content" folder beside the program, in the Resources of the macOS bundle that holds it or, in a build
    /// tree, above it. Null when there is none.
    /// </summary>
    public static string? Locate() => Locate(AppContext.BaseDirectory);

    public static string? Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            // A bundle runs the program from Contents/MacOS and keeps what it reads in Contents/Resources.
            foreach (
                string content in (string[])
                    [Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content")]
            )
                if (File.Exists(Path.Combine(content, Manifest)))
                    return content;
        }
        return null;
    }
}
