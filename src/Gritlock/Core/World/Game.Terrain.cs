/*
 * Turns positions in the level into tiles and decides what those tiles mean for walking, shooting,
 * falling and water. A lookup divides the position by tileSize, finds the cell through TileIndex
 * and passes its material to one of the static tests, which need no level. InitLevel calls
 * InitTerrain to take over the built level's grids and sizes before it places the hunters. Reads
 * clamp to the map, whereas writes check their bounds and drop what falls outside. Y grows
 * downwards, so a smaller row is higher up.
 */
using static Gritlock.Tile;

namespace Gritlock;

// Questions about the tiles. A point outside the map reads the nearest edge tile.
public sealed partial class Game
{
    public const int tileSize = 16;

    /// <summary>The level's own grids, row by row.</summary>
    public int[] levelMaterial = [Empty];
    public int[]? levelTint;

    /// <summary>
    /// Also the stride of both grids. Until InitTerrain runs, the defaults describe a map of one
    /// Empty tile, so a lookup at any position is still valid.
    /// </summary>
    public int tileLengthX = 1;

    /// <summary>The last column and row.</summary>
    public int maxX;
    public int maxY;

    /// <summary>How many water zones are awake.</summary>
    int checkInWater;

    public bool useTint => levelTint is not null;

    /// <summary>
    /// With people false, only Wall and the two conveyor blocks count. OneWay needs both people and
    /// includeDownNotUp, and EnemyWall both people and enemyOnly.
    /// </summary>
    public static bool IsWall(int material, bool people, bool includeDownNotUp = false, bool enemyOnly = false) =>
        material switch
        {
            Wall or ConveyorBlockRight or ConveyorBlockLeft => true,
            PeopleWall or ConcreteBlock or WoodBlock or GlassBlock or MetalBlock or ThrowWall or PlayerGroundWall =>
                people,
            OneWay => people && includeDownNotUp,
            EnemyWall => people && enemyOnly,
            _ => false,
        };

    /// <summary>
    /// The range arm depends on the numeric order of the Tile constants, so renumbering them or
    /// inserting one between ConveyorBlockRight and ThrowWall changes what can be stood on. Blocks
    /// such as ConcreteBlock are ground here and also a wall to people in IsWall.
    /// </summary>
    public static bool IsGround(int material, bool playerOnly = false) =>
        material switch
        {
            Tile.Platform or Wall or PeopleWall or ConcreteGround or ConcreteBlock or OneWay => true,
            WoodGround or WoodBlock or GlassGround or GlassBlock or MetalGround or MetalBlock => true,
            >= ConveyorBlockRight and <= ThrowWall => true,
            PlayerGroundWall or PlayerGround => playerOnly,
            _ => false,
        };

    /// <summary>Whether it stops flames, blades and beams.</summary>
    public static bool IsHitWall(int material, bool enemyOnly = false) =>
        material switch
        {
            Wall or ConcreteFace or ConcreteGround or ConcreteBlock or WoodBlock or GlassBlock or MetalBlock => true,
            ConveyorBlockRight or ConveyorBlockLeft or ThrowWall => true,
            EnemyWall => enemyOnly,
            _ => false,
        };

    public static bool IsFallMaterial(int material) => material == Fall;

    public static bool IsScreamMaterial(int material) => material == Scream;

    public static bool IsWaterMaterial(int material) => material == Tile.Water;

    public static bool IsDyingMaterial(int material) => material is Scream or Fall;

    /// <summary>Colours a node for the tint material, keeping its opacity. No tint is the neutral grey.</summary>
    public static void SetTint(Node node, int tint) =>
        node.Color = (tint == 0 ? new Color(0.5f, 0.5f, 0.5f) : Color.FromRgb(tint)) with { A = node.Alpha };

    public int GetTileMaterial(int column, int row) => levelMaterial[TileIndex(column, row)];

    /// <summary>
    /// The fraction is cut off before the division: x = 47.9 becomes 47 and so column 2.
    /// </summary>
    public int GetLocMaterial(float x, float y) => GetTileMaterial((int)x / tileSize, (int)y / tileSize);

    /// <summary>
    /// A level without a tint grid gives 0, which SetTint shows as the neutral grey.
    /// </summary>
    public int GetTint(float x, float y) => levelTint?[TileIndex((int)x / tileSize, (int)y / tileSize)] ?? 0;

    public bool IsLocGround(float x, float y, bool playerOnly = false) => IsGround(GetLocMaterial(x, y), playerOnly);

    public bool IsLocWall(
        float x,
        float y,
        bool people = false,
        bool includeDownNotUp = false,
        bool enemyOnly = false
    ) => IsWall(GetLocMaterial(x, y), people, includeDownNotUp, enemyOnly);

    public bool IsLocHitWall(float x, float y, bool enemyOnly = false) => IsHitWall(GetLocMaterial(x, y), enemyOnly);

    public bool IsLocDyingMaterial(float x, float y) => IsDyingMaterial(GetLocMaterial(x, y));

    /// <summary>
    /// False even on a water tile while no zone is awake, which also spares the lookup.
    /// </summary>
    public bool IsLocWater(float x, float y) => checkInWater != 0 && GetLocMaterial(x, y) == Tile.Water;

