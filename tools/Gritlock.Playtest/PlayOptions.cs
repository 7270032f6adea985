namespace Gritlock.Playtest;

/// <summary>Who plays which level, and what is recorded of it.</summary>
public sealed record PlayOptions(string Level)
{
    public bool Arcade { get; init; }
    public int Players { get; init; } = 1;
    public Character Hunter { get; init; }
    public int Difficulty { get; init; } = 1;
    public int Seed { get; init; }
    public bool SkipCutscenes { get; init; }
    public string? ShotsFolder { get; init; }
    public string? WavFile { get; init; }

    /// <summary>The size of the screen, when it is not the game's own 480x270.</summary>
    public DisplayMode? Screen { get; init; }

    /// <summary>Takes the pictures in a hidden window, through the renderer that a window gets, and not on a surface.</summary>
    public bool ShotsInWindow { get; init; }

    /// <summary>The area, counted from 1, when a whole area is to be played, as "area1" asks.</summary>
    public int? Area =>
        Level.StartsWith("area", StringComparison.Ordinal)
        && int.TryParse(Level.AsSpan(4), out int area)
        && area >= 1
        && area <= Campaign.Areas.Count
        && Level == $"area{area}"
            ? area
            : null;

    public static bool IsPlayable(string name) => Launch.IsLevel(name) || new PlayOptions(name).Area is not null;

    internal void ApplyTo(GameData data, bool keepProgress = false)
    {
        if (Arcade && !keepProgress)
        {
            var (area, level) = (data.areaNr, data.levelNr);
            data.SetCleanArcadeProgress();
            (data.areaNr, data.levelNr) = (area, level);
        }
        (data.players, data.Difficulty, data.canSkipCutscenes) = (Players, Difficulty, SkipCutscenes);
        data.player1Character = Hunter;
        data.player2Character = (Character)(((int)Hunter + 1) % 3);
    }
}

/// <summary>How a playthrough went.</summary>
/// <param name="StalledAt">Where the pilot gave up, when he did.</param>
/// <param name="OffScreenShotsByLevel">The off-screen shots of each level and arena played, which sum to the whole.</param>
/// <param name="Peak">The loudest sample of the mix, when it was recorded.</param>
/// <param name="StateHash">Sums up every frame; equal for two runs that went the same way.</param>
/// <param name="Levels">The levels and arenas played, by bundle ("2-1", "2-5a"), in the order they were entered.</param>
public sealed record PlayReport(
    bool Finished,
    int Frames,
    int Kills,
    int KillTarget,
    int Stashes,
    int Deaths,
    string[] Errors,
    string[] MissingAssets,
    string? StalledAt,
    int OffScreenShots,
    Dictionary<string, int> OffScreenShotsByLevel,
    float LongestWithoutCheckpoint,
    float? Peak,
    string StateHash,
    string[] Levels
)
{
    public bool Passed => Finished && Errors.Length == 0 && MissingAssets.Length == 0 && !(Peak >= 1);
}
