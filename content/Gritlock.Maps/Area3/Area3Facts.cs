namespace Gritlock.Maps;

/// <summary>The kill targets, camera limits and bounties' approaches of the bikers' levels, for their plans to start from.</summary>
public static class Area3Facts
{
    public static readonly LevelFacts Level4 = new() { Kills = new(42, 60), BountyApproach = new(3900, 96) };
}
