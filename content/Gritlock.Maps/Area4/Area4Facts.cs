namespace Gritlock.Maps;

/// <summary>
/// The kill targets, roofs, camera limits and bounties' approaches of the syndicate's levels and arenas, for their plans
/// to start from.
/// </summary>
public static class Area4Facts
{
    public static readonly LevelFacts Level1 = new()
    {
        Kills = new(48, 85),
        Roofs = [new(2850, -200, 1136, 1000), new(4650, 130, 1750, 1000), new(7240, -200, 1000, 1000)],
        BountyApproach = new(7330, 310),
    };

    public static readonly LevelFacts Level2 = new()
    {
        Kills = new(32, 80),
        Roofs = [new(2448, -200, 432, 1000), new(4300, -200, 400, 1000), new(5230, -200, 1020, 1000)],
    };

    public static readonly LevelFacts Level3 = new()
    {
        Kills = new(82, 70),
        Roofs = [new(800, -100, 1966, 700), new(2960, -100, 1856, 700)],
    };

    public static readonly LevelFacts Level4 = new()
    {
        Kills = new(50, 60),
        // The marquee over the forecourt's entrance, then the casino itself.
        Roofs =
        [
            new(560, 760, 298, 152),
            new(858, 314, 3000, 2000),
            new(1190, -200, 1800, 800),
            new(2640, -200, 2000, 2000),
        ],
    };

    public static readonly LevelFacts Level5 = new()
    {
        Kills = new(99, 99),
        // The tower stands in a blizzard, which blows in front of everything but the colonnade's portico and the
        // ante-room of the Zuviro's floor.
        WeatherInFront = true,
        Roofs = [new(2560, 146, 800, 222), new(6992, 224, 352, 144)],
        BountyApproach = new(6802, 368),
    };

    // The first arena has no walls: the camera may go a screen past either side.
    public static readonly LevelFacts Arena5a = new()
    {
        WeatherInFront = true,
        // Indoors no snow falls: under the street and in the lobby, bar the open drop east of it; the office floors
        // with their stairwell; and the service core.
        Roofs = [new(0, 1488, 832, 976), new(832, 1848, 192, 616), new(128, 1200, 656, 288), new(784, 992, 160, 336)],
        BountyApproach = new(380, 48),
        CameraWide = true,
    };

    public static readonly LevelFacts Arena5b = new() { WeatherInFront = true };
}
