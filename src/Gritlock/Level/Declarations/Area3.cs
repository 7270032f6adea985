/*
 * Declares area 3 as data: five levels, and the arena that follows the fifth. The five start from
 * the Level helper, which fills in what they share, and each entry's "with" then replaces what
 * differs, so the entry wins. The arena is built without the helper and so sets its own music,
 * ambience and reaction time. Scripts and entrances are lambdas, so building the list starts no
 * level.
 */
namespace Gritlock;

/// <summary>The bikers' levels: the freeway, the docks, the scrapyard and the foundry.</summary>
public static class Area3
{
    const float ReactionTime = 0.5f;

    /// <summary>
    /// Static fields initialise in textual order, so the backdrops and FoundryMedic must stay above
    /// Levels; below it they would still be null when the list is built.
    /// </summary>
    static readonly Backdrop Freeway = new("area3/level1");
    static readonly Backdrop Interchange = new("area3/level2");
    static readonly Backdrop Docks = new("area3/level3");
    /// <summary>
    /// Despite its path, this is the fifth level's backdrop; the arena takes OreRoad.
    /// </summary>
    static readonly Backdrop Foundry = new("area3/bosslevel");
    static readonly Backdrop OreRoad = new("area3/oreroad");

    /// <summary>
    /// Shared by the fifth level and its arena, so an edit reaches both. The line names carry other
    /// levels' numbers and don't tell where a line is used.
    /// </summary>
    static readonly MedicLines FoundryMedic = MedicLines.Hailing(
        (1, "DazuHail4-5B"),
        (2, "DazuHail3-5A"),
        (3, "DazuHail2-3A")
    ) with
    {
        Paint = "Area3",
    };

    /// <summary>
    /// Level 5's ExitToArena and the arena's ArenaFor hold the same name and must change together.
    /// Level 2 replaces the usual borders, 2 + 4 + 8 = 14, by 2 + 8 = 10, which opens its left
    /// side.
    /// </summary>
    public static readonly IReadOnlyList<LevelDeclaration> Levels =
    [
        Level(1, Freeway, 270) with
        {
            HasBossArena = true,
            Script = level => level.Level31(),
            GangIntro = true,
            Medic = MedicLines.Hailing((1, "DazuHail3-1A")),
        },
        Level(2, Interchange, 320) with
        {
            HasBossArena = true,
            Script = level => level.Level32(),
            Entrance = (main, _, _) => new LevelIntroElevator(main, 3),
            Borders = Borders.Bottom | Borders.Right,
            Medic = MedicLines.Hailing((1, "DazuHail3-2A"), (3, "DazuHail3-2B")) with { Paint = "Area3" },
            StingerComment = true,
        },
        Level(3, Docks, 280) with
        {
            HasBossArena = true,
            Script = level => level.Level33(),
            Music = "Area3_1",
            // The dukes' show.
            Tracks = ["Duke"],
            Medic = new() { Paint = "Area3" },
            SecretBit = 2,
        },
        Level(4, Docks, 290) with
        {
            HasBossArena = true,
            Script = level => level.Level34(),
            Music = "Area3_1",
            Medic = new() { Paint = "Area3" },
            CourierParksInFront = true,
        },
        Level(5, Foundry, 480) with
        {
            Script = level => level.Level35(),
            Entrance = (main, x, y) => new LevelIntroRacing(main, x, y, 3),
            ExitToArena = "Rivazozodiv",
            // The boss's intro plays over the map and again as the arena opens.
            Tracks = ["RezazIntro1", "RezazIntro2"],
            Medic = FoundryMedic,
            SecretBit = 3,
        },
        new(new(3, 5, "a"))
        {
            HasBossArena = true,
            Script = level => level.RezazArena(),
            // The foundry rushes by the lorry that the fight is on, at dawn.
            Backdrop = OreRoad with
            {
                MiddleParts = new(1, 5),
                FarParts = new(1, 20),
                MiddleSpeed = 10,
                FarSpeed = 0.4f,
            },
            Music = "EpicEvents",
            Ambience = "Area3",
            Weather = Weather.Wind,
            Entrance = null,
            ArenaFor = "Rivazozodiv",
            Tracks = ["RezazIntro2"],
            Medic = FoundryMedic,
            SecretBit = 3,
            EnemyReactionTime = ReactionTime,
        },
    ];

    /// <summary>
    /// No arena letter is passed, so number 2 gives the name "3-2_rivazozodiv". Weather stays None
    /// unless an entry sets it.
    /// </summary>
    static LevelDeclaration Level(int number, Backdrop backdrop, int time) =>
        new(new(3, number))
        {
            Backdrop = backdrop,
            Music = "Area3",
            Ambience = "Area3",
            Time = time,
            EnemyReactionTime = ReactionTime,
        };
}