    public bool IsLocTiles(float x, float y, ReadOnlySpan<int> materials) => materials.Contains(GetLocMaterial(x, y));

    /// <summary>The direction that a conveyor there carries in, or 0.</summary>
    public int GetTileMoving(float x, float y) =>
        GetLocMaterial(x, y) switch
        {
            ConveyorBlockRight or ConveyorRight => 1,
            ConveyorBlockLeft or ConveyorLeft => -1,
            _ => 0,
        };

    /// <summary>There is floor to stand on and no wall in the way.</summary>
    public bool IsOkToGo(float x, float y) => IsLocGround(x, (int)y + 8) && !IsLocWall(x, y - 8, people: true);

    /// <summary>Looks along the row just above the end point. The rightmost column is not looked at.</summary>
    public bool CheckWallBetweenPoints(float fromX, float toX, float toY, bool enemyOnly = false)
    {
        var (from, to, row) = ((int)fromX / tileSize, (int)toX / tileSize, (int)toY / tileSize - 1);
        // From x = 40 to x = 100 this checks columns 2 to 5 and leaves out 6, in either direction.
        // Two points in the same column check nothing and give false.
        for (int column = Math.Min(from, to); column < Math.Max(from, to); column++)
        {
            if (IsWall(GetTileMaterial(column, row), people: true, enemyOnly: enemyOnly))
                return true;
        }
        return false;
    }

    /// <summary>A tile that someone at the lower of two points can climb to on his way to the upper; (0, 0) for none.</summary>
    public (int X, int Y) GetPlatformPosBetweenPoints(float x1, float y1, float x2, float y2, int sizeX, int sizeY)
    {
        var first = (X: (int)x1 / tileSize, Y: (int)(y1 + 8) / tileSize);
        var second = (X: (int)x2 / tileSize, Y: (int)y2 / tileSize);
        // The larger y is the lower point; when both are equal, the second point is taken as the
        // lower.
        var (lower, upper) = y1 > y2 ? (first, second) : (second, first);

        // A tile serves if it is ground with no ground on top, lies within reach of the upper
        // point, and has no wall in the row above it towards either point's column. In row 0 the
        // tile above clamps to the tile itself, so the two ground tests contradict each other and
        // (0, 0) can't be a real result.
        bool Serves(int column, int row) =>
            IsGround(GetTileMaterial(column, row))
            && !IsGround(GetTileMaterial(column, row - 1))
            && Math.Abs(column - upper.X) <= sizeX
            && Math.Abs(row - upper.Y) <= sizeY
            && !CheckWallBetweenPoints(lower.X * tileSize, column * tileSize, row * tileSize)
            && !CheckWallBetweenPoints(upper.X * tileSize, column * tileSize, row * tileSize);

        // The nearest columns come first, right before left, and in each the lowest row first.
        // With the lower point in row 20 and sizeY 6, rows 17 up to 14 are tried; a sizeY below 3
        // tries none.
        for (int across = 0; across <= sizeX; across++)
        {
            for (int row = lower.Y - 3; row >= lower.Y - sizeY; row--)
            {
                if (Serves(lower.X + across, row))
                    return (lower.X + across, row);
                if (Serves(lower.X - across, row))
                    return (lower.X - across, row);
            }
        }
        return (0, 0);
    }

    public void SetTileMaterialFromLoc(int x, int y, int material) =>
        SetTileMaterialFromXY(x / tileSize, y / tileSize, material);

    /// <summary>A write outside the map is ignored.</summary>
    public void SetTileMaterialFromXY(int column, int row, int material)
    {
        // The cast turns a negative number into a huge one, so one comparison covers both ends.
        // The column needs its own check: in a map 30 wide, column -1 of row 1 would give index
        // 29, the end of row 0.
        if ((uint)column <= maxX && (uint)row <= maxY)
            SetLevelmaterial(column + row * tileLengthX, material);
    }

    public void SetLevelmaterial(int index, int material)
    {
        if ((uint)index < levelMaterial.Length)
            levelMaterial[index] = material;
    }

    /// <summary>A water zone has woken, or gone to sleep.</summary>
    public void SetCheckInWater(bool on)
    {
        // A count rather than a flag, so that one zone going to sleep doesn't switch off water for
        // another still awake. Each wake needs its matching sleep; ResetLevelValues returns the
        // count to 0.
        checkInWater += on ? 1 : -1;
        flyingObjects.checkInWater = checkInWater > 0;
    }

    void InitTerrain()
    {
        (levelMaterial, levelTint, tileLengthX) = (level.levelMaterial, level.levelTint, level.tileLengthX);
        (maxX, maxY) = (level.tileLengthX - 1, level.tileLengthY - 1);
    }

    /// <summary>
    /// Both parts are clamped before they are combined, so a column past the edge can't run into
    /// the next row: in a map 30 wide, (-2, 3) reads index 90, the first tile of row 3.
    /// </summary>
    int TileIndex(int column, int row) => Math.Clamp(column, 0, maxX) + Math.Clamp(row, 0, maxY) * tileLengthX;
}
