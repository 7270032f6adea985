using System.Text.Json;

namespace Gritlock.Art;

/// <summary>A language as it is written in content/texts: one entry to a line, sorted by key.</summary>
/// <param name="Texts">The texts by key.</param>
/// <param name="Weapons">The names on pickup signs, by weapon.</param>
/// <param name="Subtitles">Each track's lines, as [start in seconds, seconds shown, text].</param>
public sealed record TextSource(
    Dictionary<string, string> Texts,
    Dictionary<string, string> Weapons,
    Dictionary<string, JsonElement[][]> Subtitles
)
{
    public const string Folder = "content/texts";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Everything in it that is ever drawn.</summary>
    public IEnumerable<string> AllText =>
        Texts.Values.Concat(Weapons.Values).Concat(Subtitles.Values.SelectMany(track => track.Select(TextOf)));

    /// <summary>Every language, by name.</summary>
    public static Dictionary<string, TextSource> ReadAll(Output output) =>
        Directory
            .GetFiles(output.InputPath(Folder), "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), ReadLanguage);

    public static string TextOf(JsonElement[] line) => line[2].GetString() ?? "";

    // The briefings have a file of their own, as their voices are baked from it and other texts change more often.
    static TextSource ReadLanguage(string file)
    {
        var source = Read<TextSource>(file);
        string briefings = Path.Combine(Path.GetDirectoryName(file)!, "briefings", Path.GetFileName(file));
        if (File.Exists(briefings))
        {
            foreach (var (key, track) in Read<Dictionary<string, JsonElement[][]>>(briefings))
                source.Subtitles.Add(key, track);
        }
        return source;
    }

    static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Options)
        ?? throw new InvalidDataException($"{file} is empty.");
}
