using System.Reflection;

namespace Gritlock.Bake;

/// <summary>The source tree, and the recipes and checks compiled from it.</summary>
public static class Repository
{
    static readonly string[] Projects = ["Gritlock.Art", "Gritlock.Sound", "Gritlock.Maps", "Gritlock.Bake"];

    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Gritlock.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The baker only runs inside Gritlock's source tree.");
    }

    /// <summary>One of every class that derives from <typeparamref name="T"/> and can be made without arguments.</summary>
    public static T[] Discover<T>() =>
        [
            .. Projects
                .SelectMany(project => Assembly.Load(project).GetTypes())
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
