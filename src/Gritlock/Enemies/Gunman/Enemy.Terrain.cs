/*
 * Ties the gunman to the level: it probes for ground and walls, carries him on conveyor belts,
 * sets him level with the floor and handles water. y grows downward, so a smaller y is higher.
 * DoGroundMove only moves him and reports a lost floor, while FellOffBelt also starts the fall,
 * after which its callers must leave their status alone.
 */
namespace Gritlock;

public partial class Enemy
{
    protected bool inWater;

    int waterTime;
    /// <summary>
    /// Lets the very first bounce through.
    /// </summary>
    float wallBounceTime = float.NegativeInfinity;

    float RoundX => MathF.Round(x);

    /// <summary>The top of the row of tiles that his feet are in.</summary>
    int RowTop => (int)(y / Game.tileSize) * Game.tileSize;

    protected bool IsGround(float atX, float atY) => game.IsLocGround(atX, atY);

    protected bool IsWall(float atX, float atY) => game.IsLocWall(atX, atY, people: true, enemyOnly: true);

    /// <summary>The kind of the crate, door or platform just ahead of him.</summary>
    protected string? GetInteractiveObject() => game.GetMoveObjectType(x + 2 * animDir, y);

    /// <summary>Allows one bounce off a wall in a fifth of a second, and counts this as one.</summary>
    bool IsWallBounceOK()
    {
        if (Now - wallBounceTime < 0.2f)
            return false;
        wallBounceTime = Now;
        return true;
    }

    /// <summary>Rides a conveyor belt. True when it has carried him off the floor.</summary>
    bool DoGroundMove()
    {
        int belt = game.GetTileMoving(x, y + 8);
        // A body lies wide, so when nothing moves under its middle the belt is sought 8 units
        // left, then right.
        if (belt == 0 && enemyStatus == "dead")
            belt = game.GetTileMoving(x - 8, y + 8) is not 0 and int left ? left : game.GetTileMoving(x + 8, y + 8);
        if (belt == 0)
            return false;
        // The sign of belt is the direction; a wall stops the ride but not the ground check below.
        if (!IsWall(x + belt * 0.4f, y - 8))
            x += belt * 0.4f;
        return !IsGround(RoundX, y);
    }

    bool FellOffBelt()
    {
        bool fell = DoGroundMove();
        if (fell)
            StartEnemyFall(reset: true);
        return fell;
    }

    void SettleOnFloor()
    {
        y = RowTop;
        MakeSureNotStuck();
    }

    void MakeSureNotStuck()
    {
        // Tries one tile up, then left, then right, and takes the first that is free; with none he
        // stays put and a warning is logged.
        if (!IsGround(x, y - 4))
            return;
        if (!IsGround(x, y - 4 - Game.tileSize))
            y -= Game.tileSize;
        else if (!IsGround(x - Game.tileSize - 4, y - 4))
            x -= Game.tileSize;
        else if (!IsGround(x + Game.tileSize + 4, y - 4))
            x += Game.tileSize;
        else
            main.Runtime.Log.Warn("Warning, enemy stuck?!");
    }

    protected void DoEnemyRunInWater()
    {
        // Runs from 1 to 150 and restarts, so the sounds are WaterMove2 at 30 up to WaterMove6 at
        // 150.
        if (++waterTime % 30 == 0)
            PlayLevelSound($"WaterMove{waterTime / 30 + 1}", GetVol());
        if (waterTime > 149)
            waterTime = 0;
        if (waterTime % 5 != 1)
            return;

        string? trail = Random.Value() < 0.5f ? "watertrail1" : null;
        // On these steps the odds are half watertrail2, a quarter watertrail1 and a quarter
        // nothing; otherwise it is watertrail1 or nothing, evenly.
        if (waterTime % 30 == 1)
            trail =
                trail is not null ? "watertrail2"
                : Random.Value() < 0.5f ? "watertrail1"
                : null;
        if (trail is not null)
            PlayEffect(
                trail,
                3,
                x - Random.Range(1, 7) * animDir,
                y - Random.Range(14, 17),
                animDir,
                layer: Layers.Walls,
                order: -999
            );
    }

    protected void CheckEnterWater()
    {
        if (!inWater && game.IsLocWater(x, y))
            SetInWater(true);
    }

    protected void SetInWater(bool wet, bool splash = true)
    {
        inWater = wet;
        if (!splash)
            return;

        int below = RowTop + Game.tileSize;
        // Searches upward from the bottom of his row and splashes only at the first height that
        // has water.
        foreach (int height in (ReadOnlySpan<int>)[8, 24, 56])
        {
            if (!game.IsLocWater(x, below - height))
                continue;
            PlayLevelSound(wet ? $"WaterSplashBig{Random.Range(1, 3)}" : "WaterSplashUp", GetVol());
            PlayEffect(
                wet ? "watersplash1" : "watersplash1b",
                4,
                x,
                below - height + 11,
                layer: Layers.Walls,
                order: -999
            );
            return;
        }
    }
}
