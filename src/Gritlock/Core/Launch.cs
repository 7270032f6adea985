namespace Gritlock;

/// <summary>How the game was asked to start.</summary>
public sealed record Launch
{
    /// <summary>A level to go straight into, such as "1-3", in place of the boot pages.</summary>
    public string? Level { get; init; }

    public bool DeveloperPages { get; init; }

    public static bool IsLevel(string name) => name is [>= '1' and <= '4', '-', >= '1' and <= '5'];
}
