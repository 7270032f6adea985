/*
 * Keeps a level's measures and materials in public fields, which MakeLevel, StartLevel and
 * ClearLevel leave as they are.
 */
namespace Gritlock;

// TODO(#4)
public class Level
{
    public Level(Main main) { }

    public int tileLengthX,
        tileLengthY,
        startX,
        startY,
        levelSizeX,
        levelSizeY,
        midMaxX,
        midMaxY;
    public int[] levelMaterial = [];
    /// <summary>
    /// May be null, unlike levelMaterial, which starts as an empty array.
    /// </summary>
    public int[]? levelTint;

    public void MakeLevel(int area) { }

    public void StartLevel(int area) { }

    public void ClearLevel() { }
}
