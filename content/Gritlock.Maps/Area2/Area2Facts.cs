namespace Gritlock.Maps;

/// <summary>The kill targets and the bounty's approach of the skaters' levels, for their plans to start from.</summary>
public static class Area2Facts
{
    public static readonly LevelFacts Level1 = new() { Kills = new(40, 55) };
    public static readonly LevelFacts Level3 = new() { Kills = new(30, 30) };
    public static readonly LevelFacts Level4 = new() { Kills = new(70, 80) };
    public static readonly LevelFacts Level5 = new() { Kills = new(60, 85), BountyApproach = new(2450, 832) };
}
