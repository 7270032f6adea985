namespace Gritlock;

/// <summary>The weather that a level's flying objects make over it.</summary>
public enum Weather
{
    None,
    Ash,
    Rain,
    SlantedRain,
    Wind,
    RedSnow,
    Snow,
}

/// <summary>The sides of a level that are blacked out beyond its edge; the others let the camera look out.</summary>
[Flags]
public enum Borders
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    Usual = Bottom | Left | Right,
}

/// <summary>The frames of a timed platform: closed, opening, open, closing and its light, in a level animation sheet.</summary>
public sealed record PlatformLook(string Sheet, int[] Frames)
{
    public static readonly PlatformLook Girders = new("LevelObjects/Anims/area3anim", [13, 12, 11, 15, 14]);
}

/// <summary>How the hunters come into a level that is played from its start, placed at the hunters' start.</summary>
public delegate GeneralObject Entrance(Main main, int startX, int startY);

/// <summary>
/// Everything that the game does differently from one level to the next. Each area's levels are declared in one file,
/// <see cref="Area1"/> to <see cref="Area4"/>, and <see cref="Levels"/> finds them. What the level's map decides, its
/// kill targets, roofs, camera limits, the bounty's approach and his arena, is baked with the map
/// (<see cref="LevelFacts"/>).
/// </summary>
public sealed record LevelDeclaration(LevelId Id)
{
    /// <summary>
    /// What the level builds in code at every start and restart, a step to a frame, before its object list is placed.
    /// Checkpoints are numbered as they are made, so every path through a script makes the same number of them before
    /// its boss.
    /// </summary>
    public Func<LevelObjects, IEnumerable<Wait>>? Script { get; init; }

    public required Backdrop Backdrop { get; init; }

    /// <summary>The track under "Audio/Music/", and the ambience loop under its "Ambience/".</summary>
    public required string Music { get; init; }

    /// <inheritdoc cref="Music"/>
    public required string Ambience { get; init; }

    /// <summary>
    /// Other tracks under "Audio/Music/" that the level's scenes change to, beyond those that every level may play
    /// (<see cref="Snd.TracksOf"/>). They load with the level's clips, so that no step of play waits on a read.
    /// </summary>
    public IReadOnlyList<string> Tracks { get; init; } = [];

    public Weather Weather { get; init; }

    /// <summary>None for an arena, which the hunters walk into under its bounty's intro.</summary>
    public Entrance? Entrance { get; init; } = (main, x, y) => new LevelIntroDefault(main, x, y);

    /// <summary>The par clock runs from the first frame, as no banner comes to start it.</summary>
    public bool ClockAtOnce { get; init; }

    /// <summary>An area's opening scene plays at the start of a story game of this level.</summary>
    public bool GangIntro { get; init; }

    /// <summary>The arena fight that the level's exit leads to, by the name that picks it.</summary>
    public string? ExitToArena { get; init; }

    /// <summary>For an arena: the name of the fight that leads to it.</summary>
    public string? ArenaFor { get; init; }

    /// <summary>
    /// The level's bounty is met where its map says (<see cref="LevelFacts.BossArena"/>): where his intro stands the
    /// hunters, and the wall and way in of his arena. The content check holds the map to it.
    /// </summary>
    public bool HasBossArena { get; init; }

    /// <summary>Active objects hear "cheat" when the hunters are moved to the bounty.</summary>
    public bool CheatEvent { get; init; }

    public Borders Borders { get; init; } = Borders.Usual;

    /// <summary>The par time in seconds, for the arcade time bonus. An arena counts with its level.</summary>
    public int Time { get; init; }

    /// <summary>Which brutes ride in on a moped, by the height that they are placed at.</summary>
    public Func<float, bool> BruteRidesIn { get; init; } = _ => false;

    /// <summary>A hunter exclaims at the first brute who rides in.</summary>
    public bool BruteEncounterLine { get; init; }

    public MedicLines Medic { get; init; } = new();

    /// <summary>The bit of the saved secrets that the level's secret sets; none has no secret.</summary>
    public int? SecretBit { get; init; }

    /// <summary>A hunter remarks on the first homing rocket that he sees.</summary>
    public bool StingerComment { get; init; }

    /// <summary>The courier's vehicle parks in front of the gunmen, and its smoke with it.</summary>
    public bool CourierParksInFront { get; init; }

    /// <summary>A hunter's sentry gun set down past this x, in the bounty's arena, asks the fight where to aim.</summary>
    public int? SentriesAskPastX { get; init; }

    /// <summary>How long a gunman takes to answer a hunter, as a share of his usual pause: slower gangs come first.</summary>
    public float EnemyReactionTime { get; init; }

    /// <summary>How the level's timed platforms look.</summary>
    public PlatformLook Platforms { get; init; } = PlatformLook.Girders;

    public string Name => Id.Name;
}
