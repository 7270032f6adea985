/*
 * Holds a bullet's state in public fields that other code reads and writes directly. Start and the
 * other methods leave these fields as they are, so the numbers stay 0 and the flags false until a
 * caller assigns them.
 */
namespace Gritlock;

// TODO(#7)
public class Bullet
{
    public int time,
        bulletVer,
        direction,
        weaponId,
        damage,
        maxTime,
        hitMaterialVersion,
        changeTime,
        overCrate;
    public float x,
        y,
        speedX,
        speedY,
        startY;
    public bool hitWall,
        liveOffScreen,
        duckShoot,
        skipWall,
        bulletAlt;
    /// <summary>
    /// May be null, so test it before crediting a player with a hit.
    /// </summary>
    public Player? owner;

    public void Start(
        int kind,
        int dir,
        int time,
        int damage,
        Player? owner,
        int weaponId,
        int maxTime,
        float x,
        float y,
        float speedX,
        float speedY,
        int hitMaterialVersion,
        int changeTime,
        int changeTo,
        bool show
    ) { }

    public void SetLiveOffScreen() { }

    public void End() { }

    public void UpdatePos() { }

    public void ChangeToSprite() { }

    public void SetBullet(int kind) { }

    public void SetBulletAlt(int kind) { }

    public void SetSprite(Sprite? sprite) { }

    public Bullet(Gfx gfx) { }
}
