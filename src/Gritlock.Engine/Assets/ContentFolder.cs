namespace Gritlock.Engine;

public static class ContentFolder
{
    /// <summary>The baker's record of what it wrote, which marks a folder as baked content.</summary>
    public const string Manifest = ".baked";

    /// <summary>The "content" folder beside the program or, in a build tree, above it. Null when there is none.</summary>
    public static string? Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, Manifest)))
                return content;
        }
        return null;
    }
}
