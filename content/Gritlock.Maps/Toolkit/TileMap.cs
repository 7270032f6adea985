namespace Gritlock.Maps;

/// <summary>A level's "Map" file. Grids run row by row; covers are (column, row) pairs.</summary>
public sealed record TileMap(int Width, int Height, int StartX, int StartY, int[] Tiles, int[]? Tint, int[] Covers)
{
    public const int TileSize = 16;

    /// <summary>The rooms painted on the level, with a ceiling over them, where no rain or snow may show.</summary>
    public MapRect[] Indoors { get; init; } = [];

    /// <summary>The material at a pixel; beyond the map, that of its nearest edge.</summary>
    public int At(int x, int y) =>
        Tiles[Math.Clamp(y / TileSize, 0, Height - 1) * Width + Math.Clamp(x / TileSize, 0, Width - 1)];

    // csharpier-ignore
    public bool IsWall(int x, int y) =>
        At(x, y) is Tile.Wall or Tile.PeopleWall or Tile.ConcreteBlock or Tile.WoodBlock or Tile.GlassBlock
            or Tile.MetalBlock or Tile.ConveyorBlockRight or Tile.ConveyorBlockLeft or Tile.ThrowWall
            or Tile.PlayerGroundWall;

    // csharpier-ignore
    public bool IsGround(int x, int y) =>
        IsWall(x, y)
        || At(x, y) is Tile.Platform or Tile.ConcreteGround or Tile.OneWay or Tile.WoodGround or Tile.GlassGround
            or Tile.MetalGround or Tile.ConveyorRight or Tile.ConveyorLeft or Tile.PlayerGround;

    /// <summary>Whether someone can stand with their feet exactly here.</summary>
    public bool IsFloor(int x, int y) => y % TileSize == 0 && IsGround(x, y) && !IsWall(x, y - 1);

    /// <summary>The first ground at or under a tile's top edge; the map's bottom when there is none.</summary>
    public int FloorUnder(int x, int y)
    {
        while (y < Height * TileSize && !IsGround(x, y))
            y += TileSize;
        return y;
    }
}

/// <summary>How a hunter gets to a waypoint from the one before.</summary>
public enum Move
{
    /// <summary>Runs there, hopping over crates and falling off edges.</summary>
    Run,
    Jump,

    /// <summary>Drops through the ledge.</summary>
    Drop,

    /// <summary>Runs there and kicks in the door ahead.</summary>
    Kick,

    /// <summary>Runs there and picks up a stash.</summary>
    Stash,

    /// <summary>Runs there and stays until the courier is down and his stash is taken.</summary>
    Courier,

    /// <summary>Runs there and stays until no enemy is in view.</summary>
    Fight,

    /// <summary>Runs there and fights until the level ends.</summary>
    Boss,

    /// <summary>Runs onto a lift; the next ride waypoint is where he steps off at the other end of its shaft.</summary>
    Ride,

    /// <summary>
    /// Runs up to a bounty's shut gate, where his intro starts and brings the party in to the fight's own start: the
    /// way on to the next waypoint need not be walkable.
    /// </summary>
    Enter,
}

/// <summary>A place for the feet on the way through a level.</summary>
public sealed record Waypoint(int X, int Y, Move Do);

/// <summary>A level's "Route" file, which the test pilot follows. The game never reads it.</summary>
public sealed record LevelRoute(Waypoint[] Waypoints)
{
    public const string File = "Route";
}

/// <summary>One of a level's two object list files.</summary>
public sealed record ObjectList(Thing[] Objects);
