namespace Gritlock;

// The frame tables of hunters and gunmen, by animation name.
public sealed partial class Gfx
{
    // csharpier-ignore
    static readonly HashSet<string> EnemyFemales =
        ["1_2", "3", "7_2", "7_4", "7_7", "7_8", "9_2", "10_2", "16", "34", "36"];

    // csharpier-ignore
    static readonly Dictionary<string, (int Standing, int Ducking)> EnemyCommentHeight = new()
    {
        ["1"] = (39, 28),    ["2"] = (39, 29),    ["3"] = (40, 30),    ["3_2"] = (38, 27),  ["3_3"] = (39, 30),
        ["8"] = (38, 27),    ["8_2"] = (37, 26),  ["8_3"] = (37, 31),  ["8_4"] = (38, 31),  ["9"] = (38, 29),
        ["9_2"] = (37, 29),  ["10"] = (38, 29),   ["10_2"] = (39, 30), ["12"] = (39, 28),   ["12_2"] = (40, 30),
        ["13"] = (39, 32),   ["14"] = (42, 30),   ["15"] = (40, 27),   ["16"] = (39, 29),   ["20"] = (40, 28),
        ["23"] = (39, 30),   ["23_2"] = (38, 29), ["24"] = (38, 29),   ["24_2"] = (37, 28), ["28"] = (41, 29),
        ["29"] = (41, 30),   ["36"] = (37, 29),
    };

    Dictionary<string, int[]> enemyAnims = [];

    /// <summary>(frame, duration) pairs.</summary>
    public Dictionary<string, int[]> playerTopAnims = [],
        playerLegsAnims = [];

    /// <summary>(dx, dy) of the upper body: from the legs for each legs entry, and the recoil for each top entry.</summary>
    public Dictionary<string, int[]> playerPosAnims = [],
        shootPosAnims = [];

    /// <summary>(dx, dy) of the holstered weapon, by upper-body frame.</summary>
    // csharpier-ignore
    public readonly int[][] swapWeaponPos =
    [
        [0, 0], [0, 1], [0, 1], [0, 1], [1, 0], [0, 0], [0, 0], [1, 1], [1, 1],
        [1, 1], [-1, 1], [1, 1], [3, 2], [3, 2], [4, 2], [0, -1], [0, 1],
    ];

    public int[] GetEnemyAnim(string name)
    {
        if (enemyAnims.TryGetValue(name, out int[]? table))
            return table;
        Runtime.Log.Warn("GetEnemyAnim NOT CONTAINING: " + name);
        return enemyAnims["run"];
    }

    /// <summary>1 for a woman's voice, 2 for a man's.</summary>
    public int GetEnemyGender(string id) => EnemyFemales.Contains(id) ? 1 : 2;

    /// <summary>How far above an enemy's feet its speech bubble sits, standing (pos 0) or ducking (1).</summary>
    public int GetCommentHeight(int pos, int ver, string alt)
    {
        if (
            EnemyCommentHeight.TryGetValue(alt, out var height)
            || EnemyCommentHeight.TryGetValue(ver.ToString(), out height)
        )
            return (pos == 0 ? height.Standing : height.Ducking) + 1;
        return pos == 0 ? 40 : 30;
    }

    /// <summary>The frame that a looping table of (frame, duration) pairs shows at a time.</summary>
    public int GetAnimFrame(int[] table, int time)
    {
        int total = 0;
        for (int i = 1; i < table.Length; i += 2)
            total += table[i];
        if (total == 0)
            return table[^2];

        int entry = 0;
        for (time %= total; time >= table[entry + 1]; entry += 2)
            time -= table[entry + 1];
        return table[entry];
    }

    void LoadAnimTables()
    {
        playerTopAnims = LoadFrameTable("Tables/PlayerTop");
        playerLegsAnims = LoadFrameTable("Tables/PlayerLegs");
        playerPosAnims = Assets.LoadTables("Tables/PlayerPos");
        shootPosAnims = Assets.LoadTables("Tables/ShootPos");
        enemyAnims = LoadFrameTable("Tables/Enemy");
    }

    /// <summary>
    /// (frame, duration) pairs by animation name. An entry that is not whole pairs with no negative duration is damage:
    /// it is left out and reported missing. Then "run", which the others fall back on, holds frame 0 if it must.
    /// </summary>
    Dictionary<string, int[]> LoadFrameTable(string path)
    {
        var table = Assets.LoadTables(path);
        foreach (var (name, frames) in table)
        {
            if (!IsPairs(frames))
            {
                table.Remove(name);
                Assets.ReportMissing($"{path}#{name}");
            }
        }
        if (table.TryAdd("run", [0, AnimCodes.Hold]))
            Assets.ReportMissing($"{path}#run");
        return table;
    }

    static bool IsPairs(int[] frames)
    {
        if (frames.Length < 2 || frames.Length % 2 != 0)
            return false;
        for (int i = 1; i < frames.Length; i += 2)
        {
            if (frames[i] < 0)
                return false;
        }
        return true;
    }
}
