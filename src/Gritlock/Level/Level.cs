namespace Gritlock;

/// <summary>The running level's tile map. The game shares its grids, so doors and broken walls change them.</summary>
public sealed class Level(Main main)
{
    int[] coverArray = [];

    /// <summary>The map's size in tiles.</summary>
    public int tileLengthX,
        tileLengthY;

    /// <summary>The map's size in screen pixels.</summary>
    public int levelSizeX,
        levelSizeY;

    /// <summary>How far the middle layer's pictures reach, in screen pixels.</summary>
    public int midMaxX,
        midMaxY;

    public int[] levelMaterial = [];
    public int[]? levelTint;

    /// <summary>Where the hunters start, in game pixels.</summary>
    public int startX = 50,
        startY;

    /// <summary>Reads the current level's map, which the loader has already found to be sound.</summary>
    public void MakeLevel()
    {
        string name = main.gameData.GetLevelAssetBundleName();
        var map =
            LevelMap.Load(main.Runtime.Assets, name) ?? throw new InvalidDataException($"Level {name} has no map.");
        (tileLengthX, tileLengthY, startX, startY) = (map.Width, map.Height, map.StartX, map.StartY);
        (levelMaterial, levelTint, coverArray) = (map.Tiles, map.Tint, map.Covers ?? []);
    }

    /// <summary>Builds and measures the level's pictures, for an area counted from 1.</summary>
    public void StartLevel(int area)
    {
        var gfx = main.gfx;
        gfx.StartLevelGfx(area);
        gfx.levelWidth = tileLengthX * Game.tileSize;
        gfx.levelHeight = tileLengthY * Game.tileSize;
        levelSizeX = gfx.levelWidth * gfx.myRes;
        levelSizeY = gfx.levelHeight * gfx.myRes;

        midMaxX = midMaxY = 0;
        foreach (var piece in gfx.midSprite?.Children ?? [])
        {
            var reach = Vector2.Round(piece.Position) + Vector2.Round(piece.Bounds.Size);
            midMaxX = Math.Max(midMaxX, (int)reach.X);
            midMaxY = Math.Max(midMaxY, (int)reach.Y);
        }
        gfx.SetLevelFrame();
    }

    /// <summary>Puts a cover spot at the bottom centre of each tile that the map marks.</summary>
    public void StartCoverObjects()
    {
        for (int i = 0; i + 1 < coverArray.Length; i += 2)
        {
            var (column, row) = (coverArray[i], coverArray[i + 1]);
            main.game.AddLevelObject(
                new Cover(main, column * Game.tileSize + Game.tileSize / 2, (row + 1) * Game.tileSize)
            );
        }
    }

    public void ClearLevel()
    {
        levelMaterial = [];
        coverArray = [];
        main.gfx.ClearLevelGfx();
    }
}
