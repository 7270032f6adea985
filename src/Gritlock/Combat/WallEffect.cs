/*
 * Waits among the objects that can be hurt until a bomb goes off in range, then starts its
 * ExplodingWall and retires. The reference doubles as the "not yet burst" flag, so the wall bursts
 * only once and Kill removes only an unburst one.
 */
namespace Gritlock;

/// <summary>A wall in the level that bursts when a bomb goes off close to it.</summary>
public sealed class WallEffect : GeneralObject
{
    ExplodingWall? explodingWall;

    public WallEffect(Main main, int x, int y, string sheetName, int[] frameNumbers, Rect rect, int dir, int groundY)
    {
        SetGeneralVars(main, x, y);
        explodingWall = new ExplodingWall(main, gfx.GetLevelGfxFrames(sheetName, frameNumbers), rect, dir, groundY);
    }

    public override void ActivateObject() => game.AddCanBeHurt(this);

    public override void InactivateObject() => game.RemoveCanBeHurt(this);

    public override bool CheckBeHurt(Hurt.Standard record)
    {
        // The distance is taken from 20 above y, and a bomb exactly at its range does nothing.
        if (
            explodingWall is null
            || record is not Hurt.Bomb bomb
            || bomb.range <= float.Hypot(bomb.x - x, bomb.y - (y - 20))
        )
            return false;

        explodingWall.StartExplosion();
        explodingWall = null;
        keepInactive = false;
        isOK = false;
        InactivateObject();
        return true;
    }

    public override void Kill()
    {
        explodingWall?.Kill();
        explodingWall = null;
    }
}
