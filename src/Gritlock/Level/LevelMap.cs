using System.Text.Json.Serialization;

namespace Gritlock;

/// <summary>A level's map as it is baked. Grids run row by row from the top.</summary>
/// <param name="Width">In tiles.</param>
/// <param name="Height">In tiles.</param>
/// <param name="StartX">Where the hunters start, in game pixels.</param>
/// <param name="StartY">The ground under them.</param>
/// <param name="Tiles">A material for each tile.</param>
/// <param name="Tint">The light on each tile as 0xRRGGBB, or 0 for none.</param>
/// <param name="Covers">(column, row) pairs.</param>
public sealed record LevelMap(
    int Width,
    int Height,
    int StartX,
    int StartY,
    int[] Tiles,
    int[]? Tint = null,
    int[]? Covers = null
)
{
    /// <summary>A fresh copy of the map in a level's bundle; null when it is missing or its grids do not fit.</summary>
    public static LevelMap? Load(Assets assets, string bundleName) =>
        assets.LoadJson($"levels/{bundleName}/Map", LevelJson.Default.LevelMap) is { Width: > 0, Height: > 0 } map
        && map.Tiles.Length == (long)map.Width * map.Height
        && (map.Tint is null || map.Tint.Length == map.Tiles.Length)
            ? map
            : null;

    /// <summary>What the map of a level's bundle says of it besides its tiles; null when it is missing or damaged.</summary>
    public static LevelFacts? LoadFacts(Assets assets, string bundleName) =>
        assets.LoadJson($"levels/{bundleName}/{LevelFacts.File}", LevelJson.Default.LevelFacts) is { } facts
            // A file that leaves the roofs out has none.
            ? facts with
            {
                Roofs = facts.Roofs ?? [],
            }
            : null;
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(LevelMap))]
[JsonSerializable(typeof(LevelFacts))]
[JsonSerializable(typeof(DevLoader.DevLevelData))]
sealed partial class LevelJson : JsonSerializerContext;
