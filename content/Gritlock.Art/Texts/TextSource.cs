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
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Everything in it that is ever drawn.</summary>
    public IEnumerable<string> AllText =>
        Texts.Values.Concat(Weapons.Values).Concat(Subtitles.Values.SelectMany(track => track.Select(TextOf)));

    /// <summary>Every language, by name.</summary>
    public static Dictionary<string, TextSource> ReadAll(Output output) =>
        Directory
            .GetFiles(output.InputPath(Folder), "*.json")
            .ToDictionary(
                file => Path.GetFileNameWithoutExtension(file),
                file =>
                    JsonSerializer.Deserialize<TextSource>(File.ReadAllBytes(file), Options)
                    ?? throw new InvalidDataException($"{file} is empty.")
            );

    public static string TextOf(JsonElement[] line) => line[2].GetString() ?? "";
}
