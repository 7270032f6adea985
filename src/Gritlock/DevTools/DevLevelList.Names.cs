using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gritlock;

// Where the names come from: the developer server if one is set and answers properly, else the declared levels.
public sealed partial class DevLevelList
{
    /// <summary>A server may list this to open the <see cref="DemoSelect"/> page.</summary>
    const string DemoEntry = "Demo Levels";

    /// <summary>Every level that the game declares.</summary>
    static readonly string[] BuiltInList = [.. Levels.All.Select(level => level.Name)];

    WebCall? www;

    public IReadOnlyList<string> Names { get; private set; } = [];

    void RequestList()
    {
        if (Runtime.Settings.GetString("developerAddress") is not "" and var address)
            www = Runtime.Web.Get($"{address}{(main.gameData.IsArcade ? "arcade_" : "")}clientlist/");
    }

    /// <summary>Null when no server was asked, or its answer is of no use.</summary>
    string[]? ReadAnswer()
    {
        if (www is null)
            return null;
        if (www.Error is { } error)
            return Refuse(error);
        try
        {
            var entries = JsonSerializer.Deserialize(www.Text, DevListJson.Default.DevListData)?.Objects;
            return entries is null || entries.Any(entry => entry?.N is null)
                ? Refuse("it is incomplete")
                : [.. entries.Select(entry => entry!.N!)];
        }
        catch (JsonException e)
        {
            return Refuse(e.Message);
        }
    }

    string[]? Refuse(string problem)
    {
        Runtime.Log.Warn($"Cannot use the server's level list: {problem}");
        return null;
    }

    internal sealed record DevListData(DevListObject?[]? Objects);

    internal sealed record DevListObject(string? N);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(DevListData))]
    internal sealed partial class DevListJson : JsonSerializerContext;
}
