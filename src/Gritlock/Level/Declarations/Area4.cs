namespace Gritlock;

/// <summary>The syndicate's levels: the market, the rooftops, the museum, the casino and the tower.</summary>
// TODO(areas): each level's script, and the two arenas' fights.
public static class Area4
{
    static readonly Backdrop City = new("area4/level1");
    static readonly Backdrop Tower = new("area4/level5");

    // The tower stands in a blizzard, which falls everywhere.
    static readonly Rect[] Everywhere = [new(-1000, -1000, 8000, 8000)];

    // At the tower's top he says goodbye.
    static readonly MedicLines TowerMedic = new() { Paint = "Area4", Farewells = true };

    public static readonly IReadOnlyList<LevelDeclaration> Levels =
    [
        Level(1, City, (48, 85), 260) with
        {
            GangIntro = true,
            Weather = Weather.SlantedRain,
            Roofs = [new(2850, -200, 1136, 1000), new(4650, 130, 1750, 1000), new(7240, -200, 1000, 1000)],
            BountyApproach = (7330, 310),
            Medic = MedicLines.Hailing((1, "DazuHail4-1A")),
            CourierParksInFront = true,
            // The sisters' arena.
            SentriesAskPastX = 7520,
        },
        Level(2, City with { Middle = false }, (32, 80), 280) with
        {
            Weather = Weather.SlantedRain,
            Roofs = [new(2490, -200, 390, 1000), new(4300, -200, 400, 1000), new(5230, -200, 1020, 1000)],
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
        Level(3, new("area4/level3"), (82, 70), 340) with
        {
            Music = "Area4_1",
            Weather = Weather.Snow,
            Roofs = [new(800, -100, 1966, 700), new(2960, -100, 1856, 700)],
            Medic = new() { Paint = "Area4" },
            SecretBit = 4,
        },
        Level(4, City, (50, 60), 360) with
        {
            Weather = Weather.SlantedRain,
            Roofs = [new(858, 314, 3000, 2000), new(1190, -200, 1800, 800), new(2640, -200, 2000, 2000)],
            Medic = MedicLines.Hailing((1, "DazuHail4-4A"), (2, "DazuHail4-4B")) with { Paint = "Area4" },
            SecretBit = 5,
            CourierParksInFront = true,
        },
        Level(5, Tower, (99, 99), 690) with
        {
            Music = "Area4_1",
            Weather = Weather.RedSnow,
            Roofs = Everywhere,
            Entrance = (main, x, y) => new LevelIntroRacing(main, x, y, 4),
            ExitToArena = "No1_Aruvezoz",
            Medic = TowerMedic,
            BountyApproach = (6802, 368),
        },
        new(new(4, 5, "a"))
        {
            Backdrop = Tower,
            Music = "Area4_2",
            Ambience = "Area4-5a",
            Weather = Weather.RedSnow,
            Roofs = Everywhere,
            Entrance = null,
            ClockAtOnce = true,
            ArenaFor = "No1_Aruvezoz",
            Medic = MedicLines.Hailing((1, "DazuHail4-5A")) with { Paint = "Area4", Farewells = true },
            BountyApproach = (380, 48),
            CheatEvent = true,
            CameraWide = true,
            Borders = Borders.Bottom,
        },
        new(new(4, 5, "b"))
        {
            Backdrop = new Backdrop("area4/level5b") { Far = false, Middle = false },
            Music = "ZuviroFalling",
            Ambience = "Area4",
            Weather = Weather.RedSnow,
            Roofs = Everywhere,
            Entrance = null,
            ClockAtOnce = true,
            ArenaFor = "ZuviroEndFight",
            Medic = TowerMedic,
            Borders = Borders.None,
        },
    ];

    static LevelDeclaration Level(int number, Backdrop backdrop, (int, int) kills, int time) =>
        new(new(4, number))
        {
            Backdrop = backdrop,
            Music = "Area4",
            Ambience = "Area4",
            Kills = kills,
            Time = time,
        };
}
