using System.Runtime.InteropServices;
using System.Text.Json;
using Form = System.Collections.Generic.List<(string Name, object? Value)>;

namespace Gritlock;

/// <summary>
/// Sends play statistics to the server named in the settings; while none is named it sends nothing. Nothing waits for
/// it, nothing is retried, and a failed login silences it for the rest of the run.
/// </summary>
public sealed class Analytics : Component
{
    const string Kind = "android";

    Main main = null!;
    string serverAddress = "";

    /// <summary>The end of every event's address; null until the server has let the game in.</summary>
    string? credentials;

    /// <summary>Between the login's start and the server's answer.</summary>
    bool loggingIn;

    /// <summary>
    /// A level start in the wait for the login, as when the game starts straight into a level; the login sends it.
    /// </summary>
    Form? heldStart;

    /// <summary>The time and the deaths when the level's boss fight began, if it has.</summary>
    (int Time, int Deaths)? boss;

    Game Game => main.game;
    GameData Data => main.gameData;
    LevelId Level => LevelId.Of(Data.areaNr, Data.levelNr);
    Form Place => [("area", Level.Area), ("level", Level.Number)];
    Form Build => [("diff", Data.Difficulty), ("v", Main.buildVersion)];

    public void Init(Main main)
    {
        this.main = main;
        serverAddress = Runtime.Settings.GetString("statisticsAddress");
        loggingIn = serverAddress != "";
        if (loggingIn)
            Run(Login());
    }

    public void StartLevel()
    {
        boss = null;
        Form fields() =>
            [
                .. Place,
                ("players", Data.players),
                .. EachHunter(h => [("c", h.character)]),
                ("p", Roll(1111111, 9999999)),
                .. Build,
            ];
        if (loggingIn)
            heldStart = fields();
        else
            Send("setstartlevel", fields);
    }

    public void StartBoss() => boss = (Game.gameTime, Game.deaths);

    public void SetCheckPoint(int checkpointId) =>
        Send(
            "setcheckpoint",
            () =>
            {
                var health = EachHunter(hunter => [("h", hunter.health)]);
                int check = Check(
                    "checkpoint",
                    health.Sum(field => (int)field.Value!),
                    Data.levelNr,
                    checkpointId,
                    Data.areaNr
                );
                return
                [
                    .. Place,
                    ("nr", checkpointId + 1),
                    ("players", Data.players),
                    .. health,
                    ("p", check),
                    .. Build,
                ];
            }
        );

    // csharpier-ignore
    public void PlayerDied(Player hunter, string type) => Send("setdeath", () =>
    [
        .. Place, ("x", (int)hunter.locX), ("y", (int)hunter.locY), ("player", hunter.playerNr), ("character", hunter.character),
        ("type", type), ("players", Data.players), ("weapon", GameValues.GetWeaponName(hunter.weaponId)), ("ammo", hunter.weaponAmmo),
        ("throw", Game.GetThrowName(hunter.throwId)), ("throwammo", hunter.throwAmmo), ("deaths", Game.deaths), ("time", Game.gameTime),
        ("p", Check("death", (int)hunter.locX, (int)hunter.locY, Data.areaNr, Data.levelNr)), ("boss", boss is null ? 0 : 1), .. Build,
    ]);

    // csharpier-ignore
    public void LevelComplete(int kills1, int kills2, bool killAward, bool stashAward, bool surviveAward) => Send("setlevelcomplete", () =>
    [
        .. Place, ("players", Data.players), ("k1", kills1), ("k2", kills2),
        ("kill", killAward ? 1 : 0), ("cont", stashAward ? 1 : 0), ("surv", surviveAward ? 1 : 0),
        ("ltime", boss?.Time ?? 0), ("btime", Game.gameTime - (boss?.Time ?? 0)),
        ("ldeaths", boss?.Deaths ?? 0), ("bdeaths", Game.deaths - (boss?.Deaths ?? 0)),
        ("p", Check("complete", Game.gameTime, Game.deaths, Data.areaNr, Data.levelNr)),
        .. EachHunter(h =>
        [
            ("c", h.character), ("w", GameValues.GetWeaponName(h.weaponId)), ("a", h.weaponAmmo),
            ("t", Game.GetThrowName(h.throwId)), ("ta", h.throwAmmo), ("h", h.health),
        ]),
        ("fps", main.fps30 ? 30 : 60), .. Build,
    ]);

