/*
 * Declares area 4 as data: five levels, then two arenas that share the fifth level's number and
 * differ by the letters "a" and "b". The five levels take their common settings from the Level
 * helper and override them entry by entry. The arenas are built from scratch, so a default changed
 * in the helper doesn't reach them and has to be repeated in both. Backdrops, platform look and
 * medic are shared values, which an entry varies by copying them using "with".
 */
namespace Gritlock;

/// <summary>The syndicate's levels: the market, the rooftops, the museum, the casino and the tower.</summary>
public static class Area4
{
    /// <summary>
    /// The full usual pause, against half of it in Area3 and a fifth in Area2. The arenas set it
    /// themselves, because leaving it out would give 0.
    /// </summary>
    const float ReactionTime = 1;

    // The syndicate's platforms are steel plates lit from below.
    static readonly PlatformLook Plates = new("LevelObjects/Anims/level_4-4", [76, 75, 74, 78, 77]);

    /// <summary>
    /// Levels 1 and 4 use it as it stands. Level 2 takes a copy without the middle layer, which
    /// leaves this one unchanged.
    /// </summary>
    static readonly Backdrop City = new("area4/level1");
    /// <summary>
    /// Serves both the fifth level and its first arena; the second arena has a backdrop of its own.
    /// </summary>
    static readonly Backdrop Tower = new("area4/level5");

    // At the tower's top he says goodbye.
    static readonly MedicLines TowerMedic = new() { Paint = "Area4", Farewells = true };

    /// <summary>
    /// Must come after the static fields above, which it reads while it is built. Level 5's exit
    /// name matches the first arena's ArenaFor, while the second arena answers to "ZuviroEndFight",
    /// which no ExitToArena here holds. Secret bits 4 and 5 follow on from 0 to 3 in the earlier
    /// areas, so a new secret needs a bit outside 0 to 5.
    /// </summary>
    public static readonly IReadOnlyList<LevelDeclaration> Levels =
    [
        Level(1, City, 260) with
        {
            HasBossArena = true,
            Script = level => level.Level41(),
            GangIntro = true,
            Weather = Weather.SlantedRain,
            Medic = MedicLines.Hailing((1, "DazuHail4-1A")),
            CourierParksInFront = true,
            // The sisters' arena.
            SentriesAskPastX = 7520,
        },
        Level(2, City with { Middle = false }, 280) with
        {
            HasBossArena = true,
            Script = level => level.Level42(),
            Weather = Weather.SlantedRain,
            Entrance = (main, _, _) => new LevelIntroElevator(main, 4),
            Medic = MedicLines.Hailing((1, "DazuHail4-2A")) with
            {
                Paint = "Area4",
                OnceIdleLine = "DazuIdle4-2",
                EndsSpecialMusicPastX = 4096,
            },
            StingerComment = true,
            CourierParksInFront = true,
        },
        Level(3, new("area4/level3"), 340) with
        {
            HasBossArena = true,
            Script = level => level.Level43(),
            Music = "Area4_1",
            Weather = Weather.Snow,
            Medic = new() { Paint = "Area4" },
            SecretBit = 4,
        },
        Level(4, City, 360) with
        {
            HasBossArena = true,
            Weather = Weather.SlantedRain,
            Medic = MedicLines.Hailing((1, "DazuHail4-4A"), (2, "DazuHail4-4B")) with { Paint = "Area4" },
            SecretBit = 5,
            CourierParksInFront = true,
            Script = level => level.Level44(),
        },
        Level(5, Tower, 690) with
        {
            Music = "Area4_1",
            Weather = Weather.RedSnow,
            Entrance = (main, x, y) => new LevelIntroRacing(main, x, y, 4),
            ExitToArena = "No1_Aruvezoz",
            Medic = TowerMedic,
            Script = level => level.Level45(),
        },
        new(new(4, 5, "a"))
        {
            HasBossArena = true,
            Backdrop = Tower,
            Music = "Area4_2",
            // The mech's arrival, its fight and its fall.
            Tracks = ["ZuviroIntro2", "Zuviro", "Crash"],
            Ambience = "Area4-5a",
            Weather = Weather.RedSnow,
            Entrance = null,
            ClockAtOnce = true,
            ArenaFor = "No1_Aruvezoz",
            Medic = MedicLines.Hailing((1, "DazuHail4-5A")) with { Paint = "Area4", Farewells = true },
            CheatEvent = true,
            Script = level => level.ZuviroMechArena(),
            Borders = Borders.Bottom,
            EnemyReactionTime = ReactionTime,
            Platforms = Plates,
        },
        new(new(4, 5, "b"))
        {
            HasBossArena = true,
            Script = level => level.ZuviroEndFightArena(),
            Backdrop = new Backdrop("area4/level5b") { Far = false, Middle = false },
            Music = "ZuviroFalling",
            // Dazu's rescue, which the ending plays.
            Tracks = ["DazuRescue"],
            Ambience = "Area4",
            Weather = Weather.RedSnow,
            Entrance = null,
            ClockAtOnce = true,
            ArenaFor = "ZuviroEndFight",
            Medic = TowerMedic,
            Borders = Borders.None,
            EnemyReactionTime = ReactionTime,
            Platforms = Plates,
        },
    ];

    /// <summary>
    /// Weather isn't set here, so an entry that omits it gets None; the five levels each choose
    /// their own. Without the Platforms line they would fall back to PlatformLook.Girders. Level 3
    /// shows the order: Music is first "Area4", then replaced by "Area4_1", while Ambience stays
    /// "Area4".
    /// </summary>
    static LevelDeclaration Level(int number, Backdrop backdrop, int time) =>
        new(new(4, number))
        {
            Backdrop = backdrop,
            Music = "Area4",
            Ambience = "Area4",
            Time = time,
            EnemyReactionTime = ReactionTime,
            Platforms = Plates,
        };
}
