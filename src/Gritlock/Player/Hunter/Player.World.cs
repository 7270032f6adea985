namespace Gritlock;

// How the hunter meets tiles, water, conveyors and moving things.
public sealed partial class Player
{
    const int TileSize = Game.tileSize;
    const int PlayerWidth = 10;
    const int FullConveyorSpeed = 10;

    public bool inWater;

    /// <summary>The pull of the conveyor underfoot, which takes ten frames to build up.</summary>
    int moveX;

    /// <summary>
    /// Lets a platform, lift, crate, door or vehicle put the feet somewhere else. A new height counts as a landing,
    /// except that a dead body slides off the kind "crate".
    /// </summary>
    public void MovePlayer(float x, float y, float forceX = 0, float forceY = 0, string? kind = null)
    {
        if (gameStatus == "slide")
            slideMove = true;
        if (x != locX)
        {
            if (IsDashing(includeGround: true) && (x - locX) * playerDir < 0)
            {
                ContinueFromDash(duck: 1, slide: false);
                return;
            }
            locX = x;
            speedX = gameStatus == "explosion" ? -speedX : 0;
        }
        if (y == locY)
            return;

        locY = y;
        if (gameStatus == "explosion" && kind == "crate" && health <= 0)
        {
            game.AddLandEffect((int)locX, (int)locY, playerDir, splash: false);
            PlayObjectLandingSound();
            speedY = -1;
            speedX = speedX < 0 ? Math.Min(speedX, -2) : Math.Max(speedX, 2);
        }
        else if (gameStatus != "slide")
        {
            PlayObjectLandingSound();
            Stand();
        }
    }

    float Ahead(float distance) => locX + distance * playerDir;

    int Column(float x) => Math.Clamp((int)x / TileSize, 0, game.maxX);

    int Row(float y) => Math.Clamp((int)y / TileSize, 0, game.maxY);

    static float TileTop(float y) => TileSize * MathF.Floor(y / TileSize);

    int MaterialAt(float x, float y) => game.GetTileMaterial(Column(x), Row(y));

    static bool IsFloor(int material) => Game.IsGround(material, playerOnly: true);

    static bool IsWall(int material) => Game.IsWall(material, people: true);

    static bool CanDropThrough(int material) =>
        IsFloor(material) && !Game.IsWall(material, people: true, includeDownNotUp: true);

    bool FloorAt(float x, float y) => game.IsLocGround(x, y, playerOnly: true);

    bool WallAt(float x, float y) => game.IsLocWall(x, y, people: true);

    bool ObjectAt(float x, float y) => game.GetMoveObjectType(x, y) is not null;

    void CheckMoveObjects() => game.CheckMoveObjects(tempX, tempY, locX, locY, this);

    /// <summary>Lets moving things correct the last move, and tells whether one of them caught the feet.</summary>
    bool LandsOnObject()
    {
        float y = locY;
        CheckMoveObjects();
        return locY != y;
    }

    /// <summary>Ends the life in a pit or below the level. True when it did.</summary>
    bool CheckDeathFall(int material)
    {
        bool onLastRow = Row(locY) >= game.maxY;
        if (onLastRow ? locY <= gfx.levelHeight + 60 : material is not (Tile.Fall or Tile.Scream))
            return false;
        SetDeathFall(scream: !onLastRow && material == Tile.Scream);
        return true;
    }

    void DoMovingGround(int material)
    {
        int pull = material switch
        {
            Tile.ConveyorBlockRight or Tile.ConveyorRight => 1,
            Tile.ConveyorBlockLeft or Tile.ConveyorLeft => -1,
            _ => 0,
        };
        moveX =
            pull == 0 || hideVal == HideSpot.Full ? 0 : Math.Clamp(moveX + pull, -FullConveyorSpeed, FullConveyorSpeed);
        locX += 0.08f * moveX;
    }

    /// <summary>Keeps a lying body from hanging half over an edge.</summary>
    void CheckMoveFromEdge()
    {
        if (IsSupportedOnlyFrom(-1))
            locX -= 2;
        else if (IsSupportedOnlyFrom(1))
            locX += 2;
    }

    bool IsSupportedOnlyFrom(int side) =>
        !FloorAt(locX - 12 * side, locY + 8)
        && FloorAt(locX + 12 * side, locY + 8)
        && !FloorAt(locX + 12 * side, locY - 4);

    void SetInWater(bool on)
    {
        if (inWater == on)
            return;
        inWater = on;
        int probe = TileSize * (int)(locY / TileSize + 1);
        for (int rise = 0; rise <= 2 * TileSize; rise += TileSize)
        {
            probe -= rise;
            if (game.IsLocWater(locX, probe - 8))
                AddSplash(probe | 3);
        }
    }
}