    public void SendInCover(Player hunter) =>
        Send(
            "setincover",
            () => [("a", Level.Area), ("l", Level.Number), ("x", (int)hunter.locX), ("y", (int)hunter.locY)]
        );

    public void SendRating(int rating) =>
        Send("setrating", () => [("a", Level.Area), ("l", Level.Number), ("r", rating)]);

    // Not the game's dice: having a server must not change how a run plays out.
    static int Roll(int min, int max) => Random.Shared.Next(min, max);

    static string? ReadCredentials(string answer)
    {
        try
        {
            using var login = JsonDocument.Parse(answer);
            string Field(string name) =>
                login.RootElement.TryGetProperty(name, out var value) ? Uri.EscapeDataString(value.ToString()) : "";
            return login.RootElement.ValueKind == JsonValueKind.Object
                ? $"/?i={Field("userid")}&k={Field("key")}&c={Field("check")}"
                : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    IEnumerator<Wait> Login()
    {
        string id = DeviceId();
        string check = GetCheck($"{id}{Main.buildVersion}{Kind}");
        var call = Runtime.Web.Get(
            $"{serverAddress}sec/?p={Kind}&v={Main.buildVersion}&i={Uri.EscapeDataString(id)}&c={Uri.EscapeDataString(check)}"
        );
        yield return Wait.For(call);

        credentials = call.Error is null ? ReadCredentials(call.Text) : null;
        if (credentials is null)
            Runtime.Log.Warn("login error");
        SendSystem();
        if (heldStart is { } start)
            Send("setstartlevel", () => start);
        (loggingIn, heldStart) = (false, null);
    }

    // The graphics memory and the processor's speed are not known, and go as 0.
    // csharpier-ignore
    void SendSystem() => Send("setsystem", () =>
    [
        ("sw", Runtime.Display.Width), ("sh", Runtime.Display.Height), ("gr", 0), ("cc", Environment.ProcessorCount), ("cs", 0),
        ("ram", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ("si", $"{RuntimeInformation.ProcessArchitecture}, SDL, 3,{RuntimeInformation.OSDescription}"),
    ]);

    string DeviceId()
    {
        if (Runtime.Settings.GetString("deviceId") == "")
            Runtime.Settings.SetString("deviceId", Guid.NewGuid().ToString("N"));
        return Runtime.Settings.GetString("deviceId");
    }

    string GetCheck(string text)
    {
        int sum = text.Where(letter => letter <= 255).Sum(letter => letter);
        return $"{Roll(1000, 9999)}-{Check("login1", sum)}-{Roll(100, 999)}-{Check("login2", sum)}-{Roll(10000, 999999)}";
    }

    /// <summary>A weighted sum that the server verifies. Its setting lists the weights and then the addend, as "3,5,1".</summary>
    int Check(string name, params int[] inputs) =>
        Runtime
            .Settings.GetString($"statisticsCheck.{name}")
            .Split(',')
            .Zip(inputs.Append(1), (weight, input) => int.TryParse(weight, out int factor) ? factor * input : 0)
            .Aggregate(0, (sum, term) => sum + term);

    /// <summary>The same fields for each hunter in play, with his number after their names.</summary>
    Form EachHunter(Func<Player, Form> fieldsOf)
    {
        var fields = new Form();
        foreach (var hunter in Game.Players)
            fields.AddRange(fieldsOf(hunter).Select(field => ($"{field.Name}{hunter.playerNr}", field.Value)));
        return fields;
    }

    void Send(string page, Func<Form> fields)
    {
        if (credentials is not null)
            Runtime.Web.Post(
                serverAddress + page + credentials,
                fields().Select(field => KeyValuePair.Create(field.Name, $"{field.Value}"))
            );
    }
}
