/*
 * Throws out spent shells and marks walls with bullet holes. Shells come from a pool and are moved
 * by DoShell, which bounces them through LandShell until its false result ends their run. Holes
 * use a fixed ring of sprites, in which NextBulletHole overwrites the oldest; objects stuck in
 * walls share that ring and so push out holes as well.
 */
namespace Gritlock;

// What shooting leaves behind: spent shells, and holes in the walls.
public sealed partial class FlyingObjects
{
    readonly SpriteObject[] bulletHoles;
    int bulletHoleNr;
    /// <summary>
    /// Steps kind 1 through frames 91, 92 and 90 in turn.
    /// </summary>
    int bulletHoleVer;

    public void StartShell(int kind, float x, float y, float speedX, float speedY)
    {
        var (speed, weight) = kind is 1 or 4 or 6 or 7 ? (0.8f, 0.7f) : (1, 1);
        var shell = shells.TakeOrRecycle();
        shell.StartPlain(Layers.Effects, gfx.GetShellSprite(kind, 0), x, y, speed * speedX, speed * speedY);
        (shell.version, shell.gravity) = (kind, weight);
    }

    public void AddBulletHole(int kind, float x, float y)
    {
        int frame = kind switch
        {
            1 => 90 + (bulletHoleVer = (bulletHoleVer + 1) % 3),
            2 => random.Range(324, 329),
            3 => random.Range(378, 381),
            4 => random.Range(381, 384),
            5 => random.Range(384, 387),
            6 => random.Range(614, 617),
            7 => random.Range(750, 753),
            _ => 0,
        };
        NextBulletHole(gfx.GetEffectFrame(frame), Scatter(x), Scatter(y), order: 2);

        // Cuts the value down to a multiple of myRes, then shifts it by -1 to 2: with a myRes of
        // 4, 103 becomes 100 and ends between 99 and 102.
        int Scatter(float value) => gfx.myRes * (int)(value / gfx.myRes) + random.Range(-1, 3);
    }

    /// <summary>Leaves something stuck in a wall for as long as a bullet hole would last.</summary>
    public void AddObjectAsBulletHole(Sprite? sprite, float x, float y, int dir) =>
        NextBulletHole(sprite, x, y, order: (int)x + (int)y + 1000).SetDir(dir, true);

    public void ClearBulletHoles()
    {
        foreach (var hole in bulletHoles)
            hole.Clear();
    }

    SpriteObject NextBulletHole(Sprite? sprite, float x, float y, int order)
    {
        // The ring must hold at least one sprite, or this division fails.
        bulletHoleNr = (bulletHoleNr + 1) % bulletHoles.Length;
        var hole = bulletHoles[bulletHoleNr];
        hole.StartPlain(Layers.Level, sprite, x, y);
        hole.SetSortingOrder(order);
        return hole;
    }

    /// <summary>A shell that has finished stays where it lies until the pool needs it again.</summary>
    bool DoShell(SpriteObject shell)
    {
        float fromY = shell.y;
        shell.speedY += Gravity * shell.gravity;
        shell.y += shell.speedY;
        MoveSideways(shell, fromY, collides: shell.speedY != 0);

        bool landed = false;
        if (shell.speedY == 0 || !game.IsLocWall(shell.x, shell.y))
        {
            if (shell.time % 5 == 0)
                ShowShellFrame(shell, (shell.animNr + 1) % 4);
        }
        else if (shell.speedY < 0)
        {
            (shell.y, shell.speedY) = (fromY, -shell.speedY);
        }
        else if (!game.IsLocWall(shell.x, TileTop(shell.y) - 2, people: true))
        {
            // Reached only when there is no wall just above the tile's top; a shell deeper inside
            // a wall falls on instead of jumping up a tile.
            LandShell(shell);
            landed = true;
        }

        shell.UpdatePos();
        // A shell ends at the first landing that brings its time past 90, or after 180 wherever it
        // is. One that lands at time 40 bounces on.
        return ++shell.time <= (landed ? 90 : 180);
    }

    void LandShell(SpriteObject shell)
    {
        shell.y = TileTop(shell.y);
        shell.x += ConveyorSpeed * game.GetTileMoving(shell.x, shell.y + 8);
        shell.speedY *= -0.5f;
        shell.speedX *= random.Value() > 0.5f ? -0.5f : 0.5f;
        // The speed is already halved and turned upwards here, so the sound needs an impact faster
        // than 2.
        if (shell.speedY < -1)
            snd.PlayShell(shell.version);
        ShowShellFrame(shell, 0);
    }

    /// <summary>
    /// Keeps animNr in step with the picture, since DoShell counts on from it through 0 to 3.
    /// </summary>
    void ShowShellFrame(SpriteObject shell, int frame)
    {
        shell.animNr = frame;
        shell.SetSprite(gfx.GetShellSprite(shell.version, frame));
    }
}
