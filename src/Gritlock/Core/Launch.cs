namespace Gritlock;

/// <summary>How the game was asked to start.</summary>
public sealed record Launch
{
    /// <summary>A level to go straight into, such as "1-3", in place of the boot pages.</summary>
    public string? Level { get; init; }

    public bool DeveloperPages { get; init; }

    /// <summary>A declared level or arena by its short name, such as "1-3" or "2-5a".</summary>
    public static bool IsLevel(string name) =>
        LevelId.Parse(name) is { } id && id.Bundle == name && Levels.Find(id) is not null;

    /// <summary>What the baked content holds of a declared level, as the game finds it when the level loads.</summary>
    public static LevelContent Baked(string contentFolder, string name)
    {
        if (LevelId.Parse(name) is not { } id)
            return LevelContent.Missing;
        var assets = new Assets(contentFolder, new Log(), new Clock());
        if (!assets.Exists($"levels/{id.Bundle}/Map"))
            return LevelContent.Missing;
        return LevelMap.LoadFacts(assets, id.Bundle) is null ? LevelContent.Damaged : LevelContent.Whole;
    }
}

public enum LevelContent
{
    Whole,

    /// <summary>Its map is not baked, whatever else of it may be.</summary>
    Missing,

    /// <summary>Its facts are missing or damaged, which the level's load refuses.</summary>
    Damaged,
}
