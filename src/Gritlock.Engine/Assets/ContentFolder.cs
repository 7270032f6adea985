namespace Gritlock.Engine;

public static class ContentFolder
{
    /// <summary>The baker's record of what it wrote, which marks a folder as baked content.</summary>
    public const string Manifest = ".baked";

    /// <summary>
    /// In the shipped content, the files that are the same as another and stored once: a JSON object of the path of
    /// each copy to the path of the file that holds it, both with their endings.
    /// </summary>
    public const string Copies = ".copies";

    /// <summary>
    /// The "content" folder beside the program, in the Resources of the macOS bundle that holds it or, in a build
    /// tree, above it. Null when there is none.
    /// </summary>
    public static string? Locate() => Locate(AppContext.BaseDirectory);

    public static string? Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            string beside = Path.Combine(folder.FullName, "content");
            // A bundle runs the program from Contents/MacOS and keeps what it reads in Contents/Resources.
            string inBundle = Path.Combine(folder.FullName, "Resources", "content");
            if (IsBaked(beside))
                return beside;
            if (IsBaked(inBundle))
                return inBundle;
        }
        return null;
    }

    static bool IsBaked(string folder) => File.Exists(Path.Combine(folder, Manifest));
}
