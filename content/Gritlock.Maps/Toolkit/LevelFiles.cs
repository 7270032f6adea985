/*
 * Saves a level's map, facts, two object lists and route as separate JSON files under "levels/"
 * and its name, and reads them back into one record. Plan.Save ends in Write; the content checks
 * list the levels with NamesIn and load each with Read. Write and Read must pair each file name
 * with the same options, or a level no longer survives the round trip.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>The data files of one level's bundle, such as "1-1".</summary>
public sealed record LevelFiles(
    string Name,
    TileMap Map,
    LevelFacts Facts,
    Thing[] Story,
    Thing[] Arcade,
    Waypoint[] Route
)
{
    /// <summary>
    /// Web defaults write camel-case names and match them in any case on reading; the converter
    /// stores enums as words, so renaming a member breaks baked files.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>
    /// Members at their type's default are left out, so a ver of 0 is not written. These names
    /// match case-sensitively on reading.
    /// </summary>
    static readonly JsonSerializerOptions ListOptions = new()
    {
        PropertyNamingPolicy = new LowerCase(),
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        IncludeFields = true,
    };

    /// <summary>The names of all baked levels.</summary>
    public static IEnumerable<string> NamesIn(Assets assets) =>
        from file in assets.Files.Order()
        let parts = file.ToLowerInvariant().Split('/')
        where parts is ["levels", _, "map.json"]
        select parts[1];

    public static LevelFiles Read(Assets assets, string name)
    {
        T Load<T>(string file, JsonSerializerOptions options) => LoadFile<T>(assets, name, file, options);
        return new(
            name,
            Load<TileMap>("Map", Options),
            Load<LevelFacts>(LevelFacts.File, Options),
            Load<ObjectList>($"Objects_{name}", ListOptions).Objects,
            Load<ObjectList>($"Arcade_Objects_{name}", ListOptions).Objects,
            Load<LevelRoute>(LevelRoute.File, Options).Waypoints
        );
    }

    /// <summary>The level's route alone, without its map and lists.</summary>
    public static Waypoint[] ReadRoute(Assets assets, string name) =>
        LoadFile<LevelRoute>(assets, name, LevelRoute.File, Options).Waypoints;

    /// <summary>
    /// A missing file throws, so no level is returned half loaded.
    /// </summary>
    static T LoadFile<T>(Assets assets, string name, string file, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(
            assets.LoadText($"levels/{name}/{file}") ?? throw new FileNotFoundException($"Level {name} has no {file}."),
            options
        )!;

    public void Write(Output output)
    {
        void Save(string file, object data, JsonSerializerOptions options) =>
            output.JsonText($"levels/{Name}/{file}", JsonSerializer.Serialize(data, options));
        Save("Map", Map, Options);
        Save(LevelFacts.File, Facts, Options);
        // For level "1-1" this is "Objects_1-1".
        Save($"Objects_{Name}", new ObjectList(Story), ListOptions);
        Save($"Arcade_Objects_{Name}", new ObjectList(Arcade), ListOptions);
        Save(LevelRoute.File, new LevelRoute(Route), Options);
    }

    sealed class LowerCase : JsonNamingPolicy
    {
        /// <summary>
        /// StartX would become "startx", where camel case gives "startX".
        /// </summary>
        public override string ConvertName(string name) => name.ToLowerInvariant();
    }
}
