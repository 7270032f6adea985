using static Gritlock.EnemyKind;

namespace Gritlock;

// The frame tables of hunters and gunmen, by animation name.
public sealed partial class Gfx
{
    // csharpier-ignore
    static readonly HashSet<string> EnemyFemales =
        [Pistol.Key(2), Shotgun.Key(), Brawler.Key(2), Brawler.Key(4), Brawler.Key(7), Brawler.Key(8), Grenadier.Key(2), SawnOff.Key(2), Sniper.Key(), DrumShotgun.Key(), Blaster.Key()];

    Dictionary<string, int[]> enemyAnims = [];
    Dictionary<string, int[]> armourHelmets = [],
        armourPlates = [],
        commentHeights = [];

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
            (commentHeights.TryGetValue(alt, out var height) || commentHeights.TryGetValue(ver.ToString(), out height))
            && height is [_, _]
        )
            return height[pos == 0 ? 0 : 1] + 1;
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
        armourHelmets = Assets.LoadTables(SheetTables.ArmourHelmets);
        armourPlates = Assets.LoadTables(SheetTables.ArmourPlates);
        commentHeights = Assets.LoadTables(SheetTables.CommentHeights);
    }

    /// <summary>
    /// The frames of a gunman's armoured sheet that come off: the helmet, which stays, and the plates. None for a gunman
    /// whose sheet has no armoured version.
    /// </summary>
    public (int[] Stay, int[] Leave)? ArmorPieces(string key) =>
        armourHelmets.TryGetValue(key, out var helmet) && armourPlates.TryGetValue(key, out var plates)
            ? (helmet, plates)
            : null;

    /// <summary>The animations baked with a sheet (see <see cref="SheetTables"/>), with no "run" to fall back on.</summary>
    public Dictionary<string, int[]> LoadDrawnAnims(string path) => LoadFrameTable(path, fallBack: false);

    /// <summary>Where a speech bubble sits, from the feet, on each frame of a sheet that has a place for it.</summary>
    public Dictionary<int, Vector2> LoadBubbles(string sheet)
    {
        string path = SheetTables.BubblesOf(sheet);
        var places = new Dictionary<int, Vector2>();
        foreach (var (frame, place) in Assets.LoadTables(path))
        {
            if (int.TryParse(frame, out int number) && place is [var x, var y])
                places[number] = new Vector2(x, y);
            else
                Assets.ReportMissing($"{path}#{frame}");
        }
        return places;
    }

    /// <summary>
    /// (frame, duration) pairs by animation name. An entry that is not whole pairs with no negative duration is damage:
    /// it is left out and reported missing. Then "run", which the others fall back on, holds frame 0 if it must.
    /// </summary>
    Dictionary<string, int[]> LoadFrameTable(string path, bool fallBack = true)
    {
        var table = Assets.LoadTables(path);
        if (table.Count == 0)
            Assets.ReportMissing(path);
        foreach (var (name, frames) in table)
        {
            if (!IsPairs(frames))
            {
                table.Remove(name);
                Assets.ReportMissing($"{path}#{name}");
            }
        }
        if (fallBack && table.TryAdd("run", [0, AnimCodes.Hold]))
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
