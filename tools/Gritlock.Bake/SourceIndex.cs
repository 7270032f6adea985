using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Gritlock.Bake;

/// <summary>
/// Works out which source files a recipe comes from, by following the type names that they mention. It errs on the
/// side of too many, so that a recipe is baked again whenever it could have changed.
/// </summary>
public sealed partial class SourceIndex(string repository)
{
    /// <summary>What turns any recipe's pixels and samples into bytes.</summary>
    static readonly string[] FileWriters =
    [
        "content/Gritlock.Recipes",
        "src/Gritlock.Engine/Assets/Formats.cs",
        "src/Gritlock.Engine/Assets/Png.cs",
        "src/Gritlock.Engine/Audio/OggOpus.cs",
        "src/Gritlock.Engine/Audio/PackedWave.cs",
        "src/Gritlock.Engine/Audio/Wave.cs",
    ];

    /// <summary>The projects outside content/ whose words recipes use, and so whose changes they follow.</summary>
    static readonly string[] SharedProjects = ["Gritlock.Words"];

    readonly Dictionary<string, Source[]> projects = [];
    readonly Dictionary<string, ILookup<string, Source>> declarations = [];
    readonly Dictionary<string, byte[]> inputHashes = [];

    /// <summary>A hash of everything that the recipe's output can depend on.</summary>
    public string Fingerprint(Recipe recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var source in SourcesOf(recipe.GetType()).OrderBy(source => source.Path, StringComparer.Ordinal))
            hash.AppendData(source.Hash);
        foreach (string input in FileWriters.Concat(recipe.Inputs))
            hash.AppendData(HashOfInput(input));
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..20];
    }

    HashSet<Source> SourcesOf(Type recipe)
    {
        string project = recipe.Assembly.GetName().Name!;
        if (!declarations.TryGetValue(project, out var declared))
        {
            declarations[project] = declared = recipe
                .Assembly.GetReferencedAssemblies()
                .Select(name => name.Name!)
                .Append(project)
                .SelectMany(SourcesIn)
                .SelectMany(source => source.Declares, (source, name) => (source, name))
                .ToLookup(pair => pair.name, pair => pair.source);
        }

        var found = new HashSet<Source>();
        var names = new Stack<string>([recipe.Name, Source.Everywhere]);
        while (names.TryPop(out string? name))
        {
            foreach (string mentioned in declared[name].Where(found.Add).SelectMany(source => source.Mentions))
                names.Push(mentioned);
        }
        return found;
    }

    Source[] SourcesIn(string project)
    {
        if (!projects.TryGetValue(project, out var sources))
        {
            string folder = SharedProjects.Contains(project) ? "src" : "content";
            var files = FilesAt($"{folder}/{project}").Where(file => file.EndsWith(".cs") || file.EndsWith(".csproj"));
            projects[project] = sources = [.. files.AsParallel().Select(file => new Source(file))];
        }
        return sources;
    }

    byte[] HashOfInput(string input)
    {
        if (!inputHashes.TryGetValue(input, out var hash))
        {
            var parts = FilesAt(input)
                .SelectMany(file => Encoding.UTF8.GetBytes(Path.GetFileName(file)).Concat(File.ReadAllBytes(file)));
            inputHashes[input] = hash = SHA256.HashData([.. parts]);
        }
        return hash;
    }

    IEnumerable<string> FilesAt(string input)
    {
        string path = Path.Combine(repository, input);
        return Directory.Exists(path)
                ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : File.Exists(path) ? [path]
            : [];
    }

    sealed partial class Source
    {
        /// <summary>Declared by files that can act on code which never names them.</summary>
        public const string Everywhere = "*";

        public Source(string path)
        {
            string text = File.ReadAllText(path);
            string code = Comment().Replace(text, "");
            Path = path;
            Hash = SHA256.HashData(Encoding.UTF8.GetBytes(text));
            Mentions = [.. Name().Matches(code).Select(match => match.Value).Distinct()];
            Declares = [.. Declaration().Matches(code).Select(match => match.Groups["name"].Value)];
            if (path.EndsWith(".csproj") || code.Contains("global using") || code.Contains(" extension("))
                Declares.Add(Everywhere);
        }

        public string Path { get; }
        public byte[] Hash { get; }
        public string[] Mentions { get; }
        public HashSet<string> Declares { get; }

        [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
        private static partial Regex Comment();

        [GeneratedRegex(@"\b[A-Z]\w*")]
        private static partial Regex Name();

        // Types that are not nested (a nested one is reached through its owner), and extension methods.
        [GeneratedRegex(
            @"^(?:\w+ )*(?:class|struct|record|enum|interface|delegate \S+) (?<name>[A-Z]\w*)|\b(?<name>[A-Z]\w*)(?:<[\w, ]+>)?\(\s*this ",
            RegexOptions.Multiline
        )]
        private static partial Regex Declaration();
    }
}
