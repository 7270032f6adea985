namespace Gritlock.Maps;

/// <summary>The kill targets and the bounty's approach of the skaters' levels, for their plans to start from.</summary>
public static class Area2Facts
{
    public static readonly LevelFacts Level2 = new() { Kills = new(80, 99) };
}
