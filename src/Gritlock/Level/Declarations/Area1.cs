namespace Gritlock;

/// <summary>The punks' levels: the riot night, the club, the suburbs, the burning house and the riot street.</summary>
public static class Area1
{
    // The riot's skyline, far off behind the burning city; every other level has a sky of its own.
    static readonly Backdrop Riot = new("area1/level5") { FarParts = new(16, 60) };

    // The medic on the riot street, and still on it in the arena at its end.
    static readonly MedicLines RiotMedic = MedicLines.Hailing((1, "DazuHail1-5A"), (5, "DazuHail1-5B"));

    public static readonly IReadOnlyList<LevelDeclaration> Levels =
    [
        new(new(1, 1))
        {
            HasBossArena = true,
            Script = level => level.RiotNight(),
            Backdrop = new("area1/level1") { FarParts = new(16, 60) },
            Music = "Area1_1",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Medic = MedicLines.Hailing((2, "DazuIntro")) with { OpeningLine = 1, FirstIdleLine = "DazuIntro2" },
            CourierParksInFront = true,
            Time = 190,
        },
        new(new(1, 2))
        {
            HasBossArena = true,
            Script = level => level.Level12(),
            Backdrop = new("area1/level2"),
            Music = "Area1",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Medic = new() { InFront = true, OpeningLine = 3 },
            // Sid plays his own.
            Tracks = ["Boombox"],
            StingerComment = true,
            CourierParksInFront = true,
            Time = 200,
        },
        new(new(1, 3))
        {
            HasBossArena = true,
            Script = level => level.Suburbs(),
            Backdrop = new("area1/level3"),
            Music = "Area1",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Entrance = (main, _, _) => new LevelIntroFence(main),
            // The brute who waits on the ridge above the hall comes along it on a moped.
            BruteRidesIn = y => y == 304,
            BruteEncounterLine = true,
            SecretBit = 0,
            Medic = MedicLines.Hailing((2, "DazuHail1-3A"), (3, "DazuHail1-3B"), (4, "DazuHail1-3C")) with
            {
                OpeningLine = 4,
            },
            Time = 200,
        },
        new(new(1, 4))
        {
            HasBossArena = true,
            Script = level => level.BurningHouse(),
            Backdrop = new("area1/level4") { OpenSky = false },
            Music = "Area1_1",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Medic = MedicLines.Hailing((1, "DazuHail1-4A"), (3, "DazuHail1-4B"), (4, "DazuHail1-4C")) with
            {
                OpeningLine = 5,
            },
            CourierParksInFront = true,
            Time = 220,
        },
        new(new(1, 5))
        {
            Script = level => level.RiotStreet(),
            Backdrop = Riot with { OpenSky = false },
            Music = "Area1",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Entrance = (main, x, y) => new LevelIntroRacing(main, x, y, 1),
            ExitToArena = "Hoodlum",
            Medic = RiotMedic,
            CourierParksInFront = true,
            Time = 260,
        },
        new(new(1, 5, "a"))
        {
            Script = level => level.VoroArena(),
            Backdrop = Riot with { Bundle = "area1/level5a", OpenSky = false },
            Music = "VoroLawman",
            Ambience = "Area1",
            Weather = Weather.Ash,
            Entrance = null,
            ArenaFor = "Hoodlum",
            BruteRidesIn = _ => true,
            Medic = RiotMedic,
            CourierParksInFront = true,
        },
    ];
}
