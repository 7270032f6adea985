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

    /// <summary>Whether the baked content holds a declared level's map, as the game finds it when the level loads.</summary>
    public static bool IsBaked(string contentFolder, string name) =>
        LevelId.Parse(name) is { } id
        && LevelMap.LoadFacts(new Assets(contentFolder, new Log(), new Clock()), id.Bundle) is not null;
}
