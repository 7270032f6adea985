/*
 * Turns a bullet's impact into holes, chips, smoke and sound along two paths. BulletHitRightWall
 * first settles whether the bullet stops at all, then chooses by shot kind and surface between
 * HitConcrete and Mark, which leave the bullet hole. ShowSolidHit leaves no hole and returns
 * nothing, so its caller learns nothing from it. Both paths share ThrowChips and ShowEnergySmoke,
 * with dir giving the side the chips fly to.
 */
using static Gritlock.Tile.Surface;

namespace Gritlock;

// What it looks and sounds like when a bullet meets a wall.
public sealed partial class Game
{
    // The kinds of energy shot: a green one's head, its tail, the two pieces between them, and a blue one.
    const int GreenHead = 14;
    /// <summary>
    /// The gap matters: 15 and 16 are the middle pieces, and ShowSolidHit finds them as the values
    /// strictly between head and tail.
    /// </summary>
    const int GreenTail = 17;
    const int BlueShot = 18;

    /// <summary>False when the bullet flies on, because someone stands in front of the surface.</summary>
    bool BulletHitRightWall(Tile.Surface surface, Bullet bullet, int step)
    {
        if (CheckEnemyOrPlayerInFrontOfBullet(bullet))
            return false;
        // A harmless bullet still stops here, but leaves no trace.
        if (bullet.damage == 0)
            return true;

        // Keeps the mark from hanging over the surface's edge.
        if (GetLocMaterial(bullet.x, bullet.y - 8) == Tile.Empty)
            bullet.y += 10;
        else if (GetLocMaterial(bullet.x, bullet.y + 8) == Tile.Empty)
            bullet.y -= 10;
        // The mark is scattered around the bullet: a roll of 0.5 puts it 5 left of bullet.x,
        // before the shift by whole tiles, and 2 added to y.
        int x = (int)(bullet.x + Dice.Value() * 14 - 12 + step * tileSize);
        int y = (int)(bullet.y + Dice.Value() * 16 - 6);

        bool blue = bullet.bulletVer == BlueShot;
        if (blue || bullet.weaponId is WeaponId.GatlingLaser or WeaponId.EnemySineGun)
        {
            // Of a green shot, the head gives smoke and a hole, the tail only smoke, and the
            // middle pieces nothing, so one long shot leaves a single mark and a single sound.
            if (bullet.bulletVer is BlueShot or GreenHead or GreenTail)
                ShowEnergySmoke(bullet, bullet.x);
            if (bullet.bulletVer is BlueShot or GreenHead)
                Mark(surface, x, y, hole: blue ? 6 : 7);
        }
        else if (surface == Concrete)
            HitConcrete(bullet, x, y);
        else
        {
            Mark(
                surface,
                x,
                y,
                hole: surface == Wood ? 4
                    : surface == Glass ? 5
                    : 3
            );
            if (surface == Wood)
                ShowEffect("hitconcrete", 4, bullet.x, bullet.y);
        }
        return true;
    }

    bool CheckEnemyOrPlayerInFrontOfBullet(Bullet bullet)
    {
        // A bullet with an owner looks for enemies, one without looks for hunters.
        if (bullet.owner is not null)
            return CheckEnemiesInRect(new Rect(bullet.x, bullet.y, 40, 40));
        foreach (var hunter in Players)
        {
            // Both bounds are strict: a hunter exactly level with the bullet, or exactly 40 away,
            // does not count.
            if (hunter.locX - bullet.x is > 0 and < 40 && hunter.locY - bullet.y is > 0 and < 40)
                return true;
        }
        return false;
    }

    void HitConcrete(Bullet bullet, int x, int y)
    {
        ThrowChips(Concrete, x, y, dir: -1);
        // A ricochet needs a roll above 0.7 and a bullet moving right. It marks the bullet's own
        // position instead of the scattered point, and returns early so that only one hole and one
        // sound result.
        if (Dice.Value() > 0.7f && bullet.speedX > 0)
        {
            effects.AddRichochet(bullet.x, bullet.y, -1);
            snd.PlayRicochet(PanOf(x));
            flyingObjects.AddBulletHole(1, bullet.x, bullet.y);
            ShowEffect("hitconcrete", 4, bullet.x, bullet.y);
            return;
        }
        ShowEffect("smoke2", 4, x - 8, y - 10, layer: Layers.Gui, speedX: -1);
        flyingObjects.AddBulletHole(1, x, y);
        ShowEffect("hitconcrete", 4, x, y);
        snd.PlayHitConcrete(PanOf(x));
    }

