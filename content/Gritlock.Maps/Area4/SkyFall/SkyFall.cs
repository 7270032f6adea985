using Gritlock.Maps.SkyFallKit;

namespace Gritlock.Maps;

/// <summary>
/// The arena 4-5b: the rocks torn from under the Zuviro's tower, falling through the red storm. Two rocks carry his
/// lower points, the west one the hunters come to on (x 272 to 448) and the east one (x 544 to 656), whose edge he
/// hangs from at the end; over them float a crag (y 272), a step (y 336) and a spur (y 288), and under their inner ends
/// two notches (y 448) flank the low bridge between them. The game's own three slabs carry his outer points and that
/// bridge, and their tiles are the game's, so rows 20, 21 and 28 stay clear there. Row 30 is the fall, which the game empties at his death as it lays row 38.
/// </summary>
public sealed partial class SkyFall : PlanRecipe
{
    const int Floor = 384;
    const int FallRow = 30;

    /// <summary>The floor of the game's low bridge between the rocks.</summary>
    const int Bridge = 448;

    /// <summary>
    /// The floors, each a tile row deep: left, right, floor, and the material. The two rocks cannot be dropped through,
    /// as under them is only the fall; the ledges over them can.
    /// </summary>
    static readonly (int Left, int Right, int Y, int Tile)[] Floors =
    [
        (272, 448, Floor, Tile.OneWay),
        (544, 656, Floor, Tile.OneWay),
        (304, 416, 272, Tile.Platform),
        (448, 544, 336, Tile.Platform),
        (592, 672, 288, Tile.Platform),
        // The notches under the rocks' inner ends, either side of the game's low bridge, which catch a hunter thrown
        // off the rocks toward it.
        (384, 432, Bridge, Tile.OneWay),
        (560, 608, Bridge, Tile.OneWay),
    ];

    public override Plan Build()
    {
        var plan = new Plan("4-5b", columns: 64, rows: 40, startX: 344, startY: Floor, SkyFallMood.Storm)
        {
            Facts = Area4Facts.Arena5b,
            Tinted = false,
        };
        foreach (var (left, right, y, tile) in Floors)
            plan.Fill(left, right, y, y + 16, tile);
        // Under the two rocks' floors the stone chips where a stray shot strikes it.
        plan.Fill(288, 432, Floor + 16, Floor + 32, Tile.Chips).Fill(560, 640, Floor + 16, Floor + 32, Tile.Chips);
        plan.Fill(0, plan.Back.Canvas.Width, FallRow * 16, FallRow * 16 + 16, Tile.Fall);
        plan.Back.FallingRocks();
        Life(plan);

        plan.Arena(new() { Start = new(344, Floor) });
        plan.Then(Move.Boss, 360, Floor);
        return plan;
    }
}
