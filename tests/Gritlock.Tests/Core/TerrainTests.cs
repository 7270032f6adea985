/*
 * Checks the tile map's queries and edits: which material codes count as ground or wall, what
 * happens beyond the edges, when water counts, and how a ledge is found. Tiles are 16 pixels wide;
 * the Loc methods take pixels and the XY methods take tile indexes.
 */
namespace Gritlock.Tests;

public class TerrainTests : WorldTest
{
    [Fact]
    public void Each_query_answers_for_exactly_its_materials()
    {
        static int[] Where(Func<int, bool> query) => [.. Enumerable.Range(0, 101).Where(query)];
        int[] ground = [1, 2, 3, 5, 6, 7, 31, 32, 34, 35, 37, 38, 51, 52, 53, 54, 55];
        Assert.Equal(ground, Where(code => Game.IsGround(code)));
        Assert.Equal([.. ground, 96, 98], Where(code => Game.IsGround(code, playerOnly: true)));
        Assert.Equal([2, 51, 52], Where(code => Game.IsWall(code, people: false, true, true)));
        Assert.Equal([2, 3, 6, 32, 35, 38, 51, 52, 55, 96], Where(code => Game.IsWall(code, people: true)));
        // Only the last two flags add 7 and 56 to the walls that people meet.
        Assert.Equal([7, 56], Where(code => Game.IsWall(code, true, true, true) && !Game.IsWall(code, people: true)));
        Assert.Equal([2, 4, 5, 6, 32, 35, 38, 51, 52, 55], Where(code => Game.IsHitWall(code)));
    }

    [Fact]
    public void Reads_outside_the_map_give_its_edge_and_writes_there_are_ignored()
    {
        // Reads clamp to the nearest tile: this point becomes the bottom left corner, which is
        // ground, and the next the top right, which is open.
        Assert.True(Game.IsLocGround(-500, 9000));
        Assert.False(Game.IsLocGround(9000, -500));

        // Copied, since the writes below would go to the array itself.
        int[] before = [.. Game.levelMaterial];
        Game.SetTileMaterialFromLoc(0, -48, Tile.Water);
        Game.SetTileMaterialFromXY(-1, 3, Tile.Water);
        Game.SetTileMaterialFromXY(Game.maxX + 1, 3, Tile.Water);
        Game.SetTileMaterialFromXY(3, Game.maxY + 1, Tile.Water);
        Assert.Equal(before, Game.levelMaterial);
    }

    [Fact]
    public void Water_only_counts_while_a_water_zone_is_awake()
    {
        Game.SetTileMaterialFromLoc(400, 100, Tile.Water);
        Assert.False(Game.IsLocWater(415, 111));
        Game.SetCheckInWater(true);
        // The tile covers 400 to 415, so 416 already belongs to its neighbour.
        Assert.Equal((true, false), (Game.IsLocWater(415, 111), Game.IsLocWater(416, 111)));
    }

    [Fact]
    public void A_climber_finds_the_nearest_ledge_that_no_wall_cuts_off()
    {
        const string map = """
            ........====
            ............
            ............
            ..P.........
            ############
            """;
        Start(new TestLevel { Map = map });
        (int, int) Ledge() => Game.GetPlatformPosBetweenPoints(5 * 16, Floor, 10 * 16, Floor - 64, 6, 5);
        Assert.Equal((8, 16), Ledge());

        // Column 6 lies between the start in column 5 and the ledge's first tile in column 8; (0,
        // 0) means that no ledge was found.
        Game.SetTileMaterialFromXY(6, 15, Tile.PlayerGroundWall);
        Assert.Equal((0, 0), Ledge());
    }
}
