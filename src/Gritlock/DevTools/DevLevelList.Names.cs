using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gritlock;

// Where the names come from: the developer server if one is set and answers properly, else the list below.
public sealed partial class DevLevelList
{
    /// <summary>A server may list this to open the <see cref="DemoSelect"/> page.</summary>
    const string DemoEntry = "Demo Levels";

    // csharpier-ignore
    static readonly string[] BuiltInList =
    [
        "1-1_hoodlum", "1-2_hoodlum", "1-3_hoodlum", "1-4_hoodlum", "1-5a_hoodlum", "1-5_hoodlum",
        "2-1_rorirozudov", "2-2_rorirozudov", "2-3_rorirozudov", "2-4_rorirozudov", "2-5a_rorirozudov",
        "2-5_rorirozudov",
        "3-1_rivazozodiv", "3-2_rivazozodiv", "3-3_rivazozodiv", "3-4_rivazozodiv", "3-5a_rivazozodiv",
        "3-5_rivazozodiv",
        "4-1_no1_aruvezoz", "4-2_no1_aruvezoz", "4-3_no1_aruvezoz", "4-4_no1_aruvezoz", "4-5a_no1_aruvezoz",
        "4-5b_no1_aruvezoz", "4-5_no1_aruvezoz",
        "5-1_warlords", "5-2_warlords", "5-3_warlords", "5-4_warlords", "5-5a_warlords", "5-5_warlords",
        "test_range", "cs_1-1_hoodlum", "cs_1-2_hoodlum", "cs_1-3_hoodlum", "test_cover", "test_lifts",
        "zuviro_falling", "test_traps", "test_water",
    ];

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
