namespace Gritlock;

/// <summary>How an enemy enters, and what sets that off: a hunter in a rectangle, a time, or a bounty's wounds.</summary>
/// <param name="Kind">0 for an enemy who is there from the start.</param>
public readonly record struct AppearCue(
    int Kind,
    int X,
    int Y,
    int Width = 0,
    int Height = 0,
    int Time = 0,
    int BountyHurt = 0,
    string? BountyId = null
)
{
    public static AppearCue From(in DevLevelObject r) =>
        new(r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime, r.bountyhurt, r.bountyid);
}
