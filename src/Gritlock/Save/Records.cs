namespace Gritlock;

/// <summary>The hunters. The numbers are stored in the save files.</summary>
public enum Character
{
    Zevev,
    DidOve,
    VivUdo,
    None = 255,
}

public enum GameMode
{
    Story,
    Arcade,
}

/// <summary>Why a save, load or delete failed, when that is known.</summary>
public enum AsyncReturnCode
{
    None,
    NotFound,
    NotEnoughSpace,
    CorruptData,
}

/// <summary>The operations on the save files.</summary>
public enum AsyncEvent
{
    None,
    SaveInfo,
    SaveSlot,
    LoadInfo,
    LoadSlot,
    DeleteSlot,
    SaveHighscore = 8,
    LoadHighscore,
}

/// <summary>What the slot page shows of a stored game.</summary>
public sealed class SaveSlot
{
    public int id;

    /// <summary>In percent.</summary>
    public int completion;
    public Character player1Character = Character.None;
    public Character player2Character = Character.None;
    public int difficulty;

    /// <summary>How far it has got, both counted from 1.</summary>
    public int area = 1;
    public int level = 1;

    public DateTime lastPlay;
}

public sealed class AreaData
{
    /// <summary>"locked" or "open".</summary>
    public string state = "locked";
    public bool briefPlayed;

    /// <summary>The computer's map has revealed it.</summary>
    public bool areaShown;

    public readonly LevelData[] levels = [.. Enumerable.Range(0, Campaign.LevelsPerArea).Select(_ => new LevelData())];
}

public sealed class LevelData
{
    /// <summary>"locked", "open" or "killed".</summary>
    public string state = "locked";

    /// <summary>The best time in frames, or 0.</summary>
    public int time;

    /// <summary>The three awards: the kill target met, every stash taken, no death.</summary>
    public bool kills;
    public bool stash;
    public bool survive;
}

public sealed class HighscoreData
{
    public bool loaded;
    public bool attemptedLoad;
    public readonly List<AreaScore>[] areaHighscore = [.. Campaign.Areas.Select(_ => new List<AreaScore>())];
    public readonly int[][] levelTopScore = [.. Campaign.Areas.Select(_ => new int[Campaign.LevelsPerArea])];
}

/// <summary>A line of a highscore table.</summary>
public readonly record struct AreaScore(
    string name1,
    Character character1,
    string name2,
    Character character2,
    int score
)
{
    public AreaScore(string name, Character character, int score)
        : this(name, character, "", Character.None, score) { }
}