    /// <summary>
    /// Plain bullets on concrete go to HitConcrete, so the concrete case here serves energy shots.
    /// Surfaces not named sound like metal.
    /// </summary>
    void Mark(Tile.Surface surface, int x, int y, int hole)
    {
        flyingObjects.AddBulletHole(hole, x, y);
        ThrowChips(surface, x, y, dir: -1);
        if (surface == Concrete)
            snd.PlayHitConcrete(PanOf(x));
        else if (surface == Wood)
            snd.PlayHitWood(PanOf(x));
        else if (surface == Glass)
            snd.PlayHitGlass(PanOf(x));
        else
            snd.PlayHitMetal(PanOf(x));
    }

    void ThrowChips(Tile.Surface surface, float x, float y, int dir)
    {
        ReadOnlySpan<int> kinds = surface switch
        {
            Concrete => [6, 5, 6],
            Wood => [8, 7, 8],
            Glass => [3, 2, 3],
            _ => [6, 11, 6],
        };
        // A roll of 0.5 gives a sideways speed of 1.7 in the direction of dir and a vertical one
        // of -1.5.
        foreach (int kind in kinds)
            ThrowDebris(kind, x, y, (Dice.Value() * 3 + 0.2f) * dir, Dice.Value() * 3 - 3);
    }

    void ShowEnergySmoke(Bullet bullet, float x) =>
        ShowEffect(
            bullet.bulletVer == BlueShot ? "blueSmoke" : "greenSmoke",
            3,
            x,
            bullet.y,
            bullet.direction,
            scaleY: Dice.Value() > 0.5f ? -1 : 1
        );

    /// <summary>Plain walls only show hits on their right faces, which are the ones that the camera sees.</summary>
    void ShowSolidHit(Bullet bullet, int faceX)
    {
        bool drone = bullet.weaponId == WeaponId.Drone;
        // A shot that isn't flying left, or does no damage, shows nothing unless it is the head of
        // a drone's shot.
        if (bullet.direction != -1 || bullet.damage == 0)
        {
            if (drone && bullet.bulletVer == GreenHead)
                DoDroneBulletImpact(bullet);
            return;
        }

        ShowEffect("smoke2", 4, bullet.x - 8, bullet.y - 10, layer: Layers.Enemies3, speedX: 1);
        // The drone test comes first, or its head and tail would get ordinary green smoke.
        if (drone && bullet.bulletVer is GreenHead or GreenTail)
            DoDroneBulletImpact(bullet);
        else if (bullet.bulletVer is GreenHead or GreenTail or BlueShot)
            ShowEnergySmoke(bullet, faceX);
        else if (bullet.bulletVer is not (> GreenHead and < GreenTail))
        {
            ThrowChips(Concrete, faceX, bullet.y, dir: 1);
            ShowEffect("hitconcrete", 4, faceX, bullet.y);
        }
        snd.PlayHitConcrete(PanOf(bullet.x));
    }

    void DoDroneBulletImpact(Bullet bullet)
    {
        // Rounds y down to a tile boundary: 2.6 tiles becomes 2. The flashes use this height,
        // while the debris starts from the bullet's own.
        int floor = (int)(bullet.y / tileSize) * tileSize;
        ShowEffect("greenimpact", 3, bullet.x, floor, bullet.direction);
        snd.PlayLevelGameSound("DroneImpact", PanOf(bullet.x), 1);
        ShowEffect("greenBzz", 3, bullet.x + Dice.Range(-2f, 2f), floor - Dice.Range(6f, 10f), order: 1000, delay: 20);
        for (int i = 0; i < 8; i++)
            ThrowDebris(17, bullet.x, bullet.y - 6, Dice.Range(-2f, 2f), Dice.Range(-6f, -3f));
    }
}
