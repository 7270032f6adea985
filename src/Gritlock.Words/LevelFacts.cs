namespace Gritlock;

/// <summary>
/// What a level's map decides and the game needs as well, baked beside the map into the level's bundle as "Facts".
/// The content check reads the same file, so the numbers live in the map's recipe and nowhere else.
/// </summary>
public sealed record LevelFacts
{
    /// <summary>The file's name in a level's bundle.</summary>
    public const string File = "Facts";

    /// <summary>The kills that a full bounty asks for, in each mode. An arena has none: it counts with its level.</summary>
    public KillTargets Kills { get; init; }

    /// <summary>Where no rain or snow falls: under roofs and indoors. Ash drifts in there as well.</summary>
    public MapRect[] Roofs { get; init; } = [];

    /// <summary>Weather comes back into view in front of the level picture everywhere, as a blizzard does.</summary>
    public bool WeatherInFront { get; init; }

    /// <summary>How far left of the map the camera may go, in game pixels (so 0 or less).</summary>
    public int CameraLeft { get; init; }

    /// <summary>The camera may go a whole screen's width past either side: the arena has no walls.</summary>
    public bool CameraWide { get; init; }

    /// <summary>Where the cheat puts the hunters, in front of the bounty; none asks the bounty where he enters.</summary>
    public MapPoint? BountyApproach { get; init; }

    /// <summary>Where the level's bounty is met, for a fight that asks the map; none where none does.</summary>
    public BossArena? BossArena { get; init; }
}

/// <summary>
/// Where the hunters meet a bounty: where his intro stands them and which way they face, the wall that shuts the arena
/// behind them and keeps the camera in, and the way in that starts the intro. A fight takes what it uses.
/// </summary>
public sealed record BossArena
{
    /// <summary>Where the hunters stand, a step apart, as the fight starts or starts again.</summary>
    public MapPoint? Start { get; init; }

    /// <summary>1 to face right, -1 left.</summary>
    public int Facing { get; init; } = 1;

    /// <summary>The camera stops at it, and so do the hunters.</summary>
    public MapRect? Wall { get; init; }

    /// <summary>A hunter who steps in here starts the intro; it may reach past the map's right edge.</summary>
    public MapRect? Entrance { get; init; }
}

/// <summary>A kill target in story and in arcade mode.</summary>
public readonly record struct KillTargets(int Story, int Arcade);

/// <summary>A rectangle in game pixels, y down.</summary>
public readonly record struct MapRect(int X, int Y, int Width, int Height);

/// <summary>A point in game pixels, y down.</summary>
public readonly record struct MapPoint(int X, int Y);
