/*
 * CheckBullet answers false for every bullet and material, and Update changes nothing.
 */
namespace Gritlock;

// TODO(#7)
public class BulletEffects
{
    public BulletEffects(Main main, Game game, Effects effects) { }

    public void Update() { }

    public bool CheckBullet(Bullet bullet, int material) => false;
}
