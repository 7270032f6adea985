namespace Gritlock;

/// <summary>How the game was asked to start.</summary>
public sealed record Launch
{
    /// <summary>A level to go straight into, such as "1-3", in place of the boot pages.</summary>
    public string? Level { get; init; }

    public bool DeveloperPages { get; init; }

    /// <summary>A declared level that is played from its start, such as "1-3".</summary>
    public static bool IsLevel(string name) => name.Length == 3 && Levels.Find(name) is { Id.IsArena: false };
}
