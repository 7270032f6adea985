using System.Text.Json;
using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// A level's "Signs" file: where each line of lettering on its picture was inked, and its plate, as the plan drew them.
/// Only the content check reads it.
/// </summary>
public static class LevelSigns
{
    public const string File = "Signs";

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    public static void Write(Output output, string level, SignPlacement[] signs) =>
        output.JsonText($"levels/{level}/{File}", JsonSerializer.Serialize(signs, Options));

    public static SignPlacement[] Read(Assets assets, string level) =>
        assets.LoadText($"levels/{level}/{File}") is { } text
            ? JsonSerializer.Deserialize<SignPlacement[]>(text, Options)!
            : throw new FileNotFoundException($"Level {level} has no {File}.");
}
